namespace Coachline.Game;

/// <summary>Holds chosen axes of something at a target's values after every frame.</summary>
public abstract class AxisFreeze : Component
{
    public Vector3 target;
    public bool freezeX, freezeY, freezeZ;

    protected Vector3 Frozen(Vector3 value) =>
        new(freezeX ? target.X : value.X, freezeY ? target.Y : value.Y, freezeZ ? target.Z : value.Z);
}

/// <summary>Freezes axes of the world position.</summary>
public sealed class FreezeWorldPos : AxisFreeze
{
    protected override void AfterFrame() => Node.Position = Frozen(Node.Position);
}

/// <summary>Freezes world Euler angles.</summary>
public sealed class FreezeWorldRotation : AxisFreeze
{
    protected override void AfterFrame() => Node.Euler = Frozen(Node.Euler);
}

/// <summary>Follows another node's world position and angles, on the axes marked with 1.</summary>
public sealed class TransformCopy : Component
{
    public Node copy = null!;
    public Vector3 copyPosition;
    public Vector3 copyRotation;

    protected override void AfterFrame()
    {
        Node.Position = Pick(copyPosition, copy.Position, Node.Position);
        Node.Euler = Pick(copyRotation, copy.Euler, Node.Euler);
    }

    static Vector3 Pick(Vector3 marks, Vector3 theirs, Vector3 own) =>
        Vector3.ConditionalSelect(Vector3.GreaterThanOrEqual(marks, Vector3.One), theirs, own);
}

/// <summary>Returns to its authored place whenever it is enabled.</summary>
public sealed class TransformReset : Component
{
    Vector3 home;

    protected override void Wake() => home = Node.LocalPosition;

    protected override void OnEnabled() => Node.LocalPosition = home;
}

/// <summary>Spins about its up axis.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    protected override void Frame() => Node.Rotate(Vector3.UnitY * rotationSpeed * Time.Delta);
}
