namespace Coachline.Game;

/// <summary>
/// A small card that shows for a while in a free spot of the screen, takes no input, and gives way to any control or text that
/// comes up beneath it. Its rectangle has a fixed size.
/// </summary>
public sealed class FloatingCard : Component
{
    const float FadeSeconds = 0.3f;
    const float Clearance = 8;
    const float Rise = 14;

    public CanvasGroup group = null!;
    public float seconds = 5;

    /// <summary>Where it may stand, best first.</summary>
    public Anchor[] spots = [];

    /// <summary>For a card that must be seen: with no spot free it takes the first.</summary>
    public bool insists;

    public BoundEvent onHidden = new();

    float shownAt;

    public bool IsShown => Node.ActiveSelf;

    UiRect Rect => group.Rect;

    public void Show()
    {
        shownAt = Time.UnscaledNow;
        group.Alpha = 0;
        Rect.Anchor = spots[0];
        Node.SetActive(true);
    }

    public void Hide()
    {
        if (!IsShown)
            return;
        Node.SetActive(false);
        onHidden.Invoke();
    }

    protected override void AfterFrame()
    {
        var age = Time.UnscaledNow - shownAt;
        if (age >= seconds || !(TakeFreeSpot() || insists))
        {
            Hide();
            return;
        }
        group.Alpha = Maths.Clamp01(MathF.Min(age, seconds - age) / FadeSeconds);
        Node.LocalPosition = new Vector3(0, -Rise * (1 - group.Alpha) * (1 - group.Alpha), 0);
    }

    bool TakeFreeSpot()
    {
        var shown = Ui.Shown;
        if (IsFree(Rect.Anchor, shown))
            return true;
        foreach (var spot in spots)
        {
            if (!IsFree(spot, shown))
                continue;
            Rect.Anchor = spot;
            return true;
        }
        return false;
    }

    bool IsFree(Anchor spot, IReadOnlyList<UiRect> shown)
    {
        var room = Device.ScreenSize / Canvas.Scale - Rect.Size;
        var corner = (room * new Vector2(spot.X ?? 0.5f, spot.Y ?? 0.5f) - new Vector2(Clearance)) * Canvas.Scale;
        var size = (Rect.Size + new Vector2(2 * Clearance, 2 * Clearance + Rise)) * Canvas.Scale;
        var area = new Rect(corner.X, corner.Y, size.X, size.Y);
        for (var i = 0; i < shown.Count; i++)
        {
            if (MustStayVisible(shown[i]) && !area.Intersection(shown[i].ScreenRect).IsEmpty)
                return false;
        }
        return true;
    }

    bool MustStayVisible(UiRect other) => other.Opacity > 0 && !other.Node.IsWithin(Node)
        && (other.Node.Get<Control>() is { ShowsState: true } || other.Node.Get<Label>() is { Text.Length: > 0 }
            || other.Node.Get<Image>() is { Color.A: > 0 } && other.Size.X < Canvas.ReferenceSize.X / 2
            && other.Size.Y < Canvas.ReferenceSize.Y);
}
