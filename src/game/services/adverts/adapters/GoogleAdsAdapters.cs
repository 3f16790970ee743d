using Coachline.Game;

namespace xLib.libAdvert;

/// <summary>
/// An adapter over an <see cref="IRequestNetwork"/>. In test mode its requests name this device as a test device.
/// </summary>
public abstract class RequestNetworkAdapter : FullScreenAdapter
{
    protected static IRequestNetwork Network => Run.Current.Service<IRequestNetwork>();

    protected override AdRequest NewRequest() =>
        new(idPlatform, MnAdvert.ins is { isTestMode: true }
            ? ["SIMULATOR", Installation.Current.DeviceId.ToUpperInvariant()]
            : []);
}

/// <summary>An interstitial of its own.</summary>
public sealed class GoogleAdsInterstitial : RequestNetworkAdapter
{
    protected override IFullScreenAd Acquire() => Network.CreateInterstitial(idPlatform);
}

/// <summary>The network's one rewarded video, which is borrowed and never disposed.</summary>
public sealed class GoogleAdsRewarded : RequestNetworkAdapter
{
    protected override bool Rewards => true;

    protected override IFullScreenAd Acquire() => Network.SharedRewardedVideo;

    protected override void Release(IFullScreenAd held) { }
}
