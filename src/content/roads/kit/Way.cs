namespace Coachline.Content;

/// <summary>What stands along the edge of a paved way.</summary>
public enum Edge
{
    None,
    Rail,
    Concrete,
    Kerb,
    Fence,
    StoneWall,
    Railing,
}

/// <summary>How a way crosses the land.</summary>
public enum Bed
{
    Ground,
    Bridge,
    Tunnel,
}

/// <summary>
/// A paved strip along a line. Ways may overlap freely: rails, kerbs, edge lines and walls follow the outline of them all.
/// </summary>
public sealed class Way(Vector3[] line, float halfWidth)
{
    /// <summary>Ways whose surfaces are further apart in height than this pass over each other.</summary>
    const float Headroom = 2.5f;

    readonly Bounds extent = line.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point.Flat()));

    public Vector3[] Line => line;

    /// <summary>Metres paved to each side, at a point of the line.</summary>
    public Func<Vector3, float> Left { get; init; } = _ => halfWidth;

    public Func<Vector3, float> Right { get; init; } = _ => halfWidth;
    public Func<Vector3, Edge> EdgeAt { get; set; } = _ => Edge.Rail;
    public Func<Vector3, Bed> BedAt { get; set; } = _ => Bed.Ground;

    /// <summary>Metres between each edge and its painted line; none for a yard without lines.</summary>
    public (float Left, float Right)? Shoulders { get; init; } = (0.8f, 0.8f);

    /// <summary>With a width, wheels have polished tracks into lanes centred that far apart, one of them on the offset.</summary>
    public (float Offset, float Width)? Tracks { get; init; }

    public bool ClosedStart { get; init; }
    public bool ClosedEnd { get; init; }

    /// <summary>Behind a kerb, a guard rail stands on the pavement along the way's wall, so that nothing unseen stops a coach.</summary>
    public bool HasGuardRails { get; set; }

    /// <summary>False for a way that is only seen: it has no ground to drive on and no walls.</summary>
    public bool IsDrivable { get; init; } = true;

    /// <summary>False where something else covers it, as ballast does under a railway.</summary>
    public bool IsPaved { get; init; } = true;

    /// <summary>Metres of level land beside it.</summary>
    public float Verge { get; init; } = 4;

    /// <summary>A point's place relative to the way.</summary>
    /// <param name="OnLine">The nearest point of the line.</param>
    /// <param name="Lateral">Metres to the right of it.</param>
    /// <param name="Overrun">Metres past the end or, below zero, before the start.</param>
    public readonly record struct Place(Vector3 OnLine, float Lateral, float Overrun);

    public Place Locate(Vector3 point)
    {
        var (nearest, nearestShare, least) = (1, 0f, float.MaxValue);
        for (var i = 1; i < line.Length; i++)
        {
            var (x, z, alongX, alongZ) =
                (point.X - line[i - 1].X, point.Z - line[i - 1].Z, line[i].X - line[i - 1].X, line[i].Z - line[i - 1].Z);
            var share = (x * alongX + z * alongZ) / (alongX * alongX + alongZ * alongZ);
            var within = Maths.Clamp01(share);
            var distance = (x - alongX * within) * (x - alongX * within) + (z - alongZ * within) * (z - alongZ * within);
            if (distance < least)
                (nearest, nearestShare, least) = (i, share, distance);
        }

        var step = (line[nearest] - line[nearest - 1]).Flat();
        var onLine = Maths.Lerp(line[nearest - 1], line[nearest], nearestShare);
        var overrun = nearest == 1 && nearestShare < 0
            ? nearestShare
            : nearest == line.Length - 1 ? MathF.Max(0, nearestShare - 1) : 0;
        return new Place(onLine, Vector3.Dot(point - onLine, new Vector3(step.Z, 0, -step.X)) / step.Length(),
            overrun * step.Length());
    }

    /// <summary>Metres from the paving; zero on it.</summary>
    public float DistanceTo(Place place)
    {
        var beside = MathF.Max(0, place.Lateral > 0 ? place.Lateral - Right(place.OnLine) : -place.Lateral - Left(place.OnLine));
        return MathF.Sqrt(beside * beside + place.Overrun * place.Overrun);
    }

    /// <summary>Whether a point at about its level lies on it, once it is widened by the margins.</summary>
    public bool Covers(Vector3 point, float leftMargin, float rightMargin)
    {
        // An edge that coincides with this way's own must count as outside, or neither would be built.
        const float tolerance = 0.03f;
        const float widest = 60;
        if (Vector3.Distance(Vector3.Clamp(point.Flat(), extent.Min, extent.Max), point.Flat()) > widest)
            return false;

        var (onLine, lateral, overrun) = Locate(point);
        return MathF.Abs(point.Y - onLine.Y) < Headroom
            && lateral > tolerance - Left(onLine) - leftMargin && lateral < Right(onLine) + rightMargin - tolerance
            && overrun >= (ClosedStart ? tolerance - leftMargin : -tolerance)
            && overrun <= (ClosedEnd ? rightMargin - tolerance : tolerance);
    }

    /// <summary>Its edges, widened by the margins. Each runs so that the outside lies on its right.</summary>
    public IEnumerable<Vector3[]> Outline(float leftMargin, float rightMargin)
    {
        var right = line.Beside(point => Right(point) + rightMargin);
        var left = line.Beside(point => -Left(point) - leftMargin).Backward();
        if (ClosedStart)
            yield return Cap(ref left[^1], ref right[0], (line[0] - line[1]).Normalized() * leftMargin);
        if (ClosedEnd)
            yield return Cap(ref right[^1], ref left[0], (line[^1] - line[^2]).Normalized() * rightMargin);
        yield return right;
        yield return left;
    }

    static Vector3[] Cap(ref Vector3 from, ref Vector3 to, Vector3 outward)
    {
        (from, to) = (from + outward, to + outward);
        return Course.Straight(from.X, from.Z, to.X, to.Z).Lifted(from.Y);
    }
}
