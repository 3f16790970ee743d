using Brimlow.SocialApi;
using xLib;

namespace Coachline.Content;

/// <summary>The platform services that need nothing but the game itself, and the resources that configure them.</summary>
public static class ServicesContent
{
    const int Rivals = 119;
    const double WeakestRival = 2;
    const double StrongestRival = 4000;

    static readonly Dictionary<string, string> Reminders = new()
    {
        ["gift-ready"] = "ReminderGiftReady",
        ["driver-returned"] = "ReminderDriverReturned",
    };

    /// <summary>
    /// The company points of the leaderboard's other companies; each has the same share more than the one below it.
    /// </summary>
    static readonly int[] RivalScores = [.. Enumerable.Range(0, Rivals)
        .Select(place => (int)Math.Round(StrongestRival * Math.Pow(WeakestRival / StrongestRival, place / (Rivals - 1.0))))];

    public static IReadOnlyList<int> AchievementRanks { get; } = [100, 50, 25, 10, 1];

    public static void Register(Run run)
    {
        run.Provide<IChannel>(new HouseChannel());
        run.Provide<IPushService>(new LocalPush(Reminders));
        run.Provide<IGameService>(new LocalGameService(RivalScores, AchievementRanks));
        HouseNetworks.Provide(run);

        Resources.Register(MnIdPlatform.ResourcePath, () =>
            AssetFiles.Text("services/InfoIdPlatform.xml").Replace("{service}", $"https://{SocialBase.brimlowUrl}"));
        Resources.Register(Brimlow.SocialApi.Settings.ResourcePath, () => new Brimlow.SocialApi.Settings
        { clientAndroidID = "coachline-desktop", gameCode = "coachline" });
        Resources.Register("Managers/MnAdvert", AdvertManager.Build);
    }
}
