namespace Coachline.Engine;

/// <summary>A shape that moves with its node and belongs to the nearest <see cref="RigidBody"/> at or above it, if any.</summary>
public abstract class Collider : Component
{
    [NotCopied] int placedVersion;

    /// <summary>A trigger stops nothing; it reports what enters, stays and leaves.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>The smoother of two touching colliders decides.</summary>
    public float Friction { get; set; } = 0.6f;

    [field: NotCopied]
    public RigidBody? Body { get; private set; }

    /// <summary>In the world, as of now.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>In the world, as of the last physics step.</summary>
    [field: NotCopied]
    internal Convex Shape { get; private set; }

    [field: NotCopied]
    internal TreeEntry<Collider>? Entry { get; set; }

    /// <summary>New with each enabling, so that what it touched before is forgotten.</summary>
    [field: NotCopied]
    internal int Id { get; set; }

    /// <summary>Placed anew since triggers were last looked at.</summary>
    [field: NotCopied]
    internal bool HasMoved { get; set; }

    protected override void OnEnabled()
    {
        placedVersion = 0;
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisabled() => PhysicsWorld.Current.Remove(this);

    /// <summary>Catches up with the node; false when there was nothing to catch up with.</summary>
    internal bool Place()
    {
        if (placedVersion == Node.TransformVersion)
            return false;
        placedVersion = Node.TransformVersion;
        Body = Node.GetInParent<RigidBody>();
        Shape = Measure();
        return HasMoved = true;
    }

    /// <summary>Adds the convex pieces that may touch the bounds.</summary>
    internal virtual void CollectPieces(Bounds bounds, List<Piece> pieces) => pieces.Add(new Piece(this, 0, Shape));

    private protected abstract Convex Measure();

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        placedVersion = 0;
    }
}

/// <summary>One convex part of a collider, in the world.</summary>
readonly record struct Piece(Collider Owner, int Index, Convex Shape);
