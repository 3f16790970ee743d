namespace Coachline.Game;

/// <summary>One area of a terminal: its bays, its routes in and out, and what dresses it.</summary>
public sealed class MapPoint
{
    public int id;
    public Node miniMapWaypointEnter = null!;
    public Node miniMapWaypointExit = null!;
    public Node destination = null!;
    public Node startPoint = null!;
    public Node dolyPoint = null!;
    public Node? dynamicObjects;
    public PassengerManager passengerManager = null!;
    public MapCompanies companies = null!;

    public void EnableDynamicObjects() => dynamicObjects?.SetActive(true);
}

/// <summary>A terminal. Its road mouth is at its origin and its grounds lie along +Z.</summary>
public sealed class Map : Component
{
    public bool disableDynamicObjectOnStart = true;
    public MapPoint[] mapPoints = [];
    public List<Node> disableOnLowDevices = [];

    protected override void Wake()
    {
        if (AutoQuality.IsLow)
            disableOnLowDevices.ForEach(node => node.SetActive(false));
        if (!disableDynamicObjectOnStart)
            return;
        foreach (var point in mapPoints)
            point.dynamicObjects?.SetActive(false);
    }

    public MapPoint? GetMapPoint(int id) => Array.Find(mapPoints, point => point.id == id);

    /// <summary>
    /// Shows the route into or out of an area and hands its points to the GPS. Run it elsewhere: the map may be hidden.
    /// </summary>
    public IEnumerable<Wait> SetWaypoints(MapPoint mapPoint, bool isEnter, float wait)
    {
        yield return Wait.Seconds(wait);

        (isEnter ? mapPoint.miniMapWaypointExit : mapPoint.miniMapWaypointEnter).SetActive(false);
        GpsRoute.HandOver(isEnter ? mapPoint.miniMapWaypointEnter : mapPoint.miniMapWaypointExit);
    }
}
