/*
 * Releases cars from one fixed place at random intervals and sends them along followWaypoints if
 * it is set. Start releases the first car at once and may later fill the listed waypoints with
 * more. Physics callbacks record whether a vehicle stands in the trigger, and AfterFrame holds
 * back while one does.
 */
using System.Globalization;

namespace Coachline.Game;

/// <summary>A fixed source of cars, such as the mouth of a side street.</summary>
public sealed class TrafficSpawnerRandom : Component, IDrawsGizmos
{
    /// <summary>A waypoint is named this, followed by its index.</summary>
    public const string WaypointPrefix = "Waypoint ";

    const float StartFillDelay = 0.5f;

    public bool spawnStartCars;
    public TrafficLaneWPContainer? followWaypoints;
    public List<Node> spawnWaypoints = [];
    public int startCarsRotationMultiplier = 4;
    public float spawnMinTime = 3;
    public float spawnMaxTime = 10;
    public bool isSpawnableNow = true;

    float _timer;
    float _randomSpawnTime;
    bool occupied;

    public void Spawn()
    {
        if (TrafficSpawner.ins.Spawn(1, Node) is { } car && followWaypoints is not null)
            car.SteerDirection(followWaypoints.waypoints, 0);
    }

    public void DrawGizmos(Gizmos gizmos) => gizmos.Sphere(Node.Position, 1.5f, TrafficGizmos.Source);

    protected override void Start()
    {
        if (!TrafficSpawner.Exists)
        {
            Enabled = false;
            Node.SetActive(false);
            return;
        }

        SpawnAndWait();
        if (spawnStartCars)
            this.Coroutine(SpawnStartCars, StartFillDelay);
    }

    protected override void OnTriggerStay(Collider other) => occupied |= TrafficCar.IsVehicle(other);

    /// <summary>
    /// OnTriggerStay gathers occupied between steps; this publishes the result and clears it, so
    /// the place reopens once a step passes with no vehicle reported.
    /// </summary>
    protected override void PhysicsStep() => (isSpawnableNow, occupied) = (!occupied, false);

    protected override void AfterFrame()
    {
        // While the place is blocked the timer does not advance, so the remaining wait resumes
        // once it is free.
        if (isSpawnableNow && (_timer += Time.Delta) >= _randomSpawnTime)
            SpawnAndWait();
    }

    void SpawnAndWait()
    {
        // The wait restarts even if the pool or the clearance test gave no car.
        Spawn();
        (_timer, _randomSpawnTime) = (0, Rng.Range(spawnMinTime, spawnMaxTime));
    }

    void SpawnStartCars()
    {
        foreach (var waypoint in spawnWaypoints)
        {
            // The name supplies the position on the route: a car put at "Waypoint 4" is steered to
            // index 5.
            var index = int.Parse(waypoint.Name.Replace(WaypointPrefix, ""), CultureInfo.InvariantCulture);
            if (followWaypoints is null || TrafficSpawner.ins?.Spawn(1, waypoint) is not { } car)
                continue;
            car.LaneChangeDisabled();
            car.SetRotationMultiplier(startCarsRotationMultiplier);
            car.SteerDirection(followWaypoints.waypoints, index + 1);
        }
    }
}
