/*
 * Assembles the driver's view as a node tree: trim, inner door, wipers, wet glass, and the
 * workplace around the eye. Build first makes the HelperCockpit, then Workplace fills in its
 * camera and its backlit materials, and last the helper and door animation are attached to the
 * root. The trim, door and flanks stand in the coach's space, but all in Workplace is measured
 * from design.Eye. Printed faces come from InstrumentArt, and DriverArms gets the same wheel node
 * that is hung in the tree.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>The interior that a coach builds into itself for the first-person view, in the coach's own space.</summary>
sealed class Cockpit(CoachDesign design, Material paint)
{
    readonly CoachModel model = CoachModel.Of(design);
    readonly CabStyle style = design.CabStyle;

    public Node Build()
    {
        var door = new DoorAnimation { isCockpit = true };
        var helper = new HelperCockpit
        {
            wipers = new CoachFittings(design).Wipers(),
            wiperRotationDirection = Vector3.UnitZ,
            wiperMaxRotation = CoachFittings.WiperSweep,
            wiperEffect = new AudioSource { clip = AudioClip.Named("wiper"), loop = true, volume = 0.6f },
            glasses = [Wet("Drops", model.SideWindows, WindscreenDrops.Drops)],
            weatherEffect = Wet("Rain", model.Windscreen, WindscreenDrops.DropsAndSpray),
            fadeEffect = true,
            fadeSpeed = 0.4f,
        };
        // The trim is cached by design alone, so DrawTrim must not depend on the paint. The door
        // and flanks get the paint afterwards, by a swap on their models.
        var root = new Node("CockpitInterior",
            Model.Cached((nameof(Cockpit), design.Id), DrawTrim).ToNode("Trim", castsShadows: false),
            CoachTemplate.PlugDoor(model.Doors[0].Swapped(Coat.PaintSlot, paint).ToNode("InnerDoor"), design.Doors[0], door),
            new Node("InnerWipers", helper.wipers).With(helper.wiperEffect),
            helper.glasses[0],
            helper.weatherEffect,
            Workplace(helper));
        // This runs before the flanks are added, so they keep their own layer. Anything that
        // belongs on the cockpit layer has to be in the root by now; inactive renderers are
        // included.
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Node.Layer = Layers.Cockpit;
        var flanks = model.Flanks.Select(piece => piece.Swapped(Coat.PaintSlot, paint).ToNode("Piece", castsShadows: false));
        return root.Containing(new Node("Flanks", [.. flanks])).With(helper, door);
    }

    Node Workplace(HelperCockpit helper)
    {
        var dials = Backlit(InstrumentArt.Cluster(design), day: 0.5f * style.Backlight, night: 1.2f * style.Backlight);
        var switches = Backlit(InstrumentArt.Switches, day: 0.15f, night: 0.7f);
        // The helper gets the very objects whose materials the faces wear. Both switch panels
        // share one, so they change together.
        helper.cockpitEmissions = [dials, switches];
        var wheel = Model.Cached(("CockpitWheel", design.Id), kit => Cab.DrawSteeringWheel(kit, style, steps: 40))
            .ToNode("CockpitWheel", castsShadows: false);
        return new Node("Workplace",
            new Node("InnerCamera").At(0, 0, -0.25f).Turned(7, 3, 0).Keep(out helper.innerCam),
            Cab.Cluster.Hold(Face("Dials", dials, InstrumentArt.ClusterSize)),
            Cab.LeftPanel.Hold(Face("LeftSwitches", switches, InstrumentArt.SwitchesSize)),
            Cab.RightPanel.Hold(Face("RightSwitches", switches, InstrumentArt.SwitchesSize)),
            Cab.ScreenPanel.Hold(new Node("Navigator", GpsScreen.Build(0.35f).At(0, 0.004f, -0.022f))),
            Cab.Wheel.Hold(wheel),
            DriverArms.Build(wheel)).At(design.Eye);
    }

    static EmissionChange Backlit(Texture print, float day, float night) => new()
    {
        material = new Material { Name = "Backlit", Texture = print, Emission = Color.White.Shade(day) },
        colorDay = Color.White.Shade(day),
        colorNight = Color.White.Shade(night),
    };

    /// <summary>
    /// The quad is scaled from millimetres to metres: the 560 by 256 cluster becomes 0.56 by 0.256.
    /// </summary>
    static Node Face(string name, EmissionChange print, Vector2 millimetres) =>
        new Node(name).Scaled(millimetres.X / 1000, millimetres.Y / 1000, 1)
            .With(new MeshRenderer(Mesh.Quad, print.material) { CastsShadows = false });

    static Node Wet(string name, Mesh glass, Texture rain) =>
        new Node(name).With(new MeshRenderer(glass, WindscreenDrops.NewMaterial(rain)) { CastsShadows = false });

    void DrawTrim(MeshKit kit)
    {
        var (hull, eye) = (design.Hull, design.Eye);
        var (foot, top) = (design.ScreenBase - 0.1f, design.ScreenTop + 0.02f);
        // Nine points, with step / 8 running from 0 to 1, so the pillar follows the hull's curve
        // and includes both foot and top.
        Vector3[] pillar =
        [
            .. Enumerable.Range(0, 9).Select(step => Maths.Lerp(foot, top, step / 8f))
                .Select(y => new Vector3(hull.HalfWidthAt(y) - 0.05f, y, hull.PillarAt(y) + 0.07f)),
        ];
        kit.Paint(0xB4B0A6, Finish.Plastic).Mirrored(() => kit.Extrude(Circle(0.05f, 10).Scaled(0.7f, 1.3f), pillar));

        // The sun blind is drawn down to just above the driver's line of sight.
        var hem = MathF.Min(top - 0.08f, eye.Y + 0.42f);
        // u runs across from the side to x = -0.1, and v from the top down to the hem. The depth
        // is read at one fixed x for the whole row, so the blind is straight from side to side
        // even where the front is curved.
        Vector3 OnBlind(float u, float v)
        {
            var y = Maths.Lerp(top, hem, v);
            return new Vector3(
                Maths.Lerp(0.25f - design.HalfWidth, -0.1f, u), y, hull.FrontAt(design.HalfWidth - 0.25f, y) - 0.05f);
        }
        kit.Paint(0x1C1E23).Sheet(1, 3, OnBlind).Coat(Coat.Graphite).Cylinder(OnBlind(0, 1), OnBlind(1, 1), 0.011f, 6);

        CoachMirrors.DrawHousings(kit, design);

        // From here to the end of the method the origin is the driver's eye. Parts given in the
        // coach's space, like the mirror housings, have to be drawn before this.
        using var cab = kit.At(eye);
        using (kit.At(Cab.ScreenPanel.Position, Cab.ScreenPanel.Rotation))
            kit.Coat(Coat.Piano).RoundedBox(new(0, 0.004f, 0), new(0.38f, 0.262f, 0.04f), 0.014f, steps: 2);
        // An electric coach shows its gauges on a screen, so it gets no bezels. The ring's inner
        // edge is 8 - 4.5 = 3.5 mm outside the gauge radius, where the printed outline ends.
        using (kit.At(Cab.Cluster.Position, Cab.Cluster.Rotation))
            foreach (var gauge in design.IsElectric ? [] : new[] { style.Speed, style.Drive })
                kit.Coat(style.Bezel).Tube(
                    Arc(gauge.Center / 1000, gauge.Radius / 1000 + 0.008f, 0, 360, 28).AtZ(-0.004f), 0.0045f, 4, caps: false);
        using (kit.At(Cab.Wheel.Position, Cab.Wheel.Rotation))
            kit.Mirrored(() => kit.Coat(Coat.Plastic)
                .Cylinder(new(0.04f, -0.11f, 0.02f), new(0.2f, -0.08f, 0.05f), 0.008f, 6, endRadius: 0.014f));
    }
}
