/*
 * Swaps the materials of all renderers under the bus once, in Start, if the low tier holds at that
 * moment. The cheap paint first takes over the colour and texture of the normal paint, so the bus
 * keeps its look.
 */
namespace Coachline.Game;

/// <summary>Gives a bus cheaper paint, rims and glass on the low tier.</summary>
public sealed class MaterialLowQuality : Component
{
    /// <summary>Part of the name of every material on a wheel's rim.</summary>
    public const string RimName = "jant";

    public List<MaterialMesh> bodyMeshes = [];
    public List<MaterialMesh> glassMeshes = [];
    public VehicleBody body = null!;
    public GameSettings settings = null!;

    protected override void Start()
    {
        body = Node.Require<VehicleBody>();
        settings = GameManager.ins?.settings ?? UIManager.ins.settings;
        if (!AutoQuality.IsLow)
            return;

        (body.materialLow.Color, body.materialLow.Texture) = (body.material.Color, body.material.Texture);
        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>())
            renderer.Material = Cheaper(renderer.Material) ?? renderer.Material;
    }

    /// <summary>
    /// Glass is tested first, then rims by name, then paint. Null means no cheaper version, and the
    /// caller keeps the renderer's material.
    /// </summary>
    Material? Cheaper(Material material) =>
        material == body.materialGlass ? settings.materialLowGlass
        : material.Name.Contains(RimName, StringComparison.Ordinal) ? settings.materialLowWheels
        : material == body.material ? body.materialLow : null;

    public sealed record MaterialMesh(MeshRenderer mesh, int index);
}
