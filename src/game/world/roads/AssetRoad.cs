namespace Coachline.Game;

/// <summary>One stretch of a highway: a kind of road and, once resolved, the templates it is laid from.</summary>
public sealed class RoadPrefab
{
    public bool reverse;
    public CurvedWorldTrigger.Trigger curvedTrigger;
    public DBRoad.Road road;
    public List<Node> roadPrefabs = [];
}

/// <summary>The highway that leads to a city, between the junction where it is joined and the one where it is left.</summary>
public sealed class AssetRoad : IShared
{
    public bool highwayEnterReverse;
    public DBHighwayConnection.HighwayConnection highwayEnter;
    public bool highwayExitReverse;
    public DBHighwayConnection.HighwayConnection highwayExit;
    public List<RoadPrefab> roads = [];

    /// <summary>The entry junction, the stretches, the exit junction and the road that runs on beyond it.</summary>
    public List<RoadPrefab> GetRoads(bool reverse)
    {
        var table = RM.GetRoadDB();
        var stretches = roads.ConvertAll(stretch => new RoadPrefab
        {
            reverse = stretch.reverse,
            curvedTrigger = stretch.curvedTrigger,
            road = stretch.road,
            roadPrefabs = Templates(table.Row(stretch.road), stretch.reverse != reverse),
        });
        if (reverse)
            stretches.Reverse();

        return
        [
            Junction(highwayEnter, highwayEnterReverse),
            .. stretches,
            Junction(highwayExit, highwayExitReverse),
            new RoadPrefab { roadPrefabs = Templates(table.db[0], reverse) },
        ];
    }

    static RoadPrefab Junction(DBHighwayConnection.HighwayConnection kind, bool reverse)
    {
        var name = RM.GetHighwayConnectionDB().Row(kind).resourceName;
        var template = RM.GetHighwayConnectionPrefab(name) ?? throw new MissingRoadException(name);
        return new RoadPrefab { reverse = reverse, roadPrefabs = [template] };
    }

    static List<Node> Templates(DBRoad.RoadDB row, bool backwards)
    {
        var templates = row.resourceNames.Select(name => RM.GetRoadPrefab(name) ?? throw new MissingRoadException(name));
        return [.. backwards ? templates.Reverse() : templates];
    }
}
