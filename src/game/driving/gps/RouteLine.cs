namespace Coachline.Game;

/// <summary>A stretch of the route, along the middle of its lane. It shows on the minimap while its node is active.</summary>
public sealed class RouteLine : Component
{
    const float WidthMetres = 6;

    static readonly Color Color = Color.Hex(0x27C2A0);

    /// <summary>In the node's space and in driving order.</summary>
    public Vector3[] points = [];

    protected override void Wake() => MapDrawing.Stroke(points, WidthMetres, Color, MapDrawing.RouteLevel).SetParent(Node);
}
