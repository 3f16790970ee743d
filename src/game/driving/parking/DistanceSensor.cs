namespace Coachline.Game;

/// <summary>Measures how much room a bus has ahead and behind, with rays along its sensor nodes.</summary>
public abstract class DistanceSensor : Component
{
    /// <summary>In metres. A ray from the bumper itself would start inside the wall it rests on, and report all clear.</summary>
    const float SetBack = 0.3f;

    public int mask = ~0;
    public Node[] front = [];
    public Node[] back = [];

    /// <summary>The range, in metres.</summary>
    public float distanceNormal = 5;

    public float distanceSensor;
    public float distanceFront;
    public float distanceBack;

    /// <summary>1 is clear.</summary>
    public float ratioFront = 1, ratioBack = 1;

    /// <summary>The ratios reach 0 at the given distance.</summary>
    protected void Measure(float nearest)
    {
        (distanceFront, distanceBack) = (Room(front), Room(back));
        distanceSensor = MathF.Min(distanceFront, distanceBack);
        ratioFront = Maths.InverseLerp(nearest, distanceNormal, distanceFront);
        ratioBack = Maths.InverseLerp(nearest, distanceNormal, distanceBack);
    }

    float Room(Node[] sensors)
    {
        var room = distanceNormal;
        var filter = new PhysicsFilter { LayerMask = mask, Ignored = Node.GetInParent<RigidBody>() };
        foreach (var sensor in sensors)
        {
            if (Physics.Raycast(sensor.Position - SetBack * sensor.Forward, sensor.Forward, room + SetBack, out var hit, filter))
                room = MathF.Max(0, hit.Distance - SetBack);
        }
        return room;
    }
}

/// <summary>The simpler sensor: a steady tone in any gear, which rises when something is near.</summary>
public sealed class ParkSensor : DistanceSensor
{
    public float distanceAlarm = 2.5f;
    public float pitchNormal = 1;
    public float pitchAlarm = 1.2f;
    public AudioSource parkSensor = null!;

    protected override void PhysicsStep()
    {
        Measure(distanceAlarm);
        parkSensor.pitch = distanceAlarm < distanceSensor ? pitchNormal : pitchAlarm;
    }
}
