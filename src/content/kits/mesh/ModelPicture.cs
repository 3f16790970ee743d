/*
 * Renders a model into a small texture on the processor. The callback given to the texture
 * rasterises at twice the size into one sample array, and the function it returns averages four
 * samples into a pixel. Rasterising turns the model into camera space, fits it to the picture
 * without perspective, and keeps the nearest surface through a depth buffer. Untouched samples
 * stay zero, which is how averaging tells background from model.
 */
using SkiaSharp;

namespace Coachline.Content;

/// <summary>Pictures of models for lists and buttons, drawn without a graphics card.</summary>
public static class ModelPicture
{
    const int Oversampling = 2;
    const float Margin = 0.96f;

    /// <summary>What glossy parts mirror, which keeps dark glass from vanishing into a dark panel.</summary>
    static readonly Vector4 Skylight = new(0.17f, 0.24f, 0.33f, 0);

    /// <summary>
    /// In camera space, so the light stays put when yaw and pitch change: from the left, above and
    /// the viewer's side, as smaller z is nearer.
    /// </summary>
    static readonly Vector3 ToLamp = Vector3.Normalize(new Vector3(-0.4f, 0.7f, -0.6f));

    /// <summary>
    /// The model fills the picture, seen from a camera turned by <paramref name="yaw"/> and <paramref name="pitch"/>.
    /// </summary>
    public static Texture Of(Func<Model> model, int width, int height, float yaw, float pitch)
    {
        var toView = Quaternion.Conjugate(Rotations.Euler(pitch, yaw, 0));
        return Texture.Computed(width, height, repeats: false, () =>
        {
            var samples = Rasterise(model(), width * Oversampling, height * Oversampling, toView);
            return (x, y) => Average(samples, width, x, y);
        });
    }

    /// <summary>
    /// Covered samples have alpha 1, so the alpha sum counts them. With three of four covered,
    /// colour is divided by 3 and alpha is 0.75, which keeps edges from darkening.
    /// </summary>
    static Color Average(uint[] samples, int width, int x, int y)
    {
        var sum = Vector4.Zero;
        for (var i = 0; i < Oversampling * Oversampling; i++)
            sum += MeshKit.Unpack(samples[((y * Oversampling + i / Oversampling) * width + x) * Oversampling + i % Oversampling])
                .ToVector();
        return sum.W == 0
            ? Color.Clear
            : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Oversampling * Oversampling));
    }

    static uint[] Rasterise(Model model, int width, int height, Quaternion toView)
    {
        var (pixels, depths) = (new uint[width * height], new float[width * height]);
        Array.Fill(depths, float.MaxValue);
        var bounds = model.Parts.SelectMany(part => part.Mesh.Positions)
            .Aggregate(Bounds.Empty, (box, p) => box.Including(toView.Rotate(p)));
        // One factor for both axes keeps proportions, and y flips because rows run downward. The
        // margin also keeps points inside the buffers, since Fill doesn't clip: 200 samples hold a
        // span from 4 to 196 at most.
        var scale = new Vector3(1, -1, 1) * Margin * MathF.Min(width / bounds.Size.X, height / bounds.Size.Y);
        foreach (var (mesh, material) in model.Parts)
        {
            using var read = material.Texture?.Read();
            var points = Array.ConvertAll(
                mesh.Positions, p => (toView.Rotate(p) - bounds.Center) * scale + new Vector3(width, height, 0) / 2);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                Fill(mesh, material, read?.Pixels, points, mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        }
        return pixels;

        void Fill(Mesh mesh, Material material, SKBitmap? texels, Vector3[] points, int a, int b, int c)
        {
            var (p, q, r) = (points[a], points[b], points[c]);
            var (area, low, high) = (Area(p, q, r), Vector3.Min(p, Vector3.Min(q, r)), Vector3.Max(p, Vector3.Max(q, r)));
            // An area of zero or less means edge-on or facing away, so nothing is drawn or divided
            // by zero.
            for (var y = (int)low.Y; area > 0 && y <= high.Y; y++)
                for (var x = (int)low.X; x <= high.X; x++)
                {
                    var at = new Vector3(x + 0.5f, y + 0.5f, 0);
                    // Weights of the three corners, which sum to 1; a negative one puts the sample
                    // outside.
                    var (u, v, w) = (Area(q, r, at) / area, Area(r, p, at) / area, Area(p, q, at) / area);
                    var depth = u * p.Z + v * q.Z + w * r.Z;
                    if (u < 0 || v < 0 || w < 0 || depth >= depths[y * width + x])
                        continue;

                    var normal = toView.Rotate(u * mesh.Normals[a] + v * mesh.Normals[b] + w * mesh.Normals[c]).Normalized();
                    // Colour and finish come from the first corner alone, while normals and
                    // texture coordinates blend.
                    var paint = MeshKit.Unpack(mesh.Colors[a]) * material.Color
                        * Sample(texels, u * mesh.Uvs[a] + v * mesh.Uvs[b] + w * mesh.Uvs[c]);
                    pixels[y * width + x] = Lit(paint, normal, MeshKit.Unpack(mesh.Finishes[a]).R + material.Gloss).Pack();
                    depths[y * width + x] = depth;
                }
        }
    }

    /// <summary>
    /// Twice the signed area, positive when the corners run clockwise on the picture, where y
    /// points down.
    /// </summary>
    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Color Sample(SKBitmap? texels, Vector2 uv)
    {
        // Takes the nearest texel and drops its alpha; white leaves untextured paint unchanged.
        var texel =
            texels?.GetPixel((int)(Maths.Repeat(uv.X, 1) * texels.Width), (int)(Maths.Repeat(uv.Y, 1) * texels.Height));
        return texel is { } found ? Color.Hex((uint)found & 0xFFFFFF) : Color.White;
    }

    static Color Lit(Color paint, Vector3 normal, float gloss)
    {
        var facing = MathF.Max(0, Vector3.Dot(normal, ToLamp));
        // Squared gloss favours shiny parts, and upward normals mirror more: the middle term runs
        // from 0.2 facing down to 1.2 facing up.
        var sheen = gloss * gloss * (0.7f + 0.5f * normal.Y + MathF.Pow(facing, 8));
        var lit = Vector4.Min(paint.ToVector() * (0.55f + 0.42f * facing) + Skylight * sheen, Vector4.One);
        return new Color(lit.X, lit.Y, lit.Z);
    }
}
