using NLayer;

namespace Coachline.Engine;

/// <summary>
/// One connection to an MP3 station. A thread of its own fetches and decodes into a ring that the mixer drains.
/// </summary>
sealed class RadioConnection : IAudioStream, IDisposable
{
    /// <summary>About six seconds. When it is full the decoder waits, and so does the server.</summary>
    const int RingFrames = 1 << 18;

    /// <summary>Gathered before playing, at the start and after running dry, so that a slow line does not stutter.</summary>
    const int CushionFrames = 1 << 15;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    static readonly HttpClient Client = new(new SocketsHttpHandler { MaxAutomaticRedirections = 5 }) { Timeout = Patience };

    readonly CancellationTokenSource closing = new();
    Vector2[] ring = [];
    volatile IcyStream? stream;
    volatile string? error;
    volatile int sampleRate;
    long written;
    long read;
    bool isDry = true;

    public RadioConnection(Uri address) => new Thread(() => Receive(address)) { IsBackground = true, Name = "Radio" }.Start();

    /// <summary>0 until the first sound has been decoded.</summary>
    public int SampleRate => sampleRate;

    public string Title => stream?.Title ?? "";
    public string? Error => error;

    public long TakeByteCount() => stream?.TakeByteCount() ?? 0;

    public Vector2 Next()
    {
        var waiting = Volatile.Read(ref written) - read;
        isDry = waiting < (isDry ? CushionFrames : 1);
        if (isDry)
            return Vector2.Zero;

        var frame = ring[read % RingFrames];
        Volatile.Write(ref read, read + 1);
        return frame;
    }

    public void Dispose() => closing.Cancel();

    void Receive(Uri address)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address) { Headers = { { "Icy-MetaData", "1" } } };
            request.Headers.UserAgent.Add(new(Device.ProductName, Device.Version));
            using var response = Client.Send(request, HttpCompletionOption.ResponseHeadersRead, closing.Token)
                .EnsureSuccessStatusCode();
            var interval = response.Headers.TryGetValues("icy-metaint", out var values)
                && int.TryParse(values.First(), out var bytes) ? bytes : 0;
            using var body = stream = new IcyStream(response.Content.ReadAsStream(), interval, Patience, closing.Token);
            Decode(body);
            error = "The station stopped sending.";
        }
        catch (Exception exception)
        {
            // The decoder throws whatever a damaged stream leads it into; on this thread any of it would end the game.
            error = exception.Message;
        }
    }

    void Decode(IcyStream body)
    {
        using var decoder = new MpegFile(body);
        var channels = decoder.Channels;
        var samples = new float[2048 * channels];
        ring = new Vector2[RingFrames];
        while (decoder.ReadSamples(samples, 0, samples.Length) is > 0 and var count)
        {
            body.NoteSound();
            while (written + samples.Length - Volatile.Read(ref read) > RingFrames)
                Task.Delay(50, closing.Token).Wait();

            for (var i = 0; i + channels <= count; i += channels)
            {
                ring[written % RingFrames] = new Vector2(Tame(samples[i]), Tame(samples[i + channels - 1]));
                Volatile.Write(ref written, written + 1);
            }
            sampleRate = decoder.SampleRate;
        }
    }

    static float Tame(float sample) => float.IsFinite(sample) ? Math.Clamp(sample, -1, 1) : 0;
}
