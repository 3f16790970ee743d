using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coachline.Engine;

/// <summary>
/// A picture for surfaces and screens. It is painted only when something first draws it, so a run without a display never pays
/// for it. Pixels are R, G, B, A bytes with premultiplied alpha, top row first.
/// </summary>
public class Texture(int width, int height, Action<SKCanvas>? paint = null) : IShared
{
    SKBitmap? pixels;
    SKRectI changed;
    int readers;
    bool isReleased;
    Func<Func<int, int, Color>>? compute;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Tiles beyond its edges rather than stretching them.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Keeps smaller versions of itself, so that it does not shimmer from afar.</summary>
    public bool Mipmaps { get; init; } = true;

    /// <summary>Whether the pixels are at hand, so that reading them now costs no painting.</summary>
    public bool IsPainted
    {
        get
        {
            lock (this)
                return pixels is not null;
        }
    }

    /// <summary>Grows with every <see cref="Edit"/>.</summary>
    public int Version { get; private set; }

    public static Texture White { get; } = new(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>Paints the picture if that has not happened yet. Safe on any thread, so a loading screen can do it ahead.</summary>
    public void PaintAhead()
    {
        lock (this)
            pixels ??= Paint();
    }

    /// <summary>
    /// The pixels, painted first if need be, which are kept until the lease is disposed. Safe on any thread.
    /// </summary>
    public Lease Read()
    {
        lock (this)
        {
            readers++;
            return new Lease(this, pixels ??= Paint());
        }
    }

    /// <summary>A picture computed pixel by pixel from x and y.</summary>
    public static Texture Computed(int width, int height, Func<int, int, Color> colorAt, bool repeats = true) =>
        Computed(width, height, repeats, () => colorAt);

    /// <param name="prepare">Does the work that all pixels share, which is let go once they are made.</param>
    public static Texture Computed(int width, int height, bool repeats, Func<Func<int, int, Color>> prepare) => new(width, height)
    {
        Repeats = repeats,
        compute = () =>
        {
            var colorAt = prepare();
            return (x, y) => Premultiplied(colorAt(x, y));
        },
    };

    /// <summary>Four channels of data for a shader, stored as they are given and without mipmaps.</summary>
    /// <param name="prepare">Does the work that all pixels share, and answers how to get each from x and y.</param>
    public static Texture FromBytes(int width, int height, bool repeats, Func<Func<int, int, Color>> prepare) =>
        new(width, height) { Repeats = repeats, Mipmaps = false, compute = prepare };

    /// <summary>Paints over a part of the picture, as an atlas does; only that part goes to the graphics card again.</summary>
    public void Edit(SKRectI area, Action<SKCanvas> edit)
    {
        lock (this)
        {
            using var canvas = new SKCanvas(pixels ??= Paint());
            canvas.ClipRect(area);
            edit(canvas);
            changed = changed.IsEmpty ? area : SKRectI.Union(changed, area);
            Version++;
        }
    }

    /// <summary>
    /// Lets go of pixels that can be painted again, once the graphics card has its copy: at once, or as the last reader is done.
    /// </summary>
    public void ReleasePixels()
    {
        lock (this)
        {
            if (Version > 0 || pixels is null)
                return;
            isReleased = true;
            if (readers == 0)
                Free();
        }
    }

    /// <summary>The area edited since the last call.</summary>
    public SKRectI TakeChanges()
    {
        lock (this)
        {
            var area = SKRectI.Intersect(changed, new SKRectI(0, 0, Width, Height));
            changed = SKRectI.Empty;
            return area;
        }
    }

    void Free()
    {
        pixels!.Dispose();
        (pixels, isReleased) = (null, false);
    }

    void EndRead()
    {
        lock (this)
            if (--readers == 0 && isReleased)
                Free();
    }

    static Color Premultiplied(Color color) => color.Shade(color.A);

    SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint?.Invoke(canvas);
        if (compute?.Invoke() is { } bytesAt)
        {
            var packed = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            for (var i = 0; i < packed.Length; i++)
                packed[i] = bytesAt(i % Width, i / Width).Pack();
        }
        return bitmap;
    }

    /// <summary>Pixels kept for their reader until it is disposed.</summary>
    public readonly struct Lease(Texture texture, SKBitmap pixels) : IDisposable
    {
        public SKBitmap Pixels => pixels;

        public void Dispose() => texture.EndRead();
    }
}

/// <summary>A picture that a camera draws, upright like any other texture: a mirror, the minimap.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
