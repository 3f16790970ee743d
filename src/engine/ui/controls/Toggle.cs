namespace Coachline.Engine;

/// <summary>On or off: a switch or a tick box.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    /// <summary>Shown as far as it is on.</summary>
    public CanvasGroup? OnLook { get; set; }

    /// <summary>Slides from the left of its parent to the right.</summary>
    public UiRect? Knob { get; set; }

    public BoundEvent<bool> OnChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
                OnChanged.Invoke(isOn = value);
        }
    }

    /// <summary>Sets it without raising <see cref="OnChanged"/>.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        Ease(1);
    }

    protected override void OnEnabled() => Ease(1);

    private protected override void Ease(float step)
    {
        var target = isOn ? 1 : 0;
        OnLook?.Alpha = Maths.Lerp(OnLook.Alpha, target, step);
        Knob?.Anchor = new Anchor(Maths.Lerp(Knob.Anchor.X ?? 0, target, step), 0.5f);
    }

    private protected override void OnClicked()
    {
        IsOn = !IsOn;
        Sound();
    }
}
