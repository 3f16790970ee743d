/*
 * Tracks a run's live roots, the components to step and the things to destroy. Enlist queues a
 * component that has not started; StartNewcomers later puts it in the three step lists and calls
 * its Start hook. Destruction is queued too, and waits for DestroyDoomed.
 */
namespace Coachline.Engine;

/// <summary>The live nodes of a run: their roots, which components are due each step, and what is to be destroyed.</summary>
sealed class Stage
{
    readonly List<Node> roots = [];
    readonly Queue<(Component Component, int Shift)> unstarted = new();
    readonly Queue<object> doomed = new();

    public static Stage Current => Run.Current.Stage;

    public IReadOnlyList<Node> Roots => roots;
    public StepList PhysicsSteps { get; } = new(Hook.PhysicsStep);
    public StepList Frames { get; } = new(Hook.Frame);
    public StepList AfterFrames { get; } = new(Hook.AfterFrame);

    public void AddRoot(Node node) => roots.Add(node);

    public void RemoveRoot(Node node) => roots.Remove(node);

    public void Enlist(Component component, bool started)
    {
        if (!started)
        {
            unstarted.Enqueue((component, component.Shift));
            return;
        }
        PhysicsSteps.Add(component);
        Frames.Add(component);
        AfterFrames.Add(component);
    }

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var entry))
        {
            // Skips entries gone stale in the queue: one stored with Shift 3 is dropped if the
            // component is inactive or its Shift is now 4.
            if (!entry.Component.IsActive || entry.Component.Shift != entry.Shift)
                continue;
            Enlist(entry.Component, started: true);
            entry.Component.Call(Hook.Start);
        }
    }

    /// <summary>Gives a rare notice to every component of an active node.</summary>
    public void Notify(Hook hook, bool flag = false)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            // Looked at again because the list was made beforehand, and an earlier component's
            // hook may have switched this node off.
            if (component.Node.IsActive)
                component.Call(hook, flag);
        }
    }

    public void DestroyLater(object nodeOrComponent) => doomed.Enqueue(nodeOrComponent);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var next))
        {
            if (next is Component component)
            {
                component.Release();
                component.Node.Remove(component);
            }
            else
                ((Node)next).DestroyNow();
        }
    }

    public void Clear(bool evenKept)
    {
        // Searches afresh after each root, since DestroyNow takes it out of this list and the
        // hooks it sets off may change the other roots.
        while (roots.Find(root => evenKept || !root.IsKept) is { } root)
            root.DestroyNow();
    }
}
