namespace Coachline.Dev;

/// <summary>
/// Watches the traffic through a session, and notes each car that leaves the road, enters another, drives against its lane or
/// stands for good.
/// </summary>
public sealed class TrafficWatch
{
    const int FramesBetweenLooks = 10;

    /// <summary>Longer than any red light, crash or queue behind a coach that is moving.</summary>
    const float JamSeconds = 75;

    const float GarageMetres = 22;

    /// <summary>How far beside a lane's line a car still counts as on it.</summary>
    const float LaneReach = 1.6f;

    readonly Dictionary<TrafficCar, float> lastMoved = [];
    readonly HashSet<(TrafficCar, string)> reported = [];
    readonly HashSet<TrafficCar> waitingAtRed = [];
    readonly HashSet<TrafficCar> behindBus = [];
    readonly List<Collider> touched = [];
    List<Node>? garages;
    List<TrafficLaneWPContainer> lanes = [];

    public TrafficWatch(GameSession session) => session.FramePlayed += Look;

    public List<string> Faults { get; } = [];
    public int MostCars { get; private set; }

    /// <summary>Cars that stood at a red light and drove on.</summary>
    public int RedLightWaits { get; private set; }

    /// <summary>Cars that came up behind the bus on the highway and passed it.</summary>
    public int Overtakes { get; private set; }

    void Look()
    {
        if (Time.FrameCount % FramesBetweenLooks != 0 || Scenes.CurrentName != "Game")
            return;

        garages ??=
        [
            .. Scenes.FindAll<TrafficLaneWPSelector>(includeInactive: true)
            .Where(lane => lane.Node.Name is "CrossStreet" or "CarPark")
                .Select(lane => lane.Node.GetInChildren<TrafficLaneWPContainer>(includeInactive: true)!.waypoints[^1]),
        ];
        lanes = Scenes.FindAll<TrafficLaneWPContainer>();
        var cars = 0;
        foreach (var car in TrafficSpawner.ins.trafficCars)
        {
            if (!car.IsActive)
            {
                lastMoved.Remove(car);
                waitingAtRed.Remove(car);
                behindBus.Remove(car);
                continue;
            }
            cars++;
            Inspect(car);
            Count(car);
        }
        MostCars = Math.Max(MostCars, cars);
    }

    void Inspect(TrafficCar car)
    {
        var (node, body) = (car.Node, car.Node.Find(TrafficCar.BodyName)!.Require<BoxCollider>());
        var bus = GameManager.ins.carController;
        if (car.speedCurrent > 1 || bus.speed < 1 || !lastMoved.ContainsKey(car))
            lastMoved[car] = Time.Now;
        if (Time.Now - lastMoved[car] > JamSeconds)
            Report(car, "stands for good");

        // A side street ends in a garage, beyond the ground and the walls that are there for the bus.
        if (garages!.Exists(garage => Vector3.Distance(garage.Position, node.Position) < GarageMetres))
            return;

        Physics.OverlapBox(node.TransformPoint(body.Center), 0.8f * body.Size, node.Rotation,
            new() { LayerMask = Layers.VehicleMask }, touched);
        foreach (var other in touched.Where(other => TrafficCar.Of(other) != car && other.Node.Tag != Tags.Player))
            Report(car, $"is inside {(TrafficCar.Of(other)?.Node ?? other.Node).Path}");

        // Far from the bus the road itself may be hidden, and a car with it.
        var isNear = Vector3.Distance(node.Position, bus.Node.Position) < 100;
        if (isNear && car.speedCurrent > 1 && IsAgainstTheLanes(node))
            Report(car, "drives against its lane");
        if (isNear && !Physics.Raycast(node.Position + Vector3.UnitY * 0.6f, -Vector3.UnitY, 1.2f, out _,
            new() { Ignored = car.rigid }))
            Report(car, "is off the road");
    }

    /// <summary>On a lane that runs the other way, and on none that runs its own.</summary>
    bool IsAgainstTheLanes(Node car)
    {
        var (with, against) = (false, false);
        foreach (var lane in lanes)
            for (var i = 1; i < lane.waypoints.Count; i++)
            {
                var (from, to) = (lane.waypoints[i - 1].Position, lane.waypoints[i].Position);
                var along = to - from;
                var length = along.Length();
                if (length < 0.1f)
                    continue;
                along /= length;
                var t = Vector3.Dot(car.Position - from, along);
                if (t < 0 || t > length || Vector3.Distance(from + t * along, car.Position) > LaneReach)
                    continue;
                var heading = Vector3.Dot(car.Forward, along);
                with |= heading > 0.5f;
                against |= heading < -0.7f;
            }
        return against && !with;
    }

    void Count(TrafficCar car)
    {
        if (car.stopSensor.trafficStop && car.speedCurrent < 0.5f)
            waitingAtRed.Add(car);
        else if (car.speedCurrent > 3 && waitingAtRed.Remove(car))
            RedLightWaits++;

        var lead = GameManager.ins.carObject.InverseTransformPoint(car.Node.Position).Z;
        if (car.steerType == TrafficCar.SteerType.LaneChange && car.Node.Forward.Z > 0 && lead < -20)
            behindBus.Add(car);
        else if (lead > 20 && behindBus.Remove(car))
            Overtakes++;
    }

    void Report(TrafficCar car, string fault)
    {
        if (reported.Add((car, fault)))
            Faults.Add($"At {Time.Now:0} s the {car.Node.Name} at {car.Node.Position:0.#} ({car.steerType}) {fault}.");
    }
}
