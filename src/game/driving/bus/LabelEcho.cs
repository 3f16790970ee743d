namespace Coachline.Game;

/// <summary>Keeps one label reading the same as another, as the front number plate does the rear one.</summary>
public sealed class LabelEcho(Label3D source, Label3D echo) : Component
{
    protected override void AfterFrame() => echo.Text = source.Text;
}
