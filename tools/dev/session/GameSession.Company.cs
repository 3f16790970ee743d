namespace Coachline.Dev;

// A manager's errands in the menu, done with the pointer.
public partial class GameSession
{
    public void OpenTab(string element)
    {
        Click("Tabs/" + element);
        PlayUntil(() => Menu.IsShown(element) || Ui.HasModal);
    }

    /// <summary>Opens the planner and fills it in; without cities, between the company's first two terminals.</summary>
    public void PlanRoute(AssetCity? from = null, AssetCity? to = null, int hour = 12)
    {
        OpenTab(Jobs.Element);
        var owned = Player.Instance.Terminals;
        Click("Plan.From");
        Click((from ?? RM.GetCity(owned[0].cityId)!).assetName);
        Click("Plan.To");
        Click((to ?? RM.GetCity(owned[1].cityId)!).assetName);
        Click("Plan.Departure");
        Click($"{hour:D2}:00");
    }

    /// <summary>Takes the planned route through its countdown and presses the start button.</summary>
    public void StartOwnDrive()
    {
        Click("Plan.Create");
        Click("Crew.Drive");
        PlayUntil(() => Jobs.ins.startObj.IsActive, limitSeconds: 90);
        Click("Boarding.Start");
    }

    public AssetDriver HireDriver()
    {
        OpenTab(Drivers.Element);
        var driver = Drivers.ins.GetDrivers().First(driver => !driver.IsHired());
        Click($"Market/Driver{driver.id}");
        Click("Applicant/Driver.Hire");
        return driver;
    }

    /// <summary>Sends the first driver with the first bus on the planned route; the countdown then runs.</summary>
    public void SendDriver()
    {
        Click("Plan.Create");
        Click("Crew.Send");
    }

    /// <summary>Hires a driver and sees him off.</summary>
    public Player.Voyage DispatchDriver()
    {
        HireDriver();
        PlanRoute();
        SendDriver();
        PlayUntil(() => Menu.IsShown(Jobs.DriverInfoElement), limitSeconds: 90);
        Click($"{Jobs.DriverInfoElement}/Crew.Continue");
        return Player.Instance.Voyages[^1];
    }

    /// <summary>
    /// Leaves the window until every driver voyage is due and comes back, twice if need be, for settlement does not look
    /// again within a moment of its last look.
    /// </summary>
    public void AwaitReturnedDrivers()
    {
        for (var visit = 0; visit < 2 && Away().Any(); visit++)
        {
            var due = Away().Max(voyage => voyage.timeEnd);
            Refocus(due < Time.DeviceNow ? default : due.AddSeconds(1) - Time.DeviceNow);
            Play(3);
        }

        static IEnumerable<Player.Voyage> Away() =>
            Player.Instance.Voyages.Where(voyage => voyage is { isActive: true, isDriver: true });
    }
}
