/*
 * Builds the menu's fixed frame: the top bar with company, money and player button, the player's
 * drop-down panel, and the bottom bars with the news ticker and the tabs. Buttons open pages by
 * element name through Shows, while labels and pictures are stored in manager and in small
 * components placed on the bars. TopBar creates the UIPlayerIcon and passes it to PlayerPanel,
 * which gives it the panel and its entrance animation.
 */
using BrimlowSocial = Brimlow.SocialApi.BrimlowSocial;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public sealed partial class MenuScene
{
    static readonly Color BarColor = Color.Hex(0x101926);

    /// <summary>
    /// The line floats on the edge that faces the page, so it takes no room in the bar's layout.
    /// BlocksPointer keeps clicks on the bare bar from reaching what lies beneath.
    /// </summary>
    static Node BarFace(Node bar, Anchor edge) => bar.Containing(Divider().Floating(edge))
        .With(new Image { Color = BarColor, ShadowReach = 20, BlocksPointer = true });

    /// <summary>
    /// The minimum width keeps the purse from shrinking with small amounts, and larger ones can
    /// still widen it. The gold purse lowers it to 150 with a later AtLeast.
    /// </summary>
    static Node Purse(Node coin, out Label amount) => Row(coin, Value(out amount, 27).Bold().RightAligned().Flexible())
        .Gap(12).Padded(8, 0, 24, 0).High(56).AtLeast(196).Backed(Theme.Raised, 28).Outlined(Theme.Line, 1.5f);

    Node TopBar()
    {
        // These three components are filled while the bar is laid out and are put on the "TopBar"
        // node at the end.
        var (infos, icon) = (new CompanyInfos(), new UIPlayerIcon());
        var display = new ProfileDisplay { company = infos };
        var bar = Row(
            Picture(out infos.imgLogo, 64, 64),
            Column(Value(out infos.txtCompanyName, 28).Bold(), Value(out display.txtLevel).Font(20, FontWeight.Medium).Muted())
                .Gap(0),
            Spacer(),
            Purse(Picture(out manager.imgMoney, 40, 40), out manager.txtMoney).Named("Money"),
            Purse(Picture(Coins.Gold, 40, 40), out manager.txtGold).Named("Gold").AtLeast(150).Margin(right: 8),
            IconButton("OpenSettings", Icons.Settings, 56).Rounded(28).Shows(Settings.Element),
            Row(Picture(out display.imgAvatar, 56, 56, 28)).Named("Player").Padded(4).Backed(Theme.Raised, 32)
                .OnClick(icon, i => i.OnClickIcon()));

        manager.avatarImages = [display.imgAvatar];
        return new Node(
            "TopBar",
            BarFace(bar.Padded(32, 0).High(TopBarHeight).Anchored(Anchor.TopEdge), Anchor.BottomEdge),
            PlayerPanel(icon))
            .With(infos, display, icon);
    }

    /// <summary>
    /// Besides returning the panel, stores it in icon.bottomPanel and its entrance in
    /// icon.animations, so the icon object can work it.
    /// </summary>
    Node PlayerPanel(UIPlayerIcon icon)
    {
        // Binds OnClickIcon before the caller adds the entry's own action, so an entry has two
        // handlers: the one that the player button also uses, and its own. The social entries use
        // ?., so their own action does nothing while there is no instance.
        Node Entry(string term, Sprite sprite) => QuietButton(term, sprite).Justified(0).Padded(16, 0).High(60)
            .Font(23, FontWeight.Medium).Set<Label>(label => label.Color = Theme.Text).OnClick(icon, i => i.OnClickIcon());

        // A second CompanyInfos, apart from the one in TopBar; this one gets only the player's
        // name.
        var (infos, entrance) = (new CompanyInfos(), new Entrance { EntersFrom = new(0, -16) });
        var panel = Panel(
            null,
            Column(Row(Caption("Player.Title").Flexible(), Value(out var signedInAs, 18).Muted()),
                Value(out infos.txtPlayerName, 28).Bold())
                .Gap(0).Padded(16, 8),
            Divider().Margin(bottom: 4),
            Entry("Player.Account", Icons.Person).OnClick(manager, _ => BrimlowSocial.Instance?.ShowRegisterLogin()),
            Entry("Player.Friends", Icons.People).OnClick(manager, _ => BrimlowSocial.Instance?.ShowFriends()),
            Entry("Player.Notifications", Icons.Bell).OnClick(manager, _ => BrimlowSocial.Instance?.ShowNotifications()),
            Entry("Player.Achievements", Icons.Trophy).OnClick(manager, m => m.ShowAchievements()),
            Entry("PrivacyTitle", Icons.Shield).OnClick(manager, _ => SDKTools.Instance.AndroidPrivacy()),
            Entry("Player.Exit", Icons.Exit).OnClick(manager, m => m.ExitApp()));
        // Listed before the panel and so behind it: clicks that miss the panel land here. Those
        // clicks and the Escape key run the same OnClickIcon as the player button.
        var outside = new Node("Outside").With(new Button { ShowsState = false, Keys = [Key.Escape] })
            .OnClick(icon, i => i.OnClickIcon());

        (manager.textUserNames, icon.animations) = ([signedInAs], [entrance]);
        panel.Padded(12).Gap(4).Wide(380).Anchored(Anchor.TopRight, 24, TopBarHeight + 12).With(infos, entrance);
        return icon.bottomPanel = new Node("PlayerPanel", outside, panel).Inactive();
    }

    Node BottomBars() => Column(Ticker(), TabBar()).Named("BottomBars").Gap(0).Anchored(Anchor.BottomEdge);

    /// <summary>
    /// Builds the strip of running text: a fixed title, then a clipped lane in which the lines
    /// move.
    /// </summary>
    static Node Ticker()
    {
        var ticker = new TextSlider { speed = 0.14f, spawnTime = 0.11f, destroyTime = 4, headStart = 11 };
        // A template that is not placed in the lane here. The ticker has to exist already, because
        // TickerLine is given its LineSpeed.
        ticker.prefab = Literal("", 20).Muted().Rich().Floating(Anchor.Left).With(new TickerLine(ticker.LineSpeed));
        var title = Row(Icon(Icons.Chart, 22, Theme.Amber), Caption("Ticker.Title").Font(16)).Gap(10).Padded(32, 0, 24, 0);
        // Runs from the panel's colour to transparent across its 96 width. It comes after the
        // lines in the lane and so covers them, which makes them fade out near the title instead
        // of being cut off.
        var fade = Box(Theme.Panel, 0).Wide(96).Anchored(Anchor.LeftEdge)
            .Set<Image>(image => (image.Gradient, image.ShadesAcross) = (Color.White.WithAlpha(0), true));
        // The lines' parent has no width and stands at the lane's right edge, so a line attached
        // to its left starts just outside the clipped area and comes into view as it moves.
        var lane = Stack(new Node("Lines").Wide(0).Anchored(Anchor.RightEdge).With(ticker), fade).Clipped().Flexible();
        return Row(title, lane).Named("Ticker").Aligned(null).High(TickerHeight)
            .With(new Image { Color = Theme.Panel, BlocksPointer = true });
    }

    /// <summary>
    /// Builds one tab for each row of the table, where the element name serves as the node's name,
    /// as the page to show and as the key for TabFollower. Seven tabs of 184 with six gaps of 8
    /// take 1336 in width, worth checking before another is added.
    /// </summary>
    Node TabBar()
    {
        (string Term, Sprite Icon, string Element, Node? Hint)[] tabs =
        [
            ("Tab.Home", Icons.Home, MainMenu.Element, null),
            ("Tab.Voyages", Icons.Route, Jobs.Element, company.VoyageBadge),
            ("Tab.Garage", Icons.Bus, Garage.Element, null),
            ("Tab.Drivers", Icons.Driver, Drivers.Element, null),
            ("Tab.Terminals", Icons.Terminal, Terminals.Element, null),
            ("Tab.Company", Icons.Company, Company.Element, null),
            ("Tab.Gifts", Icons.Gift, Gifts.Element, company.GiftHint),
        ];
        // The three names must match the child nodes that MenuTab creates, as they are how the
        // highlighter is told which parts to switch and colour.
        var highlighter = new MenuClickIcon
        {
            activeName = "Active",
            passiveName = "Passive",
            textName = "Name",
            activeColor = Theme.Amber,
            passiveColor = Theme.Muted,
            wait = 0,
        };

        var bar = Row().Named("Tabs").Gap(8).Justified(0.5f).Aligned(null).High(TabBarHeight);
        foreach (var (term, icon, element, hint) in tabs)
        {
            // The button variable is new in each round, so every click handler passes its own
            // tab's button to the highlighter.
            var tab = MenuTab(term, icon, hint).Named(element).Keep(out Button button).Shows(element);
            highlighter.buttons.Add(button);
            bar.Containing(tab.OnClick(highlighter, h => h.OnClick(button)));
        }
        // Buttons and element names are given in the same order, so that an index means the same
        // tab in both.
        return BarFace(bar, Anchor.TopEdge).With(highlighter, new TabFollower(highlighter, [.. tabs.Select(tab => tab.Element)]));
    }

    /// <summary>
    /// The amber icon inside "Active" and the muted "Passive" one have the same size and place, so
    /// switching between them changes the colour without a jump. A tab without a hint passes null
    /// as its last child.
    /// </summary>
    static Node MenuTab(string term, Sprite icon, Node? hint)
    {
        var glow = Box(Theme.Amber.WithAlpha(0.17f), 0).Set<Image>(image => image.Gradient = Color.White.WithAlpha(0));
        var active = new Node(
            "Active",
            glow,
            Box(Theme.Amber, 0).High(4).Anchored(Anchor.TopEdge),
            Icon(icon, 42, Theme.Amber).Anchored(Anchor.Top, 0, 18));
        return new Node(
            term,
            active.Inactive(),
            Icon(icon, 42, Theme.Muted).Named("Passive").Anchored(Anchor.Top, 0, 18),
            Text(term).Font(21, FontWeight.SemiBold).Muted().Named("Name").Anchored(Anchor.Bottom, 0, 11),
            hint).Backed(Color.Clear, 0).Wide(184).Clickable();
    }
}
