namespace Coachline.Tests;

public sealed class CrashTests
{
    const int Kills = 4;
    const int MostRounds = 100;
    const string Busy = "busy";

    [Fact]
    public void A_game_killed_while_buying_dispatching_and_settling_keeps_its_books_straight()
    {
        using var folder = new TemporaryFolder();
        var (moments, settled) = (new Random(1), 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            using var trader = ChildProcess.Start(nameof(TradeForEver), folder.Path);
            Assert.True(SpinWait.SpinUntil(() => trader.StandardOutput.ReadLine() == Busy, TimeSpan.FromMinutes(1)));
            Thread.Sleep(moments.Next(50, 250));
            trader.Kill();
            trader.WaitForExit();

            using var game = new GameSession(new RunSettings { DataFolder = folder.Path });
            var profile = Player.Instance;
            var pool = StoredJson.Load<List<AssetDriver>>(Drivers.PoolKey, _ => true)!;
            var earned = profile.Voyages.Where(voyage => !voyage.isActive).Sum(voyage => voyage.GetTotalIncome());
            Assert.Empty(ProfileRules.Broken(profile));
            Assert.Equal(Player.moneyAtBegining + earned, profile.MoneyIncoming);
            Assert.Equal(-profile.Drivers.Sum(driver => pool[driver.id - 1].comission), profile.MoneyExpense);
            Assert.InRange(profile.VoyageCountDrivers, settled, int.MaxValue);
            settled = profile.VoyageCountDrivers;
        }

        Assert.True(settled > 0);
    }

    internal static void TradeForEver(string folder)
    {
        using var game = new GameSession(new RunSettings { DataFolder = folder }) { FrameSeconds = 0.1f };
        game.OpenMenu(closeNotice: false);
        game.Click("VersionChanges/Close");
        for (var round = 0; round < MostRounds; round++)
        {
            game.Play(3);
            var due = Player.Instance.Voyages.LastOrDefault()?.timeEnd ?? Time.DeviceNow;
            game.Refocus(after: due.AddSeconds(1) - Time.DeviceNow);
            Menu.Hide(DriverReturn.Element);
            Menu.Hide(CompanySuccess.Element);
            if (Player.Instance.Money > Drivers.ins.GetDrivers().First(driver => !driver.IsHired()).comission)
                game.HireDriver();
            game.PlanRoute();
            game.SendDriver();
            game.PlayUntil(() => Menu.IsShown(Jobs.DriverInfoElement), limitSeconds: 90);
            game.Click($"{Jobs.DriverInfoElement}/Crew.Continue");
            Console.WriteLine(Busy);
        }
    }
}
