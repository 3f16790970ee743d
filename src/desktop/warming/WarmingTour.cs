using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Coachline.Desktop;

/// <summary>
/// The helper's side of <see cref="ShaderWarmer"/>: in a hidden window, on a profile of its own, it sets out on a voyage and
/// draws the departure in each light and weather, first at the hour a new player most likely leaves. Then it marks the data
/// folder. Its drawing threads, and the process, go at the lowest priority.
/// </summary>
public static unsafe class WarmingTour
{
    public const int Noon = 12;
    public const int Dusk = 19;
    public const int Night = 23;

    /// <summary>Long enough for the pictures that a new scene paints on workers to replace their stand-ins.</summary>
    const float FirstViewSeconds = 3;
    const float ViewSeconds = 1.5f;

    /// <summary>How often the helper looks whether the game is still there.</summary>
    const int WatchMilliseconds = 100;

    /// <summary>The exit code of a helper whose game went first.</summary>
    const int GameGone = 3;

    /// <summary>One picture to draw: an hour, dry or in the rain.</summary>
    public readonly record struct View(int Hour, bool Wet);

    /// <summary>
    /// The departure that the voyage planner offers first comes first, dry and in the rain, as the road's first picture most
    /// likely has its light; then noon, dusk and night, and dusk and night in the rain.
    /// </summary>
    public static IReadOnlyList<View> Views(DateTime now)
    {
        var departure = (now.Hour + 1) % 24;
        View[] views =
        [
            new(departure, Wet: false), new(departure, Wet: true),
            new(Noon, Wet: false), new(Dusk, Wet: false), new(Night, Wet: false), new(Dusk, Wet: true), new(Night, Wet: true),
        ];
        return [.. views.Distinct()];
    }

    /// <summary>Answers the process's exit code. Whatever goes wrong is one line on the error output.</summary>
    public static int Play(string dataFolder)
    {
        // Before the driver makes its drawing threads, which take the priority of the thread that makes them.
        using (var self = Process.GetCurrentProcess())
            self.PriorityClass = ProcessPriorityClass.Idle;
        WatchParent();
        try
        {
            using var window = new GameWindow(1280, 720, visible: false);
            if (DriverCache.OfThisDriver() is not { } cache || TakeTurn(cache) is not { } turn)
                return 0;
            using (turn)
                Tour(window);
            ShaderWarmer.WriteMarker(dataFolder, cache);
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"Drawing the road ahead failed: {exception.Message}");
            return 1;
        }
    }

    /// <summary>On a profile that lives in memory only, so that nothing is left behind when the helper is killed.</summary>
    static void Tour(GameWindow window)
    {
        using var run = new Run(DesktopRun.Settings(window, new LaunchOptions()) with { DataFolder = null });
        Device.ScreenSize = window.Size;
        GameContent.Register(run);
        SetOut(run, window);
        var views = Views(Time.DeviceNow);
        foreach (var view in views)
            Draw(run, window, view, view == views[0] ? FirstViewSeconds : ViewSeconds);
    }

    /// <summary>Books a voyage between two cities of one country, and goes to the road as the planner's button does.</summary>
    static void SetOut(Run run, GameWindow window)
    {
        foreach (var starter in Managers.Starters())
            Scenes.Add(starter);
        Step(run, window);
        var from = RM.GetCities().First(city => city.country.active);
        var to = RM.GetCities().First(city => city.country == from.country && city != from);
        var voyage = new Player.Voyage
        {
            name = $"{from.assetName} - {to.assetName}",
            vehicleId = Player.GetSelectedVehicleID(),
            cityIdFrom = from.id,
            cityIdTo = to.id,
        };
        Player.AddVoyage(voyage);
        MissionManager.ins.SetMission(new Mission { cityStart = from, cityEnd = to, voyage = voyage });
        LoadingScreen.ins.LoadScene("Game");
        while (Scenes.CurrentName != "Game" || GameManager.ins?.carObject is null)
            Step(run, window);
    }

    static void Draw(Run run, GameWindow window, View view, float seconds)
    {
        // At once, rather than over the seconds in which the weather turns for a player.
        TOD_WeatherManager.ins.FadeTime = 0;
        TOD_WeatherManager.ins.SetWeather(TOD_WeatherManager.AtmosphereType.Clear, TOD_WeatherManager.CloudType.Few,
            view.Wet ? TOD_WeatherManager.RainType.Light : TOD_WeatherManager.RainType.None, randomChange: false);
        Scenes.Find<Sky>()!.Hour = view.Hour;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;)
            Step(run, window);
    }

    static void Step(Run run, GameWindow window)
    {
        run.Step(window.BeginFrame(run, takesInput: false));
        window.Show();
    }

    /// <summary>At most one helper draws into a cache at a time; null while another does.</summary>
    static FileStream? TakeTurn(DriverCache cache)
    {
        try
        {
            Directory.CreateDirectory(cache.Folder);
            return new FileStream(Path.Combine(cache.Folder, "coachline-warming.lock"), FileMode.OpenOrCreate,
                FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// A process whose parent ends is handed to another: the helper then ends too, whether the game quit, crashed or was
    /// killed.
    /// </summary>
    static void WatchParent()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) && !NativeLibrary.TryLoad("libc.dylib", out library))
            return;
        var parentOf = NativeLibrary.GetExport(library, "getppid");
        var parent = ((delegate* unmanaged<int>)parentOf)();
        new Thread(() => EndWithout(parent, parentOf)) { IsBackground = true, Name = "Parent watch" }.Start();
    }

    static void EndWithout(int parent, nint parentOf)
    {
        while (((delegate* unmanaged<int>)parentOf)() == parent)
            Thread.Sleep(WatchMilliseconds);
        Environment.Exit(GameGone);
    }
}
