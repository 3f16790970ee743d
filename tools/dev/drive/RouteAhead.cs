namespace Coachline.Dev;

/// <summary>The line that the driver means to follow, in points a metre apart, and how far along it the bus has come.</summary>
public sealed class RouteAhead
{
    /// <summary>How far from the end of what is known the next line of the map may begin.</summary>
    const float JoinMetres = 40;

    readonly List<Vector3> points = [];
    readonly HashSet<RouteLine> read = [];
    int passed;

    public RouteAhead(params Vector3[] start) => Extend(start);

    public int MetresLeft => points.Count - 1 - passed;

    /// <summary>Beyond either end the line runs straight on.</summary>
    public Vector3 this[float metresAhead]
    {
        get
        {
            var at = passed + metresAhead;
            var index = Math.Clamp((int)at, 0, Math.Max(0, points.Count - 2));
            return points.Count < 2 ? points[0] : Vector3.Lerp(points[index], points[index + 1], at - index);
        }
    }

    public void Advance(Vector3 position)
    {
        while (MetresLeft > 0 && Vector3.Dot(position - points[passed + 1], points[passed + 1] - points[passed]) > 0)
            passed++;
    }

    /// <summary>Takes in the lines that have come into view on the minimap.</summary>
    public void ReadMap()
    {
        var unread = Scenes.FindAll<RouteLine>().Where(line => line.points.Length > 1 && !read.Contains(line)).ToList();
        while (unread.MinBy(GapTo) is { } next && GapTo(next) < JoinMetres)
        {
            unread.Remove(next);
            read.Add(next);
            Extend(next.points.Select(next.Node.TransformPoint));
        }

        float GapTo(RouteLine line) => Vector3.Distance(line.Node.TransformPoint(line.points[0]), points[^1]);
    }

    /// <summary>How far ahead the line passes within <paramref name="reach"/> of a place, if it does so soon.</summary>
    public int? MetresTo(Vector3 place, float reach, int within)
    {
        var nearest = Enumerable.Range(0, Math.Min(within, MetresLeft) + 1)
            .MinBy(metres => Vector3.DistanceSquared(this[metres], place));
        return Vector3.Distance(this[nearest], place) < reach && nearest < within ? nearest : null;
    }

    /// <summary>
    /// Bends the line through a bay beside it: straight for <paramref name="straight"/> metres either side of its middle.
    /// </summary>
    public void Detour(int metresAhead, Vector3 bay, int straight, int taper)
    {
        var middle = passed + metresAhead;
        var aside = (bay - points[middle]).Flat();
        for (var i = Math.Max(0, middle - straight - taper); i < Math.Min(points.Count, middle + straight + taper); i++)
            points[i] += aside * Maths.SmoothStep(straight + taper, straight, Math.Abs(i - middle));
    }

    void Extend(IEnumerable<Vector3> corners)
    {
        foreach (var corner in corners)
        {
            if (points.Count == 0)
                points.Add(corner);
            // Lines may overlap where they meet.
            if (points is [.., var before, var last] && Vector3.Dot(corner - last, last - before) < 0)
                continue;
            while (Vector3.Distance(points[^1], corner) >= 1)
                points.Add(Maths.MoveTowards(points[^1], corner, 1));
        }
    }
}
