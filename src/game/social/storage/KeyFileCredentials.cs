using System.Security.Cryptography;
using System.Text;

namespace Brimlow.SocialApi;

/// <summary>
/// The credential store where the system has none: each secret is sealed with AES-GCM under a key file that only the user can
/// read.
/// Without a folder nothing is kept.
/// </summary>
public sealed class KeyFileCredentials(string? dataFolder) : ICredentialStore
{
    const int KeyBytes = 32;
    const int NonceBytes = 12;
    const int TagBytes = 16;
    const int HeaderBytes = NonceBytes + TagBytes;

    public Task<string?> Read(string name)
    {
        string? secret = null;
        Attempt(() =>
        {
            if (!File.Exists(PathOf(name)) || File.ReadAllBytes(PathOf(name)) is not { Length: >= HeaderBytes } box)
                return;
            var plain = new byte[box.Length - HeaderBytes];
            using var cipher = Cipher();
            cipher.Decrypt(box.AsSpan(0, NonceBytes), box.AsSpan(HeaderBytes), box.AsSpan(NonceBytes, TagBytes), plain);
            secret = Encoding.UTF8.GetString(plain);
        });
        return Task.FromResult(secret);
    }

    public void Write(string name, string secret) => Attempt(() =>
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        var box = RandomNumberGenerator.GetBytes(HeaderBytes + plain.Length);
        using var cipher = Cipher();
        cipher.Encrypt(box.AsSpan(0, NonceBytes), plain, box.AsSpan(HeaderBytes), box.AsSpan(NonceBytes, TagBytes));
        PrivateFile.Write(PathOf(name), box);
    });

    public void Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    string PathOf(string name) => Path.Combine(dataFolder!, "credentials", name);

    AesGcm Cipher()
    {
        var path = PathOf(".key");
        if (new FileInfo(path) is not { Exists: true, Length: KeyBytes })
            PrivateFile.Write(path, RandomNumberGenerator.GetBytes(KeyBytes));
        return new AesGcm(File.ReadAllBytes(path), TagBytes);
    }

    void Attempt(Action operation)
    {
        try
        {
            if (dataFolder is not null)
                operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or CryptographicException)
        {
            // A secret that cannot be kept or read is as good as absent: the player is asked for it again.
        }
    }
}
