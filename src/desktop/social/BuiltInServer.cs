using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Coachline.Server;

namespace Coachline.Desktop;

/// <summary>
/// The social service inside the game, on a free loopback port, with a secret made for this run. The game knows it by a fixed
/// name,
/// so a request made before the port is known simply waits for the start.
/// </summary>
public sealed class BuiltInServer : IDisposable
{
    const string Host = "coachline.localhost";

    static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(1);

    readonly Lazy<Task<SocialServer>> server;

    BuiltInServer(Run run, ServerOptions options) => server = new(() => Task.Run(async () =>
    {
        try
        {
            return await SocialServer.Start(options, "https://127.0.0.1:0;http://127.0.0.1:0");
        }
        catch (Exception exception)
        {
            run.Post(() => Log.Error($"The built-in social service did not start: {exception.Message}"));
            throw;
        }
    }));

    public static void Provide(Run run, string folder)
    {
        var connection = new SocialConnection(Host, "coachline-desktop", RandomNumberGenerator.GetHexString(64), "coachline");
        var builtIn = new BuiltInServer(run, new ServerOptions
        {
            DataDir = folder,
            ClientId = connection.ClientId,
            ClientSecret = connection.ClientSecret,
            GameCode = connection.GameCode,
            Country = Device.Facts.Region,
        });
        connection.Announce();
        run.Provide(builtIn);
        if (run.FindService<IBrowser>() is { } browser)
            run.Provide<IBrowser>(new HomePageDetour(run, builtIn, browser));
        run.Provide<HttpMessageHandler>(
            new PinnedTransport(Host, () => builtIn.server.Value.Result.Certificate, builtIn.Connect));
    }

    /// <summary>Whatever was acknowledged is on the disk already, so the quit waits only briefly.</summary>
    public void Dispose()
    {
        if (server.IsValueCreated)
            Task.WaitAny([Task.Run(async () => await (await server.Value).DisposeAsync())], ShutdownPatience);
    }

    async ValueTask<Stream> Connect(CancellationToken cancellation)
    {
        var port = (await server.Value.WaitAsync(cancellation)).Address.Port;
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(IPAddress.Loopback, port, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A browser knows neither the fixed name nor the certificate, so it is sent to the plain loopback address.
    /// </summary>
    sealed class HomePageDetour(Run run, BuiltInServer builtIn, IBrowser browser) : IBrowser
    {
        public bool Open(Uri address)
        {
            if (address.Host != Host)
                return browser.Open(address);

            builtIn.server.Value.ContinueWith(
                started => run.Post(() => browser.Open(started.Result.HomePage)), TaskContinuationOptions.OnlyOnRanToCompletion);
            return true;
        }
    }
}
