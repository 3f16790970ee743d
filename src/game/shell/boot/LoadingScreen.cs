namespace Coachline.Game;

/// <summary>Takes the game from one scene to the next by way of the loading scene, and fades the picture in and out.</summary>
public sealed class LoadingScreen : Singleton<LoadingScreen>
{
    const float FadeSeconds = 2;

    /// <summary>The bar takes at least this long to fill, so that a quick load is no mere flicker.</summary>
    const float ShortestSeconds = 0.7f;

    public string loadingScreenName = "LoadingScreen";
    public string sceneName = "";
    public CameraFade fade = null!;

    /// <summary>Of the change under way, 0..1.</summary>
    public float Progress { get; private set; }

    /// <summary>A change that is still under way is given up.</summary>
    public void LoadScene(string sceneName)
    {
        this.sceneName = sceneName;
        StopRoutines();
        StartRoutine(Change(sceneName));
    }

    public void FadeOut() => fade.Play(Color.Black, Color.Clear, FadeSeconds);

    public void FadeIn() => fade.Play(fade.Color, Color.Black, FadeSeconds);

    protected override void Wake()
    {
        base.Wake();
        fade = Node.Add(new CameraFade());
    }

    IEnumerable<Wait> Change(string target)
    {
        Progress = 0;
        Scenes.Load(loadingScreenName);
        yield return Wait.Frame;
        yield return Wait.Until(() => Scenes.CurrentName == loadingScreenName);

        fade.Play(Color.Clear, Color.Clear, 0);
        var load = Scenes.LoadInBackground(target);
        load.AllowActivation = false;
        while (Progress < 1)
        {
            yield return Wait.Frame;
            Progress = MathF.Min(load.Progress / SceneLoad.ReadyProgress, Progress + Time.UnscaledDelta / ShortestSeconds);
        }
        load.AllowActivation = true;
    }
}
