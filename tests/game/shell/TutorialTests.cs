/*
 * Plays the tutorials of the menu and the road as a player would, and checks the cards, the guide
 * and the screen around them. The constructor opens the menu and waits for the first card, so each
 * test starts with a tutorial playing. From there ClickWhatIsPointedAt obeys the menu's cards and
 * PressNamedKeys obeys the keys named on the road. TakeTheWheel joins the two to reach the driving
 * scene, and a TestDriver does the driving itself.
 */
using System.Text.RegularExpressions;

namespace Coachline.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>As far past the middle of the bay as the parking gauge still follows the coach.</summary>
    const float OvershootMetres = 14;

    readonly TestGame game = TestGame.Unopened();

    /// <summary>
    /// The test framework builds a new instance for each case, so no case inherits another's
    /// progress. Tutorials are switched on before the menu opens, and the wait ensures that Overlay
    /// can be used at once.
    /// </summary>
    public TutorialTests()
    {
        game.ShowsTutorials = true;
        game.OpenMenu();
        game.PlayUntil(() => Overlay.IsPlaying);
    }

    /// <summary>
    /// Looked up afresh on each use, so it follows StartTutorial from the menu to the road. It must
    /// not be read while StartTutorial.ins is null.
    /// </summary>
    static TutorialOverlay Overlay => StartTutorial.ins.overlay;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_voyage_is_completed_by_doing_only_what_the_tutorials_say()
    {
        var seen = new List<string>();
        // A name is added only when it differs from the last one, so frames showing A, A, B, A
        // give A, B, A. A tutorial that came back later would therefore show up as an extra entry.
        // The null check covers frames without a StartTutorial.
        game.FramePlayed += () =>
        {
            if (StartTutorial.ins?.overlay.PlayingName is { } name && seen.LastOrDefault() != name)
                seen.Add(name);
        };

        var driver = TakeTheWheel();
        driver.DriveToBay();
        PressNamedKeys();
        driver.DriveToDestination();
        PressNamedKeys();
        game.PlayUntil(() => UIElement.IsShown("GameSuccess", UIGame.Category));

        Assert.Equal(Tutorials.All.Select(tutorial => tutorial.tutorialName), seen);
        // Each tutorial seen must also have been marked as done, so that none still counts as a
        // first run.
        Assert.DoesNotContain(seen, Player.IsFirstRun);
    }

    [Fact]
    public void A_player_who_goes_ahead_of_the_welcome_finds_the_card_at_the_step_in_hand()
    {
        Assert.Equal(0, Overlay.FrameIndex);

        // Pressing the button before the card asks for it moves the card from step 0 straight to
        // step 2.
        game.Click("Home.Plan");
        game.Play(0.5f);

        Assert.Equal(2, Overlay.FrameIndex);
        Assert.Equal("Plan.From", Overlay.Target?.Name);
    }

    [Fact]
    public void A_coach_backed_into_the_bay_is_put_back_in_drive_before_it_is_told_to_set_off()
    {
        TakeTheWheel().DriveToBay();
        PressNamedKeys(until: Key.I);
        game.Press(DrivingKeys.Gear);
        Assert.Equal(GearLever.Reverse, GameManager.ins.carController.lever);

        PressNamedKeys();

        Assert.Contains("<key>W</key>", Overlay.Text.Text);
        Assert.Equal(GearLever.Drive, GameManager.ins.carController.lever);
    }

    [Fact]
    public void While_the_card_puts_the_lever_back_in_drive_the_guide_keeps_quiet()
    {
        TakeTheWheel().DriveToBay();
        PressNamedKeys(until: Key.I);
        game.Press(DrivingKeys.Gear);
        game.Press(Key.I);
        game.Play(1);

        var guide = Scenes.Find<VoyageGuide>()!;
        // The card already points at the lever, so the guide has no term of its own. Once the
        // tutorial is skipped, the guide takes the same matter over.
        Assert.Equal(("GearLever", null), (Overlay.Target?.Name, guide.Term));

        game.Click("Tutorial.Skip");
        game.Play(0.1f);
        Assert.Equal("GuideGear", guide.Term);
    }

    [Fact]
    public void A_coach_that_overshoots_the_bay_is_still_taught_to_park_and_board()
    {
        TakeTheWheel();
        var (bus, bay) = (GameManager.ins.carObject, GameManager.ins.startArea!);
        // The coach is moved a metre at a time with a little play between, so that the game sees
        // it pass through the bay instead of jumping beyond it.
        for (var metres = -GameManager.ins.assetVehicle.areaSize; metres < OvershootMetres; metres++)
        {
            bus.Position = bay.Position + bay.Forward * metres;
            bus.Rotation = bay.Rotation;
            game.Play(0.05f);
        }
        game.Play(1);

        Assert.Equal("TutorialBoarding", Overlay.PlayingName);
    }

    [Fact]
    public void What_the_guide_says_at_the_bay_stands_clear_of_the_tutorials_card()
    {
        var guide = OvershootTheBay();
        Assert.Equal(("TutorialBoarding", "GuideReverse"), (Overlay.PlayingName, guide.Term));
        var card = Overlay.Card.RectIn(Overlay.Rect);
        Assert.True(card.Intersection(GuideRect()).IsEmpty, "The tutorial's card hides the guide");

        // Once the card is gone the guide takes its own place again.
        game.Click("Tutorial.Skip");
        game.Play(0.1f);
        // The card's place was measured before the skip, so this shows the guide moving up into
        // the space that the card had kept from it.
        Assert.InRange(GuideRect().Y, 0, card.Bottom);

        // Measured anew on each call because the guide moves. Single also demands that its card is
        // on show exactly once.
        Rect GuideRect() => Ui.Shown.Single(rect => rect.Node == guide.card).RectIn(Overlay.Rect);
    }

    [Fact]
    public void The_bays_own_line_is_not_covered_by_the_tutorials_card_before_the_coach_stops()
    {
        var guide = OvershootTheBay();
        Assert.Equal(("TutorialBoarding", false), (Overlay.PlayingName, GameManager.ins.HeldAtStop));
        var line = UiRect.Of(guide.infoLine.Node).RectIn(Overlay.Rect);
        // Lying over the line is allowed as long as the line is fully transparent, so only an
        // overlap with visible text fails.
        var covered = !Overlay.Card.RectIn(Overlay.Rect).Intersection(line).IsEmpty;
        Assert.False(covered && guide.infoLine.Alpha > 0, $"The card lies over \"{UIGame.ins.txtInfo.Text}\"");
    }

    /// <summary>Stands the coach just past its bay during the boarding tutorial, and answers the guide.</summary>
    VoyageGuide OvershootTheBay()
    {
        TakeTheWheel();
        var (bus, bay) = (GameManager.ins.carObject, GameManager.ins.startArea!);
        (bus.Position, bus.Rotation) = (bay.Position + bay.Forward * ParkingGauge.MetresBeyond, bay.Rotation);
        game.Play(1);
        return Scenes.Find<VoyageGuide>()!;
    }

    [Fact]
    public void At_a_stop_only_the_tutorial_gives_the_orders_until_it_is_skipped()
    {
        TakeTheWheel().DriveToBay();
        game.Play(1);
        var guide = Scenes.Find<VoyageGuide>()!;
        Assert.Contains("<key>O</key>", Overlay.Text.Text);
        // The order is already in the text field, but its line is kept transparent while the
        // tutorial plays. The skip brings it to full alpha, with the guide still silent.
        Assert.Equal((PassengerSpeech.baggageOpen, 0f, null), (UIGame.ins.txtInfo.Text, guide.infoLine.Alpha, guide.Term));

        game.Click("Tutorial.Skip");
        game.Play(0.1f);

        Assert.Equal((false, 1f, null), (Overlay.IsPlaying, guide.infoLine.Alpha, guide.Term));
    }

    [Fact]
    public void The_departure_times_are_framed_inside_the_window_that_they_scroll_in()
    {
        // The bound of 20 keeps a card that never moves on from hanging the test, and the
        // assertion below then quotes that card.
        for (var steps = 0; !Jobs.ins.screenTimes.IsActive && steps < 20; steps++)
            ClickWhatIsPointedAt();
        Assert.True(Jobs.ins.screenTimes.IsActive, $"Stuck at: {Overlay.Text.Text}");
        game.Play(1);

        var window = UiRect.Of(Jobs.ins.screenTimes).RectIn(Overlay.Rect);
        var hole = Assert.NotNull(Overlay.Hole);
        // It is the lower edge that would leave the window if the frame took in the whole
        // scrolling list.
        Assert.InRange(hole.Bottom, window.Y, window.Bottom);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(2560, 1440)]
    public void No_card_covers_what_it_points_at_the_picker_in_use_nor_the_map(int width, int height)
    {
        Device.ScreenSize = new Vector2(width, height);
        // Overlaps are collected instead of asserted on the spot, so one run reports them all.
        var (covered, pickedCatering) = (new List<string>(), false);
        var map = Ui.Find("Planning/RouteChart")!;
        for (var steps = 0; Scenes.CurrentName == "Menu" && steps < 40; steps++)
        {
            game.Play(1);
            // The doors are closing over the menu.
            if (!StartTutorial.Exists)
                break;
            if (Overlay.Target is { } target)
                Uncovered(target, $"step {Overlay.FrameIndex + 1}");
            Uncovered(map, $"step {Overlay.FrameIndex + 1}");
            // The catering step is taken once by hand, because the picker has to be checked while
            // it is open. The flag stops a second visit and later proves that the step was
            // reached.
            if (Overlay.Text.Text.Contains("catering") && !pickedCatering)
            {
                pickedCatering = true;
                game.Click("Planning/Plan.Catering");
                game.Play(1);
                Uncovered(Overlay.Target!, "the catering picker");
                Uncovered(Ui.Find("Plan.Catering/Plan.Done")!, "the catering picker's button");
                Uncovered(map, "the catering picker");
                game.Click("Plan.Catering/Plan.Done");
                continue;
            }
            ClickWhatIsPointedAt();
        }

        // On the road each step is called up in turn, with the coach standing at its start.
        new TestDriver(game).AwaitScene("Game");
        foreach (var (index, tutorial) in Overlay.Tutorials.Index())
        {
            Overlay.StartTutorial(index);
            while (Overlay.PlayingName == tutorial.tutorialName)
            {
                game.Play(1);
                // The second of play may have ended this tutorial, so its name is checked again
                // before the step is put down to it.
                if (Overlay.PlayingName == tutorial.tutorialName && Overlay.Target is { } target)
                    Uncovered(target, $"{tutorial.tutorialName} step {Overlay.FrameIndex + 1}");
                Overlay.Next();
            }
        }

        Assert.True(pickedCatering);
        Assert.Empty(covered);

        void Uncovered(Node target, string where)
        {
            // Both boxes are measured in the overlay's own rectangle so that they can be compared.
            // The card is shrunk by one unit on each side, so edges that merely touch do not count
            // as covering.
            var card = Overlay.Card.RectIn(Overlay.Rect).Inflated(-1);
            var box = UiRect.Of(target).RectIn(Overlay.Rect);
            if (Overlay.Card.Node.IsActive && target.IsActive && !card.Intersection(box).IsEmpty)
                covered.Add($"{where}: {target.Name}");
        }
    }

    [Fact]
    public void Enter_closes_the_passenger_list_before_it_turns_the_page_of_a_card_on_the_road()
    {
        TakeTheWheel().DriveToBay();
        PressNamedKeys(until: Key.P);
        game.Press(DrivingKeys.Door);
        game.PlayUntil(() => UIGame.ins.passengerList.IsActive, limitSeconds: 120);
        // The tutorial is called up by name while the list is open, so both could answer the same
        // key.
        Overlay.StartTutorial(Array.FindIndex(Overlay.Tutorials, tutorial => tutorial.tutorialName == "TutorialGps"));
        game.Play(1);

        game.Press(Key.Enter);
        game.Play(3);
        // The first Enter has closed the list and left the card on step 0. Only the next one
        // reaches the card and turns it to step 1.
        Assert.Equal((0, false), (Overlay.FrameIndex, UIGame.ins.passengerList.IsActive));

        game.Press(Key.Enter);
        Assert.Equal(1, Overlay.FrameIndex);
    }

    [Fact]
    public void A_skipped_tutorial_does_not_come_again()
    {
        game.Click("Tutorial.Skip");
        Assert.False(Overlay.IsPlaying);

        game.Restart();
        // The skip must outlast the restart, and the card gets five seconds in which it could come
        // back.
        game.Play(5);

        Assert.False(Overlay.IsPlaying);
    }

    /// <summary>Plans the first voyage as the menu's tutorial says, and starts the engine in the driving scene.</summary>
    TestDriver TakeTheWheel()
    {
        // Leaving the menu or losing the tutorial ends the loop. Running out of steps leaves both
        // unchanged, and the assertion then fails with the text of the card.
        for (var steps = 0; Scenes.CurrentName == "Menu" && StartTutorial.Exists && steps < 100; steps++)
            ClickWhatIsPointedAt();
        Assert.True(Scenes.CurrentName != "Menu" || !StartTutorial.Exists, $"Stuck at: {StartTutorial.ins?.overlay.Text.Text}");
        var driver = new TestDriver(game);
        driver.AwaitScene("Game");
        PressNamedKeys();
        return driver;
    }

    void ClickWhatIsPointedAt()
    {
        // A card without a target is answered with its own button. If nothing can be pressed yet,
        // only time passes and the caller's loop tries again.
        if ((Overlay.Target ?? Overlay.NextButton).GetAllInChildren<Button>().Find(button => button.Interactable) is { } button)
            game.Click(button);
        game.Play(0.5f);
    }

    /// <summary>Until the card asks for driving, which is the test driver's job, or for the key given.</summary>
    void PressNamedKeys(Key until = Key.W)
    {
        // At most 60 rounds of two seconds, so a card that never changes costs 120 seconds of
        // play.
        for (var steps = 0; steps < 60 && Overlay.IsPlaying; steps++)
        {
            game.Play(2);
            var named = Regex.Match(Overlay.Text.Text, "<key>([A-Z])</key>");
            // W ends the loop whatever key was given, and the key that ends it is not pressed.
            // Without a match the group is empty, so the loop waits for the next card. Playing may
            // also have ended the tutorial.
            if (named.Groups[1].Value is nameof(Key.W) || named.Groups[1].Value == until.ToString() || !Overlay.IsPlaying)
                return;
            if (named.Success)
                game.Press(Enum.Parse<Key>(named.Groups[1].Value));
        }
    }
}
