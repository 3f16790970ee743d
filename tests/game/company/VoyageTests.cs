/*
 * Follows voyages from the planned route through departure to return and payment, and checks the
 * lists, flags and balances in Player.Instance. The tests open their own TestGame with a using
 * declaration, which ends it when the test leaves. TestGame does the screen work: PlanRoute
 * prepares a route, SendDriver begins the countdown to a departure, and DispatchDriver returns a
 * voyage that is already under way. Time passes either by playing or by moving the device clock
 * through Restart, Refocus and JumpDeviceClock, and some tests rest on that difference.
 */
namespace Coachline.Tests;

public sealed class VoyageTests
{
    /// <summary>
    /// Single throws unless exactly one city has the name, so a misspelt name fails at once.
    /// </summary>
    static AssetCity City(string name) => RM.GetCities().Single(city => city.assetName == name);

    [Fact]
    public void A_driver_who_returned_while_the_game_was_closed_is_paid_once()
    {
        using var game = TestGame.InMenu();
        var pay = game.DispatchDriver().GetTotalIncome();
        var before = Player.Instance.Money;
        // These are preconditions: with a pay of zero the later comparison of balances could not
        // show whether anything was paid.
        Assert.True(pay > 0 && Player.Instance.Drivers[0].isWorking && Player.Instance.Vehicles[0].isWorking);

        game.Restart(after: TimeSpan.FromHours(2));
        // The return is not credited while the version notes are still open. Closing them leads to
        // the DriverReturn screen.
        Assert.Equal(before, Player.Instance.Money);
        game.Click("VersionChanges/Close");
        Assert.True(Menu.IsShown(DriverReturn.Element));
        // Playing on, refocusing and restarting again each give the game another chance to settle
        // the same voyage. The final sum and the count of 1 show that it did so only once.
        game.Play(3);
        game.Refocus(after: TimeSpan.FromSeconds(5));
        game.Restart(after: TimeSpan.FromHours(2));
        game.Click("VersionChanges/Close");

        Assert.Equal((before + pay, 1), (Player.Instance.Money, Player.Instance.VoyageCountDrivers));
        Assert.False(Player.Instance.Drivers[0].isWorking || Player.Instance.Vehicles[0].isWorking);
    }

    [Fact]
    public void The_reminder_that_a_driver_is_back_comes_with_the_pay_to_a_player_who_stayed_in_the_game()
    {
        using var game = TestGame.InMenu();
        var voyage = game.DispatchDriver();
        var (pay, before) = (voyage.GetTotalIncome(), Player.Instance.Money);
        game.Click("Tabs/Drivers");
        game.Play(3);

        // The jump is the time left plus one minute. With 40 minutes to go the clock moves by 41,
        // just past the end of the voyage, while the game keeps running.
        Time.JumpDeviceClock(voyage.timeEnd.AddMinutes(1) - Time.DeviceNow);
        game.PlayUntil(() => game.IsShown("Reminder"), 3);
        game.Step();
        Assert.True(Menu.IsShown(DriverReturn.Element));
        Assert.Equal(before + pay, Player.Instance.Money);
        Assert.False(Player.Instance.Drivers[0].isWorking);
    }

    [Fact]
    public void An_own_drive_is_handed_over_with_the_plan_and_dropped_if_it_is_never_finished()
    {
        using var game = TestGame.InMenu();
        game.PlanRoute(hour: 21);
        game.Click("Plan.Catering");
        // Coffee is clicked twice, yet cateringCount is expected to be 4: the repeat neither adds
        // a fifth item nor removes the first Coffee.
        foreach (var item in new[] { "HotMeal", "Water", "Tea", "Coffee", "Coffee" })
            game.Click("Catering." + item);
        for (var step = 0; step < 12; step++)
            game.Click("Dearer");
        game.StartOwnDrive();

        var (mission, voyage) = (MissionManager.ins.mission, Assert.Single(Player.Instance.Voyages));
        // The mission must hold the very object in the player's list and not a copy, so that a
        // change to one is seen in the other.
        Assert.Same(voyage, mission.voyage);
        Assert.Equal((21, 468, City("Hanover")), (mission.startHour, mission.deliveryTime, mission.cityEnd));
        // The numbers hang together: a distance of 130 gives a duration of 4680, which is 36 per
        // unit, and the deliveryTime of 468 is a tenth of that.
        Assert.Equal(("Bremen-Hanover", 130, 4680, 62), (voyage.name, voyage.distance, voyage.duration, voyage.fuelPrice));
        Assert.Equal((300, 4f, 105, true),
            (voyage.cateringPrice, voyage.cateringCount, voyage.ticketPrice, voyage.ticketExpensive));
        Assert.InRange(voyage.passengerCount, 22, 32);

        // The drive was started but not finished, so the restart must drop its voyage.
        game.Restart();
        Assert.Empty(Player.Instance.Voyages);
    }

