/*
 * Loads the road tables and the road templates from Resources by path. A missing table throws
 * MissingRoadException here, whereas a missing template comes back as null and is left to the
 * caller; AssetRoad and AssetRoadX then throw the same exception with the template's name. They
 * take that name from a table row, so the table is read first.
 */
namespace Coachline.Game;

public static partial class RM
{
    public const string RoadTablePath = "Roads/RoadDBs/RoadDB";
    public const string SideRoadTablePath = "Roads/RoadDBs/RoadXDB";
    public const string JunctionTablePath = "Roads/RoadDBs/HighwayConnectionDB";
    public const string ConnectionTablePath = "Roads/RoadDBs/ConnectionPointDB";
    /// <summary>
    /// The folder paths end in a slash because the getters append the bare name: "A" loads
    /// "Roads/RoadPrefabs/_Roads/A".
    /// </summary>
    public const string RoadFolder = "Roads/RoadPrefabs/_Roads/";
    public const string SideRoadFolder = "Roads/RoadPrefabs/_xRoads/";
    public const string JunctionFolder = "Roads/RoadPrefabs/_HighwayConnections/";
    public const string ConnectionFolder = "Roads/RoadPrefabs/_ConnectionPoints/";
    public const string MapPrefix = "Maps/Map";

    public static DBRoad GetRoadDB() => RoadTable<DBRoad>(RoadTablePath);

    public static DBRoadX GetRoadXDB() => RoadTable<DBRoadX>(SideRoadTablePath);

    public static DBHighwayConnection GetHighwayConnectionDB() => RoadTable<DBHighwayConnection>(JunctionTablePath);

    public static DBConnectionPoint GetConnectionPointDB() => RoadTable<DBConnectionPoint>(ConnectionTablePath);

    public static Node? GetRoadPrefab(string name) => Resources.Load<Node>(RoadFolder + name);

    public static Node? GetRoadXPrefab(string name) => Resources.Load<Node>(SideRoadFolder + name);

    public static Node? GetHighwayConnectionPrefab(string name) => Resources.Load<Node>(JunctionFolder + name);

    public static Node? GetConnectionPointPrefab(string name) => Resources.Load<Node>(ConnectionFolder + name);

    /// <summary>
    /// The exception carries the path, which tells which of the tables failed to load.
    /// </summary>
    static T RoadTable<T>(string path) where T : class => Resources.Load<T>(path) ?? throw new MissingRoadException(path);
}
