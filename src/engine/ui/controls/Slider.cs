namespace Coachline.Engine;

/// <summary>A value chosen along a track, rising to the right or upward. With steps it is a lever.</summary>
public sealed class Slider : Control
{
    float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>How many positions it snaps to; below 2 it slides freely.</summary>
    public int Steps { get; set; }

    public bool Vertical { get; set; }
    public Image? Fill { get; set; }
    public UiRect? Handle { get; set; }

    /// <summary>The handle's share of the track, as in a scroll bar; with 0 it keeps its own size.</summary>
    public float HandleSize { get; set; }

    public BoundEvent<float> OnChanged { get; } = new();

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (this.value != before)
                OnChanged.Invoke(this.value);
        }
    }

    internal override bool KeepsDrag => true;

    float Share => Maths.InverseLerp(Min, Max, value);

    /// <summary>Sets it without raising <see cref="OnChanged"/>.</summary>
    public void SetQuietly(float wanted)
    {
        value = Math.Clamp(wanted, Min, Max);
        if (Steps > 1)
            value = Maths.Lerp(Min, Max, MathF.Round(Share * (Steps - 1)) / (Steps - 1));
        Show();
    }

    internal override void Press()
    {
        base.Press();
        Drag();
    }

    internal override void Drag()
    {
        var axis = Vertical ? 1 : 0;
        var (track, inset) = (Rect.Inner, (Handle?.Size[axis] ?? 0) / 2);
        var share = Maths.InverseLerp(inset, track.Size[axis] - inset, LocalPointer[axis] - track.Position[axis]);
        Value = Maths.Lerp(Min, Max, Vertical ? 1 - share : share);
    }

    protected override void OnEnabled() => Show();

    private protected override void Ease(float step) => Show();

    void Show()
    {
        Fill?.FillAmount = Share;
        Handle?.Anchor = Vertical ? new Anchor(Handle.Anchor.X, 1 - Share) : new Anchor(Share, Handle.Anchor.Y);
        if (HandleSize > 0 && Vertical)
            Handle?.Height = HandleSize * Rect.Inner.Height;
        else if (HandleSize > 0)
            Handle?.Width = HandleSize * Rect.Inner.Width;
    }
}

/// <summary>Shows a share from 0 to 1.</summary>
public sealed class ProgressBar(Image fill) : UiComponent
{
    public Image Fill { get; } = fill;

    public float Value { get => Fill.FillAmount; set => Fill.FillAmount = float.IsNaN(value) ? 0 : Maths.Clamp01(value); }
}
