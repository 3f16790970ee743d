namespace Coachline.Engine;

/// <summary>
/// A sprung wheel that finds the ground with a ray. Its model is authored where the hub rests under the vehicle's weight.
/// </summary>
public sealed class Wheel(Node model, float radius)
{
    /// <summary>In metres above and below the resting place.</summary>
    const float Bump = 0.16f, Droop = 0.22f;

    /// <summary>In radians per second: a soft air suspension of about one hertz.</summary>
    const float SpringRate = 7;

    const float DampingRatio = 0.42f;
    const float BumpStopStiffness = 12;

    /// <summary>Side forces act this far above the road, in metres, which keeps a tall body from tipping.</summary>
    const float RollCenter = 0.4f;

    const float Grip = 0.85f;

    Vector3 contact, forward, side;
    float load, sideImpulse, rollImpulse, spin, shownTravel;

    public Node Model => model;
    public float Radius => radius;
    public bool IsDriven { get; init; }
    public bool IsGrounded { get; private set; }

    /// <summary>In the vehicle's own axes.</summary>
    internal Vector3 Hub { get; set; }

    /// <summary>The kilograms it carries at rest.</summary>
    internal float Share { get; set; }

    /// <summary>Side force per unit of load and radian of slip.</summary>
    internal float Cornering { get; set; }

    internal float SteerDegrees { get; set; }
    internal float Travel { get; private set; }

    /// <summary>Finds the road and lets the spring push on it.</summary>
    internal void Carry(RigidBody body, PhysicsFilter ground)
    {
        var (node, up) = (body.Node, body.Node.Up);
        IsGrounded = Physics.Raycast(node.TransformPoint(Hub) + up * radius, -up, 2 * radius + Droop, out var hit, ground);
        Travel = IsGrounded ? 2 * radius - hit.Distance : -Droop;
        (load, sideImpulse, rollImpulse) = (0, 0, 0);
        if (!IsGrounded)
            return;

        var normal = Vector3.Dot(hit.Normal, up) > 0.7f ? hit.Normal : up;
        var squeeze = Travel + BumpStopStiffness * Math.Clamp(Travel - Bump, 0, Bump);
        var rising = Vector3.Dot(body.VelocityAt(hit.Point), normal);
        var support = -Physics.Gravity.Y + SpringRate * SpringRate * squeeze - 2 * DampingRatio * SpringRate * rising;
        load = Share * MathF.Max(0, support) * Time.PhysicsDelta;

        side = Vector3.Cross(normal, Rotations.Around(up, SteerDegrees).Rotate(node.Forward)).Normalized();
        forward = Vector3.Cross(side, normal);
        contact = hit.Point;
    }

    /// <summary>Apart from <see cref="Carry"/>, so that every damper has seen the same motion.</summary>
    internal void Push(RigidBody body, float driveForce)
    {
        if (!IsGrounded)
            return;
        var drive = Math.Clamp(driveForce * Time.PhysicsDelta, -Grip * load, Grip * load);
        body.AddImpulse(Vector3.Cross(forward, side) * load + forward * drive, contact);
    }

    /// <summary>One pass towards the impulses with which the tyre resists sliding, and rolling up to the given force.</summary>
    internal void Resist(RigidBody body, float brakeForce)
    {
        if (load <= 0)
            return;

        // Gravity is yet to act in this step; counting it in now is what keeps a parked vehicle from creeping down a slope.
        var fall = Physics.Gravity * Time.PhysicsDelta;
        var rolling = Vector3.Dot(body.VelocityAt(contact) + fall, forward);
        var brake = MathF.Min(brakeForce * Time.PhysicsDelta, Grip * load);
        Apply(body, contact, forward, ref rollImpulse, -rolling * body.MassAt(contact, forward), brake);

        // A slip-angle tyre, solved implicitly: it gives with speed, and at a standstill is rigid without shaking.
        var point = contact + body.Node.Up * RollCenter;
        var give = MathF.Abs(rolling) / (Cornering * load);
        var sliding = Vector3.Dot(body.VelocityAt(point) + fall, side);
        var change = -(sliding + give * sideImpulse) / (1 / body.MassAt(point, side) + give);
        Apply(body, point, side, ref sideImpulse, change, Grip * load);
    }

    internal void Show(Node vehicle, float metresRolled)
    {
        spin = Maths.Repeat(spin + metresRolled / radius * Maths.ToDegrees, 360);
        shownTravel = Maths.Lerp(shownTravel, MathF.Min(Travel, Bump), Maths.Damp(40, Time.Delta));
        var hub = Hub + Vector3.UnitY * shownTravel;
        model.LocalPosition = model.Parent == vehicle ? hub : hub - model.Parent!.LocalPosition;
        model.LocalEuler = new Vector3(spin, SteerDegrees, 0);
    }

    static void Apply(RigidBody body, Vector3 point, Vector3 direction, ref float total, float change, float limit)
    {
        var next = Math.Clamp(total + change, -limit, limit);
        body.AddImpulse(direction * (next - total), point);
        total = next;
    }
}
