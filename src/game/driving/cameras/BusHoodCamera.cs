/*
 * Turns and shifts its own node each frame in the FPS mode, from the steering, speed and launch of
 * the CarController above it. Start stores the authored position, and each lean is measured from
 * that, so the offsets do not add up.
 */
namespace Coachline.Game;

/// <summary>The driver's head: it looks into the curve, less so at speed, and leans back when the bus pulls away.</summary>
public sealed class BusHoodCamera : Component
{
    const float TurnRate = 1.5f, LeanMetres = 0.025f;

    public CarController carController = null!;
    public BusCamera? carCamera;

    /// <summary>In degrees.</summary>
    public float maxAngleSteerLeft = 15, maxAngleSteerRight = 25;

    public Vector3 localPosition;
    public float minAngleOnSpeed;
    public float steer;

    protected override void Start()
    {
        carController = Node.GetInParent<CarController>()!;
        carCamera = Scenes.Find<BusCamera>();
        localPosition = Node.LocalPosition;
    }

    protected override void Frame()
    {
        if (carCamera?.cameraMode != BusCamera.CameraMode.FPS)
            return;
        minAngleOnSpeed = 1 - carController.speed / carController.maxspeed;
        steer = Maths.Lerp(steer, carController.steerInput, TurnRate * Time.Delta);
        var limit = steer < 0 ? maxAngleSteerLeft : maxAngleSteerRight;
        // With steer at 1 and half the top speed, this gives 0.5 times 25, or 12.5 degrees; at top
        // speed the view stays straight.
        Node.LocalEuler = Node.LocalEuler with { Y = minAngleOnSpeed * limit * steer };
        Node.LocalPosition = localPosition - LeanMetres * carController.launch * carController.direction * Vector3.UnitZ;
    }
}
