using static Coachline.Content.Carriageways;
using Command = Coachline.Game.MiniMap.Commands;

namespace Coachline.Content;

/// <summary>
/// The ground plan that all terminals share. Past the gate, coaches arrive straight ahead on the right and leave from the left,
/// so nobody has to turn round; every platform lies on the door's side.
/// </summary>
public static class TerminalYard
{
    public const float Length = 280;
    public const float HalfWidth = 41;
    public const float South = -72;
    public const float North = 84;
    public const float GateZ = -112;
    public const float BayZ = 12;
    public const float PlatformLength = 44;

    /// <summary>From the middle of a bay to the near and the far edge of its platform.</summary>
    public const float PlatformNear = 2.3f;
    public const float PlatformFar = 11.4f;

    const float Mouth = -Length / 2;

    /// <summary>Where a way out has ended its turn toward the gate.</summary>
    const float LinedUp = South + Course.StraightStep;
    const float RunUp = 34;
    const float BadgeHeight = 55;
    const int YardLimit = 30;

    /// <summary>How far to the side each area's two bays lie.</summary>
    static readonly float[] AreaOffsets = [9, 28.5f];

    /// <summary>The coach on the minimap, cut from the sheet of signs that the run's road shows, so no second sheet is held.</summary>
    public static Material BadgeInk { get; } =
        new() { Name = "MapBadge", Surface = Surface.Cutout, Unlit = true, Texture = SignArt.Material.Texture };

    static Model MapBadge => Model.Cached("terminal badge", kit =>
    {
        using (kit.At(Vector3.Zero, yaw: 180))
            kit.Use(BadgeInk).Picture(default, 24, 24, SignArt.Of(Symbol.Coach));
    });

    /// <summary>All four bays, each facing the way a coach stands in it.</summary>
    public static IEnumerable<Spot> Bays => AreaOffsets.SelectMany(x => new[] { Arrival(x), Departure(x) });

    /// <summary>Lays the ways and the land; the buildings are the caller's.</summary>
    public static void Lay(Site site)
    {
        var land = site.Land;
        land.Rows = [.. Land.Steps(Mouth, 140, 10), .. Land.Steps(160, 320, 20)];
        land.Border = (x, z) =>
            MathF.Max(Land.Rim(x), Land.Rim(Math.Clamp(z - 70, 0, Land.Reach)))
                - (MathF.Abs(x) > Land.Reach ? Land.RimHeight - Land.Rim(x) : 0);
        land.Inset = (_, z) => z - Mouth;
        land.Relief = 2;
        site.IsSpawnable = false;

        // Either side of the gate the pavement is railed off, where the coaches' way is walled in.
        var approach = site.TwoWay(Course.Straight(0, Mouth, 0, GateZ + 10), Edge.Kerb);
        approach.HasGuardRails = true;
        float Flare(Vector3 point) => SideEdge + 20 * MathF.Pow(Maths.InverseLerp(GateZ + 8, South, point.Z), 2);
        site.Add(new Way([.. Land.Steps(GateZ + 8, South + 4, 3).Select(z => new Vector3(0, 0, z))], SideEdge)
        {
            Left = Flare,
            Right = Flare,
            Shoulders = null,
            EdgeAt = _ => Edge.Kerb,
            HasGuardRails = true,
        });
        site.Add(new Way(Course.Straight(0, South, 0, North),
            HalfWidth)
        { ClosedStart = true, ClosedEnd = true, Shoulders = null, EdgeAt = _ => Edge.Kerb, Verge = 40 });
        land.Level(-110, 110, -Land.Underlay).Cover(new Plot(-60, 60, -70, 130), WorldMaterials.Paving, Color.Hex(0xBDB7AC));
        site.Claim(new Spot(0, 30), 122, 205);

        site.Line(Course.Straight(0, GateZ + 10, 0, -36), 0.35f, Site.WorksPaint);
        site.Zebra(new Spot(0, BayZ + PlatformLength / 2 + 28), 2 * HalfWidth - 2);
        site.Lamps(approach.Line, 6.9f, 38);
        site.Sign(new Spot(7.6f, Mouth + 6), Symbol.Limit30);
        foreach (var corner in Sections.Rectangle(2 * HalfWidth + 3, 104))
            site.Floodlight(new Spot(corner.X, corner.Y + 12), 17);
        foreach (var x in (ReadOnlySpan<float>)[-24, 24])
            site.Floodlight(new Spot(x, South - 9), 15);
        foreach (var (index, bay) in Bays.Index())
            Platform(site, bay, index + 1);
        foreach (var x in AreaOffsets)
        {
            Guide(site, site.Lane("Arriving", 1, YardLimit, WayIn(x)));
            Guide(site, site.Lane("Leaving", 1, YardLimit, WayOut(x)));
        }

        CarPark(site);
        site.Fixture(AddGate);
    }

