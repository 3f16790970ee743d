/*
 * Models places of worship from blocks, lathed profiles and arched prisms, and puts them on a
 * Site. Church, GreatMosque, VillageMosque and Pagoda are cached models, and the mosques share
 * Dome, Arcade and Minaret, which draw in whatever frame the caller has opened on the kit. Temple
 * claims one plot and places three of the models there as inactive nodes under a parent with
 * ByCountry, whereas Mosque stamps the great mosque straight into the solid mesh and lights it.
 * Walls start some metres below zero, so that uneven ground shows no gap under them.
 */
namespace Coachline.Content;

/// <summary>Churches, mosques and pagodas. Each has its front toward -Z and is floodlit at night.</summary>
public static class Temples
{
    const uint Limestone = 0xE6DCC6;
    const uint Lead = 0x7F95A3;
    /// <summary>
    /// Covers the great mosque with its minarets, whose outer edges reach 19 + 1.9 = 20.9 m from
    /// the middle, and leaves about 2 m beyond them.
    /// </summary>
    const float MosqueWidth = 46;

    static readonly Finish Floodlit = new(NightGlow: 0.14f);

    static Model Church => Model.Cached("church", kit =>
    {
        const float towerX = -10;
        var wall = Color.Hex(0xF1E9D6);
        // A block is given by its base and height: the nave runs from -4 to 8 and the tower from
        // -4 to 21, where the roof and spire begin.
        kit.Paint(wall, Floodlit).Block(3, -4, 0, 22, 12, 10).Block(towerX, -4, 0, 6, 25, 6);
        using (kit.At(3, 0, 0))
            kit.Gable(22, 10, 8, 5.5f, wall, Buildings.Tiles[1]);
        // Windows stand at x = -3, 1, 5 and 9. Each is one prism right through the nave, 0.06 m
        // proud of both walls, so it serves both sides; the buttress blocks reach through in the
        // same way.
        for (var x = -3f; x < 13; x += 4)
            kit.Paint(Paints.Pane, Finish.NightWindow).Prism(Buildings.Arch(1.4f, 4.2f).Moved(x, 2.4f), -5.06f, 5.06f)
                .Paint(wall.Shade(0.92f), Floodlit).Block(x - 2, -4, 0, 0.7f, 10.2f, 11.2f);

        // This frame lasts to the end of the lambda, so what follows is measured from the tower's
        // middle.
        using var tower = kit.At(towerX, 0, 0);
        kit.Paint(0x4F8A7A).Loft([Square(6.8f, 21), Square(3.6f, 23.5f), Square(0.1f, 36)]);
        kit.Paint(0x6B4A32).Prism(Buildings.Arch(2.2f, 3.8f), -3.06f, 0);
        // Openings and lit discs run right through the tower, so two headings are enough for its
        // four faces.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 90])
            using (kit.At(Vector3.Zero, yaw))
                kit.Paint(0x3A3430).Prism(Buildings.Arch(1.5f, 3).Moved(0, 17), -3.06f, 3.06f)
                    .Paint(0xE8C060, Finish.NightLamp).Cylinder(new(0, 14.5f, -3.1f), new(0, 14.5f, 3.1f), 1);
    });

    static Model GreatMosque => Model.Cached("great mosque", kit =>
    {
        // The tiers stack without gaps: the hall ends at -6 + 15 = 9, the upper block at 15 and
        // the drum at 18, where the main dome starts.
        kit.Paint(Limestone, Floodlit).Block(0, -6, 0, 32, 15, 32).Block(0, 9, 0, 20, 6, 20).Post(0, 0, 18, 9.3f, 16, foot: 15);
        Dome(kit, new(0, 18, 0), 9.3f);
        kit.Paint(0xE2B23C, Finish.Chrome).Lathe([new(0.2f, 25), new(0.6f, 26.4f), new(0.1f, 27.4f), new(0, 30)], 5);
        // One quarter is drawn four times about the centre: a dome against the upper block, a
        // corner dome, an arcade and a minaret.
        for (var side = 0; side < 4; side++)
            using (kit.At(Vector3.Zero, side * 90))
            {
                // Centred on the face of the upper block, so half of it is buried and it reads as
                // a half dome.
                Dome(kit, new(0, 9, -10), 5.8f);
                Dome(kit, new(12.5f, 9, -12.5f), 3.2f);
                Arcade(kit, 3, -16);
                using (kit.At(19, 0, -19))
                    Minaret(kit);
            }
    });

