namespace Coachline.Game;

/// <summary>Lets meshes appear or vanish slowly.</summary>
static class MeshFade
{
    const float Seconds = 3;

    /// <summary>They take the state they start from at once, and begin to change after the delay.</summary>
    public static void Play(Node owner, List<MeshRenderer> renderers, bool appears, float after)
    {
        foreach (var renderer in renderers)
        {
            renderer.Material = renderer.Material.Copy();
            Show(renderer, appears ? 0 : 1);
            Tween.Over(owner, Seconds, t => Show(renderer, appears ? t : 1 - t)).Delayed(after);
        }
    }

    static void Show(MeshRenderer renderer, float alpha)
    {
        renderer.Material.Surface = alpha < 1 ? Surface.Transparent : Surface.Opaque;
        renderer.Material.Color = renderer.Material.Color.WithAlpha(alpha);
        renderer.Enabled = alpha > 0;
    }
}
