/*
 * Builds a whole coach terminal into a Site, in one of three looks. Each public method passes a
 * Style to Build, then adds its own hall at Hall and the town behind it. Build has
 * TerminalYard.Lay prepare the ground first, then puts up what the looks share, placed by that
 * yard's constants. Its office and stand spots serve twice: for the solid models, and in the
 * closing Fixture callback, where Companies hangs labels, logos and stands on them for AddMap.
 * Code that switches the shared kit's material sets it back to Material.Plain.
 */
using static Coachline.Content.TerminalYard;

namespace Coachline.Content;

/// <summary>The three terminals: one yard, under three kinds of architecture.</summary>
public static class TerminalPieces
{
    /// <param name="Canopy">The section of a platform's roof, across the platform.</param>
    sealed record Style(uint Frame, uint Roof, Vector2[] Canopy, Facade[] Town, Tree Tree, float NameHeight);

    const float Eaves = Services.CanopyHeight;
    /// <summary>
    /// Comes to 50. An office is 9 deep and turned sideways, so its front wall is at 45.5, which is
    /// 4.5 outside the yard's edge at 41.
    /// </summary>
    const float OfficeLine = HalfWidth + 9;

    /// <summary>
    /// At z 108. The halls are 26 deep, so their fronts stand at z 95, and the name board and
    /// portals count from 13 before this spot.
    /// </summary>
    static readonly Spot Hall = new(0, North + 24);
    /// <summary>
    /// Colour i goes with Coaches.Parked(i + 1), both for the coaches stamped in Build and for
    /// those in RivalCoach. Build reads entries 1 to 4, so the list needs at least five; entry 0 is
    /// the pale one that RivalCoach letters in navy.
    /// </summary>
    static readonly uint[] CoachColors = [Paints.PaleGrey, Paints.Red, Paints.Blue, Paints.Ochre, Paints.Green];

    public static void Glass(Site site)
    {
        // A canopy's section is measured from the eaves and runs from -X to +X. Canopy relies on
        // that order, as it ends its braces near the height of the first point.
        Vector2[] wing =
            [.. Curves.Bend(new(-5.6f, 0.9f, 0), new(1, -0.5f, 0), new(5, 0.5f, 0), 6)
                .Select(point => new Vector2(point.X, point.Y))];
        Build(site, new Style(Paints.White, Paints.PaleGrey, wing, Towns.New, Tree.Lime, 11.5f));
        site.GlassHall(Hall, 84, 26, Paints.PaleGrey);
        site.Quarter(new Plot(-130, 130, 140, 240), Towns.New, 14, 34, 50);
    }

    public static void Brick(Site site)
    {
        Build(site, new Style(0x2F5F4F, 0x6F9A88, [new(-5.4f, 0), new(0, 1.9f), new(5.4f, 0)], Towns.Old,
            Tree.Maple, 13.2f));
        var (kit, brick) = (site.Solid, Color.Hex(0xAE6248));
        // Each wing is 32 wide and centred 29 out, so it spans 13 to 45 and meets the side of the
        // 26 wide hall without a gap.
        foreach (var side in Countryside.Sides)
            site.Block(Hall.Moved(side * 29, -3), 32, 16, 2, Facade.Brick, shops: true);
        using (kit.At(Hall))
        {
            kit.TileSize = 4;
            // Feet start at -1 to sink into the ground, so the heights end one lower: the hall at
            // 16, where its gable begins, and the tower at 29, inside the cornice.
            kit.Use(WorldMaterials.Paving).Paint(brick).Block(0, -1, 0, 26, 17, 26).Block(-16, -1, -10, 7, 30, 7)
                .Use(Material.Plain);
            // The hall is square, so the quarter turn changes which sides carry the gable ends but
            // not the footprint.
            using (kit.At(Vector3.Zero, yaw: 90))
                kit.Gable(26, 26, 16, 7, brick.Shade(0.9f), 0x5D5F68);
            using (kit.At(0, 0, -13))
                for (var x = -8f; x <= 8; x += 8)
                    Frontages.Portal(kit, x, 5.6f, 10.2f, 0xDDD3C2);
            using (kit.At(-16, 0, -10))
            {
                kit.Paint(0xDDD3C2).Block(0, 28.5f, 0, 7.8f, 0.8f, 7.8f)
                    .Paint(0x4F8A7A).Loft([Sections.Rectangle(7.4f, 7.4f).AtY(29.3f), Sections.Rectangle(0.2f, 0.2f).AtY(38)]);
                // The tower is 7 deep, so z -3.5 is its front face. With its rim the clock reaches
                // 2.64 from the centre, up to 27.14, and stays under the cornice at 28.5.
                Clock(kit, new Vector3(0, 24.5f, -3.5f), 2.4f);
            }
        }

        site.Village(new Plot(-120, 120, 150, 230), 16);
    }

