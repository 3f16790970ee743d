namespace Coachline.Engine;

/// <summary>
/// Fades its node up and glides it in each time it appears, in real time, so it also plays while the game is paused.
/// </summary>
public class Entrance : UiComponent
{
    const float Seconds = 0.22f;

    float startedAt = float.NegativeInfinity;

    /// <summary>From where it glides in, in canvas units.</summary>
    public Vector2 EntersFrom { get; set; }

    public void Restart() => startedAt = Ui.Now;

    internal override void Adjust(ref UiLook look)
    {
        var left = 1 - Maths.Clamp01((Ui.Now - startedAt) / Seconds);
        look.Opacity *= 1 - left * left;
        look.Shift += EntersFrom * left * left * left;
    }

    protected override void OnEnabled() => Restart();
}
