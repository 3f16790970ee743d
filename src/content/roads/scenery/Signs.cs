namespace Coachline.Content;

/// <summary>Signs by the road. A spot faces the way of the traffic that reads the sign.</summary>
public static class Signs
{
    const float LabelDistance = 220;

    public static MeshKit Face(this MeshKit kit, Rect picture, Vector3 centre, float width, float height) =>
        kit.Use(SignArt.Material).Paint(Color.White).Picture(centre, width, height, picture).Use(Material.Plain);

    /// <summary>A name board five times as wide as it is high, standing just proud of a wall at its z.</summary>
    public static MeshKit NameBoard(this MeshKit kit, Fascia fascia, float x, float y, float z, float width) =>
        kit.Paint(Paints.Iron).Box(new(x, y, z), new(width + 0.2f, width / 5 + 0.2f, 0.3f))
            .Face(SignArt.Of(fascia), new(x, y, z - 0.2f), width, width / 5);

    /// <param name="mirroredBehind">
    /// Shows the symbol mirrored on the back too, for the traffic coming the other way, instead of bare metal.
    /// </param>
    public static void Sign(
        this Site site, Spot spot, Symbol symbol, float size = 1.1f, float height = 2.6f, bool mirroredBehind = false)
    {
        var kit = site.Solid;
        using (kit.At(site.Claim(spot, 2, 8)))
        {
            kit.Paint(Site.Galvanised).Post(0, 0.08f, height, 0.05f, 5, foot: -1)
                .Face(SignArt.Of(symbol), new(0, height, 0), size, size);
            var outline = SignArt.Outline(symbol).Scaled(size, size);
            if (mirroredBehind)
            {
                // A board thick enough to hold the post inside it, so the post crosses neither face.
                kit.Paint(Paints.Zinc).Prism(outline.Moved(0, height), 0.01f, 0.15f);
                using (kit.At(0, height, 0.16f, yaw: 180))
                using (kit.Scaled(-1, 1, 1))
                    kit.Face(SignArt.Of(symbol), default, size, size);
            }
            else
                using (kit.At(0, height, 0.02f, yaw: 180))
                    kit.Paint(Paints.Zinc).Polygon(outline.AtZ(0), -Vector3.UnitZ);
        }
    }

    /// <summary>The same sign for both directions, at a z of the direction it serves.</summary>
    public static void SignBothWays(this Site site, Symbol symbol, float beside, float z, float size = 1.1f)
    {
        site.Sign(site.Ground(beside, z), symbol, size, 1.7f + size * 0.8f);
        site.Sign(site.Ground(-beside, -z, 180), symbol, size, 1.7f + size * 0.8f);
    }

    /// <summary>A portal over a carriageway; the spot is on the highway's axis.</summary>
    public static void Gantry(this Site site, Spot spot, bool announcesExit = false)
    {
        const float top = 10.2f;
        var (kit, reach) = (site.Solid, announcesExit ? 20.5f : 17.6f);
        using (kit.At(spot))
        {
            kit.Paint(Paints.Zinc, Finish.Steel).Block(0.45f, -1, 0.4f, 0.45f, top + 1.4f, 0.45f)
                .Block(reach, -1, 0.4f, 0.45f, top + 1.4f, 0.45f);
            kit.Beam(new(0.4f, top, 0.4f), new(reach, top, 0.4f), 0.22f, 0.22f)
                .Beam(new(0.4f, top - 1.3f, 0.4f), new(reach, top - 1.3f, 0.4f), 0.22f, 0.22f);
            for (var i = 0; i < 12; i++)
                kit.Beam(new(reach * i / 12, top - i % 2 * 1.3f, 0.4f),
                    new(reach * (i + 1) / 12, top - (i + 1) % 2 * 1.3f, 0.4f), 0.1f, 0.1f);
        }

        site.Claim(spot.Moved(reach, -6), 6, 20);
        if (announcesExit)
        {
            site.Directions(spot.Moved(6.2f, 0).Raised(9.8f), Symbol.HighwayBoard, Symbol.Ahead, 8, 1, 3);
            site.Directions(spot.Moved(15.2f, 0).Raised(9.5f), Symbol.TownBoard, Symbol.ExitRight, 8.6f, 0, 1);
        }
        else
            site.Directions(spot.Moved(8.5f, 0).Raised(9.8f), Symbol.HighwayBoard, Symbol.Ahead, 9, 0, 3);
    }

