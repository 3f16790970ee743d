/*
 * Builds the template node for each kind of vehicle, which TrafficWorld puts into the spawner's
 * pool. Template first makes the TrafficCar component from the model's axles and lamps, then the
 * node tree around it; the helpers called on the way fill in the component's sensors and extend
 * its axles, and it is attached last. A design with a trailer also gets a second body behind it,
 * whose lamps are linked to the lorry's and whose hitch refers back to the same TrafficCar. The
 * paint textures and the beam material are shared by the templates.
 */
namespace Coachline.Content;

/// <summary>Turns the traffic's models into cars that drive: bodies, sensors, lamps and sound.</summary>
public static class TrafficCars
{
    /// <summary>How briskly speed follows its target; a car stops within speed / (2 × this) metres.</summary>
    const float Response = 1.1f;

    /// <summary>A quarter of it is the stop sensor, which must outreach the braking distance at the highest speed.</summary>
    const float SightMetres = 60;

    /// <summary>The body floats clear of the road, so that a standing car has nothing to settle on.</summary>
    const float GroundClearance = 0.35f;

    /// <summary>
    /// One single-pixel texture for each of Cars.Colors, in the same order, so a new colour there
    /// is also a new choice here.
    /// </summary>
    static readonly Texture[] Paints = [.. Cars.Colors.Select(color => Texture.Computed(1, 1, (_, _) => color))];

    static readonly Material BeamMaterial = new()
    {
        Name = "HeadlampBeam",
        Surface = Surface.Additive,
        Color = Color.Hex(0x8C7F62),
        DepthBias = 4,
        Texture = Texture.Computed(32, 64, BeamAt, repeats: false),
    };

    /// <summary>
    /// The kind is an index into CarDesign.All and must lie within it.
    /// </summary>
    public static Node Template(int kind)
    {
        var (design, model) = (CarDesign.All[kind], Cars.Build(kind));
        // The index counts the renderers found under the model's root, so it is taken while the
        // tree is still as Cars.Build left it.
        var paint = new RandomTexture
        { array = Paints, materialIndex = model.Root.GetAllInChildren<MeshRenderer>().IndexOf(model.Paint) };
        // The box runs from -9.8 to 1.7, so a trailer adds 11.5 metres to the side sensors.
        var trailerLength = design.HasTrailer ? Cars.TrailerBox.Size.Z : 0;
        // Trailer relies on the lights being set here and on the order of the signals, left at 0
        // and right at 1. The signals are the wrappers from Blinking, not the bare lamps.
        var car = new TrafficCar
        {
            hasJoint = design.HasTrailer,
            speedMin = design.IsTruck ? 105 : 115,
            speedMax = design.IsTruck ? 130 : 150,
            speedLerp = Response,
            steerChance = 0.25f,
            nextWaypointPassRadius = 16,
            laneChangeEnabled = !design.HasTrailer,
            frontColliderSize = new Vector3(1.8f, 1.6f, SightMetres),
            warningSound = AudioClip.Named("horn"),
            axes = [.. model.Axles],
            randomTexture = [paint],
            frontLight = model.Lamps[LampCircuit.Head],
            backLight = model.Lamps[LampCircuit.Tail],
            brakeLight = model.Lamps[LampCircuit.Brake],
            signals = [Blinking(model.Lamps[LampCircuit.SignalLeft]), Blinking(model.Lamps[LampCircuit.SignalRight])],
        };

        // Arguments are evaluated in order and several of them change the car: Keep stores the
        // front sensor and the beam, SideSensor appends to its list, and Trailer adds axles. With
        // comes after them all, so the component joins the node complete.
        return new Node(design.Name,
            model.Root.Named("pivot").With(paint).Containing(car.signals),
            Solid(TrafficCar.BodyName, model.Bounds, Layers.Traffic),
            new Node("ColFront").At(0, 1, model.Bounds.Max.Z).With(new BoxCollider { IsTrigger = true })
                .Keep(out car.frontCollider),
            SideSensor(car, TrafficCar.Direction.Left, design.Length + trailerLength),
            SideSensor(car, TrafficCar.Direction.Right, design.Length + trailerLength),
            Beam().At(0, 0.06f, model.Bounds.Max.Z).Keep(out car.lightGround),
            ContactShade.Under(2 * design.HalfWidth, design.Length),
            design.HasTrailer ? Trailer(car) : null)
            .With(car, new TrafficCarSpawn { laneIds = design.IsTruck ? [1] : [1, 2] }, Body(design.IsTruck ? 7000 : 1400),
                Hum(design), new TrafficSound());
    }

    /// <summary>
    /// Serves both the vehicle and its trailer, which differ only in mass. With gravity off and the
    /// body kinematic at first, nothing pulls it down over the gap that GroundClearance leaves.
    /// </summary>
    static RigidBody Body(float kilograms) =>
        new() { IsKinematic = true, UseGravity = false, StaysUpright = true, Mass = kilograms, Drag = 2.5f, AngularDrag = 4 };

