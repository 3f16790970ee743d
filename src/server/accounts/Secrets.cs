using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Coachline.Server;

/// <summary>Makes secrets, and the hashes that are stored in their place.</summary>
static class Secrets
{
    const int PasswordIterations = 210_000;

    static readonly PasswordHasher<string> Hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = PasswordIterations }));

    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static string NewDigits(int count) => RandomNumberGenerator.GetString("0123456789", count);

    public static string Digest(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>Salted PBKDF2 with SHA-512.</summary>
    public static string SlowHash(string password) => Hasher.HashPassword("", password);

    /// <summary>Takes as long without a hash as with one, so the time does not tell whether there is an account.</summary>
    public static bool Matches(string? slowHash, string password)
    {
        if (slowHash is not null)
            return Hasher.VerifyHashedPassword("", slowHash, password) != PasswordVerificationResult.Failed;
        SlowHash(password);
        return false;
    }
}
