/*
 * Walks through the company screens with one script per shot, each taking several pictures on its
 * way. InMenu opens the menu, then runs the script with a callback that lets the screen settle
 * before it snaps. Some scripts first write vehicles, terminals or money straight to Player, and
 * then go on through the controls. A click throws when its control is hidden or covered, so each
 * step relies on the screen that the steps before it left open.
 */
namespace Coachline.Dev;

/// <summary>Every screen of running the company, reached by clicking.</summary>
sealed class CompanyShots : IShotSet
{
    const float SettleSeconds = 0.7f;

    public IEnumerable<Shot> Shots =>
    [
        InMenu("company-planner", Planner), InMenu("company-dispatch", Dispatch), InMenu("company-drivers", DriverMarket),
        InMenu("company-terminals", TerminalScreens), InMenu("company-overview", Overview), InMenu("company-level", Levels),
        InMenu("company-gifts", GiftScreens), InMenu("company-map", Maps),
    ];

    /// <summary>The script is handed what snaps a named picture once the screen has come to rest.</summary>
    static Shot InMenu(string name, Action<Studio, Action<string>> script) => new(name, studio =>
    {
        studio.OpenMenu();
        script(studio, picture =>
        {
            studio.Play(SettleSeconds);
            // The shot's name is the prefix, so "cities" in the planner's script becomes
            // company-planner-cities.
            studio.Snap($"{name}-{picture}");
        });
    });

    static void Planner(Studio game, Action<string> snap)
    {
        game.OpenTab(Jobs.Element);
        game.Click("Plan.From");
        snap("cities");
        game.Click("Plan.Departure");
        snap("times");
        game.PlanRoute();
        game.Click("Plan.Catering");
        game.Click("Catering.Tea");
        game.Click("Catering.Sandwich");
        snap("catering");
        game.Click("Plan.Done");
        snap("ready");
        game.Click("Plan.Create");
        snap("alone");
        game.Click("Crew.Drive");
        game.PlayUntil(() => Jobs.ins.startObj.IsActive);
        snap("start");

        // The doors halfway and all but shut, the frame before the loading screen comes.
        game.Click("Boarding.Start");
        // The pictures here go through game.Snap, because the callback would first play another
        // 0.7 seconds and miss the moment. Together the two plays come to ClosingSeconds less five
        // frames, before each is rounded to whole frames.
        game.Play(LogoTransition.ClosingSeconds / 2 - 2 * game.FrameSeconds);
        game.Snap("company-planner-closing");
        game.Play(LogoTransition.ClosingSeconds / 2 - 3 * game.FrameSeconds);
        game.Snap("company-planner-shut");
    }

    static void Maps(Studio game, Action<string> snap)
    {
        // Two cities in three get a terminal: ids 1 and 2 do, 3 does not.
        foreach (var city in RM.GetCities().Where(city => city.id % 3 > 0))
            Player.AddTerminal(new Player.Terminal { cityId = city.id, countryId = city.country.id, parkCapacity = 2 });
        foreach (var (from, to) in new[] { (8, 29), (10, 16), (19, 35), (38, 43) })
        {
            game.OpenTab(Company.Element);
            // The departure city's country code sets the currency and also names the picture, so
            // two pairs starting in one country would ask for the same name.
            CurrencyManager.ins.SetCurreny(RM.GetCity(from)!.country.code);
            game.PlanRoute(RM.GetCity(from), RM.GetCity(to));
            snap(RM.GetCity(from)!.country.code);
        }
    }

    static void Dispatch(Studio game, Action<string> snap)
    {
        Player.AddVehicle(2, 0, 0, 0, 0);
        Player.AddDriver(2);
        Player.Instance.VoyageCount = 50;
        game.HireDriver();
        game.PlanRoute();
        game.Click("Plan.Create");
        snap("crew");
        game.Click("Crew.Send");
        // These are 50 simulated seconds, and PlayUntil below allows 30 more by default before it
        // throws.
        game.Play(50);
        snap("countdown");
        game.PlayUntil(() => Menu.IsShown(Jobs.DriverInfoElement));
        snap("away");
        game.Click($"{Jobs.DriverInfoElement}/Crew.Continue");
        game.PlanRoute();
        snap("reassigned");
        game.Press(Key.Escape);
        game.Click("Plan.Create");
        snap("busy");
        game.Click("Crew.Back");
        game.OpenTab(Drivers.Element);
        game.Click("Staff/Driver1");
        snap("working");
        game.Play(2);
        // The device clock jumps an hour while the game is out of focus, and a single frame
        // follows. Playing that hour through at 60 frames a second would take 216,000 frames.
        game.Refocus(after: TimeSpan.FromHours(1));
        snap("returned");
    }

    static void DriverMarket(Studio game, Action<string> snap)
    {
        game.OpenTab(Drivers.Element);
        snap("market");
        game.HireDriver();
        game.Click("Market/Driver3");
        snap("applicant");
        game.Click("Staff/Driver1");
        snap("employee");
    }

    static void TerminalScreens(Studio game, Action<string> snap)
    {
        game.OpenTab(Terminals.Element);
        snap("first");
        game.OpenTab(Jobs.Element);
        game.OpenTab(Terminals.Element);
        game.Click("Bremen/Terminal.Upgrade");
        game.Click("Terminal.Country");
        snap("countries");
        game.Click("DE/Plan.Choose");
        game.Click("Terminal.City");
        snap("cities");
        game.Click("Leipzig");
        snap("chosen");
        game.Click("Terminal.Open");
        snap("confirm");
    }

    static void Overview(Studio game, Action<string> snap)
    {
        game.OpenTab(Company.Element);
        snap("accounts");
        game.Click("Company.Edit");
        game.Click("Logo4");
        game.Click("Portrait14");
        snap("form");
    }

    static void Levels(Studio game, Action<string> snap)
    {
        foreach (var row in GameSettings.Load().companyLevels.Skip(1))
        {
            game.OpenTab(Company.Element);
            // Adds only the difference, so the balance lands on the row's minValue: with 3,000 in
            // hand and a minValue of 5,000, it adds 2,000.
            Player.AddMoney(row.minValue - Player.Instance.Money);
            game.OpenTab(MainMenu.Element);
            snap($"{row.level}");
            // Ends the shot with an exception if reaching the level did not bring up the success
            // screen.
            game.Click($"{CompanySuccess.Element}/Crew.Continue");
        }
    }

    static void GiftScreens(Studio game, Action<string> snap)
    {
        game.OpenTab(Gifts.Element);
        snap("closed");
        game.Click("GiftBox");
        snap("open");
    }
}
