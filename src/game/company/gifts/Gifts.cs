/*
 * Runs the gift screen on counters kept in the player's profile: free gifts, gifts earned by
 * video, and videos watched this period. Enable lets TimerControl either begin a new period, which
 * grants the free gift, or show the countdown, and GiftBtnControl then sets the box and hints to
 * match. Opening the box spends one gift, pays a random prize and refreshes both. A watched video
 * comes back through EarnVideoGift and adds a gift. ControlGifts works from outside the screen and
 * can open it when a wait is over.
 */
using xLib;
using xLib.libAdvert;

namespace Coachline.Game;

/// <summary>The gift box: one gift a day, and a few more for watching videos.</summary>
public sealed class Gifts : Singleton<Gifts>
{
    public const string Element = "Gifts";
    public const string RevealState = "GiftAnimation";

    const float PresentDelay = 0.5f;
    const int GoldOneIn = 5;
    const int ReminderDelay = 30;

    public Label txtTime = null!;
    public Label txtGiftCount = null!;
    public Label txtGiftValue = null!;
    public Image imgGiftValue = null!;
    public Sprite? spriteGold;

    /// <summary>What was won, with the animator that reveals it.</summary>
    public Node giftMoney = null!;

    /// <summary>What takes the click on the box.</summary>
    public Component giftCollider = null!;

    public Node effects = null!;
    public Node present = null!;

    // The hints that point at the box, at the video button and at the menu's tab.
    public Node handAnimationGift = null!;
    public Node handAnimationButton = null!;
    public Node handMenuAnimation = null!;

    public int giftWaitHour = 24;
    public int minGiftValue;
    public int maxGiftValue = 5000;
    public int minGoldValue = 1;
    public int maxGoldValue = 2;
    public int maxEarnGiftCount = 5;

    bool handMenuControl = true;

    static int GiftsWaiting => Player.Instance.GiftCount + Player.Instance.GiftVideoCount;

    Utility.Timer Timer => Node.Require<Utility.Timer>();

    TimeSpan Period => TimeSpan.FromHours(giftWaitHour);

    /// <summary>
    /// Negative once the wait is over: with a 24 hour period, a last gift 25 hours ago gives minus
    /// one hour, and one 23 hours ago gives one hour.
    /// </summary>
    TimeSpan Remaining => Period - (Time.DeviceNow - Player.Instance.LastGiftTime);

    public void Enable()
    {
        giftMoney.SetActive(false);
        CheckInternet();
        // Comes before GiftBtnControl because it may grant the free gift that the button's count
        // must include.
        TimerControl();
        GiftBtnControl();
        CallLater(PresentDelay, PresentShow);
    }

    public void Disable() => Timer.StopTimer(textEnabled: true);

    public void PresentShow() => present.SetActive(true);

    public void TimerControl()
    {
        var profile = Player.Instance;
        txtTime.Text = "";
        // If the wait is still running but a free gift is unopened, neither branch applies and the
        // time label stays blank.
        if (Remaining < TimeSpan.Zero)
            BeginPeriod(profile);
        else if (profile.GiftCount == 0)
            CountDown(profile);
    }

    public void GiftBtnControl()
    {
        var canOpen = GiftsWaiting > 0;
        txtGiftCount.Text = $"{Terms.Get("RemainingRight")}: {GiftsWaiting}";
        giftCollider.Enabled = canOpen;
        handAnimationGift.SetActive(canOpen);
        handAnimationButton.SetActive(!canOpen);
        if (!canOpen)
            handMenuAnimation.SetActive(false);
    }

    public void BtnGiftOnClick()
    {
        // Keeps the counters from going below zero, as the else branch further down takes a video
        // gift without checking for one.
        if (GiftsWaiting <= 0)
            return;

        CheckInternet();
        AudioManager.ins.StopBackgroundMusic();
        AudioManager.ins.Play("celebration");
        AudioManager.ins.Play("claps");
        // Switched off first so that switching on is a real change even when the effects are still
        // on from the last gift.
        effects.SetActive(false);
        effects.SetActive(true);
        // The free gift goes first, and only this branch renews the gift time. Opening a video
        // gift therefore leaves the wait as it was.
        if (Player.Instance.GiftCount > 0)
        {
            Player.SetGiftCount(-1);
            Player.SetGiftTime();
        }
        else
        {
            Player.SetGiftVideoCount(-1);
        }

        PayPrize();
        giftMoney.SetActive(true);
        giftMoney.Require<Animator>().Play(RevealState);
        GiftBtnControl();
        TimerControl();
    }

