namespace Coachline.Engine;

/// <summary>
/// Bakes a piece of the world as seen from above: the pools of its lamps go into red, green and blue, and how much of the sky
/// each spot sees goes into alpha. The shade is cast at once, from meshes that may let go of their vertices once drawn; the
/// pixels are worked out when they are first needed.
/// </summary>
public sealed class LightmapBaker
{
    const float TexelSize = 0.5f;
    const int MostTexels = 1023;

    /// <summary>Metres beyond the outermost lamps for which the piece is baked.</summary>
    const float Margin = 60;

    /// <summary>Metres above the ground from which a thing begins to hide the sky, and from which it does so fully.</summary>
    const float LowestShelter = 0.4f;
    const float FullShelter = 2.5f;

    const float DeepestShade = 0.6f;
    const int ShadeBlurTexels = 3;

    readonly Lamp[] lamps;
    readonly Vector2 origin;
    readonly Vector2 texel;
    readonly int width;
    readonly int height;

    /// <summary>How much of the sky each texel does not see, from 0 to 255.</summary>
    readonly byte[] shade;

    /// <param name="merged">Renderers whose meshes lie in the root's own space, where the ground is at height 0.</param>
    public LightmapBaker(Node root, IReadOnlyList<MeshRenderer> merged)
    {
        lamps = [.. root.GetAllInChildren<Light>(includeInactive: true).Where(light => light.Kind == LightKind.Baked)
            .Select(it => new Lamp(root.InverseTransformPoint(it.Node.Position), it.Color, it.Intensity, it.Range))];
        var all = merged.Aggregate(new Bounds(-Vector3.One, Vector3.One), (bounds, each) => bounds.Including(each.Mesh!.Bounds));
        var lit = lamps.Aggregate(default(Bounds), (bounds, lamp) => bounds.Including(lamp.Position));
        origin = new Vector2(MathF.Max(all.Min.X, lit.Min.X - Margin), all.Min.Z);
        var size = new Vector2(MathF.Min(all.Max.X, lit.Max.X + Margin), all.Max.Z) - origin;
        (width, height) = (Texels(size.X), Texels(size.Y));
        texel = size / new Vector2(width, height);
        ScaleOffset = new Vector4(1 / size.X, 1 / size.Y, -origin.X / size.X, -origin.Y / size.Y);
        shade = Shade(merged.Where(each => each is { CastsShadows: true, Material.IsBlended: false }).Select(each => each.Mesh!));
    }

    /// <summary>See <see cref="MeshRenderer.LightmapScaleOffset"/>.</summary>
    public Vector4 ScaleOffset { get; }

    /// <summary>
    /// Never a power of two, as most come out anyway: to the driver a lightmap of either kind asks for a shader of its own.
    /// </summary>
    static int Texels(float metres) => Math.Clamp((int)(metres / TexelSize), 3, MostTexels) is var texels
        && BitOperations.IsPow2(texels) ? texels + 1 : texels;

    public Texture Bake(bool lampsLit) => Texture.FromBytes(width, height, repeats: false, () =>
    {
        var light = lampsLit ? LampLight() : null;
        return (x, y) =>
        {
            var encoded = Vector3.SquareRoot(light?[y * width + x] ?? default);
            var inside = Maths.Clamp01(Math.Min(x, width - 1 - x) / 16f);
            return new Color(encoded.X, encoded.Y, encoded.Z, 1 - DeepestShade / 255 * inside * shade[y * width + x]);
        };
    });

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    Vector2 ToTexels(Vector3 point) => (new Vector2(point.X, point.Z) - origin) / texel - new Vector2(0.5f);

    (int Left, int Top, int Right, int Bottom) TexelsWithin(Vector2 from, Vector2 to) => (
        Math.Max(0, (int)MathF.Ceiling(from.X)), Math.Max(0, (int)MathF.Ceiling(from.Y)),
        Math.Min(width - 1, (int)MathF.Floor(to.X)), Math.Min(height - 1, (int)MathF.Floor(to.Y)));

    Vector3[] LampLight()
    {
        var light = new Vector3[width * height];
        foreach (var (position, color, intensity, range) in lamps)
        {
            var middle = ToTexels(position);
            var (left, top, right, bottom) =
                TexelsWithin(middle - new Vector2(range) / texel, middle + new Vector2(range) / texel);
            var power = new Vector3(color.R * color.R, color.G * color.G, color.B * color.B) * intensity;
            var heightSquared = MathF.Max(position.Y * position.Y, 4);
            for (var y = top; y <= bottom; y++)
            {
                for (var x = left; x <= right; x++)
                {
                    var squared = ((new Vector2(x, y) - middle) * texel).LengthSquared();
                    var reach = Maths.Clamp01(1 - squared / (range * range));
                    light[y * width + x] += power * (0.7f * reach * reach * heightSquared / (heightSquared + squared));
                }
            }
        }

        // Where pools pile up they keep their colour rather than burning out to white.
        for (var i = 0; i < light.Length; i++)
            light[i] /= MathF.Max(1, MathF.Max(light[i].X, MathF.Max(light[i].Y, light[i].Z)));
        return light;
    }

    byte[] Shade(IEnumerable<Mesh> shelters)
    {
        var cover = new float[width * height];
        foreach (var mesh in shelters)
        {
            var (points, indices) = (mesh.Positions, mesh.Indices);
            for (var i = 0; i < indices.Length; i += 3)
                Cover(cover, points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
        }

        var between = new float[cover.Length];
        for (var pass = 0; pass < 2; pass++)
        {
            Blur(cover, between, stride: 1);
            Blur(between, cover, stride: width);
        }
        return Array.ConvertAll(cover, amount => (byte)MathF.Round(255 * amount));
    }

    void Cover(float[] cover, Vector3 first, Vector3 second, Vector3 third)
    {
        var amount = Maths.InverseLerp(LowestShelter, FullShelter, MathF.Min(first.Y, MathF.Min(second.Y, third.Y)));
        var (a, b, c) = (ToTexels(first), ToTexels(second), ToTexels(third));
        if (amount == 0 || Cross(b - a, c - a) >= 0)
            return;

        var (left, top, right, bottom) = TexelsWithin(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var point = new Vector2(x, y);
                if (Cross(b - a, point - a) <= 0 && Cross(c - b, point - b) <= 0 && Cross(a - c, point - c) <= 0)
                    cover[y * width + x] = MathF.Max(cover[y * width + x], amount);
            }
        }
    }

    /// <summary>
    /// A running mean along rows or columns. What spills over the end of a row lands where the shade fades out.
    /// </summary>
    static void Blur(float[] source, float[] blurred, int stride)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var (sum, count) = (0f, 0);
            for (var at = i - ShadeBlurTexels * stride; at <= i + ShadeBlurTexels * stride; at += stride)
            {
                if ((uint)at < source.Length)
                    (sum, count) = (sum + source[at], count + 1);
            }
            blurred[i] = sum / count;
        }
    }

    readonly record struct Lamp(Vector3 Position, Color Color, float Intensity, float Range);
}
