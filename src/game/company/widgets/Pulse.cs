namespace Coachline.Game;

/// <summary>Keeps a hint or an ornament alive: it swells and shrinks, spins in the screen, or sways about the upright.</summary>
public sealed class Pulse : Component
{
    const float BeatsPerSecond = 1.1f;
    const float SwaysPerSecond = 0.09f;

    /// <summary>A share of its size.</summary>
    public float swell = 0.12f;

    public float degreesPerSecond;
    public float swayDegrees;

    protected override void Frame()
    {
        var now = Time.UnscaledNow;
        Node.LocalScale = new Vector3(1 + swell * MathF.Sin(now * BeatsPerSecond * MathF.Tau));
        Node.LocalEuler = new Vector3(0, swayDegrees * MathF.Sin(now * SwaysPerSecond * MathF.Tau), degreesPerSecond * now);
    }
}
