/*
 * Plays the company side of the game through its menus: drivers, terminals, the company's name and
 * sale, gifts and rewarded visits. A test starts its own game with TestGame.InMenu, clicks through
 * the tabs as a player would, and then reads Player.Instance, the stored preferences or Message.
 * Restart shows what outlasts the session, and Refocus with a time span stands for time spent away
 * from the game.
 */
namespace Coachline.Tests;

public sealed class CompanyTests
{
    /// <summary>
    /// Empty unless the dialog is open, so the text of an earlier refusal is not taken for a new
    /// one.
    /// </summary>
    static string Message => Menu.IsShown("Information") ? UIManager.ins.txtInformation.Text : "";

    [Fact]
    public void The_driver_pool_lasts_and_is_made_anew_when_it_cannot_be_read()
    {
        using var game = TestGame.InMenu();
        var pool = Preferences.GetString(Drivers.PoolKey);
        Assert.StartsWith("[{\"id\":1,\"photoIndex\":", pool);
        // A pool of fewer than two drivers fails the pattern and falls to default, which then
        // differs from the expected ages.
        Assert.Equal((25, 5, 50, 50), Drivers.ins.GetDrivers() is [var first, .., var last]
            ? (first.age, first.speedBonus, last.age, last.speedBonus) : default);

        game.Restart();
        Assert.Equal(pool, Preferences.GetString(Drivers.PoolKey));

        // Cutting the text after 100 characters breaks its JSON. A fresh pool of 200 takes its
        // place, and the cut text is kept under a key of its own.
        Preferences.SetString(Drivers.PoolKey, pool[..100]);
        game.Restart();
        Assert.Equal((200, pool[..100]), (Drivers.ins.GetDrivers().Count, Preferences.GetString("Drivers.unreadable.1")));
    }

    [Fact]
    public void A_driver_is_hired_with_just_enough_money_and_not_with_less()
    {
        using var game = TestGame.InMenu();
        // Adds the difference, which may be negative, so the balance equals the fee; the first
        // hire leaves 0 and the second is refused.
        Player.AddMoney(Drivers.ins.GetDriver(1).comission - Player.Instance.Money);
        game.HireDriver();
        game.HireDriver();

        Assert.Equal((1, 0), (Assert.Single(Player.Instance.Drivers).id, Player.Instance.Money));
        Assert.Equal(Terms.Get("NotEnoughCashForThis"), Message);
    }

    [Theory]
    [InlineData("TR", "Eskişehir Bursa")]
    [InlineData("US", "Bremen Hanover")]
    public void A_new_company_has_the_two_cheapest_terminals_of_its_region_from_its_first_start(string region, string cities)
    {
        using var game = TestGame.InMenu(new RunSettings { Device = new DeviceFacts { Region = region } });
        Assert.Equal("2", game.TextAt("Home.Terminals"));
        game.OpenTab(Jobs.Element);

        Assert.Equal(cities.Split(' '), Player.Instance.Terminals.Select(terminal => Jobs.ins.GetCityName(terminal.cityId)));
        Assert.Equal(Player.moneyAtBegining, Player.Instance.Money);
    }

    [Fact]
    public void A_country_is_opened_and_a_terminal_bought_there_is_upgraded_three_times()
    {
        using var game = TestGame.InMenu();
        // The gold is just enough: the check after the restart finds 0 left.
        Player.AddGold(12);
        game.OpenTab(Jobs.Element);
        game.OpenTab(Terminals.Element);
        foreach (var control in (string[])
                 ["Terminal.Country", "FR/Terminal.Unlock", "FR/Plan.Choose", "Terminal.City", "Tours", "Terminal.Open",
                     "Terminal.Buy"])
            game.Click(control);
        for (var upgrade = 0; upgrade < 3; upgrade++)
            game.Click("Tours/Terminal.Upgrade");
        // The third upgrade is the last, so the button must be gone.
        Assert.False(Terminals.ins.gridTerminal.Find("Tours")!.Require<ButtonTerminal>().btnUpgrade.IsActive);

        game.Restart();
        var tours = Player.Instance.Terminals[^1];
        Assert.Equal((3, 3, 14, 80), (tours.countryId, tours.upgradeLevel, tours.parkCapacity, tours.passengerCapacity));
        Assert.Equal((4000, 0), (Player.Instance.Money, Player.Instance.Gold));
    }

