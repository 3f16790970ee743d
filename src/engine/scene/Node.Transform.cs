/*
 * Keeps a node's place relative to its parent and works out its world matrix and rotation only
 * when they are read. Setters of world values convert them to local ones, and Change then marks
 * the node and its descendants stale. The next reading goes through Resolve, which brings the
 * ancestors up to date first. Code that reads the cached world fields directly must have called
 * Resolve before.
 */
namespace Coachline.Engine;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool stale = true;
    int version;

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }
    public Vector3 LocalEuler { get => localRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return worldRotation;
        }
        // Undoes the parent's turn to get the local one; normalising keeps rounding errors from
        // building up, as the conjugate is the inverse only at unit length.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The product of the scales down to here; exact unless a turned node hangs under an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Resolve();
            return ref worldMatrix;
        }
    }

    /// <summary>Differs from its last reading whenever the node has moved in the world since. Never 0.</summary>
    public int TransformVersion
    {
        get
        {
            Resolve();
            return version;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    /// <summary>
    /// Undoes the ancestors' transforms first, then this node's move, turn and scale. With no
    /// parent or turn, position (10, 0, 0) and scale 2, world (14, 0, 0) becomes local (2, 0, 0).
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Quaternion.Conjugate(localRotation).Rotate((Parent?.InverseTransformPoint(world) ?? world) - localPosition) / localScale;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Vector3 offset) => LocalPosition += localRotation.Rotate(offset);

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(euler));

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Rotations.Look(point - Position, up);

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        // Writing the same value again leaves the caches and the version as they are.
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    // A stale node has only stale descendants, so the walk can stop at one.
    void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    void Resolve()
    {
        if (!stale)
            return;
        // Vectors are rows here, so the local matrix comes first. Reading Parent.WorldMatrix also
        // resolves the parent, which is why the next line can take its worldRotation field as it
        // stands; keep this order.
        worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        stale = false;
        // Counts recomputations, not changes: three moves between two readings raise it by one.
        version++;
    }
}
