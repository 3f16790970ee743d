/*
 * Draws the game's mark, a coach and an evening landscape in code, and wraps the mark and the
 * landscape in nodes for the screens. Skia paints each stroke over the ones before it, so the
 * order of calls is the order of depth, from the far layers to the near ones. The landscape takes
 * its stars, ridges, towers and trees from one seeded random generator, which Ridge and Skyline
 * share, so it comes out the same each time.
 */
using SkiaSharp;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The game's own mark, and the evening landscape behind the screens that have no world.</summary>
public static class Brand
{
    /// <summary>A road that bends into a C.</summary>
    public static Sprite Mark { get; } = Sprite.Drawn(96, 96, canvas => canvas
        .Fill("R 0 0 96 96 24", Color.Hex(0xFFC94F), Color.Hex(0xFF9A14))
        .Stroke("M72 27H47a21 21 0 0 0 0 42H72", Theme.Ink, 19)
        .Stroke("M72 27h-7M55 27h-7M38.5 28.8l-5.5 3.6M27.3 40.6 26 47.5M28.2 57.5l4.2 5.6", Theme.Text, 3)
        .Stroke("M41.5 68.3l7 .7M58 69h5M71 69h1", Theme.Text, 3));

    /// <summary>A coach seen from the side, driving right: seats behind the tinted band, the front door, hold hatches.</summary>
    public static Sprite Coach { get; } = Sprite.Drawn(240, 80, canvas =>
    {
        var (glass, ink, seat) = (Color.Hex(0x16283F), Color.Hex(0x0E1621), Color.Hex(0x4C6C96));
        canvas.Fill("R 60 2 70 8 4", 0xB9C4D3).Fill("R 150 4 34 5 2.5", 0xB9C4D3)
            .Fill("M14 7H210q14 0 18 14l6 26V62q0 6-6 6H10q-5 0-5-6V16q0-9 9-9Z", Color.White, Color.Hex(0xC5CFDD))
            .Fill("M5 46H120c30 0 44 10 70 10h44v6q0 6-6 6H10q-5 0-5-6Z", Color.Hex(0xFFBE3D), Color.Hex(0xF28F0C))
            .Stroke("M5 45.5H120c30 0 44 10 70 10h44", ink.WithAlpha(0.35f), 1)
            .Fill("M16 14H212q8 0 11 9l6 24h-17q-8 0-13-6t-13-6H16q-4 0-4-4V18q0-4 4-4Z", Color.Hex(0x35557D), glass);
        // Seats go on after the tinted band and before the pillars and the glare, so they appear
        // to be behind the glass.
        for (var x = 20; x < 196; x += 8)
            canvas.Fill($"R {x} 25 5 11 2.5", seat);
        canvas.Stroke("M44 14v21M76 14v21M108 14v21M140 14v21M172 14v21M203 14v31", ink, 2)
            .Fill("M20 16H90l-8 6H20Z", Color.White.WithAlpha(0.14f))
            .Stroke("R 206 22 14 43 2", ink.WithAlpha(0.55f), 1.2f).Stroke("M213 48v16", ink.WithAlpha(0.35f), 1)
            .Stroke("R 94 49 37 14 2", ink.WithAlpha(0.3f), 1).Stroke("R 135 49 37 14 2", ink.WithAlpha(0.3f), 1)
            .Stroke("M229 20q6 0 7 4v8", Color.Hex(0x22324A), 2).Fill("R 233 29 5 9 1.5", 0x22324A)
            .Fill("R 214 16 12 4 1.5", 0xFFB020)
            .Fill("R 228 52 6 4 1.5", 0xFFF6D6).Fill("R 5 40 3 12 1", 0xF0524F).Fill("R 226 62 9 6 2", 0x22324A);
        // Two wheels at the back and one at the front, each built up from the arch inward: tyre,
        // rim and hub.
        foreach (var x in (int[])[48, 74, 190])
            canvas.Fill($"M{x - 16} 68a16 16 0 0 1 32 0Z", 0x22324A)
                .Fill($"O {x} 67 13", 0x0E1621).Fill($"O {x} 68 6.5", 0xC5CFDD).Fill($"O {x} 68 2.5", 0x5A6B82);
    });

