/*
 * Ties three sliders to the cockpit camera values kept on the selected bus. A slider handler
 * passes its one value to Change, which writes it to the bus, hands the bus to
 * Player.UpdateVehicle and calls Show to bring sliders and camera into line. The handlers need
 * selectedVehicle, which GetSettings loads at Start and again when OnEnableFPS fires.
 */
namespace Coachline.Game;

/// <summary>The sliders that adjust the driver's seat, saved with each bus.</summary>
public sealed class UICameraSetting : Component
{
    const float MetresPerUnit = 1 / 3f, DegreesPerUnit = 20;

    public Slider sliderCamZoom = null!;
    public Slider sliderCamHeight = null!;
    public Slider sliderCamRotation = null!;
    public Player.Vehicle selectedVehicle = null!;

    public void GetSettings()
    {
        selectedVehicle = Player.GetSelectedVehicle()!;
        Show();
    }

    public void ZoomChanged() => Change(zoom: sliderCamZoom.Value);

    public void HeightChanged() => Change(height: sliderCamHeight.Value);

    public void RotationChanged() => Change(rotation: sliderCamRotation.Value);

    public void Default1() => Change(zoom: 0, height: 0);

    public void Default2() => Change(rotation: 0);

    protected override void Start()
    {
        GetSettings();
        GameManager.ins.carCamera.OnEnableFPS.AddListener(GetSettings);
    }

    /// <summary>
    /// Null means keep the stored value, so 0 stays a real setting: Default1 zeroes zoom and height
    /// and leaves the rotation alone.
    /// </summary>
    void Change(float? zoom = null, float? height = null, float? rotation = null)
    {
        selectedVehicle.CameraCockpitZoom = zoom ?? selectedVehicle.CameraCockpitZoom;
        selectedVehicle.CameraCockpitHeight = height ?? selectedVehicle.CameraCockpitHeight;
        selectedVehicle.CameraCockpitRotation = rotation ?? selectedVehicle.CameraCockpitRotation;
        Player.UpdateVehicle(selectedVehicle);
        Show();
    }

    void Show()
    {
        var (bus, rig) = (selectedVehicle, GameManager.ins.carCamera);
        sliderCamZoom.SetQuietly(bus.CameraCockpitZoom);
        sliderCamHeight.SetQuietly(bus.CameraCockpitHeight);
        sliderCamRotation.SetQuietly(bus.CameraCockpitRotation);
        // In other camera modes the rig's pose is left alone, though the sliders are still
        // updated.
        if (rig.cameraMode != BusCamera.CameraMode.FPS)
            return;
        // A height of 1.5 lifts the rig by 0.5 m, and a rotation of 0.5 tilts it 10 degrees about
        // X.
        rig.Node.LocalPosition = new Vector3(0, bus.CameraCockpitHeight, bus.CameraCockpitZoom) * MetresPerUnit;
        rig.Node.LocalEuler = new Vector3(bus.CameraCockpitRotation * DegreesPerUnit, 0, 0);
    }
}
