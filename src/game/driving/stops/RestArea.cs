/*
 * Holds the bus for a break, during which the voyage's rest count and the passengers' happiness go
 * up. RestEnding announces the end and disables the bay.
 */
namespace Coachline.Game;

/// <summary>A bay by the road where the passengers get out for one break and come back fed.</summary>
public sealed class RestArea : BaseArea
{
    public Node parkingArea = null!;
    public PassengerManager passengerManager = null!;
    public bool resting;

    /// <summary>
    /// OnParked sets resting, so the bus still standing here is not taken over again in the next
    /// frame.
    /// </summary>
    public override bool AcceptsBus => !resting && base.AcceptsBus;

    /// <summary>
    /// Without a game the size is 0, which SetSize ignores.
    /// </summary>
    protected override void Start() => SetSize(GameManager.ins?.assetVehicle.areaSize ?? 0);

    public void RestEnding()
    {
        UIAnnouncement.ins.Play(UIAnnouncement.Announcement.RestEnding);
        Enabled = false;
    }

    protected override void OnParked(GameManager game, UIGame hud)
    {
        game.restArea = this;
        UIAnnouncement.ins.Play(UIAnnouncement.Announcement.Resting);
        TakeOver(game, hud, PassengerSpeech.doorOpen);
        hud.HungryFull();
        game.selectedVoyage.rest++;
        hud.AddHapiness(Player.HapinessValue, PassengerSpeech.happyPassenger);
        game.PassengersSat = false;
        game.InRestArea = true;
        parkingArea.SetActive(false);
        resting = true;
    }
}
