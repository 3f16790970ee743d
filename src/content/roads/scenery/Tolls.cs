/*
 * Lays out a three-lane toll plaza around a frame that traffic crosses toward +Z. TollPlaza draws
 * the shared canopy and booth, calls TollLane for each lane, then adds the obstacle, the station
 * and its advance message. TollLane works from the middle of its lane and hands TollGate to
 * Site.Place, which puts the moving gate on the island beside it. The fixed parts go into the
 * solid mesh, while the gate is a node because its arm turns.
 */
namespace Coachline.Content;

/// <summary>A toll plaza. Traffic keeps to its lanes through it, so nothing between them is solid.</summary>
public static class Tolls
{
    const float Lane = Carriageways.LaneWidth;
    const float Roof = Services.CanopyHeight;
    /// <summary>
    /// How far the gate stands beyond the middle of the plaza. Island parts are drawn in the gate's
    /// frame, so they subtract it to get back to the middle.
    /// </summary>
    const float GateZ = 6;

    /// <summary>A striped pole along +Z from its pivot.</summary>
    public static Model GateArm(float length) => Model.Cached(("gate arm", length), kit =>
    {
        const int stripes = 6;
        // The stripes share the length equally and start at the pivot: 3.3 m gives six of 0.55 m,
        // the first centred at 0.275.
        for (var stripe = 0; stripe < stripes; stripe++)
            kit.Paint(stripe % 2 == 0 ? Paints.White : Paints.Red, new Finish(NightGlow: 0.25f))
                .Box(new(0, 0, (stripe + 0.5f) * length / stripes), new(0.08f, 0.18f, length / stripes));
    });

    /// <summary>A canopy over the frame's carriageway, with a gate for each lane.</summary>
    public static void TollPlaza(this Site site, Spot frame)
    {
        using (site.Solid.At(frame))
            CanopyAndBooth(site.Solid);
        // Lanes are counted inward from the outer one, which alone bears the coach symbol.
        for (var lane = 0; lane < 3; lane++)
            TollLane(site, frame.Moved(Carriageways.OuterLane - lane * Lane, 0), lane == 0 ? Symbol.Coach : Symbol.Toll);

        site.Obstacle(frame.Moved(15.4f, 0), 1.4f, 4);
        site.Place(frame.Moved(9, -25), () => Stops.Station(TriggerStation.Station.toll, 14));
        site.Place(frame.Moved(9, -Services.NoticeDistance), () => Stops.Message("AheadToll", 14));
    }

    static void CanopyAndBooth(MeshKit kit)
    {
        // A shallow arc of a very large circle: with the centre at -60 its crown comes to Roof +
        // 3.4 at x = 0, and it falls gently toward +X.
        var arc = Sections.Arc(new(0, -60), 60 + Roof + 3.4f, 71, 90, 5);
        // The lower edge is the same arc dropped by 0.7 and reversed, so the outline runs out
        // along the top and back underneath without crossing itself.
        kit.Paint(Paints.White, new Finish(0.3f, NightGlow: 0.12f))
            .Prism([.. arc, .. Enumerable.Reverse(arc.Moved(0, -0.7f))], -11, 11);
        kit.Paint(Paints.Navy).Box(new(9, Roof + 0.5f, -10.5f), new(18, 1.7f, 0.4f));
        kit.NameBoard(Fascia.Toll, 8, Roof + 2.6f, -11.2f, 11);
        kit.Paint(Paints.Aluminium).Block(0, 0, -9, 0.8f, Roof + 3, 0.8f)
            .Block(18.5f, -1, -9, 0.8f, Roof + 2, 0.8f).Block(18.5f, -1, 9, 0.8f, Roof + 2, 0.8f);
        kit.Paint(Paints.Chalk).RoundedBox(new(15.2f, 1.4f, 0), new(1.6f, 2.8f, 4), 0.15f)
            .Paint(Paints.Pane, Finish.NightWindow).Box(new(15.2f, 1.9f, 0), new(1.64f, 1, 3.4f));
    }

    static void TollLane(Site site, Spot middle, Symbol symbol)
    {
        var (kit, island) = (site.Solid, middle.Moved(Lane / 2, GateZ));
        using (kit.At(middle))
            kit.Face(SignArt.Of(symbol), new(0, Roof + 0.5f, -10.8f), 1.5f, 1.5f);
        // The kerb is 20 m long and centred on the plaza, while the posts stand at the gate.
        using (kit.At(island))
            kit.Paint(Site.WorksPaint).RoundedBox(new(0, 0, -GateZ), new(0.4f, 0.3f, 20), 0.12f).Block(0, 0, 0, 0.3f, 1.3f, 0.4f)
                .Paint(Paints.Rubber).Block(0, 0, -0.6f, 0.1f, 2.4f, 0.1f).Block(0, 2.2f, -0.6f, 0.36f, 0.8f, 0.2f);

        site.Light(middle.Point(0, Roof, -5), Streets.WhiteLight, 22, 0.7f, glare: 1.2f);
        site.Place(island, TollGate);
        // Seven bars across the lane, from -95 to -41, ahead of the gate.
        for (var z = -95; z < -40; z += 9)
            site.Stripe(middle.Moved(0, z), Lane - 0.8f, 0.45f);
    }

    static Node TollGate()
    {
        // Long enough that the arm is up before a coach that has slowed down gets to it.
        const float approach = 60;
        // The arm and signals given here are the same nodes that are hung in the tree below, so
        // what Toll turns or switches is what is seen.
        var toll = new Toll
        {
            waitTime = 0.2f,
            playerWaitTime = 0.4f,
            closeRotate = 0,
            openRotate = -88,
            rotateObject = GateArm(3.3f).ToNode("Arm", castsShadows: false),
            lights = [Signal(0xFF3B30, 2.8f), Signal(0x30E070, 2.4f)],
        };
        // The pivot's turn of -90 lays the arm, built along +Z, across the lane on the island's -X
        // side. The trigger lies over that lane and reaches from 58 m before the gate to 2 m past
        // it.
        return new Node("TollGate", new Node("Pivot", toll.rotateObject).At(0, 1.1f, 0).Turned(0, -90, 0)).Containing(toll.lights)
            .With(toll, new BoxCollider
            {
                IsTrigger = true,
                Size = new(1.5f, 4, approach),
                Center = new(-Lane / 2, 2, 2 - approach / 2),
            });

        // The height is set on the node and not in the mesh, so colour alone is enough for the
        // key.
        static Node Signal(uint color, float y) =>
            Model.Cached(("toll signal", color), kit => kit.Paint(color, new Finish(Glow: 1)).Sphere(default, 0.14f, 6))
                .ToNode("Light", castsShadows: false).At(0, y, -0.72f);
    }
}
