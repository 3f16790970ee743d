/*
 * Checks some interface parts one at a time: the doors that open on the menu and close before a
 * drive, presses on things in the world, and labels with a number filled in. The door tests run in
 * the full menu, while the others build the little they need in a bare game.
 */
namespace Coachline.Tests;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_doors_open_on_the_menu_unless_the_player_comes_from_a_drive(int inGame, bool doorsShown)
    {
        using var game = TestGame.InMenu();
        game.Play(1);
        var transition = Scenes.Find<LogoTransition>()!;
        // Set after the menu has opened, and the transition is then started by hand, so that this
        // value is the one it reads. It is back at 0 in both cases, so one drive affects one
        // return.
        Preferences.SetInt("InGame", inGame);

        transition.PlayEnable();

        Assert.Equal((doorsShown, 0), (transition.left.IsActive, Preferences.GetInt("InGame")));
    }

    [Fact]
    public void The_doors_close_over_the_menu_only_when_the_player_sets_out_and_are_shut_before_the_road_loads()
    {
        using var game = TestGame.InMenu();
        var doors = Scenes.Find<LogoTransition>()!.left;
        foreach (var tab in new[] { Jobs.Element, Garage.Element, Drivers.Element, MainMenu.Element })
            game.OpenTab(tab);
        Assert.False(doors.IsActive);

        game.PlanRoute();
        game.StartOwnDrive();
        var (menuSeconds, edge, leaf) = (0f, float.NaN, UiRect.Of(doors));
        game.PlayUntil(() =>
        {
            // Leaves before measuring, so edge keeps the value from the menu's last frame. NaN
            // stands for doors not on show and would fail the comparison.
            if (Scenes.CurrentName != "Menu")
                return true;
            menuSeconds += game.FrameSeconds;
            edge = Ui.Shown.Contains(leaf) ? leaf.ScreenRect.Right : float.NaN;
            return false;
        });

        Assert.InRange(menuSeconds, LogoTransition.ClosingSeconds - game.FrameSeconds / 2, LogoTransition.ClosingSeconds + 0.1f);
        // The left door must reach the middle of the screen, such as 640 on a width of 1280.
        Assert.Equal(Device.ScreenSize.X / 2, edge, 1);
    }

    [Fact]
    public void A_thing_in_the_world_answers_a_press_unless_a_panel_lies_over_it()
    {
        using var game = TestGame.Bare();
        var (receiver, raised) = (new OnMouseClick(), new List<string>());
        receiver.onClick.AddListener(() => raised.Add("click"));
        receiver.onDelete.AddListener(() => raised.Add("delete"));
        game.Spawn(new Camera());
        Scenes.Add(new Node("Crate").At(0, 0, 10).With(new BoxCollider { Size = Vector3.One }, receiver));
        game.Play(0.1f);

        // The crate lies at the middle of the view. The press there counts, the one at an eighth
        // of the screen misses, the next raises delete, and the last is stopped by the panel. That
        // leaves two entries.
        game.ClickAt(Device.ScreenSize / 2);
        game.ClickAt(Device.ScreenSize / 8);
        receiver.ChangeAction(OnMouseClick.ActionType.Delete);
        game.ClickAt(Device.ScreenSize / 2);
        Scenes.Add(Widgets.CanvasRoot("Canvas", 0, Widgets.Panel(null)));
        game.ClickAt(Device.ScreenSize / 2);

        Assert.Equal(["click", "delete"], raised);
    }

    [Fact]
    public void A_placeholder_is_filled_again_in_each_language()
    {
        using var game = TestGame.Bare();
        var label = new Label { Term = "Home.NextLevel" };
        // The filler is bound, not run once, so the change of language calls it again and the
        // number returns in the new sentence.
        label.OnTranslate.Bind(new ParamaterLocalization(), filler => filler.Number(1234567));
        Assert.Equal("Next level at 1.234.567", label.Text);

        Terms.Language = Terms.Chinese;

        Assert.Equal("资金达到 1.234.567 升级", label.Text);
    }
}
