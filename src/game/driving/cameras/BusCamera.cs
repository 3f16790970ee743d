namespace Coachline.Game;

/// <summary>
/// The driving scene's camera rig: this node, a pivot under it, and the camera under that. Each mode hangs the rig elsewhere.
/// </summary>
public sealed class BusCamera : Component
{
    const int ModeCount = 9;

    /// <summary>In metres. Only a camera on the bus itself needs to see so close, and it costs depth precision.</summary>
    const float MountedNear = 0.15f, DistantNear = 0.6f;

    /// <summary>Degrees that the chase view widens by at top speed.</summary>
    const float SpeedWidening = 7;

    /// <summary>Slides the cockpit's picture up, so that the dials clear the HUD's bottom bar.</summary>
    const float CockpitLift = 0.2f;

    /// <summary>The middle of the coach, on the bus: every view from off the bus keeps the leaves before it clear.</summary>
    static readonly Vector3 SubjectOnTheBus = new(0, 1.8f, 0);

    public CarController? playerCar;
    public Camera cam = null!;
    public Node pivot = null!;
    public CameraMode cameraMode;
    public BoundEvent OnEnableFPS = new();
    public BoundEvent OnDisableFPS = new();
    public BoundEvent OnEnableOrbit = new();
    public bool useTopCameraMode = true, useHoodCameraMode = true, useWheelCameraMode = true, useFrontCameraMode = true;
    public bool useBackCameraMode = true, useFixedCameraMode = true, useOrbitCameraMode = true, useCinematicCameraMode = true;
    public int cameraSwitchCount;
    public BusHoodCamera? hoodCam;
    public WheelCameraMarker? wheelCam;
    public FrontCameraMarker? frontCam;
    public BackCameraMarker? backCam;
    public FixedCamera? fixedCam;
    public CinematicCamera? cinematicCam;
    public float chaseFOV = 50, hoodFOV = 62, wheelFOV = 62, bumperFOV = 60, cinematicFOV = 30, topFOV = 45, orbitFOV = 48;

    readonly ChaseView chase = new() { obstacleMask = ~Layers.VehicleMask };
    readonly ChaseView top = new() { distance = 18, height = 36, pitch = 60 };

    /// <summary>In the order in which the camera button goes through them.</summary>
    public enum CameraMode { TPS, FPS, WHEEL, FRONT, BACK, FIXED, CINEMATIC, TOP, ORBIT }

    public void SetTarget(CarController bus)
    {
        playerCar = bus;
        GetPlayerCar();
    }

    /// <summary>Finds the camera slots and takes up the chase view.</summary>
    public void GetPlayerCar()
    {
        if (playerCar?.Node is not { } bus)
            return;
        if (bus.Get<CameraConfig>() is { } config)
            (chase.distance, chase.height) = (config.distance, config.height);
        (hoodCam, wheelCam) = (bus.GetInChildren<BusHoodCamera>(), bus.GetInChildren<WheelCameraMarker>());
        (frontCam, backCam) = (bus.GetInChildren<FrontCameraMarker>(), bus.GetInChildren<BackCameraMarker>());
        (fixedCam, cinematicCam) = (Scenes.Find<FixedCamera>(), Scenes.Find<CinematicCamera>());
        ChangeCamera(CameraMode.TPS);
    }

    /// <summary>Goes on to the next mode that can be used.</summary>
    public void ChangeCamera()
    {
        do
            cameraSwitchCount = (cameraSwitchCount + 1) % ModeCount;
        while (!CanUse((CameraMode)cameraSwitchCount));
        ChangeCamera((CameraMode)cameraSwitchCount);
    }

    public void ChangeCamera(CameraMode mode)
    {
        (cameraMode, cameraSwitchCount) = (mode, (int)mode);
        ResetCamera();
        (mode == CameraMode.FPS ? OnEnableFPS : OnDisableFPS).Invoke();
        if (mode == CameraMode.ORBIT)
            OnEnableOrbit.Invoke();
    }