    [Fact]
    public void Changing_a_city_takes_the_computed_route_back()
    {
        using var game = TestGame.InMenu();
        game.PlanRoute();
        game.Click("Plan.From");
        game.Click("Hanover");
        // Called directly, so the refusal has to come from the method itself and not from the
        // state of a button.
        Jobs.ins.BtnCreateVoyage();

        Assert.False(Menu.IsShown(Jobs.SelectDriverElement));
    }

    [Fact]
    public void Destinations_are_the_own_terminals_that_the_departure_country_allows()
    {
        using var game = TestGame.InMenu();
        foreach (var city in new[] { "Madrid", "Paris", "Berlin" }.Select(City))
            Player.AddTerminal(new Player.Terminal { cityId = city.id, countryId = city.country.id, parkCapacity = 2 });

        // Every bay of one of the new company's own two terminals is taken.
        Player.GetTerminal(City("Bremen").id)!.parkCapacity = 0;
        game.OpenTab(Jobs.Element);

        // Paris is refused as a departure although a terminal was just added there, and Bremen
        // because its capacity was set to 0. Escape closes each message before the next city is
        // tried.
        foreach (var (refused, term) in new[] { ("Paris", "TerminalBuyControl"), ("Bremen", "NoParkingSpace") })
        {
            game.Click("Plan.From");
            game.Click(refused);
            Assert.Equal(Terms.Get(term), UIManager.ins.txtInformation.Text);
            game.Press(Key.Escape);
        }

        game.Click("Plan.From");
        game.Click("Berlin");
        game.Click("Plan.To");
        // Bremen is full and still listed, so a free bay matters for departing and not for
        // arriving. Berlin is missing as the departure itself, and Madrid is missing although it
        // has a terminal.
        Assert.Equal(["Bremen", "Hanover", "Paris"], Jobs.ins.gridCity.GetAllInChildren<ButtonCity>().Select(row => row.txtName.Text));
    }

    [Fact]
    public void One_countdown_makes_one_voyage_and_takes_its_gold_once_however_it_is_pestered()
    {
        using var game = TestGame.InMenu();
        Player.Instance.VoyageCount = 50;
        game.HireDriver();
        game.PlanRoute();
        game.SendDriver();
        // The driver is not marked as working while the countdown still runs.
        Assert.False(Player.Instance.Drivers[0].isWorking);

        game.Click("Boarding.Skip");
        // Each round repeats the skip and the order to send, leaves the screen and returns, then
        // plays one second. Over all eight rounds there may be one voyage and one gold spent.
        for (var visit = 0; visit < 8; visit++)
        {
            Jobs.ins.Btn_StartTimeNow();
            Jobs.ins.OnClickSendToWork();
            Menu.Show(Company.Element);
            Menu.Show(Jobs.Element);
            game.Play(1);
        }

        Assert.True(Assert.Single(Player.Instance.Voyages).isDriver);
        Assert.Equal((Player.goldAtBegining - 1, false), (Player.Instance.Gold, Player.Instance.VoyageStarting));
    }

    [Fact]
    public void A_wait_can_be_ended_for_as_long_as_its_clock_shows_time()
    {
        using var game = TestGame.InMenu();
        Player.Instance.VoyageCount = 50;
        game.HireDriver();
        game.PlanRoute();
        game.SendDriver();

        // This moves the device clock without playing the game. The wait must still be running
        // afterwards, so that the skip takes effect.
        Time.JumpDeviceClock(TimeSpan.FromMinutes(5));
        game.Click("Boarding.Skip");
        game.Play(6);

        Assert.Single(Player.Instance.Voyages);
    }

    [Fact]
    public void A_countdown_that_ends_out_of_sight_raises_the_badge_and_leaves_when_looked_at()
    {
        using var game = TestGame.InMenu();
        game.HireDriver();
        game.PlanRoute();
        game.SendDriver();
        game.OpenTab(Company.Element);
        game.PlayUntil(() => Jobs.ins.notification.IsActive);
        // Out of sight, the end of the countdown only raises the badge. The voyage is created
        // after the Jobs tab is opened again and has played for a while.
        Assert.Empty(Player.Instance.Voyages);

        game.OpenTab(Jobs.Element);
        game.Play(5.5f);
        Assert.Single(Player.Instance.Voyages);
    }

