namespace Coachline.Server;

/// <summary>
/// Limits how often a thing may be tried. The counts are in the database, so they hold across copies and restarts.
/// </summary>
sealed class Attempts(Database database, TimeProvider clock)
{
    static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    /// <summary>Called before the attempt is judged, so that guesses sent side by side are counted too.</summary>
    public async Task Spend(string key, int allowed)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        var counts = await database.Write(async tables =>
        {
            await tables.Attempts.Where(attempt => attempt.WindowEndsAt <= now).ExecuteDeleteAsync();
            return await tables.Database.SqlQuery<int>($"""
                INSERT INTO "Attempts" ("Key", "Count", "WindowEndsAt") VALUES ({key}, 1, {now + Window})
                ON CONFLICT ("Key") DO UPDATE SET "Count" = "Attempts"."Count" + 1
                RETURNING "Count" AS "Value"
                """).ToListAsync();
        });
        if (counts[0] > allowed)
            throw Refusal.TooOften();
    }

    public Task Forgive(string key) =>
        database.Write(tables => tables.Attempts.Where(attempt => attempt.Key == key).ExecuteDeleteAsync());
}
