namespace Coachline.Dev;

/// <summary>
/// The real program in its window and on the real clock: each step waits out its frame and is drawn. The input is the
/// session's own, and the seed is given, so that the weather comes the same way each time.
/// </summary>
sealed class WindowSession(GameWindow window, LaunchOptions options, int seed)
    : GameSession(DesktopRun.Settings(window, options) with { Seed = seed }, run => DesktopRun.Equip(run, window, options))
{
    public override void Step()
    {
        Run.Step(window.BeginFrame(Run, takesInput: false));
        window.Show();
        Played();
    }
}
