using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Coachline.Game;

/// <summary>Records kept as JSON text in the preferences. What cannot be read is kept under another key, never lost.</summary>
public static class StoredJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LocalTimeConverter(), new FloatConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The record under a key; none when the key is empty, or holds something else, which is then kept aside.</summary>
    public static T? Load<T>(string key, Predicate<T> isSound) where T : class
    {
        // A value of another type reads as the fallback, which is no record either.
        var text = Preferences.GetString(key, absent: Preferences.Has(key) ? "null" : "");
        if (text.Length == 0)
            return null;

        try
        {
            if (JsonSerializer.Deserialize<T>(text, Options) is { } value && isSound(value))
                return value;
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored \"{key}\" is not readable: {error.Message}");
        }

        Preferences.KeepAside(key);
        return null;
    }

    /// <summary>ISO 8601 local time with its offset; the zero date has none, since it means "never".</summary>
    sealed class LocalTimeConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var time = reader.GetDateTime();
            return time.Kind == DateTimeKind.Utc ? time.ToLocalTime() : time;
        }

        public override void Write(Utf8JsonWriter writer, DateTime time, JsonSerializerOptions options) =>
            writer.WriteStringValue(time.Ticks == 0 ? default : DateTime.SpecifyKind(time, DateTimeKind.Local));
    }

    /// <summary>A whole float keeps its ".0". One that JSON cannot hold is stored as 0, so that a save never fails.</summary>
    sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("Number out of range.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = (float.IsFinite(value) ? value : 0).ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
