namespace Brimlow.SocialApi;

/// <summary>
/// The bar over a step's label: lit while the label is the current one, which is to say opaque, and marked done once a later
/// step is the current one.
/// </summary>
public sealed class StepBar : Component
{
    public Label label = null!;
    public Label[] later = [];
    public Color lit;
    public Color done;
    public Color dim;

    [NotCopied] Image? bar;

    protected override void AfterFrame() =>
        (bar ??= Node.Require<Image>()).Color = label.Alpha >= 1 ? lit : Array.Exists(later, step => step.Alpha >= 1) ? done : dim;
}