    protected override void AfterFrame()
    {
        if (playerCar is not { IsDestroyed: false } bus)
            return;
        cam.Subject = WatchesFromOff(cameraMode) ? bus.Node.TransformPoint(SubjectOnTheBus) : null;
        switch (cameraMode)
        {
            case CameraMode.TPS:
                chase.Follow(Node, bus);
                cam.FieldOfView = Maths.Lerp(cam.FieldOfView, ChaseFieldOfView(bus), Maths.Damp(2, Time.Delta));
                break;
            case CameraMode.FIXED:
                fixedCam!.Track(bus);
                cam.FieldOfView = fixedCam.Zoom;
                break;
            case CameraMode.CINEMATIC: cinematicCam!.Follow(bus); break;
            case CameraMode.TOP: top.Follow(Node, bus); break;
            case CameraMode.FRONT: Node.LocalPosition = default; break;
        }
    }

    /// <summary>The views that stand off the bus and look at it, so that a tree by the road can come between.</summary>
    static bool WatchesFromOff(CameraMode mode) =>
        mode is CameraMode.TPS or CameraMode.TOP or CameraMode.FIXED or CameraMode.CINEMATIC or CameraMode.ORBIT;

    float ChaseFieldOfView(CarController bus) => chaseFOV + SpeedWidening * bus.speed / bus.maxspeed;

    bool CanUse(CameraMode mode) => mode switch
    {
        CameraMode.FPS => useHoodCameraMode && hoodCam is not null,
        CameraMode.WHEEL => useWheelCameraMode && wheelCam is not null,
        CameraMode.FRONT => useFrontCameraMode && frontCam is not null,
        CameraMode.BACK => useBackCameraMode && backCam is not null,
        CameraMode.FIXED => useFixedCameraMode && fixedCam is not null,
        CameraMode.CINEMATIC => useCinematicCameraMode && cinematicCam is not null,
        CameraMode.TOP => useTopCameraMode,
        CameraMode.ORBIT => useOrbitCameraMode,
        _ => true,
    };

    // Every mode is in its place when this returns: the road streams by the camera's position.
    void ResetCamera()
    {
        var bus = playerCar!;
        (var slot, cam.FieldOfView, cam.Near) = cameraMode switch
        {
            CameraMode.FPS => (hoodCam!.Node, hoodFOV, MountedNear),
            CameraMode.WHEEL => (wheelCam!.Node, wheelFOV, MountedNear),
            CameraMode.FRONT => (frontCam!.Node, bumperFOV, MountedNear),
            CameraMode.BACK => (backCam!.Node, bumperFOV, MountedNear),
            CameraMode.FIXED => (fixedCam!.Node, bumperFOV, DistantNear),
            CameraMode.CINEMATIC => (cinematicCam!.pivot, cinematicFOV, DistantNear),
            CameraMode.ORBIT => (frontCam!.Node, orbitFOV, DistantNear),
            CameraMode.TOP => (null, topFOV, DistantNear),
            _ => ((Node?)null, ChaseFieldOfView(bus), DistantNear),
        };
        (cam.Orthographic, cam.LensShift) = (false, cameraMode == CameraMode.FPS ? CockpitLift * Vector2.UnitY : default);
        fixedCam?.canTrackNow = cameraMode == CameraMode.FIXED;
        pivot.StopTweens();
        pivot.Reset();
        Node.SetParent(slot);
        Node.Reset();
        GameManager.ins.OrbitCamera(cameraMode == CameraMode.ORBIT);

        switch (cameraMode)
        {
            case CameraMode.TPS: chase.Snap(Node, bus); break;
            case CameraMode.TOP: top.Snap(Node, bus); break;
            case CameraMode.CINEMATIC: cinematicCam!.Snap(bus); break;
            case CameraMode.ORBIT: GameManager.ins.orbitCamera.Snap(); break;
            case CameraMode.FIXED:
                fixedCam!.MoveAhead(bus);
                fixedCam.Track(bus);
                break;
        }
    }
}
