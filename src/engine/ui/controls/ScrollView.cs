namespace Coachline.Engine;

/// <summary>A window on content that is longer than itself, moved by the wheel, by dragging it, or by its thumb.</summary>
public sealed class ScrollView : Control
{
    const float UnitsPerNotch = 110;

    /// <summary>How far in from the far edge a press takes the thumb rather than the content.</summary>
    const float ThumbReach = 16;

    const float ShortestThumb = 48;

    float offset;
    float target;
    bool thumbHeld;

    public ScrollView(UiRect content, bool horizontal = false) =>
        (Content, Axis, ShowsState) = (content, horizontal ? 0 : 1, false);

    public UiRect Content { get; }

    /// <summary>A floating child that is sized and moved to show the position.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>How much of the content is out of sight, as of the last layout.</summary>
    public float Overflow => MathF.Max(0, Content.Size[Axis] - Rect.Inner.Size[Axis] - 0.5f);

    /// <summary>0 at the start of the content and 1 at its end.</summary>
    public float Position
    {
        get => Overflow > 0 ? Maths.Clamp01(target / Overflow) : 0;
        set
        {
            Ui.System.LayOut();
            JumpTo(value * Overflow);
        }
    }

    internal override bool KeepsDrag => true;

    int Axis { get; }

    /// <summary>Scrolls just far enough to bring something inside it into sight.</summary>
    public void Reveal(UiRect item)
    {
        Ui.System.LayOut();
        var box = item.RectIn(Content);
        var (start, end) = (box.Position[Axis], box.Position[Axis] + box.Size[Axis] - Rect.Inner.Size[Axis]);
        JumpTo(MathF.Min(start, MathF.Max(target, end)));
    }

    internal override bool Scroll(float notches)
    {
        target = Math.Clamp(target - notches * UnitsPerNotch, 0, Overflow);
        return Overflow > 0;
    }

    internal override void Press()
    {
        base.Press();
        thumbHeld = LocalPointer[1 - Axis] > Rect.Size[1 - Axis] - ThumbReach;
    }

    internal override void Drag()
    {
        var thumb = Thumb?.Size[Axis] ?? 0;
        JumpTo(thumbHeld
            ? Maths.InverseLerp(thumb / 2, Rect.Size[Axis] - thumb / 2, LocalPointer[Axis]) * Overflow
            : target - Input.PointerDelta[Axis] / Canvas.Scale);
    }

    protected override void Wake() => (Rect.ScrollAxis, Rect.Clips) = (Axis, true);

    protected override void OnEnabled() => offset = target = 0;

    private protected override void Ease(float step)
    {
        target = Math.Clamp(target, 0, Overflow);
        offset = MathF.Abs(target - offset) < 0.5f ? target : MathF.Min(Maths.Lerp(offset, target, step), Overflow);
        Content.Node.LocalPosition = Axis == 0 ? new Vector3(-offset, 0, 0) : new Vector3(0, offset, 0);
        if (Thumb is null)
            return;

        Thumb.Node.SetActive(Overflow > 0);
        var room = Rect.Size[Axis];
        var (length, share) = (MathF.Max(ShortestThumb, room * room / (room + Overflow + 1)), offset / MathF.Max(Overflow, 1));
        if (Axis == 0)
            (Thumb.Width, Thumb.Anchor) = (length, new Anchor(share, 1));
        else
            (Thumb.Height, Thumb.Anchor) = (length, new Anchor(1, share));
    }

    void JumpTo(float wanted) => offset = target = Math.Clamp(wanted, 0, Overflow);
}
