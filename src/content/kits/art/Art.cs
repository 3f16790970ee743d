using System.Globalization;
using SkiaSharp;

namespace Coachline.Content;

/// <summary>Short strokes for pictures drawn with Skia.</summary>
public static class Art
{
    /// <summary>
    /// Reads an outline: "O x y radius" for a circle, "R x y width height radius" for a box, or else SVG path data.
    /// </summary>
    public static SKPath Outline(string shape)
    {
        if (shape[0] is not ('O' or 'R'))
            return SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"'{shape}' is no outline.");

        var numbers = shape[1..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToArray();
        using var builder = new SKPathBuilder();
        if (shape[0] == 'O')
            builder.AddCircle(numbers[0], numbers[1], numbers[2]);
        else
            builder.AddRoundRect(SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3]), numbers[4], numbers[4]);
        return builder.Detach();
    }

    public static SKColor ToSkia(this Color color)
    {
        var packed = color.Pack();
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    public static SKCanvas Fill(this SKCanvas canvas, string shape, uint rgb, float alpha = 1) =>
        canvas.Fill(shape, Color.Hex(rgb, alpha));

    /// <summary>With a second colour it shades from the top of the shape to its bottom.</summary>
    public static SKCanvas Fill(this SKCanvas canvas, string shape, Color color, Color? bottom = null)
    {
        using var outline = Outline(shape);
        var (from, to) = (new SKPoint(0, outline.TightBounds.Top), new SKPoint(0, outline.TightBounds.Bottom));
        using var shading = bottom is { } lower
            ? SKShader.CreateLinearGradient(from, to, [color.ToSkia(), lower.ToSkia()], SKShaderTileMode.Clamp)
            : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = bottom is null ? color.ToSkia() : SKColors.White,
            Shader = shading,
        };
        canvas.DrawPath(outline, paint);
        return canvas;
    }

    public static SKCanvas Stroke(this SKCanvas canvas, string shape, Color color, float width)
    {
        using var outline = Outline(shape);
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), IsStroke = true, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(outline, paint);
        return canvas;
    }

    /// <summary>A round light that fades from its middle outward.</summary>
    public static SKCanvas Glow(this SKCanvas canvas, float x, float y, float radius, Color color)
    {
        SKColor[] colors = [color.ToSkia(), color.WithAlpha(color.A * 0.3f).ToSkia(), color.WithAlpha(0).ToSkia()];
        using var shading = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shading };
        canvas.DrawCircle(x, y, radius, paint);
        return canvas;
    }

    /// <summary>Text in any script around a middle; <paramref name="align"/> 0 starts it there and 1 ends it there.</summary>
    public static SKCanvas Write(
        this SKCanvas canvas, string text, float x, float y,
        float size, Color color, FontWeight weight = FontWeight.Bold, float align = 0.5f)
    {
        var shaped = new ShapedText();
        shaped.Shape(text, weight);
        shaped.Paint(canvas, new Vector2(x, y), size, color, align);
        return canvas;
    }
}
