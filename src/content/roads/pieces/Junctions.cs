using static Coachline.Content.Carriageways;
using static Coachline.Content.Countryside;
using Command = Coachline.Game.MiniMap.Commands;

namespace Coachline.Content;

/// <summary>
/// Where side roads meet the highway. The side road leaves on +X; a trumpet of four ramps ties it to both carriageways, so one
/// template serves for joining and for leaving, laid either way round.
/// </summary>
public static class Junctions
{
    public const float Length = 2 * Land.Reach;

    const float Half = Length / 2;
    const float Clearance = 8.4f;
    const float RampLane = 19;
    const float RampHalfWidth = 4.5f;
    const float LoopRadius = 44;
    const float LoopStart = -62;
    const int RampLimit = 60;
    const int LoopLimit = 40;

    /// <summary>The grid is too coarse to follow a ramp closely, so each is given this much level land.</summary>
    const float Verge = 8;

    public static void Overpass(Site site)
    {
        Trumpet(site, Clearance);
        site.Billboard(site.Grounded(new Spot(46, -150)), 9);
        site.Farmland(new Plot(-120, -204, -190, 190));
        site.Farmland(new Plot(72, 180, 96, 220), Wheat, Rapeseed);
        site.Pasture(new Plot(88, 170, -170, -80));
        site.Orchard(new Plot(40, 70, 22, 62), Tree.Blossom, 0.9f);
        site.Land.Cover(new Plot(-40, -80, 24, 64), WorldMaterials.Crop, Color.Hex(Lavender));
        site.Farmstead(site.Grounded(new Spot(-70, -110, -90)));
        Plant(site, Broadleaf);
    }

    public static void Underpass(Site site)
    {
        site.Land.Hill(-170, -60, 130, 24);
        Trumpet(site, -Clearance);
        site.Village(new Plot(80, 170, 66, 170), 12);
        site.Farmland(new Plot(72, 180, -220, -96), Wheat, Greens);
        site.Shed(site.Grounded(new Spot(-62, -120, -90)), 60, 30, 0xD5DADF);
        site.WindTurbine(site.Grounded(new Spot(-170, -60, 60)));
        Plant(site, Mixed);
    }

    /// <summary>Two side roads meet on a bridge, and the highway below is only seen.</summary>
    public static void Flyover(Site site)
    {
        Ground(site, x => MathF.Abs(x));
        site.Highway();
        var line = Course.Straight(Half, 0, -Half, 0).Lifted(point => Clearance * Maths.SmoothStep(190, 25, MathF.Abs(point.X)));
        CrossRoad(site, line, overhead: true);
        var across = site.Street("Forward", CountryLimit, line.Beside(SideLane));
        site.Street("Backward", CountryLimit, line.Backward().Beside(SideLane));
        site.Lamps(line, 6.9f, 48);
        site.MedianLamps();
        site.Farmland(new Plot(32, 168, 24, 200));
        site.Farmland(new Plot(-32, -168, -200, -24));
        site.Village(new Plot(-50, -150, 40, 140), 12);
        Plant(site, Mixed);
        site.Fixture(piece =>
        {
            var junction = piece.Root.Add(new RoadEnterExit { isEnterHighway = false, connectionPoint = Connection(piece, 1) });
            junction.connectionPoint2 = Connection(piece, -1);
            junction.miniMapWaypointXRoad = piece.Route("RouteAcross", across, (new(0, Clearance, 0), Command.Straight));
        });
    }

