namespace Coachline.Dev;

public partial class GameSession
{
    /// <summary>Puts a bus model on the proving ground, with its engine off.</summary>
    public void OpenProvingGround(int bus = 1)
    {
        Resources.Require<TestMode>(GameScene.TestModePath).testVehicle = RM.GetVehicle(bus);
        Open("Game");
        Play(1.5f);
    }

    /// <summary>Hands the driving scene a voyage of thirty passengers, without going through the menu.</summary>
    public void OpenVoyage(VoyagePlan plan)
    {
        plan.FoundCompany();
        foreach (var starter in Managers.Starters())
            Scenes.Add(starter);

        var (from, to) = (RM.GetCity(plan.FromCity)!, RM.GetCity(plan.ToCity)!);
        var voyage = new Player.Voyage
        {
            name = $"{from.assetName} - {to.assetName}",
            isActive = true,
            vehicleId = Player.GetSelectedVehicleID(),
            cityIdFrom = from.id,
            cityIdTo = to.id,
            passengerCount = 30,
            ticketPrice = 100,
            distance = 200,
        };
        Player.AddVoyage(voyage);
        MissionManager.ins.SetMission(new Mission { startHour = plan.Hour, cityStart = from, cityEnd = to, voyage = voyage });
        Open("Game");
        Play(1.5f);
    }

    public void StartEngine()
    {
        Press(DrivingKeys.Engine);
        Play(1);
    }

    /// <summary>Holds the keys down for that long.</summary>
    public void Drive(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => Hold(key));
        Play(seconds);
        Array.ForEach(keys, Release);
    }
}
