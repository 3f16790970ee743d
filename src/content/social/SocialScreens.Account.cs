/*
 * Builds the account panels: the choice between joining and logging in, the two forms, the
 * player's own page and the view of a profile. Each panel method returns a finished tree that
 * starts inactive, and Build hangs them under one canvas. The helpers at the end give the panels
 * matching rows, button pairs and checked fields. Some node names are put together from a screen
 * name or a step number, so changing that part also changes what a lookup by name must ask for.
 */
using Brimlow.SocialApi;
using static Coachline.Content.SocialWidgets;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

static partial class SocialScreens
{
    static Node Chooser() => Screen("Canvas_RegisterLogin", NoticeWidth,
        Header(Icons.Person, "account", CloseButton().Named("btn_RegisterLogin_Close")).Margin(),
        Paragraph("account_intro"),
        MainButton("register", Icons.AddPerson).Margin(top: 8).Named("btn_RegisterLogin_Register"),
        PlainButton("log_in", Icons.Person).High(76).Named("btn_RegisterLogin_Login"));

    static Node Login()
    {
        // Made ahead of the tree because both fields need it: Submits binds Enter in each to a
        // click on this button, so key and pointer take the same path.
        var logIn = MainButton("log_in").Margin(top: 12).Named("btn_Login_Login");
        return Screen("Canvas_Login", NoticeWidth,
            Row(BackButton().Named("btn_Login_Back"), Title("log_in")).Gap(20),
            Labelled("email", Field("your_email", out _, EmailLimit).Named("input_Login_Email").Submits(logIn)),
            Labelled("password", Field("your_password", out _, PasswordLimit, password: true).Named("input_Login_Password")
                .Submits(logIn)),
            logIn,
            // The service cannot reset a password, so the button is not offered.
            QuietButton("forgot_password").Named("btn_Login_Forget").Inactive());
    }

    /// <summary>
    /// All four steps are built at once into one sheet, and this method does not pick which of them
    /// shows. The numbers passed to Step follow the order of the steps array, so adding or moving a
    /// step means changing both.
    /// </summary>
    static Node Register()
    {
        string[] steps = ["step_account", "step_person", "verify", "done"];
        var verify = MainButton("verify").Named("btn_Register_Continue3");
        return Screen("Canvas_Register", FormWidth,
            Header(Icons.AddPerson, "register").Margin(),
            Evenly(StepLabels(steps)).Gap(8),
            Step(1,
                Checked("email", "your_email", "input_Register_Email", EmailLimit),
                Checked("user_name", "at_least_5", "input_Register_UserName", UserNameLimit),
                Checked("password", "at_least_6", "input_Register_Password", PasswordLimit, password: true),
                Spacer(),
                Actions(StepBack("back", "btn_Register1_Back"), MainButton("continue").Named("btn_Register_Continue1"))),
            Step(2,
                Checked("first_name", "at_least_2", "input_Register_FirstName", NameLimit),
                Checked("last_name", "at_least_2", "input_Register_LastName", NameLimit),
                GenderAndYear("drop_Register_Gender", "drop_Register_Birthday"),
                Spacer(),
                Actions(StepBack("back", "btn_Register2_Back"), MainButton("register").Named("btn_Register_Continue2"))),
            Step(3,
                Emblem(Icons.Mail, Theme.Blue).Margin(top: 8),
                Paragraph(out _).Tinted(Theme.Text).Centered().Named("txt_Register_VerifyInfo"),
                Field("code", out _, CodeLimit).Named("input_Register_VerifyCode").Submits(verify),
                Paragraph("verify_local").Font(20).Muted().Centered(),
                Spacer(),
                Actions(StepBack("later", "btn_Register_VerifyLater"), verify)),
            Step(4,
                Spacer(),
                IconTile(Icons.Check, Theme.Teal, 128).Anchored(Anchor.Top),
                Heading("registered").Centered(),
                Spacer(),
                MainButton("done").OnKey(Key.Escape).Named("btn_Register_Continue4")));

        // Each step gets the same height, so the sheet does not jump when one gives way to
        // another, and the spacers have room to push the buttons down.
        static Node Step(int number, params Node[] children) =>
            Column(children).Gap(18).High(450).Named($"Register_Step{number}");
    }

    // A step before the current one shows as done.
    static Node[] StepLabels(string[] steps)
    {
        // Names count from 1 while indexes count from 0: the label of "step_account" is
        // txt_status_Register_1, to go with Register_Step1.
        var labels = steps.Select((step, index) => Text(step).Font(20, FontWeight.SemiBold).Named($"txt_status_Register_{index + 1}"))
            .ToArray();
        // The ToArray above matters here, as the labels are read twice: for this array and for the
        // tree below. A lazy query would make fresh nodes on the second read, and each StepBar
        // would then hold labels that are not on the screen.
        var shown = labels.Select(label => label.Require<Label>()).ToArray();
        // Each bar gets its own label and the ones after it. With four steps, the bar at index 1
        // has the labels of steps 3 and 4 as later; the last bar has an empty array, since the
        // range 4.. of four items is valid.
        return
        [
            .. labels.Select((label, index) => Column(
                Box(Theme.Line, 3).High(6).With(new StepBar
                {
                    label = shown[index], later = shown[(index + 1)..], lit = Theme.Amber, done = Theme.Teal, dim = Theme.Raised,
                }),
                label).Gap(8)),
        ];
    }

