namespace xLib.libAdvert;

/// <summary>An advert that stands outside the waterfalls and is loaded, shown and hidden by authored bindings.</summary>
public abstract class StandaloneAdvert(string defaultKey) : Component
{
    public bool isLoaded;
    public string key = defaultKey;
    public string? id;
    public bool isRegistered;
    public BoundEvent onLoad = new();
    public BoundEvent onLoadFail = new();
    public BoundEvent onUnload = new();
    public BoundEvent onShow = new();
    public BoundEvent onClose = new();
    public BoundEvent onReward = new();
    public BoundEvent onClick = new();

    protected override void Wake() => id = MnIdPlatform.GetIdPlatform(key);

    protected void Note(string step) => Log.Info($"{step}: {key}");
}
