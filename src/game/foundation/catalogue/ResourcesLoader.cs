namespace Coachline.Game;

/// <summary>Makes everything under some resource paths when its scene comes up, so that first use does not stall.</summary>
public sealed class ResourcesLoader : Component
{
    public List<string> paths = [];

    protected override void Wake()
    {
        GC.Collect();
        foreach (var path in paths)
            Log.Info($"Resources {path}: {Resources.LoadAll<object>(path).Length}");
    }
}
