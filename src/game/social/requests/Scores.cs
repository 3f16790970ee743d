namespace Brimlow.SocialApi;

/// <summary>The request that lists the game's scoreboards.</summary>
public abstract class Scores : SocialBase
{
    public delegate void Callback(LeaderboardResponse response);

    public delegate void Callback2(ScoreResponse response);

    public static IEnumerable<Wait> GetLeaderboards(Callback callback)
    {
        var call = Get("scoreboards", new Fields { ["order_by"] = "name" }, gameCode: true);
        yield return call.Finished;
        var status = GetStatusResponse(call);
        callback(new LeaderboardResponse { status = status, leaderboards = status.ReadItems<LeaderboardResponse.Leaderboard>() });
    }
}

/// <summary>A list of scoreboards; null unless the request succeeded.</summary>
public sealed class LeaderboardResponse
{
    public StatusResponse status = new();
    public Leaderboard[]? leaderboards;

    /// <summary>One scoreboard and its season.</summary>
    public sealed class Leaderboard
    {
        public int id;
        public string name = "";
        public string code = "";
        public string begins_on = "";
        public string ends_on = "";
        public string score_description = "";
    }
}

/// <summary>The form of a scoreboard's rows.</summary>
public sealed class ScoreResponse
{
    public StatusResponse status = new();
    public Score[]? scores;

    /// <summary>One user's score.</summary>
    public sealed class Score
    {
        public int score;
        public FriendshipResponse.UserShort user = new();
        public string os = "";
        public string created_at = "";
    }
}
