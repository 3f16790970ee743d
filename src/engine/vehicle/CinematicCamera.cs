namespace Coachline.Engine;

/// <summary>A camera crane that travels ahead of a vehicle, looks back at it and drifts slowly from side to side.</summary>
public sealed class CinematicCamera : Component
{
    /// <summary>In degrees and seconds. It keeps to the left, over the road and clear of the roadside.</summary>
    const float Lean = -6, Swing = -9, SwingPeriod = 26, Pitch = 5.5f;

    const float Distance = 27;

    /// <summary>A child, from which the camera hangs.</summary>
    public Node pivot = null!;

    float heading;

    public void Snap(CarController vehicle)
    {
        heading = Maths.Heading(vehicle.Node.Forward);
        Follow(vehicle);
    }

    public void Follow(CarController vehicle)
    {
        heading = Maths.LerpAngle(heading, Maths.Heading(vehicle.Node.Forward), Maths.Damp(1.2f, Time.Delta));
        Node.Position = vehicle.Node.Position + 2 * Vector3.UnitY;
        Node.Euler = new Vector3(Pitch, heading + 180 + Lean + Swing * MathF.Cos(Time.Now * MathF.Tau / SwingPeriod), 0);
        pivot.LocalPosition = -Distance * Vector3.UnitZ;
    }
}
