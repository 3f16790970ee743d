namespace Coachline.Engine;

/// <summary>A step-wise method under way.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int life;
    IEnumerator<Wait>? steps;
    Wait wait;
    long waitingSince = -1;

    internal Routine(Component owner, IEnumerator<Wait>? steps) => (this.owner, life, this.steps) = (owner, owner.Life, steps);

    public bool IsRunning => steps is not null && owner.Life == life;

    public void Stop() => steps = null;

    /// <summary>Runs on to the next wait if the present one is over, and says whether it did.</summary>
    internal bool TryResume()
    {
        try
        {
            if (!IsRunning || waitingSince == Time.FrameCount || !wait.IsOver)
                return false;
            var running = steps!;
            if (running.MoveNext())
                (wait, waitingSince) = (running.Current, Time.FrameCount);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
        return true;
    }
}

/// <summary>Resumes a run's routines. They are kept in the order their waits began, so equal waits end in that order.</summary>
sealed class RoutineRunner
{
    List<Routine> waiting = [];
    List<Routine> due = [];
    readonly List<Routine> resumed = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        if (!owner.Node.IsActive || owner.IsDestroyed)
        {
            Log.Warning($"{owner} is inactive and cannot start a routine.");
            return new Routine(owner, null);
        }

        var routine = new Routine(owner, steps.GetEnumerator());
        routine.TryResume();
        if (routine.IsRunning)
            resumed.Add(routine);
        return routine;
    }

    public void Resume()
    {
        (due, waiting) = (waiting, due);
        due.AddRange(resumed);
        resumed.Clear();
        foreach (var routine in due)
        {
            var list = routine.TryResume() ? resumed : waiting;
            if (routine.IsRunning)
                list.Add(routine);
        }
        due.Clear();
    }
}
