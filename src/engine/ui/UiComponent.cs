namespace Coachline.Engine;

/// <summary>A component that lives in a rectangle of a canvas.</summary>
public abstract class UiComponent : Component
{
    [NotCopied] UiRect? rect;

    public UiRect Rect => rect ??= UiRect.Of(Node);

    /// <summary>Its say in how its node and all below it appear, asked after every layout.</summary>
    internal virtual void Adjust(ref UiLook look) { }
}

/// <summary>What a rectangle's components make of its appearance. Its children inherit the result.</summary>
struct UiLook
{
    public float Opacity;
    public float Glow;
    public float Scale;
    public Vector2 Shift;
    public bool TakesPointer;
    public bool IsUsable;
    public bool IsGreyed;
}

/// <summary>Fades a part of a screen, or puts it out of use, as a whole.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal override void Adjust(ref UiLook look)
    {
        look.Opacity *= Maths.Clamp01(Alpha);
        look.IsUsable &= Interactable;
        look.TakesPointer &= BlocksPointer;
    }
}

/// <summary>While it is shown, keys reach no control that is drawn before it.</summary>
public sealed class Modal : UiComponent;
