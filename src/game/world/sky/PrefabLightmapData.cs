namespace Coachline.Game;

/// <summary>The baked lightmaps of a road piece or terminal, which it enters into the scene's list.</summary>
public sealed class PrefabLightmapData : Component
{
    public bool isActive = true;
    public RendererInfo[] m_RendererInfo = [];
    public Texture[] m_Lightmaps = [];
    public Texture[] m_Lightmaps_night = [];
    public Texture[] m_Lightmaps_day = [];

    public void SetLightMaps(bool isDay)
    {
        KeepDaySet();
        m_Lightmaps = isDay ? m_Lightmaps_day : m_Lightmaps_night;
        ApplyLightMap();
    }

    public void ApplyLightMap()
    {
        if (!isActive || m_RendererInfo.Length == 0)
            return;
        var lightmaps = RenderWorld.Current.Lightmaps;
        ApplyRendererInfo(m_RendererInfo, lightmaps.Count);
        lightmaps.AddRange(m_Lightmaps);
    }

    public static void ApplyRendererInfo(RendererInfo[] infos, int lightmapOffsetIndex)
    {
        foreach (var (renderer, index, scaleOffset) in infos)
            (renderer.LightmapIndex, renderer.LightmapScaleOffset) = (lightmapOffsetIndex + index, scaleOffset);
    }

    protected override void Wake()
    {
        KeepDaySet();
        ApplyLightMap();
    }

    /// <summary>A hidden piece may be switched to night before it first wakes.</summary>
    void KeepDaySet()
    {
        if (m_Lightmaps_day.Length == 0)
            m_Lightmaps_day = m_Lightmaps;
    }

    public sealed record RendererInfo(MeshRenderer renderer, int lightmapIndex, Vector4 lightmapOffsetScale);
}
