/*
 * Wraps a framebuffer whose result always ends up in one texture. Ensure supplies a target of the
 * wanted size and kind, Begin directs drawing into it, End completes the texture, and Bind offers
 * it to a shader. A multisampled target draws into a second framebuffer, so its texture changes
 * only at End; the other kinds draw straight into the texture.
 */
using Raylib_cs;

namespace Coachline.Desktop;

/// <summary>What a render target holds.</summary>
enum TargetKind { Color, ColorAndDepth, Multisampled, ShadowDepth }

/// <summary>A picture on the graphics card that can be drawn into and then sampled.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    const int Samples = 4;

    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    /// <summary>
    /// This and sampleColors stay 0 unless the kind is Multisampled.
    /// </summary>
    readonly uint multisampled;
    readonly uint sampleColors;

    /// <summary>
    /// The size is stored first because Attach reads Width and Height.
    /// </summary>
    public RenderTarget(int width, int height, TargetKind kind)
    {
        (Width, Height, Kind) = (width, height, kind);
        var isShadow = kind == TargetKind.ShadowDepth;
        TextureId = isShadow
            ? Rlgl.LoadTextureDepth(width, height, false)
            : Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableTexture(TextureId);
        Gl.SetSampling(repeats: false, mipmaps: false);
        if (isShadow)
            Gl.CompareDepth();
        Rlgl.DisableTexture();
        var attachment = isShadow ? FramebufferAttachType.Depth : FramebufferAttachType.ColorChannel0;
        Rlgl.FramebufferAttach(framebuffer, TextureId, attachment, FramebufferAttachTextureType.Texture2D, 0);

        if (kind == TargetKind.ColorAndDepth)
            Attach(framebuffer, 0, depth: true);
        if (kind == TargetKind.Multisampled)
        {
            multisampled = Rlgl.LoadFramebuffer();
            sampleColors = Attach(multisampled, Samples, depth: false);
            // The depth buffer's id need not be kept, since it goes with its framebuffer; the
            // colour buffer's must be, for Dispose.
            Attach(multisampled, Samples, depth: true);
        }
    }

    public int Width { get; }
    public int Height { get; }
    public TargetKind Kind { get; }
    public uint TextureId { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Replaces the target when it is missing or not as asked.</summary>
    public static RenderTarget Ensure(ref RenderTarget? target, int width, int height, TargetKind kind)
    {
        // A change of size or kind disposes the old target, so a reference kept from an earlier
        // call may be dead.
        if (target is not null && (target.Width, target.Height, target.Kind) == (width, height, kind))
            return target;
        target?.Dispose();
        return target = new RenderTarget(width, height, kind);
    }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(Kind == TargetKind.Multisampled ? multisampled : framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Makes what was drawn ready for sampling.</summary>
    public void End()
    {
        if (Kind != TargetKind.Multisampled)
            return;
        // Averages the samples into the texture's framebuffer, which stays bound for drawing: call
        // Begin on the next target before drawing on.
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, multisampled);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.CopyColors(Width, Height);
    }

    public void Bind(TextureSlot slot)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(TextureId);
    }

    // Unloading a framebuffer takes its depth attachment with it.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        // A shadow map's texture is itself the depth attachment, so it has already gone with the
        // framebuffer.
        if (Kind != TargetKind.ShadowDepth)
            Rlgl.UnloadTexture(TextureId);
        if (Kind != TargetKind.Multisampled)
            return;
        Rlgl.UnloadFramebuffer(multisampled);
        Gl.DeleteRenderbuffer(sampleColors);
    }

    uint Attach(uint to, int samples, bool depth)
    {
        var buffer = Gl.CreateRenderbuffer(Width, Height, samples, depth);
        var attachment = depth ? FramebufferAttachType.Depth : FramebufferAttachType.ColorChannel0;
        Rlgl.FramebufferAttach(to, buffer, attachment, FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }
}