    /// <summary>Adds the map itself, once the signs and parked coaches that its companies dress are known.</summary>
    public static void AddMap(PieceNodes piece, MapCompanies companies)
    {
        piece.Add(new Node("Companies").With(companies));
        piece.Add(MapBadge.ToNode("MapBadge", castsShadows: false).OnLayer(Layers.MiniMap).At(-26, BadgeHeight, GateZ)
            .With(new LookAtMiniMapCam()));
        piece.Root.Add(new Map
        {
            disableOnLowDevices = [piece.Body.Find(PiecePlan.Detail)!],
            mapPoints = [.. AreaOffsets.Select((x, index) => Area(piece, index + 1, x, companies))],
        });
    }

    /// <summary>Cars may not pass the gate: they turn off before it, into a garage.</summary>
    static void CarPark(Site site)
    {
        var garage = new Spot(48, Mouth + 16, 90);
        site.TwoWay(Course.Straight(0, garage.Position.Z, 36, garage.Position.Z), Edge.Kerb, closedEnd: true);
        site.Shed(garage, 22, 14, 0xC9CED4);
        site.Gateway(garage.Moved(0, -7));
        site.DeadEnd("CarPark", new Course(SideLane, Mouth, 0).Ahead(7).Turn(90, 9 - SideLane).Ahead(42).Points);
    }

    /// <summary>Dashes and arrows that lead over the open yard.</summary>
    static void Guide(Site site, Vector3[] lane)
    {
        var open = lane.Stretches(point => point.Z is > South and < BayZ - PlatformLength / 2).Single();
        site.Dashes(open.Beside(PlatformNear), 2, 4.5f, 0.16f);
        site.Dashes(open.Beside(-PlatformNear), 2, 4.5f, 0.16f);
        site.Arrow(open.SpotAt(open.Span() / 2));
    }

    static Spot Arrival(float x) => new(x, BayZ);

    static Spot Departure(float x) => new(-x, BayZ, 180);

    static Vector3[] WayIn(float x) =>
        new Course(SideLane, Mouth, 0).Ahead(GateZ - Mouth + 12).BendTo(x, BayZ - 40, 0).Ahead(40).Points;

    /// <summary>
    /// Straight and in the street's lane before its guide ends at the edge of the yard, so that a coach held straight on from
    /// there keeps its lane through the gate and into town.
    /// </summary>
    static Vector3[] WayOut(float x) =>
        new Course(-x, BayZ, 180).Ahead(28).BendTo(-SideLane, LinedUp, 180).Ahead(LinedUp - Mouth).Points;

    static MapPoint Area(PieceNodes piece, int id, float x, MapCompanies companies)
    {
        var (arrival, departure) = (Arrival(x), Departure(x));
        var greeters = Model.Cached("people meeting a coach", kit =>
        {
            for (var i = 0; i < 3; i++)
                kit.Stamp(People.Figure(3 * i + 1, Passenger.Animation.Idle),
                    new Spot(6.5f + i % 2, 10 + 1.3f * i, 240 + 20 * i));
        });
        return new MapPoint
        {
            id = id,
            miniMapWaypointEnter = piece.Route($"Enter{id}", WayIn(x), (new(0, 0, GateZ), Command.Straight),
                (arrival.Point(0, 0, 6), Command.Finish)),
            miniMapWaypointExit = piece.Route($"Exit{id}", WayOut(x), (new(0, 0, GateZ), Command.Straight)),
            destination = piece.Add(new Node($"Destination{id}").At(arrival)),
            startPoint = piece.Add(new Node($"Start{id}").At(departure.Moved(0, -RunUp))),
            dolyPoint = piece.Add(new Node($"Boarding{id}").At(departure)),
            dynamicObjects = piece.Add(greeters.ToNode($"Greeters{id}").At(arrival)),
            passengerManager = piece.Add(Stops.Platform().At(departure)).Require<PassengerManager>(),
            companies = companies,
        };
    }

