namespace Coachline.Game;

/// <summary>Copies a wiper arm's angle into its own yaw, as a blade does that stays upright while its arm swings.</summary>
public sealed class WiperFreeze : Component
{
    public Node wiper = null!;
    public bool oppositeDirection;
    public VehicleBody body = null!;
    public float angle;

    bool written;

    protected override void Start() => body = Node.GetInParent<VehicleBody>()!;

    protected override void AfterFrame()
    {
        var (axes, euler) = (body.wiperRotationDirection, wiper.LocalEuler);
        var read = axes.Z > 0 ? euler.Z : axes.Y > 0 ? euler.Y : axes.X > 0 ? euler.X : angle;
        // A resting arm leaves the blade, and a still picture, untouched.
        if (read == angle && written)
            return;
        (angle, written) = (read, true);
        Node.LocalEuler = Node.LocalEuler with { Y = oppositeDirection ? -angle : angle };
    }
}
