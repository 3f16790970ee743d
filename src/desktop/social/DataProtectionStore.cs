/*
 * Keeps each secret in a file of its own under "credentials", and reports expected failures as
 * null or false, on which SystemCredentials turns to its key file.
 */
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;

namespace Coachline.Desktop;

/// <summary>Files that Windows enciphers under the signed-in user's own key.</summary>
[SupportedOSPlatform("windows")]
sealed class DataProtectionStore(string dataFolder) : IKeyStore
{
    const DataProtectionScope Scope = DataProtectionScope.CurrentUser;

    public string? Read(string name)
    {
        // Stays null if the file is missing or cannot be deciphered, because the exception comes
        // before the assignment.
        string? secret = null;
        Attempt(() => secret = Encoding.UTF8.GetString(ProtectedData.Unprotect(File.ReadAllBytes(PathOf(name)), null, Scope)));
        return secret;
    }

    public bool TryWrite(string name, string secret) =>
        Attempt(() => PrivateFile.Write(PathOf(name), ProtectedData.Protect(Encoding.UTF8.GetBytes(secret), null, Scope)));

    public void Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    /// <summary>
    /// Only file, access and cipher failures become false; any other exception reaches the caller.
    /// </summary>
    static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or CryptographicException)
        {
            return false;
        }
    }

    string PathOf(string name) => Path.Combine(dataFolder, "credentials", name + ".protected");
}
