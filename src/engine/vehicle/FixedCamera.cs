namespace Coachline.Engine;

/// <summary>A spectator's stand: it watches a vehicle pass, and moves on ahead once the vehicle is far away.</summary>
public sealed class FixedCamera : Component
{
    /// <summary>In metres.</summary>
    const float LosesSightAt = 55, FramedHeight = 17;

    /// <summary>Ahead, and over the next lane to the left, where nothing stands in the way.</summary>
    static readonly Vector3 Stand = new(-4.5f, 4.6f, 32);

    public bool canTrackNow;

    /// <summary>The field of view that keeps the vehicle the same size in the picture.</summary>
    public float Zoom { get; private set; } = 60;

    public void MoveAhead(CarController vehicle) => Node.Position = vehicle.Node.Position
        + Rotations.Euler(0, Maths.Heading(vehicle.Node.Forward), 0).Rotate(Stand with { Z = Stand.Z * vehicle.direction });

    public void Track(CarController vehicle)
    {
        if (!canTrackNow)
            return;
        var target = vehicle.Node.Position + 1.8f * Vector3.UnitY;
        if (Vector3.Distance(target, Node.Position) > LosesSightAt)
            MoveAhead(vehicle);
        Node.LookAt(target);
        Zoom = MathF.Min(60, 2 * MathF.Atan2(FramedHeight / 2, Vector3.Distance(target, Node.Position)) * Maths.ToDegrees);
    }
}
