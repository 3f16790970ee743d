namespace Coachline.Dev;

/// <summary>The real game without a window, on a stepped clock, played through the same input as a player's.</summary>
public partial class GameSession : IDisposable
{
    readonly Action<Run> setUp;
    readonly List<LogEntry> log = [];

    /// <summary>Loads no scene yet. Without <paramref name="setUp"/> the run gets all of the game's content.</summary>
    public GameSession(RunSettings? settings = null, Action<Run>? setUp = null)
    {
        this.setUp = setUp ?? SetUpGame;
        Begin(settings ?? new RunSettings());
    }

    /// <summary>Raised after each frame, for whoever draws, records or watches.</summary>
    public event Action? FramePlayed;

    public Run Run { get; private set; } = null!;
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Everything logged, across restarts.</summary>
    public IReadOnlyList<LogEntry> LogEntries => log;

    public List<LogEntry> Exceptions { get; } = [];

    public static void SetUpGame(Run run) => GameContent.Register(run);

    /// <summary>Loads a scene; without a name, the one a player starts in.</summary>
    public void Open(string? scene = null)
    {
        PassTutorials(scene);
        if (scene is null)
            Scenes.Load(buildIndex: 0);
        else
            Scenes.Load(scene);
        Step();
    }

    public virtual void Step()
    {
        Run.Step(FrameSeconds);
        Played();
    }

    public void Play(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Throws, naming the condition, when it has not come true in time.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var played = 0f; !condition(); played += FrameSeconds)
        {
            if (played > limitSeconds)
                throw new TimeoutException($"After {limitSeconds} s in '{Scenes.CurrentName}', still not {description}");
            Step();
        }
    }

    /// <summary>Like <see cref="PlayUntil"/> in real time, for what worker threads and servers must finish.</summary>
    public void AwaitOutside(Func<bool> condition, float limitSeconds = 60)
    {
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (watch.Elapsed.TotalSeconds > limitSeconds)
                throw new TimeoutException($"Nothing came from outside within {limitSeconds} s in '{Scenes.CurrentName}'.");
            Step();
        }
    }

    public void Hold(Key key, bool down = true) => Input.Feed.SetKey(key, down);

    public void Release(Key key) => Hold(key, down: false);

    public void Press(Key key)
    {
        Hold(key);
        Step();
        Release(key);
        Step();
    }

    public void ClickAt(Vector2 pixel)
    {
        Input.Feed.MovePointer(pixel);
        Step();
        Press(Key.MouseLeft);
    }

    /// <summary>Leaves the window and comes back to it.</summary>
    public void Refocus(TimeSpan after = default)
    {
        Run.SetFocus(false);
        Time.JumpDeviceClock(after);
        Run.SetFocus(true);
        Step();
    }

    /// <summary>Quits, and begins a new run on the same data folder, with no scene loaded yet.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        var settings = Run.Settings with { SteppedStart = Time.DeviceNow + after, Seed = Run.Settings.Seed + 1 };
        Run.Dispose();
        Begin(settings);
    }

    public virtual void Dispose() => Run.Dispose();

    protected void Played() => FramePlayed?.Invoke();

    void Begin(RunSettings settings)
    {
        Run = new Run(settings);
        Log.Written += entry =>
        {
            log.Add(entry);
            if (entry.Level == LogLevel.Exception)
                Exceptions.Add(entry);
        };
        setUp(Run);
    }
}
