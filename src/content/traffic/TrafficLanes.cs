using static Coachline.Content.Carriageways;

namespace Coachline.Content;

/// <summary>Lays the waypoints and wayside orders that lead the traffic over a road piece.</summary>
public static class TrafficLanes
{
    const float WaypointSpacing = 9;

    /// <summary>Degrees a car may turn per metre: enough for a roundabout.</summary>
    const int StreetTurnRate = 5;

    /// <summary>
    /// A lane of a two-way road. It takes over the cars that reach its start, and new ones may appear along it.
    /// </summary>
    public static Vector3[] Street(this Site site, string name, int speedLimit, Vector3[] line)
    {
        site.Fixture(piece => piece.Add(Selector(name, line, new()
        {
            isSpawnable = true,
            spawnChance = 0.75f,
            isHalfSpeed = speedLimit < CountryLimit,
            isLaneChangeEnabled = false,
            rotationMultiplier = StreetTurnRate,
        })));
        return site.Lane(name, 1, speedLimit, line);
    }

    /// <summary>A way that cars follow to its end, where they leave the game out of sight.</summary>
    public static void DeadEnd(this Site site, string name, Vector3[] line) => site.Fixture(piece => piece.Add(
        Selector(name, line, SlowLane(2 * StreetTurnRate), spacing: 4)));

    /// <summary>
    /// One way over a crossroads in the middle of a straight piece. Its cars come out of a building, slow down at the line, and
    /// either cross into the building opposite or turn right onto the main road.
    /// </summary>
    /// <param name="crossing">The middle of the crossroads, facing the way they drive.</param>
    /// <param name="depth">Metres from there to each building.</param>
    public static void CrossStreet(this Site site, Spot crossing, float depth) => site.Fixture(piece =>
    {
        Vector3[] Line(float fromX, float fromZ, float toX, float toZ) => crossing.Path(Course.Straight(fromX, fromZ, toX, toZ));

        var across = piece.Add(Selector("CrossStreet", Line(SideLane, 8, SideLane, depth), SlowLane()));
        var mainRoad = piece.Add(Selector("TurnedRight", Line(15, -SideLane, Site.HalfPiece, -SideLane), SlowLane()));

        // It lies just beside the straight way, so only the cars that were sent to it turn.
        var corner = piece.Add(new Node("Corner").At(crossing.Moved(3.7f, -4.6f)).With(
            new SphereCollider { IsTrigger = true, Radius = 0.7f, Center = Vector3.UnitY },
            new TrafficCarTarget { target = mainRoad, rotationMultiplier = 2 * StreetTurnRate }));

        // Cars slow down for a connection that is their last waypoint but one, and choose their way a little beyond it.
        var approach = piece.Add(Selector("Approach", Line(SideLane, 10 - depth, SideLane, -18), SlowLane()));
        var lane = approach.GetInChildren<TrafficLaneWPContainer>()!;
        lane.waypoints[^2].With(
            new SphereCollider { IsTrigger = true, Radius = 1, Center = new(0, 1, 4) },
            new TrafficLaneConnection { multipleConnection = true, connections = [across, corner] });

        piece.Add(new Node("Gateway").At(crossing.Moved(SideLane, -depth)).With(
            new BoxCollider { Size = new(2, 0.2f, 2), Center = new(0, -0.1f, 0) },
            Volume(3, 30),
            new TrafficSpawnerRandom { followWaypoints = lane, spawnMinTime = 12, spawnMaxTime = 24 }));
    });

    /// <summary>A junction's two ramps of one purpose; the one that serves the junction as it is laid is switched on.</summary>
    public static Node Ramps(string name, Func<Vector3[], Node> ramp, Vector3[] forward, Vector3[] reversed)
    {
        var choice = new ByLaying { forward = ramp(forward).Inactive(), reversed = ramp(reversed).Inactive() };
        return new Node(name, choice.forward, choice.reversed).With(choice).Inactive();
    }

    public static Node OnRamp(Vector3[] line) => new("OnRamp",
        Selector("Join", line, SlowLane()),
        Order(line, line.Span() - 170, new SignalChanger { signal = TrafficCar.Signal.left, status = true }),
        Order(line, line.Span() - 150, new SpeedChanger()),
        Order(line, line.Span() - 30, new SignalChanger { signal = TrafficCar.Signal.left }),
        Order(line, line.Span() - 8, new TrafficLaneWPReset()).With(Volume(3, 1)));

    /// <summary>Some of the outer lane's cars take it.</summary>
    public static Node OffRamp(Vector3[] line) => new("OffRamp",
        Selector("Leave", line, new() { followRandom = true, followRandomValue = 0.35f, rotationMultiplier = 2 }),
        Order(line, 75, new SignalChanger { signal = TrafficCar.Signal.right, status = true }),
        Order(line, 110, new SpeedChanger { isHalfSpeed = true }),
        Order(line, 170, new SignalChanger { signal = TrafficCar.Signal.right }));

    /// <summary>
    /// Across one carriageway: from here on nobody overtakes, and perhaps the second lane ends or all slow down.
    /// </summary>
    public static void Restrict(this Site site, Spot frame, float z, bool slow = false, bool merge = false) =>
        site.Fixture(piece => piece.Add(
        Across(frame, z, new TrafficLaneWPSelector
        {
            followWaypoints = false,
            isLaneChangeEnabled = false,
            isHalfSpeed = slow,
            laneChanges = merge ? [new TrafficLaneChange { fromLaneId = 2, toLaneId = 1 }] : [],
        })));

    public static void EndRestriction(this Site site, Spot frame, float z) =>
        site.Fixture(piece => piece.Add(Across(frame, z, new TrafficLaneWPReset())));

    /// <summary>A trigger that stands on the ground.</summary>
    public static BoxCollider Volume(float width, float length) =>
        new() { IsTrigger = true, Size = new(width, 3, length), Center = new(0, 1.5f, 0) };

    static TrafficLaneWPSelector SlowLane(int turnRate = StreetTurnRate) =>
        new() { isHalfSpeed = true, isLaneChangeEnabled = false, rotationMultiplier = turnRate };

    static Node Across(Spot frame, float z, CarTrigger order) =>
        new Node(order.GetType().Name).At(frame.Moved(OuterLane - LaneWidth / 2, z)).With(Volume(2 * LaneWidth, 2), order);

    static Node Order(Vector3[] line, float distance, CarTrigger order) =>
        new Node(order.GetType().Name).At(line.SpotAt(distance)).With(order);

    /// <summary>
    /// Its trigger reaches back over the end of the lane before, so that a car is handed on before it runs out of points.
    /// </summary>
    static Node Selector(string name, Vector3[] line, TrafficLaneWPSelector selector, float spacing = WaypointSpacing)
    {
        var container = new TrafficLaneWPContainer
        {
            waypoints =
            [
                .. line.Every(spacing).Append(line.SpotAt(line.Span()))
                    .Select((spot, index) => new Node(TrafficSpawnerRandom.WaypointPrefix + index).At(spot)),
            ],
        };
        var node = new Node(name).At(line.SpotAt(0)).With(Volume(2.6f, 6), selector);
        new Node(TrafficLaneWPSelector.LanePrefix + 1).Containing(container.waypoints).With(container)
            .SetParent(node, keepWorld: true);
        return node;
    }
}
