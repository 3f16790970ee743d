using SkiaSharp;

namespace Coachline.Engine;

/// <summary>A picture for screens: a texture, or a drawing that is painted anew for each size it is shown at.</summary>
public sealed class Sprite(Texture texture) : IShared
{
    /// <summary>Pixels along the longer side of a drawing's own texture, unless the drawing is larger still.</summary>
    const float LeastTextureSize = 256;

    /// <summary>For use in the world, and for showing a drawing very large.</summary>
    public Texture Texture { get; } = texture;

    public Vector2 Size { get; private init; } = texture.Size;

    internal Action<SKCanvas>? Drawing { get; private init; }

    /// <summary><paramref name="paint"/> draws in units of the given size; it may run on any thread, or never.</summary>
    public static Sprite Drawn(float width, float height, Action<SKCanvas> paint)
    {
        var scale = MathF.Max(1, LeastTextureSize / MathF.Max(width, height));
        var texture = new Texture((int)(width * scale), (int)(height * scale), canvas =>
        {
            canvas.Scale(scale);
            paint(canvas);
        })
        { Repeats = false };
        return new Sprite(texture) { Size = new Vector2(width, height), Drawing = paint };
    }
}