    public void BtnWatchVideo()
    {
        CheckInternet();
        var profile = Player.Instance;
        if (profile.EarnGiftCount < maxEarnGiftCount && profile.IsEarnGift)
        {
            // Nothing is counted here; the gift is added in EarnVideoGift, which is handed over as
            // the callback.
            HelperAdvert.ins.TryShowRewarded(EarnVideoGift);
            return;
        }

        CloseWith("GiftFull");
        // Stays false, and so refuses further videos, until BeginPeriod sets it again.
        profile.IsEarnGift = false;
        Player.SavePlayer(profile);
    }

    /// <summary>Points at the gifts tab while one is waiting, and opens the screen by itself once a wait is over.</summary>
    public void ControlGifts()
    {
        var profile = Player.Instance;
        if (handMenuControl)
        {
            handMenuControl = profile.Terminals.Count > 1;
            handMenuAnimation.SetActive(handMenuControl && GiftsWaiting > 0);
        }

        // CountDown sets GiftWindow and the lines below clear it, so the screen opens by itself
        // once for a countdown and not on each later check.
        if (Remaining >= TimeSpan.Zero || !profile.GiftWindow)
            return;

        Menu.Show(Element);
        profile.GiftWindow = false;
        Player.SavePlayer(profile);
    }

    public int RandomGold() => Rng.Range(minGoldValue, maxGoldValue);

    public int RandomMoney() => Rng.Range(minGiftValue, maxGiftValue);

    static void BeginPeriod(Player profile)
    {
        profile.IsEarnGift = true;
        // Unopened video gifts count against the new period's limit: with 2 left over and a limit
        // of 5, three more can be earned.
        profile.EarnGiftCount = profile.GiftVideoCount;
        // Free gifts do not pile up, since one is granted only when none is left. Clearing
        // GiftMessageSend lets the next countdown order a new reminder.
        if (profile.GiftCount == 0)
            (profile.GiftMessageSend, profile.GiftCount) = (false, 1);
        Player.SavePlayer(profile);
    }

    void CountDown(Player profile)
    {
        var seconds = Remaining.TimerSeconds();
        Timer.StartTimer(seconds, txtTime, addHours: true, Terms.Get("DurationForRights") + ": ", stopOnTimeEnd: true);
        var reminder = UIManager.ins.settings.oneSignalGiftsId;
        // CountDown runs each time the screen is enabled during a wait, so the flag keeps the
        // reminder from being ordered again. For 24 hours the delay is 86400 + 30 = 86430 seconds.
        if (!profile.GiftMessageSend)
            MnOneSignal.ins.PushNotificationTemplate(reminder, Period.TotalSeconds + ReminderDelay);
        (profile.GiftWindow, profile.GiftMessageSend) = (true, true);
        Player.SavePlayer(profile);
    }

    void PayPrize()
    {
        if (Rng.Range(0, GoldOneIn) == 0)
        {
            var gold = RandomGold();
            Player.AddGold(gold);
            txtGiftValue.ShowNumber(gold);
            imgGiftValue.Sprite = spriteGold;
            return;
        }

        var money = RandomMoney();
        Player.AddMoney(money);
        txtGiftValue.ShowMoney(money, imgGiftValue);
    }

    void EarnVideoGift()
    {
        // EarnGiftCount measures use of the limit and is not lowered when a gift is opened, unlike
        // GiftVideoCount.
        Player.Instance.EarnGiftCount++;
        Player.SetGiftVideoCount(1);
        giftMoney.SetActive(false);
        GiftBtnControl();
    }

    static void CheckInternet()
    {
        if (!Device.IsOnline)
            CloseWith("NoInternet");
    }

    static void CloseWith(string term)
    {
        Menu.Hide(Element);
        Menu.Show(MainMenu.Element);
        UIManager.ins.ShowMessage(Terms.Get(term));
    }
}
