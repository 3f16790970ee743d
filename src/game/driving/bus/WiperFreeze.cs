namespace Coachline.Game;

/// <summary>Copies a wiper arm's angle into its own yaw, as a blade does that stays upright while its arm swings.</summary>
public sealed class WiperFreeze : Component
{
    public Node wiper = null!;
    public bool oppositeDirection;
    public VehicleBody body = null!;
    public float angle;

    protected override void Start() => body = Node.GetInParent<VehicleBody>()!;

    protected override void AfterFrame()
    {
        var (axes, euler) = (body.wiperRotationDirection, wiper.LocalEuler);
        angle = axes.Z > 0 ? euler.Z : axes.Y > 0 ? euler.Y : axes.X > 0 ? euler.X : angle;
        Node.LocalEuler = Node.LocalEuler with { Y = oppositeDirection ? -angle : angle };
    }
}
