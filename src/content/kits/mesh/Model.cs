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

    /// <summary>The same meshes, with one material exchanged for another.</summary>
    public Model Swapped(Material from, Material to) =>
        new(Array.ConvertAll(parts, part => part.Material == from ? part with { Material = to } : part));

    /// <summary>Turns the parts of one material into plain ones of a colour, so that they join the others in one draw.</summary>
    public Model Flattened(Material material, Color color) => Draw(kit =>
    {
        foreach (var part in parts)
            kit.Add(new Model([part]).Swapped(material, Material.Plain), part.Material == material ? color : null);
    });

    /// <summary>With texture coordinates made anew from each vertex's position and normal.</summary>
    public Model WithUvs(Func<Vector3, Vector3, Vector2> uvAt) => new(Array.ConvertAll(parts, part =>
    {
        var mesh = part.Mesh;
        Vector2[] uvs = [.. mesh.Positions.Zip(mesh.Normals, uvAt)];
        return part with { Mesh = new Mesh(mesh.Positions, mesh.Normals, uvs, mesh.Colors, mesh.Indices, mesh.Finishes) };
    }));

    /// <summary>
    /// The triangles sorted into <paramref name="count"/> models by the piece their middles lie in, so that a camera culls
    /// the pieces it cannot see. A piece without triangles is an empty model.
    /// </summary>
    public Model[] Parted(int count, Func<Vector3, int> pieceAt)
    {
        var pieces = Enumerable.Range(0, count).Select(_ => new List<ModelPart>()).ToArray();
        foreach (var part in parts)
        {
            var mesh = part.Mesh;
            var triangles = Enumerable.Range(0, count).Select(_ => new List<int>()).ToArray();
            for (var i = 0; i < mesh.TriangleCount; i++)
            {
                var (a, b, c) = (mesh.Indices[3 * i], mesh.Indices[3 * i + 1], mesh.Indices[3 * i + 2]);
                triangles[pieceAt((mesh.Positions[a] + mesh.Positions[b] + mesh.Positions[c]) / 3)].Add(i);
            }
            for (var piece = 0; piece < count; piece++)
                if (triangles[piece].Count > 0)
                    pieces[piece].Add(part with { Mesh = Subset(mesh, triangles[piece]) });
        }
        return Array.ConvertAll(pieces, piece => new Model([.. piece]));
    }

    /// <summary>Those triangles alone, with just the vertices that they use.</summary>
    static Mesh Subset(Mesh mesh, List<int> triangles)
    {
        var (renumbered, used) = (new int[mesh.VertexCount], new List<int>());
        Array.Fill(renumbered, -1);
        var indices = new ushort[3 * triangles.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            var vertex = mesh.Indices[3 * triangles[i / 3] + i % 3];
            if (renumbered[vertex] < 0)
            {
                renumbered[vertex] = used.Count;
                used.Add(vertex);
            }
            indices[i] = (ushort)renumbered[vertex];
        }
        return new Mesh([.. used.Select(v => mesh.Positions[v])], [.. used.Select(v => mesh.Normals[v])],
            [.. used.Select(v => mesh.Uvs[v])], [.. used.Select(v => mesh.Colors[v])], indices,
            [.. used.Select(v => mesh.Finishes[v])]);
    }

    /// <summary>A node with one renderer for each part.</summary>
    public Node ToNode(string name, bool castsShadows = true) => new Node(name).With(
        [.. parts.Select(
            part => new MeshRenderer(part.Mesh, part.Material) { CastsShadows = castsShadows && !part.Material.IsBlended })]);
}
