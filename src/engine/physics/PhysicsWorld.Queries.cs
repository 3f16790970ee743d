/*
 * Answers ray and overlap queries in two passes: the tree offers colliders by their bounds, then
 * the filter and the exact shapes of their pieces decide. The lists of candidates and pieces are
 * shared with the contact search, so their contents last only until the next search.
 */
namespace Coachline.Engine;

sealed partial class PhysicsWorld
{
    /// <summary>
    /// The direction must have unit length for distances to come out in metres.
    /// </summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float distance, in PhysicsFilter filter)
    {
        RayHit? nearest = null;
        var bounds = new Bounds(origin, origin).Including(origin + direction * distance);
        tree.Find(bounds, nearby);
        foreach (var collider in nearby)
        {
            if (!filter.Accepts(collider))
                continue;
            pieces.Clear();
            collider.CollectPieces(bounds, pieces);
            foreach (var piece in pieces)
            {
                // The limit shrinks with each hit: from 10, a hit at 6 rules out one at 8 but
                // yields to one at 4.
                if (!piece.Shape.Raycast(origin, direction, out var reach, out var normal) || reach > distance)
                    continue;
                distance = reach;
                nearest = new RayHit(collider, origin + direction * reach, normal, reach);
            }
        }
        return nearest;
    }

    /// <summary>Without a list to fill it stops at the first.</summary>
    public bool Overlap(in Convex shape, in PhysicsFilter filter, List<Collider>? found)
    {
        found?.Clear();
        tree.Find(shape.Bounds, nearby);
        foreach (var collider in nearby)
        {
            if (!filter.Accepts(collider) || !Touches(collider, shape))
                continue;
            if (found is null)
                return true;
            found.Add(collider);
        }
        // Without a list the comparison with null gives false, which is right because a match
        // would have returned already.
        return found?.Count > 0;
    }

    bool Touches(Collider collider, in Convex shape)
    {
        pieces.Clear();
        collider.CollectPieces(shape.Bounds, pieces);
        foreach (var piece in pieces)
        {
            if (piece.Shape.Overlaps(shape))
                return true;
        }
        return false;
    }
}
