using System.Text.Json;

namespace Coachline.Game;

/// <summary>Reads what a local service has stored, which a player may have edited.</summary>
static class ServiceRecords
{
    /// <summary>Null when the key holds no text. What cannot be read is kept aside, so no later save overwrites it.</summary>
    public static T? Read<T>(string key) where T : class
    {
        var text = Preferences.GetString(key, absent: Preferences.Has(key) ? "null" : "");
        if (text.Length == 0)
            return null;

        try
        {
            if (JsonSerializer.Deserialize<T>(text) is { } record)
                return record;
        }
        catch (JsonException)
        {
        }

        Preferences.KeepAside(key);
        return null;
    }
}
