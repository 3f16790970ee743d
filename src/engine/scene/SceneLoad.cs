/*
 * Carries a scene change from request to swap. Begin starts any preparations on worker threads and
 * stores the load as pending; EndFrame polls it through Advance and, once that agrees, Activate
 * clears the stage and wakes the new roots. There is one pending slot: a later Begin takes it
 * over, and the load it displaces is not advanced again.
 */
namespace Coachline.Engine;

/// <summary>A scene on its way in. Its progress stops at 0.9 until it may activate.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    readonly Task[] preparations;

    internal SceneLoad(SceneDefinition scene, IEnumerable<Action> work) =>
        (Scene, preparations) = (scene, [.. work.Select(Task.Run)]);

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    internal SceneDefinition Scene { get; }

    /// <summary>Says whether the scene may now take the stage.</summary>
    internal bool Advance()
    {
        // A stepped run must not depend on how fast the workers are.
        if (Run.Current.IsStepped)
            Task.WhenAll(preparations).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

        // IsCompleted also counts failed tasks, so a failed preparation does not hold the scene
        // back; Finish logs it.
        var finished = preparations.Count(task => task.IsCompleted);
        // One of three tasks done gives 0.3. With no tasks the first branch applies, which avoids
        // dividing by zero.
        Progress = finished == preparations.Length ? ReadyProgress : ReadyProgress * finished / preparations.Length;
        return finished == preparations.Length && AllowActivation;
    }

    internal void Finish()
    {
        Progress = 1;
        foreach (var task in preparations.Where(task => task.IsFaulted))
            Log.Exception(task.Exception!.GetBaseException(), Scene.Name);
    }
}

/// <summary>Swaps the loaded scene for the last one asked for.</summary>
sealed class SceneDirector
{
    SceneLoad? pending;

    public event Action<string>? Loaded;

    public List<SceneDefinition> Definitions { get; } = [];
    public SceneDefinition? Current { get; private set; }

    public SceneLoad Begin(SceneDefinition scene, bool background) =>
        pending = new SceneLoad(scene, background ? scene.Preparations() : []);

    public void EndFrame()
    {
        if (pending is not { } load || !load.Advance())
            return;
        // Emptied before activation, so a load begun while the new scene wakes stays pending for
        // the next frame.
        pending = null;
        try
        {
            Activate(load.Scene);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, load.Scene.Name);
        }
        load.Finish();
    }

    void Activate(SceneDefinition scene)
    {
        Stage.Current.Clear(evenKept: false);
        Current = scene;

        var roots = scene.Build().ToList();
        // All roots are flagged before the first one wakes, so a search made while waking also
        // finds the roots after it.
        foreach (var root in roots)
        {
            root.EnterScene();
            root.RefreshFlags();
        }
        foreach (var root in roots)
            root.RefreshComponents();
        Loaded?.Invoke(scene.Name);
    }
}
