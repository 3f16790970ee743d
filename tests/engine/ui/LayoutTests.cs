/*
 * Checks where the layout puts boxes and text, and that a still screen costs no memory to draw.
 * Show adds a node under a canvas and returns its rectangle as laid out, so the tests can read
 * positions at once and compare them with sums done by hand.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720, 1200, 660, 60)]
    [InlineData(3840, 2160, 3600, 1980, 180)]
    [InlineData(2560, 1080, 2440, 990, 90)]
    public void A_corner_keeps_its_place_and_proportions_in_any_window(int width, int height, int left, int top, int wide)
    {
        // The scale is the window height over 1080 in these cases. At 720 it is 2/3, so 90 by 60
        // with margins of 30 becomes 60 by 40 with 20, and left is 1280 - 20 - 60 = 1200.
        Device.ScreenSize = new Vector2(width, height);
        var box = Show(Stack().Sized(90, 60).Anchored(Anchor.BottomRight, 30, 30)).ScreenRect;

        Assert.Equal((left, top, wide), (MathF.Round(box.X), MathF.Round(box.Y), MathF.Round(box.Width)));
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_over_a_hidden_child()
    {
        Node[] parts = [Stack().Wide(100), Stack().Wide(500).Inactive(), Stack().Flexible(), Stack().Flexible(3)];
        // Padding leaves 520, two gaps 500 and the fixed part 400, which is shared 1 to 3 as 100
        // and 300. The hidden part takes neither width nor gap, so the shares start at 20 + 100 +
        // 10 = 130 and 130 + 100 + 10 = 240.
        var row = Show(Row(parts).Gap(10).Padded(20).Sized(560, 100));

        Assert.Equal(
            [(130f, 100f), (240f, 300f)],
            parts[2..].Select(part => UiRect.Of(part).RectIn(row)).Select(box => (MathF.Round(box.X), MathF.Round(box.Width))));
    }

    [Theory]
    [InlineData("The coach leaves for the coast at half past nine")]
    [InlineData("客车九点半出发前往海边，请各位乘客提前十分钟上车。")]
    public void Wrapped_text_makes_its_column_taller_instead_of_being_cut(string text)
    {
        var column = Show(Column(Literal(text).Wrapped().Keep(out Label label)).Wide(200).Anchored(Anchor.TopLeft));

        Assert.False(label.IsClipped);
        Assert.InRange(label.Shaped.Lines.Length, 3, 4);
        Assert.Equal(label.Shaped.Lines.Length * label.LineHeight * label.Size, column.Size.Y, 0.1f);
    }

    [Theory]
    [InlineData("The night coach leaves at nine", "at nine")]
    [InlineData("The night coach leaves at\nnine", "nine")]
    public void A_wrapped_text_leaves_a_word_alone_on_its_last_line_only_after_a_line_feed(string text, string lastLine)
    {
        var measure = Show(Literal("The night coach leaves at").Keep(out Label first).Anchored(Anchor.TopLeft));
        // Just wide enough for everything but the last word: filling the lines greedily would
        // leave "nine" alone, so "at" has to move down with it.
        var width = MathF.Ceiling(first.Shaped.NaturalWidth * first.Size) + 4;
        measure.Node.Destroy();
        Show(Column(Literal(text).Wrapped().Keep(out Label label)).Wide(width).Anchored(Anchor.TopLeft));

        var lines = label.Shaped.Lines;
        var last = new string([.. label.Shaped.Glyphs[lines[^1].Start..lines[^1].End].ToArray().Select(glyph => glyph.Character)]);
        Assert.Equal((2, lastLine), (lines.Length, last));
    }

    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(0.4f, true)]
    public void A_line_shrinks_to_fit_and_says_when_it_cannot(float shareOfItsWidth, bool clipped)
    {
        var line = Literal("Departure time").Keep(out Label label);
        Show(line.Wide(label.PreferredWidth * shareOfItsWidth));

        Assert.Equal(clipped, label.IsClipped);
    }

    [Fact]
    public void Tags_are_obeyed_only_in_rich_text_and_never_from_an_escaped_name()
    {
        const string name = "<color=#FF0000>Bob</color>";
        static bool Coloured(string text, bool rich) =>
            new Label(text) { RichText = rich }.Shaped.Glyphs.ToArray().Any(glyph => glyph.Color is not null);

        Assert.Equal(
            (true, false, false),
            (Coloured(name, rich: true), Coloured(name, rich: false), Coloured(Label.Escape(name), rich: true)));
    }

    [Fact]
    public void Arabic_letters_join_and_run_from_the_right()
    {
        var word = new Label("ببب").Shaped.Glyphs.ToArray();

        // One letter three times over takes a first, a middle and a last form, hence three ids; 0
        // marks a glyph the font lacks.
        Assert.Equal(3, word.Select(glyph => glyph.Id).Where(id => id != 0).Distinct().Count());
        Assert.True(word[0].X > word[^1].X);
    }

    [Fact]
    public void A_screen_that_stands_still_is_drawn_without_allocating()
    {
        var gauges = List(out _, Bar(out _), Ring(out _, 80, 8, Theme.Amber));
        Show(Panel(null, Literal("Bremen 14:30"), Icon(Icons.Bus), gauges, Track(out _)));
        var list = new UiDrawList();
        // The first drawing may allocate while it fills the list; the second must find all it
        // needs in place.
        RenderWorld.Current.DrawOverlay(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RenderWorld.Current.DrawOverlay(list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEmpty(list.Vertices.ToArray());
    }

    static UiRect Show(Node node)
    {
        Scenes.Add(CanvasRoot("Canvas", 0, node));
        return Ui.Shown.Single(rect => rect.Node == node);
    }
}
