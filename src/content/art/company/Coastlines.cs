using SkiaSharp;

namespace Coachline.Content;

/// <summary>
/// The land round the catalogue's cities, drawn as a field of dots: coasts this rough would not bear a sharp line.
/// </summary>
public static class Coastlines
{
    const float DotSpacing = 7;
    const float FadeWidth = 40;

    static string Outlines =>
        string.Join(' ', AssetFiles.Text("catalogue/coastlines.txt").Split('\n').Where(line => !line.StartsWith('#')));

    /// <summary>The view's x is longitude and its y negated latitude. The dots fade out toward the picture's edges.</summary>
    public static Sprite Chart(Rect view, Vector2 size) =>
        SharedCache.Get(("chart", view, size), () => Sprite.Drawn(size.X, size.Y, canvas => Draw(canvas, view, size)));

    static void Draw(SKCanvas canvas, Rect view, Vector2 size)
    {
        using var land = SKPath.ParseSvgPathData(Outlines);
        using var paint = new SKPaint { IsAntialias = true };
        land.FillType = SKPathFillType.EvenOdd;
        for (var row = 0; row * DotSpacing < size.Y; row++)
        {
            for (var x = row % 2 * DotSpacing / 2; x < size.X; x += DotSpacing)
            {
                var point = new Vector2(x, row * DotSpacing);
                var (place, toEdge) = (view.Position + point / size * view.Size, Vector2.Min(point, size - point));
                if (!land.Contains(place.X, -place.Y))
                    continue;

                var fade = Maths.SmoothStep(0, FadeWidth, MathF.Min(toEdge.X, toEdge.Y));
                paint.Color = Color.Hex(0x4A76B4, 0.72f * fade).ToSkia();
                canvas.DrawCircle(point.X, point.Y, DotSpacing * 0.4f, paint);
            }
        }
    }
}
