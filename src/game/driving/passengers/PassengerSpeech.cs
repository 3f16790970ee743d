/*
 * Builds passenger speech and HUD texts from translation terms at each access, so nothing is
 * cached and a change of language shows at the next read. The string arrays hold alternative lines
 * from which a caller picks one, and they are put together by Numbered and Line. The single
 * strings come straight from Terms, without the speaker's label in front.
 */
namespace Coachline.Game;

/// <summary>What the passengers say and what the HUD says about them, in the language that is current when asked.</summary>
public static class PassengerSpeech
{
    public static string baggageOpen => Terms.Get("DoorInfo1");
    public static string doorOpen => Terms.Get("DoorInfo2");
    public static string restArea => Terms.Get("RestArea");
    public static string baggageOpenedInfo => Terms.Get("InfoBaggageOpen");
    public static string doorOpenedInfo => Terms.Get("InfoDoorOpen");
    public static string baggageAndDoorOpenedInfo => Terms.Get("InfoBaggageAndDoorOpen");
    public static string crashedInfo => Terms.Get("InfoCrash");
    public static string fastSpeedInfo => Terms.Get("InfoFastSpeed");
    public static string trafficPenaltyInfo => Terms.Get("InfoTrafficPenalty");
    public static string restInfo => Terms.Get("InfoRest");
    public static string happyPassenger => Terms.Get("InfoHappyPassengers");
    public static string unHappyPassenger => Terms.Get("InfoUnHappyPassengers");

    public static string[] baggageOpened => Numbered("SpeechBaggageOpened", 3);
    public static string[] baggageNotOpened => Numbered("SpeechBaggageNotOpened", 4);
    public static string[] doorOpened => Numbered("SpeechDoorOpened", 3);
    public static string[] doorNotOpened => Numbered("SpeechDoorNotOpened", 4);
    /// <summary>
    /// Written out by hand because the first term has no number, while Numbered begins at 1.
    /// </summary>
    public static string[] baggageAndDoorOpened => [Line("SpeechBaggageAndDoorOpened"), Line("SpeechBaggageAndDoorOpened2")];
    public static string[] crashed => Numbered("SpeechCrash", 7);
    public static string[] fastSpeed => Numbered("SpeechFastSpeed", 8);
    public static string[] trafficPenalty => Numbered("SpeechTrafficPenalty", 4);
    public static string[] earlyArrival => Numbered("SpeechEarlyArrival", 2);
    public static string[] lateArrival => Numbered("SpeechLateArrival", 2);
    public static string[] rest => Numbered("SpeechRest", 4);
    public static string[] multimedia => Numbered("SpeechMultimedia", 7);
    public static string[] catering => Numbered("SpeechCatering", 7);
    public static string[] outOfFuel => Numbered("SpeechOutOfFuel", 4);
    public static string[] ticketPrice => Numbered("SpeechTicketPrice", 3);
    public static string[] comfortNormal => Numbered("SpeechComfortNormal", 3);
    public static string[] comfortGood => Numbered("SpeechComfortGood", 3);
    public static string[] happyPassengers => Numbered("SpeechHappyPassengers", 5);
    public static string[] unHappyPassengers => Numbered("SpeechUnHappyPassengers", 5);

    /// <summary>
    /// The count is inclusive: SpeechCrash with 7 asks for SpeechCrash1 to SpeechCrash7. It must
    /// agree with the terms that exist, so a new line needs both its term and a higher count here.
    /// </summary>
    static string[] Numbered(string stem, int count) => [.. Enumerable.Range(1, count).Select(number => Line(stem + number))];

    /// <summary>
    /// Puts the translated speaker's label and a colon before the line, so the terms themselves
    /// must not contain it.
    /// </summary>
    static string Line(string term) => $"{Terms.Get("Passengers")}: {Terms.Get(term)}";
}
