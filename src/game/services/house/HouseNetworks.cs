/*
 * Lets the game's advert code run against house adverts by registering one implementation for each
 * network interface with the run. The request, view and message networks wrap HouseAd, and the
 * view network also HouseBanner, so loading and readiness are decided there. The video service and
 * the zone network play HouseVideo directly and translate its watched answer into their own
 * results. All of them end at the one HouseAdverts, so a video that one network plays makes the
 * others' videos end unwatched or fail.
 */
using xLib.libAdvert;

namespace Coachline.Game;

/// <summary>Puts the house adverts behind the interface of every ad network.</summary>
public static class HouseNetworks
{
    public static void Provide(Run run)
    {
        run.Provide<IRequestNetwork>(new RequestNetwork());
        run.Provide<IViewNetwork>(new ViewNetwork());
        run.Provide<IVideoService>(new VideoService());
        run.Provide<IMessageNetwork>(new MessageNetwork());
        run.Provide<IZoneNetwork>(new ZoneNetwork());
    }

    sealed class RequestNetwork : IRequestNetwork
    {
        /// <summary>
        /// One object for the whole network: its handlers and its readiness are shared by everyone
        /// who uses it, and it has to be loaded again after each showing.
        /// </summary>
        public IFullScreenAd SharedRewardedVideo { get; } = new HouseAd(isVideo: true);

        /// <summary>
        /// The placement is not looked at here; HouseAd checks the one in the request given to
        /// Load.
        /// </summary>
        public IFullScreenAd CreateInterstitial(string? placement) => new HouseAd(isVideo: false);
    }

    sealed class ViewNetwork : IViewNetwork
    {
        public IFullScreenAd CreateInterstitial(string? placement, Node owner) => new HouseAd(isVideo: false);

        public IFullScreenAd CreateRewardedVideo(string? placement, Node owner) => new HouseAd(isVideo: true);

        /// <summary>
        /// Unlike HouseAd, the banner checks the placement given here when it loads. The size and
        /// the owner have no effect, as the card has a fixed size and its own node.
        /// </summary>
        public IBannerView CreateBanner(string? placement, AdSize size, Node owner) => new HouseBanner(placement);
    }

    sealed class VideoService : IVideoService
    {
        bool initialised;

        public void Initialise(string? gameId, bool testMode) => initialised = !string.IsNullOrEmpty(gameId);

        /// <summary>
        /// There is no load step, so readiness is worked out on each call. It includes that
        /// HouseAdverts exists, which Show relies on when it uses ins.
        /// </summary>
        public bool IsReady(string? placement) =>
            initialised && !string.IsNullOrEmpty(placement) && HouseAdverts.ins is { video.IsPlaying: false };

        public void Show(string? placement, ShowOptions options)
        {
            if (IsReady(placement))
                HouseAdverts.ins.video.Play(watched =>
                    options.ResultCallback?.Invoke(watched ? VideoResult.Finished : VideoResult.Skipped));
            else
                options.ResultCallback?.Invoke(VideoResult.Failed);
        }
    }

    sealed class MessageNetwork : IMessageNetwork
    {
        readonly HouseAd interstitial = new(isVideo: false);
        readonly HouseAd rewarded = new(isVideo: true);
        string? keyInUse;

        public MessageNetwork()
        {
            // These texts are what MnAppLovin receives. HouseAd raises Rewarded before Closed, so
            // REWARDAPPROVEDINFO arrives ahead of HIDDENREWARDED.
            interstitial.Loaded += () => Send("LOADEDINTER");
            interstitial.Failed += _ => Send("LOADINTERFAILED");
            interstitial.Closed += () => Send("HIDDENINTER");
            rewarded.Loaded += () => Send("LOADEDREWARDED");
            rewarded.Failed += _ => Send("LOADREWARDEDFAILED");
            rewarded.Rewarded += () => Send("REWARDAPPROVEDINFO");
            rewarded.Closed += () => Send("HIDDENREWARDED");
        }

        public string? SdkKey { get; set; }
        public string ListenerName { get; set; } = "";
        public bool HasInterstitial => interstitial.IsReady;
        public bool HasRewarded => rewarded.IsReady;

        /// <summary>
        /// The key serves as the placement of both adverts. Until this call it is null, so a load
        /// ends in a failure message; a later change of SdkKey counts only after another call.
        /// </summary>
        public void Initialise() => keyInUse = SdkKey;

        public void PreloadInterstitial() => interstitial.Load(new AdRequest(keyInUse, []));

        public void ShowInterstitial() => interstitial.Show();

        public void LoadRewarded() => rewarded.Load(new AdRequest(keyInUse, []));

        public void ShowRewarded() => rewarded.Show();

        /// <summary>
        /// The listener is looked up by name at each message; with no such node or component the
        /// message is dropped.
        /// </summary>
        void Send(string message) => Scenes.FindNode(ListenerName)?.Get<MnAppLovin>()?.onAppLovinEventReceived(message);
    }

    /// <summary>Every zone is a rewarded one, and no advert of it expires.</summary>
    sealed class ZoneNetwork : IZoneNetwork
    {
        IReadOnlyList<string?> configured = [];

        public event Action<ZoneAd>? RequestDone;
        public event Action<string>? RequestFailed;
        public event Action<ZoneAd>? Closed;
        public event Action<string, bool>? RewardGranted;

        public event Action<ZoneAd> Expiring { add { } remove { } }

        public void Configure(string? appId, ZoneNetworkOptions options, IReadOnlyList<string?> zones) => configured = zones;

        public void RequestInterstitial(string? zone, ZoneAdOptions options) => Run.Current.Post(() =>
        {
            // Checked when the posted action runs, so the zones configured by then are the ones
            // that count.
            if (zone is not null && configured.Contains(zone) && HouseAdverts.Exists)
                RequestDone?.Invoke(new ZoneAd(zone));
            else
                RequestFailed?.Invoke(zone ?? "");
        });

        public void Show(ZoneAd ad) => HouseAdverts.ins.video.Play(watched =>
        {
            // Raised for an unwatched video too, with false, and before Closed.
            RewardGranted?.Invoke(ad.Zone, watched);
            Closed?.Invoke(ad);
        });
    }
}
