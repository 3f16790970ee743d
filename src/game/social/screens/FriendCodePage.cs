using System.Globalization;

namespace Brimlow.SocialApi;

/// <summary>Shows the player's own code, which is their user id, and sends a request to the owner of another.</summary>
public sealed class FriendCodePage : Component
{
    public Label txtOwnCode = null!;
    public InputField inputCode = null!;

    /// <summary>A code that is no number is refused with a message, and nothing is sent.</summary>
    public static void SendRequest(string code, string successMessage)
    {
        if (BrimlowSocial.Instance is not { } social)
            return;
        if (!int.TryParse(code, CultureInfo.InvariantCulture, out var userId))
        {
            social.ShowMessage(LocalizationManager.TextFor("code_invalid"));
            return;
        }
        social.SendFriendshipRequest(Friendship.RequestType.Send, userId, status =>
        {
            if (social.Succeeded(status))
                social.ShowMessage(successMessage);
        });
    }

    public void BtnSend() => SendRequest(inputCode.Text, LocalizationManager.TextFor("request_sent"));

    protected override void OnEnabled()
    {
        txtOwnCode.Text = BrimlowSocial.Instance?.user.user_id.ToString("D6", CultureInfo.InvariantCulture) ?? "";
        inputCode.Text = "";
    }
}
