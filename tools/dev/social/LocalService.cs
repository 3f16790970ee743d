/*
 * Hosts the server inside this process, with its data in a temporary folder. Port 0 lets the
 * system choose a free port, so callers must take the address from Server. Clients made here speak
 * to that address, and are disposed together with the service.
 */
using System.Text.RegularExpressions;
using Coachline.Server;

namespace Coachline.Dev;

/// <summary>The real server on a loopback port and a folder of its own, for tests and pictures.</summary>
public sealed class LocalService : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly List<ServiceClient> clients = [];

    /// <summary>
    /// The function receives the complete defaults and needs to change only what a test is about.
    /// Clients still send the constants of ServiceClient, so another ClientId here won't match
    /// theirs.
    /// </summary>
    public LocalService(Func<ServerOptions, ServerOptions>? configure = null, TimeProvider? clock = null)
    {
        var options = new ServerOptions
        {
            DataDir = folder.Path,
            ClientId = ServiceClient.ClientId,
            ClientSecret = ServiceClient.ClientSecret,
            GameCode = ServiceClient.GameCode,
            Country = "DE",
        };
        Options = configure?.Invoke(options) ?? options;
        Server = Await(() => SocialServer.Start(Options, "https://127.0.0.1:0", clock: clock));
    }

    public ServerOptions Options { get; }
    public SocialServer Server { get; }

    /// <summary>For code that must stay on its run's thread.</summary>
    public static T Await<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>
    /// Without an id, each call makes a new device; pass an earlier id to return as the same one.
    /// </summary>
    public ServiceClient NewClient(string? deviceId = null)
    {
        var client =
            new ServiceClient(Server.Address, Server.Certificate) { DeviceId = deviceId ?? Guid.NewGuid().ToString("N") };
        // The lock keeps the list whole when several threads ask for clients at once.
        lock (clients)
            clients.Add(client);
        return client;
    }

    /// <summary>
    /// Register leaves the token null when the answer holds no data, so a null token means failure,
    /// and the answer goes into the exception.
    /// </summary>
    public async Task<ServiceClient> NewMember(string name, string firstName = "Sam", string lastName = "Driver")
    {
        var client = NewClient();
        var answer = await client.Register(name, firstName, lastName);
        return client.Token is null ? throw new InvalidOperationException($"'{name}' was not registered: {answer}") : client;
    }

    /// <summary>Points a game at this server, as its "social.json" would.</summary>
    public void Serve(Run run) =>
        new SocialConnection(Server.Address.Authority, Options.ClientId, Options.ClientSecret, Options.GameCode,
            "certificate.pem")
            .Connect(run, folder.Path);

    /// <summary>The code in the latest mail to an address.</summary>
    public string MailedCode(string address) => Directory.GetFiles(Path.Combine(folder.Path, "mail"), "*.eml").Order()
        .Select(File.ReadAllText).Where(mail => mail.Contains($"To: {address}"))
        .Select(mail => Regex.Match(mail, @"code is (\d+)").Groups[1].Value).Last();

    /// <summary>
    /// Clients go first, then the server, and the folder last, since the server keeps its data
    /// there.
    /// </summary>
    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        // Runs on the thread pool, so that blocking here can't hold up a continuation that wants
        // this thread.
        Task.Run(async () => await Server.DisposeAsync()).Wait();
        folder.Dispose();
    }
}
