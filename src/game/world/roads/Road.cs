namespace Coachline.Game;

/// <summary>A piece of road. Its first child sits halfway along it and holds all that turns when it is laid reversed.</summary>
public sealed class Road : Component
{
    /// <summary>A direction sign: its labels take the destination first, then other cities of that country.</summary>
    public sealed class RoadSign
    {
        public List<Label3D> cityNames = [];
    }

    public float lenght;
    public bool isSpawnable = true;
    public Node? groundCollider;
    public Node? lightPoints;
    public List<Node> disableOnLowDevices = [];
    public bool isReverseRoad;

    /// <summary>None, or the route over the piece laid forward and the route over it laid reversed.</summary>
    public Node[] miniMapWaypoints = [];

    public List<RoadSign> roadSigns = [];

    protected override void Wake()
    {
        if (AutoQuality.IsLow)
            disableOnLowDevices.ForEach(node => node.SetActive(false));
        if (lightPoints is { } lamps)
        {
            StreetLights.FitToBuild(lamps);
            TOD_EventManager.ins?.FollowDaylight(isDay => lamps.SetActive(!isDay));
        }

        WriteSigns();
        WaypointsOff();
    }

    protected override void Start()
    {
        if (groundCollider != null && !isSpawnable)
            groundCollider.Tag = Tags.NotSpawn;
    }

    public void ReverseTransform(bool reverse)
    {
        isReverseRoad = reverse;
        if (reverse)
            Node.Children[0].LocalEuler += new Vector3(0, 180, 0);
    }

    public void CurvedTrigger(CurvedWorldTrigger.Trigger trigger)
    {
        if (trigger != CurvedWorldTrigger.Trigger.None)
            CurvedWorldAutoValue.ins.trigger.Instantiate(Node.Children[0]).Require<CurvedWorldTrigger>().trigger = trigger;
    }

    /// <summary>For a two-way piece that is driven from its far end: each route then keeps to the other lane.</summary>
    public void SwapRoutes() => Array.Reverse(miniMapWaypoints);

    public void SetWaypoints()
    {
        for (var i = 0; i < miniMapWaypoints.Length; i++)
            miniMapWaypoints[i].SetActive(i == (isReverseRoad ? 1 : 0));
    }

    public void WaypointsOff()
    {
        foreach (var route in miniMapWaypoints)
            route.SetActive(false);
    }

    void WriteSigns()
    {
        if (RoadManager.ins is not { active: true } manager || manager.cities.Split(',') is not { Length: > 1 } names)
            return;

        foreach (var sign in roadSigns)
            for (var i = 0; i < sign.cityNames.Count; i++)
                sign.cityNames[i].Text = i < names.Length ? names[i] : "";
    }
}
