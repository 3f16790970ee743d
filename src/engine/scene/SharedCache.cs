using System.Collections.Concurrent;

namespace Coachline.Engine;

/// <summary>Immutable things that are costly to make, such as meshes, kept for the whole process. Safe on any thread.</summary>
public static class SharedCache
{
    /// <summary>
    /// <paramref name="make"/> runs once per key and type, perhaps on a worker thread: it must not touch a run.
    /// </summary>
    public static T Get<T>(object key, Func<T> make) =>
        Shelf<T>.Items.GetOrAdd(key, static (_, make) => new Lazy<T>(make), make).Value;

    /// <summary>Lets go of one thing; whoever still holds it keeps it, and the next to ask makes it anew.</summary>
    public static void Forget<T>(object key) => Shelf<T>.Items.TryRemove(key, out _);

    static class Shelf<T>
    {
        public static readonly ConcurrentDictionary<object, Lazy<T>> Items = new();
    }
}
