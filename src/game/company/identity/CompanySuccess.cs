/*
 * Compares the profile's money with the configured levels and, when a new one is reached, stores
 * it and opens the celebration. ShowCompanySuccess only fills the screen and plays the sounds; its
 * callers show the menu element, both here and in CompanyInformation.SaveCompany.
 */
namespace Coachline.Game;

/// <summary>Raises the company's level when it holds enough money, and celebrates with its new head office.</summary>
public sealed class CompanySuccess : Singleton<CompanySuccess>
{
    public const string Element = "CompanySuccess";

    public Label txtCompanyName = null!;
    public Image imgCompanyLogo = null!;
    public Node imgIcon = null!;
    public Label txtCompanyValue = null!;
    public Image imgCompanyValue = null!;
    public Label txtHeader = null!;

    /// <summary>The template of a building for each level.</summary>
    public Node[] companies = [];

    public Node pivot3d = null!;

    public void CompanyLevelControl()
    {
        var profile = Player.Instance;
        var levels = UIManager.ins.settings.companyLevels;
        if (GameSettings.Level.Reached(levels, profile.Money, profile.CompanyLevel) is not { } reached)
            return;

        // Stored before the screen is filled, because the title takes the level from the profile
        // and not from the argument.
        Player.SetCompanyLevel(reached.level);
        txtHeader.Text = Terms.Get("Congratulations");
        ShowCompanySuccess(reached.level);
        Menu.Hide(MainMenu.Element);
        UIManager.ins.CloseMessage();
        Menu.Show(Element);
    }

    public void ShowCompanySuccess(int companyLevel)
    {
        var profile = Player.Instance;
        if (profile.CompanyName.Length == 0)
            return;

        AudioManager.ins.StopBackgroundMusic();
        AudioManager.ins.Play("claps");
        AudioManager.ins.Play("fireworks");
        imgIcon.SetActive(false);
        imgCompanyLogo.Node.SetActive(true);
        imgCompanyLogo.Sprite = AvatarManager.ins.GetLogo(profile.CompanyLogo);
        txtCompanyName.Text = $"{profile.CompanyName} - {Terms.Get("Level")} {profile.CompanyLevel}";
        txtCompanyValue.ShowMoney(profile.Money, imgCompanyValue);
        pivot3d.ClearRows();
        // Levels count from 1, so level 1 takes companies[0]. The array needs an entry for each
        // level that can be reached, or the index throws.
        companies[companyLevel - 1].Instantiate(pivot3d);
    }
}
