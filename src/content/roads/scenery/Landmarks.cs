/*
 * Builds large one-off structures: an airliner, towers, a glazed hall, a stadium, a castle and a
 * fountain. Apart from the airliner, which is a cached model, each claims its ground and draws
 * into the site's solid kit within the claimed frame. Most bodies are turned profiles stacked so
 * that one part starts at the height where the last ended, which means that moving one joint means
 * moving its neighbour too. Facades and Frontages supply the walls with windows.
 */
namespace Coachline.Content;

/// <summary>The buildings that a stretch of road is remembered by.</summary>
public static class Landmarks
{
    static readonly Finish Floodlit = new(NightGlow: 0.16f);

    /// <summary>
    /// The livery is part of the cache key, so each colour gets a model of its own instead of the
    /// first one built.
    /// </summary>
    public static Model Airliner(uint livery) => Model.Cached(("airliner", livery), kit =>
    {
        (float Radius, float Y, float Z)[] frames = [(0.3f, 4.8f, -19), (1.4f, 4.2f, -14), (2, 3.8f, -8), (2, 3.8f, 12),
            (1.6f, 3.6f, 15.5f), (0.8f, 3.3f, 17.6f), (0.1f, 3.2f, 18.3f)];
        // Skins the hull over circles placed from tail to nose. The first and last are small, so
        // the ends close almost to a point.
        kit.Paint(Paints.White, Finish.Paint)
            .Loft([.. frames.Select(frame => Sections.Circle(frame.Radius, 10).Moved(0, frame.Y).AtZ(frame.Z))]);
        // The hull is 4 wide, but only about 1.94 to either side at this height, so a box 3.9 wide
        // breaks the surface as a thin strip of windows.
        kit.Paint(Paints.DarkPane, Finish.NightWindow).Box(new(0, 4.3f, 2), new(3.9f, 0.3f, 20))
            .Box(new(0, 4.25f, 15.7f), new(2.4f, 0.45f, 1.4f));
        Vector2[] fin = [new(-12, 5.4f), new(-17.5f, 12), new(-19.5f, 12), new(-18, 5)];
        // The fin is lofted once on the centre line. The mirrored action then draws wing,
        // tailplane, engine and wheels for both sides and sets its own paints. The nose wheel
        // block spans x 0 to 0.3, so its two halves meet in the middle.
        kit.Paint(livery, Finish.Paint).Loft([fin.AtX(-0.2f), fin.AtX(0.2f)]).Mirrored(() =>
        {
            kit.Paint(Paints.Aluminium).Loft([Chord(1.5f, 2.8f, 1.5f, 7, 0.7f), Chord(17, 4.2f, -5.5f, 1.6f, 0.15f)])
                .Loft([Chord(0.5f, 4.7f, -15.5f, 4, 0.3f), Chord(7, 5.2f, -18.6f, 1.4f, 0.1f)]);
            kit.Paint(livery, Finish.Paint).Cylinder(new(6, 1.9f, 1), new(6, 1.9f, 5), 0.8f, 8, 1.1f)
                .Paint(Paints.Rubber).Block(2.6f, 0, -0.5f, 0.7f, 2.6f, 1).Block(0.15f, 0, 13, 0.3f, 2.2f, 0.7f);
        });

        // A wing section: a four-cornered circle of diameter 1, stretched to a thin diamond and
        // set upright at x. Lofting a wide root to a small tip further back gives the sweep.
        static Vector3[] Chord(float x, float y, float z, float length, float thickness) =>
            Sections.Circle(0.5f, 4).Scaled(length, thickness).Moved(z, y).AtX(x);
    });

    public static void ControlTower(this Site site, Spot spot)
    {
        // The glass cabin begins at the top of the shaft's flare at 30 and ends at 34, where the
        // roof starts with the same radius; the roof's last two points form the mast.
        using (site.Solid.At(site.Claim(spot, 14, 14)))
            site.Solid.Paint(0xE4E2DC, Floodlit).Lathe([new(3.4f, -3), new(2.3f, 26), new(5.5f, 30)], 10)
                .Paint(0x4C8AA0, Finish.NightWindow).Lathe([new(5.3f, 30), new(6.4f, 34)], 10)
                .Paint(0xE4E2DC).Lathe([new(6.4f, 34), new(6.8f, 34.6f), new(0.3f, 36), new(0.1f, 43)], 10);
    }

