namespace Coachline.Engine;

/// <summary>
/// How a rectangle arranges its children: each by its own anchor, side by side, one below the other, or in cells.
/// </summary>
public enum Flow { Free, Row, Column, Grid }

/// <summary>
/// A node's rectangle on a canvas. Layout places it; the node's local position (Y up), scale and turn about Z then move what is
/// drawn and hit, without disturbing its neighbours.
/// </summary>
public sealed partial class UiRect : Component
{
    /// <summary>In a row or a column only the crosswise half counts.</summary>
    public Anchor Anchor { get; set; }

    /// <summary>Without one it stretches, or else takes the size of its content.</summary>
    public float? Width { get; set; }
    public float? Height { get; set; }

    public Vector2 MinSize { get; set; }
    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    /// <summary>Its share of what the other children of a row or a column leave.</summary>
    public float Flex { get; set; }

    /// <summary>Takes no room in its parent: it is anchored in the parent's whole rectangle, padding and all.</summary>
    public bool Floats { get; set; }

    public Edges Margin { get; set; }
    public Edges Padding { get; set; }
    public Flow Flow { get; set; }
    public float Gap { get; set; }
    public int Columns { get; set; } = 1;

    /// <summary>Where a row's or a column's children stand when room is left: 0 at the start, 1 at the end.</summary>
    public float Justify { get; set; }

    /// <summary>The crosswise anchor of the children that have none.</summary>
    public float? Align { get; set; }

    /// <summary>The point that it turns and scales about, in shares of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Hides what is drawn outside it, by itself or by its children.</summary>
    public bool Clips { get; set; }

    /// <summary>As of the last layout, like all that follows.</summary>
    public Vector2 Size => size;

    public Rect Area => new(0, 0, size.X, size.Y);
    public Rect Inner => new(Padding.Left, Padding.Top, size.X - Padding.Both(0), size.Y - Padding.Both(1));
    public Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    /// <summary>The upright box around it, in window pixels.</summary>
    public Rect ScreenRect => Around(ToScreen);

    /// <summary>The pixels that it may draw on, when an ancestor clips.</summary>
    public Rect? Clip { get; private set; }

    public float Opacity { get; private set; }

    /// <summary>How much lighter or darker the control that it belongs to wants it.</summary>
    internal float Glow { get; private set; }

    internal bool TakesPointer { get; private set; }
    internal bool IsUsable { get; private set; }
    internal bool IsGreyed { get; private set; }

    /// <summary>The node's rectangle; a node that has none gets one that fills its parent.</summary>
    public static UiRect Of(Node node) => node.Get<UiRect>() ?? node.Add(new UiRect());

    /// <summary>From window pixels to its own units.</summary>
    public Vector2 ToLocal(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(pixel, back) : new(-1);

    public bool Covers(Vector2 pixel) => Clip?.Contains(pixel) != false && Area.Contains(ToLocal(pixel));

    /// <summary>The upright box around it in another rectangle's units.</summary>
    public Rect RectIn(UiRect other) => Matrix3x2.Invert(other.ToScreen, out var back) ? Around(ToScreen * back) : default;

    /// <summary>Works out how it and its children appear, and lists them in the order they are drawn.</summary>
    internal void Compose(UiRect? parent, Matrix3x2 outer, List<UiRect> drawOrder)
    {
        var look = new UiLook { Opacity = parent?.Opacity ?? 1, Glow = parent?.Glow ?? 0, Scale = 1 };
        (look.TakesPointer, look.IsUsable) = (parent?.TakesPointer ?? true, parent?.IsUsable ?? true);
        look.IsGreyed = parent?.IsGreyed ?? false;
        foreach (var component in Node.Components)
        {
            if (component is UiComponent { Enabled: true } part)
                part.Adjust(ref look);
        }
        (Opacity, Glow, IsGreyed) = (look.Opacity, look.Glow, look.IsGreyed);
        (TakesPointer, IsUsable) = (look.TakesPointer, look.IsUsable);

        var (pivot, turn) = (Pivot * size, Node.LocalRotation);
        var own = Matrix3x2.CreateScale(Node.LocalScale.X * look.Scale, Node.LocalScale.Y * look.Scale, pivot);
        if (turn.Z != 0)
            own *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(turn.Z, turn.W), pivot);
        own.Translation += position + look.Shift + new Vector2(Node.LocalPosition.X, -Node.LocalPosition.Y);
        ToScreen = own * outer;
        Clip = Clips ? parent?.Clip?.Intersection(ScreenRect) ?? ScreenRect : parent?.Clip;

        drawOrder.Add(this);
        foreach (var child in Children)
            child.Compose(this, ToScreen, drawOrder);
    }

    Rect Around(Matrix3x2 matrix)
    {
        var middle = Vector2.Transform(size / 2, matrix);
        var (across, down) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        var extent = Vector2.Abs(across) * size.X + Vector2.Abs(down) * size.Y;
        return new Rect(middle.X - extent.X / 2, middle.Y - extent.Y / 2, extent.X, extent.Y);
    }
}