    /// <summary>Flush with the yard, since passengers walk at ground level; only what stands at its back is solid.</summary>
    static void Platform(Site site, Spot bay, int number)
    {
        const float width = PlatformFar - PlatformNear;
        var flat = site.Flat;
        flat.TileSize = WorldMaterials.PatchTile / 2;
        using (flat.At(bay))
        {
            flat.Use(WorldMaterials.Paving)
                .Paint(0xD2C9B8).Floor(new(PlatformNear + width / 2, 0.025f, 0), width, PlatformLength);
            flat.Use(WorldMaterials.Asphalt).Paint(0x8E8C86).Floor(new(0, 0.02f, 0), 2 * PlatformNear, PlatformLength);
            flat.Use(WorldMaterials.Marking)
                .Paint(Site.WorksPaint).Floor(new(PlatformNear + 0.45f, 0.035f, 0), 0.35f, PlatformLength - 0.5f);
            flat.Paint(0xE6E3DC).Floor(new(PlatformNear, 0.035f, 0), 0.3f, PlatformLength).Use(Material.Plain);
        }

        site.Line(bay.Path(Course.Straight(-PlatformNear, -PlatformLength / 2, -PlatformNear, PlatformLength / 2)));
        site.Arrow(bay.Moved(0, -PlatformLength / 2 - 5));
        site.Arrow(bay.Moved(0, PlatformLength / 2 + 4));
        foreach (var z in (ReadOnlySpan<float>)[-17, 10.5f, 17])
            site.Solid.Stamp(Streets.Bench, bay.Moved(PlatformFar - 1.6f, z, 90));
        site.Solid.Stamp(Streets.Bin, bay.Moved(PlatformFar - 1.6f, 13.5f));
        site.Person(bay.Moved(PlatformFar - 1.65f, -17.3f, -90), Passenger.Animation.Sitting);
        site.Detail.Stamp(Luggage.Piece(number), bay.Moved(PlatformFar - 2, -15.5f, 20));
        Waiting(site, bay, number);
        site.Obstacle(bay.Moved(PlatformFar - 1.2f, 0), 1, PlatformLength - 6);

        BayBoard(site, bay.Moved(PlatformNear + 2.2f, 1 - PlatformLength / 2).Raised(5.4f), number);
    }

    /// <summary>
    /// Travellers for other coaches, at the ends of the platform that the boarding crowd and the greeters leave free.
    /// </summary>
    static void Waiting(Site site, Spot bay, int number)
    {
        (float X, float Z, float Yaw)[] places = [(8.4f, 4.6f, -70), (7.7f, 5.6f, 110), (8.2f, 19.6f, -120), (7.2f, -19.8f, -40)];
        foreach (var (index, (x, z, yaw)) in places.Index())
        {
            var spot = bay.Moved(x, z, yaw);
            site.Detail.Stamp(People.Figure((number * 5 + index * 3) % 10, Passenger.Animation.Idle), spot);
            site.Detail.Stamp(Luggage.Piece(number + index), spot.Moved(0.5f, 0.35f, 15));
        }
    }

    static void BayBoard(Site site, Spot board, int number)
    {
        var kit = site.Solid;
        using (kit.At(board))
            kit.Paint(Paints.SignInk).RoundedBox(default, new(3, 1.5f, 0.2f), 0.08f)
                .Paint(Paints.Slate).Mirrored(() => kit.Block(1.1f, 0.7f, 0, 0.06f, 2.2f, 0.06f));
        foreach (var face in Spot.BothWays.Select(side => board.Turned(side.Yaw)))
            using (kit.At(face))
                kit.Face(SignArt.Of(Symbol.Coach), new(-0.72f, 0, -0.13f), 1.2f, 1.2f)
                    .Face(SignArt.Of(Symbol.Bay1 + number - 1), new(0.7f, 0, -0.13f), 1.3f, 1.3f);
    }

    static void AddGate(PieceNodes piece)
    {
        const float watch = 64;
        foreach (var frame in Spot.BothWays)
        {
            var gate = new Game.Barrier
            {
                waitTime = 0,
                closeRotate = new Vector2(0, -90),
                openRotate = new Vector2(-88, -90),
                rotateObject = Tolls.GateArm(6).ToNode("Arm").At(SideEdge + 0.5f, 1.1f, 0)
                    .With(new BoxCollider { Size = new(0.2f, 0.3f, 6), Center = new(0, 0, 3) }),
            };
            piece.Add(new Node("Gate", gate.rotateObject).At(new Spot(0, GateZ, frame.Yaw))
                .With(gate, new BoxCollider { IsTrigger = true, Size = new(watch, 4, watch) }));
        }

        piece.Add(new Node("GateCounter").At(0, 2, GateZ)
            .With(new ColliderCounter(), new BoxCollider { IsTrigger = true, Size = new(2 * SideEdge, 4, 1) }));
        piece.Add(Stops.DoorCheck(2 * SideEdge).At(0, 0, GateZ - 16));
    }
}
