namespace Coachline.Game;

public sealed partial class TrafficCar : IDrawsGizmos
{
    const float LaneChangeInterval = 3;
    const float IndicateSeconds = 2;
    const float ForcedChangeSeconds = 3;

    public bool steerEnabled = true;
    public bool laneChangeEnabled = true;
    public float steerChance = 1;
    public int maxSteerCount = 3;

    /// <summary>Degrees turned per metre driven.</summary>
    public float rotationMultiplier = 1;

    public float steerDegree = 10;

    /// <summary>Compared with the squared distance.</summary>
    public int nextWaypointPassRadius = 40;

    public SteerType steerType;
    public bool isSteering;
    public Vector3 target;
    public IReadOnlyList<Node> targets = [];
    public int currentTarget;
    public Vector3 startRotation;
    public TrafficSpawnPoint[] spawnPoints = [];

    float _steerTimer;
    int _maxSteerCount;
    float _steerDegree;
    bool _forceDirection;
    float _oldRotationMultiplier;
    bool _oldLaneChangeEnabled;
    float authoredRotationMultiplier;
    bool authoredLaneChangeEnabled;
    [NotCopied] Routine? indicating;

    public enum Direction { Left, Right }

    public enum SteerType { LaneChange, Waypoint }

    public SteerType GetSteerType() => steerType;

    public void SetStartRotation(Vector3 value) => startRotation = value;

    public void SteeringDisabled() => isSteering = false;

    public void SetRotationMultiplier(float value) => (_oldRotationMultiplier, rotationMultiplier) = (rotationMultiplier, value);

    public void RotationMultiplierReset() => rotationMultiplier = _oldRotationMultiplier;

    // Cleared twice in a row, the switch must not forget that it was once set.
    public void LaneChangeDisabled() =>
        (_oldLaneChangeEnabled, laneChangeEnabled) = (_oldLaneChangeEnabled || laneChangeEnabled, false);

    public void LaneChangeReset() => (steerType, laneChangeEnabled) = (SteerType.LaneChange, _oldLaneChangeEnabled);

    /// <summary>Indicates, then changes to the next open lane on that side.</summary>
    public void SteerDirection(Direction sensorDirection, float wait) => ChangeLane(sensorDirection, wait, () =>
    {
        spawnPoints = TrafficSpawner.ins.GetSpawnPoints(trafficCarSpawn.currentLanePosition, onlyActives: true);
        var next = trafficCarSpawn.currentLaneId + (sensorDirection == Direction.Left ? 1 : -1);
        return Math.Clamp(next, 1, Math.Max(1, spawnPoints.Length));
    });

    /// <summary>Indicates, then changes to that lane, open or not.</summary>
    public void SteerDirection(int laneId, int wait) =>
        ChangeLane(trafficCarSpawn.currentLaneId >= laneId ? Direction.Right : Direction.Left, wait, () =>
        {
            spawnPoints = TrafficSpawner.ins.GetSpawnPoints(trafficCarSpawn.currentLanePosition, onlyActives: false);
            return laneId;
        });

    public void SteerDirection(IReadOnlyList<Node> targets, int currentTarget)
    {
        indicating?.Stop();
        (steerType, this.targets, this.currentTarget, isSteering) = (SteerType.Waypoint, targets, currentTarget, true);
    }

    public void SteerDirection(Node target) => SteerDirection([target], 0);

    /// <summary>Pulls out to pass if a side is free, and says whether such a change is under way.</summary>
    public bool ForceDirection(bool frontCarIsSteering)
    {
        if (frontCarIsSteering)
            return false;
        if (!_forceDirection && laneChangeEnabled && !isSteering
            && sideSensors.Find(sensor => sensor.colliderCount == 0) is { } free)
        {
            SteerDirection(free.direction, 0f);
            MarkForced(ForcedChangeSeconds);
        }
        return _forceDirection;
    }

    public void ForceDirection(int laneId, int wait)
    {
        if (_forceDirection)
            return;
        SteerDirection(laneId, wait);
        MarkForced(wait + ForcedChangeSeconds);
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (steerType == SteerType.Waypoint && currentTarget < targets.Count)
            gizmos.Line(Node.Position, targets[currentTarget].Position, Color.Hex(0xFF0000));
    }

