/*
 * Paints one fixed scene into a shared sprite, from the far sky to the near coach. Picture lays
 * down sky, sun and skyline, calls Hall for the lit building, adds the ground and the trees, and
 * calls Coach last. Each layer hides the feet of the one behind it, so the calls must keep this
 * order.
 */
namespace Coachline.Content;

/// <summary>A terminal at dusk with a coach before it, on a sheet 220 units wide.</summary>
public static class TerminalPostcard
{
    const float Width = 220;
    const uint Lamplight = 0xFFD98A, Night = 0x1B2540;

    static readonly float[] Skyline = [34, 46, 28, 52, 38, 24, 30, 22, 36, 26, 44, 32, 56, 40, 30, 48];

    public static Sprite Picture => Sketch.Picture("terminal", sheet =>
    {
        sheet.Box(0, 0, Width, 80, new Wash(0x2A4A8C, 0xF7A86A))
            .Disc(168, 44, 24, Color.Hex(0xFFE3A8, 0.2f)).Disc(168, 44, 15, 0xFFE3A8)
            .Line("M22 18H52M34 24H70M128 14H152M184 24H206", Color.White.WithAlpha(0.16f), 4);
        // Sixteen towers at steps of 14 fill the width: the last starts at 208 and ends at 220.5.
        // They stand on y 78, and the kerb drawn later from y 76 covers their feet.
        foreach (var (place, height) in Skyline.Index())
            sheet.Box(place * 14 - 2, 78 - height, 12.5f, height, Color.Hex(0x3A3F78, 0.55f));
        Hall(sheet);
        sheet.Box(0, 76, Width, 4, 0x8A8FA8).Box(0, 80, Width, 20, new Wash(0x343C55, 0x222A3E))
            .Line("M8 95H24M44 95H60M80 95H96M116 95H132M152 95H168M188 95H204", Sketch.Shine, 1);
        foreach (var x in new[] { 12, 25, 208 })
            sheet.Box(x - 0.8f, 64, 1.6f, 12, Night).Oval(x, 60, 7, 9.5f, Wash.Lit(0x2A7A66));
        Coach(sheet);
    }, Width);

    static void Hall(Sketch sheet)
    {
        const string glazing = "M42 76V52Q92 24 142 52V76Z";
        // Nine bars, from x 52 to 132, all start at y 30, above the roof, whose glass peaks at y
        // 38. The clip to the glazing trims them to the curve, so no bar needs a height of its
        // own.
        var mullions = string.Concat(Enumerable.Range(0, 9).Select(bar => $"M{52 + 10 * bar} 30V76"));
        sheet.Fill(glazing, new Wash(0xFFE9B8, 0xFFB85C))
            .Clipped(glazing, hall => hall.Line(mullions + "M40 52H144", 0x8A5A3A, 0.7f))
            .Line("M36 54Q92 21 148 54", 0xF2F5F9, 3.5f)
            .Box(34, 61, 160, 2.6f, 0xF2F5F9, 1).Line("M38 64V76M160 64V76M188 64V76", 0xD5DAE6, 1.2f)
            .Disc(92, 47, 6, Night).Disc(92, 47, 4.8f, 0xFFFFFF).Line("M92 43.6V47L94.4 48.4", Night, 0.9f);
        // Small figures, a head and a body each, painted after the glass so that they stand dark
        // against its light.
        foreach (var x in new[] { 50, 57, 75, 96 })
            sheet.Disc(x, 68, 1.3f, Night).Box(x - 1.5f, 69.6f, 3, 6.6f, Night, 1.2f);
    }

    static void Coach(Sketch sheet)
    {
        sheet.Oval(147, 90, 42, 2, Color.Black.WithAlpha(0.4f))
            .Fill("M108 87V69Q108 66 111 66H177Q183 66 184.5 73L186 80V87Z", new Wash(0xFFFFFF, 0xC9D2E2))
            .Fill("M111 69H178Q181.5 69 183 75L184 79H174L170 76.5H111Z", new Wash(0x2E4470, Night))
            .Line("M122 69V76.5M134 69V76.5M146 69V76.5M158 69V76.5M170 69V76.5", 0xC9D2E2, 0.6f)
            .Fill("M108 79H150L158 84H108Z", 0xFFB020).Box(183, 82, 3, 1.8f, Lamplight)
            .Fill("M186 82L220 78V90L186 84Z", Color.Hex(Lamplight, 0.16f));
        // The wheels come after the body, whose lower edge at y 87 they overlap, and reach y 90.7,
        // into the shadow on the road.
        foreach (var x in new[] { 124, 171 })
            sheet.Disc(x, 86.5f, 4.2f, 0x10141B).Disc(x, 86.5f, 2.2f, 0xB4BCC8);
    }
}
