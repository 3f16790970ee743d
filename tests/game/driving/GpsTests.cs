/*
 * Tests the route guidance: its texts, its arrow, its arrival and its cockpit screen. The short
 * tests lay their own command points ahead of the coach with Point, start the guidance and set
 * points off with Touch. The fork test instead plays a drawn voyage, sets the coach step by step
 * along the line of each route, and uses PartsAt and Apart to work out how far the arrow must
 * hold. All of them read the guidance through the static MiniMap.ins after opening a voyage.
 */
namespace Coachline.Tests;

public sealed class GpsTests : VoyageFixture
{
    static MiniMap Gps => MiniMap.ins;

    [Fact]
    public void The_route_reads_as_the_voyages_distance_and_each_point_advances_it_once()
    {
        game.OpenVoyage();
        // The finish 300 metres ahead reads as 180 KM, so the turn, a third of the way there, must
        // read as 60 KM.
        var turn = Point(MiniMap.Commands.TurnLeft, 100);
        var finish = Point(MiniMap.Commands.Finish, 300);
        Gps.StartGps(1);
        Assert.Equal("Searching...", Gps.txtDestination!.Text);
        game.Play(2.2f);
        Assert.Equal(("60 KM To", "180 KM", Gps.spriteLeft),
            (Gps.txtNextTarget!.Text, Gps.txtDestination.Text, Gps.direction.Sprite));

        // The second touch must change nothing: if it counted, it would use up the finish that
        // comes next.
        Touch(turn);
        Touch(turn);
        Assert.Equal((true, Gps.spriteStraight), (Gps.started, Gps.direction.Sprite));

        Touch(finish);
        Assert.True(Gps.HasArrived && Gps.completed.IsActive && !Gps.target.IsActive);
        game.Play(4);
        Assert.False(Gps.completed.IsActive);
    }

    /// <summary>
    /// With no points, or with two that both lie 0 metres ahead, the route has no length of which a
    /// share could be worked out. It must still arrive and stop.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_route_of_no_length_completes(int points)
    {
        game.OpenVoyage();
        for (var i = 0; i < points; i++)
            Point(MiniMap.Commands.Straight, 0);
        Gps.StartGps(0);
        game.Play(3);

        Assert.True(Gps.HasArrived);
        Assert.False(Gps.started);
    }

    [Fact]
    public void The_cockpit_screen_shows_a_route_that_began_before_it_was_looked_at()
    {
        game.OpenVoyage();
        game.BoardPassengers();
        // The route began in another view, so the cockpit screen has one frame to catch up with
        // texts that were set before it was shown.
        Manager.carCamera.ChangeCamera(BusCamera.CameraMode.FPS);
        game.Step();

        Assert.True(Gps.cockpitNextTarget!.IsActive);
        Assert.Equal(Gps.txtDestination!.Text, Gps.cockpitTxtDestination!.Text);
    }

