using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Coachline.Server;

/// <summary>A running copy of the service: in a process of its own, inside the game, or inside a test.</summary>
public sealed class SocialServer : IAsyncDisposable
{
    public const string DefaultUrl = "https://127.0.0.1:5443";

    /// <summary>Room for the largest save with every byte of it percent-encoded.</summary>
    const int MaxBodyBytes = 3 * Saves.MaxDataBytes + 4096;

    const int MaxRequestLineBytes = 32 << 10;

    readonly WebApplication app;

    SocialServer(WebApplication app, X509Certificate2 certificate) => (this.app, Certificate) = (app, certificate);

    public X509Certificate2 Certificate { get; }
    public Uri Address => new(app.Urls.First());

    /// <summary>Where a browser finds the home page: the last address listened on.</summary>
    public Uri HomePage => new(app.Urls.Last());

    /// <param name="ownsProcess">Whether it logs to the console and stops on the process's signals.</param>
    public static async Task<SocialServer> Start(ServerOptions options, string urls, bool ownsProcess = false,
        TimeProvider? clock = null)
    {
        options.Validate();
        var database = await Database.Open(options);
        var certificate = Certificates.For(options);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Limits.MaxRequestLineSize = MaxRequestLineBytes;
            kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });

        // Below warnings the framework logs every URL, and tokens travel in the query.
        if (ownsProcess)
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true)
                .AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        else
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2))
            .AddSingleton(options).AddSingleton(clock ?? TimeProvider.System).AddSingleton(_ => database)
            .AddSingleton<Attempts>().AddSingleton<Sessions>().AddSingleton<Mailer>().AddSingleton<SaveWriter>()
            .AddSingleton<Accounts>().AddSingleton<Friends>().AddSingleton<Inbox>().AddSingleton<Saves>()
            .AddSingleton<Routes>().AddSingleton<Api>();

        var app = builder.Build();
        var api = app.Services.GetRequiredService<Api>();
        app.Run(context => Downloads.TryServe(context) ?? api.Handle(context));
        try
        {
            await app.StartAsync();
            return new SocialServer(app, certificate);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdown() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    /// <summary>Leaves the process's signals to its host.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
