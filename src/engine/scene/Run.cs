using System.Collections.Concurrent;

namespace Coachline.Engine;

/// <summary>What a run is started with.</summary>
public sealed record RunSettings
{
    /// <summary>Where preferences and other files are kept; without one they live in memory only.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }
    public DeviceFacts Device { get; init; } = new();

    /// <summary>
    /// The device's clock. Without one the run is stepped: its time passes with its frames, and a seed replays it.
    /// </summary>
    public TimeProvider? Clock { get; init; }

    /// <summary>What the device's clock shows when a stepped run begins.</summary>
    public DateTime SteppedStart { get; init; } = new(2026, 6, 15, 10, 0, 0, DateTimeKind.Local);
}

/// <summary>One life of the game, from start to quit. It owns all state, and belongs to the thread that made it.</summary>
public sealed partial class Run : IDisposable
{
    [ThreadStatic] static Run? current;
    static int slotCount;

    readonly Run? outer = current;
    readonly Dictionary<Type, object> services = [];
    readonly List<IDisposable> owned = [];
    readonly List<RunSystem> systems = [];
    readonly ConcurrentQueue<Action> posted = new();
    object?[] states = new object?[64];
    bool disposed;

    public Run(RunSettings? settings = null)
    {
        Settings = settings ?? new RunSettings();
        current = this;
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run belongs to this thread.");

    public RunSettings Settings { get; }
    public bool IsStepped => Settings.Clock is null;
    public bool HasFocus { get; private set; } = true;
    public bool QuitRequested { get; private set; }

    internal Stage Stage { get; } = new();
    internal FrameClock Clock { get; } = new();

    /// <summary>The run's one instance of a class, made on first use: the place for what would otherwise be static.</summary>
    public T State<T>() where T : class, new()
    {
        var slot = Slot<T>.Index;
        if (slot < states.Length && states[slot] is { } known)
            return (T)known;

        var state = new T();
        if (slot >= states.Length)
            Array.Resize(ref states, 2 * slot);
        states[slot] = state;
        if (state is RunSystem system)
            systems.Add(system);
        Own(state);
        return state;
    }

    /// <summary>Offers a platform service, in place of any earlier one. A disposable service ends with the run.</summary>
    public void Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        Own(service);
    }

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    public T? FindService<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>Has the main loop call the action at the start of the next frame. Safe on any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => QuitRequested = true;

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Stage.Notify(Hook.OnFocus, focused);
        if (focused)
            return;
        State<InputState>().ReleaseAll();
        Preferences.Store.Commit(evenUnsaved: true);
    }

    public void SetPaused(bool paused) => Stage.Notify(Hook.OnPause, paused);

    /// <summary>Gives the quit notice, stores the preferences and ends everything the run owns.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Stage.Notify(Hook.OnQuit);
        Stage.Clear(evenKept: true);
        Preferences.Store.Commit(evenUnsaved: true);
        for (var i = owned.Count - 1; i >= 0; i--)
            Log.Guard(owned[i].Dispose, owned[i]);
        current = outer;
    }

    void Own(object instance)
    {
        if (instance is IDisposable disposable && !owned.Contains(disposable))
            owned.Add(disposable);
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
