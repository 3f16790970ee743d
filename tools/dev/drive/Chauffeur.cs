namespace Coachline.Dev;

/// <summary>
/// Keeps the bus on a line with the W, A, S and D keys: slows for bends, keeps its distance and stops where it must.
/// </summary>
public sealed class Chauffeur(GameSession session)
{
    /// <summary>In m/s²: how hard it plans to brake, and to corner.</summary>
    const float Braking = 1.6f, Cornering = 1.3f;
    const float CrawlKmh = 4, TownKmh = 60, HighwayKmh = 95;
    const int SightMetres = 200;
    const float GapMetres = 5;
    const float MirrorMetres = 70;
    const float ForesightSeconds = 4;
    const float YieldKmh = 4;

    /// <summary>From a stop line to the volume that stands for its red light.</summary>
    const float StopLineMetres = 7;
    const int FramesBetweenLooks = 6;

    static readonly PhysicsFilter Everything = new() { SeesTriggers = true };

    readonly List<Collider> seen = [];
    float roadLimitKmh;

    /// <summary>Keeps to the road, but heeds neither cars nor lights.</summary>
    public bool IsCareless { get; set; }

    static float CruisingKmh => TrafficSpawner.ins is { active: true } ? HighwayKmh : TownKmh;

    /// <summary>Metres along the line from the middle of the bus to its front.</summary>
    static float Nose => GameManager.ins.assetVehicle.areaSize / 2 - 1.5f;
    static CarController Bus => GameManager.ins.carController;

    /// <summary>
    /// Works the keys for one frame. The middle of the bus is to come to rest after <paramref name="stopIn"/> metres.
    /// </summary>
    public void Drive(RouteAhead route, float stopIn)
    {
        route.Advance(Bus.Node.Position);
        if (Time.FrameCount % FramesBetweenLooks == 0)
            roadLimitKmh = IsCareless ? BendLimit(route) : MathF.Min(BendLimit(route), CareLimit(route));
        Steer(route);
        Pace(MathF.Min(roadLimitKmh, SpeedToStopIn(stopIn)));
    }

    public void LetGo()
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D])
            session.Release(key);
    }

    static float SpeedToStopIn(float metres, float thenKmh = 0) => metres <= 0.3f
        ? thenKmh
        : MathF.Max(CrawlKmh, 3.6f * MathF.Sqrt(thenKmh * thenKmh / (3.6f * 3.6f) + 2 * Braking * MathF.Max(0, metres - 1)));

    // Pure pursuit from the rear axle: the arc that meets the line a little way ahead.
    void Steer(RouteAhead route)
    {
        var frontAxle = Bus.Node.InverseTransformPoint(Bus.wheels[0].Model.Position).Z;
        var rearAxle = Bus.Node.TransformPoint(Vector3.UnitZ * (frontAxle - Bus.Wheelbase));
        var toGoal = (route[5 + Bus.speed * 0.2f] - rearAxle).Flat();
        var curvature = 2 * Vector3.Dot(toGoal, Bus.Node.Right) / toGoal.LengthSquared();
        var wanted = MathF.Atan(curvature * Bus.Wheelbase) * Maths.ToDegrees / Bus.SteerLimit;
        session.Hold(Key.D, wanted > 0.01f && wanted > Bus.steerInput);
        session.Hold(Key.A, wanted < -0.01f && wanted < Bus.steerInput);
    }

    void Pace(float kmh)
    {
        session.Hold(Key.W, Bus.speed < kmh - 1);
        session.Hold(Key.S, kmh == 0 || Bus.brakeInput < (Bus.speed - kmh) / 5);
    }

    static float BendLimit(RouteAhead route)
    {
        const float chord = 8;
        var limit = CruisingKmh;
        for (var metres = -4; metres < SightMetres; metres += 4)
        {
            var turn = Maths.Angle((route[metres] - route[metres - chord]).Flat(),
                (route[metres + chord] - route[metres]).Flat());
            var bendKmh = 3.6f * MathF.Sqrt(Cornering * chord / MathF.Max(1e-4f, turn * Maths.ToRadians));
            limit = MathF.Min(limit, SpeedToStopIn(metres - chord, MathF.Max(bendKmh, 3 * CrawlKmh)));
        }
        return limit;
    }

    float CareLimit(RouteAhead route) => MathF.Min(TrafficLimit(route), MergingLimit(route));

    float TrafficLimit(RouteAhead route)
    {
        var reach = Nose + 15 + Bus.speed * Bus.speed / (3.6f * 3.6f * 2 * Braking);
        for (var metres = Nose + 1.5f; metres < reach; metres += 2)
        {
            Physics.OverlapSphere(route[metres] + Vector3.UnitY, 1.5f, Everything, seen);
            foreach (var collider in seen)
            {
                if (IsVehicle(collider))
                    return SpeedToStopIn(metres - Nose - GapMetres);
                if (collider.Node.Tag == Tags.TrafficStop && CanStopIn(metres - Nose - StopLineMetres))
                    return SpeedToStopIn(metres - Nose - StopLineMetres);
            }
        }
        return float.MaxValue;
    }

    /// <summary>Drops back behind a car in the lane that the line is about to join.</summary>
    float MergingLimit(RouteAhead route)
    {
        Physics.OverlapSphere(Bus.Node.Position, MirrorMetres, found: seen);
        foreach (var car in seen)
        {
            if (!IsVehicle(car) || Vector3.Dot(car.Node.Forward, Bus.Node.Forward) < 0.8f
                || IsInLane(car.Node.Position, route[0]))
                continue;
            for (var seconds = 0.5f; seconds <= ForesightSeconds; seconds += 0.5f)
            {
                var (there, here) = (car.Node.Position + car.Body!.Velocity * seconds, route[Nose + Bus.ForwardSpeed * seconds]);
                if (IsInLane(there, here) && Vector3.Distance(there, here) < 3 * Nose + GapMetres)
                    return MathF.Max(0, Bus.speed - YieldKmh);
            }

            bool IsInLane(Vector3 place, Vector3 lane) => MathF.Abs(Vector3.Dot(place - lane, car.Node.Right)) < 2.8f;
        }
        return float.MaxValue;
    }

    static bool IsVehicle(Collider collider) =>
        collider is { IsTrigger: false, Body: not null, Node.Layer: Layers.Traffic or Layers.Obstacle };

    static bool CanStopIn(float metres) => Bus.ForwardSpeed * Bus.ForwardSpeed / (2 * 2.5f * Braking) < metres + 2;
}
