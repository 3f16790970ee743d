/*
 * Set changes Values and marks them changed; Commit copies them for a background task that writes
 * the file. The worker shares only the unwritten snapshot and the failure text with the caller,
 * and a later Commit or Dispose reports the failure.
 */
namespace Coachline.Engine;

/// <summary>Holds the preferences in memory and hands snapshots of them to a worker, so the disk never stalls a frame.</summary>
sealed class PreferenceStore : IDisposable
{
    const float RetrySeconds = 5;

    readonly PreferenceFile? file;
    Task writing = Task.CompletedTask;
    Dictionary<string, object>? unwritten;
    volatile string? failure;
    float retryAt = float.PositiveInfinity;
    bool changed;

    public PreferenceStore()
    {
        file = Device.DataFolder is { } folder ? new PreferenceFile(folder) : null;
        Values = file?.Read(Log.Warning) ?? [];
    }

    public Dictionary<string, object> Values { get; }
    public bool SaveRequested { get; set; }

    public void Set(string key, object? value)
    {
        // Boxed values are equal only if their types match too, so replacing 1 with 1f counts as a
        // change, while deleting an absent key does not.
        changed |= !Equals(Values.GetValueOrDefault(key), value);
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
    }

    public void Commit(bool evenUnsaved = false)
    {
        NoteFailure();
        if (changed && file is not null && (SaveRequested || evenUnsaved || Time.UnscaledNow >= retryAt))
        {
            (changed, retryAt) = (false, float.PositiveInfinity);
            // A snapshot still waiting here means a queued task will pick up this newer one
            // instead. Otherwise a task is chained to the last, so writes never overlap.
            if (Interlocked.Exchange(ref unwritten, new Dictionary<string, object>(Values)) is null)
                writing = writing.ContinueWith(WriteLatest, TaskScheduler.Default);
        }
        SaveRequested = false;
    }

    /// <summary>
    /// Waits for writes already queued but starts none, so the last changes need a Commit first.
    /// </summary>
    public void Dispose()
    {
        writing.Wait();
        NoteFailure();
    }

    void WriteLatest(Task previous)
    {
        try
        {
            file!.Write(Interlocked.Exchange(ref unwritten, null)!);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            failure = exception.Message;
        }
    }

    /// <summary>
    /// Marks the values as changed again, so that a Commit after five seconds, or an earlier
    /// requested save, retries with the values of that moment.
    /// </summary>
    void NoteFailure()
    {
        if (failure is not { } reason)
            return;
        (failure, changed, retryAt) = (null, true, Time.UnscaledNow + RetrySeconds);
        Log.Error($"The preferences could not be saved: {reason}");
    }
}
