namespace Coachline.Game;

public sealed partial class GameManager
{
    /// <summary>Degrees from the bus's heading: the view of its front and door side.</summary>
    const float ParkedViewTurn = -145;

    public void SetVehicleCamera()
    {
        BusCamera.CameraMode? chosen = Player.Instance.SelectedCamera switch
        {
            1 => BusCamera.CameraMode.FPS,
            2 => BusCamera.CameraMode.TOP,
            3 => BusCamera.CameraMode.FRONT,
            _ => null,
        };
        if (chosen is { } mode)
            carCamera.ChangeCamera(mode);
    }

    /// <summary>Frames the parked bus.</summary>
    public void OrbitCamArea()
    {
        (orbitCamera.HorizontalAngle, orbitCamera.VerticalAngle) = (carObject.Euler.Y + ParkedViewTurn, 15);
        orbitCamera.Distance = orbitCamera.MinDistance = carObject.Require<CameraConfig>().orbitDistance - 2;
    }

    public void OrbitCamera(bool active)
    {
        orbitCamera.Target = active ? carObject : null;
        orbitCamera.Enabled = active;
        touchArea?.SetActive(active);
        orbitCamera.Node.LocalPosition = active ? new Vector3(0, 3, -22) : default;
        orbitCamera.Node.LocalEuler = active ? new Vector3(20, 0, 0) : default;
        if (!active)
            return;

        if (orbitCamera.HorizontalAngle <= 0)
            orbitCamera.HorizontalAngle = carObject.Euler.Y;
        (orbitCamera.VerticalAngle, orbitCamera.Distance) = (25, 15);
    }

    // The road streams by the camera's position, so the rig must stand at the bus before the first frame.
    void BindCamera()
    {
        carCamera = Scenes.Find<BusCamera>()!;
        carCamera.SetTarget(carController);
        vehicleBody = carObject.Get<VehicleBody>()!;
        if (vehicleBody is null)
            return;
        carCamera.OnEnableFPS.AddListener(() => vehicleBody.SetFpsCamera(true));
        carCamera.OnDisableFPS.AddListener(() => vehicleBody.SetFpsCamera(false));
    }
}
