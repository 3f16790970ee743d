/*
 * Sets up the bar and keeps its read-outs, lamps and wipers in step with the bus. Start caches the
 * vehicle and controller, makes the two sound sources, wires the buttons and starts LateDisplay,
 * which refreshes speed and gear twice a second. The OnClick methods for lights and indicators
 * copy state that the controller already holds, so the controller has to change first; the wipers
 * keep their own flag here. Bus, Game, Hud and Dashboard are looked up anew at each use, and the
 * dashboard may be absent.
 */
namespace Coachline.Game;

/// <summary>
/// The bar at the foot of the HUD: the read-outs, lights and wipers, the passenger services and the stop sequence.
/// </summary>
public sealed partial class UIBottomPanel : Component
{
    /// <summary>Above this the passengers complain.</summary>
    public const float SpeedingKmh = 105;

    const float DisplaySeconds = 0.5f;
    const int LeftIcon = 0;
    const int RightIcon = 1;
    const int HazardIcon = 2;

    public Label txtSpeed = null!;
    /// <summary>
    /// Whether a lamp begins its blinking lit or dark.
    /// </summary>
    public bool indicatorStartState = true;
    /// <summary>
    /// The time between two switches, so a full blink takes twice as long: 0.7 seconds at 0.35.
    /// </summary>
    public float indicatorToggleTime = 0.35f;
    public Node leftIndicator = null!;
    public Node rightIndicator = null!;
    public Node hazardIndicator = null!;
    public Node doorActive = null!;
    public Node serviceActive = null!;
    public AudioClip? indicatorSound;
    public AudioClip? climaSound;
    public MixerGroup? climaMixerGroup;
    public float indicatorVolume = 0.5f;
    public Node gear = null!;
    public Image wipers = null!;
    public Label lblFuel = null!;
    public Image imgFuel = null!;
    public Sprite? spriteCharge;
    public Label? lblGear;
    public Button btnMultimedia = null!;
    public Button btnClima = null!;
    public Button btnCatering = null!;
    public Button btnVehicleDoor1 = null!;
    public Button btnVehicleDoor2 = null!;
    public Button btnVehicleBaggage = null!;

    public bool wiperStarted;
    public float speedMultiplier;
    public AudioSource indicatorSource = null!;
    public AudioSource climaSource = null!;
    public CarController carController = null!;
    public AssetVehicle? body;

    Routine? blinking;

    static GameManager Game => GameManager.ins;
    static UIGame Hud => UIGame.ins;
    static VehicleBody Bus => Game.vehicleBody;
    static VehicleHud? Dashboard => VehicleHud.ins;

    protected override void Start()
    {
        body = Game.assetVehicle;
        carController = Game.carController;
        // Only a vehicle known not to burn fuel is relabelled; without vehicle data the bar keeps
        // its fuel label and icon.
        if (body is { isFuel: false })
            (lblFuel.Text, imgFuel.Sprite) = (Terms.Get("Charge"), spriteCharge);
        indicatorSource = Node.Add(new AudioSource { clip = indicatorSound, volume = indicatorVolume });
        climaSource = Node.Add(new AudioSource { clip = climaSound, loop = true, group = climaMixerGroup });
        txtSpeed.Text = "0";
        this.CoroutineRepeat(LateDisplay, DisplaySeconds);

        btnVehicleDoor1.OnClick.AddListener(() => ToggleVehicleDoor(0));
        btnVehicleBaggage.OnClick.AddListener(ToggleVehicleBaggage);
        btnCatering.OnClick.AddListener(StartCatering);
        btnClima.OnClick.AddListener(Clima);
        btnMultimedia.OnClick.AddListener(Multimedia);
        // Index 1 must exist before it can be toggled, so a bus with a single door hides the
        // second button.
        if (BusDoors.DoorCount(DoorAnimation.DoorType.Door) < 2)
            btnVehicleDoor2.Node.SetActive(false);
        else
            btnVehicleDoor2.OnClick.AddListener(() => ToggleVehicleDoor(1));
    }

    protected override void OnDisabled() => StopRoutines();

    public void OnClickDoors() => doorActive.SetActive(!doorActive.ActiveSelf);

    public void OnClickService() => serviceActive.SetActive(!serviceActive.ActiveSelf);

    public void OnClickLights()
    {
        // Either beam counts as lit. This reads the controller's beams and does not switch them.
        var lit = Game.carController.lowBeam || Game.carController.highBeam;
        Bus.SetFrontLight(lit);
        Dashboard?.SetLightIcon(lit);
    }

