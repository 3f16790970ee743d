namespace Coachline.Game;

/// <summary>A country: its money, its fuel price and where its coaches may go.</summary>
public sealed class AssetCountry : AssetBase
{
    /// <summary>The code of the record that stands in for every region the catalogue lacks.</summary>
    public const string DefaultCode = "DEFAULT";

    public string code = "";

    /// <summary>The country can be opened; the others are "coming soon".</summary>
    public bool active;

    public float fuelLiterPrice;
    public AssetCurrency currency = null!;

    /// <summary>Rival companies, one name a line.</summary>
    public string companyNames = "";

    /// <summary>The other countries whose cities can be destinations from here.</summary>
    public List<AssetCountry> allowedCountries = [];

    /// <summary>The name in the player's language.</summary>
    public string DisplayName => Terms.Get("Country." + code);

    public Sprite? GetFlag() => RM.GetFlag(code);

    public bool CanReach(AssetCountry other) => other == this || allowedCountries.Contains(other);
}
