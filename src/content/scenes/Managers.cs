/*
 * Puts together the manager nodes that a scene's roots begin with. Starters returns the service
 * starter and a ManagerControl, whose list All fills partly from registered resources and partly
 * from new managers that Kept wraps in nodes.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The persistent managers' templates.</summary>
public static class Managers
{
    const int FrameCounterOrder = 9000;

    /// <summary>
    /// Roots that create whatever is missing, so that any scene which begins with them can be started on its own.
    /// </summary>
    public static IEnumerable<Node> Starters() =>
    [
        ServiceObjects.Starter(),
        new Node(nameof(ManagerControl)).With(new ManagerControl { active = true, managers = All() }),
    ];

    /// <summary>
    /// On a device that isn't a developer's the console is null, and its flag is false to match.
    /// CanvasRoot's arguments are evaluated first, so rate is set before FrameCounter takes it.
    /// </summary>
    static GameManagers All() => new()
    {
        assetsDB = Kept(new DBAsset { database = Resources.Require<xLib.Asset.DBM1>(DBAsset.ResourcePath) }),
        advertManager = Resources.Require<Node>("Managers/MnAdvert"),
        avatarManager = Resources.Require<Node>("Managers/AvatarManager"),
        audioManager = Resources.Require<Node>("Managers/AudioManager"),
        missionManager = Kept(new MissionManager()),
        qualityManager = Resources.Require<Node>(QualityContent.ManagerPath),
        debugConsoleEnabled = Device.Facts.IsDeveloper,
        debugConsole = Device.Facts.IsDeveloper ? Resources.Require<Node>(DeveloperContent.ConsolePath) : null!,
        fpsCounterEnabled = Device.Facts.IsDeveloper,
        fpsCounter = CanvasRoot(
            nameof(FrameCounter), FrameCounterOrder, Value(out var rate, 20).Shadowed().Anchored(Anchor.Top, -420, 8))
            .With(new FrameCounter(rate), new DontDestroy()),
        loadingScreen = Kept(new LoadingScreen()).With(new InterfaceSounds()),
        currencyManager = Kept(new CurrencyManager()),
    };

    /// <summary>
    /// The Singleton constraint is what makes dontDestroy reachable here; the flag is set before
    /// the manager joins a node named after its type.
    /// </summary>
    static Node Kept<T>(T manager) where T : Singleton<T>
    {
        manager.dontDestroy = true;
        return new Node(typeof(T).Name).With(manager);
    }
}
