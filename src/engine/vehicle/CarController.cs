namespace Coachline.Engine;

public enum Indicators { Off, Left, Right, All }

public enum GearLever { Drive, Park, Reverse }

/// <summary>What the driver asks for. Pedals run 0..1 and steering -1..1.</summary>
/// <param name="Throttle">The accelerator.</param>
/// <param name="Brake">The foot brake.</param>
/// <param name="Steer">Positive to the right.</param>
/// <param name="Handbrake">Whether the handbrake is pulled.</param>
/// <param name="IsAnalogue">The steering comes from a wheel or a stick and not from keys, so it is followed closely.</param>
public readonly record struct DriverDemand(
    float Throttle = 0, float Brake = 0, float Steer = 0, bool Handbrake = false, bool IsAnalogue = false);

/// <summary>Drives the <see cref="RigidBody"/> on its node as a heavy, forgiving road vehicle that faces +Z.</summary>
public sealed partial class CarController : Component
{
    // How fast the controls follow the driver, in full travels per second.
    const float ThrottleRate = 2.5f, BrakeRate = 2.2f, ReleaseRate = 6;
    const float SlowSteerRate = 1.7f, FastSteerRate = 1.1f, CentringRate = 2.8f, AnalogueSteerRate = 5;

    /// <summary>A touch that closes slower than this, in m/s, is no crash.</summary>
    const float CrashSpeed = 1.4f;

    /// <summary>
    /// Touches with shorter gaps than this, in seconds, are one accident, unless a later one is as hard as a new crash.
    /// </summary>
    const float AccidentGap = 1, NewCrashSpeed = 4;

    /// <summary>The first two are the front ones.</summary>
    public Wheel[] wheels = [];

    public AudioMixer? audioMixer;
    public BoundEvent<Collision> onCrash = new();
    public bool runEngineAtWake;

    /// <summary>Without control the demand is ignored and the brakes stay as they were set.</summary>
    public bool canControl = true;

    public DriverDemand demand;

    /// <summary>Full throttle whenever the driver is not braking, for a cruise control.</summary>
    public bool permanentThrottle;

    public float throttleInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;
    public Indicators indicators;
    public bool lowBeam;
    public bool highBeam;

    float lastTouch = float.MinValue;
    float lastCrash = float.MinValue;
    bool isInAccident;

    public RigidBody Body { get; private set; } = null!;

    /// <summary>In km/h, whichever way it rolls.</summary>
    public float speed => MathF.Abs(ForwardSpeed) * 3.6f;

    /// <summary>In m/s, negative when it rolls backwards.</summary>
    public float ForwardSpeed { get; private set; }

    /// <summary>Choosing the state that is already on switches the indicators off.</summary>
    public void ToggleIndicators(Indicators state) => indicators = indicators == state ? Indicators.Off : state;

    public void ToggleLights() => (lowBeam, highBeam) = (!lowBeam && !highBeam, false);

    protected override void Wake()
    {
        Body = Node.Require<RigidBody>();
        engineRunning = runEngineAtWake;
        SetUpChassis();
    }

    protected override void PhysicsStep()
    {
        FollowDemand();
        RunDrivetrain();
        if (!Body.IsKinematic)
            MoveChassis();
    }

    protected override void Frame()
    {
        foreach (var wheel in wheels)
            wheel.Show(Node, ForwardSpeed * Time.Delta);
    }

    protected override void OnCollisionEnter(Collision collision) => Feel(collision);

    protected override void OnCollisionStay(Collision collision) => Feel(collision);

    void FollowDemand()
    {
        var wanted = canControl ? demand : default;
        var throttle = wanted.Brake > 0 || wanted.Handbrake ? 0 : permanentThrottle && canControl ? 1 : wanted.Throttle;
        Press(ref throttleInput, throttle, ThrottleRate);
        if (canControl)
        {
            Press(ref brakeInput, wanted.Brake, BrakeRate);
            handbrakeInput = wanted.Handbrake ? 1 : 0;
        }

        var isCentring = (wanted.Steer - steerInput) * steerInput < 0;
        var rate = wanted.IsAnalogue ? AnalogueSteerRate : isCentring ? CentringRate : KeySteerRate;
        steerInput = Maths.MoveTowards(steerInput, Math.Clamp(wanted.Steer, -1, 1), rate * Time.PhysicsDelta);
    }

    /// <summary>Turns the wheel at once as far as a steering key held for that long does, positive to the right.</summary>
    public void Nudge(float steer, float seconds)
    {
        if (canControl)
            steerInput = Maths.MoveTowards(steerInput, Math.Clamp(steer, -1, 1), KeySteerRate * seconds);
    }

    float KeySteerRate => Maths.Lerp(SlowSteerRate, FastSteerRate, speed / 80);

    static void Press(ref float pedal, float wanted, float rate) =>
        pedal = Maths.MoveTowards(pedal, Maths.Clamp01(wanted), (wanted > pedal ? rate : ReleaseRate) * Time.PhysicsDelta);

    void Feel(Collision collision)
    {
        var isGround = MathF.Abs(collision.Normal.Y) > 0.7f;
        if (isGround)
            return;

        isInAccident &= Time.Now - lastTouch < AccidentGap;
        lastTouch = Time.Now;
        if (collision.ImpactSpeed < (isInAccident ? NewCrashSpeed : CrashSpeed) || Time.Now - lastCrash < AccidentGap)
            return;
        (isInAccident, lastCrash) = (true, Time.Now);
        onCrash.Invoke(collision);
    }
}
