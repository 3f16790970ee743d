namespace Coachline.Game;

/// <summary>Opens and shuts the panel under the player's portrait.</summary>
public sealed class UIPlayerIcon : Component
{
    public Entrance[] animations = [];
    public Node bottomPanel = null!;

    public void OnClickIcon()
    {
        bottomPanel.SetActive(!bottomPanel.ActiveSelf);
        if (bottomPanel.ActiveSelf)
            Array.ForEach(animations, animation => animation.Restart());
    }
}
