namespace Coachline.Tests;

public sealed partial class TestGame
{
    /// <summary>A new profile on the home screen, with the start notice closed.</summary>
    public static TestGame InMenu(RunSettings? settings = null, Action<Run>? alsoSetUp = null)
    {
        var game = Unopened(settings, alsoSetUp);
        game.OpenMenu();
        return game;
    }

    /// <summary>Quits, and comes back to the menu with the start notice still open.</summary>
    public void Restart(TimeSpan after = default)
    {
        Relaunch(after);
        OpenMenu(closeNotice: false);
    }
}
