/*
 * Maps a language name to one region code through a fixed table, with a fallback code for names
 * that the table lacks. The names fit those from GetApplicationSystemLanguage, whose "Unknown" has
 * a row of its own.
 */
namespace Coachline.Game;

/// <summary>The three-letter region that goes with a device language, given by its English name.</summary>
public static class Regions
{
    /// <summary>
    /// The result both for "Unknown" and for a language without a row, so callers need only one
    /// check.
    /// </summary>
    const string NoRegion = "000";

    /// <summary>
    /// Keys match by exact case. Several languages may share a region, as Catalan and Spanish share
    /// "ESP", so the table cannot be read backwards to find a language.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> regionCodeISO3 = new Dictionary<string, string>
    {
        ["Unknown"] = NoRegion,
        ["Afrikaans"] = "ZAF",
        ["Arabic"] = "SAU",
        ["Basque"] = "USA",
        ["Belarusian"] = "BLR",
        ["Bulgarian"] = "BGR",
        ["Catalan"] = "ESP",
        ["Chinese"] = "CHN",
        ["ChineseSimplified"] = "CHN",
        ["ChineseTraditional"] = "CHN",
        ["Czech"] = "CZE",
        ["Danish"] = "DNK",
        ["Dutch"] = "BEL",
        ["English"] = "USA",
        ["Estonian"] = "EST",
        ["Faroese"] = "FRO",
        ["Finnish"] = "FIN",
        ["French"] = "FRA",
        ["German"] = "DEU",
        ["Greek"] = "GRC",
        ["Hebrew"] = "ISR",
        ["Hungarian"] = "HUN",
        ["Icelandic"] = "ISL",
        ["Indonesian"] = "IDN",
        ["Italian"] = "ITA",
        ["Japanese"] = "JPN",
        ["Korean"] = "KOR",
        ["Latvian"] = "LVA",
        ["Lithuanian"] = "LTU",
        ["Norwegian"] = "NOR",
        ["Polish"] = "POL",
        ["Portuguese"] = "PRT",
        ["Romanian"] = "ROU",
        ["Russian"] = "RUS",
        ["SerboCroatian"] = "SRB",
        ["Slovak"] = "SVK",
        ["Slovenian"] = "SVN",
        ["Spanish"] = "ESP",
        ["Swedish"] = "SWE",
        ["Thai"] = "THA",
        ["Turkish"] = "TUR",
        ["Ukrainian"] = "UKR",
        ["Vietnamese"] = "VNM",
    };

    /// <summary>
    /// "Danish" gives "DNK", while "danish" gives "000". A null language throws.
    /// </summary>
    public static string ToRegionCodeISO3(this string language) => regionCodeISO3.GetValueOrDefault(language, NoRegion);
}
