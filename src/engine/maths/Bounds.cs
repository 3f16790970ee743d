namespace Coachline.Engine;

/// <summary>A box whose faces lie along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and grows to exactly what is first included.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        return Around(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z);
    }
}
