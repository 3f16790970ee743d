/*
 * Turns an authored array of pairs into a lookup by key. Init copies the array into the
 * dictionary, which stays empty until that call. The sealed types below only fix the key and value
 * types.
 */
namespace xLib.xDictionary;

/// <summary>A dictionary built once from an authored array of pairs; of two pairs with one key, the later counts.</summary>
public class KeyValue<K, V> where K : notnull
{
    public xKeyValue.KeyValue<K, V>[]? array;
    public readonly Dictionary<K, xKeyValue.KeyValue<K, V>> dictionary = [];

    bool isInit;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        // The dictionary holds the pair objects themselves, so a value set on a pair later is seen
        // through it. A null array counts as empty, and since the flag is already set, an array
        // assigned afterwards is not read by Init.
        foreach (var pair in array ?? [])
            dictionary[pair.key_] = pair;
    }
}

public sealed class ByteTransform : KeyValue<byte, Node?>;
public sealed class IntTransform : KeyValue<int, Node?>;
public sealed class StringBool : KeyValue<string, bool>;
public sealed class StringByte : KeyValue<string, byte>;
public sealed class StringFloat : KeyValue<string, float>;
public sealed class StringInt : KeyValue<string, int>;
public sealed class StringSprite : KeyValue<string, Sprite?>;
public sealed class StringString : KeyValue<string, string?>;
public sealed class StringTexture : KeyValue<string, Texture?>;
public sealed class StringTransform : KeyValue<string, Node?>;
public sealed class SerializeType : KeyValue<bool, bool>;
