/*
 * Bridges a network that reports in text to adapters that expect callbacks. Init hands over the
 * key, initialises the network and names this class as the listener. Messages then arrive in
 * onAppLovinEventReceived, which invokes the callbacks whose word occurs in the text. The
 * callbacks live in a Listeners object held by the current run, so adapters subscribe without
 * needing an instance.
 */
using Coachline.Game;

namespace xLib.libAdvert;

/// <summary>Starts the message network, and turns its text messages into callbacks for the adapters.</summary>
public sealed class MnAppLovin : Singleton<MnAppLovin>
{
    public string key = "AppLovin-key";

    /// <summary>
    /// Returned by ref, so that += and -= in an adapter change the stored delegate itself.
    /// </summary>
    public static ref Action? onLoadInterstitial => ref Callbacks.LoadInterstitial;
    public static ref Action? onLoadFailInterstitial => ref Callbacks.LoadFailInterstitial;
    public static ref Action? onCloseInterstitial => ref Callbacks.CloseInterstitial;
    public static ref Action? onLoadRewarded => ref Callbacks.LoadRewarded;
    public static ref Action? onLoadFailRewarded => ref Callbacks.LoadFailRewarded;
    public static ref Action? onCloseRewarded => ref Callbacks.CloseRewarded;
    public static ref Action? onCompleteRewarded => ref Callbacks.CompleteRewarded;

    internal static IMessageNetwork Network => Run.Current.Service<IMessageNetwork>();

    static Listeners Callbacks => Run.Current.State<Listeners>();

    public void Init()
    {
        Log.Info("Init MnAppLovin");
        Network.SdkKey = MnIdPlatform.GetIdPlatform(key);
        Network.Initialise();
        Network.ListenerName = nameof(MnAppLovin);
    }

    public void onAppLovinEventReceived(string value)
    {
        Log.Info(value);
        // Words are matched as case-sensitive substrings, and a match does not stop the later
        // checks. LOADINTERFAILED does not contain LOADEDINTER, so a failed load raises the
        // failure callback alone.
        On("LOADEDINTER", onLoadInterstitial);
        On("LOADINTERFAILED", onLoadFailInterstitial);
        On("HIDDENINTER", onCloseInterstitial);
        On("LOADEDREWARDED", onLoadRewarded);
        On("LOADREWARDEDFAILED", onLoadFailRewarded);
        On("HIDDENREWARDED", onCloseRewarded);
        On("REWARDAPPROVEDINFO", onCompleteRewarded);

        void On(string word, Action? callback)
        {
            if (value.Contains(word, StringComparison.Ordinal))
                callback?.Invoke();
        }
    }

    sealed class Listeners
    {
        public Action? LoadInterstitial, LoadFailInterstitial, CloseInterstitial;
        public Action? LoadRewarded, LoadFailRewarded, CloseRewarded, CompleteRewarded;
    }
}
