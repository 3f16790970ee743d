/*
 * Defines one coach as measurements and styling steps laid over CoachDesign. Saloon reads the
 * axles, doors, hold and floor heights to place what stands inside. Glaze and the Style methods
 * draw on the Bodywork they are handed. Side outlines are given as z and height, front and rear
 * ones as x and height, and several repeat each other's figures, so related shapes have to be
 * moved together.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>The electric coach: a bullet nose under a black canopy, faired rear wheels, and bars of light at both ends.</summary>
sealed class Aurora : CoachDesign
{
    static readonly Coat Charge = new(Color.Hex(0x2EE6C8), new Finish(Glow: 0.3f, NightGlow: 0.3f));

    public override int Id => 4;

    /// <summary>
    /// Nose, Tail and Flank are pairs of height and inset, listed from the bottom up: at 0.95 the
    /// nose is foremost with inset 0, and at the 3.4 roof it lies 2.3 back.
    /// </summary>
    public override Hull Hull { get; } = new(12.4f, 2.55f, 3.4f)
    {
        Nose = Points(0.28, 0.24, 0.42, 0.1, 0.65, 0.02, 0.95, 0, 1.4, 0.07, 1.85, 0.22, 2.3, 0.46, 2.7, 0.8, 3, 1.2, 3.4, 2.3),
        Tail = Points(0.28, 0.4, 0.42, 0.16, 0.65, 0.04, 0.95, 0, 1.4, 0, 1.85, 0.06, 2.3, 0.2, 2.7, 0.4, 3, 0.62, 3.4, 1.15),
        Flank = Points(0.28, 0.03, 0.42, 0.012, 0.95, 0, 1.4, 0, 1.85, 0.012, 2.3, 0.04, 3.4, 0.15),
        NosePlan = new(0.52f, 0.28f),
        TailPlan = new(0.42f, 0.14f),
        RoofRadius = 0.34f,
        Steps = 6,
    };

    public override float[] Axles => [3.25f, -2.9f];
    /// <summary>
    /// Saloon takes the first door as the cab entrance and cuts a stairwell in the deck for the
    /// second. Each read makes a new array, so a change to an element would not last.
    /// </summary>
    public override Opening[] Doors => [new(4.2f, 5.15f, 2.62f), new(-1.95f, -1.1f, 2.4f)];
    public override Opening Hold => new(-0.85f, 2.35f, 1.2f);
    public override float CabFloor => 0.8f;
    public override float Deck => 1.28f;
    /// <summary>
    /// Racks and curtains hang by these heights, so Head has to match the 2.96 edge of the glass in
    /// Glaze.
    /// </summary>
    public override (float Sill, float Head) Windows => (1.92f, 2.96f);
    public override (uint Main, uint Accent) HouseColors => (0x12A79A, 0x9BEFE2);
    public override uint Upholstery => 0xC9D2D6;
    public override CabStyle CabStyle => CabStyle.Glass;
    public override float ScreenTop => 3;
    public override bool IsElectric => true;
    public override bool HasMirrorCameras => true;

    /// <summary>
    /// Holds for the axle at -2.9 and not for the one at 3.25. StyleFlanks cuts the skin for the
    /// same wheel as Axles[1], so a change of order or sign must reach both.
    /// </summary>
    protected override bool IsFaired(float axle) => axle < 0;

    protected override void Glaze(Bodywork body)
    {
        body.Inlay(Elevation.Sides,
            [.. Points(6.4, 1.16, 6.4, 3.5, 2.4, 3.5, 1.2, 3.05), .. Sweep(-3.4, 3.05, -4.9, 3.05, -5.5, 2.1),
                .. Sweep(-4.4, 1.84, 3.8, 1.9, 5.4, 1.22)],
            Coat.Piano);
        SideWindows(body, [.. UpThePillar(1.48f, 2.96f, 0.08f), .. Sweep(-3.4, 2.96, -4.75, 2.96, -5.3, 2.15, 4),
            .. Points(-4.4, 1.94, 2, 1.9, 4.2, 1.64)],
            -4.9f, 5.3f, 6);
        Windscreen(body, ScreenBase, ScreenTop, 0.06f);
        // The light line repeats the canopy's lower edge with each height 0.03 less, as 1.84
        // becomes 1.81.
        body.Line(Elevation.Sides, [new(-5.5f, 2.07f), .. Sweep(-4.4, 1.81, 3.8, 1.87, 5.4, 1.19)], 0.03f, Charge, 2);
    }

    protected override void StyleFlanks(Bodywork body)
    {
        // The opening narrows from 1.32 at the ground to 1.04 at 0.56 high. It is placed by the
        // axle, so it follows the wheel.
        body.Skin.Cut(Elevation.Sides, Points(-0.66, 0, 0.66, 0, 0.52, 0.56, -0.52, 0.56).Moved(Axles[1], 0));
        body.Seam(Elevation.Sides, Points(-0.7, 0.4, -0.5, 1.16, 0.5, 1.16, 0.7, 0.4).Moved(Axles[1], 0));
        base.StyleFlanks(body);
        body.Overlay(Elevation.Sides, Points(0.03, 0.17, -0.09, -0.02, -0.01, -0.02, -0.04, -0.17, 0.09, 0.04, 0.01, 0.04)
            .Moved(-4.2f, 1.55f), Charge);
    }

    protected override void StyleFront(Bodywork body)
    {
        const Elevation Face = Elevation.Front;
        body.Lamp(Face, Symmetric(Points(0.8, 1.1, 1.25, 1.15, 1.25, 1.19, 0.8, 1.135)), Lens.Daylight);
        body.Overlay(Face, body.Soft(Points(0.62, 0.96, 1.08, 0.62, 1.2, 0.66, 1.24, 1.04), 0.06f), Coat.Piano);
        // Each lamp is 0.1 wide and moves 0.125 outward, which leaves gaps of 0.025, while 0.012
        // of rise per step slants the row.
        foreach (var step in new[] { 0, 1, 2 })
            body.Lamp(Face, Points(0.8, 0.88, 0.9, 0.87, 0.9, 0.955, 0.8, 0.945).Moved(step * 0.125f, step * 0.012f), Lens.Head);
        body.Lamp(Face, Points(0.96, 0.78, 1.1, 0.68, 1.16, 0.7, 1.17, 0.8), Lens.Signal);
        body.Overlay(Face, body.Soft(Symmetric(Points(0.98, 0.34, 0.6, 0.68)), 0.12f), Coat.Piano);
        body.Line(Face, Points(-1.02, 0.33, 1.02, 0.33), 0.025f, Charge, 2);
        Badge(body, Face, 0.9f, Charge);

        // The camera arm starts 3 cm inside the flank, so no gap shows at its root. Side and
        // pillar are both read at height 2.68, which keeps the root on the body if the hull
        // changes.
        var root = new Vector3(Hull.HalfWidthAt(2.68f) - 0.03f, 2.68f, Hull.PillarAt(2.68f));
        var tip = root + new Vector3(0.3f, 0.04f, 0.08f);
        body.Parts.Mirrored(() => body.Parts.Coat(Coat.Silver).Beam(root, tip, 0.12f, 0.035f)
            .Coat(Coat.Piano).RoundedBox(tip, new(0.1f, 0.12f, 0.24f), 0.045f, 2));
    }

    protected override void StyleRear(Bodywork body)
    {
        const Elevation Back = Elevation.Rear;
        RearWindow(body, Points(1.2, 1.5, 1.2, 1.9, 1.02, 3.1), 2.15f, 2.96f);
        body.Lamp(Back, Symmetric(Points(1.17, 1.74, 1.17, 1.81)), Lens.Tail);
        body.Lamp(Back, Points(0.72, 1.58, 1.15, 1.58, 1.16, 1.7, 0.64, 1.7), Lens.Brake);
        body.Lamp(Back, Points(0.42, 1.58, 0.68, 1.58, 0.6, 1.7, 0.34, 1.7), Lens.Signal);
        // This panel is the backing for the tail and reverse lamps after it, which lie within its
        // outline.
        body.Overlay(Back, body.Soft(Points(1.06, 0.78, 1.17, 0.74, 1.19, 1.42, 1.1, 1.42), 0.04f), Coat.Piano);
        body.Lamp(Back, Points(1.11, 1, 1.155, 1, 1.165, 1.38, 1.125, 1.38), Lens.Tail);
        body.Lamp(Back, Points(1.09, 0.81, 1.15, 0.79, 1.155, 0.96, 1.1, 0.96), Lens.Reverse);
        body.Seam(Back, Symmetric(Points(0.8, 0.76, 0.92, 1.44)));
        Badge(body, Back, 1.25f, Charge);
        RearBumper(body, 0.7f, Coat.Piano);
    }

    protected override void StyleRoof(Bodywork body)
    {
        RoofUnit(body, -4.5f, 1.9f, 1.6f, 0.2f, 0);
        // Panels centre on z -3.25, -2.05, -0.85 and 0.35 with 0.08 between them, inside the
        // unit's -4.5 to 1.9. Their 0.2 above the roof repeats the figure given to RoofUnit.
        for (var panel = 0; panel < 4; panel++)
            body.Parts.Paint(0x16264A, Finish.Glass)
                .Box(new(0, Hull.Height + 0.2f, panel * 1.2f - 3.25f), new(1.1f, 0.02f, 1.12f));
    }
}
