/*
 * Checks consent, the exit prompt, reminders, push messages and score ranks, each in a game of its
 * own. What must outlive a session is tested by a Relaunch or Restart of the same game, after
 * which the screens have to show what was stored.
 */
using System.Globalization;
using xLib;

namespace Coachline.Tests;

public sealed class PlatformServiceTests
{
    [Fact]
    public void Consent_needs_the_tick_and_is_asked_only_once()
    {
        using var game = TestGame.Unopened();
        game.Open();
        // Called before the box is ticked, this must neither give consent nor leave the scene,
        // even after four seconds.
        game.Find<Agreement>("Consent").AgreeAll();
        game.Play(4);
        Assert.Equal((false, "Consent"), (Agreement.IsGiven, Scenes.CurrentName));

        game.Click("ConsentAgree");
        game.Click("ConsentContinue");
        game.AwaitOutside(() => Scenes.CurrentName != "Consent");
        game.Relaunch();
        game.Open();
        game.Step();
        // After the relaunch the Consent scene still opens first, but it moves on without showing
        // its panel.
        Assert.False(game.IsShown("ConsentPanel"));
        game.AwaitOutside(() => Scenes.CurrentName != "Consent");
    }

    [Fact]
    public void The_exit_prompt_quits_only_when_it_is_confirmed()
    {
        using var game = TestGame.InMenu();
        game.Press(Key.Escape);
        Assert.True(game.IsShown("ExitPrompt"));
        game.Press(Key.Escape);
        Assert.Equal((false, false), (game.IsShown("ExitPrompt"), game.Run.QuitRequested));
        game.Press(Key.Escape);
        game.Click("ExitLeave");
        Assert.True(game.Run.QuitRequested);
    }

    /// <summary>
    /// Turkish has its own casing of i, and Thai counts years in the Buddhist calendar, 543 ahead,
    /// so a due time stored in the current culture could be misread.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void A_reminder_is_shown_once_when_it_is_due_also_after_a_restart(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var game = TestGame.InMenu();
        MnOneSignal.ins.PushNotificationTemplate("driver-returned", 600);
        // The same template is asked for twice but may appear once. At about 593 s neither request
        // is due; after the second restart, past 650 s, both are, and ten seconds later nothing
        // may be showing.
        MnOneSignal.ins.PushNotificationTemplate("driver-returned", 620);
        game.Restart(after: TimeSpan.FromSeconds(590));
        game.Play(3);
        Assert.False(game.IsShown("Reminder"));

        game.Restart(after: TimeSpan.FromSeconds(60));
        game.PlayUntil(() => game.IsShown("Reminder"), 3);
        Assert.Equal(Terms.Get("ReminderDriverReturned"), ReminderTray.ins.message.Text);
        game.Play(10);
        Assert.False(game.IsShown("Reminder"));
    }

    [Fact]
    public void A_push_that_the_service_refuses_is_only_logged()
    {
        using var game = TestGame.Unopened();
        ServiceObjects.Ensure();
        MnOneSignal.ins.PushNotification("Sent before the service has given an id.", 0);
        game.Step();
        Assert.StartsWith("Notification failed to post:\n", MnOneSignal.oneSignalDebugMessage);
    }

    [Fact]
    public void The_best_score_gives_the_rank_and_outlasts_a_restart()
    {
        using var game = TestGame.InMenu();
        SocialHelper.ins.ReportScore(1_000_000);
        var last = RankAfterSignIn();
        SocialHelper.ins.ReportScore(40);
        SocialHelper.ins.ReportScore(3);
        game.Restart();
        // The range is relative to the rank read first, so the test does not depend on the size of
        // the board.
        Assert.InRange(RankAfterSignIn(), last / 2, last * 3 / 4);
        UIManager.ins.ShowAchievements();
        Assert.Single(game.AllShown("Achievements/Earned"));

        int RankAfterSignIn()
        {
            // The text is not a number until a rank has arrived, so parsing is both the signal to
            // go on and the way to read it.
            game.PlayUntil(() => int.TryParse(UIManager.ins.textUserOrder.Text, out _));
            return int.Parse(UIManager.ins.textUserOrder.Text);
        }
    }
}
