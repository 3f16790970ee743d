/*
 * Joins the interstitial and rewarded waterfalls to a single set of callbacks. Start subscribes to
 * both waterfalls and OnDestroyed undoes it, while the Show methods start an advert either through
 * a waterfall or through one adapter picked by position. Notices then reach whatever delegates are
 * set at that moment.
 */
using Coachline.Game;

namespace xLib.libAdvert;

/// <summary>Holds the two waterfalls and passes their notices on to whoever asked for an advert last.</summary>
public sealed class MnAdvert : Singleton<MnAdvert>
{
    public bool isTestMode;
    public bool testCountryEnabled;
    public string testCountry = "TR";
    public xAdvert interstitial = null!;
    public xAdvert rewarded = null!;
    /// <summary>
    /// These are single slots, not lists: HelperAdvert assigns them before a request, replacing the
    /// earlier caller's. Null means nobody is told.
    /// </summary>
    public Action? onShow;
    public Action? onClose;
    public Action? onReward;

    public void TryShowInterstitial() => interstitial.TryShow();

    public void TryShowRewarded() => rewarded.TryShow();

    /// <summary>
    /// The id is a position in the waterfall's adapters, not a placement id, and must lie within
    /// them.
    /// </summary>
    public void ShowInterstitial(int id) => LoadAndShow(interstitial.advert[id]);

    public void ShowRewarded(int id) => LoadAndShow(rewarded.advert[id]);

    public void OnShow() => onShow?.Invoke();

    public void OnClose() => onClose?.Invoke();

    public void OnReward() => onReward?.Invoke();

    protected override void Wake()
    {
        base.Wake();
        Device.KeepAwake = true;
    }

    protected override void Start()
    {
        foreach (var waterfall in (xAdvert[])[interstitial, rewarded])
        {
            waterfall.onShow += OnShow;
            waterfall.onClose += OnClose;
        }
        rewarded.onReward += OnReward;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var waterfall in (xAdvert[])[interstitial, rewarded])
        {
            waterfall.onShow -= OnShow;
            waterfall.onClose -= OnClose;
        }
        rewarded.onReward -= OnReward;
    }

    /// <summary>
    /// Shows at once if an advert is loaded or the adapter loads within the call, as AdvertEmpty
    /// does. Otherwise this only starts the load, and ShowBase returns without showing.
    /// </summary>
    static void LoadAndShow(AdvertBase adapter)
    {
        adapter.LoadBase();
        adapter.ShowBase();
    }
}
