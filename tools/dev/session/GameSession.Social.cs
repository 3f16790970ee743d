using Brimlow.SocialApi;

namespace Coachline.Dev;

public partial class GameSession
{
    const float FadeSeconds = 0.6f;

    /// <summary>
    /// Clicks a control of the social screens, and waits for the server to bring about the outcome and for the fades.
    /// </summary>
    public void ClickAndAwait(string path, Func<bool>? outcome = null)
    {
        Click(path);
        AwaitOutside(outcome ?? (() => true));
        Play(FadeSeconds);
    }

    /// <summary>Types into a checked field and leaves it; says whether it passed.</summary>
    public bool TypeChecked(string field, string text)
    {
        Type(field, text);
        Find<InputField>(field).Blur();
        AwaitOutside(() => IsShown($"{field}/Pass") || IsShown($"{field}/Fail"));
        return IsShown($"{field}/Pass");
    }

    /// <summary>Fills the registration's first step as NAME@example.org.</summary>
    public void FillAccountStep(string name)
    {
        TypeChecked("input_Register_Email", $"{name}@example.org");
        TypeChecked("input_Register_UserName", name);
        TypeChecked("input_Register_Password", ServiceClient.Password);
    }

    /// <summary>Waits for the login that the menu begins.</summary>
    public BrimlowSocial AwaitLogin()
    {
        var social = BrimlowSocial.Instance!;
        AwaitOutside(() => social.isAuthenticated);
        return social;
    }
}
