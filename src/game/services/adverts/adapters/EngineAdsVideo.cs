using Coachline.Game;

namespace xLib.libAdvert.xEngineAds;

/// <summary>A placement of the video service. It is enabled, and polls the service, exactly while it is not loaded.</summary>
public sealed class EngineAdsVideo : AdvertBase
{
    ShowOptions showOptions = new();

    // All placements share the service's one video, so they are all spent together.
    static ref Action? onUnloadAll => ref Run.Current.State<Placements>().UnloadAll;

    static IVideoService Service => Run.Current.Service<IVideoService>();

    protected override void Register(bool value)
    {
        showOptions = new ShowOptions(value ? HandleShowResult : null);
        if (value)
            onUnloadAll += Unload;
        else
            onUnloadAll -= Unload;
    }

    protected override void Load() => SetLoadedBase(Service.IsReady(idPlatform));

    protected override void AfterFrame()
    {
        if (Service.IsReady(idPlatform))
            SetLoadedBase(true);
    }

    protected override void SetLoaded(bool value)
    {
        Enabled = !value;
        if (!value)
            onUnloadAll?.Invoke();
    }

    protected override void Show() => Service.Show(idPlatform, showOptions);

    void Unload() => SetLoadedBase(false);

    void HandleShowResult(VideoResult result)
    {
        OnCloseBase();
        if (result == VideoResult.Finished)
            OnRewardBase();
    }

    sealed class Placements
    {
        public Action? UnloadAll;
    }
}