    public static void Southern(Site site)
    {
        // The arc is centred 6 below the eaves with a radius of 8.1, so its crown rises 2.1 above
        // them. Going from 138 down to 42 degrees keeps the order from -X to +X.
        Build(site, new Style(0xEADBB8, 0xC9703F, Sections.Arc(new(0, -6), 8.1f, 138, 42, 8), Towns.Old,
            Tree.StonePine, 12.6f));
        var (kit, stone) = (site.Solid, Color.Hex(0xF1E2C0));
        using (kit.At(Hall))
        {
            kit.Paint(stone, new Finish(NightGlow: 0.1f)).Block(0, -1, 0, 84, 9, 26)
                .Walls(Sections.Rectangle(84, 24), 8, Facade.Plaster, 2, 0);
            // The roof starts on top of the ground floor, 8 high, and the two storeys that Walls
            // adds above it; change that count in both places.
            kit.Gable(84, 24, 8 + 2 * Facades.Storey, 4, stone, Buildings.Tiles[2], 1.2f);
            // The middle block reaches from 8 to 21, the round drum goes on from 21 to 24, and the
            // dome below starts at 24. Its radius of 9.2 overhangs the drum by 0.2.
            kit.Paint(stone, new Finish(NightGlow: 0.1f)).Block(0, 8, -1, 28, 13, 24.4f).Post(0, 0, 24, 9, 16, foot: 21);
            using (kit.At(0, 0, -13))
                for (var x = -37.5f; x < 40; x += 7.5f)
                    Frontages.Portal(kit, x, 5, 6.7f, 0xC9A878);
            // The middle block's front is at -1 - 24.4 / 2 = -13.2, which is where the clock is
            // fixed. Its rim ends at about 15.4, above the name board's top at 14.4.
            Clock(kit, new Vector3(0, 17.8f, -13.2f), 2.2f);
            using (kit.At(0, 24, 0))
                kit.Paint(0x3FA3A8, Finish.Paint).Lathe(Sections.Arc(default, 9.2f, 0, 90, 6).Scaled(1, 0.85f), 18);
        }

        site.Quarter(new Plot(-130, 130, 140, 230), Towns.Old, 3, 6);
    }

    static void Build(Site site, Style style)
    {
        Lay(site);
        // The shift of 6.85 is the middle of the platform in the bay's own frame, so the bays
        // turned by 180 get their roof on the other side of the yard.
        foreach (var bay in Bays)
            Canopy(site, bay.Moved((PlatformNear + PlatformFar) / 2, 0), style);
        Gatehouse(site, style);

        // Order matters: Companies takes the first office as the player's own company and the
        // others as rivals.
        Spot[] offices = [new(-OfficeLine, BayZ, -90), new(-OfficeLine, BayZ - 26, -90), new(-OfficeLine, BayZ + 26, -90),
            new(OfficeLine, BayZ - 13, 90), new(OfficeLine, BayZ + 13, 90)];
        // These three are only marked out here and stay empty; Companies hands them on as the
        // rivals' vehicle positions.
        Spot[] stands = [new(-33.5f, South + 17, 70), new(33.5f, South + 17, -70), new(14, North - 9, 180)];
        foreach (var office in offices)
            Office(site, office, style);
        foreach (var stand in stands)
            Stand(site, stand);
        // Neighbours lie 5 apart, so their stripes at 2.5 to either side coincide. In the third
        // row the stand at -10 is left out, a gap between two parked coaches.
        foreach (var (index,
            stand) in new[]
                { stands[0].Moved(5, 0), stands[1].Moved(-5, 0), stands[2].Moved(-5, 0), stands[2].Moved(-15, 0) }.Index())
            site.Solid.Stamp(Coaches.Parked(index + 2, Color.Hex(CoachColors[index + 1])), Stand(site, stand));

        Islands(site, style);
        Travellers(site, offices);
        Surroundings(site, style);
        // The board is 0.5 deep, so its back lies 13.35 before the hall's middle and just clears
        // the foremost wall, Southern's at 13.2.
        var nameBoard = Hall.Moved(0, -13.6f).Raised(style.NameHeight);
        using (site.Solid.At(nameBoard))
            site.Solid.Paint(Paints.SignInk).RoundedBox(default, new(24, 3.6f, 0.5f), 0.2f)
                .Face(SignArt.Of(Symbol.Coach), new(-10.2f, 0, -0.32f), 2.9f, 2.9f);
        // Companies runs as an argument, so its labels and stands are in the piece before AddMap
        // gives them to the map.
        site.Fixture(piece => AddMap(piece, Companies(piece, nameBoard, offices, stands)));
    }

