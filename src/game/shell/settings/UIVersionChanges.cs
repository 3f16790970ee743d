namespace Coachline.Game;

/// <summary>The notice that follows every start of the menu. Drivers' voyages are not settled until it has been closed.</summary>
public sealed class UIVersionChanges : Singleton<UIVersionChanges>
{
    public const string Element = "VersionChanges";

    const float DelaySeconds = 1;

    public Label txtVersionChanges = null!;
    public Label txtVersion = null!;
    public bool isChanged;

    public bool IsChanged() => isChanged;

    public void SetChanged(bool value) => isChanged = value;

    protected override void Wake()
    {
        base.Wake();
        isChanged = true;
        StartRoutine(Read());
    }

    IEnumerable<Wait> Read()
    {
        yield return Wait.Seconds(DelaySeconds);
        txtVersionChanges.Text = "注意：删除游戏会导致存档丢失！";
        txtVersion.Text = " ";

        // The gifts are a page, so the home screen must take their place.
        if (Menu.IsShown(Gifts.Element))
            Menu.Show(MainMenu.Element);
        Menu.Show(Element);
    }
}

/// <summary>Shows the application's version between two fixed texts.</summary>
public sealed class UIVersion : Component
{
    public string headText = "";
    public string endText = "";
    public Label txtVersion = null!;

    protected override void Start() => txtVersion.Text = headText + Device.Version + endText;
}
