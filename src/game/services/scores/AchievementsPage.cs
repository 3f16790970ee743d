/*
 * Fills an authored page with what LocalGameService.ShowAchievements works out, then opens it.
 * Rows and achievements are paired by position, so the order of rows must follow the goal ranks.
 * The count of companies includes the player: with nine rivals, three of them ahead, the rank
 * reads "4 / 10".
 */
namespace Coachline.Game;

/// <summary>The local game service's own screen: the player's rank, and how near each achievement is.</summary>
public sealed class AchievementsPage : Singleton<AchievementsPage>
{
    public Node page = null!;
    public Label txtRank = null!;
    public Label txtScore = null!;
    public List<Row> rows = [];

    public void Show(LeaderboardEntry own, int companies, IReadOnlyList<Achievement> achievements)
    {
        (txtRank.Text, txtScore.Text) = ($"{own.Rank} / {companies}", own.FormattedValue);
        // Zip stops at the shorter list, so surplus rows keep their earlier content.
        foreach (var (row, achievement) in rows.Zip(achievements))
        {
            // Reported progress can complete an achievement below its score, so the score is not
            // compared here.
            var earned = achievement.Progress >= 1;
            row.Goal.Text = Terms.Format(achievement.Rank == 1 ? "Achievements.First" : "Achievements.Top", achievement.Rank);
            row.Figure.Text = earned ? "" : $"{own.FormattedValue} / {achievement.Score:N0}";
            row.Bar.Value = achievement.Progress;
            row.EarnedMark.SetActive(earned);
        }
        page.SetActive(true);
    }

    public void Close() => page.SetActive(false);

    /// <summary>The parts of one achievement's row.</summary>
    public sealed record Row(Label Goal, Label Figure, ProgressBar Bar, Node EarnedMark);
}
