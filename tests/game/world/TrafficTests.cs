/*
 * Puts traffic cars on a flat ground or a real crossroads and watches how they pass, queue, crash
 * and return to the pool. The constructor prepares game, ground and spawner for each test, with
 * one car model and no random steering. Cars then come from CarAt or from the lanes themselves,
 * and a box tagged as the player stands in for the coach. Time is played until a condition holds,
 * often with a limit in seconds, and then positions and flags are read.
 */
namespace Coachline.Tests;

public sealed class TrafficTests : IDisposable
{
    readonly TestGame game = TestGame.Unopened();
    readonly TrafficSpawner spawner;
    /// <summary>
    /// The box is one unit thick and centred half a unit down, so its top is at height 0, where
    /// CarAt places cars.
    /// </summary>
    readonly Node ground = new Node("Ground").With(new BoxCollider { Size = new(100, 1, 2000), Center = new(0, -0.5f, 0) });

    public TrafficTests()
    {
        game.Spawn(new ProjectType());
        Scenes.Add(ground);
        spawner = Scenes.Add(TrafficWorld.Build()).Require<TrafficSpawner>();
        // One model is kept and its steering chance set to 0 before Init, so the cars taken from
        // the pool carry these settings.
        spawner.poolPrefabs = spawner.poolPrefabs[..1];
        spawner.poolPrefabs[0].Require<TrafficCar>().steerChance = 0;
        spawner.Init(false);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_car_passes_a_coach_that_stands_in_its_lane_and_keeps_to_the_next_one()
    {
        Coach(Carriageways.OuterLane, 60);
        var car = CarAt(Carriageways.OuterLane, -40);

        game.PlayUntil(() => car.Node.Position.Z > 140, limitSeconds: 12);

        Assert.False(car.carCollision);
        // The car must have moved one lane width inwards and still be there, and its forward
        // direction must be straight along Z again.
        Assert.Equal(Carriageways.OuterLane - Carriageways.LaneWidth, car.Node.Position.X, 0.4f);
        Assert.Equal(1, car.Node.Forward.Z, 0.001f);
    }

    [Fact]
    public void A_car_that_cannot_pass_stops_short_sounds_its_horn_every_twenty_seconds_and_follows_on()
    {
        var coach = Coach(Carriageways.OuterLane, 60);
        var car = CarAt(Carriageways.OuterLane, -40);
        // Without this the car would pass the coach, as in the test above.
        car.LaneChangeDisabled();
        var horns = new List<float>();
        Audio.ClipStarted += clip => horns.AddRange(clip == car.warningSound ? [Time.Now] : []);

        game.PlayUntil(() => car.isStopping);
        var stopped = Time.Now;
        game.Play(35);
        // The first horn comes 10 seconds after the stop and the next 20 later. The one after that
        // would fall at 50, beyond the 35 seconds played.
        Assert.Equal([10, 30], horns.Select(time => MathF.Round(time - stopped)));
        // The coach is 12 long and centred at 60, so its rear is at 54 and the car has to stop
        // short of that.
        Assert.InRange(car.Node.Position.Z, 35, 51);

        coach.SetActive(false);
        game.PlayUntil(() => car.speedCurrent > 5, limitSeconds: 4);
    }

    [Fact]
    public void A_crashed_car_stands_with_its_hazard_lights_on_and_comes_out_of_the_pool_as_new()
    {
        var car = CarAt(Carriageways.OuterLane, 0);
        // Lane changes, rotation multiplier and movement are all moved off their defaults, so that
        // the check after the pool can tell whether a reused car has been reset.
        car.LaneChangeDisabled();
        car.SetRotationMultiplier(5);
        car.MoveCar(false);
        game.Play(3);
        // Centred 12 behind the car, the coach has its front only 6 behind the car's position and
        // rolls on at 6 units a second, which brings the crash within the limit.
        Coach(Carriageways.OuterLane, car.Node.Position.Z - 12)
            .Add(new RigidBody { UseGravity = false, Mass = 12000 }).Velocity = new(0, 0, 6);
        game.PlayUntil(() => car.carCollision, limitSeconds: 3);
        Assert.All(car.signals, signal => Assert.True(signal.ActiveSelf));

        car.ReturnToPool();
        // Getting the same object back proves that the pool reuses the crashed car and does not
        // build another.
        Assert.Same(car, CarAt(-Carriageways.OuterLane, 0));
        game.Play(2);

        Assert.Equal((false, true, true, 1),
            (car.carCollision, car.rigid.IsKinematic, car.laneChangeEnabled, car.rotationMultiplier));
        Assert.True(car.Node.Position.Z > 35);
    }

    [Theory]
    [InlineData("", 5, "is not grounded!")]
    [InlineData(Tags.NotSpawn, 0, "on the not spawnable road!")]
    public void A_car_put_where_it_may_not_be_returns_to_the_pool_at_once(string groundTag, float height, string reason)
    {
        ground.Tag = groundTag;
        var car = spawner.Spawn(1, new Node("Place").At(0, height, 0))!;

        game.Step();

        Assert.False(car.Node.ActiveSelf || car.trafficCarSpawn.spawned);
        Assert.Contains(game.LogEntries, entry => entry.Message == $"{car.Node.Name} {reason}");
    }

    [Fact]
    public void The_pool_grows_to_its_cap_and_never_puts_one_car_into_another()
    {
        spawner.maximumCar = 2;

        var placed =
            new float[] { 0, 10, 100, 200 }.Select(z => spawner.Spawn(1, new Node("Place").At(0, 0, z)) is not null).ToList();

        // The car at 10 is refused for being too close to the one at 0. The car at 200 has room
        // but would be the third, over the cap of 2.
        Assert.Equal([true, false, true, false], placed);
        Assert.Equal(2, spawner.poolInstances.Count);
    }

    [Fact]
    public void A_car_waits_at_the_line_while_the_light_is_red_and_goes_at_green()
    {
        Scenes.Add(Outdoors.Build(out _));
        // The crossroads bring their own road, and the flat ground would lie beneath it.
        ground.Destroy();
        var crossroads = Resources.Require<Node>(RM.ConnectionFolder + "CityCrossroads")
            .Instantiate(new Vector3(0, 0, -120), Quaternion.Identity);
        var mainRoad = crossroads.GetInChildren<xLib.xProject.TrafficLightGroup>()!.refs[0];
        // The first light reference is active while the main road may go. Waiting for it to go out
        // before the car is spawned makes the car arrive at red.
        game.PlayUntil(() => !mainRoad.ActiveSelf);
        var lane = crossroads.FindDeep("Forward")!.GetInChildren<TrafficLaneWP>()!;
        var start = lane.waypoints.First(item => item.Node.Position.Z > -70);
        // TrySpawn is itself the condition, so it is tried again until the lane has put a car on
        // the road.
        game.PlayUntil(start.TrySpawn);
        var car = spawner.trafficCars.Single(other => other.IsActive && other.targets == lane.container.waypoints);

        game.PlayUntil(() => mainRoad.ActiveSelf);
        // At the moment of green the car's front still has to be just before the line, neither
        // over it nor far back.
        Assert.InRange(car.frontCollider.Position.Z, -18, -13);
        game.PlayUntil(() => car.Node.Position.Z > 15, limitSeconds: 8);
    }

    [Fact]
    public void Four_cars_that_wait_for_each_other_in_a_crossroads_do_not_block_it_for_good()
    {
        // The cars are spawned 100 units apart because the spawner refuses close neighbours, and
        // only then moved into the crossing.
        var cars = Enumerable.Range(0, 4).Select(index => CarAt(Carriageways.OuterLane, 100 * index)).ToList();
        foreach (var (index, car) in cars.Index())
        {
            car.LaneChangeDisabled();
            car.speedCurrent = 0;
            car.Node.Rotation = Rotations.Euler(0, 90 * index, 0);
            // The offset turns with the car: the first stands at (2.1, 0, -3), and the others are
            // the same picture turned by 90, 180 and 270 degrees, so each stands in the way of
            // another.
            car.Node.Position = car.Node.Rotation.Rotate(new Vector3(2.1f, 0, -3));
        }
        game.Play(5);
        Assert.All(cars, car => Assert.True(car.IsActive && car.isStopping));

        // A car that has driven off and one that has gone back to the pool both count as having
        // cleared the crossing.
        game.PlayUntil(() => !cars.Exists(car => car.IsActive && car.Node.Position.Length() < 8), limitSeconds: 15);
    }

    [Fact]
    public void Cars_from_a_side_street_cross_or_turn_right_without_leaving_the_road()
    {
        Scenes.Add(Outdoors.Build(out _));
        ground.Destroy();
        Resources.Require<Node>(RM.ConnectionFolder + "CityCrossroads").Instantiate(new Vector3(0, 0, -120), Quaternion.Identity);
        var ways = new HashSet<string>();

        // 1800 steps of 0.1 seconds play three minutes, enough for the lanes to send cars both
        // ways.
        for (var tenth = 0; tenth < 1800; tenth++)
        {
            game.Play(0.1f);
            foreach (var car in spawner.trafficCars.Where(car => car.IsActive && car.Node.Position.Length() < 40))
            {
                var offset = Vector3.Abs(car.Node.Position);
                // The two roads cross at the origin along the axes, so a car on either has one
                // small coordinate: at (30, 0, 3) the smaller is 3. Only off both roads are the
                // two large together.
                Assert.True(MathF.Min(offset.X, offset.Z) < Carriageways.SideEdge - 1, $"On the pavement at {car.Node.Position}");
                ways.Add(car.targets[0].GetInParent<TrafficLaneWPSelector>()?.Node.Name ?? "");
            }
        }

        // Both ways must have been taken; others may appear too, such as the empty name of cars
        // whose waypoints belong to no selector.
        Assert.Superset(new HashSet<string> { "CrossStreet", "TurnedRight" }, ways);
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains("waypoint") || entry.Message.Contains("locked"));
    }

    /// <summary>
    /// Spawn returns null when it refuses a place, so callers have to choose one that is free and
    /// within the cap.
    /// </summary>
    TrafficCar CarAt(float x, float z) => spawner.Spawn(1, new Node("Place").At(x, 0, z))!;

    /// <summary>
    /// Without a rigid body the coach stays where it is put. Its box runs from 0.4 to 3.6 in height
    /// and 6 units to either side along Z.
    /// </summary>
    static Node Coach(float x, float z) => Scenes.Add(
        new Node("Coach").Tagged(Tags.Player).OnLayer(Layers.Bus).At(x, 2, z)
            .With(new BoxCollider { Size = new(2.55f, 3.2f, 12) }));
}
