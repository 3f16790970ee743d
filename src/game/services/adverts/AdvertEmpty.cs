namespace xLib.libAdvert.xEmptyAds;

/// <summary>An adapter without a network: always ready, closed as soon as it is shown, and never rewarding.</summary>
public sealed class AdvertEmpty : AdvertBase
{
    protected override void Load() => SetLoadedBase(true);

    protected override void Show() => OnCloseBase();
}