    /// <summary>
    /// The driver is dismissed either straight after being sent or 11 seconds into the countdown.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void A_departure_whose_driver_was_dismissed_is_dropped(float secondsIntoCountdown)
    {
        using var game = TestGame.InMenu();
        game.HireDriver();
        game.PlanRoute();
        game.SendDriver();
        game.Play(secondsIntoCountdown);
        game.OpenTab(Drivers.Element);
        game.Click("Staff/Driver1");
        game.Click("Driver.Dismiss");
        game.Play(6);
        game.OpenTab(Jobs.Element);
        // Twenty seconds is well beyond the 5.5 that suffice for a waiting departure to leave in
        // the test above, so a departure that survived the dismissal would show up.
        game.Play(20);

        Assert.Empty(Player.Instance.Voyages);
        Assert.False(Player.Instance.VoyageStarting || Player.Instance.Vehicles[0].isWorking);
        Assert.True(Jobs.ins.voyageObj.IsActive);
    }

    [Fact]
    public void A_voyage_is_settled_even_when_its_driver_and_bus_are_gone()
    {
        using var game = TestGame.InMenu();
        // Neither the driver nor the vehicle id belongs to the company, so settling has to work
        // from the voyage's own figures.
        var voyage = new Player.Voyage { isDriver = true, driverId = 999, vehicleId = 7, passengerCount = 10, ticketPrice = 50 };
        Player.AddVoyage(voyage);
        game.Play(3);
        game.Refocus();

        // Ten passengers at 50 bring 500, so 10500 implies a balance of 10000 before the pay.
        Assert.Equal((false, 10500), (voyage.isActive, Player.Instance.Money));
    }

    /// <summary>
    /// Each profile is valid JSON with values out of range: negative levels and indexes, ids that
    /// match nothing, the largest int as money, and dates so late that adding time to them can
    /// overrun DateTime.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"CompanyName":"A","Avatar":-5,"CompanyLogo":99,"CompanyLevel":-3,"Money":2147483647,"GiftCount":-1}""")]
    [InlineData("""{"LastGiftTime":"9999-12-31T23:00:00","VoyageStarting":true,"CountryIds":[77],"EarnedMoneys":["gone"]}""")]
    [InlineData("""{"Drivers":[{"id":999,"isWorking":true}],"Vehicles":[{"id":5,"assetId":2,"isWorking":true,"colorID":900}]}""")]
    [InlineData("""{"Voyages":[{"isActive":true,"isDriver":true,"cityIdFrom":900,"timeEnd":"9999-01-01T00:00:00"}]}""")]
    public void A_readable_but_senseless_profile_opens_every_screen_and_can_set_out(string stored)
    {
        // The game is created unopened because the profile has to be stored before the menu loads
        // it.
        using var game = TestGame.Unopened();
        Preferences.SetString(Player.PreferenceKey, stored);
        game.OpenMenu();
        foreach (var tab in new[] { Garage.Element, Drivers.Element, Terminals.Element, Company.Element, Gifts.Element })
        {
            // Hidden before each tab so that this screen cannot stand in the way of the click.
            Menu.Hide(CompanySuccess.Element);
            game.OpenTab(tab);
        }

        game.PlanRoute();
        game.StartOwnDrive();
        Assert.NotNull(MissionManager.ins.mission.cityEnd);
    }

    [Fact]
    public void With_every_bus_out_the_player_cannot_drive_and_with_a_spare_is_given_it()
    {
        using var game = TestGame.InMenu();
        // This sends out the only bus, which is what makes the first attempt to drive fail.
        game.DispatchDriver();
        game.PlanRoute();
        game.Click("Plan.Create");
        game.Click("Crew.Drive");
        Assert.Equal(Terms.Get("AllCarsWorking"), UIManager.ins.txtInformation.Text);

        game.Press(Key.Escape);
        Player.AddVehicle(2, 0, 0, 0, 0);
        // No bus is picked by hand here; the game has to select the idle one itself.
        game.Click("Crew.Drive");
        Assert.Equal((2, true), (Player.GetSelectedVehicleID(), Player.Instance.VoyageStarting));
    }
}
