using SkiaSharp;

namespace Coachline.Dev;

/// <summary>Saves pictures of the current run through the real renderer, in a window that never shows.</summary>
public sealed class Photographer : IDisposable
{
    readonly GameWindow window = new(320, 180, visible: false);

    public Photographer(ShotOptions options) => Directory.CreateDirectory((Options = options).Folder);

    public ShotOptions Options { get; }
    public int Pictures { get; private set; }

    /// <summary>Cut text, missing glyphs and dead buttons in the pictures so far.</summary>
    public int ScreenFaults { get; private set; }

    public void Snap(string name)
    {
        if (Options.Gizmos)
            RenderWorld.Current.DrawingOverlay += Gizmos.DrawAll;
        using var picture = window.Renderer.Photograph();
        RenderWorld.Current.DrawingOverlay -= Gizmos.DrawAll;

        using var file = File.Create(Path.Combine(Options.Folder, $"{name.Replace('/', '-')}.png"));
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Console.WriteLine($"{name}.png: {window.Renderer.MainView.Draws} draws, {window.Renderer.MainView.Triangles} triangles");
        Pictures++;
        foreach (var fault in ScreenCheck.FaultsOnShow().Distinct())
        {
            Console.Error.WriteLine($"{name}: {fault}");
            ScreenFaults++;
        }
    }

    public void Dispose() => window.Dispose();
}