    void MarkForced(float seconds)
    {
        _forceDirection = true;
        CallLater(seconds, ForceDirectionCancel);
    }

    void ForceDirectionCancel() => _forceDirection = false;

    void ResetSteering()
    {
        (steerType, isSteering, _forceDirection) = (SteerType.LaneChange, false, false);
        (currentTarget, _steerTimer, _maxSteerCount) = (0, 0, 0);
        rotationMultiplier = _oldRotationMultiplier = authoredRotationMultiplier;
        laneChangeEnabled = _oldLaneChangeEnabled = authoredLaneChangeEnabled;
    }

    void ChangeLane(Direction side, float wait, Func<int> chooseLane)
    {
        steerType = SteerType.LaneChange;
        DisableSignals();
        SetSignal((Signal)side, true);
        indicating?.Stop();
        indicating = this.Coroutine(() => HeadFor(chooseLane(), side), wait);
    }

    void HeadFor(int laneId, Direction side)
    {
        // The lane may have filled while the car was indicating.
        if (!IsFree(side) || Array.Find(spawnPoints, point => point.laneId == laneId) is not { } lane)
        {
            DisableSignals();
            return;
        }

        (target, trafficCarSpawn.currentLaneId, isSteering) = (lane.Node.Position, lane.laneId, true);
        _steerDegree = startRotation.Y + (side == Direction.Left ? -steerDegree : steerDegree);
    }

    void Steer()
    {
        if (!isSteering)
            KeepLane();
        else if (speedCurrent <= 1)
            return;
        else if (steerType == SteerType.LaneChange)
            SteerAcross();
        else
            FollowWaypoints();
    }

    void TurnTowards(Quaternion heading, float degreesPerMetre) =>
        Node.Rotation = Rotations.RotateTowards(Node.Rotation, heading, speedCurrent * degreesPerMetre * Time.Delta);

    void KeepLane()
    {
        TurnTowards(Rotations.Euler(startRotation), rotationMultiplier);
        if (!laneChangeEnabled || _maxSteerCount >= maxSteerCount || _forceDirection)
            return;
        _steerTimer += Time.Delta;
        if (_steerTimer < LaneChangeInterval)
            return;

        _steerTimer = 0;
        var side = Rng.Chance(0.5f) ? Direction.Left : Direction.Right;
        if (!IsFree(side) || !Rng.Chance(steerChance))
            return;
        _maxSteerCount++;
        SteerDirection(side, IndicateSeconds);
    }

    void SteerAcross()
    {
        TurnTowards(Rotations.Euler(0, _steerDegree, 0), 1);

        // Measured along the way it is heading, so that a car that was shoved past its lane does not go on across the road.
        var remaining = (target.X - Node.Position.X) * MathF.Sign(MathF.Sin(_steerDegree * Maths.ToRadians));
        if (remaining > steerDegree / 10)
            return;
        isSteering = false;
        DisableSignals();
    }

    void FollowWaypoints()
    {
        if (currentTarget >= targets.Count)
        {
            GiveUp($"Exception: {Node.Name} - There is no waypoint {currentTarget}.");
            return;
        }

        var waypoint = targets[currentTarget];
        var offset = waypoint.Position - Node.Position;
        TurnTowards(Rotations.Look(offset), rotationMultiplier);
        if (Vector3.Dot(offset, Node.Forward) < 0)
            currentTarget++;
        if (offset.LengthSquared() >= nextWaypointPassRadius)
            return;

        if (currentTarget == targets.Count - 2 && targets[currentTarget].Get<TrafficLaneConnection>() is not null)
            SpeedSlow();
        if (currentTarget < targets.Count - 1)
            currentTarget++;
        else if (offset.LengthSquared() <= 1)
            EndRoute();
    }

    void EndRoute()
    {
        (currentTarget, isSteering) = (0, false);
        DisableSignals();
        MoveCar(false);
        ReturnToPool();
    }
}
