namespace Coachline.Game;

/// <summary>A network that tells of its adverts in text messages to a named node.</summary>
public interface IMessageNetwork
{
    string? SdkKey { set; }
    string ListenerName { set; }
    bool HasInterstitial { get; }
    bool HasRewarded { get; }

    void Initialise();

    void PreloadInterstitial();

    void ShowInterstitial();

    void LoadRewarded();

    void ShowRewarded();
}
