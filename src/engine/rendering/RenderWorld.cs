namespace Coachline.Engine;

/// <summary>Everything active in a run that has a part in the picture.</summary>
public sealed class RenderWorld
{
    readonly SceneLighting daylight = new();

    public static RenderWorld Current => Run.Current.State<RenderWorld>();

    public HashSet<MeshRenderer> Renderers { get; } = [];
    public HashSet<Halo> Halos { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<ParticleEmitter> Emitters { get; } = [];
    public List<Texture> Lightmaps { get; } = [];
    public WorldBend? Bend { get; internal set; }

    /// <summary>Fills the list that is drawn over the world; raised once for each picture, and never without a display.</summary>
    public event Action<UiDrawList>? DrawingOverlay;

    /// <summary>The lighting that became active last, or plain daylight.</summary>
    public SceneLighting Lighting => Lightings is [.., var last] ? last : daylight;

    internal List<SceneLighting> Lightings { get; } = [];

    public void DrawOverlay(UiDrawList list)
    {
        list.Clear();
        DrawingOverlay?.Invoke(list);
    }
}
