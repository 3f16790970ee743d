/*
 * Builds a one-page scene with an entry bar above four columns: registering, logging in, friends
 * and notifications. The pattern throughout is to create a library component first, let the
 * widgets write themselves into its fields through out arguments, bind buttons to its methods, and
 * attach it to a node. Build owns the two components that it passes into the panels, while the
 * entry bar and the notifications panel create their own.
 */
using Brimlow.SocialApi;
using static Coachline.Content.SocialWidgets;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The scene of plain panels that work the social library's facade directly.</summary>
static class SocialSample
{
    const float RowHeight = 56;

    public static IEnumerable<Node> Build()
    {
        // Registering and logging in fill the fields of one and the same auth object, so it is
        // attached to the canvas root and not to either panel. The friendship object serves one
        // panel, which attaches it itself.
        var (auth, friendship) = (new SocialApiAuth(), new SocialApiFriendship());
        var columns = Evenly(RegisterPanel(auth), LoginPanel(auth), FriendshipPanel(friendship), NotificationsPanel())
            .Gap(20).Flexible();
        var page = Column(EntryPanel(), columns).Gap(20).Padded(28);
        return
        [
            CanvasRoot(SocialContent.SampleScene, 0, Brand.Backdrop(), page)
                .With(auth, new SocialApiGameStatus(), new SocialApiLeaderboards()).InLibraryLanguage(),
        ];
    }

    static Node EntryPanel()
    {
        // Must exist before the panel is put together, since the device field writes itself into
        // entry.deviceId and the buttons call this same object.
        var entry = new SocialGlobal();
        return Panel(null,
            Title("sample"),
            Spacer(),
            Caption("device_id"),
            Field("device_id", out entry.deviceId).Font(17).High(52).Wide(460),
            Choice(out _).Wide(210).High(52).Named("Language").With(new LanguagePicker()),
            PlainButton("account", Icons.Person).Small().OnClick(entry, e => e.BtnRegisterLogin()),
            PlainButton("friends", Icons.People).Small().OnClick(entry, e => e.BtnFriends()),
            PlainButton("notifications", Icons.Bell).Small().OnClick(entry, e => e.BtnNotifications()))
            .Named("Entry").AsRow(14).Padded(32, 20).With(entry);
    }

    /// <summary>
    /// Fills the register half of the shared auth object; the input limits are set here, field by
    /// field. The birth year gets no options here, and its index is quietly set to -1, so that no
    /// year is chosen at the start.
    /// </summary>
    static Node RegisterPanel(SocialApiAuth auth) => Panel("register",
        Labelled("email", Field("your_email", out auth.inputRegisterEmail, EmailLimit).High(RowHeight)),
        Labelled("user_name", Field("user_name", out auth.inputRegisterUserName, UserNameLimit).High(RowHeight)),
        Labelled("password", Field("at_least_6", out auth.inputRegisterPass, PasswordLimit, password: true).High(RowHeight)),
        Labelled("first_name", Field("first_name", out auth.inputRegisterFirst, NameLimit).High(RowHeight)),
        Labelled("last_name", Field("last_name", out auth.inputRegisterLast, NameLimit).High(RowHeight)),
        Evenly(
            Labelled("gender", Choice(out auth.dropRegisterGender, "male", "female")),
            Labelled("birth_year", Choice(out auth.dropRegisterBirthday).Set<Dropdown>(years => years.SetQuietly(-1)))),
        Spacer(),
        MainButton("register").Named("Submit").OnClick(auth, a => a.BtnRegister())).Gap(16);

