namespace Coachline.Engine;

/// <summary>Something the pointer can work. It shows hover, press and disuse by itself, on all that its node holds.</summary>
public abstract class Control : UiComponent
{
    const float HoverGlow = 0.11f;
    const float PressGlow = -0.18f;

    /// <summary>The share of the way to its state that the look goes in a second's first instant.</summary>
    const float ResponseRate = 22;

    float glow;
    float adjustedAt;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a control whose logic plays its own sound.</summary>
    public bool MakesSound { get; set; } = true;

    /// <summary>Off for a control that is only an area, such as the space round a popup.</summary>
    public bool ShowsState { get; set; } = true;

    [field: NotCopied]
    public bool IsHovered { get; internal set; }

    [field: NotCopied]
    public bool IsHeld { get; private protected set; }

    internal bool IsUsable => IsActive && Interactable && Rect.IsUsable;

    /// <summary>Whether a drag that begins on it stays its own rather than scrolling the list around it.</summary>
    internal virtual bool KeepsDrag => false;

    /// <summary>Canvas units by which it shrinks while it is held.</summary>
    private protected virtual float Sink => 0;

    private protected Vector2 LocalPointer => Rect.ToLocal(Input.Pointer);

    internal virtual void Press() => IsHeld = true;

    internal virtual void Drag() { }

    internal virtual void Release(bool inside)
    {
        IsHeld = false;
        if (inside)
            OnClicked();
    }

    /// <summary>Answers whether it made use of the wheel.</summary>
    internal virtual bool Scroll(float notches) => false;

    internal override void Adjust(ref UiLook look)
    {
        var step = 1 - MathF.Exp(-ResponseRate * (Ui.Now - adjustedAt));
        adjustedAt = Ui.Now;
        Ease(step);
        if (!ShowsState)
            return;

        var target = IsHeld ? PressGlow : IsHovered ? HoverGlow : 0;
        glow = MathF.Abs(target - glow) < 0.002f ? target : glow + (target - glow) * step;
        look.Glow = glow;
        look.Scale *= 1 - Sink * MathF.Max(0, glow / PressGlow) / MathF.Max(Rect.Size.Length(), 4 * Sink + 1);
        look.IsGreyed |= !Interactable;
    }

    protected override void OnDisabled() => (IsHovered, IsHeld, glow, adjustedAt) = (false, false, 0, float.NegativeInfinity);

    /// <summary>Moves its own parts that share of the way to where they belong.</summary>
    private protected virtual void Ease(float step) { }

    private protected virtual void OnClicked() { }

    private protected void Sound()
    {
        if (MakesSound)
            Ui.System.PlayClick();
    }
}
