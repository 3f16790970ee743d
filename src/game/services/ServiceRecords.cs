using System.Text.Json;

namespace Coachline.Game;

/// <summary>Reads what a local service has stored, which a player may have edited.</summary>
static class ServiceRecords
{
    /// <summary>Null when there is no text or it cannot be read.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException)
        {
            Log.Warning($"A stored {typeof(T).Name} cannot be read and is ignored.");
            return null;
        }
    }
}
