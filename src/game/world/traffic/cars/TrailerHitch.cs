namespace Coachline.Game;

/// <summary>Draws a trailer after its lorry. The node's origin is the coupling, and its axle follows without slipping.</summary>
public sealed class TrailerHitch : Component
{
    public TrafficCar car = null!;

    /// <summary>Metres from the coupling back to the axle.</summary>
    public float wheelbase;

    protected override void Wake() => Node.Require<RigidBody>().HitchedTo = car.Node.Require<RigidBody>();

    protected override void AfterFrame()
    {
        if (car.containerPoint is not { } coupling || Node.Parent == coupling)
            return;
        var axle = Node.Position - Node.Forward * wheelbase;
        Node.Position = coupling.Position;
        Node.Rotation = Rotations.Look(coupling.Position - axle);
    }
}
