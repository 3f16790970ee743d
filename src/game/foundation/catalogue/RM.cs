/*
 * Turns ids, folder names and country codes into resource paths and loads what lies there. Whole
 * catalogues come from a folder path, single pictures, textures and prefabs from a path composed
 * of a prefix and a key. The lookups by id load the full list and search it on each call, so a
 * caller with many ids does better to hold the array.
 */
namespace Coachline.Game;

/// <summary>Knows under which resource path everything authored is found. A missing resource is null.</summary>
public static partial class RM
{
    public const string VehiclesPath = "Vehicles/Vehicle";
    public const string CountriesPath = "Countries";
    public const string CitiesPath = "Cities";
    public const string CurrenciesPath = "Currencies";
    /// <summary>
    /// Ends in a slash because the country code is appended directly.
    /// </summary>
    public const string FlagsPath = "Textures/Flag/";

    /// <summary>
    /// Sorting by id keeps the order independent of the order of loading.
    /// </summary>
    public static AssetVehicle[] GetAllVehicles() =>
        [.. Resources.LoadAll<AssetVehicle>(VehiclesPath).OrderBy(model => model.id)];

    public static AssetVehicle? GetVehicle(int assetId) => Array.Find(GetAllVehicles(), model => model.id == assetId);

    public static Node? GetVehiclePrefab(AssetVehicle asset) =>
        Resources.Load<Node>("Vehicles/VehiclePrefabs/" + asset.resourceName);

    public static AssetCountry[] GetCountries() => Resources.LoadAll<AssetCountry>(CountriesPath);

    public static AssetCity[] GetCities() => Resources.LoadAll<AssetCity>(CitiesPath);

    public static AssetCity? GetCity(int cityId) => Array.Find(GetCities(), city => city.id == cityId);

    public static AssetCurrency[] GetCurrencies() => Resources.LoadAll<AssetCurrency>(CurrenciesPath);

    /// <summary>
    /// The folder name appears twice: "Bus" with id 2 loads
    /// "Vehicles/VehicleSkinTextures/Bus/Bus2". Invariant formatting keeps the path the same under
    /// each device culture.
    /// </summary>
    public static Texture? GetSkinTexture(string folderName, int id) =>
        Resources.Load<Texture>(FormattableString.Invariant($"Vehicles/VehicleSkinTextures/{folderName}/{folderName}{id}"));

    /// <summary>
    /// A paint multiplies the skin, so a painted coach wears the first skin in greys, which stay clean under it.
    /// </summary>
    public static Texture? GetSkinTexture(string folderName, int id, Color paint) => id == 0 && paint != Color.White
        ? Resources.Load<Texture>($"Vehicles/VehicleSkinTextures/{folderName}/Undercoat")
        : GetSkinTexture(folderName, id);

    public static Sprite? GetSkinPicture(string folderName, int id) =>
        Resources.Load<Sprite>(FormattableString.Invariant($"Vehicles/SkinPictures/{folderName}/{id}"));

    public static Sprite? GetFlag(string countryCode) => Resources.Load<Sprite>(FlagsPath + countryCode);

    /// <summary>
    /// Nothing is put between the two parts, so the path must bring its own slash or file prefix.
    /// </summary>
    public static Texture? GetTexture(string countryCode, string resourcePath) =>
        Resources.Load<Texture>(resourcePath + countryCode);
}
