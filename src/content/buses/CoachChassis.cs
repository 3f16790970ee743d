namespace Coachline.Content;

/// <summary>
/// What a coach needs to drive: its body, colliders, wheel mounts and controller. The origin is on the road, mid-body.
/// </summary>
/// <param name="Size">Width, height and length.</param>
/// <param name="Axles">Where they lie along the coach, from the front. The second is driven.</param>
public sealed record CoachChassis(Vector3 Size, params float[] Axles)
{
    public const float WheelRadius = 0.52f;

    /// <summary>The solid box clears kerbs even under hard braking.</summary>
    const float GroundClearance = 0.42f;

    /// <summary>From the coach's side to the middle of a wheel.</summary>
    const float WheelInset = 0.2f;

    const float KilogramsPerMetre = 1080, TorquePerKilogram = 0.104f;

    public bool IsElectric { get; init; }

    public static CoachChassis Of(CoachDesign design) =>
        new(new Vector3(design.Hull.Width, design.Hull.Height, design.Hull.Length), design.Axles)
        { IsElectric = design.IsElectric };

    /// <summary>
    /// Fits the root out. The mounts under "Wheel Models" run left, right, from the front; each is given its wheel.
    /// </summary>
    public Node Fit(Node root, Func<int, Node>? wheelFor = null)
    {
        var mounts = Axles.SelectMany((z, axle) => new[] { Mount(axle, z, "Left", -1), Mount(axle, z, "Right", 1) }).ToArray();
        for (var i = 0; i < mounts.Length; i++)
            wheelFor?.Invoke(i).SetParent(mounts[i]);

        var mass = KilogramsPerMetre * Size.Z;
        var balance = Maths.Lerp(Axles[0], Axles[1..].Average(), 0.56f);
        var controller = new CarController
        {
            wheels = [.. mounts.Select((mount, index) => new Wheel(mount, WheelRadius) { IsDriven = index / 2 == 1 })],
            engineTorque = TorquePerKilogram * mass,
            isElectric = IsElectric,
            groundMask = ~Layers.VehicleMask,
            audioMixer = SoundGroups.Vehicle,
        };
        return root
            .With(
                new RigidBody { Mass = mass, CenterOfMass = new Vector3(0, 1.15f, balance) },
                controller,
                new CameraConfig { distance = Size.Z / 2 + 10.8f, height = Size.Y + 2.3f, orbitDistance = Size.Z / 2 + 10 })
            .Containing(new Node("Wheel Models", mounts), Hull(), ParkTriggers());
    }

    Node Mount(int axle, float z, string name, int side) =>
        new Node($"Wheel {name} {axle + 1}").At(side * (Size.X / 2 - WheelInset), WheelRadius, z);

    Node Hull() => new Node("Player").Tagged(Tags.Player).OnLayer(Layers.Bus).With(new BoxCollider
    {
        Size = Size with { Y = Size.Y - GroundClearance },
        Center = Vector3.UnitY * (Size.Y + GroundClearance) / 2,
        Friction = 0.08f,
    });

    Node ParkTriggers() => new("Park Triggers",
        Corner("parkTriggerFront", -1, 1), Corner("parkTriggerFront", 1, 1), Corner("parkTrigger", -1, -1),
        Corner("parkTrigger", 1, -1));

    Node Corner(string name, int side, int end) => new Node(name).At(side * (Size.X / 2 - 0.3f), 1, end * (Size.Z / 2 - 0.5f))
        .With(new BoxCollider { IsTrigger = true, Size = new Vector3(0.3f) });
}
