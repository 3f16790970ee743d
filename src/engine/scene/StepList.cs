using System.Collections.Concurrent;
using System.Reflection;

namespace Coachline.Engine;

/// <summary>The active components that override one hook, in the order they were enabled.</summary>
sealed class StepList(Hook hook)
{
    static readonly ConcurrentDictionary<(Type, Hook), bool> Overrides = new();

    readonly List<(Component Component, int Shift)> entries = [];

    public void Add(Component component)
    {
        if (Overrides.GetOrAdd((component.GetType(), hook), IsOverridden))
            entries.Add((component, component.Shift));
    }

    /// <summary>Calls the hook on each, dropping those that were disabled since. Later arrivals wait for the next pass.</summary>
    public void Step()
    {
        var (count, kept) = (entries.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (!entry.Component.IsActive || entry.Component.Shift != entry.Shift)
                continue;
            entries[kept++] = entry;
            entry.Component.Call(hook);
        }
        entries.RemoveRange(kept, count - kept);
    }

    static bool IsOverridden((Type Type, Hook Hook) key) =>
        key.Type.GetMethod(key.Hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
