using static Coachline.Content.MenuScene;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>
/// The screens on which the company is run, in the layers that the menu scene wants them in. Each screen's logic stands on a node
/// above its element, since it is called while the screen is hidden.
/// </summary>
public sealed partial class CompanyScreens
{
    const float PanelWidth = 660;

    /// <summary>What a panel as high as the page has left below its header.</summary>
    const float ListHeight = 650;

    public CompanyScreens()
    {
        Pages = new Node("CompanyPages", VoyagePage(), DriverPage(), TerminalPage(), OverviewPage(), FormPage(), GiftPage());
        Dialogs.Containing(ReturnDialog(), CelebrationDialog());
    }

    /// <summary>Fills the room between the top bar and the tabs.</summary>
    public Node Pages { get; }

    /// <summary>Covers the whole window.</summary>
    public Node Dialogs { get; } = new("CompanyDialogs");

    /// <summary>The models that the screens show in pictures of their own; a root of the scene.</summary>
    public Node Stages { get; } = new("CompanyStages");

    // For the tabs of the voyages and of the gifts.
    public Node VoyageBadge { get; } = AttentionDot();
    public Node GiftHint { get; } = AttentionDot();

    /// <summary>Where the player's place on the leaderboard goes.</summary>
    public Label Rank { get; private set; } = null!;

    static Node Screen<T>(T screen, string element, params Node?[] children) where T : BaseScreen<T> =>
        new Node(typeof(T).Name + "Screen").With(screen)
            .Containing(Page(element, children).OnShow(screen, s => s.Enable()).OnHide(screen, s => s.Disable()));

    static Node AttentionDot() => Box(Theme.Red, 10).Outlined(Theme.Ink, 3).Named("Attention").Sized(20)
        .Floating(Anchor.Top, 26, 10).With(new Pulse { swell = 0.2f }).Inactive();

    /// <summary>A coin and an amount.</summary>
    static Node Money(out Label amount, out Image coin, float size = 26) =>
        Row(Picture(out coin, size + 4, size + 4), Value(out amount, size).Bold()).Named("Money").Gap(10);

    static Node MoneyFigure(string term, out Label amount, out Image coin) =>
        Column(Caption(term), Money(out amount, out coin, 32)).Named(term).Gap(2).Flexible();

    /// <summary>A button that says what it costs in gold.</summary>
    static Node ForGold(Node button, out Label price, int amount = 0) =>
        button.Silent()
            .Containing(Picture(Coins.Gold, 30, 30), Literal($"{amount}", 22).Bold().Tinted(Theme.Amber).Keep(out price));

    static Node Note(string term) => Paragraph(term).Font(21).Muted();

    static Node Detail(out Label label) => Value(out label).Font(20, FontWeight.Medium).Muted();

    static Node Chart(out CityMap map, float width, float height)
    {
        map = new CityMap
        {
            chart = Coastlines.Chart,
            size = new(width, height),
            Color = Theme.Amber,
            ownedColor = Theme.Teal,
            otherColor = Color.Hex(0xB4C2D6),
            nameTemplate = Literal("").Font(19, FontWeight.SemiBold).Shadowed().Anchored(Anchor.Center),
            names = Stack(),
        };
        return new Node("Chart", map.names).Backed(Theme.Ink.WithAlpha(0.75f)).With(map).Sized(width, height);
    }

    /// <summary>A row of a list on which a click anywhere presses the button that it shows.</summary>
    static Node PressableRow(params Node[] children)
    {
        var row = ListRow(children).Clickable().Silent();
        return row.OnClick(row, r => r.GetAllInChildren<Button>()[^1].Click());
    }

    /// <summary>A list that is only as high as its rows, so that its panel leaves the showroom in sight.</summary>
    static Node ShortList(out Node rows, float mostHeight = ListHeight) => List(out rows).Flexible(0).AtMost(height: mostHeight);

    /// <summary>A list that says what to do while it has no rows.</summary>
    static Node ListOrNote(out Node rows, Sprite icon, string term)
    {
        var (list, note) = (ShortList(out rows), EmptyNote(icon, term));
        return Column(list, note).Gap(0).With(new EmptyListNote { list = rows, note = note });
    }

    /// <summary>
    /// A picture of a model that stands out of the showroom's sight, and is drawn only while its screen is shown.
    /// </summary>
    Node StagePicture(Node model, float size, float lookAtHeight, float distance, out Node stage)
    {
        // Drawn larger than it is shown, which smooths its edges.
        var pixels = (int)Math.Clamp(1.5f * size * Canvas.Scale, size, 2 * size);
        var picture = new RenderTexture(pixels, pixels);
        var lens = new Camera
        {
            Target = picture,
            TargetShowsParticles = true,
            RefreshInterval = 1,
            Background = Color.Clear,
            FieldOfView = 30,
            Far = 60,
        };
        var camera = new Node("Boom", new Node("Camera").With(lens).At(0, 0, -distance)).At(0, lookAtHeight, 0).Turned(18, 0, 0);
        var lamp = new Node("Lamp").With(new Light { Kind = LightKind.Point, Range = 30, Intensity = 0.8f }).At(-3, 4, -5);
        Stages.Containing(stage = new Node(model.Name + "Stage", model, camera, lamp)
            .At(0, -200, 100 * Stages.Children.Length).Inactive());
        return Picture(new Sprite(picture), size, size).Anchored(Anchor.Center);
    }

    static Node Sunburst(float size) => Icon(Sprite.Drawn(100, 100, canvas =>
    {
        canvas.Glow(50, 50, 50, Color.White.WithAlpha(0.55f));
        for (var ray = 0; ray < 12; ray++)
        {
            canvas.RotateDegrees(30, 50, 50);
            canvas.Fill("M50 50L43.5 1H56.5Z", Color.White.WithAlpha(0), Color.White.WithAlpha(0.3f));
        }
    }), size, Theme.Amber).Named("Sunburst").Floating(Anchor.Center).With(new Pulse { swell = 0.03f, degreesPerSecond = 8 });
}
