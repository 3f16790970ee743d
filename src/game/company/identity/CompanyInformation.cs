/*
 * Takes the names and pictures of the company and its owner, checks them and writes them to the
 * profile. SetEdit loads the stored values, Enable then lays any newly picked portrait or logo
 * over them, and EditCompany or SaveCompany validates, stores and moves on to the next screen. The
 * picks themselves live in CompanyAvatars and CompanyLogos, where -1 means that nothing was
 * chosen.
 */
namespace Coachline.Game;

/// <summary>
/// The form that names the company and its owner. A new profile is given both names, so it is seen only to edit them.
/// </summary>
public sealed class CompanyInformation : Singleton<CompanyInformation>
{
    public const string Element = "CompanyInformation";

    const int LongestNewName = 25;
    const int LongestEditedName = 16;
    const int GeneratedNumberLimit = 99999;

    // The placeholders that stand in until a picture is chosen.
    public Node logo = null!;
    public Node avatar = null!;

    public Image imgLogo = null!;
    public Image imgAvatar = null!;
    public InputField companyName = null!;
    public InputField driverName = null!;
    public Node btnCreate = null!;
    public Node btnEdit = null!;

    static CompanyAvatars Avatars => CompanyAvatars.ins;

    static CompanyLogos Logos => CompanyLogos.ins;

    bool IsNameMissing => string.IsNullOrWhiteSpace(companyName.Text) || string.IsNullOrWhiteSpace(driverName.Text);

    public void Enable()
    {
        // With no pick the image is left alone, which keeps the stored picture that SetEdit put
        // there.
        if (Avatars.selectedAvatar >= 0)
            Replace(avatar, imgAvatar, Avatars.GetAvatar());
        if (Logos.selectedLogo >= 0)
            Replace(logo, imgLogo, Logos.GetSelectedLogo());
    }

    public void SetEdit()
    {
        var profile = Player.Instance;
        Replace(avatar, imgAvatar, AvatarManager.ins.GetAvatar(profile.Avatar, profile.AvatarGender));
        Replace(logo, imgLogo, AvatarManager.ins.GetLogo(profile.CompanyLogo));
        companyName.Text = profile.CompanyName;
        driverName.Text = profile.Name;
        btnCreate.SetActive(false);
        btnEdit.SetActive(true);
    }

    public void SaveCompany()
    {
        // Unlike EditCompany, this demands that both pictures be picked, as it does not count on
        // stored ones.
        if (Logos.selectedLogo < 0 || Avatars.selectedAvatar < 0 || IsNameMissing)
            AskForMissingInfo();
        else if (driverName.Text.Length > LongestNewName)
            Refuse("MaxCharacter", LongestNewName);
        else if (companyName.Text.Length > LongestNewName)
            Refuse("MaxCharacterCompany", LongestNewName);
        else
        {
            // Store comes first because ShowCompanySuccess reads the name and logo from the
            // profile, and returns early when the company has no name.
            Store();
            CompanySuccess.ins.ShowCompanySuccess(1);
            Leave(CompanySuccess.Element);
        }
    }

    public void EditCompany()
    {
        if (IsNameMissing)
            AskForMissingInfo();
        else if (Math.Max(companyName.Text.Length, driverName.Text.Length) > LongestEditedName)
            Refuse("MaxCharacter", LongestEditedName);
        else
        {
            Store();
            Leave(MainMenu.Element);
        }
    }

    protected override void Start()
    {
        // An empty company name marks a new profile. Both names are filled in here, and old and
        // new profiles alike go on to the main menu.
        if (Player.Instance.CompanyName.Length == 0)
        {
            Player.SetCompanyInfo($"盛世{Rng.Range(1, GeneratedNumberLimit)}", logo: 1);
            Player.SetPlayerInfo($"玩家{Rng.Range(1, GeneratedNumberLimit)}", avatar: 1, gender: 1);
        }

        Leave(MainMenu.Element);
    }

    void Store()
    {
        var profile = Player.Instance;
        Player.SetCompanyInfo(companyName.Text, Chosen(Logos.selectedLogo, profile.CompanyLogo));
        Player.SetPlayerInfo(
            driverName.Text, Chosen(Avatars.selectedAvatar, profile.Avatar),
            Chosen(Avatars.selectedGender, profile.AvatarGender));
    }

    /// <summary>
    /// Zero is a real choice, the first picture, so only negative values fall back: Chosen(0, 4)
    /// gives 0 and Chosen(-1, 4) gives 4.
    /// </summary>
    static int Chosen(int choice, int stored) => choice >= 0 ? choice : stored;

    static void Replace(Node placeholder, Image image, Sprite? picture)
    {
        placeholder.SetActive(false);
        image.Node.SetActive(true);
        image.Sprite = picture;
    }

    static void AskForMissingInfo() =>
        UIManager.ins.ShowMessage(Terms.Get("MissingInfo"), Terms.Get("MissingInfoHeader"), true, false, false);

    static void Refuse(string term, int limit) => UIManager.ins.ShowMessage(Terms.Format(term, limit));

    static void Leave(string nextElement)
    {
        Menu.Hide(Element);
        Menu.Show(nextElement);
    }
}
