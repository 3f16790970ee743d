namespace Coachline.Game;

/// <summary>The HUD's light switch, lit while the headlights are on.</summary>
public sealed class HeadlightButton : Component
{
    public Node activeImage = null!;

    static CarController Bus => GameManager.ins.carController;

    public void OnClicked()
    {
        Bus.ToggleLights();
        Refresh();
    }

    public void Refresh() => activeImage.SetActive(Bus.lowBeam || Bus.highBeam);
}
