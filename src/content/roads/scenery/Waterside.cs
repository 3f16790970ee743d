/*
 * Draws boats, jetties and a lighthouse, and lays a sheet of water where the land dips under a
 * level. Flood stores that level on the land and Float reads it back, so the level must be set
 * before a boat is floated. Boats are cached models with their origin on the waterline, and Hull
 * shapes both kinds. Jetty stamps its yachts into the site's solid mesh, while Float places a node
 * with buoyancy.
 */
namespace Coachline.Content;

/// <summary>Rivers, lakes and the sea, and what floats on them.</summary>
public static class Waterside
{
    const float Cell = 20;
    const float OpenSea = 560;
    const float RippleMetres = 140;

    static readonly Color Shallow = Color.Hex(0x62B8B4);
    static readonly Color Deep = Color.Hex(0x22699A);

    public static Model Yacht(uint hull, bool underSail) => Model.Cached(("yacht", hull, underSail), kit =>
    {
        Hull(kit, hull, 11, 3.4f, 1.3f);
        kit.Paint(Paints.White).RoundedBox(new(0, 1.6f, -0.4f), new(2.1f, 0.9f, 4.2f), 0.3f)
            .Paint(Paints.DarkPane, Finish.NightWindow).Box(new(0, 1.7f, -0.3f), new(2.14f, 0.25f, 3));
        kit.Paint(0xD8DCE0).Post(0, 1.2f, 14, 0.09f, 4)
            .Paint(underSail ? 0xF7F5EEu : Paints.Navy).Beam(new(0, 2.8f, 1.2f), new(0, 2.8f, -4), 0.25f, 0.3f);
        if (underSail)
            kit.Loft([Sails(0), Sails(0.05f)]);

        // One outline holds both sails, which meet at the mast (z = 1.2); lofting it from x = 0 to
        // 0.05 gives them thickness.
        static Vector3[] Sails(float x) => [new(x, 2.9f, -4), new(x, 13.6f, 1.2f), new(x, 1.6f, 5.3f), new(x, 2.9f, 1.2f)];
    });

    public static Model Ship(uint hull) => Model.Cached(("ship", hull), kit =>
    {
        Hull(kit, hull, 52, 11, 4);
        // Decks are 2.5 high and 2.5 apart, so they stack without gaps. Each is 1 narrower and 8
        // shorter than the one below, and its window band stands out 0.05 a side.
        for (var deck = 0; deck < 3; deck++)
            kit.Paint(Paints.White).RoundedBox(new(0, 5.2f + deck * 2.5f, -3), new(9.5f - deck, 2.5f, 34 - deck * 8), 0.5f)
                .Paint(Paints.Pane, Finish.NightWindow)
                .Box(new(0, 5.5f + deck * 2.5f, -3), new(9.6f - deck, 0.9f, 31 - deck * 8));
        kit.Paint(0xF0B429).Cylinder(new(0, 11, -5), new(0, 15.5f, -6), 1.7f, 8)
            .Paint(Paints.Rubber).Cylinder(new(0, 15.5f, -6), new(0, 16.3f, -6.2f), 1.7f, 8);
    });

    /// <summary>Fills everything below a level with water, out to the horizon where the land is open to it.</summary>
    public static void Flood(this Site site, float level)
    {
        var land = site.Land;
        land.WaterLevel = level;
        var surface = new MeshKit(WorldMaterials.Water)
        {
            UvAt = (point, _) => new Vector2(point.X, point.Z) / RippleMetres,
            TintAt = (point, _) => Color.Lerp(Shallow, Deep, IsOffshore(point.X) ? 1 : (level - land.HeightAt(point)) / 4),
        };
        // Nearer cells are tested one by one, within a single piece's length. An offshore column
        // is wet or dry as a whole, judged by the land's outer edge on its side, and runs twice as
        // far.
        for (var x = Cell / 2 - OpenSea; x < OpenSea; x += Cell)
            for (var z = Cell / 2 - Site.PieceLength; z < Site.PieceLength; z += Cell)
                if (IsOffshore(x) ? IsWet(MathF.CopySign(Land.Reach, x), 0) : MathF.Abs(z) < Site.HalfPiece && IsWet(x, z))
                    surface.Floor(new Vector3(x, level, z), Cell, Cell);

        var mesh = surface.Build().Parts[0].Mesh;
        site.Fixture(piece => piece.Add(
            new Node("Water",
                new Node("Glints").At(0, 0.15f, 0).With(new MeshRenderer(mesh, WorldMaterials.Glints) { CastsShadows = false }))
                .With(new MeshRenderer(mesh, WorldMaterials.Water) { CastsShadows = false },
                    new Water { colorTopLayer = Color.White.WithAlpha(0.22f) })));

        static bool IsOffshore(float x) => MathF.Abs(x) > Land.Reach + 60;

        // Samples the four corners and the centre with a metre to spare, so that water reaches a
        // little way under the banks: at level 0, a corner at 0.8 still counts as wet.
        bool IsWet(float x, float z) => Sections.Rectangle(Cell, Cell).Append(default)
            .Any(corner => land.HeightAt(new Vector3(x + corner.X, 0, z + corner.Y)) < level + 1);
    }

