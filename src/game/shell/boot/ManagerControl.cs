using xLib.libAdvert;

namespace Coachline.Game;

/// <summary>The templates of the persistent managers, and which of the optional ones are wanted.</summary>
public sealed class GameManagers : IShared
{
    public Node assetsDB = null!;
    public Node advertManager = null!;
    public Node avatarManager = null!;
    public bool playMusic = true;
    public Node audioManager = null!;
    public Node missionManager = null!;
    public Node qualityManager = null!;
    public bool debugConsoleEnabled = true;
    public Node debugConsole = null!;
    public bool fpsCounterEnabled = true;
    public Node fpsCounter = null!;
    public Node loadingScreen = null!;
    public Node currencyManager = null!;
}

/// <summary>Creates the persistent managers that are missing, in the order they must wake. It may stand in any scene.</summary>
public sealed class ManagerControl : Component
{
    public bool active;
    public GameManagers managers = null!;

    protected override void Wake()
    {
        if (!active)
            return;

        Create<DBAsset>(managers.assetsDB);
        Create<MnAdvert>(managers.advertManager);
        Create<AutoQuality>(managers.qualityManager);
        Create<AvatarManager>(managers.avatarManager);
        if (Create<AudioManager>(managers.audioManager) is { } audio && !managers.playMusic)
            audio.StopBackgroundMusic();
        if (managers.debugConsoleEnabled)
            Create<ConsoleManager>(managers.debugConsole);

        // A developer's key hides the counter, and a hidden one is still there.
        if (managers.fpsCounterEnabled && Scenes.FindAll<FrameCounter>(includeInactive: true).Count == 0)
            managers.fpsCounter.Instantiate();
        Create<MissionManager>(managers.missionManager);
        Create<LoadingScreen>(managers.loadingScreen);
        Create<CurrencyManager>(managers.currencyManager);
    }

    /// <summary>Null when one was there already.</summary>
    static T? Create<T>(Node template) where T : Component =>
        Scenes.Find<T>() is null ? template.Instantiate().GetInChildren<T>() : null;
}
