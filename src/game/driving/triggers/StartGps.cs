namespace Coachline.Game;

/// <summary>Starts the route guidance when the bus drives through.</summary>
public sealed class StartGps : BusTrigger
{
    public bool trigerred => triggered;

    protected override void OnBusEntered() => GameManager.ins.StartGps();
}
