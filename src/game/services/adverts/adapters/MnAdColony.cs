/*
 * Records in run-wide state whether the zone network is supported and, where it is, configures it
 * with the ids that MnIdPlatform gives for the app and for each entry of keyZone.
 */
using Coachline.Game;

namespace xLib.libAdvert;

/// <summary>Configures the zone network, which exists on phones only. It must start before its adapters do.</summary>
public sealed class MnAdColony : Singleton<MnAdColony>
{
    public AdOrientation adOrientationType = AdOrientation.All;
    public string[] keyZone = [];

    /// <summary>
    /// False until Start has written it, so an adapter that reads it earlier sees the network as
    /// unsupported.
    /// </summary>
    public static ref bool isSupported => ref Run.Current.State<Support>().IsSupported;

    protected override void Start()
    {
        isSupported = !Device.IsDesktop;
        Log.Info($"AdColony Support: {isSupported}");
        if (!isSupported)
            return;
        Log.Info("Init MnAdColony");
        Run.Current.Service<IZoneNetwork>().Configure(
            MnIdPlatform.GetIdPlatform("Adcolony-id"),
            new ZoneNetworkOptions(ConsentRequired: true, Consent: "1", adOrientationType),
            [.. keyZone.Select(MnIdPlatform.GetIdPlatform)]);
    }

    sealed class Support
    {
        public bool IsSupported;
    }
}