    static Spot Stand(Site site, Spot stand)
    {
        // Returns the spot unchanged, so that a caller can mark a stand and put a coach on it in
        // one expression.
        site.Obstacle(stand, 2.6f, 12.5f);
        site.Stripe(stand.Moved(2.5f, 0), 0.15f, 14);
        site.Stripe(stand.Moved(-2.5f, 0), 0.15f, 14);
        return stand;
    }

    /// <summary>A green spine between arriving and leaving coaches, and a planter at each end of the inner platforms.</summary>
    static void Islands(Site site, Style style)
    {
        var spine = new Spot(0, BayZ - 4);
        Planter(site, spine, 3.6f, 84);
        for (var z = -36; z <= 36; z += 24)
        {
            site.Lamp(spine.Moved(0, z), 9, 1.6f);
            site.Lamp(spine.Moved(0, z, 180), 9, 1.6f);
            // Trees stand midway between lamps, at -24, 0 and 24. After the last lamp the same
            // step would give 48, beyond the planter's end at 42, so that tree goes back to 31.
            site.Plant(style.Tree, spine.Moved(0, z + (z < 36 ? 12 : -5)).Raised(0.5f), 0.38f);
        }

        // The four corners serve as centres: x 16.8 lies within the inner platforms, which span
        // 11.3 to 20.4, and z 25 from the bay's middle leaves 0.8 between platform end and
        // planter.
        foreach (var corner in Sections.Rectangle(2 * 16.8f, PlatformLength + 6))
        {
            var spot = new Spot(corner.X, BayZ + corner.Y);
            Planter(site, spot, 6, 4.4f);
            site.Plant(Tree.Blossom, spot.Raised(0.6f), 0.55f);
        }

        foreach (var (index, spot) in Course.Straight(-36, North + 3, 36, North + 3).Every(9).Index())
            using (site.Solid.At(spot.Position))
                site.Solid.Paint(Paints.PaleGrey).Post(0, 0, 11, 0.08f, 5)
                    .Paint(CoachColors[index % CoachColors.Length]).Block(0.7f, 6.8f, 0, 1.2f, 4, 0.04f);
    }

    static void Planter(Site site, Spot spot, float width, float length)
    {
        var outline = Sections.Rectangle(width, length, 1.7f);
        site.Obstacle(spot, width - 0.6f, length - 0.6f);
        site.Solid.TileSize = WorldMaterials.GrassTile;
        using (site.Solid.At(spot))
            site.Solid.Paint(0xD5D0C4).Loft([outline.AtY(0), outline.AtY(0.35f)])
                .Use(WorldMaterials.Grass)
                .Paint(0x6C9C44).Polygon(Sections.Rectangle(width - 0.6f, length - 0.6f, 1.5f).AtY(0.38f), Vector3.UnitY)
                .Use(Material.Plain);
        // The count grows with the area: the spine gets 2 + 18.9, so 21 bushes, and a corner
        // planter 2 + 1.65, so 4. The ranges keep each centre 1.2 inside the rim.
        for (var bush = 0; bush < 2 + width * length / 16; bush++)
            site.Plant(site.Dice.Pick(Tree.Bush, Tree.Flowering),
                spot.Moved(site.Dice.Range(-1, 1) * (width / 2 - 1.2f), site.Dice.Range(-1, 1) * (length / 2 - 1.2f))
                    .Raised(0.4f), 0.6f);
    }

