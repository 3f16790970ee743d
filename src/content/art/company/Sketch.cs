/*
 * Wraps a Skia canvas in chainable drawing calls, so that a picture can be written as one
 * expression. Shapes such as Disc, Box and Star build SVG path data and end in Fill or Line, which
 * pass it to the canvas. Mirrored, Turned, Placed and Clipped go through Within, which changes the
 * canvas, runs a nested drawing and restores it. Picture ties this to a shared cache, so a key
 * must stand for one drawing and one width.
 */
using SkiaSharp;

namespace Coachline.Content;

/// <summary>A flat colour, or one that runs into a second from the top of a shape to its bottom.</summary>
public readonly record struct Wash(Color Top, Color Bottom)
{
    public Wash(uint top, uint bottom) : this(Color.Hex(top), Color.Hex(bottom)) { }

    /// <summary>
    /// A flat colour is a wash with equal ends, which Fill recognises; thanks to the conversions,
    /// shapes take a Color, a hex number or a Wash alike.
    /// </summary>
    public static implicit operator Wash(Color color) => new(color, color);

    public static implicit operator Wash(uint rgb) => Color.Hex(rgb);

    /// <summary>The colour lit from above.</summary>
    public static Wash Lit(Color color) => new(Color.Lerp(color, Color.White, 0.1f), color.Shade(0.8f));

    public static Wash Lit(uint rgb) => Lit(Color.Hex(rgb));
}

/// <summary>Composes illustrations out of the strokes of <see cref="Art"/>, on a sheet that is 100 units high.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    public const float Height = 100;

    public static readonly Color Shadow = Color.Black.WithAlpha(0.16f);
    public static readonly Color Shine = Color.White.WithAlpha(0.3f);

    /// <summary>One sprite for the whole process under each key.</summary>
    public static Sprite Picture(string key, Action<Sketch> draw, float width = Height) =>
        SharedCache.Get(("sketch", key), () => Sprite.Drawn(width, Height, sheet => draw(new Sketch(sheet))));

    public Sketch Fill(string pathData, Wash wash)
    {
        canvas.Fill(pathData, wash.Top, wash.Bottom == wash.Top ? null : wash.Bottom);
        return this;
    }

    public Sketch Line(string pathData, Wash wash, float width)
    {
        // A stroke takes the top colour alone, so the second colour of a wash has no effect here.
        canvas.Stroke(pathData, wash.Top, width);
        return this;
    }

    public Sketch Disc(float x, float y, float radius, Wash wash) => Oval(x, y, radius, radius, wash);

    public Sketch Oval(float x, float y, float radiusX, float radiusY, Wash wash) => Fill(Ellipse(x, y, radiusX, radiusY), wash);

    public Sketch Ring(float x, float y, float radius, Wash wash, float width) =>
        Line(Ellipse(x, y, radius, radius), wash, width);

    public Sketch Box(float x, float y, float width, float height, Wash wash, float radius = 0) =>
        Fill(RoundedBox(x, y, width, height, radius), wash);

    /// <summary>
    /// Corners alternate between the radius and the waist's share of it, clockwise from straight
    /// up, turned by degrees. Five points give a corner every 36 degrees, and 0.382 is the waist at
    /// which a five-pointed star has straight edges; a smaller one makes thin rays.
    /// </summary>
    public Sketch Star(float x, float y, float radius, Wash wash, float turn = 0, int points = 5, float waist = 0.382f)
    {
        var corners = Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos((turn + 180f * corner / points) * Maths.ToRadians);
            var reach = corner % 2 == 0 ? radius : radius * waist;
            return FormattableString.Invariant($"{x + sin * reach:F3} {y - cos * reach:F3}");
        });
        return Fill($"M{string.Join('L', corners)}Z", wash);
    }

    /// <summary>Draws something and its mirror image about the sheet's upright middle.</summary>
    public Sketch Mirrored(Action<Sketch> draw)
    {
        draw(this);
        // Sends x to 100 - x, so 30 lands on 70. The axis is x 50 on a sheet of any width, and the
        // action runs twice.
        return Within(() => canvas.Scale(-1, 1, Height / 2, 0), draw);
    }

    public Sketch Turned(float degrees, Action<Sketch> draw) =>
        Within(() => canvas.RotateDegrees(degrees, Height / 2, Height / 2), draw);

    /// <summary>Draws smaller or larger about the sheet's centre, and off it by x and y.</summary>
    public Sketch Placed(float x, float y, float scale, Action<Sketch> draw) => Within(() =>
    {
        // As the shift precedes the scaling, it is not scaled itself: with x 14 and scale 0.85, a
        // point at 30 goes to 50 - 17 + 14 = 47.
        canvas.Translate(x, y);
        canvas.Scale(scale, scale, Height / 2, Height / 2);
    }, draw);

    public Sketch Clipped(string pathData, Action<Sketch> draw)
    {
        using var path = Art.Outline(pathData);
        return Within(() => canvas.ClipPath(path, antialias: true), draw);
    }

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static string Ellipse(float x, float y, float radiusX, float radiusY) => FormattableString.Invariant(
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z");

    public static string RoundedBox(float x, float y, float width, float height, float radius)
    {
        // The radius must not exceed half the shorter side, or the straight runs turn negative and
        // the outline crosses itself.
        var (r, across, down) = (radius, width - 2 * radius, height - 2 * radius);
        return FormattableString.Invariant($"M{x + r} {y}h{across}q{r} 0 {r} {r}v{down}q0 {r} {-r} {r}")
            + FormattableString.Invariant($"h{-across}q{-r} 0 {-r} {-r}v{-down}q0 {-r} {r} {-r}Z");
    }

    Sketch Within(Action change, Action<Sketch> draw)
    {
        // Restores matrix and clip even if the drawing throws, and lets nested changes add up
        // without leaking into the next call in the chain.
        using var restore = new SKAutoCanvasRestore(canvas);
        change();
        draw(this);
        return this;
    }
}
