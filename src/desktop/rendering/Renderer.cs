using System.Runtime.CompilerServices;
using Raylib_cs;
using SkiaSharp;

namespace Coachline.Desktop;

/// <summary>Draws the current run: the cameras' textures, the main camera's view, then the screens over it.</summary>
public sealed class Renderer
{
    static readonly Color Backdrop = Color.Hex(0x0E1621);

    readonly GpuStore store = new();
    readonly UiDrawList overlayList = new();
    readonly ConditionalWeakTable<Camera, StrongBox<long>> lastDrawn = [];
    readonly StillWatch still = new();
    readonly PresentPass present = new();
    readonly WorldPass world;
    readonly OverlayPass overlay;
    readonly Prefetch prefetch;
    RenderTarget? picture;
    RenderTarget? photograph;
    long pictures;

    internal Renderer()
    {
        (world, overlay) = (new WorldPass(store), new OverlayPass(store));
        prefetch = new Prefetch(store, world.ForgetIdlePrograms);
    }

    /// <summary>What the main camera drew last.</summary>
    public DrawCounts MainView { get; private set; }

    /// <summary>Draws into the window, which must be of the device's screen size.</summary>
    public void Draw()
    {
        prefetch.Advance();
        Draw(null);
    }

    /// <summary>Draws a picture of the device's screen size, however large the window is.</summary>
    public SKBitmap Photograph()
    {
        var (width, height) = ((int)Device.ScreenSize.X, (int)Device.ScreenSize.Y);
        store.IsPatient = true;
        Draw(RenderTarget.Ensure(ref photograph, width, height, TargetKind.Color));
        store.IsPatient = false;
        return ReadBack(width, height);
    }

    /// <summary>The simplest frame there is, one picture over the whole window, by which a machine's speed is measured.</summary>
    public void DrawReference(Texture texture)
    {
        BeginOutput(null);
        Pipeline.Clear(Backdrop);
        overlayList.Clear();
        overlayList.AddRect(texture, Device.SafeArea, new Rect(0, 0, 1, 1), Color.White);
        overlay.Draw(overlayList, Device.ScreenSize);
    }

    /// <summary>What was drawn last.</summary>
    internal static SKBitmap ReadBack(int width, int height)
    {
        using var upsideDown = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gl.ReadPixels(width, height, upsideDown.GetPixels());
        var upright = new SKBitmap(upsideDown.Info);
        for (var (row, length) = (0, upright.RowBytes); row < height; row++)
            upsideDown.GetPixelSpan().Slice(row * length, length).CopyTo(upright.GetPixelSpan()[((height - 1 - row) * length)..]);
        return upright;
    }

    static void BeginOutput(RenderTarget? output)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)Device.ScreenSize.X, (int)Device.ScreenSize.Y);
        output?.Begin();
    }

    void Draw(RenderTarget? output)
    {
        var quality = Quality.Current;
        pictures++;
        store.Sweep();
        RenderWorld.Current.DrawOverlay(overlayList);
        DrawTextures(quality, everyOne: output is not null);

        if (Camera.Main is { } camera)
            DrawMainView(camera, quality, output);
        else
        {
            // The loading screen draws no world, so the last scene's picture, multisampled in the showroom, goes now.
            picture?.Dispose();
            picture = null;
            MainView = default;
            BeginOutput(output);
            Pipeline.Clear(Backdrop);
        }
        overlay.Draw(overlayList, Device.ScreenSize);
    }

    void DrawMainView(Camera camera, QualityLevel quality, RenderTarget? output)
    {
        // Multisampling doubles a software rasteriser's work. There is time for that in a photograph and in the showroom.
        var (size, lighting) = (Vector2.Max(Device.ScreenSize * quality.Resolution, Vector2.One), SceneLighting.Current);
        var multisamples = quality.AntiAliasing
            && (!Gl.IsSoftware || output is not null || (lighting.Indoors && quality.IsLavish));
        var kind = multisamples ? TargetKind.Multisampled : TargetKind.ColorAndDepth;
        var target = RenderTarget.Ensure(ref picture, (int)size.X, (int)size.Y, kind);

        // In daylight no lamp outshines its surroundings.
        var blooms = quality.Bloom && PostEffects.AllowsBloom && camera.Background is null;
        var bloom = blooms ? lighting.Bloom * (lighting.Indoors ? 1 : lighting.Night) : 0;
        if (still.HasChanged(RenderWorld.Current, camera, HashCode.Combine(target, quality, bloom)))
        {
            MainView = world.Draw(camera, target, quality);
            if (bloom > 0)
                present.SpreadGlow(target);
        }

        BeginOutput(output);
        present.Draw(target, bloom, smoothsEdges: quality.AntiAliasing && !multisamples && PostEffects.AllowsSmoothing);
    }

    /// <summary>
    /// Of the cameras that are due, only the latest is drawn, so that mirrors and maps never add up to a hitch.
    /// </summary>
    void DrawTextures(QualityLevel quality, bool everyOne)
    {
        (Camera? Camera, long Overdue) latest = (null, -1);
        foreach (var camera in RenderWorld.Current.Cameras)
        {
            if (camera.Target is null)
                continue;
            if (!lastDrawn.TryGetValue(camera, out var last) || camera.RefreshInterval == 1
                || (everyOne && camera.RefreshInterval > 0))
                DrawTexture(camera, quality);
            else if (camera.RefreshInterval > 0 && pictures - last.Value - camera.RefreshInterval is var overdue
                && overdue > latest.Overdue)
                latest = (camera, overdue);
        }
        if (latest.Camera is not null)
            DrawTexture(latest.Camera, quality);
    }

    void DrawTexture(Camera camera, QualityLevel quality)
    {
        lastDrawn.GetOrCreateValue(camera).Value = pictures;
        var isHurried = Gl.IsSoftware && camera.RefreshInterval > 0;
        var target = store.TargetOf(camera.Target!, isHurried ? TargetKind.ColorAndDepth : TargetKind.Multisampled);
        world.Draw(camera, target, quality);
    }
}
