using System.Diagnostics;

namespace Coachline.Dev;

/// <summary>What one frame took, from its step to its last pixel.</summary>
readonly record struct FrameCost(double Milliseconds, long AllocatedBytes, DrawCounts Drawn);

/// <summary>A game that is drawn and timed along some stretches, and hurries unseen between them.</summary>
sealed class TimedSession(GameWindow window) : GameSession(new RunSettings { Seed = SampleVoyage.Seed })
{
    /// <summary>Pictures drawn before a stretch counts: a player would have come upon its scenery bit by bit.</summary>
    const int WarmUpPictures = 20;

    bool isMeasuring;

    public List<FrameCost> Frames { get; } = [];

    public List<FrameCost> Measure(Action play)
    {
        for (var i = 0; i < WarmUpPictures; i++)
            window.Show();

        var first = Frames.Count;
        isMeasuring = true;
        play();
        isMeasuring = false;
        return Frames[first..];
    }

    public override void Step()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        base.Step();
        if (!isMeasuring)
            return;

        window.Show();
        window.Finish();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Frames.Add(new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes, window.Renderer.MainView));
    }
}
