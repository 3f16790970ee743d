/*
 * Drives buttons, keys, sliders, lists, dropdowns, text fields and pages through a bare test game,
 * the way a player's input would reach them. Show puts the controls into one centred column,
 * Logged makes buttons that write their name to events, and many tests compare that log with what
 * should have happened. A game.Step between a press, a move and a release makes them separate
 * moments.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Tests;

public sealed class ControlTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();
    readonly List<string> events = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_needs_press_and_release_on_the_button()
    {
        Show(Logged("Go").Keep(out Button button));
        Input.Feed.MovePointer(game.Reach(button));
        game.Hold(Key.MouseLeft);
        game.Step();
        // The press began on the button but ends in the corner of the window, which must not count
        // as a click.
        Input.Feed.MovePointer(Vector2.One);
        game.Release(Key.MouseLeft);
        game.Step();
        Assert.Empty(events);

        game.Click("Go");
        Assert.Equal(["Go"], events);
    }

    [Theory]
    [InlineData("usable", 1)]
    [InlineData("hidden", 0)]
    [InlineData("disabled", 0)]
    [InlineData("typing", 0)]
    [InlineData("under a dialog", 0)]
    public void A_key_works_its_button_only_when_the_pointer_could(string state, int clicks)
    {
        Show(Logged("Engine").OnKey(Key.I).Keep(out Button button), Field("Name", out var field), Dialog("Ask", 400));
        button.Node.SetActive(state != "hidden");
        button.Interactable = state != "disabled";
        if (state == "typing")
            field.Focus();
        if (state == "under a dialog")
            Menu.Show("Ask");

        game.Press(Key.I);

        Assert.Equal(clicks, events.Count);
    }

    [Fact]
    public void One_press_of_a_shared_key_goes_to_the_foremost_button_alone()
    {
        // If the press were passed on after Close hid the dialog, Back would be free to take it
        // and the log would hold two names.
        Show(Logged("Back").OnKey(Key.Escape), Dialog("Ask", 400, Logged("Close").OnKey(Key.Escape).Hides("Ask")));
        Menu.Show("Ask");

        game.Press(Key.Escape);

        Assert.Equal(["Close"], events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_pedal_is_let_go_when_it_is_hidden_or_the_window_is_left(bool hidden)
    {
        Show(Logged("Brake").OnKey(Key.S).Keep(out Button pedal));
        pedal.OnRelease.AddListener(() => events.Add("released"));
        game.Hold(Key.S);
        game.Play(0.1f);
        Assert.True(pedal.IsHeld);

        if (hidden)
            pedal.Node.SetActive(false);
        else
            game.Refocus();

        Assert.False(pedal.IsHeld);
        Assert.Single(events, "released");

        // The test still holds S. Shown again, a polled pedal takes the held key up at once, but
        // after a refocus the key no longer counts as down, so IsHeld must equal hidden.
        pedal.IsPolled = true;
        pedal.Node.SetActive(true);
        game.Step();
        Assert.Equal(hidden, pedal.IsHeld);
    }

    [Fact]
    public void A_list_hides_what_overflows_and_a_drag_scrolls_instead_of_clicking()
    {
        Node[] rows = [.. Enumerable.Range(0, 20).Select(index => Logged($"Row{index}"))];
        Show(Column(List(out _, rows).Keep(out ScrollView list)).High(300));
        var start = game.Reach(rows[2].Require<Button>());
        // Rows are 80 high and the column 300, so row 5 begins at 400 or lower and its centre
        // cannot be hit.
        Assert.Null(Ui.HitAt(UiRect.Of(rows[5]).ScreenRect.Center));

        Input.Feed.MovePointer(start);
        game.Hold(Key.MouseLeft);
        game.Step();
        Input.Feed.MovePointer(start - new Vector2(0, 60));
        game.Step();
        game.Release(Key.MouseLeft);
        game.Step();
        Assert.Empty(events);
        // About 1600 of rows behind a view of 300 leave some 1300 to scroll, so a drag of 60 moves
        // the position by a few hundredths.
        Assert.InRange(list.Position, 0.01f, 0.2f);

        Input.Feed.TurnWheel(-99);
        game.Play(1);
        game.ClickAt(Ui.Shown.Single(rect => rect.Node == rows[^1]).ScreenRect.Center);
        Assert.Equal(["Row19"], events);
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_pastes_one_line_within_its_limit()
    {
        game.Run.Provide<IClipboard>(new Clipboard("12\n3456"));
        Show(Field("Name", out var field, limit: 6, password: true));
        field.OnSubmit.AddListener(events.Add);

        // Two steps left put the caret behind the emoji, which one backspace removes whole. That
        // leaves abc with room for three more, so the pasted text loses its line feed and is cut
        // to 123.
        game.Type("Name", "a😀bc");
        game.Press(Key.Left);
        game.Press(Key.Left);
        game.Press(Key.Backspace);
        game.Hold(Key.Control);
        game.Press(Key.V);
        game.Release(Key.Control);
        game.Press(Key.Enter);

        Assert.Equal(["a123bc"], events);
        Assert.Equal("••••••", field.Label.Text);
        Assert.False(Input.IsTyping);
    }

    [Fact]
    public void A_long_dropdown_stays_in_the_window_and_opens_at_its_choice()
    {
        Show(Choice(out var years));
        years.Options = [.. Enumerable.Range(1930, 90).Select(year => $"{year}")];
        years.SetQuietly(60);

        game.Click(years);
        // Index 60 is 1990, so Option59 is 1989. It can be clicked without scrolling because the
        // list opens at the choice.
        game.ClickAt(game.Find<Button>("Option59").Rect.ScreenRect.Center);

        Assert.Equal(("1989", false), (years.Caption.Text, years.IsOpen));
    }

    [Fact]
    public void A_lever_snaps_to_its_steps()
    {
        Show(Stack().Sized(80, 300).With(new Slider { Vertical = true, Steps = 3 }).Keep(out Slider lever));
        var middle = game.Reach(lever);

        // Three steps are 0, 0.5 and 1. Screen y grows downwards, so 80 above the middle gives 1,
        // and 10 below it snaps back to 0.5.
        var values = Array.ConvertAll([-80, 10, 80], down =>
        {
            game.ClickAt(middle + new Vector2(0, down));
            return lever.Value;
        });

        Assert.Equal([1, 0.5f, 0], values);
    }

    [Fact]
    public void A_page_hides_the_one_before_it_and_is_announced_once()
    {
        Node Page(string name) =>
            MenuScene.Page(name).OnShow(events, log => log.Add("+" + name)).OnHide(events, log => log.Add("-" + name));
        Show(Page("A"), Page("B"));

        Array.ForEach(["A", "A", "B"], Menu.Show);

        Assert.Equal(["+A", "-A", "+B"], events);
    }

    static void Show(params Node[] nodes) => Scenes.Add(CanvasRoot("Canvas", 0, Column(nodes).Wide(400).Anchored(Anchor.Center)));

    Node Logged(string name) => new Node(name).High(80).OnClick(events, log => log.Add(name));

    sealed record Clipboard(string Text) : IClipboard;
}
