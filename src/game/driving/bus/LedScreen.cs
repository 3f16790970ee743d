using SkiaSharp;

namespace Coachline.Game;

/// <summary>A route sign whose text scrolls without end, drawn on the mesh of its node.</summary>
public sealed class LedScreen : Component
{
    const int PixelsHigh = 48, MostPixelsWide = 2048;
    const float TextSize = 38, TabPixels = 90, PixelsPerSpeed = 20;

    public string text = "";
    public float scrollSpeed = 10;

    /// <summary>The sign's width over its height.</summary>
    public float aspect = 8;

    /// <summary>In pixels of the sign, like <see cref="width"/>, which is that of one repetition.</summary>
    public float scrollPosition;

    public float width;
    public bool started;

    [NotCopied] Material? face;

    public void SetScreen() => Set(MissionManager.ins.mission.voyage.name.ConvertTurkishChars());

    /// <summary>An empty route keeps the authored text. The closing tab is the gap between repetitions.</summary>
    public void Set(string route)
    {
        if (route.Length > 0)
            text = route + '\t';

        var shaped = new ShapedText();
        shaped.Shape(text.TrimEnd('\t'), FontWeight.Bold);
        width = MathF.Min(MostPixelsWide, MathF.Ceiling(shaped.NaturalWidth * TextSize + TabPixels));

        var renderer = Node.Require<MeshRenderer>();
        face = renderer.Material = renderer.Material.Copy();
        face.Tiling = new Vector2(aspect * PixelsHigh / width, 1);
        face.Texture = new Texture((int)width, PixelsHigh, canvas =>
        {
            canvas.Clear(SKColors.Black);
            shaped.Paint(canvas, new Vector2(0, PixelsHigh / 2f), TextSize, Color.White, 0, 1);
        });
        started = true;
    }

    protected override void Start()
    {
        if (!GameManager.Exists)
            Set("");
    }

    protected override void AfterFrame()
    {
        if (face is null)
            return;
        face.Offset = new Vector2(scrollPosition / width, 0);
        scrollPosition = (scrollPosition + scrollSpeed * PixelsPerSpeed * Time.Delta) % width;
    }
}
