namespace Coachline.Content;

/// <summary>Where a coach pulls in or is held up. Each is built in the frame of one direction of travel.</summary>
public static class Services
{
    /// <summary>High enough for the camera that follows a coach.</summary>
    public const float CanopyHeight = 7.9f;

    /// <summary>Metres from the outer lane to the middle of a lay-by.</summary>
    public const float BayOffset = 16;

    const float NoticeDistance = 260;

    static Model Pump => Model.Cached("fuel pump", kit =>
    {
        kit.Paint(0xF1F1EE, Finish.Plastic).RoundedBox(new(0, 1.15f, 0), new(0.7f, 2.1f, 1.3f), 0.08f)
            .Paint(0xD8382E, Finish.Plastic).Box(new(0, 2.05f, 0), new(0.74f, 0.4f, 1.34f));
        kit.Paint(0x9FE0C8, Finish.Display).Box(new(0, 1.5f, 0), new(0.72f, 0.35f, 0.7f));
        kit.Paint(0x1B1D21)
            .Tube(Curves.Bend(new(-0.2f, 1.9f, 0.7f), new(-0.5f, -0.4f, 1.1f), new(-0.38f, 1.1f, 0.45f), 5), 0.035f, 4);
    });

    static Model Charger => Model.Cached("charger", kit =>
    {
        kit.Paint(0xF1F1EE, Finish.Plastic).RoundedBox(new(0, 1.25f, 0), new(0.45f, 2.3f, 1), 0.2f, 2)
            .Paint(0x27C2A0, Finish.Display).Box(new(0, 1.55f, 0), new(0.47f, 1.1f, 0.5f));
        kit.Paint(0x1B1D21).Tube(Curves.Bend(new(0, 2, 0.5f), new(-0.4f, -0.3f, 1), new(-0.25f, 1, 0.3f), 5), 0.04f, 4);
    });

    static Model PicnicTable => Model.Cached("picnic table", kit =>
    {
        kit.Paint(0xA8743F).Box(new(0, 0.76f, 0), new(0.8f, 0.06f, 2))
            .Mirrored(() => kit.Box(new(0.75f, 0.45f, 0), new(0.28f, 0.06f, 2)));
        kit.Paint(0x7C5C3C)
            .Prism([new(-0.85f, 0), new(-0.2f, 0.73f), new(0.2f, 0.73f), new(0.85f, 0), new(0, 0.45f)], -0.06f, 0.06f);
        kit.Paint(0xE8E6E0).Post(0, 0, 2.5f, 0.03f, 4).Paint(0xD9483B).Lathe([new(0, 2.2f), new(1.6f, 2.2f), new(0, 2.8f)], 8);
    });

    /// <summary>
    /// A lane that leaves the road on the right, runs past a forecourt and rejoins. Answers the middle of its stop.
    /// </summary>
    public static Spot LayBy(this Site site, Spot frame, float laneX, string notice, out Vector3[] lane)
    {
        const float forecourt = 15;
        var x = laneX + BayOffset;
        lane = frame.Path(new Course(laneX, -Site.HalfPiece, 0).Ahead(6).BendTo(x, -40, 0).Ahead(80)
            .BendTo(laneX, Site.HalfPiece - 6, 0).Ahead(6).Points);
        site.Add(new Way(lane[1..^1], 3.8f)
        {
            Right = point => 3.8f + (forecourt - 3.8f) * Maths.SmoothStep(62, 36, MathF.Abs(point.Z)),
            EdgeAt = point => MathF.Abs(point.X) > x + 2 && MathF.Abs(point.Z) < 60 ? Edge.Kerb : Edge.Rail,
            Shoulders = (0.5f, 0.5f),
            Verge = 22,
        });
        site.Arrow(frame.Moved(x, -34));
        site.Place(frame.Moved(laneX > Carriageways.SideEdge ? laneX - Carriageways.LaneWidth : laneX + 1, -NoticeDistance),
            () => Stops.Message(notice, laneX));
        return frame.Moved(x, 0);
    }

