using System.Globalization;
using Microsoft.Extensions.Primitives;

namespace Coachline.Server;

/// <summary>The fields of one request, from its query and its form together, and who sent it.</summary>
sealed class Request
{
    readonly SortedDictionary<string, string> fields = new(StringComparer.Ordinal);

    /// <summary>In ordinal order of their names.</summary>
    public IReadOnlyDictionary<string, string> Fields => fields;

    /// <summary>Set for every request that needs a token.</summary>
    public User Caller { get; set; } = null!;

    public static async Task<Request> Read(HttpRequest http)
    {
        var request = new Request();
        request.Take(http.Query);
        if (!HttpMethods.IsPost(http.Method) || !http.HasFormContentType)
            return request;
        if (!http.ContentType!.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase))
            throw Refusal.Invalid("Only URL-encoded forms are taken.");
        try
        {
            request.Take(await http.ReadFormAsync());
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or NotSupportedException)
        {
            throw Refusal.Invalid("The request is too large or malformed.");
        }
        return request;
    }

    /// <summary>An empty field counts as absent.</summary>
    public string? Optional(string name) => fields.GetValueOrDefault(name) is { Length: > 0 } value ? value : null;

    public string Required(string name) => Optional(name) ?? throw Refusal.Missing(name);

    public int? OptionalNumber(string name) => Optional(name) switch
    {
        null => null,
        var text when int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw Refusal.Invalid($"The field '{name}' must be a whole number."),
    };

    public int Number(string name) => OptionalNumber(name) ?? throw Refusal.Missing(name);

    /// <summary>An absent field counts as the first choice.</summary>
    public string Choice(string name, params string[] choices) => Optional(name) switch
    {
        null => choices[0],
        var value when choices.Contains(value) => value,
        _ => throw Refusal.Invalid($"The field '{name}' must be one of: {string.Join(", ", choices)}."),
    };

    // The identity fields come twice. Were two values allowed, the one that was signed need not be the one that is used.
    void Take(IEnumerable<KeyValuePair<string, StringValues>> source)
    {
        foreach (var (name, values) in source)
        {
            foreach (var value in values)
            {
                if (!fields.TryAdd(name, value ?? "") && fields[name] != value)
                    throw Refusal.Invalid("A field is given twice with different values.");
            }
        }
    }
}
