namespace Coachline.Game;

public enum AdOrientation { Portrait, Landscape, All }

/// <summary>What a zone network is configured with.</summary>
public sealed record ZoneNetworkOptions(bool ConsentRequired, string Consent, AdOrientation Orientation);

/// <summary>Whether the network asks before a zone's advert, and tells of the reward after it.</summary>
public sealed record ZoneAdOptions(bool ConfirmBefore = false, bool ReportAfter = false);

/// <summary>An advert that has been delivered for a zone.</summary>
public sealed record ZoneAd(string Zone);

/// <summary>A network that serves zones, and sends the notices of all of them to every listener.</summary>
public interface IZoneNetwork
{
    event Action<ZoneAd> RequestDone;
    event Action<string> RequestFailed;
    event Action<ZoneAd> Expiring;
    event Action<ZoneAd> Closed;

    /// <summary>The zone, and whether its reward was earned.</summary>
    event Action<string, bool> RewardGranted;

    void Configure(string? appId, ZoneNetworkOptions options, IReadOnlyList<string?> zones);

    void RequestInterstitial(string? zone, ZoneAdOptions options);

    void Show(ZoneAd ad);
}
