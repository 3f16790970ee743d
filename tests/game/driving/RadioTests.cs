/*
 * Tests the radio against servers on the same machine: an Icecast server that sends a tone, and a
 * bare socket that sends noise. Install builds the panel in a scene from a station list written as
 * text, with a name and an address to a line. The servers do not run on the game's clock, so the
 * tests wait for a condition with AwaitOutside and do not count on a fixed time.
 */
using System.Net;
using System.Net.Sockets;

namespace Coachline.Tests;

public sealed class RadioTests : IDisposable
{
    readonly TestGame game = TestGame.Unopened();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_radio_plays_a_real_station_shows_its_titles_and_outlasts_a_restart_of_the_server()
    {
        using var icecast = new IcecastServer();
        icecast.Start();
        // The line without a bar is passed over, so station 0 is Local, and what follows its
        // address is left out.
        var radio = Install($"no bar here\nLocal|{icecast.Address}|ignored");
        var ear = new Recorder(game);

        radio.ChangeRadio(0);
        AwaitTone();
        Assert.Equal("Local" + new string(' ', 20), radio.radioName);
        Assert.Matches(@"^Wifi - [\d.]+ [KM]B$", radio.txtDownloadSize.Text);

        icecast.Announce("The <b>Axles</b> - Long Road");
        game.AwaitOutside(() => radio.txtRadioName.Text.StartsWith("Local - The <b>Axles</b> - Long Road"));
        Assert.False(radio.txtRadioName.RichText);

        icecast.Stop();
        game.AwaitOutside(() => !radio.radioPlayer!.IsPlaying);
        // Nothing is asked of the radio between stop and start, so the tone can return only if it
        // connects again by itself.
        icecast.Start();
        AwaitTone();

        // A player that says it is playing is not proof enough, so the tone itself must be heard
        // in a recording of 0.2 seconds.
        void AwaitTone()
        {
            game.AwaitOutside(() => radio.radioPlayer!.IsPlaying);
            game.AwaitOutside(() => ear.Record(0.2f).Strength(IcecastServer.ToneHertz) > 0.08
                && radio.txtDownloadSize.Text.Length > 0);
        }
    }

    [Fact]
    public void A_station_that_sends_garbage_fails_and_switching_off_cancels_the_retry()
    {
        using var station = new TcpListener(IPAddress.Loopback, 0);
        station.Start();
        // Answers one connection with a proper header and then random bytes, the same in each run
        // because the seed is fixed.
        var serving = Task.Run(() =>
        {
            using var listener = station.AcceptSocket();
            listener.Receive(new byte[4096]);
            var noise = new byte[100_000];
            new Random(1).NextBytes(noise);
            // This overload hands back a socket error instead of throwing it, so the task still
            // completes if the radio hangs up early.
            listener.Send([.. "HTTP/1.0 200 OK\r\nicy-metaint: 100\r\n\r\n"u8, .. noise], SocketFlags.None, out _);
        });
        var radio = Install($"Noise|http://{station.LocalEndpoint}/");
        // Switches off from within the report of the failure, so a retry planned for that failure
        // must be gone afterwards.
        radio.radioPlayer!.Failed.AddListener(_ => radio.RadioOff());

        radio.OnClickRadioOnOff();
        game.AwaitOutside(() => !radio.isRadioOn && serving.IsCompleted);

        Assert.False(radio.radioPlayer.HasPendingCall());
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Secrets|file:///etc/passwd", true)]
    public void Without_a_station_on_the_web_nothing_plays(string stations, bool searches)
    {
        var radio = Install(stations);

        radio.OnClickRadioOnOff();
        game.Play(2);

        Assert.Equal((searches, false, 0),
            (radio.isRadioOn, radio.radioPlayer!.IsPlaying, radio.radioPlayer.Station.TotalDataSize));
    }

    UIRadio Install(string stations)
    {
        var receiver = RadioPanel.Receiver(out var radio);
        radio.channels = [new RadioChannel { country = RadioChannel.DefaultCountry, textFile = stations }];
        Scenes.Add(new Node("Cab", Widgets.CanvasRoot("Screen", 0, RadioPanel.Button(radio), RadioPanel.Build(radio)), receiver));
        game.Step();
        return radio;
    }
}
