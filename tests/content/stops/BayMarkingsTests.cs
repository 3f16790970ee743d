/*
 * Checks that a bay's pointer is hidden from a near camera and drawn for a far one, by moving the
 * bay in front of a fixed camera.
 */
namespace Coachline.Tests;

public class BayMarkingsTests
{
    [Fact]
    public void A_bays_pointer_steps_aside_for_a_camera_that_comes_close_and_shows_from_further_off()
    {
        using var game = TestGame.Bare();
        var camera = game.Spawn(new Camera());
        var bay = Scenes.Add(StopAreas.StartTemplate());
        var pointer = bay.FindDeep("Pointer")!.Require<MeshRenderer>();

        // The camera looks along +Z at the pointer's height, so its distance is that of its nearest point.
        var front = pointer.WorldBounds.Min.Z - bay.Position.Z;
        // The switch must lie between 11 and 13 m.
        foreach (var (metres, shown) in new[] { (2f, false), (11, false), (13, true), (40, true) })
        {
            bay.At(0, -3, metres - front);
            Assert.Equal(shown, Drawn(camera).Contains(pointer));
        }
    }

    static IEnumerable<MeshRenderer> Drawn(Camera camera)
    {
        // Searches both lists; a pointer drawn in an unsearched one would let the hidden cases
        // pass wrongly.
        var list = TestDrawing.SeenBy(camera);
        return list.Solid.ToArray().Concat(list.Blended.ToArray()).Select(item => item.Renderer);
    }
}
