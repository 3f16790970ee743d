/*
 * Runs the game from the command line and turns its outcome into an exit code. Main settles help,
 * the shader helper, bad options and the folder lock before it calls Play, which builds the window
 * and the run and steps frames until either asks to stop.
 */
using System.Runtime.InteropServices;

namespace Coachline.Desktop;

static class Program
{
    const int Failure = 1;
    const int BadUsage = 2;

    static int Main(string[] arguments)
    {
        ProcessMemory.Configure();
        if (arguments is ["--help" or "-h"])
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        // Stands before the lock, so a helper started while the game holds the data folder is not
        // turned away here.
        if (arguments is [ShaderWarmer.Option, var dataFolder])
            return WarmingTour.Play(dataFolder);

        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(arguments);
        }
        catch (FormatException exception)
        {
            return Refuse($"{exception.Message}\n{LaunchOptions.Usage}", BadUsage);
        }

        // Held until Main returns, so it outlasts the window and the run, which Play disposes of.
        using var folderLock = DataFolderLock.TryTake(options.DataFolder);
        if (folderLock is null)
            return Refuse($"{Device.ProductName} is already running on the data folder '{options.DataFolder}'.", Failure);

        try
        {
            return Play(options);
        }
        catch (DisplayException exception)
        {
            return Refuse(exception.Message, Failure);
        }
    }

    static int Play(LaunchOptions options)
    {
        // Made first, since Settings reads it, and disposed of last, after the run.
        using var window = new GameWindow(1280, 720);
        using var run = new Run(DesktopRun.Settings(window, options));
        Log.Written += entry =>
        {
            if (options.Developer || entry.Level > LogLevel.Info)
                Console.Error.WriteLine(entry);
        };
        DesktopRun.Equip(run, window, options);

        if (Scenes.All.FirstOrDefault(scene => options.Scene is null
            ? scene.BuildIndex == 0
            : scene.Name == options.Scene) is not { } first)
            return Refuse(
                $"There is no scene '{options.Scene}'. Try one of: {string.Join(", ", Scenes.All.Select(scene => scene.Name))}.",
                BadUsage);
        Scenes.Load(first.Name);

        using var terminated = QuitOn(PosixSignal.SIGTERM, run);
        using var interrupted = QuitOn(PosixSignal.SIGINT, run);
        while (!run.QuitRequested && !window.CloseRequested)
        {
            run.Step(window.BeginFrame(run));
            window.Show();
        }
        return 0;
    }

    /// <summary>A system shutdown or Ctrl+C ends the game as its close button does, with everything stored.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, Run run) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the default handling would end the process before the run could quit.
        context.Cancel = true;
        // The handler runs on another thread, so the quit is posted to the run; the loop ends once
        // it sees QuitRequested.
        run.Post(run.Quit);
    });

    static int Refuse(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
