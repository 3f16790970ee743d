namespace Coachline.Engine;

/// <summary>A screen, panel or dialog that is shown and hidden by name and category. Hidden, its node is inactive.</summary>
public sealed class UIElement(string name, string category) : Entrance
{
    public string Name { get; } = name;
    public string Category { get; } = category;

    /// <summary>Showing an element hides the others of its group, as one screen replaces another.</summary>
    public string? Group { get; set; }

    public BoundEvent OnShow { get; } = new();
    public BoundEvent OnHide { get; } = new();

    public bool IsVisible => Node.ActiveSelf;

    public static void Show(string name, string category) => Find(name, category)?.Show();

    public static void Hide(string name, string category) => Find(name, category)?.Hide();

    public static bool IsShown(string name, string category) => Find(name, category)?.IsVisible == true;

    /// <summary>An element is searched for once, so it may be asked after in every frame.</summary>
    public static UIElement? Find(string name, string category)
    {
        var found = Run.Current.State<Found>();
        if (found.GetValueOrDefault((name, category)) is not { IsDestroyed: false } element)
            return found[(name, category)] = Search(name, category);
        return element;
    }

    /// <summary>Does nothing when it is shown already.</summary>
    public void Show()
    {
        if (IsVisible)
            return;
        if (Group is not null)
        {
            foreach (var other in Below(Node.Root).Where(other => other.Group == Group))
                other.Hide();
        }
        Node.SetActive(true);
        OnShow.Invoke();
    }

    public void Hide()
    {
        if (!IsVisible)
            return;
        Node.SetActive(false);
        OnHide.Invoke();
    }

    /// <summary>Looks on the canvases first, since a scene's whole tree can be very large.</summary>
    static UIElement? Search(string name, string category) =>
        Ui.System.Canvases.Select(canvas => canvas.Node).Concat(Scenes.Roots).SelectMany(Below)
            .FirstOrDefault(element => element.Name == name && element.Category == category);

    static List<UIElement> Below(Node root) => root.GetAllInChildren<UIElement>(includeInactive: true);

    // Forgotten with each scene, or an element that is never asked after again would keep its whole scene in memory.
    sealed class Found : Dictionary<(string Name, string Category), UIElement?>
    {
        public Found() => Scenes.Loaded += _ => Clear();
    }
}
