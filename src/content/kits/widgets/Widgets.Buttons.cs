namespace Coachline.Content;

public static partial class Widgets
{
    /// <summary>The one main action of a screen.</summary>
    public static Node MainButton(string term, Sprite? icon = null) =>
        FilledButton(term, icon, Color.Hex(0xFFBE3D), Theme.Ink).High(76).Font(27).Set<Image>(face =>
        {
            face.Gradient = new Color(1, 0.85f, 0.3f);
            (face.ShadowReach, face.ShadowColor) = (16, Theme.Amber.WithAlpha(0.2f));
        });

    public static Node PlainButton(string term, Sprite? icon = null) => FilledButton(term, icon, Color.Hex(0x2B3E5B), Theme.Text);

    public static Node GoodButton(string term, Sprite? icon = null) => FilledButton(term, icon, Theme.Teal, Theme.Ink);

    public static Node DangerButton(string term, Sprite? icon = null) =>
        FilledButton(term, icon, Color.Hex(0x43252F), Color.Hex(0xFF8683)).Outlined(Theme.Red.WithAlpha(0.4f), Hairline);

    /// <summary>No face until the pointer is on it.</summary>
    public static Node QuietButton(string term, Sprite? icon = null) =>
        FilledButton(term, icon, Color.Clear, Theme.Muted).Outlined(Color.Clear, 0);

    /// <summary>Makes any of the buttons above low enough for a row of a list.</summary>
    public static Node Small(this Node button)
    {
        button.Find("Icon")?.Sized(24);
        return button.High(52).Padded(20, 0).Gap(8).Font(21).Rounded(12).Set<Image>(face => face.ShadowReach = 0);
    }

    public static Node IconButton(string name, Sprite icon, float size = 60) =>
        new Node(name, Icon(icon, MathF.Round(size / 2))).With(Face(Color.Hex(0x2B3E5B)), new Button()).Sized(size);

    /// <summary>Both also answer Escape.</summary>
    public static Node CloseButton() => IconButton("Close", Icons.Close, 56).OnKey(Key.Escape);

    public static Node BackButton() => IconButton("Back", Icons.Back, 56).OnKey(Key.Escape);

    /// <summary>A row that shows a choice and opens the place where it is made.</summary>
    public static Node PickerRow(string term, out Label value, Sprite? icon = null) => ListRow(
        icon is null ? null : Icon(icon, 32, Theme.Muted),
        Text(term, 23).Muted(),
        Value(out value).RightAligned().Flexible(),
        Icon(Icons.ChevronRight, 22, Theme.Muted)).Named(term).High(72).Clickable();

    /// <summary>
    /// A square driving control with its icon, word and key. Its child "active" is the amber face for when it is on, and starts
    /// hidden.
    /// </summary>
    public static Node KeyButton(string term, Sprite icon, Key key = Key.None, float size = 88)
    {
        Node Look(string name, Color face, Color ink) =>
            Column(Icon(icon, 36, ink), Text(term, 17).Centered().Tinted(ink).High(20))
            .Named(name).Gap(4).Padded(3, 8, 3, 0).Justified(0.5f).With(Face(face));

        var cap = key == Key.None ? null : KeyCap(key).Floating(Anchor.TopRight, 3, 3);
        return new Node(term, Look("passive", Theme.Raised, Theme.Text), Look("active", Theme.Amber, Theme.Ink).Inactive(), cap)
            .With(new Button { Keys = key == Key.None ? [] : [key] }).Sized(size);
    }

    /// <summary>One of a row of <see cref="Tabs"/>. Its child "active" marks the chosen one, and starts hidden.</summary>
    public static Node Tab(string term, Sprite? icon = null)
    {
        Node Look(string name, Color ink) =>
            Row(icon is null ? null : Icon(icon, 26, ink), Text(term).Font(22, FontWeight.SemiBold).Tinted(ink))
                .Named(name).Gap(10).Padded(16, 0).Justified(0.5f);

        var active = Look("active", Theme.Amber).With(Face(Theme.Raised)).Rounded(11).Inactive();
        return new Node(term, Look("passive", Theme.Muted), active).Backed(Color.Clear, 11).Clickable();
    }

    public static Node Tabs(params Node[] tabs) =>
        Evenly(tabs).Named("Tabs").Gap(4).Padded(5).High(64).Backed(Theme.Ink.WithAlpha(0.7f), 16);

    static Node FilledButton(string term, Sprite? icon, Color face, Color ink) =>
        Row(icon is null ? null : Icon(icon, 30, ink), Text(term, 24).Bold().Tinted(ink).Named("Label"))
            .Named(term).Gap(12).Padded(28, 0).Justified(0.5f).High(Theme.ControlHeight).With(Face(face), new Button());
}
