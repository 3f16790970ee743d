namespace Coachline.Game;

/// <summary>A junction: where side roads attach, and the routes that join, leave or cross the highway.</summary>
public sealed class RoadEnterExit : Component
{
    public bool isEnterHighway = true;
    public Node connectionPoint = null!;
    public Node? connectionPoint2;
    public Node? trafficWaypointEnter;
    public Node? trafficWaypointExit;

    // "Enter" and "exit" are meant from the side road: the highway is joined by an exit route and left by an enter route.
    public Node? miniMapWaypointEnter;
    public Node? miniMapWaypointEnterReverse;
    public Node? miniMapWaypointExit;
    public Node? miniMapWaypointExitReverse;
    public Node? miniMapWaypointXRoad;

    public HighwayEnterTriger? highwayEnterTriger;
    public HighwayExitTriger? highwayExitTriger;

    protected override void Wake()
    {
        if (isEnterHighway)
            Hide(miniMapWaypointEnter, miniMapWaypointExit, miniMapWaypointEnterReverse, miniMapWaypointExitReverse);
    }

    public void AllWaypointsDisable(Road road)
    {
        if (isEnterHighway)
            Hide(trafficWaypointEnter, trafficWaypointExit, Route(true, road), Route(false, road));
    }

    /// <summary>Shows the route and hands its points to the GPS. Run it elsewhere: the junction may be hidden.</summary>
    public IEnumerable<Wait> SetWaypoints(bool isEnter, float wait)
    {
        yield return Wait.Seconds(wait);

        var road = Node.Require<Road>();
        AllWaypointsDisable(road);
        if (isEnterHighway)
        {
            trafficWaypointEnter?.SetActive(isEnter);
            trafficWaypointExit?.SetActive(true);
        }

        GpsRoute.HandOver(Route(isEnter, road)!);
    }

    /// <summary>
    /// The route object for leaving (<paramref name="isEnter"/>) or joining the highway as the junction is laid.
    /// </summary>
    public Node? Route(bool isEnter, Road road) => (isEnterHighway, isEnter, road.isReverseRoad) switch
    {
        (false, _, _) => miniMapWaypointXRoad,
        (_, true, false) => miniMapWaypointEnter,
        (_, true, true) => miniMapWaypointEnterReverse,
        (_, false, false) => miniMapWaypointExit,
        (_, false, true) => miniMapWaypointExitReverse,
    };

    static void Hide(params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            node?.SetActive(false);
    }
}
