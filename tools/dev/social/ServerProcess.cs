/*
 * Launches the server's assembly with dotnet and reads its output until a line shows the https
 * address it listens on. Only then are the port and the certificate known, which each new client
 * needs.
 */
using System.Diagnostics;
using System.Security.Cryptography.X509Certificates;
using System.Text.RegularExpressions;
using Coachline.Server;

namespace Coachline.Dev;

/// <summary>The server as an operator starts it: a process of its own, set up by its command line.</summary>
public sealed class ServerProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> output;
    readonly Uri address;
    readonly X509Certificate2 certificate;

    public ServerProcess(string dataFolder, string? postgres = null)
    {
        process = Process.Start(new ProcessStartInfo("dotnet",
        [
            typeof(SocialServer).Assembly.Location, "--urls", "https://127.0.0.1:0", $"--Social:DataDir={dataFolder}",
            $"--Social:ClientId={ServiceClient.ClientId}", $"--Social:ClientSecret={ServiceClient.ClientSecret}",
            $"--Social:GameCode={ServiceClient.GameCode}", .. postgres is null ? [] : new[] { $"--Social:Postgres={postgres}" },
        ])
        { RedirectStandardOutput = true })!;

        Match listening;
        // ReadLine gives null once the output has ended, so a server that quits early raises the
        // exception instead of looping.
        do
            listening = Regex.Match(process.StandardOutput.ReadLine() ?? throw new IOException("The server did not start."),
                @"https://\S+");
        while (!listening.Success);
        address = new Uri(listening.Value);
        certificate = X509CertificateLoader.LoadCertificateFromFile(Path.Combine(dataFolder, "certificate.pem"));
        // Keeps draining the pipe, so that the server can't block on it. Lines up to the address
        // are already consumed and are not in this text.
        output = process.StandardOutput.ReadToEndAsync();
    }

    public ServiceClient NewClient() => new(address, certificate);

    /// <summary>Ends it without warning, and answers all that it has logged.</summary>
    public string Kill()
    {
        process.Kill();
        process.WaitForExit();
        return output.Result;
    }

    /// <summary>
    /// Also works after an earlier Kill: killing an ended process does nothing, and the finished
    /// task keeps its text.
    /// </summary>
    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
