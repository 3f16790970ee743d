/*
 * Checks that a seated passenger switches between a fine and a coarse mesh by distance, with
 * exactly one of them drawn. Each traveller is moved along the camera's line of sight, and the
 * camera's draw list tells which mesh was chosen.
 */
namespace Coachline.Tests;

public class PeopleTests
{
    [Fact]
    public void A_seated_passenger_is_drawn_once_at_any_distance_finely_near_and_coarsely_further_off()
    {
        using var game = TestGame.Bare();
        var camera = game.Spawn(new Camera());
        for (var index = 0; index < Look.Passengers.Length; index++)
        {
            var passenger = Scenes.Add(People.Traveller(index));
            var seated = passenger.Find("Seated")!;
            passenger.GetChilds().ForEach(figure => figure.SetActive(figure == seated));
            var (near, far) = (seated.Find("Near")!.Require<MeshRenderer>(), seated.Find("Far")!.Require<MeshRenderer>());
            // If the near mesh has 1000 triangles, the far one may have 600 at most, and must not
            // be empty.
            Assert.InRange(far.Mesh!.TriangleCount, 1, near.Mesh!.TriangleCount * 3 / 5);

            // The camera looks along +Z from the ground, so a figure's distance is that of its nearest point.
            var front = near.WorldBounds.Min.Z;
            // The pairs 6.9 and 7.1 hold the switch to within 0.1 m of 7 m.
            foreach (var (metres, shown) in new[] { (1f, near), (6.9f, near), (7.1f, far), (30, far), (59, far) })
            {
                passenger.At(0, 0, metres - front);
                Assert.Equal([shown], Drawn(camera).Where(renderer => renderer.Node.IsWithin(seated)));
            }
            passenger.SetActive(false);
        }
    }

    static IEnumerable<MeshRenderer> Drawn(Camera camera) =>
        TestDrawing.SeenBy(camera).Solid.ToArray().Select(item => item.Renderer);
}
