/*
 * Runs what the menu's pages share: the money display, the information dialog, the showroom
 * camera, the banner and the way out to another scene. Wake notes how the camera was set up, and
 * later camera calls fall back on that. Start names a new player, begins joining the game service
 * and listens for reminders until the menu is destroyed. Garage and LoadingScreen must be awake
 * before this, since Wake uses both.
 */
using System.Globalization;
using Brimlow.SocialApi;
using xLib.libAdvert;

namespace Coachline.Game;

/// <summary>The frame of the menu: the money display, the information dialog and the showroom's camera.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public const string InformationElement = "Information";

    /// <summary>All the pages between the bars. It hides only when the menu leaves, and its going closes the doors.</summary>
    public const string PagesElement = "Pages";

    const float MoneyRefreshSeconds = 0.5f;
    const float StartHorizontal = 90;
    const int NameDigits = 6;

    public Label txtMoney = null!;
    public Image imgMoney = null!;
    public Label txtGold = null!;
    public Label textUserOrder = null!;
    public Button? BtnScores;
    public Image[] avatarImages = [];
    public Canvas? canvasMenu;
    public Camera? uiCamera;
    public Node? tutorialManager;
    public Label[] textUserNames = [];
    public Label txtInformationHeader = null!;
    public Label txtInformation = null!;
    public Node btnInformationClose = null!;
    public Node btnInformationExit = null!;
    public Node btnInformationReset = null!;
    /// <summary>
    /// Shows the low-device message at every start, whatever the quality tier or earlier runs.
    /// </summary>
    public bool testYourDeviceLow;
    public GameSettings settings = null!;
    public GoogleAdsBanner googleBanner = null!;
    public OrbitCamera cameraOrbit = null!;
    public Node orbitTouchArea = null!;
    /// <summary>
    /// Wake overwrites this and startCameraRotate with the camera's own values, so the place to
    /// change them is the camera.
    /// </summary>
    public Vector3 startCameraOffset;
    public bool startCameraRotate;
    public Node globalTimers = null!;

    public void ShowMessage(string message) => ShowMessage(message, "", true, false, false);

    /// <summary>
    /// The time is a delay before the message appears, not how long it stays.
    /// </summary>
    public void ShowMessage(string message, float time) => this.Coroutine(() => ShowMessage(message), time);

    public void ShowMessage(string message, string? header, bool closeEnabled, bool exitEnabled, bool resetEnabled)
    {
        // One dialog serves all messages, so each of its buttons is set every time; otherwise it
        // would keep those of the message before.
        btnInformationClose.SetActive(closeEnabled);
        btnInformationExit.SetActive(exitEnabled);
        btnInformationReset.SetActive(resetEnabled);
        txtInformationHeader.Text = string.IsNullOrEmpty(header) ? Terms.Get("Warning") : header;
        txtInformation.Text = message;
        Menu.Show(InformationElement);
    }

    public void CloseMessage() => Menu.Hide(InformationElement);

    public void SetCamera(Vector3 cameraOffset, float horizontal, float vertical) =>
        (cameraOrbit.Offset, cameraOrbit.HorizontalAngle, cameraOrbit.VerticalAngle) = (cameraOffset, horizontal, vertical);

    /// <summary>
    /// Puts back the offset noted in Wake, so a screen without an offset of its own does not
    /// inherit the one another screen set.
    /// </summary>
    public void SetCamera(float horizontal, float vertical) => SetCamera(startCameraOffset, horizontal, vertical);

    /// <summary>
    /// BaseScreen.Disable calls this and then turns the rotation on, so startCameraRotate lasts
    /// only for callers that leave it alone, such as Wake.
    /// </summary>
    public void SetCameraStart()
    {
        cameraOrbit.AutoRotate = startCameraRotate;
        SetCamera(StartHorizontal, 0);
    }

    /// <summary>The loading screen comes once the doors have shut over the menu.</summary>
    public void LoadScene(string sceneName)
    {
        Menu.Hide(PagesElement);
        this.Coroutine(() => LoadingScreen.ins.LoadScene(sceneName), LogoTransition.ClosingSeconds);
    }

    public void ExitApp()
    {
        Log.Error("=======ExitAPP========");
        SDKTools.Instance.AndroidExitGame();
    }

    public void ResetAllData() => Player.ResetPlayer(restoreGift: false, restoreMoney: false);

    public void Url(string url) => OpenUrl(url);

    public void OpenUrl(string url) => Device.OpenUrl(url);

    public void ShowBanner() => googleBanner.Show();

    public void HideBanner()
    {
        // Asks for the next banner as soon as this one is hidden, ahead of the next ShowBanner.
        googleBanner.Hide();
        googleBanner.Load();
    }

    /// <summary>The channel offers no list of other games.</summary>
    public void openMoreGame() { }

    protected override void Wake()
    {
        base.Wake();
        BrimlowLogin();
        (startCameraOffset, startCameraRotate) = (cameraOrbit.Offset, cameraOrbit.AutoRotate);
        cameraOrbit.Target = Garage.ins.garagePoint;
        // Has to follow the line that notes the camera's offset and rotation, because it writes
        // those two fields back to the camera.
        SetCameraStart();
        // Runs from black to clear, so it uncovers the menu.
        LoadingScreen.ins.FadeOut();
        // The first call comes without delay. After that a change in money or gold made anywhere
        // shows within half a second, with no event needed.
        CallRepeatedly(0, MoneyRefreshSeconds, GetMoney);
    }

    protected override void Start()
    {
        Input.CursorVisible = true;
        // Only a player who still has the default name is given one, so a chosen name survives
        // later visits to the menu.
        if (Player.Instance.Name == Player.DefaultName)
            Player.SetPlayerName("BW" + Number.GetRandomNumber(NameDigits));
        StartRoutine(JoinGameService());
        // Removed again in OnDestroyed, so that the tray does not hold on to a handler of a menu
        // that has gone.
        ReminderTray.ins?.Shown += OnReminder;

        // IsFirstRun is asked only on the low tier, because the test before it ends the check on
        // others.
        if ((AutoQuality.ins is { valueCurrent: AutoQuality.LowTier } && Player.IsFirstRun("uimanager")) || testYourDeviceLow)
            ShowMessage($"{Terms.Get("YourDeviceLow")} {Terms.Get("YouMayPlayLow")}");
    }

    /// <summary>
    /// Drivers may have come back while the game was in the background, so they are settled when it
    /// regains focus; losing focus does nothing.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (focused)
            Jobs.ins.ControlReturnedDrivers();
    }

    protected override void OnDestroyed() => ReminderTray.ins?.Shown -= OnReminder;

    /// <summary>A reminder that a driver is back settles at once, as coming back to the game from its notification would.</summary>
    static void OnReminder() => Jobs.ins.ControlReturnedDrivers();

    /// <summary>
    /// The menu does not wait for the answer, and a failed login is only logged. Without a social
    /// instance nothing is sent.
    /// </summary>
    static void BrimlowLogin() => BrimlowSocial.Instance?.Login(response =>
    {
        // The download only refreshes the social library's own copy; it never replaces the profile.
        if (response.status.isSuccess)
            BrimlowSocial.Instance?.GetGameStatus(_ => { });
        else
            Log.Info(response.status.messageDeveloper);
    });

    /// <summary>
    /// CurrencyManager supplies both the icon and the text for money, so the two change together
    /// when the currency does. Gold has no currency and is written as plain digits.
    /// </summary>
    void GetMoney()
    {
        imgMoney.Sprite = CurrencyManager.ins.GetPlayerMoneyIcon();
        txtMoney.Text = CurrencyManager.ins.GetPlayerMoney();
        txtGold.Text = Player.Instance.Gold.ToString(CultureInfo.InvariantCulture);
    }
}
