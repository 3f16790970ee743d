/*
 * Tests the service as its operator meets it: saves outlive a killed process, secrets stay out of
 * log and database files, an empty client secret stops the start, and codes go out by SMTP. The
 * first test needs a process that can be killed, so it uses ServerProcess; the others use
 * LocalService. For the mail test, ReceiveMail plays the relay.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Coachline.Tests;

public sealed class OperationTests
{
    [Fact]
    public async Task An_acknowledged_save_survives_a_kill_and_no_secret_is_logged_or_stored()
    {
        using var folder = new TemporaryFolder();
        using var server = new ServerProcess(folder.Path);
        using var ada = server.NewClient();
        await ada.Register("ada").Data();
        // Each save is awaited, so the twentieth has been acknowledged before the kill and must be
        // read back after it.
        for (var balance = 1; balance <= 20; balance++)
            await ada.Save(balance, "{}").Data();
        var log = server.Kill();

        // The pattern also takes in files the database keeps beside the main one. Latin-1 turns
        // each byte into one character, so ASCII secrets can be found in binary data.
        var files = Directory.GetFiles(folder.Path, "social.db*").Select(file => File.ReadAllText(file, Encoding.Latin1));
        foreach (var text in files.Append(log))
            Assert.All([ada.Token!, ada.DeviceId, ServiceClient.Password, "access_token="],
                secret => Assert.DoesNotContain(secret, text));

        using var restarted = new ServerProcess(folder.Path);
        using var again = restarted.NewClient();
        // The token from before the kill must still be good, so logins have to be stored too.
        again.Token = ada.Token;
        Assert.Equal(20, (int)(await again.Get("game-status").Data())["balance"]!);
    }

    [Fact]
    public void It_does_not_start_without_a_secret() =>
        Assert.Throws<ArgumentException>(() => new LocalService(options => options with { ClientSecret = "" }));

    [Fact]
    public async Task The_code_goes_out_by_SMTP_when_a_host_is_configured()
    {
        using var relay = new TcpListener(IPAddress.Loopback, 0);
        relay.Start();
        var port = ((IPEndPoint)relay.LocalEndpoint).Port;
        using var service = new LocalService(options => options with { Smtp = new() { Host = "127.0.0.1", Port = port } });
        var conversation = ReceiveMail(relay);

        var ada = await service.NewMember("ada");
        // Completes when the service closes its connection to the relay.
        var lines = await conversation;
        Assert.Contains("RCPT TO:<ada@example.org>", lines);
        await ada.Post("verify-email",
            ("code", string.Concat(lines.Single(line => line.Contains("code is")).Where(char.IsDigit)))).Data();
    }

    static async Task<List<string>> ReceiveMail(TcpListener relay)
    {
        using var client = await relay.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        var (lines, inBody) = (new List<string>(), false);
        await Reply("220 relay");
        while (await reader.ReadLineAsync() is { } line)
        {
            // SMTP expects a reply to each command but none to the lines of a message. After
            // "DATA" gets 354, a line such as "Subject: x" is recorded without a reply, until "."
            // ends the body and gets 250.
            lines.Add(line);
            if (inBody && line != ".")
                continue;
            inBody = line == "DATA";
            await Reply(inBody ? "354 go on" : line == "QUIT" ? "221 bye" : "250 ok");
        }
        return lines;

        ValueTask Reply(string text) => client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(text + "\r\n"));
    }
}
