namespace Coachline.Content;

/// <summary>One draw of a model.</summary>
public readonly record struct ModelPart(Mesh Mesh, Material Material);

/// <summary>Finished geometry from the mesh kit. It never changes, so one model serves any number of nodes and runs.</summary>
public sealed class Model(ModelPart[] parts) : IShared
{
    public IReadOnlyList<ModelPart> Parts => parts;
    public int TriangleCount => parts.Sum(part => part.Mesh.TriangleCount);
    public Bounds Bounds => parts.Aggregate(Bounds.Empty, (bounds, part) => bounds.Including(part.Mesh.Bounds));

    /// <summary>Drawn once for the whole process, however often it is asked for under the same key.</summary>
    public static Model Cached(object key, Action<MeshKit> draw) => SharedCache.Get(key, () => Draw(draw));

    public static Model Draw(Action<MeshKit> draw)
    {
        var kit = new MeshKit();
        draw(kit);
        return kit.Build();
    }

    /// <summary>A node with one renderer for each part.</summary>
    public Node ToNode(string name, bool castsShadows = true) => new Node(name).With(
        [.. parts.Select(part => new MeshRenderer(part.Mesh, part.Material) { CastsShadows = castsShadows && !part.Material.IsBlended })]);
}
