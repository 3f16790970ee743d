/*
 * Compares each coach with its bay and with a platform's passengers, then asks for every line of
 * speech in every language and reports the terms that were found missing.
 */
namespace Coachline.Dev;

/// <summary>
/// Every coach fits its bay with room to spare and seats a full platform, and every line of speech has its text.
/// </summary>
public sealed class StopCheck : IContentCheck
{
    const float SpareMetres = 2.8f;

    public IEnumerable<string> Faults(GameSession game) => [.. RM.GetAllVehicles().SelectMany(CoachFaults), .. SpeechFaults()];

    static IEnumerable<string> CoachFaults(AssetVehicle model)
    {
        var bus = RM.GetVehiclePrefab(model)!;
        var length = bus.GetAllInChildren<BoxCollider>(includeInactive: true).First(box => box.Node.Tag == Tags.Player).Size.Z;
        // A coach of 12 m needs a bay of at least 14.8 m.
        if (model.areaSize < length + SpareMetres)
            yield return $"{model.assetName} is {length} m long and its bay only {model.areaSize} m";

        var seating = bus.GetInChildren<PassengerSeats>(includeInactive: true)!;
        if (seating.seats.Count < Stops.Platform().Require<PassengerManager>().spawnPoints.Count)
            yield return $"{model.assetName} has fewer seats than a platform has passengers";
    }

    static IEnumerable<string> SpeechFaults()
    {
        var current = Terms.Language;
        foreach (var language in Terms.Languages)
        {
            Terms.Language = language;
            // The value is dropped: reading the static property makes it look up its terms, and
            // those without a text end up in Terms.Missing.
            foreach (var table in typeof(PassengerSpeech).GetProperties())
                table.GetValue(null);
        }
        // The language is global, so it is put back for whatever runs next.
        Terms.Language = current;
        return Terms.Missing.Select(term => $"The passengers' term '{term}' lacks a text");
    }
}
