/*
 * Gives each argument type a named, non-generic event class. None adds members, so all behaviour
 * comes from BoundEvent<T>. The holders in xLib.xEventClass create these events. SerializeType and
 * EventBool both carry a bool but are separate types.
 */
namespace xLib.xEvent;

/// <summary>A bound event with one argument, named for its type.</summary>
public class EventType<T> : BoundEvent<T>;

public sealed class EventBool : EventType<bool>;
public sealed class EventByte : EventType<byte>;
public sealed class EventColor : EventType<Color>;
public sealed class EventFloat : EventType<float>;
public sealed class EventInt : EventType<int>;
public sealed class EventObject : EventType<object?>;
public sealed class EventSprite : EventType<Sprite?>;
public sealed class EventString : EventType<string>;
public sealed class EventTransform : EventType<Node?>;
public sealed class EventVector2 : EventType<Vector2>;
public sealed class EventVector3 : EventType<Vector3>;
public sealed class EventVector4 : EventType<Vector4>;
public sealed class SerializeType : EventType<bool>;
