namespace Coachline.Game;

/// <summary>A fuel pump or a restaurant, which makes its offer, or a toll gate, which takes its due.</summary>
public sealed class TriggerStation : BusTrigger
{
    public enum Station { fuel, restaurant, toll }

    const float ServeAfterSeconds = 2;

    public Station station;

    protected override void OnBusEntered() => this.Coroutine(Serve, ServeAfterSeconds);

    void Serve()
    {
        if (station == Station.toll)
        {
            var toll = GameManager.ins.settings.tollPrice;
            UIGame.ins.ShowPrice(toll);
            Player.AddMoney(-toll);
        }
        else
            UIGame.ins.BuyPanel(station, fromStation: true);
        Node.SetActive(false);
    }
}
