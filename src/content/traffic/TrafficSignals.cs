/*
 * Builds the lights of a crossroads in two layers: masts with dark lenses in the site's solid
 * mesh, and lit lenses on nodes that are shown and hidden over them. Signals makes one Road for
 * the main road and one turned by 90 degrees for the side street, and puts their turns into a
 * shared TrafficLightGroup. Within a turn green times out into amber, and amber's end calls
 * AllowNext on the group. Each road's nodes also switch its stop volumes for traffic and, through
 * Enforce, its red-light gates.
 */
using xLib.OnEvent;
using xLib.RefGroup;
using xLib.xProject;
using static Coachline.Content.Carriageways;

namespace Coachline.Content;

/// <summary>
/// The lights of a crossroads: the masts, and the wiring that gives the main road and the side street their turns.
/// </summary>
public static class TrafficSignals
{
    /// <summary>
    /// Green and amber of both roads add up to 30 seconds, apart from any pause of the group's own.
    /// The main road is then red for 10.5 seconds and the side street for 19.5.
    /// </summary>
    const float MainGreenSeconds = 16;
    const float SideGreenSeconds = 7;
    const float AmberSeconds = 3.5f;

    /// <summary>A coach that crossed the line at amber is long enough to be still on it at red.</summary>
    const float GraceSeconds = 1.5f;

    /// <summary>A car halts once the stop volume is in its sensor, some eight metres short of it.</summary>
    const float StopVolumeLead = 6.8f;

    const float LensRadius = 0.19f;
    const float LensPitch = 0.48f;

    /// <summary>
    /// Indexed by Aspect, so the two must keep the same order.
    /// </summary>
    static readonly uint[] Colours = [0xFF3B2F, 0xFFB020, 0x2BE58F];

    /// <summary>
    /// The value also sets the lens's height in the head, red at the top.
    /// </summary>
    enum Aspect { Red, Amber, Green }

    /// <summary>One head at the line and one over the far side, where it still shows from the driver's seat.</summary>
    static Vector3[] Heads(float stopLine) =>
        [new(SideEdge + 0.9f, 3.2f, 1 - stopLine), new(SideLane + 1.9f, 6.1f, SideEdge + 2.2f)];

    /// <summary>
    /// The stop line is given as metres before the centre, so in each approach's frame, where
    /// traffic drives towards positive Z, it lies at -stopLine.
    /// </summary>
    public static void Signals(this Site site, Spot centre, float stopLine)
    {
        // Each of the four approaches has its own masts, whereas the lit lenses below come per
        // road, two approaches at a time.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            using (site.Solid.At(centre.Turned(90 * quarter)))
                Masts(site.Solid.Use(Material.Plain), Heads(stopLine));
        }

