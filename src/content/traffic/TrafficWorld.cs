using static Coachline.Content.TrafficLanes;
using static Coachline.Game.TrafficSpawnPoint;

namespace Coachline.Content;

/// <summary>The driving scene's traffic: the pool, and the spawn points and destroyers that travel along with the bus.</summary>
public static class TrafficWorld
{
    /// <summary>The third lane comes and goes along the highway, so the traffic leaves it to the player.</summary>
    const int Lanes = 2;

    const float Ahead = 250;
    const float Behind = -110;

    public static IEnumerable<Action> Preparations() =>
        [.. CarDesign.All.Select(design => (Action)(() => CarModel.Of(design)))];

    public static Node Build()
    {
        var spawner = new TrafficSpawner
        {
            roadType = TrafficSpawner.RoadType.TwoWay,
            frontSpawnDistance = Ahead,
            backSpawnDistance = Behind,
            spawnMinTime = 0.4f,
            spawnMaxTime = 1,
            maximumCar = 22,
            poolPrefabs = [.. Enumerable.Range(0, CarDesign.All.Count).Select(TrafficCars.Template)],
            wpSpawner = TownSpawner(),
            leftSpawnPoints = SpawnPoints(LanePosition.Left),
            rightSpawnPoints = SpawnPoints(LanePosition.Right),
        };
        var escort = new Node("Escort", Destroyer("FrontDestroyer").Keep(out spawner.frontDestroyer),
            Destroyer("BackDestroyer").Keep(out spawner.backDestroyer))
            .Containing(spawner.leftSpawnPoints.Concat(spawner.rightSpawnPoints).Select(point => point.Node))
            .Containing(LaneBound(0), LaneBound(Lanes + 1))
            .With(new FollowPlayer());
        return new Node("Traffic", escort, new Node("Cars").Keep(out spawner.carsRoot)).With(spawner);
    }

    static float LaneX(int laneId) => Carriageways.OuterLane - (laneId - 1) * Carriageways.LaneWidth;

    static TrafficSpawnPoint[] SpawnPoints(LanePosition side) =>
    [
        .. Enumerable.Range(1, Lanes).Select(laneId => new Node($"{side}{laneId}")
            .At(side == LanePosition.Left ? -LaneX(laneId) : LaneX(laneId), 0, 0)
            .With(Volume(2, 60))
            .Add(new TrafficSpawnPoint
            {
                laneId = laneId,
                lanePosition = side,
                spawnChance = side == LanePosition.Left ? 0.75f : 0.85f,

                // Nothing races up the outer lane at a coach that is joining it.
                spawnBackChance = laneId == 1 ? 0 : 0.6f,
            })),
    ];

    static Node Destroyer(string name) => new Node(name).With(Volume(2 * Carriageways.HighwayEdge, 20), new CarDestroyer());

    /// <summary>Fills a lane that traffic must keep out of, on both carriageways, as far as side sensors are concerned.</summary>
    static Node LaneBound(int laneId) => new Node($"Bound{laneId}").Containing(new[] { -1, 1 }.Select(side =>
        new Node("Wall").OnLayer(Layers.Obstacle).At(side * LaneX(laneId), 0, Ahead / 2).With(Volume(0.2f, 3 * Ahead))));

    static Node TownSpawner() => new Node("TownSpawner",
        new Node("Outer")
            .With(new SphereCollider { IsTrigger = true, Radius = 330 }, new CarDestroyer { onEnter = false, onExit = true }))
        .With(new SphereCollider { IsTrigger = true, Radius = 200 },
            new TrafficWPSpawner { spawnTryTime = 1.3f, startCarsCount = 3 });
}