    static AudioSource Hum(CarDesign design) => new()
    {
        clip = AudioClip.Named("traffic-engine"),
        loop = true,
        playOnWake = true,
        pitch = design.IsTruck ? 0.7f : 1.1f,
        range = 90,
        nearRange = 7,
    };

    static Node Solid(string name, Bounds bounds, int layer)
    {
        // Only the underside moves, and centre and size both follow from the changed box. A body
        // 1.5 m high gets a collider from 0.35 to 1.5, which is 1.15 high with its centre at
        // 0.925. The bounds must reach above GroundClearance.
        var box = bounds with { Min = bounds.Min with { Y = GroundClearance } };
        return new Node(name).OnLayer(layer).With(new BoxCollider { Center = box.Center, Size = box.Size, Friction = 0.2f });
    }

    /// <summary>It covers the next lane from well behind, since what comes up there is faster.</summary>
    static Node SideSensor(TrafficCar car, TrafficCar.Direction direction, float length)
    {
        // The node stands 4 m behind the car's origin, which shifts the sensor's reach towards the
        // rear.
        var node = new Node($"Col{direction}").At(direction == TrafficCar.Direction.Left ? -1.6f : 1.6f, 1, -4)
            .With(new BoxCollider { IsTrigger = true });
        // The size is handed to the car rather than set on the collider. A vehicle 5 m long gets
        // 55 m, and a 6 m tractor with its trailer 67.5 m.
        car.sideColliders.Add(
            new TrafficCar.SideCollider
            { direction = direction, collider = node, colliderSize = new Vector3(3, 1.6f, length + 50) });
        return node;
    }

    /// <summary>
    /// Two switches are nested here. The outer node turns the signal on or off as a whole, while
    /// the toggle shows and hides the lamp inside it every 0.38 seconds, beginning with it lit.
    /// </summary>
    static Node Blinking(Node lamp) =>
        new Node("Indicator", lamp).With(new ToggleCoroutine { target = lamp, startState = true, toggleTime = 0.38f }).Inactive();

    /// <summary>
    /// Needs a lorry whose lights and signals are already set, and adds the trailer's axles to the
    /// lorry's own, so that one list holds them all.
    /// </summary>
    static Node Trailer(TrafficCar lorry)
    {
        var model = Cars.BuildTrailer();
        lorry.axes.AddRange(model.Axles);
        Link(lorry.backLight, LampCircuit.Tail);
        Link(lorry.brakeLight, LampCircuit.Brake);
        // The link goes on the lamp inside the indicator, since that is the node that blinks; on
        // the indicator it would miss the single flashes.
        Link(lorry.signals[0].Children[0], LampCircuit.SignalLeft);
        Link(lorry.signals[1].Children[0], LampCircuit.SignalRight);

        // The solid part begins behind the tractor, or a standing tractor would be shoved away by its own trailer.
        var solid = model.Bounds with { Max = model.Bounds.Max with { Z = -3 } };
        var size = Cars.TrailerBox.Size;
        // The trailer's origin stands over the coupling and its axles lie at negative Z, so the
        // negated average is the distance from coupling to axles: axles at -6 and -8 give 7.
        return new Node("ContainerPoint",
            new Node("Container", model.Root, Solid(TrafficCar.TrailerName, solid, Layers.Obstacle),
                ContactShade.Under(size.X, size.Z).At(0, 0.03f, Cars.TrailerBox.Center.Z))
                .With(Body(12000),
                    new TrailerHitch { car = lorry, wheelbase = -model.Axles.Average(axle => axle.LocalPosition.Z) }))
            .At(Cars.Hitch.Flat());

        void Link(Node lamp, LampCircuit circuit) => lamp.Add(new RefObjectLink { targets = [model.Lamps[circuit]] });
    }

    /// <summary>
    /// Cached, so the templates share one mesh. It starts hidden, and the car holds it as
    /// lightGround.
    /// </summary>
    static Node Beam() =>
        Model.Cached(nameof(Beam), kit => kit.Use(BeamMaterial).Paint(0xFFFFFF).Floor(new(0, 0, 8), 7, 16, new Rect(0, 0, 1, 1)))
        .ToNode("Beam", castsShadows: false).Inactive();

    /// <summary>
    /// Paints a cone of light that is black along its borders, where an additive surface adds
    /// nothing and the quad's edge stays unseen.
    /// </summary>
    static Color BeamAt(int x, int y)
    {
        // Across is 0 in the middle column and 1 at either side; along is 0 in the last row and 1
        // in the first. In row 31 along is about 0.51, so the cone is about 0.66 wide and its
        // middle about half as bright as full white.
        var (across, along) = (MathF.Abs(x - 15.5f) / 15.5f, 1 - y / 63f);
        var width = Maths.Lerp(0.3f, 1, along);
        return Color.White.Shade(Maths.SmoothStep(width, 0, across) * Maths.SmoothStep(0, 0.15f, along) * (1 - along));
    }
}
