namespace Coachline.Game;

/// <summary>Lets a developer start the driving scene without a mission.</summary>
public sealed class TestMode : IShared
{
    public bool disableOnDevice = true;

    /// <summary>Off, the bus that already stands in the scene is used.</summary>
    public bool spawnPlayer = true;

    /// <summary>The proving ground in place of roads and traffic.</summary>
    public bool safeMode;

    public bool speedMode;
    public bool sampleVehicle;
    public Node? sampleVehiclePrefab;
    public AssetVehicle? testVehicle;
    public AssetCity? cityStart;
    public AssetCity? cityEnd;
    public int testMapAreaStartId = -1;
    public int testMapAreaEndID = -1;
}
