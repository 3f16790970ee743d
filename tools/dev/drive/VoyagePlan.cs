namespace Coachline.Dev;

/// <summary>What a test voyage is to be: two cities, a bus model and the hour of departure.</summary>
public sealed record VoyagePlan(int FromCity, int ToCity, int Bus, int Hour)
{
    /// <summary>Draws from the seed whatever is not given. Needs a run, for the catalogues.</summary>
    public static VoyagePlan Draw(int seed, int? fromCity = null, int? toCity = null, int? bus = null, int? hour = null)
    {
        var random = new Random(seed);
        var cities = RM.GetCities().Where(city => city.country.active).ToList();
        var routes = (from start in cities
                      from end in cities
                      where start != end && start.country.CanReach(end.country)
                      where start.id == (fromCity ?? start.id) && end.id == (toCity ?? end.id)
                      select (start.id, end.id)).ToList();
        var models = RM.GetAllVehicles().Where(model => model.id == (bus ?? model.id)).ToList();
        if (routes.Count == 0 || models.Count == 0 || hour is < 0 or > 23)
            throw new UsageException("There is no such route, bus or hour.");
        var (startId, endId) = routes[random.Next(routes.Count)];
        return new VoyagePlan(startId, endId, models[random.Next(models.Count)].id, hour ?? random.Next(24));
    }

    /// <summary>Saves the profile of a company that owns what the voyage needs.</summary>
    public void FoundCompany()
    {
        var start = RM.GetCity(FromCity)!;
        // A company may only set out from a country in which it has two terminals.
        var neighbour = RM.GetCities().First(city => city.country == start.country && city != start);
        foreach (var city in (AssetCity[])[start, RM.GetCity(ToCity)!, neighbour])
        {
            Player.AddCountry(city.country.id);
            if (Player.GetTerminal(city.id) is null)
                Player.AddTerminal(Terminals.NewTerminal(city));
        }
        if (Player.GetVehicleCount(Bus) == 0 && RM.GetVehicle(Bus) is { } model)
            Player.AddVehicle(Bus, model.colorID, model.wheelID, model.decalID, model.skinID);
        Player.SelectVehicle(Player.Instance.Vehicles.First(vehicle => vehicle.assetId == Bus).id);
    }
}
