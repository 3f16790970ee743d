/*
 * Builds the menu's modal boxes: general information, a yes or no question and the notice after a
 * version change. All three get their look from Notice, which takes ready-made header, message and
 * button nodes and styles them. The object behind each box is given its labels or buttons while
 * they are created.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public sealed partial class MenuScene
{
    const float DialogWidth = 720;

    /// <summary>
    /// Changes the nodes passed in, so they should be fresh ones; font, alignment and button height
    /// set by the caller are replaced here.
    /// </summary>
    static Node Notice(string element, Sprite icon, Color color, Node header, Node message, params Node[] buttons) => Dialog(
        element,
        DialogWidth,
        IconTile(icon, color, 88),
        header.Font(36).Bold().Centered(),
        message.Font(26).Centered().Margin(top: -8, bottom: 12),
        Evenly([.. buttons.Select(button => button.High(72))]));

    /// <summary>
    /// All three buttons are kept in manager, so it can decide which of them a message offers.
    /// Escape and Enter belong to the closing button alone.
    /// </summary>
    Node InformationDialog() => Notice(
        UIManager.InformationElement,
        Icons.Info,
        Theme.Blue,
        Value(out manager.txtInformationHeader),
        Paragraph(out manager.txtInformation),
        DangerButton("Dialog.Reset").OnClick(manager, m => m.ResetAllData()).Keep(out manager.btnInformationReset),
        PlainButton("Player.Exit").OnClick(manager, m => m.ExitApp()).Keep(out manager.btnInformationExit),
        MainButton("Dialog.Ok").Named("Close").OnKey(Key.Escape, Key.Enter).OnClick(manager, m => m.CloseMessage())
            .Keep(out manager.btnInformationClose));

    static Node QuestionDialog()
    {
        var box = new DialogBox();
        // Only No has a key and an action here; Yes is merely handed over as box.btnYes, so no key
        // bound here can confirm a question by accident.
        var dialog = Notice(
            DialogBox.Element,
            Icons.Warning,
            Theme.Red,
            Value(out box.txtHeader),
            Paragraph(out box.txtMessage),
            PlainButton("Dialog.No").Named("No").OnKey(Key.Escape).OnClick(box, b => b.Close()),
            DangerButton("Dialog.Yes").Named("Yes").Keep(out box.btnYes));
        return new Node("Question", dialog).With(box);
    }

    static Node VersionNotice()
    {
        var notice = new UIVersionChanges();
        // One click hides the notice, calls SetChanged(false) and then passes control to the jobs
        // page. Jobs.ins is read inside the handler, at the click, so it need not exist while the
        // menu is being built.
        var close = MainButton("Dialog.Ok").Named("Close").OnKey(Key.Escape, Key.Enter).Hides(UIVersionChanges.Element)
            .OnClick(notice, n => n.SetChanged(false))
            .OnClick(notice, _ => Jobs.ins.ControlPassed());
        var text = Column(
            Paragraph(out notice.txtVersionChanges),
            Text("Notice.Meaning", 21).Muted().Wrapped().Centered(),
            Value(out notice.txtVersion, 8));
        return new Node(
            "Notice",
            Notice(UIVersionChanges.Element, Icons.Bell, Theme.Amber, Text("Notice.Title"), text.Gap(4), close)).With(notice);
    }
}
