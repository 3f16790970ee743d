using NVorbis;

namespace Coachline.Engine;

/// <summary>A sound from "assets/sounds". Its samples are decoded on a worker, and only once somebody listens.</summary>
public sealed class AudioClip : IShared
{
    const string Folder = "sounds/";
    const string Extension = ".ogg";

    readonly Lazy<Task<PcmData>> decoded;
    readonly Lazy<float> length;

    /// <summary>A clip made in code.</summary>
    public AudioClip(string name, PcmData data)
    {
        (Name, Exists) = (name, true);
        (decoded, length) = (new(Task.FromResult(data)), new(data.Seconds));
    }

    AudioClip(string name, string path)
    {
        (Name, Exists) = (name, File.Exists(path));
        decoded = new(() => Task.Run(() => Exists ? Decode(path) : new PcmData([], 1, Mixer.SampleRate)));
        length = new(() => Exists ? Measure(path) : 0);
    }

    public string Name { get; }

    /// <summary>False for a name without a file: such a clip is silent, and the content check reports it.</summary>
    public bool Exists { get; }

    /// <summary>Seconds.</summary>
    public float Length => length.Value;

    public Task<PcmData> Decoded => decoded.Value;

    /// <summary>By its path below the sounds folder, without the extension.</summary>
    public static AudioClip Named(string name) =>
        SharedCache.Get(name, () => new AudioClip(name, AssetFiles.PathOf(Folder + name + Extension)));

    static float Measure(string path)
    {
        using var reader = new VorbisReader(path);
        return (float)reader.TotalTime.TotalSeconds;
    }

    static PcmData Decode(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new short[reader.TotalSamples * reader.Channels];
        var chunk = new float[4096 * reader.Channels];
        var filled = 0;
        while (filled < samples.Length
            && reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - filled)) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
                samples[filled++] = (short)(Math.Clamp(chunk[i], -1, 1) * short.MaxValue);
        }
        return new PcmData(samples, reader.Channels, reader.SampleRate);
    }
}

/// <summary>Interleaved samples of one or two channels.</summary>
public sealed record PcmData(short[] Samples, int Channels, int SampleRate)
{
    public int Frames => Samples.Length / Channels;
    public float Seconds => (float)Frames / SampleRate;

    /// <summary>Left and right, -1..1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(Samples[frame * Channels], Samples[frame * Channels + Channels - 1]) / short.MaxValue;
}

/// <summary>Sound that arrives as it plays. It is read on the mixing thread.</summary>
public interface IAudioStream
{
    int SampleRate { get; }

    /// <summary>The next left and right sample; silence when there is none yet.</summary>
    Vector2 Next();
}
