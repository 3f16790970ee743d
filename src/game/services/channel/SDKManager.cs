/*
 * Passes calls from authored bindings on to the channel. Login, quit and advert calls go through
 * sdk, the component that Wake adds unless platType is Test; while sdk is null they do nothing,
 * and a callback given with them is not invoked. ShowPrivacy and showMoreGame go straight to the
 * IChannel service instead. HouseChannel sends its login and video answers back through instance
 * and its sdk.
 */
namespace Coachline.Game;

/// <summary>The second bridge to the channel, for authored bindings. On the test platform it has no channel component.</summary>
public sealed class SDKManager : Component
{
    public PlatType platType;
    public SDKBase? sdk;
    public BannerAd? NativeAd;
    public BannerAd? NativeBannerAd;
    public NativeType CurNativeType;

    /// <summary>The last one that woke.</summary>
    public static SDKManager? instance => Run.Current.State<Last>().Manager;

    public PlatType getPlatType() => platType;

    public void Login() => sdk?.Login();

    public void ShowBanner() => sdk?.ShowBanner();

    public void ShowNativeAd(Action<INativeAd>? callback, NativeType type) => sdk?.ShowNativeAd(callback, type);

    public void QuitGame() => sdk?.QuitGame();

    public void ShowPrivacy() => Run.Current.FindService<IChannel>()?.CallStatic("showPrivacy");

    public void showMoreGame() => Run.Current.FindService<IChannel>()?.CallStatic("showMoreGame");

    public void DisPlayBanner()
    {
        if (sdk is null)
            return;
        Log.Info("DisPlayBanner called!!");
        sdk.DisPlayBanner();
    }

    public void HideBanner()
    {
        if (sdk is null)
            return;
        Log.Info("HideBanner called!!");
        sdk.HideBanner();
    }

    public void ShowVideoAd(Action<bool>? callback)
    {
        Log.Info("ShowVideoAd!!!!!!");
        sdk?.ShowVideoAd(callback);
    }

    public void AddDesk()
    {
        // showMoreGame does not depend on sdk, so the test platform has to be ruled out here.
        if (platType != PlatType.Test)
            showMoreGame();
    }

    // No channel supports the rest; they stand so that a binding to them is harmless.
    public void CloseBanner() { }

    public void ShowBannerRepeating(int time) { }

    public void ShowNativeBanner() { }

    public void ShowModelAd(NativeType type) { }

    public void CloseModelAd() { }

    public void NativeAdClicked(string adid, string PosId) { }

    protected override void Wake()
    {
        Node.KeepAcrossScenes();
        // Set before the return below, so that instance is there on the test platform too.
        Run.Current.State<Last>().Manager = this;
        if (platType == PlatType.Test)
            return;
        sdk = Node.Add(new ASSDK());
        Log.Info($"The channel is {platType}.");
    }

    sealed class Last
    {
        public SDKManager? Manager;
    }
}
