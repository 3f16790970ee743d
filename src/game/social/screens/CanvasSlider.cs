/*
 * Puts a panel off to one side and moves it back at a constant speed, frame by frame. Wake records
 * the authored position, so Animate must come after it.
 */
namespace Brimlow.SocialApi;

/// <summary>Slides a panel from one side to where it was authored, in real time.</summary>
public sealed class CanvasSlider : Component
{
    const float Speed = 1500;
    const float Arrived = 0.05f;
    const float SideStart = 1000;
    const float EndStart = 500;

    public SlideFrom slideFrom;
    public UiRect? getRect;
    public Vector2 originalPosition;
    public bool actNow;
    public bool endedAnimation;
    public CanvasSlider? playWhenThisEnds;

    public enum SlideFrom { Left, Right, Top, Buttom }

    Vector2 Position
    {
        get => new(Node.LocalPosition.X, Node.LocalPosition.Y);
        set => Node.LocalPosition = new Vector3(value, 0);
    }

    public void Animate(SlideFrom from)
    {
        Position = (slideFrom = from) switch
        {
            SlideFrom.Left => originalPosition with { X = -SideStart },
            SlideFrom.Right => originalPosition with { X = SideStart },
            SlideFrom.Top => originalPosition with { Y = EndStart },
            _ => originalPosition with { Y = -EndStart },
        };
        (actNow, endedAnimation) = (true, false);
    }

    protected override void Wake() => (getRect, originalPosition) = (UiRect.Of(Node), Position);

    protected override void Frame()
    {
        // Despite the field's name, this panel is the one that waits: it holds still until the
        // other slider has ended.
        if (!actNow || endedAnimation || playWhenThisEnds is { endedAnimation: false })
            return;
        var (distance, step) = (Vector2.Distance(Position, originalPosition), Speed * Time.UnscaledDelta);
        // With 600 units left and a frame of 0.1 seconds, the step is 150 and the panel moves a
        // quarter of the way. The last step lands exactly on the goal, which also avoids dividing
        // by a distance of zero.
        Position = distance <= step ? originalPosition : Vector2.Lerp(Position, originalPosition, step / distance);
        endedAnimation = distance - step < Arrived;
    }
}
