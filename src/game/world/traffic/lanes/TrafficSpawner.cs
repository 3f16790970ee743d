/*
 * Feeds the highway lanes from the shared car pool at random intervals. Init seeds the pool and
 * sets whether the flow runs, while Start places the spawn points and destroyers along Z and draws
 * the first interval. AfterFrame then calls Flow each time the interval runs out, and Flow picks
 * one open point and spawns there if it is empty, its chance comes up and the space is clear. The
 * waypoint spawners draw on the same pool through the Spawn overload that takes a node.
 */
using static Coachline.Game.TrafficSpawnPoint;

namespace Coachline.Game;

/// <summary>Owns the one pool of traffic cars, and feeds the highway's lanes from it.</summary>
public sealed partial class TrafficSpawner : Singleton<TrafficSpawner>
{
    /// <summary>
    /// Both destroyers stand beyond the spawn lines, so a new car does not start inside one. With
    /// the default distances the front one is at Z 180 + 120 = 300 and the back one at -60 - 30 =
    /// -90.
    /// </summary>
    const float FrontDestroyerLead = 120;
    const float BackDestroyerLag = 30;

    public bool active = true;
    public bool onlyForPool;
    public Node carsRoot = null!;
    public bool enableWpSpawner = true;
    public Node wpSpawner = null!;
    public RoadType roadType;
    public bool spawnFromBack = true;
    public float spawnFromBackSpeedMultiplier = 1.2f;
    public TrafficSpawnPoint[] leftSpawnPoints = [];
    public TrafficSpawnPoint[] rightSpawnPoints = [];
    public float frontSpawnDistance = 180;
    public float backSpawnDistance = -60;
    public Node frontDestroyer = null!;
    public Node backDestroyer = null!;
    public bool timerEnabled = true;
    public float spawnMinTime = 3;
    public float spawnMaxTime = 6;
    public readonly List<TrafficSpawnPoint> backSpawnPoints = [];
    public readonly List<TrafficSpawnPoint> frontSpawnPoints = [];
    public readonly List<TrafficSpawnPoint> allSpawnPoints = [];
    public TrafficSpawnPoint? spawnLane;

    float _timer;
    float _randomSpawnTime;

    public enum RoadType { OneWay, TwoWay }

    /// <summary>
    /// Each call adds one switched-off car per prefab without looking at maximumCar, so a second
    /// call would add a second set.
    /// </summary>
    public void Init(bool status)
    {
        SetPool();
        active = status;
    }

    /// <summary>Puts a car on a highway lane.</summary>
    public void Spawn(TrafficSpawnPoint lane)
    {
        // The car is null when the pool has none to give; Place then repairs the pool. Clearance
        // is not tested here, as Flow has already done it.
        var car = Place(GetPoolObject(lane, getByLaneId: true), lane.Node, lane.laneId, lane.lanePosition);
        if (lane.isBack)
            car?.SetStartSpeed(spawnFromBackSpeedMultiplier);
    }

    /// <summary>
    /// Puts a car anywhere, for its caller to send along waypoints. Null when the pool is spent or the place taken.
    /// </summary>
    public TrafficCar? Spawn(int currentLaneId, Node spawnPoint) =>
        IsClear(spawnPoint, SpawnClearance)
            ? Place(GetPoolObject(null, getByLaneId: false), spawnPoint, currentLaneId, LanePosition.Right)
            : null;

    public void ResetSpawnPoints() => allSpawnPoints.ForEach(point => point.count = 0);

    /// <summary>
    /// Front and back points share allSpawnPoints, so both ends of a matching lane are switched.
    /// The list is empty until SetSpawnPoints has run.
    /// </summary>
    public void SetSpawnPointStatus(LanePosition lanePosition, int spawnPointId, bool status)
    {
        foreach (var point in allSpawnPoints.Where(point => point.lanePosition == lanePosition && point.laneId == spawnPointId))
            point.active = status;
    }

    public TrafficSpawnPoint[] GetSpawnPoints(LanePosition lanePosition, bool onlyActives) =>
        Array.FindAll(lanePosition == LanePosition.Left ? leftSpawnPoints : rightSpawnPoints,
            point => point.active || !onlyActives);

    protected override void Start()
    {
        // With no points enlisted RandomLane returns null, so only callers that bring their own
        // node get cars.
        if (onlyForPool)
            return;
        SetSpawnPoints();
        RestartTimer();
        if (enableWpSpawner && GameManager.ins?.carObject is { } bus)
            wpSpawner.Instantiate(bus).Reset(resetScale: false);
    }

    protected override void AfterFrame()
    {
        // The timer stands still while active is false. With timerEnabled off the interval is
        // ignored and Flow runs every frame.
        if (!active || (timerEnabled && (_timer += Time.Delta) < _randomSpawnTime))
            return;
        Flow();
        RestartTimer();
    }

    void RestartTimer() => (_timer, _randomSpawnTime) = (0, Rng.Range(spawnMinTime, spawnMaxTime));

    void Flow()
    {
        spawnLane = RandomLane();
        // The cheap tests come before the physics query. A refusal at any of them still costs a
        // full interval, because AfterFrame restarts the timer either way.
        if (spawnLane is { count: <= 0, Enabled: true } lane && Rng.Chance(lane.spawnChance)
            && IsClear(lane.Node, HighwayClearance))
            Spawn(lane);
    }

    TrafficSpawnPoint? RandomLane() =>
        allSpawnPoints.FindAll(point => point.active) is { Count: > 0 } open ? Rng.Pick(open) : null;

    void SetSpawnPoints()
    {
        frontDestroyer.Position = frontDestroyer.Position with { Z = frontSpawnDistance + FrontDestroyerLead };
        backDestroyer.Position = backDestroyer.Position with { Z = backSpawnDistance - BackDestroyerLag };

        foreach (var point in leftSpawnPoints)
        {
            Enlist(point, frontSpawnPoints, point.Node.Position.X, frontSpawnDistance);
            // Place copies the point's rotation to the car, so turning the point is what makes
            // cars on a two-way road's left side come the other way.
            if (roadType == RoadType.TwoWay)
                point.Node.Turned(0, 180, 0);
        }
        foreach (var (index, point) in rightSpawnPoints.Index())
        {
            Enlist(point, frontSpawnPoints, point.Node.Position.X, frontSpawnDistance);
            // The back point's lane id comes from the array order, not from the front point's
            // laneId: the first right point gives 1, the second 2.
            if (spawnFromBack)
                Enlist(BackPointOf(point, index + 1), backSpawnPoints, point.Node.Position.X, backSpawnDistance);
        }
    }

    void Enlist(TrafficSpawnPoint point, List<TrafficSpawnPoint> end, float x, float z)
    {
        point.Node.Position = new Vector3(x, 0, z);
        end.Add(point);
        allSpawnPoints.Add(point);
    }

    static TrafficSpawnPoint BackPointOf(TrafficSpawnPoint front, int laneId)
    {
        // The front point's box is copied so that the back point counts cars over a volume of the
        // same size.
        var box = front.Node.Require<BoxCollider>();
        var back = new TrafficSpawnPoint
        {
            laneId = laneId,
            lanePosition = front.lanePosition,
            spawnChance = front.spawnBackChance,
            spawnBackChance = front.spawnBackChance,
            isBack = true,
        };
        new Node($"back{laneId}").With(back, new BoxCollider { IsTrigger = true, Size = box.Size, Center = box.Center })
            .SetParent(front.Node.Parent);
        return back;
    }
}
