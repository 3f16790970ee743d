namespace Coachline.Game;

/// <summary>Destroys its node on the low tier.</summary>
public sealed class LowQualityDisabler : Component
{
    protected override void Wake()
    {
        if (AutoQuality.IsLow)
            Node.Destroy();
    }
}

/// <summary>Gives its node's renderer a cheaper material on the low tier.</summary>
public sealed class MaterialChangeLowQuality : Component
{
    public Material lowMaterial = null!;
    public MeshRenderer mesh = null!;

    protected override void Start()
    {
        mesh = Node.Require<MeshRenderer>();
        if (AutoQuality.IsLow)
            mesh.Material = lowMaterial;
    }
}

/// <summary>
/// Holds its scene's picture to the engine level that suits the tier, since a desktop always runs at the highest.
/// </summary>
public sealed class TierQualityLimit : Component
{
    /// <summary>By tier; higher tiers have no limit.</summary>
    public int[] levels = [0, 3];

    protected override void Wake()
    {
        AutoQuality.onRefresh += Apply;
        Apply();
    }

    protected override void OnDestroyed() => AutoQuality.onRefresh -= Apply;

    void Apply() => Node.Require<SceneLighting>().QualityLimit =
        AutoQuality.ins is { valueCurrent: var tier } && (uint)tier < levels.Length ? levels[tier] : int.MaxValue;
}

/// <summary>Frees what nothing uses any more when the system runs short of memory.</summary>
public sealed class LowMemoryTrigger : Component
{
    protected override void Start() => Device.LowMemory += OnLowMemory;

    protected override void OnDestroyed() => Device.LowMemory -= OnLowMemory;

    static void OnLowMemory()
    {
        Log.Error("Out Of Memory!!!");
        GC.Collect();
    }
}

/// <summary>Stores the engine's quality level in the profile.</summary>
public sealed class SetQuality : Component
{
    public void OnQualityChange() => Player.SetQualitySettings(Quality.Level);
}
