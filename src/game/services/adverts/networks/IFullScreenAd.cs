namespace Coachline.Game;

/// <summary>What is asked of a network. Test devices get test adverts.</summary>
public sealed record AdRequest(string? Placement, IReadOnlyList<string> TestDevices);

/// <summary>An interstitial or a rewarded video of an ad network. Its notices arrive on the main loop.</summary>
public interface IFullScreenAd : IDisposable
{
    event Action Loaded;
    event Action<string> Failed;
    event Action Closed;
    event Action Rewarded;

    void Load(AdRequest request);

    void Show();
}

/// <summary>A network that is asked with request records, and has one rewarded video for all placements.</summary>
public interface IRequestNetwork
{
    IFullScreenAd SharedRewardedVideo { get; }

    IFullScreenAd CreateInterstitial(string? placement);
}
