/*
 * Each shot begins a sample voyage of its own and drives it to the stretch it needs. A tour then
 * keeps that one voyage running while it goes through the conditions, and takes a picture from
 * each view in each of them. The bends shot holds the time of day and sets the curve of the world
 * by hand instead.
 */
using static Coachline.Game.TOD_WeatherManager;

namespace Coachline.Dev;

/// <summary>
/// A real voyage through city and highway at every time of day and in every weather, from outside and from the cab.
/// </summary>
sealed class WorldShots : IShotSet
{
    /// <summary>
    /// The name goes into the picture's name, so two entries must not share one. Arguments left out
    /// take the record's defaults: "noon" is hour 12 with no rain, scattered clouds and clear air.
    /// </summary>
    static readonly Conditions[] All =
    [
        new("dawn", 6),
        new("noon", 12),
        new("dusk", 19),
        new("night", 23),
        new("rain", 15, RainType.Heavy, CloudType.Overcast, AtmosphereType.Storm),
        new("rain-night", 22, RainType.Heavy, CloudType.Broken),
        new("fog", 8, Atmosphere: AtmosphereType.Fog),
        new("snow", 13, RainType.Snow),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("world-city", studio => Tour(studio, "world-city", SampleVoyage.ReachCity)),
        new("world-highway", studio => Tour(studio, "world-highway", SampleVoyage.ReachHighway)),
        new("world-bends", Bends),
    ];

    static void Bends(Studio studio)
    {
        var driver = SampleVoyage.Begin(studio, hour: 16);
        SampleVoyage.ReachHighway(driver);
        var (winding, sliders) = (CurvedWorldAutoValue.ins, CurvedWorldSlider.ins);
        var (x, y) = (winding.maxBendX, winding.maxBendY);
        // Turned off first, so that the automatic winding doesn't compete with the bends set
        // below.
        winding.Disable();
        sliders.BiasX(winding.minBiasX);
        sliders.BiasY(winding.minBiasY);
        // Opposite signs take both axes to their two extremes in two pictures: (-x, y), then (x,
        // -y).
        foreach (var (name, bendX, bendY) in (ReadOnlySpan<(string, float, float)>)[("left-up", -x, y), ("right-down", x, -y)])
        {
            sliders.BendX(bendX);
            sliders.BendY(bendY);
            studio.Snap($"world-bends-{name}");
        }
    }

    static void Tour(Studio studio, string name, Action<TestDriver> reach)
    {
        var driver = SampleVoyage.Begin(studio, hour: 12);
        reach(driver);
        var weather = TOD_WeatherManager.ins;
        // Without a fade, the new weather needn't blend in during the short drive before each
        // picture.
        weather.FadeTime = 0;
        studio.Press(Key.L);
        foreach (var conditions in All)
        {
            weather.sky.Hour = conditions.Hour;
            weather.SetWeather(conditions.Atmosphere, conditions.Clouds, conditions.Rain, randomChange: false);
            foreach (var (view, mode) in SampleVoyage.Views)
            {
                GameManager.ins.carCamera.ChangeCamera(mode);
                // Driving on gives the new camera and weather time to take effect, so each picture
                // is taken a little further along the road.
                driver.DriveFor(1.5f);
                studio.Snap($"{name}-{conditions.Name}-{view}");
            }
        }
    }

    sealed record Conditions(
        string Name,
        float Hour,
        RainType Rain = RainType.None,
        CloudType Clouds = CloudType.Scattered,
        AtmosphereType Atmosphere = AtmosphereType.Clear);
}
