using System.Text.Json;

namespace Coachline.Game;

/// <summary>One achievement: reaching a rank, which takes a score.</summary>
public sealed record Achievement(int Rank, int Score, float Progress);

/// <summary>
/// A game service that never leaves the machine. The player's best scores are stored and ranked among authored rivals, and its
/// achievements are places on the leaderboard.
/// </summary>
/// <param name="rivalScores">From the best down.</param>
/// <param name="goalRanks">The ranks that "achievement_1" and the following stand for.</param>
public sealed class LocalGameService(IReadOnlyList<int> rivalScores, IReadOnlyList<int> goalRanks) : IGameService
{
    const string ScoresKey = "Leaderboards";
    const string AchievementsKey = "Achievements";
    const string UserId = "local-player";
    const float Complete = 100;

    public bool IsSignedIn { get; private set; }
    public string UserName => Player.Instance.Name;

    public void SignIn(Action<bool> answer) => Run.Current.Post(() => answer(IsSignedIn = true));

    public void ReportScore(int score, string? leaderboardId, Action<bool> answer) =>
        Keep(ScoresKey, leaderboardId, score, answer);

    public void ReportProgress(string achievementId, double progress, Action<bool> answer) =>
        Keep(AchievementsKey, achievementId, (int)progress, answer);

    public void LoadScores(string? leaderboardId, Action<LeaderboardScores> answer) => Run.Current.Post(() =>
    {
        var isValid = IsSignedIn && !string.IsNullOrEmpty(leaderboardId);
        var own = isValid ? EntryOf(Stored(ScoresKey).GetValueOrDefault(leaderboardId!)) : null;
        answer(new LeaderboardScores(isValid, leaderboardId, own));
    });

    public void ShowAchievements()
    {
        var (own, reported) = (EntryOf(Stored(ScoresKey).Values.DefaultIfEmpty().Max()), Stored(AchievementsKey));
        AchievementsPage.ins?.Show(own, rivalScores.Count + 1, [.. goalRanks.Select((rank, index) =>
        {
            var needed = rivalScores[rank - 1];
            var progress =
                MathF.Max((float)own.Value / needed, reported.GetValueOrDefault($"achievement_{index + 1}") / Complete);
            return new Achievement(rank, needed, Maths.Clamp01(progress));
        })]);
    }

    static Dictionary<string, int> Stored(string key) =>
        ServiceRecords.Read<Dictionary<string, int>>(key) ?? [];

    LeaderboardEntry EntryOf(int score) => new(UserId, score, Rank: 1 + rivalScores.Count(rival => rival > score));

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
