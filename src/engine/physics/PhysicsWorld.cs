/*
 * Steps a run's physics in a fixed order: bodies take over node moves, colliders are placed,
 * substeps find contacts and run the solver, and then trigger overlaps are noted and events
 * raised. Before a frame the free bodies' nodes return to their true poses, and after physics they
 * are shown between the last two. Bodies and colliders register themselves here while enabled, and
 * the tree follows each collider's bounds.
 */
using Jitter2;

namespace Coachline.Engine;

/// <summary>
/// A run's bodies and colliders. The solver knows only the bodies: their contacts are found here and handed to it, which is what
/// lets a whole stretch of scenery come and go as one entry of one tree.
/// </summary>
sealed partial class PhysicsWorld : RunSystem, IDisposable
{
    /// <summary>In metres. A step is split so that no body moves farther at once, and so none passes through a rail.</summary>
    const float LongestMove = 0.2f;

    const int MostSubsteps = 8;

    readonly List<RigidBody> bodies = [];
    readonly List<Collider> colliders = [];
    readonly List<Collider> freeSolids = [];
    readonly List<Collider> nearby = [];
    readonly List<Piece> pieces = [];
    readonly BoundsTree<Collider> tree = new();
    readonly ContactBook contacts = new();
    /// <summary>
    /// Ids count up from 1 and are not reused, so 0 marks a collider outside the world and a higher
    /// id a younger one.
    /// </summary>
    int lastId;
    int lastIdLookedAt;

    public static PhysicsWorld Current => Run.Current.State<PhysicsWorld>();

    public World Solver { get; } = new() { AllowDeactivation = false };

    public void Add(RigidBody body) => bodies.Add(body);

    public void Remove(RigidBody body) => bodies.Remove(body);

    public void Add(Collider collider)
    {
        collider.Id = ++lastId;
        // Placed first, because the tree entry takes its bounds from the placed shape.
        collider.Place();
        collider.Entry = tree.Add(collider, collider.Shape.Bounds);
        colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        tree.Remove(collider.Entry!);
        (collider.Id, collider.Entry) = (0, null);
        colliders.Remove(collider);
    }

    public override void BeginFrame()
    {
        foreach (var body in bodies)
            body.MeetNode();
    }

    public override void PhysicsStep()
    {
        var fastest = 0f;
        foreach (var body in bodies)
        {
            body.BeginStep();
            // Read after BeginStep, which has by then applied gravity and drag. Kinematic bodies
            // don't count, as the solver's result does not move them.
            fastest = body.IsKinematic ? fastest : MathF.Max(fastest, body.Velocity.Length());
        }
        PlaceColliders();

        // With a step of 0.02 s, 25 m/s makes 0.5 m, so 2.5 rounds up to 3 substeps. The lower
        // limit of 1 keeps the solver running when all is still.
        var substeps = Math.Clamp((int)MathF.Ceiling(fastest * Time.PhysicsDelta / LongestMove), 1, MostSubsteps);
        for (var i = 0; i < substeps; i++)
            Advance(Time.PhysicsDelta / substeps);

        FindTriggerOverlaps();
        // Handlers may enable or disable colliders, which changes the lists, so this waits until
        // the loops over them are done.
        contacts.RaiseEvents();
        ForgetMoves();
    }

    public override void AfterPhysics()
    {
        var blend = Time.PhysicsBlend;
        foreach (var body in bodies)
            body.ShowBetweenSteps(blend);
    }

    public void Dispose() => Solver.Dispose();

    void PlaceColliders()
    {
        freeSolids.Clear();
        foreach (var collider in colliders)
        {
            if (IsFree(collider))
                freeSolids.Add(collider);
            Place(collider);
        }
    }

    void Place(Collider collider)
    {
        if (collider.Place())
            tree.Move(collider.Entry!, collider.Shape.Bounds);
    }

    void Advance(float seconds)
    {
        // Every contact must reach the solver before it steps. Reading the bodies back then moves
        // their nodes, and only after that can the colliders be placed anew.
        foreach (var collider in freeSolids)
            FindContacts(collider);
        Solver.Step(seconds, multiThread: false);
        foreach (var body in bodies)
            body.ReadSolver();
        foreach (var collider in freeSolids)
            Place(collider);
    }

    void FindTriggerOverlaps()
    {
        foreach (var collider in colliders)
        {
            // Also catches triggers on free bodies, which are not among the free solids and so
            // were not placed during the substeps.
            if (collider.Body is { IsKinematic: false })
                Place(collider);
        }

        lastIdLookedAt = lastId;
        foreach (var collider in colliders)
        {
            if (!collider.HasMoved || collider is MeshCollider)
                continue;
            tree.Find(collider.Entry!.Bounds, nearby);
            foreach (var other in nearby)
            {
                // If 3 and 7 have both moved, each finds the other; 3 notes the pair and 7 passes
                // it over.
                var isOthersTurn = other.HasMoved && other.Id < collider.Id;
                if ((collider.IsTrigger || other.IsTrigger) && !isOthersTurn && other is not MeshCollider
                    && AreApart(collider, other) && collider.Shape.Overlaps(other.Shape))
                    contacts.Note(collider, other);
            }
        }
    }

    // A collider that one of the events has just enabled has not been looked at yet.
    void ForgetMoves()
    {
        // Must follow the events, which read these flags to tell whether a trigger pair stood
        // still. If 12 was the last id looked at, a collider 13 stays marked as moved for the next
        // step.
        foreach (var collider in colliders)
            collider.HasMoved = collider.Id > lastIdLookedAt;
    }

    static bool IsFree(Collider collider) => !collider.IsTrigger && collider.Body is { IsKinematic: false, IsActive: true };

    /// <summary>
    /// Two colliders without a body count as apart if their nodes differ; the null check keeps them
    /// from passing for parts of one body.
    /// </summary>
    static bool AreApart(Collider a, Collider b) => a.Node != b.Node && (a.Body is null || a.Body != b.Body);
}
