namespace Brimlow.SocialApi;

/// <summary>Shows a hint while a list has loaded and holds no row.</summary>
public sealed class EmptyListHint : Component
{
    public Node content = null!;
    public Node loading = null!;
    public Node hint = null!;

    protected override void AfterFrame() => hint.SetActive(content.Children.IsEmpty && !loading.ActiveSelf);
}
