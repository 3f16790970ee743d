using SkiaSharp;

namespace Coachline.Engine;

/// <summary>
/// One texture of glyphs and drawings at the very size they are shown, so that a screen is crisp and takes few draws.
/// </summary>
sealed class UiAtlas
{
    public const int LargestEntry = 400;

    /// <summary>A glyph is kept in this many positions across a pixel, and its size in as many steps a pixel.</summary>
    public const int Subpixels = 4;

    const int Side = 2048;
    const int Gutter = 2;
    const int WhiteSide = 4;

    readonly Dictionary<(object Source, int A, int B, int C), Entry> entries = [];
    readonly List<(int Y, int Height, int Used)> shelves = [];
    bool full = true;

    public Texture Texture { get; } = new(Side, Side) { Repeats = false, Mipmaps = false };

    /// <summary>Plain shapes point here, and so share a draw with the text on them.</summary>
    public static Vector2 WhiteUv => new(WhiteSide / 2f / Side);

    /// <summary>A full atlas starts afresh between frames; what found no room is missing for one frame.</summary>
    public void BeginFrame()
    {
        if (!full)
            return;
        full = false;
        entries.Clear();
        shelves.Clear();
        shelves.Add((0, WhiteSide + Gutter, Side));
        Texture.Edit(new SKRectI(0, 0, Side, Side), static canvas => canvas.Clear(SKColors.Transparent));
        Texture.Edit(new SKRectI(0, 0, WhiteSide, WhiteSide), static canvas => canvas.Clear(SKColors.White));
    }

    public Entry Glyph(FontFace face, ushort id, float pixelSize, int subpixel)
    {
        var key = (face, id, (int)MathF.Round(pixelSize * Subpixels), subpixel);
        return entries.TryGetValue(key, out var entry) ? entry : entries[key] = PaintGlyph(face, id, key.Item3, subpixel);
    }

    public Entry Drawing(Sprite sprite, int width, int height)
    {
        var key = (sprite, width, height, 0);
        return entries.TryGetValue(key, out var entry) ? entry : entries[key] = PaintDrawing(sprite, width, height);
    }

    Entry PaintGlyph(FontFace face, ushort id, int sizeSteps, int subpixel)
    {
        using var font = face.AtSize((float)sizeSteps / Subpixels);
        using var outline = font.GetGlyphPath(id);
        if (outline is null || outline.IsEmpty)
            return default;

        var box = SKRectI.Ceiling(outline.Bounds, outwards: true);
        box.Inflate(2, 1);
        return Add(box, canvas =>
        {
            // A hairline round the outline makes up for light text looking thin when it is blended without gamma.
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 0.12f };
            paint.Style = SKPaintStyle.StrokeAndFill;
            canvas.Translate((float)subpixel / Subpixels, 0);
            canvas.DrawPath(outline, paint);
        });
    }

    Entry PaintDrawing(Sprite sprite, int width, int height) => Add(new SKRectI(0, 0, width, height), canvas =>
    {
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Drawing!(canvas);
    });

    Entry Add(SKRectI box, Action<SKCanvas> paint)
    {
        if (Reserve(box.Width + Gutter, box.Height + Gutter) is not { } place)
        {
            full = true;
            return default;
        }

        Texture.Edit(SKRectI.Create(place, box.Size), canvas =>
        {
            canvas.Translate(place.X - box.Left, place.Y - box.Top);
            paint(canvas);
        });
        var uv = new Rect((float)place.X / Side, (float)place.Y / Side, (float)box.Width / Side, (float)box.Height / Side);
        return new Entry(new Rect(box.Left, box.Top, box.Width, box.Height), uv);
    }

    SKPointI? Reserve(int width, int height)
    {
        height = (height + 7) / 8 * 8;
        var index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Side);
        if (index < 0)
        {
            var top = shelves[^1].Y + shelves[^1].Height;
            if (top + height > Side)
                return null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
        }

        var (y, _, used) = shelves[index];
        shelves[index] = (y, height, used + width);
        return new SKPointI(used, y);
    }

    /// <summary>The pixels that it covers around its origin, and where they lie in the texture.</summary>
    public readonly record struct Entry(Rect Box, Rect Uv);
}
