namespace Coachline.Game;

/// <summary>Starts highway driving: bends, lane traffic and road streaming.</summary>
public sealed class HighwayEnterTriger : Component
{
    public bool playerEnter;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsFirstBus(ref playerEnter))
            return;
        CurvedWorldAutoValue.ins.active = true;
        TrafficSpawner.ins?.active = true;
        TrafficSpawner.ins?.ResetSpawnPoints();
        RoadManager.ins?.active = true;
        TrafficWPSpawner.ins?.Disable();
    }
}

/// <summary>Clears away the city's traffic once it is out of sight.</summary>
public sealed class HighwayEnterTriger2 : Component
{
    public bool playerEnter;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsFirstBus(ref playerEnter))
            TrafficSpawner.ins?.ReturnWaypointCarsToPool();
    }
}

/// <summary>Ends highway driving, and brings back the city's traffic.</summary>
public sealed class HighwayExitTriger : Component
{
    public bool playerEnter;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsFirstBus(ref playerEnter))
            return;
        CurvedWorldAutoValue.ins.Disable();
        TrafficSpawner.ins?.active = false;
        if (RoadManager.ins is { isRoadX: false } roads)
            roads.active = false;
        if (TrafficWPSpawner.ins is not { } cityTraffic)
            return;
        cityTraffic.Enable();
        TrafficSpawner.ins?.ReturnLaneCarsToPool();
    }
}
