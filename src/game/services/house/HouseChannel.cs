/*
 * Answers the method names that the two bridges send with the house adverts, pages and prompts.
 * CallStatic translates its banner and interstitial names into those of Call, so the limit in
 * TakeTurn holds for both routes. The answers to LoadRewardAd and OnGameExit go back through
 * SDKTools, those to Login and Video through SecondBridge. A name that is not listed does nothing.
 */
namespace Coachline.Game;

/// <summary>
/// The channel's side on a desktop. However often the game asks, it shows one advert every few minutes at most.
/// </summary>
public sealed class HouseChannel : IChannel
{
    public const float SecondsBetweenAdverts = 180;

    float nextAdvertAt = SecondsBetweenAdverts;

    static ASSDK? SecondBridge => SDKManager.instance?.sdk as ASSDK;

    public void Call(string method)
    {
        if (HouseAdverts.ins is not { } house)
            return;
        switch (method)
        {
            // The guard spends the turn, so it is asked only once the name matches. Banners and
            // interstitials share the one turn; rewarded videos need none.
            case "LoadBannerAd" when TakeTurn(): house.ShowBanner(); break;
            case "LoadInterstitialAd" when TakeTurn(): house.ShowInterstitial(); break;
            case "CancelBanner": house.banner.Hide(); break;
            case "LoadRewardAd":
                house.video.Play(watched =>
                SDKTools.Instance.AndroidCallback(watched ? "true" : "false")); break;
            case "JumpPrivacy": house.ShowPrivacy(true); break;
            case "OnGameExit": house.AskExit(leave => SDKTools.Instance.GameExitCallback(leave ? "1" : "0")); break;
        }
    }

    public void CallStatic(string method)
    {
        switch (method)
        {
            case "ShowBanner" or "DisplayBanner" or "Banner": Call("LoadBannerAd"); break;
            case "Insert": Call("LoadInterstitialAd"); break;
            case "HidBanner": Call("CancelBanner"); break;
            case "showPrivacy": Call("JumpPrivacy"); break;
            case "onExit": Call("OnGameExit"); break;
            case "Login": Run.Current.Post(() => SecondBridge?.LoginCallback()); break;
            case "Video": HouseAdverts.ins?.video.Play(AnswerVideo); break;
        }
    }

    static void AnswerVideo(bool watched)
    {
        if (watched)
            SecondBridge?.VideoSeccse();
        else
            SecondBridge?.VideoFiled();
    }

    bool TakeTurn()
    {
        // A request at 100 seconds is dropped; one at 200 shows and moves the next turn to 380.
        if (Time.UnscaledNow < nextAdvertAt)
            return false;
        nextAdvertAt = Time.UnscaledNow + SecondsBetweenAdverts;
        return true;
    }
}
