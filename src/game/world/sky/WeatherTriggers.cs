using static Coachline.Game.TOD_WeatherManager;

namespace Coachline.Game;

/// <summary>Sets the weather when the bus first drives in.</summary>
public class TOD_SetWeather : BusTrigger
{
    public bool randomChange;
    public AtmosphereType atmosphere;
    public CloudType cloud;
    public RainType rain;

    protected override void OnBusEntered() => TOD_WeatherManager.ins.SetWeather(atmosphere, cloud, rain, randomChange);
}

/// <summary>Changes the weather for a stretch of road when the bus first drives in.</summary>
public sealed class TriggerWeatherChanger : TOD_SetWeather
{
    public bool playerEnter => triggered;
}

/// <summary>Shows or hides the rain and snow around the bus, as at the mouths of a tunnel.</summary>
public sealed class TriggerWeatherEffect : BusTrigger
{
    public bool effectStatus = true;

    protected override void OnBusEntered() => GameManager.ins.weatherEffects.SetActive(effectStatus);
}
