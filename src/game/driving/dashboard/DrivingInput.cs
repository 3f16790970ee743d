namespace Coachline.Game;

/// <summary>
/// Gathers the pedals, the steering and the gear lever into the bus's demand, for as long as they are on the screen.
/// </summary>
public sealed class DrivingInput : Component
{
    /// <summary>The share of the way from the window's centre to its edge that is full lock.</summary>
    const float TiltReach = 0.7f;

    /// <summary>
    /// How long a steering key tapped between two frames counts as held, in seconds: a frame at the highest rate. Held for a
    /// whole frame instead, a tap would turn the wheel four times as far at 15 frames a second as at 60.
    /// </summary>
    const float TapSeconds = 1 / 60f;

    public Button go = null!;
    public Button brake = null!;
    public Button handbrake = null!;
    public Button left = null!;
    public Button right = null!;
    public Node steeringButtons = null!;
    public UISteeringWheel wheel = null!;
    public Slider tiltGauge = null!;
    public Slider lever = null!;

    static CarController Bus => GameManager.ins.carController;

    /// <summary>From drive to reverse and back; from park to drive.</summary>
    public void ThrowLever() => lever.Value = lever.Value == 0 ? 1 : 0;

    public void LeverMoved() => Bus.lever = UIGearChange.Position(lever);

    // After the buttons have let go of keys released since the last frame, which would otherwise steer a frame too long.
    protected override void AfterFrame()
    {
        var settings = GameManager.ins.vehicleSettings;
        wheel.Node.SetActive(settings.useSteeringWheelForSteering);
        tiltGauge.Node.Parent!.SetActive(settings.useAccelerometerForSteering);
        steeringButtons.SetActive(!settings.useSteeringWheelForSteering && !settings.useAccelerometerForSteering);
        tiltGauge.SetQuietly(Bus.steerInput);
        if (settings.controllerType == InputDevices.Custom)
            return;

        var demand = FromScreen(settings);
        var hearsKeys = settings.controllerType == InputDevices.Keyboard && !Input.IsTyping;
        Bus.demand = hearsKeys ? WithKeysAndPad(demand, settings) : demand;
        if (!Input.IsTyping && Tapped(right) - Tapped(left) is var tap and not 0)
            Bus.Nudge(tap, TapSeconds);
    }

    protected override void OnDisabled() => GameManager.ins?.carController?.demand = default;

    DriverDemand FromScreen(VehicleSettings settings)
    {
        var pedals = new DriverDemand(go.IsHeld ? 1 : 0, brake.IsHeld ? 1 : 0, Handbrake: handbrake.IsHeld);
        if (settings.useAccelerometerForSteering)
            return pedals with { Steer = Gentle(Math.Clamp(Input.Tilt / TiltReach, -1, 1)), IsAnalogue = true };
        if (wheel.IsHeld)
            return pedals with { Steer = wheel.Steer, IsAnalogue = true };
        return pedals with { Steer = Pushed(right) - Pushed(left) };
    }

    /// <summary>A button that a key has only tapped steers by a nudge instead.</summary>
    static int Pushed(Button button) => button.IsHeld && Tapped(button) == 0 ? 1 : 0;

    // The steering keys are read here as well as by their buttons, which the wheel and the tilt gauge replace.
    DriverDemand WithKeysAndPad(DriverDemand demand, VehicleSettings settings)
    {
        if (!settings.useAutomaticGear)
            Bus.ChangeGear((Input.WasPressed(Key.Shift) ? 1 : 0) - (Input.WasPressed(Key.Control) ? 1 : 0));

        if (Input.Axis(PadAxis.LeftX) is var stick and not 0)
            demand = demand with { Steer = Gentle(stick), IsAnalogue = true };
        if (KeyHeld(right) - KeyHeld(left) is var keys and not 0)
            demand = demand with { Steer = keys, IsAnalogue = false };
        return demand with
        {
            Throttle = MathF.Max(demand.Throttle, Input.Axis(PadAxis.RightTrigger)),
            Brake = MathF.Max(demand.Brake, Input.Axis(PadAxis.LeftTrigger)),
        };
    }

    /// <summary>Fine around the centre, where a lane is held.</summary>
    static float Gentle(float axis) => axis * Maths.Lerp(0.3f, 1, MathF.Abs(axis));

    static int KeyHeld(Button button)
    {
        foreach (var key in button.Keys)
        {
            if (Input.IsHeld(key) && !Input.WasTapped(key))
                return 1;
        }
        return 0;
    }

    static int Tapped(Button button)
    {
        foreach (var key in button.Keys)
        {
            if (Input.WasTapped(key))
                return 1;
        }
        return 0;
    }
}
