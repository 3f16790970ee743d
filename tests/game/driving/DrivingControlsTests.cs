/*
 * Drives a bus on a proving ground through simulated input and checks what its controls, cruise
 * control, parking sensor, cameras and speed mode make of it. The game starts unopened, so a test
 * can first save settings such as the control scheme and then open the ground with them. After
 * that it holds or presses keys, lets the game play for some seconds, and reads the outcome from
 * the bus and its manager. Both come from the static GameManager.ins, so each test opens the
 * ground before it reads them.
 */
using static Coachline.Game.BusCamera;

namespace Coachline.Tests;

public sealed class DrivingControlsTests : IDisposable
{
    readonly TestGame game = TestGame.Unopened();

    /// <summary>
    /// Both are properties and not fields, so each use reads the current GameManager.ins and not
    /// one kept from an earlier moment.
    /// </summary>
    static GameManager Manager => GameManager.ins;
    static CarController Bus => Manager.carController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bus_moves_only_with_its_engine_running_and_not_while_it_is_held_at_a_stop()
    {
        game.OpenProvingGround();
        game.Drive(2, Key.W);
        Assert.InRange(Bus.speed, 0, 0.1f);

        // The hold is set before the engine starts, so in this second drive it alone can be what
        // keeps the bus still.
        Manager.HeldAtStop = true;
        game.StartEngine();
        game.Drive(2, Key.W);
        Assert.InRange(Bus.speed, 0, 0.1f);

        Manager.HeldAtStop = false;
        Manager.EnableCar();
        game.Drive(2, Key.Up);
        Assert.InRange(Bus.speed, 5, 20);
    }

