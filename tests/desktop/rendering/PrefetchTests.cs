namespace Coachline.Tests;

public class PrefetchTests
{
    const int Side = 64;
    const int PicturesPerScene = 20;

    /// <summary>
    /// A picture that stayed on the graphics card through the loading screen is never painted again; one that left it is, once
    /// the next scene draws it.
    /// </summary>
    [Fact]
    public void What_a_scene_drew_leaves_the_graphics_card_while_a_scene_without_a_camera_shows()
    {
        using var child = ChildProcess.StartOnDisplay(nameof(CountPaintings));
        if (!child.WaitForExit(TimeSpan.FromMinutes(1)))
            child.Kill(entireProcessTree: true);

        Assert.Equal("2", child.StandardOutput.ReadToEnd().Trim());
    }

    /// <summary>Shows a wall, then a scene without a camera, then the wall again, and prints how often its picture was painted.</summary>
    static void CountPaintings()
    {
        using var window = new GameWindow(Side, Side, visible: false);
        using var game = TestGame.Bare();
        Device.ScreenSize = new Vector2(Side, Side);
        var paintings = 0;
        var material = new Material { Name = "Wall", Texture = new Texture(8, 8, _ => Interlocked.Increment(ref paintings)) };
        Scenes.Register(new SceneDefinition("Wall", () =>
        [
            new Node("Wall") { Position = new Vector3(0, 0, 2) }.With(new MeshRenderer(Mesh.Quad, material)),
            new Node("Eye").With(new Camera()),
        ]));
        Scenes.Register(new SceneDefinition("Loading", () => []));
        foreach (var scene in new[] { "Wall", "Loading", "Wall" })
        {
            Scenes.Load(scene);
            for (var picture = 0; picture < PicturesPerScene; picture++)
            {
                game.Step();
                window.Renderer.Draw();
                Thread.Sleep(10);
            }
        }
        Console.WriteLine(Volatile.Read(ref paintings));
    }
}
