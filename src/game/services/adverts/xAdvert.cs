/*
 * Holds a set of adapters and walks them as a ring, in the order given by indexOrder. Start hooks
 * listeners to the adapters and runs DownloadOrder, which may replace that order and then loads
 * its first entry. TryShow shows the current adapter if it is loaded and otherwise moves on
 * through LoadNext. Closing an advert also calls LoadNext, so the following one is requested ahead
 * of the next TryShow.
 */
using System.Globalization;
using System.Xml.Linq;

namespace xLib.libAdvert;

/// <summary>A waterfall: shows the first ready adapter in an order that is downloaded for the device's region.</summary>
public sealed class xAdvert : Component
{
    const int Attempts = 2;

    public string key = "";
    public AdvertBase[] advert = [];
    public List<byte> indexOrder = [];
    public bool isXmlSuccess;
    public int tryCount;
    public bool isRegistered;
    public Action? onShow;
    public Action? onClose;
    public Action? onReward;
    public int orderCurrent;
    public int indexCurrent;

    public void TryShow()
    {
        if (!IsActive)
            return;
        // One lap at most. A pass only asks the next adapter to load, so the pass after it finds
        // that adapter ready if it was loaded earlier or loads at once. With three entries and
        // none ready, LoadBase is called three times and nothing is shown.
        for (var pass = 0; pass < indexOrder.Count; pass++)
        {
            if (advert[indexCurrent].isLoaded)
            {
                advert[indexCurrent].ShowBase();
                return;
            }
            LoadNext();
        }
    }

    public void OnShow() => onShow?.Invoke();

    public void OnReward() => onReward?.Invoke();

    public void OnClose()
    {
        onClose?.Invoke();
        LoadNext();
    }

    protected override void Start()
    {
        StartRoutine(DownloadOrder());
        Register(true);
    }

    protected override void OnDestroyed() => Register(false);

    void Register(bool value)
    {
        // Keeps a repeated call from adding the listeners twice.
        if (value == isRegistered)
            return;
        isRegistered = value;
        foreach (var adapter in advert)
        {
            Listen(adapter.onShow.eventClass, OnShow);
            Listen(adapter.onClose.eventClass, OnClose);
            Listen(adapter.onReward.eventClass, OnReward);
        }

        void Listen(BoundEvent notice, Action listener)
        {
            if (value)
                notice.AddListener(listener);
            else
                notice.RemoveListener(listener);
        }
    }

    void LoadNext()
    {
        if (!Enabled || indexOrder.Count == 0)
            return;
        // Wraps at the end: with three entries, position 2 goes to (2 + 1) % 3 = 0, and the -1 set
        // after the download also goes to 0.
        orderCurrent = (orderCurrent + 1) % indexOrder.Count;
        indexCurrent = indexOrder[orderCurrent];
        advert[indexCurrent].LoadBase();
    }

    IEnumerable<Wait> DownloadOrder()
    {
        do
        {
            tryCount++;
            if (MnIdPlatform.GetIdPlatform(key) is { Length: > 0 } address)
            {
                // The number keeps caches from answering.
                var call = Http.Get(FormattableString.Invariant($"{address}&p={Rng.Range(1, 1_000_000)}"), SafeXml.MaxBytes);
                yield return call.Finished;
                isXmlSuccess = call.Error is null && TryApply(call.Text);
            }
            else
                yield return Wait.Frame;
            Log.Info("OnTryLoadFinish");
        }
        while (!isXmlSuccess && tryCount < Attempts);

        // Reached whether or not a download succeeded; after a failure the order already in
        // indexOrder is used.
        orderCurrent = -1;
        LoadNext();
    }

    /// <summary>The region's order replaces the default one. An order that cannot be used changes nothing.</summary>
    bool TryApply(string text)
    {
        if (!SafeXml.TryParse(text, out var document))
            return false;
        var region = MnAdvert.ins is { testCountryEnabled: true } manager ? manager.testCountry : Device.Facts.Region;
        // Finding neither the region nor DEFAULT counts as success: the present order stays and no
        // further try is made.
        if ((Named(region) ?? Named("DEFAULT")) is not { } element)
            return true;

        var order = new List<byte>();
        foreach (var value in element.Elements("v"))
        {
            // One bad index rejects the whole list, because LoadNext uses these values to index
            // the adapters. With four adapters, 3 is accepted and 4 is not.
            if (!byte.TryParse(value.Value, CultureInfo.InvariantCulture, out var index) || index >= advert.Length)
                return false;
            order.Add(index);
        }
        if (order.Count > 0)
            indexOrder = order;
        return order.Count > 0;

        XElement? Named(string name) => document.Descendants().FirstOrDefault(candidate => candidate.Name.LocalName == name);
    }
}
