namespace Coachline.Game;

/// <summary>Lets the rain wet the roads and the snow settle on the verges, and both go again.</summary>
public sealed class GroundWeather : Component
{
    public TOD_WeatherManager weather = null!;

    protected override void AfterFrame()
    {
        var (lighting, rain) = (weather.sky.lighting, weather.Rain);
        var step = weather.FadeTime <= 0 ? 1 : Time.Delta / weather.FadeTime;
        lighting.Wetness = Maths.MoveTowards(lighting.Wetness, rain == TOD_WeatherManager.RainType.None ? 0 : 1, step);
        lighting.SnowCover = Maths.MoveTowards(lighting.SnowCover, rain == TOD_WeatherManager.RainType.Snow ? 1 : 0, step);
        weather.sky.Precipitation = lighting.Wetness;
    }
}
