/*
 * Checks how a voyage ends and what it pays: on arrival with its bonuses, through the depot's
 * parking button, or by a wreck that pays nothing. Each test boards the passengers, brings about
 * one ending, and compares the balance with a sum worked out from the balance before. Several go
 * on to the menu or a relaunch, to show that nothing is paid again there.
 */
namespace Coachline.Tests;

public sealed class ResultsTests : VoyageFixture
{
    /// <summary>
    /// Five stars give 2.5 times the income and three give 1.25 times, while no income gives no
    /// bonus however many stars there are.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 41)]
    [InlineData(100, 2, 62)]
    [InlineData(100, 3, 125)]
    [InlineData(100, 4, 188)]
    [InlineData(100, 5, 250)]
    [InlineData(0, 5, 0)]
    public void The_bonus_follows_the_stars(int income, int stars, int bonus) =>
        Assert.Equal(bonus, UIGameSuccess.Bonus(income, stars));

    [Fact]
    public void Each_bonus_is_paid_once_whatever_is_pressed_or_answered_twice()
    {
        game.OpenVoyage();
        game.BoardPassengers();
        game.Meet(Stops.RedLight(4));
        // Comes to 1000 less one traffic penalty, the one for the red light just met.
        var income = 30 * 40 - 200 - Manager.settings.trafficPenaltyPrice;
        var before = Money;
        game.Arrive();
        game.OpenBus();
        game.PlayUntil(() => IsShown("GameSuccess"));
        Assert.Equal(before + income, Money);

        var results = Hud.success;
        results.BtnClose1();
        results.BtnClose1();
        game.Play(2);
        Assert.Equal(before + income + results.bonusMoney, Money);

        game.Click(results.btnWatch);
        game.PlayUntil(() => !results.btnWatch.Node.ActiveSelf);
        SDKTools.Instance.AndroidCallback("true");
        game.Click("Rating/HudToMenu");
        AwaitMenu();
        // The same answer arrives again after the menu is reached. The balance may hold two
        // bonuses, one from closing the results and one from the first answer, and a third would
        // show after the relaunch.
        SDKTools.Instance.AndroidCallback("true");
        game.Relaunch();
        Assert.Equal(before + income + 2 * results.bonusMoney, Money);
    }

    [Fact]
    public void The_depot_parks_the_bus_once_the_route_has_ended()
    {
        game.OpenVoyage();
        game.BoardPassengers();
        Assert.False(game.IsShown("HudAutoPark"));
        // The parking button stays hidden while the route runs, so the guidance is stopped to
        // bring it up without driving there.
        MiniMap.ins.StopGps();
        game.Step();

        game.Click("HudAutoPark");
        game.Play(1);
        game.Click("Delivery/HudHandOver");

        Assert.Equal((true, 1f, 1), (IsShown("GameSuccess"), Time.Scale, Player.Instance.VoyageCount));
    }

    [Fact]
    public void A_wreck_ends_the_voyage_unpaid_even_in_the_middle_of_a_purchase()
    {
        game.OpenVoyage();
        game.BoardPassengers();
        var expected = Money - Manager.settings.restaurantPrice;
        Hud.BuyPanel(TriggerStation.Station.restaurant, fromStation: true);
        // The purchase is begun but not finished when the wreck comes, so its price must still be
        // taken while the voyage pays nothing.
        Hud.Buy();

        for (var crash = 0; crash < 21; crash++)
            Manager.OnCrash();
        game.Play(UIGame.PurchaseSeconds + 1);
        Assert.False(IsShown("Game") || IsShown("Buy"));
        game.Click("GameOver/HudToMenu");
        AwaitMenu();

        Assert.Equal((expected, 0), (Money, Player.Instance.VoyageCount));
        Assert.Empty(Player.Instance.Voyages);
    }
}
