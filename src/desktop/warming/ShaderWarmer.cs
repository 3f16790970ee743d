using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Coachline.Desktop;

/// <summary>
/// Starts the program once more, in the background, to draw the road in every light before the player gets there: the driver
/// compiles a shader for each kind of texture it is drawn with, seconds on the first road, and stores the result on disk for
/// the game to find. Done once for each build, driver and cache; the helper dies with the game, and its failure costs nothing.
/// </summary>
public sealed class ShaderWarmer : RunSystem, IDisposable
{
    /// <summary>What the program is started with to be the helper. It is not among the player's options.</summary>
    public const string Option = "--warm-shaders";

    /// <summary>In the data folder: for which build, driver and cache the road was last drawn ahead.</summary>
    public const string MarkerFile = "shaders-warmed.txt";

    /// <summary>
    /// How long the first scene after the loading screen has stood before the helper starts: the game's own first pictures
    /// compile too, and the helper would slow them. A player is then at least a countdown away from the road.
    /// </summary>
    const float SettleSeconds = 1;

    /// <summary>The signal's number plus 128, as the system reports a process that was killed.</summary>
    const int Killed = 137;

    /// <summary>Changes with the code and with the shaders, each of which asks the driver for other compilations.</summary>
    static readonly Lazy<string> BuildStamp = new(() =>
    {
        var parts = new[] { typeof(Run), typeof(GameManager), typeof(GameContent), typeof(ShaderWarmer) }
            .Select(type => type.Assembly.ManifestModule.ModuleVersionId.ToString())
            .Concat(AssetFiles.In("shaders").Select(AssetFiles.Text));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', parts))))[..16];
    });

    bool hasLoaded, isDone;
    float standingSince = float.NaN;
    Process? helper;

    public override void EndFrame()
    {
        if (isDone)
            return;
        if (Scenes.CurrentName == LoadingScreen.ins?.loadingScreenName)
            (hasLoaded, standingSince) = (true, float.NaN);
        else if (hasLoaded && float.IsNaN(standingSince))
            standingSince = Time.UnscaledNow;
        else if (Time.UnscaledNow - standingSince >= SettleSeconds)
        {
            isDone = true;
            if (Run.Current.Settings.DataFolder is { } dataFolder && IsDue(DriverCache.OfThisDriver(), ReadMarker(dataFolder)))
                helper = Start(dataFolder);
        }
    }

    static Process? Start(string dataFolder)
    {
        try
        {
            var (program, arguments) = HelperCommand();
            var helper = Process.Start(new ProcessStartInfo(program, [.. arguments, Option, dataFolder]))!;
            var run = Run.Current;
            helper.EnableRaisingEvents = true;
            helper.Exited += (_, _) =>
            {
                if (helper.ExitCode is not (0 or Killed))
                    run.Post(() => Log.Warning($"Drawing the road ahead ended with code {helper.ExitCode}."));
            };
            return helper;
        }
        catch (Exception exception) when (exception is Win32Exception or IOException)
        {
            Log.Warning($"The road could not be drawn ahead: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Whether the helper should run: the driver keeps a cache, and it was not readied for this build, or was emptied since.
    /// </summary>
    public static bool IsDue(DriverCache? cache, string? marker) =>
        cache is not null && (marker != Marker(cache) || !cache.HasStore);

    /// <summary>What the data folder holds once the helper has drawn everything.</summary>
    public static string Marker(DriverCache cache) => $"{BuildStamp.Value}\n{cache.Driver}\n{cache.Folder}\n";

    public static string? ReadMarker(string dataFolder)
    {
        try
        {
            return File.ReadAllText(Path.Combine(dataFolder, MarkerFile));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static void WriteMarker(string dataFolder, DriverCache cache) =>
        File.WriteAllText(Path.Combine(dataFolder, MarkerFile), Marker(cache));

    public void Dispose()
    {
        if (helper is null)
            return;
        try
        {
            if (!helper.HasExited)
                helper.Kill();
        }
        catch (InvalidOperationException)
        {
            // It ended on its own in the meantime.
        }
        helper.Dispose();
    }

    /// <summary>
    /// The game's own program, however it was started: through the runtime's host, as its own executable, or from a
    /// developer's tool that loaded it.
    /// </summary>
    static (string Program, string[] Arguments) HelperCommand()
    {
        var library = typeof(ShaderWarmer).Assembly.Location;
        var host = Environment.ProcessPath ?? "dotnet";
        return Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? (host, [library])
            : (Path.ChangeExtension(library, OperatingSystem.IsWindows() ? ".exe" : null), []);
    }
}
