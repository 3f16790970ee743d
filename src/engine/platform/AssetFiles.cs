using System.Text.Json;
using System.Text.Json.Serialization;

namespace Coachline.Engine;

/// <summary>The data files that ship beside the program, by their path below "assets".</summary>
public static class AssetFiles
{
    static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string PathOf(string asset) => Path.Combine(AppContext.BaseDirectory, "assets", asset);

    public static bool Exists(string asset) => File.Exists(PathOf(asset));

    public static string Text(string asset) => File.ReadAllText(PathOf(asset));

    /// <summary>Fills public fields and properties; a key that matches neither is an error.</summary>
    public static T Json<T>(string asset) =>
        JsonSerializer.Deserialize<T>(Text(asset), JsonOptions) ?? throw new JsonException($"'{asset}' holds nothing.");

    /// <summary>The files of a folder, as asset paths in ordinal order.</summary>
    public static string[] In(string folder) => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder)).Select(file => $"{folder}/{Path.GetFileName(file)}")
            .Order(StringComparer.Ordinal)]
        : [];
}
