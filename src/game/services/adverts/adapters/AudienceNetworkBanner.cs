/*
 * Runs one banner view from Wake to destruction. Load creates the view on first need through
 * Register and asks it to load; the view's events then pass through Report, which sets isLoaded
 * and invokes the matching authored binding. Unregister disposes the view and resets the flags, so
 * a later Load starts with a new one.
 */
using Coachline.Game;

namespace xLib.libAdvert;

/// <summary>A banner at the bottom of the screen. Hiding it gives its view up, so it must be loaded again.</summary>
public sealed class AudienceNetworkBanner() : StandaloneAdvert("FB-Banner")
{
    public bool autoRefresh = true;
    public float anchorY;
    public AdSize adSize = AdSize.Banner;

    IBannerView? advert;

    public void Load()
    {
        Register();
        if (isLoaded)
            return;
        Note("Load");
        advert!.Load();
    }

    public void Show()
    {
        if (!isLoaded)
            return;
        Note("Show");
        advert?.Show(AdPosition.Bottom);
    }

    public void Hide()
    {
        Note("Hide");
        Unregister();
    }

    protected override void Wake()
    {
        base.Wake();
        Load();
    }

    protected override void OnDestroyed() => Unregister();

    void Register()
    {
        if (isRegistered)
            return;
        isRegistered = true;
        Log.Info($"RegisterEvents: {key} {isRegistered}");
        advert = Run.Current.Service<IViewNetwork>().CreateBanner(id, adSize, Node);
        advert.AutoRefresh = autoRefresh;
        advert.Loaded += () => Report("onLoad", onLoad, loaded: true);
        advert.Failed += error =>
        {
            Report("onLoadFail", onLoadFail, loaded: false);
            Log.Info(error);
        };
        // An impression uses the loaded state up: another Show does nothing until Loaded is raised
        // again.
        advert.Impression += () => Report("onShow", onShow, loaded: false);
        // Clicks hand the current isLoaded back in, so they leave it unchanged.
        advert.Clicked += () => Report("onClick", onClick, isLoaded);
        advert.ClickFinished += () => Report("onReward", onReward, isLoaded);
    }

    void Unregister()
    {
        advert?.Dispose();
        (advert, isRegistered, isLoaded) = (null, false, false);
    }

    void Report(string step, BoundEvent notice, bool loaded)
    {
        Note(step);
        // Set before the binding runs, so that a Show called from onLoad finds the banner loaded.
        isLoaded = loaded;
        notice.Invoke();
    }
}
