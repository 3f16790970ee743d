/*
 * Feeds the driving HUD: fading text lines, the passenger list, the blinking countdown, message
 * boxes and the swap to an ending screen. The info line and the speech line each keep their
 * running fade in a field, and a new text stops that fade first, so that two fades don't write one
 * label's alpha. The countdown blinks through two methods that schedule each other by way of
 * timerBlink, until HideRemainingTime breaks the chain. Named panels go through Show and Hide,
 * which add the category they share.
 */
namespace Coachline.Game;

/// <summary>The driving HUD: its lines of text, the voyage's needs, purchases on the road, the pause and the way out.</summary>
public sealed partial class UIGame : Singleton<UIGame>
{
    public const string Category = "GamePlay";

    const float FadeSeconds = 2;
    /// <summary>
    /// Time at full strength only. FadeThrough adds two seconds of fading at either end, so an info
    /// line lasts 9 seconds in all and a spoken one 7.
    /// </summary>
    const float InfoSeconds = 5;
    const float SpeechSeconds = 3;
    const float TimerShownSeconds = 10;
    const float TimerHiddenSeconds = 50;
    const float PassengerListSeconds = 2;

    public bool showTimer = true;
    public Node remainingTime = null!;
    public Label txtRemainingTime = null!;
    public Node passengerList = null!;
    public CanvasGroup passengerListFade = null!;
    public Label txtTicketCount = null!;
    public Label txtPassengerCount = null!;
    public Node UIPassengerList = null!;
    public Node UIGameplay = null!;
    public Label txtMessageHeader = null!;
    public Label txtMessage = null!;
    public Label txtInfo = null!;
    public Label txtPassengers = null!;
    public Animator shortInfo = null!;
    public Label txtShortInfo = null!;
    public Image imgShortInfo = null!;
    public Sprite[] spritesShortInfo = [];
    public UIGameSuccess success = null!;
    public UIGameOver gameover = null!;
    public UIEngineStartStop btnStartStop = null!;
    public UICruiseControl cruiseControl = null!;
    public UIRadio uiRadio = null!;
    public UIBottomPanel uiBottomPanel = null!;
    public xLib.libAdvert.GoogleAdsBanner? googleBanner;
    public Canvas canvas = null!;
    public Camera uiCamera = null!;

    Routine? sequenceInfo;
    Routine? sequenceSpeech;
    Routine? timerBlink;
    bool voyageOver;

    static GameManager Game => GameManager.ins;

    protected override void Wake()
    {
        base.Wake();
        LoadingScreen.ins?.FadeOut();
    }

    protected override void Start()
    {
        _fuelTick = Game.settings.fuelDecreaseTime;
        _hungryTick = Game.settings.eatDecreaseTime;
        remainingTime.SetActive(false);
        FuelControl();
        PassengerList();
        FollowCameraMode();
    }

    protected override void OnDisabled()
    {
        StopRoutines();
        PayWhatIsOwed();
    }

    protected override void OnQuit() => PayWhatIsOwed();

    /// <summary>The list fades through the wait before it goes, so that the press shows at once.</summary>
    public void BtnPassengerListOK()
    {
        // Refuses a second press during the two-second fade, which would start another tween on
        // the same alpha.
        passengerListFade.Interactable = false;
        Tween.To(passengerList, () => passengerListFade.Alpha, alpha => passengerListFade.Alpha = alpha, 0, PassengerListSeconds)
            .ThenCall(HidePassengerList);
    }

    void HidePassengerList()
    {
        // The node goes off before the alpha returns to 1, so the faded list doesn't flash back,
        // and it is ready to be shown and pressed again.
        passengerList.SetActive(false);
        (passengerListFade.Alpha, passengerListFade.Interactable) = (1, true);
    }

    /// <summary>Fades a line in and out, unless the last one is still showing.</summary>
    public void ShowInfo(string message)
    {
        // A message that comes during a fade is dropped, not queued. A line put up by SetInfo has
        // no routine running, so it doesn't hold a new one back.
        if (sequenceInfo is not { IsRunning: true })
            ReplaceInfo(message);
    }

    /// <summary>Fades a line in and out in place of the last one, for an order that cannot wait.</summary>
    public void ReplaceInfo(string message)
    {
        // The old fade would otherwise go on writing its own alpha to txtInfo beside the new one.
        sequenceInfo?.Stop();
        sequenceInfo = StartRoutine(FadeThrough(txtInfo, message, InfoSeconds));
    }

