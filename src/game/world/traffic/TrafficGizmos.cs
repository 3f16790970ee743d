namespace Coachline.Game;

/// <summary>How the traffic's invisible parts show themselves to a developer.</summary>
static class TrafficGizmos
{
    public static readonly Color Route = Color.Hex(0x27C2A0);
    public static readonly Color Order = Color.Hex(0xFFB020, 0.6f);
    public static readonly Color Source = Color.Hex(0x5AA9FF, 0.6f);
    public static readonly Color End = Color.Hex(0xFF0000, 0.5f);

    public static void Link(this Gizmos gizmos, Node from, Node to, Color color)
    {
        gizmos.Line(from.Position, to.Position, color);
        gizmos.Sphere(to.Position, 0.4f, color);
    }
}
