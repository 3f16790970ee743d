namespace Coachline.Game;

/// <summary>The bridge to the channel: its banners, interstitials, rewarded videos, privacy page and exit prompt.</summary>
public sealed class SDKTools : Component
{
    const float BannerDelay = 60;

    public Action? successAction;
    public Action? failedAction;

    IChannel? currentActivity;

    /// <summary>The first bridge that woke. It stands in the first scene, so it is there before anything calls it.</summary>
    public static SDKTools Instance => Run.Current.State<First>().Bridge!;

    // Taken on first use, so a call made in the frame of the wake is not lost.
    IChannel? Activity => currentActivity ??= Run.Current.FindService<IChannel>();

    public void InitSDK() => Activity?.Call("InitSDK");

    public void ShowBannerAd() => Activity?.Call("LoadBannerAd");

    public void CancelBanner() => Activity?.Call("CancelBanner");

    public void AndroidPrivacy() => Activity?.Call("JumpPrivacy");

    public void AndroidExitGame() => Activity?.Call("OnGameExit");

    public void Timer60() => StartRoutine(BannerLater());

    public void ShowInterstitialAd()
    {
        Log.Info("展示插屏广告，已发送给安卓端");
        Activity?.Call("LoadInterstitialAd");
    }

    /// <summary>An action that is left out stays as an earlier request set it.</summary>
    public void PlayRewardAd(Action? success, Action? failed = null)
    {
        if (success is not null)
        {
            Log.Info("已存入成功播放视频相对应事件");
            successAction = success;
        }
        failedAction = failed ?? failedAction;
        Activity?.Call("LoadRewardAd");
    }

    public void AndroidCallback(string message) => (message == "true" ? successAction : failedAction)?.Invoke();

    public void GameExitCallback(string callback)
    {
        if (callback == "1")
            Run.Current.Quit();
    }

    protected override void Wake()
    {
        var first = Run.Current.State<First>();
        if (first.Bridge is not null)
            return;
        first.Bridge = this;
        Node.KeepAcrossScenes();
    }

    IEnumerable<Wait> BannerLater()
    {
        yield return Wait.RealSeconds(BannerDelay);
        ShowBannerAd();
    }

    sealed class First
    {
        public SDKTools? Bridge;
    }
}
