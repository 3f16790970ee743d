namespace Coachline.Game;

/// <summary>Tells its bindings the name of every scene that is opened once the player has given consent.</summary>
public sealed class SceneViews : Component
{
    public BoundEvent<string> onView = new();

    protected override void OnEnabled() => Scenes.Loaded += OnLoaded;

    protected override void OnDisabled() => Scenes.Loaded -= OnLoaded;

    void OnLoaded(string scene)
    {
        if (Agreement.IsGiven)
            onView.Invoke(scene);
    }
}
