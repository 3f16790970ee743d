/*
 * Turns a component's lifecycle callbacks into events that other components can subscribe to. Each
 * sealed Relay overrides one callback and invokes the inherited eventEngine there. NoticeRelay
 * does the same for callbacks that carry a bool, through its shared Fire method. No state is kept,
 * so an event fires as often as its callback runs.
 */
using xLib.xEventClass;

namespace xLib.OnEvent;

/// <summary>Fires an authored event; each subclass at the moment it is named for.</summary>
public abstract class Relay : Component
{
    /// <summary>
    /// Also inherited by relays that fire on request or on a timer, such as OnCall and OnWait, so a
    /// change here reaches them too.
    /// </summary>
    public readonly EventEngine eventEngine = new();
}

public sealed class RelayOnAwake : Relay
{
    protected override void Wake() => eventEngine.Invoke();
}

public sealed class RelayOnStart : Relay
{
    protected override void Start() => eventEngine.Invoke();
}

public sealed class RelayOnEnable : Relay
{
    protected override void OnEnabled() => eventEngine.Invoke();
}

public sealed class RelayOnDisable : Relay
{
    protected override void OnDisabled() => eventEngine.Invoke();
}

public sealed class RelayOnDestroy : Relay
{
    protected override void OnDestroyed() => eventEngine.Invoke();
}

public sealed class RelayEveryFrame : Relay
{
    protected override void Frame() => eventEngine.Invoke();
}

public sealed class RelayAfterFrame : Relay
{
    protected override void AfterFrame() => eventEngine.Invoke();
}

public sealed class RelayPhysicsStep : Relay
{
    protected override void PhysicsStep() => eventEngine.Invoke();
}

/// <summary>Passes a yes-or-no notice on, as a value and then as one of two signals.</summary>
public abstract class NoticeRelay : Component
{
    public readonly EventBool eventBool = new();
    public readonly EventEngine eventTrue = new();
    public readonly EventEngine eventFalse = new();

    /// <summary>
    /// The value goes out before the signal: Fire(true) invokes eventBool with true and then
    /// eventTrue, leaving eventFalse alone. Handlers of the signals can therefore rely on those of
    /// eventBool having been called.
    /// </summary>
    protected void Fire(bool value)
    {
        eventBool.Invoke(value);
        (value ? eventTrue : eventFalse).Invoke();
    }
}

public sealed class RelayOnFocus : NoticeRelay
{
    protected override void OnFocus(bool focused) => Fire(focused);
}

public sealed class RelayOnPause : NoticeRelay
{
    protected override void OnPause(bool paused) => Fire(paused);
}
