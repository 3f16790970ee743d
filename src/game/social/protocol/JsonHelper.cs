using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brimlow.SocialApi;

/// <summary>Reads the service's records by member name. What cannot be read comes back as null.</summary>
public static class JsonHelper
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new AnyValueAsText() },
    };

    public static string FixJson(string value) => $$"""{"Items":{{value}}}""";

    public static T[]? FromJson<T>(string json) => Read<Wrapper<T>>(json)?.Items;

    public static string ToJson<T>(T[] array) => Write(new Wrapper<T> { Items = array });

    internal static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    internal static T? Read<T>(string json) where T : class => OrNull(() => JsonSerializer.Deserialize<T>(json, Options));

    /// <summary>A tree is parsed lazily, so it is written out once here: what is wrong with it cannot throw later.</summary>
    internal static JsonNode? ReadTree(string json) => OrNull(() =>
    {
        var tree = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        tree?.ToJsonString();
        return tree;
    });

    static T? OrNull<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Carries an array as a member.</summary>
    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }

    /// <summary>A text member takes null as the empty text, and a number or an object as its JSON.</summary>
    sealed class AnyValueAsText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.String or JsonTokenType.Null
                ? reader.GetString() ?? ""
                : JsonElement.ParseValue(ref reader).GetRawText();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
