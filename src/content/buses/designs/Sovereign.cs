/*
 * Describes a coach with passengers on two levels through overrides of CoachDesign. Because Lounge
 * is set, Saloon runs the deck on to the front pillar, ends both stairs at the cab floor and adds
 * seat rows below. Glaze therefore works in two bands, with a screen and side windows for each
 * level, joined by a slanting panel. The Style methods place lamps and gold trim by fixed
 * coordinates that have to fit around those bands.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>The three-axle flagship: its deck runs on over the driver to a panoramic screen, with a lounge below.</summary>
sealed class Sovereign : CoachDesign
{
    public override int Id => 5;

    /// <summary>
    /// TailPlan is not set here, so the Hull's own default applies, and Saloon uses it to place the
    /// rear ends of the deck and the underside.
    /// </summary>
    public override Hull Hull { get; } = new(14, 2.55f, 4.04f)
    {
        Nose = Points(0.3, 0.08, 0.48, 0.01, 1.1, 0, 1.7, 0.03, 2.4, 0.1, 2.9, 0.2, 3.4, 0.4, 3.75, 0.64, 4.04, 1),
        Tail = Points(0.3, 0.16, 0.48, 0.03, 1.1, 0, 2.4, 0.01, 4.04, 0.16),
        Flank = Points(0.3, 0.03, 0.48, 0.006, 1.1, 0, 1.7, 0, 2.4, 0.01, 2.9, 0.03, 4.04, 0.12),
        NosePlan = new(0.3f, 0.17f),
        RoofRadius = 0.2f,
    };

    /// <summary>
    /// The order is front to back, which Saloon's DrawUnderside needs to pair up the floor between
    /// the arches.
    /// </summary>
    public override float[] Axles => [4.35f, -2.75f, -4.15f];
    /// <summary>
    /// The second door serves the lounge, whose floor Saloon starts at this door's front edge,
    /// 0.55. Its rear edge at -0.3 stays clear of the hold, which ends at -0.5.
    /// </summary>
    public override Opening[] Doors => [new(5.5f, 6.44f, 2.3f), new(-0.3f, 0.55f, 2.2f, SlidesForward: true)];
    public override Opening Hold => new(-1.95f, -0.5f, 1.6f);
    /// <summary>
    /// From and To bound the lower seat rows, and To also places the wall at the lounge's front
    /// end.
    /// </summary>
    public override Opening? Lounge => new(0.75f, 3.55f, 2.14f);
    public override float CabFloor => 0.56f;
    public override float Deck => 2.38f;
    public override (float Sill, float Head) Windows => (2.94f, 3.72f);
    public override (uint Main, uint Accent) HouseColors => (0x3A1F5E, 0xDDAE4E);
    public override uint Upholstery => 0x9A6238;
    public override CabStyle CabStyle => CabStyle.Walnut;
    /// <summary>
    /// Deck is 2.38 and its slab 0.06 thick, so the lower screen stops at 2.32, right at the
    /// underside of the upper floor.
    /// </summary>
    public override float ScreenTop => 2.32f;
    public override float FrontPlateHeight => 0.47f;

    protected override void Glaze(Bodywork body)
    {
        body.Inlay(Elevation.Sides, Points(7.2, 2.72, 7.2, 3.81, -6.25, 3.81, -6.6, 2.86, 5, 2.86), Coat.Piano);
        body.Inlay(Elevation.Sides, Points(7.2, 1.04, 7.2, 2.4, 5.3, 2.4, 4.6, 2.22, -0.4, 2.22, -0.4, 1.3, 5, 1.3, 5.6, 1.08),
            Coat.Piano);
        // The slanting panel starts inside the lower band at 1.32 and ends inside the upper one at
        // 3, so the two dark bands read as one shape.
        body.Inlay(Elevation.Sides, Points(3.6, 1.32, 4.9, 1.32, 3.4, 3, 2.7, 3), Coat.Piano);
        SideWindows(body, [.. UpThePillar(2.88f, 3.72f), .. Points(-6.16, 3.72, -6.45, 2.94, 5, 2.94)], -6.4f, 5.2f, 7);
        SideWindows(body, Points(0.7, 1.38, 3.5, 1.38, 3.1, 2.14, 0.7, 2.14), 0.7f, 3.3f, 2);
        // This window is on the left only, as the front door takes up the right side from 5.5 to
        // 6.44.
        body.Inlay(Elevation.Left, [.. UpThePillar(1.2f, 2.3f), .. Points(5.3, 2.3, 5.1, 1.4, 5.6, 1.2)], Coat.ClearGlass);
        Windscreen(body, ScreenBase, ScreenTop, 0.05f);
        Windscreen(body, 2.86f, 3.72f, 0.06f);
        body.Line(Elevation.Sides, Points(4.98, 1.28, 3.55, 2.84, 6.9, 2.7), 0.05f, Coat.Gold, 2);
        // The gold line runs 0.03 below the upper band's 2.86 edge, then turns down just behind
        // the slanting panel.
        body.Line(Elevation.Sides, Points(-6.6, 2.83, 2.74, 2.83, 3.06, 2.25), 0.05f, Coat.Gold, 2);
    }

    protected override void StyleFront(Bodywork body)
    {
        const Elevation Face = Elevation.Front;
        body.Overlay(Face, body.Soft(Symmetric(Points(0.54, 0.6, 0.62, 0.99)), 0.05f), Coat.Gold, 3);
        body.Overlay(Face, body.Soft(Symmetric(Points(0.515, 0.625, 0.59, 0.965)), 0.04f), Coat.Rubber, 4);
        // Nine bars fan out from the upright middle one: the outer pair stands at 0.42 at the foot
        // and 0.48 at the top, inside the rubber's 0.515 and 0.59.
        for (var bar = -4; bar <= 4; bar++)
            body.Line(Face, Points(bar * 0.105, 0.63, bar * 0.12, 0.96), 0.022f, Coat.Gold, 5);
        Badge(body, Face, 2.55f, Coat.Gold);

        body.Overlay(Face, body.Soft(Points(0.62, 0.66, 1.22, 0.66, 1.25, 0.99, 0.68, 0.99), 0.05f), Coat.Piano);
        // Centres 0.16 apart with radius 0.058 leave 0.044 between lamps, and the row fits between
        // the signal strip below and the daylight strip above.
        foreach (var x in new[] { 0.77f, 0.93f, 1.09f })
            body.RoundLamp(Face, x, 0.82f, 0.058f, Lens.Head);
        body.Lamp(Face, Between(0.72, 0.925, 1.22, 0.96), Lens.Daylight);
        body.Lamp(Face, Between(0.69, 0.685, 1.19, 0.72), Lens.Signal);
        body.Overlay(Face, Between(-1.23, 0, 1.23, 0.38), Coat.Plastic, 4);
        body.Louvre(Face, 0.55, 0.43, 1.12, 0.57, 1, Coat.Gold);
        HangingMirrors(body, 2.56f);
    }

    protected override void StyleRear(Bodywork body)
    {
        const Elevation Back = Elevation.Rear;
        RearWindow(body, Points(1.12, 2.8, 1.04, 3.82), 3, 3.68f);
        body.Overlay(Back, body.Soft(Between(0.96, 0.82, 1.21, 2.6), 0.07f), Coat.Piano, 4);
        body.Lamp(Back, Between(1.11, 0.9, 1.17, 2.52), Lens.Tail, 5);
        // Brake, signal and reverse lamps are stacked with 4 cm gaps and stop 2 cm short of the
        // tail lamp, which runs up the outer side of the same panel.
        body.Lamp(Back, Between(0.99, 1.55, 1.09, 2.52), Lens.Brake, 5);
        body.Lamp(Back, Between(0.99, 1.16, 1.09, 1.51), Lens.Signal, 5);
        body.Lamp(Back, Between(0.99, 0.9, 1.09, 1.12), Lens.Reverse, 5);
        body.Seam(Back, Between(-0.86, 0.76, 0.86, 1.86));
        body.Louvre(Back, -0.74, 1.16, 0.74, 1.7, 6, Coat.Gold);
        Badge(body, Back, 2.3f, Coat.Gold);
        body.Line(Back, Points(0.18, 2.3, 0.84, 2.3), 0.025f, Coat.Gold);
        RearBumper(body, 0.7f, Coat.Plastic);
    }

    protected override void StyleRoof(Bodywork body)
    {
        RoofStripes(body);
        // Panes centre on z 4.4 down to -3.6 in steps of 1.6.
        for (var pane = 0; pane < 6; pane++)
            body.Overlay(Elevation.Top, Rectangle(1.2f, 1.45f).Moved(0, 4.4f - pane * 1.6f), Coat.SolidGlass, 2);
        Spoiler(body, 0.12f);
    }
}
