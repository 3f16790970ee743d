using System.Runtime.CompilerServices;

namespace Coachline.Engine;

/// <summary>A stretch of a mesh's indices.</summary>
public readonly record struct IndexRange(int Start, int Count);

/// <summary>Triangles that lie together, and belong to things of at most <paramref name="Detail"/> metres across.</summary>
/// <param name="Row">The stretch of the mesh's Z in which they lie; the clusters come in the order of their rows.</param>
public readonly record struct MeshCluster(IndexRange Range, Bounds Bounds, float Detail, int Row = 0);

/// <summary>
/// A mesh's triangles sorted by place and by the size of the thing they belong to. A merged road piece stays one draw, yet
/// sheds what lies outside the view and the small things far away.
/// </summary>
public sealed class MeshClusters
{
    const int FewestTriangles = 300;
    const float CellSize = 30;

    /// <summary>Corners this close, in metres, join their triangles into one thing.</summary>
    const float WeldDistance = 0.002f;

    /// <summary>Things are graded by size in powers of two; from 2 to this power of metres they are always drawn.</summary>
    const int LargestGrade = 3;

    static readonly ConditionalWeakTable<Mesh, Lazy<MeshClusters>> Known = [];

    ushort[]? indices;

    MeshClusters(Mesh mesh)
    {
        if (mesh.TriangleCount < FewestTriangles)
        {
            (indices, Clusters) =
                (mesh.Indices, [new MeshCluster(new IndexRange(0, mesh.Indices.Length), mesh.Bounds, float.MaxValue)]);
            return;
        }

        var keys = SortKeys(mesh);
        Array.Sort(keys);
        var sorted = indices = new ushort[mesh.Indices.Length];
        var clusters = new List<MeshCluster>();
        var (start, bounds) = (0, Bounds.Empty);
        for (var i = 0; i < keys.Length; i++)
        {
            for (var corner = 0; corner < 3; corner++)
                bounds = bounds.Including(mesh.Positions[sorted[3 * i + corner] = mesh.Indices[3 * keys[i].Triangle + corner]]);
            if (i + 1 < keys.Length && keys[i + 1] with { Triangle = 0 } == keys[i] with { Triangle = 0 })
                continue;

            var detail = keys[i].Grade >= LargestGrade ? float.MaxValue : MathF.Pow(2, keys[i].Grade);
            clusters.Add(new MeshCluster(new IndexRange(3 * start, 3 * (i + 1 - start)), bounds, detail, keys[i].Row));
            (start, bounds) = (i + 1, Bounds.Empty);
        }
        Clusters = [.. clusters];
    }

    /// <summary>The mesh's indices in the order of the clusters; gone once a mesh that is only drawn is on the card.</summary>
    public ushort[] Indices => indices ?? throw new InvalidOperationException("The mesh has let go of its indices.");

    public MeshCluster[] Clusters { get; }

    /// <summary>
    /// Worked out once, on first use. Safe on any thread, so a loading screen can do it ahead while the mesh is being drawn.
    /// </summary>
    public static MeshClusters Of(Mesh mesh) =>
        Known.GetValue(mesh, static mesh => new Lazy<MeshClusters>(() => new MeshClusters(mesh))).Value;

    internal void ReleaseIndices() => indices = null;

    static SortKey[] SortKeys(Mesh mesh)
    {
        var things = Things(mesh);
        var extents = new Bounds[things.Length];
        Array.Fill(extents, Bounds.Empty);
        for (var i = 0; i < things.Length; i++)
            extents[things[i]] = extents[things[i]].Including(mesh.Positions[i]);

        var keys = new SortKey[mesh.TriangleCount];
        var isWide = mesh.Bounds.Size.Length() > CellSize;
        for (var i = 0; i < keys.Length; i++)
        {
            var (a, b, c) = (mesh.Indices[3 * i], mesh.Indices[3 * i + 1], mesh.Indices[3 * i + 2]);
            var cell = isWide
                ? Vector3.Round((mesh.Positions[a] + mesh.Positions[b] + mesh.Positions[c]) / (3 * CellSize)) : default;
            var grade = MathF.Round(MathF.Log2(MathF.Max(extents[things[a]].Size.Length(), WeldDistance)));
            keys[i] = new SortKey((int)cell.Z, (int)cell.X, Math.Min((int)grade, LargestGrade), i);
        }
        return keys;
    }

    /// <summary>For each vertex, the one vertex that stands for all those connected with it.</summary>
    static int[] Things(Mesh mesh)
    {
        var leaders = new int[mesh.VertexCount];
        var firstAt = new Dictionary<Vector3, int>(leaders.Length);
        for (var i = 0; i < leaders.Length; i++)
        {
            var place = Vector3.Round(mesh.Positions[i] / WeldDistance);
            leaders[i] = firstAt.TryAdd(place, i) ? i : firstAt[place];
        }

        for (var i = 0; i < mesh.Indices.Length; i++)
            leaders[Leader(mesh.Indices[i])] = Leader(mesh.Indices[i - i % 3]);
        for (var i = 0; i < leaders.Length; i++)
            leaders[i] = Leader(i);
        return leaders;

        int Leader(int vertex)
        {
            while (leaders[vertex] != vertex)
                vertex = leaders[vertex] = leaders[leaders[vertex]];
            return vertex;
        }
    }

    readonly record struct SortKey(int Row, int Column, int Grade, int Triangle) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            (Row, Column, -Grade, Triangle).CompareTo((other.Row, other.Column, -other.Grade, other.Triangle));
    }
}
