namespace Coachline.Game;

/// <summary>Shows a note for as long as a list has no rows.</summary>
public sealed class EmptyListNote : Component
{
    public Node list = null!;
    public Node note = null!;

    protected override void AfterFrame() => note.SetActive(list.Children.IsEmpty);
}
