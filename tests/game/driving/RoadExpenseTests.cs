/*
 * Covers what the road costs the player: fuel, meals, tolls, fines and the mood of the passengers.
 * Most tests open a voyage with a chosen fuel level, meet a stop laid before the coach, and work
 * the buy panel by click or key. The expected balance is worked out from the balance before and
 * the prices in the settings. Fuel and meals are charged to the balance, whereas fines are booked
 * on the voyage.
 */
using Station = Coachline.Game.TriggerStation.Station;

namespace Coachline.Tests;

public sealed class RoadExpenseTests : VoyageFixture
{
    static GameSettings Settings => Manager.settings;
    /// <summary>
    /// Returns a reference, so an assignment writes straight into the vehicle that is selected at
    /// that moment.
    /// </summary>
    static ref float Fuel => ref Player.GetSelectedVehicle()!.fuel;

    [Fact]
    public void Fuel_is_paid_once_however_the_buttons_are_pressed()
    {
        game.OpenVoyage(_ => Fuel = 0.25f);
        // Only the missing part of the tank is paid for, here three quarters of the full price.
        var expected = Money - Number.ToInt(0.75f * Settings.fuelPriceStation);
        PullUpAt(Station.fuel);

        game.Click(Hud.btnBuy);
        // Neither a second purchase nor a cancel may touch the one that is under way, so the panel
        // stays open and the bus held until its time has passed.
        Hud.Buy();
        Hud.BuyCancel();
        Assert.True(IsShown("Buy") && !Manager.carController.canControl);
        game.Play(UIGame.PurchaseSeconds + 1);

        Assert.Equal((expected, 1f, 0), (Money, Fuel, Voyage.outOfFuel));
        Assert.True(IsShown("Game") && Manager.carController.canControl);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_that_is_walked_out_on_is_still_paid_once(bool byThePauseMenu)
    {
        game.OpenVoyage(_ => Fuel = 0.5f);
        var expected = Money - Number.ToInt(0.5f * Settings.fuelPriceStation);
        PullUpAt(Station.fuel);
        game.Click(Hud.btnBuy);

        if (byThePauseMenu)
        {
            game.Press(Key.Escape);
            game.Click("Pause/HudAbandon");
            AwaitMenu();
        }
        // The player leaves before the purchase has run its time, by the menu or by closing the
        // game. The relaunch shows that payment and fuel were both kept, and once only.
        game.Relaunch();

        Assert.Equal((expected, 1f), (Money, Fuel));
    }

    [Fact]
    public void An_empty_tank_keeps_offering_fuel_and_the_pause_is_the_way_out_without_money()
    {
        game.OpenVoyage(_ => Fuel = 0);
        Player.AddMoney(-Money);

        // Turning the offer down does not end it: with the tank still empty it must be back within
        // 4 seconds.
        game.Click(Hud.btnBuyCancel);
        game.PlayUntil(() => IsShown("Buy"), limitSeconds: 4);
        game.Click(Hud.btnBuy);
        // Without money the purchase ends in a message, with nothing charged and nothing filled.
        game.Click("Message/HudOk");
        Assert.Equal((0, 0f), (Money, Fuel));

        game.Click("BuyPause");
        game.Click("Pause/HudAbandon");
        AwaitMenu();
        Assert.DoesNotContain(Player.Instance.Voyages, voyage => voyage.isActive);
    }

    [Fact]
    public void Running_dry_counts_against_the_voyage_and_a_meal_afterwards_does_not()
    {
        game.OpenVoyage(_ => Fuel = 0);
        // Fuel brought to the road has a price of its own, which does not depend on how much is
        // missing.
        var expected = Money - Settings.fuelPriceRoad - Settings.restaurantPrice;
        game.Press(Key.Enter);
        game.Play(UIGame.PurchaseSeconds + 1);

        Hud.hungry = 10;
        PullUpAt(Station.restaurant);
        game.Press(Key.Enter);
        game.Play(UIGame.PurchaseSeconds + 1);

        // Running dry costs 5 of the mood and counts once. The meal fills hunger up to 100 and
        // takes nothing more.
        Assert.Equal((expected, 1, 100f, 95), (Money, Voyage.outOfFuel, Hud.hungry, Hud.GetHapiness()));
    }

    [Fact]
    public void Hunger_raises_a_warning_that_a_meal_takes_back_with_the_complaint()
    {
        game.OpenVoyage();
        // Half a decrease is left, so a whole one would go below zero, yet the text must read 0.
        Hud.hungry = Settings.eatDecreaseAmount / 2;
        // Hunger is called in every frame to bring the warning on quickly. It must be unhooked
        // afterwards, or it would go on eating into the meal.
        game.FramePlayed += Hud.Hungry;
        game.PlayUntil(() => Hud.warning == 1);
        game.FramePlayed -= Hud.Hungry;
        Assert.Equal(("0", true), (Hud.txtEat.Text, Hud.warningObj.IsActive));

        Hud.HungryFull();
        // Frames of a tenth of a second cut the 63 seconds to about 630 steps.
        game.FrameSeconds = 0.1f;
        game.Play(63);

        Assert.Equal((0, ""), (Hud.warning, Hud.txtPassengers.Text));
    }

    [Fact]
    public void The_buy_bar_gauges_the_tank_but_shows_for_a_meal_only_once_it_is_served()
    {
        game.OpenVoyage(_ => Fuel = 0.5f);
        PullUpAt(Station.fuel);
        var bar = Hud.buyBar.Node;
        Assert.Equal((true, 0.5f), (bar.IsActive, Hud.buyBar.Value));

        game.Click(Hud.btnBuyCancel);
        PullUpAt(Station.restaurant);
        Assert.False(bar.IsActive);

        game.Click(Hud.btnBuy);
        Assert.True(bar.IsActive);
    }

    [Fact]
    public void An_electric_coach_is_charged_rather_than_fuelled()
    {
        game.OpenVoyage(_ =>
        {
            // Takes the first model that does not run on fuel, and both the gauge's label and the
            // panel's heading must then speak of charging.
            Player.GetSelectedVehicle()!.assetId = RM.GetAllVehicles().First(model => !model.isFuel).id;
            Fuel = 0.5f;
        });
        PullUpAt(Station.fuel);

        Assert.Equal((Terms.Get("Charge"), Terms.Get("Charge")), (Hud.uiBottomPanel.lblFuel.Text, Hud.txtHeader.Text));
    }

    [Fact]
    public void A_toll_is_taken_at_once_even_into_debt()
    {
        game.OpenVoyage();
        // Starts from a balance of exactly zero, so that the toll has to push it below.
        Player.AddMoney(-Money);
        game.Meet(Stops.Station(Station.toll));
        game.Play(5);

        Assert.Equal(-Settings.tollPrice, Money);
    }

    /// <summary>
    /// Leaving after 4 seconds is still fined although the sign ends on MOVE!, while 6.2 seconds
    /// are enough. The fine is booked on the voyage, and the balance stays as it was.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "WAIT...")]
    [InlineData(4, 1, "MOVE!")]
    [InlineData(6.2f, 0, "MOVE!")]
    public void Leaving_the_weigh_bridge_early_is_fined(float seconds, int fines, string lastSignal)
    {
        game.OpenVoyage();
        var before = Money;
        var bridge = game.Meet(Stops.WeighBridge());
        game.Play(seconds);
        // Lifting the bridge away from under the coach counts as driving off it.
        bridge.Position += Vector3.UnitY * 50;
        game.Play(7);

        Assert.Equal((fines, fines * Settings.policePrice, before), (Voyage.trafficPenalty, Voyage.trafficPenaltyPrice, Money));
        Assert.Equal(lastSignal, bridge.Require<WeighBridge>().txtValue.Text);
    }

    [Fact]
    public void The_inspectors_orders_are_shown_even_while_another_line_is_up()
    {
        game.OpenVoyage();
        // This puts a line on the screen first, over which the order to stop must still appear.
        game.Meet(Stops.Message("AheadWeighBridge", 4));
        game.Meet(Stops.WeighBridge());
        game.Play(1);
        Assert.Equal(Terms.Get("Stop"), Info);

        game.Play(6);
        Assert.Equal(Terms.Get("Continue"), Info);
    }

    [Fact]
    public void Red_lights_and_open_doors_count_only_with_passengers_and_only_once()
    {
        game.OpenVoyage();
        var early = game.Meet(Stops.RedLight(4));
        var doorCheck = game.Meet(Stops.DoorCheck(4));
        // Before boarding, the red light is used up without counting, but the door check stays in
        // wait. It is put away by hand, or it would be met together with the later one.
        Assert.Equal((false, true), (early.IsActive, doorCheck.IsActive));
        doorCheck.SetActive(false);

        // The doors are left open on purpose, as the door check would otherwise have nothing to
        // find.
        game.BoardPassengers(shutTheBus: false);
        game.Meet(Stops.RedLight(4));
        game.Meet(Stops.DoorCheck(4));
        game.Play(1);

        Assert.Equal((1, 1, 90), (Voyage.trafficPenalty, Voyage.passengerPenalty, Hud.GetHapiness()));
    }

    /// <summary>
    /// Lays the stop before the coach and waits for the buy panel, failing if it has not come up
    /// within 3 seconds.
    /// </summary>
    void PullUpAt(Station station)
    {
        game.Meet(Stops.Station(station));
        game.PlayUntil(() => IsShown("Buy"), limitSeconds: 3);
    }
}
