namespace Coachline.Game;

/// <summary>Shows the local push service's reminders as they fall due, one after the other.</summary>
public sealed class ReminderTray : Singleton<ReminderTray>
{
    const float PollSeconds = 1;

    public FloatingCard card = null!;
    public Label message = null!;

    /// <summary>In any other scene a reminder waits: nobody would read it behind a loading screen.</summary>
    public string[] scenes = [];

    float nextPoll;

    /// <summary>Raised as a reminder shows, which tells the player what a phone's notification would.</summary>
    public event Action? Shown;

    protected override void Frame()
    {
        if (card.IsShown || Array.IndexOf(scenes, Scenes.CurrentName) < 0)
            nextPoll = Time.UnscaledNow + PollSeconds;
        if (Time.UnscaledNow < nextPoll)
            return;
        nextPoll = Time.UnscaledNow + PollSeconds;
        if (!Run.Current.HasFocus || (Run.Current.FindService<IPushService>() as LocalPush)?.TakeDue() is not { } text)
            return;
        message.Text = text;
        card.Show();
        Shown?.Invoke();
    }
}
