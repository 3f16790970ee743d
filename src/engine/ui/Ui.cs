namespace Coachline.Engine;

/// <summary>The current run's screens as a whole.</summary>
public static class Ui
{
    /// <summary>Real seconds since the first canvas came up; screens go on moving while the game is paused.</summary>
    public static float Now => System.Now;

    /// <summary>Whether the pointer is on a control or a panel, and so not meant for the world.</summary>
    public static bool IsPointerOverUi => HitAt(Input.Pointer) is not null;

    /// <summary>Whether a dialog holds the keys.</summary>
    public static bool HasModal => TopModal is not null;

    public static Modal? TopModal =>
        System.LayOut().FindLast(static rect => rect.Node.Get<Modal>() is { IsActive: true })?.Node.Get<Modal>();

    /// <summary>The rectangles on show, laid out afresh, in the order they are drawn.</summary>
    public static IReadOnlyList<UiRect> Shown => System.LayOut();

    /// <summary>Whether controls make their own small sounds.</summary>
    public static bool SoundsOn { get => System.SoundsOn; set => System.SoundsOn = value; }

    internal static UiSystem System => Run.Current.State<UiSystem>();

    /// <summary>Raised when the player has worked a control that makes a sound.</summary>
    public static event Action Clicked
    {
        add => System.Clicked += value;
        remove => System.Clicked -= value;
    }

    /// <summary>The foremost control or panel at a window pixel.</summary>
    public static UiRect? HitAt(Vector2 pixel) => System.HitAt(pixel);

    /// <summary>The first node on a canvas, shown or not, that the path names; see <see cref="IsNamedBy"/>.</summary>
    public static Node? Find(string path) =>
        System.Canvases.SelectMany(canvas => canvas.Node.Tree()).FirstOrDefault(node => IsNamedBy(node, path));

    /// <summary>
    /// A path names nodes from the outside in and may skip any between: "Settings/Music" is a "Music" inside "Settings".
    /// </summary>
    public static bool IsNamedBy(Node node, ReadOnlySpan<char> path)
    {
        var slash = path.LastIndexOf('/');
        if (!path[(slash + 1)..].SequenceEqual(node.Name))
            return false;
        for (var outer = node.Parent; slash >= 0 && outer is not null; outer = outer.Parent)
        {
            if (IsNamedBy(outer, path[..slash]))
                return true;
        }
        return slash < 0;
    }

    /// <summary>Whether a control has answered that key in this frame.</summary>
    public static bool HasTaken(Key key) => System.TakenKeys.Contains(key);
}
