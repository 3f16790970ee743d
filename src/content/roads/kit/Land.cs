namespace Coachline.Content;

/// <summary>
/// The ground of a piece: a grid that follows the main road, shaped by hills and hollows and then cut and banked to carry every
/// way. Toward its ends it takes the one profile that all pieces share, a valley whose rim hides the edge of the world.
/// </summary>
public sealed partial class Land(IReadOnlyList<Way> ways, float halfLength, int seed)
{
    public const float Reach = 240;
    public const float RimHeight = 22;
    public const float TunnelCover = 12;

    /// <summary>How far the ground stays below a road's surface.</summary>
    public const float Underlay = 0.2f;

    const float RimStart = 70;
    const float EndBlend = 42;
    const float CuttingSlope = 0.75f;
    const float BankSlope = 0.5f;

    static readonly float[] HalfColumns =
        [6, 12, 18, 24, 32, 40, 50, 60, 72, 84, 98, 112, 128, 144, 160, 180, 200, 220, Reach, 270, 300, 330];

    readonly List<Func<float, float, float, float>> shapes = [];
    float[,]? heights;

    /// <summary>Grid lines, as metres beside the main road.</summary>
    public float[] Columns { get; set; } = [.. Enumerable.Reverse(HalfColumns).Select(x => -x), 0, .. HalfColumns];

    public float[] Rows { get; set; } = Steps(-halfLength, halfLength, Course.StraightStep);

    /// <summary>Where the main road lies at a z: to the side and above the axis.</summary>
    public Func<float, Vector2> Spine { get; set; } = _ => default;

    /// <summary>The height that neighbours expect along the piece's borders.</summary>
    public Func<float, float, float> Border { get; set; } = (x, _) => Rim(x);

    /// <summary>Metres from the nearest border that a neighbour shares.</summary>
    public Func<float, float, float> Inset { get; set; } = (_, z) => halfLength - MathF.Abs(z);

    /// <summary>Metres by which the open country rolls.</summary>
    public float Relief { get; set; } = 9;

    public float? WaterLevel { get; set; }

    /// <summary>Up to the rim, and down again behind it so that it also has a back when seen across water.</summary>
    public static float Rim(float beside) =>
        RimHeight * (Maths.SmoothStep(RimStart, Reach, MathF.Abs(beside))
            - 2 * Maths.SmoothStep(Reach, HalfColumns[^1], MathF.Abs(beside)));

    public static float[] Steps(float from, float to, float step) =>
        [.. Enumerable.Range(0, (int)MathF.Round((to - from) / step) + 1).Select(i => from + i * step)];

    /// <summary>Reshapes the land: from metres beside the road, z and the height so far, to the new height.</summary>
    public Land Shape(Func<float, float, float, float> shape)
    {
        if (heights != null)
            throw new InvalidOperationException("The land must be shaped before anything is put on it.");
        shapes.Add(shape);
        return this;
    }

    public Land Hill(float beside, float z, float radius, float height, float ruggedness = 0.3f) => Shape((u, v, ground) =>
    {
        var crags = 1 - 2 * MathF.Abs(LandNoise.Rough(u / 55, v / 55, seed + 7) - 0.5f);
        return ground
            + height * Maths.SmoothStep(radius, 0, float.Hypot(u - beside, v - z)) * Maths.Lerp(1, crags * 1.2f, ruggedness);
    });

    /// <summary>Brings the land between two lines beside the road to one height, as for a town or a sea bed.</summary>
    public Land Level(float from, float to, float height = 0, float blend = 40) => Shape((u, _, ground) =>
        Maths.Lerp(ground, height, Maths.SmoothStep(from - blend, from, u) * Maths.SmoothStep(to + blend, to, u)));

    /// <summary>A winding valley across the road.</summary>
    public Land Valley(float z, float halfWidth, float floor, float bank) => Shape((u, v, ground) =>
    {
        var meander = 14 * MathF.Sin(u / 60) * Maths.SmoothStep(20, 90, MathF.Abs(u));
        return Maths.Lerp(ground, floor, Maths.SmoothStep(halfWidth + bank, halfWidth, MathF.Abs(v - z - meander)));
    });

    /// <summary>The height of the ground as it is drawn.</summary>
    public float HeightAt(Vector3 point)
    {
        var (column, across) = Cell(Columns, point.X - Spine(point.Z).X);
        var (row, along) = Cell(Rows, point.Z);
        var grid = Heights;
        var (first, last) = (grid[column, row], grid[column + 1, row + 1]);
        return across > along
            ? first + (grid[column + 1, row] - first) * across + (last - grid[column + 1, row]) * along
            : first + (grid[column, row + 1] - first) * along + (last - grid[column, row + 1]) * across;
    }

    /// <summary>Rise over run.</summary>
    public float SlopeAt(Vector3 point) => float.Hypot(
        HeightAt(point + Vector3.UnitX) - HeightAt(point - Vector3.UnitX),
        HeightAt(point + Vector3.UnitZ) - HeightAt(point - Vector3.UnitZ)) / 2;

    float[,] Heights => heights ??= Survey();

    static (int Index, float Share) Cell(float[] lines, float value)
    {
        var found = Array.BinarySearch(lines, value);
        var index = Math.Clamp((found < 0 ? ~found : found) - 1, 0, lines.Length - 2);
        return (index, Maths.InverseLerp(lines[index], lines[index + 1], value));
    }

    float[,] Survey()
    {
        var grid = new float[Columns.Length, Rows.Length];
        foreach (var (column, beside) in Columns.Index())
            foreach (var (row, z) in Rows.Index())
                grid[column, row] = FitToWays(new Vector3(beside + Spine(z).X, Natural(beside, z), z));
        return grid;
    }

    float Natural(float beside, float z)
    {
        var border = Border(beside, z);
        var rolling =
            (LandNoise.Rough(beside / 90, z / 90, seed) - 0.35f) * 2 * Relief * Maths.SmoothStep(15, 110, MathF.Abs(beside));
        var shaped = shapes.Aggregate(border + rolling + Spine(z).Y, (ground, shape) => shape(beside, z, ground));
        return Maths.Lerp(border, shaped, Freedom(beside, z));
    }

    float Freedom(float beside, float z) =>
        Maths.SmoothStep(0, EndBlend, MathF.Min(Inset(beside, z), HalfColumns[^1] - MathF.Abs(beside)));

    float FitToWays(Vector3 point)
    {
        var (lowest, highest) = (float.MinValue, float.MaxValue);
        foreach (var way in ways)
        {
            var place = way.Locate(point);
            var (level, away) = (place.OnLine.Y - Underlay, MathF.Max(0, way.DistanceTo(place) - way.Verge));
            var bed = way.BedAt(place.OnLine);
            if (bed == Bed.Tunnel)
                level += TunnelCover;
            else
                highest = MathF.Min(highest, level + away * (CuttingSlope + away * 0.02f) - (bed == Bed.Bridge ? 1 : 0));
            if (bed != Bed.Bridge)
                lowest = MathF.Max(lowest, level - away * (BankSlope + away * 0.02f));
        }

        return MathF.Min(MathF.Max(point.Y, lowest), highest);
    }
}
