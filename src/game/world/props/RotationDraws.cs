namespace Coachline.Game;

/// <summary>Random draws in which nothing repeats until everything has had its turn.</summary>
public static class RotationDraws
{
    public static T DrawUnused<T>(this IReadOnlyList<T> items, List<T> used)
    {
        if (items.All(used.Contains))
            used.Clear();
        used.Add(items.Where(item => !used.Contains(item)).ToList().RandomItem());
        return used[^1];
    }
}
