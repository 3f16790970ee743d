/*
 * Creates a database cluster with initdb, starts it with pg_ctl, and stops and deletes it on
 * disposal. Folder, password and port are field initializers, so they exist before the
 * constructor's body uses them. Each program runs through RunTool, which throws on a failing exit
 * code.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Coachline.Dev;

/// <summary>A real PostgreSQL of its own, on a free loopback port and a temporary folder.</summary>
public sealed class PostgresServer : IDisposable
{
    const string DebianFolder = "/usr/lib/postgresql";

    /// <summary>
    /// Made through RunTool, so that the folder belongs to the same user that the server runs as.
    /// </summary>
    readonly string folder = RunTool("mktemp", "-d").Trim();
    readonly string password = RandomNumberGenerator.GetHexString(32);
    readonly int port = FreePort();

    public PostgresServer()
    {
        File.WriteAllText($"{folder}/password", password);
        RunTool(Tool("initdb"), "-D", $"{folder}/data", "-U", "social", "-E", "UTF8", "--no-locale", "--no-sync",
            "--auth=scram-sha-256", $"--pwfile={folder}/password");
        // Waits (-w) until the server is up. The log file matters: a server that inherited
        // RunTool's output pipe would keep it open, and reading to its end would not return.
        RunTool(Tool("pg_ctl"), "start", "-w", "-D", $"{folder}/data", "-l", $"{folder}/log", "-o",
            $"-h 127.0.0.1 -p {port} -k {folder}");
    }

    /// <summary>The connection string of a database that does not exist yet.</summary>
    public string NewDatabase() => $"Host=127.0.0.1;Port={port};Username=social;Password={password};Database=d{Guid.NewGuid():N}";

    public void Dispose()
    {
        // An immediate stop skips the orderly shutdown, as the data is deleted next.
        RunTool(Tool("pg_ctl"), "stop", "-m", "immediate", "-D", $"{folder}/data");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The system picks the port, and the listener closes on return so that PostgreSQL can bind to
    /// it.
    /// </summary>
    static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    // Debian keeps the server's programs off the path.
    static string Tool(string name) => (Directory.Exists(DebianFolder) ? Directory.GetDirectories(DebianFolder) : [])
        .Select(version => $"{version}/bin/{name}").Where(File.Exists).Order().LastOrDefault(name);

    // PostgreSQL refuses to run as root.
    static string RunTool(params string[] command)
    {
        // As root, "mktemp -d" becomes "runuser -u postgres -- mktemp -d".
        string[] line = Environment.IsPrivilegedProcess ? ["runuser", "-u", "postgres", "--", .. command] : command;
        using var process =
            Process.Start(new ProcessStartInfo(line[0], line[1..]) { RedirectStandardOutput = true, WorkingDirectory = "/" })!;
        // Read before waiting, since a child that fills the pipe would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"'{command[0]}' failed: {output}");
    }
}
