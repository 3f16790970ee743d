/*
 * Sets up the state that planning and settlement share, and decides what the screen shows. Wake
 * loads the cities and price tables and wires the timers, and has to run before Enable, whose work
 * needs them. Enable then looks for due driver voyages and either resumes a waiting departure or
 * fills the pickers and resets the plan.
 */
namespace Coachline.Game;

/// <summary>
/// The voyage screen: plans a route, finds it a driver, counts its departure down, and pays the drivers who are back.
/// </summary>
public sealed partial class Jobs : BaseScreen<Jobs>
{
    public const string Element = "Works";
    public const string SelectDriverElement = "Works-SelectDriver";
    public const string DriverInfoElement = "Works-DriverInfo";

    const float NoTerminalNoticeDelay = 1;

    public Node voyageObj = null!;
    public Node screenRoute = null!;
    public Node screenCities = null!;
    public Node screenTimes = null!;
    public Node screenCaterings = null!;
    public Image playerAvatar = null!;
    public Label playerName = null!;

    /// <summary>Logs the active voyages when the menu starts.</summary>
    public bool debugLog;

    /// <summary>
    /// Empty until Wake fills it, so CityWithId finds nothing before then.
    /// </summary>
    AssetCity[] cities = [];
    TicketPrices ticketPrices = null!;
    WaitTimes waitTimes = null!;
    AssetVehicle playerVehicle = null!;

    static GameSettings Settings => UIManager.ins.settings;

    public override void Enable()
    {
        base.Enable();
        // Comes before the terminals are counted, so that the count reflects any change it makes.
        Terminals.ins.FreeTerminalsControl();
        var profile = Player.Instance;
        // Without a terminal nothing further runs: no settlement, no pickers, and the plan stays
        // hidden.
        if (profile.Terminals.Count == 0)
        {
            voyageObj.SetActive(false);
            UIManager.ins.ShowMessage(Terms.Get("TerminalBuyFirst"), NoTerminalNoticeDelay);
            return;
        }

        if (!profile.Facebook)
            playerAvatar.Sprite = AvatarManager.ins.GetAvatar(profile.Avatar, profile.AvatarGender);
        playerName.Text = profile.Name;
        playerVehicle = ModelOf(Player.GetSelectedVehicle()!);
        // Stands before the early return, so that drivers who are back are looked for even when a
        // departure is resumed.
        ControlPassed();
        // When ResumeDeparture answers false, a fresh plan is set up after all.
        if (profile.VoyageStarting && ResumeDeparture())
            return;

        CreateTimes();
        CreateCaterings();
        ResetScreens();
    }

    public void ResetScreens()
    {
        voyageObj.SetActive(true);
        voyageStartingObj.SetActive(false);
        ResetRouteScreen();
        ResetCateringScreen();
        EnableScreen(null);
    }

    /// <summary>Shows one of the four pickers, or none.</summary>
    public void EnableScreen(Node? screen)
    {
        // Null equals none of the four, so it hides them all.
        foreach (var picker in (ReadOnlySpan<Node>)[screenRoute, screenCaterings, screenCities, screenTimes])
            picker.SetActive(picker == screen);
    }

    public string GetCityName(int cityId) => CityWithId(cityId)?.assetName ?? "";

    /// <summary>
    /// FindAll returns a new list, so removing voyages in the last loop does not disturb the walk.
    /// </summary>
    protected override void Wake()
    {
        base.Wake();
        playerObjectPosition = playerObject.LocalPosition;
        timerRemainingTime = remainingTime.Add(new Utility.Timer());
        timerWorkingDriverInfo = txtWorkingRemainingTime.Node.Add(new Utility.Timer());
        timerStartingRemainingTime = txtStartingRemainingTime.Node.Add(new Utility.Timer());
        timerNotification = UIManager.ins.globalTimers.Add(new Utility.Timer());
        timerStartingRemainingTime.OnFinished.AddListener(VoyageStarted);
        timerNotification.OnFinished.AddListener(VoyageNotification);
        cities = RM.GetCities();
        (ticketPrices, waitTimes) = (Settings.ticketPrices, Settings.waitTimes);

        // An own drive that the driving scene did not close was given up.
        foreach (var voyage in Player.Instance.Voyages.FindAll(voyage => voyage is { isActive: true, isDriver: false }))
            Player.RemoveVoyage(voyage.id);
    }

    protected override void Start()
    {
        foreach (var voyage in Player.Instance.Voyages.Where(voyage => debugLog && voyage.isActive))
            Log.Info($"{GetCityName(voyage.cityIdFrom)}-{GetCityName(voyage.cityIdTo)}-{voyage.isDriver}-{voyage.timeEnd}");
    }

    /// <summary>
    /// Null for an unknown id. CreateCities relies on each terminal's city being known, while
    /// GetCityName falls back to an empty text.
    /// </summary>
    AssetCity? CityWithId(int cityId) => Array.Find(cities, city => city.id == cityId);

    static AssetVehicle ModelOf(Player.Vehicle vehicle) => RM.GetVehicle(vehicle.assetId)!;
}
