/*
 * Shuffles a list in place or draws one element from it, with or without removing it.
 */
namespace Coachline.Game;

/// <summary>Uniform draws from a list.</summary>
public static class ShuffleListExtensions
{
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The upper bound is exclusive, so an element may also draw its own place; leaving
            // that out would make the orders unequally likely.
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
        // The same list, returned for chaining.
        return list;
    }

    public static T RandomItem<T>(this IReadOnlyList<T> list) =>
        list.Count > 0 ? Rng.Pick(list) : throw new IndexOutOfRangeException("Cannot select a random item from an empty list");

    /// <summary>
    /// Later elements move down one place, so the order of the rest is kept.
    /// </summary>
    public static T RemoveRandom<T>(this IList<T> list)
    {
        if (list.Count == 0)
            throw new IndexOutOfRangeException("Cannot remove a random item from an empty list");

        var index = Rng.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
