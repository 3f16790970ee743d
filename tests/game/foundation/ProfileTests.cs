/*
 * Checks the player's profile: what a first start grants, the text it is stored as, what happens
 * when that text does not read, and how money and voyages are booked. The tests work on the static
 * Player and Preferences of an unopened game. Relaunch makes the game read the profile from the
 * store again, which shows that a result was saved and not just held in memory.
 */
using System.Globalization;
using System.Text.Json;

namespace Coachline.Tests;

public sealed class ProfileTests
{
    const string FirstAside = "Player.unreadable.1";

    [Fact]
    public void A_first_start_gives_one_fuelled_bus_and_a_later_start_never_another()
    {
        using var game = TestGame.Unopened();
        var bus = Assert.Single(Player.Instance.Vehicles);
        Assert.Equal((1, 1, true, 1f, "DE"), (bus.id, bus.assetId, bus.selected, bus.fuel, bus.plateCC));
        // The expense marks this profile, so one made afresh at the relaunch would show by its
        // full 10000.
        Player.AddMoney(-500);

        // Without this key the relaunch resembles a first start, and the existing profile alone
        // must prevent a second bus.
        Preferences.Delete("startup");
        game.Relaunch();

        Assert.Single(Player.Instance.Vehicles);
        // Expenses are booked as negative sums, so Money is income plus expense: 10000 + -500 =
        // 9500.
        Assert.Equal((9500, 10000, -500), (Player.Instance.Money, Player.Instance.MoneyIncoming, Player.Instance.MoneyExpense));
    }

    [Fact]
    public void The_stored_text_keeps_its_keys_and_formats_in_any_culture_and_reloads_equal()
    {
        // A culture with a decimal comma would spoil 4.25 and 1.0 if the writer followed it.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        using var game = TestGame.Unopened();
        Player.AddVoyage(new Player.Voyage { name = "İzmir-宁波", hapiness = 4.25f, timeStart = Time.DeviceNow });
        var text = Preferences.GetString("Player");

        using var json = JsonDocument.Parse(text);
        // The names are compared in order and with their spelling, so renaming, moving or adding a
        // stored member fails here.
        Assert.Equal(
            "CompanyName CompanyLogo CompanyLevel DriverLevel Avatar AvatarGender Name MoneyBegining Money Gold MoneyIncoming "
            + "MoneyExpense VoyageCountDrivers VoyageCount TotalDistance TotalDuration CompanyPoint VoyageStarting "
            + "VoyageStartingTime Drivers Vehicles Hungry Sleep CountryIds Terminals Voyages LastGiftTime GiftCount "
            + "GiftVideoCount IsEarnGift EarnGiftCount GiftWindow GiftMessageSend MusicStatus SfxStatus Facebook "
            + "FacebookUserName FacebookPhoto QualitySettings SelectedCamera SelectedControl "
            + "SelectedLayout EarnPopup EarnedMoneys",
            string.Join(' ', json.RootElement.EnumerateObject().Select(member => member.Name)));
        Assert.Contains("\"plate\":\"\",\"fuel\":1.0,\"CameraCockpitZoom\":0.0,\"CameraCockpitHeight\":0.0,", text);
        // The offset depends on the time zone of the machine and is matched by pattern; an end
        // time that was never set has none.
        Assert.Matches(@"""timeStart"":""2026-06-15T10:00:00[+-]\d\d:\d\d"",""timeEnd"":""0001-01-01T00:00:00""", text);
        Assert.Contains("\"hapiness\":4.25", text);

        game.Relaunch();
        Assert.Equal(text, StoredJson.Write(Player.Instance));
    }