    static void Travellers(Site site, Spot[] offices)
    {
        // Evaluated lazily, so the offsets are drawn while the loop below runs; going through it a
        // second time would draw them again. At -6.5 people stand 2 before an office's front wall.
        var places = offices.Select(office => office.Moved(site.Dice.Range(-8, 8), -6.5f))
            .Concat(Course.Straight(-30, North + 2.5f, 30, North + 2.5f).Every(15));
        foreach (var (index, place) in places.Index())
        {
            var spot = place.Turned(site.Dice.Range(0, 360)).Raised(Site.KerbHeight);
            site.Person(spot, index % 2 == 0 ? Passenger.Animation.Idle : Passenger.Animation.Walking);
            site.Detail.Stamp(Luggage.Piece(index), spot.Moved(0.55f, 0));
        }
    }

    static MapCompanies Companies(PieceNodes piece, Spot nameBoard, Spot[] offices, Spot[] stands)
    {
        // ConvertAll runs at once and adds each node once. The array is then changed, indexed and
        // sliced, which a lazy query would answer with new nodes every time. Text and logo hang
        // 0.05 before the office's sign board, whose face is at -4.9.
        var fronts = Array.ConvertAll(offices, office => new MapCompanies.Company
        {
            companyNameText = piece.Add(new Node("CompanyName").At(office.Moved(1.3f, -4.95f).Raised(4.7f)))
                .Add(new Label3D("", 13, 1.5f) { Glows = true, DrawDistance = 130 }),
            spriteCompanyLogo = piece.Add(new Node("CompanyLogo").At(office.Moved(-6.8f, -4.95f).Raised(4.7f)))
                .Add(new SpriteRenderer(1.8f)),
        });
        // Zip ends with the shorter list: of the four rivals, the first three get a stand and the
        // fourth has no vehiclePosition set.
        foreach (var (rival, stand) in fronts.Skip(1).Zip(stands))
            rival.vehiclePosition = piece.Add(new Node("Stand").At(stand));
        return new MapCompanies
        {
            cityName = piece.Add(new Node("CityName").At(nameBoard.Moved(1.6f, -0.32f)))
                .Add(new Label3D("", 19, 3.2f) { Glows = true }),
            myCompany = fronts[0].companyNameText,
            spriteMyCompany = fronts[0].spriteCompanyLogo,
            companies = fronts[1..],
            vehicles = [.. CoachColors.Select(RivalCoach)],
        };
    }

    /// <summary>
    /// Not added to the piece, only handed to MapCompanies. The lettering is blank here, one label
    /// on each flank, turned to face outward.
    /// </summary>
    static Node RivalCoach(uint color, int index) => Coaches.Parked(index + 1, Color.Hex(color)).ToNode("RivalCoach").Containing(
        Countryside.Sides.Select(side => new Node("Lettering").At(side * 1.31f, 1.45f, 0).Turned(0, -90 * side, 0)
            .With(new Label3D("", 4.6f, 0.6f) { Color = index == 0 ? Color.Hex(Paints.Navy) : Color.White, DrawDistance = 60 })));

