/*
 * Tests when shaders are warmed ahead, which views are drawn for it, and that the helper process
 * does not outlive its game. The first two are plain calls with made-up environments and times;
 * the last starts real processes on Linux and needs a display.
 */
using System.Diagnostics;

namespace Coachline.Tests;

public class ShaderWarmerTests
{
    const string Mesa = "4.5 (Core Profile) Mesa 22.3.6";

    [Theory]
    [InlineData(Mesa, null, "none", true, true)]
    [InlineData(Mesa, null, "this build", true, false)]
    [InlineData(Mesa, null, "this build", false, true)]
    [InlineData(Mesa, null, "another build", true, true)]
    [InlineData(Mesa, "true", "none", true, false)]
    [InlineData("4.6.0 NVIDIA 550.54.14", null, "none", true, false)]
    public void The_road_is_drawn_ahead_once_for_each_build_and_only_into_a_driver_cache(
        string version, string? disabled, string marker, bool cacheHasStore, bool isDue)
    {
        using var folder = new TemporaryFolder();
        if (cacheHasStore)
            Directory.CreateDirectory(Path.Combine(folder.Path, "mesa_shader_cache"));
        var environment = new Dictionary<string, string?>
        {
            ["MESA_SHADER_CACHE_DIR"] = folder.Path,
            ["MESA_SHADER_CACHE_DISABLE"] = disabled,
        };
        // The variables come through a lookup function, so the cases need not change the test
        // process's own environment.
        var cache = DriverCache.Of("llvmpipe", version, name => environment.GetValueOrDefault(name));

        // Markers are made from the cache itself. The other build's differs only in its first 16
        // characters, which shows that this part alone makes warming due again. The rows that ask
        // for a marker must have a usable cache.
        var written = marker switch
        {
            "this build" => ShaderWarmer.Marker(cache!),
            "another build" => "0123456789ABCDEF" + ShaderWarmer.Marker(cache!)[16..],
            _ => null,
        };

        // A matching marker is not enough: with the store's folder gone, warming is due again.
        Assert.Equal(isDue, ShaderWarmer.IsDue(cache, written));
    }

    [Theory]
    [InlineData(9, 10)]
    [InlineData(11, 12)]
    [InlineData(18, 19)]
    [InlineData(23, 0)]
    public void The_hour_the_planner_offers_first_is_drawn_first_dry_and_wet_then_every_light_once(int hour, int departure)
    {
        // At 40 minutes past, the next full hour is expected: 9:40 gives 10, and 23:40 wraps to 0.
        var views = WarmingTour.Views(new DateTime(2026, 6, 15, hour, 40, 0));

        Assert.Equal([new(departure, Wet: false), new(departure, Wet: true)], views.Take(2));
        HashSet<WarmingTour.View> everyLight = [new(WarmingTour.Noon, Wet: false), new(WarmingTour.Dusk, Wet: false),
            new(WarmingTour.Night, Wet: false), new(WarmingTour.Dusk, Wet: true), new(WarmingTour.Night, Wet: true)];
        // The required set comes first and the views second, so further views are allowed but none
        // of these may be missing.
        Assert.Subset(views.ToHashSet(), everyLight);
        // A departure that falls on one of the fixed hours must not add the same view twice.
        Assert.Equal(views.Count, views.Distinct().Count());
    }

    [Fact]
    public void The_helper_ends_when_the_game_that_started_it_is_gone()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            return;
        using TemporaryFolder cache = new(), data = new();

        // A game that starts the helper, and is gone a moment later while the helper is still at work on an empty cache.
        const string game = "dotnet \"$1\" --warm-shaders \"$2\" & echo $!; sleep 2; kill -0 $! && echo working";
        var program = Path.Combine(AppContext.BaseDirectory, "Coachline.Desktop.dll");
        // The argument after the script becomes $0, so the program is $1 and the data folder $2.
        using var parent = Process.Start(new ProcessStartInfo("sh", ["-c", game, "sh", program, data.Path])
        {
            RedirectStandardOutput = true,
            Environment = { ["MESA_SHADER_CACHE_DIR"] = cache.Path },
        })!;
        var helper = int.Parse(parent.StandardOutput.ReadLine()!);
        // Proves that the helper was still running after two seconds; otherwise one that had
        // finished early would pass the check below.
        Assert.Equal("working", parent.StandardOutput.ReadLine());
        parent.WaitForExit();

        var gone = SpinWait.SpinUntil(() => !IsRunning(helper), TimeSpan.FromSeconds(10));
        // Ends a stray helper before the assertion fails, so that it does not run on after the
        // test.
        if (!gone)
            Process.GetProcessById(helper).Kill();
        Assert.True(gone, "The helper outlived the game.");
        // A marker left by an unfinished run would make the next start believe the cache is
        // filled.
        Assert.Null(ShaderWarmer.ReadMarker(data.Path));
    }

    /// <summary>A process that ended but was not yet collected by whoever adopted it counts as gone.</summary>
    static bool IsRunning(int process)
    {
        try
        {
            // The name stands in parentheses and may itself contain spaces, so the state is the
            // first character after the last ") ": "71 (dotnet) Z 1" gives Z, an ended process not
            // yet collected.
            return File.ReadAllText($"/proc/{process}/stat").Split(") ")[^1][0] != 'Z';
        }
        catch (IOException)
        {
            // The process's entry under /proc vanishes once it is collected.
            return false;
        }
    }
}
