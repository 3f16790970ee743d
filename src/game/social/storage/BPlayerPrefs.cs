/*
 * Stores typed preferences as an enciphered name mapped to a one-character kind tag followed by
 * the enciphered value. The float, int and string setters go through Write and the getters through
 * Read, which both derive the stored name with StoredName, so a lookup works only while the cipher
 * and key give the same name again. Entries that cannot be used are handed to
 * Preferences.KeepAside before a default is returned or a new value written. Bools, enums, dates
 * and time spans go straight to Preferences under their plain names.
 */
using System.Globalization;
using System.Security.Cryptography;
using static Brimlow.SocialApi.SimpleEncryption;

namespace Brimlow.SocialApi;

/// <summary>
/// Preferences whose names and values are enciphered. A value that does not decipher reads as absent, and is kept aside.
/// </summary>
public static class BPlayerPrefs
{
    /// <summary>
    /// Part of each stored name, so with another prefix the existing entries would no longer be
    /// found.
    /// </summary>
    public const string KEY_PREFIX = "BW-";
    /// <summary>
    /// Read and Deciphers cut off exactly one character, so each of these tags has to stay one
    /// character long and differ from the others.
    /// </summary>
    public const string VALUE_FLOAT_PREFIX = "0";
    public const string VALUE_INT_PREFIX = "1";
    public const string VALUE_STRING_PREFIX = "2";

    const string NoMatch = "Could not decrypt item, no match found in known encrypted key prefixes";

    public static void SetFloat(string key, float value) => Write(key, VALUE_FLOAT_PREFIX + EncryptFloat(value));

    public static void SetInt(string key, int value) => Write(key, VALUE_INT_PREFIX + EncryptInt(value));

    public static void SetString(string key, string value) => Write(key, VALUE_STRING_PREFIX + EncryptString(value));

    public static float GetFloat(string key, float defaultValue = 0) => Read(key, VALUE_FLOAT_PREFIX, defaultValue, DecryptFloat);

    public static int GetInt(string key, int defaultValue = 0) => Read(key, VALUE_INT_PREFIX, defaultValue, DecryptInt);

    public static string GetString(string key, string defaultValue = "") =>
        Read(key, VALUE_STRING_PREFIX, defaultValue, DecryptString);

    public static void DeleteKey(string key)
    {
        Preferences.Delete(StoredName(key));
        Preferences.Save();
    }

    public static bool IsEncryptedKey(string key) => key.StartsWith(KEY_PREFIX, StringComparison.Ordinal);

    /// <summary>
    /// Reverses StoredName: strips the prefix and deciphers the rest. A name without the prefix
    /// throws, and so does one whose remainder does not decipher.
    /// </summary>
    public static string DecryptKey(string encryptedKey) =>
        IsEncryptedKey(encryptedKey)
            ? DecryptString(encryptedKey[KEY_PREFIX.Length..])
            : throw new InvalidOperationException(NoMatch);

    /// <summary>
    /// Only the first character of encryptedValue is used, to choose the getter. The value itself
    /// is read again from the preferences under the deciphered name, so an entry missing there
    /// gives 0 or an empty string. An empty encryptedValue matches no tag and throws.
    /// </summary>
    public static object GetEncryptedValue(string encryptedKey, string encryptedValue) =>
        encryptedValue[..Math.Min(1, encryptedValue.Length)] switch
        {
            VALUE_FLOAT_PREFIX => GetFloat(DecryptKey(encryptedKey)),
            VALUE_INT_PREFIX => GetInt(DecryptKey(encryptedKey)),
            VALUE_STRING_PREFIX => GetString(DecryptKey(encryptedKey)),
            _ => throw new InvalidOperationException(NoMatch),
        };

    // The members below are plain: they neither encipher nor prefix anything.
    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue = false) => Preferences.GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetEnum(string key, Enum value) => Preferences.SetString(key, value.ToString());

    /// <summary>
    /// SetEnum saves the member's name, so after a member is renamed its old entries fall back to
    /// defaultValue.
    /// </summary>
    public static object GetEnum(string key, Type enumType, object defaultValue) =>
        Enum.TryParse(enumType, Preferences.GetString(key), out var member) ? member : defaultValue;

    /// <summary>
    /// The round-trip format keeps the full precision and the kind, so a UTC time is read back as
    /// UTC.
    /// </summary>
    public static void SetDateTime(string key, DateTime value) =>
        Preferences.SetString(key, value.ToString("O", CultureInfo.InvariantCulture));

    public static DateTime GetDateTime(string key, DateTime defaultValue = default) =>
        DateTime.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
            ? time
            : defaultValue;

    public static void SetTimeSpan(string key, TimeSpan value) => Preferences.SetString(key, value.ToString("c"));

    public static TimeSpan GetTimeSpan(string key, TimeSpan defaultValue = default) =>
        TimeSpan.TryParseExact(Preferences.GetString(key), "c", CultureInfo.InvariantCulture, out var span) ? span : defaultValue;

    static string StoredName(string key) => KEY_PREFIX + EncryptString(key);

    static void Write(string key, string tagged)
    {
        // One that does not decipher could never be read, so it is kept rather than written over.
        var name = StoredName(key);
        // The kind plays no part here: a readable int may be overwritten by a string without being
        // kept aside.
        if (Preferences.Has(name) && !Deciphers(Preferences.GetString(name)))
            Preferences.KeepAside(name);
        Preferences.SetString(name, tagged);
        Preferences.Save();
    }

    static bool Deciphers(string tagged)
    {
        if (tagged.Length < 2 || tagged[..1] is not (VALUE_FLOAT_PREFIX or VALUE_INT_PREFIX or VALUE_STRING_PREFIX))
            return false;
        try
        {
            // The text is discarded, as only an exception matters. Ints and floats are enciphered
            // as strings too, so this one call tests the outer layer of all three kinds.
            DecryptString(tagged[1..]);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>
    /// An absent entry returns the default at once. One that is too short, carries another kind's
    /// tag or fails to decipher is kept aside first, so GetInt on an entry written by SetFloat
    /// gives the default.
    /// </summary>
    static T Read<T>(string key, string kind, T defaultValue, Func<string, T> decipher)
    {
        var name = StoredName(key);
        if (!Preferences.Has(name))
            return defaultValue;
        // ArgumentException also covers a number that deciphers to fewer than four bytes, which
        // the integer reader rejects as out of range.
        try
        {
            if (Preferences.GetString(name) is { Length: > 1 } tagged && tagged.StartsWith(kind, StringComparison.Ordinal))
                return decipher(tagged[1..]);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or ArgumentException)
        {
        }

        Preferences.KeepAside(name);
        return defaultValue;
    }
}
