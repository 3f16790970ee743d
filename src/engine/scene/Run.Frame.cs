/*
 * Plays a frame in a fixed order: clock and input, posted actions, physics, frame steps, delayed
 * calls and routines, after-frame steps, then destruction, scene loads and the preference commit.
 * Newcomers are started ahead of each component phase, so their Start hook comes before their
 * first step.
 */
namespace Coachline.Engine;

public sealed partial class Run
{
    /// <summary>Plays one frame that lasts the given real time.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        State<InputState>().BeginFrame();
        // The count is taken once, so an action posted by another action waits for the next frame
        // instead of prolonging this loop.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);

        Stage.StartNewcomers();
        Each(static system => system.BeginFrame());
        while (Clock.BeginPhysicsStep())
        {
            Stage.StartNewcomers();
            Stage.PhysicsSteps.Step();
            Each(static system => system.PhysicsStep());
        }
        Each(static system => system.AfterPhysics());

        Stage.StartNewcomers();
        Stage.Frames.Step();
        State<DelayedCalls>().MakeDueCalls();
        State<RoutineRunner>().Resume();
        Each(static system => system.Animate());

        Stage.StartNewcomers();
        Stage.AfterFrames.Step();
        Each(static system => system.AfterFrame());

        Stage.DestroyDoomed();
        State<SceneDirector>().EndFrame();
        Each(static system => system.EndFrame());
        Preferences.Store.Commit();
    }

    void Each(Action<RunSystem> phase)
    {
        // Indexed because a phase may make a new system through State, which grows the list during
        // the pass.
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                phase(systems[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, systems[i]);
            }
        }
    }
}
