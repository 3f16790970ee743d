/*
 * Assembles the parts of Anatomy into whole people. Draw poses a figure into a single mesh with
 * nested kit transforms, while Jointed builds a tree of nodes whose names the tracks in Gestures
 * refer to. Traveller combines a standing, a seated and a jointed figure of one look. Models are
 * cached by look and purpose, so people who look alike share their meshes, and Part sets how far
 * off a node is drawn.
 */
namespace Coachline.Content;

/// <summary>
/// Passengers, the inspector and bystanders. Only someone who moves is drawn limb by limb; anyone else is one mesh.
/// </summary>
public static class People
{
    const float VisibleMetres = 140;
    const float SeatedVisibleMetres = 60;

    /// <summary>
    /// Beyond this a seated passenger, seen through a coach's window, is a few pixels of face: a coarse figure stands in.
    /// The chase camera is further off than this from every seat.
    /// </summary>
    const float SeatedDetailMetres = 7;

    /// <summary>The template of a passenger who stands, sits and walks.</summary>
    public static Node Traveller(int index)
    {
        // The three nodes are both the children and the figures of the passenger, and just the
        // standing one starts active.
        var look = LookAt(index);
        var passenger = new Passenger { animator = new Animator { Controller = Gestures.Passenger } };
        passenger.figures =
        [
            Standing(look),
            Seated(index).Inactive(),
            Jointed(look).Inactive(),
        ];
        return new Node($"Passenger{index + 1}", passenger.figures).With(passenger.animator, passenger);
    }

    static Node Seated(int index)
    {
        // The key differs from the one in Figure, so the coarse and the detailed mesh of a look do
        // not replace each other.
        var coarse = Model.Cached(("coarse person", LookAt(index)),
            kit => Draw(kit, LookAt(index), Passenger.Animation.Sitting, withHead: true, coarse: true));
        var far = Part(coarse, "Far", SeatedVisibleMetres, castsShadows: false);
        // The coarse figure starts at the distance where the detailed one stops, 7 m, so the two
        // neither overlap nor leave a gap.
        far.Require<MeshRenderer>().DrawFromDistance = SeatedDetailMetres;
        return new Node("Seated",
            Part(Figure(index, Passenger.Animation.Sitting), "Near", SeatedDetailMetres, castsShadows: false), far);
    }

    public static Node Inspector() =>
        new Node("Inspector", Jointed(Look.Inspector)).With(new Animator { Controller = Gestures.Inspector });

    /// <summary>
    /// A motionless person for the scenery. A seated one has its feet on the ground and needs a seat 0.45 m high.
    /// </summary>
    public static Model Figure(int look, Passenger.Animation pose = Passenger.Animation.Idle) =>
        Model.Cached(("person", LookAt(look), pose), kit => Draw(kit, LookAt(look), pose, withHead: true));

    /// <summary>
    /// Wraps round, so index 12 gives the first of the twelve looks again. A negative index would
    /// throw.
    /// </summary>
    static Look LookAt(int index) => Look.Passengers[index % Look.Passengers.Length];

    /// <summary>
    /// A height of 1.45 gives about 0.81, and 1.82 about 1.02.
    /// </summary>
    static float ScaleOf(Look look) => look.Height / Anatomy.StandardHeight;

    /// <summary>
    /// The head is a node of its own so that it can turn while the body stays one mesh. Draw has
    /// already scaled the body, but the head is drawn at standard size, so both its position and
    /// its node need the scale: for 1.82 m the neck is at 1.49 * 1.022, about 1.52.
    /// </summary>
    static Node Standing(Look look) =>
        Part(Model.Cached(("body", look), kit => Draw(kit, look, Passenger.Animation.Idle, withHead: false)), "Standing")
            .Containing(
            Joint(look, "StandingHead", (kit, who) => Anatomy.Head(kit, who), (Vector3.UnitY * Anatomy.HipHeight + Anatomy.Neck) * ScaleOf(look))
                .Scaled(ScaleOf(look)));

