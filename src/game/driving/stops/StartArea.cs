/*
 * Turns a bus parked in the departure bay into a boarding stop: OnParked gives the passengers the
 * bus's seat node as their target, sets the game's InStartArea flag, then hides parkingArea and
 * disables this component.
 */
namespace Coachline.Game;

/// <summary>The bay at the departure terminal, where the passengers board.</summary>
public sealed class StartArea : BaseArea
{
    public Node parkingArea = null!;

    public override bool AcceptsBus => true;

    protected override void OnParked(GameManager game, UIGame hud)
    {
        game.mapPointStart.passengerManager.SetLastTargetToPassengers(game.vehicleBody.passengerSeats.Node);
        UIAnnouncement.ins.Play(UIAnnouncement.Announcement.Starting);
        TakeOver(game, hud, PassengerSpeech.baggageOpen);
        game.InStartArea = true;
        hud.uiBottomPanel.PassengerWaiting();
        parkingArea.SetActive(false);
        Enabled = false;
    }
}
