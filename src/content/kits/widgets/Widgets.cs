namespace Coachline.Content;

/// <summary>
/// The pieces that screens are composed of. A string names a term, and the node is named after it; <see cref="Literal"/> and
/// <see cref="Value"/> show text as it is.
/// </summary>
public static partial class Widgets
{
    public const string MenuCategory = "Menu";

    const float Hairline = 1.5f;

    public static Node CanvasRoot(string name, int order, params Node?[] children) =>
        new Node(name, children).With(new Canvas { Order = order });

    /// <summary>Children lie over each other, each by its own anchor.</summary>
    public static Node Stack(params Node?[] children) => new("Stack", children);

    public static Node Row(params Node?[] children) => new Node("Row", children).AsRow();

    public static Node Column(params Node?[] children) => new Node("Column", children).AsColumn();

    public static Node Grid(int columns, params Node?[] children) =>
        new Node("Grid", children).Laid(rect => (rect.Flow, rect.Columns, rect.Gap) = (Flow.Grid, columns, 12));

    /// <summary>A row whose children share its width evenly.</summary>
    public static Node Evenly(params Node[] children) => Row([.. children.Select(child => child.Flexible())]).Aligned(null);

    public static Node Spacer() => new Node("Spacer").Flexible();

    public static Node Divider() => Box(Theme.Line, 0).Named("Divider").High(Hairline);

    public static Node Box(Color color, float radius = Theme.ControlRadius) => new Node("Box").Backed(color, radius);

    public static Node Icon(Sprite sprite, float size = 32, Color? color = null) =>
        new Node("Icon").With(new Image(sprite) { Color = color ?? Theme.Text }).Sized(size);

    /// <summary>An icon on a faint tile of its own colour.</summary>
    public static Node IconTile(Sprite sprite, Color color, float size = 56) =>
        new Node("Tile", Icon(sprite, MathF.Round(size * 0.58f), color)).Backed(color.WithAlpha(0.14f), size * 0.27f).Sized(size);

    /// <summary>Stays empty until it has a sprite.</summary>
    public static Node Picture(Sprite? sprite, float width, float height, float radius = 0) =>
        new Node("Picture").With(new Image(sprite) { DrawsWithoutSprite = false, Radius = radius }).Sized(width, height);

    public static Node Picture(out Image image, float width, float height, float radius = 0) =>
        Picture(null, width, height, radius).Keep(out image);

    /// <summary>A floating surface with a title, unless that is null, over a column.</summary>
    public static Node Panel(string? title, params Node?[] children)
    {
        var face = new Image
        {
            Color = Color.Hex(0x1A2738),
            Gradient = new Color(0.72f, 0.74f, 0.74f),
            Radius = Theme.PanelRadius,
            BorderWidth = Hairline,
            BorderColor = Theme.Line,
            ShadowReach = 28,
            BlocksPointer = true,
        };
        var heading = title is null ? null : Title(title).Margin(bottom: 4);
        return new Node(title ?? "Panel", [heading, .. children]).AsColumn().Padded(32, 28).With(face);
    }

    /// <summary>A plain dark surface that lets the road show through, for the driving screen.</summary>
    public static Node Glass(params Node?[] children) => new Node("Glass", children).With(new Image
    {
        Color = Theme.Ink.WithAlpha(0.93f),
        Radius = Theme.PanelRadius,
        BorderWidth = Hairline,
        BorderColor = Theme.Line,
        BlocksPointer = true,
    });

    /// <summary>A raised column inside a panel.</summary>
    public static Node Card(params Node?[] children) =>
        new Node("Card", children).AsColumn(8).Padded(20, 16).With(Face(Theme.Raised));

    /// <summary>A raised row, as in a list.</summary>
    public static Node ListRow(params Node?[] children) =>
        new Node("Item", children).AsRow().Padded(20, 10).AtLeast(0, Theme.ControlHeight).With(Face(Theme.Raised));

    /// <summary>A sunken column inside a panel, for figures.</summary>
    public static Node Well(params Node?[] children) =>
        new Node("Well", children).AsColumn(8).Padded(20, 16).Backed(Theme.Ink.WithAlpha(0.6f));

    /// <summary>The amber frame round a chosen card or row; it starts hidden.</summary>
    public static Node ChosenFrame(out Node frame, float radius = Theme.ControlRadius) =>
        frame = Box(Theme.Amber.WithAlpha(0.07f), radius).Outlined(Theme.Amber, 3).Named("Chosen").Floating().Inactive();

    /// <summary>A hidden element that dims the screen, takes pointer and keys, and holds a panel in its middle.</summary>
    public static Node Dialog(string name, float width, params Node?[] children) => Dialog(name, MenuCategory, width, children);

    public static Node Dialog(string name, string category, float width, params Node?[] children) =>
        Veil(Panel(null, children).Gap(20).Padded(40, 36).Wide(width).Anchored(Anchor.Center))
            .AsElement(name, category, new Vector2(0, 24));

    /// <summary>
    /// Dims all behind it, and keeps pointer and keys from it. It overhangs the screen, so that it may glide in.
    /// </summary>
    public static Node Veil(params Node?[] children)
    {
        var shade = new Node("Shade").With(new Image { Color = Theme.Veil, BlocksPointer = true });
        return new Node("Veil", [shade.Floating(Anchor.Fill, -40, -40), .. children]).Padded(32).With(new Modal());
    }

    /// <summary>A scrolling column; rows go under <paramref name="content"/>. It takes the room left in its own column.</summary>
    public static Node List(out Node content, params Node?[] rows) => Scrolling(content = Column(rows).Gap(10));

    public static Node GridList(int columns, out Node content, params Node?[] cells) => Scrolling(content = Grid(columns, cells));

    /// <summary>A row that scrolls sideways.</summary>
    public static Node Strip(out Node content, params Node?[] cells) =>
        Scrolling(content = Row(cells).Gap(12).Aligned(null), horizontal: true).Flexible(0);

    /// <summary>What an empty list says to do.</summary>
    public static Node EmptyNote(Sprite icon, string term) =>
        Column(IconTile(icon, Theme.Muted, 88), Paragraph(term).Centered()).Named("Empty").Gap(20).Padded(24, 40).Justified(0.5f);

    static Node Scrolling(Node content, bool horizontal = false)
    {
        const float gutter = 16;
        var thumb = Box(Theme.Muted.WithAlpha(0.45f), 3).Named("Thumb").Floating().Sized(6);
        var view = new ScrollView(UiRect.Of(content.Named("Content")), horizontal) { Thumb = UiRect.Of(thumb) };
        var list = new Node("List", content, thumb).With(view).Flexible();

        // The thumb runs in the padding of the panel, so that rows line up with what stands above them.
        return horizontal
            ? list.Padded(0, 0, 0, gutter).Margin(bottom: -gutter)
            : list.Padded(0, 0, gutter, 0).Margin(right: -gutter);
    }

    static Image Face(Color color) =>
        new()
        {
            Color = color,
            Gradient = Theme.Shading,
            Radius = Theme.ControlRadius,
            BorderWidth = Hairline,
            BorderColor = Theme.Line,
        };
}
