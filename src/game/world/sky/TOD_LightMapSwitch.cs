/*
 * Holds the lightmap data of the laid pieces and terminals, and rebuilds the scene's lightmap list
 * from it whenever TOD_EventManager reports day or night.
 */
namespace Coachline.Game;

/// <summary>Swaps the lightmaps of all road pieces and terminals at dusk and dawn.</summary>
public sealed class TOD_LightMapSwitch : Singleton<TOD_LightMapSwitch>
{
    public List<PrefabLightmapData> lightmapDataPrefabs = [];

    public void SetLightMaps(bool isDay)
    {
        // Emptied first, because each piece appends its set and takes its index offset from the
        // list's length at that moment.
        RenderWorld.Current.Lightmaps.Clear();
        foreach (var data in lightmapDataPrefabs)
        {
            if (!data.IsDestroyed)
                data.SetLightMaps(isDay);
        }
    }

    protected override void Start()
    {
        TOD_EventManager.ins.onDay.AddListener(() => SetLightMaps(true));
        TOD_EventManager.ins.onNight.AddListener(() => SetLightMaps(false));
    }

    protected override void OnDestroyed() => RenderWorld.Current.Lightmaps.Clear();
}
