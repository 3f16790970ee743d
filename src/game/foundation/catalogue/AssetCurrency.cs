namespace Coachline.Game;

/// <summary>A currency in which money is shown. The game itself counts in the base currency only.</summary>
public sealed class AssetCurrency : AssetBase
{
    public string currency = "";
    public string symbol = "";

    /// <summary>Units of this currency per unit of the base currency.</summary>
    public float multiplier = 1;

    public Sprite? icon;
}