    /// <summary>
    /// Each case saves a scheme and a layout, holds the throttle and steers right in one way for
    /// three seconds. The lower bound of 20 proves a turn to the right, the upper one of 120 that
    /// the bus did not spin round.
    /// </summary>
    [Theory]
    [InlineData("keys", 0, 0)]
    [InlineData("keys", 2, 1)]
    [InlineData("gamepad", 0, 0)]
    [InlineData("buttons", 0, 1)]
    [InlineData("tilt", 1, 0)]
    [InlineData("wheel", 2, 0)]
    public void Every_way_of_steering_turns_right(string way, int scheme, int layout)
    {
        Player.SetSelectedControl(scheme);
        Player.SetSelectedLayout(layout);
        game.OpenProvingGround();
        game.StartEngine();
        game.Hold(Key.W);
        switch (way)
        {
            case "keys": game.Hold(Key.D); break;
            case "gamepad": Input.Feed.SetAxis(PadAxis.LeftX, 1); break;
            // A single point makes the drag a plain press: the mouse key goes down on the button
            // and stays down to the end of the test.
            case "buttons": DragThrough(game.Reach(game.Find<Button>("SteerRight"))); break;
            case "tilt": Input.Feed.MovePointer(Device.ScreenSize * new Vector2(0.95f, 0.5f)); break;
            default:
                // The three points lie on half a circle of radius 60 round the hub, from one side
                // to the other, so the wheel is dragged round and not straight across its middle.
                var hub = game.Reach(game.Find<DragArea>("Gameplay/SteeringWheel"));
                DragThrough(hub + new Vector2(-60, 0), hub + new Vector2(0, -60), hub + new Vector2(60, 0));
                break;
        }
        game.Play(3);

        Assert.InRange(Maths.Heading(Bus.Node.Forward), 20, 120);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    public void A_steering_key_turns_the_wheel_as_far_at_15_frames_a_second_as_at_60(float heldSeconds)
    {
        game.OpenProvingGround();
        game.StartEngine();

        Assert.Equal(Steered(1 / 60f), Steered(1 / 15f), 0.02f);

        float Steered(float frameSeconds)
        {
            game.FrameSeconds = frameSeconds;
            game.Play(2);
            // Held for no frame at all, the key is a tap between two frames.
            game.Hold(Key.D);
            game.Play(heldSeconds);
            game.Release(Key.D);
            // The peak is sought in the second after the release, because a tap between two frames
            // can show only in the frames that follow it.
            var most = 0f;
            for (var played = 0f; played < 1; played += frameSeconds)
            {
                game.Step();
                most = MathF.Max(most, Bus.steerInput);
            }
            return most;
        }
    }

    [Fact]
    public void Cruise_control_holds_its_speed_within_bounds_until_the_brake_is_touched()
    {
        game.OpenProvingGround();
        game.Press(Key.K);
        Assert.False(UIGame.ins.cruiseControl.isOn);

        game.StartEngine();
        game.Press(Key.K);
        game.Click("CruiseSpeed/Slower");
        UIGame.ins.cruiseControl.BtnAddSpeed(50);
        // No throttle key is held for these 25 seconds, so the speed is reached by cruise control
        // alone.
        game.Play(25);
        Assert.InRange(Bus.speed, 53, 57);

        // If cruise control outlasted this short touch of the brake, ten seconds would bring the
        // bus back towards 55. A speed of 45 or less shows that it let go.
        game.Drive(0.3f, Key.S);
        game.Play(10);
        Assert.InRange(Bus.speed, 0, 45);
    }

    [Fact]
    public void Reversing_shows_the_lamp_and_the_room_that_is_left()
    {
        game.OpenProvingGround();
        game.StartEngine();
        game.Press(Key.R);
        game.Drive(1, Key.W);
        var sensor = Bus.Node.Require<SensorPark>();
        Assert.True(Manager.vehicleBody.reverseLight.IsActive && game.IsShown("ParkingMeter"));
        // With nothing near behind, the reading is empty and the wait is 1. Closer in, a distance
        // just under 3.2 must read as whole metres, and in the end the wait falls to its minimum.
        Assert.Equal(("", 1), (sensor.GetBackDistanceMeter(), sensor.waitTime));

        game.Hold(Key.W);
        game.PlayUntil(() => sensor.distanceBack < 3.2f);
        Assert.Equal("3m", sensor.GetBackDistanceMeter());
        game.Play(4);
        Assert.Equal(sensor.minWaitTime, sensor.waitTime);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void The_camera_key_goes_through_nine_views_that_stay_with_the_bus_do_not_shake_and_see_it_through_leaves(int model)
    {
        game.OpenProvingGround(model);
        game.StartEngine();
        game.Hold(Key.W);
        game.Play(12);
        // GetValues gives the modes in the order of their values, and the key at the foot of the
        // loop moves on by one. The views must therefore come in that order, and the last press
        // must lead back to the first.
        foreach (var mode in Enum.GetValues<CameraMode>())
        {
            Assert.Equal(mode, Manager.carCamera.cameraMode);
            Assert.Equal(mode == CameraMode.FPS, Manager.vehicleBody.cockpit.IsActive);
            Assert.InRange(SeenBus().Length(), 1, 45);
            var body = Bus.Node.GetAllInChildren<MeshRenderer>()
                .Aggregate(Bounds.Empty, (all, part) => all.Including(part.WorldBounds));
            // The box round all the meshes grows by 2 in each dimension, which is 1 on each side,
            // so a camera just outside the bodywork still counts as on the bus.
            var standsOff = !Bounds.Around(body.Center, body.Size + new Vector3(2)).Contains(Camera.Main!.Node.Position);
            var thinsLeaves = Camera.Main.Subject is { } subject && body.Contains(subject);
            Assert.True(thinsLeaves == standsOff, $"{mode}: only a view from off the bus thins the leaves before it");

            // The first frame has no earlier step and is compared with itself. From then on two
            // successive movements, seen from the camera, may differ by 0.01 at most: a steady
            // drift passes, but steps of 0.02 and 0.05 fail.
            var (before, step) = (SeenBus(), (Vector3?)null);
            for (var frame = 0; frame < 20; frame++)
            {
                game.Step();
                Assert.InRange(Vector3.Distance(step ?? SeenBus() - before, SeenBus() - before), 0, 0.01f);
                (before, step) = (SeenBus(), SeenBus() - before);
            }
            game.Press(Key.C);
        }
        Assert.Equal(CameraMode.TPS, Manager.carCamera.cameraMode);

        static Vector3 SeenBus() => Camera.Main!.Node.InverseTransformPoint(Bus.Node.Position);
    }

    [Fact]
    public void The_saved_seat_moves_the_camera_in_the_cockpit_alone()
    {
        Player.GetSelectedVehicle()!.CameraCockpitHeight = 0.3f;
        game.OpenProvingGround();
        Assert.InRange(Manager.carCamera.Node.Position.Y, 4, 10);

        game.Press(Key.C);
        // The saved height of 0.3 arrives as 0.1, so the cockpit does not take it over unchanged.
        Assert.Equal(0.1f, Manager.carCamera.Node.LocalPosition.Y, 0.001f);
        game.Click("HudSeat");
        game.Click("HudResetSeat");
        game.Relaunch();
        Assert.Equal(0, Player.GetSelectedVehicle()!.CameraCockpitHeight);
    }

    [Fact]
    public void Speed_mode_switched_twice_leaves_the_engine_as_it_was()
    {
        game.OpenProvingGround();
        var before = (Bus.engineTorque, Bus.maxspeed);
        game.StartEngine();
        Assert.True(Manager.SpeedMode(Bus));
        // The high speed shows that the mode took effect, so equal figures at the end mean that
        // they were put back and not that they never changed.
        game.Drive(12, Key.W);
        Assert.InRange(Bus.speed, 140, 301);

        Assert.False(Manager.SpeedMode(Bus));
        Assert.Equal(before, (Bus.engineTorque, Bus.maxspeed));
    }

    /// <summary>
    /// Moves the pointer and plays a frame before it holds the mouse key, so that the press lands
    /// on the first point. At later points the key is already down, which turns the movement into a
    /// drag. The key is not released here.
    /// </summary>
    void DragThrough(params Vector2[] points)
    {
        foreach (var point in points)
        {
            Input.Feed.MovePointer(point);
            game.Step();
            game.Hold(Key.MouseLeft);
            game.Play(0.1f);
        }
    }
}
