using static Coachline.Game.TOD_WeatherManager;

namespace Coachline.Content;

/// <summary>Weather that belongs to a place. It is there on some voyages, and gives way to the next random draw.</summary>
public static class LocalWeather
{
    const float Chance = 0.35f;

    public static void MountainSnow(this Site site) =>
        site.Place(default, () => Front("Snowfall", new TOD_SetWeather { rain = RainType.Snow, randomChange = true }));

    public static void WaterMist(this Site site) => site.Place(default, () => Front(
        "Mist", new TriggerWeatherChanger { atmosphere = AtmosphereType.Fog, cloud = CloudType.Few, randomChange = true }));

    /// <summary>It spans the length of the piece, so it is met at the near end from either side.</summary>
    static Node Front(string name, Component change)
    {
        var reach = new BoxCollider { IsTrigger = true, Size = new Vector3(60, 30, Site.PieceLength) };
        var front = new Node("Front").With(change, reach).Inactive();
        return new Node(name, front).With(new ActivateChance { activateChance = Chance, myObject = front });
    }
}
