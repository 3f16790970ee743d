/*
 * Renders a map of the land within a window of longitude and latitude as one sprite. Chart looks
 * the sprite up by window and size; on a miss, Draw parses the outline asset, scales it and paints
 * sea, shallows, land and grid. That order matters, since the land covers the inner halves of the
 * shallows.
 */
using SkiaSharp;

namespace Coachline.Content;

/// <summary>The land round the catalogue's cities, with its rough coasts rounded off and shallows along them.</summary>
public static class Coastlines
{
    const float CoastRounding = 14;
    const float GridDegrees = 2;

    static string Outlines =>
        string.Join(' ', AssetFiles.Text("catalogue/coastlines.txt").Split('\n').Where(line => !line.StartsWith('#')));

    /// <summary>The view's x is longitude and its y negated latitude.</summary>
    public static Sprite Chart(Rect view, Vector2 size) =>
        SharedCache.Get(("chart", view, size), () => Sprite.Drawn(size.X, size.Y, canvas => Draw(canvas, view, size)));

    static void Draw(SKCanvas canvas, Rect view, Vector2 size)
    {
        var scale = size / view.Size;
        using var outlines = SKPath.ParseSvgPathData(Outlines);
        // Flips latitude while scaling: with the view's top at y -60, latitude 60 lands on -60s +
        // 60s = 0. The corners are rounded after this, so their radius is in the sprite's units at
        // any zoom.
        outlines.Transform(
            SKMatrix.CreateScaleTranslation(scale.X, -scale.Y, -view.Position.X * scale.X, -view.Position.Y * scale.Y));

        using var rounding = SKPathEffect.CreateCorner(CoastRounding);
        using var rounder = new SKPaint { PathEffect = rounding };
        using var land = rounder.GetFillPath(outlines);
        land.FillType = SKPathFillType.EvenOdd;

        using var frame = Art.Outline(FormattableString.Invariant($"R 0 0 {size.X} {size.Y} {Theme.ControlRadius}"));
        canvas.ClipPath(frame, antialias: true);
        canvas.DrawColor(Color.Hex(0x0B1B33).ToSkia());

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The strokes straddle the coast, so they reach 15, 9 and 4 units out to sea, and where
        // all three overlap their alphas build up to 1 - 0.9 * 0.9 * 0.9 = 0.27.
        foreach (var width in new[] { 30, 18, 8 })
            Trace(Color.Hex(0x2F86D6, 0.1f), width);
        Trace(Color.Hex(0x27465C), 0);
        Trace(Color.Hex(0x6FA8C9), 1.5f);

        var (step, line) = (GridDegrees * scale, Theme.Text.WithAlpha(0.05f));
        // Starts on a whole multiple of the grid: from longitude 5 at 10 units a degree, -50
        // repeated over 20 gives 10, which is longitude 6.
        for (var x = Maths.Repeat(-view.Position.X * scale.X, step.X); x < size.X; x += step.X)
            canvas.Stroke(FormattableString.Invariant($"M{x:F1} 0V{size.Y}"), line, 1.5f);
        for (var y = Maths.Repeat(-view.Position.Y * scale.Y, step.Y); y < size.Y; y += step.Y)
            canvas.Stroke(FormattableString.Invariant($"M0 {y:F1}H{size.X}"), line, 1.5f);

        // A width of 0 fills the land.
        void Trace(Color color, float width)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color.ToSkia(), width > 0, width);
            canvas.DrawPath(land, paint);
        }
    }
}
