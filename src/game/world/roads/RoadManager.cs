namespace Coachline.Game;

/// <summary>
/// Builds the corridor of a voyage (terminal, side road, highway, side road, terminal) and keeps a short window of it shown
/// around the camera. The highway runs along world Z and the side roads along world X.
/// </summary>
public sealed partial class RoadManager : Singleton<RoadManager>
{
    public enum CameraFollowType
    {
        x,
        z,
    }

    public enum xType
    {
        start,
        end,
    }

    /// <summary>A material that shows the destination country's road signs.</summary>
    public sealed class TextureByCity
    {
        public const string SignFolder = "Textures/Tabela/";

        public string resourcePath = SignFolder;
        public Material material = null!;
    }

    const string FallbackSignCountry = "DE";
    const int OtherSignCities = 4;

    public bool active = true;
    public int roadCount = 6;
    public int roadCountX = 4;
    public CameraFollowType cameraFollowType;
    public xType xtype;
    public Node stopBarrier = null!;
    public float stopBarrierDistance = -60;
    public List<Node> pool = [];
    public List<Node> poolXStart = [];
    public List<Node> poolXEnd = [];
    public Node? mainCamera;
    public int roadIndex;
    public int activatedRoadIndex;
    public float roadLengthZ;
    public float roadLengthX;
    public RoadEnterExit startRoad = null!;
    public RoadEnterExit? endRoad;
    public Road sRoad = null!;
    public Road? eRoad;
    public Map startMap = null!;
    public Map endMap = null!;
    public List<RoadPrefab> roadPrefabs = [];
    public List<RoadPrefabX> roadXStartPrefabs = [];
    public List<RoadPrefabX> roadXEndPrefabs = [];
    public List<Road> RoadsAfterExit = [];
    public string cities = "";
    public Node[] fastTravelPoints = [];
    public TextureByCity[] texturesByCity = [];
    public Node? RoadXStartRoads;
    public Node? RoadXEndRoads;
    public bool isEnterHighway;
    public bool isRoadX;
    public AssetCity _cityStart = null!;

    /// <summary>Closes the side road behind the bus, as <see cref="stopBarrier"/> closes the highway.</summary>
    public Node? sideBarrier;

    /// <summary>The template that closes both ends of the highway; it begins at its origin and extends along +Z.</summary>
    public Node? highwayEnd;

    public void SetMap(AssetCity cityStart, AssetCity cityEnd, bool roadsX)
    {
        stopBarrier.SetActive(false);
        sideBarrier?.SetActive(false);
        SetTextureByCity(cityEnd.country);
        cities = DrawSignCities(cityEnd);
        isRoadX = roadsX;
        _cityStart = cityStart;

        roadPrefabs = cityStart.overrideDestinationRoad ? cityStart.road.GetRoads(true) : cityEnd.road.GetRoads(false);
        if (roadPrefabs.Count < roadCount && !roadsX)
        {
            Log.Error("Olusturulacak Yol Sayisi, Yol Prefablarından fazla olamaz");
            Enabled = false;
        }

        roadIndex = 0;
        cameraFollowType = roadsX ? CameraFollowType.x : CameraFollowType.z;
        activatedRoadIndex = roadsX ? roadCountX : roadCount;
        if (roadsX)
        {
            roadXStartPrefabs = cityStart.sideRoad.GetRoads();
            roadXEndPrefabs = cityEnd.sideRoad.GetRoads();
            RoadXStartRoads = new Node("RoadXStartRoads");
            RoadXEndRoads = new Node("RoadXEndRoads");
            Node.Containing(RoadXStartRoads, RoadXEndRoads);
        }

        RoadInitZ();
        StartEndRoads(cityStart.mapId, cityEnd.mapId);
    }

    public void SetTextureByCity(AssetCountry c)
    {
        foreach (var signs in texturesByCity)
            signs.material.Texture = signs.material.EmissionTexture =
                RM.GetTexture(c.code, signs.resourcePath) ?? RM.GetTexture(FallbackSignCountry, signs.resourcePath);
    }

    static string DrawSignCities(AssetCity destination)
    {
        var names = destination.assetName;
        var candidates = RM.GetCities().Where(city => city.country == destination.country)
            .Select(city => city.assetName).ToList();
        for (var drawn = 0; drawn < OtherSignCities; drawn++)
        {
            candidates.RemoveAll(names.Contains);
            if (candidates.Count == 0)
                break;
            names += "," + candidates.RandomItem();
        }

        return names;
    }
}
