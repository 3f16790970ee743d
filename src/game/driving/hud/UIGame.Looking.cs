/*
 * Turns and leans the camera's pivot while the driver looks aside, up or down, and brings it back
 * afterwards. Look starts each movement and BtnCameraNormal ends it; both act only in the cockpit
 * and replace whatever tween is running. The camera's near plane is pulled in during a look and
 * restored when the return is complete. The right mirror opens with a look to the right, or stays
 * open while its button is on.
 */
namespace Coachline.Game;

// Looking around from the driver's seat.
public sealed partial class UIGame
{
    const int RightMirror = 1;
    const float CloseNearPlane = 0.1f;
    const float CentreSeconds = 0.1f;
    const float TurnSeconds = 1;

    public Node cockpitButtons = null!;
    public Node rightMirrorActive = null!;
    public bool rightMirrorUi;

    Tween? cameraSequence;

    /// <summary>The near plane to go back to, while looking away.</summary>
    float? defaultNCP;

    public bool InCockpit => Game.carCamera.cameraMode == BusCamera.CameraMode.FPS;

    static Camera myCamera => Camera.Main!;
    static Node Pivot => Game.carCamera.pivot;

    /// <summary>A sideways look rolls by this much, which keeps the horizon level.</summary>
    static float CameraPitch => myCamera.Node.Parent!.LocalEuler.X + myCamera.Node.LocalEuler.X;

    /// <summary>
    /// The pitch goes into the roll: a camera pitched by 10 rolls by 10 here, and by -10 for the
    /// look to the right.
    /// </summary>
    public void BtnCameraLeft() => Look(new(0, -75, CameraPitch), lean: new(-0.1f, 0, 0.4f));

    public void BtnCameraRight()
    {
        // Look has its own cockpit check, but the mirror needs this one, or it would open in the
        // outside views.
        if (InCockpit)
            Game.vehicleBody.SetMirror(RightMirror, true);
        Look(new(0, 55, -CameraPitch), lean: new(0.1f, 0, 0.4f));
    }

    public void BtnCameraUpDown(bool up) => Look(new(up ? -20 : 15, 0, 0), lean: default);

    public void BtnCameraNormal()
    {
        if (!InCockpit)
            return;
        cameraSequence?.Stop();
        // Waits a tenth of a second, then moves and turns back together over one second. The near
        // plane is restored only at the end, since until then the view may still be close to the
        // bodywork.
        cameraSequence = Tween.Sequence(Pivot).ThenWait(CentreSeconds)
            .Then(Pivot.MoveLocalTo(default, TurnSeconds)).With(Pivot.TurnLocalTo(default, TurnSeconds))
            .OnComplete(RestoreNearPlane);
        // Closes a mirror that only the look had opened, and keeps one that the driver switched
        // on.
        if (!rightMirrorUi)
            Game.vehicleBody.SetMirror(RightMirror, false);
    }

    public void BtnRightMirror()
    {
        if (rightMirrorUi)
            SetRightMirrorDisable();
        else
            SetRightMirrorEnable();
    }

    public void SetRightMirrorEnable() => SetRightMirror(true);

    public void SetRightMirrorDisable() => SetRightMirror(false);

    void SetRightMirror(bool shown)
    {
        rightMirrorUi = shown;
        rightMirrorActive.SetActive(shown);
        Game.vehicleBody.SetMirror(RightMirror, shown);
    }

    void FollowCameraMode()
    {
        Game.carCamera.OnEnableFPS.AddListener(EnterCockpit);
        Game.carCamera.OnDisableFPS.AddListener(LeaveCockpit);
    }

    void EnterCockpit()
    {
        cockpitButtons.SetActive(true);
        // Leaving the cockpit closes the mirror but keeps the driver's choice, which is applied
        // again here.
        SetRightMirror(rightMirrorUi);
    }

    // A look that is still held must not turn the next view, nor give it the cockpit's near plane.
    void LeaveCockpit()
    {
        cockpitButtons.SetActive(false);
        Game.vehicleBody.SetMirror(RightMirror, false);
        cameraSequence?.Stop();
        Pivot.Reset();
        defaultNCP = null;
    }

    void Look(Vector3 angles, Vector3 lean)
    {
        if (!InCockpit)
            return;
        // Stored only by the first look. If the plane is 0.3, a look left stores 0.3 and sets 0.1;
        // a look right straight after keeps the 0.3, where a plain assignment would store 0.1.
        defaultNCP ??= myCamera.Near;
        myCamera.Near = CloseNearPlane;
        cameraSequence?.Stop();
        // First squares up any earlier turn in a tenth of a second, then turns and leans together
        // over one second.
        cameraSequence = Pivot.TurnLocalTo(default, CentreSeconds)
            .Then(Pivot.TurnLocalTo(angles, TurnSeconds)).With(Pivot.MoveLocalTo(lean, TurnSeconds));
    }

    void RestoreNearPlane()
    {
        // Empty when the cockpit was left in the meantime, and then the near plane is not touched.
        if (defaultNCP is { } near)
            myCamera.Near = near;
        defaultNCP = null;
    }
}
