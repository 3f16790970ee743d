namespace Coachline.Engine;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Convex Measure() => Convex.Box(Center, Size, Quaternion.Identity).Transformed(Node.WorldMatrix);
}

/// <summary>A sphere, which grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex Measure()
    {
        var scale = Vector3.Abs(Node.Scale);
        return Convex.Sphere(Node.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>An upright capsule; its height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Convex Measure() =>
        new Convex(Center, default, Vector3.UnitY * MathF.Max(0, Height / 2 - Radius), default, Radius * MathF.Abs(Node.Scale.X))
            .Transformed(Node.WorldMatrix);
}

/// <summary>Scenery that stops bodies and rays and that triggers ignore. Switching it costs the same whatever its size.</summary>
public sealed class MeshCollider(CollisionMesh mesh) : Collider
{
    [ThreadStatic] static List<int>? scratch;

    public CollisionMesh Mesh => mesh;

    internal override void CollectPieces(Bounds bounds, List<Piece> pieces)
    {
        var indices = scratch ??= [];
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal);
        mesh.Find(bounds.Transformed(toLocal), indices);
        foreach (var index in indices)
            pieces.Add(new Piece(this, index, mesh[index].Transformed(Node.WorldMatrix)));
    }

    private protected override Convex Measure() => mesh.Bounds.IsEmpty
        ? Convex.Sphere(Node.Position, 0)
        : Convex.Box(mesh.Bounds.Center, mesh.Bounds.Size, Quaternion.Identity).Transformed(Node.WorldMatrix);
}
