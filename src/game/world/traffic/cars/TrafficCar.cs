namespace Coachline.Game;

/// <summary>A car of the traffic. It moves itself along its nose, and is left to physics only while it stands.</summary>
public sealed partial class TrafficCar : Component
{
    /// <summary>The names of a car's and a trailer's solid nodes, by which triggers know them.</summary>
    public const string BodyName = "TrafficCar";
    public const string TrailerName = "TrafficContainer";

    /// <summary>Authored speeds divided by this are metres a second.</summary>
    public const float SpeedUnits = 6;

    const float WheelDegreesPerMetre = 125;
    const float CrashSeconds = 10;

    public bool hasJoint;
    public bool setShadowPosition = true;
    public float speedMin = 10;
    public float speedMax = 25;
    public float speedLerp = 2;
    public float speedStopLerp;
    public float speedTarget;
    public float speedCurrent;
    public List<Node> axes = [];
    public RandomTexture[] randomTexture = [];
    public TrafficCarSpawn trafficCarSpawn = null!;
    public RigidBody rigid = null!;
    public Node? pivot;
    public Node? shadow;
    public Vector3 shadowFirstPosition;
    public Node? container;
    public Node? containerPoint;
    public Vector3 vectorSpeed;
    public bool isStopping;
    public bool carCollision;

    float _oldSpeed;
    float _oldSpeedLerp;
    bool _halfspeed;
    bool _groundCheck;
    bool wasReset;
    [NotCopied] Routine? pullingAway;

    /// <summary>The car whose body, trailer or sensor the collider is.</summary>
    public static TrafficCar? Of(Collider collider) =>
        collider.Node.GetInParent<TrailerHitch>()?.car ?? collider.Node.GetInParent<TrafficCar>();

    public static bool IsVehicle(Collider collider) => collider.Node.Name is BodyName or TrailerName;

    /// <summary>Readies a car taken from the pool, undoing all that its last life changed.</summary>
    public void Reset()
    {
        (_halfspeed, _groundCheck, wasReset) = (false, true, true);
        (isStopping, carCollision, speedLerp, rigid.IsKinematic) = (false, false, _oldSpeedLerp, true);
        ResetSteering();
        ResetSensors();
        StartSettings();
        foreach (var paint in randomTexture)
            paint.Work();
        container?.SetParent(TrafficSpawner.ins.carsRoot, keepWorld: true);
    }

    public void ReturnToPool()
    {
        container?.SetParent(containerPoint);
        container?.Reset(resetScale: false);
        StopRoutines();
        CancelCalls();
        trafficCarSpawn.spawned = false;
        Node.SetActive(false);
    }

    public void SetSpeed(float speed) => speedTarget = speed;

    public void SetStartSpeed(float speedMultiplier) => speedTarget = speedCurrent *= speedMultiplier;

    public float GetRandomSpeed() => Rng.Range(speedMin, speedMax) / SpeedUnits;

    public void SpeedHalf() => Cruise(slowed: true, _oldSpeed / 1.5f);

    public void SpeedSlow() => Cruise(slowed: true, _oldSpeed / 5);

    public void SpeedReset() => Cruise(slowed: false, _oldSpeed);

    /// <summary>Stops at once, or pulls away after a driver's moment of reaction.</summary>
    public void MoveCar(bool status)
    {
        rigid.IsKinematic = status;
        if (!status)
        {
            pullingAway?.Stop();
            (isStopping, speedLerp, speedTarget) = (true, speedStopLerp, 0);
            brakeLight.SetActive(true);
        }
        else if (isStopping)
        {
            (isStopping, speedLerp) = (false, _oldSpeedLerp);
            if (Node.IsActive)
                pullingAway = this.Coroutine(PullAway, Rng.Range(1, 1.8f));
        }
    }

    protected override void Wake()
    {
        if (hasJoint)
            (container, containerPoint) = (Node.FindChild("Container"), Node.FindChild("ContainerPoint"));
        (rigid, trafficCarSpawn) = (Node.Require<RigidBody>(), Node.Require<TrafficCarSpawn>());
        (shadow, pivot) = (Node.FindChild("QuadShadow"), Node.FindChild("pivot"));
        (speedStopLerp, _oldSpeedLerp) = (2 * speedLerp, speedLerp);
        (authoredRotationMultiplier, authoredLaneChangeEnabled) = (rotationMultiplier, laneChangeEnabled);
        ResetSteering();
        BuildSensors();
        WakeLights();
    }

    // A new car is reset by its spawner before it starts; a second draw here would undo the speed and lane rules it was given.
    protected override void Start()
    {
        if (wasReset)
            return;
        StartSettings();
        MoveCar(true);
    }

    protected override void PhysicsStep()
    {
        if (hasJoint)
            Drive();
    }

    protected override void AfterFrame()
    {
        if (!hasJoint)
            Drive();
        if (steerEnabled)
            Steer();
        if (_groundCheck && IsActive)
            GroundCheck();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (carCollision || collision.Other.Node is not ({ Tag: Tags.Player } or { Name: BodyName }))
            return;
        MoveCar(false);
        SetWarning();
        (carCollision, speedCurrent) = (true, 0);
        SetHazards(true);
        CallLater(CrashSeconds, CancelCollision);
    }

    void CancelCollision()
    {
        MoveCar(true);
        carCollision = false;
        DisableSignals();
    }

    void StartSettings()
    {
        DisableSignals();
        brakeLight.SetActive(false);
        LightStatus(IsNight);
        speedTarget = speedCurrent = _oldSpeed = GetRandomSpeed();
        _oldLaneChangeEnabled = laneChangeEnabled;
        startRotation = Node.Euler;
        ShadowDirection();
    }

    void ShadowDirection()
    {
        if (setShadowPosition)
            shadow?.LocalPosition = shadowFirstPosition * (Node.Euler.Y > 90 ? new Vector3(-1, 1, -1) : Vector3.One);
    }

    void Cruise(bool slowed, float speed) => (_halfspeed, speedTarget) = (slowed, isStopping ? 0 : speed);

    void PullAway()
    {
        speedTarget = _halfspeed ? _oldSpeed / 2 : GetRandomSpeed();
        brakeLight.SetActive(false);
    }

    void Drive()
    {
        speedCurrent = Maths.Lerp(speedCurrent, speedTarget, Time.Delta * speedLerp);
        vectorSpeed = new Vector3(0, 0, Time.Delta * speedCurrent);
        if (carCollision)
            return;

        Node.Translate(vectorSpeed);
        foreach (var axle in axes)
            axle.Rotate(Vector3.UnitX * WheelDegreesPerMetre * vectorSpeed.Z);
    }

    void GroundCheck()
    {
        _groundCheck = false;
        if (!Physics.Raycast(Node.Position + 0.1f * Vector3.UnitY, -Vector3.UnitY, 1, out var hit,
            new PhysicsFilter { Ignored = rigid }))
            GiveUp($"{Node.Name} is not grounded!");
        else if (hit.Collider.Node.Tag == Tags.NotSpawn)
            GiveUp($"{Node.Name} on the not spawnable road!");
    }

    void GiveUp(string reason)
    {
        Log.Info(reason);
        ReturnToPool();
    }
}
