/*
 * Builds the friends and notifications panels, each a header with a count, a row of tabs and one
 * page per tab. ListPage stacks a list, a loading mark, an empty note and an inactive row template
 * in one area, and ties the first three together with an EmptyListHint. The friends panel has a
 * third page, where FriendCodePage holds the player's own code and the field for someone else's.
 */
using Brimlow.SocialApi;
using static Coachline.Content.SocialWidgets;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

static partial class SocialScreens
{
    const float ListWidth = 900;
    /// <summary>
    /// Shared by the list pages and the code page, so changing tabs does not resize the sheet.
    /// </summary>
    const float PageHeight = 520;

    /// <summary>
    /// Both list pages use the names loading_Friends and item_Friends, so those names identify a
    /// node only within its page.
    /// </summary>
    static Node Friends() => Screen("Canvas_Friends", ListWidth,
        Header(Icons.People, "friends", Count("txt_Friends_TotalFriend"), CloseButton().Named("btn_Friends_Close")).Margin(),
        Tabs(
            TabButton("friends", Icons.People, "btn_Friends_Friends"),
            TabButton("requests", Icons.Mail, "btn_Friends_Requests"),
            TabButton("add_friend", Icons.AddPerson, "btn_Friends_RequestCode")),
        ListPage("tab_Friends_1", "loading_Friends",
            EmptyNote(Icons.People, "no_friends")
                .Containing(PlainButton("add_friend", Icons.AddPerson).Small().Anchored(Anchor.Center)
                    .Named("btn_Friends_AddFromEmpty")),
            PersonRow(Icons.Trash, accept: null)),
        ListPage("tab_Friends_2", "loading_Friends", EmptyNote(Icons.Mail, "no_requests"),
            PersonRow(Icons.Close, GoodButton("accept", Icons.Check).Small().Named("BtnAccept"))),
        CodePage());

    static Node Notifications() => Screen("Canvas_Notifications", ListWidth,
        Header(Icons.Bell, "notifications", Count("txt_Notifications_Total"), CloseButton().Named("btn_Notifications_Close"))
            .Margin(),
        Tabs(TabButton("new", Icons.Bell, "btn_Notifications_New"), TabButton("all", Icons.List, "btn_Notifications_All")),
        NotificationPage("tab_Notifications_1", Theme.Amber),
        NotificationPage("tab_Notifications_2", Theme.Muted));

    static Node Count(string name) => Badge(Literal("0").Named(name), Theme.Amber).Font(24).High(44).Padded(20, 0).Rounded(22);

    static Node TabButton(string text, Sprite icon, string name)
    {
        var tab = Tab(text, icon).Named(name);
        tab.Find("active")!.Named("Active");
        return tab;
    }

    static Node ListPage(string name, string loadingName, Node emptyNote, Node rowTemplate)
    {
        // Made first because List fills its content field. The loading mark is left active and the
        // empty note is not, so a page starts out as loading rather than as empty.
        var hint = new EmptyListHint { loading = LoadingMark(loadingName), hint = emptyNote.Inactive() };
        var list = List(out hint.content);
        hint.content.Gap(0);
        // The template stands beside the list, not in its content, so it does not count as an
        // entry.
        return Stack(list, hint.loading, hint.hint, rowTemplate.Inactive()).Named(name).High(PageHeight).With(hint);
    }

    /// <summary>
    /// The background comes first and floats, so it lies behind the cells and takes no room in the
    /// row. Cells may be null, which lets PersonRow pass on a missing accept button.
    /// </summary>
    static Node StripedRow(string name, params Node?[] cells) =>
        Row([Box(Theme.Raised.WithAlpha(0.55f)).Named("background").Floating(), .. cells]).Named(name).Padded(16, 12)
            .AtLeast(0, 84);

    static Node PersonRow(Sprite dismissIcon, Node? accept) => StripedRow("item_Friends",
        Avatar("imgUserPhoto", 60),
        Readout("txtUserName", 26).Flexible(),
        accept,
        PlainButton("profile").Small().Named("BtnProfile"),
        new Node("BtnDelete", Icon(dismissIcon, 26, Theme.Red)).Backed(Theme.Red.WithAlpha(0.14f), 12).Sized(52).Clickable())
            .Gap(14);

    static Node NotificationPage(string name, Color mark) =>
        ListPage(name, "loading_Notification", EmptyNote(Icons.Bell, "no_notifications"),
        StripedRow("item_Notification", IconTile(Icons.Bell, mark, 52),
            Literal("").Wrapped().Flexible().Named("txtNotification")));

    static Node CodePage()
    {
        var page = new FriendCodePage();
        // Enter in the code field clicks this button, so both ways end in BtnSend.
        var send = MainButton("send_request", Icons.AddPerson).High(64).Font(24).OnClick(page, p => p.BtnSend());
        return Column(
            Well(Caption("your_code").Centered(), Value(out page.txtOwnCode, 104).Bold().Tinted(Theme.Amber).Centered())
                .Gap(0).Justified(0.5f).Flexible(),
            Paragraph("code_hint").Centered(),
            Row(Field("their_code", out page.inputCode, CodeLimit).Flexible().Submits(send), send))
            .Gap(24).High(PageHeight).Named("tab_Friends_3").With(page).Inactive();
    }
}
