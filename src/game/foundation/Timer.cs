/*
 * Counts game time up in elapsedTime and derives remainingTime from it after each frame while
 * active. StartTimer resets the count and sets the target; AfterFrame then either updates the
 * label or, at zero with stopOnTimeEnd set, raises OnFinished and stops. With stopOnTimeEnd off it
 * runs on into negative time without raising OnFinished, until StopTimer is called.
 */
using Coachline.Game;

namespace Utility;

/// <summary>A countdown in whole milliseconds of game time. Each frame drops its fraction, so it runs a little slow.</summary>
public sealed class Timer : Component
{
    static readonly Color Overtime = new(1, 0, 0);

    public readonly BoundEvent OnStart = new();
    public readonly BoundEvent OnStop = new();
    public readonly BoundEvent OnFinished = new();
    public Label? txtTime;
    public int remainingTime;
    public int elapsedTime;
    public int missionTargetTime;
    public bool active;
    public bool addHours = true;
    public string startString = "";
    public bool stopOnTimeEnd = true;

    (int Seconds, bool IsOver)? shown;

    /// <summary>The timer that woke last.</summary>
    public static Timer? instance => Run.Current.State<Latest>().Timer;

    public void StartTimer(int second, Label? txtTime = null, bool addHours = true, string startString = "",
        bool stopOnTimeEnd = true)
    {
        (elapsedTime, remainingTime, shown) = (0, 0, null);
        (this.addHours, this.startString, this.stopOnTimeEnd) = (addHours, startString, stopOnTimeEnd);
        this.txtTime = txtTime ?? this.txtTime;
        // Multiplied as a long and capped at the largest int, so a huge number of seconds cannot
        // wrap round to a negative target.
        missionTargetTime = int.CreateSaturating(second * 1000L);
        active = true;
        OnStart.Invoke();
    }

    public void StopTimer(bool textEnabled = true)
    {
        if (!textEnabled)
            txtTime?.Node.SetActive(false);
        active = false;
        OnStop.Invoke();
    }

    public bool GetStatus() => active;

    public int GetRemainingTime() => remainingTime / 1000;

    public int GetElapsedTime() => elapsedTime / 1000;

    public void SpeedFull() => elapsedTime = missionTargetTime;

    /// <summary>
    /// Halves what is left by moving the elapsed time: with a target of 60000 and 40000 remaining,
    /// elapsed becomes 40000, and the next frame leaves just under 20000.
    /// </summary>
    public void SpeedX2() => elapsedTime = missionTargetTime - remainingTime / 2;

    public string GetRemainingTimeToString() => remainingTime > 0 ? Clock() : Negative(Clock());

    protected override void Wake() => Run.Current.State<Latest>().Timer = this;

    protected override void AfterFrame()
    {
        if (!active)
            return;
        elapsedTime += (int)(Time.Delta * 1000);
        remainingTime = missionTargetTime - elapsedTime;
        if (remainingTime > 0 || !stopOnTimeEnd)
        {
            ShowTime();
            return;
        }

        remainingTime = 0;
        txtTime?.Text = Clock();
        OnFinished.Invoke();
        active = false;
    }

    /// <summary>
    /// Old minus signs are removed first, so that a clock text already negative does not end up
    /// with two.
    /// </summary>
    static string Negative(string text) => "-" + text.Replace("-", "");

    string Clock() => StringExtensions.ConvertTimeToStringFromMS(remainingTime, addHours);

    void ShowTime()
    {
        // The flag is compared along with the seconds because division truncates towards zero: 400
        // ms and -16 ms both give 0, yet the label must change to its overdue look between them.
        var now = (Seconds: GetRemainingTime(), IsOver: remainingTime <= 0);
        if (txtTime is null || shown == now)
            return;
        shown = now;
        txtTime.Text = now.IsOver ? Negative(startString + Clock()) : startString + Clock();
        if (now.IsOver)
            txtTime.Color = Overtime;
    }

    sealed class Latest
    {
        public Timer? Timer;
    }
}