    [Fact]
    public void Editing_refuses_empty_and_long_names_and_keeps_what_was_not_chosen_anew()
    {
        using var game = TestGame.InMenu();
        Assert.Matches(@"^盛世\d+$", Player.Instance.CompanyName);
        game.OpenTab(Company.Element);
        game.Click("Company.Edit");
        foreach (var (name, refusal) in new[] { (" ", Terms.Get("MissingInfo")),
            (new string('x', 17), Terms.Format("MaxCharacter", 16)) })
        {
            CompanyInformation.ins.companyName.Text = name;
            game.Click("Company.Save");
            Assert.Equal(refusal, Message);
            // Closes the message, so that the next round can click Save again.
            game.Press(Key.Escape);
        }

        // Sixteen characters, exactly the longest name allowed.
        CompanyInformation.ins.companyName.Text = "Northline Travel";
        game.Click("Logo4");
        game.Click("Company.Save");

        var profile = Player.Instance;
        Assert.Equal(("Northline Travel", 4, 1, 1),
            (profile.CompanyName, profile.CompanyLogo, profile.Avatar, profile.AvatarGender));
        Assert.True(Menu.IsShown(MainMenu.Element));
    }

    [Fact]
    public void Wealth_raises_the_level_by_several_steps_and_selling_keeps_only_money_and_gifts()
    {
        using var game = TestGame.InMenu();
        game.HireDriver();
        // Brings the balance to 80000 whatever the hire cost; opening the main menu then lifts the
        // level to 3 at once.
        Player.AddMoney(80000 - Player.Instance.Money);
        Player.SetGiftVideoCount(2);
        game.OpenTab(MainMenu.Element);
        Assert.Equal(3, Player.Instance.CompanyLevel);
        game.Click($"{CompanySuccess.Element}/Crew.Continue");

        game.OpenTab(Company.Element);
        game.Click("Company.Sell");
        // Sell has only asked so far; the driver goes once Yes is clicked.
        Assert.Single(Player.Instance.Drivers);
        DialogBox.ins.btnYes.Click();

        var profile = Player.Instance;
        // MoneyIncoming starts again from the money kept, so it equals the balance.
        Assert.Equal((80000, 80000, 2, 1), (profile.Money, profile.MoneyIncoming, profile.GiftVideoCount, profile.CompanyLevel));
        Assert.Empty(profile.Drivers);
    }

    [Fact]
    public void The_box_gives_one_gift_a_day_and_then_offers_itself_again()
    {
        using var game = TestGame.InMenu();
        (int, int) Wealth() => (Player.Instance.Money, Player.Instance.Gold);
        var start = Wealth();
        game.OpenTab(Gifts.Element);
        game.Click("GiftBox");
        var afterGift = Wealth();
        // Calls the handler itself, as a second click would, to show that it hands out nothing
        // more.
        Gifts.ins.BtnGiftOnClick();
        Assert.NotEqual(start, afterGift);
        Assert.Equal((afterGift, 0), (Wealth(), Player.Instance.GiftVideoCount));

        game.OpenTab(MainMenu.Element);
        game.Play(3);
        // 23 hours are too few; the further hour below completes the day.
        game.Refocus(after: TimeSpan.FromHours(23));
        Assert.False(Menu.IsShown(Gifts.Element));
        game.Play(3);
        game.Refocus(after: TimeSpan.FromHours(1));
        Assert.Equal((true, 1), (Menu.IsShown(Gifts.Element), Player.Instance.GiftCount));
    }

    [Fact]
    public void Five_videos_earn_a_gift_each_and_the_sixth_is_refused()
    {
        using var game = TestGame.InMenu();
        game.OpenTab(Gifts.Element);
        for (var video = 1; video <= 5; video++)
        {
            game.Play(3);
            game.Click("Gift.Video");
            game.PlayUntil(() => Player.Instance.EarnGiftCount == video && !Ui.HasModal);
            Assert.Equal(video, Player.Instance.GiftVideoCount);
        }

        game.Click("Gift.Video");
        Assert.Equal((Terms.Get("GiftFull"), false), (Message, Menu.IsShown(Gifts.Element)));
    }

    [Fact]
    public void A_visit_is_rewarded_once_and_only_after_five_seconds_away()
    {
        using var game = TestGame.InMenu();
        game.OpenTab(Gifts.Element);
        game.Click("Visit/Reward.Watch");
        game.Refocus(after: TimeSpan.FromSeconds(2));
        // Two seconds away use the visit up unpaid, so a later ten seconds earn nothing either.
        game.Refocus(after: TimeSpan.FromSeconds(10));
        Assert.Equal(10000, Player.Instance.Money);

        // Of two visits that last long enough, the first pays 1000 and the second nothing.
        for (var visit = 0; visit < 2; visit++)
        {
            EarnPopup.ins.earns[^1].btn!.OnClickEarn("Visit", isAd: false, EarnPopup.ins.earns[^1].url);
            game.Refocus(after: TimeSpan.FromSeconds(10));
        }

        Assert.Equal(11000, Player.Instance.Money);
    }
}
