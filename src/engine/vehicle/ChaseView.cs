namespace Coachline.Engine;

/// <summary>
/// Works out a view from behind and above a vehicle. Only its heading and height lag, never its distance, so the vehicle stands
/// still in the picture at any frame rate.
/// </summary>
public sealed class ChaseView
{
    const float TurnRate = 2.6f, RiseRate = 5, ReturnRate = 1.5f;

    /// <summary>
    /// In metres: the gap kept from a wall, and the height on the vehicle from which the line of sight is checked.
    /// </summary>
    const float Clearance = 0.6f, SightHeight = 3.8f;

    public float distance = 16;
    public float height = 6;

    /// <summary>Degrees below the horizon.</summary>
    public float pitch = 10;

    /// <summary>The layers that the camera moves in front of rather than look through.</summary>
    public int obstacleMask;

    float heading;
    float ground;
    float reach = 1;

    public void Snap(Node camera, CarController vehicle)
    {
        (heading, ground, reach) = (Maths.Heading(vehicle.Node.Forward), vehicle.Node.Position.Y, 1);
        Follow(camera, vehicle);
    }

    public void Follow(Node camera, CarController vehicle)
    {
        var target = vehicle.Node.Position;
        heading = Maths.LerpAngle(heading, Maths.Heading(vehicle.Node.Forward), Maths.Damp(TurnRate, Time.Delta));
        ground = Maths.Lerp(ground, target.Y, Maths.Damp(RiseRate, Time.Delta));

        var anchor = target with { Y = ground + SightHeight };
        var arm = Rotations.Euler(0, heading, 0).Rotate(new Vector3(0, height - SightHeight, -distance));
        var filter = new PhysicsFilter { LayerMask = obstacleMask, Ignored = vehicle.Body };
        var isBlocked = Physics.Raycast(anchor, arm, arm.Length(), out var hit, filter);
        var free = isBlocked ? (hit.Distance - Clearance) / arm.Length() : 1;
        reach = MathF.Min(free, Maths.Lerp(reach, 1, Maths.Damp(ReturnRate, Time.Delta)));

        camera.Position = anchor + arm * reach;
        camera.Euler = new Vector3(pitch, heading, 0);
    }
}
