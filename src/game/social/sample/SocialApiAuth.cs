/*
 * Passes the panel's fields to the shared BrimlowSocial instance, which must exist before the
 * panel starts. Start tries a login without typed credentials; that one and the login button both
 * end in OnLogin, which fills the labels only if Succeeded accepts the status. A registration does
 * not show its own response but logs in afresh through AutoLogin. Logging in and logging out both
 * write the labels through Show.
 */
namespace Brimlow.SocialApi;

/// <summary>The sample's panel for registering, logging in and logging out.</summary>
public sealed class SocialApiAuth : Component
{
    public InputField inputRegisterEmail = null!;
    public InputField inputRegisterUserName = null!;
    public InputField inputRegisterPass = null!;
    public InputField inputRegisterFirst = null!;
    public InputField inputRegisterLast = null!;
    public InputField inputLoginEmail = null!;
    public InputField inputLoginPass = null!;
    public Dropdown dropRegisterGender = null!;
    public Dropdown dropRegisterBirthday = null!;
    public Label txtLoginId = null!;
    public Label txtLoginEmail = null!;
    public Label txtLoginUserName = null!;
    public Label txtLoginCountry = null!;
    public Label txtLoginName = null!;
    public Label txtLoginBirthday = null!;
    public Label txtLoginGender = null!;
    public Label txtLoginStatus = null!;

    static BrimlowSocial Social => BrimlowSocial.Instance!;

    public void AutoLogin() => Social.Login(OnLogin);

    public void BtnLogin() => Social.Login(inputLoginEmail.Text, inputLoginPass.Text, OnLogin);

    public void BtnRegister()
    {
        // The birthday is whatever text the dropdown shows. Entry 0 of the gender dropdown is sent
        // as male and any other entry as female, so the order of its entries matters.
        var user = new Items.User
        {
            email = inputRegisterEmail.Text,
            username = inputRegisterUserName.Text,
            password = inputRegisterPass.Text,
            firstName = inputRegisterFirst.Text,
            lastName = inputRegisterLast.Text,
            birthday = dropRegisterBirthday.SelectedText(),
            gender = dropRegisterGender.Value == 0 ? "male" : "female",
        };
        Social.Register(user, response =>
        {
            if (Social.Succeeded(response.status))
                AutoLogin();
        });
    }

    public void BtnLogOut()
    {
        Social.LogOut();
        // A new, unfilled user overwrites the previous one's details in the labels.
        Show(new AuthResponse.User(), id: "", status: "");
    }

    /// <summary>
    /// Does not look at the response's status, so a caller has to check it first, as OnLogin does.
    /// </summary>
    public void UserInfo(AuthResponse response)
    {
        Log.Info($"Login Success for ID:{response.user.user_id} {response.user.user_name}");
        Show(response.user, response.user.user_id.ToString(), "logged in");
    }

    protected override void Start()
    {
        // The years must be in the dropdown before BtnRegister can read a selected text from it.
        dropRegisterBirthday.OfferBirthYears();
        AutoLogin();
    }

    void OnLogin(AuthResponse response)
    {
        if (Social.Succeeded(response.status))
            UserInfo(response);
    }

    void Show(AuthResponse.User user, string id, string status)
    {
        txtLoginId.Text = id;
        txtLoginEmail.Text = user.email;
        txtLoginUserName.Text = user.user_name;
        txtLoginCountry.Text = user.country_code;
        txtLoginName.Text = user.full_name;
        txtLoginBirthday.Text = user.birthday;
        txtLoginGender.Text = user.gender;
        txtLoginStatus.Text = status;
    }
}