    /// <summary>
    /// The cases run from broken JSON and a wrong root through wrong types and nulls to a
    /// well-formed profile whose only fault is a vehicle with assetId 99.
    /// </summary>
    [Theory]
    [InlineData("{\"Money\":123")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("{\"Money\":\"much\"}")]
    [InlineData("{\"CompanyPoint\":true}")]
    [InlineData("{\"LastGiftTime\":\"yesterday\"}")]
    [InlineData("{\"Vehicles\":null}")]
    [InlineData("{\"Voyages\":[null]}")]
    [InlineData("{\"Vehicles\":[{\"id\":1,\"assetId\":99}]}")]
    public void A_profile_that_cannot_be_read_is_kept_aside_and_the_game_has_a_bus(string stored)
    {
        using var game = TestGame.Unopened();
        // The text is stored before the test first touches the profile, so that reading it meets
        // the damage.
        Preferences.SetString("Player", stored);

        Assert.NotNull(RM.GetVehicle(Player.GetSelectedVehicle()!.assetId));
        // The aside copy is looked up after a relaunch, so it must have reached the store.
        game.Relaunch();
        Assert.Equal(stored, Preferences.GetString(FirstAside));
    }

    [Fact]
    public void A_profile_stored_as_a_number_is_kept_aside_too()
    {
        using var game = TestGame.Unopened();
        Preferences.SetInt("Player", 7);

        // The tuple reads the profile first and the aside copy second. The copy is still a number,
        // hence GetInt.
        Assert.Equal((10000, 7), (Player.Instance.Money, Preferences.GetInt(FirstAside)));
    }

    [Fact]
    public void Money_and_gold_stop_at_their_limits_instead_of_wrapping()
    {
        using var game = TestGame.Unopened();
        // The purse already holds 10000, so a plain int sum would wrap to a negative amount.
        Player.AddMoney(int.MaxValue);
        Player.AddGold(int.MaxValue);
        Assert.All([Player.Instance.Money, Player.Instance.MoneyIncoming, Player.Instance.Gold],
            sum => Assert.Equal(int.MaxValue, sum));

        // From the upper limit the first round leads to -1, the second would wrap and must stop at
        // the lower limit, and the third must stay there.
        for (var spree = 0; spree < 3; spree++)
            Player.AddMoney(int.MinValue);
        Assert.Equal((int.MinValue, int.MinValue), (Player.Instance.Money, Player.Instance.MoneyExpense));
    }

    [Fact]
    public void A_finished_voyage_pays_its_balance_and_books_its_stars()
    {
        using var game = TestGame.Unopened();
        var own = new Player.Voyage
        {
            passengerCount = 20,
            ticketPrice = 30,
            driverSalary = 100,
            fuelPrice = 150,
            cateringPrice = 40,
            trafficPenaltyPrice = 20,
            distance = 130,
            ticketExpensive = true,
            comfort = 1,
            accident = 3,
        };
        var sent = new Player.Voyage
        {
            isDriver = true,
            hapiness = 4.5f,
            passengerCount = 2,
            ticketPrice = 30,
            driverSalary = 100
        };
        Assert.Equal((1, 2), (Player.AddVoyage(own), Player.AddVoyage(sent)));
        // The flag byPlayer picks the counter: one voyage goes to VoyageCount, the other to
        // VoyageCountDrivers.
        Player.FinishVoyage(own, byPlayer: true, 300);
        Player.FinishVoyage(sent, byPlayer: false, 0);

        var profile = Player.Instance;
        // Outgoings are salary, fuel and catering, 100 + 150 + 40 = 290, without the fine. Income
        // is 20 * 30 - 290 - 20 = 290. The sent voyage would come to 2 * 30 - 100 = -40 and is
        // held at 0.
        Assert.Equal((290, 290, 0), (own.GetOutgoing(), own.GetTotalIncome(), sent.GetTotalIncome()));
        // Finishing works out the player's own stars as 4.25, while the sent voyage keeps its 4.5;
        // the company's points are their sum, 8.75.
        Assert.Equal((4.25f, 8.75f, 130, 300),
            (own.hapiness, profile.CompanyPoint, profile.TotalDistance, profile.TotalDuration));
        Assert.Equal((1, 1), (profile.VoyageCount, profile.VoyageCountDrivers));
    }
}
