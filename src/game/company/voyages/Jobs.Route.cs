/*
 * Turns the chosen cities and time into a priced route and opens the choice of a driver.
 * BtnSelectRoute works out distance, duration, fuel cost, seat range and price band, then
 * SetTicketPrice sets the price and draws how many tickets sell. The flag routeCreated guards
 * this: BtnSelectRoute raises it, ForgetRoute lowers it when the cities are set, and without it
 * neither SetTicketPrice nor BtnCreateVoyage does anything.
 */
namespace Coachline.Game;

public sealed partial class Jobs
{
    public Label txtVoyage = null!;
    public Label txtVoyageDuration = null!;
    public Label txtVoyageDistance = null!;
    public Label txtFuelPrice = null!;
    public Label txtVoyagePrice = null!;

    /// <summary>Says what the plan still lacks, or that its tickets are too dear.</summary>
    public Label txtNextStep = null!;

    public Button btnCreateVoyage = null!;

    /// <summary>
    /// Outlives ForgetRoute, so it describes the current plan only while routeCreated is set.
    /// </summary>
    TicketPrices.Interval? selectedPriceInterval;
    int selectedTicketPrice;
    int ticketSold;
    int minTicketSold;
    int maxTicketSold;
    bool routeCreated;
    string routeName = "";
    int routeDistance;

    /// <summary>Seconds.</summary>
    int routeDuration;

    int routeFuelPrice;

    /// <summary>Seconds that a real coach would take.</summary>
    public static int DurationOf(int distance, GameSettings settings) => distance * settings.MinuteEquals100Km / 100 * 60;

    /// <summary>
    /// At 0.3 litres per km, 400 km and 1.5 a litre, the cost is 180.
    /// </summary>
    public static int FuelPriceOf(int distance, AssetVehicle model, AssetCountry country) =>
        Number.ToInt(model.fuelLiterPerKM * distance * country.fuelLiterPrice);

    /// <summary>Fuel and seats are those of the player's own bus, even if a driver later takes another.</summary>
    public void BtnSelectRoute()
    {
        if (selectedCityFrom is not { } from || selectedCityTo is not { } to || selectedDateTime is null)
            return;

        // Has to be set before SetTicketPrice, which does nothing without a route.
        routeCreated = true;
        EnableScreen(null);
        routeName = $"{from.assetName}-{to.assetName}";
        routeDistance = Distance.Between(from, to);
        // Counts whole minutes: with a setting of 75, 250 km gives 18750 / 100 = 187 minutes,
        // which is 11220 seconds.
        routeDuration = DurationOf(routeDistance, Settings);
        // May swap playerVehicle for another bus, so it comes before fuel and seats are read from
        // it. When every bus is out, the figures are those of the current model.
        ControlPlayerVehicle();
        routeFuelPrice = FuelPriceOf(routeDistance, playerVehicle, from.country);
        (minTicketSold, maxTicketSold) = (playerVehicle.passengerCapacity / 2, playerVehicle.passengerCapacity);
        ShowRoute(routeName, routeDistance, routeDuration, routeFuelPrice);
        // Appended after ShowRoute, which overwrites this text.
        txtFuelPrice.Text += $" (1LT={CurrencyManager.ins.MoneyToStringWithIcon(from.country.fuelLiterPrice)})";
        selectedPriceInterval = ticketPrices.BandFor(routeDistance);
        ticketSoldAnimation = 0;
        SetTicketPrice(selectedPriceInterval.MiddlePrice);
    }

    public void BtnTicketPriceAdd() => SetTicketPrice(selectedTicketPrice + 1);

    public void BtnTicketPriceSub() => SetTicketPrice(selectedTicketPrice - 1);

    public bool IsTicketExpensive() => selectedPriceInterval?.IsExpensive(selectedTicketPrice) == true;

    /// <summary>
    /// A 50-seat bus has bounds 25 and 50 and a middle of 37: a dear ticket draws from the lower
    /// part, others from the upper. Each call draws anew.
    /// </summary>
    public int CalculateTicketSold()
    {
        var middle = (minTicketSold + maxTicketSold) / 2;
        return IsTicketExpensive() ? Rng.Range(minTicketSold, middle) : Rng.Range(middle, maxTicketSold);
    }

    /// <summary>Sees to it that the player's bus is free and fuelled; false when every bus is out.</summary>
    public bool ControlPlayerVehicle()
    {
        // The free bus with the highest id replaces the selected one only if that is out;
        // otherwise it just proves that a bus is free.
        if (Player.Instance.Vehicles.Where(vehicle => !vehicle.isWorking).MaxBy(vehicle => vehicle.id) is not { } spare)
            return false;

        if (Player.GetSelectedVehicle()!.isWorking)
        {
            Player.SelectVehicle(spare.id);
            playerVehicle = ModelOf(spare);
            UIManager.ins.ShowMessage($"{Terms.Get("AssignVehicle")} {Terms.Get("AssignedVehicle")}: {playerVehicle.assetName}");
        }

        // Read again, as the selection may just have changed.
        var bus = Player.GetSelectedVehicle()!;
        bus.fuel = 1;
        Player.UpdateVehicle(bus);
        return true;
    }

    public void BtnCreateVoyage()
    {
        if (!routeCreated)
            return;

        EnableScreen(null);
        GetDrivers();
        GetVehicles();
        Menu.Show(SelectDriverElement);
    }

    public void ResetRouteScreen()
    {
        (selectedDateTime, selectedDriver, selectedVehicle) = (null, null, null);
        txtDateTime.Text = Terms.Get("NotChoose");
        SetCities(null, null);
        usedNameList.Clear();
        notification.SetActive(false);
    }

    void ForgetRoute()
    {
        routeCreated = false;
        ShowRoute(Terms.Get("NotChoose"), 0, 0, 0);
        txtVoyagePrice.ShowPrice(0, space: false);
        ShowNextStep();
    }

    void SetTicketPrice(int price)
    {
        if (!routeCreated || selectedPriceInterval is not { } band)
            return;

        // In a band of 10 to 30, a step up from 30 stays at 30, yet the sold count is drawn again.
        selectedTicketPrice = Math.Clamp(price, band.minPrice, band.maxPrice);
        txtVoyagePrice.ShowPrice(selectedTicketPrice, space: false);
        ticketSold = CalculateTicketSold();
        ShowNextStep();
    }

    void ShowRoute(string name, int distance, int duration, int fuelPrice)
    {
        txtVoyage.Text = name;
        txtVoyageDistance.Text = $"{distance} KM  ";
        txtVoyageDuration.Text = duration.ConvertTimeToHour() + "  ";
        txtFuelPrice.ShowPrice(fuelPrice, space: true);
    }

    /// <summary>
    /// The first unmet need wins, and the price is judged only once a route exists.
    /// </summary>
    void ShowNextStep()
    {
        btnCreateVoyage.Interactable = routeCreated;
        txtNextStep.Text = Terms.Get(
            selectedCityFrom is null ? "Plan.NeedsDeparture"
            : selectedCityTo is null ? "Plan.NeedsDestination"
            : !routeCreated ? "Plan.NeedsTime"
            : IsTicketExpensive() ? "Plan.TicketDear"
            : "Plan.TicketFair");
    }
}
