using System.Collections.Concurrent;
using SkiaSharp;

namespace Coachline.Engine;

/// <summary>A picture for screens: a texture, or a drawing that is painted anew for each size it is shown at.</summary>
public sealed class Sprite(Texture texture) : IShared
{
    /// <summary>Pixels along the longer side of a drawing's own texture, unless the drawing is larger still.</summary>
    const float LeastTextureSize = 256;

    const float LargestTextureSize = 3840;
    const float SizeStep = 1.5f;

    readonly ConcurrentDictionary<int, Texture> sizes = new(concurrencyLevel: 1, capacity: 1);

    /// <summary>For use in the world.</summary>
    public Texture Texture { get; } = texture;

    public Vector2 Size { get; private init; } = texture.Size;

    internal Action<SKCanvas>? Drawing { get; private init; }

    /// <summary><paramref name="paint"/> draws in units of the given size; it may run on any thread, or never.</summary>
    public static Sprite Drawn(float width, float height, Action<SKCanvas> paint)
    {
        var size = new Vector2(width, height);
        var texture = Painted(size, MathF.Max(1, LeastTextureSize / MathF.Max(width, height)), paint, mipmaps: true);
        return new Sprite(texture) { Size = size, Drawing = paint };
    }

    /// <summary>
    /// A drawing too large for the atlas is kept in a few sizes, so that resizing the window does not repaint it each frame.
    /// </summary>
    internal Texture TextureFor(float pixelsWide)
    {
        if (Drawing is null || pixelsWide < 1)
            return Texture;
        var step = (int)MathF.Ceiling(MathF.Log(MathF.Min(pixelsWide, LargestTextureSize) / Size.X, SizeStep) - 0.01f);
        return sizes.TryGetValue(step, out var sized) ? sized
            : sizes.GetOrAdd(step, Painted(Size, MathF.Pow(SizeStep, step), Drawing, mipmaps: false));
    }

    static Texture Painted(Vector2 size, float scale, Action<SKCanvas> paint, bool mipmaps) =>
        new(Math.Max(1, (int)(size.X * scale)), Math.Max(1, (int)(size.Y * scale)), canvas =>
        {
            canvas.Scale(scale);
            paint(canvas);
        })
        { Repeats = false, Mipmaps = mipmaps };
}
