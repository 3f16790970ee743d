/*
 * Shows the account in two views, a read-only one and an edit form, of which ShowForm leaves one
 * active. Init binds the controls and has to run first, SetUserInfo then fills both views from one
 * user, and activation refreshes the photo and friend count. Save sends the form to the service,
 * provided the last verdict on the user name, held in validUserName, was good.
 */
namespace Brimlow.SocialApi;

/// <summary>The player's own account, with its edit form and the logout.</summary>
public sealed class CanvasUser : SocialScreen
{
    public bool validUserName = true;

    Node User_Info = null!;
    Node User_Edit = null!;
    Button btn_User_Edit = null!;
    InputField input_User_FirstName = null!;
    InputField input_User_LastName = null!;
    InputField input_User_UserName = null!;
    Dropdown drop_User_Gender = null!;
    Dropdown drop_User_Birthday = null!;

    public override void Init()
    {
        User_Info = Node.Part(nameof(User_Info));
        User_Edit = Node.Part(nameof(User_Edit));
        input_User_FirstName = Node.Part<InputField>(nameof(input_User_FirstName));
        input_User_LastName = Node.Part<InputField>(nameof(input_User_LastName));
        input_User_UserName = Node.Part<InputField>(nameof(input_User_UserName));
        drop_User_Gender = Node.Part<Dropdown>(nameof(drop_User_Gender));
        drop_User_Birthday = Node.Part<Dropdown>(nameof(drop_User_Birthday));
        drop_User_Birthday.OfferBirthYears();
        // The verdict comes when the player leaves the field: under five characters it is false at
        // once, otherwise it waits for the service's answer.
        input_User_UserName.CheckFree(isUserName: true, valid => validUserName = valid);

        btn_User_Edit = Node.OnButton(nameof(btn_User_Edit), () => ShowForm(true));
        Node.OnButton("btn_User_Back", () => ShowForm(false));
        Node.OnButton("btn_User_EditAction", Save);
        Node.OnButton("btn_User_Close", Close);
        Node.OnButton("btn_User_Logout", () =>
        {
            Social.LogOut();
            Close();
        });
    }

    /// <summary>
    /// Fills labels and form fields alike, so the form starts from the account's present values.
    /// The hub calls this before it activates the panel, which works because Init has already found
    /// the controls.
    /// </summary>
    public void SetUserInfo(AuthResponse.User user)
    {
        Node.Part<Label>("txt_User_UserName").Text = input_User_UserName.Text = user.user_name;
        Node.Part<Label>("txt_User_Email").Text = user.email;
        Node.Part<Label>("txt_User_Name").Text = user.full_name;
        Node.Part<Label>("txt_User_Birthday").Text = user.birthday;
        Node.Part<Label>("txt_User_Gender").Text = GenderText(user.gender);
        Node.Part<Label>("txt_User_Country").Text = user.country_code;
        Node.Part<Image>("img_User_Country").Sprite = SocialCanvas.GetFlagImage(user.country_code);
        input_User_FirstName.Text = user.first_name;
        input_User_LastName.Text = user.last_name;
        // Selects the option by its text, which is also what Save sends back, so the list from
        // OfferBirthYears must already be in place.
        drop_User_Birthday.SetQuietly(Extensions.GetIndexByName(drop_User_Birthday, user.birthday));
        // Every value but "female" selects option 1, the same split that GenderOf makes when Save
        // reads the choice back.
        drop_User_Gender.SetQuietly(user.gender == "female" ? FemaleOption : MaleOption);

        // The field holds the account's own name again, so a verdict on what was typed before no longer applies.
        validUserName = true;
        input_User_UserName.ClearMarks();
    }

    protected override void OnEnabled()
    {
        Node.Part<Image>("img_User_User").Sprite = Social.userPhoto;
        // Each activation starts on the read-only view, even if the form was showing when the
        // panel closed.
        ShowForm(false);
        btn_User_Edit.Node.SetActive(!Social.isGuest);
        Social.GetMyFriends("", "", Friendship.OrderBy.full_name, response =>
        {
            // After a failed request the label keeps the text it had.
            if (response.status.isSuccess)
                Node.Part<Label>("txt_User_Friends").Text = response.total_count.ToString();
        });
    }

    void ShowForm(bool editing)
    {
        User_Info.SetActive(!editing);
        User_Edit.SetActive(editing);
    }

    void Save()
    {
        if (!validUserName)
            return;
        var user = new Items.User
        {
            username = input_User_UserName.Text,
            firstName = input_User_FirstName.Text,
            lastName = input_User_LastName.Text,
            birthday = drop_User_Birthday.SelectedText(),
            gender = GenderOf(drop_User_Gender),
        };
        Social.Edit(user, response =>
        {
            // Without success the panel stays open, and the form still holds what was typed.
            if (Social.Succeeded(response.status))
                Close();
        });
    }
}
