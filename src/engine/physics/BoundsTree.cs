using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Coachline.Engine;

/// <summary>Something with bounds, kept in a search tree.</summary>
sealed class TreeEntry<T>(T item, Bounds bounds) : IDynamicTreeProxy
{
    public T Item => item;
    public Bounds Bounds { get; set; } = bounds;
    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity { get; set; }
    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);
}

/// <summary>Finds things by their bounds.</summary>
sealed class BoundsTree<T>
{
    [ThreadStatic] static List<IDynamicTreeProxy>? scratch;

    // The tree is only ever searched, so it is told to keep no pairs of its own.
    readonly DynamicTree tree = new(static (_, _) => false);

    public TreeEntry<T> Add(T item, Bounds bounds)
    {
        var entry = new TreeEntry<T>(item, bounds);
        tree.AddProxy(entry, false);
        return entry;
    }

    public void Remove(TreeEntry<T> entry) => tree.RemoveProxy(entry);

    public void Move(TreeEntry<T> entry, Bounds bounds)
    {
        entry.Bounds = bounds;
        tree.Update(entry);
    }

    /// <summary>Replaces the list's content with all that touches the bounds. Any number of threads may search at once.</summary>
    public void Find(Bounds bounds, List<T> found)
    {
        var entries = scratch ??= [];
        tree.Query(entries, new JBoundingBox(bounds.Min, bounds.Max));
        found.Clear();
        foreach (var proxy in entries)
        {
            var entry = (TreeEntry<T>)proxy;
            if (entry.Bounds.Intersects(bounds))
                found.Add(entry.Item);
        }
        entries.Clear();
    }
}
