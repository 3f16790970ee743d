namespace Coachline.Engine;

/// <summary>The current run's seeded random source.</summary>
public static class Rng
{
    /// <summary>0 up to, not including, 1.</summary>
    public static float Value => Source.NextSingle();

    static Random Source => Run.Current.State<Seeded>().Random;

    /// <summary>
    /// From <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    sealed class Seeded
    {
        public Random Random { get; } = new(Run.Current.Settings.Seed);
    }
}
