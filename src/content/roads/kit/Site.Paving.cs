/*
 * Lays the asphalt of the ways, paints the markings on it and makes the floor that wheels touch.
 * Pave builds a grid of vertices whose colour carries lamplight and wear, then adds edge lines
 * through Line and Dashes; the other markings go through Mark. Layers are kept apart by small
 * differences in height alone. Centre lines are only noted when asked for and painted once the
 * site is completed. Floor is a separate mesh for collision, without these lifts.
 */
namespace Coachline.Content;

public sealed partial class Site
{
    public static readonly Color RoadPaint = Color.Hex(0xEDEDE6);
    public static readonly Color WorksPaint = Color.Hex(Paints.Yellow);

    /// <summary>
    /// Must stay above the repairs at 0.03 and the paving, which rises by 0.003 for each way: the
    /// fifteenth lies at 0.042.
    /// </summary>
    const float PaintLift = 0.045f;
    const float LineWidth = 0.2f;
    /// <summary>
    /// Shorter gaps, such as those at a plain crossing, get no block marking.
    /// </summary>
    const float ShortestMerge = 16;
    const float TunnelClearance = 40;

    static readonly Color Tarmac = Color.Hex(0x676A70);
    static readonly Color LamplitTarmac = Color.Hex(0x6C6458);
    static readonly Finish Reflective = new(NightGlow: 0.025f);
    static readonly Color LamplitPaint = Color.Hex(0xFFEBC4);

    readonly List<Vector3[]> centreLines = [];

    public void Line(Vector3[] path, float width = LineWidth, Color? color = null)
    {
        // Paint under lamps has its own colour and glow, so the path is cut where the lamplight
        // passes 0.5 and painted in two rounds. A given colour replaces both tints, but the glow
        // still follows the light.
        foreach (var lamplit in (ReadOnlySpan<bool>)[false, true])
            foreach (var stretch in path.Stretches(point => Lamplight(point) > 0.5f == lamplit))
                Flat.Use(WorldMaterials.Marking)
                    .Paint(color ?? (lamplit ? LamplitPaint : RoadPaint), lamplit ? new Finish(Glow: 0.13f) : Reflective)
                    .Ribbon([new(-width / 2, PaintLift), new(width / 2, PaintLift)], stretch).Use(Material.Plain);
    }

    public void Dashes(Vector3[] path, float dash, float period, float width = LineWidth, Color? color = null)
    {
        var length = path.Span();
        // Fits whole periods to the length: 52 m at a period of 10 gives five dashes, centred at
        // 5.2 m, 15.6 m and so on. Less than half a period gives none.
        var count = MathF.Round(length / period);
        for (var i = 0.5f; i < count; i++)
            Line(path.Between(i * length / count - dash / 2, i * length / count + dash / 2), width, color);
    }

    /// <summary>Dashes down a two-way road. They are painted last, so that they can stop short of every crossing.</summary>
    public void CentreLine(Vector3[] path) => centreLines.Add(path);

    /// <summary>A painted shape; its corners are (right, ahead) of a spot.</summary>
    public void Mark(Spot spot, params Vector2[] corners) =>
        Flat.Use(WorldMaterials.Marking).Paint(RoadPaint).Polygon(spot.Path(corners.AtY(PaintLift)), Vector3.UnitY)
            .Use(Material.Plain);

    public void Stripe(Spot spot, float width, float length) => Mark(spot, Sections.Rectangle(width, length));

    public void Arrow(Spot spot) => Mark(spot, Sections.Symmetric(new(0, 3), new(0.6f, 0.9f), new(0.14f, 0.9f), new(0.14f, -3)));

    public void Zebra(Spot spot, float width)
    {
        // For a width of 6 the stripes are centred at -2.4, -1.2, 0, 1.2 and 2.4, which leaves 0.3
        // m free at both sides.
        for (var x = 0.6f - width / 2; x < width / 2; x += 1.2f)
            Stripe(spot.Moved(x, 0), 0.6f, 3.5f);
    }

    void PaintCentreLines()
    {
        // Dashes end 9 m short of another way with tracks. Lines are compared by reference, so
        // CentreLine needs the way's own array: with a copy, the way would count as crossing
        // itself and blot out its dashes.
        const float crossingRoom = 9;
        foreach (var line in centreLines)
            foreach (var open in line.Stretches(point => !ways.Exists(way =>
                way.Line != line && way.Tracks != null && way.Covers(point, crossingRoom, crossingRoom))))
                Dashes(open, 3.5f, 10);
    }

