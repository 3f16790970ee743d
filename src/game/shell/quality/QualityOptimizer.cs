/*
 * Wake picks the low or medium settings by the tier or by a test flag, and Thin applies them:
 * shorter camera sight, destroyed nodes, cheaper materials. Destroyed nodes do not come back, so a
 * later change of tier has no effect on a scene already thinned.
 */
namespace Coachline.Game;

/// <summary>Thins out its scene on the low and medium tiers, once, when it wakes.</summary>
public sealed class QualityOptimizer : Singleton<QualityOptimizer>
{
    public bool optimizeOnStart;
    public CameraSettings cameraSetting = new();
    public ObjectSettings objectSetting = new();
    public MaterialSettings materialSetting = new();
    public int lowMaxCarCount = 10;
    public bool mediumDeviceTest;
    /// <summary>
    /// AutoQuality.IsLow reads this too, so components that ask it also act as on the low tier.
    /// </summary>
    public bool lowDeviceTest;

    protected override void Wake()
    {
        base.Wake();
        if (!optimizeOnStart)
            return;
        // The test flags count only on a desktop; elsewhere the real tier decides.
        if (!Device.IsDesktop)
            mediumDeviceTest = lowDeviceTest = false;

        var (far, objects, materials) = (cameraSetting, objectSetting, materialSetting);
        if (lowDeviceTest || AutoQuality.ins is { valueCurrent: AutoQuality.LowTier })
        {
            objects.lowDisableComponentsOnAwake.ForEach(component => component.Destroy());
            objects.lowDisableComponentsOnAwake.Clear();
            Thin(far.lowCameraDistance, objects.lowDisableObjectsOnAwake, materials.lowMaterialChange);
            TrafficSpawner.ins?.maximumCar = lowMaxCarCount;
        }
        // Independent of the block above: with tier 0 and mediumDeviceTest set, both run and the
        // medium camera distance is the one that stays.
        if (mediumDeviceTest || AutoQuality.ins is { valueCurrent: AutoQuality.MediumTier })
            Thin(far.mediumCameraDistance, objects.mediumDisableObjectsOnAwake, materials.mediumMaterialChange);
    }

    /// <summary>
    /// Cameras with a Target keep their distance. The list of nodes is emptied after use, so it
    /// holds no destroyed nodes.
    /// </summary>
    static void Thin(float cameraDistance, List<Node> doomed, List<MaterialChangeObject> changes)
    {
        // The main camera may come later in the scene, and not have woken yet.
        foreach (var camera in Scenes.FindAll<Camera>(includeInactive: true).Where(camera => camera.Target is null))
            camera.Far = cameraDistance;
        doomed.ForEach(node => node.Destroy());
        doomed.Clear();
        foreach (var (changeObject, material) in changes)
            changeObject.Require<MeshRenderer>().Material = material;
    }

    /// <summary>How far the main camera sees, in metres.</summary>
    public sealed record CameraSettings(float lowCameraDistance = 0, float mediumCameraDistance = 0);

    public sealed class ObjectSettings
    {
        public List<Component> lowDisableComponentsOnAwake = [];
        public List<Node> lowDisableObjectsOnAwake = [];
        public List<Node> mediumDisableObjectsOnAwake = [];
    }

    public sealed class MaterialSettings
    {
        public List<MaterialChangeObject> lowMaterialChange = [];
        public List<MaterialChangeObject> mediumMaterialChange = [];
    }

    public sealed record MaterialChangeObject(Node changeObject, Material material);
}
