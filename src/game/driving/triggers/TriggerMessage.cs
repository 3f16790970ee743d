namespace Coachline.Game;

/// <summary>Puts one line of information on the HUD as the bus passes.</summary>
public sealed class TriggerMessage : BusTrigger
{
    public string localizationString = "";

    protected override void OnBusEntered() => UIGame.ins.ShowInfo(Terms.Get(localizationString));
}
