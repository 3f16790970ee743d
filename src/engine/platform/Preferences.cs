using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Coachline.Engine;

/// <summary>
/// The current run's stored values. A value of another type than the one asked for reads as absent, and is kept aside.
/// </summary>
public static class Preferences
{
    public static IEnumerable<string> Keys => Store.Values.Keys;

    internal static PreferenceStore Store => Run.Current.State<PreferenceStore>();

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int absent = 0) => Read(key, out int value) ? value : absent;

    public static float GetFloat(string key, float absent = 0) => Read(key, out float value) ? value : absent;

    public static string GetString(string key, string absent = "") => Read(key, out string? text) ? text : absent;

    public static void SetInt(string key, int value) => Replace(key, value);

    public static void SetFloat(string key, float value) => Replace(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Replace(key, value);

    public static void Delete(string key) => Store.Set(key, null);

    public static void DeleteAll()
    {
        foreach (var key in Keys.ToList())
            Delete(key);
    }

    /// <summary>Moves a value that could not be understood to a key of its own, so that nothing overwrites it.</summary>
    public static void KeepAside(string key)
    {
        if (Store.Values.GetValueOrDefault(key) is not { } value)
            return;
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => string.Create(CultureInfo.InvariantCulture, $"{key}.unreadable.{number}"))
            .First(name => !Has(name));
        Store.Set(aside, value);
        Delete(key);
        Save();
        Log.Warning($"The stored value '{key}' could not be read, and is kept as '{aside}'.");
    }

    static bool Read<T>(string key, [NotNullWhen(true)] out T? value)
    {
        switch (Store.Values.GetValueOrDefault(key))
        {
            case T stored:
                value = stored;
                return true;
            case not null:
                KeepAside(key);
                break;
        }
        value = default;
        return false;
    }

    // Whoever stores a value of one type could not read one of another, so that one is kept rather than overwritten.
    static void Replace(string key, object value)
    {
        if (Store.Values.GetValueOrDefault(key) is { } earlier && earlier.GetType() != value.GetType())
            KeepAside(key);
        Store.Set(key, value);
    }

    /// <summary>
    /// Has everything stored at the end of this frame, so what one frame changes is stored whole or not at all.
    /// </summary>
    public static void Save() => Store.SaveRequested = true;
}
