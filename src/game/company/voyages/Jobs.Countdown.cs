/*
 * Takes a planned route from the start of its wait to its departure, with departure as the state
 * that guards each step. VoyageStarting moves it from None to Counting, stores the departure time
 * with the player and starts the show of ticket sales and rivals. VoyageStarted moves it to
 * Leaving and runs the last count, which either leaves an own drive at Ready or creates the voyage
 * for a hired driver. EndDeparture brings it back to None, and ResumeDeparture picks up a running
 * departure again.
 */
namespace Coachline.Game;

public sealed partial class Jobs
{
    enum Departure
    {
        None,

        /// <summary>The clock runs and tickets sell.</summary>
        Counting,

        /// <summary>"Starting", 3, 2, 1.</summary>
        Leaving,

        /// <summary>An own drive waits for its start button.</summary>
        Ready,
    }

    public const int SkipPriceInGold = 1;
    const int TestModeWait = 5;
    const int MaxRivals = 5;
    const float StartingSeconds = 2;
    const int LastCount = 3;

    public Node voyageStartingObj = null!;
    public Node prefabCompany = null!;
    public Node gridCompany = null!;
    public Node countdownObj = null!;
    public Node startObj = null!;

    /// <summary>The buttons that end the wait early; they go when it is over.</summary>
    public Node skipObj = null!;

    public Label txtStartingVoyageName = null!;
    public Label txtStartingVoyageDuration = null!;
    public Label txtStartingVoyageDistance = null!;
    public Label txtStartingTicketSold = null!;
    public Label txtStartingRemainingTime = null!;
    public Label txtStartingTotalPrice = null!;
    public Image imgStartingTotalPrice = null!;
    public SeatPlan seatPlan = null!;

    /// <summary>The badge that tells other screens that the wait is over.</summary>
    public Node notification = null!;

    readonly List<string> usedNameList = [];
    List<string> nameList = [];

    // The first runs only while the screen is shown, the second wherever the player is in the menu.
    Utility.Timer timerStartingRemainingTime = null!;
    Utility.Timer timerNotification = null!;

    Departure departure;
    /// <summary>
    /// Tickets shown as sold so far; it climbs towards ticketSold, the final number.
    /// </summary>
    int ticketSoldAnimation;
    int companyCount;

    // By the timer that the player sees, which runs behind the device's clock.
    bool IsWaiting => departure == Departure.Counting && timerNotification.elapsedTime < timerNotification.missionTargetTime;

    /// <summary>
    /// False for an own drive, which has no driver; true once the chosen driver is no longer with
    /// the company.
    /// </summary>
    bool IsDriverGone => selectedDriver is not null && Player.GetDriver(selectedDriver.id) is null;

    public void VoyageStarting()
    {
        // A second call during a running departure would restart the wait and the sales, and
        // without a created route there is nothing to sell.
        if (departure != Departure.None || !routeCreated)
            return;

        departure = Departure.Counting;
        Menu.Hide(SelectDriverElement);
        voyageObj.SetActive(false);
        voyageStartingObj.SetActive(true);
        countdownObj.SetActive(true);
        skipObj.SetActive(true);
        startObj.SetActive(false);
        // These texts are copied from the planning page, which must be filled before the departure
        // starts.
        txtStartingVoyageName.Text = txtVoyage.Text;
        txtStartingVoyageDistance.Text = txtVoyageDistance.Text;
        txtStartingVoyageDuration.Text = txtVoyageDuration.Text;
        SellTicket();

        var wait = Settings.testMode ? TestModeWait : waitTimes.SecondsFor(Player.TotalVoyageCount());
        // Must come before VoyageRemainingTime, which works out the seconds from this stored time.
        Player.StartingVoyage(true, Time.DeviceNow.AddSeconds(wait));
        VoyageRemainingTime();

        companyCount = 0;
        gridCompany.ClearRows();
        // Must be read before CreateCompany, because each rival draws its name from this list
        // while it is set up.
        nameList = selectedCityFrom!.country.companyNames.ReadFromText();
        CreateCompany();
    }

    /// <summary>
    /// Both timers get the same number of seconds, worked out from the stored departure time, so a
    /// resumed wait goes on where the clock now stands.
    /// </summary>
    public void VoyageRemainingTime()
    {
        var seconds = ScreenExtensions.SecondsUntil(Player.Instance.VoyageStartingTime);
        timerStartingRemainingTime.StartTimer(seconds, txtStartingRemainingTime, addHours: true, "", stopOnTimeEnd: true);
        timerNotification.StartTimer(seconds, null, addHours: true, "", stopOnTimeEnd: true);
    }

    public void SellTicket()
    {
        // Counts up before comparing: from 0 with 3 tickets sold, the calls show 1, 2 and 3, and
        // the fourth stops with the counter at 4. VoyageStarted sets it back to ticketSold for
        // that reason.
        if (++ticketSoldAnimation > ticketSold)
            return;

        ShowSales();
        CallLater(Rng.Range(1, 4), SellTicket);
    }

