namespace Coachline.Content;

/// <summary>Civil engineering: bridges and walls.</summary>
public static class Structures
{
    /// <summary>A footbridge or a farm bridge over the highway.</summary>
    public static void Overbridge(this Site site, float z, uint color)
    {
        const float deck = 8.8f;
        var kit = site.Solid;
        using (kit.At(site.Claim(new Spot(0, z), 56, 8)))
        {
            kit.Paint(Site.Concrete).Box(new(0, deck, 0), new(46, 0.5f, 3.2f))
                .Paint(Paints.PaleGrey, new Finish(0.3f, NightGlow: 0.04f))
                .Box(new(0, deck - 0.05f, 1.63f), new(46, 0.75f, 0.14f)).Box(new(0, deck - 0.05f, -1.63f), new(46, 0.75f, 0.14f));

            // Stair towers with rounded corners and an overhanging lid, glazed up the middle.
            kit.Mirrored(() => kit.Paint(Site.Concrete).RoundedBox(new(23.5f, (deck + 3) / 2, 0), new(4, deck + 5, 4.4f), 0.35f)
                .Paint(Paints.Slate).RoundedBox(new(23.5f, deck + 3.1f, 0), new(4.6f, 0.35f, 5), 0.12f)
                .Paint(0x6FA3C0, Finish.NightWindow).Block(23.5f, 1, 0, 1.6f, deck + 1, 4.5f));
            foreach (var side in (ReadOnlySpan<float>)[-1.5f, 1.5f])
            {
                var arch = Curves.Bend(new(-21.5f, deck, side), new(0, deck + 11, side), new(21.5f, deck, side), 12);
                kit.Paint(color, Finish.Plastic).Tube(arch, 0.3f, 5, caps: false)
                    .Box(new(0, deck + 1.3f, side), new(43, 0.1f, 0.1f));
                foreach (var point in arch[1..^1])
                    kit.Post(point.X, side, point.Y, 0.07f, 3, foot: deck);
            }
        }
    }

    /// <summary>Steel arches over both edges of a deck that is centred on the piece.</summary>
    public static void TiedArch(this Site site, float halfSpan, float halfWidth, float rise, uint color)
    {
        var kit = site.Solid;
        var arch = Curves.Bend(new(halfWidth, -1, -halfSpan), new(halfWidth, 2 * rise, 0), new(halfWidth, -1, halfSpan), 16);
        kit.Mirrored(() =>
        {
            kit.Paint(color, new Finish(0.4f, NightGlow: 0.08f)).Extrude(Sections.Rectangle(1.1f, 1.5f), arch);
            kit.Extrude(Sections.Rectangle(1.1f, 1.5f), Course.Straight(halfWidth, -halfSpan, halfWidth, halfSpan).Lifted(-0.5f));
            kit.Paint(Paints.PaleGrey);
            foreach (var point in arch[1..^1])
                kit.Post(point.X, point.Z, point.Y, 0.09f, 4);
            kit.Paint(Site.Concrete).Block(halfWidth / 2, -22, -halfSpan, halfWidth + 2, 20.8f, 4)
                .Block(halfWidth / 2, -22, halfSpan, halfWidth + 2, 20.8f, 4);
        });
        foreach (var point in arch.Where((point, i) => i % 2 == 0 && point.Y > 10))
            kit.Paint(color, Finish.Plastic).Beam(point with { X = -halfWidth }, point, 0.7f, 0.7f);
        site.HasPiers = false;
    }

    /// <summary>A lattice girder along both edges of a side road's deck, braced overhead.</summary>
    public static void Truss(this Site site, float halfSpan, uint color)
    {
        const float height = 9.5f;
        const float side = Carriageways.SideEdge + 1.2f;
        const int panels = 10;
        var (kit, panel) = (site.Solid.Paint(color, Finish.Plastic), 2 * halfSpan / panels);
        for (var i = 0; i < panels; i++)
        {
            var z = -halfSpan + (i + 0.5f) * panel;
            kit.Mirrored(() =>
            {
                kit.Beam(new(side, -0.5f, z - panel / 2), new(side, height, z), 0.45f, 0.45f)
                    .Beam(new(side, height, z), new(side, -0.5f, z + panel / 2), 0.45f, 0.45f);
                kit.Box(new(side, -0.5f, z), new(0.6f, 1, panel));
                if (i > 0)
                    kit.Box(new(side, height, z - panel / 2), new(0.6f, 0.6f, panel))
                        .Beam(new(side, height, z), new(-side, height, z - panel), 0.22f, 0.22f);
            });
            kit.Box(new(0, height, z), new(2 * side, 0.45f, 0.45f));
        }
    }

