/*
 * Gives the operations of a channel component as virtual methods with empty bodies, so that a
 * subclass such as ASSDK overrides those it supports and a caller can invoke the rest without a
 * check.
 */
namespace Coachline.Game;

public enum PlatType { Vivo, Oppo, Huawei, Xiaomi, AS, UC, Test }

public enum NativeType { banner, death, shop }

/// <summary>What a channel's own component may offer. Whatever it leaves out does nothing.</summary>
public class SDKBase : Component
{
    public virtual void Login() { }

    public virtual void ShowBanner() { }

    public virtual void DisPlayBanner() { }

    public virtual void HideBanner() { }

    public virtual void openAgeHint() { }

    /// <summary>
    /// This default leaves callback uninvoked, so a caller gets an answer only from an override.
    /// </summary>
    public virtual void ShowVideoAd(Action<bool>? callback) { }

    public virtual void ShowNativeAd(Action<INativeAd>? callback, NativeType type) { }

    public virtual void ShowModelAd(NativeType type) { }

    public virtual void HideModelAd() { }

    public virtual void NativeAdClicked(string adid, string PosId) { }

    public virtual void AddDesk() { }

    public virtual void QuitGame() { }
}
