/*
 * Splits the flat facets of a skin along an outline drawn in one elevation, which is the
 * groundwork for cutting, recoating, patching and finding a point. Divide sets aside the facets
 * that take no part, breaks the outline into convex parts and runs the others through Clip for
 * each part. Clip goes edge by edge, and Side builds the polygon on either side of an edge. The
 * facets given are left unchanged.
 */
namespace Coachline.Content;

public sealed partial class Shell
{
    /// <summary>Metres within which a corner counts as lying on a cut.</summary>
    const float Tolerance = 1e-4f;

    static (List<Facet> Inside, List<Facet> Outside) Divide(
        List<Facet> facets, Elevation view, Vector2[] outline, Func<Facet, bool> takesPart)
    {
        var (inside, outside, near) = (new List<Facet>(), new List<Facet>(facets.Count), new List<Facet>());
        var (low, high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        foreach (var facet in facets)
            (IsSeen(facet, view) && Overlaps(facet, view, low, high) && takesPart(facet) ? near : outside).Add(facet);

        // Clip hands back only what a part did not take, so the next part sees just the leftovers
        // and no piece lands in inside twice.
        foreach (var convex in ConvexParts(outline))
            near = [.. near.SelectMany(facet => Clip(facet, view, convex, inside))];
        outside.AddRange(near);
        return (inside, outside);
    }

    /// <summary>Adds what lies within the outline to <paramref name="inside"/>, and answers the rest.</summary>
    static List<Facet> Clip(Facet facet, Elevation view, Vector2[] convex, List<Facet> inside)
    {
        var (rest, core) = (new List<Facet>(), facet.Corners);
        for (var i = 0; i < convex.Length; i++)
        {
            var (from, along) = (convex[i], Vector2.Normalize(convex[(i + 1) % convex.Length] - convex[i]));
            var depths = Array.ConvertAll(core, corner => Cross(along, Project(view, corner.Position) - from));
            // The core has nothing within this edge, so the facet misses the part. It goes back
            // whole, not as the pieces in rest, which spares the skin needless seams.
            if (depths.Max() <= Tolerance)
                return [facet];
            if (depths.Min() >= -Tolerance)
                continue;

            rest.Add(facet with { Corners = Side(core, depths, -1) });
            core = Side(core, depths, 1);
        }
        inside.Add(facet with { Corners = core });
        return rest;
    }

    static Corner[] Side(Corner[] corners, float[] depths, int side)
    {
        var kept = new List<Corner>();
        for (var i = 0; i < corners.Length; i++)
        {
            var next = (i + 1) % corners.Length;
            // A corner within Tolerance of the cut goes to both sides, so no sliver arises there.
            if (depths[i] * side >= -Tolerance)
                kept.Add(corners[i]);
            if (MathF.Min(depths[i], depths[next]) < -Tolerance && MathF.Max(depths[i], depths[next]) > Tolerance)
            {
                // Depths of 0.3 and -0.1 give t = 0.3 / 0.4 = 0.75. Both sides reckon it from the
                // same ordered pair, so their new corners match exactly.
                var (a, b, t) = (corners[i], corners[next], depths[i] / (depths[i] - depths[next]));
                kept.Add(new Corner(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t)));
            }
        }
        return [.. kept];
    }

    /// <summary>Each part runs counter-clockwise on the drawing.</summary>
    static IEnumerable<Vector2[]> ConvexParts(Vector2[] outline)
    {
        // A repeated point would make an edge without length, which Clip cannot normalize. The
        // copy also keeps the reversal below out of the caller's array.
        outline = [.. outline.Distinct()];
        if (Triangulation.Normal(outline.AtZ(0)).Z < 0)
            Array.Reverse(outline);
        var isConvex = outline.Select((point, i) => Cross(At(i + 1) - point, At(i + 2) - At(i + 1))).Min() > -1e-6f;
        return isConvex
            ? [outline]
            : Triangulation.Of(outline.AtZ(0)).Select(part => new[] { At(part.A), At(part.B), At(part.C) });

        Vector2 At(int index) => outline[index % outline.Length];
    }

    /// <summary>
    /// Left and Right go by the side of X = 0 and not by the normal; a sum of exactly zero counts
    /// as Right.
    /// </summary>
    static bool IsSeen(Facet facet, Elevation view) => view switch
    {
        Elevation.Left => facet.Corners[0].Position.X + facet.Corners[1].Position.X + facet.Corners[2].Position.X < 0,
        Elevation.Right => !IsSeen(facet, Elevation.Left),
        Elevation.Front => facet.Normal.Z > 0.05f,
        Elevation.Rear => facet.Normal.Z < -0.05f,
        Elevation.Top => facet.Normal.Y > 0.3f,
        _ => true,
    };

    /// <summary>
    /// A cheap test of bounding boxes: it may let through a facet that Clip then returns whole.
    /// </summary>
    static bool Overlaps(Facet facet, Elevation view, Vector2 low, Vector2 high)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in facet.Corners)
        {
            var point = Project(view, corner.Position);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return min.X < high.X && min.Y < high.Y && max.X > low.X && max.Y > low.Y;
    }

    /// <summary>
    /// Patch asks this of edge midpoints, to wall the cut edges and not the seams between pieces.
    /// </summary>
    static bool LiesOn(Vector2[] outline, Vector2 point) => outline.Where((from, i) =>
    {
        var along = outline[(i + 1) % outline.Length] - from;
        var nearest = from + along * Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, nearest) < 2 * Tolerance;
    }).Any();

    static Vector2 Project(Elevation view, Vector3 point) => view switch
    {
        Elevation.Front or Elevation.Rear => new Vector2(point.X, point.Y),
        Elevation.Top => new Vector2(point.X, point.Z),
        _ => new Vector2(point.Z, point.Y),
    };

    /// <summary>
    /// Positive when b points counter-clockwise from a; with a of unit length, it is the distance
    /// of b from the line along a.
    /// </summary>
    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
