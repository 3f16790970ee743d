using Coachline.Game;

namespace xLib.libAdvert;

public enum BannerSize { Banner, MediumRectangle, IABBanne, Leaderboard, SmartBanner }

/// <summary>The network's sizes by their authored names.</summary>
public static class GoogleAdsHelper
{
    public static AdSize GetSize(BannerSize size) => size switch
    {
        BannerSize.MediumRectangle => AdSize.MediumRectangle,
        BannerSize.IABBanne => AdSize.IABBanner,
        BannerSize.Leaderboard => AdSize.Leaderboard,
        BannerSize.SmartBanner => AdSize.SmartBanner,
        _ => AdSize.Banner,
    };
}

/// <summary>The menu's banner slot. It is inert: it has no id and makes no view, since banners come from the channel.</summary>
public sealed class GoogleAdsBanner : Component
{
    public string key = "";
    public string? idPlatform;
    public IBannerView? advertisement;
    public AdRequest? request;
    public AdPosition adPosition = AdPosition.Bottom;
    public bool firstLoad;
    public bool isRegistered;
    public BoundEvent onLoad = new();
    public BoundEvent onLoadFail = new();
    public BoundEvent onShow = new();
    public BoundEvent onClose = new();
    public BoundEvent onClick = new();

    public void Load() => advertisement?.Load();

    public void Show() => advertisement?.Show(adPosition);

    public void Hide() => advertisement?.Hide();
}
