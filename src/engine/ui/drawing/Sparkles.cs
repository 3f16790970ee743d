namespace Coachline.Engine;

/// <summary>
/// A burst of confetti from the middle of its rectangle. Each piece's flight follows from its number and the time.
/// </summary>
public sealed class Sparkles : Graphic
{
    const float Drag = 2.6f;

    float startedAt = float.NegativeInfinity;

    public int Count { get; set; } = 90;
    public float Seconds { get; set; } = 2.2f;

    /// <summary>How far the fastest piece flies, and how fast pieces come to fall, in canvas units.</summary>
    public float Reach { get; set; } = 620;
    public float FallSpeed { get; set; } = 170;

    public Color[] Colors { get; set; } = [Color.White];
    public bool PlayOnEnable { get; set; }
    public bool IsPlaying => Ui.Now - startedAt < Seconds;

    public void Play() => startedAt = Ui.Now;

    public void Stop() => startedAt = float.NegativeInfinity;

    public override void Draw(UiPainter painter)
    {
        var age = Ui.Now - startedAt;
        var spread = 1 - MathF.Exp(-Drag * age);
        for (var i = 0; i < Count && age < Seconds; i++)
        {
            var flight = UiPainter.Clockwise(360 * Scatter(i, 0.618f)) * Reach * (0.25f + 0.75f * Scatter(i, 0.7549f)) * spread;
            var middle = Rect.Area.Center + flight + new Vector2(0, FallSpeed * (age - spread / Drag));
            var half = UiPainter.Clockwise(i * 47 + age * 900 * (Scatter(i, 0.5698f) - 0.5f)) * 6 * MathF.Cos(age * 9 + i);
            var fade = Maths.Clamp01(3 * (0.7f + 0.3f * Scatter(i, 0.4142f) - age / Seconds));
            painter.Line(middle - half, middle + half, 7, Colors[i % Colors.Length].WithAlpha(fade * Alpha));
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    static float Scatter(int index, float step) => index * (index + 3) * step % 1;
}
