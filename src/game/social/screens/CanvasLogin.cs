namespace Brimlow.SocialApi;

/// <summary>The choice between logging in and registering.</summary>
public sealed class CanvasRegisterLogin : SocialScreen
{
    public override void Init()
    {
        Node.OnButton("btn_RegisterLogin_Close", Close);
        Node.OnButton("btn_RegisterLogin_Login", () => SwitchTo(SocialCanvas.Canvas.Login));
        Node.OnButton("btn_RegisterLogin_Register", () => SwitchTo(SocialCanvas.Canvas.Register));
    }
}

/// <summary>The login form. It closes while it waits, and comes back if the login fails.</summary>
public sealed class CanvasLogin : SocialScreen
{
    InputField input_Login_Email = null!;
    InputField input_Login_Password = null!;

    public override void Init()
    {
        input_Login_Email = Node.Part<InputField>(nameof(input_Login_Email));
        input_Login_Password = Node.Part<InputField>(nameof(input_Login_Password));
        Node.OnButton("btn_Login_Back", () => SwitchTo(SocialCanvas.Canvas.RegisterLogin));
        Node.OnButton("btn_Login_Login", LogIn);
    }

    void LogIn()
    {
        // A guest login may have come through since the form opened, and the facade ignores a login while anybody is signed in.
        if (Social.isGuest)
            Social.LogOut();
        Close();
        Social.Login(input_Login_Email.Text, input_Login_Password.Text, response =>
        {
            if (Social.Succeeded(response.status))
                input_Login_Password.Text = "";
            else
                Social.ShowLogin();
        });
    }
}
