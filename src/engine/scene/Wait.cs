namespace Coachline.Engine;

/// <summary>What a routine yields: the condition on which it goes on, at the earliest in the next frame.</summary>
public readonly struct Wait
{
    readonly double time;
    readonly double unscaledTime;
    readonly Func<bool>? condition;

    Wait(double time = 0, double unscaledTime = 0, Func<bool>? condition = null) =>
        (this.time, this.unscaledTime, this.condition) = (time, unscaledTime, condition);

    public static Wait Frame => default;

    /// <summary>Seconds of game time from now; they stand still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(time: Time.Exact + seconds);

    public static Wait RealSeconds(float seconds) => new(unscaledTime: Time.ExactUnscaled + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal bool IsOver =>
        Time.HasReached(time) && Time.ExactUnscaled + Time.Tolerance >= unscaledTime && condition?.Invoke() != false;
}
