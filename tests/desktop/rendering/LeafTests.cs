using System.Globalization;
using SkiaSharp;

namespace Coachline.Tests;

public class LeafTests
{
    const int Width = 160, Height = 90;

    /// <summary>Of the middle of the picture, where leaves before a chase camera's subject let the backdrop through.</summary>
    const float LeastThinnedShare = 0.25f;

    /// <summary>
    /// The eye stands at the origin and looks along +Z at a wall of leaves that fills the view, this many metres ahead.
    /// </summary>
    static readonly (string Case, Vector3? Subject, float Leaves, bool Thinned)[] Cases =
    [
        ("between the eye and the subject", new Vector3(0, 0, 20), 8, true),
        ("the same, for a camera without a subject", null, 8, false),
        ("right before an eye without a subject", null, 2.5f, false),
        ("beyond the subject", new Vector3(0, 0, 10), 25, false),
        ("well aside of the way to the subject", new Vector3(20, 0, 0), 8, false),
    ];

    [Fact]
    public void Leaves_thin_out_only_on_the_way_from_a_chase_camera_to_its_subject()
    {
        using var child = ChildProcess.StartOnDisplay(nameof(PhotographLeaves));
        if (!child.WaitForExit(TimeSpan.FromMinutes(1)))
            child.Kill(entireProcessTree: true);
        var shares = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(share => float.Parse(share, CultureInfo.InvariantCulture)).ToList();

        Assert.Equal(Cases.Length, shares.Count);
        var wrong = Cases.Zip(shares)
            .Where(seen => seen.First.Thinned ? seen.Second < LeastThinnedShare : seen.Second > 0)
            .Select(seen => $"{seen.First.Case}: {seen.Second:P0} let the backdrop through").ToList();
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    /// <summary>Prints for each case the share of the middle of the picture through which the black backdrop shows.</summary>
    static void PhotographLeaves()
    {
        using var window = new GameWindow(Width, Height, visible: false);
        using var game = TestGame.Bare();
        Device.ScreenSize = new Vector2(Width, Height);
        var leaves = new Material { Name = "Leaves", FadesNear = true, Emission = Color.White, Bends = false };
        var wall = Scenes.Add(new Node("Crown").With(new MeshRenderer(Mesh.Quad, leaves)));
        var camera = Scenes.Add(new Node("Chase")).Add(new Camera { Background = Color.Black });
        foreach (var (_, subject, distance, _) in Cases)
        {
            (wall.Position, wall.LocalScale, camera.Subject) = (new Vector3(0, 0, distance), new Vector3(3 * distance), subject);
            game.Step();
            using var picture = window.Renderer.Photograph();
            var (through, pixels) = (0, 0);
            for (var y = Height / 4; y < Height * 3 / 4; y++)
                for (var x = Width / 4; x < Width * 3 / 4; x++, pixels++)
                    through += picture.GetPixel(x, y) == SKColors.Black ? 1 : 0;
            Console.WriteLine(((float)through / pixels).ToString(CultureInfo.InvariantCulture));
        }
    }
}
