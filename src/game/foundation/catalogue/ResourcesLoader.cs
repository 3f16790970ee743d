namespace Coachline.Game;

/// <summary>Makes everything under some resource paths when its scene comes up, so that first use does not stall.</summary>
public sealed class ResourcesLoader : Component
{
    public List<string> paths = [];

    public override void Wake()
    {
        Resources.UnloadUnused();
        foreach (var path in paths)
            Log.Info($"Resources {path}: {Resources.LoadAll<object>(path).Count()}");
    }
}
