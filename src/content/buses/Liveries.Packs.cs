/*
 * Adds the liveries that are offered in packs, painted with the same Easel as the built-in ones.
 * Each painter works from back to front: a line at height 9 fills the whole sheet, and later,
 * lower fills cover what is under them. ForPacks is lazy and keeps nothing, so each enumeration
 * paints its textures again.
 */
namespace Coachline.Content;

public static partial class Liveries
{
    static readonly (string Pack, string Name, Action<Easel> Paint)[] PackRows =
    [
        ("heritage", "Claret", easel => TwoTone(easel, 0x8C1C33, 0xE2B65C)),
        ("heritage", "Alderman", easel => TwoTone(easel, 0x14573F, 0xE8742A)),
        ("festival", "Neon", Neon),
        ("festival", "Carnival", Carnival),
    ];

    /// <summary>The liveries that are not in the game, but in the packs that the service offers.</summary>
    public static IEnumerable<(string Pack, string Name, Texture Skin)> ForPacks(CoachDesign design) =>
        PackRows.Select(row => (row.Pack, row.Name, Painted(design, row.Paint)));

    static void TwoTone(Easel easel, uint lower, uint pinstripe)
    {
        // Level up to t = 0.66, then it drops toward 0.55; at the nose it has done about 63% of
        // the fall.
        float Waist(float t) => Maths.Lerp(easel.Sill - 0.35f, 0.55f, MathF.Pow(Maths.SmoothStep(0.66f, 1.14f, t), 2));
        easel.Below(_ => 9, 0xFFF6DE, 0xEFDDB4);
        easel.Below(t => Waist(t) + 0.17f, pinstripe);
        easel.Below(t => Waist(t) + 0.1f, 0xF8EBCB);
        easel.Below(Waist, lower, Darker(lower));
        easel.Below(_ => 0.56f, pinstripe);
        easel.Below(_ => 0.52f, Darker(Darker(lower)));
    }

    static void Neon(Easel easel)
    {
        const uint night = 0x170C33;
        easel.Below(_ => 9, 0x2A1259, night);
        foreach (var (index, color) in new uint[] { 0xFF3FA4, 0x9B5CFF, 0x27E4F2 }.Index())
        {
            // The added 3 keeps the zigzag's input positive at the drawing's start: -0.25 * 9 + 3
            // = 0.75.
            float Pulse(float t) =>
                easel.Sill * (0.72f - 0.17f * index) + 0.3f * (Maths.PingPong(t * 9 + 3 + index * 0.2f, 1) - 0.5f);
            easel.Below(t => Pulse(t) + 0.1f, color);
            easel.Below(Pulse, 0x221048, night);
        }
    }

    static void Carnival(Easel easel)
    {
        uint[] colors = [0xF0452F, 0xFFB020, 0x27C2A0, 0x2F86D6, 0xB04CD9];
        // The fixed seed repeats the same dots on each painting; changing the order of the draws
        // below changes the pattern.
        var random = new Random(11);
        easel.Below(_ => 9, 0xFFFFFF, 0xF3F5FA);
        for (var dot = 0; dot < 170; dot++)
        {
            // Multiplying two random numbers crowds the dots toward the tail, within -0.12 to
            // 1.08.
            var t = 1.2f * random.NextSingle() * random.NextSingle() - 0.12f;
            var radius = Maths.Lerp(0.3f, 0.04f, MathF.Sqrt(Maths.Clamp01(t))) * (0.4f + 0.6f * random.NextSingle());
            easel.Disc(t, 0.4f + 3 * random.NextSingle(), radius, colors[dot % colors.Length]);
        }
        easel.Below(t => 0.55f + 0.08f * MathF.Abs(MathF.Sin(t * 60)), 0x6E1B87, 0x4A1260);
    }
}
