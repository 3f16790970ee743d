/*
 * Switches the climate, multimedia and catering services, and lets the passengers react to them.
 * The buttons call Clima, Multimedia and StartCatering, while StartMoodChecks, called once the
 * passengers have boarded, sets four repeating checks going. The checks read the service flags and
 * the voyage's counters, and answer through the HUD with speech or a change of happiness. Two of
 * them stop themselves after they have spoken once.
 */
namespace Coachline.Game;

// What the driver can do for the passengers, and what they make of it as the voyage goes on.
public sealed partial class UIBottomPanel
{
    const float ServingSeconds = 60;
    /// <summary>
    /// In points of the HUD's hunger scale, which is clamped to run from 0 to 100.
    /// </summary>
    const float ServingHunger = 10;
    const float MultimediaCheckSeconds = 120;
    const float CateringCheckSeconds = 180;
    const float ComfortCheckSeconds = 90;
    const float TicketCheckSeconds = 60;
    const int GoodComfort = 3;

    public bool multimedia;
    public bool clima;
    public bool catering;

    Routine? comfortCheck;
    Routine? ticketCheck;

    static Player.Voyage Voyage => Game.selectedVoyage;

    public void Clima()
    {
        clima = !clima;
        ShowActive(btnClima, clima);
        if (clima)
            climaSource.Play();
        else
            climaSource.Stop();
    }

    public void Multimedia()
    {
        // Refused before the flag changes, so multimedia stays false in a vehicle without it and
        // the passengers go on asking.
        if (!Game.selectedVehicle.HasMultimedia())
        {
            Hud.ShowInfo(Terms.Get("MultimediaNot"));
            return;
        }
        multimedia = !multimedia;
        ShowActive(btnMultimedia, multimedia);
    }

    public void StartCatering()
    {
        // Ignored without a message during a break. The tests below run from the most basic
        // obstacle to the last, so the driver is told of just one; a press while a serving is
        // under way does nothing.
        if (Game.InRestArea)
            return;
        if (!Game.PassengersSat)
            Hud.ShowInfo(Terms.Get("PassengerNotReceived"));
        else if (Voyage.cateringPrice <= 0)
            Hud.ShowInfo(Terms.Get("CateringNot"));
        else if (Voyage.cateringCount <= 0)
            Hud.ShowInfo(Terms.Get("CateringOver"));
        else if (!catering)
            Serve();
    }

    void Serve()
    {
        catering = true;
        // One serving is used up from the stock and one is added to the tally. The tally is what
        // silences CateringControl for the rest of the voyage.
        Voyage.cateringCount--;
        Voyage.catering++;
        Hud.AddHapiness(Player.HapinessValue, PassengerSpeech.happyPassenger);
        Hud.AddHungry(ServingHunger);
        UIAnnouncement.ins.Play(UIAnnouncement.Announcement.Catering);
        ShowActive(btnCatering, true);
        // The flag stays up for the whole serving, which keeps a second one from starting before
        // the minute is over.
        this.Coroutine(StopCatering, ServingSeconds);
    }

    void StopCatering()
    {
        catering = false;
        ShowActive(btnCatering, false);
    }

    void StartMoodChecks()
    {
        this.CoroutineRepeat(MultimediaControl, MultimediaCheckSeconds);
        this.CoroutineRepeat(CateringControl, CateringCheckSeconds);
        // These two routines are kept because their own callbacks stop them; the other two go on
        // repeating.
        comfortCheck = this.CoroutineRepeat(ComfortControl, ComfortCheckSeconds);
        ticketCheck = this.CoroutineRepeat(TicketPriceControl, TicketCheckSeconds);
    }

    void MultimediaControl()
    {
        if (Game.PassengersSat && !multimedia)
            Hud.ShowPassenger(PassengerSpeech.multimedia.RandomItem());
    }

    void CateringControl()
    {
        if (Game.PassengersSat && Voyage.catering == 0)
            Hud.ShowPassenger(PassengerSpeech.catering.RandomItem());
    }

    void ComfortControl()
    {
        // Leaves the routine running, so the verdict is put off to a later round and not lost.
        if (!Game.PassengersSat)
            return;
        // Scales with the comfort: with comfort 2 the gain is twice HapinessValue, and with 0
        // nothing is added but the happy line still shows.
        Hud.AddHapiness(Player.HapinessValue * Voyage.comfort, PassengerSpeech.happyPassenger);
        var lines = Voyage.comfort < GoodComfort ? PassengerSpeech.comfortNormal : PassengerSpeech.comfortGood;
        Hud.ShowPassenger(lines.RandomItem());
        // Comfort is judged once per voyage; without this the bonus would be paid again every 90
        // seconds.
        comfortCheck?.Stop();
    }

    void TicketPriceControl()
    {
        if (!Game.PassengersSat || !Voyage.ticketExpensive)
            return;
        Hud.AddHapiness(-Player.HapinessValue, PassengerSpeech.unHappyPassenger);
        Hud.ShowPassenger(PassengerSpeech.ticketPrice.RandomItem());
        // The penalty for a dear ticket is likewise taken only once.
        ticketCheck?.Stop();
    }
}
