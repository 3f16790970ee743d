/*
 * Binds the panels once in Wake and afterwards shows and hides them through CanvasStatus, which
 * every opening method here ends up calling. Panels with content of their own, such as the message
 * box or the profile, have a method that also fills them, while ShowCanvas opens a screen by its
 * enum value. Wake must have run before any of this, since it sets the panel fields and attaches
 * the faders that CanvasStatus requires.
 */
namespace Brimlow.SocialApi;

/// <summary>
/// The hub of the library's thirteen panels: finds them in the template, sets them up and fades them on and off.
/// </summary>
public class SocialCanvas : Singleton<SocialCanvas>
{
    public Sprite[] userPhotos = [];
    public Node canvas_MessageBox = null!;
    public Node canvas_Confirmation = null!;
    public Node canvas_Loading = null!;
    public Node canvas_Connecting = null!;
    public Node canvas_Welcome = null!;
    public Node canvas_RegisterLogin = null!;
    public Node canvas_Login = null!;
    public Node canvas_Register = null!;
    public Node canvas_User = null!;
    public Node canvas_Profile = null!;
    public Node canvas_Friends = null!;
    public Node canvas_Notifications = null!;
    public Node canvas_Banned = null!;
    public Button btn_MessageClose = null!;
    public Label txt_Message = null!;
    public Label txt_WelcomeUserName = null!;
    public Button btn_Confirmation_Cancel = null!;
    public Button btn_Confirmation_Yes = null!;

    public enum Canvas { Register, Login, RegisterLogin, Connecting, User, Profile, Friends, Notifications, Banned }

    /// <summary>A panel that is switched off stays active until it has faded, but takes no more input.</summary>
    public static void CanvasStatus(Node canvas, bool status)
    {
        var fader = canvas.Require<CanvasFaderScript>();
        // A fresh event drops the listener of an earlier fade. If a panel is closed and reopened
        // before it has faded out, the old listener would otherwise switch it off when the fade-in
        // completes.
        fader.onCompleteEvent = new BoundEvent();
        if (status)
            canvas.SetActive(true);
        else
            fader.onCompleteEvent.AddListener(() => canvas.SetActive(false));
        // Input follows the new status at once, not at the end of the fade, so a button on a
        // closing panel cannot be pressed again. A panel without a group skips this and only
        // fades.
        if (canvas.Get<CanvasGroup>() is { } group)
            group.Interactable = group.BlocksPointer = status;
        fader.StartFading(status ? CanvasFaderScript.eFadeType.fade_in : CanvasFaderScript.eFadeType.fade_out);
    }

    /// <summary>
    /// Does nothing while there is no hub, or for a value that PanelOf maps to null.
    /// </summary>
    public static void ShowCanvas(Canvas canvas, bool status)
    {
        if (Instance?.PanelOf(canvas) is { } panel)
            CanvasStatus(panel, status);
    }

    /// <summary>
    /// Code "fr" loads "Textures/Flag/fr"; if there is no such sprite, the default flag is used,
    /// and the result is null only when that is missing too.
    /// </summary>
    public static Sprite? GetFlagImage(string countryCode) =>
        Resources.Load<Sprite>("Textures/Flag/" + countryCode) ?? Resources.Load<Sprite>("Textures/Flag/_Default");

    public void Loading(bool status) => CanvasStatus(canvas_Loading, status);

    public void Connecting(bool status) => CanvasStatus(canvas_Connecting, status);

    public void MessageBox(bool status, string message)
    {
        txt_Message.Text = message;
        CanvasStatus(canvas_MessageBox, status);
    }

    public void Confirmation(Action onYes)
    {
        // One Yes button serves all questions, so the action of the previous one is removed first;
        // otherwise a single press would run both. Cancel leaves its action attached, and it is
        // dropped here next time.
        btn_Confirmation_Yes.OnClick.RemoveAllListeners();
        btn_Confirmation_Yes.OnClick.AddListener(() =>
        {
            // The panel closes only after onYes returns, so an exception in it leaves the question
            // open.
            onYes();
            CanvasStatus(canvas_Confirmation, false);
        });
        CanvasStatus(canvas_Confirmation, true);
    }

