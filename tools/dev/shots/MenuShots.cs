/*
 * Stages the loading screen, the menu and two sample pages built here from the widget helpers. The
 * pages and the loading screen take no picture themselves, so the command saves what stands there
 * under the shot's own name, while the menu walk saves several as it goes. A sample page is a
 * plain node tree that is put on a canvas of its own, without opening the game's menu.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Dev;

/// <summary>The way into the game, the menu's frame, and a page each of every widget and every icon.</summary>
sealed class MenuShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("widgets", studio => Show(studio, WidgetPage())),
        new("icons", studio => Show(studio, IconPage())),
        new("loading", studio =>
        {
            studio.Open("Boot");
            // Waits on progress, not on time, so the bar is caught a little over half full however
            // long loading takes.
            studio.PlayUntil(() => LoadingScreen.ins.Progress > 0.55f);
        }),
        new("menu", Frame),
    ];

    /// <summary>
    /// One walk through the menu, in which each picture starts from what the last left open. Half a
    /// second is played before each, giving a panel that has just opened time to settle.
    /// </summary>
    static void Frame(Studio studio)
    {
        void Snap(string name)
        {
            studio.Play(0.5f);
            studio.Snap("menu-" + name);
        }

        // Notices are kept open here for the first picture alone, and closed straight after it.
        studio.OpenMenu(closeNotice: false);
        Snap("notice");
        studio.CloseNotices();
        studio.Play(14);
        Snap("home");
        studio.Click("TopBar/Player");
        Snap("player");
        studio.Press(Key.Escape);
        studio.Click("OpenSettings");
        studio.Click("Settings.Camera");
        Snap("settings");
        studio.Press(Key.Escape);
        studio.Click("Settings.Delete");
        Snap("question");
    }

    /// <summary>
    /// The page must be in the scene before its buttons and fields can be looked up. One frame is
    /// stepped before focus goes to the first input field, and a page without fields, such as the
    /// icons, skips that.
    /// </summary>
    static void Show(Studio studio, Node page)
    {
        Scenes.Add(CanvasRoot("Page", 0, Brand.Backdrop(), page.Anchored(Anchor.Fill, 32, 32)));
        Scenes.FindAll<Button>().ForEach(sample => sample.IsPolled = true);
        studio.Step();
        Scenes.Find<InputField>()?.Focus();
    }

    /// <summary>
    /// Reads the public properties of Icons by reflection, so a new icon turns up here without
    /// being listed. Each value is cast to Sprite, so a public property of another type there would
    /// make this shot throw.
    /// </summary>
    static Node IconPage() => Panel(null, Grid(16, [.. typeof(Icons).GetProperties().Select(icon =>
        Column(Icon((Sprite)icon.GetValue(null)!, 64), Literal(icon.Name, 17).Muted().Centered()).Gap(4).High(112))]).Gap(8));

    static Node Bay(int number) =>
        ListRow(IconTile(Icons.Pin, Theme.Blue, 48), Literal($"Bay {number}").Flexible(), GoodButton("Dialog.Ok").Small());

    /// <summary>
    /// Builds three panels side by side. The out variables and Keep hand back the widgets inside
    /// the tree, so that sample values can be set once the whole tree exists.
    /// </summary>
    static Node WidgetPage()
    {
        var buttons = Panel(
            null,
            Header(Icons.Route, "Home.Plan", CloseButton()),
            Tabs(Tab("Tab.Drivers", Icons.Driver).Keep(out Node tab), Tab("Tab.Terminals", Icons.Terminal)),
            PickerRow("Settings.Camera", out var picked, Icons.Camera),
            Row(Figure("Home.Coaches", out var coaches), Figure("Home.Voyages", out var voyages)),
            Evenly(PlainButton("Dialog.No"), GoodButton("Dialog.Yes", Icons.Check)),
            Evenly(DangerButton("Dialog.Reset", Icons.Trash), QuietButton("Player.Exit")),
            Row(
                PlainButton("Dialog.Ok").Small(),
                PlainButton("Dialog.Ok").Small().Set<Button>(button => button.Interactable = false),
                BackButton()),
            Row(
                KeyButton("Tab.Home", Icons.Engine, Key.I),
                KeyButton("Tab.Gifts", Icons.Lights, Key.L).Keep(out Node lamp),
                KeyButton("Tab.Garage", Icons.Pause, Key.Escape)),
            Spacer(),
            MainButton("Home.Plan", Icons.Steering));
        // The literal near the end mixes Turkish, Chinese and Arabic, so a script the fonts lack
        // shows up as a fault when the picture is checked.
        var inputs = Panel(
            "Settings.Title",
            SettingRow("Settings.Music", Icons.Music, Switch(out var on)),
            SettingRow("Settings.Vibration", Icons.Vibration, Switch(out _)),
            Choice(out _, "Camera.Behind", "Camera.Cockpit"),
            Field("Player.Title", out var name),
            Field("Player.Title", out var password, password: true),
            TickBox("Settings.Hands", out var ticked),
            Track(out var slider),
            Bar(out var bar),
            Row(
                Ring(out var gauge, 130, 12, Theme.Amber, -135, 270),
                Column(Chip(Icons.Money, Theme.Teal, out var money), Badge("Home.YourCoach", Theme.Teal))),
            Literal("İstanbul'a şoför  盛世客运  حافلة سريعة", 30),
            Literal("<b>Bold</b> and <color=#27C2A0>coloured</color> tags, and the key <key>W</key>").Rich());
        var lists = Panel(
            "Tab.Terminals",
            Paragraph("Loading.Tip3"),
            List(out _, [.. Enumerable.Range(1, 9).Select(Bay)]),
            EmptyNote(Icons.Driver, "Loading.Tip2"));

        (picked.Text, coaches.Text, voyages.Text, money.Text) = ("14:30", "12", "1,480", "24.35K");
        (on.IsOn, ticked.IsOn, name.Text, password.Text) = (true, true, "Northline Coaches", "secret");
        (slider.Value, bar.Value, gauge.FillAmount) = (0.4f, 0.7f, 0.65f);
        // Switched on by hand, as no menu or game logic runs behind this page to mark a tab or a
        // lamp as active.
        tab.Find("active")!.SetActive(true);
        lamp.Find("active")!.SetActive(true);
        return Evenly(buttons, inputs, lists).Gap(24);
    }
}
