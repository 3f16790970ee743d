namespace Coachline.Engine;

/// <summary>Something drawn in its node's rectangle, after the node's earlier graphics and before its children.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Keeps the pointer from whatever lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws in the rectangle's own units, from its top left corner.</summary>
    public abstract void Draw(UiPainter painter);

    /// <summary>The room it would like along an axis; widths are settled before a height is asked for.</summary>
    internal virtual float NaturalSize(int axis) => 0;
}
