/*
 * Sells fuel and meals on the road and shows the price pop-up. BuyPanel stops the bus and makes an
 * offer; Buy checks the money, hands over the goods at once and fills the bar for 13 seconds;
 * FinishPurchase then takes the money and lets the bus go through BuyCancel. In between, the
 * amount sits in owed, which also marks a purchase as running and blocks a new offer, a second buy
 * and a cancel. Fuel can be offered at a station or by the roadside, each with its own price.
 */
using Station = Coachline.Game.TriggerStation.Station;

namespace Coachline.Game;

// Money spent on the road: the buy panel for fuel and food, and the pop-up for tolls and fines.
public sealed partial class UIGame
{
    public const float PurchaseSeconds = 13;

    const float OfferAgainSeconds = 3;
    const float PriceSeconds = 3;

    public ProgressBar buyBar = null!;
    public Label txtHeader = null!;
    public Label txtBuyMessage = null!;
    public Label txtPrice = null!;
    public Image imgPrice = null!;
    public Label txtCash = null!;
    public Label txtBuy = null!;
    public Button btnBuy = null!;
    public Button btnBuyCancel = null!;
    public Node moneyObject = null!;
    public Label txtMoney = null!;
    public Image imgMoney = null!;

    public Station selectedStation;

    /// <summary>
    /// Set only for fuel offers, so it means nothing while the panel is selling a meal.
    /// </summary>
    bool _fromStation;
    Routine? hidingPrice;
    Tween? fillingBuyBar;

    /// <summary>The price of what has been handed over and is still to be paid for, while a purchase runs.</summary>
    int? owed;

    /// <summary>
    /// Worked out afresh at each read. For fuel it depends on the tank's level, and falls to 0 once
    /// the tank is full.
    /// </summary>
    int Price => selectedStation switch
    {
        Station.restaurant => Game.settings.restaurantPrice,
        Station.fuel => FuelPriceCalculate(_fromStation),
        _ => 0,
    };

    /// <summary>
    /// The tank's level is a fraction with 1 as full, and only the missing part is paid for: at
    /// 0.25 and a price of 200 the cost is 150.
    /// </summary>
    public int FuelPriceCalculate(bool fromStation) =>
        Number.ToInt(
            (1 - Game.selectedVehicle.fuel) * (fromStation ? Game.settings.fuelPriceStation : Game.settings.fuelPriceRoad));

    public void BuyPanel(Station station, bool fromStation)
    {
        if (owed is not null || voyageOver)
            return;
        cruiseControl.CruiseOff();
        if (Game.carController.engineRunning)
        {
            // The speed read-out hides the start button on the move, so it is shown again before
            // its click handler runs.
            Game.carController.KillEngine();
            btnStartStop.Node.SetActive(true);
            btnStartStop.OnClicked();
        }
        Game.DisableCar();
        AudioManager.ins.Play("click");
        selectedStation = station;
        if (station == Station.fuel)
            _fromStation = fromStation;
        ShowOffer();
        Hide("Game");
        Show("Buy");
    }

    public void Buy()
    {
        if (owed is not null)
            return;
        // Read before the goods are handed over, since FillTank would bring the price of fuel down
        // to 0.
        var price = Price;
        if (Player.Instance.Money < price)
        {
            ShowMessage(Terms.Get("NotEnoughCashForThis"), Terms.Get("NotEnoughCash"));
            return;
        }
        // Being nullable, this marks a running purchase even when the price is 0.
        owed = price;
        btnBuy.Interactable = btnBuyCancel.Interactable = false;
        txtBuy.Text = Terms.Get("HudServing");
        if (selectedStation == Station.restaurant)
        {
            AudioManager.ins.Play("eat");
            HungryFull();
        }
        else if (selectedStation == Station.fuel)
            FillTank();
        // Checked after the meal, which may have withdrawn the hunger warning.
        if (warning <= 0)
            warningObj.SetActive(false);
        buyBar.Node.SetActive(true);
        // Runs evenly from the present value to full: from the tank's old level for fuel, from 0
        // for a meal. The tank itself is already full by now.
        fillingBuyBar = Tween.To(Node, () => buyBar.Value, value => buyBar.Value = value, 1, PurchaseSeconds).Eased(Ease.Linear);
        this.Coroutine(FinishPurchase, PurchaseSeconds);
    }