    /// <summary>The same lay-by for both directions; the land around them is levelled.</summary>
    public static Spot[] LayBys(this Site site, float laneX, string notice)
    {
        var stops = Spot.BothWays.Select(frame => site.LayBy(frame, laneX, notice, out _)).ToArray();
        site.Land.Level(-75, 75, -Land.Underlay);
        return stops;
    }

    public static void Forecourt(this Site site, Spot stop, Fascia name, params Symbol[] offers)
    {
        site.Totem(site.Grounded(stop.Moved(5, -84)), name, offers);
        site.Sign(site.Grounded(stop.Moved(-BayOffset + 7, -114)), offers[0], 1.6f, 3);
        foreach (var z in (ReadOnlySpan<float>)[-30, 30])
            site.Floodlight(stop.Moved(16.5f, z), 12);
    }

    public static void FuelStation(this Site site, Spot stop)
    {
        var (kit, islands) = (site.Solid, Sections.Rectangle(6.6f, 10).Select(at => stop.Moved(7.7f + at.X, at.Y)).ToArray());
        using (kit.At(stop.Moved(4, 0)))
        {
            kit.Paint(0xF1F1EE, new Finish(NightGlow: 0.12f)).Box(new(0, CanopyHeight + 0.1f, 0), new(17.6f, 0.2f, 25.6f));
            kit.Paint(0xD8382E, new Finish(0.4f, NightGlow: 0.4f))
                .RoundedBox(new(0, CanopyHeight + 0.75f, 0), new(18, 1.3f, 26), 0.2f);
            kit.Paint(0xFFC93C, Finish.NightLamp).Box(new(0, CanopyHeight + 0.3f, 0), new(18.1f, 0.14f, 26.1f))
                .NameBoard(Fascia.Fuel, 0, CanopyHeight + 1.1f, -13.1f, 8);
            foreach (var lamp in Sections.Rectangle(9, 14))
            {
                kit.Paint(Streets.WhiteLight, Finish.NightLamp)
                    .Box(new(lamp.X, CanopyHeight - 0.03f, lamp.Y), new(1.4f, 0.1f, 1.4f));
                site.Light(stop.Point(4 + lamp.X, CanopyHeight - 0.3f, lamp.Y), Streets.WhiteLight, 18, glare: 1.2f);
            }
        }

        foreach (var island in islands)
        {
            using (kit.At(island))
                kit.Paint(Site.Concrete).RoundedBox(default, new(1.4f, 0.4f, 5.5f), 0.15f).Paint(0xF1F1EE)
                    .Block(0, 0, 1.7f, 0.55f, CanopyHeight, 0.55f);
            site.Obstacle(island, 1, 5);
        }

        site.Fixture(piece =>
        {
            Node Row(string name, Model model) => Model.Cached((name, stop), row =>
            {
                foreach (var island in islands)
                    row.Stamp(model, island, 1.15f);
            }).ToNode(name);

            var station = new FuelStation { fuelObject = Row("Pumps", Pump), chargeObject = Row("Chargers", Charger).Inactive() };
            piece.Add(new Node("FuelStation", station.fuelObject, station.chargeObject).With(station));
        });
        site.ParkedCar(stop.Moved(8.8f, -5));
        site.Obstacle(stop.Moved(8.8f, -5), 2, 4.4f);
        site.Place(stop, () => Stops.Station(TriggerStation.Station.fuel));
        site.Pavilion(stop.Moved(26, 0, 90), 22, Fascia.Fuel, 0xD8382E);
        site.Forecourt(stop, Fascia.Fuel, Symbol.Fuel, Symbol.Food);
        site.Parking(stop, 2);
    }