    static Sprite Landscape { get; } = Sprite.Drawn(1920, 1080, canvas =>
    {
        // Each band of sky starts with the colour that the last one ended in and overlaps it by
        // one pixel, which hides the seams.
        canvas.Fill("R 0 0 1920 421 0", Color.Hex(0x0C1730), Color.Hex(0x2A4272))
            .Fill("R 0 420 1920 201 0", Color.Hex(0x2A4272), Color.Hex(0xA8687A))
            .Fill("R 0 620 1920 200 0", Color.Hex(0xA8687A), Color.Hex(0xFFB45C));
        // Each draw moves the sequence on, so an added or removed one changes everything that is
        // drawn later.
        var random = new Random(7);
        for (var star = 0; star < 110; star++)
        {
            // Drawn first because the opacity depends on it: stars fade from full at the top to
            // half at y 220 and almost nothing at 440.
            var y = random.Next(440);
            canvas.Glow(random.Next(1920), y, 2 + 3 * random.NextSingle(), Color.White.WithAlpha(1 - y / 440f));
        }

        canvas.Glow(1430, 700, 620, Color.Hex(0xFFB25A, 0.75f)).Fill("O 1430 680 74", Color.Hex(0xFFF2C4), Color.Hex(0xFFC56B));
        Ridge(canvas, random, 700, 120, 0x775578, 0xB87876);
        Skyline(canvas, random, from: 180, ground: 790);
        Ridge(canvas, random, 790, 60, 0x33375C, 0x4A4468);
        Ridge(canvas, random, 860, 44, 0x1A2541, 0x1A2541);
        for (var tree = 0; tree < 70; tree++)
        {
            var (x, height) = (random.Next(1920), random.Next(44, 96));
            // Whole-number division keeps the path simple. A fir 60 high gets two tiers of 30, and
            // its foot lands at 905 or 906 whatever its height.
            var (upper, lower, tier) = (height / 5, height / 6, height / 2);
            canvas.Fill(
                $"M{x} {905 - height}l{upper} {tier}h-5l{lower} {tier + 1}H{x - height / 3}l{lower} {-tier}h-5Z", 0x111B2E);
        }
        // Comes last to cover the feet of the trees, and starts in their colour so that they grow
        // out of it.
        canvas.Fill("R 0 900 1920 180 0", Color.Hex(0x111B2E), Theme.Ink);
    });

    public static Node Backdrop() => new Node("Backdrop").With(new Image(Landscape) { Fit = SpriteFit.Cover }).Floating();

    /// <summary>The mark beside the name.</summary>
    public static Node Logo(float height) =>
        Row(Picture(Mark, height, height), Literal(Device.ProductName, height * 0.82f).Bold())
        .Named("Logo").Gap(height / 4).Justified(0.5f);

    /// <summary>
    /// Fills from a wavy line down to y 920. The 161 points at steps of 12 span the full width of
    /// 1920, and the random phase gives each ridge another stretch of the same wave.
    /// </summary>
    static void Ridge(SKCanvas canvas, Random random, float level, float height, uint top, uint bottom)
    {
        var phase = random.NextSingle() * 100;
        var points = Enumerable.Range(0, 161).Select(step =>
        {
            var along = step * 0.055f + phase;
            var rise = 0.6f * MathF.Sin(along) + 0.4f * MathF.Abs(MathF.Sin(along * 2.3f)) + 0.1f * MathF.Sin(along * 9.7f);
            // Step 119 is x 1428, right under the sun at 1430, where the ridge loses 70 percent of
            // its rise; the dip fades out over some 22 steps to either side.
            var dipUnderSun = 0.7f * MathF.Exp(-MathF.Pow((step - 119) / 22f, 2));
            // Invariant formatting, because a decimal comma would be read as a separator in path
            // data.
            return FormattableString.Invariant($"L{step * 12} {level - height * rise * (1 - dipUnderSun)}");
        });
        canvas.Fill($"M0 920{string.Concat(points)}V920Z", Color.Hex(top), Color.Hex(bottom));
    }

    static void Skyline(SKCanvas canvas, Random random, int from, int ground)
    {
        // The body sets width before the loop's step uses it to place the next tower, 3 pixels on.
        for (int tower = 0, x = from, width; tower < 17; tower++, x += width + 3)
        {
            width = random.Next(22, 42);
            // Adds a hump to the random height: 112 for the middle tower, nothing for the two
            // outermost.
            var height = random.Next(40, 90) + 14 * (8 - Math.Abs(tower - 8));
            // Goes on 60 below the ground line, since the ridge drawn in front can sink up to 42
            // below its level and would otherwise bare the towers' feet.
            canvas.Fill($"R {x} {ground - height} {width} {height + 60} 2", Color.Hex(0x454570), Color.Hex(0x5A4C74));
            for (var window = 0; window < height / 9; window++)
            {
                // The limits keep windows inside the tower: a width of 22 allows columns 0 and 1,
                // which end 14 from its left edge. Two may fall on the same spot.
                var (column, floor) = (random.Next(width / 7 - 1), random.Next(height / 11));
                canvas.Fill($"R {x + 4 + 7 * column} {ground - height + 8 + 11 * floor} 3 5 0", 0xFFD58A, 0.85f);
            }
        }
    }
}
