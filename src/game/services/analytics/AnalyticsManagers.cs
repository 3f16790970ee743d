using Coachline.Game;

namespace xLib.Analytics;

/// <summary>Sets the tracker up from the registry, switches it on and passes screen views to it.</summary>
public sealed class MnGoogleAnalytics : Singleton<MnGoogleAnalytics>
{
    public AnalyticsTracker target = null!;

    public void LogScreen(string screenName) => target.LogScreen(screenName);

    protected override void Wake()
    {
        base.Wake();
        target.iosTrackingCode =
            target.androidTrackingCode = target.otherTrackingCode = MnIdPlatform.GetIdPlatform("Google-idAnalytics");
        target.productName = Device.ProductName;
        target.bundleIdentifier = Device.Identifier;
        target.bundleVersion = $"{MnIdPlatform.GetIdPlatform("AppBundleId")} - {Device.Version} - {Device.Facts.Platform}";
        target.Node.SetActive(true);
    }
}

/// <summary>The place of a second back end, which is not built in.</summary>
public sealed class MnFireBaseAnalytics : Singleton<MnFireBaseAnalytics>
{
    public void LogScreen(string screenName) { }

    protected override void Start() => Log.Warning("!FireBaseAnalytics");
}
