/*
 * Runs the bus on the proving ground and checks its visible parts: paint, doors, wipers, lights,
 * rain drops and the driver's hands. The game starts unopened, so a test can alter the owned
 * vehicle or its template before the bus is built. Bus then reads the current body from
 * GameManager, which makes OpenProvingGround a condition for using it. The tests of moving parts
 * record a resting pose, give input, play some time and compare positions or angles within a
 * tolerance. One test needs no bus and builds a small figure from nodes instead.
 */
using xLib.Asset;

namespace Coachline.Tests;

public sealed class BusBodyTests : IDisposable
{
    readonly TestGame game = TestGame.Unopened();

    static VehicleBody Bus => GameManager.ins.vehicleBody;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_driven_bus_wears_its_own_paint_and_fittings()
    {
        // The template gets a black colour and a foreign skin on purpose: a bus that took its look
        // from the template and not from the owned record would fail the checks.
        var (owned, template) = (Player.GetSelectedVehicle()!, RM.GetVehiclePrefab(RM.GetVehicle(1)!)!.Require<VehicleBody>());
        (owned.colorID, owned.skinID, owned.customIDs) = (3, 0, [0, 1, 2, 3, 4]);
        (template.material.Color, template.material.Texture) = (Color.Black, RM.GetSkinTexture("Coach1", 2));
        game.OpenProvingGround();

        Assert.Equal(((AssetColor)DBAsset.ins.GetColors().GetByID(3)).color, Bus.material.Color);
        Assert.Same(Liveries.Undercoat(CoachDesign.WithId(1)), Bus.material.Texture);
        Assert.True(Bus.wifi.IsActive && Bus.multimedia.IsActive);
        Assert.EndsWith("\t", Bus.ledScreenTop.GetInChildren<LedScreen>()!.text);
        // The wheel model must be mirrored to suit its side. A wheel at X = -1.2 needs a child
        // with an X scale of -1, and one at 1.2 needs a scale of 1.
        Assert.All(Bus.engine!.wheels,
            wheel => Assert.Equal(MathF.Sign(wheel.Model.LocalPosition.X), wheel.Model.GetChilds().Single().LocalScale.X));
    }

    [Fact]
    public void A_door_ignores_presses_while_it_moves_and_shuts_where_it_began()
    {
        game.OpenProvingGround();
        var doors = Bus.Node.Require<DoorAnimation>();
        var (leaf, shut) = (doors.doors[0].doorTransform, doors.doors[0].doorTransform.LocalPosition);

        Assert.True(doors.ToggleDoor(0, true));
        game.Play(0.3f);
        // The result is false both for an ignored press and for one that starts closing, so it
        // cannot tell them apart. The position does: had this press turned the door back, the leaf
        // would be shut four seconds later.
        Assert.False(doors.ToggleDoor(0, true));
        game.Play(4);
        Assert.NotEqual(shut, leaf.LocalPosition);

        Assert.False(doors.ToggleDoor(0, true));
        game.Play(0.3f);
        Assert.False(doors.ToggleDoor(0, true));
        game.Play(4);
        Assert.Equal(shut, leaf.LocalPosition);
    }

    [Fact]
    public void Wipers_switched_in_mid_stroke_still_come_home()
    {
        game.OpenProvingGround();
        var rest = Bus.wipers[0].LocalRotation;
        // Presses 0 and 2 switch the wipers on for 0.4 seconds, 1 and 3 switch them off. Only 0.1
        // seconds follow an off press, so the next start catches the arms away from rest.
        for (var press = 0; press < 4; press++)
        {
            game.Press(Key.V);
            game.Play(press % 2 == 0 ? 0.4f : 0.1f);
            Assert.NotEqual(rest, Bus.wipers[0].LocalRotation);
        }
        game.Play(1);

        Assert.InRange(Rotations.Angle(rest, Bus.wipers[0].LocalRotation), 0, 0.01f);
    }

    [Fact]
    public void The_wiper_blades_keep_level_while_their_arms_sweep_outside_and_in_the_cab()
    {
        game.OpenProvingGround();
        // Records the resting pose of the outer and the cab wipers. Level needs a second pass
        // because it is read from Blade, an element of the same tuple. ToList has to run before
        // the wipers start, since a lazy query would read the rotations in mid sweep.
        var sides = new[] { Bus.wipers, [.. Bus.cockpitHelper!.wipers] }.Select(arms => arms.ConvertAll(arm =>
            (Arm: arm, Resting: arm.Rotation, Blade: arm.GetInChildren<WiperFreeze>()!.Node, Level: Quaternion.Identity)))
            .Select(wipers => wipers.ConvertAll(wiper => wiper with { Level = wiper.Blade.Rotation })).ToList();

        game.Press(Key.V);
        foreach (var wipers in sides)
        {
            // Waits for the first arm to pass 50. The range of 40 to 90 below leaves room for the
            // second arm to swing by a different angle.
            game.PlayUntil(() => Rotations.Angle(wipers[0].Resting, wipers[0].Arm.Rotation) > 50);

            Assert.Equal(2, wipers.Count);
            Assert.All(wipers, wiper =>
            {
                Assert.InRange(Rotations.Angle(wiper.Resting, wiper.Arm.Rotation), 40, 90);
                Assert.InRange(Rotations.Angle(wiper.Level, wiper.Blade.Rotation), 0, 0.5f);
            });
            // Changes the view, so that the second round looks at the cab wipers from inside.
            game.Press(Key.C);
        }
    }

