namespace Coachline.Desktop;

/// <summary>Takes the world's picture to the window, with the glow of its lamps and slightly darker corners.</summary>
sealed class PresentPass
{
    /// <summary>The glow is worked out on a picture of this height, whatever the window's.</summary>
    const int GlowHeight = 180;

    readonly ShaderProgram gather = new("screen.vert", "bloom.frag", "GATHER");
    readonly ShaderProgram blur = new("screen.vert", "bloom.frag");
    readonly ShaderFamily<Effects> programs = new("screen.vert", "present.frag");
    readonly VertexBuffer empty = new();
    RenderTarget? glow;
    RenderTarget? halfBlurred;

    [Flags]
    enum Effects { None = 0, Bloom = 1, Smoothed = 2 }

    public void SpreadGlow(RenderTarget picture)
    {
        var width = Math.Max(1, GlowHeight * picture.Width / picture.Height);
        var first = RenderTarget.Ensure(ref glow, width, GlowHeight, TargetKind.Color);
        var second = RenderTarget.Ensure(ref halfBlurred, width, GlowHeight, TargetKind.Color);
        Pipeline.Flat();
        Filter(gather, picture, first, Vector2.One / (4 * first.Size));
        Filter(blur, first, second, Vector2.UnitX / first.Size);
        Filter(blur, second, first, Vector2.UnitY / first.Size);
    }

    /// <summary>Draws into the current target. With any bloom, <see cref="SpreadGlow"/> must have come first.</summary>
    public void Draw(RenderTarget picture, float bloom, bool smoothsEdges)
    {
        Pipeline.Flat();
        picture.Bind(TextureSlot.ColorMap);
        if (bloom > 0)
            glow!.Bind(TextureSlot.EmissionMap);
        var effects = (bloom > 0 ? Effects.Bloom : Effects.None) | (smoothsEdges ? Effects.Smoothed : Effects.None);
        programs[effects].Use(new Vector4(Vector2.One / picture.Size, bloom, 0));
        Pipeline.CoverPicture(empty);
    }

    void Filter(ShaderProgram program, RenderTarget from, RenderTarget to, Vector2 stride)
    {
        to.Begin();
        from.Bind(TextureSlot.ColorMap);
        program.Use(new Vector4(stride, 0, 0));
        Pipeline.CoverPicture(empty);
    }
}
