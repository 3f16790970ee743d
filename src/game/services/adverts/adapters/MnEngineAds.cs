/*
 * Looks up the id for key, keeps it in idPlatform and initialises the video service with it, in
 * test mode if the advert manager exists and says so.
 */
using Coachline.Game;

namespace xLib.libAdvert.xEngineAds;

/// <summary>Starts the video service.</summary>
public sealed class MnEngineAds : Singleton<MnEngineAds>
{
    public string key = "";
    public string? idPlatform;

    public void Init()
    {
        Log.Info("Init MnEngineAds");
        idPlatform = MnIdPlatform.GetIdPlatform(key);
        Run.Current.Service<IVideoService>().Initialise(idPlatform, testMode: MnAdvert.ins is { isTestMode: true });
    }
}
