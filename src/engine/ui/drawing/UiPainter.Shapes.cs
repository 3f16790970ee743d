namespace Coachline.Engine;

public sealed partial class UiPainter
{
    const int MostCornerSteps = 16;
    const float DegreesPerArcStep = 5;

    /// <summary>Half a pixel: an edge fades from this far inside to this far outside.</summary>
    float Fringe => 0.5f / scale;

    /// <summary>A rounded rectangle, shading down (or across) to a second colour when one is given.</summary>
    public void Box(Rect area, float radius, Color color, Color? to = null, bool across = false)
    {
        area = Snapped(area);
        Rounded(area, radius, Plain(area, color, to) with { Across = across });
    }

    /// <summary>A line along the inside of a rounded rectangle's edge.</summary>
    public void Border(Rect area, float radius, float width, Color color)
    {
        area = Snapped(area);
        width = MathF.Max(1, MathF.Round(width * scale)) / scale;
        Rings(area, radius, Plain(area, color), [(-width - Fringe, 0), (-width + Fringe, 1), (-Fringe, 1), (Fringe, 0)]);
    }

    /// <summary>
    /// A soft shadow or glow around a rounded rectangle; its middle is left out, since the shape will cover it.
    /// </summary>
    public void Halo(Rect area, float radius, float reach, Color color) => Rings(
        area,
        MathF.Max(radius, reach / 2),
        Plain(area, color),
        [(-reach / 2, 1), (-reach / 8, 0.72f), (reach / 4, 0.3f), (reach * 0.6f, 0.08f), (reach, 0)]);

    /// <summary>Covers everything outside a rounded rectangle, out to <paramref name="reach"/>.</summary>
    public void Surround(Rect area, float radius, float reach, Color color) =>
        Rings(area, radius, Plain(area, color), [(-Fringe, 0), (Fringe, 1), (reach, 1)]);

    /// <summary>A part of a ring, or of a disc when it is as thick as its radius. Degrees run clockwise from the top.</summary>
    public void Arc(Rect area, float thickness, float from, float sweep, Color color, Sprite? sprite = null)
    {
        var paint = Plain(area, color);
        if (sprite is not null)
            (paint.Texture, paint.Uv) = Source(sprite, area.Size);

        var outer = MathF.Min(area.Width, area.Height) / 2;
        var inner = outer - thickness;
        ReadOnlySpan<(float Radius, float Alpha)> bands = inner > Fringe
            ? [(inner - Fringe, 0), (inner + Fringe, 1), (outer - Fringe, 1), (outer + Fringe, 0)]
            : [(0, 1), (outer - Fringe, 1), (outer + Fringe, 0)];
        var steps = (int)MathF.Ceiling(MathF.Abs(sweep) / DegreesPerArcStep);
        for (var step = 0; step < steps; step++)
        {
            var (a, b) = (Clockwise(from + sweep * step / steps), Clockwise(from + sweep * (step + 1) / steps));
            for (var i = 1; i < bands.Length; i++)
            {
                var (near, far) = (bands[i - 1], bands[i]);
                list.AddQuad(
                    paint.Texture,
                    Vertex(area.Center + a * near.Radius, paint, near.Alpha),
                    Vertex(area.Center + a * far.Radius, paint, far.Alpha),
                    Vertex(area.Center + b * far.Radius, paint, far.Alpha),
                    Vertex(area.Center + b * near.Radius, paint, near.Alpha));
            }
        }
    }

    /// <summary>A straight stroke with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var (outer, wasUpright, along) = (toScreen, upright, to - from);
        toScreen = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(from) * outer;
        upright = false;
        Box(new Rect(-width / 2, -width / 2, along.Length() + width, width), width / 2, color);
        (toScreen, upright) = (outer, wasUpright);
    }

    internal static Vector2 Clockwise(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return new Vector2(sin, -cos);
    }

    Paint Plain(Rect area, Color color, Color? to = null) =>
        new(atlas.Texture, area, new Rect(UiAtlas.WhiteUv.X, UiAtlas.WhiteUv.Y, 0, 0), color, to ?? color);

    void Rounded(Rect area, float radius, in Paint paint)
    {
        var sharp = radius <= 0 && upright;
        Span<Vector2> edge = stackalloc Vector2[4 * (MostCornerSteps + 1)];
        edge = edge[..Outline(area, radius, sharp ? 0 : -Fringe, edge)];

        // Strips between the left and the right side: a fan's slivers are slow on a software rasteriser.
        for (int right = 0, left = edge.Length - 1; right + 1 < left; right++, left--)
        {
            var (a, b) = (Vertex(edge[left], paint), Vertex(edge[right], paint));
            list.AddQuad(paint.Texture, a, b, Vertex(edge[right + 1], paint), Vertex(edge[left - 1], paint));
        }
        if (!sharp)
            Rings(area, radius, paint, [(-Fringe, 1), (Fringe, 0)]);
    }

    void Rings(Rect area, float radius, in Paint paint, ReadOnlySpan<(float Outset, float Alpha)> rings)
    {
        Span<Vector2> inner = stackalloc Vector2[4 * (MostCornerSteps + 1)];
        Span<Vector2> outer = stackalloc Vector2[inner.Length];
        var count = Outline(area, radius, rings[0].Outset, inner);
        for (var ring = 1; ring < rings.Length; ring++)
        {
            Outline(area, radius, rings[ring].Outset, outer);
            var (near, far) = (rings[ring - 1].Alpha, rings[ring].Alpha);
            for (int i = 0, last = count - 1; i < count && rings[ring].Outset - rings[ring - 1].Outset > 0.001f; last = i++)
            {
                var (a, b) = (Vertex(inner[last], paint, near), Vertex(outer[last], paint, far));
                list.AddQuad(paint.Texture, a, b, Vertex(outer[i], paint, far), Vertex(inner[i], paint, near));
            }
            outer.CopyTo(inner);
        }
    }

    /// <summary>
    /// The points of a rounded rectangle grown by <paramref name="outset"/>, clockwise from the top right corner.
    /// </summary>
    int Outline(Rect area, float radius, float outset, Span<Vector2> points)
    {
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        var steps = Math.Min((int)MathF.Ceiling(MathF.Sqrt(radius * scale) * 1.2f), MostCornerSteps);
        var grown = steps == 0 ? 0 : MathF.Max(0, radius + outset);
        var centres = area.Inflated(outset - grown);
        var count = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = new Vector2(corner < 2 ? centres.Right : centres.X, corner is 1 or 2 ? centres.Bottom : centres.Y);
            for (var step = 0; step <= steps; step++)
                points[count++] = steps == 0 ? centre : centre + grown * Clockwise(90 * (corner + (float)step / steps));
        }
        return count;
    }

    UiVertex Vertex(Vector2 point, in Paint paint, float alpha = 1)
    {
        var share = Vector2.Clamp((point - paint.Area.Position) / paint.Area.Size, Vector2.Zero, Vector2.One);
        var color = Color.Lerp(paint.From, paint.To, paint.Across ? share.X : share.Y);
        return Vertex(point, paint.Uv.Position + share * paint.Uv.Size, color.WithAlpha(color.A * alpha));
    }

    /// <summary>How a texture and two colours are spread over an area.</summary>
    record struct Paint(Texture Texture, Rect Area, Rect Uv, Color From, Color To, bool Across = false);
}