    public void OnClickWipers()
    {
        wiperStarted = !wiperStarted;
        // The icon is hidden by making it transparent, so its node stays active.
        wipers.Color = Color.White.WithAlpha(wiperStarted ? 1 : 0);
        if (wiperStarted)
        {
            Bus.WiperStart();
            Bus.cockpitHelper?.WiperStart();
        }
        else
        {
            Bus.WiperStop();
            Bus.cockpitHelper?.WiperStop();
        }
        Dashboard?.SetWiperIcon(wiperStarted);
    }

    /// <summary>Follows the controller's indicators, after they have changed.</summary>
    public void OnClickIndicator()
    {
        // Everything is put out before the new state is read. Going from left to right would
        // otherwise leave the left lamp lit, and the old routine would blink alongside the new
        // one.
        blinking?.Stop();
        ShowIndicator(LeftIcon, false);
        ShowIndicator(RightIcon, false);
        ShowIndicator(HazardIcon, false);
        Bus.SetHazardLights(false);
        indicatorSource.Stop();
        if (ActiveIndicator is not { } icon)
            return;
        // Lamp and dashboard icon are set to the same state here, which InvokeIndicator relies on
        // when it flips each of them.
        ShowIndicator(icon, indicatorStartState);
        blinking = this.CoroutineRepeat(InvokeIndicator, indicatorToggleTime);
        // The hazard icon is neither left nor right, so both sides come on for it; Left gives true
        // and false, Right false and true.
        Bus.SetSignalLeft(icon != RightIcon);
        Bus.SetSignalRight(icon != LeftIcon);
        TickIndicator();
    }

    int? ActiveIndicator => carController.indicators switch
    {
        Indicators.Left => LeftIcon,
        Indicators.Right => RightIcon,
        Indicators.All => HazardIcon,
        _ => null,
    };

    /// <summary>
    /// Anything other than left or right falls to the hazard lamp.
    /// </summary>
    Node Lamp(int icon) => icon switch { LeftIcon => leftIndicator, RightIcon => rightIndicator, _ => hazardIndicator };

    void ShowIndicator(int icon, bool lit)
    {
        Lamp(icon).SetActive(lit);
        Dashboard?.SetSignalIcon(icon, lit);
    }

    void InvokeIndicator()
    {
        // Nothing is put out here when the indicators are off; clearing the lamps is left to
        // OnClickIndicator.
        if (ActiveIndicator is not { } icon)
            return;
        var lamp = Lamp(icon);
        // The lamp's own active flag is the only memory of the blink's phase.
        lamp.SetActive(!lamp.ActiveSelf);
        Dashboard?.SetSignalIconToggle(icon);
        // Sounds only as the lamp comes on, so once per full blink.
        if (lamp.ActiveSelf)
            TickIndicator();
    }

    void TickIndicator()
    {
        // The tick is heard only from the driver's seat.
        if (Hud.InCockpit)
            indicatorSource.Play();
    }

    void LateDisplay()
    {
        var speed = carController.speed;
        // Needs a running engine as well as speed, so a bus that rolls with its engine off reads
        // 0.
        var moving = carController.engineRunning && speed > UIGame.MovingKmh;
        // Scales only the figure on show: at speed 80 and a multiplier of 0.5 the label reads 40.
        // Without vehicle data the factor is 1.
        speedMultiplier = body?.speedMeterMultiplier ?? 1;
        txtSpeed.Text = moving ? Number.ToInt(speed * speedMultiplier).ToString() : "0";
        // With the engine off the label keeps the last gear shown.
        if (carController.engineRunning)
            lblGear?.Text = GearName();
        // The start button is hidden on the move and comes back once the bus is slow or its engine
        // is off.
        Hud.btnStartStop.Node.SetActive(!moving);
        // Compares the unscaled speed with the limit, and reports again at each refresh for as
        // long as the bus is too fast.
        if (moving && speed > SpeedingKmh)
            Game.OnDriveFastSpeed();
    }

    /// <summary>
    /// Neutral or a running gear change wins over the direction. Gears count from 0, so gear 0
    /// going forward shows as 1, and any direction other than 1 shows R.
    /// </summary>
    string GearName() => carController.neutral || carController.changingGear ? "N"
        : carController.direction == 1 ? (carController.currentGear + 1).ToString()
        : "R";

    /// <summary>
    /// Each button passed in must have a child node named active.
    /// </summary>
    static void ShowActive(Button button, bool active) => button.Node.Find("active")!.SetActive(active);
}
