using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The way into the game: consent, boot, loading and the menu.</summary>
public static class ShellScenes
{
    const int TipCount = 6;

    public static void Register(Run run)
    {
        Scenes.Register(new SceneDefinition("Consent",
            () => [ServiceObjects.Starter(), ConsentScreen.Build("Boot")])
        { BuildIndex = 0 });
        Scenes.Register(new SceneDefinition("LoadingScreen", () => [Loading()]) { BuildIndex = 1 });
        Scenes.Register(new SceneDefinition("Boot", Boot) { BuildIndex = 2 });
        Scenes.Register(new SceneDefinition("Menu", () => new MenuScene().Roots())
        {
            BuildIndex = 3,
            Preparations = MenuScene.Preparations
        });
    }

    /// <summary>The landscape with the game's name in its sky.</summary>
    public static Node TitleCard() =>
        Stack(Brand.Backdrop(), Brand.Logo(148).Anchored(Anchor.Center, 0, -210)).Named("TitleCard");

    static IEnumerable<Node> Boot() =>
    [
        .. Managers.Starters(),
        new Node(nameof(ResourcesLoader))
            .With(new ResourcesLoader { paths = [RM.CountriesPath, RM.CitiesPath, RM.VehiclesPath] }),
        CanvasRoot("Splash", 0, TitleCard()),
        new Node(nameof(LoadScene)).With(new LoadScene()),
    ];

    static Node Loading()
    {
        var display = new LoadingDisplay { tips = [.. Enumerable.Range(1, TipCount).Select(number => $"Loading.Tip{number}")] };
        var road = Column(
            Stack(Picture(Brand.Coach, 192, 64).Anchored(Anchor.BottomLeft).Keep(out display.coach)).High(64),
            Bar(out display.bar, Theme.Amber, 8),
            Paragraph(out display.txtTip).Centered().High(72).Margin(top: 12)).Gap(0).Wide(1240).Anchored(Anchor.Bottom, 0, 32);
        return CanvasRoot("Loading", 0, TitleCard(), road).With(new LoadingSceneManager(), display);
    }
}
