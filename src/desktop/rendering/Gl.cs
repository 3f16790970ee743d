using System.Runtime.InteropServices;

namespace Coachline.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on. They need a current context from the first use on.</summary>
static unsafe class Gl
{
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;
    public const int One = 1;
    public const int Zero = 0;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int Add = 0x8006;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;

    const int ColorBit = 0x4000;
    const uint Triangles = 4;
    const uint UnsignedShort = 0x1403;
    const uint Texture2D = 0x0DE1;
    const uint Renderbuffer = 0x8D41;

    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1");

    static readonly nint TexParameter = Find("glTexParameteri");
    static readonly nint Enable = Find("glEnable");
    static readonly nint Disable = Find("glDisable");
    static readonly nint PolygonOffset = Find("glPolygonOffset");
    static readonly nint FrontFace = Find("glFrontFace");
    static readonly nint ClearBuffers = Find("glClear");
    static readonly nint MultiDrawElements = Find("glMultiDrawElements");
    static readonly nint BlitFramebuffer = Find("glBlitFramebuffer");
    static readonly nint FlushAll = Find("glFlush");
    static readonly nint FinishAll = Find("glFinish");
    static readonly nint PixelStore = Find("glPixelStorei");

    /// <summary>The driver's name for what draws, such as a graphics card's model.</summary>
    public static string Renderer { get; } = Text(0x1F01);

    /// <summary>The version of OpenGL, followed by the driver's own.</summary>
    public static string Version { get; } = Text(0x1F02);

    /// <summary>Whether the picture is drawn by the processor, for want of a graphics card.</summary>
    public static bool IsSoftware { get; } =
        Renderer.Contains("pipe", StringComparison.Ordinal) || Renderer.Contains("Software", StringComparison.Ordinal);

    public static void Flush() => ((delegate* unmanaged<void>)FlushAll)();

    public static void Finish() => ((delegate* unmanaged<void>)FinishAll)();

    public static void Clear(bool color) => ((delegate* unmanaged<int, void>)ClearBuffers)(0x100 | (color ? ColorBit : 0));

    public static void SetClockwiseFront(bool clockwise) =>
        ((delegate* unmanaged<uint, void>)FrontFace)(clockwise ? 0x900u : 0x901u);

    /// <summary>
    /// Pushes triangles away from the eye by their slope and by steps of depth; negative values pull them nearer.
    /// </summary>
    public static void SetDepthOffset(float slope, float steps)
    {
        ((delegate* unmanaged<uint, void>)(slope == 0 ? Disable : Enable))(0x8037);
        ((delegate* unmanaged<float, float, void>)PolygonOffset)(slope, steps);
    }

    /// <summary>For the bound texture.</summary>
    public static void SetSampling(bool repeats, bool mipmaps)
    {
        // Blending two mipmap levels doubles the work of a software rasteriser.
        var minified = !mipmaps ? 0x2601 : IsSoftware ? 0x2701 : 0x2703;
        SetTextureParameter(0x2800, 0x2601);
        SetTextureParameter(0x2801, minified);
        SetTextureParameter(0x2802, repeats ? 0x2901 : 0x812F);
        SetTextureParameter(0x2803, repeats ? 0x2901 : 0x812F);
        if (mipmaps && !IsSoftware)
            SetTextureParameter(0x84FE, 8);
    }

    /// <summary>Makes the bound depth texture answer how much of a place lies nearer than what it holds.</summary>
    public static void CompareDepth() => SetTextureParameter(0x884C, 0x884E);

    /// <summary>The pixels in a row of the picture that an upload is cut from; 0 for no cutting.</summary>
    public static void SetUploadRowLength(int pixels) => ((delegate* unmanaged<uint, int, void>)PixelStore)(0x0CF2, pixels);

    public static void Draw(ReadOnlySpan<IndexRange> ranges)
    {
        var counts = stackalloc int[ranges.Length];
        var offsets = stackalloc nint[ranges.Length];
        for (var i = 0; i < ranges.Length; i++)
            (counts[i], offsets[i]) = (ranges[i].Count, ranges[i].Start * sizeof(ushort));
        ((delegate* unmanaged<uint, int*, uint, nint*, int, void>)MultiDrawElements)(
            Triangles, counts, UnsignedShort, offsets, ranges.Length);
    }

    /// <summary>From the framebuffer bound for reading to the one bound for drawing.</summary>
    public static void CopyColors(int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, uint, void>)BlitFramebuffer)(
            0, 0, width, height, 0, 0, width, height, ColorBit, 0x2600);

    public static uint CreateRenderbuffer(int width, int height, int samples, bool depth)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        ((delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample"))(
            Renderbuffer, samples, depth ? 0x81A6u : 0x8058u, width, height);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    /// <summary>R, G, B, A bytes of the bound framebuffer, bottom row first.</summary>
    public static void ReadPixels(int width, int height, nint into) =>
        ((delegate* unmanaged<int, int, int, int, uint, uint, nint, void>)Find("glReadPixels"))(
            0, 0, width, height, 0x1908, UnsignedByte, into);

    static string Text(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(name)) ?? "";

    static void SetTextureParameter(uint name, int value) =>
        ((delegate* unmanaged<uint, uint, int, void>)TexParameter)(Texture2D, name, value);

    static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // Windows exports only the oldest calls.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, "wglGetProcAddress"))(text);
    }
}