    /// <summary>A glazed hall under a wing of a roof, as airports and modern stations have.</summary>
    public static void GlassHall(this Site site, Spot spot, float width, float depth, uint roof)
    {
        const int storeys = 3;
        const float top = storeys * 3.6f;
        var kit = site.Solid;
        using (kit.At(site.Claim(spot, width + 6, depth + 10)))
        {
            kit.Paint(0x8F8B84).Block(0, -5, 0, width, 5.2f, depth);
            kit.Paint(0xD9F0FF, new Finish(0.7f, 0.1f, NightGlow: 0.12f))
                .Walls(Sections.Rectangle(width, depth), 0.2f, Facade.Glass, storeys + 1, 0, 3.6f);
            // The roof line is cut into 24 steps and overhangs each side wall by 5. The cosine
            // makes two full waves over the width, with crests at the middle and above both side
            // walls. For a width of 62 the step is 3.
            var wave = Land.Steps(-width / 2 - 5, width / 2 + 5, (width + 10) / 24)
                .Select(x => new Vector2(x, top + 5.4f + 1.7f * MathF.Cos(x / width * 2 * MathF.Tau))).ToArray();
            // The line, followed by itself reversed and lowered by 0.8, makes a closed outline, so
            // the roof is a slab of even thickness.
            kit.Paint(roof, Finish.Plastic)
                .Prism([.. wave, .. Enumerable.Reverse(wave.Moved(0, -0.8f))], -depth / 2 - 7, depth / 2 + 2);
            // Fills the space between the hall's top and the wavy roof with glass. Two points are
            // dropped at either end, which brings the edges in from the overhang to just inside
            // the walls: x -30 for a width of 62. The closing corners use ^3 because that is the
            // last point the range keeps.
            kit.Paint(0x5C87A8, Finish.NightWindow)
                .Prism([.. wave[2..^2].Moved(0, -0.5f), new(wave[^3].X, top), new(wave[2].X, top)], 0.2f - depth / 2,
                    depth / 2 - 0.2f);
            // Every third point carries a leaning column, except index 12, which lies at x = 0 and
            // would stand in front of the middle of the hall.
            foreach (var point in wave.Where((_, i) => i % 3 == 0 && i != 12))
                kit.Paint(Paints.White)
                    .Cylinder(new(point.X, -1, -depth / 2 - 3), new(point.X, point.Y - 0.5f, -depth / 2 - 6), 0.3f,
                    6, caps: false);
        }
    }

    public static void Stadium(this Site site, Spot spot)
    {
        const int ribs = 36;
        var kit = site.Solid;
        using (kit.At(site.Claim(spot, 140, 106)))
        {
            // Stretches round parts into an oval, so the radius of 41 becomes 55.35 along x. The
            // name board and light masts are drawn after this scope ends, or they would be
            // stretched as well.
            using (kit.Scaled(1.35f, 1, 1))
            {
                kit.Paint(Paints.Slate).Post(0, 0, 0.2f, 41, ribs, foot: -4);
                Frontages.Glazing(kit, Sections.Circle(41, ribs), 7);
                kit.Paint(Paints.Red, new Finish(0.3f, NightGlow: 0.35f))
                    .Lathe([new(41, 7), new(44, 7), new(49, 17), new(48, 24)], ribs);
                kit.Paint(Paints.White, Floodlit)
                    .Lathe([new(48, 24), new(50.5f, 24.5f), new(42, 30), new(30, 31), new(30, 30), new(46, 22)], ribs);
                // With 36 ribs each is turned by another 10 degrees, the same division as the
                // rings, and leans sideways as it climbs from -3.5 to 3.5.
                for (var rib = 0; rib < ribs; rib++)
                    using (kit.At(Vector3.Zero, rib * 360f / ribs))
                        kit.Tube([new(-3.5f, -2, 45), new(0, 17, 50), new(3.5f, 24.5f, 50)], 0.5f, 4, caps: false);
            }

            kit.NameBoard(Fascia.Arena, 0, 14, -52, 34);
            foreach (var corner in Sections.Rectangle(112, 80))
                kit.Paint(Paints.Aluminium).Post(corner.X, corner.Y, 46, 0.7f, 5, foot: -3)
                    .Paint(Streets.WhiteLight, Finish.NightLamp).Block(corner.X, 44, corner.Y, 7, 4.5f, 1.6f);
        }
    }

