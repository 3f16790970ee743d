/*
 * Turns a CarDesign, or the fixed trailer, into a body, one axle and a lamp model per circuit, and
 * keeps the result in SharedCache. Of lets Style dress the hull and moves it by CabOffset; the
 * design's extras and a truck's tail lamps are then added in the vehicle's own coordinates. Lit
 * lenses go into separate kits, apart from the body, so a circuit can be shown by itself. The axle
 * is drawn once around its middle, and Axles lists where it belongs.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>The meshes of a traffic vehicle or a trailer.</summary>
/// <param name="Axle">Both wheels of one axle, around its middle.</param>
/// <param name="Axles">Where each axle lies.</param>
/// <param name="Lamps">The lit lenses of each circuit.</param>
sealed record CarModel(Model Body, Model Axle, Vector3[] Axles, Dictionary<LampCircuit, Model> Lamps)
{
    static readonly Coat Plate = new(Color.Hex(0xF2F2EC));

    public static CarModel Trailer => SharedCache.Get(nameof(Trailer), () =>
    {
        const float Radius = 0.5f;
        var (back, half) = (Cars.TrailerBox.Min.Z, Cars.TrailerBox.Max.X);
        // One kit for each value of the enum, even for circuits the trailer has no lamps for, so a
        // lookup by circuit finds an entry.
        var lamps = Enum.GetValues<LampCircuit>().ToDictionary(circuit => circuit, _ => new MeshKit());
        var body = Model.Draw(kit =>
        {
            CarExtras.Trailer(kit);
            BoardLamps(kit, lamps, new Vector3(half, 0.8f, back));
        });
        // Three axles, 1.6, 2.75 and 3.9 m in front of the rear end, as high as the wheel radius
        // so that the tyres touch y = 0.
        return new CarModel(body, AxleOf(Radius, half, 0.36f),
            [.. new[] { 1.6f, 2.75f, 3.9f }.Select(z => new Vector3(0, Radius, back + z))], Built(lamps));
    });

    /// <summary>
    /// The cache key is the name alone, so a second design of the same name would get the first
    /// one's model.
    /// </summary>
    public static CarModel Of(CarDesign design) => SharedCache.Get(design.Name, () =>
    {
        var (body, kit) = (Style(design), new MeshKit());
        var lamps = Enum.GetValues<LampCircuit>().ToDictionary(circuit => circuit, _ => new MeshKit());
        // The offset holds inside this using only. It carries a cab to the front, by 2.65 m for
        // the box truck, and is zero for cars. Skin and loose parts are drawn under it together.
        using (kit.At(0, 0, design.CabOffset))
            body.Skin.Draw(kit.Add(body.Parts.Build()));
        // The lit lenses need the same offset as the skin, or they would hang in the middle of a
        // truck.
        foreach (var (circuit, lit) in lamps)
            using (lit.At(0, 0, design.CabOffset))
                body.Lit(circuit).Draw(lit);

        // Stands outside the using blocks, because the extras and the board lamps measure from the
        // middle of the whole vehicle.
        design.Extras?.Invoke(kit, design);
        if (design.IsTruck)
            BoardLamps(kit, lamps, new Vector3(design.HalfWidth, design.LampHeights.Rear, -design.Length / 2));
        // The shading comes last, just before Build, so that it reaches the extras too. Axle and
        // lamps are built from other kits and do not get it.
        return new CarModel(
            kit.ShadeGround(0.7f, 0.3f).Build(), AxleOf(design.WheelRadius, design.HalfWidth, design.WheelRadius * 0.7f),
            [.. design.Axles.Select(z => new Vector3(0, design.WheelRadius, z))], Built(lamps));
    });

    static Bodywork Style(CarDesign design)
    {
        var (body, hull, waist) = (new Bodywork(design.Hull), design.Hull, design.Windows[0].Y);
        // Axles are given for the vehicle, but the bodywork is measured from the hull's middle, so
        // CabOffset is subtracted: the lorry's 1.65 becomes -0.3 in its cab. A truck's other axles
        // lie behind the cab and cut no arch.
        foreach (var z in design.IsTruck ? design.Axles[..1] : design.Axles)
            body.WheelArch(z - design.CabOffset, design.WheelRadius, design.WheelRadius * 1.17f, tyreRoom: 0.4f);

        body.Inlay(Elevation.Sides, design.Windows, Coat.SolidGlass);
        foreach (var z in design.Pillars)
            body.Overlay(Elevation.Sides, Between(z - 0.04, waist + 0.04, z + 0.04, design.Windows[1].Y), Coat.Rubber);
        // The first pillar marks the door's rear edge: -0.35 on the hatchback. Without pillars it
        // is the window's upper rear corner, -0.55 on the coupe.
        var doorEdge = design.Pillars.FirstOrDefault(design.Windows[2].X);
        // The seam's upper end, at waist + 0.04, is where the pillar strips begin, so the two read
        // as one line. The handle below sits just ahead of it.
        body.Overlay(Elevation.Sides, Rectangle(0.016f, 0.66f).Moved(doorEdge, waist - 0.29f), Coat.Rubber);
        body.Overlay(Elevation.Sides, Rectangle(0.16f, 0.03f).Moved(doorEdge + 0.16f, waist - 0.1f), Coat.Plastic);

        body.Inlay(Elevation.Front, Screen(waist + 0.03f, design.ScreenTop, 0.06f), Coat.SolidGlass);
        StyleFront(body, design);
        if (!design.IsTruck)
        {
            body.Inlay(Elevation.Rear, Screen(design.RearScreen, design.ScreenTop - 0.02f, 0.13f), Coat.SolidGlass);
            StyleRear(body, design);
        }

        // The mirrors hang beside the front foot of the side window: 10 cm behind it on cars, 10
        // cm ahead of it and higher on trucks. They are added to Parts, so they move with the cab.
        var mirror = new Vector3(design.HalfWidth + 0.07f, waist + (design.IsTruck ? 0.35f : 0.07f),
            design.Windows[0].X - (design.IsTruck ? -0.1f : 0.1f));
        body.Parts.Coat(Coat.Plastic).Mirrored(() => body.Parts.Box(mirror, new(0.2f, design.IsTruck ? 0.5f : 0.11f, 0.08f)));
        return body;

        // Gives the glass its taper by asking the hull for its half width at foot and top and
        // taking the frame off both; Symmetric adds the other side.
        Vector2[] Screen(float foot, float top, float frame) =>
            Symmetric(new Vector2(hull.HalfWidthAt(foot) - frame, foot), new Vector2(hull.HalfWidthAt(top) - frame, top));
    }

    static void StyleFront(Bodywork body, CarDesign design)
    {
        var (y, half, sill) = (design.LampHeights.Front, design.HalfWidth, design.Hull.Bottom);
        // The outlines are relative to the point at half the width and lamp height, with negative
        // x towards the middle. The lenses lie within this dark housing, so shift all three
        // together.
        body.Overlay(Elevation.Front, AtCorner(-0.5, -0.085, -0.06, -0.075, -0.04, 0.075, -0.44, 0.045), Coat.Piano);
        body.Lamp(Elevation.Front, AtCorner(-0.46, -0.06, -0.17, -0.055, -0.16, 0.048, -0.42, 0.028), Lens.Head);
        body.Lamp(Elevation.Front, AtCorner(-0.14, -0.05, -0.08, -0.05, -0.065, 0.055, -0.135, 0.05), Lens.Signal);
        // On trucks the grille reaches up to 25 cm below the side window, on cars just 3 cm above
        // lamp height.
        var grilleTop = design.IsTruck ? design.Windows[0].Y - 0.25f : y + 0.03f;
        body.Overlay(Elevation.Front, Symmetric(Points(half - 0.58, y - 0.13, half - (design.IsTruck ? 0.3 : 0.5), grilleTop)),
            Coat.Rubber);
        // Chrome bars every 20 cm, ending 5 cm below the top. A car gets one, since its limit is 2
        // cm above the first bar; the box truck gets three and the lorry five.
        for (var bar = y - 0.04f; bar < grilleTop - 0.05f; bar += 0.2f)
            body.Overlay(Elevation.Front, Between(0.56 - half, bar - 0.012, half - 0.56, bar + 0.012), Coat.Chrome, 2);
        body.Overlay(Elevation.Front, Symmetric(Points(half - 0.15, 0, half - 0.3, sill + 0.22)), Coat.Plastic);
        body.Overlay(Elevation.Front, Rectangle(0.48f, 0.11f).Moved(0, sill + 0.2f), Plate, 3);

        Vector2[] AtCorner(params double[] outline) => Points(outline).Moved(half, y);
    }

    static void StyleRear(Bodywork body, CarDesign design)
    {
        var (y, half, sill) = (design.LampHeights.Rear, design.HalfWidth, design.Hull.Bottom);
        body.Overlay(Elevation.Rear,
            Points(half - 0.5, y - 0.06, half - 0.04, y - 0.11, half - 0.05, y + 0.08, half - 0.54, y + 0.06), Coat.Piano);
        // The tail light is a strip above the lamp height; brake and signal share the space below
        // it, with 1 cm between them.
        body.Lamp(Elevation.Rear, Between(half - 0.5, y + 0.005, half - 0.07, y + 0.055), Lens.Tail);
        body.Lamp(Elevation.Rear, Between(half - 0.46, y - 0.055, half - 0.2, y), Lens.Brake);
        body.Lamp(Elevation.Rear, Between(half - 0.19, y - 0.08, half - 0.07, y), Lens.Signal);
        body.Overlay(Elevation.Rear, Between(0.06 - half, 0, half - 0.06, sill + 0.2), Coat.Plastic);
        body.Overlay(Elevation.Rear, Rectangle(0.48f, 0.11f).Moved(0, sill + 0.36f), Plate, 2);
    }

    /// <summary>Three lamps side by side at each end of a tail board, whose right end is given.</summary>
    static void BoardLamps(MeshKit kit, Dictionary<LampCircuit, MeshKit> lamps, Vector3 end)
    {
        foreach (var side in new[] { -1, 1 })
            foreach (var (index, lens) in new[] { Lens.Signal, Lens.Tail, Lens.Brake }.Index())
            {
                // Counts inwards from the end: signal, tail, brake, at 0.2, 0.41 and 0.62 m from
                // it. For the box truck, with half a width of 1.1, that gives x = 0.9, 0.69 and
                // 0.48. Lamps are 0.19 wide, leaving gaps of 2 cm.
                var center = new Vector3(side * (end.X - 0.2f - index * 0.21f), end.Y, end.Z - 0.01f);
                kit.Coat(lens.Dark).Picture(center, 0.19f, 0.16f);
                // The lit lens lies 1 cm behind the dark one, so it covers it when seen from the
                // rear. Signals at negative x go to the left circuit, and the others use the
                // circuit of their lens.
                lamps[lens == Lens.Signal && side < 0 ? LampCircuit.SignalLeft : lens.Circuit]
                    .Coat(lens.Lit).Picture(center - Vector3.UnitZ * 0.01f, 0.19f, 0.16f);
            }
    }

    static Model AxleOf(float radius, float halfWidth, float tyreWidth) => Model.Draw(kit => kit.Mirrored(() =>
    {
        // Sets the wheel so that its outer face stays 1 cm inside the vehicle's side; Mirrored
        // supplies the opposite wheel. The offset ends with the lambda.
        using var hub = kit.At(halfWidth - tyreWidth / 2 - 0.01f, 0, 0);
        CoachWheels.DrawPlain(kit, radius, tyreWidth);
    }));

    static Dictionary<LampCircuit, Model> Built(Dictionary<LampCircuit, MeshKit> lamps) =>
        lamps.ToDictionary(lamp => lamp.Key, lamp => lamp.Value.Build());
}
