/*
 * Plays the menu through its named buttons and keys and checks boot, tabs, settings, deletion of
 * data and the ticker. Tests that start with InMenu find the menu already open, and those about
 * stored values restart the same game and read the screen again. The last two use a bare game,
 * with a paged list and a screen cover built by hand.
 */
namespace Coachline.Tests;

public sealed class MenuTests
{
    [Fact]
    public void Boot_reaches_the_menu_through_the_loading_scene_and_never_makes_a_manager_twice()
    {
        using var game = TestGame.Unopened();
        var visited = new List<string>();
        Scenes.Loaded += visited.Add;

        // The second boot in the same run makes the managers kept from the first meet new copies,
        // of which none may remain.
        for (var boots = 0; boots < 2; boots++)
        {
            game.Open("Boot");
            game.PlayUntil(() => Menu.IsShown(MainMenu.Element));
        }

        Assert.Equal(["Boot", "LoadingScreen", "Menu", "Boot", "LoadingScreen", "Menu"], visited);
        Assert.Single(Scenes.FindAll<AudioManager>());
        Assert.Single(Scenes.FindAll<AutoQuality>());
        Assert.Empty(Scenes.FindAll<FrameCounter>());
    }

    [Fact]
    public void The_quality_manager_and_the_developers_switches_outlast_a_change_of_scene()
    {
        using var game = TestGame.InMenu(new RunSettings { Device = new DeviceFacts { IsDeveloper = true } });
        var quality = AutoQuality.ins;
        // Both switches are set before the menu is opened anew, so what is read afterwards has
        // survived the change of scene.
        ConsoleManager.ins.TestMode();
        game.Press(Key.G);

        game.OpenMenu();

        Assert.Same(quality, AutoQuality.ins);
        Assert.True(UIManager.ins.settings.testMode);
        // The counter exists but G has hidden it, so the search must include inactive nodes to
        // find it.
        Assert.False(Assert.Single(Scenes.FindAll<FrameCounter>(includeInactive: true)).IsActive);
    }

    [Fact]
    public void Every_tab_shows_its_page_alone_and_stays_lit_when_a_page_is_reached_another_way()
    {
        using var game = TestGame.InMenu();
        // The main menu comes last, so the loop ends on the page that holds the Home.Plan button
        // clicked next.
        string[] pages =
            [Terminals.Element, Jobs.Element, Garage.Element, Drivers.Element, Company.Element, Gifts.Element, MainMenu.Element];
        foreach (var page in pages)
        {
            game.Click("Tabs/" + page);
            Assert.Equal([page], pages.Where(Menu.IsShown));
        }

        game.Click("Home.Plan");

        // The page was reached without its tab, yet that tab alone must be lit.
        Assert.Equal([Jobs.Element], game.AllShown("Tabs/Active").Select(look => look.Parent!.Name));

        game.Press(Key.Escape);
        // Escape from a page leads back to the main menu and must not bring up the exit prompt,
        // which would count as a modal.
        Assert.Equal((true, false), (Menu.IsShown(MainMenu.Element), Ui.HasModal));
    }

    [Fact]
    public void A_tab_whose_page_turns_the_player_away_is_not_left_lit()
    {
        using var game = TestGame.InMenu();
        // Without a connection the Gifts page does not open, and the light has to go back to the
        // tab of the page still shown.
        Device.IsOnline = false;

        game.Click("Tabs/" + Gifts.Element);
        game.Press(Key.Escape);

        Assert.Equal([MainMenu.Element], game.AllShown("Tabs/Active").Select(look => look.Parent!.Name));
    }

    [Fact]
    public void Settings_are_stored_once_however_often_the_screen_was_opened_and_are_there_after_a_restart()
    {
        using var game = TestGame.InMenu();
        // Opening the screen three times would bind its handlers three times if they were added on
        // each visit, and the camera choice below would then be logged more than once.
        for (var visit = 0; visit < 3; visit++)
        {
            game.Click("Tabs/Company");
            game.Click("OpenSettings");
        }
        // Filling in the controls on opening must not pass for a choice by the player and be
        // stored.
        Assert.False(Preferences.Has("GpsSound"));

        game.Choose("Settings.Camera", 2);
        game.Choose("Settings.Quality", 1);
        game.Click("Settings.GpsVoice");
        game.Click("Settings.Effects");
        Assert.Single(game.LogEntries, entry => entry.Message.EndsWith("camera selected"));

        game.Restart();
        game.CloseNotices();
        game.Click("OpenSettings");
        var screen = Settings.ins;
        Assert.Equal((2, 1), (screen.dropCamera.Value, screen.dropQuality.Value));
        // The two switches that were clicked come back off, while the driver's hand, which was
        // left alone, is still on.
        Assert.Equal((false, false, true), (screen.toggleGpsSound.IsOn, Ui.SoundsOn, screen.toggleDriverHand.IsOn));
    }

