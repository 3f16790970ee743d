namespace Coachline.Content;

public static partial class Tutorials
{
    const float RollingKmh = 4;

    /// <summary>Metres around a bay at which its tutorial begins.</summary>
    const float BayReach = 30;

    static GameManager Voyage => GameManager.ins;

    /// <summary>A root for the driving scene, which stands after the voyage.</summary>
    public static Node OnTheRoad()
    {
        // The card takes the guide's place above the horizon, clear of the road and of every panel, and the guide steps down.
        var root = Overlay(new Vector2(0.5f, 0.225f), cardWidth: 760, Driving());
        root.Require<StartTutorial>().delayStart = 1;
        return new Node("Tutorials", root).With(new Trail());
    }

    static Tutorial[] Driving() =>
    [
        new("TutorialEngine",
            Doing(() => Voyage.carController.engineRunning, "HudEngine"),
            Doing(() => Voyage.carController.speed > RollingKmh, "HudGo"),
            Doing(() => Voyage.HeldAtStop, "SteeringButtons", "SteeringWheel", "TiltGauge")),
        new("TutorialBoarding",
            Doing(() => Voyage.HeldAtStop, "HudBrake"),
            Doing(() => Voyage.vehicleBody.baggageOpened, "HudHold"),
            Doing(() => Voyage.vehicleBody.doorOpened, "HudDoor"),
            Doing(() => Voyage.PassengersSat),
            Doing(() => !Voyage.vehicleBody.doorOpened, "HudDoor"),
            Doing(() => !Voyage.vehicleBody.baggageOpened, "HudHold"),
            Doing(() => Voyage.carController.engineRunning, "HudEngine"),

            // Passes at once unless the coach backed into the bay and the lever still stands in reverse.
            Doing(() => Voyage.carController.lever == GearLever.Drive, "GearLever"),
            Doing(() => Voyage.carController.speed > RollingKmh, "HudGo")),
        new("TutorialGps", Reading("Gps"), Reading("Needs"), Reading("HudCruise")),
        new("TutorialArrival",
            Doing(() => Voyage.HeldAtStop, "HudBrake"),
            Doing(() => Voyage.vehicleBody.baggageOpened, "HudHold"),
            Doing(() => Voyage.vehicleBody.doorOpened, "HudDoor")),
    ];

    static TutorialFrame Doing(Func<bool> isDone, params string[] targets) => new(targets) { IsDone = isDone, Dims = false };

    /// <summary>Goes on by itself, since the player's hands are on the wheel.</summary>
    static TutorialFrame Reading(string target) => new(target) { Seconds = 9, Dims = false };

    /// <summary>
    /// Lays the chain of volumes once the terminals stand: at the boarding bay, a little way on, and at the destination.
    /// </summary>
    sealed class Trail : Component
    {
        Node? leaving;

        protected override void Start()
        {
            if (Voyage is not { startArea: { } start, endArea: { } end })
                return;

            // The first volume must not hold the bus where it starts, and the second not where it boards.
            var room = Vector3.Distance(start.Position, Voyage.carObject.Position) - Voyage.assetVehicle.areaSize;
            var arrival = Volume(3, end.Position, 2 * BayReach, null).Inactive();
            leaving = Volume(2, start.Position + start.Forward * BayReach, BayReach / 2, arrival).Inactive();
            var boarding = Volume(1, start.Position, Math.Clamp(room / 2, 2, BayReach), null);
            Node.Containing(arrival, leaving, boarding);
        }

        // The way out is armed only once everyone is aboard, so that a coach overshooting the bay keeps its parking lesson.
        protected override void AfterFrame()
        {
            if (leaving is null || !Voyage.PassengersSat)
                return;
            leaving.SetActive(true);
            leaving = null;
        }

        static Node Volume(int tutorial, Vector3 middle, float radius, Node? next) => new Node("Volume").At(middle).With(
            new SphereCollider { Radius = radius, IsTrigger = true },
            new TriggerTutorial { tutorialIndex = tutorial, localizationEnabled = true, nextTrigger = next });
    }
}
