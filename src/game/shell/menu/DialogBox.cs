namespace Coachline.Game;

/// <summary>Asks before something is done that cannot be undone.</summary>
public sealed class DialogBox : Singleton<DialogBox>
{
    public const string Element = "DialogBox";

    public Label txtHeader = null!;
    public Label txtMessage = null!;
    public Button btnYes = null!;

    public void Show(Action yesAction, string message, string? header = null)
    {
        btnYes.OnClick.RemoveAllListeners();
        btnYes.OnClick.AddListener(yesAction);
        btnYes.OnClick.AddListener(Close);
        ShowMessage(message, header);
    }

    public void ShowMessage(string message, string? header = null)
    {
        txtHeader.Text = string.IsNullOrEmpty(header) ? Terms.Get("Warning") : header;
        txtMessage.Text = message;
        Menu.Show(Element);
    }

    public void Close() => Menu.Hide(Element);

    // So that the button does something also when only a message is shown.
    protected override void Start() => btnYes.OnClick.AddListener(Close);
}