    [Fact]
    public void The_one_language_option_is_not_chosen_in_English_and_turns_the_screens_Chinese()
    {
        using var game = TestGame.InMenu();
        game.Click("OpenSettings");
        // English is not among the options, so the caption is empty and no entry looks chosen.
        Assert.Equal("", Settings.ins.dropLanguages.Caption.Text);

        game.Choose("Settings.Language", 0);

        Assert.Equal("车库", game.TextAt("Tabs/Garage/Name"));
    }

    [Fact]
    public void All_data_is_deleted_only_after_a_yes()
    {
        using var game = TestGame.InMenu();
        Player.AddMoney(777);
        game.Click("OpenSettings");
        // Stores a preference, so that there is one to lose when the data is deleted.
        game.Click("Settings.Vibration");

        game.Click("Settings.Delete");
        // Escape answers the question with no, so the added 777 must still be there.
        game.Press(Key.Escape);
        Assert.Equal(Player.moneyAtBegining + 777, Player.Instance.Money);

        game.Click("Settings.Delete");
        game.Click("DialogBox/Yes");
        game.PlayUntil(() => Menu.IsShown(MainMenu.Element));
        Assert.Equal(Player.moneyAtBegining, Player.Instance.Money);
        Assert.False(Preferences.Has("Vibration"));
    }

    [Fact]
    public void The_ticker_goes_round_its_messages_without_piling_up_lines()
    {
        using var game = TestGame.InMenu();
        var ticker = Scenes.Find<TextSlider>()!.Node;
        game.Play(120);

        var lines = ticker.GetAllInChildren<Label>();
        Assert.InRange(lines.Count, 8, 20);
        // Pairs each line with its right-hand neighbour: a line's left edge plus its text width
        // must end before the next begins. This relies on the labels being listed from left to
        // right.
        Assert.All(lines.Zip(lines.Skip(1)), pair =>
            Assert.True(pair.First.Node.LocalPosition.X + pair.First.PreferredWidth < pair.Second.Node.LocalPosition.X));
    }

    [Fact]
    public void A_paged_list_fills_its_pages_in_order_and_stops_at_both_ends()
    {
        using var game = TestGame.Bare();
        // Each call makes a new node, since the two arrows need buttons of their own.
        static Node Arrow() => new Node("Arrow").With(new Image(), new Button());
        var slider = game.Spawn(new UISlider
        {
            testItemSize = 5,
            itemPrefab = new Node("Item"),
            pagePrefab = new Node("Page"),
            PagesObject = new Node("Pages"),
            btnNext = Arrow(),
            btnPrev = Arrow(),
        });

        // There is nothing before the first page, so this must do nothing, and so must the second
        // BtnNext at the last page. Four items fill Page1, the fifth goes to Page2, which is left
        // showing.
        slider.BtnPrev();
        slider.BtnNext();
        slider.BtnNext();

        Assert.Equal(
            [("Page1", 4, false), ("Page2", 1, true)],
            slider.Pages.Select(page => (page.Name, page.Children.Length, page.ActiveSelf)));
        Assert.False(slider.btnNext.Require<Button>().Interactable);
    }

    [Fact]
    public void A_screen_manager_covers_both_changes_of_scene_and_then_uncovers()
    {
        using var game = TestGame.Bare();
        Scenes.Register(new SceneDefinition("LoadingScreen", () => [new Node("Loading").With(new LoadingSceneManager())]));
        Scenes.Register(new SceneDefinition("GameScreen", () => []));
        var cover = new Node("Cover").With(new Image(), new FadeSprite());
        var manager = new ScreenManager { m_blackScreenCover = cover.Require<FadeSprite>() };
        // The manager and its cover have to outlive both changes of scene, or nothing would hide
        // the second.
        Scenes.Add(new Node("Manager", cover).With(manager)).KeepAcrossScenes();
        var loads = new List<(string, bool)>();
        // Notes whether the cover was up at the moment each scene loaded, which could not be told
        // once the ten seconds are over.
        Scenes.Loaded += name => loads.Add((name, manager.m_blackScreenCover.isVisible));

        game.Play(10);

        Assert.Equal([("LoadingScreen", true), ("GameScreen", true)], loads);
        Assert.False(cover.ActiveSelf);
    }
}
