namespace Coachline.Content;

/// <summary>Everything authored, made known to a run: resources by path and scenes by name.</summary>
public static class GameContent
{
    public static void Register(Run run)
    {
        Catalogue.Register(run);
        RoadWorld.Register(run);
        Sounds.Register(run);
        Coaches.Register(run);
        QualityContent.Register(run);
        ServicesContent.Register(run);
        ShellScenes.Register(run);
        GameScene.Register(run);
        SocialContent.Register(run);
        DeveloperContent.Register(run);
    }
}
