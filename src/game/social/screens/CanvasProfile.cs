/*
 * Fills a profile page from values the caller already holds, without a request of its own.
 */
namespace Brimlow.SocialApi;

/// <summary>What the player may see of another user.</summary>
public sealed class CanvasProfile : SocialScreen
{
    public override void Init() => Node.OnButton("btn_Profile_Close", Close);

    /// <summary>
    /// Writes each field on every call, so nothing of the user shown before remains; the country
    /// code serves both as text and as the key for the flag.
    /// </summary>
    public void SetProfile(string name, string userName, string gender, string countryCode, Sprite? userPhoto)
    {
        Node.Part<Image>("img_Profile_User").Sprite = userPhoto;
        Node.Part<Label>("txt_Profile_UserName").Text = userName;
        Node.Part<Label>("txt_Profile_Gender").Text = GenderText(gender);
        Node.Part<Label>("txt_Profile_Name").Text = name;
        Node.Part<Label>("txt_Profile_Country").Text = countryCode;
        Node.Part<Image>("img_Profile_Country").Sprite = SocialCanvas.GetFlagImage(countryCode);
    }
}
