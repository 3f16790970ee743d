/*
 * Loads the values that identify an installation, or makes them. Current takes them from the run's
 * Held, which reads "installation.json" in the data folder, or uses unsaved random values when
 * there is no folder. ReadOrCreate writes a new file over a damaged one only once DamagedFile has
 * moved that aside, and after a file error the fresh values serve for this run alone.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Coachline.Engine;

/// <summary>
/// The random values that set one installation apart. They live in "installation.json", so they outlast a wipe of the
/// preferences.
/// </summary>
public sealed record Installation(string DeviceId, string CipherKey)
{
    public const int CipherKeyLength = 32;

    /// <summary>
    /// 64 characters give six random bits each, so a key of 32 carries 192 bits.
    /// </summary>
    const string KeyAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";

    public static Installation Current => Run.Current.State<Held>().Value;

    /// <summary>
    /// Stored JSON may lack either value, and the patterns reject null as well as a wrong length.
    /// With ASCII alone, 32 characters are also 32 bytes in UTF-8.
    /// </summary>
    bool IsSound => DeviceId is { Length: > 0 } && CipherKey is { Length: CipherKeyLength } && CipherKey.All(char.IsAscii);

    static Installation Fresh() => new(
        RandomNumberGenerator.GetHexString(40, lowercase: true), RandomNumberGenerator.GetString(KeyAlphabet, CipherKeyLength));

    static Installation ReadOrCreate(string path)
    {
        var fresh = Fresh();
        try
        {
            if (File.Exists(path))
            {
                if (Parse(File.ReadAllBytes(path)) is { IsSound: true } stored)
                    return stored;
                // The throw lands in the catch below, which skips the write and so leaves the
                // damaged file as it is.
                if (DamagedFile.KeepAside(path) is not { } aside)
                    throw new IOException("it is damaged, and cannot be moved aside");
                Log.Warning($"'installation.json' was damaged; it is kept as '{Path.GetFileName(aside)}' and a new one is made.");
            }
            PrivateFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(fresh));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The installation's identity lasts for this run only: {exception.Message}");
        }
        return fresh;
    }

    static Installation? Parse(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<Installation>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed class Held
    {
        public Installation Value { get; } =
            Device.DataFolder is { } folder ? ReadOrCreate(Path.Combine(folder, "installation.json")) : Fresh();
    }
}
