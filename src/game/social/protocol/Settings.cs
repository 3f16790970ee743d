namespace Brimlow.SocialApi;

/// <summary>Who the game is to the social service.</summary>
public sealed class Settings
{
    public const string ResourcePath = "Settings/SocialSettings";

    public string clientAndroidID = "";
    public string clientIosID = "";
    public string clientSecretAndroid = "";
    public string clientSecretIos = "";
    public string gameCode = "";

    public string ClientAndroidID => clientAndroidID;
    public string ClientIosID => clientIosID;
    public string ClientSecretAndroid => clientSecretAndroid;
    public string ClientSecretIos => clientSecretIos;
    public string GameCode => gameCode;
}
