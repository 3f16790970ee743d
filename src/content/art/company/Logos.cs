/*
 * Builds the badges from a table of names, ground colours and drawing actions. All turns each row
 * into a sprite through Sketch.Picture, laying down the lit ground and a thin shining ring before
 * the row's own mark goes on top. Marks are drawn on the 100-unit sheet, around its centre at (50,
 * 50).
 */
namespace Coachline.Content;

/// <summary>The emblems that a company can choose: a mark on a round badge.</summary>
public static class Logos
{
    const uint White = 0xFFFFFF, Gold = 0xFFD060, Ink = 0x16212F;

    /// <summary>
    /// The name goes into the cache key, so two rows with one name would share the first one's
    /// picture. Within a mark, later shapes cover earlier ones: the compass ends with a dot in its
    /// own ground colour, which reads as a hole, so the two colours must change together. Halves
    /// meant for Mirrored run to x 50.2, a little past the middle, so that no seam shows.
    /// </summary>
    static readonly (string Name, uint Ground, Action<Sketch> Mark)[] Emblems =
    [
        ("swallow", 0x2C7BD6, mark => mark
            .Fill("M18 30C34 30 46 36 54 45C58 40 66 38 72 42L82 44L73 49C70 60 58 66 46 66L26 80L34 65L18 66L42 55"
                + "C32 50 23 42 18 30Z", White)
            .Fill("M40 20C50 25 56 32 58 40L54 43C47 37 42 29 40 20Z", Gold)),
        ("road", 0xFFB020, mark => mark
            .Fill("M24 76C30 58 62 54 56 42C54 37 46 34 48 24H53C54 32 66 34 70 43C75 58 58 64 58 80Z", Ink)
            .Line("M42 74L45 68M51 61L57 56M62 49L62 43M58 37L54 34", White, 2.4f)),
        ("peaks", 0x1F9E86, mark => mark.Disc(66, 32, 8, Gold)
            .Fill("M18 70L42 28L56 52L63 43L82 70Z", White).Fill("M42 28L45 46L39 54L46 70H66Z", 0xA9DDD2)),
        ("compass", 0x24406B, mark => mark.Ring(50, 50, 25, Gold, 2.5f)
            .Star(50, 50, 24, Gold, 45, 4, 0.3f).Star(50, 50, 37, White, 0, 4, 0.24f).Disc(50, 50, 3.5f, 0x24406B)),
        ("fox", 0xE8642C, mark => mark.Mirrored(side => side
            .Fill("M50.2 36L40 35L25 21L24 48L19 54L50.2 80Z", White).Fill("M29 30L37 38L29 43Z", 0xE8642C)
            .Fill("M33 50L44 55L42 59Z", Ink).Fill("M44 72H50.2V79Z", Ink))),
        ("wings", 0x7A2E45, mark => mark.Ring(50, 54, 11, White, 4).Disc(50, 54, 3.5f, White).Mirrored(side => side
            .Fill("M12 36H42L37 43H16ZM18 46H35L33 53H22ZM24 56H33L35 63H28Z", Gold))),
        ("waves", 0x1590B8, mark => mark.Fill("M34 44a16 16 0 0 1 32 0Z", Gold)
            .Line("M22 52q7-7 14 0t14 0t14 0t14 0M26 64q5 4 10 0q7-7 14 0t14 0q5-5 10-2M36 76q7-7 14 0t14 0", White, 4.5f)),
        ("crown", 0x5B45B0, mark => mark.Fill("M26 64L21 35L38 48L50 26L62 48L79 35L74 64Z", Gold)
            .Box(26, 68, 48, 7, White, 2).Disc(50, 25, 4, White).Disc(21, 34, 3.5f, White).Disc(79, 34, 3.5f, White)),
        ("bolt", 0x232A36, mark => mark.Line("M18 42H28M15 52H24M20 62H36", White, 3.5f)
            .Fill("M60 17L32 55H49L43 83L75 42H56Z", new Wash(Gold, 0xFF9A20))),
        ("leaf", 0x4BA83C, mark => mark.Fill("M29 68C18 42 42 24 76 24C77 56 60 80 29 68Z", White)
            .Line("M64 36L32 66M44 54V42M44 55H57", 0x3F9333, 3).Line("M31 67L24 76", White, 4)),
        ("arrows", 0xD93A3F,
            mark => mark.Fill("M22 30H35L53 50L35 70H22L40 50Z", Gold).Fill("M44 25H60L82 50L60 75H44L66 50Z", White)),
        ("night", 0x2E3580,
            mark => mark.Fill("M52 21A29 29 0 1 0 78 60A24 24 0 0 1 52 21Z", White).Star(65, 39, 11, Gold, 12, waist: 0.45f)),
    ];

    /// <summary>
    /// The disc and the ring are chained inside the argument to Mark, so they are painted before
    /// the mark runs. The sprites keep the order of the table, and moving a row moves its index in
    /// the array.
    /// </summary>
    public static Sprite[] All() =>
    [
        .. Emblems.Select(emblem => Sketch.Picture("logo/" + emblem.Name, sheet => emblem.Mark(sheet
            .Disc(50, 50, 49.5f, Wash.Lit(emblem.Ground))
            .Ring(50, 50, 45, Sketch.Shine, 1.4f)))),
    ];
}
