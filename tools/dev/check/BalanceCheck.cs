/*
 * Computes what voyages pay with the game's own price bands, fuel prices and bonus, and reports
 * where a new company would earn too little or grow at the wrong pace. Faults first tries the
 * starter bus with few passengers on every route from CatalogueCheck, then compares single prices,
 * then counts the drives to a second bus in each active country. Pay supplies the income for both
 * the routes and the countries.
 */
namespace Coachline.Dev;

/// <summary>Salaries, fees, ticket bands and prices let a new company earn and grow.</summary>
public sealed class BalanceCheck : IContentCheck
{
    /// <summary>What even the worst sales of an own drive at the middle price must leave.</summary>
    const int GoodPay = 2500;

    /// <summary>The star bonus is the larger part of what an own drive pays.</summary>
    static readonly int[] UsualStars = [3, 4, 5];

    public IEnumerable<string> Faults(GameSession game)
    {
        // The session comes without a scene, so the menu is opened before Drivers.ins and Jobs.ins
        // are read.
        game.OpenMenu();
        var buses = RM.GetAllVehicles();
        var (starter, drivers) = (buses[0], Drivers.ins.GetDrivers());
        // Halfway between a half-full and a full bus: a capacity of 40 gives (20 + 40) / 2 = 30.
        var fewestTickets = (starter.passengerCapacity / 2 + starter.passengerCapacity) / 2;
        var dearestCatering = Jobs.MaxCaterings * Jobs.CateringPortions * (int)Jobs.ins.caterings.Max(item => item.price);
        foreach (var (from, to) in CatalogueCheck.Routes())
        {
            var pay = Pay(from, to, starter, fewestTickets);
            if (pay < GoodPay)
                yield return $"{from.assetName}-{to.assetName} pays only {pay} on an own drive";
            if (pay <= drivers.Min(driver => driver.salary) + dearestCatering)
                yield return $"{from.assetName}-{to.assetName} may pay nothing with the cheapest driver";
        }

        if (drivers.Min(driver => driver.comission) > Player.moneyAtBegining)
            yield return "a new company cannot afford a driver";
        if (Jobs.ins.caterings.Any(item => item.price < 1))
            yield return "a catering price would show as 0";
        // Each list is tested on its own, and as many names as drivers is already too few.
        if (new[] { Drivers.ins.txtFemaleNames,
            Drivers.ins.txtMaleNames }.Any(names => names.ReadFromText().Count <= drivers.Count))
            yield return "a list of driver names is shorter than the pool";

        foreach (var country in RM.GetCountries().Where(country => country.active))
        {
            // Cheapest first, so the sample route joins the two cheapest cities. An active country
            // therefore needs at least two.
            var home = RM.GetCities().Where(city => city.country == country).OrderBy(city => city.price).ToList();
            // Midway between the fewest tickets and one seat short of full: with 40 seats, (30 +
            // 39) / 2 = 34.
            var usualPay = Pay(home[0], home[1], starter, (fewestTickets + starter.passengerCapacity - 1) / 2);
            foreach (var stars in UsualStars)
            {
                var perDrive = usualPay + UIGameSuccess.Bonus(usualPay, stars);
                // The float division keeps the fraction for the ceiling: 10,000 still missing at
                // 3,000 a drive is 3.33, so 4 drives.
                var drives = MathF.Ceiling((buses.Min(bus => bus.price) - Player.moneyAtBegining) / (float)perDrive);
                if (drives is < 3 or > 5)
                    yield return $"{country.code}: a second bus takes {drives} drives of {stars} stars, not about four";
            }
        }
    }

    static int Pay(AssetCity from, AssetCity to, AssetVehicle bus, int tickets)
    {
        var km = Distance.Between(from, to);
        return new Player.Voyage
        {
            passengerCount = tickets,
            ticketPrice = GameSettings.Load().ticketPrices.BandFor(km).MiddlePrice,
            fuelPrice = Jobs.FuelPriceOf(km, bus, from.country),
        }.GetTotalIncome();
    }
}
