/*
 * Builds one choice per logo and remembers the last one picked, which CompanyInformation previews
 * and stores.
 */
namespace Coachline.Game;

/// <summary>The picker of the company's logo.</summary>
public sealed class CompanyLogos : Singleton<CompanyLogos>
{
    public Node selectPrefab = null!;
    public Node logoParent = null!;

    /// <summary>-1 until a logo is chosen.</summary>
    public int selectedLogo = -1;

    readonly List<Image> companyImages = [];

    public void ResetLogoSelections() => companyImages.ForEach(frame => frame.Enabled = false);

    public void SelectLogo(int selected) => selectedLogo = selected;

    public Sprite GetSelectedLogo() => AvatarManager.ins.GetLogo(selectedLogo);

    protected override void Start()
    {
        // The logo's place in the array is its id and is what the profile saves, so reordering the
        // array changes the logo of existing companies.
        foreach (var (id, logo) in AvatarManager.ins.logos.Index())
            companyImages.Add(new LogoSelect { id = id }.Place(selectPrefab, logoParent, pictureChild: 1, logo));
    }
}
