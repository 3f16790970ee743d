/*
 * Leads a new player through four pages, of which one is visible at a time. The input checks set
 * boolean flags through callbacks, and the continue buttons read those flags before they go on.
 * Register sends the account and Verify the mailed code; each moves to the next page only when the
 * service reports success. The page and the highlighted step label are set separately, so the
 * label can run ahead while a request is under way.
 */
namespace Brimlow.SocialApi;

/// <summary>The registration in four steps: account, person, the mailed code, and the end.</summary>
public sealed class CanvasRegister : SocialScreen
{
    const int Steps = 4;
    const int ShortestPassword = 6;
    const int ShortestName = 2;
    const float OtherStepOpacity = 0.7f;

    /// <summary>
    /// These flags start false and are written by the checks set up in Init, so a field that has
    /// not passed its check blocks its step.
    /// </summary>
    public bool validUserName;
    public bool validEmail;
    public bool validPassword;
    public bool validFirstName;
    public bool validLastName;

    Node[] steps = [];
    Label[] stepLabels = [];
    InputField input_Register_Email = null!;
    InputField input_Register_UserName = null!;
    InputField input_Register_Password = null!;
    InputField input_Register_FirstName = null!;
    InputField input_Register_LastName = null!;
    InputField input_Register_VerifyCode = null!;
    Dropdown drop_Register_Gender = null!;
    Dropdown drop_Register_Birthday = null!;
    Label txt_Register_VerifyInfo = null!;

    public override void Init()
    {
        // Node names count from 1 but the array from 0, so step 3 is steps[2].
        steps = [.. Enumerable.Range(1, Steps).Select(step => Node.Part($"Register_Step{step}"))];
        stepLabels = [.. Enumerable.Range(1, Steps).Select(step => Node.Part<Label>($"txt_status_Register_{step}"))];
        input_Register_Email = Node.Part<InputField>(nameof(input_Register_Email));
        input_Register_UserName = Node.Part<InputField>(nameof(input_Register_UserName));
        input_Register_Password = Node.Part<InputField>(nameof(input_Register_Password));
        input_Register_FirstName = Node.Part<InputField>(nameof(input_Register_FirstName));
        input_Register_LastName = Node.Part<InputField>(nameof(input_Register_LastName));
        input_Register_VerifyCode = Node.Part<InputField>(nameof(input_Register_VerifyCode));
        drop_Register_Gender = Node.Part<Dropdown>(nameof(drop_Register_Gender));
        drop_Register_Birthday = Node.Part<Dropdown>(nameof(drop_Register_Birthday));
        txt_Register_VerifyInfo = Node.Part<Label>(nameof(txt_Register_VerifyInfo));
        // Fills the dropdown before Register can read its selected text.
        drop_Register_Birthday.OfferBirthYears();

        input_Register_Email.CheckFree(isUserName: false, valid => validEmail = valid);
        input_Register_UserName.CheckFree(isUserName: true, valid => validUserName = valid);
        input_Register_Password.CheckLength(ShortestPassword, valid => validPassword = valid);
        input_Register_FirstName.CheckLength(ShortestName, valid => validFirstName = valid);
        input_Register_LastName.CheckLength(ShortestName, valid => validLastName = valid);

        Node.OnButton("btn_Register_Continue1", ContinueToPerson);
        Node.OnButton("btn_Register_Continue2", Register);
        Node.OnButton("btn_Register_Continue3", Verify);
        Node.OnButton("btn_Register_Continue4", Close);
        Node.OnButton("btn_Register_VerifyLater", () => ShowStep(4));
        Node.OnButton("btn_Register1_Back", () => SwitchTo(SocialCanvas.Canvas.RegisterLogin));
        Node.OnButton("btn_Register2_Back", () => GoTo(1));
    }

    protected override void OnEnabled() => GoTo(1);

    void ContinueToPerson()
    {
        // Stays on the first page without a message of its own if any of the three flags is false.
        if (validEmail && validUserName && validPassword)
            GoTo(2);
    }

    void Register()
    {
        if (!validFirstName || !validLastName)
            return;
        // Only the label moves on here; the second page stays up until the service has accepted
        // the registration.
        MarkCurrent(3);
        var user = new Items.User
        {
            email = input_Register_Email.Text,
            username = input_Register_UserName.Text,
            password = input_Register_Password.Text,
            firstName = input_Register_FirstName.Text,
            lastName = input_Register_LastName.Text,
            birthday = drop_Register_Birthday.SelectedText(),
            gender = GenderOf(drop_Register_Gender),
        };
        Social.Register(user, response =>
        {
            if (!Social.Succeeded(response.status))
                return;
            // From here the account exists, so a player may skip the code with the later button,
            // which goes straight to page 4.
            ShowStep(3);
            // Takes the address from the user that was sent, not from the input field, which may
            // have been edited in the meantime.
            txt_Register_VerifyInfo.Text = LocalizationManager.TextFor("verify_info").Replace("{EMAIL}", user.email);

            // Whoever sits here next must not find the password filled in.
            (input_Register_Password.Text, validPassword) = ("", false);
        });
    }

    void Verify()
    {
        // As in Register, the label moves first and the page follows on success; a wrong code
        // leaves the third page open for another try.
        MarkCurrent(4);
        Social.VerifyEmail(input_Register_VerifyCode.Text, status =>
        {
            if (Social.Succeeded(status))
                ShowStep(4);
        });
    }

    /// <summary>
    /// For moves that need no answer from the service, where label and page change together.
    /// </summary>
    void GoTo(int step)
    {
        MarkCurrent(step);
        ShowStep(step);
    }

    /// <summary>
    /// Steps count from 1; a number outside 1 to 4 would hide all the pages.
    /// </summary>
    void ShowStep(int step)
    {
        for (var i = 0; i < Steps; i++)
            steps[i].SetActive(i + 1 == step);
    }

    void MarkCurrent(int step)
    {
        // The first label's colour is used for all of them and only the opacity differs: for step
        // 3 the third label gets 1 and the others 0.7.
        var colour = stepLabels[0].Color;
        for (var i = 0; i < Steps; i++)
            stepLabels[i].Color = colour.WithAlpha(i + 1 == step ? 1 : OtherStepOpacity);
    }
}
