using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Coachline.Game;

/// <summary>Reads the list of packs. It comes from the network, so nothing in it is trusted.</summary>
public static partial class PackList
{
    const int MostPacks = 64;

    /// <summary>The usable entries, each with the address of its picture; none if the text is no list.</summary>
    public static List<(DLCItem Pack, string? PhotoUrl)> Read(string text, string buildTarget) =>
        SafeXml.TryParse(text, out var document)
        ? [.. document.Descendants("dlc").Select(entry => (Pack: PackOf(entry, buildTarget)!, (string?)entry.Element("photo")))
            .Where(entry => entry.Pack is not null).Take(MostPacks)]
        : [];

    /// <summary>The last segment of an http(s) address, if that is a plain file name; otherwise null.</summary>
    public static string? FileNameOf(string url) =>
        Http.TryParseAddress(url, out var address) && Uri.UnescapeDataString(address.Segments[^1]) is var name && PlainName()
            .IsMatch(name)
            ? name
            : null;

    // Windows takes some names for devices, whatever their extension.
    [GeneratedRegex(@"^(?!(con|prn|aux|nul|com\d|lpt\d)(\.|\z))\w([\w .-]{0,78}\w)?\z",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex PlainName();

    static DLCItem? PackOf(XElement entry, string buildTarget)
    {
        var url = entry.Element("url")?.Value.Trim().Replace("[BuildTarget]", buildTarget) ?? "";
        if (!int.TryParse(entry.Element("id")?.Value, CultureInfo.InvariantCulture, out var id) || FileNameOf(url) is null)
        {
            Log.Warning("An entry of the pack list is skipped: its id or its address cannot be used.");
            return null;
        }
        return new DLCItem
        {
            id = id,
            name = entry.Element("name")?.Value ?? "",
            url = url,
            descs = [.. entry.Elements("desc").Where(desc => desc.Attribute("name")?.Value is "tr" or "en")
                .Select(desc => desc.Value)],
        };
    }
}
