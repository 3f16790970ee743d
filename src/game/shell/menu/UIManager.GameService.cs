/*
 * Connects the menu to the platform's game service for sign-in, the player's rank and the
 * achievements. JoinGameService waits eight seconds, then fetches the rank, signing in through
 * Auth first if need be. Answers come by callback and may arrive after the menu has gone, so the
 * callbacks check IsDestroyed before they touch its labels.
 */
using System.Globalization;

namespace Coachline.Game;

public sealed partial class UIManager
{
    const float SignInDelaySeconds = 8;

    /// <summary>Shows the player's rank, when signed in and listed.</summary>
    public void GetScore()
    {
        if (!GameService.Current.IsSignedIn)
            return;

        GameService.Current.LoadScores(SocialHelper.ins.leaderBoardId, scores =>
        {
            if (IsDestroyed || scores.PlayerScore is not { } entry)
                return;
            Log.Info($"Scores: valid {scores.IsValid}, board {scores.LeaderboardId}, {entry}");
            textUserOrder.Text = entry.Rank.ToString(CultureInfo.InvariantCulture);
        });
    }

    public void ShowAchievements()
    {
        // When signed out, the achievements open from the sign-in's callback, and only if it
        // succeeds.
        if (GameService.Current.IsSignedIn)
            GameService.Current.ShowAchievements();
        else
            Auth(GameService.Current.ShowAchievements);
    }

    /// <summary>The game service has no screen for its leaderboard.</summary>
    public void ShowLeaderBoard() { }

    public void Auth(Action method) => GameService.Current.SignIn(succeeded =>
    {
        if (!succeeded || IsDestroyed)
            return;
        // With the Facebook flag set, the labels keep the name they already show.
        if (!Player.Instance.Facebook)
            Array.ForEach(textUserNames, label => label.Text = GameService.Current.UserName);
        method();
    });

    IEnumerable<Wait> JoinGameService()
    {
        yield return Wait.Seconds(SignInDelaySeconds);
        if (GameService.Current.IsSignedIn)
        {
            GetScore();
            yield break;
        }

        Auth(() =>
        {
            Log.Info("-------> Auth Succeded");
            GetScore();
        });
    }
}
