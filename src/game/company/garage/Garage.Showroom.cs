/*
 * Places the one coach on show, in the garage, the gallery or the upgrade panel, and changes its
 * looks. The three CarSpawnFor methods hand the steps of CarSpawn to Place, which stops any
 * placement still running. CarSpawn discards the old coach, shows the new model's facts, may wait,
 * then has InstantiateVehicle build the coach and dresses it from the model or from an owned
 * coach's record. The setters for paint, wheels and fittings work on the shared spawned fields,
 * and do nothing while those are null unless given another target.
 */
using xLib.Asset;

namespace Coachline.Game;

public sealed partial class Garage
{
    const float PlacingSeconds = 0.2f;

    AssetVehicle spawnedVehicleAsset = null!;
    VehicleBody? spawnedVehicleBody;
    Node? spawnedCarObject;
    Routine? placing;

    /// <summary>Null while one coach has gone and the next is not there yet.</summary>
    public Node? ShownCoach => spawnedCarObject;

    public void CarSpawnForGarage(int assetId) =>
        Place(CarSpawn(assetId, garagePoint, forGallery: false, forGarage: true, null, 0));

    public void CarSpawnForGallery(int assetId) =>
        Place(CarSpawn(assetId, galleryPoint, forGallery: true, forGarage: false, null, PlacingSeconds));

    public void CarSpawnForUpgrade(Player.Vehicle vehicleForUpgrade) => Place(
        CarSpawn(vehicleForUpgrade.assetId, garagePoint, forGallery: false, forGarage: false, vehicleForUpgrade, PlacingSeconds));

    public IEnumerable<Wait> CarSpawn(
        int assetId, Node spawnPoint, bool forGallery, bool forGarage, Player.Vehicle? vehicleForUpgrade, float wait)
    {
        loading.SetActive(wait > 0);
        // An id without a model falls back on the first of allVehicles, which must therefore be
        // filled before any spawn.
        spawnedVehicleAsset = RM.GetVehicle(assetId) ?? allVehicles[0];
        var template = RM.GetVehiclePrefab(spawnedVehicleAsset)!;
        // The old coach goes and both fields are cleared before the wait, so a setter called
        // meanwhile finds nothing instead of a discarded coach.
        spawnedCarObject?.Discard();
        (spawnedCarObject, spawnedVehicleBody) = (null, null);
        UISelectCar();
        // With a wait of 0 the steps run through without a pause and the loading sign stays off;
        // the gallery and the upgrade panel wait 0.2 seconds.
        if (wait > 0)
            yield return Wait.Seconds(wait);

        spawnedCarObject = InstantiateVehicle(template, spawnPoint.Position, spawnPoint.Rotation, forGallery);
        if (forGallery)
            Dress(spawnedVehicleAsset.colorID, spawnedVehicleAsset.skinID, spawnedVehicleAsset.wheelID);
        else
            DressAs(forGarage ? selectedVehicleForPlayer : vehicleForUpgrade!);
        loading.SetActive(false);
    }

    /// <summary>Places a driving model, and strips it of all that only driving needs.</summary>
    public Node InstantiateVehicle(Node template, Vector3 position, Quaternion rotation, bool forGallery)
    {
        var coach = template.Instantiate(position, rotation);
        var controller = coach.Require<CarController>();
        // Also sets the shared body, which the dressing in CarSpawn relies on straight afterwards.
        var body = spawnedVehicleBody = coach.Require<VehicleBody>();
        controller.canControl = false;
        body.SetFrontLight(true);
        // The distance has to be read here, because CameraConfig is among the components destroyed
        // below.
        cameraOrbit.Distance = cameraOrbit.MinDistance = coach.Require<CameraConfig>().orbitDistance;

        Component?[] unwanted =
            [coach.Get<CameraConfig>(), coach.Get<MaterialLowQuality>(), .. coach.GetAllInChildren<DistanceSensor>()];
        foreach (var component in unwanted.OfType<Component>())
        {
            component.Enabled = false;
            component.Destroy();
        }
        foreach (var part in new[] { body.mirrors, body.cockpit, coach.FindDeep("Cameras"), coach.FindDeep("Player") })
            part?.Discard();

        // SetWheel, the fittings and the door all require this component on the coach, so it must
        // be added before dressing.
        coach.Add(new MenuCar());
        if (forGallery)
        {
            body.logo.Node.Discard();
            controller.StartEngine();
        }
        return coach;
    }

    /// <summary>Without a material, both of the shown body's take the colour.</summary>
    public void SetColor(int colorID, Material? material = null, Node? vehicle = null)
    {
        foreach (var paint in Paintwork(material, vehicle))
            paint.Color = ((AssetColor)DBAsset.ins.GetColors().GetByID(colorID)).color;
    }

    /// <summary>
    /// The texture is looked up by the paint's present colour as well as by the skin, so the colour
    /// must be set first, as Dress and the previews do.
    /// </summary>
    public void SetSkin(int skinId, Material? material = null, Node? vehicle = null)
    {
        var skin = DBAsset.ins.GetSkins().GetByID(skinId);
        foreach (var paint in Paintwork(material, vehicle))
            paint.Texture = RM.GetSkinTexture(spawnedVehicleAsset.skinFolderName, skin.id, paint.Color);
    }

    public void SetWheel(int wheelID) => spawnedCarObject?.Require<MenuCar>().ChangeWheels(wheelID);

    public void SetCustomizations(List<int> customIDs, Node? vehicle = null)
    {
        if ((vehicle ?? spawnedCarObject)?.Require<MenuCar>() is not { } coach)
            return;
        // The list replaces what is fitted rather than adding to it; an empty list leaves the
        // coach bare.
        coach.DeleteAllCustomizations();
        customIDs.ForEach(coach.SetCustomization);
    }

    public void SetCustomizationSelectedVehicle(int customID) => spawnedCarObject?.Require<MenuCar>().SetCustomization(customID);

    public void ToggleVehicleDoor() => spawnedCarObject?.Require<MenuCar>().ToggleDoor();

    public void ToggleSelectedVehicle() => spawnedCarObject?.SetActive(!spawnedCarObject.ActiveSelf);

    /// <summary>The last placement asked for wins, so the coach that is shown is always the one the facts describe.</summary>
    void Place(IEnumerable<Wait> steps)
    {
        // A placement stopped in its wait has already removed the old coach and cleared the
        // fields, so the next one starts from an empty spot.
        placing?.Stop();
        placing = StartRoutine(steps);
    }

    void Dress(int colorID, int skinID, int wheelID)
    {
        SetColor(colorID);
        SetSkin(skinID);
        SetWheel(wheelID);
    }

    void DressAs(Player.Vehicle owned)
    {
        Dress(owned.colorID, owned.skinID, owned.wheelID);
        SetCustomizations(owned.customIDs);
        spawnedVehicleBody!.plate.SetPlateDB(owned.id);
    }

    /// <summary>
    /// A given material is used alone. Otherwise both materials of the given vehicle's body are
    /// used, or of the shown body if that vehicle is null or has none; with no body at all the
    /// array is empty and the setters change nothing.
    /// </summary>
    Material[] Paintwork(Material? material, Node? vehicle)
    {
        if (material is not null)
            return [material];
        var body = vehicle?.Get<VehicleBody>() ?? spawnedVehicleBody;
        return body is null ? [] : [body.materialLow, body.material];
    }
}
