/*
 * Applies a stretch of road's rules to each car whose nose enters it. Wake turns the child nodes
 * into lanes, and into spawn places if isSpawnable is set. On entry the car gets its turn rate,
 * speed and lane-change rule, and is then either steered along the lane matching its current id or
 * given lane-change orders, which also open and close highway spawn points.
 */
using System.Globalization;

namespace Coachline.Game;

/// <summary>An order to leave one highway lane for another.</summary>
public sealed class TrafficLaneChange
{
    public int fromLaneId = 1;
    public int toLaneId = 1;
    public int waitTime = 1;
}

/// <summary>Stands where a stretch of road begins, and hands each arriving car that stretch's rules and waypoints.</summary>
public sealed class TrafficLaneWPSelector() : CarTrigger(Contact.Nose)
{
    /// <summary>A lane is a child of this name, followed by its id.</summary>
    public const string LanePrefix = "Lane";

    public bool isSpawnable;
    public float spawnChance = 0.5f;
    public bool followWaypoints = true;
    public bool followRandom;
    public float followRandomValue = 0.5f;
    public readonly List<TrafficLaneWP> trafficLanes = [];
    public bool isLaneChangeEnabled = true;
    public bool isHalfSpeed;
    public int rotationMultiplier = 1;
    public List<TrafficLaneChange> laneChanges = [];
    public int[] enableLaneSpawn = [];
    public int[] disableLaneSpawn = [];

    protected override void Wake()
    {
        // Without waypoints to follow the children are not read, so they need neither lane names
        // nor containers.
        if (!followWaypoints)
            return;
        trafficLanes.Clear();
        foreach (var child in Node.Children)
        {
            // "Lane3" gives 3. A child whose name leaves anything but a whole number makes the
            // parse throw.
            var laneId = int.Parse(child.Name.Replace(LanePrefix, ""), CultureInfo.InvariantCulture);
            var lane = child.Add(new TrafficLaneWP { laneId = laneId, container = child.Require<TrafficLaneWPContainer>() });
            if (isSpawnable)
                lane.SpawnableWaypoints(spawnChance, isHalfSpeed, rotationMultiplier);
            trafficLanes.Add(lane);
        }
    }

    protected override void OnCarEnter(TrafficCar car)
    {
        car.DisableSignals();
        car.SetRotationMultiplier(rotationMultiplier);
        if (isHalfSpeed)
            car.SpeedHalf();
        else
            car.SpeedReset();
        if (!isLaneChangeEnabled)
            car.LaneChangeDisabled();

        if (followWaypoints)
            SendAlongLane(car);
        else
            OrderLaneChanges(car);
    }

    void SendAlongLane(TrafficCar car)
    {
        var lane = trafficLanes.Find(candidate => candidate.laneId == car.trafficCarSpawn.currentLaneId);
        // A car whose lane id has no match here, or that loses the random draw, keeps its present
        // course.
        if (lane is not null && (!followRandom || Rng.Chance(followRandomValue)))
            car.SteerDirection(lane.container.waypoints, 0);
    }

    void OrderLaneChanges(TrafficCar car)
    {
        var place = car.trafficCarSpawn;
        // The filter runs lazily, so each order is compared with the car's lane id as it stands
        // when that order's turn comes.
        foreach (var change in laneChanges.Where(change => change.fromLaneId == place.currentLaneId))
            car.ForceDirection(change.toLaneId, change.waitTime);
        // Opening comes before closing, so an id in both lists ends up closed. Only the side the
        // car is on is affected.
        foreach (var laneId in enableLaneSpawn)
            TrafficSpawner.ins.SetSpawnPointStatus(place.currentLanePosition, laneId, true);
        foreach (var laneId in disableLaneSpawn)
            TrafficSpawner.ins.SetSpawnPointStatus(place.currentLanePosition, laneId, false);
    }
}
