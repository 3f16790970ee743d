namespace Coachline.Game;

/// <summary>The bus's own dashboard: its needles, its digital speed and its tell-tales, which are meshes that it tints.</summary>
public sealed class VehicleHud : Singleton<VehicleHud>
{
    /// <summary>The share of a tank below which the fuel gauges warn.</summary>
    public const float LowFuel = 0.3f;

    public AnalogPivot AnalogSpeedPivot = null!;
    public Label3D? digitalSpeed;
    public string lblDigitalSpeed = "KM";
    public AnalogPivot? AnalogRpmPivot;

    /// <summary>Stands in the rev counter's place on an electric coach; 1 is full power.</summary>
    public AnalogPivot? powerPivot;

    public AnalogPivot AnalogFuelPivot = null!;
    public Color activeColor = Color.Hex(0x02FF02);
    public Color passiveColor = Color.Hex(0xB7AF8A);
    public Color warningColor = Color.Hex(0xCB0000);

    /// <summary>Left, right and hazard.</summary>
    public MeshRenderer[] iconSignals = [];

    public MeshRenderer? iconLight;
    public MeshRenderer? iconFuel;
    public MeshRenderer? iconPark;
    public MeshRenderer? iconWiper;
    public float speedMultiplier;

    /// <summary>Seconds between two readings of the digital speed.</summary>
    public int interval = 1;

    public float nextTime;

    public void ResetAll()
    {
        SetSpeed(0);
        SetRPM(0);
        SetFuel(1);
        SetSignalIcon(0, false);
        SetSignalIcon(1, false);
        SetLightIcon(false);
        SetParkIcon(true);
    }

    public void SetSpeed(float speed)
    {
        AnalogSpeedPivot.SetValueSmooth(speed);
        if (digitalSpeed is null || Time.Now < nextTime)
            return;
        speedMultiplier = GameManager.ins?.assetVehicle?.speedMeterMultiplier ?? 1;
        digitalSpeed.Text = $"{Number.ToInt(speedMultiplier * speed)} {lblDigitalSpeed}";
        nextTime += interval;
    }

    public void SetRPM(float revolutions) => AnalogRpmPivot?.SetValueSmooth(revolutions);

    /// <summary>1 is a full tank.</summary>
    public void SetFuel(float fuel)
    {
        AnalogFuelPivot.SetValue(fuel);
        SetFuelIcon(fuel < LowFuel);
    }

    public void SetSignalIcon(int id, bool on) => Light(iconSignals.ElementAtOrDefault(id), on);

    public void SetSignalIconToggle(int id) => SetSignalIcon(id, iconSignals.ElementAtOrDefault(id)?.Tint != activeColor);

    public void SetLightIcon(bool on) => Light(iconLight, on);

    public void SetParkIcon(bool on) => Light(iconPark, on);

    public void SetWiperIcon(bool on) => Light(iconWiper, on);

    public void SetFuelIcon(bool warning) => iconFuel?.Tint = warning ? warningColor : passiveColor;

    protected override void Wake()
    {
        base.Wake();
        if (Enabled)
            ResetAll();
    }

    void Light(MeshRenderer? icon, bool on) => icon?.Tint = on ? activeColor : passiveColor;
}

/// <summary>Feeds the dashboard on its node from the bus's controller and fuel tank.</summary>
public sealed class VehicleHudHelper : Component
{
    public VehicleHud vehicleHud = null!;
    public CarController? vehicleController;
    public Player.Vehicle? selectedTruck;

    protected override void Start()
    {
        vehicleHud = Node.Require<VehicleHud>();
        vehicleController = Node.GetInParent<CarController>();
        selectedTruck = GameManager.ins?.selectedVehicle;
    }

    protected override void Frame()
    {
        if (vehicleController is null)
            return;
        vehicleHud.SetSpeed(vehicleController.speed);
        vehicleHud.SetRPM(vehicleController.engineRPM);
        vehicleHud.powerPivot?.SetValueSmooth(vehicleController.engineRunning ? vehicleController.throttleInput : 0);
        if (selectedTruck is not null)
            vehicleHud.SetFuel(selectedTruck.fuel);
    }
}
