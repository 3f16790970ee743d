/*
 * Build puts together the node tree of one coach: meshes from CoachModel, fittings, cockpit,
 * lamps, cameras, seats, sensors and wheels. The door and sensor components are created first and
 * handed down to the methods that build their nodes, which fill them in as they go; they join the
 * root last, when the tree is complete. Moving parts are wrapped in extra nodes, so that an
 * animated node starts from a plain pose and its parent holds the placing. One paint material is
 * shared by the body, the cockpit and VehicleBody.
 */
using static Coachline.Game.DoorAnimation;

namespace Coachline.Content;

/// <summary>Assembles a design into the template that the showroom shows and the player drives.</summary>
sealed class CoachTemplate(CoachDesign design)
{
    readonly CoachModel model = CoachModel.Of(design);
    readonly CoachFittings fittings = new(design);
    /// <summary>
    /// Painted swaps this one instance into the body, doors and flaps, so a change to its texture
    /// shows on all of them at once. It starts with livery 0.
    /// </summary>
    readonly Material paint = new() { Name = "Paint", Texture = Liveries.Skin(design, 0) };

    public Node Build()
    {
        var hull = design.Hull;
        var doors = new DoorAnimation
        {
            openClip = AudioClip.Named("door-open"),
            closeClip = AudioClip.Named("door-close"),
            openBagageClip = AudioClip.Named("hold-open"),
            closeBagageClip = AudioClip.Named("hold-close"),
        };
        // A single direction does for both wipers, because CoachFittings gives the two arms
        // opposite Z axes.
        var body = new VehicleBody
        {
            cockpitPrefab = new Cockpit(design, paint).Build(),
            material = paint,
            materialLow = paint.MattCopy(),
            materialGlass = Coat.Glazing,
            wiperRotationDirection = Vector3.UnitZ,
            wiperMaxRotation = CoachFittings.WiperSweep,
        };
        // Every layer but the bus's own, so that the sensors don't report the coach they are
        // mounted on. For a layer 3, 1 << 3 is 8 and ~8 clears just that bit.
        var sensor = new SensorPark { audioClip = AudioClip.Named("parking-beep"), mask = ~(1 << Layers.Bus) };
        var dashboard = Instruments.Build(design, out var hud);

        var root = new Node(design.ResourceName,
            Body(doors),
            model.Interior.ToNode("Saloon").OnLayer(Layers.Cockpit),
            Seating(model),
            model.Luggage.ToNode("Luggage", castsShadows: false),
            new Node("Cockpit", new Node("Interior"), dashboard),
            new Node("Dashboard").With(hud, new VehicleHudHelper()),
            new Node("Cockpit Camera").With(new BusHoodCamera()).At(design.Eye),
            CoachMirrors.Views(design),
            Lamps(), Cameras(), Seats(), Sensors(sensor), Exhaust(),
            ContactShade.Under(hull.Width, hull.Length),
            Sounds.OfCoach());
        // Wheels 0 and 1 are front ones and the rest rear. Even indices are mirrored in X, so one
        // model serves both sides.
        CoachChassis.Of(design)
            .Fit(root, index => CoachWheels.Wheel(0, isRear: index >= 2).ToNode("Wheel").Scaled(index % 2 == 0 ? -1 : 1, 1, 1));
        return root.With(body, doors, sensor, new MaterialLowQuality());
    }

    /// <summary>Beyond a few metres, through the windows, the seats' soft edges are lost, and square ones stand in.</summary>
    static Node Seating(CoachModel model)
    {
        // Both draw distances must use the same figure, or the seats would vanish or be drawn
        // twice between the two.
        const float DetailMetres = 8;
        var near = model.Seating.ToNode("Near", castsShadows: false).OnLayer(Layers.Cockpit);
        var far = model.FarSeating.ToNode("Far", castsShadows: false).OnLayer(Layers.Cockpit);
        near.Require<MeshRenderer>().DrawDistance = DetailMetres;
        far.Require<MeshRenderer>().DrawFromDistance = DetailMetres;
        return new Node("Seating", near, far);
    }

    /// <summary>A plug door: it swings clear of the side and then glides along it.</summary>
    public static Node PlugDoor(Node leaf, Opening opening, DoorAnimation doors)
    {
        // Offsets go toward +X, so this suits a door in the right side. With a length of 1.2 and a
        // backward slide, the leaf goes to (0.16, 0, -0.05) and then (0.3, 0, -1.14), staying 0.06
        // short of its full length.
        var way = opening.SlidesForward ? 1 : -1;
        return Hung(leaf, doors, DoorType.Door,
            (new Node("Ajar").At(0.16f, 0, way * 0.05f), 0.5f),
            (new Node("Open").At(0.3f, 0, way * (opening.Length - 0.06f)), 1.1f));
    }

