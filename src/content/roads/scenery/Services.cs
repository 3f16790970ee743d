/*
 * Builds the side lanes where a coach can stop and furnishes the ground beside them with
 * buildings, signs, lights, tables and parked cars. LayBy lays the lane and answers a Spot for the
 * stop. Restaurant, Hotel and RestStop take such a spot and place things by offsets from it, with
 * x growing away from the road and z along the way of travel. Restaurant and RestStop add the
 * stop's action, a Forecourt and a Parking row themselves, while Hotel gets all three through
 * RestStop.
 */
namespace Coachline.Content;

/// <summary>Lay-bys and what stands beside them. Each is built in the frame of one direction of travel.</summary>
public static class Services
{
    /// <summary>High enough for the camera that follows a coach.</summary>
    public const float CanopyHeight = 7.9f;

    /// <summary>Metres from the outer lane to the middle of a lay-by.</summary>
    public const float BayOffset = 16;

    /// <summary>Metres before a stop at which the driver is told of it.</summary>
    public const float NoticeDistance = 260;

    /// <summary>
    /// Kept under one key, so Cafe and Picnic stamp the same model and a change here shows in both.
    /// </summary>
    static Model PicnicTable => Model.Cached("picnic table", kit =>
    {
        kit.Paint(Paints.Timber).Box(new(0, 0.76f, 0), new(0.8f, 0.06f, 2))
            .Mirrored(() => kit.Box(new(0.75f, 0.45f, 0), new(0.28f, 0.06f, 2)));
        // The legs end at 0.73, the underside of a top that is 0.06 thick and centred on 0.76.
        kit.Paint(0x7C5C3C)
            .Prism([new(-0.85f, 0), new(-0.2f, 0.73f), new(0.2f, 0.73f), new(0.85f, 0), new(0, 0.45f)], -0.06f, 0.06f);
        kit.Paint(Paints.Chalk).Post(0, 0, 2.5f, 0.03f, 4).Paint(0xD9483B)
            .Lathe([new(0, 2.2f), new(1.6f, 2.2f), new(0, 2.8f)], 8);
    });

    /// <summary>
    /// A lane that leaves the road on the right, runs past a forecourt and rejoins. Answers the middle of its stop.
    /// </summary>
    public static Spot LayBy(this Site site, Spot frame, float laneX, string notice, out Vector3[] lane)
    {
        const float forecourt = 15;
        var x = laneX + BayOffset;
        // The lane begins and ends on the piece's edges at laneX: 6 m straight, a bend out to x by
        // z = -40, 80 m straight past the stop, then the same in reverse.
        lane = frame.Path(new Course(laneX, -Site.HalfPiece, 0).Ahead(6).BendTo(x, -40, 0).Ahead(80)
            .BendTo(laneX, Site.HalfPiece - 6, 0).Ahead(6).Points);
        // The Way leaves out the first and last points, though the caller still gets them in lane.
        // Widths and edges go by absolute X and Z, so one formula serves both directions, provided
        // the frame is centred on the piece. The right side is 3.8 wide beyond 62 m from the stop,
        // 15 within 36 m, and 9.4 halfway at 49 m.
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
        // ToArray makes the lazy Select run here, once; otherwise the lanes would be built only
        // when a caller walks the result, and again on each walk.
        var stops = Spot.BothWays.Select(frame => site.LayBy(frame, laneX, notice, out _)).ToArray();
        site.Land.Level(-75, 75, -Land.Underlay);
        return stops;
    }

    public static void Forecourt(this Site site, Spot stop, Fascia name, params Symbol[] offers)
    {
        site.Totem(site.Grounded(stop.Moved(5, -84)), name, offers);
        // Subtracting BayOffset goes back to the lane, so this sign stands 7 m to its right and 30
        // m ahead of the totem. It needs at least one offer; an empty list throws here.
        site.Sign(site.Grounded(stop.Moved(-BayOffset + 7, -114)), offers[0], 1.6f, 3);
        foreach (var z in (ReadOnlySpan<float>)[-30, 30])
            site.Floodlight(stop.Moved(16.5f, z), 12);
    }

