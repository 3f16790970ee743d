/*
 * Treats an array of points as a line to be measured in metres, sampled, offset sideways or cut,
 * and returns new arrays or spots without changing its input. The private SpotAt turns a distance
 * into a position and heading, and Between and Every measure the path once and pass that table to
 * it. Stretches works from a condition instead of distances. Right means the right hand of someone
 * walking from the first point to the last, so the order of the points decides the side.
 */
namespace Coachline.Content;

/// <summary>Measures, cuts and shifts lines of points.</summary>
public static class Paths
{
    public static float Span(this Vector3[] path) => Curves.Distances(path)[^1];

    public static Vector3[] Backward(this Vector3[] path) => [.. Enumerable.Reverse(path)];

    /// <summary>
    /// Averages the level directions of the segments before and after the point. At either end the
    /// clamped index makes one of them zero, so the other alone counts. The result has unit length
    /// even at a bend, so an offset of 1 m at a right-angled corner lies only 0.71 m from both
    /// segments.
    /// </summary>
    public static Vector3 RightAt(this Vector3[] path, int index)
    {
        var before = (path[index] - path[Math.Max(index - 1, 0)]).Flat().Normalized();
        var after = (path[Math.Min(index + 1, path.Length - 1)] - path[index]).Flat().Normalized();
        var ahead = (before + after).Normalized();
        return new Vector3(ahead.Z, 0, -ahead.X);
    }

    public static Vector3[] Beside(this Vector3[] path, float right) => path.Beside(_ => right);

    public static Vector3[] Beside(this Vector3[] path, Func<Vector3, float> rightAt) =>
        [.. path.Select((point, i) => point + path.RightAt(i) * rightAt(point))];

    public static Vector3[] Lifted(this Vector3[] path, float height) => path.Lifted(point => point.Y + height);

    public static Vector3[] Lifted(this Vector3[] path, Func<Vector3, float> heightAt) =>
        Array.ConvertAll(path, point => point with { Y = heightAt(point) });

    /// <summary>Goes on with other paths; a point that two of them share is kept once.</summary>
    public static Vector3[] Then(this Vector3[] path, params Vector3[][] others) =>
        others.Aggregate(path, (whole, next) => [.. whole, .. next.Skip(Vector3.Distance(whole[^1], next[0]) < 1 ? 1 : 0)]);

    public static Spot SpotAt(this Vector3[] path, float distance) => path.SpotAt(Curves.Distances(path), distance);

    /// <summary>The part between two distances from its start.</summary>
    public static Vector3[] Between(this Vector3[] path, float from, float to)
    {
        // Points within 0.2 m of a cut are dropped to avoid tiny segments. With points at 0, 10
        // and 20 m, a cut from 5 to 10.1 leaves out the one at 10 and returns just the two ends.
        var along = Curves.Distances(path);
        to = MathF.Min(to, along[^1]);
        return
        [
            path.SpotAt(along, from).Position,
            .. path.Where((_, i) => along[i] > from + 0.2f && along[i] < to - 0.2f),
            path.SpotAt(along, to).Position,
        ];
    }

    /// <summary>
    /// Evenly spread and facing along the path, with half a gap left at each end so that pieces join in rhythm.
    /// </summary>
    public static IEnumerable<Spot> Every(this Vector3[] path, float spacing)
    {
        var along = Curves.Distances(path);
        // Rounding fits whole gaps to the length: 12 m at a spacing of 5 gives two spots, at 3 and
        // 9 m. A path shorter than half the spacing gives none.
        var count = (int)MathF.Round(along[^1] / spacing);
        return Enumerable.Range(0, count).Select(i => path.SpotAt(along, (i + 0.5f) * along[^1] / count));
    }

    /// <summary>The unbroken stretches over which a condition holds, cut to within a few centimetres.</summary>
    public static IEnumerable<Vector3[]> Stretches(this Vector3[] path, Func<Vector3, bool> holds)
    {
        List<Vector3> stretch = holds(path[0]) ? [path[0]] : [];
        for (var i = 1; i < path.Length; i++)
        {
            // Samples lie less than 1.5 m apart: a segment of 4 m is tested in 3 steps. A change
            // that is undone between two samples goes unnoticed.
            var (steps, last) = ((int)(Vector3.Distance(path[i - 1], path[i]) / 1.5f) + 1, path[i - 1]);
            for (var step = 1; step <= steps; step++)
            {
                var point = Vector3.Lerp(path[i - 1], path[i], step / (float)steps);
                if (stretch.Count == 0 && holds(point))
                    stretch.Add(Border(point, last));
                else if (stretch.Count > 0 && !holds(point))
                {
                    Extend(Border(last, point));
                    if (stretch.Count > 1)
                        yield return [.. stretch];
                    // The list is used again for the next stretch, which is why a copy was handed
                    // out above.
                    stretch.Clear();
                }

                last = point;
            }

            if (stretch.Count > 0)
                Extend(path[i]);
        }

        if (stretch.Count > 1)
            yield return [.. stretch];

        void Extend(Vector3 point)
        {
            if (Vector3.Distance(stretch[^1], point) > 0.1f)
                stretch.Add(point);
        }

        Vector3 Border(Vector3 inside, Vector3 outside)
        {
            // Five halvings of at most 1.5 m leave an error under 5 cm. The inner point is
            // returned, so the cut falls on the side where the condition holds.
            for (var halving = 0; halving < 5; halving++)
            {
                var middle = (inside + outside) / 2;
                (inside, outside) = holds(middle) ? (middle, outside) : (inside, middle);
            }

            return inside;
        }
    }

    static Spot SpotAt(this Vector3[] path, float[] along, float distance)
    {
        var found = Array.BinarySearch(along, distance);
        // A missing distance comes back as the complement of the next larger index. Clamping to 1
        // or more keeps a segment behind it, even at distance 0; a path of one point makes Clamp
        // throw.
        var next = Math.Clamp(found < 0 ? ~found : found, 1, path.Length - 1);
        var (from, to) = (path[next - 1], path[next]);
        return new Spot(Vector3.Lerp(from, to, Maths.InverseLerp(along[next - 1], along[next], distance)),
            Maths.Heading(to - from));
    }
}
