namespace Coachline.Engine;

/// <summary>
/// Where a rectangle stands in its room: 0 is left or top, 1 right or bottom, and null stretches along that axis.
/// </summary>
public readonly record struct Anchor(float? X, float? Y)
{
    public static readonly Anchor Fill = new(null, null);
    public static readonly Anchor TopLeft = new(0, 0);
    public static readonly Anchor Top = new(0.5f, 0);
    public static readonly Anchor TopRight = new(1, 0);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Center = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 1);
    public static readonly Anchor Bottom = new(0.5f, 1);
    public static readonly Anchor BottomRight = new(1, 1);
    public static readonly Anchor TopEdge = new(null, 0);
    public static readonly Anchor BottomEdge = new(null, 1);
    public static readonly Anchor LeftEdge = new(0, null);
    public static readonly Anchor RightEdge = new(1, null);

    public float? this[int axis] => axis == 0 ? X : Y;
}

/// <summary>A margin or a padding.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Before(int axis) => axis == 0 ? Left : Top;

    public float Both(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}
