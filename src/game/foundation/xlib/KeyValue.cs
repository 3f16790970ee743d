/*
 * Pairs a key with a value and calls onChange when Set stores a different one. Refresh and Consume
 * send the staged cache_ through Set, so the same test applies to them. The sealed types fix the
 * key and value types, some with a constructor.
 */
namespace xLib.xKeyValue;

/// <summary>An authored pair that announces each real change of its value.</summary>
public class KeyValue<K, V>
{
    public K key_ = default!;
    public V value_ = default!;

    /// <summary>A value staged for <see cref="Refresh"/> or <see cref="Consume"/>.</summary>
    public V cache_ = default!;

    /// <summary>
    /// The empty default lets Set call this without a null check.
    /// </summary>
    public Action<V> onChange = static _ => { };

    public V Get() => value_;

    public void Set(V value)
    {
        // With 3 stored, Set(3) does nothing, while Set(4) stores 4 and then calls onChange(4). As
        // the value is stored first, a handler that calls Get already sees 4.
        if (EqualityComparer<V>.Default.Equals(value, value_))
            return;
        value_ = value;
        onChange(value);
    }

    public void Refresh() => Set(cache_);

    public void Consume()
    {
        Set(cache_);
        // For an int the stage falls back to 0, so a Refresh straight after Consume would set the
        // value to 0.
        cache_ = default!;
    }
}

/// <summary>An authored pair of texts for other components to read.</summary>
public sealed class KeyValueGeneric : Component
{
    public KeyValue<string, string?> stringString = new();
}

public sealed class IntTransform : KeyValue<int, Node?>;
public sealed class StringBool : KeyValue<string, bool>;
public sealed class StringFloat : KeyValue<string, float>;
public sealed class StringInt : KeyValue<string, int>;
public sealed class StringSprite : KeyValue<string, Sprite?>;
public sealed class StringString : KeyValue<string, string?>;
public sealed class StringTexture : KeyValue<string, Texture?>;
public sealed class StringTransform : KeyValue<string, Node?>;

public sealed class ByteTransform : KeyValue<byte, Node?>
{
    /// <summary>
    /// Writes the fields directly, so building a pair does not call onChange.
    /// </summary>
    public ByteTransform(byte key, Node? value) => (key_, value_) = (key, value);
}

public sealed class StringByte : KeyValue<string, byte>
{
    public StringByte(string key, byte value) => (key_, value_) = (key, value);
}

public sealed class StringColor : KeyValue<string, Color>
{
    public StringColor(string key, Color value) => (key_, value_) = (key, value);
}
