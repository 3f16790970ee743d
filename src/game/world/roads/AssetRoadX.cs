namespace Coachline.Game;

/// <summary>One stretch of a side road: a kind of road and, once resolved, the templates it is laid from.</summary>
public sealed class RoadPrefabX
{
    public bool reverse;
    public DBRoadX.RoadX road;
    public List<Node> roadPrefabs = [];
}

/// <summary>A city's side road, from the highway junction out to its terminal.</summary>
public sealed class AssetRoadX : IShared
{
    public bool connectionEnterReverse;
    public DBConnectionPoint.ConnectionPoint connectionEnter;
    public bool connectionExitReverse;
    public DBConnectionPoint.ConnectionPoint connectionExit;
    public RoadPrefabX[] roads = [];

    public List<RoadPrefabX> GetRoads() =>
    [
        Connection(connectionEnter, connectionEnterReverse),
        .. roads.Select(Resolve),
        Connection(connectionExit, connectionExitReverse),
    ];

    static RoadPrefabX Connection(DBConnectionPoint.ConnectionPoint kind, bool reverse)
    {
        var name = RM.GetConnectionPointDB().Row(kind).resourceName;
        var template = RM.GetConnectionPointPrefab(name) ?? throw new MissingRoadException(name);
        return new RoadPrefabX { reverse = reverse, roadPrefabs = [template] };
    }

    static RoadPrefabX Resolve(RoadPrefabX stretch)
    {
        var templates = RM.GetRoadXDB().Row(stretch.road).resourceNames
            .Select(name => RM.GetRoadXPrefab(name) ?? throw new MissingRoadException(name));
        return new RoadPrefabX
        {
            reverse = stretch.reverse,
            road = stretch.road,
            roadPrefabs = [.. stretch.reverse ? templates.Reverse() : templates],
        };
    }
}
