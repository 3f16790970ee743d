/*
 * Dresses a showroom coach by looking up an asset by id and instantiating its node on a mount of
 * the model. Wake must run first, because it finds the mounts, the switchable parts and the door
 * animation that the other methods use. ChangeWheels and the LED screens go through Refit, which
 * replaces what a mount holds, while the TV and WiFi are nodes switched on and off. Door orders
 * are only noted in a flag, and Frame carries them out.
 */
using xLib.Asset;

namespace Coachline.Game;

/// <summary>Fits wheels and equipment to a coach in the showroom.</summary>
public sealed class MenuCar : Component
{
    const int FrontWheels = 2;
    const float FrontWheelTurn = -30;

    List<Node> wheelModels = [];
    Node ledScreenTop = null!;
    Node ledScreenBottom = null!;
    Node wifi = null!;
    Node multimedia = null!;
    DoorAnimation doors = null!;
    /// <summary>
    /// Flipped rather than set, so two orders given before Frame acts cancel each other.
    /// </summary>
    bool doorIsDue;

    public void ChangeWheels(int wheelId)
    {
        var item = (AssetWheel)DBAsset.ins.GetWheels().GetByID(wheelId);
        foreach (var (index, mount) in wheelModels.Index())
        {
            // Position in the child list decides the axle: indexes 0 and 1 get item.Node turned by
            // -30, index 2 onward gets backWheel unturned.
            var isFront = index < FrontWheels;
            Refit(mount, isFront ? item.Node : item.backWheel)
                .Turned(0, isFront ? FrontWheelTurn : 0, 0).Scaled(mount.LocalPosition.X < 0 ? -1 : 1, 1, 1);
        }
    }

    public void SetCustomization(int customiaztionId)
    {
        var item = (AssetCustomization)DBAsset.ins.GetCustomization().GetByID(customiaztionId);
        switch (item.type)
        {
            case AssetCustomization.Type.LedScreen_Bottom: Refit(ledScreenBottom, item.Node); break;
            case AssetCustomization.Type.LedScreen_Top: Refit(ledScreenTop, item.Node); break;
            case AssetCustomization.Type.Tv: multimedia.SetActive(true); break;
            case AssetCustomization.Type.WiFi: wifi.SetActive(true); break;
        }
    }

    public void DeleteAllCustomizations()
    {
        ledScreenTop.ClearRows();
        ledScreenBottom.ClearRows();
        multimedia.SetActive(false);
        wifi.SetActive(false);
    }

    /// <summary>A door that is still moving takes no order, so the order waits until it has stopped.</summary>
    public void ToggleDoor() => doorIsDue = !doorIsDue;

    // The showroom shows no decals.
    public void RemoveDecals() { }

    public void ChangeDecal(AssetDecal decalAsset) { }

    protected override void Wake()
    {
        doors = Node.Require<DoorAnimation>();
        wheelModels = Part("Wheel Models").GetChilds();
        (ledScreenTop, ledScreenBottom) = (Part("LedScreenTop"), Part("LedScreenBottom"));
        (wifi, multimedia) = (Part("Wifi"), Part("Multimedia"));
        multimedia.SetActive(false);
        wifi.SetActive(false);
    }

    protected override void Frame()
    {
        if (!doorIsDue || doors.doors.Exists(door => door.IsMoving))
            return;
        doorIsDue = false;
        doors.ToggleDoor(0, soundPlay: false);
    }

    static Node Refit(Node mount, Node template)
    {
        // Without this the new part would be added beside the old one.
        mount.ClearRows();
        return template.Instantiate(mount).At(Vector3.Zero);
    }

    Node Part(string name) => Node.FindDeep(name) ?? throw new InvalidOperationException($"'{Node.Name}' has no '{name}'.");
}
