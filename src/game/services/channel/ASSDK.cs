/*
 * Turns requests to the channel into static calls by method name on IChannel. Call does the
 * forwarding, and without a channel the requests do nothing. A video request stores its callback,
 * and the channel answers later through VideoSeccse or VideoFiled, which pass it true or false.
 */
namespace Coachline.Game;

/// <summary>The channel's component over the static methods of its bridge class.</summary>
public sealed class ASSDK : SDKBase
{
    public Action<bool>? videocallback;

    IChannel? sdk;

    public override void Login() => Call("Login");

    public override void QuitGame() => Call("onExit");

    public override void ShowBanner()
    {
        Log.Error("ShowBanner");
        try
        {
            Call("ShowBanner");
        }
        catch (Exception exception)
        {
            Log.Info($"The channel has no banner to show: {exception.Message}");
        }
    }

    public override void DisPlayBanner()
    {
        Log.Error("DisplayBanner");
        Call("DisplayBanner");
    }

    public override void HideBanner()
    {
        // The string is the name the bridge is called by, so its spelling must change on both
        // sides or not at all.
        Log.Error("HidBanner");
        Call("HidBanner");
    }

    public override void openAgeHint()
    {
        Log.Info("SDK openAgeHint");
        Call("openAgeHint");
    }

    public override void ShowVideoAd(Action<bool>? callback)
    {
        // Stored before the call, so that an answer arriving during it finds this callback. A
        // second request replaces the callback of the first.
        videocallback = callback;
        Call("Video");
    }

    public override void ShowNativeAd(Action<INativeAd>? callback, NativeType type)
    {
        if (type != NativeType.shop)
            Call(type == NativeType.banner ? "Banner" : "Insert");
    }

    public void VideoSeccse() => videocallback?.Invoke(true);

    public void VideoFiled() => videocallback?.Invoke(false);

    public void LoginCallback() { }

    /// <summary>
    /// A failed lookup is not kept, so it is repeated on the next call until a channel is found.
    /// </summary>
    void Call(string method) => (sdk ??= Run.Current.FindService<IChannel>())?.CallStatic(method);
}