    void Pave(Way way, float lift)
    {
        var line = way.Line;
        // Wear is stored in the vertices, so a way with tracks needs strips narrow enough to show
        // them: 9 m of width makes 11.
        var strips = way.Tracks is null ? 4 : (int)((way.Left(line[0]) + way.Right(line[0])) / 0.8f);
        Flat.Use(WorldMaterials.Asphalt);
        int[] previous = [];
        foreach (var (index, point) in line.Index())
        {
            var right = line.RightAt(index);
            var up = Vector3.Cross(line[Math.Min(index + 1, line.Length - 1)] - line[Math.Max(index - 1, 0)], right).Normalized();
            var row = new int[strips + 1];
            for (var strip = 0; strip <= strips; strip++)
            {
                var lateral = Maths.Lerp(-way.Left(point), way.Right(point), strip / (float)strips);
                var corner = point + right * lateral + Vector3.UnitY * lift;
                var lit = Lamplight(corner);
                row[strip] = Flat.Paint(Color.Lerp(Tarmac, LamplitTarmac, lit).Shade(Wear(way, corner, lateral)),
                    new Finish(Glow: 0.13f * lit))
                    .AddVertex(corner, up, new Vector2(corner.X, corner.Z) / WorldMaterials.AsphaltTile);
                // The first row and the first corner of a row have no neighbour yet to form a quad
                // with.
                if (index == 0 || strip == 0)
                    continue;
                Flat.Connect(previous[strip - 1], row[strip - 1], row[strip]);
                Flat.Connect(previous[strip - 1], row[strip], previous[strip]);
            }

            previous = row;
        }

        Flat.Use(Material.Plain);
        if (way.Shoulders is not var (left, rightShoulder))
            return;
        // Negative margins move the outline inwards, to where the shoulders meet the lanes.
        foreach (var edge in way.Outline(-left, -rightShoulder))
        {
            foreach (var stretch in edge.Stretches(point => !IsCrossed(point)))
                Line(stretch);

            // Where a slip road runs into a through road, the edge of that road goes on as blocks.
            foreach (var mouth in way.Tracks is null
                ? []
                : edge.Stretches(IsCrossed).Where(mouth => mouth.Span() > ShortestMerge))
                Dashes(mouth, 2, 4.5f, 0.32f);
        }

        // Measures other ways without their shoulders, so a line runs on until it meets the lanes
        // themselves.
        bool IsCrossed(Vector3 point) => ways.Exists(other =>
            other != way && other.IsPaved && other.Covers(point, -other.Shoulders?.Left ?? 0, -other.Shoulders?.Right ?? 0));
    }

    float Wear(Way way, Vector3 point, float lateral)
    {
        // Fades to nothing over the last 20 m at both ends of the piece, so that the asphalt
        // matches whatever piece comes next.
        var patchiness =
            (LandNoise.Smooth(point.X / 5, point.Z / 25, Seed) - 0.5f) * Maths.SmoothStep(0, 20, Length / 2 - MathF.Abs(point.Z));
        // The cosine peaks at the track's centre and every half width from it: 0 and 1.75 m either
        // way for a track of 3.5 m. With both effects, the shade stays between 0.88 and 1.12.
        var polish = way.Tracks is var (offset, width) ? MathF.Cos((lateral - offset) / width * 2 * MathF.Tau) : 0;
        return 1 + 0.13f * patchiness + 0.055f * polish;
    }

    /// <summary>The ground that wheels stand on, a little wider than the paving so that it reaches under the walls.</summary>
    static Mesh Floor(List<Way> drivable)
    {
        const float margin = 1.5f;
        const float overlap = 0.6f;
        var kit = new MeshKit { Crease = 180 };
        foreach (var way in drivable)
        {
            // A copy, because the ends are moved below and the way's own line must stay as it is.
            var line = way.Line.ToArray();
            // A closed end reaches under its end wall as the sides do; an open one overlaps the
            // next piece a little, so that no seam is left for a wheel.
            line[0] += (line[0] - line[1]).Normalized() * (way.ClosedStart ? margin : overlap);
            line[^1] += (line[^1] - line[^2]).Normalized() * (way.ClosedEnd ? margin : overlap);
            kit.Grid([line.Beside(point => -way.Left(point) - margin), line.Beside(point => way.Right(point) + margin)]);
        }

        return kit.Build().Parts[0].Mesh;
    }
}
