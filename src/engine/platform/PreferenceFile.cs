/*
 * Loads and saves preferences as one JSON object. Write completes a draft, then swaps it in, and
 * the file it replaces becomes the previous one. Read tries the current file, then the previous
 * one. Parse and Format must agree on how types look in JSON, because a value's type is recovered
 * from its text alone.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Coachline.Engine;

/// <summary>"preferences.json" and the good file before it. At every instant of a write, one of the two is whole.</summary>
public sealed class PreferenceFile(string folder)
{
    public string CurrentPath { get; } = Path.Combine(folder, "preferences.json");
    public string PreviousPath => CurrentPath + ".previous";
    public string DraftPath => CurrentPath + ".new";

    /// <summary>The newest readable values. A damaged file is kept aside under a name of its own.</summary>
    public Dictionary<string, object> Read(Action<string> warn)
    {
        // The order puts the newest first. The previous file is reached when the current one is
        // missing or fails to parse, and if neither can be read the result is empty.
        foreach (var path in new[] { CurrentPath, PreviousPath }.Where(File.Exists))
        {
            try
            {
                return Parse(File.ReadAllBytes(path));
            }
            catch (Exception exception)
                when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
            {
                warn($"'{Path.GetFileName(path)}' cannot be read ({exception.Message}); {KeepAside(path)}.");
            }
        }
        return [];
    }

    public void Write(Dictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        using (var stream = File.Create(DraftPath))
        {
            Format(values, stream);
            // The draft has to be on disk before the swap, or a power cut could leave the new name
            // on incomplete content.
            stream.Flush(flushToDisk: true);
        }

        // Replace needs an existing target. Without a current file, the draft is simply moved and
        // any previous file stays as it was.
        if (File.Exists(CurrentPath))
            File.Replace(DraftPath, CurrentPath, PreviousPath);
        else
            File.Move(DraftPath, CurrentPath);
    }

    static string KeepAside(string path) => DamagedFile.KeepAside(path) is { } aside
        ? $"it is kept as '{Path.GetFileName(aside)}'"
        : "it could not be moved aside";

    static Dictionary<string, object> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // 3 becomes an int and 3.0 a float. Anything else, such as a boolean, an object or a
            // number beyond float's range, is kept as a JsonElement, cloned because the document
            // is disposed on return, and Format writes it back. A repeated key keeps its last
            // value.
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when entry.Value.TryGetInt32(out var whole) => whole,
                JsonValueKind.Number when entry.Value.TryGetSingle(out var fraction) && float.IsFinite(fraction) => fraction,
                _ => entry.Value.Clone(),
            };
        }
        return values;
    }

    static void Format(Dictionary<string, object> values, Stream stream)
    {
        using var json =
            new Utf8JsonWriter(stream, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            switch (value)
            {
                case string text: json.WriteStringValue(text); break;
                case int whole: json.WriteNumberValue(whole); break;
                case float fraction: json.WriteRawValue(WithPoint(fraction)); break;
                case JsonElement foreign: foreign.WriteTo(json); break;
            }
        }
        json.WriteEndObject();
    }

    // The point is what tells a whole float from an integer when it is read back.
    static string WithPoint(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        // 3 becomes "3.0", while "0.5" and "1E+10" already read back as floats.
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
