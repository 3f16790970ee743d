namespace Coachline.Game;

/// <summary>A city where the company can own a terminal.</summary>
public sealed partial class AssetCity : AssetBase
{
    public AssetCountry country = null!;

    /// <summary>The price of a terminal here.</summary>
    public int price;

    public double latitude;
    public double longtitude;
    public int parkCapacity;
    public int passengerCapacity;
    public int mapId = 1;
    public int mapAreaId = 1;

    /// <summary>A drive from here takes this city's own road, reversed, instead of the destination's.</summary>
    public bool overrideDestinationRoad;
}