    /// <summary>Puts a line up at once and leaves it there.</summary>
    public void SetInfo(string message)
    {
        // A fade left running would overwrite the alpha on its next step and end by hiding this
        // line.
        sequenceInfo?.Stop();
        txtInfo.Text = message;
        txtInfo.Alpha = 1;
    }

    /// <summary>Whether the info line has a line on show, fading or not.</summary>
    public bool InfoShowing => txtInfo.Text.Length > 0 && txtInfo.Alpha > 0;

    public void ShowPassenger(string message)
    {
        // Speech has a routine of its own, so it can fade while an info line shows, and a new
        // remark cuts the last one short.
        sequenceSpeech?.Stop();
        sequenceSpeech = StartRoutine(FadeThrough(txtPassengers, message, SpeechSeconds));
    }

    public void ShowInfoShort(string message, bool happy)
    {
        // A notice that comes while the last is still moving is dropped, so its text and picture
        // don't change in mid-flight.
        if (shortInfo.IsPlaying("Move"))
            return;
        // The happy picture comes first and the unhappy one second, so the array must hold both
        // before the first call.
        imgShortInfo.Sprite = spritesShortInfo[happy ? 0 : 1];
        txtShortInfo.Text = message;
        shortInfo.Play("Move");
    }

    public void ShowMessage(string message, string header = "")
    {
        AudioManager.ins.Play("click");
        txtMessageHeader.Text = header == "" ? Terms.Get("Warning") : header;
        txtMessage.Text = message;
        Show("Message");
    }

    public void ShowTimer()
    {
        if (showTimer)
            RemaningTimeActive();
    }

    public void HideRemainingTime()
    {
        // Whichever half of the blink is pending sits in timerBlink, so one stop ends the cycle in
        // either state.
        timerBlink?.Stop();
        remainingTime.SetActive(false);
    }

    /// <summary>Swaps the driving controls for the screen that ends the voyage. Nothing brings them back.</summary>
    public void ShowEnding(string element)
    {
        voyageOver = true;
        HideRemainingTime();
        // Stops any fade and leaves a line of no length, so InfoShowing turns false even though
        // SetInfo puts the alpha at 1.
        SetInfo("");
        Hide("Game");
        Hide("Buy");
        Show(element);
    }

    public void ShowBanner() => googleBanner?.Show();

    public void HideBanner()
    {
        googleBanner?.Hide();
        googleBanner?.Load();
    }

    static void Show(string element) => UIElement.Show(element, Category);

    static void Hide(string element) => UIElement.Hide(element, Category);

    /// <summary>
    /// Both labels take the voyage's ticket count, not a count of the figures on the platform.
    /// </summary>
    void PassengerList() => txtPassengerCount.Text = txtTicketCount.Text = Game.selectedVoyage.passengerCount.ToString();

    void RemaningTimeActive()
    {
        remainingTime.SetActive(true);
        // Shown for 10 seconds, then hidden for 50, so the countdown turns up once a minute. The
        // field must be renewed at each turn, or HideRemainingTime would stop a routine that has
        // already run.
        timerBlink = this.Coroutine(RemaningTimePassive, TimerShownSeconds);
    }

    void RemaningTimePassive()
    {
        remainingTime.SetActive(false);
        timerBlink = this.Coroutine(RemaningTimeActive, TimerHiddenSeconds);
    }

    static IEnumerable<Wait> FadeThrough(Label line, string message, float holdSeconds)
    {
        line.Text = message;
        var total = holdSeconds + 2 * FadeSeconds;
        for (var elapsed = 0f; elapsed < total; elapsed += Time.Delta)
        {
            // The nearer end of the span sets the alpha. With a hold of 5 the total is 9: at 1
            // second it is 0.5, from 2 to 7 it is clamped to 1, and at 8 it is 0.5 again.
            line.Alpha = Maths.Clamp01(MathF.Min(elapsed, total - elapsed) / FadeSeconds);
            yield return Wait.Frame;
        }
        // The last frame drawn falls short of the total and can leave a trace of alpha.
        // InfoShowing needs an exact 0 here, as the text itself stays in the label.
        line.Alpha = 0;
    }
}
