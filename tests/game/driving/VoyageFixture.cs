namespace Coachline.Tests;

/// <summary>The real driving scene, with the bus waiting at its departure terminal.</summary>
public abstract class VoyageFixture : IDisposable
{
    protected readonly TestGame game = TestGame.Unopened();

    protected static GameManager Manager => GameManager.ins;
    protected static UIGame Hud => UIGame.ins;
    protected static Player.Voyage Voyage => Manager.selectedVoyage;
    protected static int Money => Player.Instance.Money;

    /// <summary>What the player can read on the info line.</summary>
    protected static string Info => Hud.txtInfo.Alpha > 0 ? Hud.txtInfo.Text : "";

    public void Dispose() => game.Dispose();

    protected static bool IsShown(string element) => UIElement.IsShown(element, UIGame.Category);

    protected void AwaitMenu()
    {
        game.AwaitOutside(() => Scenes.CurrentName == "Menu");
        game.Play(1);
    }
}