    static void Canopy(Site site, Spot middle, Style style)
    {
        const float pillarX = 3.6f;
        var kit = site.Solid;
        // The origin is at the eaves, so inside this block the ground is at -Eaves, and heights
        // above it are written as a number minus Eaves.
        using (kit.At(middle.Raised(Eaves)))
        {
            // A closed outline: along the top, raised by 0.25 for thickness, then back along the
            // underside in reverse.
            Vector2[] shell = [.. style.Canopy.Moved(0, 0.25f), .. Enumerable.Reverse(style.Canopy)];
            var length = Course.Straight(0, 0.3f - PlatformLength / 2, 0, PlatformLength / 2 - 0.3f);
            kit.Paint(style.Roof, new Finish(0.2f)).Prism(shell, -PlatformLength / 2, PlatformLength / 2);
            kit.Paint(0xF2E6CF, new Finish(NightGlow: 0.06f, Glow: 0.07f))
                .Ribbon([.. Enumerable.Reverse(style.Canopy.Scaled(0.95f, 1).Moved(0, -0.12f))], length);
            foreach (var rafter in length.Every(2.7f))
                kit.Paint(style.Frame)
                    .Tube(style.Canopy.Scaled(0.96f, 1).Moved(0, -0.14f).AtZ(rafter.Position.Z), 0.09f, 3, caps: false);
            // Six pillars, at -20, -12, -4, 4, 12 and 20. The screens and the poster below are
            // sized to fit between them, so the spacing can't change alone.
            for (var z = -20f; z <= 20; z += 8)
            {
                kit.Paint(style.Frame, Finish.Plastic).Post(pillarX, z, 0.2f, 0.2f, 8, foot: -Eaves)
                    .Post(pillarX, z, 0.9f - Eaves, 0.3f, 8, foot: -Eaves)
                    .Tube(Curves.Bend(new(pillarX, -3, z), new(pillarX - 0.5f, -0.2f, z), new(-5, style.Canopy[0].Y - 0.1f, z),
                        5), 0.13f, 5, caps: false);
                kit.Paint(Streets.WhiteLight, Finish.NightLamp).Box(new(-0.5f, -0.85f, z), new(2.2f, 0.1f, 0.3f));
                // Lights go to the site and not through the kit's frame, so the place is worked
                // out from middle, which is still at ground level.
                site.Light(middle.Point(-1.5f, Eaves - 1, z), Color.Hex(0xFFE9C4), 15, 0.7f);
            }

            // Each screen covers 3.8 to either side, for example 12.2 to 19.8 between the pillars
            // at 12 and 20, with its rail resting on the top edge at 2.5.
            foreach (var z in (ReadOnlySpan<float>)[-16, 16])
                kit.Use(WorldMaterials.Screen).Paint(Color.White).Box(new(pillarX, 1.4f - Eaves, z), new(0.05f, 2.2f, 7.6f))
                    .Use(Material.Plain).Paint(style.Frame).Box(new(pillarX, 2.55f - Eaves, z), new(0.1f, 0.1f, 7.8f));
            using (kit.At(pillarX, 1.9f - Eaves, 8, yaw: 90))
                kit.Paint(Paints.Iron).Box(default, new(4.2f, 2.2f, 0.2f)).Block(0, -1.9f, 0, 3, 0.9f, 0.15f)
                    .Face(SignArt.Poster(site.Dice.Between(0, 5)), new(0, 0, -0.13f), 4, 2);
        }
    }

    /// <summary>
    /// Arriving coaches drive toward +Z and read the face at yaw 0, the station's name; leaving
    /// ones read the farewell on the other.
    /// </summary>
    static void Gatehouse(Site site, Style style)
    {
        var kit = site.Solid;
        using (kit.At(site.Claim(new Spot(0, GateZ), 26, 8)))
        {
            // Tapered pillars on stone plinths carry a rounded lintel, lit from below after dark.
            var (plinth, shaft, head) =
                (Sections.Rectangle(1.7f, 2, 0.3f), Sections.Rectangle(1.2f, 1.5f, 0.3f), Sections.Rectangle(0.9f, 1.2f, 0.25f));
            kit.Mirrored(() =>
            {
                using (kit.At(8.6f, 0, 0))
                    kit.Paint(0xCFC8BA).Loft([plinth.AtY(-1), plinth.AtY(0.7f), shaft.AtY(0.9f)])
                        .Paint(style.Frame, Finish.Plastic).Loft([shaft.AtY(0.9f), head.AtY(9.75f)], caps: false);
                kit.Paint(style.Frame, Finish.Plastic).RoundedBox(new(6.7f, 0.65f, 0), new(0.45f, 1.3f, 0.55f), 0.12f);
            });
            // The lintel's underside is at 9.725, so the pillars, which end at 9.75, run into it.
            // The sign board hangs down to 7.85, which sets the headroom.
            kit.Paint(style.Roof, new Finish(0.3f)).RoundedBox(new(0, 10, 0), new(21, 0.55f, 3.8f), 0.22f, 2)
                .Paint(Paints.SignInk).RoundedBox(new(0, 8.8f, 0), new(17, 1.9f, 0.55f), 0.16f);
            foreach (var side in Countryside.Sides)
                kit.Paint(Streets.WhiteLight, Finish.NightLamp).Box(new(0, 9.7f, side * 1.35f), new(18, 0.05f, 0.2f));
            // Each name is an inset panel, framed in the roof's colour, on the long board.
            foreach (var frame in Spot.BothWays)
                using (kit.At(frame))
                    kit.Paint(style.Roof, new Finish(0.3f)).RoundedBox(new(0, 8.8f, -0.27f), new(9.1f, 2.1f, 0.1f), 0.05f)
                        .Face(SignArt.Of(frame.Yaw == 0 ? Fascia.CoachStation : Fascia.Farewell), new(0, 8.8f, -0.33f), 8.5f, 1.7f);
        }
    }

