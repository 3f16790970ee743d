/*
 * Plays one seeded voyage twice in the same window, on the top tier and then on the low one, after
 * timing a fixed drawing for comparison. Each Drive makes its own TimedSession, which records a
 * FrameCost for a step only while Measure is running, and SampleVoyage brings the bus to each
 * place. The collected frames are reduced to percentiles and maxima, per stretch on the console
 * and per tier in the outcome. The command passes only if neither drive logged an exception.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Coachline.Dev;

/// <summary>Times the same drive through city and highway on the top and the lowest tier, in a real window.</summary>
sealed class BenchCommand : IDevCommand
{
    const int ReferenceFrames = 200;

    public string Name => "bench";
    public string Usage => "[--hour H] [--seconds S]";

    public Outcome Execute(Arguments arguments)
    {
        var (hour, seconds) = (arguments.Number<int>("--hour") ?? 16, arguments.Number<float>("--seconds") ?? 32);
        arguments.End();
        if (seconds < 1)
            throw new UsageException("--seconds needs at least 1.");

        using var window = new GameWindow(1280, 720);
        var reference = Reference(window);
        var (top, low) = (Drive(window, int.MaxValue, hour, seconds), Drive(window, AutoQuality.LowTier, hour, seconds));
        var exceptions = top.Exceptions + low.Exceptions;
        // The allocation average runs over the frames of both drives together. The shift by 20
        // turns bytes into mebibytes, and the peak is that of the whole process, so it cannot be
        // split by tier.
        return new Outcome(exceptions == 0, new
        {
            referenceMs = reference,
            allocBytesPerFrame = (long)top.Frames.Concat(low.Frames).Average(frame => frame.AllocatedBytes),
            peakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            top = Summary(top.Frames),
            low = Summary(low.Frames),
            exceptions,
        });
    }

    static double Reference(GameWindow window)
    {
        using var run = new Run();
        var picture = new Texture(256, 256, canvas => canvas.Clear(SKColors.SteelBlue));
        var times = new List<double>();
        while (times.Count < ReferenceFrames)
        {
            var start = Stopwatch.GetTimestamp();
            window.Renderer.DrawReference(picture);
            window.Present();
            // Finish lies inside the timed span, as it does in TimedSession.Step, so the two kinds
            // of figures can be compared.
            window.Finish();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Percentile(times, 0.5);
    }

    static (List<FrameCost> Frames, int Exceptions) Drive(GameWindow window, int tier, int hour, float seconds)
    {
        using var session = new TimedSession(window);
        // The tier is set from the menu, after the launch and before the voyage sets out.
        var driver = SampleVoyage.Begin(session, hour, inMenu: () => AutoQuality.ins.SetValue(tier));
        session.FrameSeconds = 1 / 30f;
        (string, Action<TestDriver>)[] places = [("city", SampleVoyage.ReachCity), ("highway", SampleVoyage.ReachHighway)];
        // The order matters: the bus is never set back, so the highway is reached by driving on
        // from the city, and the second view covers the road after the first.
        foreach (var (place, reach) in places)
        {
            reach(driver);
            foreach (var (view, mode) in SampleVoyage.Views)
            {
                GameManager.ins.carCamera.ChangeCamera(mode);
                // The time is shared out evenly: 32 seconds over two places and two views gives 8
                // game seconds for each stretch.
                var frames = session.Measure(() => driver.DriveFor(seconds / (places.Length * SampleVoyage.Views.Length)));
                Console.WriteLine($"tier {AutoQuality.ins.valueCurrent}, {place}, {view}: {Summary(frames)}");
            }
        }
        session.Exceptions.ForEach(Console.Error.WriteLine);
        return (session.Frames, session.Exceptions.Count);
    }

    /// <summary>The draws and triangles are those of the heaviest main view.</summary>
    static object Summary(List<FrameCost> frames) => new
    {
        medianMs = Percentile(frames.Select(frame => frame.Milliseconds), 0.5),
        p95Ms = Percentile(frames.Select(frame => frame.Milliseconds), 0.95),
        p99Ms = Percentile(frames.Select(frame => frame.Milliseconds), 0.99),
        draws = frames.Max(frame => frame.Drawn.Draws),
        triangles = frames.Max(frame => frame.Drawn.Triangles),
    };

    static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // Takes the nearest rank, without interpolation: of 240 sorted values, a share of 0.5
        // gives index 119 and 0.99 gives ceil(237.6) - 1 = 237. At least one value is needed,
        // since an empty list would give index -1.
        return Math.Round(sorted[(int)Math.Ceiling(share * sorted.Count) - 1], 2);
    }
}
