namespace Coachline.Content;

/// <summary>
/// Chainable setters for nodes on a canvas. Those for text and colour reach the first label or graphic on or below the node.
/// </summary>
public static class WidgetAuthoring
{
    public static Node Sized(this Node node, float width, float height) => node.Wide(width).High(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Wide(this Node node, float? width) => node.Laid(rect => rect.Width = width);

    public static Node High(this Node node, float? height) => node.Laid(rect => rect.Height = height);

    public static Node AtLeast(this Node node, float width, float height = 0) =>
        node.Laid(rect => rect.MinSize = new(width, height));

    public static Node AtMost(this Node node, float width = float.MaxValue, float height = float.MaxValue) =>
        node.Laid(rect => rect.MaxSize = new(width, height));

    /// <summary>Takes a share of the room left in its row or column.</summary>
    public static Node Flexible(this Node node, float share = 1) => node.Laid(rect => rect.Flex = share);

    /// <summary>
    /// Stands that far in from the edges it is anchored to; on a centred axis the distance shifts it right or down.
    /// </summary>
    public static Node Anchored(this Node node, Anchor anchor, float x = 0, float y = 0) => node.Laid(rect =>
    {
        static (float, float) Inset(float? at, float by) =>
            at switch { null => (by, by), 0 => (by, 0), 1 => (0, by), _ => (by, -by) };
        var ((left, right), (top, bottom)) = (Inset(anchor.X, x), Inset(anchor.Y, y));
        (rect.Anchor, rect.Margin) = (anchor, new Edges(left, top, right, bottom));
    });

    /// <summary>Anchored in its parent's whole rectangle, outside any row or column: a badge, a background.</summary>
    public static Node Floating(this Node node, Anchor anchor = default, float x = 0, float y = 0) =>
        node.Anchored(anchor, x, y).Laid(rect => rect.Floats = true);

    public static Node Padded(this Node node, float all) => node.Padded(all, all);

    public static Node Padded(this Node node, float x, float y) => node.Padded(x, y, x, y);

    public static Node Padded(this Node node, float left, float top, float right, float bottom) =>
        node.Laid(rect => rect.Padding = new Edges(left, top, right, bottom));

    public static Node Margin(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        node.Laid(rect => rect.Margin = new Edges(left, top, right, bottom));

    public static Node Gap(this Node node, float gap) => node.Laid(rect => rect.Gap = gap);

    /// <summary>Where a row's or a column's children stand along it: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public static Node Justified(this Node node, float justify) => node.Laid(rect => rect.Justify = justify);

    /// <summary>Where they stand across it; null stretches them.</summary>
    public static Node Aligned(this Node node, float? align) => node.Laid(rect => rect.Align = align);

    public static Node Clipped(this Node node) => node.Laid(rect => rect.Clips = true);

    public static Node AsRow(this Node node, float gap = 16) =>
        node.Laid(rect => (rect.Flow, rect.Gap, rect.Align) = (Flow.Row, gap, 0.5f));

    public static Node AsColumn(this Node node, float gap = 12) =>
        node.Laid(rect => (rect.Flow, rect.Gap, rect.Align) = (Flow.Column, gap, null));

    public static Node Laid(this Node node, Action<UiRect> change)
    {
        change(UiRect.Of(node));
        return node;
    }

    /// <summary>Changes the first such component on or below the node.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : Component
    {
        change(node.Part<T>());
        return node;
    }

    /// <summary>Hands the first such component on or below the node to a field: a button's label, a row's switch.</summary>
    public static Node Part<T>(this Node node, out T part) where T : Component
    {
        part = node.Part<T>();
        return node;
    }

    public static T Part<T>(this Node node) where T : Component =>
        node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{node.Path}' holds no {typeof(T).Name}.");

    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    public static Node Font(this Node node, float size, FontWeight? weight = null) =>
        node.Set<Label>(label => (label.Size, label.Weight) = (size, weight ?? label.Weight));

    public static Node Bold(this Node node) => node.Set<Label>(label => label.Weight = FontWeight.Bold);

    public static Node Muted(this Node node) => node.Set<Label>(label => label.Color = Theme.Muted);

    public static Node Centered(this Node node) => node.Set<Label>(label => label.Alignment = label.Alignment with { X = 0.5f });

    public static Node RightAligned(this Node node) => node.Set<Label>(label => label.Alignment = label.Alignment with { X = 1 });

    public static Node Wrapped(this Node node) => node.Set<Label>(label => label.Wraps = true);

    /// <summary>Obeys colour and bold tags; never for what a player or a server wrote.</summary>
    public static Node Rich(this Node node) => node.Set<Label>(label => label.RichText = true);

    public static Node Shadowed(this Node node) => node.Set<Label>(label => label.HasShadow = true);

    public static Node Rounded(this Node node, float radius) => node.Set<Image>(image => image.Radius = radius);

    public static Node Outlined(this Node node, Color color, float width = 2) =>
        node.Set<Image>(image => (image.BorderColor, image.BorderWidth) = (color, width));

    /// <summary>Puts a rounded face behind the node's children.</summary>
    public static Node Backed(this Node node, Color color, float radius = Theme.ControlRadius) =>
        node.With(new Image { Color = color, Radius = radius });

    /// <summary>Binds the node's button; a node that holds none becomes one.</summary>
    public static Node OnClick<T>(this Node node, T target, Action<T> method) where T : class
    {
        (node.GetInChildren<Button>(includeInactive: true) ?? node.Add(new Button())).OnClick.Bind(target, method);
        return node;
    }

    /// <summary>Makes the node itself a button, also when it holds others.</summary>
    public static Node Clickable(this Node node) => node.With(new Button());

    public static Node OnKey(this Node node, params Key[] keys) => node.Set<Button>(button => button.Keys = keys);

    /// <summary>For a button whose logic plays its own sound.</summary>
    public static Node Silent(this Node node) => node.Set<Control>(control => control.MakesSound = false);

    public static Node Shows(this Node node, string name, string category = Widgets.MenuCategory) =>
        node.OnClick(node, _ => UIElement.Show(name, category));

    public static Node Hides(this Node node, string name, string category = Widgets.MenuCategory) =>
        node.OnClick(node, _ => UIElement.Hide(name, category));

    /// <summary>Makes the node a hidden element of that name.</summary>
    public static Node AsElement(
        this Node node, string name, string category = Widgets.MenuCategory, Vector2 entersFrom = default) =>
        node.Named(name).With(new UIElement(name, category) { EntersFrom = entersFrom }).Inactive();

    public static Node OnShow<T>(this Node node, T target, Action<T> method) where T : class =>
        node.Set<UIElement>(element => element.OnShow.Bind(target, method));

    public static Node OnHide<T>(this Node node, T target, Action<T> method) where T : class =>
        node.Set<UIElement>(element => element.OnHide.Bind(target, method));
}
