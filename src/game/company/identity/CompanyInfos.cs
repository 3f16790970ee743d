namespace Coachline.Game;

/// <summary>The company's logo and names as a header; a screen may leave any of them out.</summary>
public sealed class CompanyInfos : Component
{
    public Image? imgLogo;
    public Label? txtCompanyName;
    public Label? txtPlayerName;

    public void Enable()
    {
        var profile = Player.Instance;
        imgLogo?.Sprite = AvatarManager.ins.GetLogo(profile.CompanyLogo);
        txtCompanyName?.Text = profile.CompanyName;
        txtPlayerName?.Text = profile.Name;
    }

    protected override void OnEnabled() => Enable();
}
