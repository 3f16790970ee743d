using Coachline.Game;

namespace xLib.libAdvert;

/// <summary>An adapter over an <see cref="IViewNetwork"/>, which says why a load failed.</summary>
public abstract class ViewNetworkAdapter : FullScreenAdapter
{
    protected static IViewNetwork Network => Run.Current.Service<IViewNetwork>();

    protected override void OnFailed(string error)
    {
        base.OnFailed(error);
        Log.Info(error);
    }
}

/// <summary>An interstitial that belongs to the adapter's node.</summary>
public sealed class AudienceNetworkInterstitial : ViewNetworkAdapter
{
    protected override IFullScreenAd Acquire() => Network.CreateInterstitial(idPlatform, Node);
}

/// <summary>A rewarded video that belongs to the adapter's node.</summary>
public sealed class AudienceNetworkRewarded : ViewNetworkAdapter
{
    protected override bool Rewards => true;

    protected override IFullScreenAd Acquire() => Network.CreateRewardedVideo(idPlatform, Node);
}
