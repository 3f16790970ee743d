namespace Coachline.Engine;

/// <summary>Which of the player's devices drive a vehicle.</summary>
public enum InputDevices
{
    /// <summary>Keys and gamepad, besides the controls on the screen.</summary>
    Keyboard,

    /// <summary>The controls on the screen alone.</summary>
    Mobile,

    /// <summary>None: other code fills in <see cref="CarController.demand"/>.</summary>
    Custom,
}

/// <summary>How the player has chosen to drive, for all vehicles of a run.</summary>
public sealed class VehicleSettings : IShared
{
    public InputDevices controllerType;
    public bool useAutomaticGear = true;
    public bool useAccelerometerForSteering;
    public bool useSteeringWheelForSteering;

    public static VehicleSettings Current => Run.Current.State<VehicleSettings>();
}
