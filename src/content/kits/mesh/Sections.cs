namespace Coachline.Content;

/// <summary>Flat outlines for the mesh kit to spin, loft and extrude.</summary>
public static class Sections
{
    /// <summary>From x and y in turn, as they are read off a drawing.</summary>
    public static Vector2[] Points(params double[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2((float)pair[0], (float)pair[1]))];

    /// <summary>The rectangle between two opposite corners.</summary>
    public static Vector2[] Between(double x0, double y0, double x1, double y1) => Points(x0, y0, x1, y0, x1, y1, x0, y1);

    public static Vector2[] Circle(float radius, int sides) => Arc(default, radius, 0, 360, sides)[..^1];

    /// <summary>Degrees run from +x toward +y; both ends are included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos((fromDegrees + (toDegrees - fromDegrees) * step / steps) * Maths.ToRadians))
            .Select(angle => center + radius * new Vector2(angle.Cos, angle.Sin)),
    ];

    /// <summary>Centred on the origin, with rounded corners when given a radius.</summary>
    public static Vector2[] Rectangle(float width, float height, float radius = 0, int steps = 3)
    {
        var (x, y) = (width / 2, height / 2);
        Vector2[] corners = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return radius > 0 ? corners.Rounded(radius, steps) : corners;
    }

    /// <summary>Rounds every corner of a closed outline, starting up to <paramref name="radius"/> before it.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float radius, int steps = 3) =>
        Array.ConvertAll(Curves.Rounded(outline.AtZ(0), radius, steps, closed: true), point => new Vector2(point.X, point.Y));

    /// <summary>The whole outline from its right half.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, p => p + new Vector2(x, y));

    public static Vector2[] Scaled(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, p => p * new Vector2(x, y));

    /// <summary>Stood up as (x, y) at a depth.</summary>
    public static Vector3[] AtZ(this Vector2[] outline, float z) => Array.ConvertAll(outline, p => new Vector3(p.X, p.Y, z));

    /// <summary>Laid down as (x, z) at a height.</summary>
    public static Vector3[] AtY(this Vector2[] outline, float y) => Array.ConvertAll(outline, p => new Vector3(p.X, y, p.Y));

    /// <summary>Stood up as a side view, (z, y), at a distance from the middle.</summary>
    public static Vector3[] AtX(this Vector2[] outline, float x) => Array.ConvertAll(outline, p => new Vector3(x, p.Y, p.X));
}
