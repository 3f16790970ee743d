namespace Coachline.Engine;

/// <summary>Turns shapes, pictures and glyphs, given in a rectangle's own units, into smooth-edged triangles.</summary>
public sealed partial class UiPainter
{
    static readonly Rect WholeTexture = new(0, 0, 1, 1);
    static readonly Color DarkestGrey = Color.Hex(0x0B111A), LightestGrey = Color.Hex(0x66748A);

    // Only the window's thread draws, so all runs can fill one atlas.
    readonly UiAtlas atlas = SharedCache.Get(typeof(UiAtlas), () => new UiAtlas());
    UiDrawList list = null!;
    Matrix3x2 toScreen;
    float opacity;
    bool greyed;

    /// <summary>Pixels to a unit of the canvas, and to a unit of the rectangle, which an animation may have scaled.</summary>
    float canvasScale, scale;

    /// <summary>Neither turned nor scaled by an animation, so it can be laid on whole pixels.</summary>
    bool upright;

    /// <summary>A picture, or the part of it that <paramref name="part"/> gives in shares of its size.</summary>
    public void Picture(Sprite sprite, Rect area, Color color, float radius = 0, Rect? part = null)
    {
        var shown = part ?? WholeTexture;
        area = Snapped(area);
        var (texture, uv) = Source(sprite, area.Size / shown.Size);
        uv = new Rect(uv.X + shown.X * uv.Width, uv.Y + shown.Y * uv.Height, shown.Width * uv.Width, shown.Height * uv.Height);
        if (radius > 0)
            Rounded(area, radius, new Paint(texture, area, uv, color, color));
        else
            Quad(texture, area, uv, color);
    }

    public void Glyph(in Glyph glyph, Vector2 origin, float size, Color color)
    {
        var subpixel = 0;
        if (upright)
        {
            var exact = Vector2.Transform(origin, toScreen);
            var whole = new Vector2(MathF.Floor(exact.X), MathF.Round(exact.Y));
            subpixel = (int)((exact.X - whole.X) * UiAtlas.Subpixels);
            origin += (whole - exact) / scale;
        }

        var pixelSize = MathF.Min(size * canvasScale, UiAtlas.LargestEntry);
        var (box, uv) = atlas.Glyph(glyph.Face, glyph.Id, pixelSize, subpixel);
        var unit = size / pixelSize;
        if (!box.IsEmpty)
            Quad(
                atlas.Texture,
                new Rect(origin.X + box.X * unit, origin.Y + box.Y * unit, box.Width * unit, box.Height * unit),
                uv,
                color);
    }

    internal void BeginFrame(UiDrawList target)
    {
        list = target;
        atlas.BeginFrame();
    }

    internal void Enter(UiRect rect, float pixelsPerUnit)
    {
        (toScreen, opacity, canvasScale, list.Clip) = (rect.ToScreen, rect.Opacity, pixelsPerUnit, rect.Clip);
        greyed = rect.IsGreyed;
        scale = MathF.Max(MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant())), 0.001f);
        upright =
            MathF.Abs(toScreen.M11 - canvasScale) + MathF.Abs(toScreen.M22 - canvasScale) + MathF.Abs(toScreen.M12) < 0.0005f;
    }

    (Texture Texture, Rect Uv) Source(Sprite sprite, Vector2 size)
    {
        var pixels = Vector2.Round(size * canvasScale);
        if (sprite.Drawing is null || MathF.Max(pixels.X, pixels.Y) > UiAtlas.LargestEntry || MathF.Min(pixels.X, pixels.Y) < 1)
            return (sprite.TextureFor(pixels.X), WholeTexture);
        var entry = atlas.Drawing(sprite, (int)pixels.X, (int)pixels.Y);
        return entry.Box.IsEmpty ? (sprite.Texture, WholeTexture) : (atlas.Texture, entry.Uv);
    }

    Rect Snapped(Rect area)
    {
        if (!upright)
            return area;
        var exact = Vector2.Transform(area.Position, toScreen);
        var corner = area.Position + (Vector2.Round(exact) - exact) / scale;
        var size = Vector2.Max(Vector2.Round(area.Size * scale), Vector2.One) / scale;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    void Quad(Texture texture, Rect area, Rect uv, Color color) => list.AddQuad(
        texture,
        Vertex(area.Position, uv.Position, color),
        Vertex(new Vector2(area.Right, area.Y), new Vector2(uv.Right, uv.Y), color),
        Vertex(area.Position + area.Size, uv.Position + uv.Size, color),
        Vertex(new Vector2(area.X, area.Bottom), new Vector2(uv.X, uv.Bottom), color));

    UiVertex Vertex(Vector2 point, Vector2 uv, Color color) =>
        new(Vector2.Transform(point, toScreen), uv, (greyed ? Grey(color) : color).WithAlpha(color.A * opacity).Pack());

    /// <summary>Keeps light and dark apart, so that a control out of use can still be read.</summary>
    static Color Grey(Color color) => Color.Lerp(DarkestGrey, LightestGrey, 0.3f * color.R + 0.59f * color.G + 0.11f * color.B);
}
