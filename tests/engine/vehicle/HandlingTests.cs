/*
 * Drives coaches over a flat or tilted plane in simulated time and holds their handling to
 * measured ranges. Start builds the ground and a coach, counts its crashes and lets it settle for
 * a second; the Drive overloads then set the driver's demand and step the game until a condition
 * holds or a time has passed. Tests call Start first, because the helpers use the coach it makes.
 * The speed field is in km/h, while ForwardSpeed has to be multiplied by 3.6 to compare with it.
 */
using Xunit.Abstractions;

namespace Coachline.Tests;

public sealed class HandlingTests(ITestOutputHelper output) : IDisposable
{
    readonly TestGame game = TestGame.Bare();
    CarController coach = null!;
    int crashes;

    public static TheoryData<int> AllModels => [.. CoachDesign.All.Select(design => design.Id)];

    /// <summary>
    /// DeltaAngle measures the shorter way round, so an Euler angle of 359 counts as a roll of 1.
    /// </summary>
    float Roll => MathF.Abs(Maths.DeltaAngle(0, coach.Node.Euler.Z));

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(AllModels))]
    public void A_coach_gathers_speed_slowly_and_stops_surely(int model)
    {
        Start(model);
        var toEighty = Drive(new(Throttle: 1), until: () => coach.speed >= 80);
        var (from, dive) = (coach.Node.Position, 0f);
        Drive(new(Brake: 1), until: () => coach.speed < 0.1f,
            each: () => dive = MathF.Max(dive, Maths.DeltaAngle(0, coach.Node.Euler.X)));
        var stoppingDistance = Vector3.Distance(from, coach.Node.Position);
        Drive(new(Throttle: 1), seconds: 80);

        output.WriteLine(
            $"Coach {model}: 0-80 {toEighty:F1} s, 80-0 {stoppingDistance:F1} m, dive {dive:F1}°, top {coach.speed:F1} km/h");
        Assert.InRange(toEighty, 15, 25);
        // 80 km/h is 22.2 m/s, so 35 to 60 m means a mean braking of about 7 to 4 m/s².
        Assert.InRange(stoppingDistance, 35, 60);
        Assert.InRange(dive, 0.5f, 3);
        Assert.InRange(coach.speed, 121, 127);
    }

    [Theory, MemberData(nameof(AllModels))]
    public void Full_lock_turns_tightly_when_slow_and_never_rolls_it_over(int model)
    {
        Start(model);
        var (swept, lean) = (Bounds.Empty, 0f);
        // Steering by 1 turns towards +X, so the front corner at -X sweeps the widest circle. The
        // first second of steering is not recorded, which gives the wheels time to turn before the
        // sweep counts.
        var outerCorner = new Vector3(-Chassis(model).Size.X / 2, 0, Chassis(model).Size.Z / 2);
        Drive(new(Steer: 1), seconds: 1);
        Drive(() => new(Throttle: coach.speed < 8 ? 0.4f : 0, Steer: 1), 30,
            () => swept = swept.Including(coach.Node.TransformPoint(outerCorner)));

        Drive(new(Throttle: 1), until: () => coach.speed > 118);
        // The sine changes sign every π / 1.5, about 2.1 seconds, throwing the wheel from one lock
        // to the other.
        Drive(() => new(Throttle: 1, Steer: MathF.Sign(MathF.Sin(Time.Now * 1.5f))), 20, () => lean = MathF.Max(lean, Roll));
        Drive(new(Brake: 0.4f, Steer: 1), until: () => coach.speed < 1, each: () => lean = MathF.Max(lean, Roll));

        output.WriteLine($"Coach {model}: wall-to-wall circle {swept.Size.X:F1} m, greatest roll {lean:F1}°");
        Assert.InRange(swept.Size.X, 12, 25);
        Assert.InRange(lean, 2, 9);
    }

    [Fact]
    public void A_tap_on_a_key_at_a_hundred_only_nudges_the_heading()
    {
        Start();
        Drive(new(Throttle: 1), until: () => coach.speed >= 100);
        Drive(new(Steer: 1), seconds: 0.15f);
        Drive(new DriverDemand(), seconds: 2);

        // The lower limit shows that the tap did reach the wheels, the upper that it stayed a
        // nudge.
        Assert.InRange(Maths.Heading(coach.Node.Forward), 0.05f, 0.6f);
        Assert.Equal(0, coach.Body.AngularVelocity.Y, 0.001f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 5f)]
    public void It_comes_to_rest_and_stays_there(float brake, float slope)
    {
        Start(slope: slope);
        Drive(new(Throttle: 1), seconds: 1.5f);
        Drive(new(Brake: brake), until: () => coach.speed < 0.1f);
        // Three seconds let the body stop rocking before the place is noted from which it may
        // creep 2 cm at most. On the slope it has to hold without brake or throttle.
        Drive(new(Brake: brake), seconds: 3);
        var rest = coach.Node.Position;
        Drive(new(Brake: brake), seconds: 30);

        Assert.InRange(coach.speed, 0, 0.02f);
        Assert.InRange(Vector3.Distance(rest, coach.Node.Position), 0, 0.02f);
    }

    [Fact]
    public void Reverse_engages_only_once_it_has_stopped()
    {
        Start();
        Drive(new(Throttle: 1), until: () => coach.speed > 40);
        coach.lever = GearLever.Reverse;
        Drive(new(Throttle: 1), seconds: 1);
        // The lever already says reverse, but the coach still rolls forward from 40 km/h.
        Assert.Equal(1, coach.direction);

        Drive(new(Throttle: 1), seconds: 15);
        Assert.InRange(-coach.ForwardSpeed * 3.6f, 15, 20);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(13f)]
    [InlineData(20f)]
    public void It_slides_along_a_rail_for_one_crash(float angle)
    {
        Start();
        Drive(new(Throttle: 1), until: () => coach.speed >= 90);
        // The boxes are 4 m long and 4 m apart, so they form one rail whose joints must not count
        // as further crashes.
        var posts = Enumerable.Range(-5, 200)
            .Select(i => (new Vector3(0, 0.6f, 4 * i), new Vector3(0.3f, 1.2f, 4), Quaternion.Identity));
        var rail = Scenes.Add(new Node("Rail").At(coach.Node.Position.Flat() + new Vector3(0, 0, 40)).Turned(0, -angle, 0)
            .With(new MeshCollider(CollisionMesh.OfBoxes(posts))));
        rail.Position += 3 * Vector3.UnitX;
        var slowest = float.MaxValue;
        // Steering towards +X after the first touch presses the coach against the rail, so the
        // contact lasts.
        Drive(() => new(Throttle: 1, Steer: crashes > 0 ? 0.25f : 0), 10, () => slowest = MathF.Min(slowest, coach.speed));

        output.WriteLine($"{angle}°: slowest {slowest:F0} km/h");
        Assert.Equal(1, crashes);
        Assert.True(slowest > 65, $"slowed to {slowest}");
        Assert.InRange(rail.InverseTransformPoint(coach.Node.Position).X, -4, -1.2f);
    }

    [Fact]
    public void A_thin_low_wall_stops_it_from_top_speed_and_a_kerb_is_no_crash()
    {
        Start();
        Drive(new(Throttle: 1), until: () => coach.speed >= 120);
        var z = coach.Node.Position.Z;
        // The kerb's centre lies on the ground, so 0.16 m of it stands up.
        Scenes.Add(new Node("Kerb").At(0, 0, z + 40).With(new BoxCollider { Size = new Vector3(30, 0.32f, 10) }));
        Scenes.Add(new Node("Wall").At(0, 0.6f, z + 200).With(new BoxCollider { Size = new Vector3(60, 1.2f, 0.2f) }));

        // At 120 km/h four seconds cover some 133 m: past the kerb at 40, short of the wall at
        // 200.
        Drive(new(Throttle: 1), seconds: 4);
        Assert.Equal(0, crashes);
        Drive(new(Throttle: 1), seconds: 8);
        Assert.Equal(1, crashes);
        Assert.InRange(coach.Node.Position.Z - z, 190, 194.1f);
    }

    [Fact]
    public void A_car_that_meets_it_head_on_slows_it_by_its_own_weight_only()
    {
        Start();
        Drive(new(Throttle: 1), until: () => coach.speed >= 60);
        var car = new RigidBody { IsKinematic = true, Mass = 1300, StaysUpright = true };
        Scenes.Add(new Node("Car").At(0, 0.75f, coach.Node.Position.Z + 30)
            .With(car, new BoxCollider { Size = new Vector3(1.8f, 1.5f, 4) }));
        // A kinematic body cannot be pushed, so the car is freed on impact and meets the coach
        // with its 1300 kg.
        coach.onCrash.AddListener(_ => car.IsKinematic = false);
        Drive(new DriverDemand(), until: () => crashes > 0, each: () => car.Node.Translate(-20 * Time.Delta * Vector3.UnitZ));
        Drive(new DriverDemand(), seconds: 0.2f);

        Assert.InRange(coach.ForwardSpeed * 3.6f, 30, 52);
    }

    [Theory]
    [InlineData(0f, 90f)]
    [InlineData(-20f, 0f)]
    public void On_its_side_or_below_the_road_it_is_put_back_where_it_last_stood(float height, float roll)
    {
        Start();
        Drive(new(Throttle: 1), seconds: 8);
        // Height 0 drops it on its side from 1.3 m; height -20 puts it 18.7 m below where it
        // stood.
        coach.Node.At(coach.Node.Position + (height + 1.3f) * Vector3.UnitY).Turned(0, 0, roll);
        Drive(new DriverDemand(), seconds: 6);

        Assert.All(coach.wheels, wheel => Assert.True(wheel.IsGrounded));
        Assert.InRange(coach.Node.Position.Z, 10, 70);
    }

    static CoachChassis Chassis(int model) => CoachChassis.Of(CoachDesign.WithId(model));

    void Start(int model = 1, float slope = 0)
    {
        Vector3[] corners = [new(-5000, 0, -5000), new(-5000, 0, 5000), new(5000, 0, 5000), new(5000, 0, -5000)];
        Scenes.Add(new Node("Ground").Turned(-slope, 0, 0)
            .With(new MeshCollider(new CollisionMesh(corners, [0, 1, 2, 0, 2, 3]))));
        coach = Scenes.Add(Chassis(model).Fit(new Node("Coach").Turned(-slope, 0, 0))).Require<CarController>();
        coach.onCrash.AddListener(_ => crashes++);
        coach.StartEngine();
        Drive(new DriverDemand(), seconds: 1);
    }

    /// <summary>
    /// Returns the simulated seconds taken. The demand is set once, the condition is tested before
    /// a step and the callback runs after it; 120 seconds without success fail the test.
    /// </summary>
    float Drive(DriverDemand demand, Func<bool> until, Action? each = null)
    {
        var start = Time.Now;
        for (coach.demand = demand; !until(); each?.Invoke())
        {
            Assert.True(Time.Now - start < 120, $"still at {coach.speed} km/h");
            game.Step();
        }
        return Time.Now - start;
    }

    void Drive(DriverDemand demand, float seconds) => Drive(() => demand, seconds);

    /// <summary>
    /// Asks for the demand anew before each step, so it can follow the speed or the crash count.
    /// </summary>
    void Drive(Func<DriverDemand> demand, float seconds, Action? each = null)
    {
        for (var end = Time.Now + seconds; Time.Now < end; each?.Invoke())
        {
            coach.demand = demand();
            game.Step();
        }
    }
}
