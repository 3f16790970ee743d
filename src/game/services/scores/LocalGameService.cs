using System.Text.Json;

namespace Coachline.Game;

/// <summary>A game service that never leaves the machine: the player's best scores are stored and ranked among authored rivals.</summary>
public sealed class LocalGameService(IReadOnlyList<int> rivalScores, Func<string> playerName, Action<string> announce) : IGameService
{
    const string ScoresKey = "Leaderboards";
    const string AchievementsKey = "Achievements";
    const string UserId = "local-player";
    const int Complete = 100;

    public bool IsSignedIn { get; private set; }
    public string UserName => playerName();

    public void SignIn(Action<bool> answer) => Run.Current.Post(() => answer(IsSignedIn = true));

    public void ReportScore(int score, string? leaderboardId, Action<bool> answer) => Keep(ScoresKey, leaderboardId, score, answer);

    public void ReportProgress(string achievementId, double progress, Action<bool> answer) =>
        Keep(AchievementsKey, achievementId, (int)progress, answer);

    public void LoadScores(string? leaderboardId, Action<LeaderboardScores> answer) => Run.Current.Post(() =>
    {
        var best = Stored(ScoresKey).GetValueOrDefault(leaderboardId ?? "");
        var isValid = IsSignedIn && !string.IsNullOrEmpty(leaderboardId);
        var own = new LeaderboardEntry(UserId, best, Rank: 1 + rivalScores.Count(rival => rival > best));
        answer(new LeaderboardScores(isValid, leaderboardId, isValid ? own : null));
    });

    public void ShowAchievements() =>
        announce(Terms.Format("AchievementsCompleted", Stored(AchievementsKey).Count(achievement => achievement.Value >= Complete)));

    static Dictionary<string, int> Stored(string key) => ServiceRecords.Read<Dictionary<string, int>>(Preferences.GetString(key)) ?? [];

    /// <summary>Only an improvement is stored.</summary>
    void Keep(string key, string? id, int value, Action<bool> answer)
    {
        var accepted = IsSignedIn && !string.IsNullOrEmpty(id);
        if (accepted && Stored(key) is var best && value > best.GetValueOrDefault(id!))
        {
            best[id!] = value;
            Preferences.SetString(key, JsonSerializer.Serialize(best));
            Preferences.Save();
        }
        Run.Current.Post(() => answer(accepted));
    }
}
