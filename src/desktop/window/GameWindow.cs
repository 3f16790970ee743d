using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Coachline.Desktop;

/// <summary>The native window, with its graphics context. A process has at most one.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const double ShortestFrame = 1 / 60.0;

    /// <summary>What the native library logs when it cannot open a window, and what that means.</summary>
    static readonly (string Sign, string? Reason)[] Failures =
    [
        ("Failed to initialize GLFW", "there is no display"),
        ("Error: 65542", "the system has no OpenGL driver"),
        ("Error: 65543", "the graphics driver lacks OpenGL 3.3"),
        ("Error: 65545", "the graphics driver offers no usable picture format"),
        ("Failed to initialize Window", "the window system refused it"),
    ];

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly InputPump input;
    double frameStart;
    bool wasMinimised;
    bool? hadFocus;

    /// <summary>Where no window can be had, it says so in one line and ends the process.</summary>
    public GameWindow(int width, int height, bool visible = true)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnNativeWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (visible ? 0 : ConfigFlags.HiddenWindow));
        Raylib.InitWindow(width, height, Device.ProductName);
        Raylib.SetWindowMinSize(Math.Min(width, 640), Math.Min(height, 360));
        Raylib.SetExitKey(KeyboardKey.Null);
        input = new InputPump();
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }
    public bool CloseRequested => Raylib.WindowShouldClose();
    public Vector2 Size => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>Whether the processor draws the picture, for want of a graphics card.</summary>
    public bool IsSoftware => Gl.IsSoftware;

    /// <summary>
    /// Waits out the last frame, tells the run what has happened since, and answers the seconds that have passed. Without
    /// <paramref name="takesInput"/> the keys and the pointer are left to whoever plays instead of a person.
    /// </summary>
    public float BeginFrame(Run run, bool takesInput = true)
    {
        if (frameStart + ShortestFrame - clock.Elapsed.TotalSeconds is > 0 and var spare)
            Raylib.WaitTime(spare);
        var seconds = clock.Elapsed.TotalSeconds - frameStart;
        frameStart += seconds;

        if (takesInput)
            input.Pump(Input.Feed);
        else
            Raylib.PollInputEvents();
        Device.ScreenSize = Size;

        // Without a window manager the focus never arrives, though the keys do: only a change counts.
        bool focused = Raylib.IsWindowFocused();
        if (hadFocus is { } before && before != focused)
            run.SetFocus(focused);
        hadFocus = focused;
        if (wasMinimised != Raylib.IsWindowMinimized())
            run.SetPaused(wasMinimised = !wasMinimised);
        return (float)seconds;
    }

    /// <summary>Draws the current run and shows it.</summary>
    public void Show()
    {
        if (wasMinimised)
            return;
        Renderer.Draw();
        Present();
    }

    public void SetIcon(Texture icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var read = icon.Read();
        using var source = read.Pixels.PeekPixels();
        source.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)pixels.GetPixels(),
            Width = icon.Width,
            Height = icon.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Returns when all that was asked of the graphics card is done.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>The window's own pixels, between drawing and presenting.</summary>
    public SKBitmap ReadPixels() => Renderer.ReadBack((int)Size.X, (int)Size.Y);

    public void Dispose()
    {
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
    }

    // After any of the known failures the native library would go on without a context, and crash.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnNativeWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        var reason = Raylib.IsWindowReady() ? null : Array.Find(Failures, failure => text.Contains(failure.Sign)).Reason;
        if (reason is not null)
        {
            Console.Error.WriteLine($"{Device.ProductName} cannot open its window: {reason}.");
            Environment.Exit(1);
        }
        if (text.Contains("Compile error") || text.Contains("Link error"))
            Console.Error.WriteLine(text);
    }
}
