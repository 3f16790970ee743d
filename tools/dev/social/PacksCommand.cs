/*
 * Gathers the liveries of all coach designs, groups them by pack, and writes a zip and a cover
 * picture for each pack. The zip holds each skin as it is, with a small portrait of the coach
 * wearing it. The cover shows the pack's first livery.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Coachline.Dev;

/// <summary>Makes the livery packs that the service offers. Run it again when a coach's shape has changed.</summary>
sealed class PacksCommand : IDevCommand
{
    const int Quality = 92;

    // A fixed date, so that unchanged packs come out byte for byte the same.
    static readonly DateTimeOffset Stamp = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public string Name => "packs";
    public string Usage => "DIR";

    public Outcome Execute(Arguments arguments)
    {
        // Takes exactly one argument; none, or more than one, gives the usage error.
        var folder = arguments.Rest() is [var given]
            ? given
            : throw new UsageException("Name the folder: src/server/downloads/files.");
        using var session = new GameSession();
        var packs = CoachDesign.All
            .SelectMany(design =>
                Liveries.ForPacks(design).Select(livery => (livery.Pack, Design: design, livery.Name, livery.Skin)))
            .GroupBy(livery => livery.Pack).ToList();

        foreach (var pack in packs)
        {
            using var zip = new ZipArchive(File.Create(Path.Combine(folder, pack.Key + ".zip")), ZipArchiveMode.Create);
            // Numbers follow the order of the designs and their liveries, so reordering those
            // renames entries. The first livery, for a coach with id 3, becomes 1_3_NAME.webp,
            // with small_1.webp beside it.
            foreach (var (index, livery) in pack.Index())
            {
                Add(zip, $"{index + 1}_{livery.Design.Id}_{livery.Name}.webp", livery.Skin);
                Add(zip, $"small_{index + 1}.webp", Portrait(livery.Design, livery.Skin, 320, 140));
            }
            File.WriteAllBytes(Path.Combine(folder, pack.Key + ".webp"),
                Encoded(Portrait(pack.First().Design, pack.First().Skin, 744, 255)));
        }
        return new Outcome(true, new { packs = packs.Count });
    }

    /// <summary>
    /// Dresses the coach in skin 0, then swaps the texture of its "Paint" part. A model without a
    /// part of that material makes First throw.
    /// </summary>
    static Texture Portrait(CoachDesign design, Texture skin, int width, int height)
    {
        var model = Coaches.Dressed(design, skin: 0);
        model.Parts.First(part => part.Material.Name == "Paint").Material.Texture = skin;
        return ModelPicture.Of(() => model, width, height, yaw: 248, pitch: 4);
    }

    static byte[] Encoded(Texture texture)
    {
        using var read = texture.Read();
        using var data = read.Pixels.Encode(SKEncodedImageFormat.Webp, Quality);
        return data.ToArray();
    }

    static void Add(ZipArchive zip, string name, Texture texture)
    {
        // WebP is compressed already, so the zip only stores it.
        var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
        // Must be set before Open: an archive in Create mode can't change an entry's time once it
        // is being written.
        entry.LastWriteTime = Stamp;
        using var stream = entry.Open();
        stream.Write(Encoded(texture));
    }
}
