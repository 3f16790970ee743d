/*
 * Sends scores and level achievements to the current game service, and only writes a log line when
 * the player is not signed in. Start turns leaderBoardKey into leaderBoardId, which score reports
 * here and the menu's rank lookup both read, so the key has to be set before Start runs.
 */
using xLib;

namespace Coachline.Game;

/// <summary>Reports the company's points and achievements to the platform's game service.</summary>
public sealed class SocialHelper : Singleton<SocialHelper>
{
    const int Achievements = 5;

    public string leaderBoardKey = "";
    public string? leaderBoardId;

    public void ReportScore(int score)
    {
        var service = GameService.Current;
        // A score of zero or less is turned away too, so the line below can say True for a
        // signed-in player.
        if (!service.IsSignedIn || score <= 0)
        {
            Log.Info($"--> Report Score User Auth: {service.IsSignedIn}");
            return;
        }
        service.ReportScore(score, leaderBoardId, success =>
        {
            if (success)
                Log.Info($"--> Report Score Succeded: {score} Leaderboard:{leaderBoardId}");
        });
    }

    public void ReportProgress(int level)
    {
        var service = GameService.Current;
        if (!service.IsSignedIn)
        {
            Log.Info($"--> ReportProgress User Auth: {service.IsSignedIn}");
            return;
        }
        // Level 3 on an iPhone gives "achievement_3"; levels outside 1 to 5 and other platforms
        // get no achievement name.
        var id = Device.Facts.Platform == DevicePlatform.IPhone && level is >= 1 and <= Achievements
            ? $"achievement_{level}"
            : "";
        service.ReportProgress(id, 100, success =>
        {
            if (success)
                Log.Info($"--> Report Progress Succeded: {id}");
        });
    }

    protected override void Start() => leaderBoardId = MnIdPlatform.GetIdPlatform(leaderBoardKey);
}
