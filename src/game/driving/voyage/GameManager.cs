/*
 * Holds the state of one voyage and decides when the player may drive. Wake builds the scene and
 * leaves the bus held; Start then applies the control settings and, after short delays, the camera
 * and the lights. EnableCar and DisableCar both work through Hold, while HeldAtStop and IsOver
 * block a release. Stop areas, triggers and the HUD reach this state through the singleton, so its
 * flags are shared by all of them.
 */
namespace Coachline.Game;

/// <summary>Runs one voyage: builds it from the mission, keeps its record on the way and pays it out.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    const float SpeedModeTorque = 25000, SpeedModeTopSpeed = 300;

    public Node startAreaPrefab = null!;
    public Node parkAreaPrefab = null!;
    public GameSettings settings = null!;
    public TestMode? testMode;
    public VehicleSettings vehicleSettings = null!;
    public OrbitCamera orbitCamera = null!;
    public Node? touchArea;
    public HeadlightButton? headlightBtn;
    public Node? safeModeObjects;
    public Node weatherEffects = null!;

    public Node? startArea;
    public Node? endArea;
    public MapPoint mapPointStart = null!;
    public MapPoint mapPointEnd = null!;
    /// <summary>
    /// Null until StartGps creates it. GameSuccess takes null to mean that the voyage has not begun
    /// and pays nothing.
    /// </summary>
    public Utility.Timer? timer;

    /// <summary>The voyage is lost at 1.</summary>
    public float damage;

    public BusCamera carCamera = null!;
    public Node carObject = null!;
    public CarController carController = null!;
    public VehicleBody vehicleBody = null!;
    public Player.Vehicle selectedVehicle = null!;
    public AssetVehicle assetVehicle = null!;
    public RestArea? restArea;
    public AssetCity cityStart = null!;
    public AssetCity cityEnd = null!;
    public bool InStartArea;
    public bool InEndArea;
    public bool InRestArea;
    public bool PassengersSat;
    public Player.Voyage selectedVoyage = null!;
    public bool fastSpeedControl;
    public bool speedMode;
    public float dTorque;
    public float dMaxSpeed;

    /// <summary>From parking in a stop area until the passengers are aboard again.</summary>
    public bool HeldAtStop;

    /// <summary>Paid out or wrecked.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Whether starting the engine may hand the bus to the player.</summary>
    public bool MayDrive => !HeldAtStop && !IsOver && !UIElement.IsShown("Buy", UIGame.Category);

    public void EnableCar()
    {
        // A refused call changes nothing and gives no sign of it. Unlike MayDrive, this check
        // ignores an open Buy panel.
        if (!HeldAtStop && !IsOver)
            Hold(false);
    }

    public void DisableCar() => Hold(true);

    public bool SpeedMode(CarController controller)
    {
        speedMode = !speedMode;
        // The normal values are saved only on switching on, so the next call can restore them: a
        // torque of 9000 and a top speed of 120 become 25000 and 300, then 9000 and 120 again.
        // Both calls should therefore get the same controller.
        if (speedMode)
            (dTorque, dMaxSpeed) = (controller.engineTorque, controller.maxspeed);
        (controller.engineTorque, controller.maxspeed) = speedMode ? (SpeedModeTorque, SpeedModeTopSpeed) : (dTorque, dMaxSpeed);
        return speedMode;
    }

    public void SetVehicleControls()
    {
        vehicleSettings.controllerType = settings.controllerType switch
        {
            GameSettings.ControllerType.Keyboard => InputDevices.Keyboard,
            GameSettings.ControllerType.Mobile => InputDevices.Mobile,
            _ => InputDevices.Custom,
        };
        vehicleSettings.useAutomaticGear = settings.useAutomaticGear;
        // Control 1 steers by tilting and 2 by the on-screen wheel; any other value switches both
        // off.
        vehicleSettings.useAccelerometerForSteering = Player.Instance.SelectedControl == 1;
        vehicleSettings.useSteeringWheelForSteering = Player.Instance.SelectedControl == 2;
    }

    public void EnableVehicleLights()
    {
        // A scene without a time-of-day manager counts as day, and the lights are left as they
        // are.
        if (TOD_EventManager.ins is not { isNight: true })
            return;
        carController.lowBeam = true;
        UIGame.ins.uiBottomPanel.OnClickLights();
        headlightBtn?.Refresh();
    }

    public void DisableVehicleLights()
    {
        (carController.lowBeam, carController.highBeam) = (false, false);
        headlightBtn?.Refresh();
    }

    /// <summary>Every bay is entered nose first, so the buttons that would choose otherwise change nothing.</summary>
    public void SelectFrontPark() => SelectParkType(front: true);

    public void SelectParkType(bool front) { }

    protected override void Start()
    {
        SetVehicleControls();
        this.Coroutine(SetVehicleCamera, 0.1f);
        this.Coroutine(EnableVehicleLights, 1);
    }

    /// <summary>
    /// Ends the routines started on this component, such as the waypoint hand-over to the GPS, when
    /// it is switched off.
    /// </summary>
    protected override void OnDisabled() => StopRoutines();

    void Hold(bool held)
    {
        (carController.permanentThrottle, carController.canControl) = (false, !held);
        // Holding applies both brakes in full, and releasing frees both, the handbrake included.
        // The permanent throttle is cleared either way, so the bus does not pull away by itself
        // when released.
        carController.brakeInput = carController.handbrakeInput = held ? 1 : 0;
    }
}