    [Fact]
    public void The_drivers_hands_stay_on_the_rim_as_the_wheel_turns()
    {
        game.OpenProvingGround();
        game.StartEngine();
        var hands = Bus.Node.FindChild("Driver")!.Require<LimbRig>().arms.Select(arm => arm.End).ToList();
        var grips = Bus.Node.FindChild("Cab")!.Require<HumanIKTargets>().handPoints;
        // Kept in the space of the bus, so that driving forward does not count as movement of the
        // grips.
        var straight = Array.ConvertAll(grips, grip => Bus.Node.InverseTransformPoint(grip.Position));

        game.Drive(1.5f, Key.D);

        Assert.Equal(2, grips.Length);
        Assert.All(Enumerable.Range(0, 2), i =>
        {
            // The grips must really have moved by at least 0.15, otherwise the hand check below
            // would also pass with a wheel that never turned.
            Assert.InRange(Vector3.Distance(straight[i], Bus.Node.InverseTransformPoint(grips[i].Position)), 0.15f, 0.6f);
            Assert.InRange(Vector3.Distance(grips[i].Position, hands[i].Position), 0, 0.02f);
        });
    }

    [Fact]
    public void The_headlights_come_on_at_dusk_and_go_off_at_dawn()
    {
        game.OpenProvingGround();
        // Night comes first, so the second round proves that lit lamps go out and not merely that
        // they were off.
        foreach (var (hour, isLit) in new[] { (23, true), (10, false) })
        {
            TOD_EventManager.ins.sky.Hour = hour;
            game.Play(0.2f);
            Assert.Equal((isLit, isLit), (Bus.frontLight.IsActive, game.IsShown("HudLights/active")));
        }
    }

    [Fact]
    public void The_windscreen_dries_when_a_place_ends_the_rain()
    {
        game.OpenProvingGround();
        GameManager.ins.carCamera.ChangeCamera(BusCamera.CameraMode.FPS);
        var (weather, drops) = (TOD_WeatherManager.ins, Bus.cockpitHelper!.weatherEffect);
        // With randomChange off, a random change of weather cannot upset the result.
        weather.SetWeather(default, default, TOD_WeatherManager.RainType.Heavy, randomChange: false);
        game.Step();
        Assert.True(drops.IsActive);

        weather.SetWeather(default, default, TOD_WeatherManager.RainType.None, randomChange: false);
        game.Step();
        Assert.False(drops.IsActive);
    }

    [Fact]
    public void A_seated_figure_takes_its_points_from_the_seat_and_reaches_for_them()
    {
        // The two arm sections are 0.3 long each, so the hand reaches 0.6 from the shoulder at the
        // origin. The point lies about 0.41 away, the root of 0.09 + 0.04 + 0.04, and is therefore
        // within reach.
        var (point, hand) = (new Node("Point").At(0.3f, 0.2f, 0.2f), new Node("Hand").At(0, 0, 0.3f));
        var forearm = new Node("Forearm", hand).At(0, -0.3f, 0);
        var arm = new Node("Arm", forearm);
        var figure = new Node("Figure", arm)
            .With(new Animator(), new LimbRig { arms = [new Limb(arm, forearm, hand)] }, new HumanIK());
        // The figure is given no points of its own; they have to come from the targets on the seat
        // above it.
        Scenes.Add(new Node("Seat", point, figure).With(new HumanIKTargets { handPoints = [point] }));
        game.Play(0.2f);

        Assert.InRange(Vector3.Distance(point.Position, hand.Position), 0, 0.005f);
        // Without such a seat the component must switch itself off.
        Assert.False(game.Spawn(new HumanIK()).Enabled);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void Both_hands_follow_the_wheel_to_full_lock_and_each_lets_go_on_the_way(Key key)
    {
        game.OpenProvingGround();
        game.StartEngine();
        game.Press(Key.C);
        var driver = Bus.Node.GetInChildren<FpsIKDriver>()!;
        var arms = driver.Node.Require<LimbRig>().arms;
        var (leftOpened, rightOpened) = (false, false);

        game.Hold(key);
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            // Collected over all frames, because a hand may open and close again long before the
            // last one.
            leftOpened |= driver.anim!.GetFlag("leftOpen");
            rightOpened |= driver.anim.GetFlag("rightOpen");
            // Checked in every frame, so a hand that slips for a moment on the way to full lock
            // fails too.
            Assert.InRange(Vector3.Distance(arms[0].End.Position, driver.leftIkTarget.Position), 0, 0.05f);
            Assert.InRange(Vector3.Distance(arms[1].End.Position, driver.rightIkTarget.Position), 0, 0.05f);
        }

        Assert.True(leftOpened && rightOpened);
        Assert.Equal(key == Key.D ? 340 : -340, driver.steerangle);
    }
}
