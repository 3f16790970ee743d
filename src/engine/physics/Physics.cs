namespace Coachline.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Which colliders a query sees. The default sees all solid ones.</summary>
public readonly record struct PhysicsFilter
{
    readonly int hiddenLayers;

    /// <summary>A bit for each layer that is seen.</summary>
    public int LayerMask { get => ~hiddenLayers; init => hiddenLayers = ~value; }

    public bool SeesTriggers { get; init; }

    /// <summary>A body whose colliders are passed over, usually the asker's own.</summary>
    public RigidBody? Ignored { get; init; }

    internal bool Accepts(Collider collider) => (SeesTriggers || !collider.IsTrigger)
        && (hiddenLayers >> collider.Node.Layer & 1) == 0 && (Ignored is null || collider.Body != Ignored);
}

/// <summary>
/// Questions to the current run's colliders, which stand where the last physics step or their enabling left them.
/// </summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>Finds the nearest hit. A collider that the ray starts in is not hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, out RayHit hit, PhysicsFilter filter = default)
    {
        var nearest = PhysicsWorld.Current.Raycast(origin, direction.Normalized(), distance, filter);
        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    /// <summary>Whether anything touches the sphere. A list, if given, is cleared and filled with all that does.</summary>
    public static bool OverlapSphere(
        Vector3 center, float radius, PhysicsFilter filter = default, List<Collider>? found = null) =>
        PhysicsWorld.Current.Overlap(Convex.Sphere(center, radius), filter, found);

    public static bool OverlapBox(
        Vector3 center, Vector3 size, Quaternion rotation, PhysicsFilter filter = default, List<Collider>? found = null) =>
        PhysicsWorld.Current.Overlap(Convex.Box(center, size, rotation), filter, found);
}
