namespace Coachline.Content;

/// <summary>Paths for the mesh kit to follow.</summary>
public static class Curves
{
    /// <summary>From one point to another, drawn toward a third.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 toward, Vector3 to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step => step / (float)steps)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, toward, t), Vector3.Lerp(toward, to, t), t)),
    ];

    /// <summary>Rounds the corners of a path, starting up to <paramref name="radius"/> before each.</summary>
    public static Vector3[] Rounded(IReadOnlyList<Vector3> path, float radius, int steps = 3, bool closed = false)
    {
        return [.. path.SelectMany((corner, i) => !closed && (i == 0 || i == path.Count - 1)
            ? [corner]
            : Bend(Toward(corner, i - 1), corner, Toward(corner, i + 1), steps))];

        Vector3 Toward(Vector3 corner, int index)
        {
            var neighbour = path[(index + path.Count) % path.Count];
            return Maths.MoveTowards(corner, neighbour, MathF.Min(radius, Vector3.Distance(corner, neighbour) * 0.49f));
        }
    }

    /// <summary>How far along the path each of its points lies.</summary>
    public static float[] Distances(IReadOnlyList<Vector3> path)
    {
        var distances = new float[path.Count];
        for (var i = 1; i < path.Count; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        return distances;
    }
}
