namespace Coachline.Content;

/// <summary>The two cross-sections that every piece ends in, and the markings and lanes that go with them.</summary>
public static class Carriageways
{
    public const float LaneWidth = 3.8f;
    public const float OuterLane = 11.5f;
    public const float HighwayEdge = 16;
    public const float MedianEdge = 1.5f;
    public const float SideLane = 2.1f;
    public const float SideEdge = 6;
    public const int HighwayLimit = 100;
    public const int CountryLimit = 70;
    public const int TownLimit = 50;

    const float InnerShoulder = 0.5f;
    const float HardShoulder = HighwayEdge - OuterLane - LaneWidth / 2;

    /// <summary>
    /// Both carriageways. <paramref name="lanesAt"/> gives the open lanes at a z, and a fraction while one tapers.
    /// </summary>
    public static Way[] Highway(this Site site, Func<float, float>? lanesAt = null, Func<float, Bed>? bedAt = null,
        Edge edge = Edge.Rail)
    {
        lanesAt ??= _ => 3;
        var middle = Course.Straight(OuterLane - LaneWidth, -site.Length / 2, OuterLane - LaneWidth, site.Length / 2);
        var built = Spot.BothWays.Select(frame =>
        {
            var line = frame.Path(middle);

            // A lone lane keeps its neighbour's asphalt, painted over, for the traffic that has yet to merge.
            var way = site.Add(new Way(line, HighwayEdge - middle[0].X)
            {
                Left = point => (MathF.Max(2, lanesAt(point.Z)) - 1.5f) * LaneWidth + InnerShoulder,
                Shoulders = (InnerShoulder, HardShoulder),
                Tracks = (0, LaneWidth),
                BedAt = point => bedAt?.Invoke(point.Z) ?? Bed.Ground,
                EdgeAt = point => (bedAt?.Invoke(point.Z) ?? Bed.Ground) == Bed.Ground ? edge : Edge.Railing,
            });
            for (var lane = 1; lane <= 3; lane++)
                OpenLane(site, line.Beside((2 - lane) * LaneWidth), frame.Yaw == 0 ? "Forward" : "Backward", lane, lanesAt);
            HatchClosedLane(site, line, lanesAt);
            return way;
        }).ToArray();
        site.Routes = [.. built.Select(way => way.Line.Beside(LaneWidth))];
        return built;
    }

    /// <summary>A two-way road. The swerve and the rise are functions of z that must be zero at both ends.</summary>
    public static Way SideRoad(this Site site, Func<float, float>? swerve = null, Func<float, float>? rise = null,
        Edge edge = Edge.Rail, int speedLimit = CountryLimit)
    {
        site.Land.Spine = z => new Vector2(swerve?.Invoke(z) ?? 0, rise?.Invoke(z) ?? 0);
        var step = swerve is null ? Course.StraightStep : Course.StraightStep / 2;
        var line = Array.ConvertAll(Land.Steps(-Site.HalfPiece, Site.HalfPiece, step), z => new Vector3(site.Land.Spine(z), z));
        site.Routes =
        [
            site.Street("Forward", speedLimit, line.Beside(SideLane)),
            site.Street("Backward", speedLimit, line.Backward().Beside(SideLane)),
        ];
        return site.TwoWay(line, edge);
    }

    /// <summary>The paving and the centre line of a two-way road, without lanes.</summary>
    public static Way TwoWay(this Site site, Vector3[] line, Edge edge = Edge.Rail, float verge = 4, bool closedEnd = false)
    {
        site.CentreLine(line);
        return site.Add(new Way(line, SideEdge)
        {
            Shoulders = (SideEdge - 2 * SideLane - 0.3f, SideEdge - 2 * SideLane - 0.3f),
            Tracks = (SideLane, 2 * SideLane),
            EdgeAt = _ => edge,
            Verge = verge,
            ClosedEnd = closedEnd,
        });
    }

    /// <summary>One smooth swell from nothing to its height and back, level for a stretch at both ends of a piece.</summary>
    public static Func<float, float> Swell(float height) => z => height * MathF.Pow(MathF.Cos(Phase(z) * MathF.PI / 2), 2);

    /// <summary>Out to one side, then to the other.</summary>
    public static Func<float, float> Snake(float width) =>
        z => 1.54f * MathF.Sin(Phase(z) * MathF.PI * 0.6f) * Swell(width * 1.5f)(z);

    static float Phase(float z) => Math.Clamp(z / (Site.HalfPiece - Course.StraightStep), -1, 1);

    static void OpenLane(Site site, Vector3[] line, string name, int lane, Func<float, float> lanesAt)
    {
        foreach (var open in line.Stretches(point => lanesAt(point.Z) > lane - 0.05f))
        {
            site.Lane(name, lane, HighwayLimit, open);
            if (lane > 1)
                site.Dashes(open.Beside(LaneWidth / 2), 5, 15);
        }
    }

    static void HatchClosedLane(Site site, Vector3[] secondLane, Func<float, float> lanesAt)
    {
        foreach (var closed in secondLane.Stretches(point => lanesAt(point.Z) < 1.98f))
        {
            site.Line(closed.Beside(point => Closed(point) - LaneWidth / 2), 0.3f, Site.WorksPaint);
            foreach (var spot in closed.Every(6))
                site.Line([spot.Point(-LaneWidth / 2, 0, 0), spot.Point(Closed(spot.Position) - LaneWidth / 2, 0, 3)], 0.45f,
                    Site.WorksPaint);
        }

        float Closed(Vector3 point) => (2 - lanesAt(point.Z)) * LaneWidth;
    }
}
