/*
 * Fades the whole picture through a cover image on a canvas of its own, and writes an averaged
 * frame rate into a label; both count unscaled time, so Time.Scale does not slow them.
 */
namespace Coachline.Engine;

/// <summary>A colour laid over the whole picture, screens included.</summary>
public sealed class CameraFade : Component
{
    const int InFrontOfAll = 10000;

    readonly Image cover = new() { Color = Color.Clear };
    Tween? fading;

    public Color Color => cover.Color;

    public void Play(Color from, Color to, float seconds)
    {
        // Otherwise the earlier tween would go on writing the cover's colour as well.
        fading?.Stop();
        cover.Color = from;
        fading = Tween.Over(Node, seconds, progress => cover.Color = Color.Lerp(from, to, progress))
            .Eased(Ease.OutCubic).Unscaled();
    }

    protected override void Wake() => new Node("Cover").With(new Canvas { Order = InFrontOfAll }, cover).SetParent(Node);
}

/// <summary>Writes the frames per second into a label.</summary>
public sealed class FrameCounter(Label label) : Component
{
    const float SampleSeconds = 0.5f;

    int frames;
    float elapsed;

    protected override void Frame()
    {
        frames++;
        elapsed += Time.UnscaledDelta;
        if (elapsed < SampleSeconds)
            return;
        // An average over the sample: 30 frames in 0.5 seconds give 60.
        label.Text = $"{frames / elapsed:0} FPS";
        (frames, elapsed) = (0, 0);
    }
}
