namespace Coachline.Content;

/// <summary>Trains, and the viaducts that carry them over and along the road.</summary>
public static class Railways
{
    const float Carriage = 21;

    // A viaduct's height, and how far it runs to each side of the road.
    const float Deck = 12;
    const float Reach = 175;

    public static Model Train(uint body, uint stripe, int carriages) => Model.Cached(("train", body, stripe, carriages), kit =>
    {
        var section = Sections.Symmetric(new(0, 4), new(1, 3.85f), new(1.45f, 3.1f), new(1.5f, 0.7f));
        for (var i = 0; i < carriages; i++)
            using (kit.At(0, 0, (i - (carriages - 1) / 2f) * Carriage))
            {
                kit.Paint(body, Finish.Paint).Prism(section, 0.3f - Carriage / 2, Carriage / 2 - 0.3f)
                    .Paint(stripe).Box(new(0, 1.55f, 0), new(3.04f, 0.45f, Carriage - 0.7f));
                kit.Paint(Paints.Rubber).Box(new(0, 0.45f, 0), new(2.4f, 0.8f, Carriage - 3)).Paint(0x4A6078, Finish.NightWindow);
                for (var z = -8f; z <= 8; z += 3.2f)
                    kit.Box(new(0, 2.5f, z), new(3, 0.85f, 2.4f));
            }

        foreach (var end in Spot.BothWays)
            using (kit.At(end.Moved(0, carriages * Carriage / 2 - 0.3f)))
                kit.Paint(body, Finish.Paint)
                    .Loft([section.AtZ(0), section.Scaled(0.9f, 0.75f).AtZ(2.6f), section.Scaled(0.55f, 0.42f).AtZ(4.8f)])
                    .Paint(0x1C2630, Finish.Glass).Beam(new(0, 3.6f, 1), new(0, 2.95f, 2.7f), 1.7f, 0.2f);
    });

    /// <summary>Two hills for a line to come out of and go into; call it with the land's shaping.</summary>
    public static void RailwayHills(this Site site, float z) =>
        site.Land.Level(-110, 110, blend: 30).Hill(-205, z, 95, 22).Hill(205, z, 95, 22);

    /// <summary>A line that crosses high over the road from hill to hill, with a train that shuttles between them.</summary>
    public static void RailwayCrossing(this Site site, float z, float span, Model train, bool brick)
    {
        var (kit, axis) = (site.Solid, new Spot(site.Land.Spine(z).X, z, 90));
        var stone = brick ? Color.Hex(0xB4735A) : Site.Concrete;
        using (kit.At(site.Claim(axis, 12, 2 * Reach)))
        {
            // The road passes under the middle of a brick arch, and on both sides of a concrete pier in its median.
            var first = span * (MathF.Floor(-Reach / span) + (brick ? 0.5f : 0));
            for (var along = first; along < Reach; along += span)
            {
                var opening = brick ? Buildings.Arch(span - 3, Deck + 4.5f, 10).Moved(0, -6) : UnderBeam(span / 2);
                Vector2[] bay = [.. opening, new(-span / 2, -6), new(-span / 2, Deck), new(span / 2, Deck), new(span / 2, -6)];
                kit.TileSize = 7;
                using (kit.At(0, 0, along + span / 2, yaw: 90))
                    kit.Use(brick ? WorldMaterials.Paving : Material.Plain).Paint(stone).Prism(bay, -2.6f, 2.6f)
                        .Use(Material.Plain);
            }

            kit.Paint(0xD5CFC2)
                .Mirrored(() =>
                    kit.Extrude(Sections.Rectangle(0.6f, 0.9f), Course.Straight(2.7f, -Reach, 2.7f, Reach).Lifted(Deck + 0.2f)));
            for (var along = 18 - Reach; along < Reach; along += 35)
                kit.Paint(Paints.Slate).Post(2.3f, along, Deck + 6.5f, 0.12f, 4, foot: Deck)
                    .Box(new(1, Deck + 5.8f, along), new(3, 0.1f, 0.1f));
        }

        foreach (var outward in (ReadOnlySpan<Spot>)[axis, axis.Turned(180)])
        {
            bool IsInHill(float along) => site.Land.HeightAt(outward.Point(0, 0, along)) > Deck - 2;
            using (kit.At(outward.Moved(0, Land.Steps(100, Reach, 2).FirstOrDefault(IsInHill, Reach))))
                kit.Paint(stone).Block(0, 0, 14, 11, Deck + 8, 28)
                    .Paint(0x101114).Prism(Buildings.Arch(5.4f, 6.4f).Moved(0, Deck), -0.1f, 1);
        }

        site.Shuttle(train, axis.Moved(0, -215).Raised(Deck), 430, speed: 30);
    }

    /// <summary>An elevated line beside the street, between a station at each end.</summary>
    public static void Metro(this Site site, float beside, Model train)
    {
        const float deck = 7.5f;
        const float station = 84;
        var kit = site.Solid;
        kit.Paint(Site.Concrete)
            .Extrude(Sections.Symmetric(new(2.4f, 0.7f), new(2.6f, -0.3f), new(1, -1.3f)),
                Course.Straight(beside, -station, beside, station).Lifted(deck - 0.7f));
        foreach (var spot in Course.Straight(beside, -station - 24, beside, station + 24).Every(24))
            kit.Paint(Site.Concrete).Post(spot.Position.X, spot.Position.Z, deck - 1, 0.8f, 8, foot: -1);
        foreach (var z in (ReadOnlySpan<float>)[-station, station])
            using (kit.At(beside, 0, z))
                Station(kit, deck);

        site.Claim(new Spot(beside, 0), 8, 2 * station + 52);
        site.Shuttle(train, new Spot(beside, -station).Raised(deck), 2 * station, speed: 14);
    }

    /// <summary>A ribbed glass tube over the line, on a ticket hall.</summary>
    static void Station(MeshKit kit, float deck)
    {
        var tube = Buildings.Arch(10, 6.6f, 8).Moved(0, deck - 0.2f);
        kit.Paint(0x6FA8C8, new Finish(0.9f, 0.2f, NightGlow: 0.3f)).Prism(tube, -26, 26);
        kit.Paint(0x14161A).Prism(Buildings.Arch(4, 4.8f).Moved(0, deck), -26.1f, 26.1f);
        kit.Paint(Paints.PaleGrey).RoundedBox(new(0, deck - 0.7f, 0), new(10.8f, 1.4f, 53), 0.4f);
        for (var z = -26f; z <= 26; z += 4)
            kit.Paint(Paints.White).Tube(tube.AtZ(z), 0.18f, 4, caps: false);

        kit.Paint(Paints.Red).Block(0, 3.7f, 0, 7.4f, deck - 4.7f, 12.4f);
        Frontages.Glazing(kit, Sections.Rectangle(7, 12), 3.6f);
        foreach (var end in Spot.BothWays)
            using (kit.At(end))
                kit.NameBoard(Fascia.Metro, 0, 4.9f, -6.3f, 6.4f);
    }

    /// <summary>The opening between two slim piers, from right to left.</summary>
    static Vector2[] UnderBeam(float halfSpan) =>
        Sections.Symmetric(new(halfSpan - 0.6f, -6), new(halfSpan - 0.6f, Deck - 3.4f), new(halfSpan - 4, Deck - 2));

    static void Shuttle(this Site site, Model train, Spot start, float distance, float speed) => site.Place(start, () =>
        train.ToNode("Train").With(new ObjectMovePingPong { to = start.Point(0, 0, distance), speed = speed / distance }));
}
