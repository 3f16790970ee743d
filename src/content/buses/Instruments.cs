/*
 * Builds the moving and lit parts of the dashboard and hands them out as a VehicleHud. Build makes
 * needles, tell-tales and the speed figure, then hangs their nodes on one cluster node, held at
 * the same place as the printed face and measured from the driver's eye. Placed puts each part in
 * the cluster's millimetres, so positions match those in InstrumentArt with y up.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>The needles, tell-tales and figures that the dashboard works, laid over the printed cluster.</summary>
static class Instruments
{
    const float Millimetre = 0.001f;

    static readonly Color Dark = Color.Hex(0x39424F);
    static readonly Material Lamp = new() { Name = "TellTale", Unlit = true };

    /// <summary>In the coach's own space.</summary>
    public static Node Build(CoachDesign design, out VehicleHud hud)
    {
        var style = design.CabStyle;
        // One drive needle serves as either the rev or the power pivot, and the other field stays
        // null. The parts list therefore takes this variable and not the fields.
        var (middle, drive) = (style.Middle, Needle(style.Drive, style));
        hud = new VehicleHud
        {
            AnalogSpeedPivot = Needle(style.Speed, style),
            AnalogRpmPivot = design.IsElectric ? null : drive,
            powerPivot = design.IsElectric ? drive : null,
            AnalogFuelPivot = Needle(style.Fuel, style),
            digitalSpeed = Placed("Speed", middle, 14).Add(new Label3D("0 KM", 0.06f, 0.03f) { Glows = true }),
            iconSignals =
                [TellTale(Icons.TurnLeft, middle - 44, 100), TellTale(Icons.TurnRight, middle + 44, 100),
                    TellTale(Icons.Hazard, middle, 100)],
            iconLight = TellTale(Icons.Lights, middle - 36, 64),
            iconPark = TellTale(Icons.Handbrake, middle, 64),
            iconWiper = TellTale(Icons.Wipers, middle + 36, 64),
            iconFuel = TellTale(design.IsElectric ? Icons.Electric : Icons.Fuel, middle - 54, -88),
            activeColor = Color.Hex(0x3DFF7A),
            passiveColor = Dark,
            warningColor = Color.Hex(0xFF4A3D),
        };
        // Only what is listed here is hung in the tree, so a new part of the hud has to be added
        // here too.
        Component[] parts =
        [
            hud.AnalogSpeedPivot, drive, hud.AnalogFuelPivot, hud.digitalSpeed, .. hud.iconSignals,
            hud.iconLight, hud.iconPark, hud.iconWiper, hud.iconFuel,
        ];
        return new Node("Instruments", Cab.Cluster.Hold(new Node("Cluster").Containing(parts.Select(part => part.Node))))
            .At(design.Eye);
    }

    static AnalogPivot Needle(Gauge gauge, CabStyle style)
    {
        // Only the first part's mesh is shown, so blade and cap have to stay in one part.
        var blade = Model.Cached((gauge, style.Needle), kit =>
        {
            var length = (gauge.Radius - 12) * Millimetre;
            kit.Paint(style.Needle)
                .Polygon(Points(-0.0035, -0.016, -0.0018, length, 0.0018, length, 0.0035, -0.016).AtZ(0), -Vector3.UnitZ);
            kit.Paint(0x59616D).Polygon(Circle(length * 0.14f, 12).AtZ(-0.002f), -Vector3.UnitZ);
        });
        // The needle starts at half the sweep and ends at minus half: a sweep of 240 runs from 120
        // to -120 degrees.
        var rest = gauge.Sweep / 2;
        return Placed("Needle", gauge.Center.X, gauge.Center.Y).Turned(0, 0, rest)
            .With(new MeshRenderer(blade.Parts[0].Mesh, Lamp))
            .Add(new AnalogPivot { maxValue = gauge.Max, minMax = new Vector2(rest, -rest), smoothValue = rest });
    }

    static MeshRenderer TellTale(Sprite symbol, float x, float y)
    {
        var print = new Material { Name = "TellTale", Unlit = true, Surface = Surface.Transparent, Texture = symbol.Texture };
        return Placed("TellTale", x, y).Scaled(32 * Millimetre).Add(new MeshRenderer(Mesh.Quad, print) { Tint = Dark });
    }

    /// <summary>
    /// Converts to metres and lifts the part 8 mm toward the driver, ahead of the print and the
    /// bezels.
    /// </summary>
    static Node Placed(string name, float x, float y) =>
        new Node(name).At(new Vector3(x, y, -8) * Millimetre).OnLayer(Layers.Cockpit);
}
