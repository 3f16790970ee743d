/*
 * Spawns a car at a waypoint and sends it on to the next one. Cars passing through the trigger
 * close this item and those just ahead, and TrySpawn refuses while any of these is closed.
 */
namespace Coachline.Game;

/// <summary>A waypoint at which a car may appear, unless one is passing or about to.</summary>
public sealed class TrafficLaneWPItem() : CarTrigger(Contact.Body), IDrawsGizmos
{
    const float Radius = 2;

    public int index;
    public TrafficLaneWP wp = null!;
    public float spawnChance;
    public bool isHalfSpeed;
    public bool isSpawnableNow = true;
    public float rotationMultiplier;
    /// <summary>
    /// With 10 waypoints, item 6 blocks 7, 8 and 9, but item 7 blocks none, since 7 + 3 is not
    /// below 10.
    /// </summary>
    public int notSpawnableCount = 3;

    /// <summary>The items that a passing car blocks; none near the lane's end.</summary>
    IEnumerable<TrafficLaneWPItem> Following =>
        index + notSpawnableCount < wp.waypoints.Count ? wp.waypoints.Skip(index + 1).Take(notSpawnableCount) : [];

    public bool TrySpawn()
    {
        if (!IsActive || !isSpawnableNow || Following.Any(item => !item.isSpawnableNow))
            return false;
        // The last waypoint is refused because the car is steered to index + 1. Spawn is tested
        // last, so a failed chance takes no car from the pool.
        if (!Rng.Chance(spawnChance) || index == wp.container.waypoints.Count - 1
            || TrafficSpawner.ins.Spawn(1, Node) is not { } car)
            return false;

        car.LaneChangeDisabled();
        car.SetRotationMultiplier(rotationMultiplier);
        car.SteerDirection(wp.container.waypoints, index + 1);
        if (isHalfSpeed)
            car.SpeedHalf();
        return true;
    }

    public void DrawGizmos(Gizmos gizmos) =>
        gizmos.WireSphere(Node.Position, Radius, isSpawnableNow ? TrafficGizmos.Source : TrafficGizmos.End);

    protected override void Wake() => TriggerSphere(Radius).Radius = Radius;

    protected override void OnEnabled() => isSpawnableNow = true;

    protected override void OnCarEnter(TrafficCar car)
    {
        isSpawnableNow = false;
        foreach (var item in Following)
            item.isSpawnableNow = false;
    }

    /// <summary>
    /// Reopens this item alone; those ahead reopen as the car leaves each of them.
    /// </summary>
    protected override void OnCarExit(TrafficCar car) => isSpawnableNow = true;
}
