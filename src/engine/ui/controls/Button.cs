namespace Coachline.Engine;

/// <summary>Clicked or held, with the pointer or with any of its keys.</summary>
public sealed class Button : Control
{
    [NotCopied] bool heldByPointer;
    [NotCopied] bool heldByKey;

    public BoundEvent OnClick { get; } = new();
    public BoundEvent OnPress { get; } = new();
    public BoundEvent OnRelease { get; } = new();

    /// <summary>Each does just what the pointer does, and nothing while the button is hidden or text is being typed.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>
    /// Its keys go first to any other shown button that takes them, as for a card that lies over the controls it explains.
    /// </summary>
    public bool YieldsKeys { get; set; }

    /// <summary>For a pedal, whose owner reads <see cref="Control.IsHeld"/> and binds nothing.</summary>
    public bool IsPolled { get; set; }

    private protected override float Sink => 5;

    /// <summary>Does what a click does, unless the button is hidden or out of use.</summary>
    public void Click()
    {
        if (!IsActive || !Interactable)
            return;
        if (!OnClick.IsEmpty)
            Sound();
        OnClick.Invoke();
    }

    internal override void Press() => Hold(ref heldByPointer, true);

    internal override void Release(bool inside)
    {
        Hold(ref heldByPointer, false);
        if (inside)
            Click();
    }

    internal void PressKey()
    {
        Hold(ref heldByKey, true);
        Click();
    }

    protected override void OnEnabled() => Ui.System.Buttons.Add(this);

    protected override void Frame()
    {
        if (heldByKey && (!Interactable || Input.IsTyping || !AnyKeyIsHeld()))
            Hold(ref heldByKey, false);
    }

    protected override void OnDisabled()
    {
        Ui.System.Buttons.Remove(this);
        heldByKey = false;
        Hold(ref heldByPointer, false);
        base.OnDisabled();
    }

    bool AnyKeyIsHeld()
    {
        foreach (var key in Keys)
        {
            if (Input.IsHeld(key))
                return true;
        }
        return false;
    }

    void Hold(ref bool by, bool down)
    {
        by = down;
        if (IsHeld == (heldByPointer || heldByKey))
            return;
        IsHeld = !IsHeld;
        (IsHeld ? OnPress : OnRelease).Invoke();
    }
}
