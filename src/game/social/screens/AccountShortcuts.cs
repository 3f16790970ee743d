using Coachline.Game;

namespace Brimlow.SocialApi;

/// <summary>
/// The ways on from the account screen: to the friends, to the notifications, and for a guest to a real account.
/// </summary>
public sealed class AccountShortcuts : Component
{
    public Node[] forGuests = [];
    public Node[] forMembers = [];
    public Label txtScore = null!;

    static BrimlowSocial Social => BrimlowSocial.Instance!;

    public void BtnFriends() => Leave().ShowFriends();

    public void BtnNotifications() => Leave().ShowNotifications();

    /// <summary>The facade takes an e-mail login only from somebody who is signed out.</summary>
    public void BtnSignIn()
    {
        Leave().LogOut();
        Social.ShowRegisterLogin();
    }

    protected override void OnEnabled()
    {
        txtScore.Text = Number.ToInt(Player.Instance.CompanyPoint).ToString();
        foreach (var node in forGuests)
            node.SetActive(Social.isGuest);
        foreach (var node in forMembers)
            node.SetActive(!Social.isGuest);
    }

    static BrimlowSocial Leave()
    {
        SocialCanvas.ShowCanvas(SocialCanvas.Canvas.User, false);
        return Social;
    }
}
