namespace Coachline.Dev;

/// <summary>The road between two cities on its own, without bus or traffic, and a viewpoint to carry along it.</summary>
public sealed class Corridor : IDisposable
{
    readonly GameSession game;
    readonly Node world;
    readonly Node viewpoint = new("Viewpoint");

    public Corridor(GameSession game, AssetCity start, AssetCity end, bool sideRoads = true)
    {
        this.game = game;
        if (!TOD_LightMapSwitch.Exists)
            Scenes.Add(Outdoors.Build(out _));
        world = Scenes.Add(RoadWorld.Build().Containing(viewpoint));
        Manager = world.Require<RoadManager>();
        Manager.mainCamera = viewpoint;
        Manager.SetMap(start, end, sideRoads);
        (From, To) = (Manager.startMap.GetMapPoint(start.mapAreaId)!, Manager.endMap.GetMapPoint(end.mapAreaId)!);
        viewpoint.Position = From.startPoint.Position;
    }

    public RoadManager Manager { get; }
    public MapPoint From { get; }
    public MapPoint To { get; }

    /// <summary>The route objects from bay to bay, in driving order.</summary>
    public IEnumerable<Node> Routes => RoutesOf(Manager, From, To);

    public Vector3[] Line => Routes.Select(LineOf).Aggregate((whole, next) => whole.Then(next));

    /// <summary>The route objects of a laid corridor, from the bay of one terminal area to that of the other.</summary>
    public static IEnumerable<Node> RoutesOf(RoadManager manager, MapPoint from, MapPoint to) =>
    [
        from.miniMapWaypointExit,
        .. manager.poolXStart.Concat(manager.pool).Concat(manager.poolXEnd).Select(piece => piece.Require<Road>())
            .Except(manager.RoadsAfterExit)
            .Select(road => road.Node.Get<RoadEnterExit>()?.Route(road == manager.eRoad, road)
                ?? road.miniMapWaypoints[road.isReverseRoad ? 1 : 0]),
        to.miniMapWaypointEnter,
    ];

    public static Vector3[] LineOf(Node route) => Array.ConvertAll(route.Require<RouteLine>().points, route.TransformPoint);

    public void LookFrom(Vector3 place)
    {
        viewpoint.Position = place;
        game.Step();
    }

    public void Dispose()
    {
        world.Destroy();
        game.Step();
    }
}