        site.Fixture(piece =>
        {
            var group = new TrafficLightGroup();
            Node[] roads = [Road(group, MainGreenSeconds, stopLine, out var main),
                Road(group, SideGreenSeconds, stopLine, out var side).Turned(0, 90, 0)];
            // The side street's turn starts hidden, so that only the main road begins with green.
            group.refs = [main, side.Inactive()];
            piece.Add(new Node("Signals", roads).At(centre).With(group));
        });
    }

    static void Masts(MeshKit kit, Vector3[] heads)
    {
        var (near, far) = (heads[0], heads[1]);
        // The tall post stands beyond the far head and carries an arm 0.9 above it: a head at 6.1
        // puts the arm at 7.0 and the post's top at 7.2.
        var (foot, top) = (new Vector3(near.X + 0.4f, 0, far.Z + 0.25f), far.Y + 0.9f);
        kit.Paint(0x3B434D, Finish.Steel).Post(near.X, near.Z + 0.25f, near.Y, 0.08f).Post(foot.X, foot.Z, top + 0.2f, 0.13f)
            .Cylinder(foot with { Y = top }, new Vector3(far.X - 0.5f, top, foot.Z), 0.08f, 6);
        foreach (var head in heads)
        {
            kit.Paint(0xE9ECEF).Box(head + new Vector3(0, 0, 0.3f), new(0.86f, 1.84f, 0.03f));
            kit.Paint(0x15181C, Finish.Plastic).Box(head + new Vector3(0, 0, 0.15f), new(0.66f, 1.64f, 0.28f));
            foreach (var aspect in Enum.GetValues<Aspect>())
                Lens(kit.Paint(Color.Hex(Colours[(int)aspect]).Shade(0.2f), Finish.Plastic), head, aspect, 0.02f);
        }
    }

    /// <summary>
    /// Lenses sit one pitch apart around the head's middle: red at +0.48, amber at 0, green at
    /// -0.48. Lit ones stand 0.06 proud and dark ones 0.02, so a lit lens covers the dark one
    /// beneath it.
    /// </summary>
    static void Lens(MeshKit kit, Vector3 head, Aspect aspect, float proud)
    {
        var centre = head + Vector3.UnitY * LensPitch * (1 - (int)aspect);
        kit.Cylinder(centre, centre - Vector3.UnitZ * proud, LensRadius, 10);
    }

    /// <summary>Both approaches of one road. While <paramref name="turn"/> is hidden they show red.</summary>
    static Node Road(TrafficLightGroup group, float greenSeconds, float stopLine, out Node turn)
    {
        var (red, amber, green) =
            (Lit(Aspect.Red, stopLine), Lit(Aspect.Amber, stopLine).Inactive(), Lit(Aspect.Green, stopLine));
        // With the line at -10 the volume stands at -3.2, and a car that halts eight metres short
        // of it stops about a metre before the line.
        var stops = new Node("Stops").Containing(Spot.BothWays.Select(frame => new Node("Stop").Tagged(Tags.TrafficStop)
            .At(frame.Moved(SideLane, StopVolumeLead - stopLine)).With(TrafficLanes.Volume(2.4f, 0.4f))));

        // The stop volumes are the inverse of green, so traffic is held at amber as well as at
        // red. Amber is still switched on from the turn before and must be hidden when green
        // returns.
        green.Add(new RefObjectGroup { Inverse = [stops], False = [amber] });
        var greenTime = green.Add(new OnWait { updateTime = greenSeconds }).eventEngine.eventClass;
        // Green goes off before amber comes on, so that green's own group cannot hide amber
        // afterwards.
        greenTime.Bind(green, node => node.SetActive(false));
        greenTime.Bind(amber, node => node.SetActive(true));
        amber.Add(new OnWait { updateTime = AmberSeconds }).eventEngine.eventClass.Bind(group, lights => lights.AllowNext());
        Enforce(red, stopLine);

        // Green switched itself off during its last turn, so showing the turn again has to switch
        // it back on. Red is the turn's inverse and lies outside it, or it would vanish with it.
        turn = new Node("Turn", green, amber).With(new RefObjectGroup { True = [green], Inverse = [red] });
        return new Node("Road", turn, red, stops);
    }

    /// <summary>
    /// Raises the gates GraceSeconds after red appears. Red has to last longer than that, or the
    /// delayed call would come when the road is already open.
    /// </summary>
    static void Enforce(Node red, float stopLine)
    {
        // The endless wait keeps this timer from firing by itself; only the call made when red is
        // enabled starts the short one.
        var grace = red.Add(new OnWait { updateTime = float.PositiveInfinity });
        red.Add(new RelayOnEnable()).eventEngine.eventClass.Bind(grace, wait => wait.Call(GraceSeconds));
        var gates = Spot.BothWays.Select(frame => Stops.RedLight(LaneWidth).At(frame.Moved(SideLane, 2.5f - stopLine)).Inactive())
            .ToList();
        foreach (var gate in gates)
            grace.eventEngine.eventClass.Bind(gate, node => node.SetActive(true));
        // The gates hide along with red as its children, but would keep their own switch on.
        // Setting them off gives the next red its grace again.
        red.With(new RefObjectGroup { False = gates }).Containing(gates);
    }

    /// <summary>
    /// Cached by aspect and stop line, so both roads share one model and differ only in how their
    /// node is turned.
    /// </summary>
    static Node Lit(Aspect aspect, float stopLine) => Model.Cached((nameof(TrafficSignals), aspect, stopLine), kit =>
    {
        foreach (var frame in Spot.BothWays)
        {
            using (kit.At(frame))
                Array.ForEach(Heads(stopLine),
                    head => Lens(kit.Paint(Colours[(int)aspect], new Finish(Glow: 1)), head, aspect, 0.06f));
        }
    }).ToNode(aspect.ToString(), castsShadows: false);
}
