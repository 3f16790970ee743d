namespace Coachline.Game;

// Aids for whoever edits the city catalogue; both are off in the game as it ships.
public sealed partial class Terminals
{
    const string PriceListFile = "Assets/Resources/Cities/0_Terminals/Terminals.txt";

    public bool updateTerminals;
    public bool writeTerminals;

    /// <summary>Gives the dearer cities of each country the larger terminals.</summary>
    public void UpdateTerminals()
    {
        foreach (var ranked in countries.Select(CitiesByPrice))
        {
            foreach (var (rank, city) in ranked.Index())
            {
                city.parkCapacity = Graded(settings.terminalMinParkCount, settings.terminalMaxParkCount);
                city.passengerCapacity = Graded(settings.terminalMinPassengerCapacity, settings.terminalMaxPassengerCapacity);

                int Graded(int least, int most) => Number.Graded(least, most, rank, ranked.Count);
            }
        }
    }

    /// <summary>Appends the price of every city to a file below the data folder.</summary>
    public void WriteTerminals()
    {
        var path = Path.Combine(Device.DataFolder ?? "", PriceListFile);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.AppendAllLines(path, countries.SelectMany(CitiesByPrice)
            .Select(city => FormattableString.Invariant($"{city.country.assetName} --> {city.assetName} ---> {city.price}")));
    }
}
