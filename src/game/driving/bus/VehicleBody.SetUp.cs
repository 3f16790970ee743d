/*
 * Equips a bus when it enters the scene. Wake finds the model's parts by name if
 * autoFindRefferences is set. Start, which goes no further without a GameManager, takes the
 * engine, the asset and the chosen vehicle from the game, builds the cockpit, and then applies
 * paint, plate, wheels and extras from the vehicle's record. The parts must be known before
 * anything is hung on them, and the vehicle must be assigned before SetUpgrades, which otherwise
 * does nothing.
 */
using xLib.Asset;

namespace Coachline.Game;

public sealed partial class VehicleBody
{
    const int FrontWheelCount = 2;

    /// <summary>Builds the interior into the bus. It wakes only once it has been placed.</summary>
    public void SetCockpit()
    {
        var anchor = cockpit.Children[0];
        var interior = cockpitPrefab.Copy().Inactive();
        interior.SetParent(anchor);
        interior.Reset(resetScale: cockpitResetTransform);
        // SetCameraPosition searches upwards for the VehicleBody, so the interior must already
        // hang under the anchor. The search includes inactive nodes because the copy is still
        // switched off.
        interior.GetInChildren<HelperCockpit>(includeInactive: true)!.SetCameraPosition();
        interior.SetActive(true);
    }

    public void SetUpgrades()
    {
        if (vehicle is null)
            return;
        SetPaint();
        SetPlate();
        SetWheels();
        SetCustomizations();
    }

    /// <summary>
    /// Needs a vehicle, as SetWheels and SetCustomizations do; SetUpgrades checks that for all of
    /// them.
    /// </summary>
    public void SetPlate() => plate.SetPlateDB(vehicle!.id);

    public void SetWheels() => FitWheels(vehicle!.wheelID);

    /// <summary>Puts a set of wheels from the catalogue on every hub.</summary>
    public void FitWheels(int wheelId)
    {
        var item = (AssetWheel)DBAsset.ins.GetWheels().GetByID(wheelId);
        var wheels = Node.Require<CarController>().wheels;
        for (var i = 0; i < wheels.Length; i++)
        {
            var hub = wheels[i].Model;
            foreach (var old in hub.Children)
                old.Destroy();

            // Indices 0 and 1 take the front model and the others take backWheel, so the
            // controller must list its front wheels first.
            var wheel = (i < FrontWheelCount ? item.Node : item.backWheel).Instantiate(hub.Position, hub.Rotation, hub);
            // A hub at negative X gets its wheel mirrored by a scale of -1, which lets one model
            // serve both sides.
            wheel.Scaled(hub.LocalPosition.X < 0 ? -1 : 1, 1, 1);
        }
    }

    public void SetCustomizations()
    {
        // The television and the WiFi are already in the model, where FindParts switched them off,
        // so they only need showing; a sign is instantiated at its anchor. Other types change
        // nothing here.
        foreach (var id in vehicle!.customIDs)
        {
            var item = (AssetCustomization)DBAsset.ins.GetCustomization().GetByID(id);
            switch (item.type)
            {
                case AssetCustomization.Type.LedScreen_Bottom: FitSign(item, ledScreenBottom); break;
                case AssetCustomization.Type.LedScreen_Top: FitSign(item, ledScreenTop); break;
                case AssetCustomization.Type.Tv: multimedia.SetActive(true); break;
                case AssetCustomization.Type.WiFi: wifi.SetActive(true); break;
            }
        }
    }

    protected override void Wake()
    {
        if (autoFindRefferences)
            FindParts();
        passengerSeats = Node.GetInChildren<PassengerSeats>(includeInactive: true)!;
    }

    protected override void Start()
    {
        if (GameManager.ins is not { } game)
            return;
        (engine, assetBody, vehicle) = (Node.Require<CarController>(), game.assetVehicle, game.selectedVehicle);
        SetCockpit();
        cockpit.SetActive(game.carCamera.cameraMode == BusCamera.CameraMode.FPS);
        SetUpgrades();

        TOD_EventManager.ins?.onRaining.AddListener(() => cockpitHelper?.GlassEfect(true));
        TOD_EventManager.ins?.onStopRaining.AddListener(() => cockpitHelper?.GlassEfect(false));
    }

    void FindParts()
    {
        (body, cockpit, cockpitCamera) = (Part("Body"), Part("Cockpit"), Part("Cockpit Camera"));
        (frontLight, backLight) = (Part("FrontLight"), Part("BackLight"));
        (brakeLight, reverseLight) = (Part("BrakeLight"), Part("ReverseLight"));
        (signalLeft, signalRight, exhaust) = (Part("SignalLeft"), Part("SignalRight"), Part("Exhaust"));
        (ledScreenTop, ledScreenBottom) = (Part("LedScreenTop"), Part("LedScreenBottom"));
        (wifi, multimedia) = (Part("Wifi").Inactive(), Part("Multimedia").Inactive());
        mirrors = Part("Mirrors");

        // The mirrors are switched off singly and their parent switched on, so that SetMirror
        // alone can bring one into view.
        mirrorList = mirrors.GetChilds();
        mirrorList.ForEach(mirror => mirror.SetActive(false));
        mirrors.SetActive(true);
        wipers = Node.FindChild("Wipers")?.GetChilds() ?? [];
        decals = Node.FindChild("Decals")?.GetChilds() ?? [];
        plate = Node.GetInChildren<Plate>(includeInactive: true)!;
        logo = Node.GetInChildren<VehicleLogo>(includeInactive: true)!;

        if (GameManager.ins?.testMode is { sampleVehicle: true })
            Node.Containing(new Node("SteeringWheel").Keep(out steeringWheel));
        else
            steeringWheel = Node.FindChild("SteeringWheel");

        luggage = Node.FindChild("Luggage")?.Inactive();
        if (luggage is null)
            Log.Error("This vehicle hasn't luggage!");
    }

    /// <summary>
    /// For parts that the bus cannot do without: a missing one throws here, naming itself, instead
    /// of failing later as a null. Optional parts use FindChild directly and end up null or as an
    /// empty list.
    /// </summary>
    Node Part(string name) =>
        Node.FindChild(name) ?? throw new InvalidOperationException($"The bus '{Node.Name}' has no '{name}'.");

    // The paint is shared with the showroom, which leaves on it whatever was last tried out.
    void SetPaint()
    {
        // Colour and skin are both written to both materials each time, so nothing of an earlier
        // paint stays in either property.
        var color = ((AssetColor)DBAsset.ins.GetColors().GetByID(vehicle!.colorID)).color;
        var skin = RM.GetSkinTexture(assetBody!.skinFolderName, vehicle.skinID, color);
        material.Color = materialLow.Color = color;
        material.Texture = materialLow.Texture = skin;
    }

    static void FitSign(AssetCustomization item, Node anchor) =>
        item.Node.Instantiate(anchor.Position, anchor.Rotation, anchor).GetInChildren<LedScreen>()?.SetScreen();
}
