namespace Coachline.Game;

/// <summary>The house banner as a network's view. It takes no input, so it is never clicked, and it picks its own spot.</summary>
sealed class HouseBanner(string? placement) : IBannerView
{
    bool disposed;
    bool shown;

    public event Action? Loaded;
    public event Action<string>? Failed;
    public event Action? Impression;

    public event Action Clicked { add { } remove { } }

    public event Action ClickFinished { add { } remove { } }

    public bool AutoRefresh { get; set; }

    public void Load() => Run.Current.Post(() =>
    {
        if (disposed)
            return;
        if (HouseAdverts.Exists && !string.IsNullOrEmpty(placement))
            Loaded?.Invoke();
        else
            Failed?.Invoke("There is no advert for this placement.");
    });

    public void Show(AdPosition position)
    {
        shown = true;
        HouseAdverts.ins?.ShowBanner();
        Impression?.Invoke();
        if (AutoRefresh)
            Load();
    }

    public void Hide()
    {
        if (shown)
            HouseAdverts.ins?.banner.Hide();
        shown = false;
    }

    public void Dispose()
    {
        disposed = true;
        Hide();
    }
}
