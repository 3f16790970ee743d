namespace Coachline.Game;

public sealed partial class TrafficSpawner
{
    /// <summary>
    /// What must be free of vehicles around a new car: its lane, with room for a lorry and for a follower to brake.
    /// </summary>
    static readonly Vector3 SpawnClearance = new(3, 3, 56);

    /// <summary>On the highway the next lane counts too, since a car there may be pulling over.</summary>
    static readonly Vector3 HighwayClearance = SpawnClearance with { X = 9 };

    public Node[] poolPrefabs = [];
    public int maximumCar = 30;
    public bool poolRandomSpawn;
    public readonly List<Node> poolInstances = [];
    public readonly List<TrafficCar> trafficCars = [];
    public int poolIndex;

    readonly List<Collider> nearby = [];

    /// <summary>A free car, switched on; a new one while the pool may still grow; otherwise null.</summary>
    public Node? GetPoolObject(TrafficSpawnPoint? lane, bool getByLaneId)
    {
        var free = trafficCars.FindAll(car => car is { Node.ActiveSelf: false, trafficCarSpawn.spawned: false }
            && (!getByLaneId || car.trafficCarSpawn.laneIds.Contains(lane!.laneId)));
        if (free.Count == 0)
            return poolInstances.Count < maximumCar ? CreatePoolObject() : null;
        if (trafficCars.Count(car => car is { Node.ActiveSelf: true, trafficCarSpawn.spawned: true }) >= maximumCar)
            return null;

        var chosen = Rng.Pick(free).Node;
        chosen.SetActive(true);
        return chosen;
    }

    public Node CreatePoolObject()
    {
        var template = poolRandomSpawn ? Rng.Pick(poolPrefabs) : poolPrefabs[poolIndex];
        if (!poolRandomSpawn)
            poolIndex = (poolIndex + 1) % poolPrefabs.Length;

        var car = template.Instantiate(Vector3.Zero, Quaternion.Identity, carsRoot);
        poolInstances.Add(car);
        trafficCars.Add(car.Require<TrafficCar>());
        return car;
    }

    public void ReturnWaypointCarsToPool() => ReturnToPool(TrafficCar.SteerType.Waypoint);

    public void ReturnLaneCarsToPool() => ReturnToPool(TrafficCar.SteerType.LaneChange);

    /// <summary>A car put beside a red light would be through it before it could stop.</summary>
    bool IsClear(Node place, Vector3 clearance)
    {
        Physics.OverlapBox(place.Position, clearance, place.Rotation, new PhysicsFilter { SeesTriggers = true }, nearby);
        return !nearby.Exists(other => TrafficCar.IsVehicle(other) || other.Node.Tag is Tags.Player or Tags.TrafficStop);
    }

    void SetPool()
    {
        foreach (var _ in poolPrefabs)
            CreatePoolObject().SetActive(false);
    }

    void ReturnToPool(TrafficCar.SteerType mode)
    {
        foreach (var car in trafficCars.Where(car => car.Node.ActiveSelf && car.steerType == mode))
            car.ReturnToPool();
    }

    TrafficCar? Place(Node? node, Node place, int laneId, TrafficSpawnPoint.LanePosition side)
    {
        if (node is null)
        {
            RepairPool();
            return null;
        }

        // Switched off for the move, its colliders arrive with it, and the very next spawn already sees them.
        node.SetActive(false);
        (node.Position, node.Rotation) = (place.Position, place.Rotation);
        node.SetActive(true);

        var car = node.Require<TrafficCar>();
        car.trafficCarSpawn.spawned = true;
        car.trafficCarSpawn.currentLaneId = laneId;
        car.trafficCarSpawn.currentLanePosition = side;
        car.Reset();
        return car;
    }

    void RepairPool()
    {
        Log.Info("No Spawning. Pool has maximum amount of car. Pool is resetting");
        foreach (var car in trafficCars.Where(car => !car.Node.ActiveSelf))
            car.trafficCarSpawn.spawned = false;
        ResetSpawnPoints();
    }
}
