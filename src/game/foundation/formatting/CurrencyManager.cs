using System.Globalization;

namespace Coachline.Game;

/// <summary>Shows amounts of the base currency in the currency of the player's region.</summary>
public sealed class CurrencyManager : Singleton<CurrencyManager>
{
    // By the length of the whole number, its minus sign included.
    static readonly (int MinLength, float Divisor, char Letter)[] Abbreviations =
        [(10, 1e9f, 'B'), (7, 1e6f, 'M'), (4, 1e3f, 'K')];

    /// <summary>Use <see cref="testCountry"/> instead of the device's region.</summary>
    public bool testMode;

    public string testCountry = "CN";
    public AssetCurrency playerCurrency = null!;

    protected override void Wake()
    {
        base.Wake();
        SetCurreny(testMode ? testCountry : Device.Facts.Region);
    }

    public void SetCurreny(string region)
    {
        var countries = RM.GetCountries();
        var home = Array.Find(countries, country => country.code == region);
        playerCurrency = (home ?? countries.First(country => country.code == AssetCountry.DefaultCode)).currency;
    }

    /// <summary>
    /// "999", "12.34K", "1.50M": the decimals are cut, never rounded up. <paramref name="decimalDigits"/> has no effect.
    /// </summary>
    public string MoneyToString(float value, int decimalDigits = 0)
    {
        var amount = playerCurrency.multiplier * value;
        var whole = long.CreateSaturating(MathF.Round(amount)).ToString(CultureInfo.InvariantCulture);
        foreach (var (minLength, divisor, letter) in Abbreviations)
        {
            if (whole.Length >= minLength)
                return CutToTwoDecimals((double)amount / divisor) + letter;
        }

        return whole;
    }

    public string MoneyToStringWithIcon(float value, bool space = true, bool decimalDigits = false) =>
        MoneyToString(value) + (space ? " " : "") + playerCurrency.symbol;

    public string GetPlayerMoney() => MoneyToString(Player.Instance.Money);

    public Sprite? GetPlayerMoneyIcon() => playerCurrency.icon;

    public int ConvertMoney(float value) => int.CreateSaturating(MathF.Round(playerCurrency.multiplier * value));

    public int ConvertMoneyToEuro(float value) => int.CreateSaturating(MathF.Round(value / playerCurrency.multiplier));

    static string CutToTwoDecimals(double number) =>
        double.IsFinite(number) ? number.ToString("F6", CultureInfo.InvariantCulture)[..^4] : "0.00";
}
