/*
 * Gives one coach its measurements and draws its outside. The overridden properties hold the
 * figures for hull, axles, openings and floors, while Glaze, StyleFront, StyleRear and StyleRoof
 * add shapes to the Bodywork they are handed. Lengthwise positions grow toward the nose, with zero
 * near the middle. The outlines are literal numbers, and some repeat a property's value, so the
 * two have to change together.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>The classic twelve-metre tourer: an upright nose, and a window line that dives to the driver.</summary>
sealed class Wayfarer : CoachDesign
{
    public override int Id => 1;

    /// <summary>
    /// The first number of each pair climbs from 0.32 to 3.42, the hull's own third measure, so a
    /// new height also needs a new last pair in Nose, Tail and Flank.
    /// </summary>
    public override Hull Hull { get; } = new(12, 2.55f, 3.42f)
    {
        Nose = Points(0.32, 0.1, 0.52, 0.01, 0.9, 0, 1.4, 0.02, 2.1, 0.1, 2.7, 0.23, 3.05, 0.36, 3.42, 0.62),
        Tail = Points(0.32, 0.14, 0.52, 0.02, 0.9, 0, 2.1, 0.02, 3.42, 0.2),
        Flank = Points(0.32, 0.035, 0.52, 0.008, 0.9, 0, 1.4, 0, 2.1, 0.018, 3.42, 0.11),
    };

    /// <summary>
    /// Each read builds a new array, unlike Hull, which is built once per coach.
    /// </summary>
    public override float[] Axles => [3.25f, -2.75f];
    public override Opening[] Doors => [new(4.5f, 5.44f, 2.72f), new(-1.85f, -1f, 2.45f)];
    /// <summary>
    /// Fits between the second door, whose front edge is at -1, and the front axle at 3.25.
    /// </summary>
    public override Opening Hold => new(-0.75f, 2.35f, 1.26f);
    public override float CabFloor => 0.85f;
    public override float Deck => 1.34f;
    /// <summary>
    /// Glaze repeats 2.02 and 3.02 as literals in its window outline, so a new sill or head has to
    /// be entered there too.
    /// </summary>
    public override (float Sill, float Head) Windows => (2.02f, 3.02f);
    public override (uint Main, uint Accent) HouseColors => (0x14508F, 0xFFB020);
    public override uint Upholstery => 0x2F5FA8;
    public override CabStyle CabStyle => CabStyle.Tourer;
    public override float ScreenTop => 3.02f;

    protected override void Glaze(Bodywork body)
    {
        // The dark panel reaches past the glass, from 1.94 to 3.13 against 2.02 to 3.02, which
        // leaves a border round the windows. The silver line follows the same curve 0.02 lower.
        body.Inlay(Elevation.Sides,
            [.. Points(6.2, 1.3, 6.2, 3.13, -5.15, 3.13, -5.62, 1.94), .. Sweep(3, 1.94, 4.2, 1.94, 4.9, 1.42), new(5.5f, 1.36f)],
            Coat.Piano);
        SideWindows(body,
            [.. UpThePillar(1.5f, 3.02f), .. Points(-5.05, 3.02, -5.44, 2.02), .. Sweep(3.05, 2.02, 4.25, 2.02, 4.95, 1.5, 4)],
            -5.4f, 5.3f, 7);
        Windscreen(body, ScreenBase, ScreenTop);
        body.Line(Elevation.Sides, [new(-5.62f, 1.92f), .. Sweep(3, 1.92, 4.19, 1.92, 4.89, 1.4), new(5.5f, 1.34f)],
            0.035f, Coat.Silver, 2);
    }

    protected override void StyleFront(Bodywork body)
    {
        const Elevation Face = Elevation.Front;
        body.Overlay(Face, Symmetric(Points(0.5, 0.8, 0.74, 1.14)), Coat.Piano);
        // The bars widen with the panel behind them: at 0.87 the panel is about 0.55 to each side
        // and the bar 0.5, at 1.07 about 0.69 and 0.64.
        foreach (var (y, half) in new[] { (0.87, 0.5), (0.97, 0.57), (1.07, 0.64) })
            body.Line(Face, Points(-half, y, half, y), 0.022f, Coat.Chrome, 2);
        Badge(body, Face, 0.98f, Coat.Chrome, 3);

        body.Overlay(Face, body.Soft(Points(0.56, 0.8, 1.19, 0.84, 1.25, 1.2, 0.79, 1.13), 0.05f), Coat.Piano);
        body.RoundLamp(Face, 0.82f, 0.95f, 0.07f, Lens.Head);
        body.RoundLamp(Face, 1.02f, 0.975f, 0.076f, Lens.Head);
        body.Lamp(Face, Points(0.79, 1.07, 1.21, 1.125, 1.22, 1.16, 0.81, 1.105), Lens.Daylight);
        body.Lamp(Face, Points(1.13, 0.87, 1.18, 0.875, 1.215, 1.09, 1.15, 1.08), Lens.Signal);

        body.Overlay(Face, Symmetric(Points(1.2, 0, 1.2, 0.42, 0.72, 0.44, 0.56, 0.68)), Coat.Plastic, 4);
        body.Overlay(Face, body.Soft(Points(0.8, 0.52, 1.14, 0.52, 1.17, 0.68, 0.71, 0.66), 0.03f), Coat.Rubber);
        body.RoundLamp(Face, 1, 0.595f, 0.042f, Lens.Head);
        body.Lamp(Face, Between(0.8, 3.17, 0.94, 3.2), Lens.Head);
        HangingMirrors(body, 2.98f);
    }

    protected override void StyleRear(Bodywork body)
    {
        const Elevation Back = Elevation.Rear;
        RearWindow(body, Points(0.92, 2, 1.12, 2.3, 1.06, 3.15), 2.18f, 3);
        body.Overlay(Back, body.Soft(Points(0.84, 0.92, 1.2, 0.84, 1.22, 1.95, 1.04, 1.78), 0.06f), Coat.Piano, 4);
        // The lamps step inward on their way down, from 1.04 to 0.9, to stay about 0.05 inside the
        // slanting edge of the dark panel.
        body.Lamp(Back, Points(1.04, 1.52, 1.18, 1.56, 1.185, 1.86, 1.075, 1.75), Lens.Tail, 5);
        body.Lamp(Back, Points(0.98, 1.26, 1.175, 1.27, 1.18, 1.53, 1.03, 1.49), Lens.Brake, 5);
        body.Lamp(Back, Points(0.945, 1.12, 1.172, 1.11, 1.175, 1.24, 0.972, 1.23), Lens.Signal, 5);
        body.Lamp(Back, Points(0.925, 1.035, 1.17, 1.015, 1.172, 1.08, 0.938, 1.09), Lens.Reverse, 5);
        body.Lamp(Back, Points(0.9, 0.95, 1.168, 0.895, 1.17, 0.99, 0.917, 1.01), Lens.Tail, 5);
        body.Seam(Back, Symmetric(Points(0.76, 0.76, 0.94, 1.86)));
        body.Louvre(Back, -0.68, 1.14, 0.68, 1.46, 4, Coat.Paint);
        Badge(body, Back, 1.66f, Coat.Chrome);
        body.Lamp(Back, Between(0.86, 3.17, 1, 3.2), Lens.Tail);
        RearBumper(body, 0.7f, Coat.Plastic);
    }

    protected override void StyleRoof(Bodywork body)
    {
        RoofStripes(body);
        RoofUnit(body, 0.6f, 3.7f, 1.85f, 0.21f, 3);
        RoofHatches(body, -1.2f, -3.9f);
        Spoiler(body, 0.1f);
    }
}
