using System.Security.Cryptography;
using System.Text;
using Brimlow.SocialApi;

namespace Coachline.Desktop;

/// <summary>
/// Keeps secrets in the system's key store, on a worker thread, and under a key file where that store refuses them.
/// </summary>
public sealed class SystemCredentials(IKeyStore system, ICredentialStore fallback) : ICredentialStore, IDisposable
{
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    Task queue = Task.CompletedTask;

    public static SystemCredentials For(string dataFolder)
    {
        // Two data folders are two players, so each has entries of its own.
        var owner = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(dataFolder))))[..16];
        IKeyStore system = OperatingSystem.IsWindows() ? new DataProtectionStore(dataFolder)
            : OperatingSystem.IsMacOS() ? new KeychainStore(owner) : new SecretServiceStore(owner);
        return new SystemCredentials(system, new KeyFileCredentials(dataFolder));
    }

    // The key file holds a secret only if the latest write could not reach the system's store, so it is the newer of the two.
    public Task<string?> Read(string name) => Enqueue(() => fallback.Read(name).Result ?? system.Read(name));

    public void Write(string name, string secret) => Enqueue(() =>
    {
        if (system.TryWrite(name, secret))
            fallback.Delete(name);
        else
            fallback.Write(name, secret);
        return null;
    });

    public void Delete(string name) => Enqueue(() =>
    {
        fallback.Delete(name);
        system.Delete(name);
        return null;
    });

    public void Dispose() => Task.WaitAny([queue], QuitPatience);

    Task<string?> Enqueue(Func<string?> operation)
    {
        var next = queue.ContinueWith(_ => operation(), CancellationToken.None, TaskContinuationOptions.LongRunning,
            TaskScheduler.Default);
        queue = next;
        return next;
    }
}
