/*
 * Draws the marker as a faint box with a solid outline that follows the node's position, rotation
 * and scale.
 */
namespace Coachline.Game;

/// <summary>An authored marker for a place on the minimap.</summary>
public sealed class MiniMapPoint : Component, IDrawsGizmos
{
    public Vector3 halfExtents = Vector3.One;
    public Vector3 center;

    public void DrawGizmos(Gizmos gizmos)
    {
        // Half extents of 1 at scale 1 give a box 2 units wide.
        var (middle, size) = (Node.TransformPoint(center), 2 * halfExtents * Node.Scale);
        gizmos.Box(middle, size, Color.White.WithAlpha(0.2f), Node.Rotation);
        gizmos.WireBox(middle, size, Color.White, Node.Rotation);
    }
}
