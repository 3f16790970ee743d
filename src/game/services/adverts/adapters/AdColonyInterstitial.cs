/*
 * Adapts one zone of IZoneNetwork to the AdvertBase life cycle. Load sends a request, and the
 * answer arrives through the network's events, which are shared by all zones. Each handler
 * therefore compares the zone with idPlatform before it calls the base, and OnRequestDone keeps
 * the delivered ad for Show.
 */
using Coachline.Game;

namespace xLib.libAdvert;

/// <summary>One zone of the zone network, interstitial or rewarded. It ignores the notices of other zones.</summary>
public sealed class AdColonyInterstitial : AdvertBase
{
    public ZoneAdOptions adOptions = new();

    ZoneAd? ad;

    /// <summary>
    /// Null where the network is unsupported; requests and registration then do nothing, so
    /// isLoaded stays false.
    /// </summary>
    static IZoneNetwork? Network => MnAdColony.isSupported ? Run.Current.Service<IZoneNetwork>() : null;

    protected override void Register(bool value)
    {
        if (Network is not { } network)
            return;
        // Removing a handler that is not attached has no effect, so detaching first serves both
        // cases and prevents double notices.
        network.RequestDone -= OnRequestDone;
        network.RequestFailed -= OnRequestFailed;
        network.Expiring -= OnExpiring;
        network.Closed -= OnClosed;
        network.RewardGranted -= OnRewardGranted;
        if (!value)
            return;
        network.RequestDone += OnRequestDone;
        network.RequestFailed += OnRequestFailed;
        network.Expiring += OnExpiring;
        network.Closed += OnClosed;
        network.RewardGranted += OnRewardGranted;
    }

    protected override void Load() => Network?.RequestInterstitial(idPlatform, adOptions);

    protected override void Show()
    {
        if (ad is not null)
            Network?.Show(ad);
    }

    void OnRequestDone(ZoneAd delivered)
    {
        if (delivered.Zone != idPlatform)
            return;
        // Stored before the state changes, since a handler of onLoad may show it immediately.
        ad = delivered;
        SetLoadedBase(true);
    }

    void OnRequestFailed(string zone)
    {
        if (zone == idPlatform)
            OnLoadFailBase();
    }

    void OnExpiring(ZoneAd expiring)
    {
        // The ad reference stays, but ShowBase refuses it while isLoaded is false.
        if (expiring.Zone == idPlatform)
            SetLoadedBase(false);
    }

    void OnClosed(ZoneAd closed)
    {
        if (closed.Zone == idPlatform)
            OnCloseBase();
    }

    void OnRewardGranted(string zone, bool success)
    {
        if (zone == idPlatform && success)
            OnRewardBase();
    }
}
