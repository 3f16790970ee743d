namespace Coachline.Game;

/// <summary>An authored line of waypoints, in driving order.</summary>
public sealed class TrafficLaneWPContainer : Component, IDrawsGizmos
{
    public bool drawGizmos = true;
    public List<Node> waypoints = [];

    public void DrawGizmos(Gizmos gizmos)
    {
        for (var i = 1; drawGizmos && i < waypoints.Count; i++)
            gizmos.Link(waypoints[i - 1], waypoints[i], TrafficGizmos.Route);
    }
}

/// <summary>One lane of a selector.</summary>
public sealed class TrafficLaneWP : Component
{
    public int laneId = 1;
    public TrafficLaneWPContainer container = null!;
    public readonly List<TrafficLaneWPItem> waypoints = [];

    /// <summary>Makes each waypoint a place where the spawner that rides with the bus may put a car.</summary>
    public void SpawnableWaypoints(float spawnChance, bool isHalfSpeed, float rotationMultiplier)
    {
        foreach (var (index, node) in container.waypoints.Index())
        {
            waypoints.Add(node.Tagged(Tags.Waypoint).Add(new TrafficLaneWPItem
            {
                index = index,
                wp = this,
                spawnChance = spawnChance,
                isHalfSpeed = isHalfSpeed,
                rotationMultiplier = rotationMultiplier,
            }));
        }
    }
}
