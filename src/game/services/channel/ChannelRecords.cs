namespace Coachline.Game;

/// <summary>Marks the node that a channel's banner would hang on.</summary>
public sealed class BannerAd : Component;

/// <summary>Marks a node as the channel's.</summary>
public sealed class Tool : Component;

/// <summary>
/// Carries an ad network's application key for the channel's packaging; the game itself starts nothing with it.
/// </summary>
public sealed class AdmobInit : Component
{
    public string key = "";
}

/// <summary>The form of a channel's answer to a login.</summary>
public sealed class UserInfoResp
{
    public int code;
    public string msg = "";
    public UserInfo? data;
}

/// <summary>A player as a channel knows them.</summary>
public sealed class UserInfo
{
    public string openId = "";
    public string nickName = "";
    public string smallAvatar = "";
    public string biggerAvatar = "";
    public int gender;
}