    static void Trumpet(Site site, float crossingHeight)
    {
        Ground(site, x => x);
        var overhead = crossingHeight > 0;
        Bed Span(Vector3 point) => !overhead && MathF.Abs(point.Z) < 26 && MathF.Abs(point.X) < 30 ? Bed.Bridge : Bed.Ground;
        site.Highway(bedAt: z => Span(new Vector3(0, 0, z)));
        site.Routes = [];

        // The side road crosses the highway and swings round to the mouth of the loop, level again by then.
        var flat = new Course(Half, 0, -90).Ahead(Half - LoopStart).Turn(90, LoopRadius).Points;
        var along = Curves.Distances(flat);
        var cross = flat.Select((point, i) => point with
        {
            Y = crossingHeight * Grade(Half - 124, Half - 12, along[i]) * Grade(along[^1] - 2, Half + 16, along[i]),
        }).ToArray();
        CrossRoad(site, cross, overhead);

        var mouthX = LoopStart - LoopRadius;
        var off = new Course(OuterLane, -Half, 0).Ahead(10).BendTo(RampLane, -175, 0).Ahead(38).Turn(90, 130).BendTo(200, -SideLane, 90).Ahead(40).Points;
        var on = Array.ConvertAll(off, point => point with { Z = -point.Z }).Backward();
        var loop = new Course(mouthX + SideLane, LoopRadius, 0).Turn(180, (-mouthX - SideLane - RampLane) / 2).Ahead(100)
            .BendTo(-OuterLane, -160, 180).Ahead(80).Points;
        var sweep = new Course(-OuterLane, Half, 180).Ahead(10).BendTo(-RampLane, 180, 180).BendTo(mouthX - SideLane, LoopRadius + 4, 180).Ahead(4).Points;
        foreach (var ramp in (ReadOnlySpan<Vector3[]>)[off, on, loop, sweep])
            site.Add(new Way(ramp, 0) { Left = RampWidth, Right = RampWidth, Shoulders = (2, 2), BedAt = Span, Verge = Verge });

        var onReverse = site.Lane("OnRampReverse", 1, LoopLimit, cross.Beside(SideLane).Then(loop));
        var offReverse = site.Lane("OffRampReverse", 1, LoopLimit, sweep.Then(cross.Backward().Beside(SideLane)));
        site.Lane("OnRamp", 1, RampLimit, on);
        site.Lane("OffRamp", 1, RampLimit, off);

        foreach (var frame in Spot.BothWays)
            site.Gantry(frame.Moved(0, -222), announcesExit: true);
        site.Signpost(site.Grounded(new Spot(226, 10.5f, -90)), Symbol.HighwayBoard, Symbol.Ahead);
        site.MedianLamps(z => MathF.Abs(z) > 10);
        site.Lamps(cross, -6.9f, 45);
        foreach (var ramp in (ReadOnlySpan<Vector3[]>)[off, on, loop, sweep])
            site.Lamps(ramp, RampHalfWidth + 1, 52);
        foreach (var spot in loop.Between(46, 106).Every(12))
            site.Sign(spot.Moved(-RampHalfWidth - 1, 0, -25), Symbol.Chevron, 0.9f, 1.6f);

        site.Fixture(piece => piece.Root.Add(new RoadEnterExit
        {
            connectionPoint = Connection(piece, 1),
            trafficWaypointEnter = piece.Add(TrafficLanes.Ramps("TrafficEnter", TrafficLanes.OffRamp, off, offReverse)),
            trafficWaypointExit = piece.Add(TrafficLanes.Ramps("TrafficExit", TrafficLanes.OnRamp, on, onReverse)),
            miniMapWaypointExit = piece.Route("Join", on, (new(215, 0, 0), Command.ExitRight), (new(9, 0, 215), Command.Straight)),
            miniMapWaypointExitReverse = piece.Route("JoinReversed", onReverse,
                (new(215, 0, 0), Command.Straight), (cross[^9], Command.TurnRight), (new(-9, 0, -190), Command.Straight)),
            miniMapWaypointEnter = piece.Route("Leave", off, (new(9, 0, -228), Command.ExitRight), (new(215, 0, 0), Command.Straight)),
            miniMapWaypointEnterReverse = piece.Route("LeaveReversed", offReverse,
                (new(-9, 0, 228), Command.ExitRight), (cross[^1], Command.TurnLeft), (new(215, 0, 0), Command.Straight)),
            highwayEnterTriger = Zone(piece.Body, new HighwayEnterTriger(), on.SpotAt(250), loop.SpotAt(110),
                then: node => Zone(node, new HighwayEnterTriger2(), new Spot(9, 225), new Spot(-9, -225))),
            highwayExitTriger = Zone(piece.Body, new HighwayExitTriger(), off.SpotAt(200), sweep.SpotAt(150)),
        }));
    }

    /// <summary>A ramp narrows where it has merged into the side road, so that its edge meets that road's own.</summary>
    static float RampWidth(Vector3 point) => Maths.Lerp(RampHalfWidth, SideEdge - SideLane - 0.1f, Maths.SmoothStep(160, 200, point.X));

    /// <summary>From 0 to 1 on an even slope, which is eased into over its first and last quarter.</summary>
    static float Grade(float from, float to, float value)
    {
        var share = Maths.InverseLerp(from, to, value);
        var fromEnd = MathF.Min(share, 1 - share);
        var rise = (fromEnd < 0.25f ? 2 * fromEnd * fromEnd : fromEnd - 0.125f) / 0.75f;
        return share < 0.5f ? rise : 1 - rise;
    }

    /// <param name="outward">How far a point lies toward a side road; the land there must match that road's valley.</param>
    static void Ground(Site site, Func<float, float> outward)
    {
        var land = site.Land;
        land.Columns = land.Rows = [.. Land.Steps(-Half, -132, 12), .. Land.Steps(-120, 120, 8), .. Land.Steps(132, Half, 12)];
        land.Border = (x, z) => outward(x) > 0 ? MathF.Min(Land.Rim(x), Land.Rim(z)) : Land.Rim(x);
        land.Inset = (x, z) => Half - MathF.Max(MathF.Abs(z), outward(x));
        land.Relief = 5;
    }

    static void CrossRoad(Site site, Vector3[] line, bool overhead)
    {
        var road = site.TwoWay(line, verge: Verge);
        if (!overhead)
            return;
        road.BedAt = point => MathF.Abs(point.X) < 46 ? Bed.Bridge : Bed.Ground;
        road.EdgeAt = point => MathF.Abs(point.X) < 46 ? Edge.Railing : Edge.Rail;
    }

    static void Plant(Site site, Tree[] trees)
    {
        var all = new Plot(-Half, Half, -Half, Half);
        site.Woods(all, trees, 17, 0.58f);
        foreach (var spot in site.Scatter(all, 900, 2.5f).Where(spot => site.Clearance(spot.Position) < 14))
            site.Plant(Tree.Bush, spot, 1.2f);
    }

    static Node Connection(PieceNodes piece, int side) =>
        piece.Add(new Node("ConnectionPoint").At(side * Half, 0, 0).Turned(-90, side > 0 ? 0 : 180, 0));

    /// <summary>One trigger that lies across the route of either direction.</summary>
    static T Zone<T>(Node parent, T trigger, Spot forward, Spot reversed, Action<Node>? then = null) where T : Component
    {
        var size = new Vector3(16, 6, 16);
        var node = new Node(typeof(T).Name).With(trigger,
            new BoxCollider { IsTrigger = true, Size = size, Center = forward.Raised(2).Position },
            new BoxCollider { IsTrigger = true, Size = size, Center = reversed.Raised(2).Position });
        node.SetParent(parent);
        then?.Invoke(node);
        return trigger;
    }
}
