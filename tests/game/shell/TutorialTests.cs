using System.Text.RegularExpressions;

namespace Coachline.Tests;

public sealed class TutorialTests : IDisposable
{
    readonly TestGame game = TestGame.Unopened();

    public TutorialTests()
    {
        game.ShowsTutorials = true;
        game.OpenMenu();
        game.PlayUntil(() => Overlay.IsPlaying);
    }

    static TutorialOverlay Overlay => StartTutorial.ins.overlay;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_voyage_is_completed_by_doing_only_what_the_tutorials_say()
    {
        var seen = new List<string>();
        game.FramePlayed += () =>
        {
            if (StartTutorial.ins?.overlay.PlayingName is { } name && seen.LastOrDefault() != name)
                seen.Add(name);
        };

        for (var steps = 0; Scenes.CurrentName == "Menu" && steps < 100; steps++)
            ClickWhatIsPointedAt();
        Assert.True(Scenes.CurrentName != "Menu", $"Stuck at: {StartTutorial.ins?.overlay.Text.Text}");
        var driver = new TestDriver(game);
        driver.AwaitScene("Game");

        PressNamedKeys();
        driver.DriveToBay();
        PressNamedKeys();
        driver.DriveToDestination();
        PressNamedKeys();
        game.PlayUntil(() => UIElement.IsShown("GameSuccess", UIGame.Category));

        Assert.Equal(Tutorials.All.Select(tutorial => tutorial.tutorialName), seen);
        Assert.DoesNotContain(seen, Player.IsFirstRun);
    }

    [Fact]
    public void A_skipped_tutorial_does_not_come_again()
    {
        game.Click("Tutorial.Skip");
        Assert.False(Overlay.IsPlaying);

        game.Restart();
        game.Play(5);

        Assert.False(Overlay.IsPlaying);
    }

    void ClickWhatIsPointedAt()
    {
        if ((Overlay.Target ?? Overlay.NextButton).GetAllInChildren<Button>().Find(button => button.Interactable) is { } button)
            game.Click(button);
        game.Play(0.5f);
    }

    /// <summary>Until the card asks for driving, which is the test driver's job.</summary>
    void PressNamedKeys()
    {
        for (var steps = 0; steps < 60 && Overlay.IsPlaying; steps++)
        {
            game.Play(2);
            var named = Regex.Match(Overlay.Text.Text, "<key>([A-Z])</key>");
            if (named.Groups[1].Value == nameof(Key.W) || !Overlay.IsPlaying)
                return;
            if (named.Success)
                game.Press(Enum.Parse<Key>(named.Groups[1].Value));
        }
    }
}
