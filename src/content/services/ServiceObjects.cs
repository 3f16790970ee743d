using xLib;
using xLib.Analytics;
using xLib.libAdvert;
using static Coachline.Content.AdvertManager;

namespace Coachline.Content;

/// <summary>
/// The service objects that last for the whole run, and that the game calls without asking whether they are there.
/// </summary>
public static class ServiceObjects
{
    /// <summary>Makes them unless they exist.</summary>
    public static void Ensure()
    {
        if (SDKTools.Instance is not null)
            return;
        foreach (var root in Build())
            Scenes.Add(root).KeepAcrossScenes();
    }

    /// <summary>A root that makes them as its scene wakes; it stands before everything that calls them.</summary>
    public static Node Starter() => new Node(nameof(ServiceObjects)).With(new EnsureOnWake());

    static IEnumerable<Node> Build() =>
    [
        NodeOf(new MnIdPlatform()),
        NodeOf(new SDKTools()),
        NodeOf(new HelperAdvert()),
        Started(new MnOneSignal(), push => push.Init()),
        NodeOf(new SocialHelper { leaderBoardKey = "Leaderboard-companies" }),
        Analytics(),
        HouseOverlay.Build(),
    ];

    static Node Analytics()
    {
        var (front, backEnd, views) = (new MnAnalytics(), new MnGoogleAnalytics(), new SceneViews());
        views.onView.Bind(front, (analytics, scene) => analytics.LogScreen(scene));
        return new Node("Analytics", NodeOf(new AnalyticsTracker()).Inactive().Keep(out backEnd.target))
            .With(front, backEnd, views);
    }

    sealed class EnsureOnWake : Component
    {
        protected override void Wake() => Ensure();
    }
}
