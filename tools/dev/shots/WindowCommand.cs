using System.Runtime.InteropServices;

namespace Coachline.Dev;

/// <summary>Opens the real window on the game's first scene, and fails when what it shows is blank.</summary>
sealed class WindowCommand : IDevCommand
{
    /// <summary>Any screen with text on it has more shades than this.</summary>
    const int FewestColors = 50;
    const int Frames = 45;

    public string Name => "window";
    public string Usage => "[--scene NAME]";

    public Outcome Execute(Arguments arguments)
    {
        var scene = arguments.Text("--scene");
        arguments.End();
        using var window = new GameWindow(1280, 720);
        using var game = new GameSession();
        game.Open(scene);
        for (var frame = 0; frame < Frames; frame++)
        {
            window.BeginFrame(game.Run);
            game.Step();
            window.Show();
        }

        window.Renderer.Draw();
        using var picture = window.ReadPixels();
        var colors = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()).ToArray().Distinct().Count();
        return new Outcome(
            colors >= FewestColors && game.Exceptions.Count == 0, new { colors, exceptions = game.Exceptions.Count });
    }
}
