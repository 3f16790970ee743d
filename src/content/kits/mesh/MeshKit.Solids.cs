namespace Coachline.Content;

public sealed partial class MeshKit
{
    public MeshKit Box(Vector3 center, Vector3 size, bool bottom = true)
    {
        var half = size / 2;
        Quad(P(-1, 1, -1), P(1, 1, -1), P(1, -1, -1), P(-1, -1, -1));
        Quad(P(1, 1, 1), P(-1, 1, 1), P(-1, -1, 1), P(1, -1, 1));
        Quad(P(1, 1, -1), P(1, 1, 1), P(1, -1, 1), P(1, -1, -1));
        Quad(P(-1, 1, 1), P(-1, 1, -1), P(-1, -1, -1), P(-1, -1, 1));
        Quad(P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), P(-1, 1, -1));
        return bottom ? Quad(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1)) : this;

        Vector3 P(float x, float y, float z) => center + half * new Vector3(x, y, z);
    }

    /// <summary>A box with soft edges: 44 triangles with one step, 92 with two.</summary>
    public MeshKit RoundedBox(Vector3 center, Vector3 size, float radius, int steps = 1)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var (around, down, first) = (4 * (steps + 1), 2 * (steps + 1), batch.Vertices.Count);
        for (var row = 0; row < down; row++)
            for (var column = 0; column < around; column++)
            {
                var (half, quarter) = (row / (steps + 1), column / (steps + 1));
                var (rise, level) = MathF.SinCos(MathF.PI / 2 * (1 - (row - half) / (float)steps));
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (column - quarter) / steps);
                var normal = new Vector3(cos * level, rise, sin * level);
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, 1 - 2 * half, quarter < 2 ? 1 : -1);
                AddVertex(center + core * corner + normal * radius, normal);
            }

        for (var row = 0; row < down - 1; row++)
            for (var column = 0; column < around; column++)
            {
                var isCorner = column % (steps + 1) != steps;
                if (row > 0 || !isCorner)
                    Connect(Index(row, column), Index(row, column + 1), Index(row + 1, column + 1));
                if (row < down - 2 || !isCorner)
                    Connect(Index(row, column), Index(row + 1, column + 1), Index(row + 1, column));
            }
        for (var quarter = 1; quarter < 3; quarter++)
        {
            var (from, to) = (quarter * (steps + 1), (quarter + 1) * (steps + 1));
            Connect(Index(0, 0), Index(0, to), Index(0, from));
            Connect(Index(down - 1, 0), Index(down - 1, from), Index(down - 1, to));
        }
        return this;

        int Index(int row, int column) => first + row * around + column % around;
    }

    /// <summary>A square bar between two points.</summary>
    public MeshKit Beam(Vector3 from, Vector3 to, float width, float height)
    {
        using (At((from + to) / 2, Rotations.Look(to - from)))
            return Box(default, new Vector3(width, height, Vector3.Distance(from, to)));
    }

    /// <summary>A rod between two points; with an <paramref name="endRadius"/> it tapers, and with 0 it is a cone.</summary>
    public MeshKit Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, float? endRadius = null, bool caps = true)
    {
        var length = Vector3.Distance(from, to);
        using (At(from, Rotations.Look(to - from)))
            return Loft([Sections.Circle(radius, sides).AtZ(0), Sections.Circle(endRadius ?? radius, sides).AtZ(length)], caps);
    }

    public MeshKit Sphere(Vector3 center, float radius, int sides = 10) => Sphere(center, new Vector3(radius), sides);

    public MeshKit Sphere(Vector3 center, Vector3 radii, int sides = 10)
    {
        using (At(center))
        using (Scaled(radii.X, radii.Y, radii.Z))
            return Lathe(Sections.Arc(default, 1, -90, 90, Math.Max(2, (sides + 1) / 2)), sides);
    }

    /// <summary>Spins a profile of (radius, height) about the Y axis. Going up, the profile faces outward.</summary>
    public MeshKit Lathe(IReadOnlyList<Vector2> profile, int sides = 12)
    {
        var circle = Sections.Circle(1, sides);
        return Grid([.. profile.Select(p => Array.ConvertAll(circle, c => new Vector3(c.X * Radius(p), p.Y, c.Y * Radius(p))))],
            wraps: true, flipped: true);

        static float Radius(Vector2 point) => MathF.Abs(point.X) < 1e-6f ? 0 : point.X;
    }

    /// <summary>A skin over closed rings of equal length. It faces outward whichever way the rings run.</summary>
    public MeshKit Loft(IReadOnlyList<Vector3[]> rings, bool caps = true)
    {
        var centers = rings.Select(ring => ring.Aggregate(Vector3.Add) / ring.Length).ToArray();
        var winding = 0f;
        for (var row = 0; row < rings.Count - 1; row++)
            winding += Vector3.Dot(Area(row) + Area(row + 1), centers[row + 1] - centers[row]);

        Grid(rings, wraps: true, flipped: winding < 0);
        return caps ? Polygon(rings[0], -winding * Area(0)).Polygon(rings[^1], winding * Area(rings.Count - 1)) : this;

        Vector3 Area(int row) => rings[row]
            .Select((point, i) => Vector3.Cross(point - centers[row], rings[row][(i + 1) % rings[row].Length] - centers[row]))
            .Aggregate(Vector3.Add);
    }

    /// <summary>An outline in x and y, made solid between two values of z.</summary>
    public MeshKit Prism(Vector2[] outline, float fromZ, float toZ) => Loft([outline.AtZ(fromZ), outline.AtZ(toZ)]);

    /// <summary>A round pipe through the points.</summary>
    public MeshKit Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6, bool caps = true) =>
        Loft(Sweep(Sections.Circle(radius, sides), path, upright: false), caps);

    /// <summary>A closed section (x to the right of the path, y up) carried along it: rails, kerbs, mouldings.</summary>
    public MeshKit Extrude(Vector2[] section, IReadOnlyList<Vector3> path, bool caps = true) =>
        Loft(Sweep(section, path, upright: true), caps);

    /// <summary>
    /// An open section carried along a path: roads, verges, fences. Running left to right it faces up. The texture spans it once
    /// and repeats along it every <see cref="TileSize"/>.
    /// </summary>
    public MeshKit Ribbon(Vector2[] section, IReadOnlyList<Vector3> path)
    {
        var (across, along) = (Curves.Distances(section.AtZ(0)), Curves.Distances(path));
        return Grid(Sweep(section, path, upright: true), flipped: true,
            uvAt: (row, column) => new Vector2(across[column] / across[^1], -along[row] / TileSize));
    }

    static Vector3[][] Sweep(Vector2[] section, IReadOnlyList<Vector3> path, bool upright)
    {
        var rings = new Vector3[path.Count][];
        var (up, isLoop) = (Vector3.UnitY, path.Count > 2 && Vector3.Distance(path[0], path[^1]) < 1e-4f);
        for (var i = 0; i < path.Count; i++)
        {
            var before = i > 0 ? path[i] - path[i - 1] : isLoop ? path[^1] - path[^2] : default;
            var after = i < path.Count - 1 ? path[i + 1] - path[i] : isLoop ? path[1] - path[0] : default;
            var (point, turn) = (path[i], Rotations.Look(before.Normalized() + after.Normalized(), up));
            rings[i] = Array.ConvertAll(section, p => point + turn.Rotate(new Vector3(p, 0)));
            if (!upright)
                up = turn.Rotate(Vector3.UnitY);
        }
        return rings;
    }
}