    public static void Restaurant(this Site site, Spot stop)
    {
        var (kit, front, wall) = (site.Solid, stop.Moved(29, 0, 90), Color.Hex(0xF4E3C0));
        using (kit.At(site.Claim(front, 34, 18)))
        {
            kit.Paint(wall).Walls(Sections.Rectangle(26, 12), -0.2f, Facade.Cottage, 2, 2);
            // The gable starts where two storeys of wall end, so its -0.2 must match the sunken
            // foot of the walls above.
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

    public static void Hotel(this Site site, Spot stop)
    {
        const int storeys = 9;
        const float lobby = 5;
        var (kit, top) = (site.Solid, lobby + storeys * Facades.Storey);
        var plan = Sections.Rectangle(48, 15, 6, 2);
        using (kit.At(site.Claim(stop.Moved(36, 0, 90), 52, 30)))
        {
            Frontages.Glazing(kit, plan.Scaled(1.08f, 1.3f), lobby);
            kit.Paint(0xDDEEFF, Finish.Paint).Walls(plan, lobby, Facade.Glass, storeys, 3);
            // Runs one past the last storey: nine storeys get ten bands, the first a wide one over
            // the lobby and the last around the roof edge.
            for (var floor = 0; floor <= storeys; floor++)
            {
                var balcony = floor == 0 ? plan.Scaled(1.14f, 1.6f) : plan.Scaled(1.04f, 1.16f);
                var level = lobby + floor * Facades.Storey;
                kit.Paint(Paints.White, new Finish(NightGlow: 0.05f))
                    .Loft([balcony.AtY(level - 0.2f), balcony.AtY(level + 0.9f)]);
            }

            // A board with its frame is a fifth of its width plus 0.2 high, here 5.4, so its foot
            // meets the top of the roof band at top + 0.9.
            kit.NameBoard(Fascia.Hotel, 0, top + 3.6f, -6, 26);
            foreach (var side in Countryside.Sides)
                using (kit.At(side * 22, 0, 0, yaw: -90 * side))
                    kit.NameBoard(Fascia.Hotel, 0, top + 2.4f, 0, 12);
        }

        site.Fountain(stop.Moved(27, -40), 4);
        site.RestStop(stop, Fascia.Hotel, Symbol.Bed, Symbol.Food, Symbol.Parking);
    }

    public static void RestStop(this Site site, Spot stop, Fascia name, params Symbol[] offers)
    {
        site.Flat.TileSize = WorldMaterials.PatchTile / 2;
        // The material goes back to Plain because later floors are drawn into the same shared kit.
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
        // The person sits on a bench of the first table, whose middle is at -tables * 1.9; turned
        // by 90 degrees, its benches lie 0.75 to either side.
        site.Person(middle.Moved(0.3f, -tables * 1.9f - 0.75f), Passenger.Animation.Sitting);
    }

    public static void Picnic(this Site site, Spot middle, int tables)
    {
        // Odd tables step 5 m aside and each turns 25 degrees further, which looks scattered but
        // comes out the same every time. Each is grounded by itself, as the land may slope.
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
            kit.Paint(Paints.Chalk).Block(0, -2, 0, width, 6, 9)
                .Paint(color, Finish.Plastic).RoundedBox(new(0, 4.3f, -0.5f), new(width + 1, 0.9f, 11), 0.15f);
            // The glass reaches forward to -4.6, just proud of the wall at -4.5, and back only to
            // 1.4.
            Frontages.Glazing(kit, Sections.Rectangle(width + 0.15f, 6).Moved(0, -1.6f), 3.7f);
            kit.NameBoard(name, 0, 5.7f, -5, 9);
        }
    }

    /// <summary>Cars at the far end of a forecourt.</summary>
    public static void Parking(this Site site, Spot stop, int cars)
    {
        var row = stop.Moved(12, 24, 90);
        site.CarPark(row, 6, cars);
        // The obstacle keeps its size whatever the number of cars, so a longer row needs a longer
        // one.
        site.Obstacle(row, 17, 4.6f);
    }
}
