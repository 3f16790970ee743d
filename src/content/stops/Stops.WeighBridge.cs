/*
 * Builds a weigh-bridge stop as one node tree: a cached model for deck, board and hut, and live
 * nodes for the marking, the read-out and the inspector. One WeighBridge component keeps
 * references to those live nodes and sits on the root beside the trigger volume.
 */
namespace Coachline.Content;

public static partial class Stops
{
    const float DeckWidth = 3.6f;
    const float DeckLength = 22;

    static readonly Vector3 Board = new(0, 6.1f, DeckLength / 2 + 9);

    /// <summary>A flush steel deck under a signal board, with the inspector and his hut to its right, out to x 7.</summary>
    public static Node WeighBridge()
    {
        // Made before the tree, because building the tree fills it: the two Keep calls write into
        // marking and animator, and the label goes under the Board node.
        var bridge = new WeighBridge { txtValue = new Label3D("", 3.3f, 0.95f) { Glows = true, Color = BayMarkings.Service } };
        return new Node("WeighBridge",
            Model.Cached("weigh-bridge", DrawWeighBridge).ToNode("Deck"),
            new Node("Marking",
                BayMarkings.Carpet("Bay", BayMarkings.Service).Scaled(1, 1, DeckLength),
                BayMarkings.MapBadge(Icons.Scales, BayMarkings.Service)).With(new Movable()).Keep(out bridge.marking),
            new Node("Board").At(Board - Vector3.UnitZ * 0.2f).With(new Movable(), bridge.txtValue),
            People.Inspector().At(3, 0, DeckLength / 2 + 1).Turned(0, 200, 0).With(new Movable()).Keep(out bridge.animator))
            .With(Volume(DeckWidth - 1.5f, GateHeight, DeckLength), bridge);
    }

    static void DrawWeighBridge(MeshKit kit)
    {
        // Plates sit every 2 from z -10 to 10, eleven in all, and 1.94 of length leaves a 0.06
        // joint between them.
        for (var z = 1 - DeckLength / 2; z < DeckLength / 2; z += 2)
        {
            kit.Paint(0x77808A, Finish.Steel).Box(new(0, 0, z), new(DeckWidth, 0.06f, 1.94f), bottom: false);
            kit.Mirrored(() =>
            {
                kit.Paint(0xF2C02C).Box(new(DeckWidth / 2 + 0.15f, 0, z - 0.5f), new(0.3f, 0.08f, 1), bottom: false);
                kit.Paint(0x1E2024).Box(new(DeckWidth / 2 + 0.15f, 0, z + 0.5f), new(0.3f, 0.08f, 1), bottom: false);
            });
        }
        kit.Paint(0x8D969F, Finish.Steel).Tube(Curves.Rounded([new(4, 0, Board.Z), Board with { X = 4 }, Board], 0.8f), 0.13f, 8);
        kit.Paint(0xE8ECEF).RoundedBox(Board, new(3.9f, 1.4f, 0.3f), 0.08f);
        // Slightly deeper than its frame, 0.34 against 0.3, so the dark panel shows on both faces;
        // the label hangs 0.03 before it.
        kit.Paint(0x101318).Box(Board, new(3.7f, 1.2f, 0.34f));
        using (kit.At(5.6f, 0, DeckLength / 2 - 1))
        {
            kit.Paint(0xE8ECEF).RoundedBox(new(0, 1.35f, 0), new(2.4f, 2.7f, 3.4f), 0.08f);
            kit.Paint(0x22345A).Box(new(0, 0.45f, 0), new(2.44f, 0.9f, 3.44f))
                .RoundedBox(new(0, 2.8f, 0), new(3, 0.2f, 4), 0.07f);
            kit.Paint(0x6FA3C0, Finish.NightWindow)
                .Box(new(0, 1.75f, 0), new(2.44f, 0.95f, 2.8f)).Box(new(0, 1.75f, 0), new(1.9f, 0.95f, 3.44f));
        }
    }
}
