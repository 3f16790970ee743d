/*
 * Checks the advert waterfalls, the bridges through which the game asks for videos, and the
 * channel that places adverts by itself. WithAdverts prepares a game whose MnAdvert.ins and
 * HelperAdvert.ins are ready for use, and the caller disposes it. The tests of the channel's
 * timing start from the menu or a voyage instead, and the last test builds its own waterfall from
 * adapters that load only on command.
 */
using xLib.libAdvert;

namespace Coachline.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// If the entity were expanded this would be a valid order of 1, so the authored order in the
    /// result shows that the document was turned down.
    /// </summary>
    const string Bomb = """<!DOCTYPE o [<!ENTITY a "1">]><o><DEFAULT><v>&a;</v></DEFAULT></o>""";

    /// <summary>
    /// The DE section wins where there is one, and DEFAULT serves when only other regions are
    /// listed. A document with no sections keeps the authored order after one attempt, while an
    /// empty section, an index of 99 or broken XML counts as a failure and leads to a second.
    /// </summary>
    [Theory]
    [InlineData("<o><DEFAULT><v>2</v><v>0</v></DEFAULT><DE><v>1</v></DE></o>", "1", 1)]
    [InlineData("<o><DEFAULT><v>2</v><v>0</v></DEFAULT><TR><v>1</v></TR></o>", "2 0", 1)]
    [InlineData("<o/>", "0 1 2 3", 1)]
    [InlineData("<o><DEFAULT><v>2</v></DEFAULT><DE/></o>", "0 1 2 3", 2)]
    [InlineData("<o><DEFAULT><v>1</v><v>99</v></DEFAULT></o>", "0 1 2 3", 2)]
    [InlineData("<o><DEFAULT>", "0 1 2 3", 2)]
    [InlineData(Bomb, "0 1 2 3", 2)]
    public void The_regions_order_is_taken_and_a_bad_document_keeps_the_authored_one(string document, string order, int attempts)
    {
        using var game = WithAdverts(new FakeWeb(_ => FakeWeb.Text(document)).Serve);
        // Two log entries are awaited for each expected attempt, so the order is not read before a
        // retry has ended.
        game.AwaitOutside(() => game.LogEntries.Count(entry => entry.Message == "OnTryLoadFinish") >= 2 * attempts);
        Assert.Equal((order, attempts), (string.Join(' ', MnAdvert.ins.rewarded.indexOrder), MnAdvert.ins.rewarded.tryCount));
    }

    [Theory]
    [InlineData(DevicePlatform.Linux, 4)]
    [InlineData(DevicePlatform.Android, 5)]
    public void Every_network_pays_once_for_a_watched_video_and_not_for_an_abandoned_one(DevicePlatform platform, int networks)
    {
        using var game = WithAdverts(settings: new RunSettings { Device = new DeviceFacts { Platform = platform } });
        var waterfall = MnAdvert.ins.rewarded;
        // The order is replaced by one that names each adapter once, so that each can get its
        // turn.
        waterfall.indexOrder = [.. Enumerable.Range(0, waterfall.advert.Length).Select(index => (byte)index)];
        var (paid, shownBy) = (0, new HashSet<int>());

        foreach (var watches in new[] { false, true })
        {
            // The set is not cleared between the rounds, so the abandoned round alone must already
            // reach each network. The payments stay at 0 in that round and rise by one a video in
            // the second.
            for (var turn = 0; turn < networks; turn++)
            {
                HelperAdvert.ins.TryShowRewarded(() => paid++);
                shownBy.Add(waterfall.indexCurrent);
                game.Play(watches ? HouseVideo.Seconds : 6);
                if (!watches)
                    game.Click("HouseFilmAbandon");
                game.Play(0.2f);
            }
            Assert.Equal((watches ? networks : 0, networks), (paid, shownBy.Count));
        }
    }

    [Fact]
    public void The_channels_video_answers_with_the_actions_of_the_latest_requests()
    {
        using var game = WithAdverts();
        var answers = new List<string>();
        SDKTools.Instance.PlayRewardAd(() => answers.Add("first"), () => answers.Add("failed"));
        game.Press(Key.Escape);
        // No failure action is passed here, so the one from the first request stays and the second
        // Escape adds "failed" again. In the same way the null request below keeps "second", which
        // the fully watched video then calls.
        SDKTools.Instance.PlayRewardAd(() => answers.Add("second"));
        game.Press(Key.Escape);
        SDKTools.Instance.PlayRewardAd(null);
        game.Play(HouseVideo.Seconds + 0.1f);
        Assert.Equal(["failed", "failed", "second"], answers);
    }

    [Theory]
    [InlineData(PlatType.AS, true)]
    [InlineData(PlatType.Test, null)]
    public void The_second_bridge_plays_a_video_except_on_the_test_platform(PlatType platform, bool? expected)
    {
        using var game = WithAdverts();
        // Null stands for a callback that never came, which a plain bool could not tell from an
        // answer of false.
        bool? answer = null;
        game.Spawn(new SDKManager { platType = platform }).ShowVideoAd(watched => answer = watched);
        game.Play(HouseVideo.Seconds + 0.1f);
        Assert.Equal(expected, answer);
    }

    [Fact]
    public void A_hidden_banner_must_be_loaded_again_and_an_interstitial_closes_by_itself()
    {
        using var game = WithAdverts();
        var banner = game.Spawn(new AudienceNetworkBanner());
        game.Step();
        // Hiding uses up the loaded banner, so showing it again does nothing until Load has been
        // called and a frame has passed.
        banner.Hide();
        banner.Show();
        Assert.False(game.IsShown("HouseBanner"));
        banner.Load();
        game.Step();
        banner.Show();
        Assert.True(game.IsShown("HouseBanner"));

        var closed = 0;
        HelperAdvert.ins.onClose.AddListener(() => closed++);
        // Six seconds are enough for an interstitial to close without a click. Five adapters are
        // asked but four closings expected, as one of the calls closes nothing.
        foreach (var adapter in new[] { 0, 1, 2, 3, 4 })
        {
            HelperAdvert.ins.ShowInterstitial(adapter);
            game.Play(6);
        }
        Assert.Equal(4, closed);
    }

    [Fact]
    public void The_channel_shows_one_advert_every_few_minutes_and_never_over_a_control()
    {
        using var game = TestGame.InMenu();
        game.FrameSeconds = 0.2f;
        var shown = 0;
        foreach (var tab in new[] { Jobs.Element, Drivers.Element, Terminals.Element, Company.Element })
        {
            // Each tab is opened after half an interval, so four tabs span two intervals and two
            // adverts are due.
            game.Play(HouseChannel.SecondsBetweenAdverts / 2);
            game.OpenTab(tab);
            if (game.AllShown("HouseInterstitial") is not [var card])
                continue;
            shown++;
            var controls = Ui.Shown.Where(rect => rect.Node.Get<Control>() is { ShowsState: true })
                .Select(rect => rect.ScreenRect);
            // The card may not overlap a control that shows state, and a hit at its own centre
            // must find something other than the card, so it takes no clicks.
            Assert.All(controls, control => Assert.True(control.Intersection(UiRect.Of(card).ScreenRect).IsEmpty));
            Assert.NotEqual(card, Ui.HitAt(UiRect.Of(card).ScreenRect.Center)?.Node);
        }
        Assert.Equal(2, shown);
    }

    [Fact]
    public void A_minute_into_a_drive_the_channel_shows_its_banner()
    {
        using var game = TestGame.Unopened();
        game.FrameSeconds = 0.2f;
        game.OpenMenu();
        // The voyage begins before the channel's first turn, and its first minute ends after it.
        game.Play(HouseChannel.SecondsBetweenAdverts - 45);
        game.OpenVoyage();
        var started = Time.UnscaledNow;

        // The channel's first turn comes about 45 s into the drive, too early for the banner, so
        // the wait has to run on past the full minute.
        game.PlayUntil(() => game.IsShown("HouseBanner"), limitSeconds: 90);

        // The drive's minute began as its scene came up, a little before the voyage was handed over.
        Assert.InRange(Time.UnscaledNow - started, 55, 61);
    }

    [Fact]
    public void A_waterfall_with_nothing_ready_asks_each_adapter_once_and_shows_the_first_that_loads()
    {
        using var game = TestGame.Bare();
        var adapters = new[] { new Hesitant(), new Hesitant(), new Hesitant() };
        var waterfall = new xAdvert { advert = adapters, indexOrder = [2, 0, 1] };
        Scenes.Add(new Node("Waterfall").With(waterfall).Containing(adapters.Select(adapter => new Node("Adapter").With(adapter))));
        game.Play(0.2f);
        // ToArray freezes the request counts, as loading the scene may already have made some. A
        // lazy query would be read after TryShow and compare the new counts with themselves.
        var (asked, position, shown) = (adapters.Select(adapter => adapter.requests).ToArray(), waterfall.orderCurrent, 0);
        waterfall.onShow = () => shown++;

        waterfall.TryShow();
        Assert.Equal(asked.Select(requests => requests + 1), adapters.Select(adapter => adapter.requests));
        // A full round without success leaves the position where it was and shows nothing.
        Assert.Equal((position, 0), (waterfall.orderCurrent, shown));

        // This adapter comes last in the order 2, 0, 1, so the waterfall has to pass two unready
        // ones. Showing it uses up its advert, hence isLoaded is false afterwards.
        adapters[1].Deliver();
        waterfall.TryShow();
        Assert.Equal((1, false), (shown, adapters[1].isLoaded));
    }

    /// <summary>An adapter whose network answers only when the test says so.</summary>
    sealed class Hesitant : AdvertBase
    {
        public int requests;

        public void Deliver() => SetLoadedBase(true);

        /// <summary>
        /// Only counts the request and reports nothing, so the adapter stays unready until Deliver
        /// is called.
        /// </summary>
        protected override void Load() => requests++;
    }

    /// <summary>
    /// The service objects are ensured before the prefab is instantiated, and the short play gives
    /// the adapters frames in which to start and load.
    /// </summary>
    static TestGame WithAdverts(Action<Run>? alsoSetUp = null, RunSettings? settings = null)
    {
        var game = TestGame.Unopened(settings, alsoSetUp);
        ServiceObjects.Ensure();
        Resources.Require<Node>("Managers/MnAdvert").Instantiate();
        game.Play(0.2f);
        return game;
    }
}
