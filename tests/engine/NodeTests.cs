/*
 * Fixes the conventions of nodes: the sense and order of their angles, how children follow and
 * change parents, and what a copied tree shares with its template. The angle and parent tests work
 * on loose nodes without a game. The copying tests use Wiring, which holds references of several
 * kinds to a Counter, so that each can be checked after Instantiate or Copy.
 */
namespace Coachline.Tests;

public class NodeTests
{
    /// <summary>
    /// In the third case a pitch of 30 gives cos 30 = 0.866 sideways and -sin 30 = -0.5 down, while
    /// the roll of 45 turns about the forward axis and leaves it unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.8660254f, -0.5f, 0)]
    public void Yaw_turns_forward_to_the_right_and_pitch_looks_down(float pitch, float yaw, float roll, float x,
        float y, float z) =>
        AssertNear(new Vector3(x, y, z), new Node("Probe").Turned(pitch, yaw, roll).Forward);

    [Fact]
    public void Angles_apply_about_Z_then_X_then_Y_and_read_back_within_a_turn()
    {
        var node = new Node("Probe").Turned(-20, -100, 35);
        // The rightmost factor acts first, so this turns about Z, then X, then Y.
        var inTurn = Rotations.Euler(0, -100, 0) * Rotations.Euler(-20, 0, 0) * Rotations.Euler(0, 0, 35);

        AssertNear(inTurn.Rotate(Vector3.One), node.TransformPoint(Vector3.One));
        // Negative angles read back with 360 added: -20 as 340 and -100 as 260.
        AssertNear(new Vector3(340, 260, 35), node.Euler);
    }

    [Fact]
    public void A_hidden_node_follows_its_parent_and_can_keep_its_place_under_another()
    {
        var child = new Node("Child").At(0, 0, 2).Inactive();
        var parent = new Node("Parent", child).Scaled(2);
        AssertNear(new Vector3(0, 0, 4), child.Position);

        parent.At(10, 0, 0).Turned(0, 90, 0);
        // At this moment the child's local 2, scaled by 2, lies 4 along the parent's forward,
        // which now points to +X, so 10 + 4 = 14 has to survive the move.
        child.SetParent(new Node("Other").At(1, 2, 3).Turned(10, 20, 30), keepWorld: true);

        AssertNear(new Vector3(14, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
    }

    [Fact]
    public void A_copy_calls_its_own_parts_and_shares_only_what_is_shared_or_outside()
    {
        using var game = TestGame.Bare();
        var (outside, counter) = (new Counter(), new Counter());
        // The counter is reached by list, by dictionary key and by binding. Its node becomes a
        // child of the template, so all three must lead to the copy's own counter, while the
        // outside one stays shared.
        var wiring = new Wiring { inside = [counter], outside = outside, byNode = { [new Node("Count").With(counter)] = 1 } };
        wiring.signal.Bind(counter, c => c.count++);
        var template = new Node("Template", counter.Node).With(wiring);

        var copy = template.Instantiate().Require<Wiring>();
        copy.signal.Invoke();

        Assert.Equal((0, 1), (counter.count, copy.inside[0].count));
        Assert.Same(copy.Node.Children[0], copy.inside[0].Node);
        Assert.True(copy.byNode.ContainsKey(copy.inside[0].Node));
        Assert.Same(outside, copy.outside);
        Assert.Same(wiring.material, copy.material);
    }

    [Fact]
    public void A_binding_that_closes_over_its_template_is_refused()
    {
        var (wiring, counter) = (new Wiring(), new Counter());
        // The lambda captures the counter itself instead of taking it as its argument, so a copy
        // could not redirect it. Bind accepts this; copying is what throws.
        wiring.signal.Bind(wiring, _ => counter.count++);

        Assert.Throws<InvalidOperationException>(new Node("Template").With(wiring, counter).Copy);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");

    sealed class Counter : Component
    {
        public int count;
    }

    sealed class Wiring : Component
    {
        public readonly BoundEvent signal = new();
        public readonly Dictionary<Node, int> byNode = [];
        public readonly Material material = new();
        public List<Counter> inside = [];
        public Counter? outside;
    }
}
