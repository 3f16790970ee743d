using System.Threading.Channels;

namespace Coachline.Server;

/// <summary>
/// Commits saves in groups: those that arrive while one transaction is being flushed share the next. Nobody is answered before
/// their save is on the disk, yet the disk is flushed far less often than once a save.
/// </summary>
sealed class SaveWriter : IAsyncDisposable
{
    const int LargestGroup = 128;
    const int LongestQueue = 1024;

    readonly Channel<(Save Save, TaskCompletionSource Done)> queue = Channel.CreateBounded<(Save, TaskCompletionSource)>(LongestQueue);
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

    static Task<int> Upsert(Tables tables, Save save) => tables.Database.ExecuteSqlAsync($"""
        INSERT INTO "Saves" ("UserId", "GameCode", "Level", "Balance", "Data", "UpdatedAt")
        VALUES ({save.UserId}, {save.GameCode}, {save.Level}, {save.Balance}, {save.Data}, {save.UpdatedAt})
        ON CONFLICT ("UserId", "GameCode") DO UPDATE SET
            "Level" = COALESCE(excluded."Level", "Saves"."Level"),
            "Balance" = COALESCE(excluded."Balance", "Saves"."Balance"),
            "Data" = COALESCE(excluded."Data", "Saves"."Data"),
            "UpdatedAt" = excluded."UpdatedAt"
        """);

    async Task WriteGroups()
    {
        var group = new List<(Save Save, TaskCompletionSource Done)>();
        while (await queue.Reader.WaitToReadAsync())
        {
            while (group.Count < LargestGroup && queue.Reader.TryRead(out var next))
                group.Add(next);
            try
            {
                // Every copy of the service locks rows in the same order, so two groups cannot deadlock.
                await database.Write(async tables =>
                {
                    foreach (var (save, _) in group.OrderBy(waiting => waiting.Save.UserId))
                        await Upsert(tables, save);
                });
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