    static Node Hung(Node leaf, DoorAnimation doors, DoorType type, params (Node Pose, float Seconds)[] way)
    {
        // The poses are nodes beside the leaf under one frame, so leaf and poses share a space and
        // the frame can be moved as a whole, as Flap does.
        List<Door.DoorAnim> poses = [.. way.Select(step => new Door.DoorAnim { transform = step.Pose, time = step.Seconds })];
        doors.doors.Add(new Door { doorTransform = leaf, doorType = type, animations = poses });
        return new Node($"{leaf.Name}Frame", leaf).Containing(way.Select(step => step.Pose));
    }

    /// <summary>All that the first-person view hides, since the cockpit has its own.</summary>
    Node Body(DoorAnimation doors) => Painted(model.Body, "Body")
        .Containing(model.Doors.Select((door, index) => PlugDoor(Painted(door, $"Door{index}"), design.Doors[index], doors)))
        .Containing(
            Flap(model.Flaps[0], "RightFlap", 1, doors),
            Flap(model.Flaps[1], "LeftFlap", -1, doors),
            new Node("Wipers", fittings.Wipers()),
            fittings.SignAnchor("LedScreenTop", 0, design.ScreenTop - 0.2f, halfWidth: 0.83f),
            fittings.SignAnchor("LedScreenBottom", 0.42f, design.ScreenBase + 0.1f, halfWidth: 0.48f),
            fittings.Plates(), fittings.Logo(), fittings.Wifi(), fittings.Multimedia(), Driver());

    /// <summary>Swings up about its top edge.</summary>
    Node Flap(Model flap, string name, int side, DoorAnimation doors)
    {
        var hinge = new Vector3(side * design.HalfWidth, design.Hold.Top, 0);
        // The panel's mesh is in the coach's space. Shifting it by -hinge brings the top edge to
        // the leaf's origin, and placing the frame at hinge cancels the shift while the flap is
        // closed.
        var leaf = new Node(name, Painted(flap, "Panel").At(-hinge));
        // A panel hanging straight down ends up pointing outward and above level after 125
        // degrees; side flips the sign so that the left one opens outward too.
        return Hung(leaf, doors, DoorType.Baggage, (new Node("Open").Turned(0, 0, side * 125), 1.6f)).At(hinge);
    }

    /// <summary>The glass casts a shadow too, or the coach's shadow would be full of holes.</summary>
    Node Painted(Model part, string name) =>
        new Node(name)
            .With([.. part.Swapped(Coat.PaintSlot, paint).Parts.Select(each => new MeshRenderer(each.Mesh, each.Material))]);

    /// <summary>
    /// The bus turns "SteeringWheel" about its Z, which here points up the column; the driver's hands go with it.
    /// </summary>
    Node Driver()
    {
        var wheel = Model.Cached(("SteeringWheel", design.Id), kit =>
        {
            using var upright = kit.At(Vector3.Zero, SteeringWheelUpright);
            Cab.DrawSteeringWheelSeenFromOutside(kit, design.CabStyle, steps: 16);
        }).ToNode("SteeringWheel", castsShadows: false);
        var mount = Cab.Wheel with { Rotation = Cab.Wheel.Rotation * Quaternion.Inverse(SteeringWheelUpright) };
        var grips = new HumanIKTargets { handPoints = [Grip(wheel, mount, -1), Grip(wheel, mount, 1)] };
        // The column takes the mount's pose and leaves the wheel's own rotation free for steering.
        var column = new Node("Column", wheel);
        // The arms must be added before the rig is made, since DriverArm hands out left and right
        // there.
        var figure = Model.Cached("Driver", Cab.DrawDriver).ToNode("Driver", castsShadows: false)
            .Containing(Cab.DriverArm(-1, out var left), Cab.DriverArm(1, out var right))
            .With(new OnlyOnVoyages(), new Animator(), new LimbRig { arms = [left, right] }, new HumanIK());
        return new Node("Cab", figure, mount.Hold(column)).At(design.Eye).With(grips);
    }

    /// <summary>
    /// Used in three places that have to agree: the wheel's mesh is drawn with it, the mount is
    /// turned by its inverse to cancel it, and Grip applies it to the hand positions.
    /// </summary>
    static readonly Quaternion SteeringWheelUpright = Rotations.Euler(-90, 0, 0);

    /// <summary>Held as the hand is drawn while the wheel is straight.</summary>
    static Node Grip(Node wheel, CabMount mount, int side)
    {
        // Undoes the mount's tilt, so the grip is square to the cab while the wheel is straight
        // and turns with the wheel after that.
        var grip = new Node(side < 0 ? "LeftGrip" : "RightGrip") { LocalRotation = Quaternion.Inverse(mount.Rotation) }
            .At(SteeringWheelUpright.Rotate(Cab.Grip(side)));
        grip.SetParent(wheel);
        return grip;
    }