    public static void TelevisionTower(this Site site, Spot spot)
    {
        // Each profile takes up the radius and height where the one before stopped, at 101, 105
        // and 122; only the mast steps in, from 1.2 to 0.8.
        using (site.Solid.At(site.Claim(spot, 16, 16)))
            site.Solid.Paint(0xDDDBD4, Floodlit).Lathe([new(6, -6), new(3, 20), new(2.2f, 92), new(9, 98), new(10, 101)], 12)
                .Paint(0x5C87A8, Finish.NightWindow).Lathe([new(10, 101), new(9.4f, 105)], 12)
                .Paint(0xDDDBD4).Lathe([new(9.4f, 105), new(1.6f, 110), new(1.2f, 122)], 12)
                .Paint(Paints.Red, new Finish(NightGlow: 0.6f)).Lathe([new(0.8f, 122), new(0.2f, 148)], 5);
    }

    public static void Castle(this Site site, Spot spot)
    {
        var (kit, stone) = (site.Solid, Color.Hex(0xCDC2AA));
        using (kit.At(site.Claim(spot, 40, 34)))
        {
            // The base runs from -14 to 7, deep enough for a hilltop. The keep stands on it at 7,
            // and three storeys of 3.2 bring its eaves to 16.6, the height passed to the gable.
            kit.Paint(stone, Floodlit).Block(0, -14, 0, 30, 21, 22).Walls(Sections.Rectangle(18, 10), 7, Facade.Cottage, 3, 0);
            kit.Gable(18, 10, 7 + 3 * Facades.Storey, 6, stone, Buildings.Tiles[1]);
            // The first tower is raised by 12 to break the symmetry. Its profile starts at -26, so
            // even then its foot is at -14, level with the base.
            foreach (var (index, corner) in Sections.Rectangle(30, 22).Index())
                using (kit.At(corner.X, index == 0 ? 12 : 0, corner.Y))
                    kit.Paint(stone, Floodlit).Lathe([new(3.4f, -26), new(3, 12), new(3.6f, 13), new(3.6f, 14.5f)], 8)
                        .Paint(Buildings.Tiles[1]).Lathe([new(4, 14.5f), new(0, 22)], 8);
        }
    }

    public static void Fountain(this Site site, Spot spot, float radius)
    {
        // Modelled with a basin of radius 5 and scaled by radius / 5, so a radius of 8 enlarges
        // everything 1.6 times, height included.
        using (site.Solid.At(site.Claim(spot, 2 * radius, 2 * radius), radius / 5))
        {
            site.Solid.Paint(0xDDD6C6, Floodlit).Lathe([new(5, -0.5f), new(5, 0.8f), new(4.5f, 0.8f), new(4.5f, 0.4f)], 16)
                .Lathe([new(1, 0.4f), new(0.5f, 2), new(2.3f, 2.7f), new(0.4f, 2.7f), new(0.3f, 4), new(1.2f, 4.5f),
                    new(0.2f, 4.5f), new(0, 6)], 12);
            // The water is a flat disc at 0.6, between the basin's inner floor line at 0.4 and its
            // rim at 0.8.
            site.Solid.Paint(0x5FB8D6, new Finish(1, NightGlow: 0.3f)).Lathe([new(4.5f, 0.6f), new(0, 0.6f)], 16);
        }
    }
}
