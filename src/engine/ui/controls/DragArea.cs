namespace Coachline.Engine;

/// <summary>
/// Follows the pointer from a press on it until the release, wherever it goes: a steering wheel, a view to turn.
/// </summary>
public sealed class DragArea : Control
{
    public DragArea() => ShowsState = false;

    public BoundEvent OnPress { get; } = new();
    public BoundEvent OnRelease { get; } = new();

    /// <summary>From the middle of the area in canvas units, Y down; the area's own turn does not count.</summary>
    public Vector2 Pointer => (Input.Pointer - Rect.ScreenRect.Center) / Canvas.Scale;

    /// <summary>This frame's movement while it is held, in canvas units.</summary>
    public Vector2 Delta => IsHeld && !Input.WasPressed(Key.MouseLeft) ? Input.PointerDelta / Canvas.Scale : Vector2.Zero;

    /// <summary>This frame's notches of the wheel over it.</summary>
    public float Wheel => IsHovered ? Input.Wheel : 0;

    internal override bool KeepsDrag => true;

    internal override void Press()
    {
        base.Press();
        OnPress.Invoke();
    }

    internal override void Release(bool inside)
    {
        base.Release(inside);
        OnRelease.Invoke();
    }
}
