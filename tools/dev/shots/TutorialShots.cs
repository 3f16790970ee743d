/*
 * Plays one session from the menu through planning, boarding and driving, and snaps pictures on
 * the way. It is a single shot because each step needs the state that the clicks before it left,
 * so the steps can't be reordered or run alone.
 */
namespace Coachline.Dev;

/// <summary>The tutorials, as a new player meets them.</summary>
sealed class TutorialShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("tutorial", Follow)];

    static void Follow(Studio studio)
    {
        // Clicks in the order given, then plays 1.5 seconds so that the screen can react before
        // the picture. Without clicks, it pictures what the earlier steps led to.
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
        // The route joins the player's first two terminals, so the company must own at least two.
        var (from, to) = (RM.GetCity(Player.Instance.Terminals[0].cityId)!, RM.GetCity(Player.Instance.Terminals[1].cityId)!);
        Array.ForEach(["Plan.From", from.assetName, "Plan.To", to.assetName], studio.Click);
        Snap("departure", "Plan.Departure");
        studio.PlanRoute();
        Snap("catering", "Planning/Plan.Catering");
        studio.Click("Plan.Catering/Plan.Done");
        Snap("create");
        Snap("boarding", "Plan.Create", "Crew.Drive");
        studio.PlayUntil(() => Jobs.ins.startObj.IsActive, limitSeconds: 90);
        Snap("start");
        studio.Click("Boarding.Start");
        studio.PlayUntil(() => GameManager.Exists);
        Snap("engine");
        var driver = new TestDriver(studio);
        driver.DriveToBay();
        Snap("hold");
    }
}
