/*
 * Checks roadside props in a bare scene: a barrier, a toll, random materials and a spawner. The
 * barrier and toll tests place a visitor on a trigger at the origin, let time run and take it away
 * again, then read the arm's angle, the collider or the lights. Their results depend on the
 * running total of played seconds, so changing one duration shifts the checks after it.
 */
namespace Coachline.Tests;

public class PropTests
{
    /// <summary>
    /// Parking place for visitors, 100 units off and so clear of the triggers at the origin.
    /// </summary>
    static readonly Vector3 Away = new(0, 0, 100);

    [Fact]
    public void A_barrier_lets_the_bus_through_and_closes_long_after_it()
    {
        using var game = TestGame.Bare();
        var stop = new BoxCollider();
        var arm = new Node("Arm").At(0, 50, 0).With(stop);
        Scenes.Add(new Node("Gate", arm)
            .With(new Game.Barrier { rotateObject = arm, openRotate = new(80, 0) }, new BoxCollider { IsTrigger = true }));
        var bus = Visitor("Bus").Tagged(Tags.Player);

        // Opening is not instant: 0.9 seconds after the bus came the arm still blocks, and 2
        // seconds later it is up. After 14.5 more, 17.4 in all, it must have closed.
        Visit(game, bus, seconds: 0.8f);
        Assert.True(stop.Enabled);
        game.Play(2);
        Assert.Equal((false, 80), (stop.Enabled, MathF.Round(arm.LocalEuler.X)));
        game.Play(14.5f);
        Assert.Equal((true, 0), (stop.Enabled, MathF.Round(arm.LocalEuler.X)));

        // A bus that backs off and comes again is not shut out by its first visit.
        Visit(game, bus, seconds: 3);
        game.Play(2);
        // This visit ends about 25 seconds after the earlier one began, well past the time at
        // which that one alone would have closed the barrier.
        Visit(game, bus, seconds: 20);
        Assert.Equal((false, 80), (stop.Enabled, MathF.Round(arm.LocalEuler.X)));
    }

    [Fact]
    public void A_toll_that_the_bus_has_passed_stays_open_until_a_car_leaves_it()
    {
        using var game = TestGame.Bare();
        var toll = new Toll { rotateObject = new Node("Arm"), lights = [new Node("Stop"), new Node("Go")], playerWaitTime = 2 };
        Scenes.Add(new Node("Toll", [toll.rotateObject, .. toll.lights]).With(toll, new BoxCollider { IsTrigger = true }));

        // The deer has neither the Player tag nor a car's name, and the toll must ignore it.
        Visit(game, Visitor("Deer"), seconds: 5);
        Assert.False(toll.lights[1].IsActive);
        Visit(game, Visitor("Bus").Tagged(Tags.Player), seconds: 2.5f);
        Assert.False(toll.lights[1].IsActive);
        game.Play(10);
        // An angle just under 360 rounds to 360, and the remainder turns that into the 0 of an
        // open arm. Closed, the arm reads 270.
        Assert.Equal((true, 0), (toll.lights[1].IsActive, MathF.Round(toll.rotateObject.LocalEuler.X) % 360));

        Visit(game, Visitor("TrafficCar"), seconds: 1);
        game.Play(2.5f);
        Assert.Equal((true, 270, 2), (toll.lights[0].IsActive, MathF.Round(toll.rotateObject.LocalEuler.X), toll.waitTime));
    }

    [Theory]
    [InlineData(1, new[] { 0, 0, 0 })]
    [InlineData(2, new[] { 1, 0, 1 })]
    public void A_random_material_differs_from_the_last_whenever_it_can(int count, int[] expected)
    {
        using var game = TestGame.Bare();
        var materials = Enumerable.Range(0, count).Select(_ => new Material()).ToArray();

        // The query is lazy: each wall is created only when the assertion asks for it, one after
        // another. All share one prefName, through which a wall can know the last choice.
        var chosen =
            expected.Select(_ =>
                Scenes.Add(new Node("Wall")
                    .With(new MeshRenderer(), new RandomMaterial { materials = materials, prefName = "wall" })));

        Assert.Equal(expected, chosen.Select(wall => Array.IndexOf(materials, wall.Require<MeshRenderer>().Material)));
    }

    [Fact]
    public void A_spawner_uses_every_template_before_it_repeats_one()
    {
        using var game = TestGame.Bare();
        var spawner = new RandomSpawner { prefabs = [new Node("A"), new Node("B"), new Node("C")] };
        Scenes.Add(new Node("Lot", new Node("Unused").Inactive())
            .Containing(Enumerable.Range(0, 5).Select(_ => new Node("Point"))).With(spawner));

        var names = spawner.spawnPoints.ConvertAll(point => point.Children[0].Name);

        // Five points and three templates give a full round of three different names and a begun
        // round of two. The inactive child must not count as a point, or there would be six.
        Assert.Equal([3, 2], names.Chunk(3).Select(round => round.Distinct().Count()));
    }

    static Node Visitor(string name) => Scenes.Add(new Node(name).At(Away).With(new BoxCollider { IsTrigger = true }));

    /// <summary>
    /// The last 0.1 seconds let the trigger notice that the visitor has left.
    /// </summary>
    static void Visit(TestGame game, Node visitor, float seconds)
    {
        visitor.Position = Vector3.Zero;
        game.Play(seconds);
        visitor.Position = Away;
        game.Play(0.1f);
    }
}
