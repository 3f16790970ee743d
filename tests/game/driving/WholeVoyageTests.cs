/*
 * Plays voyages from end to end through a TestDriver. The first test goes from launch to collected
 * pay and then relaunches, so its assertions read the profile back from the store. The second
 * drives carelessly on up to five seeds until both a fine and damage have been seen.
 */
namespace Coachline.Tests;

public sealed class WholeVoyageTests
{
    [Fact]
    public void A_new_players_first_voyage_is_paid_into_the_stored_profile_as_its_accounts_say()
    {
        using var game = TestGame.Unopened();
        var driver = new TestDriver(game) { TakesBreaks = true };
        driver.Launch();
        game.OpenTab(Jobs.Element);
        var (before, terminals) = (Player.Instance.Money, Player.Instance.Terminals);

        driver.SetOut(new VoyagePlan(terminals[0].cityId, terminals[1].cityId, Player.GetSelectedVehicle()!.assetId, Hour: 12));
        var spentOnTheRoad = 0;
        // The spending is fixed at the moment of arrival, before the pay comes in; other moments
        // leave it as it is.
        driver.Reached += moment => spentOnTheRoad = moment == "arrived" ? before - Player.Instance.Money : spentOnTheRoad;
        driver.Board();
        driver.DriveToDestination();
        Assert.True(MiniMap.ins.HasArrived);
        driver.Unload();
        driver.CollectPay();
        game.Relaunch();

        var voyage = Assert.Single(Player.Instance.Voyages);
        var earned =
            voyage.passengerCount * voyage.ticketPrice - voyage.fuelPrice - voyage.cateringPrice - voyage.trafficPenaltyPrice;
        var bonus = UIGameSuccess.Bonus(earned, Number.ToInt(voyage.hapiness));
        Assert.True(earned > 0 && spentOnTheRoad > 0 && voyage is { isActive: false, rest: > 0 });
        // Money spent on the way has already left the purse, so it is subtracted apart from the
        // voyage's own accounts.
        Assert.Equal(before - spentOnTheRoad + earned + bonus, Player.Instance.Money);
        // The bounds exclude both an empty tank and a full one.
        Assert.InRange(Player.GetSelectedVehicle()!.fuel, 0.01f, 0.999f);
    }

    [Fact]
    public void A_driver_who_heeds_neither_lights_nor_cars_is_fined_and_damaged()
    {
        // One voyage may by luck meet only green lights and a clear road.
        var (fined, damaged) = (false, false);
        for (var seed = 1; seed <= 5 && !(fined && damaged); seed++)
        {
            using var game = TestGame.Unopened(new RunSettings { Seed = seed });
            game.OpenVoyage(VoyagePlan.Draw(seed));
            var driver = new TestDriver(game) { IsCareless = true };
            driver.Board();
            driver.DriveUntil(() =>
            {
                // Both flags outlive the seed's game, so a fine on seed 1 and damage on seed 3
                // together are enough.
                fined |= GameManager.ins.selectedVoyage.trafficPenalty > 0;
                damaged |= GameManager.ins.damage > 0;
                return (fined && damaged) || GameManager.ins.InEndArea;
            });
        }

        Assert.Equal((true, true), (fined, damaged));
    }
}
