using System.Runtime.CompilerServices;
using System.Threading.Channels;

namespace Coachline.Server;

/// <summary>
/// Commits saves in groups: those that arrive while one transaction is being flushed share the next. Nobody is answered before
/// their save is on the disk, yet the disk is flushed far less often than once a save.
/// </summary>
sealed class SaveWriter : IAsyncDisposable
{
    const int LargestGroup = 64;
    const int LongestQueue = 1024;

    readonly Channel<(Save Save, TaskCompletionSource Done)> queue =
        Channel.CreateBounded<(Save, TaskCompletionSource)>(LongestQueue);
    readonly Database database;
    readonly Task writing;

    public SaveWriter(Database database)
    {
        this.database = database;
        writing = Task.Run(WriteGroups);
    }

    public async Task Store(Save save)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await queue.Writer.WriteAsync((save, done));
        await done.Task;
    }

    public async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await writing;
    }

    /// <summary>
    /// One statement for the group. It may name a row only once, so a user's saves are merged first; and every copy of the
    /// service takes the rows in the same order, so two groups cannot deadlock.
    /// </summary>
    static Task<int> Upsert(Tables tables, IEnumerable<Save> group)
    {
        var rows = group.GroupBy(save => (save.UserId, save.GameCode)).OrderBy(saves => saves.Key)
            .Select(saves => saves.Aggregate(Merge))
            .Select(save => new object?[] { save.UserId, save.GameCode, save.Level, save.Balance, save.Data, save.UpdatedAt })
            .ToList();
        var placeholders =
            rows.Select((row, index) => $"({string.Join(", ", row.Select((_, i) => $"{{{index * row.Length + i}}}"))})");
        var statement = $"""
            INSERT INTO "Saves" ("UserId", "GameCode", "Level", "Balance", "Data", "UpdatedAt")
            VALUES {string.Join(", ", placeholders)}
            ON CONFLICT ("UserId", "GameCode") DO UPDATE SET
                "Level" = COALESCE(excluded."Level", "Saves"."Level"),
                "Balance" = COALESCE(excluded."Balance", "Saves"."Balance"),
                "Data" = COALESCE(excluded."Data", "Saves"."Data"),
                "UpdatedAt" = excluded."UpdatedAt"
            """;
        return tables.Database.ExecuteSqlAsync(FormattableStringFactory.Create(statement, [.. rows.SelectMany(row => row)]));
    }

    static Save Merge(Save earlier, Save later)
    {
        later.Level ??= earlier.Level;
        later.Balance ??= earlier.Balance;
        later.Data ??= earlier.Data;
        return later;
    }

    async Task WriteGroups()
    {
        var group = new List<(Save Save, TaskCompletionSource Done)>();
        while (await queue.Reader.WaitToReadAsync())
        {
            while (group.Count < LargestGroup && queue.Reader.TryRead(out var next))
                group.Add(next);
            try
            {
                await database.Write(tables => Upsert(tables, group.Select(waiting => waiting.Save)));
                group.ForEach(waiting => waiting.Done.SetResult());
            }
            catch (Exception exception)
            {
                group.ForEach(waiting => waiting.Done.SetException(exception));
            }
            group.Clear();
        }
    }
}
