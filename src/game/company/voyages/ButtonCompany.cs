namespace Coachline.Game;

/// <summary>A rival company that fills its own coach while the player's departure is counted down.</summary>
public sealed class ButtonCompany : Component
{
    const int MinStars = 3;
    const int MaxStars = 5;

    public Image imgLogo = null!;
    public Label txtCompanyName = null!;
    public Label txtRoute = null!;
    public Label txtTicketPrice = null!;
    public Label txtPassengerCount = null!;
    public Node[] imgStars = [];

    int passengerCount;
    int maxPassengerCount;

    public void Setup(AssetCity startCity, AssetCity endCity, int ticketMin, int ticketMax)
    {
        passengerCount = Rng.Range(1, 10);
        maxPassengerCount = Rng.Range(30, 50);
        txtCompanyName.Text = Jobs.ins.GetRandomCompanyName();

        // Each further star needs a draw of its own, which makes five the rarest rating.
        for (var shown = 0; shown < MinStars || Rng.Range(MinStars, MaxStars + 1) > shown; shown++)
            imgStars[shown].SetActive(true);

        imgLogo.Sprite = Rng.Pick(AvatarManager.ins.logos);
        txtRoute.Text = $"{startCity.assetName} - {endCity.assetName}";
        txtTicketPrice.ShowPrice(Rng.Range(ticketMin, ticketMax), space: true);
        AddPassenger();
    }

    public void AddPassenger()
    {
        txtPassengerCount.ShowNumber(++passengerCount);
        if (passengerCount < maxPassengerCount)
            CallLater(Rng.Range(1, 5), AddPassenger);
    }
}
