/*
 * Connects two adapters to the callbacks of MnAppLovin, which are static members brought in by the
 * using below. Register hooks the base class's handlers to those callbacks, and Load and Show
 * forward to the message network. The outcome of a load or show comes back later, through
 * whichever callback a text message raises.
 */
using static xLib.libAdvert.MnAppLovin;

namespace xLib.libAdvert;

/// <summary>The message network's interstitial.</summary>
public sealed class AppLovinInterstitial : AdvertBase
{
    protected override void Register(bool value)
    {
        // Removing before adding keeps a repeated Register(true) from subscribing a handler twice,
        // and is all that Register(false) has to do.
        onLoadInterstitial -= OnLoadedBase;
        onLoadFailInterstitial -= OnLoadFailBase;
        onCloseInterstitial -= OnCloseBase;
        if (!value)
            return;
        onLoadInterstitial += OnLoadedBase;
        onLoadFailInterstitial += OnLoadFailBase;
        onCloseInterstitial += OnCloseBase;
        // A load message that came before this subscription was missed, so readiness is read from
        // the network directly.
        if (Network.HasInterstitial)
            SetLoadedBase(true);
    }

    protected override void Load() => Network.PreloadInterstitial();

    protected override void Show() => Network.ShowInterstitial();
}

/// <summary>The message network's rewarded video.</summary>
public sealed class AppLovinRewarded : AdvertBase
{
    protected override void Register(bool value)
    {
        onLoadRewarded -= OnLoadedBase;
        onLoadFailRewarded -= OnLoadFailBase;
        onCloseRewarded -= OnCloseBase;
        onCompleteRewarded -= OnRewardBase;
        if (!value)
            return;
        onLoadRewarded += OnLoadedBase;
        onLoadFailRewarded += OnLoadFailBase;
        onCloseRewarded += OnCloseBase;
        onCompleteRewarded += OnRewardBase;
        if (Network.HasRewarded)
            SetLoadedBase(true);
    }

    protected override void Load() => Network.LoadRewarded();

    protected override void Show() => Network.ShowRewarded();
}
