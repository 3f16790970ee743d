/*
 * Assembles the social canvas and supplies the shell that its panels share. Screen puts a sheet of
 * a given width on a veil, names the veil and passes it to Faded, which adds a CanvasGroup and
 * leaves the panel inactive. Busy and Welcome call Faded themselves, as they need a different
 * sheet.
 */
using Brimlow.SocialApi;
using static Coachline.Content.SocialWidgets;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The social library's thirteen panels. The hub finds them, and their controls, by the names given here.</summary>
static partial class SocialScreens
{
    const int Order = 60;
    const float NoticeWidth = 660;
    const float FormWidth = 760;

    /// <summary>
    /// InLibraryLanguage has to come last: it walks the finished tree, so a panel added after it
    /// would keep its terms in the game's table.
    /// </summary>
    public static Node Build() => CanvasRoot("SocialCanvas", Order,
        Chooser(), Login(), Register(), User(), Friends(), Notifications(), Profile(),
        Busy("Canvas_Loading", "loading"), Busy("Canvas_Connecting", "connecting"),
        Confirmation(), Message(), Welcome(), Banned()).With(new FollowGameLanguage()).InLibraryLanguage();

    static Node Screen(string name, float width, params Node[] children) =>
        Faded(Veil(Sheet(children).Wide(width).Anchored(Anchor.Center)).Named(name));

    // A fade stops just short of opaque, so the panel itself must not let more through.
    static Node Sheet(params Node[] children) => Panel(null, children).Gap(20).Padded(40, 36).Set<Image>(face => face.Alpha = 1);

    static Node Faded(Node panel) => panel.With(new CanvasGroup()).Inactive();

    static Node Emblem(Sprite icon, Color color) => IconTile(icon, color, 88).Anchored(Anchor.Top);

    /// <summary>
    /// The corner radius is half the side, which turns the square into a circle: 56 for a size of
    /// 112.
    /// </summary>
    static Node Avatar(string name, float size) => Picture(null, size, size, size / 2).Named(name);

    static Node Busy(string name, string text) => Faded(Veil(
        Sheet(Wheel(64), Text(text)).Aligned(0.5f).AtLeast(300).Anchored(Anchor.Center)).Named(name));

    static Node Message() => Screen("Canvas_Message", NoticeWidth,
        Emblem(Icons.Info, Theme.Blue),
        Paragraph(out _).Font(26).Tinted(Theme.Text).Centered().AtMost(height: 420).Named("txt_Message"),
        MainButton("ok").OnKey(Key.Escape).Margin(top: 8).Named("btn_MessageClose"));

    /// <summary>
    /// Escape is bound to cancel, so that key cannot confirm by accident.
    /// </summary>
    static Node Confirmation() => Screen("Canvas_Confirmation", NoticeWidth,
        Emblem(Icons.Question, Theme.Amber),
        Title("are_you_sure").Centered(),
        Evenly(
            PlainButton("cancel").High(76).OnKey(Key.Escape).Named("btn_Confirmation_Cancel"),
            MainButton("yes").Named("btn_Confirmation_Yes")).Margin(top: 8));

    static Node Banned() => Screen("Canvas_Banned", NoticeWidth,
        Emblem(Icons.Lock, Theme.Red),
        Title("suspended").Centered(),
        Paragraph("suspended_text").Centered(),
        MainButton("ok").Margin(top: 8).Named("btn_Banned_Ok"));

    /// <summary>
    /// Has no veil and lets the pointer through, so what lies beneath stays usable. The sheet
    /// itself is the outermost node here and carries the name.
    /// </summary>
    static Node Welcome() => Faded(
        Sheet(Icon(Icons.Check, 26, Theme.Teal), Text("welcome", 23).Muted(), Readout("txt_WelcomeUserName").Bold())
            .AsRow(12).Padded(26, 0).High(60).Rounded(30).Anchored(Anchor.Top, 0, 18).Named("Canvas_Welcome")
            .Set<Image>(face => (face.BlocksPointer, face.ShadowReach) = (false, 10)));
}
