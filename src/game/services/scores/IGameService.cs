namespace Coachline.Game;

/// <summary>One row of a leaderboard; the best has rank 1.</summary>
public sealed record LeaderboardEntry(string UserId, int Value, int Rank)
{
    public string FormattedValue => Value.ToString("N0");
}

/// <summary>The rows of a leaderboard round the player. An answer that is not valid has no row.</summary>
public sealed record LeaderboardScores(bool IsValid, string? LeaderboardId, LeaderboardEntry? PlayerScore);

/// <summary>The platform's sign-in, leaderboards and achievements. It answers on the main loop.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }
    string UserName { get; }

    void SignIn(Action<bool> answer);

    void ReportScore(int score, string? leaderboardId, Action<bool> answer);

    /// <summary>A progress of 100 completes the achievement.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool> answer);

    /// <summary>The player's own row of the public, all-time leaderboard.</summary>
    void LoadScores(string? leaderboardId, Action<LeaderboardScores> answer);

    void ShowAchievements();
}

/// <summary>The current run's game service.</summary>
public static class GameService
{
    public static IGameService Current => Run.Current.Service<IGameService>();
}
