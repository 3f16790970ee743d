namespace Brimlow.SocialApi;

/// <summary>The bar over a step's label: lit while the label is the current one, which is to say opaque.</summary>
public sealed class StepBar : Component
{
    public Label label = null!;
    public Color lit;
    public Color dim;

    [NotCopied] Image? bar;

    protected override void AfterFrame() => (bar ??= Node.Require<Image>()).Color = label.Alpha >= 1 ? lit : dim;
}
