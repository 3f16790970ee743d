using System.Collections.Concurrent;

namespace Coachline.Engine;

/// <summary>Sums every voice into one stereo stream. One thread reads it: the sound device's, or a test's.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The limiter keeps every sample at or below this.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>Share of the limiter's reduction let go per sample: about a quarter of a second.</summary>
    const float Release = 0.0001f;

    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Voice> voices = [];
    float limiter = 1;

    /// <summary>Fills the block with the next left and right samples.</summary>
    public void Read(Span<Vector2> block)
    {
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);

        block.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(block))
                voices.RemoveAt(i);
        }

        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiter = MathF.Min(limiter + (1 - limiter) * Release, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiter;
        }
    }

    internal void Add(Voice voice)
    {
        voice.Prepare();
        arriving.Enqueue(voice);
    }
}
