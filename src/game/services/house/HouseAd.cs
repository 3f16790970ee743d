/*
 * Turns the callbacks of HouseAdverts into the events of a network's advert. Show does nothing
 * until a Load has succeeded. Both kinds finish in End, which raises Closed, preceded by Rewarded
 * if a video ran to its end.
 */
namespace Coachline.Game;

/// <summary>One house advert as a network's object: it loads by the next frame, and is spent once shown.</summary>
sealed class HouseAd(bool isVideo) : IFullScreenAd
{
    public event Action? Loaded;
    public event Action<string>? Failed;
    public event Action? Closed;
    public event Action? Rewarded;

    public bool IsReady { get; private set; }

    public void Load(AdRequest request) => Run.Current.Post(() =>
    {
        IsReady = HouseAdverts.Exists && !string.IsNullOrEmpty(request.Placement);
        if (IsReady)
            Loaded?.Invoke();
        else
            Failed?.Invoke("There is no advert for this placement.");
    });

    public void Show()
    {
        if (!IsReady)
            return;
        // Cleared first, as Play may call End before it returns: with a video already running it
        // answers false at once.
        IsReady = false;
        if (isVideo)
            HouseAdverts.ins.video.Play(End);
        else
            HouseAdverts.ins.ShowInterstitial(() => End(earned: false));
    }

    public void Dispose() => IsReady = false;

    void End(bool earned)
    {
        if (earned)
            Rewarded?.Invoke();
        Closed?.Invoke();
    }
}
