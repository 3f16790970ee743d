namespace Coachline.Content;

/// <summary>
/// What only a developer meets: the console, the shortcuts, and the scenes of the tools and the content viewer.
/// </summary>
public static class DeveloperContent
{
    public const string ConsolePath = "Managers/ConsoleManager";

    public static void Register(Run run)
    {
        Resources.Register(ConsolePath, ConsolePanel.Build);
        Scenes.Register(new SceneDefinition(ToolsScene.Name, ToolsScene.Build));
        Scenes.Register(new SceneDefinition(PackViewerScene.Name, PackViewerScene.Build));
    }

    /// <summary>A scene's developer keys; they are awake only when the developer's tools were asked for.</summary>
    public static Node Shortcuts(params Node[] hiddenWithUi)
    {
        var shortcuts = new KeyboardShortcuts { fxCamera = new PostEffects(), uiExtra = [.. hiddenWithUi] };
        var node = new Node(nameof(KeyboardShortcuts)).With(shortcuts.fxCamera, shortcuts);
        return Device.Facts.IsDeveloper ? node : node.Inactive();
    }
}
