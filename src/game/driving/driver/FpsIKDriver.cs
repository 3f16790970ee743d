namespace Coachline.Game;

/// <summary>
/// Turns the cockpit's wheel about its local Y, and the driver's arms with it, hand over hand. Its node has a <see
/// cref="LimbRig"/>.
/// </summary>
public sealed class FpsIKDriver : Component
{
    const float SteeringRatio = 10;

    /// <summary>The hands re-grip up to this wheel angle, in degrees.</summary>
    const float GripLimit = 340;

    /// <summary>Leaves the live targets where they are put, for posing.</summary>
    public bool editMode;

    /// <summary>Something else turns the wheel; its angle is only read.</summary>
    public bool manuelSteer;

    public Animator? anim;
    public float ikWeightLeft1 = 1, ikWeightRight1 = 1;

    // Children of the wheel. The first is the live target; 2 and 4 are in the air, on the way to the grips 3 and 5.
    public Node leftIkTarget = null!, leftIkTarget2 = null!, leftIkTarget3 = null!;
    public Node leftIkTarget4 = null!, leftIkTarget5 = null!;
    public Node rightIkTarget = null!, rightIkTarget2 = null!, rightIkTarget3 = null!;
    public Node rightIkTarget4 = null!, rightIkTarget5 = null!;

    public Node hintLeft = null!, hintRight = null!;
    public Node steeringWheel = null!;
    public float steerangle, rightHandAngle, leftHandAngle;
    public CarController carController = null!;
    public float angleChangeTimer, steerwheelOffset, steerWheelAngle;
    public float steerWheelRotateFactor = 2;

    /// <summary>In m/s: from here on the wheel turns least.</summary>
    public float lowestSpeedAtSteer = 45;

    public Quaternion rot;

    SteeringHand left = null!, right = null!;
    LimbRig rig = null!;

    /// <summary>Eases the wheel after the road wheels, with a slight wander that grows with speed.</summary>
    public void SteerWheelControl()
    {
        if (angleChangeTimer < 0)
        {
            steerwheelOffset = Rng.Range(-0.1f, 0.1f) * carController.speed;
            angleChangeTimer += Rng.Range(0.2f, 2f);
        }
        angleChangeTimer -= Time.Delta;

        var fastness = carController.speed / 3.6f / lowestSpeedAtSteer;
        var lockAngle = Maths.Lerp(carController.steerAngle, carController.highspeedsteerAngle, fastness);
        var target = carController.steerInput * lockAngle * SteeringRatio + steerwheelOffset;
        steerWheelAngle = Maths.Lerp(steerWheelAngle, target, Time.Delta * steerWheelRotateFactor);
        steeringWheel.LocalRotation = rot * Rotations.Euler(0, steerWheelAngle, 0);
    }

    protected override void Start()
    {
        (anim, rig, carController) = (Node.Get<Animator>(), Node.Require<LimbRig>(), GameManager.ins.carController);
        left = new SteeringHand(-1, leftIkTarget, leftIkTarget2, leftIkTarget3, leftIkTarget4, leftIkTarget5);
        right = new SteeringHand(1, rightIkTarget, rightIkTarget2, rightIkTarget3, rightIkTarget4, rightIkTarget5);
        rot = steeringWheel.LocalRotation;
    }

    protected override void Frame()
    {
        if (!manuelSteer)
            SteerWheelControl();
        var angle = manuelSteer ? Maths.DeltaAngle(0, steeringWheel.LocalEuler.Y) : steerWheelAngle;
        steerangle = Math.Clamp(angle, -GripLimit, GripLimit);

        rightHandAngle = right.Follow(steerangle, editMode);
        leftHandAngle = left.Follow(steerangle, editMode);
        anim?.SetFlag("rightOpen", right.IsOpen);
        anim?.SetFlag("leftOpen", left.IsOpen);
    }

    protected override void AfterFrame()
    {
        rig.arms[0].Reach(leftIkTarget, ikWeightLeft1, hintLeft);
        rig.arms[1].Reach(rightIkTarget, ikWeightRight1, hintRight);
    }
}