    public void BuyCancel()
    {
        if (owed is not null || voyageOver)
            return;
        Game.EnableCar();
        Show("Game");
        Hide("Buy");
        // Looks at the tank again after three seconds, so turning down fuel with an empty tank
        // brings the offer back. With fuel left, it only refreshes the gauge.
        this.Coroutine(FuelControl, OfferAgainSeconds);
    }

    public void BuyBarUISetValue(float value)
    {
        // A fill still running would overwrite the value set below.
        fillingBuyBar?.Stop();
        buyBar.Value = value;
    }

    /// <summary>Only shows the price: the caller charges the profile or the voyage.</summary>
    public void ShowPrice(int price)
    {
        imgMoney.Sprite = CurrencyManager.ins.GetPlayerMoneyIcon();
        txtMoney.Text = "-" + CurrencyManager.ins.MoneyToString(price);
        moneyObject.SetActive(true);
        AudioManager.ins.Play("cash");
        // A second price within three seconds gets its full time, not what was left of the first.
        hidingPrice?.Stop();
        hidingPrice = this.Coroutine(PriceDisable, PriceSeconds);
    }

    public void PriceDisable() => moneyObject.SetActive(false);

    void ShowOffer()
    {
        var fuel = selectedStation == Station.fuel;
        txtHeader.Text = Terms.Get(!fuel ? "BuyFood" : Game.assetVehicle is { isFuel: false } ? "Charge" : "BuyFuel");
        txtPrice.Text = CurrencyManager.ins.MoneyToString(Price);
        imgPrice.Sprite = CurrencyManager.ins.GetPlayerMoneyIcon();
        txtCash.Text = CurrencyManager.ins.MoneyToStringWithIcon(Player.Instance.Money);
        txtPrice.Node.SetActive(!fuel);
        txtBuyMessage.Node.SetActive(fuel);
        txtBuyMessage.Text = Terms.Get(_fromStation ? "FuelBuy1" : "FuelBuy2");
        txtBuy.Text = fuel ? Terms.Format("HudFillUp", CurrencyManager.ins.MoneyToStringWithIcon(Price)) : Terms.Get("HudBuy");
        // Undoes the lock that Buy put on both buttons during the last purchase.
        btnBuy.Interactable = btnBuyCancel.Interactable = true;
        BuyBarUISetValue(fuel ? Game.selectedVehicle.fuel : 0);

        // The bar is the tank's gauge; a meal has nothing to show on it until it is being served.
        buyBar.Node.SetActive(fuel);
    }

    void FillTank()
    {
        AudioManager.ins.Play("fuel");
        Game.selectedVehicle.fuel = 1;
        Player.UpdateVehicle(Game.selectedVehicle);
        // The level is above 0 by now, so this refreshes the gauge and makes no new offer.
        FuelControl();
    }

    void FinishPurchase()
    {
        AudioManager.ins.Play("cash");
        // Must come before BuyCancel, which does nothing while a price is owed and would leave the
        // bus stopped.
        PayWhatIsOwed();
        BuyCancel();
        // Only fuel bought by the roadside counts as running dry, which goes on the voyage's
        // record and upsets the passengers.
        if (selectedStation != Station.fuel || _fromStation)
            return;
        Game.selectedVoyage.outOfFuel++;
        AddHapiness(-Player.HapinessValue, PassengerSpeech.unHappyPassenger);
        ShowPassenger(PassengerSpeech.outOfFuel.RandomItem());
    }

    void PayWhatIsOwed()
    {
        if (owed is not { } price)
            return;
        // Cleared along with the charge, so a second call takes no money.
        owed = null;
        Player.AddMoney(-price);
    }
}
