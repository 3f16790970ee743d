namespace Brimlow.SocialApi;

/// <summary>The sample's entry panel: logs in, and opens the library's own screens.</summary>
public sealed class SocialGlobal : Component
{
    public InputField deviceId = null!;

    public void Login() => BrimlowSocial.Instance?.Login(null);

    public void BtnRegisterLogin() => BrimlowSocial.Instance?.ShowRegisterLogin();

    public void BtnFriends() => BrimlowSocial.Instance?.ShowFriends();

    public void BtnNotifications() => BrimlowSocial.Instance?.ShowNotifications();

    protected override void Start()
    {
        deviceId.Text = Installation.Current.DeviceId;
        Login();
    }
}
