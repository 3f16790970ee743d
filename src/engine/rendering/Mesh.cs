namespace Coachline.Engine;

/// <summary>
/// Triangles that never change once made. The front of a triangle a, b, c is the side that <c>Cross(b - a, c - a)</c> points
/// to, from where its corners run clockwise. Texture coordinates start at a picture's top left corner.
/// </summary>
public sealed class Mesh : IShared
{
    public const int MaxVertices = ushort.MaxValue + 1;

    /// <param name="colors">From <see cref="Color.Pack"/>; white when left out.</param>
    /// <param name="finishes">From <see cref="Finish.Pack"/>; matt when left out.</param>
    public Mesh(Vector3[] positions, Vector3[] normals, Vector2[]? uvs, uint[]? colors, ushort[] indices, uint[]? finishes = null)
    {
        var count = positions.Length;
        Positions = positions;
        Normals = normals;
        Uvs = uvs ?? new Vector2[count];
        Colors = colors ?? [.. Enumerable.Repeat(uint.MaxValue, count)];
        Finishes = finishes ?? new uint[count];
        Indices = indices;

        if (count > MaxVertices)
            throw new ArgumentException($"A mesh holds at most {MaxVertices} vertices, not {count}.");
        if (Normals.Length != count || Uvs.Length != count || Colors.Length != count || Finishes.Length != count)
            throw new ArgumentException("Every vertex array of a mesh must have the same length.");
        if (indices.Length % 3 != 0 || (indices.Length > 0 && indices.Max() >= count))
            throw new ArgumentException("The indices of a mesh must name its own vertices, three to a triangle.");

        HasGloss = Finishes.Any(finish => (ushort)finish != 0);
        Bounds = positions.Aggregate(Bounds.Empty, (bounds, position) => bounds.Including(position));
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector2[] Uvs { get; }
    public uint[] Colors { get; }
    public uint[] Finishes { get; }
    public ushort[] Indices { get; }
    public Bounds Bounds { get; }

    /// <summary>Whether the finish of any vertex has gloss or metal.</summary>
    public bool HasGloss { get; }

    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;

    /// <summary>A square metre around the origin that faces -Z, so a camera looking along +Z sees its picture upright.</summary>
    public static Mesh Quad { get; } = new(
        [new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        null,
        [0, 1, 2, 0, 2, 3]);
}
