namespace Coachline.Engine;

/// <summary>
/// Solid scenery made of many triangles or boxes. It never changes, so any thread may build it and all runs share it.
/// </summary>
public sealed class CollisionMesh : IShared
{
    readonly Convex[] pieces;
    readonly BoundsTree<int> tree = new();

    /// <summary>Three indices make a triangle, which is solid from both sides.</summary>
    public CollisionMesh(IReadOnlyList<Vector3> vertices, IEnumerable<int> indices)
        : this(indices.Chunk(3).Select(corner => Convex.Triangle(vertices[corner[0]], vertices[corner[1]], vertices[corner[2]]))
            .Where(triangle => triangle.FaceNormal != default))
    {
    }

    CollisionMesh(IEnumerable<Convex> shapes)
    {
        pieces = [.. shapes];
        for (var i = 0; i < pieces.Length; i++)
        {
            tree.Add(i, pieces[i].Bounds);
            Bounds = Bounds.Including(pieces[i].Bounds);
        }
    }

    public Bounds Bounds { get; } = Bounds.Empty;

    internal Convex this[int index] => pieces[index];

    /// <summary>Boxes that touch act as one wall: nothing catches on the joints.</summary>
    public static CollisionMesh OfBoxes(IEnumerable<(Vector3 Center, Vector3 Size, Quaternion Rotation)> boxes) =>
        new(boxes.Select(box => Convex.Box(box.Center, box.Size, box.Rotation)));

    internal void Find(Bounds bounds, List<int> indices) => tree.Find(bounds, indices);
}