    /// <summary>
    /// The parts are drawn at standard size and the root scales them together, so joint positions
    /// stay unscaled here.
    /// </summary>
    static Node Jointed(Look look)
    {
        return new Node("Jointed",
            Joint(look, "Hips", (kit, who) => Anatomy.Torso(kit, who, seated: false), Vector3.UnitY * Anatomy.HipHeight)
                .Containing(
                Joint(look, "Head", (kit, who) => Anatomy.Head(kit, who), Anatomy.Neck), Arm("Left", -1), Arm("Right", 1), Leg("Left", -1),
                Leg("Right", 1)))
            .Scaled(ScaleOf(look));

        Node Arm(string name, int side) => Joint(look, name + "Arm", (kit, who) => Anatomy.UpperArm(kit, who), Anatomy.Shoulder(look, side))
            .Turned(0, 0, side * 5).Containing(Joint(look, name + "Forearm", (kit, who) => Anatomy.Forearm(kit, who), Anatomy.Elbow).Turned(-14, 0, 0));

        Node Leg(string name, int side) => Joint(look, name + "Thigh", (kit, who) => Anatomy.Thigh(kit, who), Anatomy.Hip(look, side))
            .Containing(Joint(look, name + "Shin", (kit, who) => Anatomy.Shin(kit, who), Anatomy.Knee));
    }

    /// <summary>
    /// The cache key holds just the name and the look, so draw must not depend on anything else,
    /// and a differently drawn part needs a name of its own.
    /// </summary>
    static Node Joint(Look look, string name, Action<MeshKit, Look> draw, Vector3 position) =>
        Part(Model.Cached((name, look), kit => draw(Smooth(kit), look)), name).At(position);

    static Node Part(Model model, string name, float drawDistance = VisibleMetres, bool castsShadows = true)
    {
        var node = model.ToNode(name, castsShadows);
        node.Require<MeshRenderer>().DrawDistance = drawDistance;
        return node;
    }

    static MeshKit Smooth(MeshKit kit)
    {
        kit.Crease = 75;
        return kit;
    }

    static void Draw(MeshKit kit, Look look, Passenger.Animation pose, bool withHead, bool coarse = false)
    {
        var seated = pose == Passenger.Animation.Sitting;
        var scale = ScaleOf(look);
        // A seated person's hips stay at one height whatever the scale, because the seat does not
        // change; a standing one's follow the scale, which keeps the soles on the ground.
        var hips = seated ? new Vector3(0, Anatomy.SeatedHipHeight, -0.08f) : new Vector3(0, Anatomy.HipHeight * scale, 0);
        using var body = Smooth(kit).At(hips, pitch: seated ? -8 : 0, scale: scale);
        Anatomy.Torso(kit, look, seated, coarse);
        if (withHead)
            using (kit.At(Anatomy.Neck))
                Anatomy.Head(kit, look, coarse);
        foreach (var side in (int[])[-1, 1])
        {
            // A negative pitch is forward, so the leg of side -1 leads. The arm takes the opposite
            // sign and swings against the leg of its own side.
            var stride = pose == Passenger.Animation.Walking ? side * 20 : 0;
            // Each using block puts the kit back at its parent joint, so the forearm hangs from
            // the upper arm and the next limb starts from the hips again.
            using (kit.At(Anatomy.Shoulder(look, side), pitch: seated ? -8 : -stride, roll: side * (seated ? -2 : 5)))
            {
                Anatomy.UpperArm(kit, look, coarse);
                using (kit.At(Anatomy.Elbow, yaw: seated ? -side * 22 : 0, pitch: seated ? -52 : -14))
                    Anatomy.Forearm(kit, look, coarse);
            }
            using (kit.At(Anatomy.Hip(look, side), pitch: seated ? -76 : stride, roll: side * 1.5f))
            {
                Anatomy.Thigh(kit, look, coarse);
                // Seated, the pitches of body, thigh and knee add up to -8 - 76 + 82 = -2, which
                // leaves the shin almost upright. Walking, just the trailing leg bends, as Max
                // turns the leading leg's -20 into 0.
                using (kit.At(Anatomy.Knee, pitch: seated ? 82 : Math.Max(0, stride)))
                    Anatomy.Shin(kit, look, coarse);
            }
        }
    }
}
