namespace Coachline.Engine;

/// <summary>Draws the world curving away with distance along Z, so a straight road seems to wind. Nothing really moves.</summary>
public sealed class WorldBend : Component
{
    /// <summary>Metres of displacement for a bend of 1, per square metre of distance.</summary>
    static readonly Vector2 Curvature = new(4e-4f, 1.2e-4f);

    /// <summary>Positive bends to +X.</summary>
    public float BendX { get; set; }

    /// <summary>Positive bends upward.</summary>
    public float BendY { get; set; }

    /// <summary>Metres from the viewer that stay straight before the sideways bend begins.</summary>
    public float BiasX { get; set; }

    public float BiasY { get; set; }

    /// <summary>The two curvatures, then the two biases.</summary>
    public Vector4 Shape => new(new Vector2(BendX, BendY) * Curvature, BiasX, BiasY);

    /// <summary>How far a point is drawn from its place when it lies that many metres along Z from the viewer.</summary>
    public static Vector3 Displacement(Vector4 shape, float distance)
    {
        var beyond = Vector2.Max(new Vector2(MathF.Abs(distance)) - new Vector2(shape.Z, shape.W), Vector2.Zero);
        return new Vector3(beyond * beyond * new Vector2(shape.X, shape.Y), 0);
    }

    /// <summary>A box that holds all of the given one as it is drawn.</summary>
    public static Bounds Bent(Vector4 shape, Bounds bounds, float viewerZ)
    {
        var (from, to) = (bounds.Min.Z - viewerZ, bounds.Max.Z - viewerZ);
        var least = Displacement(shape, Math.Clamp(0, from, to));
        var most = Displacement(shape, MathF.Max(-from, to));
        return new Bounds(bounds.Min + Vector3.Min(least, most), bounds.Max + Vector3.Max(least, most));
    }

    public void Straighten() => BendX = BendY = BiasX = BiasY = 0;

    protected override void OnEnabled() => RenderWorld.Current.Bend = this;

    protected override void OnDisabled()
    {
        if (RenderWorld.Current.Bend == this)
            RenderWorld.Current.Bend = null;
    }
}
