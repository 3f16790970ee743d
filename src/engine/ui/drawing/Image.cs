namespace Coachline.Engine;

/// <summary>How <see cref="Image.FillAmount"/> uncovers an image: from the left, from the bottom, or clockwise.</summary>
public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>How a sprite meets a rectangle of other proportions.</summary>
public enum SpriteFit { Contain, Cover, Stretch }

/// <summary>A sprite or, without one, a rounded rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public SpriteFit Fit { get; set; }

    /// <summary>Off for a frame that is to stay empty until it is given a sprite.</summary>
    public bool DrawsWithoutSprite { get; set; } = true;

    public float Radius { get; set; }

    /// <summary>Multiplies the colour at the bottom, or at the right when <see cref="ShadesAcross"/>.</summary>
    public Color? Gradient { get; set; }

    public bool ShadesAcross { get; set; }
    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.White;
    public float ShadowReach { get; set; }
    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.45f);

    public FillMode FillMode { get; set; }
    public float FillAmount { get; set; } = 1;

    /// <summary>Where a radial fill begins and how far it goes when full, in degrees clockwise from the top.</summary>
    public (float From, float Sweep) Arc { get; set; } = (0, 360);

    /// <summary>Makes a radial fill a round-ended stroke this thick instead of a slice.</summary>
    public float RingWidth { get; set; }

    public override void Draw(UiPainter painter)
    {
        var (area, amount) = (Rect.Area, Maths.Clamp01(FillAmount));
        if (area.IsEmpty || (Sprite is null && !DrawsWithoutSprite))
            return;

        if (ShadowReach > 0)
            painter.Halo(area with { Y = ShadowReach / 5 }, Radius, ShadowReach, ShadowColor);
        if (amount > 0)
        {
            if (FillMode == FillMode.Radial)
                DrawArc(painter, area, amount);
            else if (Sprite is not null)
                DrawSprite(painter, Sprite, area, amount);
            else if (Lit(Color) is { A: > 0 } color)
                painter.Box(Filled(area, amount), Radius, color, color * Gradient, ShadesAcross);
        }
        if (BorderWidth > 0)
            painter.Border(area, Radius, BorderWidth, BorderColor);
    }

    static Rect Centred(Rect around, Vector2 size) =>
        new(around.Center.X - size.X / 2, around.Center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>Shows the state of the control that it is part of; a clear face lights up faintly.</summary>
    Color Lit(Color color) => Rect.Glow switch
    {
        0 => color,
        > 0 when color.A == 0 && Node.Get<Control>() is not null => Color.White.WithAlpha(Rect.Glow * 0.7f),
        > 0 when color.A < 0.5f => color.WithAlpha(color.A * (1 + 4 * Rect.Glow)),
        > 0 => Color.Lerp(color, Color.White, Rect.Glow),
        _ => color.Shade(1 + Rect.Glow),
    };

    Rect Filled(Rect area, float amount) => FillMode == FillMode.Vertical
        ? area with { Y = area.Bottom - area.Height * amount, Height = area.Height * amount }
        : area with { Width = area.Width * amount };

    void DrawSprite(UiPainter painter, Sprite picture, Rect area, float amount)
    {
        var (ratio, part) = (area.Size / picture.Size, new Rect(0, 0, 1, 1));
        if (Fit == SpriteFit.Contain)
            area = Centred(area, picture.Size * MathF.Min(ratio.X, ratio.Y));
        else if (Fit == SpriteFit.Cover)
            part = Centred(part, ratio / MathF.Max(ratio.X, ratio.Y));
        painter.Picture(picture, Filled(area, amount), Color, Radius, Filled(part, amount));
    }

    void DrawArc(UiPainter painter, Rect area, float amount)
    {
        var (radius, sweep) = (MathF.Min(area.Width, area.Height) / 2, Arc.Sweep * amount);
        painter.Arc(area, RingWidth > 0 ? RingWidth : radius, Arc.From, sweep, Color, Sprite);
        if (RingWidth <= 0 || Color.A < 1 || MathF.Abs(sweep) >= 360)
            return;
        foreach (var angle in (ReadOnlySpan<float>)[Arc.From, Arc.From + sweep])
        {
            var end = area.Center + UiPainter.Clockwise(angle) * (radius - RingWidth / 2);
            painter.Line(end, end, RingWidth, Color);
        }
    }
}
