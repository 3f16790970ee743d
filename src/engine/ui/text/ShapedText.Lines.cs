using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coachline.Engine;

/// <summary>A stretch of glyphs, and its width in ems.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

public sealed partial class ShapedText
{
    /// <summary>Ems from the middle of a line down to its baseline, which centres capitals and figures.</summary>
    public const float BaselineBelowMiddle = 0.364f;

    const string NeverFirst = "，。、；：！？）》」』”’…,.;:!?)%";
    const float Tolerance = 0.002f;

    /// <summary>A last line narrower than this share of the width is a tail worth avoiding.</summary>
    const float ShortestLastLine = 0.2f;

    const float NarrowingStep = 0.05f;
    const int NarrowingTries = 4;

    readonly List<TextLine> lines = [];
    float brokenAt;
    float widest;

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>
    /// Breaks the text into lines of at most that many ems, and answers the widest. A wrapped text whose last line would
    /// hold only a word or two is broken a little narrower, as long as that costs no extra line.
    /// </summary>
    public float Break(float width)
    {
        if (width == brokenAt)
            return widest;
        brokenAt = width;
        BreakGreedily(width);
        var count = lines.Count;
        if (count < 2 || !EndsShort(width))
            return widest;

        for (var narrowing = 1; narrowing <= NarrowingTries; narrowing++)
        {
            BreakGreedily(width * (1 - NarrowingStep * narrowing));
            if (lines.Count == count && !EndsShort(width))
                return widest;
        }
        return BreakGreedily(width);
    }

    /// <summary>Whether the last line is a short tail that a line feed did not ask for.</summary>
    bool EndsShort(float width)
    {
        var last = lines[^1];
        return last.Width < ShortestLastLine * width && glyphs[last.Start - 1].Character != '\n';
    }

    float BreakGreedily(float width)
    {
        widest = 0;
        lines.Clear();

        var (start, chance, x) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var character = glyphs[i].Character;
            if (i > start && MayBreakBetween(glyphs[i - 1].Character, character))
                chance = i;
            x += glyphs[i].Advance;
            if (character != '\n' && (character == ' ' || i == start || x <= width + Tolerance))
                continue;

            var next = character == '\n' ? i + 1 : chance > start ? chance : i;
            AddLine(start, next);
            (start, i, x) = (next, next - 1, 0);
        }
        AddLine(start, glyphs.Count);
        return widest;
    }

    /// <summary>Paints the lines around a middle, for text that becomes part of a picture.</summary>
    public void Paint(SKCanvas canvas, Vector2 middle, float size, Color color, float align = 0.5f, float lineHeight = 1.2f)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var y = middle.Y + size * (BaselineBelowMiddle - (lines.Count - 1) * lineHeight / 2);
        foreach (var line in lines)
        {
            foreach (var glyph in Glyphs[line.Start..line.End])
            {
                var ink = glyph.Color ?? color;
                paint.ColorF = new SKColorF(ink.R, ink.G, ink.B, ink.A);
                var x = middle.X + (glyph.X + glyph.Offset.X - align * line.Width) * size;
                using var font = glyph.Face.AtSize(size);
                using var outline = font.GetGlyphPath(glyph.Id);
                if (outline is null)
                    continue;
                canvas.Save();
                canvas.Translate(x, y + glyph.Offset.Y * size);
                canvas.DrawPath(outline, paint);
                canvas.Restore();
            }
            y += size * lineHeight;
        }
    }

    static bool IsIdeographic(char character) => character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && (before is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after));

    void AddLine(int start, int end)
    {
        var all = CollectionsMarshal.AsSpan(glyphs);
        var wrapped = end < all.Length;
        while (end > start && (char.IsControl(all[end - 1].Character) || (wrapped && all[end - 1].Character == ' ')))
            end--;

        var x = 0f;
        for (int first = start, after; first < end; first = after)
        {
            for (after = first + 1; after < end && all[after].RightToLeft == all[first].RightToLeft;)
                after++;
            for (var i = first; i < after; i++)
            {
                ref var glyph = ref all[all[first].RightToLeft ? first + after - 1 - i : i];
                glyph.X = x;
                x += glyph.Advance;
            }
        }
        lines.Add(new TextLine(start, end, x));
        widest = MathF.Max(widest, x);
    }
}
