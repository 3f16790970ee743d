using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Coachline.Dev;

/// <summary>
/// Plays the real program, built-in social service and all, from its first picture through trips between the menu and the
/// road, and measures the waits and the memory that a player would meet.
/// </summary>
sealed class TripsCommand : IDevCommand
{
    /// <summary>Any screen with text on it has more shades than this.</summary>
    const int FewestColors = 50;
    const float SettleSeconds = 3;

    /// <summary>Asking the system for the working set makes garbage, which would itself be measured.</summary>
    const int PicturesPerLook = 30;

    /// <summary>Noon, dusk, night and dawn in turn, so that the trips meet every kind of light.</summary>
    static readonly int[] Hours = [12, 19, 23, 6];

    public string Name => "trips";
    public string Usage => "[--count N] [--seconds S] [--seed N] [--wait S]";

    public Outcome Execute(Arguments arguments)
    {
        var (count, seconds) = (arguments.Number<int>("--count") ?? 10, arguments.Number<float>("--seconds") ?? 5);
        var seed = arguments.Number<int>("--seed") ?? SampleVoyage.Seed;
        var wait = arguments.Number<float>("--wait") ?? 0;
        arguments.End();
        if (count < 1)
            throw new UsageException("--count needs at least 1.");

        using var folder = new TemporaryFolder();
        var plan = FoundCompany(folder.Path, seed);
        using var window = new GameWindow(1280, 720);
        using var game = new WindowSession(window, new LaunchOptions { DataFolder = folder.Path }, seed);
        var loads = new LoadWatch(game);
        var (firstPicture, colors) = FirstPicture(window, game);

        var driver = new TestDriver(game);
        Log.Guard(() => driver.Launch());
        Linger(game, wait);
        var (memory, peak, roadFrames) = (new List<long>(), 0L, new List<double>());
        var (lastPicture, wasOnRoad, pictures) = (Stopwatch.GetTimestamp(), false, 0);
        game.FramePlayed += () =>
        {
            if (++pictures % PicturesPerLook == 0)
                peak = Math.Max(peak, WorkingSetMb());
            var isOnRoad = Scenes.CurrentName == "Game";
            if (isOnRoad && wasOnRoad)
                roadFrames[^1] = Math.Max(roadFrames[^1], Stopwatch.GetElapsedTime(lastPicture).TotalMilliseconds);
            else if (isOnRoad)
                roadFrames.Add(0);
            (lastPicture, wasOnRoad) = (Stopwatch.GetTimestamp(), isOnRoad);
        };
        for (var trip = 1; trip <= count; trip++)
        {
            Log.Guard(() => Trip(game, driver, plan with { Hour = Hours[(trip - 1) % Hours.Length] }, seconds));
            if (game.Exceptions.Count > 0)
                break;
            memory.Add(WorkingSetMb());
            peak = Math.Max(peak, memory[^1]);
            var load = loads.Loads.LastOrDefault(each => each.Scene == "Game");
            Console.WriteLine($"trip {trip}: {memory[^1]} MB at the menu, {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB "
                + $"committed to managed objects; "
                + $"the road loaded in {load.Ms} ms, its bar stood still for {load.LongestStillMs} ms at most, "
                + $"and its longest frame took {Math.Round(roadFrames.LastOrDefault())} ms");
        }
        game.Exceptions.Distinct().Take(10).ToList().ForEach(Console.Error.WriteLine);

        var roads = loads.Loads.Where(each => each.Scene == "Game").ToList();
        return new Outcome(game.Exceptions.Count == 0 && memory.Count == count && colors >= FewestColors, new
        {
            firstPictureMs = firstPicture,
            shadersWarmedMs = ShadersWarmedMs(folder.Path),
            firstPictureColors = colors,
            firstLoadMs = roads.FirstOrDefault().Ms,
            longestLoadMs = roads.Count == 0 ? 0 : roads.Max(each => each.Ms),
            longestBarStillMs = roads.Count == 0 ? 0 : roads.Max(each => each.LongestStillMs),
            loads = loads.Loads,
            longestRoadFrameMs = roadFrames.Select(ms => Math.Round(ms)),
            memoryMb = memory,
            levelMemoryMb = memory.LastOrDefault(),
            peakMemoryMb = peak,
            exceptions = game.Exceptions.Count,
        });
    }

    /// <summary>A company that owns the cities and the coach of the sample voyage, stored in the data folder.</summary>
    static VoyagePlan FoundCompany(string folder, int seed)
    {
        using var session = new GameSession(new RunSettings { Seed = seed, DataFolder = folder });
        var plan = VoyagePlan.Draw(seed, bus: 1);
        plan.FoundCompany();
        return plan;
    }

    /// <summary>From the process's start to the first scene on the screen, and how many shades that picture has.</summary>
    static (double Ms, int Colors) FirstPicture(GameWindow window, WindowSession game)
    {
        game.Open();
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var ms = Math.Round((DateTime.UtcNow - started).TotalMilliseconds);
        window.Renderer.Draw();
        using var picture = window.ReadPixels();
        return (ms, MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()).ToArray().Distinct().Count());
    }

    /// <summary>Sets out from the menu, drives into the departure bay, waits there and gives the voyage up.</summary>
    static void Trip(WindowSession game, TestDriver driver, VoyagePlan plan, float seconds)
    {
        driver.SetOut(plan);
        driver.DriveToBay();
        Linger(game, seconds);
        game.Press(Key.Escape);
        game.AwaitOutside(() => game.IsShown("Pause/HudAbandon"));
        game.Click("Pause/HudAbandon");
        driver.AwaitScene("Menu");
        game.Click("VersionChanges/Close");
        Linger(game, SettleSeconds);
    }

    static void Linger(GameSession game, float seconds)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds;)
            game.Step();
    }

    /// <summary>From the process's start to the moment its helper had drawn the road ahead; null if it never did.</summary>
    static double? ShadersWarmedMs(string folder)
    {
        var marker = new FileInfo(Path.Combine(folder, ShaderWarmer.MarkerFile));
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        return marker.Exists ? Math.Round((marker.LastWriteTimeUtc - started).TotalMilliseconds) : null;
    }

    static long WorkingSetMb()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 >> 20;
    }
}
