/*
 * Lets a component send messages on the MessageBus under its authored key. MsnBroadcast sends the
 * key alone, and the typed classes add a value whose type and initial content they fix through the
 * base constructor.
 */
namespace xLib.Msn.Broadcast;

/// <summary>Sends messages under an authored key.</summary>
public abstract class MsnBroadcastBase : Component
{
    public string key = "";
}

public sealed class MsnBroadcast : MsnBroadcastBase
{
    public void Broadcast() => MessageBus.Broadcast(key);

    /// <summary>
    /// Uses the given key and leaves the authored one unread.
    /// </summary>
    public void BroadcastDynamic(string keyDynamic) => MessageBus.Broadcast(keyDynamic);
}

/// <summary>Sends an authored value, or the one it is given.</summary>
public abstract class MsnBroadcastValue<T>(T initial) : MsnBroadcastBase
{
    public T value = initial;

    public void Broadcast() => BroadcastDynamic(value);

    /// <summary>
    /// The value given is sent but not stored, so a later Broadcast still sends the authored one.
    /// </summary>
    public void BroadcastDynamic(T valueDynamic) => MessageBus.Broadcast(key, valueDynamic);
}

public sealed class MsnBroadcastBool() : MsnBroadcastValue<bool>(false);
public sealed class MsnBroadcastInt() : MsnBroadcastValue<int>(0);
public sealed class MsnBroadcastFloat() : MsnBroadcastValue<float>(0);
public sealed class MsnBroadcastString() : MsnBroadcastValue<string>("");
