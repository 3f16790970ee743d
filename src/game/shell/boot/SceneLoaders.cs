namespace Coachline.Game;

/// <summary>Leaves the boot scene for the menu as it wakes, so it stands after <see cref="ManagerControl"/>.</summary>
public sealed class LoadScene : Component
{
    public void Load(string sceneName) => LoadingScreen.ins.LoadScene(sceneName);

    /// <summary>At once, without the loading scene.</summary>
    public void LoadClassic(string sceneName) => Scenes.Load(sceneName);

    protected override void Wake() => Load("Menu");
}

/// <summary>Lets a button load a scene at once.</summary>
public sealed class ChangeScene : Component
{
    public void BtnChange(string scene) => Scenes.Load(scene);
}

/// <summary>Marks the root of the loading scene.</summary>
public sealed class LoadingSceneManager : Singleton<LoadingSceneManager>
{
    public void UnloadLoadingScene() => Node.Destroy();
}

/// <summary>Shows how far the next scene has come, with a coach that drives along the bar and a tip to read meanwhile.</summary>
public sealed class LoadingDisplay : Component
{
    public ProgressBar bar = null!;
    public UiRect coach = null!;
    public Label txtTip = null!;
    public string[] tips = [];

    protected override void Wake() => txtTip.Term = tips[Rng.Range(0, tips.Length)];

    protected override void AfterFrame()
    {
        bar.Value = LoadingScreen.ins?.Progress ?? 0;
        coach.Anchor = coach.Anchor with { X = bar.Value };
    }
}
