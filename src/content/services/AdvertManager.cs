using xLib.libAdvert;
using xLib.libAdvert.xEmptyAds;
using xLib.libAdvert.xEngineAds;
using xLib.OnEvent;

namespace Coachline.Content;

/// <summary>
/// The ad manager's template. The indices of the service's order documents point into the two lists of adapters.
/// </summary>
static class AdvertManager
{
    public static Node Build()
    {
        var manager = new MnAdvert { dontDestroy = true };
        return new Node(nameof(MnAdvert),
            // The hubs come first, because they must have started before their adapters do.
            Started(new MnEngineAds { key = "Video-game" }, hub => hub.Init()),
            Started(new MnAppLovin(), hub => hub.Init()),
            NodeOf(new MnAdColony { keyZone = ["Zone-rewarded"] }),
            // The networks that are not built in stay unstarted, since all they would do is warn of that.
            NodeOf(new MnVungle()).Inactive(),
            NodeOf(new MnChartboost()).Inactive(),
            // These two are in no waterfall, and stay out of sight until a binding shows them.
            NodeOf(new AudienceNetworkBanner()),
            NodeOf(new AudienceNetworkNative()),
            Waterfall("Interstitial", "Order-interstitial", order: [0, 1, 2, 4],
                new GoogleAdsInterstitial { key = "Request-interstitial" },
                new AudienceNetworkInterstitial { key = "View-interstitial" },
                new AppLovinInterstitial(),
                new ChartboostInterstitial(),
                new AdvertEmpty()).Keep(out manager.interstitial),
            Waterfall("Rewarded", "Order-rewarded", order: [0, 1, 2, 3],
                new GoogleAdsRewarded { key = "Request-rewarded" },
                new EngineAdsVideo { key = "Video-rewarded" },
                new AudienceNetworkRewarded { key = "View-rewarded" },
                new AppLovinRewarded(),
                new AdColonyInterstitial { key = "Zone-rewarded" },
                new VungleVideo { incentivized = true },
                new ChartboostRewarded()).Keep(out manager.rewarded)).With(manager);
    }

    public static Node NodeOf(Component component) => new Node(component.GetType().Name).With(component);

    public static Node Started<T>(T hub, Action<T> init) where T : Component
    {
        var relay = new RelayOnStart();
        relay.eventEngine.eventClass.Bind(hub, init);
        return NodeOf(hub).With(relay);
    }

    static Node Waterfall(string name, string key, List<byte> order, params AdvertBase[] adapters) =>
        new Node(name).With(new xAdvert { key = key, advert = adapters, indexOrder = order })
            .Containing(adapters.Select(adapter => adapter is InertAdapter ? NodeOf(adapter).Inactive() : NodeOf(adapter)));
}
