using SkiaSharp;

namespace Coachline.Content;

/// <summary>Rain as it sits on glass.</summary>
public static class WindscreenDrops
{
    const int Size = 512;
    const int Drops = 170;

    /// <summary>Tiles; one tile suits about a metre of glass.</summary>
    public static Texture Texture { get; } = new(Size, Size, Paint);

    public static Material NewMaterial() => new()
    {
        Name = "WindscreenDrops",
        Surface = Surface.Transparent,
        Texture = Texture,
        TwoSided = true,
        Emission = new Color(0.3f, 0.3f, 0.33f),
    };

    static void Paint(SKCanvas canvas)
    {
        var random = new Random(7);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Drops; i++)
        {
            var radius = 1.2f + 4 * MathF.Pow(random.NextSingle(), 3);
            var (x, y) = (random.Next(8, Size - 8), random.Next(8, Size - 8));

            // A drop is a lens: it shows the dark ground at its top and the bright sky at its foot.
            using var lens = SKShader.CreateLinearGradient(
                new SKPoint(x, y - radius), new SKPoint(x, y + radius),
                [new SKColor(20, 28, 38, 150), new SKColor(170, 190, 210, 40), new SKColor(255, 255, 255, 220)],
                SKShaderTileMode.Clamp);
            paint.Shader = lens;
            canvas.DrawOval(x, y, radius, radius * 1.25f, paint);
        }
    }
}