    /// <summary>A boat that rides the swell.</summary>
    public static void Float(this Site site, Model boat, float x, float z, float yaw) =>
        site.Place(new Spot(new Vector3(x, site.Land.WaterLevel!.Value, z), yaw),
            () => boat.ToNode("Boat", castsShadows: false).With(new Buoyancy()));

    /// <summary>A jetty along the spot's +Z with yachts on both sides.</summary>
    public static void Jetty(this Site site, Spot spot, float length)
    {
        var kit = site.Solid;
        using (kit.At(spot))
        {
            kit.Paint(0xB08A5A).Box(new(0, 1, length / 2), new(2.6f, 0.25f, length)).Paint(0x5C4632);
            for (var z = 4f; z < length; z += 6)
                kit.Mirrored(() => kit.Post(1.4f, z, 1.9f, 0.16f, 4, foot: -1));
        }

        // Runs outside the using block because Moved already puts the yachts in the spot's frame.
        // They lie across the jetty, where 7 apart clears a beam of at most 3.4 * 1.1 = 3.74. A
        // length of 30 gives berths at 16 and 23 on both sides.
        for (var z = 16f; z < length; z += 7)
            foreach (var side in Countryside.Sides)
                if (site.Dice.Chance(0.65f))
                    kit.Stamp(Yacht(site.Dice.Pick(Paints.White, Paints.White, Paints.Navy, Paints.Crimson), underSail: false),
                        spot.Moved(side * 7.4f, z, side * 90), site.Dice.Range(0.8f, 1.1f));
    }

    public static void Lighthouse(this Site site, Spot spot)
    {
        var kit = site.Solid;
        using (kit.At(site.Claim(spot, 12, 12)))
        {
            // Band -1 sinks the tower 4 into the ground, and its remainder of -1 makes it red.
            // Each band ends at the radius where the next begins: band 0 goes from 3 to 2.78, band
            // 1 from 2.78 to 2.56.
            for (var band = -1; band < 5; band++)
                kit.Paint(band % 2 == 0 ? Paints.White : Paints.Red)
                    .Lathe([new(3 - band * 0.22f, band * 4), new(2.78f - band * 0.22f, band * 4 + 4)]);
            kit.Paint(Paints.Iron).Lathe([new(1.9f, 19.4f), new(2.9f, 20), new(2.9f, 20.8f), new(0, 20.8f)])
                .Lathe([new(0, 23), new(2, 23), new(0, 25)]);
            kit.Paint(0xFFF0C0, Finish.NightLamp).Post(0, 0, 23, 1.5f, 8, foot: 20.8f);
        }
    }

    static void Hull(MeshKit kit, uint color, float length, float beam, float freeboard)
    {
        // A unit outline with its bow at +0.5, scaled to size. The lower ring lies 1.2 under the
        // waterline at 0.7 of the width; the deck polygon closes the top, and the bottom stays
        // open.
        var deck = Sections.Symmetric(new(0, 0.5f), new(0.32f, 0.3f), new(0.5f, 0), new(0.48f, -0.3f), new(0.38f, -0.5f))
            .Scaled(beam, length);
        kit.Paint(color, Finish.Plastic).Loft([deck.Scaled(0.7f, 0.85f).AtY(-1.2f), deck.AtY(freeboard)], caps: false);
        kit.Paint(0xD2B483).Polygon(deck.AtY(freeboard), Vector3.UnitY);
    }
}
