/*
 * Changes scenes by way of a loading scene, with a cover that hides each switch. Load does the
 * work as a routine: cover, loading scene, uncover, fetch the target in the background, cover
 * again, activate, uncover. It is started by LoadScene, or by the first Frame when LoadAtStart is
 * set. Instance gives the manager that was enabled last.
 */
namespace Coachline.Game;

/// <summary>A scene loader with a cover of its own. Its node must outlive the loads that it starts.</summary>
public sealed class ScreenManager : Component
{
    const float SettleSeconds = 0.5f;

    public FadeSprite m_blackScreenCover = null!;
    public string SceneName = "GameScreen";
    public string LoadingScreen = "LoadingScreen";
    public bool LoadAtStart = true;
    public bool fade = true;

    public static ScreenManager? Instance => Run.Current.State<Latest>().Manager;

    public void LoadScene(string sceneName, string loadingScreen)
    {
        (SceneName, LoadingScreen) = (sceneName, loadingScreen);
        StartRoutine(Load(sceneName));
    }

    protected override void OnEnabled()
    {
        Run.Current.State<Latest>().Manager = this;
        m_blackScreenCover.Node.SetActive(false);
    }

    protected override void Frame()
    {
        if (!LoadAtStart)
            return;
        // Cleared before the routine starts, or every later frame would start another load.
        LoadAtStart = false;
        StartRoutine(Load(SceneName));
    }

    IEnumerable<Wait> Load(string target)
    {
        m_blackScreenCover.Node.SetActive(fade);
        yield return Faded(covered: true);
        var interlude = Scenes.LoadInBackground(LoadingScreen);
        yield return Wait.Until(() => interlude.IsDone);
        yield return Faded(covered: false);

        var load = Scenes.LoadInBackground(target);
        load.AllowActivation = false;
        // The wait is for ReadyProgress and not for IsDone, because activation is held back until
        // the cover has shut again.
        yield return Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress);
        yield return Faded(covered: true);

        LoadingSceneManager.ins.UnloadLoadingScene();
        load.AllowActivation = true;
        yield return Wait.Seconds(SettleSeconds);
        yield return Faded(covered: false);
        m_blackScreenCover.Node.SetActive(false);
    }

    Wait Faded(bool covered)
    {
        // Without fading, one frame stands in for the wait, so Load keeps the same steps either
        // way.
        if (!fade)
            return Wait.Frame;

        if (covered)
            m_blackScreenCover.FadeIn();
        else
            m_blackScreenCover.FadeOut();
        return Wait.Until(() => covered ? m_blackScreenCover.isVisible : m_blackScreenCover.isHidden);
    }

    /// <summary>
    /// Kept in the state of the current run, where Instance looks it up, and not in a static field.
    /// </summary>
    sealed class Latest
    {
        public ScreenManager? Manager;
    }
}
