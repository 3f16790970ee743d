/*
 * Describes a short, single-door coach through overrides of CoachDesign: measurements first, then
 * methods that dress the body. Saloon reads the measurements and, with no second door and no
 * Lounge, lays one unbroken deck behind the cab. Glaze and the Style methods draw on the Bodywork
 * handed in, with backing panels placed before the lamps and trim that lie on them.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>The midi coach: a bonnet in front, one door, and a high roof that swells over the driver.</summary>
sealed class Linnet : CoachDesign
{
    public override int Id => 2;

    /// <summary>
    /// The bonnet comes from the nose's pairs of height and inset: between 1.33 and 1.58 high the
    /// inset jumps from 0.17 to 1.06, which makes a low slope, and the screen rises behind it.
    /// </summary>
    public override Hull Hull { get; } = new(9, 2.4f, 3.12f)
    {
        Nose = Points(
            0.36, 0.12, 0.56, 0.01, 0.85, 0, 1.15, 0.06, 1.33, 0.17, 1.44, 0.4, 1.53, 0.78, 1.58, 1.06, 1.66, 1.13, 2.15, 1.38,
            2.62, 1.68, 2.72, 1.7, 3.12, 2.35),
        Tail = Points(0.36, 0.2, 0.56, 0.02, 0.85, 0, 2.15, 0.01, 3.12, 0.1),
        Flank = Points(0.36, 0.03, 0.56, 0.005, 0.85, 0, 1.33, 0, 2.15, 0.03, 3.12, 0.13),
        NosePlan = new(0.4f, 0.2f),
        TailPlan = new(0.2f, 0.05f),
        RoofRadius = 0.24f,
    };

    public override float[] Axles => [3.28f, -2.05f];
    /// <summary>
    /// With one entry, Saloon's Skip(1) yields nothing, so no well is cut in the deck and no seat
    /// is dropped.
    /// </summary>
    public override Opening[] Doors => [new(1.6f, 2.52f, 2.6f)];
    public override Opening Hold => new(-1.25f, 0.68f, 1.14f);
    public override float CabFloor => 1.04f;
    public override float Deck => 1.2f;
    public override (float Sill, float Head) Windows => (1.84f, 2.7f);
    public override (uint Main, uint Accent) HouseColors => (0x1F8A5B, 0xB9D93B);
    public override uint Upholstery => 0x2E8563;
    public override CabStyle CabStyle => CabStyle.Van;
    public override float ScreenTop => 2.66f;
    public override float FrontPlateHeight => 0.57f;

    protected override void Glaze(Bodywork body)
    {
        // The dark surround goes on before the glass and reaches 0.08 to 0.1 beyond it, as 1.76
        // against the 1.84 sill.
        body.Inlay(Elevation.Sides,
            [.. Points(3.6, 1.6, 3.6, 2.72, 2.2, 2.72, 1.4, 2.79, -4.02, 2.79, -4.16, 1.76),
                .. Sweep(1.2, 1.76, 2, 1.76, 2.8, 1.58, 3)], Coat.Piano);
        // The edges at 2.7 and 1.84 repeat Windows, which Saloon uses for racks and curtains.
        SideWindows(body, [.. UpThePillar(1.68f, 2.62f), .. Points(1.4, 2.7, -3.92, 2.7, -4.04, 1.84, 1.5, 1.84)], -4, 2.9f, 5);
        Windscreen(body, ScreenBase + 0.02f, ScreenTop, 0.03f);
    }

    protected override void StyleFront(Bodywork body)
    {
        const Elevation Face = Elevation.Front;
        // The grille is a stack: chrome rim, rubber inset, silver bars, badge. The last argument
        // rises from 4 to 7 along with it, so a new piece needs its place in that sequence.
        body.Overlay(Face, body.Soft(Symmetric(Points(0.46, 0.76, 0.64, 1.28)), 0.09f), Coat.Chrome, 4);
        body.Overlay(Face, body.Soft(Symmetric(Points(0.43, 0.79, 0.595, 1.25)), 0.08f), Coat.Rubber, 5);
        // Half widths grow with height because the grille widens upward. Each bar ends one to two
        // centimetres short of the rubber's edge.
        foreach (var (y, half) in new[] { (0.89, 0.45), (1.02, 0.5), (1.15, 0.54) })
            body.Line(Face, Points(-half, y, half, y), 0.045f, Coat.Silver, 6);
        Badge(body, Face, 1.02f, Coat.Chrome, 7);

        body.Overlay(Face, body.Soft(Points(0.64, 0.98, 1.1, 1, 1.18, 1.34, 0.73, 1.26), 0.06f), Coat.Piano);
        body.RoundLamp(Face, 0.82f, 1.115f, 0.075f, Lens.Head);
        body.RoundLamp(Face, 0.99f, 1.135f, 0.06f, Lens.Head);
        body.Lamp(Face, Points(0.77, 1.215, 1.13, 1.27, 1.14, 1.305, 0.78, 1.245), Lens.Daylight);
        body.Lamp(Face, Points(1.07, 1.04, 1.095, 1.04, 1.14, 1.24, 1.08, 1.23), Lens.Signal);

        body.Overlay(Face, Symmetric(Points(1.17, 0, 1.17, 0.82, 0.62, 0.8, 0.52, 0.7)), Coat.Plastic, 4);
        body.RoundLamp(Face, 0.88f, 0.63f, 0.055f, Lens.Head, 5);
        body.Line(Face, Points(0.68, 1.3, 0.8, 1.45, 0.9, 1.575), 0.014f, Coat.Rubber);
        body.Lamp(Face, Between(0.62, 2.78, 0.76, 2.81), Lens.Head);

        // These are fixed points, not read from Hull, so a change to the nose or the width means
        // moving them by hand.
        var (root, head) = (new Vector3(1.12f, 1.72f, 2.95f), new Vector3(1.42f, 2.02f, 2.9f));
        // The bend's middle point has the head's x and the root's height, so the arm goes out
        // sideways and then up. The glass lies 0.063 behind the head's centre, 3 mm clear of the
        // housing's 0.06 half depth.
        body.Parts.Mirrored(() => body.Parts
            .Coat(Coat.Plastic).Tube(Curves.Bend(root, head with { Y = root.Y }, head, 3), 0.03f)
            .RoundedBox(head, new(0.22f, 0.42f, 0.12f), 0.05f, 2).Coat(Coat.Chrome)
            .Picture(head - Vector3.UnitZ * 0.063f, 0.15f, 0.33f));
    }

    protected override void StyleRear(Bodywork body)
    {
        const Elevation Back = Elevation.Rear;
        RearWindow(body, Points(0.98, 1.88, 0.94, 2.84), 2.02f, 2.7f);
        body.Overlay(Back, body.Soft(Between(0.87, 0.84, 1.11, 1.8), 0.11f), Coat.Piano, 4);
        // The four lamps share x 0.99, the middle of the panel from 0.87 to 1.11.
        body.RoundLamp(Back, 0.99f, 1.66f, 0.08f, Lens.Tail, 5);
        body.RoundLamp(Back, 0.99f, 1.43f, 0.08f, Lens.Brake, 5);
        body.RoundLamp(Back, 0.99f, 1.2f, 0.08f, Lens.Signal, 5);
        body.RoundLamp(Back, 0.99f, 0.98f, 0.07f, Lens.Reverse, 5);
        body.Seam(Back, Between(-0.78, 0.76, 0.78, 1.8));
        body.Overlay(Back, body.Soft(Between(-0.45, 1.1, 0.45, 1.16), 0.03f), Coat.Chrome, 4);
        Badge(body, Back, 1.48f, Coat.Chrome);
        RearBumper(body, 0.72f, Coat.Plastic);
    }

    protected override void StyleRoof(Bodywork body)
    {
        RoofStripes(body);
        // The unit fills z -2.2 to 0.3, so one hatch goes ahead of it at 1.05 and the other behind
        // it at -3.2.
        RoofUnit(body, -2.2f, 0.3f, 1.55f, 0.2f, 2);
        RoofHatches(body, 1.05f, -3.2f);
    }
}
