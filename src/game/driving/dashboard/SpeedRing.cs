namespace Coachline.Game;

/// <summary>The arc round the HUD's speed, which changes colour where the passengers begin to complain.</summary>
public sealed class SpeedRing : Component
{
    /// <summary>In km/h.</summary>
    public const float FullScale = 130;

    public Image arc = null!;
    public Color normal;
    public Color warning;

    protected override void Frame()
    {
        var speed = GameManager.ins.carController.speed;
        arc.FillAmount = Maths.Clamp01(speed / FullScale);
        arc.Color = speed > UIBottomPanel.SpeedingKmh ? warning : normal;
    }
}