    static void Office(Site site, Spot spot, Style style)
    {
        var kit = site.Solid;
        using (kit.At(spot))
        {
            kit.Paint(Paints.Chalk).Block(0, -1, 0, 25, 7, 9).Paint(style.Roof).Block(0, 6, 0, 26, 0.4f, 10.5f);
            // Left blank: its back touches the wall at -4.5, and Companies hangs the name and logo
            // before it.
            kit.Paint(Paints.SignInk).Box(new(0, 4.7f, -4.7f), new(17.5f, 2.1f, 0.4f));
            Frontages.Glazing(kit, Sections.Rectangle(21, 9.2f), 3.3f);
        }
    }

    static void Surroundings(Site site, Style style)
    {
        foreach (var side in Countryside.Sides)
        {
            // The gap between -40 and 60 leaves room for the offices, which reach from -26.5 to
            // 50.5 on the longer side.
            foreach (var z in (ReadOnlySpan<float>)[-64, -52, -40, 60, 72])
                site.Plant(style.Tree, new Spot(side * (HalfWidth + 7), z), 0.85f);
            site.Hedge(Course.Straight(side * 32, South - 6, side * 70, South - 6));
            site.Block(site.Grounded(new Spot(side * 76, GateZ - 12, 180)), 32, 13, 5, site.Dice.Pick(style.Town));
            site.Quarter(new Plot(64, 138, -110, 140).OnSide(side), style.Town, 4, 9, 37);
            site.Woods(new Plot(12, 70, GateZ - 2, South - 8).OnSide(side), [style.Tree, Tree.Blossom], 13);
        }

        // Only on the left, because the yard's car park has its garage at the same depth on the
        // right.
        site.Block(site.Grounded(new Spot(-34, GateZ - 12, 180)), 38, 13, 3, site.Dice.Pick(style.Town), shops: true);
        site.Skyline(Countryside.Broadleaf);
        site.Woods(new Plot(-Land.Reach, Land.Reach, 240, 310), Countryside.Broadleaf, 15);
    }

    static void Clock(MeshKit kit, Vector3 centre, float radius)
    {
        // The scale turns all numbers below into shares of the radius, depths included. Rim, dial
        // and hands each lie a little further toward -Z, so that none is hidden by the one behind
        // it.
        using (kit.At(centre, scale: radius))
            kit.Paint(Paints.Iron).Cylinder(default, new(0, 0, -0.06f), 1.1f, 16)
                .Paint(0xFFF8E0, new Finish(NightGlow: 0.6f)).Cylinder(default, new(0, 0, -0.1f), 1, 16)
                .Paint(Paints.Rubber).Beam(new(0, 0, -0.13f), new(-0.45f, 0.3f, -0.13f), 0.05f, 0.1f)
                .Beam(new(0, 0, -0.13f), new(0.7f, 0.45f, -0.13f), 0.05f, 0.07f);
    }
}
