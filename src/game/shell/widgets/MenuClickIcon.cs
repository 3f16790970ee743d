namespace Coachline.Game;

/// <summary>Highlights the pressed tab, and asks the channel for an advert at every press.</summary>
public sealed class MenuClickIcon : Component
{
    public string activeName = "";
    public string passiveName = "";
    public string textName = "";
    public Color passiveColor;
    public Color activeColor;
    public List<Button> buttons = [];

    /// <summary>Their labels stay passive even while they are the active tab.</summary>
    public List<Button> buttonsNotColor = [];

    public float wait = 1;

    Button btnClicked = null!;

    public Button? Highlighted { get; private set; }

    public void OnClick(Button btn)
    {
        btnClicked = btn;
        CallLater(wait, _OnClick);
    }

    /// <summary>For a screen that was reached in another way than by its tab; null leaves every tab passive.</summary>
    public void Highlight(Button? chosen)
    {
        Highlighted = chosen;
        foreach (var button in buttons)
        {
            var active = button == chosen;
            button.Node.FindDeep(activeName)!.SetActive(active);
            button.Node.FindDeep(passiveName)!.SetActive(!active);
            button.Node.FindDeep(textName)!.Require<Label>().Color = active && !buttonsNotColor.Contains(button)
                ? activeColor
                : passiveColor;
        }
    }

    void _OnClick()
    {
        Log.Info($"Tab pressed: {btnClicked.Node.Name}");
        SDKTools.Instance.ShowInterstitialAd();
        Highlight(btnClicked);
    }
}

/// <summary>Keeps the highlight on the tab of the screen that is shown, however it was reached.</summary>
public sealed class TabFollower(MenuClickIcon tabs, string[] elements) : Component
{
    UIElement?[] screens = [];

    protected override void Start() => screens = Array.ConvertAll(elements, name => UIElement.Find(name, Menu.Category));

    protected override void AfterFrame()
    {
        var shown = Array.FindLastIndex(screens, screen => screen is { IsVisible: true });
        var tab = shown < 0 ? null : tabs.buttons[shown];
        if (tab != tabs.Highlighted)
            tabs.Highlight(tab);
    }
}
