namespace Coachline.Game;

/// <summary>A place on a junction's ramp where the scene changes between town and highway.</summary>
public abstract class HighwayTrigger : BusTrigger
{
    public bool playerEnter => triggered;
}

/// <summary>Starts highway driving: bends, lane traffic and road streaming.</summary>
public sealed class HighwayEnterTriger : HighwayTrigger
{
    protected override void OnBusEntered()
    {
        CurvedWorldAutoValue.ins.active = true;
        TrafficSpawner.ins?.active = true;
        TrafficSpawner.ins?.ResetSpawnPoints();
        RoadManager.ins?.active = true;
        TrafficWPSpawner.ins?.Disable();
    }
}

/// <summary>Clears away the city's traffic once it is out of sight.</summary>
public sealed class HighwayEnterTriger2 : HighwayTrigger
{
    protected override void OnBusEntered() => TrafficSpawner.ins?.ReturnWaypointCarsToPool();
}

/// <summary>Ends highway driving, and brings back the city's traffic.</summary>
public sealed class HighwayExitTriger : HighwayTrigger
{
    protected override void OnBusEntered()
    {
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
