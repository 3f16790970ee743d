/*
 * Paints a label's shaped glyphs and, during editing, the selection or caret beneath them. Draw
 * settles the size through Fit and breaks the lines for it before calling the helpers, which read
 * the shared shaped field directly and so depend on that order. Glyph positions are in ems, and
 * multiplying by the size gives the rectangle's units. PositionAt goes the other way, using the
 * same LineStart as the drawing, so both agree on where a character stands.
 */
namespace Coachline.Engine;

public sealed partial class Label
{
    /// <summary>Ems over which a line that is too long fades away.</summary>
    const float FadeLength = 1.5f;

    const float CaretWidth = 2;
    const float CaretBlinkSeconds = 1.1f;

    static readonly Color ShadowColor = Color.Black.WithAlpha(0.6f);
    static readonly Color SelectionColor = Color.Hex(0x4C8DFF, 0.5f);

    /// <summary>What an input field shows over its text: character positions, and when the caret last moved.</summary>
    [field: NotCopied]
    internal (int Caret, int Anchor, float Since)? Editing { get; set; }

    /// <summary>The character position nearest to a point given in the rectangle's own units.</summary>
    internal int PositionAt(float x)
    {
        var size = Fit();
        var along = (x - LineStart(Shaped.Lines[0], size)) / size;
        foreach (var glyph in Shaped.Glyphs)
        {
            // A glyph spanning 2 to 3 ems gives its own position up to 2.5; beyond that the next
            // glyph is tried.
            if (along < glyph.X + glyph.Advance / 2)
                return glyph.Cluster;
        }
        return text.Length;
    }

    public override void Draw(UiPainter painter)
    {
        var size = Fit();
        // Fit may answer from its cache or end on a size it never tried, so the lines are broken
        // again here.
        LinesAt(size);
        if (Editing is { } editing)
            DrawEditing(painter, editing, size);
        if (HasShadow)
            DrawLines(painter, size, shadow: true);
        DrawLines(painter, size, shadow: false);
    }

    void DrawLines(UiPainter painter, float size, bool shadow)
    {
        var (room, pitch) = (Rect.Inner, size * LineHeight);
        // The first line needs only its em, later ones a full pitch: height 60, size 20 and pitch
        // 26 give (int)(41 / 26) + 1 = 2 lines.
        var shown = Math.Clamp((int)((room.Height + 1 - size) / pitch) + 1, 1, shaped!.Lines.Length);
        var y = room.Y + (room.Height - shown * pitch) * Alignment.Y + pitch / 2 + size * ShapedText.BaselineBelowMiddle;
        foreach (var line in shaped.Lines[..shown])
        {
            var start = new Vector2(LineStart(line, size), shadow ? y + MathF.Max(1.5f, size / 20) : y);
            var fades = Editing is null && line.Width * size > room.Width + 1;
            foreach (var glyph in shaped.Glyphs[line.Start..line.End])
            {
                // Full alpha here, because the label's own alpha is multiplied in when the glyph
                // is painted.
                var color = shadow ? ShadowColor : glyph.Color ?? Color.WithAlpha(1);
                if (glyph.IsKey && !shadow)
                {
                    var side = glyph.Advance * size;
                    var top = y - size * ShapedText.BaselineBelowMiddle - side / 2;
                    painter.Box(new Rect(start.X + glyph.X * size, top, side, side), side / 5, KeyColors.Cap);
                    color = KeyColors.Letter;
                }

                // In a room 5 ems wide, a glyph ending at 4.25 gets 0.75 / 1.5 = 0.5, and one
                // ending at 5 is skipped.
                var fade = fades ? Maths.Clamp01((room.Width / size - glyph.X - glyph.Advance) / FadeLength) : 1;
                if (fade > 0 && glyph.Character > ' ')
                    painter.Glyph(
                        glyph,
                        start + (glyph.Offset + new Vector2(glyph.X, 0)) * size,
                        size,
                        color.WithAlpha(color.A * Color.A * fade));
            }
            y += pitch;
        }
    }

    void DrawEditing(UiPainter painter, (int Caret, int Anchor, float Since) editing, float size)
    {
        var start = LineStart(shaped!.Lines[0], size);
        var (caret, anchor) = (start + EmsBefore(editing.Caret) * size, start + EmsBefore(editing.Anchor) * size);
        var bar = new Rect(caret, Rect.Inner.Center.Y - 0.6f * size, CaretWidth, 1.2f * size);
        if (caret != anchor)
            painter.Box(bar with { X = MathF.Min(caret, anchor), Width = MathF.Abs(caret - anchor) }, 0, SelectionColor);
        else if ((Ui.Now - editing.Since) % CaretBlinkSeconds < CaretBlinkSeconds / 2)
            painter.Box(bar, 0, Color);
    }

    /// <summary>A line that is being edited slides left to keep its caret in sight.</summary>
    float LineStart(TextLine line, float size)
    {
        var room = Rect.Inner;
        // With the caret at 130 in a room of 100, the line moves left by 130 + 2 - 100 = 32.
        var hidden = Editing is { } editing ? MathF.Max(0, EmsBefore(editing.Caret) * size + CaretWidth - room.Width) : 0;
        return room.X + MathF.Max(0, room.Width - line.Width * size) * Alignment.X - hidden;
    }

    float EmsBefore(int position)
    {
        foreach (var glyph in shaped!.Glyphs)
        {
            // Right-to-left characters begin at their right edge.
            if (glyph.Cluster >= position)
                return glyph.RightToLeft ? glyph.X + glyph.Advance : glyph.X;
        }
        return shaped.Glyphs is [.., { RightToLeft: true } last] ? last.X : shaped.NaturalWidth;
    }
}
