namespace xLib.Info;

/// <summary>One key with its id on each platform.</summary>
public sealed class InfoIdPlatform
{
    public string key = "";
    public string idAndroid = "";
    public string idIOS = "";

    public string idPlatform => idAndroid;
}