    Node Lamps()
    {
        // Beam and spills hang under their lamp's node, so they belong to its circuit; Lamp makes
        // that node inactive to begin with.
        var beam = new Light { Kind = LightKind.Spot, Color = Color.Hex(0xFFF1D8), Range = 75, SpotAngle = 84, Intensity = 3.6f };
        return new Node("Lamps",
            Lamp("FrontLight", LampCircuit.Head)
                .Containing(new Node("Beam").At(0, 1.1f, design.Front + 0.1f).Turned(5, 0, 0).With(beam)),
            Lamp("BackLight", LampCircuit.Tail).Containing(Spill(0x4C0B08, reach: 2.6f)),
            Lamp("BrakeLight", LampCircuit.Brake).Containing(Spill(0x90140E, reach: 4)),
            Lamp("ReverseLight", LampCircuit.Reverse).Containing(Spill(0x77736A, reach: 7)),
            Lamp("SignalLeft", LampCircuit.SignalLeft), Lamp("SignalRight", LampCircuit.SignalRight));
    }

    Node Lamp(string name, LampCircuit circuit) =>
        model.Lamps[circuit].ToNode(name, castsShadows: false).WithHalos(circuit).Inactive();

    /// <summary>What the rear lamps throw on the road after dark.</summary>
    Node Spill(uint color, float reach) => Model.Cached((nameof(Spill), color), kit =>
    {
        // The mesh is a disc of radius 1 and reach only places and stretches its node, so the
        // colour is enough for the cache key. With a reach of 7 the centre lies 2.1 behind the
        // tail and the far edge 9.1.
        kit.Use(
            new Material { Name = "Spill", Surface = Surface.Additive, Unlit = true, EmitsOnlyAtNight = true, DepthBias = 5 });
        // Brightness falls from 1 at the centre through 0.25 halfway to 0 at the rim, so the patch
        // has no visible edge.
        kit.TintAt = (at, _) => Color.White.Shade(MathF.Pow(Maths.SmoothStep(1, 0, at.Length()), 2));
        // The rings between centre and rim give the tint places to change; a disc with a rim alone
        // would lose the curve.
        kit.Paint(color).Lathe(Sections.Points(1, 0, 0.75, 0, 0.5, 0, 0.25, 0, 0, 0));
    }).ToNode("Spill").At(0, 0.08f, design.Rear - reach * 0.3f).Scaled(2 + reach * 0.25f, 1, reach);

    Node Cameras() => new("Cameras",
        new Node("FrontCamera").At(0, 1.45f, design.Front + 0.2f).Turned(0, 0, 0).With(new FrontCameraMarker()),
        new Node("BackCamera").At(0, design.Hull.Height - 0.5f, design.Rear - 0.25f).Turned(11, 180, 0)
            .With(new BackCameraMarker()),
        new Node("WheelCamera").At(-design.HalfWidth - 0.75f, 0.95f, design.Axles[0] - 2.6f)
            .Turned(2, 2, 0).With(new WheelCameraMarker()));

    /// <summary>Stands on the ground at the front door, where passengers walk into its trigger.</summary>
    Node Seats()
    {
        var door = new Vector3(design.HalfWidth, 0, design.Doors[0].Middle);
        // Kept as a list because the tree and PassengerSeats must get the same nodes; a lazy query
        // would make a second set. Seats are given in the coach's space, hence the subtraction of
        // the door's place.
        List<Node> seats = [.. Saloon.Seats(design).Select(place => new Node("Seat").At(place - door))];
        // Measured from the coach's side, the trigger runs from 0.5 inside to 0.2 outside, and
        // from the ground up to 2. DoorPoint, at 0.35, stands clear of it.
        var doorway =
            new BoxCollider { IsTrigger = true, Size = new(0.7f, 2, design.Doors[0].Length), Center = new(-0.15f, 1, 0) };
        return new Node("Seats", new Node("DoorPoint").At(0.35f, 0, 0).Turned(0, 90, 0))
            .At(door).Containing(seats).With(new PassengerSeats { seats = seats }, doorway);
    }

    Node Sensors(SensorPark sensor)
    {
        float[] across = [0.1f - design.HalfWidth, 0, design.HalfWidth - 0.1f];
        // The component keeps these same nodes, which are then also placed in the tree. The rear
        // ones are turned round so that both rows face away from the coach.
        sensor.front = Array.ConvertAll(across, x => new Node("FrontSensor").At(x, 0.7f, design.Front));
        sensor.back = Array.ConvertAll(across, x => new Node("BackSensor").At(x, 0.7f, design.Rear).Turned(0, 180, 0));
        return new Node("Sensors", [.. sensor.front, .. sensor.back]);
    }

    Node Exhaust()
    {
        // The node exists on an electric coach too, only without smoke.
        var exhaust = new Node("Exhaust").At(design.Tailpipe);
        // With a rate of 0 nothing is emitted until the rate is raised. Scatter aside, a puff
        // drifts about 1.08 back and 0.37 up in its 0.9 seconds.
        return design.IsElectric ? exhaust : exhaust.With(new ExhaustSmoke(), new ParticleEmitter
        {
            Rate = 0,
            Lifetime = 0.9f,
            Velocity = new Vector3(0, 0.1f, -1.2f),
            Scatter = new Vector3(0.2f),
            Acceleration = new Vector3(0, 0.7f, 0),
            Size = 0.2f,
            Growth = 1.3f,
            Color = Color.Hex(0x70757D, 0.14f),
        });
    }
}
