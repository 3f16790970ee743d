namespace Brimlow.SocialApi;

/// <summary>One of the hub's screens. It finds its controls by name below its panel.</summary>
public abstract class SocialScreen : Component
{
    protected const int MaleOption = 1;
    protected const int FemaleOption = 2;

    protected static BrimlowSocial Social => BrimlowSocial.Instance!;
    protected static SocialCanvas Hub => SocialCanvas.Instance!;

    /// <summary>Called once by the hub, while the panel is still inactive.</summary>
    public abstract void Init();

    protected static string GenderOf(Dropdown dropdown) => dropdown.Value == FemaleOption ? "female" : "male";

    protected static string GenderText(string gender) =>
        gender is "male" or "female" ? LocalizationManager.TextFor(gender) : gender;

    protected void Close() => SocialCanvas.CanvasStatus(Node, false);

    protected void SwitchTo(SocialCanvas.Canvas next)
    {
        Close();
        SocialCanvas.ShowCanvas(next, true);
    }
}
