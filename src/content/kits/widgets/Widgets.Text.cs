namespace Coachline.Content;

public static partial class Widgets
{
    public static Node Text(string term, float size = 24) =>
        new Node(term).With(new Label { Term = term, Size = size, Color = Theme.Text });

    public static Node Literal(string text, float size = 24) =>
        new Node("Text").With(new Label(text) { Size = size, Color = Theme.Text });

    /// <summary>A text that the game fills in.</summary>
    public static Node Value(out Label label, float size = 26) =>
        new Node("Value")
            .With(label = new Label { Size = size, Weight = FontWeight.SemiBold, Color = Theme.Text, EvenFigures = true });

    public static Node Title(string term) => Text(term, 36).Bold().Named("Title");

    public static Node Heading(string term) => Text(term).Font(27, FontWeight.SemiBold);

    /// <summary>Small muted capitals over a figure or a group.</summary>
    public static Node Caption(string term) =>
        Text(term).Font(18, FontWeight.SemiBold).Muted()
            .Set<Label>(label => (label.Capitals, label.LetterSpacing) = (true, 0.06f));

    public static Node Paragraph(string term) => Prose(Text(term));

    public static Node Paragraph(out Label label) => Prose(Literal("").Keep(out label));

    /// <summary>A panel's first line: an icon, the title, and whatever belongs at the right.</summary>
    public static Node Header(Sprite icon, string title, params Node?[] trailing) =>
        Row([IconTile(icon, Theme.Amber), Title(title).Flexible(), .. trailing]).Named("Header").Margin(bottom: 8);

    /// <summary>A caption over a large value.</summary>
    public static Node Figure(string term, out Label value) =>
        Column(Caption(term), Value(out value, 32).Bold()).Named(term).Gap(2).Flexible();

    /// <summary>A name at the left and its value at the right.</summary>
    public static Node Fact(string term, out Label value, Sprite? icon = null) =>
        Row(icon is null ? null : Icon(icon, 28, Theme.Muted), Text(term, 23).Muted().Flexible(), Value(out value, 24))
            .Named(term).Gap(12).High(40);

    /// <summary>A small coloured pill with a word in it.</summary>
    public static Node Badge(string term, Color color) => Badge(Text(term), color).Named(term);

    public static Node Badge(Node text, Color color) => Row(text.Font(18, FontWeight.Bold).Tinted(color))
        .Named("Badge").Backed(color.WithAlpha(0.16f), 16).Padded(14, 0).High(32).Anchored(Anchor.Left);

    /// <summary>A pill with an icon and a value, such as an amount of money.</summary>
    public static Node Chip(Sprite icon, Color color, out Label value) =>
        Row(Icon(icon, 30, color), Value(out value).Bold().RightAligned().Flexible())
            .Named("Chip").Gap(12).Padded(16, 0, 22, 0).High(54).With(Face(Theme.Raised)).Rounded(27);

    /// <summary>The name of a key, as on its cap.</summary>
    public static Node KeyCap(Key key)
    {
        var name = key switch
        {
            Key.Escape => "Esc",
            Key.Up => "↑",
            Key.Down => "↓",
            Key.Left => "←",
            Key.Right => "→",
            _ => key.ToString().Replace("Digit", ""),
        };
        return Row(Literal(name, 15).Bold().Tinted(Theme.Text.WithAlpha(0.85f)))
            .Named("Key").Backed(Theme.Ink.WithAlpha(0.6f), 6).Padded(5, 0).Justified(0.5f).AtLeast(22).High(22);
    }

    static Node Prose(Node text) =>
        text.Font(24, FontWeight.Regular).Wrapped().Tinted(Color.Hex(0xC3CEDD)).Set<Label>(label => label.LineHeight = 1.45f);
}
