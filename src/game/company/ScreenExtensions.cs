using System.Globalization;

namespace Coachline.Game;

/// <summary>What all company screens do with their lists and labels.</summary>
public static class ScreenExtensions
{
    /// <summary>Out of sight at once, and destroyed at the end of the frame.</summary>
    public static void Discard(this Node node)
    {
        node.SetActive(false);
        node.Destroy();
    }

    public static void ClearRows(this Node list) => list.GetChilds().ForEach(Discard);

    public static T AddRow<T>(this Node list, Node template) where T : Component => template.Instantiate(list).Require<T>();

    public static void ShowNumber(this Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The amount in the player's currency, with that currency's coin beside it.</summary>
    public static void ShowMoney(this Label label, float amount, Image coin)
    {
        label.Text = CurrencyManager.ins.MoneyToString(amount);
        coin.Sprite = CurrencyManager.ins.GetPlayerMoneyIcon();
    }

    /// <summary>The amount in the player's currency, followed by its symbol.</summary>
    public static void ShowPrice(this Label label, float amount, bool space) =>
        label.Text = CurrencyManager.ins.MoneyToStringWithIcon(amount, space);

    /// <summary>Counts down to a working driver's return, which an offline player is not told.</summary>
    public static void ShowReturn(
        this Utility.Timer timer, Label label, Player.Voyage? voyage, string offlineText = "NO INTERNET")
    {
        if (Device.IsOnline)
        {
            timer.StartTimer(SecondsUntil(voyage?.timeEnd ?? Time.DeviceNow), label, addHours: true, "", stopOnTimeEnd: true);
            return;
        }

        timer.StopTimer(textEnabled: true);
        label.Text = offlineText;
    }

    public static int SecondsUntil(DateTime moment) => (moment - Time.DeviceNow).TimerSeconds();

    /// <summary>Whole seconds: none for a time that has passed, and never more than a timer can count.</summary>
    public static int TimerSeconds(this TimeSpan time) => Number.ToInt(Math.Clamp(time.TotalSeconds, 0, int.MaxValue / 1000));
}
