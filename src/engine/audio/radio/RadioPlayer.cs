using System.Globalization;

namespace Coachline.Engine;

/// <summary>What a station says is playing. The artist is empty when it does not say.</summary>
public sealed record RadioTrack(string Artist, string Title)
{
    /// <summary>From a station's "Artist - Title".</summary>
    public static RadioTrack Parse(string text) =>
        text.Split(" - ", 2, StringSplitOptions.TrimEntries) is [var artist, var title]
            ? new(artist, title)
            : new("", text.Trim());
}

/// <summary>The station that a player is tuned to.</summary>
public sealed class RadioStation
{
    public string Name = "";
    public string Url = "";

    /// <summary>Bytes, over all connections.</summary>
    public long TotalDataSize;
}

/// <summary>Plays an internet radio station through its node's source. Its events arrive on the main loop.</summary>
public sealed class RadioPlayer : Component
{
    static readonly string[] SizeUnits = ["B", "KB", "MB", "GB"];

    public readonly RadioStation Station = new();

    /// <summary>Also raised when a stream begins to play, with an empty track if it names none.</summary>
    public readonly BoundEvent<RadioTrack> TrackChanged = new();

    /// <summary>Once a second, with the seconds played.</summary>
    public readonly BoundEvent<int> PlayTimeChanged = new();

    public readonly BoundEvent<string> Failed = new();

    [NotCopied] RadioConnection? connection;
    string? title;
    float playTime;

    public bool IsPlaying => title is not null;

    public static string FormatBytes(long bytes)
    {
        var unit = Math.Min(BitOperations.Log2((ulong)bytes) / 10, SizeUnits.Length - 1);
        return string.Create(CultureInfo.InvariantCulture, $"{bytes / Math.Pow(1024, unit):0.#} {SizeUnits[unit]}");
    }

    public void Play()
    {
        Stop();
        if (!Http.TryParseAddress(Station.Url.Trim(), out var address))
            Failed.Invoke("The station's address is not an http or https address.");
        else if (!Device.IsOnline)
            Failed.Invoke("There is no network connection.");
        else
            connection = new RadioConnection(address);
    }

    /// <summary>Also cancels a pending restart.</summary>
    public void Stop()
    {
        CancelCalls();
        connection?.Dispose();
        (connection, title, playTime) = (null, null, 0);
        Node.Get<AudioSource>()?.Stop();
    }

    public void Restart(float afterSeconds)
    {
        Stop();
        CallLater(afterSeconds, Play);
    }

    protected override void OnDisabled() => Stop();

    protected override void Frame()
    {
        if (connection is not { } live)
            return;

        Station.TotalDataSize += live.TakeByteCount();
        if (live.Error is { } error)
        {
            Stop();
            Failed.Invoke(error);
        }
        else if (live.SampleRate > 0)
            Follow(live);
    }

    void Follow(RadioConnection live)
    {
        if (!IsPlaying)
            Node.Require<AudioSource>().Play(live);
        if (title != live.Title)
            TrackChanged.Invoke(RadioTrack.Parse(title = live.Title));

        var before = (int)playTime;
        playTime += Time.UnscaledDelta;
        if ((int)playTime != before)
            PlayTimeChanged.Invoke((int)playTime);
    }
}
