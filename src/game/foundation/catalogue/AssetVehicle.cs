namespace Coachline.Game;

/// <summary>A bus model on sale in the showroom.</summary>
public sealed class AssetVehicle : AssetResource
{
    public string skinFolderName = "";
    public int price;
    public Sprite? sprite;
    public int passengerCapacity = 32;
    public int comfort;

    /// <summary>False for an electric bus.</summary>
    public bool isFuel = true;

    public bool isCustomizable = true;
    public float fuelLiterPerKM = 0.25f;
    public float speedMeterMultiplier = 1;

    /// <summary>The length of a stop area sized to this bus.</summary>
    public float areaSize;

    // What a newly bought bus wears.
    public int wheelID;
    public int colorID;
    public int decalID;
    public int skinID;
}
