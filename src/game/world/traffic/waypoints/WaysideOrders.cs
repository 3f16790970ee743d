namespace Coachline.Game;

/// <summary>Takes a car off its waypoints and lets it keep a lane along this node's heading.</summary>
public sealed class TrafficLaneWPReset() : CarTrigger(Contact.Body)
{
    protected override void OnCarEnter(TrafficCar car)
    {
        car.SetStartRotation(Node.Euler);

        // A lane change under way is finished, or the car would go on between two lanes.
        if (car.steerType == TrafficCar.SteerType.Waypoint)
            car.SteeringDisabled();
        car.LaneChangeReset();
        car.SetRotationMultiplier(1);
        car.SpeedReset();
    }
}

/// <summary>Sends a car toward one point.</summary>
public sealed class TrafficCarTarget() : CarTrigger(Contact.Nose)
{
    public Node target = null!;
    public int rotationMultiplier = 3;

    protected override void OnCarEnter(TrafficCar car)
    {
        car.SteerDirection(target);
        car.SetRotationMultiplier(rotationMultiplier);
    }
}

/// <summary>Sets a car's indicator, and lets it turn more sharply while that is on.</summary>
public sealed class SignalChanger() : CarTrigger(Contact.Body), IDrawsGizmos
{
    const float TurnRate = 5;

    public TrafficCar.Signal signal;
    public bool status;

    public void DrawGizmos(Gizmos gizmos) => gizmos.Sphere(Node.Position, 1, TrafficGizmos.Order);

    protected override void Start() => TriggerSphere(radius: 2);

    protected override void OnCarEnter(TrafficCar car)
    {
        car.SetSignal(signal, status);
        if (status)
            car.SetRotationMultiplier(TurnRate);
        else
            car.RotationMultiplierReset();
    }
}

/// <summary>Slows a car, or lets it speed up again.</summary>
public sealed class SpeedChanger() : CarTrigger(Contact.Body), IDrawsGizmos
{
    const float Radius = 2;

    public bool isHalfSpeed;
    public SphereCollider myCollider = null!;

    public void DrawGizmos(Gizmos gizmos) => gizmos.Sphere(Node.Position, 1, TrafficGizmos.Order);

    protected override void Start() => (myCollider = TriggerSphere(Radius)).Radius = Radius;

    protected override void OnCarEnter(TrafficCar car)
    {
        if (isHalfSpeed)
            car.SpeedHalf();
        else
            car.SpeedReset();
    }
}
