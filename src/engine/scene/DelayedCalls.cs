/*
 * Keeps pending calls in one list, which Add lengthens and MakeDueCalls shortens only at the end
 * of its pass; Cancel merely marks entries as over, so a called method may add or cancel calls
 * without upsetting the loop.
 */
namespace Coachline.Engine;

/// <summary>Calls waiting for game time to pass. They go on until their owner, a node or a component, is destroyed.</summary>
sealed class DelayedCalls
{
    readonly List<Call> calls = [];

    public void Add(object owner, string name, float seconds, Action method, float? interval = null) =>
        calls.Add(new Call(owner, name, method, interval) { Due = Time.Exact + seconds });

    public void Cancel(object owner, string? name)
    {
        foreach (var call in calls)
            call.IsOver |= call.Matches(owner, name);
    }

    public bool IsPending(object owner, string? name) => calls.Exists(call => call.Matches(owner, name));

    public void MakeDueCalls()
    {
        // The count is taken first, so a call added by a called method waits for the next pass,
        // even with zero seconds.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            call.IsOver |= call.Owner is Node { IsDestroyed: true } or Component { IsDestroyed: true };
            if (call.IsOver || !Time.HasReached(call.Due))
                continue;

            call.IsOver = call.Interval is null;
            // Counted from the due time, not from now, so lateness does not add up: due at 2.0
            // with interval 0.5 and made at 2.1, it is next due at 2.5.
            call.Due += call.Interval ?? 0;
            Log.Guard(call.Method, call.Owner);
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    sealed record Call(object Owner, string Name, Action Method, float? Interval)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(object owner, string? name) => !IsOver && Owner == owner && (name is null || Name == name);
    }
}
