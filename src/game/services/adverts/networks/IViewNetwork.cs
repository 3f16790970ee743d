namespace Coachline.Game;

/// <summary>The sizes that a banner comes in, in canvas units. A width of 0 stands for the screen's.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
    public static readonly AdSize IABBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);
    public static readonly AdSize SmartBanner = new(0, 50);
}

public enum AdPosition { Top, Bottom }

/// <summary>A network whose adverts are objects that belong to a node of the scene.</summary>
public interface IViewNetwork
{
    IFullScreenAd CreateInterstitial(string? placement, Node owner);

    IFullScreenAd CreateRewardedVideo(string? placement, Node owner);

    IBannerView CreateBanner(string? placement, AdSize size, Node owner);
}

/// <summary>A banner of an ad network; disposing takes it off the screen.</summary>
public interface IBannerView : IDisposable
{
    event Action Loaded;
    event Action<string> Failed;
    event Action Impression;
    event Action Clicked;
    event Action ClickFinished;

    bool AutoRefresh { set; }

    void Load();

    void Show(AdPosition position);

    void Hide();
}

/// <summary>An advert whose parts the game lays out itself.</summary>
public interface INativeAd
{
    void Load();
}
