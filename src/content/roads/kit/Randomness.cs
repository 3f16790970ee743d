namespace Coachline.Content;

/// <summary>Smooth, repeatable randomness for land and textures. Every value lies in 0..1.</summary>
public static class LandNoise
{
    public static float Hash(int x, int y, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }

    /// <summary>One swell for each unit of x and y. With a period it tiles.</summary>
    public static float Smooth(float x, float y, int seed, int period = 1 << 20)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Maths.SmoothStep(0, 1, x - column), Maths.SmoothStep(0, 1, y - row));
        return Maths.Lerp(Maths.Lerp(At(0, 0), At(1, 0), across), Maths.Lerp(At(0, 1), At(1, 1), across), down);

        float At(int right, int below) => Hash((column + right + period) % period, (row + below + period) % period, seed);
    }

    /// <summary>Swells with finer and finer swells on them.</summary>
    public static float Rough(float x, float y, int seed, int octaves = 3, int period = 1 << 20)
    {
        var (sum, weights) = (0f, 0f);
        for (var octave = 0; octave < octaves; octave++)
        {
            var scale = 1 << octave;
            sum += Smooth(x * scale, y * scale, seed + octave, period * scale) / scale;
            weights += 1f / scale;
        }

        return sum / weights;
    }
}

/// <summary>A seeded source of variety for scenery, so that a piece looks the same on every machine.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    public Dice(string name) : this(name.Aggregate(17, (hash, letter) => hash * 31 + letter))
    {
    }

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>Both ends are included.</summary>
    public int Between(int min, int max) => random.Next(min, max + 1);

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(params IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public Vector3 Direction()
    {
        var height = Range(-1, 1);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var level = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * level, height, sin * level);
    }
}
