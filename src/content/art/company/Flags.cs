/*
 * Draws national flags in code and makes them available as resources under RM.FlagsPath plus the
 * country code. Register walks the table of designs and hands over a factory for each, which goes
 * through Sketch.Picture and its shared cache. Striped designs lean on Bands and Pales, and the
 * rest are layered from boxes, strokes, discs and stars, later shapes covering earlier ones.
 */
namespace Coachline.Content;

/// <summary>The flags of the catalogue's countries, on a sheet 150 units wide.</summary>
public static class Flags
{
    const float Width = 150;
    const uint White = 0xFFFFFF;

    static readonly Dictionary<string, Action<Sketch>> Designs = new()
    {
        [AssetCountry.DefaultCode] = flag => flag.Box(0, 0, Width, 100, 0x2C6FB0).Ring(75, 50, 28, White, 4)
            .Line(Sketch.Ellipse(75, 50, 12, 28) + "M47 50H103", White, 3),
        ["DE"] = flag => Bands(flag, 0x15151A, 0xDD0000, 0xFFCE00),
        ["FR"] = flag => Pales(flag, 0x0B3C9A, White, 0xED2939),
        ["IT"] = flag => Pales(flag, 0x009246, White, 0xCE2B37),
        ["ES"] = flag => Bands(flag, 0xC60B1E, 0xFFC400, 0xFFC400, 0xC60B1E),
        ["TR"] = flag => flag.Box(0, 0, Width, 100, 0xE30A17).Disc(53, 50, 25, White).Disc(59.3f, 50, 20, 0xE30A17)
            .Star(85, 50, 12.5f, White, -90),
        ["CN"] = flag => flag.Box(0, 0, Width, 100, 0xDE2910).Star(25, 25, 15, 0xFFDE00).Star(50, 10, 5, 0xFFDE00, 23)
            .Star(60, 20, 5, 0xFFDE00, 46).Star(60, 35, 5, 0xFFDE00, 70).Star(50, 45, 5, 0xFFDE00, 21),
        ["GB"] = flag => flag.Box(0, 0, Width, 100, 0x012169).Line("M0 0L150 100M150 0L0 100", White, 20)
            .Line("M0 0L150 100M150 0L0 100", 0xC8102E, 7).Line("M75 0V100M0 50H150", White, 33)
            .Line("M75 0V100M0 50H150", 0xC8102E, 20),
        ["US"] = flag =>
        {
            // Even stripes are red, so the first and the thirteenth both are; the box below ends
            // at 53.8, the foot of the seventh stripe (700 / 13).
            Bands(flag, [.. Enumerable.Range(0, 13).Select(stripe => stripe % 2 == 0 ? 0xB22234u : White)]);
            flag.Box(0, 0, 66, 53.8f, 0x3C3B6E);
            // Counts through a grid of 11 columns and 9 rows by twos. As 11 is odd, the rows
            // alternate between six stars and five: place 10 ends the first row, and place 12 is
            // column 1 of the second, at (11, 10.8). That makes 50.
            for (var place = 0; place < 99; place += 2)
                flag.Star(5.5f * (1 + place % 11), 5.4f * (1 + place / 11), 2.6f, White);
        },
    };

    public static void Register()
    {
        foreach (var (code, design) in Designs)
            Resources.Register(RM.FlagsPath + code, () => Sketch.Picture("flag/" + code, design, Width));
    }

    static void Bands(Sketch flag, params uint[] colors)
    {
        // Every band is a full sheet high and runs off the bottom, so the next one covers its rest
        // and no gap can show between them. Four colours start at 0, 25, 50 and 75; repeating a
        // colour makes a double band.
        for (var band = 0; band < colors.Length; band++)
            flag.Box(0, Sketch.Height * band / colors.Length, Width, Sketch.Height, colors[band]);
    }

    static void Pales(Sketch flag, params uint[] colors)
    {
        for (var pale = 0; pale < colors.Length; pale++)
            flag.Box(Width * pale / colors.Length, 0, Width, Sketch.Height, colors[pale]);
    }
}
