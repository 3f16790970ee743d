/*
 * Sets up the last bay for parking nose first or tail first and ends the drive there. BaseArea
 * counts the corners and calls OnParked, which comments on the arrival time, holds the bus and
 * marks the game as arrived.
 */
namespace Coachline.Game;

/// <summary>The bay at the destination terminal, where the drive ends.</summary>
public sealed class EndArea : BaseArea
{
    public enum ParkType { Front, Back }

    const int EarlySeconds = 120;

    public ParkType parkType;
    public Node frontPark = null!;
    public Node backPark = null!;

    protected override void Start() => SetParkType(parkType);

    public void SetParkType(ParkType type)
    {
        parkType = type;
        frontPark.SetActive(type == ParkType.Front);
        backPark.SetActive(type == ParkType.Back);
    }

    /// <summary>
    /// Asked for the first two corners only. A tail-first bay refuses a front corner among them,
    /// whichever way the bus faces.
    /// </summary>
    protected override bool EntersWrongWay(Node entering) => parkType == ParkType.Front
        ? entering.Name == RearTrigger && FacesAgainst(entering)
        : entering.Name == FrontTrigger;

    protected override void OnParked(GameManager game, UIGame hud)
    {
        UIAnnouncement.ins.Play(UIAnnouncement.Announcement.Ending);
        // No timer counts as 0 seconds, and from 0 to 120 no passenger remarks on the time.
        var secondsLeft = game.timer?.GetRemainingTime() ?? 0;
        if (secondsLeft > EarlySeconds)
            hud.ShowPassenger(PassengerSpeech.earlyArrival.RandomItem());
        else if (secondsLeft < 0)
            hud.ShowPassenger(PassengerSpeech.lateArrival.RandomItem());
        TakeOver(game, hud, PassengerSpeech.baggageOpen);
        game.OnArrival();
        game.InEndArea = true;
        game.PassengersSat = false;
        hud.uiBottomPanel.PassengerWaiting();
        // Keeps AfterFrame from parking the same bus again.
        Enabled = false;
    }
}
