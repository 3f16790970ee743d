/*
 * Runs the life cycle of one advert placement, while subclasses supply the network calls. Start
 * looks up the id, registers the handlers and requests a load. The public Base methods guard the
 * state and then call the virtual hooks; adapters report back through the protected On...Base
 * methods, which update isLoaded and fire the events. Closing an advert requests the next one.
 */
using xLib.xEventClass;

namespace xLib.libAdvert;

/// <summary>One placement of one ad network: keeps its loaded state and turns the network's notices into events.</summary>
public class AdvertBase : Component
{
    public string key = "";
    public string? idPlatform;
    public bool isRegistered;
    public bool isLoaded;
    public EventEngine onLoad = new();
    public EventEngine onUnload = new();
    public EventEngine onLoadFail = new();
    public EventEngine onShow = new();
    public EventEngine onClose = new();
    public EventEngine onReward = new();

    public void RegisterBase(bool value)
    {
        // Keeps attaching and detaching in pairs, so destroying a placement that never started
        // does not call Register.
        if (value == isRegistered)
            return;
        isRegistered = value;
        Log.Info($"RegisterBase: {key} {value}");
        Register(value);
    }

    public void DestroyBase() => RegisterBase(false);

    public void LoadBase()
    {
        if (isLoaded)
            return;
        Log.Info($"LoadBase: {key}");
        Load();
    }

    public void ShowBase()
    {
        if (!isLoaded)
            return;
        Log.Info($"ShowBase: {key}");
        // Must come before Show, because an adapter may close within it. AdvertEmpty does: its
        // close calls LoadBase, which would return early if isLoaded were still true, and the
        // placement would then end up unloaded.
        OnShowBase();
        Show();
    }

    protected override void Start()
    {
        // Comes first because adapters use the id in their requests and to filter notices.
        idPlatform = MnIdPlatform.GetIdPlatform(key);
        Log.Info($"{key}: {idPlatform}");
        RegisterBase(true);
        LoadBase();
    }

    protected override void OnDestroyed() => DestroyBase();

    /// <summary>Attaches or detaches the network's handlers.</summary>
    protected virtual void Register(bool value) { }

    protected virtual void Load() { }

    protected virtual void Show() { }

    protected virtual void SetLoaded(bool value) { }

    protected void SetLoadedBase(bool value)
    {
        if (value == isLoaded)
            return;
        // Set before the hook and the events, so a handler of onLoad can call ShowBase at once.
        isLoaded = value;
        Log.Info($"SetLoadedBase: {key}: {value}");
        SetLoaded(value);
        (value ? onLoad : onUnload).Invoke();
    }

    protected void OnLoadedBase() => SetLoadedBase(true);

    protected void OnLoadFailBase()
    {
        Log.Info($"onLoadFail: {key}");
        // Fires onUnload only if an advert was loaded, whereas onLoadFail follows every failure.
        SetLoadedBase(false);
        onLoadFail.Invoke();
    }

    protected void OnShowBase()
    {
        Log.Info($"onShow: {key}");
        SetLoadedBase(false);
        onShow.Invoke();
    }

    protected void OnCloseBase()
    {
        Log.Info($"onClose: {key}");
        onClose.Invoke();
        LoadBase();
    }

    protected void OnRewardBase()
    {
        Log.Info($"onReward: {key}");
        onReward.Invoke();
    }
}
