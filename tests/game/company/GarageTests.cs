/*
 * Drives the garage screens with simulated clicks and keys, then checks what the player owns, what
 * was paid and how the displayed coach looks. xUnit creates a new instance for each test case, so
 * the constructor opens the garage tab of a fresh game and Dispose ends it. Coach reads the stored
 * record and Shown the displayed body, so a test can tell what was merely tried from what was
 * kept. OpenList and Back do the navigation and let the game play for 0.3 seconds after their
 * input.
 */
using xLib.Asset;

namespace Coachline.Tests;

public sealed class GarageTests : IDisposable
{
    readonly TestGame game = TestGame.InMenu();

    public GarageTests() => game.Click("Tabs/Garage");

    /// <summary>
    /// Looked up at every use, so it follows Player.Instance across a restart. It stays on the
    /// first coach because added vehicles go to the end of the list.
    /// </summary>
    static Player.Vehicle Coach => Player.Instance.Vehicles[0];

    /// <summary>
    /// Fetched anew each time, since choosing another coach or restarting can replace the body on
    /// display.
    /// </summary>
    static VehicleBody Shown => Garage.ins.ShownCoach!.Require<VehicleBody>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Browsing_quickly_shows_and_sells_the_last_model_asked_for()
    {
        var last = RM.GetAllVehicles()[^1];
        // Adding exactly the price means that the purchase must bring the balance back to the
        // starting sum.
        Player.AddMoney(last.price);
        game.Click("Garage.Gallery");
        // The two presses beyond the number of models push against the end of the list, where the
        // last model must stay selected.
        for (var press = 0; press < RM.GetAllVehicles().Length + 2; press++)
            game.Press(Key.Right);
        Garage.ins.ToggleVehicleDoor();

        game.Click("Garage.Buy");
        game.Play(0.5f);

        // Assert.Single also proves that the models passed on the way left no body in the scene.
        Assert.Equal(RM.GetVehiclePrefab(last)!.Name, Assert.Single(Scenes.FindAll<VehicleBody>()).Node.Name);
        Assert.Equal((last.id, Player.moneyAtBegining), (Player.Instance.Vehicles[^1].assetId, Player.Instance.Money));
    }

    [Fact]
    public void A_model_is_refused_without_the_money_and_withdrawn_after_the_tenth()
    {
        Player.AddMoney(-Player.Instance.Money);
        game.Click("Garage.Gallery");
        game.Click("Garage.Buy");
        Assert.Equal(Terms.Get("NotEnoughCashForThis"), UIManager.ins.txtInformation.Text);

        Player.AddMoney(10_000_000);
        // Vehicles already holds the starting coach, so the loop buys only what is missing to ten.
        // Each pass first closes the message left by the click before it.
        while (Player.Instance.Vehicles.Count < 10)
        {
            game.Click("Information/Close");
            game.Click("Garage.Buy");
        }
        game.Click("Information/Close");
        Assert.False(game.IsShown("Garage.Buy"));
        // The next model is on sale again, so the limit applies to a model and not to the fleet.
        game.Press(Key.Right);
        Assert.True(game.IsShown("Garage.Buy"));
    }

    [Fact]
    public void A_colour_that_was_only_tried_is_gone_and_a_bought_one_is_paid_once_and_lasts()
    {
        var (plain, red) = (Shown.material.Color, (AssetColor)DBAsset.ins.GetColors().GetByID(4));
        OpenList("Garage.Paint");
        game.Click("Item4");
        Assert.Equal(red.color, Shown.material.Color);
        Back();
        Assert.Equal(plain, Shown.material.Color);

        game.Click("Garage.Paint");
        // Nothing has been tried since the list was reopened, so this direct call must cost
        // nothing.
        Garage.ins.OnButtonBuy();
        Assert.Equal(Player.moneyAtBegining, Player.Instance.Money);

        game.Click("Item4");
        game.Click("Item4/Buy");
        // The colour is already paid for here, and a second purchase must not charge red.price
        // again.
        Garage.ins.OnButtonBuy();
        game.Restart();
        Assert.Equal((red.color, 0), (Shown.material.Color, Coach.skinID));
        Assert.Equal(Player.moneyAtBegining - red.price, Player.Instance.Money);
    }

    [Fact]
    public void What_one_coach_owns_is_locked_for_another()
    {
        OpenList("Garage.Wheels");
        game.Click("Item1");
        game.Click("Item1/Buy");
        Player.AddVehicle(2, 0, 0, 0, 0);
        // The first step leaves the wheel list and the second leaves the coach, which brings back
        // the fleet list with both coaches.
        Back();
        Back();

        game.Click(game.AllShown("Fleet/Coach")[1].Require<Button>());
        game.Click("Garage.Wheels");

        Assert.True(game.Find<ButtonWheel>("Item1").iconLock.IsActive);
        Assert.Equal(1, Coach.wheelID);
    }

    [Fact]
    public void Only_the_fittings_that_were_bought_stay_on_the_coach()
    {
        OpenList("Garage.Fittings");
        // Item3 is bought and Item2 only tried. Both show at first, but after Back just the bought
        // one, the wifi, remains.
        Array.ForEach(["Item3", "Item3/Buy", "Item2"], game.Click);
        Assert.Equal((true, true), (Shown.wifi.IsActive, Shown.multimedia.IsActive));

        Back();

        Assert.Equal((true, false), (Shown.wifi.IsActive, Shown.multimedia.IsActive));
    }

    [Theory]
    [InlineData(true, "HB CL 12")]
    [InlineData(false, null)]
    public void A_plate_is_stored_only_when_it_is_paid_for(bool pays, string? stored)
    {
        var before = Coach.plate;
        OpenList("Garage.Fittings");
        game.Click("Item4");
        game.Type("Garage.PlateText", "HB CL 12");
        Assert.Equal("HB CL 12", Shown.plate.txtPlate!.Text);

        game.Click(pays ? "Garage.Register" : "Garage/Back");

        // A null expectation stands for an unchanged plate, so the unpaid case compares with the
        // plate read at the start.
        Assert.Equal(stored ?? before, Coach.plate);
        Assert.Equal(pays ? Garage.ins.platePrice : 0, Player.moneyAtBegining - Player.Instance.Money);
    }

    [Fact]
    public void A_coach_can_be_taken_unless_it_is_out_on_a_voyage()
    {
        Player.AddVehicle(3, 0, 0, 0, 0);
        Coach.isWorking = true;
        game.Click("Garage.Fleet");
        game.Click("Fleet/Coach");
        Assert.False(game.IsShown("Garage.Select"));

        Back();
        // The added coach is the second row, index 1, and is not on a voyage, so it can be
        // selected.
        game.Click(game.AllShown("Fleet/Coach")[1].Require<Button>());
        game.Click("Garage.Select");

        Assert.Equal(3, Player.GetSelectedVehicle()!.assetId);
        Assert.Equal(RM.GetVehiclePrefab(RM.GetVehicle(3)!)!.Name, Shown.Node.Name);
        Assert.True(Menu.IsShown(MainMenu.Element));
    }

    void OpenList(string list)
    {
        Array.ForEach(["Garage.Fleet", "Fleet/Coach", list], game.Click);
        game.Play(0.3f);
    }

    void Back()
    {
        game.Press(Key.Escape);
        game.Play(0.3f);
    }
}
