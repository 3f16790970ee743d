using static Coachline.Content.Carriageways;
using Command = Coachline.Game.MiniMap.Commands;

namespace Coachline.Content;

/// <summary>
/// The four ramps that tie a side road on +X to both carriageways. The near carriageway has a plain ramp off and on; for the
/// far one the side road crosses the highway and parts into a loop that joins and a sweep that leaves. So one template serves
/// for joining and for leaving, laid either way round.
/// </summary>
sealed class Trumpet
{
    const float Half = Junctions.Length / 2;
    const float RampLane = 19;
    const float RampHalfWidth = 4.5f;
    const float NearRadius = 130;
    const float LoopRadius = 44;
    const float LoopStart = -62;
    const float LoopMouth = LoopStart - LoopRadius;

    /// <summary>Metres before the bridge at which the GPS first calls the exit, time enough to get into the outer lane.</summary>
    const float ExitNotice = 440;

    const int RampLimit = 60;
    const int LoopLimit = 40;

    static readonly Vector3 SideRoadPoint = new(215, 0, 0);

    static readonly Vector3[] Off = new Course(OuterLane, -Half, 0)
        .Ahead(10).BendTo(RampLane, -175, 0).Ahead(38).Turn(90, NearRadius).BendTo(200, -SideLane, 90).Ahead(40).Points;

    static readonly Vector3[] On = Array.ConvertAll(Off, point => point with { Z = -point.Z }).Backward();

    static readonly Vector3[] Loop = new Course(LoopMouth + SideLane, LoopRadius, 0)
        .Turn(180, (-LoopMouth - SideLane - RampLane) / 2).Ahead(100).BendTo(-OuterLane, -160, 180).Ahead(80).Points;

    static readonly Vector3[] Sweep = new Course(-OuterLane, Half, 180)
        .Ahead(10).BendTo(-RampLane, 180, 180).BendTo(LoopMouth - SideLane, LoopRadius + 4, 180).Ahead(4).Points;

    static readonly Vector3[][] Ramps = [Off, On, Loop, Sweep];

    readonly bool overhead;
    readonly Vector3[] cross;
    readonly Vector3[] onReverse;
    readonly Vector3[] offReverse;

    /// <param name="crossingHeight">Of the side road where it meets the highway: above it or below.</param>
    public Trumpet(float crossingHeight)
    {
        // All ramps are level, so the side road climbs only between the places where they part from it.
        var plan = new Course(Half, 0, -90).Ahead(Half - LoopStart).Turn(90, LoopRadius).Points;
        var along = Curves.Distances(plan);
        float Share(int i) => Grade(Half - 124, Half - 12, along[i]) * Grade(along[^1] - 2, Half + 16, along[i]);

        overhead = crossingHeight > 0;
        cross = [.. plan.Select((point, i) => point with { Y = crossingHeight * Share(i) })];
        onReverse = cross.Beside(SideLane).Then(Loop);
        offReverse = Sweep.Then(cross.Backward().Beside(SideLane));
    }

    public void Build(Site site)
    {
        site.Highway(bedAt: z => BedAt(new Vector3(0, 0, z)));
        site.Routes = [];
        Junctions.CrossRoad(site, cross, overhead);
        foreach (var ramp in Ramps)
            site.Add(new Way(ramp, 0)
            {
                Left = RampWidth,
                Right = RampWidth,
                Shoulders = (2, 2),
                BedAt = BedAt,
                Verge = Junctions.Verge,
            });

        site.Lane("OnRamp", 1, RampLimit, On);
        site.Lane("OffRamp", 1, RampLimit, Off);
        site.Lane("OnRampReverse", 1, LoopLimit, onReverse);
        site.Lane("OffRampReverse", 1, LoopLimit, offReverse);
        SignAndLight(site);
        site.Fixture(AddJunction);
        site.Fixture(CloseUnusedBranch);
    }

    /// <summary>A ramp narrows where it has merged into the side road, so that its edge meets that road's own.</summary>
    static float RampWidth(Vector3 point) =>
        Maths.Lerp(RampHalfWidth, SideEdge - SideLane - 0.1f, Maths.SmoothStep(160, 200, point.X));

    /// <summary>From 0 to 1 on an even slope, which is eased into over its first and last quarter.</summary>
    static float Grade(float from, float to, float value)
    {
        var share = Maths.InverseLerp(from, to, value);
        var fromEnd = MathF.Min(share, 1 - share);
        var rise = (fromEnd < 0.25f ? 2 * fromEnd * fromEnd : fromEnd - 0.125f) / 0.75f;
        return share < 0.5f ? rise : 1 - rise;
    }

