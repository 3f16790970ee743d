namespace Coachline.Game;

/// <summary>Lies beyond a stop line while its light is red, and reports the bus that crosses it.</summary>
public sealed class TrafficLightPenalty : BusTrigger
{
    protected override void OnBusEntered()
    {
        GameManager.ins.OnTrafficPenalty();
        Node.SetActive(false);
    }
}
