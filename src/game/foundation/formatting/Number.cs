using System.Globalization;

namespace Coachline.Game;

/// <summary>The game's one rule for making money and counts whole, and a few other small sums.</summary>
public static class Number
{
    /// <summary>To the nearest integer, halves to the even one.</summary>
    public static int ToInt(double number) => Convert.ToInt32(number);

    public static int ToInt(string text) => int.Parse(text, CultureInfo.CurrentCulture);

    /// <summary>A text of random digits from 0 to 8.</summary>
    public static string GetRandomNumber(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => (char)('0' + Rng.Range(0, 9))));

    public static double ToRadians(double degrees) => degrees * (Math.PI / 180);

    /// <summary>The next multiple of the interval towards zero.</summary>
    public static int FloorTo(int value, int interval) => interval == 0 ? value : value / interval * interval;

    /// <summary>
    /// The value at a place of a scale that rises evenly, in <paramref name="count"/> steps, from least to most.
    /// </summary>
    public static int Graded(int least, int most, int place, int count) => ToInt((float)(most - least) / count * place + least);

    /// <summary>How far a value lies outside a range; 0 inside it.</summary>
    public static long DistanceFromRange(long value, long min, long max) => Math.Max(0, Math.Max(min - value, value - max));
}
