/*
 * Builds the menu's home page and the node that leads back to it by Escape. HomePage first creates
 * its three components, then lays out widgets whose out arguments write labels, level bar and logo
 * straight into the components' fields, and last hangs the components on the page. Roots calls
 * HomePage before WayHome, which needs the finished page to follow its showing and hiding.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public sealed partial class MenuScene
{
    /// <summary>Lies behind every page but home, and takes an Escape that none of the page's own buttons wants.</summary>
    static Node WayHome(Node home)
    {
        var way = new Node("WayHome").Sized(0).Shows(MainMenu.Element).OnKey(Key.Escape);
        // The two take turns: opening the garage hides home and wakes this node; Escape then shows
        // home, which switches the node off again. Left on, it would still take the key at home.
        home.OnShow(way, node => node.SetActive(false)).OnHide(way, node => node.SetActive(true));
        return way;
    }

    static Node HomePage()
    {
        var infos = new CompanyInfos();
        var display = new ProfileDisplay();
        var home = new MainMenu { companyInfo = infos, cameraRotate = true, videoAdDefaultY = 0 };

        var card = Panel(
            null,
            Row(
                Picture(out infos.imgLogo, 104, 104),
                Column(
                    Caption("Home.YourCompany"),
                    Value(out infos.txtCompanyName, 40).Bold(),
                    Value(out infos.txtPlayerName, 22).Muted())
                    .Gap(0).Flexible()).Gap(24),
            Well(
                Row(
                    Value(out display.txtLevel, 24).Tinted(Theme.Teal),
                    Value(out display.txtNextLevel).Font(20, FontWeight.Medium).Muted().RightAligned().Flexible()),
                Bar(out display.levelBar).Margin(bottom: 4)),
            Grid(
                2,
                Tally("Home.Coaches", Icons.Bus, Theme.Amber, out display.txtVehicles).Shows(Garage.Element),
                Tally("Home.Drivers", Icons.Driver, Theme.Blue, out display.txtDrivers).Shows(Drivers.Element),
                Tally("Home.Terminals", Icons.Terminal, Theme.Teal, out display.txtTerminals).Shows(Terminals.Element),
                Tally("Home.Voyages", Icons.Route, Color.Hex(0xC792FF), out display.txtVoyages).Shows(Company.Element)),
            MainButton("Home.Plan", Icons.Steering).High(88).Font(30).Margin(top: 4).Shows(Jobs.Element));

        var plaque = Shortcut("Coach", Icons.Coach, Theme.Amber, Value(out display.txtCoach, 24), "Home.YourCoach")
            .Shows(Garage.Element);
        home.videoAd = Shortcut("VideoAd", Icons.Video, Theme.Teal, Text("Home.Gift"), "Home.GiftHint").Shows(Gifts.Element);

        // These calls change the card itself, so their result can be dropped.
        card.Gap(20).Padded(32).Wide(580).Anchored(Anchor.Left);
        // Only the MainMenu component is told when the page shows or hides; the other two are
        // merely attached.
        return Page(MainMenu.Element, card, Row(plaque, home.videoAd).Anchored(Anchor.BottomRight))
            .With(home, infos, display).OnShow(home, h => h.Enable()).OnHide(home, h => h.Disable());
    }

    /// <summary>
    /// The title comes as a node, so it can be a label filled later, as for the coach, or a fixed
    /// text, as for the gift.
    /// </summary>
    static Node Shortcut(string name, Sprite icon, Color color, Node title, string hint) =>
        Glass(IconTile(icon, color), Column(title.Bold(), Text(hint, 19).Muted()).Gap(0)).Named(name).AsRow()
            .Padded(14, 14, 26, 14);

    static Node Tally(string term, Sprite icon, Color color, out Label count) =>
        ListRow(IconTile(icon, color, 60), Column(Value(out count, 32).Bold(), Text(term, 20).Muted()).Gap(-4).Flexible())
            .Named(term).Padded(16);
}
