/*
 * Paints the skyline and the sign as textures through drawing callbacks. The skyline lays three
 * rows of towers over a gradient, far to near, and passes one random generator through them and
 * DrawTower, so any added or removed draw changes everything painted after it.
 */
using SkiaSharp;

namespace Coachline.Content;

/// <summary>The pictures in the showroom: the city beyond its windows, and its sign.</summary>
static class HallArt
{
    const int Width = 2048, Height = 640;

    /// <summary>Repeats from side to side.</summary>
    public static Texture Skyline(uint[] sky) => new(Width, Height, canvas =>
    {
        using var gradient = SKShader.CreateLinearGradient(new SKPoint(0, Height * 0.15f), new SKPoint(0, Height * 0.86f),
            Array.ConvertAll(sky, rgb => Color.Hex(rgb).ToSkia()), SKShaderTileMode.Clamp);
        using var backdrop = new SKPaint { Shader = gradient };
        canvas.DrawPaint(backdrop);

        // The fixed seed gives the same city each time it is painted.
        var random = new Random(11);
        for (var depth = 0; depth < 3; depth++)
        {
            // Needs at least three sky colours. Nearer rows move further towards dark blue, by
            // 0.15, 0.53 and 0.91.
            var wall =
                Color.Lerp(Color.Lerp(Color.Hex(sky[1]), Color.Hex(sky[2]), 0.45f), Color.Hex(0x141D36), 0.15f + depth * 0.38f);
            for (var x = 0; x < Width - 30;)
            {
                // Cutting the width at the picture's edge keeps towers whole where the tile
                // repeats.
                var wide = Math.Min(random.Next(26, 60 + depth * 16), Width - x);
                var tall = 50 + (210 - depth * 55) * MathF.Pow(random.NextSingle(), 1.8f) + (2 - depth) * 22;
                DrawTower(canvas, SKRect.Create(x, Height - tall, wide, tall), wall, 0.25f + depth * 0.3f, random);
                // A negative gap overlaps neighbours, but a tower is at least 26 wide, so x still
                // advances and the loop ends.
                x += wide + random.Next(-4, 14 * depth + 4);
            }
        }
    });

    public static Texture Sign(string name) => new(1024, 256, canvas =>
    {
        canvas.Clear(Theme.Ink.ToSkia());
        using var read = Brand.Mark.Texture.Read();
        using var mark = SKImage.FromBitmap(read.Pixels);
        canvas.DrawImage(mark, SKRect.Create(50, 50, 156, 156), new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Write(name, 600, 128, 118, Color.White, FontWeight.Black);
    })
    { Repeats = false };

    static void DrawTower(SKCanvas canvas, SKRect tower, Color wall, float lampStrength, Random random)
    {
        // The lamps recolour this same paint, so the wall and roof must be drawn before them.
        using var paint = new SKPaint { Color = wall.ToSkia() };
        canvas.DrawRect(tower, paint);
        canvas.DrawRect(tower.Left + tower.Width * 0.3f, tower.Top - random.Next(12), tower.Width * 0.4f, 12, paint);
        for (var y = tower.Top + 7; y < tower.Bottom; y += 8)
            for (var x = tower.Left + 4; x < tower.Right - 5; x += 6)
                if (random.NextSingle() < 0.34f)
                {
                    paint.Color = Color.Hex(0xFFD9A0, lampStrength * (0.4f + 0.6f * random.NextSingle())).ToSkia();
                    canvas.DrawRect(x, y, 3, 4, paint);
                }
    }
}
