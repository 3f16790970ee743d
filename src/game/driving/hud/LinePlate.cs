namespace Coachline.Game;

/// <summary>The dark plate behind a line of text over the road. It comes and goes with its line.</summary>
public sealed class LinePlate : Component
{
    const float Opacity = 0.86f;

    public Label line = null!;
    public Image plate = null!;

    protected override void AfterFrame() => plate.Alpha = line.Text.Length == 0 ? 0 : Opacity * line.Alpha;
}
