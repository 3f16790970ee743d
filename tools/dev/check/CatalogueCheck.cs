/*
 * Tests the content tables in four groups, namely countries, city names, routes and game settings,
 * and gathers the lines of all four in one list. The tables are read through RM and GameSettings,
 * so the session passed in is not used. Routes, which lists the city pairs a voyage may join, also
 * feeds BalanceCheck.
 */
namespace Coachline.Dev;

/// <summary>The countries, cities and settings tables hold what the company screens count on.</summary>
public sealed class CatalogueCheck : IContentCheck
{
    const int LeastCities = 6;
    const int LeastRivals = 20;
    const int LeastRouteKm = 110;
    const int SecondsPerDay = 24 * 3600;

    /// <summary>
    /// Pairs are ordered: A to B and B to A are separate routes, and each is kept only if the
    /// start's country can reach the end's.
    /// </summary>
    public static IEnumerable<(AssetCity From, AssetCity To)> Routes() =>
        from start in RM.GetCities()
        from end in RM.GetCities()
        where start != end && start.country.CanReach(end.country)
        select (start, end);

    public IEnumerable<string> Faults(GameSession game) =>
        [.. RM.GetCountries().SelectMany(CountryFaults), .. CityFaults(), .. RouteFaults(), .. TableFaults(GameSettings.Load())];

    static IEnumerable<string> CountryFaults(AssetCountry country)
    {
        if (country.GetFlag() is null || country.currency.icon is null)
            yield return $"{country.code} lacks its flag or its coin";
        if (Terms.Languages.Any(language => !Terms.TableOf(language).ContainsKey("Country." + country.code)))
            yield return $"{country.code} is not named in every language";
        // Compares two truths, so it reports both a default country whose id is not 0 and another
        // country whose id is 0.
        if (country.id == 0 != (country.code == AssetCountry.DefaultCode))
            yield return $"{country.code}: id 0 belongs to the default country alone";
        // An inactive country still needs its flag, coin, names and id, but no rivals or cities.
        if (!country.active)
            yield break;

        // Blank and repeated names do not count towards the minimum.
        if (country.companyNames.ReadFromText().Where(name => name.Length > 0).Distinct().Count() < LeastRivals)
            yield return $"{country.code} has fewer than {LeastRivals} rival companies";

        var cities = RM.GetCities().Where(city => city.country == country).OrderBy(city => city.price).ToList();
        // The distance is tested only when there are enough cities, which also keeps the first two
        // indexes in range. These are the two cheapest cities, and exactly 80 or 200 km passes.
        if (cities.Count < LeastCities)
            yield return $"{country.code} has fewer than {LeastCities} cities";
        else if (Distance.Between(cities[0], cities[1]) is (< 80 or > 200) and var km)
            yield return $"{country.code}: a new company's first route is {km} km long";
    }

    // Road signs and route names are searched and split as plain text.
    static IEnumerable<string> CityFaults() =>
        from city in RM.GetCities()
        where city.assetName.Contains(',')
            || RM.GetCities().Any(other => other != city && other.assetName.Contains(city.assetName))
        select $"the name {city.assetName} holds a comma or lies inside another";

    static IEnumerable<string> RouteFaults()
    {
        var settings = GameSettings.Load();
        foreach (var (from, to) in Routes())
        {
            var (km, route) = (Distance.Between(from, to), $"{from.assetName}-{to.assetName}");
            var band = settings.ticketPrices.BandFor(km);
            // The band's own limits are compared as well, so a band returned for a distance
            // outside it counts as a fault. Both limits belong to the band.
            if (km < band.minDistance || km > band.maxDistance)
                yield return $"{route} has no ticket band";
            if (km < LeastRouteKm)
                yield return $"{route} is too short to be driven within its delivery time";
            // A duration of exactly 86,400 seconds, a full day, is already too long.
            if (Jobs.DurationOf(km, settings) >= SecondsPerDay)
                yield return $"{route} takes longer than its duration label can show";
        }
    }

    static IEnumerable<string> TableFaults(GameSettings settings)
    {
        var waits = settings.waitTimes.times;
        // Each row must start one above the end of the row before: 0 to 4 may be followed by 5 to
        // 9, while a start at 6 leaves a gap and one at 4 overlaps. The first row must start at 0.
        if (waits[0].minVoyage != 0 || waits.Zip(waits.Skip(1)).Any(pair => pair.Second.minVoyage != pair.First.maxVoyage + 1))
            yield return "the wait rows do not run from 0 upward without a gap";
        if (GameSettings.Level.Reached(settings.companyLevels, Player.moneyAtBegining, 1) is not null)
            yield return "a new company would rise a level at once";
        // Levels are matched to buildings by count, so a highest level of 5 needs at least five
        // head offices.
        if (settings.companyLevels.Max(row => row.level) > HeadOffices.All().Length)
            yield return "a company level has no building";
    }
}
