/*
 * Runs the icecast2 program on a loopback port and streams an MP3 tone to it. The constructor
 * encodes the tone with lame; Start writes the settings, launches the server, waits for a
 * connection and hands it to a background thread running Broadcast. Announce needs a started
 * server. Stop kills the process, which makes a later write of that thread fail and so ends it.
 * Port, password and tone outlast Stop, so a new Start serves the same Address.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Coachline.Tests;

/// <summary>A real Icecast server on loopback, with a source that plays a steady tone to it.</summary>
sealed class IcecastServer : IDisposable
{
    public const int ToneHertz = 440;

    /// <summary>
    /// 128 kbit/s is 16,000 bytes a second; it must match the -b 128 given to lame, or Broadcast's
    /// pace is wrong.
    /// </summary>
    const int BytesPerSecond = 128_000 / 8;

    readonly TemporaryFolder folder = new();
    readonly string password = Guid.NewGuid().ToString("N");
    readonly int port = FreePort();
    readonly byte[] programme;
    Process? server;

    public IcecastServer() => programme = EncodeTone();

    public string Address => $"http://127.0.0.1:{port}/tone";

    string Credentials => "Basic " + Convert.ToBase64String(Encoding.ASCII.GetBytes($"source:{password}"));

    public void Start()
    {
        var settings = Path.Combine(folder.Path, "icecast.xml");
        // Icecast refuses to run as root, hence the change of owner when the tests are privileged.
        File.WriteAllText(settings, $"""
            <icecast>
              <authentication><source-password>{password}</source-password></authentication>
              <listen-socket><port>{port}</port><bind-address>127.0.0.1</bind-address></listen-socket>
              <paths><logdir>{folder.Path}</logdir></paths>
              <logging><accesslog>-</accesslog><errorlog>-</errorlog><loglevel>1</loglevel></logging>
              {(Environment.IsPrivilegedProcess ? "<security><changeowner><user>nobody</user><group>nogroup</group></changeowner></security>" : "")}
            </icecast>
            """);
        server = Process.Start(
            new ProcessStartInfo("icecast2", ["-c", settings]) { RedirectStandardOutput = true, RedirectStandardError = true });
        // Connect runs on the caller's thread, so Start returns after the server has begun to
        // accept connections.
        new Thread(Broadcast) { IsBackground = true }.Start(Connect());
    }

    public void Announce(string title)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        { DefaultRequestHeaders = { { "Authorization", Credentials } } };
        var address = $"http://127.0.0.1:{port}/admin/metadata?mount=/tone&mode=updinfo&song={Uri.EscapeDataString(title)}";
        client.Send(new HttpRequestMessage(HttpMethod.Get, address)).EnsureSuccessStatusCode();
    }

    public void Stop()
    {
        // Null before the first Start.
        server?.Kill();
        server?.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        folder.Dispose();
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    byte[] EncodeTone()
    {
        var (raw, encoded) = (Path.Combine(folder.Path, "tone.raw"), Path.Combine(folder.Path, "tone.mp3"));
        // Ten seconds of 16-bit mono: 441,000 samples, 882,000 bytes. At 440 Hz they hold 4,400
        // whole cycles, so the wave's end meets its start when it is repeated.
        File.WriteAllBytes(raw,
            [.. Enumerable.Range(0, 44100 * 10)
                .SelectMany(i => BitConverter.GetBytes((short)(12000 * Math.Sin(Math.Tau * ToneHertz * i / 44100))))]);
        Process.Start("lame", ["--quiet", "-r", "-m", "m", "-b", "128", "-t", raw, encoded]).WaitForExit();
        return File.ReadAllBytes(encoded);
    }

    TcpClient Connect()
    {
        // Retries every 50 ms while the server starts. After 400 failures, about 20 seconds, the
        // filter stops matching and the exception reaches the caller.
        for (var attempt = 0; ; attempt++, Thread.Sleep(50))
        {
            try
            {
                return new TcpClient("127.0.0.1", port);
            }
            catch (SocketException) when (attempt < 400)
            {
            }
        }
    }

    /// <summary>Sends four times faster than it plays, and ends when the server does.</summary>
    void Broadcast(object? connection)
    {
        using var source = (TcpClient)connection!;
        try
        {
            source.GetStream()
                .Write(Encoding.ASCII.GetBytes(
                    $"SOURCE /tone HTTP/1.0\r\nAuthorization: {Credentials}\r\nContent-Type: audio/mpeg\r\n\r\n"));
            // A chunk is 16,000 / 5 = 3,200 bytes, or 0.2 seconds of sound, every 50 ms. The
            // hundred repeats last about 250 seconds at that pace.
            foreach (var chunk in Enumerable.Repeat(programme, 100).SelectMany(bytes => bytes.Chunk(BytesPerSecond / 5)))
            {
                Thread.Sleep(50);
                source.GetStream().Write(chunk);
            }
        }
        catch (IOException)
        {
        }
    }
}
