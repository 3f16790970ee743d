/*
 * Estimates road length from two coordinates: the haversine formula gives the great circle, and a
 * fixed percentage is added for bends. Between is the short way in for cities and gives rounded
 * kilometres.
 */
namespace Coachline.Game;

/// <summary>A place on the globe, in degrees.</summary>
public readonly record struct LatLng(double Latitude, double Longitude)
{
    public LatLng(AssetCity city) : this(city.latitude, city.longtitude) { }
}

/// <summary>Road distances, estimated from the great circle.</summary>
public static class Distance
{
    public enum DistanceUnit
    {
        Miles,
        Kilometers,
    }

    // What the bends of a real road add.
    public const double AddEvery100Km = 30;
    public const double AddEvery100Mile = 30;

    const double EarthRadiusKm = 6371;
    const double EarthRadiusMiles = 3960;

    public static int Between(AssetCity from, AssetCity to) =>
        Number.ToInt(HaversineDistance(new LatLng(from), new LatLng(to), DistanceUnit.Kilometers));

    public static double HaversineDistance(LatLng pos1, LatLng pos2, DistanceUnit unit)
    {
        var (radius, detour) = unit == DistanceUnit.Kilometers
            ? (EarthRadiusKm, AddEvery100Km)
            : (EarthRadiusMiles, AddEvery100Mile);
        // The formula works with the sines of half the angles between the two places.
        var northward = Math.Sin(Number.ToRadians(pos2.Latitude - pos1.Latitude) / 2);
        var eastward = Math.Sin(Number.ToRadians(pos2.Longitude - pos1.Longitude) / 2);
        var haversine = northward * northward
            + Math.Cos(Number.ToRadians(pos1.Latitude)) * Math.Cos(Number.ToRadians(pos2.Latitude)) * eastward * eastward;
        // Rounding can lift the root just above 1 for places on opposite sides of the globe, where
        // Asin would give NaN.
        var direct = radius * 2 * Math.Asin(Math.Min(1, Math.Sqrt(haversine)));
        // A direct 200 km becomes 200 + 200 / 100 * 30 = 260 km.
        return direct + direct / 100 * detour;
    }
}
