/*
 * Draws colliders and positions as gizmos, so that they can be seen in a picture. The box and
 * sphere aids work out a world position and size from the collider and the node's transform, then
 * draw a tinted body with a white wire outline around it. The box aids also obey a flag, which the
 * enabler above them overwrites in every frame; a value set by hand on one of them therefore lasts
 * only until the enabler's next frame.
 */
namespace Coachline.Game;

/// <summary>Shows its node's box collider in pictures taken with gizmos.</summary>
public sealed class GizmoBoxCollider : Component, IDrawsGizmos
{
    public bool drawGizmo = true;
    public Color color = new(0, 1, 1, 0.3f);
    public BoxCollider? bCollider;
    public Vector3 center;

    public void DrawGizmos(Gizmos gizmos)
    {
        // The collider is looked up at the first draw and then kept. A node without one draws
        // nothing and is asked again next time.
        if (!drawGizmo || (bCollider ??= Node.Get<BoxCollider>()) is not { } box)
            return;
        // The extra center is added in local space, before the transform, so the offset moves and
        // turns with the node.
        var (middle, size) = (Node.TransformPoint(center + box.Center), box.Size * Node.Scale);
        gizmos.Box(middle, size, color, Node.Rotation);
        gizmos.WireBox(middle, size, Color.White, Node.Rotation);
    }
}

/// <summary>Shows its node's sphere collider in pictures taken with gizmos.</summary>
public sealed class GizmoSphereCollider : Component, IDrawsGizmos
{
    public Color color = new(0, 1, 1, 0.3f);
    public SphereCollider? bCollider;
    public Vector3 center;

    public void DrawGizmos(Gizmos gizmos)
    {
        if ((bCollider ??= Node.Get<SphereCollider>()) is not { } sphere)
            return;
        // A mirrored node has a negative scale, which must not lose the comparison. With scale
        // (-3, 1, 2) and radius 0.5 the largest factor is 3 and the sphere gets radius 1.5.
        var scale = Vector3.Abs(Node.Scale);
        var (middle, radius) =
            (Node.TransformPoint(center + sphere.Center), sphere.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        gizmos.Sphere(middle, radius, color);
        gizmos.WireSphere(middle, radius, Color.White);
    }
}

/// <summary>Marks its node's place in pictures taken with gizmos.</summary>
public sealed class GizmoDrawSphere : Component, IDrawsGizmos
{
    public float radius;

    public void DrawGizmos(Gizmos gizmos) => gizmos.Sphere(Node.Position, radius, Color.White);
}

/// <summary>One switch for all the box aids below it.</summary>
public sealed class GizmoEnabler : Component
{
    public bool enableColliders = true;
    public List<GizmoBoxCollider> colliders = [];

    /// <summary>
    /// Gathered once, so box aids added below this node later do not follow the switch.
    /// </summary>
    protected override void Start() => colliders = Node.GetAllInChildren<GizmoBoxCollider>();

    protected override void Frame()
    {
        foreach (var aid in colliders)
            aid.drawGizmo = enableColliders;
    }
}
