using static Coachline.Game.TOD_WeatherManager;

namespace Coachline.Game;

/// <summary>Sets the weather when the bus first drives in.</summary>
public sealed class TOD_SetWeather : Component
{
    public bool randomChange;
    public AtmosphereType atmosphere;
    public CloudType cloud;
    public RainType rain;
    public bool triggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsFirstBus(ref triggered))
            TOD_WeatherManager.ins.SetWeather(atmosphere, cloud, rain, randomChange);
    }
}

/// <summary>Changes the weather for a stretch of road when the bus first drives in.</summary>
public sealed class TriggerWeatherChanger : Component
{
    public bool playerEnter;
    public bool randomChange;
    public AtmosphereType atmosphere;
    public CloudType cloud;
    public RainType rain;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsFirstBus(ref playerEnter))
            TOD_WeatherManager.ins.SetWeather(atmosphere, cloud, rain, randomChange);
    }
}

/// <summary>Shows or hides the rain and snow around the bus, as at the mouths of a tunnel.</summary>
public sealed class TriggerWeatherEffect : Component
{
    public bool effectStatus = true;
    public bool triggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsFirstBus(ref triggered))
            GameManager.ins.weatherEffects.SetActive(effectStatus);
    }
}