    /// <summary>
    /// Two towers and their cables, which are strung with lights. Each tower is two tapering legs joined by portals with arched
    /// soffits, and its cables rest in dark steel saddles on top.
    /// </summary>
    public static void Suspension(this Site site, float towerZ, float height)
    {
        const float side = Carriageways.HighwayEdge + 2.2f;
        const float thickness = 2.2f;
        var (kit, concrete) = (site.Solid, new Finish(0.25f, NightGlow: 0.05f));
        foreach (var frame in Spot.BothWays)
            using (kit.At(frame))
            {
                kit.Paint(TowerConcrete, concrete)
                    .Prism(Portal(side, height - 0.3f, 2.2f, 1.8f), towerZ - thickness / 2, towerZ + thickness / 2)
                    .Prism(Portal(side, height * 0.55f + 1.5f, 1.8f, 1.4f), towerZ - thickness / 2, towerZ + thickness / 2)
                    .RoundedBox(new(0, -3, towerZ), new(2 * side, 3, 2.6f), 0.3f);
                kit.Mirrored(() =>
                {
                    kit.Paint(TowerConcrete, concrete).Loft([
                        Sections.Rectangle(3, 4.4f, 0.45f).Moved(side, towerZ).AtY(-30),
                        Sections.Rectangle(2.2f, 2.6f, 0.35f).Moved(side, towerZ).AtY(height + 1)]);
                    TowerLegRelief(kit, side, towerZ, height);
                    kit.Paint(Paints.Slate, new Finish(0.5f, 0.6f))
                        .RoundedBox(new(side, height + 1.5f, towerZ), new(2.5f, 1.2f, 3), 0.3f);
                    var cable = Curves.Bend(new(side, 2.5f, 0), new(side, 2.5f, towerZ / 2), new(side, height, towerZ), 10)
                        .Then(Curves.Bend(new(side, height, towerZ), new(side, height * 0.3f, towerZ + 22),
                            new(side, -1, Site.HalfPiece - 3), 7));
                    kit.Paint(0xD9564A, new Finish(0.3f, NightGlow: 0.7f)).Tube(cable, 0.35f, 5, caps: false)
                        .Paint(0xDDE2E6, new Finish(NightGlow: 0.25f));
                    foreach (var point in cable)
                        kit.Post(point.X, point.Z, point.Y, 0.08f, 3, foot: -0.6f);
                    kit.Paint(Site.Concrete)
                        .Extrude(Sections.Rectangle(2, 0.8f).Moved(-0.6f, -0.6f), Course.Straight(side, 0, side, towerZ + 28));
                });
            }

        site.HasPiers = false;
    }

    const uint TowerConcrete = 0xC4C2BA;

    /// <summary>
    /// A rib of darker concrete down the middle of each face of a leg that looks along the road, so that a leg close by
    /// reads as two tapering panels rather than one plain slab. A red lamp on top warns aircraft.
    /// </summary>
    static void TowerLegRelief(MeshKit kit, float side, float towerZ, float height)
    {
        const float foot = -30;
        var top = height + 1;
        float Taper(float y) => (y - foot) / (top - foot);
        Vector3[] Ring(float y, float width, float depth, float grow) => Sections.Rectangle(
                Maths.Lerp(width, width * 0.73f, Taper(y)) + grow, Maths.Lerp(depth, depth * 0.59f, Taper(y)) + grow, 0.4f, 1)
            .Moved(side, towerZ).AtY(y);

        var shadow = new Finish(0.2f, NightGlow: 0.03f);
        kit.Paint(Color.Hex(TowerConcrete).Shade(0.88f), shadow)
            .Loft([Ring(foot, 1.4f, 4.4f, 0.14f), Ring(top - 0.4f, 1.4f, 4.4f, 0.14f)]);
        kit.Paint(0xFF3B2E, new Finish(NightGlow: 1)).Sphere(new(side, height + 2.2f, towerZ), 0.28f, 6);
    }

    /// <summary>
    /// The face of a beam between two legs, in x and y: flat on top, <paramref name="depth"/> deep at midspan and deeper by
    /// <paramref name="haunch"/> where it meets the legs.
    /// </summary>
    static Vector2[] Portal(float halfWidth, float top, float depth, float haunch) =>
    [
        new(-halfWidth, top), new(halfWidth, top),
        .. Enumerable.Range(0, 13).Select(step =>
        {
            var x = halfWidth * (1 - step / 6f);
            return new Vector2(x, top - depth - haunch * x * x / (halfWidth * halfWidth));
        }),
    ];

    /// <summary>Panels that keep the highway's noise from a town.</summary>
    public static void NoiseWall(this Site site, float beside, float start, float end, uint color)
    {
        const float panel = 6;
        var kit = site.Solid;
        for (var z = start + panel / 2; z < end; z += panel)
            kit.Paint(Color.Hex(color).Shade(site.Dice.Range(0.88f, 1.08f))).Block(beside, -0.5f, z, 0.2f, 3, panel)
                .Paint(0xA9CBD6, Finish.Glass).Block(beside, 2.5f, z, 0.08f, 1.1f, panel)
                .Paint(Paints.Slate).Block(beside, -0.5f, z - panel / 2, 0.35f, 4.3f, 0.25f);
        site.Claim(new Spot(beside, (start + end) / 2), 2, end - start);
    }

    /// <summary>Red and white boards across the x axis, with a warning lamp on each.</summary>
    public static void Roadblock(MeshKit kit, float halfWidth)
    {
        for (var x = 1.5f - halfWidth; x < halfWidth; x += 3)
        {
            kit.Paint(0x4A4F55).Block(x - 1.2f, 0, 0, 0.12f, 1.5f, 0.5f).Block(x + 1.2f, 0, 0, 0.12f, 1.5f, 0.5f);
            for (var stripe = 0; stripe < 5; stripe++)
                kit.Paint(stripe % 2 == 0 ? Paints.Red : Paints.White, new Finish(NightGlow: 0.2f))
                    .Box(new(x + (stripe - 2) * 0.56f, 1.1f, 0), new(0.56f, 0.5f, 0.56f));
            kit.Paint(Paints.Amber, Finish.NightLamp).Block(x + 1.2f, 1.5f, 0, 0.24f, 0.24f, 0.24f);
        }
    }
}
