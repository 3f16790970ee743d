namespace Coachline.Game;

/// <summary>Keeps a part of the minimap over the bus, turning with its heading but never tilting.</summary>
public sealed class MiniMapFollow : Component
{
    public Node myTransform => Node;

    protected override void AfterFrame()
    {
        if (GameManager.ins?.carController is not { } bus)
            return;
        myTransform.Position = bus.Node.Position;
        myTransform.Rotation = Rotations.Euler(0, Maths.Heading(bus.Node.Forward), 0);
    }
}