    public void CreateCompany()
    {
        var (from, band) = (selectedCityFrom!, selectedPriceInterval!);
        var to = Rng.Pick(Array.FindAll(cities, city => city.country == from.country));
        gridCompany.AddRow<ButtonCompany>(prefabCompany).Setup(from, to, band.minPrice, band.maxPrice);
        // Stops after the fifth rival, when companyCount reaches MaxRivals.
        if (++companyCount < MaxRivals)
            CallLater(Rng.Range(10, 25), CreateCompany);
    }

    /// <summary>A name not yet drawn for this route; any name once they have all been.</summary>
    public string GetRandomCompanyName()
    {
        // Names already drawn are left out until none remains, so repeats start only when a list
        // is used up.
        var unused = nameList.Except(usedNameList).ToList();
        var name = Rng.Pick(unused.Count > 0 ? unused : nameList);
        usedNameList.Add(name);
        return name;
    }

    /// <summary>
    /// Raises the badge without changing the state: the departure stays in Counting until
    /// VoyageStarted runs. ResumeDeparture takes the badge away.
    /// </summary>
    public void VoyageNotification()
    {
        if (Menu.IsShown(Element) || departure != Departure.Counting)
            return;

        AudioManager.ins.Play("warning");
        notification.SetActive(true);
    }

    public void VoyageStarted()
    {
        // Lets the last count start once per departure, even if the end of the wait is reported
        // again.
        if (departure != Departure.Counting)
            return;

        departure = Departure.Leaving;
        // Pending calls must go first, or a late SellTicket would go on counting during the last
        // seconds.
        StopSelling();
        skipObj.SetActive(false);
        ticketSoldAnimation = ticketSold;
        ShowSales();
        StartRoutine(_VoyageStarted());
    }

    public void Btn_StartTimeNow()
    {
        // The payment is tried last, so no gold goes once the wait is over.
        if (IsWaiting && Player.Instance.Gold >= SkipPriceInGold && Till.PayGold(SkipPriceInGold))
            EndWait();
    }

    public void VideoSucess()
    {
        if (IsWaiting)
            EndWait();
    }

    /// <summary>Has no effect: a wait is either sat out or ended.</summary>
    public void Btn_StartTimeX2() { }

    IEnumerable<Wait> _VoyageStarted()
    {
        txtStartingRemainingTime.Text = Terms.Get("Starting");
        // The last count lasts 2 + 3 * 1 = 5 seconds before the outcome below is decided.
        yield return Wait.Seconds(StartingSeconds);
        for (var count = LastCount; count > 0; count--)
        {
            txtStartingRemainingTime.ShowNumber(count);
            yield return Wait.Seconds(1);
        }

        txtStartingRemainingTime.ShowNumber(0);
        // No driver means an own drive, which waits at Ready until OnClickStartVoyage takes it
        // over.
        if (selectedDriver is null)
        {
            departure = Departure.Ready;
            countdownObj.SetActive(false);
            startObj.SetActive(true);
        }
        else if (IsDriverGone)
        {
            // The driver left the company during the wait, so the plan is dropped and no voyage is
            // created.
            EndDeparture();
            ResetScreens();
        }
        else
        {
            var voyage = CreateVoyage(isDriver: true);
            EndDeparture();
            // The driver's page opens only over this screen, so a player who has moved elsewhere
            // in the menu is not interrupted.
            if (Menu.IsShown(Element))
                WorkingDriverInfo(voyage.driverId);
        }
    }

    /// <summary>Goes on with the stored departure, or drops it when its plan or its driver is no longer there.</summary>
    bool ResumeDeparture()
    {
        if (departure == Departure.None || IsDriverGone)
        {
            // Ends a last count that may still be running, which would otherwise go on to create a
            // voyage for a dropped departure.
            StopRoutines();
            EndDeparture();
            return false;
        }

        notification.SetActive(false);
        // In Leaving the last count writes to the same label, so the timers are restarted only
        // while Counting.
        if (departure == Departure.Counting)
            VoyageRemainingTime();
        return true;
    }

    // The stored time moves too, or opening the screen again would bring the wait back.
    void EndWait()
    {
        Player.StartingVoyage(true, Time.DeviceNow);
        timerStartingRemainingTime.SpeedFull();
        timerNotification.SpeedFull();
    }

    /// <summary>
    /// Clearing routeCreated as well makes VoyageStarting refuse until a new route has been made.
    /// </summary>
    void EndDeparture()
    {
        (departure, routeCreated) = (Departure.None, false);
        StopSelling();
        Player.StartingVoyage(false, Time.DeviceNow);
    }

    void StopSelling()
    {
        CancelCalls(nameof(SellTicket));
        CancelCalls(nameof(CreateCompany));
    }

    void ShowSales()
    {
        (seatPlan.seats, seatPlan.sold) = (maxTicketSold, ticketSoldAnimation);
        txtStartingTicketSold.ShowNumber(ticketSoldAnimation);
        // The takings follow the tickets shown, not the final number: 12 shown at a price of 40
        // make 480.
        txtStartingTotalPrice.ShowMoney(ticketSoldAnimation * selectedTicketPrice, imgStartingTotalPrice);
    }
}