    /// <summary>A board on two legs that names the destination and the next city.</summary>
    public static void Signpost(this Site site, Spot spot, Symbol board, Symbol arrow, float width = 4.6f)
    {
        using (site.Solid.At(site.Claim(spot, width, 14)))
            site.Solid.Paint(Site.Galvanised).Mirrored(() => site.Solid.Post(width * 0.32f, 0.2f, 3.4f, 0.07f, foot: -2));
        site.Directions(spot.Raised(3.3f), board, arrow, width, 0, 2);
    }

    public static void Billboard(this Site site, Spot spot, float height = 7)
    {
        var kit = site.Solid;
        using (kit.At(site.Claim(spot, 12, 24)))
            kit.Paint(Paints.Slate, Finish.Steel).Post(0, 0, height, 0.45f, 8, foot: -2)
                .Paint(0x2A2E34).Box(new(0, height + 2.6f, 0), new(11.5f, 6, 0.7f));

        site.Place(spot.Raised(height + 2.6f), () =>
        {
            var posters = Enumerable.Range(0, SignArt.Posters)
                .Select(index => Poster(index).ToNode("Poster", castsShadows: false).Inactive()).ToList();
            return new Node("Posters").Containing(posters).With(new RandomActivate { list = posters });
        });

        static Model Poster(int index) => Model.Cached(("poster", index), kit =>
        {
            foreach (var side in Spot.BothWays)
                using (kit.At(side))
                    kit.Face(SignArt.Poster(index), new(0, 0, -0.42f), 11, 5.5f);
        });
    }

    /// <summary>A tall sign that tells from afar what a service area offers.</summary>
    public static void Totem(this Site site, Spot spot, Fascia name, params Symbol[] offers)
    {
        var kit = site.Solid;
        site.Claim(spot.Moved(-3, -20), 14, 50);
        using (kit.At(spot))
        {
            kit.Paint(Paints.PaleGrey, Finish.Plastic).Block(0, -1, 0, 2.5f, 11, 0.5f);
            foreach (var side in Spot.BothWays)
                using (kit.At(side))
                {
                    kit.NameBoard(name, 0, 10.6f, -0.16f, 7);
                    foreach (var (index, offer) in offers.Index())
                        kit.Face(SignArt.Of(offer), new(0, 8.4f - index * 2.2f, -0.32f), 2.1f, 2.1f);
                }
        }
    }

    static void Directions(this Site site, Spot centre, Symbol board, Symbol arrow, float width, int firstName, int names)
    {
        var (kit, row) = (site.Solid, width * 0.145f);
        var height = row * (MathF.Max(names, 1.4f) + 0.4f);
        using (kit.At(centre))
        {
            kit.Paint(0x8E959C).Box(new(0, 0, 0.08f), new(width + 0.2f, height + 0.2f, 0.1f));
            kit.Paint(Paints.White, new Finish(NightGlow: 0.2f)).Picture(default, width + 0.2f, height + 0.2f);
            kit.Face(SignArt.Of(board), new(0, 0, -0.04f), width, height)
                .Face(SignArt.Of(arrow), new(width * 0.38f, 0, -0.1f), row * 1.3f, row * 1.3f);
        }

        site.Fixture(piece =>
        {
            // A sign is given the cities in order, so one that skips the destination keeps that label hidden.
            var labels = Enumerable.Range(0, firstName + names).Select(_ =>
                new Label3D("", width * 0.7f, row)
                { Alignment = 0, Glows = true, Color = Color.Hex(0xF0F0EC), DrawDistance = LabelDistance }).ToList();
            foreach (var (index, label) in labels.Index())
                piece.Add(new Node("CityName")
                    .At(centre.Moved(-width * 0.1f, -0.1f).Raised(row * ((names - 1) / 2f + firstName - index))).With(label))
                    .SetActive(index >= firstName);
            piece.Road?.roadSigns.Add(new Road.RoadSign { cityNames = labels });
        });
    }
}
