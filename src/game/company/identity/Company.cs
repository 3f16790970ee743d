/*
 * Fills the company screen from the player's profile each time it is enabled, and reports the
 * company's points on the way. Nothing is kept here between visits, so a change to the profile
 * appears at the next Enable. The two actions lead elsewhere: EditCompany to the form in
 * CompanyInformation, and AskToSell through a confirmation to SellCompany.
 */
namespace Coachline.Game;

/// <summary>The company's overview: who it is, what it owns and how its accounts stand.</summary>
public sealed class Company : BaseScreen<Company>
{
    public const string Element = "Company";

    public Image imgLogo = null!;
    public Image imgAvatar = null!;
    public Label txtCompanyName = null!;
    public Label txtDriverName = null!;
    public Label txtDriverCount = null!;
    public Label txtLevel = null!;
    public Label txtTruckCount = null!;

    /// <summary>Written by the menu's rank query.</summary>
    public Label txtRanking = null!;

    public Label txtIncome = null!;
    public Image imgIncome = null!;
    public Label txtExpense = null!;
    public Image imgExpense = null!;
    public Label txtRemainingMoney = null!;
    public Image imgRemainingMoney = null!;
    public Label txtCompanyValue = null!;
    public Image imgCompanyValue = null!;

    public override void Enable()
    {
        base.Enable();
        var profile = Player.Instance;
        SocialHelper.ins.ReportScore(Number.ToInt(profile.CompanyPoint));
        UIManager.ins.GetScore();
        imgAvatar.Node.SetActive(true);
        // For a Facebook profile the portrait is left as it stands, because the stored avatar
        // index does not apply.
        if (!profile.Facebook)
            imgAvatar.Sprite = AvatarManager.ins.GetAvatar(profile.Avatar, profile.AvatarGender);
        imgLogo.Sprite = AvatarManager.ins.GetLogo(profile.CompanyLogo);
        txtCompanyName.Text = profile.CompanyName;
        txtDriverName.Text = profile.Name;
        txtLevel.ShowNumber(profile.CompanyLevel);
        txtDriverCount.ShowNumber(profile.Drivers.Count);
        txtTruckCount.ShowNumber(profile.Vehicles.Count);
        txtIncome.ShowMoney(profile.MoneyIncoming, imgIncome);
        // Must follow ShowMoney, which writes the label that gets the plus sign.
        txtIncome.Text = "+" + txtIncome.Text;
        // The sign is dropped, so an expense stored as -250 is shown as 250.
        txtExpense.ShowMoney(MathF.Abs(profile.MoneyExpense), imgExpense);
        txtRemainingMoney.ShowMoney(profile.Money, imgRemainingMoney);
        // The company's value is the money it holds, the same figure as above and the one
        // CompanySuccess shows.
        txtCompanyValue.ShowMoney(profile.Money, imgCompanyValue);
    }

    public void EditCompany()
    {
        // Loads the stored names and pictures into the form before it is shown.
        CompanyInformation.ins.SetEdit();
        Menu.Hide(Element);
        Menu.Show(CompanyInformation.Element);
    }

    public void AskToSell() => DialogBox.ins.Show(SellCompany, Terms.Get("Company.SellQuestion"), Terms.Get("Company.Sell"));

    /// <summary>Starts over, keeping only the money and the gifts.</summary>
    public void SellCompany() => Player.ResetPlayer(restoreGift: true, restoreMoney: true);
}
