namespace Coachline.Game;

/// <summary>The three-letter region that goes with a device language.</summary>
public static class Regions
{
    const string NoRegion = "000";

    public static readonly IReadOnlyDictionary<SystemLanguage, string> regionCodeISO3 = new Dictionary<SystemLanguage, string>
    {
        [SystemLanguage.Unknown] = NoRegion,
        [SystemLanguage.Afrikaans] = "ZAF",
        [SystemLanguage.Arabic] = "SAU",
        [SystemLanguage.Basque] = "USA",
        [SystemLanguage.Belarusian] = "BLR",
        [SystemLanguage.Bulgarian] = "BGR",
        [SystemLanguage.Catalan] = "ESP",
        [SystemLanguage.Chinese] = "CHN",
        [SystemLanguage.ChineseSimplified] = "CHN",
        [SystemLanguage.ChineseTraditional] = "CHN",
        [SystemLanguage.Czech] = "CZE",
        [SystemLanguage.Danish] = "DNK",
        [SystemLanguage.Dutch] = "BEL",
        [SystemLanguage.English] = "USA",
        [SystemLanguage.Estonian] = "EST",
        [SystemLanguage.Faroese] = "FRO",
        [SystemLanguage.Finnish] = "FIN",
        [SystemLanguage.French] = "FRA",
        [SystemLanguage.German] = "DEU",
        [SystemLanguage.Greek] = "GRC",
        [SystemLanguage.Hebrew] = "ISR",
        [SystemLanguage.Hungarian] = "HUN",
        [SystemLanguage.Icelandic] = "ISL",
        [SystemLanguage.Indonesian] = "IDN",
        [SystemLanguage.Italian] = "ITA",
        [SystemLanguage.Japanese] = "JPN",
        [SystemLanguage.Korean] = "KOR",
        [SystemLanguage.Latvian] = "LVA",
        [SystemLanguage.Lithuanian] = "LTU",
        [SystemLanguage.Norwegian] = "NOR",
        [SystemLanguage.Polish] = "POL",
        [SystemLanguage.Portuguese] = "PRT",
        [SystemLanguage.Romanian] = "ROU",
        [SystemLanguage.Russian] = "RUS",
        [SystemLanguage.SerboCroatian] = "SRB",
        [SystemLanguage.Slovak] = "SVK",
        [SystemLanguage.Slovenian] = "SVN",
        [SystemLanguage.Spanish] = "ESP",
        [SystemLanguage.Swedish] = "SWE",
        [SystemLanguage.Thai] = "THA",
        [SystemLanguage.Turkish] = "TUR",
        [SystemLanguage.Ukrainian] = "UKR",
        [SystemLanguage.Vietnamese] = "VNM",
    };

    public static string ToRegionCodeISO3(this SystemLanguage language) => regionCodeISO3.GetValueOrDefault(language, NoRegion);
}
