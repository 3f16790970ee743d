namespace Coachline.Dev;

/// <summary>The tutorials, as a new player meets them.</summary>
sealed class TutorialShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("tutorial", Follow)];

    static void Follow(Studio studio)
    {
        void Snap(string name, params string[] clicks)
        {
            Array.ForEach(clicks, studio.Click);
            studio.Play(1.5f);
            studio.Snap("tutorial-" + name);
        }

        studio.ShowsTutorials = true;
        studio.OpenMenu();
        Snap("welcome");
        Snap("tab", "Tutorial.Next");
        Snap("row", "Tabs/Works");
        Snap("list", "Plan.From");
        studio.Click("Plan.ChooseCity/Close");
        studio.PlanRoute();
        Snap("create");
        studio.StartOwnDrive();
        studio.PlayUntil(() => GameManager.Exists);
        Snap("engine");
        var driver = new TestDriver(studio);
        driver.DriveToBay();
        Snap("hold");
    }
}
