namespace Coachline.Content;

/// <summary>
/// The bare shape of a vehicle, centred on x = z = 0 and facing +Z. Each profile lists, from the bottom up, a height and how far
/// the skin there lies inside the bounding box.
/// </summary>
public sealed record Hull(float Length, float Width, float Height)
{
    public required Vector2[] Nose { get; init; }
    public required Vector2[] Tail { get; init; }
    public required Vector2[] Flank { get; init; }

    /// <summary>Seen from above: the radius of the corners (X) and how far the middle of the end bulges past them (Y).</summary>
    public Vector2 NosePlan { get; init; } = new(0.32f, 0.2f);

    /// <inheritdoc cref="NosePlan"/>
    public Vector2 TailPlan { get; init; } = new(0.26f, 0.08f);

    public float RoofRadius { get; init; } = 0.22f;

    /// <summary>Facets in a rounded corner.</summary>
    public int Steps { get; init; } = 5;

    public float Bottom => Nose[0].X;
    public bool IsCoarse => Steps <= 3;

    /// <summary>Facets from the middle of an end to its corner.</summary>
    int Across => Math.Max(1, Steps - 2);

    public float HalfWidthAt(float y) => Width / 2 - Read(Flank, y) - RoofInset(y);

    public float FrontAt(float y) => Length / 2 - Read(Nose, y) - RoofInset(y);

    /// <summary>The nose at a distance from the middle.</summary>
    public float FrontAt(float x, float y) =>
        Read([.. Ring(y).Take(Steps + Across + 1).Select(p => new Vector2(p.X, p.Z))], MathF.Abs(x));

    public float RearAt(float y) => Read(Tail, y) + RoofInset(y) - Length / 2;

    /// <summary>Where the flat side ends and the front corner begins.</summary>
    public float PillarAt(float y) => FrontAt(y) - NosePlan.X - NosePlan.Y;

    /// <summary>The point, or the nearest one that keeps a margin from the sides and the nose.</summary>
    public Vector3 Within(Vector3 point, float margin)
    {
        var half = HalfWidthAt(point.Y) - margin;
        point.X = Math.Clamp(point.X, -half, half);
        return point.Z > PillarAt(point.Y) ? point with { Z = MathF.Min(point.Z, FrontAt(point.X, point.Y) - margin) } : point;
    }

    /// <summary>The same shape in fewer facets.</summary>
    public Hull Coarse => this with { Steps = 2 };

    public Shell ToShell(Coat coat)
    {
        var eaves = Height - RoofRadius;
        var roofSteps = Math.Max(2, Steps - 1);
        var rings = Nose.Concat(Tail).Concat(Flank).Select(point => point.X).Where(y => y >= Bottom && y < eaves - 0.02f)
            .Concat(Sections.Arc(new Vector2(0, eaves), RoofRadius, 0, 90, roofSteps).Select(point => point.Y))
            .Distinct().Order().Select(Ring).ToList();
        rings.Add(Array.ConvertAll(rings[^1], point => new Vector3(0, point.Y + Width * 0.012f, point.Z * 0.96f)));
        return Shell.Over(rings, coat);
    }

    /// <summary>Clockwise from above, from the middle of the nose.</summary>
    Vector3[] Ring(float y)
    {
        var half = HalfWidthAt(y);
        var nose = End(NosePlan).Select(point => new Vector2(point.X, FrontAt(y) - point.Y)).ToArray();
        var tail = End(TailPlan).Reverse().Select(point => new Vector2(point.X, RearAt(y) + point.Y)).ToArray();
        var panels = IsCoarse ? 1 : Steps;
        var flank = Enumerable.Range(1, panels - 1).Select(i => Vector2.Lerp(nose[^1], tail[0], i / (float)panels));
        return Sections.Symmetric([.. nose, .. flank, .. tail]).AtY(y);

        IEnumerable<Vector2> End(Vector2 plan)
        {
            var radius = MathF.Min(plan.X, half * 0.9f);
            return Enumerable.Range(0, Across).Select(i => new Vector2((half - radius) * i / Across, 0))
                .Concat(Sections.Arc(new Vector2(half - radius, radius), radius, -90, 0, Steps))
                .Select(point => point with { Y = point.Y + plan.Y * point.X * point.X / (half * half) });
        }
    }

    float RoofInset(float y)
    {
        var rise = Math.Clamp(y - (Height - RoofRadius), 0, RoofRadius);
        return RoofRadius - MathF.Sqrt(RoofRadius * RoofRadius - rise * rise);
    }

    static float Read(Vector2[] profile, float y)
    {
        var above = Array.FindIndex(profile, point => point.X >= y);
        if (above <= 0)
            return profile[above == 0 ? 0 : ^1].Y;
        var (low, high) = (profile[above - 1], profile[above]);
        return Maths.Lerp(low.Y, high.Y, Maths.InverseLerp(low.X, high.X, y));
    }
}
