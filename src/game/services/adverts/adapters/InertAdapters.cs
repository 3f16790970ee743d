using Coachline.Game;

namespace xLib.libAdvert;

/// <summary>The place of a network that is not built in: it says so when it starts, and is never ready.</summary>
public abstract class InertAdapter(string notice) : AdvertBase
{
    protected override void Start() => Log.Warning(notice);
}

public sealed class VungleVideo() : InertAdapter(MnVungle.Notice)
{
    public bool incentivized;
}

public sealed class ChartboostInPlay() : InertAdapter(MnChartboost.Notice);

public sealed class ChartboostInterstitial() : InertAdapter(MnChartboost.Notice);

public sealed class ChartboostRewarded() : InertAdapter(MnChartboost.Notice);

/// <summary>The hub of a network that is not built in.</summary>
public sealed class MnVungle : Singleton<MnVungle>
{
    internal const string Notice = "!Vungle";

    public string key = "Vungle-idAd";

    protected override void Start() => Log.Warning(Notice);
}

/// <summary>The hub of a network that is not built in.</summary>
public sealed class MnChartboost : Singleton<MnChartboost>
{
    internal const string Notice = "!Chartboost";

    public string keyID = "Chartboost-id";
    public string keySign = "Chartboost-sign";
    public bool autoCache = true;

    protected override void Start() => Log.Warning(Notice);
}
