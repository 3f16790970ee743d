namespace Coachline.Game;

/// <summary>The one way the company screens take payment: the till rings, or the dialog says that it is not enough.</summary>
public static class Till
{
    public static bool PayMoney(int price) => Pay(Player.Instance.Money, price, Player.AddMoney);

    public static bool PayGold(int price) => Pay(Player.Instance.Gold, price, Player.AddGold);

    static bool Pay(int balance, int price, Action<int> book)
    {
        if (balance < price)
        {
            AudioManager.ins.Play("click");
            UIManager.ins.ShowMessage(Terms.Get("NotEnoughCashForThis"));
            return false;
        }

        AudioManager.ins.Play("cash");
        book(-price);
        return true;
    }
}
