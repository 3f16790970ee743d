namespace Coachline.Dev;

/// <summary>
/// The real program in its window and on the real clock: each step waits out its frame and is drawn. The input is the
/// session's own.
/// </summary>
sealed class WindowSession(GameWindow window, LaunchOptions options)
    : GameSession(DesktopRun.Settings(window, options), run => DesktopRun.Equip(run, window, options))
{
    public override void Step()
    {
        Run.Step(window.BeginFrame(Run, takesInput: false));
        window.Show();
        Played();
    }
}
