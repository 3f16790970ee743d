namespace Coachline.Content;

public sealed partial class MeshKit
{
    static readonly Rect WholePicture = new(0, 0, 1, 1);

    /// <summary>Corners clockwise from the front.</summary>
    public MeshKit Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon([a, b, c]);

    /// <summary>
    /// Corners clockwise from the front; <paramref name="uv"/> lays a part of the texture with its top left on a.
    /// </summary>
    public MeshKit Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect? uv = null)
    {
        var normal = Vector3.Cross(c - a, d - b).Normalized();
        var first = AddVertex(a, normal, uv?.Position);
        AddVertex(b, normal, uv is { } top ? new Vector2(top.Right, top.Y) : null);
        AddVertex(c, normal, uv?.Position + uv?.Size);
        AddVertex(d, normal, uv is { } bottom ? new Vector2(bottom.X, bottom.Bottom) : null);
        Connect(first, first + 1, first + 2);
        Connect(first, first + 2, first + 3);
        return this;
    }

    /// <summary>An upright picture that faces -Z, so that it reads when looking along +Z.</summary>
    public MeshKit Picture(Vector3 center, float width, float height, Rect? uv = null)
    {
        var (right, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        return Quad(center - right + up, center + right + up, center + right - up, center - right - up, uv ?? WholePicture);
    }

    /// <summary>A level rectangle that faces up.</summary>
    public MeshKit Floor(Vector3 center, float width, float length, Rect? uv = null)
    {
        var (right, ahead) = (Vector3.UnitX * width / 2, Vector3.UnitZ * length / 2);
        return Quad(center - right + ahead, center + right + ahead, center + right - ahead, center - right - ahead, uv);
    }

    /// <summary>
    /// A flat face, concave or not. Its front is the clockwise side, or the side toward <paramref name="facing"/>.
    /// </summary>
    public MeshKit Polygon(IReadOnlyList<Vector3> corners, Vector3? facing = null)
    {
        var normal = Triangulation.Normal(corners);
        if (Vector3.Dot(normal, facing ?? normal) < 0)
            (corners, normal) = ([.. corners.Reverse()], -normal);

        var first = batch.Vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal);
        foreach (var (a, b, c) in Triangulation.Of(corners))
            Connect(first + a, first + b, first + c);
        return this;
    }

    /// <summary>
    /// A sheet through <paramref name="pointAt"/>(u, v), both 0..1, which are also its texture coordinates. From its front, u
    /// runs right and v runs down.
    /// </summary>
    public MeshKit Sheet(int columns, int rows, Func<float, float, Vector3> pointAt) => Grid(
        [.. Enumerable.Range(0, rows + 1).Select(row =>
            Enumerable.Range(0, columns + 1).Select(column => pointAt(column / (float)columns, row / (float)rows)).ToArray())],
        uvAt: (row, column) => new Vector2(column / (float)columns, row / (float)rows));

    /// <summary>Rows of equal length, joined. From the front, a row runs right and the next lies below it.</summary>
    /// <param name="wraps">Joins the end of each row to its start.</param>
    public MeshKit Grid(
        IReadOnlyList<Vector3[]> rows, bool wraps = false, bool flipped = false, Func<int, int, Vector2>? uvAt = null)
    {
        var points = rows[0].Length;
        var (across, down) = (wraps ? points : points - 1, rows.Count - 1);
        var faces = new Vector3[down, across];
        for (var row = 0; row < down; row++)
            for (var column = 0; column < across; column++)
            {
                var normal = Vector3.Cross(
                    Point(row + 1, column + 1) - Point(row, column), Point(row + 1, column) - Point(row, column + 1));
                faces[row, column] = normal.LengthSquared() < 1e-20f ? default : Vector3.Normalize(flipped ? -normal : normal);
            }

        var smooth = MathF.Cos(Crease * Maths.ToRadians) - 1e-4f;
        var shared = new (Vector3 Normal, int Index)[down + 1, across + 1];
        for (var row = 0; row < down; row++)
            for (var column = 0; column < across; column++)
            {
                var face = faces[row, column];
                if (face == Vector3.Zero)
                    continue;

                var (a, b) = (Corner(row, column, face), Corner(row, column + 1, face));
                var (c, d) = (Corner(row + 1, column + 1, face), Corner(row + 1, column, face));
                Join(a, b, c);
                Join(a, c, d);
            }
        return this;

        Vector3 Point(int row, int column) => rows[row][column % points];

        void Join(int a, int b, int c)
        {
            var (p, q, r) = (batch.Vertices[a].Position, batch.Vertices[b].Position, batch.Vertices[c].Position);
            if (p != q && q != r && r != p)
                Connect(a, flipped ? c : b, flipped ? b : c);
        }

        int Corner(int row, int column, Vector3 face)
        {
            var normal = Vector3.Zero;
            for (var r = Math.Max(row - 1, 0); r <= Math.Min(row, down - 1); r++)
                for (var c = column - 1; c <= column; c++)
                    if ((wraps || (c >= 0 && c < across)) && faces[r, (c + across) % across] is var other
                        && Vector3.Dot(other, face) >= smooth)
                        normal += other;

            ref var slot = ref shared[row, column];
            if (slot.Normal != normal)
                slot = (normal, AddVertex(Point(row, column), normal, uvAt?.Invoke(row, column)));
            return slot.Index;
        }
    }
}
