namespace Coachline.Engine;

/// <summary>The current run's clocks, in seconds.</summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so a stall never throws the game forward.</summary>
    public const float LongestFrame = 0.2f;

    /// <summary>Sums of frame lengths miss round figures by a hair; a wait is not a frame longer for that.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>Game time since the last frame; inside a physics step, the step's length.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsDelta : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static float Now => (float)Clock.Now;
    public static float UnscaledNow => (float)Clock.UnscaledNow;
    public static long FrameCount => Clock.FrameCount;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale { get => Clock.Scale; set => Clock.Scale = MathF.Max(0, value); }

    /// <summary>How far the frame lies between the last physics step and the next, 0..1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(Clock.Unsimulated / PhysicsDelta));

    /// <summary>The device's local date and time.</summary>
    public static DateTime DeviceNow =>
        (Run.Current.Settings.Clock?.GetUtcNow().LocalDateTime ?? Run.Current.Settings.SteppedStart.AddSeconds(Clock.UnscaledNow))
        + Clock.DeviceOffset;

    internal static double Exact => Clock.Now;
    internal static double ExactUnscaled => Clock.UnscaledNow;

    static FrameClock Clock => Run.Current.Clock;

    /// <summary>Moves the device's clock without playing the time between, as a sleeping computer does.</summary>
    public static void JumpDeviceClock(TimeSpan by) => Clock.DeviceOffset += by;

    internal static bool HasReached(double time) => Clock.Now + Tolerance >= time;
}

/// <summary>Counts a run's frames and deals out its physics steps.</summary>
sealed class FrameClock
{
    public float Scale { get; set; } = 1;
    public TimeSpan DeviceOffset { get; set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public double Unsimulated { get; private set; }
    public long FrameCount { get; private set; }
    public bool InPhysicsStep { get; private set; }

    public void BeginFrame(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, Time.LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Unsimulated += Delta;
        FrameCount++;
    }

    public bool BeginPhysicsStep()
    {
        InPhysicsStep = Unsimulated + Time.Tolerance >= Time.PhysicsDelta;
        if (InPhysicsStep)
            Unsimulated -= Time.PhysicsDelta;
        return InPhysicsStep;
    }
}
