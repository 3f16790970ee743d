using SkiaSharp;

namespace Coachline.Engine;

/// <summary>
/// Text in the world, as large as fits a rectangle of metres around its node. It faces -Z, like <see cref="Mesh.Quad"/>.
/// </summary>
public sealed class Label3D(string text, float width, float height) : Component
{
    const int PixelsHigh = 64;
    const int MostPixelsWide = 1024;
    const float LineHeight = 1.15f;

    string text = text;
    Color color = Color.White;
    [NotCopied] MeshRenderer? renderer;
    [NotCopied] bool painted;

    public string Text
    {
        get => text;
        set
        {
            if (text == (value ??= ""))
                return;
            text = value;
            if (painted && renderer!.Material.Texture is { } texture)
                texture.Edit(new SKRectI(0, 0, texture.Width, texture.Height), Paint);
        }
    }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            renderer?.Tint = value;
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public string Placeholder { get; init; } = "";

    public FontWeight Weight { get; init; } = FontWeight.Bold;

    /// <summary>0 sets it left, 1 right.</summary>
    public float Alignment { get; init; } = 0.5f;

    /// <summary>Shines whatever the light, as a display does.</summary>
    public bool Glows { get; init; }

    /// <summary>Drawn after the glass that it is written on, which would otherwise tint it.</summary>
    public bool LiesOnGlass { get; init; }

    public float DrawDistance { get; init; } = float.MaxValue;

    int PixelsWide => Math.Clamp((int)(PixelsHigh * width / height), 8, MostPixelsWide);

    protected override void Wake()
    {
        var texture = new Texture(PixelsWide, PixelsHigh, Paint) { Repeats = false };
        var material = new Material
        {
            Name = "Text",
            Surface = Surface.Transparent,
            Texture = texture,
            Unlit = Glows,
            DepthBias = 2,
        };
        material.DrawsLast = LiesOnGlass;
        renderer = new MeshRenderer(Mesh.Quad, material) { Tint = color, CastsShadows = false, DrawDistance = DrawDistance };
        new Node("Glyphs").Scaled(width, height, 1).OnLayer(Node.Layer).With(renderer).SetParent(Node);
    }

    protected override void OnEnabled() => renderer!.Enabled = true;

    protected override void OnDisabled() => renderer!.Enabled = false;

    void Paint(SKCanvas canvas)
    {
        painted = true;
        var shaped = new ShapedText { HasEvenFigures = true };
        shaped.Shape(text.Length > 0 ? text : Placeholder, Weight);
        var wide = PixelsHigh * width / height;
        var size = MathF.Min(PixelsHigh / (LineHeight * shaped.Lines.Length), (wide - 2) / MathF.Max(shaped.NaturalWidth, 0.1f));
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(PixelsWide / wide, 1);
        shaped.Paint(canvas, new Vector2(1 + (wide - 2) * Alignment, PixelsHigh / 2f), size, Color.White, Alignment, LineHeight);
    }
}