    public static void Restaurant(this Site site, Spot stop)
    {
        var (kit, front, wall) = (site.Solid, stop.Moved(29, 0, 90), Color.Hex(0xF4E3C0));
        using (kit.At(site.Claim(front, 34, 18)))
        {
            kit.Paint(wall).Walls(Sections.Rectangle(26, 12), -0.2f, Facade.Cottage, 2, 2);
            kit.Gable(26, 12, 2 * Facades.Storey - 0.2f, 4.6f, wall, Buildings.Tiles[0], 1);
            kit.Paint(0xFFD9A0, Finish.NightWindow).Block(0, 0, -7.4f, 16, 3, 3).Paint(0x5A2E1E).Block(0, 3, -7.6f, 17, 0.35f, 4)
                .Block(0, 0, -7.4f, 16.1f, 0.8f, 3.1f);
            for (var x = -8f; x <= 8; x += 2)
                kit.Block(x, 0, -8.9f, 0.18f, 3, 0.18f);
            kit.NameBoard(Fascia.Restaurant, 0, 5, -7, 13);
        }

        site.Picnic(stop.Moved(24, -26), 4);
        site.Place(stop, () => Stops.Station(TriggerStation.Station.restaurant));
        site.Forecourt(stop, Fascia.Restaurant, Symbol.Food, Symbol.Parking);
        site.Parking(stop, 4);
    }

    public static void RestStop(this Site site, Spot stop, Fascia name, params Symbol[] offers)
    {
        site.Flat.TileSize = WorldMaterials.PatchTile / 2;
        using (site.Flat.At(stop))
            site.Flat.Use(WorldMaterials.Paving).Paint(0xD2C2A8).Floor(new(8.75f, 0.03f, 0), 12.5f, 28).Use(Material.Plain);
        site.Place(stop, Stops.RestStop);
        site.Obstacle(stop.Moved(11.5f, -2), 3, 6);
        site.Forecourt(stop, name, offers);
        site.Parking(stop, 3);
        site.RestingVehicle(stop.Moved(12, -24));
    }

    /// <summary>A row of tables under parasols, on paving.</summary>
    public static void Cafe(this Site site, Spot middle, int tables)
    {
        for (var table = 0; table < tables; table++)
            site.Solid.Stamp(PicnicTable, site.Claim(middle.Moved(0, (table - tables / 2f) * 3.8f, 90), 3, 3));
        site.Person(middle.Moved(0.3f, -tables * 1.9f - 0.75f), Passenger.Animation.Sitting);
    }

    public static void Picnic(this Site site, Spot middle, int tables)
    {
        for (var table = 0; table < tables; table++)
            site.Solid.Stamp(PicnicTable,
                site.Claim(site.Grounded(middle.Moved(table % 2 * 5, table * 3.5f - tables * 1.75f, table * 25)), 3, 3));
    }

    /// <summary>A low glazed shop with its name on the roof.</summary>
    public static void Pavilion(this Site site, Spot spot, float width, Fascia name, uint color)
    {
        var kit = site.Solid;
        using (kit.At(site.Claim(spot, width + 2, 12)))
        {
            kit.Paint(0xE9E6E0).Block(0, -2, 0, width, 6, 9).Paint(color, Finish.Plastic)
                .RoundedBox(new(0, 4.3f, -0.5f), new(width + 1, 0.9f, 11), 0.15f);
            Frontages.Glazing(kit, Sections.Rectangle(width + 0.15f, 6).Moved(0, -1.6f), 3.7f);
            kit.NameBoard(name, 0, 5.7f, -5, 9);
        }
    }

