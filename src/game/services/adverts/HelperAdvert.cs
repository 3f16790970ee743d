using Coachline.Game;

namespace xLib.libAdvert;

/// <summary>Where game features ask for an advert. A caller whose advert never shows is never called back.</summary>
public sealed class HelperAdvert : Singleton<HelperAdvert>
{
    public BoundEvent onShow = new();
    public BoundEvent onClose = new();
    public BoundEvent onReward = new();

    /// <summary>The action replaces that of any earlier request, and runs only when the reward is earned.</summary>
    public void TryShowRewarded(Action action)
    {
        if (MnAdvert.ins is not { } manager)
            return;
        manager.onReward = action;
        manager.TryShowRewarded();
    }

    public void TryShowRewarded() => RoutedManager()?.TryShowRewarded();

    public void ShowInterstitial(int id) => RoutedManager()?.ShowInterstitial(id);

    public void ShowRewarded(int id) => RoutedManager()?.ShowRewarded(id);

    /// <summary>Shows nothing: the game's interstitials come from the channel.</summary>
    public void TryShowInterstitial() => Log.Error("=======TryShowInterstitial========");

    MnAdvert? RoutedManager()
    {
        if (MnAdvert.ins is not { } manager)
            return null;
        manager.onShow = onShow.Invoke;
        manager.onClose = onClose.Invoke;
        manager.onReward = onReward.Invoke;
        return manager;
    }
}
