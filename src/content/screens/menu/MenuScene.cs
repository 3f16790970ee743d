using xLib.OnEvent;
using xLib.libAdvert;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The menu: the showroom behind, a bar above and below, and one page at a time between them.</summary>
public sealed partial class MenuScene
{
    /// <summary>The elements of this group replace each other.</summary>
    public const string PageGroup = "Screen";

    const float TopBarHeight = 96;
    const float TickerHeight = 40;
    const float TabBarHeight = 104;

    /// <summary>
    /// Slides the picture into the room that a panel at the left leaves, without skewing the coach as an offset would.
    /// </summary>
    const float LensShift = 0.31f;

    /// <summary>Camera offsets: for a page with one panel, and for one with a panel at each side.</summary>
    public static readonly Vector3 BesidePanel = new(0.95f, 1.9f, 0);
    public static readonly Vector3 BetweenPanels = new(4.7f, 1.9f, -6.6f);

    readonly UIManager manager = new() { settings = Resources.Require<GameSettings>(GameSettings.ResourcePath) };
    readonly CompanyScreens company = new();
    readonly Garage garage = new();

    public static IEnumerable<Action> Preparations() =>
    [
        .. Showroom.Preparations(),
        .. CoachDesign.All.Select<CoachDesign, Action>(design => () => Coaches.Picture(design, skin: 0).Texture.PaintAhead()),
    ];

    /// <summary>A hidden page that fills the room between the bars.</summary>
    public static Node Page(string element, params Node?[] children) =>
        Stack(children).Padded(32, 26).AsElement(element, entersFrom: new(-32, 0)).Set<UIElement>(page => page.Group = PageGroup);

    public IEnumerable<Node> Roots()
    {
        var home = HomePage();
        var transition = Transition();
        var pages = Stack(WayHome(home), home, GaragePage(), company.Pages, SettingsPage())
            .Named(UIManager.PagesElement).Margin(top: TopBarHeight, bottom: TickerHeight + TabBarHeight)
            .With(new UIElement(UIManager.PagesElement, MenuCategory))
            .OnHide(transition.Require<LogoTransition>(), t => t.PlayDisable());
        var canvas = CanvasRoot(
            "Menu",
            0,
            manager.orbitTouchArea = new Node("OrbitTouchArea").With(new DragArea()).Inactive(),
            pages,
            BottomBars(),
            TopBar(),
            company.Dialogs,
            VersionNotice(),
            InformationDialog(),
            QuestionDialog(),
            transition);

        (manager.canvasMenu, manager.textUserOrder) = (canvas.Require<Canvas>(), company.Rank);
        manager.tutorialManager = Tutorials.InMenu();
        return
        [
            .. Managers.Starters(),
            Hall(),
            ManagerNode(),
            company.Stages,
            canvas,
            manager.tutorialManager,
            DeveloperContent.Shortcuts(),
        ];
    }

    Node Hall()
    {
        manager.cameraOrbit = new OrbitCamera
        {
            Offset = BesidePanel,
            AutoRotate = true,
            AutoRotateSpeed = -1.5f,
            Distance = 16,
            TouchArea = manager.orbitTouchArea,
        };
        var lens = new Camera { FieldOfView = 41.5f, Far = 300, LensShift = new Vector2(LensShift, 0) };
        var camera = new Node("Camera").With(lens, new AudioListener(), manager.cameraOrbit);
        return new Node("Garage", camera, Showroom.Build(out garage.garagePoint, out garage.galleryPoint)).With(garage);
    }

    Node ManagerNode() => new Node(nameof(UIManager), manager.globalTimers = new Node("GlobalTimers"))
        .With(manager.googleBanner = new GoogleAdsBanner(), manager);

    static Node Transition()
    {
        const float doorWidth = 960;
        var transition = new LogoTransition { fadeInEase = Ease.OutCubic, fadeOutEase = Ease.InOutCubic };

        // Each leaf reaches far beyond its own rectangle, so that wide windows are covered too.
        Node Leaf(string name, int side) => new Node(
                name,
                Box(Theme.Ink, 0).Floating(side < 0 ? Anchor.RightEdge : Anchor.LeftEdge).Wide(2 * doorWidth),
                Box(Theme.Amber, 0).Floating(side < 0 ? Anchor.RightEdge : Anchor.LeftEdge).Wide(3))
            .Wide(doorWidth).At(side * doorWidth / 2, 0, 0);

        var opening = new RelayOnStart();
        opening.eventEngine.eventClass.Bind(transition, t => t.PlayEnable());
        return new Node(
            "Transition",
            transition.left = Leaf("Left", -1),
            transition.right = Leaf("Right", 1),
            Picture(Brand.Mark, 200, 200).Keep(out transition.logo),
            Box(Color.White.WithAlpha(0), 0).Keep(out transition.flash),
            Confetti(out transition.particle)).With(transition, opening);
    }
}