    /// <summary>
    /// Fills the login half of the same object. The well below the buttons holds only labels, which
    /// are handed to auth to write into.
    /// </summary>
    static Node LoginPanel(SocialApiAuth auth) => Panel("log_in",
        Labelled("email", Field("your_email", out auth.inputLoginEmail, EmailLimit).High(RowHeight)),
        Labelled("password", Field("your_password", out auth.inputLoginPass, PasswordLimit, password: true).High(RowHeight)),
        Evenly(
            PlainButton("log_in").Small().Named("Submit").OnClick(auth, a => a.BtnLogin()),
            DangerButton("log_out").Small().OnClick(auth, a => a.BtnLogOut())),
        Well(
            Line("status", out auth.txtLoginStatus),
            Line("user_id", out auth.txtLoginId),
            Line("user_name", out auth.txtLoginUserName),
            Line("email", out auth.txtLoginEmail),
            Line("name", out auth.txtLoginName),
            Line("birth_year", out auth.txtLoginBirthday),
            Line("gender", out auth.txtLoginGender),
            Line("country", out auth.txtLoginCountry)).Gap(0).Flexible()).Gap(16);

    static Node FriendshipPanel(SocialApiFriendship panel)
    {
        // The item goes into panel.friendItem and also onto the row, so the panel's reference
        // leads to a row in the tree. The row is added last and inactive, which keeps this pattern
        // for list entries out of sight.
        var item = panel.friendItem = new FriendItem();
        var row = ListRow(
            Value(out item.txtUserName, 22).Flexible(),
            IconButton("Accept", Icons.Check, 44).Keep(out item.btnAccept),
            IconButton("Ignore", Icons.Close, 44).Keep(out item.btnCancel)).Gap(8).Padded(16, 6, 6, 6)
                .AtLeast(0, RowHeight).With(item);
        // The three listings differ only in the fields they fill: requests, ignored requests and
        // friends, each with its own loading wheel.
        return Panel(null,
            Row(Title("friends").Flexible(), IconButton("Refresh", Icons.Refresh, 48).OnClick(panel, p => p.LoadLists())),
            Row(
                Field("user_id", out panel.inputUserId, CodeLimit).High(RowHeight).Flexible(),
                IconButton("Send", Icons.AddPerson, RowHeight).OnClick(panel, p => p.BtnSendRequest())).Gap(10),
            Caption("requests"),
            Listing(out panel.requests, out panel.loadingRequests),
            Caption("ignored"),
            Listing(out panel.ignoredRequests, out panel.loadingignoredRequests),
            Caption("friends"),
            Listing(out panel.myFriends, out panel.loadingmyFriends),
            row.Inactive()).Named("Friendship").With(panel);
    }

    static Node NotificationsPanel()
    {
        // The item is created in the initializer because the next statement writes the message
        // label into one of its fields, which would fail on a null item.
        var panel = new SocialApiNotifications { notificationItem = new NotificationItem() };
        var row = ListRow(Literal("", 21).Wrapped().Flexible().Keep(out panel.notificationItem.txtMessage))
            .With(panel.notificationItem);
        // The column that holds the list and its button is kept as notificationsObject, which
        // gives the component one node for both. The title and the count stay outside it.
        return Panel(null,
            Row(Title("notifications").Flexible(),
                IconButton("Refresh", Icons.Refresh, 48).OnClick(panel, p => p.GetNotifications())),
            Line("new", out panel.txtNotificationCount),
            Column(
                Listing(out panel.notifications, out panel.loadingNotifications),
                PlainButton("mark_seen", Icons.Check).Small().OnClick(panel, p => p.MarkAllNotificatins()))
                .Flexible().Keep(out panel.notificationsObject),
            row.Inactive()).Named("Inbox").With(panel);
    }

    /// <summary>
    /// The name does double duty as the caption's text key and the node's name, so changing it
    /// changes both.
    /// </summary>
    static Node Line(string name, out Label value) =>
        Row(Text(name, 21).Muted(), Value(out value, 21).RightAligned().Flexible()).Named(name).High(52);

    /// <summary>
    /// Hands back two nodes: the one that takes the entries, and the wheel, which is assigned in
    /// the middle of the argument list. The wheel floats at the centre of the well, over the list
    /// and not in line with it.
    /// </summary>
    static Node Listing(out Node content, out Node loading) =>
        Well(List(out content), loading = Wheel(40).Floating(Anchor.Center)).Padded(8).Flexible();
}
