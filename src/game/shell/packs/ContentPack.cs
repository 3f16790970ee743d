using System.IO.Compression;
using SkiaSharp;

namespace Coachline.Game;

/// <summary>A zip file of pictures and fonts, unpacked in memory within fixed bounds. Safe to open on any thread.</summary>
public sealed class ContentPack
{
    public const int MaxDownloadBytes = 32 << 20;

    const int MaxUnpackedBytes = 64 << 20;
    const int MaxEntries = 512;
    const int LongestSide = 4096;
    const long MaxPixels = 48 << 20;

    readonly OrderedDictionary<string, (byte[] Bytes, Texture? Picture)> assets = [];

    /// <summary>Each entry's full name, in the order of the file.</summary>
    public IEnumerable<string> AssetNames => assets.Keys;

    /// <summary>Null when the bytes are no zip file, or unpack to more than is allowed.</summary>
    public static ContentPack? Open(byte[] zip)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            return archive.Entries.Count > MaxEntries ? null : Unpack(archive);
        }
        catch (Exception exception)
            when (exception is InvalidDataException or IOException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Null for what is no whole picture, or too large. Only the encoded bytes are kept until it is shown.</summary>
    public static Texture? Decode(byte[] encoded, long maxPixels = LongestSide * LongestSide)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } info
            || info.Width * info.Height > maxPixels)
            return null;
        using var trial = new SKBitmap(info.Width, info.Height);
        return codec.GetPixels(trial.Info, trial.GetPixels()) != SKCodecResult.Success
            ? null
            : new Texture(info.Width, info.Height, canvas =>
        {
            using var picture = SKImage.FromEncodedData(encoded);
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        })
            { Repeats = false };
    }

    /// <summary>An asset goes by its full name, or by its file name without the extension.</summary>
    public Texture? LoadTexture(string name) => Find(name).Picture;

    public FontFace? LoadFont(string name) => Find(name).Bytes is { } bytes ? FontFace.FromFile(bytes) : null;

    static ContentPack? Unpack(ZipArchive archive)
    {
        var (pack, bytesLeft, pixelsLeft) = (new ContentPack(), (long)MaxUnpackedBytes, MaxPixels);
        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            // No more than the declared length is ever read, so an entry that lies about it gains nothing.
            if (entry.Length < 0 || (bytesLeft -= entry.Length) < 0)
                return null;
            var bytes = new byte[entry.Length];
            using (var stream = entry.Open())
                stream.ReadExactly(bytes);
            var picture = Decode(bytes, pixelsLeft);
            pixelsLeft -= picture is null ? 0 : picture.Width * picture.Height;
            pack.assets.TryAdd(entry.FullName, (bytes, picture));
        }
        return pack;
    }

    (byte[]? Bytes, Texture? Picture) Find(string name) => assets.TryGetValue(name, out var asset) ? asset
        : assets.FirstOrDefault(entry => Path.GetFileNameWithoutExtension(entry.Key) == name).Value;
}
