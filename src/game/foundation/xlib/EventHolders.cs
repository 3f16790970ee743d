/*
 * Wraps events in holder objects that a component can own, and whose Invoke can be handed on as a
 * delegate. EventEngine creates its own signal without an argument, while EventType<T> receives
 * its event through the constructor. Each sealed type passes in a new event of the matching xEvent
 * class, so no two holders made this way share subscribers.
 */
namespace xLib.xEventClass;

/// <summary>Holds a plain signal; components declare holders, never bare events.</summary>
public sealed class EventEngine
{
    public readonly BoundEvent eventClass = new();

    public void Invoke() => eventClass.Invoke();
}

/// <summary>Holds an event that passes a value on.</summary>
public class EventType<T>(xEvent.EventType<T> held)
{
    /// <summary>
    /// The same name is used in two namespaces: this class is the holder, xEvent.EventType&lt;T&gt;
    /// the event it holds. Being readonly, the event stays the same for the holder's life.
    /// </summary>
    public readonly xEvent.EventType<T> eventClass = held;

    public void Invoke(T argument) => eventClass.Invoke(argument);
}

public sealed class EventBool() : EventType<bool>(new xEvent.EventBool());
public sealed class EventByte() : EventType<byte>(new xEvent.EventByte());
public sealed class EventColor() : EventType<Color>(new xEvent.EventColor());
public sealed class EventFloat() : EventType<float>(new xEvent.EventFloat());
public sealed class EventInt() : EventType<int>(new xEvent.EventInt());
public sealed class EventObject() : EventType<object?>(new xEvent.EventObject());
public sealed class EventSprite() : EventType<Sprite?>(new xEvent.EventSprite());
public sealed class EventString() : EventType<string>(new xEvent.EventString());
public sealed class EventTransform() : EventType<Node?>(new xEvent.EventTransform());
public sealed class EventVector2() : EventType<Vector2>(new xEvent.EventVector2());
public sealed class EventVector3() : EventType<Vector3>(new xEvent.EventVector3());
public sealed class EventVector4() : EventType<Vector4>(new xEvent.EventVector4());
public sealed class SerializeType() : EventType<bool>(new xEvent.SerializeType());
