/*
 * Pins the exact text of money, times, numbers and signs. Money goes through a CurrencyManager in
 * a game whose device reports the region; the other shapes come from extension methods that need
 * no game.
 */
using System.Globalization;

namespace Coachline.Tests;

public sealed class FormattingTests
{
    /// <summary>
    /// Digits are cut off and not rounded: 999999 gives 999.99K. Amounts are converted first, so
    /// 200 becomes 1.50K in CN, and NZ falls back to euros.
    /// </summary>
    [Theory]
    [InlineData("DE", 999, "999 €")]
    [InlineData("DE", 1001, "1.00K €")]
    [InlineData("DE", 999999, "999.99K €")]
    [InlineData("DE", 12345678, "12.34M €")]
    [InlineData("DE", 1250000000, "1.25B €")]
    [InlineData("DE", -999, "-0.99K €")]
    [InlineData("CN", 200, "1.50K ¥")]
    [InlineData("TR", int.MaxValue, "64.42B ₺")]
    [InlineData("NZ", 2.5f, "2 €")]
    public void Money_is_shown_short_in_the_currency_of_the_region(string region, float amount, string text)
    {
        // Turkish writes a decimal comma, so formatting by the current culture would show up as
        // "1,00K".
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        using var game = TestGame.Unopened(new RunSettings { Device = new DeviceFacts { Region = region } });

        Assert.Equal(text, game.Spawn(new CurrencyManager()).MoneyToStringWithIcon(amount));
    }

    [Fact]
    public void Times_numbers_and_sign_texts_have_their_fixed_shapes()
    {
        // 90000 seconds are 25 hours and show as 01:00:00, with the whole day dropped.
        Assert.Equal(["02:05", "01:02", "01:00:00"],
            [125.ConvertTimeToMinute(), 3725.ConvertTimeToHour(), 90000.ConvertTimeToHourAndMinute()]);
        Assert.Equal("-123.456", (-123456).AddSeparatorToInt("."));
        Assert.Equal("SISLI DIYARBAKIR", "şişli Diyarbakır".ConvertTurkishChars());
        // A placeholder without a matching property, here {age}, stays in the text.
        Assert.Equal("7 of 0.50, {age}", StringExtensions.ToString(
            new { Count = 7, Share = 0.5 }, "{Count} of {Share:F2}, {age}", CultureInfo.InvariantCulture));
    }
}
