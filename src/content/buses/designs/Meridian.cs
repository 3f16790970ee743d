/*
 * Describes a coach whose deck stands 0.86 above the cab floor, as overrides of CoachDesign.
 * Saloon reads the measurements for floors, seats and hold, and the second door makes it cut a
 * stairwell in the deck. Glaze lays surround, glass and blade in that order, since the blade
 * crosses the windows. The Style methods place lamps and trim by fixed coordinates, so a change to
 * Hull or ScreenTop has to be carried into them by hand.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>The high-decker: a split windscreen under a sloping brow, and a silver blade that sweeps up each side.</summary>
sealed class Meridian : CoachDesign
{
    public override int Id => 3;

    /// <summary>
    /// The brow is the top of the nose: its inset grows from 1 at height 3.45 to 1.75 at the 3.76
    /// roof, just above the upper screen, which ends at 3.42.
    /// </summary>
    public override Hull Hull { get; } = new(13, 2.55f, 3.76f)
    {
        Nose = Points(0.3, 0.06, 0.45, 0, 0.9, 0.02, 1.35, 0.06, 2.1, 0.2, 2.7, 0.38, 3.1, 0.62, 3.45, 1, 3.76, 1.75),
        Tail = Points(0.3, 0.2, 0.45, 0.06, 0.9, 0, 1.35, 0, 2.1, 0.08, 3.76, 0.5),
        Flank = Points(0.3, 0.03, 0.45, 0.008, 0.9, 0, 1.35, 0, 2.1, 0.012, 3.76, 0.13),
        NosePlan = new(0.26f, 0.3f),
        TailPlan = new(0.22f, 0.14f),
        RoofRadius = 0.18f,
    };

    public override float[] Axles => [3.7f, -3.1f];
    /// <summary>
    /// The second door, from -2.2 to -1.35, has to fit between the rear axle at -3.1 and the hold,
    /// which starts at -1.1.
    /// </summary>
    public override Opening[] Doors => [new(4.88f, 5.82f, 2.62f), new(-2.2f, -1.35f, 2.2f)];
    public override Opening Hold => new(-1.1f, 2.8f, 1.52f);
    public override float CabFloor => 0.78f;
    public override float Deck => 1.64f;
    public override (float Sill, float Head) Windows => (2.34f, 3.38f);
    public override (uint Main, uint Accent) HouseColors => (0xE2661B, 0xB3202A);
    public override uint Upholstery => 0xA32A35;
    public override CabStyle CabStyle => CabStyle.Sport;
    public override float ScreenTop => 2.72f;

    protected override void Glaze(Bodywork body)
    {
        body.Inlay(Elevation.Sides,
            [.. Points(6.7, 1.24, 6.7, 3.5, -4.9, 3.5, -5.9, 2.62, -5, 2.26, 3.7, 2.26, 4.75, 1.3)], Coat.Piano);
        // The outline runs up the pillar, back along the head, down the tail and forward along the
        // sill. The sill keeps to the 2.34 of Windows as far as z 3.76, then drops to 1.42 beside
        // the driver.
        SideWindows(body, [.. UpThePillar(1.42f, 3.38f), .. Points(-4.82, 3.38, -5.68, 2.64, -4.96, 2.34, 3.76, 2.34, 4.8, 1.42)],
            -5.2f, 4.8f, 6);
        Windscreen(body, ScreenBase, ScreenTop, 0.1f);
        Windscreen(body, 2.9f, 3.42f, 0.04f);
        // The blade is one closed outline. The first sweep climbs its front edge and the second
        // comes back down the rear edge, so the outline does not cross itself. It is 0.42 wide at
        // the foot and 1.8 at the top.
        body.Overlay(Elevation.Sides,
            [.. Sweep(4.84, 1.22, 3.7, 3.3, 0.2, 3.56, 8), .. Sweep(-1.6, 3.56, 3.3, 3.15, 4.42, 1.22, 8)], Coat.Silver, 3);
    }

    protected override void StyleFront(Bodywork body)
    {
        const Elevation Face = Elevation.Front;
        body.Overlay(Face, Symmetric(Points(0.4, 0.74, 1, 1.26)), Coat.Piano);
        // The silver line traces the foot and sides of the dark panel, one to two centimetres
        // outside it, and stays open at the top.
        body.Line(Face, Points(-1.02, 1.25, -0.41, 0.72, 0.41, 0.72, 1.02, 1.25), 0.05f, Coat.Silver, 4);
        Badge(body, Face, 1.02f, Coat.Chrome, 3);

        body.Overlay(Face, Points(0.54, 0.72, 1.18, 0.76, 1.255, 1.16, 0.92, 1.04), Coat.Piano);
        // The lamps lean outward and move 0.135 per step, so their edges stay 0.025 apart at the
        // foot and 0.045 at the top.
        foreach (var step in new[] { 0, 1, 2 })
            body.Lamp(Face, Points(0.72, 0.8, 0.83, 0.807, 0.89, 0.91, 0.8, 0.89).Moved(step * 0.135f, step * 0.018f), Lens.Head);
        body.Lamp(Face, Points(0.87, 0.95, 1.22, 1.06, 1.23, 1.11, 0.93, 1.005), Lens.Daylight);
        body.Lamp(Face, Points(1.135, 0.82, 1.17, 0.82, 1.21, 1.02, 1.18, 1.01), Lens.Signal);

        body.Overlay(Face, Symmetric(Points(0.74, 0.36, 0.46, 0.66)), Coat.Rubber);
        body.Overlay(Face, Points(0.84, 0.42, 1.16, 0.42, 1.19, 0.66, 0.66, 0.62), Coat.Rubber);
        body.Lamp(Face, Points(0.86, 0.51, 1.12, 0.52, 1.13, 0.56, 0.82, 0.55), Lens.Head);
        body.Overlay(Face, Between(-1.22, 0, 1.22, 0.36), Coat.Silver, 5);
        // This bar lies in the strip between the two windscreens, the lower ending at 2.72 and the
        // upper starting at 2.9.
        body.Line(Face, Points(-1.17, 2.82, -0.6, 2.785, 0.6, 2.785, 1.17, 2.82), 0.06f, Coat.Silver, 3);
        HangingMirrors(body, 2.86f);
    }

    protected override void StyleRear(Bodywork body)
    {
        const Elevation Back = Elevation.Rear;
        RearWindow(body, Points(0.6, 2.1, 1.13, 2.6, 1.05, 3.52), 2.6f, 3.38f);
        // The panel has an arm towards the centre and a leg down the corner, and backs the five
        // lamps that follow. It passes 4 as its last argument and they pass 5.
        body.Overlay(Back, Points(0.5, 1.56, 1.02, 1.4, 1.08, 0.86, 1.22, 0.82, 1.23, 1.82, 0.42, 1.72), Coat.Piano, 4);
        body.Lamp(Back, Points(0.5, 1.66, 1.2, 1.72, 1.2, 1.785, 0.47, 1.7), Lens.Tail, 5);
        body.Lamp(Back, Points(1.14, 0.88, 1.195, 0.865, 1.2, 1.69, 1.15, 1.685), Lens.Tail, 5);
        body.Lamp(Back, Points(0.8, 1.52, 1.12, 1.43, 1.12, 1.68, 0.8, 1.655), Lens.Brake, 5);
        body.Lamp(Back, Points(1.06, 1.38, 1.085, 1.05, 1.125, 1.05, 1.125, 1.38), Lens.Signal, 5);
        body.Lamp(Back, Points(0.54, 1.585, 0.77, 1.525, 0.77, 1.65, 0.53, 1.63), Lens.Reverse, 5);
        body.Seam(Back, Symmetric(Points(0.98, 0.76, 0.94, 1.36, 0.4, 1.5)));
        body.Louvre(Back, -0.74, 1.1, 0.74, 1.32, 2, Coat.Silver);
        Badge(body, Back, 1.78f, Coat.Chrome);
        RearBumper(body, 0.7f, Coat.Graphite);
    }

    protected override void StyleRoof(Bodywork body)
    {
        RoofStripes(body);
        // The unit ends at z -2.4, which leaves the roof ahead of it free for the hatches at -0.4
        // and 2.8.
        RoofUnit(body, -5.3f, -2.4f, 1.9f, 0.17f, 3);
        RoofHatches(body, 2.8f, -0.4f);
        Spoiler(body, 0.32f);
    }
}