    /// <summary>A canopy over one carriageway, with a gate for each lane.</summary>
    public static void TollPlaza(this Site site, Spot frame)
    {
        const float lane = Carriageways.LaneWidth;
        var kit = site.Solid;
        using (kit.At(frame))
        {
            var roof = Sections.Arc(new(0, -60), 60 + CanopyHeight + 3.4f, 71, 90, 5);
            kit.Paint(0xF1F3F5, new Finish(0.3f, NightGlow: 0.12f))
                .Prism([.. roof, .. Enumerable.Reverse(roof.Moved(0, -0.7f))], -11, 11);
            kit.Paint(0x123A6B).Box(new(9, CanopyHeight + 0.5f, -10.5f), new(18, 1.7f, 0.4f))
                .NameBoard(Fascia.Toll, 8, CanopyHeight + 2.6f, -11.2f, 11);
            kit.Paint(0xC9CFD4).Block(0, 0, -9, 0.8f, CanopyHeight + 3, 0.8f).Block(18.5f, -1, -9, 0.8f, CanopyHeight + 2, 0.8f)
                .Block(18.5f, -1, 9, 0.8f, CanopyHeight + 2, 0.8f);
            kit.Paint(0xE9E6E0).RoundedBox(new(15.2f, 1.4f, 0), new(1.6f, 2.8f, 4), 0.15f).Paint(0x8FB4C8, Finish.NightWindow)
                .Box(new(15.2f, 1.9f, 0), new(1.64f, 1, 3.4f));
            for (var i = 0; i < 3; i++)
            {
                var x = Carriageways.OuterLane - i * lane;
                kit.Face(SignArt.Of(i == 0 ? Symbol.Coach : Symbol.Toll), new(x, CanopyHeight + 0.5f, -10.8f), 1.5f, 1.5f);
                kit.Paint(Site.WorksPaint).RoundedBox(new(x + lane / 2, 0, 0), new(0.4f, 0.3f, 20), 0.12f)
                    .Block(x + lane / 2, 0, 6, 0.3f, 1.3f, 0.4f);
                kit.Paint(0x23272E).Block(x + lane / 2, 0, 5.4f, 0.1f, 2.4f, 0.1f)
                    .Block(x + lane / 2, 2.2f, 5.4f, 0.36f, 0.8f, 0.2f);
                site.Light(frame.Point(x, CanopyHeight, -5), Streets.WhiteLight, 22, 0.7f, glare: 1.2f);
                site.Place(frame.Moved(x + lane / 2, 6), TollGate);
                for (var z = -95; z < -40; z += 9)
                    site.Stripe(frame.Moved(x, z), lane - 0.8f, 0.45f);
            }
        }

        site.Obstacle(frame.Moved(15.4f, 0), 1.4f, 4);
        site.Place(frame.Moved(9, -25), () => Stops.Station(TriggerStation.Station.toll, 14));
        site.Place(frame.Moved(9, -NoticeDistance), () => Stops.Message("AheadToll", 14));
    }

    /// <summary>A striped pole along +Z from its pivot.</summary>
    public static Model GateArm(float length) => Model.Cached(("gate arm", length), kit =>
    {
        const int stripes = 6;
        for (var stripe = 0; stripe < stripes; stripe++)
            kit.Paint(stripe % 2 == 0 ? 0xF7F7F4u : 0xD3302F, new Finish(NightGlow: 0.25f))
                .Box(new(0, 0, (stripe + 0.5f) * length / stripes), new(0.08f, 0.18f, length / stripes));
    });

    static void Parking(this Site site, Spot stop, int cars)
    {
        var row = stop.Moved(12, 24, 90);
        site.CarPark(row, 6, cars);
        site.Obstacle(row, 17, 4.6f);
    }

    static Node TollGate()
    {
        // Long enough that the arm is up before a coach that has slowed down gets to it.
        const float approach = 60;
        var toll = new Toll
        {
            waitTime = 0.2f,
            playerWaitTime = 0.4f,
            closeRotate = 0,
            openRotate = -88,
            rotateObject = GateArm(3.3f).ToNode("Arm", castsShadows: false),
            lights = [Signal(0xFF3B30, 2.8f), Signal(0x30E070, 2.4f)],
        };
        return new Node("TollGate", new Node("Pivot", toll.rotateObject).At(0, 1.1f, 0).Turned(0, -90, 0)).Containing(toll.lights)
            .With(toll, new BoxCollider
            {
                IsTrigger = true,
                Size = new(1.5f, 4, approach),
                Center = new(-Carriageways.LaneWidth / 2, 2, 2 - approach / 2)
            });

        static Node Signal(uint color, float y) =>
            Model.Cached(("toll signal", color), kit => kit.Paint(color, new Finish(Glow: 1)).Sphere(default, 0.14f, 6))
                .ToNode("Light", castsShadows: false).At(0, y, -0.72f);
    }
}