    static Node User()
    {
        // Created first because the click handlers, the score's Keep and the guest and member
        // lists refer to this one instance, which is attached to User_Info at the end.
        var shortcuts = new AccountShortcuts();
        // This node and the four made below it are held in variables because each is used twice:
        // in the info column, and in the guest or member list.
        var details = Details(
            Detail("email", Icons.Mail, Readout("txt_User_Email")),
            Detail("birth_year", Icons.Calendar, Readout("txt_User_Birthday")),
            Detail("gender", Icons.Person, Readout("txt_User_Gender")),
            Country("User"));
        var guestNote = Well(Paragraph("guest_note"));
        var memberActions = Evenly(
            PlainButton("edit", Icons.Edit).Named("btn_User_Edit"), DangerButton("log_out", Icons.Exit).Named("btn_User_Logout"));
        var signIn = MainButton("sign_in", Icons.AddPerson).OnClick(shortcuts, s => s.BtnSignIn());
        var fullName = Readout("txt_User_Name").Font(24, FontWeight.Regular).Muted();
        (shortcuts.forGuests, shortcuts.forMembers) = ([guestNote, signIn], [details, memberActions, fullName]);

        var score = Column(Caption("score").RightAligned(),
            Readout("txt_User_Score", 34).Bold().RightAligned().Keep(out shortcuts.txtScore));
        var info = Column(
            Row(Avatar("img_User_User", 112), Column(Readout("txt_User_UserName", 34).Bold(), fullName).Gap(0).Flexible(),
                score.Gap(0)).Gap(24),
            details,
            guestNote,
            Evenly(
                Link(Icons.People, "friends", Readout("txt_User_Friends").Tinted(Theme.Amber))
                    .OnClick(shortcuts, s => s.BtnFriends()),
                Link(Icons.Bell, "notifications").OnClick(shortcuts, s => s.BtnNotifications())),
            memberActions,
            signIn);
        // Only the user name has pass and fail marks here; first and last name are plain labelled
        // fields, unlike at registration.
        var form = Column(
            Checked("user_name", "at_least_5", "input_User_UserName", UserNameLimit),
            Evenly(
                Labelled("first_name", Field("first_name", out _, NameLimit).Named("input_User_FirstName")),
                Labelled("last_name", Field("last_name", out _, NameLimit).Named("input_User_LastName"))),
            GenderAndYear("drop_User_Gender", "drop_User_Birthday"),
            Actions(StepBack("back", "btn_User_Back"), MainButton("save").Named("btn_User_EditAction")).Margin(top: 12));

        return Screen("Canvas_User", FormWidth,
            Header(Icons.Person, "account", CloseButton().Named("btn_User_Close")).Margin(),
            info.Gap(18).Named("User_Info").With(shortcuts),
            form.Gap(18).Named("User_Edit").Inactive());

        // The name serves as both term key and node name. The count may be left out, as for
        // notifications, and null then goes on to ListRow.
        static Node Link(Sprite icon, string name, Node? count = null) =>
            ListRow(Icon(icon, 30, Theme.Muted), Text(name).Flexible(), count, Icon(Icons.ChevronRight, 22, Theme.Muted))
                .Gap(12).Named(name);
    }

    static Node Profile() => Screen("Canvas_Profile", NoticeWidth,
        Header(Icons.Person, "profile", CloseButton().Named("btn_Profile_Close")).Margin(),
        Avatar("img_Profile_User", 160).Anchored(Anchor.Top),
        Readout("txt_Profile_UserName", 34).Bold().Centered(),
        Details(
            Detail("name", Icons.Plate, Readout("txt_Profile_Name")),
            Detail("gender", Icons.Person, Readout("txt_Profile_Gender")),
            Country("Profile")));

    static Node Details(params Node[] rows) => Well(rows).Gap(4);

    static Node Detail(string name, Sprite icon, params Node[] values) =>
        Row([Icon(icon, 28, Theme.Muted), Text(name, 23).Muted(), Row(values).Gap(12).Justified(1).Flexible()]).Gap(12).High(44);

    static Node Country(string screen) =>
        Detail("country", Icons.Pin, Readout($"txt_{screen}_Country"), Picture(null, 42, 28, 4).Named($"img_{screen}_Country"));

    static Node Actions(Node minor, Node main) => Row(minor.Flexible(), main.Flexible(1.6f));

    static Node StepBack(string text, string name) => PlainButton(text).High(76).OnKey(Key.Escape).Named(name);

    /// <summary>
    /// The year list is built without options and set to index -1, which points at no entry, so it
    /// starts with no year chosen.
    /// </summary>
    static Node GenderAndYear(string gender, string year) => Evenly(
        Labelled("gender", Choice(out _, "Choose", "male", "female").High(64).Named(gender)),
        Labelled("birth_year", Choice(out _).High(64).Named(year).Set<Dropdown>(years => years.SetQuietly(-1))));

    /// <summary>A field with the marks that its check shows.</summary>
    static Node Checked(string caption, string hint, string name, int limit, bool password = false)
    {
        // Both marks sit at the same spot and start inactive, so an unchecked field shows neither.
        // They are told apart by the names Pass and Fail inside the field.
        var field = Field(hint, out var input, limit, password).Named(name).Containing(
            Icon(Icons.Check, 28, Theme.Teal).Named("Pass").Floating(Anchor.Right, 18).Inactive(),
            Icon(Icons.Close, 28, Theme.Red).Named("Fail").Floating(Anchor.Right, 18).Inactive());
        // Keeps the text clear of the marks: a mark is 28 wide and 18 from the edge, so it takes
        // 46 of the 56 and leaves a gap of 10.
        input.Label.Node.Margin(left: 20, right: 56);
        return Labelled(caption, field);
    }
}
