using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Coachline.Engine;

/// <summary>
/// The one shape that collisions are worked out for: a triangle with corners A, B and C, or a box with those half axes, rounded
/// by a radius. A sphere is a box of no size. All is measured from the centre, which keeps its precision far from the origin.
/// </summary>
readonly record struct Convex(Vector3 Center, Vector3 A, Vector3 B, Vector3 C, float Radius = 0, bool IsTriangle = false)
    : ISupportMappable
{
    public Bounds Bounds => IsTriangle
        ? new(Center + Vector3.Min(A, Vector3.Min(B, C)), Center + Vector3.Max(A, Vector3.Max(B, C)))
        : Bounds.Around(Center, 2 * (Vector3.Abs(A) + Vector3.Abs(B) + Vector3.Abs(C) + new Vector3(Radius)));

    public Vector3 FaceNormal => Vector3.Cross(B - A, C - A).Normalized();

    bool IsSphere => !IsTriangle && Radius > 0 && B == default;

    public static Convex Box(Vector3 center, Vector3 size, Quaternion rotation) => new(
        center,
        rotation.Rotate(Vector3.UnitX) * size.X / 2,
        rotation.Rotate(Vector3.UnitY) * size.Y / 2,
        rotation.Rotate(Vector3.UnitZ) * size.Z / 2);

    public static Convex Sphere(Vector3 center, float radius) => new(center, default, default, default, radius);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        return new Convex(center, a - center, b - center, c - center, IsTriangle: true);
    }

    public Convex Transformed(in Matrix4x4 matrix) => this with
    {
        Center = Vector3.Transform(Center, matrix),
        A = Vector3.TransformNormal(A, matrix),
        B = Vector3.TransformNormal(B, matrix),
        C = Vector3.TransformNormal(C, matrix),
    };

    /// <summary>The point that lies farthest along a direction, from the centre.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        if (IsTriangle)
            return a >= b && a >= c ? A : b >= c ? B : C;
        var corner = (a < 0 ? -A : A) + (b < 0 ? -B : B) + (c < 0 ? -C : C);
        return Radius > 0 ? corner + direction.Normalized() * Radius : corner;
    }

    /// <summary>The normal of the box's face that looks most nearly that way.</summary>
    public Vector3 FaceTowards(Vector3 direction)
    {
        var (best, closest) = (direction, 0f);
        foreach (var axis in (ReadOnlySpan<Vector3>)[A.Normalized(), B.Normalized(), C.Normalized()])
        {
            if (Vector3.Dot(axis, direction) is var share && MathF.Abs(share) > closest)
                (best, closest) = (share < 0 ? -axis : axis, MathF.Abs(share));
        }
        return best;
    }

    public bool Overlaps(in Convex other) => IsSphere && other.IsSphere
        ? Vector3.Distance(Center, other.Center) <= Radius + other.Radius
        : NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Center - Center);

    /// <summary>A ray that starts inside hits nothing. A triangle is hit from either side.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        origin -= Center;
        if (IsTriangle)
            return RaycastTriangle(origin, direction, out distance, out normal);
        if (Radius == 0)
            return RaycastBox(origin, direction, out distance, out normal);

        var isHit = NarrowPhase.RayCast(this, origin, direction, out distance, out var found);
        normal = found;
        return isHit && distance > 0;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = default;

    bool RaycastTriangle(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        normal = FaceNormal;
        var approach = Vector3.Dot(normal, direction);
        distance = Vector3.Dot(normal, A - origin) / approach;
        var point = origin + direction * distance;
        var isHit = distance >= 0 && IsWithin(A, B, normal) && IsWithin(B, C, normal) && IsWithin(C, A, normal);
        normal = approach > 0 ? -normal : normal;
        return isHit;

        // Two millimetres of overlap, so that no ray slips between neighbours.
        bool IsWithin(Vector3 from, Vector3 to, Vector3 face) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), face) >= -0.002f * Vector3.Distance(from, to);
    }

    bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.MinValue, default);
        var leaves = float.MaxValue;
        foreach (var axis in (ReadOnlySpan<Vector3>)[A, B, C])
        {
            var (start, rate, half) = (Vector3.Dot(origin, axis), Vector3.Dot(direction, axis), axis.LengthSquared());
            if (MathF.Abs(rate) < 1e-9f)
            {
                if (MathF.Abs(start) > half)
                    return false;
                continue;
            }

            var side = MathF.CopySign(half, rate);
            leaves = MathF.Min(leaves, (side - start) / rate);
            if ((-side - start) / rate is var enters && enters > distance)
                (distance, normal) = (enters, Vector3.Normalize(rate > 0 ? -axis : axis));
        }
        return distance >= 0 && distance <= leaves;
    }
}