    static Model VillageMosque => Model.Cached("village mosque", kit =>
    {
        kit.Paint(Limestone, Floodlit).Block(0, -4, 0, 14, 12, 14).Post(0, 0, 9.5f, 6.2f, 12, foot: 8);
        Dome(kit, new(0, 9.5f, 0), 6.2f);
        for (var side = 0; side < 4; side++)
            using (kit.At(Vector3.Zero, side * 90))
                Arcade(kit, 1, -7);
        // The scale shrinks the whole minaret, foot included: its tip comes to 45 * 0.72 = 32.4 m.
        using (kit.At(-10, 0, 0, scale: 0.72f))
            Minaret(kit);
    });

    static Model Pagoda => Model.Cached("pagoda", kit =>
    {
        const int storeys = 5;
        const float storey = 5;
        kit.Paint(0xB9B6AD).Lathe([new(8, -4), new(8, 1), new(0, 1)], 8).Crease = 20;
        for (var level = 0; level < storeys; level++)
        {
            // Storeys narrow as they rise, from radius 5.6 at height 1 to radius 3 at height 21.
            var (radius, floor) = (5.6f - level * 0.65f, 1 + level * storey);
            kit.Paint(0xB5382C, new Finish(NightGlow: 0.3f)).Lathe([new(radius, floor), new(radius, floor + storey)], 8);
            kit.Paint(0xF2D08A, Finish.NightWindow)
                .Lathe([new(radius + 0.05f, floor + 1.5f), new(radius + 0.05f, floor + 2.5f)], 8);
            // The roof ends 0.4 m above the next floor and 0.35 m inside the next wall, which
            // closes the joint. Change the 0.65 step with that in mind.
            kit.Paint(0x3F5F5A, Finish.Plastic).Lathe(
                [new(radius, floor + 3.2f), new(radius + 2.8f, floor + 3.9f), new(radius + 1.2f, floor + 4),
                    new(radius - 1, floor + 5.4f)], 8);
        }

        kit.Paint(0xE2B23C, Finish.Steel).Lathe([new(2.2f, 26.2f), new(0.4f, 28), new(0.8f, 29), new(0, 34)], 8);
    });

    /// <summary>What a village of the country that the road runs through would have at its heart.</summary>
    public static void Temple(this Site site, Spot spot) => site.Place(site.Claim(spot, 34, 16), () => new Node("Temple",
        Church.ToNode("Church").Inactive(), VillageMosque.ToNode("TR").Inactive(), Pagoda.ToNode("CN").Inactive())
            .With(new ByCountry()));

    public static void Mosque(this Site site, Spot spot, float scale = 1)
    {
        site.Solid.Stamp(GreatMosque, site.Claim(spot, MosqueWidth * scale, MosqueWidth * scale), scale);
        site.Light(spot.Raised(12).Position, Streets.WarmLight, MosqueWidth * scale);
    }

    /// <summary>
    /// A ring for Loft, centred on the current frame.
    /// </summary>
    static Vector3[] Square(float width, float y) => Sections.Rectangle(width, width).AtY(y);

    static void Dome(MeshKit kit, Vector3 foot, float radius)
    {
        // A quarter arc turned about the upright axis and flattened to 0.8 of its height. Detail
        // follows size, with whole-number division: radius 9.3 passes 3 + 9 / 3 = 6 to the arc and
        // has 15 sides, radius 3.2 passes 4 and has 9.
        using (kit.At(foot))
            kit.Paint(Lead, Finish.Steel)
                .Lathe(Sections.Arc(default, radius, 0, 90, 3 + (int)radius / 3).Scaled(1, 0.8f), 6 + (int)radius);
    }

    /// <summary>A door with so many windows on each side of it, in the wall at a z.</summary>
    static void Arcade(MeshKit kit, int windows, float z)
    {
        kit.Paint(0x3F5568, Finish.NightWindow);
        // Index 0 is the door and the rest are windows 4 m apart. A window is raised by 2.5 so
        // that its top, at 2.5 + 4, is level with the 6.5 m door.
        for (var i = -windows; i <= windows; i++)
            kit.Prism(i == 0 ? Buildings.Arch(2.4f, 6.5f, 4) : Buildings.Arch(2, 4, 4).Moved(4 * i, 2.5f), z - 0.06f, z + 0.1f);
    }

    static void Minaret(MeshKit kit)
    {
        // Pairs of radius and height from the foot up. Two radii at one height, as at 23.2, make
        // the flat floor of a balcony.
        Vector2[] shaft =
        [
            new(1.9f, -6), new(1.9f, 8), new(1.15f, 10), new(1.1f, 21), new(1.9f, 22.2f), new(1.9f, 23.2f), new(1, 23.2f),
            new(0.95f, 30), new(1.7f, 31.2f), new(1.7f, 32.2f), new(0.85f, 32.2f), new(0.85f, 37),
        ];
        kit.Paint(Limestone, Floodlit).Lathe(shaft, 8).Paint(Lead, Finish.Steel).Lathe([new(1.05f, 37), new(0, 45)], 8);
    }
}
