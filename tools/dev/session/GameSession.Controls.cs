namespace Coachline.Dev;

// Controls are found by the paths of Ui.IsNamedBy, and worked with the pointer and the keys.
public partial class GameSession
{
    public bool ShowsTutorials { get; set; }

    /// <summary>The nodes on show that a path names, in the order they are drawn.</summary>
    public List<Node> AllShown(string path) => [.. Ui.Shown.Select(rect => rect.Node).Where(node => Ui.IsNamedBy(node, path))];

    public bool IsShown(string path) => AllShown(path).Count > 0;

    /// <summary>The first such component on or below what the path names.</summary>
    public T Find<T>(string path) where T : class => AllShown(path).Select(node => node.GetInChildren<T>())
        .OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is shown at '{path}'.");

    public string TextAt(string path) => Find<Label>(path).Text;

    /// <summary>
    /// Clicks with the pointer, as a player would: it throws when the control is hidden or something lies over it.
    /// </summary>
    public void Click(string path) => Click(Find<Control>(path));

    public void Click(Control control) => ClickAt(Reach(control));

    /// <summary>Scrolls a control into sight and answers the pixel at its middle.</summary>
    public Vector2 Reach(Control control)
    {
        control.Node.Parent?.GetInParent<ScrollView>()?.Reveal(control.Rect);
        if (!Ui.Shown.Contains(control.Rect))
            throw new InvalidOperationException($"'{control.Node.Path}' is not shown.");

        // What is still gliding in would be gone from under the pointer.
        for (var (frames, before) = (0, default(Rect)); frames < 30 && before != control.Rect.ScreenRect; frames++)
        {
            before = control.Rect.ScreenRect;
            Step();
            _ = Ui.Shown;
        }

        var pixel = control.Rect.ScreenRect.Center;
        var hit = Ui.HitAt(pixel)?.Node;
        return hit?.IsWithin(control.Node) == true ? pixel
            : throw new InvalidOperationException($"'{control.Node.Path}' cannot be reached: the pointer meets '{hit?.Path}'.");
    }

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void Type(string path, string text)
    {
        Click(Find<InputField>(path));
        Hold(Key.Control);
        Press(Key.A);
        Release(Key.Control);
        Press(Key.Backspace);
        Input.Feed.Type(text);
        Step();
    }

    /// <summary>Opens a dropdown and picks an option.</summary>
    public void Choose(string path, int option)
    {
        Click(Find<Dropdown>(path));
        Click($"Options/Option{option}");
    }

    /// <summary>Loads the menu and, unless told not to, closes the notice that greets every start.</summary>
    public void OpenMenu(bool closeNotice = true)
    {
        Open("Menu");
        PlayUntil(() => Menu.IsShown(UIVersionChanges.Element));
        if (closeNotice)
            CloseNotices();
    }

    /// <summary>Closes the start notice, and the gift that may come up after it.</summary>
    public void CloseNotices()
    {
        Click("VersionChanges/Close");
        Menu.Show(MainMenu.Element);
    }

    /// <summary>
    /// A session that jumps straight into a scene plays a seasoned player, unless <see cref="ShowsTutorials"/> is set.
    /// </summary>
    void PassTutorials(string? scene)
    {
        if (ShowsTutorials || scene is not ("Boot" or "Menu" or "Game"))
            return;
        foreach (var tutorial in Tutorials.All)
            Player.IsFirstRun(tutorial.tutorialName);
    }
}
