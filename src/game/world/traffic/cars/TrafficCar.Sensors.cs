namespace Coachline.Game;

// A collider that is switched off raises no exit, and cars go back to the pool all the time. So the stop and side sensors go by
// what they met in the last physics step, and never by counting entries against exits.
public sealed partial class TrafficCar
{
    const float SameWayDegrees = 60;
    const float OncomingDegrees = 120;
    const float PatienceSeconds = 10;

    public Node frontCollider = null!;
    public Vector3 frontColliderSize = new(1, 0.5f, 20);
    public List<SideCollider> sideColliders = [];
    public List<TrafficCarSideSensor> sideSensors = [];
    public TrafficCarFrontSensor frontSensor = null!;
    public TrafficCarFrontStopSensor stopSensor = null!;

    static void Shape(BoxCollider box, Vector3 size, Vector3 center) =>
        (box.Size, box.Center, box.IsTrigger) = (size, center, true);

    void BuildSensors()
    {
        var nose = new BoxCollider();
        Shape(nose, new Vector3(0.5f), new Vector3(0, 0, 0.25f));
        new Node(Tags.WaypointSensor).Tagged(Tags.WaypointSensor).With(nose).SetParent(frontCollider);

        Shape(frontCollider.Require<BoxCollider>(), frontColliderSize, Vector3.UnitZ * frontColliderSize / 2);
        frontSensor = frontCollider.Add(new TrafficCarFrontSensor { carController = this });

        var (stop, stopSize) = (new BoxCollider(), frontColliderSize / new Vector3(2, 1, 4));
        Shape(stop, stopSize, Vector3.UnitZ * stopSize / 2);
        stopSensor = new TrafficCarFrontStopSensor { carController = this };
        new Node("ColFStop").OnLayer(frontCollider.Layer).At(0, 0, -0.25f).With(stop, stopSensor).SetParent(frontCollider);

        foreach (var side in sideColliders)
        {
            var outward = side.direction == Direction.Right ? Vector3.UnitX : -Vector3.UnitX;
            Shape(side.collider.Require<BoxCollider>(), side.colliderSize, outward * side.colliderSize / 2);
            sideSensors.Add(side.collider.Add(new TrafficCarSideSensor { carController = this, direction = side.direction }));
        }
    }

    void ResetSensors()
    {
        stopSensor.Forget();
        sideSensors.ForEach(sensor => sensor.Forget());
    }

    bool IsFree(Direction side) => sideSensors.TrueForAll(sensor => sensor.direction != side || sensor.colliderCount == 0);

    /// <summary>A car that turns sweeps its sensors over the red lights of the other road, which are not meant for it.</summary>
    bool MustStopAt(Node volume) => volume.Tag == Tags.TrafficStop && Maths.Angle(Node.Forward, volume.Forward) < SameWayDegrees;

    float AngleTo(TrafficCar other) => Maths.Angle(Node.Forward, other.Node.Forward);

    /// <summary>An authored box beside the car, in which it looks before it changes lane.</summary>
    public sealed class SideCollider
    {
        public Direction direction;
        public Node collider = null!;
        public Vector3 colliderSize = new(2, 0.5f, 8);
    }

    /// <summary>Looks far ahead: slows for a red light, and passes or falls in behind what is slower.</summary>
    public sealed class TrafficCarFrontSensor : Component
    {
        public TrafficCar carController = null!;

        protected override void OnTriggerEnter(Collider other)
        {
            var car = carController;
            if (car.MustStopAt(other.Node))
            {
                car.LaneChangeDisabled();
                car.SpeedHalf();
            }
            else if (other.Node.Tag == Tags.Player)
            {
                if (!car.ForceDirection(frontCarIsSteering: false))
                    car.SpeedHalf();
            }
            else if (IsVehicle(other) && Of(other) is { } ahead && ahead != car && car.AngleTo(ahead) < SameWayDegrees)
            {
                if (ahead.speedTarget > 0 && !car.isStopping)
                    car.speedTarget = ahead.speedTarget;
                if (car.ForceDirection(ahead.isSteering))
                    car.SpeedReset();
            }
        }
    }

    /// <summary>Holds the car while the bus, another car or a red light is close ahead.</summary>
    public sealed class TrafficCarFrontStopSensor : Component
    {
        public TrafficCar carController = null!;
        public string triggerName = "";
        public string triggerTag = "";
        public bool trafficStop;

        float _triggerTimer;
        bool isHolding;
        bool sawObstacle;
        bool sawBus;
        bool sawLight;
        bool sawCrossing;
        float lockedSeconds;

        public void Forget()
        {
            (triggerName, triggerTag, _triggerTimer, lockedSeconds) = ("", "", 0, 0);
            trafficStop = isHolding = sawObstacle = sawBus = sawLight = sawCrossing = false;
        }

        protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

        protected override void OnTriggerStay(Collider other)
        {
            (triggerName, triggerTag) = (other.Node.Name, other.Node.Tag);
            sawBus |= triggerTag == Tags.Player;
            sawLight |= carController.MustStopAt(other.Node);

            // In a bend the sensor sweeps the opposite lane; two cars that stopped for each other there would never move again.
            var angle = IsVehicle(other) && Of(other) is { } car ? carController.AngleTo(car) : OncomingDegrees;
            sawObstacle |= sawBus || sawLight || angle < OncomingDegrees;
            sawCrossing |= angle is >= SameWayDegrees and < OncomingDegrees;
        }

        protected override void PhysicsStep()
        {
            if (sawObstacle)
                Hold();
            else if (isHolding || (carController.isStopping && (_triggerTimer += Time.Delta) >= PatienceSeconds))
                Release();
            sawObstacle = sawBus = sawLight = sawCrossing = false;
        }

        void Hold()
        {
            (isHolding, trafficStop) = (true, sawLight);
            carController.MoveCar(false);
            // Four cars in a crossroads can each wait for the next, and none of them can reverse.
            lockedSeconds = sawCrossing && !sawLight ? lockedSeconds + Time.Delta : 0;
            if (lockedSeconds >= PatienceSeconds)
                carController.GiveUp($"{carController.Node.Name} is locked in a crossroads.");
            if (!sawBus || (_triggerTimer += Time.Delta) < PatienceSeconds)
                return;
            _triggerTimer = -PatienceSeconds;
            carController.SetWarning();
        }

        void Release()
        {
            Forget();
            if (!carController.carCollision)
                carController.MoveCar(true);
        }
    }

    /// <summary>Counts what is in the way of a lane change to one side.</summary>
    public sealed class TrafficCarSideSensor : Component
    {
        public TrafficCar carController = null!;
        public Direction direction;
        public int colliderCount;

        int counting;

        /// <summary>Until it has had a look the side counts as taken, or a new car would pull out blind.</summary>
        public void Forget() => colliderCount = counting = 1;

        protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

        protected override void OnTriggerStay(Collider other)
        {
            if (Layers.Includes(Layers.VehicleMask, other.Node.Layer) && Of(other) != carController)
                counting++;
        }

        protected override void PhysicsStep() => (colliderCount, counting) = (counting, 0);
    }
}
