namespace Coachline.Engine;

/// <summary>
/// Keeps the renderers on and below its node out of <see cref="StaticGeometry.Merge"/>: they move, hide or change.
/// </summary>
public sealed class Movable : Component;

/// <summary>
/// Joins the meshes of a template that never move, since a few large meshes draw far faster than many small ones.
/// </summary>
public static class StaticGeometry
{
    /// <summary>
    /// Replaces the renderers on and below the root with one for each material and way of drawing, on new children in the root's
    /// own space, and answers these. Hidden and <see cref="Movable"/> branches are left as they are.
    /// </summary>
    public static List<MeshRenderer> Merge(Node root)
    {
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
        var merged = new List<MeshRenderer>();
        foreach (var group in Find(root).ToList()
            .GroupBy(r => (r.Material, r.Node.Layer, r.CastsShadows, r.DrawDistance, r.Tint)))
        {
            var material = group.Key.Material;
            var splits = !material.Matt && material.Gloss + material.Metal == 0;
            foreach (var mesh in Combine(group.Select(renderer => (renderer.Mesh!, renderer.Node.WorldMatrix * toRoot)))
                .SelectMany(mesh => splits ? ByGloss(mesh) : [mesh]))
            {
                var (_, layer, castsShadows, drawDistance, tint) = group.Key;
                var renderer =
                    new MeshRenderer(mesh, material) { CastsShadows = castsShadows, DrawDistance = drawDistance, Tint = tint };
                root.Containing(new Node($"Merged {material.Name}").OnLayer(layer).With(renderer));
                merged.Add(renderer);
            }

            foreach (var source in group)
                (source.Mesh, source.Enabled) = (null, false);
        }
        return merged;
    }

    /// <summary>The placed meshes as one, or as several where they hold more vertices than a mesh can.</summary>
    static IEnumerable<Mesh> Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var batch = new List<(Mesh, Matrix4x4)>();
        var vertices = 0;
        foreach (var part in parts)
        {
            if (vertices + part.Mesh.VertexCount > Mesh.MaxVertices)
            {
                yield return Join(batch);
                (batch, vertices) = ([], 0);
            }
            batch.Add(part);
            vertices += part.Mesh.VertexCount;
        }

        if (vertices > 0)
            yield return Join(batch);
    }

    /// <summary>
    /// The matt triangles apart from those with gloss or metal, where a mesh has both: a software rasteriser pays for the
    /// reflections in every pixel of a draw that has any, and most of a street is matt.
    /// </summary>
    static IEnumerable<Mesh> ByGloss(Mesh mesh)
    {
        if (!mesh.HasGloss)
            return [mesh];
        var glossy = mesh.Indices.Chunk(3).Select(corners => corners.Any(vertex => (ushort)mesh.Finishes[vertex] != 0)).ToArray();
        if (glossy.All(isGlossy => isGlossy))
            return [mesh];
        return [Only(mesh, glossy, false), Only(mesh, glossy, true)];
    }

    /// <summary>The triangles that are glossy or not, with only the vertices they use.</summary>
    static Mesh Only(Mesh mesh, bool[] glossy, bool kept)
    {
        var (renumbered, vertices, indices) = (new int[mesh.VertexCount], new List<int>(), new List<ushort>());
        Array.Fill(renumbered, -1);
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            if (glossy[i / 3] != kept)
                continue;
            var vertex = mesh.Indices[i];
            if (renumbered[vertex] < 0)
            {
                renumbered[vertex] = vertices.Count;
                vertices.Add(vertex);
            }
            indices.Add((ushort)renumbered[vertex]);
        }
        return new Mesh(
            [.. vertices.Select(v => mesh.Positions[v])], [.. vertices.Select(v => mesh.Normals[v])],
            [.. vertices.Select(v => mesh.Uvs[v])], [.. vertices.Select(v => mesh.Colors[v])], [.. indices],
            [.. vertices.Select(v => mesh.Finishes[v])])
        { OnlyDrawn = true };
    }

    static IEnumerable<MeshRenderer> Find(Node node) =>
        node.Components.ToArray().OfType<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Mesh: not null })
            .Concat(node.Children.ToArray().Where(child => child.ActiveSelf && child.Get<Movable>() is null).SelectMany(Find));

    static Mesh Join(List<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var count = parts.Sum(part => part.Mesh.VertexCount);
        var (positions, normals, uvs) = (new Vector3[count], new Vector3[count], new Vector2[count]);
        var (colors, finishes) = (new uint[count], new uint[count]);
        var indices = new ushort[parts.Sum(part => part.Mesh.Indices.Length)];
        var (vertex, index) = (0, 0);
        foreach (var (mesh, placement) in parts)
        {
            Matrix4x4.Invert(placement, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                positions[vertex + i] = Vector3.Transform(mesh.Positions[i], placement);
                normals[vertex + i] = Vector3.TransformNormal(mesh.Normals[i], forNormals).Normalized();
            }
            mesh.Uvs.CopyTo(uvs, vertex);
            mesh.Colors.CopyTo(colors, vertex);
            mesh.Finishes.CopyTo(finishes, vertex);

            var mirrored = placement.GetDeterminant() < 0;
            for (var i = 0; i < mesh.Indices.Length; i++)
                indices[index++] = (ushort)(vertex + mesh.Indices[mirrored ? i + 2 - 2 * (i % 3) : i]);
            vertex += mesh.VertexCount;
        }
        // Nothing reads a merged mesh once it is drawn, so its vertices need not stay beside the graphics card's copy.
        return new Mesh(positions, normals, uvs, colors, indices, finishes) { OnlyDrawn = true };
    }
}
