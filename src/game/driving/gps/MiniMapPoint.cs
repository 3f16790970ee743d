namespace Coachline.Game;

/// <summary>An authored marker for a place on the minimap.</summary>
public sealed class MiniMapPoint : Component
{
    public Vector3 halfExtents = Vector3.One;
    public Vector3 center;
}
