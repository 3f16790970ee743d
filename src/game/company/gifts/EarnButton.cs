/*
 * Shows one reward and starts the task that earns it. Setup fills the row, and a click leaves its
 * traces for EarnPopup.EarnControl, which later decides on payment.
 */
using xLib.libAdvert;

namespace Coachline.Game;

/// <summary>One reward of the list.</summary>
public sealed class EarnButton : Component
{
    public Image img = null!;
    public Label txt = null!;
    public Label txtEarn = null!;
    public Button btnEarn = null!;
    public Label btnText = null!;

    public void Setup(EarnPopup.Earn earn)
    {
        Node.Name = earn.prefName;
        img.Sprite = earn.sprite;
        txt.Text = Terms.Get(earn.text);
        txtEarn.Text = Terms.Format("Earn0",
            earn.gold > 0 ? $"{earn.gold} {Terms.Get("Gold")}" : CurrencyManager.ins.MoneyToStringWithIcon(earn.money));
        btnText.Text = Terms.Get(earn.btnLocalize);
        btnEarn.OnClick.AddListener(() => OnClickEarn(earn.prefName, earn.isAdvertisement, earn.url));
    }

    public void OnClickEarn(string type, bool isAd, string url)
    {
        var popup = EarnPopup.ins;
        // The time and the pending key must be set before leaving, since EarnControl finds the
        // reward by that key and pays only when more than waitTime seconds have passed since the
        // click.
        popup.clickTime = Time.DeviceNow;
        Preferences.SetString(EarnPopup.PendingKey, type);
        if (isAd)
            HelperAdvert.ins.TryShowRewarded(popup.EarnControl);
        else
            Device.OpenUrl(url);
    }
}