    /// <summary>One trigger that lies across the route of either direction.</summary>
    static T Zone<T>(Node parent, T trigger, Spot forward, Spot reversed) where T : Component
    {
        BoxCollider Across(Spot spot) => new() { IsTrigger = true, Size = new(16, 6, 16), Center = spot.Raised(2).Position };
        parent.Containing(new Node(typeof(T).Name).With(trigger, Across(forward), Across(reversed)));
        return trigger;
    }

    Bed BedAt(Vector3 point) => !overhead && MathF.Abs(point.Z) < 26 && MathF.Abs(point.X) < 30 ? Bed.Bridge : Bed.Ground;

    void SignAndLight(Site site)
    {
        foreach (var frame in Spot.BothWays)
            site.Gantry(frame.Moved(0, -222), announcesExit: true);
        site.Signpost(site.Grounded(new Spot(226, 10.5f, -90)), Symbol.HighwayBoard, Symbol.Ahead);
        site.Sign(site.Grounded(cross.SpotAt(Half + 45).Moved(SideEdge + 1.2f, 0)), Symbol.Bend, 1.3f);
        foreach (var spot in Loop.Between(46, 106).Every(12))
            site.Sign(spot.Moved(-RampHalfWidth - 1, 0, -25), Symbol.Chevron, 0.9f, 1.6f);

        site.MedianLamps(z => MathF.Abs(z) > 10);
        site.Lamps(cross, -SideEdge - 0.9f, 45);
        foreach (var ramp in Ramps)
            site.Lamps(ramp, RampHalfWidth + 1, 52);
    }

    /// <summary>A coach cannot turn round, so the way onto the wrong carriageway is barred where it parts.</summary>
    void CloseUnusedBranch(PieceNodes piece)
    {
        const float pastFork = 128;
        var choice = new ByLaying
        {
            forward = RoadWorld.Roadblock("BridgeClosed", SideEdge).At(cross.SpotAt(pastFork)),
            reversed = new Node("RampsClosed").Inactive().Containing(
                new[] { On, Off.Backward() }.Select(ramp => RoadWorld.Roadblock("RampClosed", RampHalfWidth)
                    .At(ramp.SpotAt(pastFork + 6)))),
        };
        piece.Add(new Node("Closures", choice.forward.Inactive(), choice.reversed).With(choice));
    }

    void AddJunction(PieceNodes piece)
    {
        // Points on the highway lie in the middle of a carriageway, so that they are passed in any lane. Past a fork a point
        // lies some 20 m from the other branch, out of reach of a coach on it: so the arrow keeps to the way to take until
        // the coach is on it.
        var junction = piece.Root.Add(new RoadEnterExit
        {
            connectionPoint = Junctions.Connection(piece, 1),
            trafficWaypointEnter = piece.Add(TrafficLanes.Ramps("TrafficEnter", TrafficLanes.OffRamp, Off, offReverse)),
            trafficWaypointExit = piece.Add(TrafficLanes.Ramps("TrafficExit", TrafficLanes.OnRamp, On, onReverse)),
            miniMapWaypointExit = piece.Route("Join", On,
                (SideRoadPoint, Command.ExitRight), (On.SpotAt(160).Position, Command.ExitRight),
                (new(9, 0, 215), Command.Straight)),
            miniMapWaypointExitReverse = piece.Route("JoinReversed", onReverse,
                (onReverse.SpotAt(160).Position, Command.Straight), (cross[^9], Command.TurnRight),
                (new(-9, 0, -190), Command.Straight)),
            miniMapWaypointEnter = piece.Route("Leave", Off,
                (new(9, 0, -ExitNotice), Command.ExitRight), (Off.SpotAt(160).Position, Command.ExitRight),
                (SideRoadPoint, Command.Straight)),
            miniMapWaypointEnterReverse = piece.Route("LeaveReversed", offReverse,
                (new(-9, 0, ExitNotice), Command.ExitRight), (Sweep.SpotAt(105).Position, Command.ExitRight),
                (cross[^1], Command.TurnLeft), (SideRoadPoint, Command.Straight)),
            highwayEnterTriger = Zone(piece.Body, new HighwayEnterTriger(), On.SpotAt(250), Loop.SpotAt(110)),
            highwayExitTriger = Zone(piece.Body, new HighwayExitTriger(), Off.SpotAt(200), Sweep.SpotAt(150)),
        });

        // Under the first, so that an exit junction loses both.
        Zone(junction.highwayEnterTriger!.Node, new HighwayEnterTriger2(), new Spot(9, 225), new Spot(-9, -225));
    }
}
