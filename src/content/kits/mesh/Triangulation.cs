namespace Coachline.Content;

/// <summary>Divides a flat outline, concave or not, into triangles by clipping its ears.</summary>
public static class Triangulation
{
    /// <summary>Points to the side from which the corners run clockwise; zero when they enclose nothing.</summary>
    public static Vector3 Normal(IReadOnlyList<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Count; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return normal.LengthSquared() < 1e-20f ? default : Vector3.Normalize(normal);
    }

    /// <summary>Indices of corners, each triangle running the same way round as the outline.</summary>
    public static IEnumerable<(int A, int B, int C)> Of(IReadOnlyList<Vector3> corners)
    {
        var (normal, open) = (Normal(corners), Enumerable.Range(0, corners.Count).ToList());
        for (int at = 0, misses = 0; open.Count >= 3; at %= open.Count)
        {
            var (a, b, c) = (open[at], open[(at + 1) % open.Count], open[(at + 2) % open.Count]);
            var isEar = IsEar(a, b, c);
            if (isEar)
                yield return (a, b, c);

            // A whole round without an ear leaves only corners that lie in a line.
            if (isEar || ++misses > open.Count)
            {
                open.Remove(b);
                misses = 0;
            }
            else
                at++;
        }

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]), normal);

        bool IsEar(int a, int b, int c) => Turn(a, b, c) > 1e-10f && !open.Exists(p =>
            corners[p] != corners[a] && corners[p] != corners[b] && corners[p] != corners[c]
            && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
    }
}