    /// <summary>
    /// Carries the coach along its whole route, bay to bay. Where a junction's route parts from another way that begins with
    /// it, the arrow must keep to the way to take until the two lanes lie <see cref="Parted"/> apart. The first voyage meets
    /// both junctions laid forward, the second both reversed, where the coach joins over the bridge.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false, MiniMap.Commands.ExitRight)]
    [InlineData(1, 3, true, MiniMap.Commands.Straight)]
    public void At_a_fork_the_arrow_shows_the_way_to_take_until_the_coach_is_on_it(
        int fromCity, int toCity, bool reversed, MiniMap.Commands joining)
    {
        // Metres the coach is set forward in each frame, a quarter of the distance at which two
        // lanes count as parted.
        const float stride = 2.5f;
        game.OpenVoyage(VoyagePlan.Draw(1, fromCity: fromCity, toCity: toCity));
        game.BoardPassengers();
        game.PlayUntil(() => Gps.started);
        var roads = RoadManager.ins;
        // Makes sure that the drawn voyage has its junctions laid the way the case needs, as the
        // expected arrows depend on it.
        Assert.Equal((reversed, reversed), (roads.sRoad.isReverseRoad, roads.eRoad!.isReverseRoad));

        // Faults are gathered and not asserted at once, so that a failure names each misled route
        // with its first and last wrong place.
        List<string> misled = [];
        foreach (var route in Corridor.RoutesOf(roads, Manager.mapPointStart, Manager.mapPointEnd))
        {
            var line = Corridor.LineOf(route);
            var road = route.Parent!.Parent!.Get<Road>();
            // Only the two junction roads are judged. On sRoad the arrow depends on how the road
            // is laid, which the case gives, and on eRoad it is ExitRight. Elsewhere there is no
            // expected arrow and the stretch to judge is 0 metres long.
            MiniMap.Commands? expected = road == roads.sRoad ? joining : road == roads.eRoad ? MiniMap.Commands.ExitRight : null;
            var parted = expected is null ? 0 : PartsAt(route, line);
            var sprite = expected == MiniMap.Commands.Straight ? Gps.spriteStraight : Gps.spriteExitRight;
            List<float> wrong = [];
            // The coach goes on to the end of the line even after the lanes have parted, since the
            // route must be covered in full for it to arrive at the end.
            for (var along = 0f; along < line.Span(); along += stride)
            {
                var spot = line.SpotAt(along);
                (Manager.carObject.Position, Manager.carObject.Rotation) = (spot.Position, Rotations.Euler(0, spot.Yaw, 0));
                game.Step();
                if (along < parted && Gps.direction.Sprite != sprite)
                    wrong.Add(along);
            }

            if (wrong.Count > 0)
                misled.Add($"{route.Name} from {wrong[0]} to {wrong[^1]} m of the {parted} m before it parts");
        }

        Assert.True(misled.Count == 0, string.Join("; ", misled));
        Assert.True(Gps.HasArrived);
    }

    /// <summary>Metres between the middles of two lanes where their asphalt has come apart.</summary>
    const float Parted = 10;

    /// <summary>
    /// How far along its line a route lies <see cref="Parted"/> from every lane or route of its piece that starts where it does
    /// and leads elsewhere.
    /// </summary>
    static float PartsAt(Node route, Vector3[] line)
    {
        var body = route.Parent!;
        // Gathers the lanes and route lines of the same piece in world space, then keeps those
        // that start within 1 metre of this line and end more than Parted away from it. The route
        // itself drops out, because its own end lies on the line.
        var others = body.Require<RoadLanes>().lanes.Select(lane => Array.ConvertAll(lane.Points, body.TransformPoint))
            .Concat(body.GetAllInChildren<RouteLine>(includeInactive: true).Select(other => Corridor.LineOf(other.Node)))
            .Where(other => Vector3.Distance(other[0], line[0]) < 1 && Apart(line, other[^1]) > Parted).ToList();
        // Walks on metre by metre while some other lane is nearer than Parted. Without a rival the
        // answer is 0, and if they do not part the walk stops at the end of the line.
        var along = 0f;
        while (along < line.Span() && others.Exists(other => Apart(other, line.SpotAt(along).Position) < Parted))
            along++;
        return along;
    }

    /// <summary>
    /// Distance from a place to the nearest point of a line, which needs two points or more and no
    /// two alike in a row. The share is kept within 0 and 1, so a place beyond an end is measured
    /// to that end. For a segment from (0, 0, 0) to (10, 0, 0) and the place (13, 0, 4), the share
    /// 1.3 becomes 1 and the distance is 5.
    /// </summary>
    static float Apart(Vector3[] line, Vector3 place) => line.Zip(line.Skip(1)).Min(segment =>
    {
        var (from, to) = segment;
        var share = Math.Clamp(Vector3.Dot(place - from, to - from) / (to - from).LengthSquared(), 0, 1);
        return Vector3.Distance(place, Vector3.Lerp(from, to, share));
    });

    /// <summary>
    /// The command is made known to the guidance as well as laid on the road, as the tests need
    /// both its place in the route and something for the coach to meet.
    /// </summary>
    Node Point(MiniMap.Commands command, float metresAhead)
    {
        var point = new MiniMapCommand { command = command };
        Gps.AddCommand(point);
        return game.Meet(new Node("Point").With(point), metresAhead);
    }

    /// <summary>
    /// Brings the point to the coach instead of driving there, then puts it back. The short play
    /// after each move lets the game notice the arrival and the parting, so that a second touch is
    /// a new meeting.
    /// </summary>
    void Touch(Node point)
    {
        var place = point.Position;
        point.Position = Manager.carObject.Position;
        game.Play(0.1f);
        point.Position = place;
        game.Play(0.1f);
    }
}
