/*
 * Connects the MessageBus to a component's own event holder. Waking, enabling, disabling and
 * destruction all lead to SetAwake, which calls the subclass's Register only when the state
 * changes. Typed subclasses hand their holder to the generic Register<T>, and MsnListen does the
 * same work for messages without a value.
 */
using xLib.xEventClass;

namespace xLib.Msn.Listen;

/// <summary>Fires its event for each message under its key. By default it goes on listening while disabled.</summary>
public abstract class MsnListenBase : Component
{
    public bool workDisabled = true;
    /// <summary>
    /// Read both when listening starts and when it ends, so it must not change while registered, or
    /// the removal names another key.
    /// </summary>
    public string key = "";

    bool isRegistered;

    public void RegisterBase() => SetAwake(true);

    /// <summary>
    /// Public so that a listener on a node that has not woken can be registered from outside, as
    /// MsnRegisterChild does. The flag makes repeated calls harmless, so Wake followed by OnEnabled
    /// registers once.
    /// </summary>
    public void SetAwake(bool value)
    {
        if (isRegistered == value)
            return;
        isRegistered = value;
        Register(value);
    }

    protected abstract void Register(bool value);

    protected void Register<T>(bool value, EventType<T> holder)
    {
        // Each holder.Invoke makes a new delegate, but two delegates for one method on one object
        // are equal, so both branches name the same handler.
        if (value)
            MessageBus.Listen<T>(key, holder.Invoke);
        else
            MessageBus.Unlisten<T>(key, holder.Invoke);
    }

    protected override void Wake() => RegisterBase();

    protected override void OnEnabled() => RegisterBase();

    protected override void OnDisabled()
    {
        if (!workDisabled)
            SetAwake(false);
    }

    protected override void OnDestroyed() => SetAwake(false);
}

public sealed class MsnListen : MsnListenBase
{
    public readonly EventEngine eventEngine = new();

    protected override void Register(bool value)
    {
        if (value)
            MessageBus.Listen(key, eventEngine.Invoke);
        else
            MessageBus.Unlisten(key, eventEngine.Invoke);
    }
}

public sealed class MsnListenBool : MsnListenBase
{
    public readonly EventBool eventBool = new();

    protected override void Register(bool value) => Register(value, eventBool);
}

public sealed class MsnListenInt : MsnListenBase
{
    public readonly EventInt eventInt = new();

    protected override void Register(bool value) => Register(value, eventInt);
}

public sealed class MsnListenFloat : MsnListenBase
{
    public readonly EventFloat eventFloat = new();

    protected override void Register(bool value) => Register(value, eventFloat);
}

public sealed class MsnListenString : MsnListenBase
{
    public readonly EventString eventString = new();

    protected override void Register(bool value) => Register(value, eventString);
}
