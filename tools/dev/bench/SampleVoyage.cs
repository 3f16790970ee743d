namespace Coachline.Dev;

/// <summary>The one seeded voyage on which the world is measured and photographed.</summary>
public static class SampleVoyage
{
    public const int Seed = 1;

    public static readonly (string Name, BusCamera.CameraMode Mode)[] Views =
        [("outside", BusCamera.CameraMode.TPS), ("cockpit", BusCamera.CameraMode.FPS)];

    /// <summary>Plays from the first start of the game until the passengers are on board.</summary>
    public static TestDriver Begin(GameSession session, int hour, Action? inMenu = null)
    {
        var plan = VoyagePlan.Draw(Seed, bus: 1, hour: hour);
        plan.FoundCompany();
        var driver = new TestDriver(session);
        driver.Launch();
        inMenu?.Invoke();
        driver.SetOut(plan);
        driver.Board();
        return driver;
    }

    public static void ReachCity(TestDriver driver) => driver.DriveFor(32);

    public static void ReachHighway(TestDriver driver)
    {
        driver.DriveUntil(() => CurvedWorldAutoValue.ins.active);
        driver.DriveFor(22);
    }

    public static void DriveFor(this TestDriver driver, float seconds)
    {
        var end = Time.Now + seconds;
        driver.DriveUntil(() => Time.Now >= end);
    }
}
