/*
 * Turns the JSON tables of the catalogue into linked assets and registers a factory for each under
 * a resource path. Register is the entry point and works in order of dependence: currencies, then
 * the countries that refer to them, then the cities that refer to countries. Currencies and
 * countries are built once and shared by reference, whereas a city is built, and a vehicle given
 * its picture, when its factory runs.
 */
namespace Coachline.Content;

/// <summary>Reads the records of "assets/catalogue" and links them to each other and to their pictures.</summary>
public static class Catalogue
{
    sealed record CountryRow(
        int id, string assetName, string code, bool active, float fuelLiterPrice, string currency, string[] allowedCountries);

    /// <summary>
    /// The row holds a country code where AssetCity holds the country itself, so City is handed the
    /// looked-up object as well.
    /// </summary>
    sealed record CityRow(
        int id, string assetName, string country, int price, double latitude, double longtitude, int parkCapacity,
        int passengerCapacity);

    public static void Register(Run run)
    {
        var currencies = Read<AssetCurrency>("currencies");
        // ToDictionary throws if a currency appears twice, which stops the registration here.
        var countries = Countries(currencies.ToDictionary(currency => currency.currency));
        foreach (var currency in currencies)
        {
            // Countries already point to this same object, so they see the icon although it is set
            // after they are built.
            currency.icon = Coins.Of(currency.currency);
            Add(RM.CurrenciesPath, currency.id, () => currency);
        }

        foreach (var country in countries.Values)
            Add(RM.CountriesPath, country.id, () => country);
        // The country is looked up inside the factory, so an unknown code throws when the city is
        // made and not during Register.
        foreach (var row in Read<CityRow>("cities"))
            Add(RM.CitiesPath, row.id, () => CityRoads.Assign(City(row, countries[row.country])));
        foreach (var model in Read<AssetVehicle>("vehicles"))
            Add(RM.VehiclesPath, model.id, () => WithPicture(model));
        Flags.Register();
        Resources.Register("Managers/AvatarManager", () => new Node(nameof(AvatarManager)).With(new AvatarManager
        {
            dontDestroy = true,
            avatarsFemale = Portraits.Female(),
            avatarsMale = Portraits.Male(),
            logos = Logos.All(),
        }));
        Resources.Register(
            GameSettings.ResourcePath, () => AssetFiles.Json<GameSettings>("catalogue/settings.json").WithLowMaterials());
    }

    static T[] Read<T>(string name) => AssetFiles.Json<T[]>($"catalogue/{name}.json");

    // Resources are listed by path, so the padded id keeps the catalogue's order.
    static void Add(string folder, int id, Func<AssetBase> make) =>
        Resources.Register(FormattableString.Invariant($"{folder}/{id:D3}"), make);

    static Dictionary<string, AssetCountry> Countries(Dictionary<string, AssetCurrency> currencies)
    {
        // Works in two passes, because a country may allow one that comes later in the table. An
        // unknown currency or country code throws. Company names are read just for active
        // countries, with line breaks made uniform and the ends trimmed.
        var rows = Read<CountryRow>("countries");
        var countries = rows.ToDictionary(row => row.code, row => new AssetCountry
        {
            id = row.id,
            assetName = row.assetName,
            code = row.code,
            active = row.active,
            fuelLiterPrice = row.fuelLiterPrice,
            currency = currencies[row.currency],
            companyNames = row.active ? AssetFiles.Text($"names/companies/{row.code}.txt").ReplaceLineEndings("\n").Trim() : "",
        });
        foreach (var row in rows)
            countries[row.code].allowedCountries = [.. row.allowedCountries.Select(code => countries[code])];
        return countries;
    }

    static AssetCity City(CityRow row, AssetCountry country) => new()
    {
        id = row.id,
        assetName = row.assetName,
        country = country,
        price = row.price,
        latitude = row.latitude,
        longtitude = row.longtitude,
        parkCapacity = row.parkCapacity,
        passengerCapacity = row.passengerCapacity,
    };

    static AssetVehicle WithPicture(AssetVehicle model)
    {
        // Writes to the model that was read from the table, not to a copy.
        model.sprite = Resources.Load<Sprite>("Vehicles/Pictures/" + model.resourceName);
        return model;
    }
}
