/*
 * Registers the template of the node that holds the quality tiers, and puts low-cost glass and
 * wheel materials into game settings. Register passes the Manager method itself, so the node is
 * not built at that point.
 */
namespace Coachline.Content;

/// <summary>The quality tiers, and the managers that keep them.</summary>
public static class QualityContent
{
    public const string ManagerPath = "Managers/AutoQuality";

    public static void Register(Run run) => Resources.Register(ManagerPath, Manager);

    /// <summary>
    /// Both materials are matt copies, so the shared Glazing and Plain are not assigned themselves.
    /// </summary>
    public static GameSettings WithLowMaterials(this GameSettings settings)
    {
        (settings.materialLowGlass, settings.materialLowWheels) = (Coat.Glazing.MattCopy(), Material.Plain.MattCopy());
        return settings;
    }

    /// <summary>The tiers' names are also their terms.</summary>
    static Node Manager() => new Node("AutoQuality").With(
        new AutoQuality
        {
            VRAM = 2048,
            RAM = 4096,
            infoQuality = [new("QualityLow", new(0)), new("QualityMedium", new(0.75f)), new("QualityHigh", new(1.25f))],
        },
        new ProjectType { Type = ProjectType.Build.PC },
        new LowMemoryTrigger(),
        new DontDestroy());
}
