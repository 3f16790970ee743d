/*
 * Builds input controls and gauges out of the boxes, texts and faces that the rest of the class
 * supplies. For a control that reacts to input, the visible nodes come first, then a behaviour
 * that holds references to them, and last the outer node that carries the behaviour. The behaviour
 * leaves through an out parameter, so the caller places the returned node and keeps the other for
 * values. Nothing is shared between calls, and each call makes fresh nodes.
 */
namespace Coachline.Content;

public static partial class Widgets
{
    const float InputHeight = 60;
    /// <summary>
    /// Rows are 52 high with gaps of 2, so six options take 322 and fit, while seven need 376 and
    /// have to scroll.
    /// </summary>
    const float LongestChoiceList = 350;

    /// <summary>
    /// The padding of 5 leaves 62 by 30 inside, so the knob of 30 fills the height and has 32 to
    /// travel sideways.
    /// </summary>
    public static Node Switch(out Toggle toggle)
    {
        var on = Box(Theme.Teal, 20).Floating().With(new CanvasGroup());
        var knob = Box(Theme.Text, 15).Sized(30);
        toggle = new Toggle { OnLook = on.Require<CanvasGroup>(), Knob = UiRect.Of(knob) };
        return new Node("Switch", on, knob).Backed(Color.Hex(0x3A4C68), 20).Padded(5).Sized(72, 40).With(toggle);
    }

    /// <summary>A box to tick, with its sentence; a click on either ticks it.</summary>
    public static Node TickBox(string term, out Toggle toggle)
    {
        // One group holds the amber square and its check mark, so the toggle reaches both through
        // OnLook alone.
        var tick = Box(Theme.Amber, 10).Containing(Icon(Icons.Check, 28, Theme.Ink)).With(new CanvasGroup());
        toggle = new Toggle { OnLook = tick.Require<CanvasGroup>() };
        return Row(Box(Theme.Ink, 10).Outlined(Theme.Muted).Sized(40).Containing(tick), Text(term).Wrapped().Flexible())
            .Named(term).With(toggle);
    }

    /// <summary>A dropdown whose options are terms.</summary>
    public static Node Choice(out Dropdown dropdown, params string[] terms)
    {
        var caption = Value(out var label, 23).Flexible();
        // The inset of 20 equals the row's own padding, which makes the hint start where the
        // caption does.
        var hint = Text("Choose", 23).Muted().Floating(Anchor.Left, 20);
        var item = Row(Literal("", 23).Flexible(), Icon(Icons.Check, 24, Theme.Amber).Named(Dropdown.ChosenMark))
            .Backed(Color.Clear, 10).Padded(14, 0).High(52).Clickable();
        // Clears the gutter of 16 and the margin of -16 that Scrolling gives a list. This panel is
        // padded by only 6, so the list would otherwise stick out 10 past its edge.
        var options = List(out var rows).Padded(0).Margin().AtMost(height: LongestChoiceList);
        rows.Gap(2);
        // With no terms passed, OptionsAreTerms is false, and options set later count as plain
        // text.
        dropdown = new Dropdown
        {
            Options = [.. terms],
            OptionsAreTerms = terms.Length > 0,
            Caption = label,
            Placeholder = hint,
            ItemTemplate = item,
            ListTemplate = Panel(null, options).Padded(6).Rounded(Theme.ControlRadius).Tinted(Color.Hex(0x2B3E5B)),
        };
        return Row(caption, hint, Icon(Icons.ChevronDown, 22, Theme.Muted))
            .Named("Choice").Padded(20, 0).High(InputHeight).With(Face(Color.Hex(0x2B3E5B)), dropdown);
    }

    public static Node Field(string placeholder, out InputField field, int limit = 0, bool password = false)
    {
        // Text and hint share one inset, so typing begins where the hint stood. A smallest scale
        // of 1 leaves a long entry no room to shrink, and it is clipped.
        var text = Literal("", 25).Clipped().Set<Label>(label => label.SmallestScale = 1).Floating(Anchor.Fill, 20);
        var hint = Text(placeholder).Tinted(Theme.Muted.WithAlpha(0.7f)).Floating(Anchor.Fill, 20);
        var focus = Box(Color.Clear).Outlined(Theme.Amber, 2.5f).Floating().Inactive();
        field = new InputField
        {
            Label = text.Require<Label>(),
            Placeholder = hint,
            FocusLook = focus,
            CharacterLimit = limit,
            IsPassword = password,
        };
        (field.ShowsState, field.MakesSound) = (false, false);
        return new Node(placeholder, text, hint, focus).Backed(Theme.Ink).Outlined(Theme.Muted.WithAlpha(0.3f), Hairline)
            .High(64).With(field);
    }

    public static Node Track(out Slider slider, float min = 0, float max = 1)
    {
        var fill = Box(Theme.Amber, 4).High(8);
        var handle = Box(Theme.Text, 15).Sized(30).Anchored(Anchor.Left).Set<Image>(image => image.ShadowReach = 8);
        slider = new Slider { Min = min, Max = max, Fill = fill.Require<Image>(), Handle = UiRect.Of(handle) };
        return new Node("Track", Box(Color.Hex(0x3A4C68), 4).High(8), fill, handle).High(44).AtLeast(160).With(slider);
    }

    public static Node Bar(out ProgressBar bar, Color? color = null, float height = 12)
    {
        // Half the height as radius gives round ends, such as 6 for a height of 12. The bar starts
        // empty, with a fill amount of 0.
        var fill = Box(color ?? Theme.Teal, height / 2).Named("Fill")
            .Set<Image>(image => (image.Gradient, image.FillAmount) = (Theme.Shading, 0));
        return new Node("Bar", fill).Backed(Theme.Muted.WithAlpha(0.2f), height / 2).High(height)
            .With(bar = new ProgressBar(fill.Require<Image>()));
    }

    /// <summary>A round gauge; <see cref="Image.FillAmount"/> moves it.</summary>
    public static Node Ring(out Image fill, float size, float width, Color color, float from = 0, float sweep = 360)
    {
        // Makes a new image per call, so track and fill have the same arc but only the fill's
        // amount moves.
        Image Stroke(Color ink) => new() { Color = ink, FillMode = FillMode.Radial, RingWidth = width, Arc = (from, sweep) };
        return new Node("Ring", new Node("Fill").With(fill = Stroke(color)).Floating()).With(Stroke(Theme.Raised)).Sized(size);
    }

    /// <summary>A named row with its control at the right.</summary>
    public static Node SettingRow(string term, Sprite icon, Node control) =>
        Row(Icon(icon, 32, Theme.Muted), Text(term).Flexible(), control).Named(term).High(Theme.ControlHeight);

    /// <summary>Confetti in the game's colours; <see cref="Sparkles.Play"/> throws it.</summary>
    public static Node Confetti(out Sparkles sparkles) => new Node("Confetti").Floating()
        .With(sparkles = new Sparkles { Colors = [Theme.Amber, Theme.Teal, Theme.Text, Theme.Blue, Theme.Red] });
}
