/*
 * Checks a loaded bus for an open hold or door when it enters the trigger, shows a random matching
 * complaint, reports the penalty and lowers happiness. The node is switched off afterwards even if
 * nothing was open.
 */
namespace Coachline.Game;

/// <summary>Catches a loaded bus that drives off with its door or its hold open.</summary>
public sealed class PassengerPenalty : BusTrigger
{
    protected override bool IsArmed => GameManager.ins.PassengersSat;

    protected override void OnBusEntered()
    {
        var bus = GameManager.ins.vehicleBody;
        // The joint case comes first, because either single test would also match it.
        if (bus.baggageOpened && bus.doorOpened)
            Complain(PassengerSpeech.baggageAndDoorOpened, PassengerSpeech.baggageAndDoorOpenedInfo);
        else if (bus.baggageOpened)
            Complain(PassengerSpeech.baggageOpened, PassengerSpeech.baggageOpenedInfo);
        else if (bus.doorOpened)
            Complain(PassengerSpeech.doorOpened, PassengerSpeech.doorOpenedInfo);
        Node.SetActive(false);
    }

    static void Complain(string[] lines, string info)
    {
        UIGame.ins.ShowPassenger(lines.RandomItem());
        GameManager.ins.OnPassengerPenalty();
        UIGame.ins.AddHapiness(-Player.HapinessValue, info);
    }
}
