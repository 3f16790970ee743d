/*
 * Covers triggers, collisions, body movement, rays, allocation and parallel runs of the physics.
 * Tests build small scenes of colliders, let the game play, and compare the events that Witness
 * components gathered or the positions and hits that came out. Trigger and Floor build the common
 * pieces. Event tests depend on order, because Witness keeps its lines in the order in which the
 * calls arrive.
 */
namespace Coachline.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Triggers_moved_by_their_transform_enter_stay_and_leave_on_their_own_nodes()
    {
        var parent = new Witness();
        var (gate, probe) = (Trigger("Gate"), Trigger("Probe"));
        Scenes.Add(gate.Node);
        Scenes.Add(new Node("Carrier", probe.Node).With(parent).At(5, 0, 0));

        foreach (var x in new[] { 5, 0.5f, 5 })
        {
            // The carrier alone is moved, and the probe follows as its child. At 5 the unit boxes
            // are apart, at 0.5 they overlap.
            parent.Node.At(x, 0, 0);
            game.Play(0.1f);
        }

        Assert.Equal(["enter Probe", "stay Probe", "exit Probe"], gate.Events);
        Assert.Equal(["enter Gate", "stay Gate", "exit Gate"], probe.Events);
        Assert.Empty(parent.Events);
    }

    [Fact]
    public void Enabling_inside_a_trigger_is_an_entry_and_disabling_is_no_exit()
    {
        var (gate, probe) = (Trigger("Gate"), Trigger("Probe"));
        Scenes.Add(gate.Node);
        Scenes.Add(probe.Node);
        game.Play(0.1f);
        probe.Node.SetActive(false);
        game.Play(0.1f);
        probe.Node.SetActive(true);
        game.Play(0.1f);

        // There is no exit line between the two entries: disabling ends the contact silently, yet
        // enabling counts as a new entry.
        Assert.Equal(["enter Probe", "stay Probe", "enter Probe", "stay Probe"], gate.Events);
    }

    [Fact]
    public void Colliders_of_one_body_never_meet()
    {
        var sensor = Trigger("Sensor");
        // The box and the sensor share one place and certainly overlap; belonging to the same body
        // is what keeps them from meeting.
        Scenes.Add(new Node("Car", sensor.Node).With(new RigidBody { IsKinematic = true }, new BoxCollider()));
        game.Play(0.1f);

        Assert.Empty(sensor.Events);
    }

    [Fact]
    public void A_falling_body_lands_on_a_mesh_and_its_own_node_is_told()
    {
        Scenes.Add(Floor());
        var witness = new Witness();
        // The collider sits on the child and the witness beside the body on the parent, so "hit
        // Floor" shows that the event goes to the body's node.
        Scenes.Add(new Node("Crate", new Node("Hull").With(new BoxCollider())).With(new RigidBody(), witness).At(0, 2, 0));
        game.Play(3);

        Assert.Equal("hit Floor", witness.Events[0]);
        // The unit box comes to rest with its centre half a unit above the floor at height 0.
        Assert.InRange(Vector3.Distance(new Vector3(0, 0.5f, 0), witness.Node.Position), 0, 0.05f);
    }

    [Fact]
    public void A_body_is_drawn_evenly_between_steps_and_goes_where_its_node_is_put()
    {
        var body = game.Spawn(new RigidBody { UseGravity = false });
        body.Velocity = 30 * Vector3.UnitZ;
        game.Play(0.2f);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Node.Position.Z;
            game.Step();
            // The node must advance by 30 times the frame's length in each frame. If it showed
            // bare physics steps, some frames would move it too far and others not at all.
            Assert.Equal(30 * Time.Delta, body.Node.Position.Z - before, 0.002f);
        }

        body.Node.Position = new Vector3(100, 0, 0);
        game.Play(0.1f);
        // The velocity points along Z alone, so X stays exactly 100 unless the body pulls its node
        // back to the old place.
        Assert.Equal(100, body.Node.Position.X);
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_on_its_layers()
    {
        Scenes.Add(Floor());
        Scenes.Add(new Node("Crate").OnLayer(3).At(0, 1, 0).With(new BoxCollider()));
        Scenes.Add(new Node("Zone").At(0, 3, 0).With(new SphereCollider { IsTrigger = true }));

        // The crate's top is at 1.5, so a ray from 5 travels 3.5. The zone, a sphere of radius 0.5
        // at height 3, is met after 1.5 when triggers are seen.
        Assert.Equal(("Crate", 3.5f), Cast(5, default));
        Assert.Equal(("Floor", 5), Cast(5, new PhysicsFilter { LayerMask = ~(1 << 3) }));
        Assert.Equal(("Zone", 1.5f), Cast(5, new PhysicsFilter { SeesTriggers = true }));
        // This ray starts inside the crate, which spans 0.5 to 1.5, and passes out of it to the
        // floor.
        Assert.Equal(("Floor", 1), Cast(1, default));

        static (string, float) Cast(float height, PhysicsFilter filter) =>
            Physics.Raycast(height * Vector3.UnitY, -Vector3.UnitY, 10, out var hit, filter)
                ? (hit.Collider.Node.Name, MathF.Round(hit.Distance, 2))
                : default;
    }

    [Fact]
    public void Steps_allocate_nothing()
    {
        Scenes.Add(Floor());
        Scenes.Add(new Node("Zone").With(new SphereCollider { IsTrigger = true, Radius = 4 }));
        Scenes.Add(new CoachChassis(new Vector3(2.5f, 3.5f, 12), 3, -3).Fit(new Node("Coach")));
        Scenes.Add(new Node("Crate").With(new RigidBody(), new BoxCollider()).At(5, 0.5f, 0));
        // Two seconds of play let the bodies settle and first-time allocations happen before
        // anything is measured.
        game.Play(2);

        // A worker's answer that happens to land in a window is handled once; what every step allocates shows in each window.
        var fewest = Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 100; frame++)
                Run.Current.Step(Time.PhysicsDelta);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        // 1000 bytes over 100 steps are 10 a step, less than the smallest object takes, so an
        // allocation in each step would exceed the limit.
        Assert.InRange(fewest, 0, 1000);
    }

    [Fact]
    public void Runs_on_several_threads_share_one_mesh()
    {
        // Box number n is centred at (n, n, 0), so its top lies at n + 0.5, which is where a ray
        // straight down at x = n must land.
        var stairs = CollisionMesh.OfBoxes(
            Enumerable.Range(0, 500).Select(step => (new Vector3(step, step, 0), Vector3.One, Quaternion.Identity)));
        Parallel.For(0, 4, _ =>
        {
            // Each thread opens its own Run, and the static Scenes and Physics calls have to work
            // on that one while the collision mesh is common to all four.
            using var run = new Run();
            Scenes.Add(new Node("Stairs").With(new MeshCollider(stairs)));
            for (var ray = 0; ray < 20000; ray++)
            {
                Assert.True(Physics.Raycast(new Vector3(ray % 500, 600, 0), -Vector3.UnitY, 700, out var hit));
                Assert.Equal(ray % 500 + 0.5f, hit.Point.Y, 0.01f);
            }
        });
    }

    /// <summary>
    /// The corners run so that both triangles face up, towards what falls on them.
    /// </summary>
    static Node Floor() => new Node("Floor").With(new MeshCollider(
        new CollisionMesh([new(-9, 0, -9), new(-9, 0, 9), new(9, 0, 9), new(9, 0, -9)], [0, 1, 2, 0, 2, 3])));

    /// <summary>
    /// Add returns the witness, not the node, so callers reach the node through Witness.Node.
    /// </summary>
    static Witness Trigger(string name) => new Node(name).With(new BoxCollider { IsTrigger = true }).Add(new Witness());

    sealed class Witness : Component
    {
        /// <summary>Without repeats.</summary>
        public List<string> Events { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Node.Name}");

        protected override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Node.Name}");

        protected override void OnCollisionEnter(Collision collision) => Events.Add($"hit {collision.Other.Node.Name}");

        protected override void OnTriggerStay(Collider other)
        {
            // The stay call repeats for as long as the contact lasts, so a line is added only when
            // the last one is not a stay. The list must not be empty here, which holds because an
            // entry comes first.
            if (!Events[^1].StartsWith("stay", StringComparison.Ordinal))
                Events.Add($"stay {other.Node.Name}");
        }
    }
}
