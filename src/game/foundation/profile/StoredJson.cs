using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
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

    /// <summary>
    /// The record under a key; none when the key is empty, or holds something else, which is then kept aside. Given a blank
    /// record, an object whose members do not all read keeps those that do, over the blank's, and is stored so.
    /// </summary>
    public static T? Load<T>(string key, Predicate<T> isSound, Func<T>? blank = null) where T : class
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

        var salvaged = blank is null ? null : Salvage(text, blank(), isSound);
        Preferences.KeepAside(key);
        if (salvaged is not null)
        {
            Preferences.SetString(key, Write(salvaged));
            Log.Warning($"The readable members of \"{key}\" are kept; the others start afresh.");
        }
        return salvaged;
    }

    /// <summary>
    /// The blank record with every stored member that reads on its own put in; of a list, the items that read.
    /// </summary>
    static T? Salvage<T>(string text, T blank, Predicate<T> isSound) where T : class
    {
        JsonObject stored;
        try
        {
            if (JsonNode.Parse(text) is not JsonObject parsed)
                return null;
            stored = parsed;
        }
        catch (JsonException)
        {
            return null;
        }

        var kept = JsonSerializer.SerializeToNode(blank, Options)!.AsObject();
        foreach (var (name, value) in stored)
        {
            if (value is JsonArray items)
                kept[name] = new JsonArray([.. items.Where(item => item is not null && Reads(name, new JsonArray(item.DeepClone())))
                    .Select(item => item!.DeepClone())]);
            else if (Reads(name, value))
                kept[name] = value?.DeepClone();
        }

        try
        {
            return kept.Deserialize<T>(Options) is { } record && isSound(record) ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }

        bool Reads(string name, JsonNode? value)
        {
            try
            {
                return new JsonObject { [name] = value?.DeepClone() }.Deserialize<T>(Options) is not null;
            }
            catch (JsonException)
            {
                return false;
            }
        }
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
