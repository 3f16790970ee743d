namespace Coachline.Game;

/// <summary>A menu screen, which frames the showroom in its own way from its show event to its hide event.</summary>
public abstract class BaseScreen<T> : Singleton<T> where T : BaseScreen<T>
{
    public bool cameraRotate;
    public float cameraHorizontal = 90;
    public float cameraVertical;
    public bool changeCameraOffset;
    public Vector3 cameraOffset;

    protected OrbitCamera cameraOrbit = null!;

    public virtual void Enable()
    {
        cameraOrbit.AutoRotate = cameraRotate;
        if (changeCameraOffset)
            UIManager.ins.SetCamera(cameraOffset, cameraHorizontal, cameraVertical);
        else
            UIManager.ins.SetCamera(cameraHorizontal, cameraVertical);
    }

    public virtual void Disable()
    {
        UIManager.ins.SetCameraStart();
        cameraOrbit.AutoRotate = true;
    }

    protected override void Wake()
    {
        base.Wake();
        cameraOrbit = UIManager.ins.cameraOrbit;
    }
}
