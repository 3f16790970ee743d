using SkiaSharp;

namespace Coachline.Content;

/// <summary>Rain as it sits on glass.</summary>
public static class WindscreenDrops
{
    const int Size = 512;
    const int Count = 170;

    /// <summary>One tile of drops suits about this many metres of glass.</summary>
    const float TileMetres = 1.1f;

    /// <summary>The spray that the traffic throws up lies finer than the drops, and fainter.</summary>
    const float SprayScale = 0.43f;

    const float SprayOpacity = 0.55f;

    public static Texture Drops { get; } = new(Size, Size, canvas => Paint(canvas, seed: 7, Count, scale: 1, opacity: 1));

    /// <summary>
    /// The drops among the spray, in one picture: a windscreen covers much of the view from the seat, and a second layer of
    /// glass over it would cost as much again.
    /// </summary>
    public static Texture DropsAndSpray { get; } = new(Size, Size, canvas =>
    {
        Paint(canvas, seed: 37, (int)(Count / (SprayScale * SprayScale)), SprayScale, SprayOpacity);
        Paint(canvas, seed: 7, Count, scale: 1, opacity: 1);
    });

    public static Material NewMaterial(Texture rain) => new()
    {
        Name = "WindscreenDrops",
        Surface = Surface.Transparent,
        Texture = rain,
        Tiling = new Vector2(1 / TileMetres),
        TwoSided = true,
        Emission = new Color(0.3f, 0.3f, 0.33f),
    };

    static void Paint(SKCanvas canvas, int seed, int count, float scale, float opacity)
    {
        var random = new Random(seed);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < count; i++)
        {
            var radius = scale * (1.2f + 4 * MathF.Pow(random.NextSingle(), 3));
            var (x, y) = (random.Next(8, Size - 8), random.Next(8, Size - 8));

            // A drop is a lens: it shows the dark ground at its top and the bright sky at its foot.
            using var lens = SKShader.CreateLinearGradient(
                new SKPoint(x, y - radius), new SKPoint(x, y + radius),
                [Shade(20, 28, 38, 150), Shade(170, 190, 210, 40), Shade(255, 255, 255, 220)],
                SKShaderTileMode.Clamp);
            paint.Shader = lens;
            canvas.DrawOval(x, y, radius, radius * 1.25f, paint);
        }

        SKColor Shade(byte red, byte green, byte blue, byte alpha) => new(red, green, blue, (byte)(alpha * opacity));
    }
}
