namespace Coachline.Game;

/// <summary>Answers a press of the pointer on its node's collider in the world.</summary>
public abstract class PressReceiver : Component
{
    protected abstract void Pressed();

    protected override void Frame()
    {
        if (!Input.WasPressed(Key.MouseLeft) || Ui.IsPointerOverUi || Camera.Main is not { } camera)
            return;
        var (origin, direction) = camera.ScreenToRay(Input.Pointer, Device.ScreenSize);
        if (Physics.Raycast(origin, direction, camera.Far, out var hit) && hit.Collider.Node == Node)
            Pressed();
    }
}

/// <summary>Raises an event and plays an animation when it is pressed.</summary>
public sealed class OnClick : PressReceiver
{
    public BoundEvent onClick = new();
    public Animator? animation;
    public string animationName = "";

    protected override void Pressed()
    {
        onClick.Invoke();
        animation?.Play(animationName);
    }
}

/// <summary>Raises one of two events when it is pressed.</summary>
public sealed class OnMouseClick : PressReceiver
{
    public enum ActionType { Click, Delete }

    public BoundEvent onClick = new();
    public BoundEvent onDelete = new();

    BoundEvent? action;

    public void ChangeAction(ActionType type) =>
        action = type switch { ActionType.Click => onClick, ActionType.Delete => onDelete, _ => action };

    protected override void Start() => action = onClick;

    protected override void Pressed() => action?.Invoke();
}
