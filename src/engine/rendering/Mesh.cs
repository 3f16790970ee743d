namespace Coachline.Engine;

/// <summary>
/// Triangles that never change once made. The front of a triangle a, b, c is the side that <c>Cross(b - a, c - a)</c> points
/// to, from where its corners run clockwise. Texture coordinates start at a picture's top left corner.
/// </summary>
public sealed class Mesh : IShared
{
    public const int MaxVertices = ushort.MaxValue + 1;

    Vector3[]? positions;
    Vector3[]? normals;
    Vector2[]? uvs;
    uint[]? colors;
    uint[]? finishes;
    ushort[]? indices;

    /// <param name="colors">From <see cref="Color.Pack"/>; white when left out.</param>
    /// <param name="finishes">From <see cref="Finish.Pack"/>; matt when left out.</param>
    public Mesh(Vector3[] positions, Vector3[] normals, Vector2[]? uvs, uint[]? colors, ushort[] indices, uint[]? finishes = null)
    {
        var count = positions.Length;
        this.positions = positions;
        this.normals = normals;
        this.uvs = uvs ?? new Vector2[count];
        this.colors = colors ?? [.. Enumerable.Repeat(uint.MaxValue, count)];
        this.finishes = finishes ?? new uint[count];
        this.indices = indices;
        (VertexCount, TriangleCount) = (count, indices.Length / 3);

        if (count > MaxVertices)
            throw new ArgumentException($"A mesh holds at most {MaxVertices} vertices, not {count}.");
        if (Normals.Length != count || Uvs.Length != count || Colors.Length != count || Finishes.Length != count)
            throw new ArgumentException("Every vertex array of a mesh must have the same length.");
        if (indices.Length % 3 != 0 || (indices.Length > 0 && indices.Max() >= count))
            throw new ArgumentException("The indices of a mesh must name its own vertices, three to a triangle.");

        HasGloss = Finishes.Any(finish => (ushort)finish != 0);
        Bounds = positions.Aggregate(Bounds.Empty, (bounds, position) => bounds.Including(position));
    }

    public Vector3[] Positions => positions ?? throw Released();
    public Vector3[] Normals => normals ?? throw Released();
    public Vector2[] Uvs => uvs ?? throw Released();
    public uint[] Colors => colors ?? throw Released();
    public uint[] Finishes => finishes ?? throw Released();
    public ushort[] Indices => indices ?? throw Released();
    public Bounds Bounds { get; }

    /// <summary>Whether the finish of any vertex has gloss or metal.</summary>
    public bool HasGloss { get; }

    public int VertexCount { get; }
    public int TriangleCount { get; }

    /// <summary>
    /// Only ever drawn, never read again: so its vertices may go once the graphics card has its copy, which then stays for as
    /// long as the mesh lives. A merged piece of the world is such a mesh; one that is merged or painted from is not.
    /// </summary>
    public bool OnlyDrawn { get; init; }

    /// <summary>Whether the vertices are still at hand, so that the graphics card can be given them again.</summary>
    public bool HasVertices => positions is not null;

    /// <summary>Lets go of the vertices of a mesh that is <see cref="OnlyDrawn"/>, and of the order it is drawn in.</summary>
    public void ReleaseVertices()
    {
        if (!OnlyDrawn)
            throw new InvalidOperationException("Only a mesh that is only ever drawn may let go of its vertices.");
        MeshClusters.Of(this).ReleaseIndices();
        (positions, normals, uvs, colors, finishes, indices) = (null, null, null, null, null, null);
    }

    /// <summary>A square metre around the origin that faces -Z, so a camera looking along +Z sees its picture upright.</summary>
    public static Mesh Quad { get; } = new(
        [new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        null,
        [0, 1, 2, 0, 2, 3]);

    static InvalidOperationException Released() =>
        new("This mesh let go of its vertices once the graphics card had them; it can only be drawn now.");
}