    public void Welcome(bool status, string userName)
    {
        // The name matters only when showing; on hiding, the old text stays in place while the
        // panel fades.
        CanvasStatus(canvas_Welcome, status);
        if (!status)
            return;
        txt_WelcomeUserName.Text = userName;
        canvas_Welcome.Require<CanvasSlider>().Animate(CanvasSlider.SlideFrom.Top);
    }

    public void User(AuthResponse.User user)
    {
        // The data goes in before the panel is activated, so the screen does not appear with the
        // previous account's values.
        canvas_User.Require<CanvasUser>().SetUserInfo(user);
        CanvasStatus(canvas_User, true);
    }

    public void Profile(string name, string userName, string gender, string countryCode, Sprite? userPhoto)
    {
        canvas_Profile.Require<CanvasProfile>().SetProfile(name, userName, gender, countryCode, userPhoto);
        CanvasStatus(canvas_Profile, true);
    }

    protected override void Wake()
    {
        userPhotos = Resources.LoadAll<Sprite>("Textures/Avatars");

        canvas_MessageBox = Panel("Canvas_Message");
        // Closes through CanvasStatus rather than MessageBox, which would also replace the text
        // while it is still fading out.
        btn_MessageClose = Node.OnButton(nameof(btn_MessageClose), () => CanvasStatus(canvas_MessageBox, false));
        txt_Message = Node.Part<Label>(nameof(txt_Message));

        canvas_Confirmation = Panel("Canvas_Confirmation");
        btn_Confirmation_Cancel = Node.OnButton(nameof(btn_Confirmation_Cancel), () => CanvasStatus(canvas_Confirmation, false));
        btn_Confirmation_Yes = Node.Part<Button>(nameof(btn_Confirmation_Yes));

        canvas_Welcome = Panel("Canvas_Welcome").With(new CanvasSlider());
        txt_WelcomeUserName = Node.Part<Label>(nameof(txt_WelcomeUserName));
        canvas_Loading = Panel("Canvas_Loading");
        canvas_Connecting = Panel("Canvas_Connecting");

        canvas_RegisterLogin = Screen<CanvasRegisterLogin>("Canvas_RegisterLogin");
        canvas_Login = Screen<CanvasLogin>("Canvas_Login");
        canvas_Register = Screen<CanvasRegister>("Canvas_Register");
        canvas_User = Screen<CanvasUser>("Canvas_User");
        canvas_Profile = Screen<CanvasProfile>("Canvas_Profile");
        canvas_Friends = Screen<CanvasFriends>("Canvas_Friends");
        canvas_Notifications = Screen<CanvasNotifications>("Canvas_Notifications");
        canvas_Banned = Screen<CanvasBanned>("Canvas_Banned");
    }

    /// <summary>
    /// CanvasStatus requires a fader on its node, so a new panel has to be made through here or
    /// through Screen.
    /// </summary>
    Node Panel(string name) => Node.Part(name).With(new CanvasFaderScript());

    Node Screen<T>(string name) where T : SocialScreen, new()
    {
        // Init has to come before the first activation, because a screen's OnEnabled may use what
        // Init found; CanvasUser, for one, reaches for its edit button there.
        var screen = Panel(name).Add(new T());
        screen.Init();
        return screen.Node;
    }

    Node? PanelOf(Canvas canvas) => canvas switch
    {
        Canvas.Register => canvas_Register,
        Canvas.Login => canvas_Login,
        Canvas.RegisterLogin => canvas_RegisterLogin,
        Canvas.User => canvas_User,
        Canvas.Profile => canvas_Profile,
        Canvas.Friends => canvas_Friends,
        Canvas.Notifications => canvas_Notifications,
        Canvas.Banned => canvas_Banned,
        _ => null,
    };
}
