/*
 * Serves a station's body as a read-only stream of sound alone. Read stops short at each metadata
 * block, and the next call takes that block out and updates the title before it goes on. Whoever
 * decodes the sound must call NoteSound as it succeeds, or Read throws once the byte limit is
 * passed. The title is volatile and the byte count interlocked, so another thread can follow both.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Text.Unicode;

namespace Coachline.Engine;

/// <summary>A station's sound, without the track titles that it slips in after every <paramref name="interval"/> bytes.</summary>
sealed partial class IcyStream(Stream body, int interval, TimeSpan patience, CancellationToken closing) : Stream
{
    /// <summary>The decoder would search, and keep, garbage for ever.</summary>
    const int MostBytesWithoutSound = 256 << 10;

    const int LongestTitle = 200;

    /// <summary>
    /// One length byte counts units of 16 bytes, so a block has at most 16 * 255 = 4080.
    /// </summary>
    readonly byte[] metadata = new byte[16 * byte.MaxValue];
    volatile string title = "";
    int sinceMetadata;
    int sinceSound;
    /// <summary>
    /// Includes the metadata, unlike the delivered count.
    /// </summary>
    long uncounted;
    long delivered;

    public string Title => title;
    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => delivered; set => throw new NotSupportedException(); }

    /// <summary>The bytes received since the last call.</summary>
    public long TakeByteCount() => Interlocked.Exchange(ref uncounted, 0);

    public void NoteSound() => sinceSound = 0;

    public override int Read(byte[] buffer, int offset, int count)
    {
        if (interval > 0 && sinceMetadata == interval)
            ReadMetadata();

        // Must not cross into the metadata: with an interval of 16000 and 15000 bytes passed, a
        // request for 4096 gets at most 1000. An interval of 0 means there is none to avoid.
        var received = Fill(buffer.AsMemory(offset, interval > 0 ? Math.Min(count, interval - sinceMetadata) : count));
        (sinceMetadata, delivered) = (sinceMetadata + received, delivered + received);
        return (sinceSound += received) <= MostBytesWithoutSound
            ? received
            : throw new InvalidDataException("The station sends no MP3.");
    }

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    [GeneratedRegex("StreamTitle='(.*?)';")]
    private static partial Regex TitleField();

    void ReadMetadata()
    {
        sinceMetadata = 0;
        // A length of 0 leaves an empty block, which matches nothing, so the old title stays.
        var length = Fill(metadata.AsMemory(0, 1)) == 1 ? 16 * metadata[0] : 0;
        var block = metadata.AsSpan(0, Fill(metadata.AsMemory(0, length)));
        // Latin-1 gives every byte a character, so it can take whatever is not valid UTF-8.
        var text = (Utf8.IsValid(block) ? Encoding.UTF8 : Encoding.Latin1).GetString(block);
        if (TitleField().Match(text) is { Success: true } match)
            title = string.Concat(match.Groups[1].Value.Where(letter => !char.IsControl(letter)).Take(LongestTitle));
    }

    /// <summary>
    /// Blocks until the buffer is full or the body ends, and only then returns fewer bytes. Running
    /// out of patience, or closing, cancels the wait with an exception.
    /// </summary>
    int Fill(Memory<byte> buffer)
    {
        using var wait = CancellationTokenSource.CreateLinkedTokenSource(closing);
        wait.CancelAfter(patience);
        var received = body.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, wait.Token).AsTask()
            .GetAwaiter().GetResult();
        Interlocked.Add(ref uncounted, received);
        return received;
    }
}
