namespace Coachline.Engine;

/// <summary>Smooth noise that is the same on every machine.</summary>
public static class Noise
{
    /// <summary>
    /// Around 0.5, and repeating with each whole step of the place. Each octave has twice the cells at half the weight.
    /// </summary>
    public static float Tiling(Vector2 place, int cells, int octaves, int seed)
    {
        var (sum, weight) = (0.5f, 0.55f);
        for (var octave = 0; octave < octaves; octave++, weight /= 2)
            sum += weight * Gradient(place * (cells << octave), cells << octave, seed * 31 + octave);
        return sum;
    }

    static float Gradient(Vector2 place, int period, int seed)
    {
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var within = place - new Vector2(x, y);
        var blend = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(
            float.Lerp(Corner(0, 0), Corner(1, 0), blend.X), float.Lerp(Corner(0, 1), Corner(1, 1), blend.X), blend.Y);

        float Corner(int right, int down)
        {
            var hash =
                (uint)((x + right + period) % period * 374761393 + (y + down + period) % period * 668265263 + seed * 1442695041);
            hash = (hash ^ hash >> 13) * 1274126177;
            var slope = new Vector2(hash >> 24, hash >> 16 & 0xFF) / 127.5f - Vector2.One;
            return Vector2.Dot(slope, within - new Vector2(right, down));
        }
    }
}
