namespace Coachline.Content;

/// <summary>The last step in building a road piece or a terminal.</summary>
public static class Lightmaps
{
    /// <summary>Merges the root's static geometry, and gives it day and night lightmaps from its baked lights.</summary>
    public static Node Bake(Node root)
    {
        var merged = StaticGeometry.Merge(root).FindAll(renderer => !renderer.Material.Unlit);
        var baker = new LightmapBaker(root, merged);
        return root.With(new PrefabLightmapData
        {
            m_RendererInfo = [.. merged.Select(renderer => new PrefabLightmapData.RendererInfo(renderer, 0, baker.ScaleOffset))],
            m_Lightmaps = [baker.Bake(lampsLit: false)],
            m_Lightmaps_night = [baker.Bake(lampsLit: true)],
        });
    }
}
