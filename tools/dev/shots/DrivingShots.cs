namespace Coachline.Dev;

/// <summary>Each bus on the move in every camera mode, and the driving controls in each scheme.</summary>
public sealed class DrivingShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, 5).Select(bus => new Shot($"views-{bus}", studio => Views(studio, bus))),
        new("controls-buttons", studio => Controls(studio, scheme: 0, layout: 0)),
        new("controls-tilt", studio => Controls(studio, scheme: 1, layout: 0)),
        new("controls-wheel", studio => Controls(studio, scheme: 2, layout: 1)),
        new("controls-reversing", Reversing),
        new("controls-seat", Seat),
        new("hand-over-hand", HandOverHand),
        new("wipers", Wipers),
        new("driver-steering", DriverSteering),
    ];

    static void Views(Studio studio, int bus)
    {
        studio.OpenVoyage(VoyagePlan.Draw(seed: bus, bus: bus, hour: 14));
        studio.StartEngine();
        studio.Drive(2, Key.W);
        foreach (var mode in Enum.GetValues<BusCamera.CameraMode>())
        {
            studio.Snap($"views-{bus}-{(int)mode}-{mode.ToString().ToLowerInvariant()}");
            studio.Press(Key.C);
            studio.Play(0.2f);
        }
    }

    static void Controls(Studio studio, int scheme, int layout)
    {
        Player.SetSelectedControl(scheme);
        Player.SetSelectedLayout(layout);
        studio.OpenProvingGround();
        studio.StartEngine();
        Input.Feed.MovePointer(Device.ScreenSize / 2);
        studio.Drive(9, Key.W);
        studio.Press(Key.K);
        studio.Press(Key.L);
        studio.Hold(Key.W);
        studio.Drive(0.5f, Key.D);
    }

    static void Reversing(Studio studio)
    {
        studio.OpenProvingGround();
        studio.StartEngine();
        studio.Press(DrivingKeys.Gear);
        studio.Hold(Key.W);
        studio.PlayUntil(() => GameManager.ins.carObject.Require<SensorPark>().ratioBack < 0.5f);
    }

    static void HandOverHand(Studio studio)
    {
        studio.OpenProvingGround();
        studio.StartEngine();
        studio.Press(Key.C);
        var driver = GameManager.ins.carObject.GetInChildren<FpsIKDriver>()!;
        studio.Hold(Key.D);
        foreach (var degrees in (int[])[0, 80, 150, 220, 330, 450])
        {
            studio.PlayUntil(() => driver.steerWheelAngle >= degrees);
            studio.Snap($"hand-over-hand-{degrees:D3}");
        }
    }

    /// <summary>From in front and from the seat, at rest and at the top of a stroke.</summary>
    static void Wipers(Studio studio)
    {
        const float NearlyUp = 66;
        studio.OpenProvingGround();
        var bus = GameManager.ins.carObject;
        var front = bus.FindChild("FrontCamera")!;
        studio.Play(0.5f);
        // Looking a little down from further off, the whole nose stands clear of the controls along the bottom of the screen.
        studio.Look(front.Position + front.Forward * 5.5f + Vector3.UnitY * 0.9f, front.Position - Vector3.UnitY * 0.2f, 50);
        studio.Snap("wipers-resting");
        studio.Press(Key.V);
        var arm = bus.FindChild("Wipers")!.GetChilds()[0];
        studio.PlayUntil(() => MathF.Abs(Maths.DeltaAngle(0, arm.LocalEuler.Z)) > NearlyUp);
        studio.Snap("wipers-sweeping");
        studio.Look(bus.Position, bus.Position).Node.SetActive(false);
        studio.Press(Key.C);
        studio.PlayUntil(() => MathF.Abs(Maths.DeltaAngle(0, arm.LocalEuler.Z)) > NearlyUp);
        studio.Snap("wipers-seat");
    }

    /// <summary>The driver seen through the windscreen, his hands on the rim as the wheel turns.</summary>
    static void DriverSteering(Studio studio)
    {
        studio.OpenProvingGround();
        studio.StartEngine();
        var bus = GameManager.ins.carObject;
        var (driver, front) = (bus.FindChild("Driver")!, bus.FindChild("FrontCamera")!);
        foreach (var (name, key) in new[] { ("straight", Key.W), ("left", Key.A), ("right", Key.D) })
        {
            studio.Drive(1.2f, key);
            var hands = driver.Position - 0.45f * driver.Up + 0.4f * driver.Forward;
            // High enough to look over the dashboard onto the rim, as a passer-by on the kerb would.
            studio.Look(hands + 3.1f * driver.Forward + 1.05f * driver.Up, hands, 32);
            studio.Snap($"driver-steering-{name}");
        }
    }

    static void Seat(Studio studio)
    {
        studio.OpenProvingGround();
        studio.StartEngine();
        studio.Press(Key.C);
        studio.Click("HudSeat");
        studio.Drive(3, Key.W);
        studio.Drive(0.6f, Key.A);
    }
}
