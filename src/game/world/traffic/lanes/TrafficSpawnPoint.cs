namespace Coachline.Game;

/// <summary>Where cars join one highway lane, ahead of the bus or behind it. It knows whether a car is inside.</summary>
public sealed class TrafficSpawnPoint() : CarTrigger(Contact.Body)
{
    public bool active = true;
    public int laneId;
    public LanePosition lanePosition;
    public float spawnChance = 1;
    public float spawnBackChance = 1;
    public bool isBack;
    public int count;

    public enum LanePosition { Left, Right }

    protected override void OnCarEnter(TrafficCar car)
    {
        if (TrafficSpawner.ins.active)
            count++;
    }

    protected override void OnCarExit(TrafficCar car)
    {
        if (TrafficSpawner.ins.active)
            count = 0;
    }
}

/// <summary>A car's place in the pool and on the lanes.</summary>
public sealed class TrafficCarSpawn : Component
{
    /// <summary>The highway lanes it may be put on.</summary>
    public int[] laneIds = [];

    public int currentLaneId = 1;
    public TrafficSpawnPoint.LanePosition currentLanePosition = TrafficSpawnPoint.LanePosition.Right;
    public bool spawned;
}

/// <summary>Returns cars to the pool as they enter its volume, or as they leave it.</summary>
public sealed class CarDestroyer() : CarTrigger(Contact.Body), IDrawsGizmos
{
    public bool onEnter = true;
    public bool onExit;

    public void DrawGizmos(Gizmos gizmos) => gizmos.Sphere(Node.Position, 3, TrafficGizmos.End);

    protected override void OnCarEnter(TrafficCar car)
    {
        if (onEnter)
            car.ReturnToPool();
    }

    protected override void OnCarExit(TrafficCar car)
    {
        if (onExit)
            car.ReturnToPool();
    }
}
