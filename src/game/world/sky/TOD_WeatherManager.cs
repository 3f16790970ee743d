/*
 * Chooses a weather state and eases the sky toward it. RandomWeather or SetWeather stores rain,
 * clouds and atmosphere, and RainEffects switches the effect nodes and raises the rain events at
 * once. Every frame SetTargets turns the three states into target values, and Fade moves the sky,
 * the fog and the rain emitter part of the way there. Start must run first, since most targets are
 * shares of the values it reads from the sky and the emitter.
 */
namespace Coachline.Game;

/// <summary>Draws the weather now and then, and fades the sky, the fog and the rain toward it.</summary>
public sealed class TOD_WeatherManager : Singleton<TOD_WeatherManager>
{
    /// <summary>The scene's fog density in the thickest fog.</summary>
    const float FullFogDensity = 0.01f;

    /// <summary>By <see cref="CloudType"/>.</summary>
    static readonly float[] Coverages = [0, 0.1f, 0.3f, 0.6f, 1];

    /// <summary>By <see cref="AtmosphereType"/>; the brightnesses are shares of the authored ones.</summary>
    static readonly (float CloudBrightness, float Brightness, float Fog)[] Atmospheres =
        [(1, 1, 0), (0.3f, 0.5f, 0.3f), (1, 1, 0.5f), (1, 1, 1)];

    public Sky sky = null!;
    public ParticleEmitter? RainParticleSystem;
    public Node RainEffect = null!;
    public Node SnowEffect = null!;
    public bool randomChange = true;
    public float FadeTime = 10;
    public float ChangeTime = 30;
    public float RainChance = 0.3f;
    public float FogChance = 0.4f;
    public float _changeTime;
    public RainType Rain;
    public CloudType Clouds;
    public AtmosphereType Atmosphere;

    /// <summary>
    /// The maxima are the authored values, read once in Start; the second row holds the current
    /// targets, not what the sky shows.
    /// </summary>
    float cloudOpacityMax, cloudBrightnessMax, atmosphereBrightnessMax, rainEmissionMax;
    float cloudOpacity, cloudCoverage, cloudBrightness, atmosphereFog, atmosphereBrightness, rainEmission;
    RainType previousRain;

    public enum RainType { None, Light, Heavy, Snow }

    public enum CloudType { None, Few, Scattered, Broken, Overcast }

    public enum AtmosphereType { Clear, Storm, Dust, Fog }

    public float GetRainEmission() => RainParticleSystem?.Rate ?? 0;

    public void SetRainEmission(float rate) => RainParticleSystem?.Rate = rate;

    public void SetWeather(AtmosphereType atmosphere, CloudType cloud, RainType rain, bool randomChange)
    {
        (Atmosphere, Clouds, Rain) = (atmosphere, cloud, rain);
        this.randomChange = randomChange;
        // A set weather that still allows random changes lasts a full ChangeTime before the next
        // draw.
        _changeTime = 0;
        RainEffects();
    }

    /// <summary>Never draws snow. Answers a line for the developer's console.</summary>
    public string RandomWeather()
    {
        previousRain = Rain;
        // A passed chance can still draw None, and Snow becomes None below, so at 0.3 about 0.3 *
        // 2/4 = 15% of draws bring rain.
        Rain = Rng.Value <= RainChance ? Draw<RainType>() : RainType.None;
        if (Rain == RainType.Snow)
            Rain = RainType.None;
        Clouds = Draw<CloudType>();
        Atmosphere = Rng.Value <= FogChance ? Draw<AtmosphereType>() : AtmosphereType.Clear;
        RainEffects();
        return $"<b>Rain Type:</b> <color=white>{Rain} </color><b>Cloud Type:</b> <color=white>{Clouds} </color>"
            + $"<b>Atmosphere:</b> <color=white>{Atmosphere}</color>";
    }

    public void RainEffects()
    {
        if (Rain == RainType.Snow)
            (Clouds, Atmosphere) = (CloudType.None, AtmosphereType.Storm);
        RainEffect.SetActive(Rain is RainType.Light or RainType.Heavy);
        SnowEffect.SetActive(Rain == RainType.Snow);

        var events = TOD_EventManager.ins;
        events.isRaining = Rain != RainType.None;
        // Raised on each call while it rains or snows, even if it did before, so listeners must
        // bear repeats.
        if (events.isRaining)
            events.onRaining.Invoke();
        else if (previousRain != RainType.None)
            events.onStopRaining.Invoke();
    }

    protected override void Start()
    {
        cloudOpacityMax = cloudOpacity = sky.CloudOpacity;
        cloudBrightnessMax = cloudBrightness = sky.CloudBrightness;
        atmosphereBrightnessMax = atmosphereBrightness = sky.AtmosphereBrightness;
        // Read before the emission is set to 0 below, or the full rate would be lost and the rain
        // would never show.
        rainEmissionMax = rainEmission = GetRainEmission();
        (cloudCoverage, atmosphereFog) = (sky.CloudCoverage, sky.Fogginess);
        SetRainEmission(0);
        RandomWeather();
    }

    protected override void AfterFrame()
    {
        if (randomChange && (_changeTime += Time.Delta) >= ChangeTime)
        {
            _changeTime = 0;
            RandomWeather();
        }
        SetTargets();
        Fade(FadeTime <= 0 ? 1 : Time.Delta / FadeTime);
    }

    static T Draw<T>() where T : struct, Enum => Enum.GetValues<T>()[Rng.Range(0, Enum.GetValues<T>().Length)];

    void SetTargets()
    {
        // Snow keeps the last target, as its own node is shown in place of the rain effect.
        rainEmission = Rain switch
        {
            RainType.Heavy => rainEmissionMax,
            RainType.Light => rainEmissionMax / 2,
            RainType.None => 0,
            _ => rainEmission,
        };
        cloudOpacity = Clouds == CloudType.None ? 0 : cloudOpacityMax;
        cloudCoverage = Coverages[(int)Clouds];

        // Storm, for example, gives clouds 0.3 and air 0.5 of their authored brightness, and a fog
        // of 0.3, which Fade turns into a density of 0.003.
        var air = Atmospheres[(int)Atmosphere];
        cloudBrightness = air.CloudBrightness * cloudBrightnessMax;
        atmosphereBrightness = air.Brightness * atmosphereBrightnessMax;
        atmosphereFog = air.Fog;
    }

    /// <summary>
    /// Each step covers a share of the remaining distance, so the change slows as it nears the
    /// target: with a FadeTime of 10, about 63% is done after 10 seconds. A FadeTime of zero passes
    /// a share of 1, which reaches the target at once.
    /// </summary>
    void Fade(float share)
    {
        sky.CloudOpacity = Maths.Lerp(sky.CloudOpacity, cloudOpacity, share);
        sky.CloudCoverage = Maths.Lerp(sky.CloudCoverage, cloudCoverage, share);
        sky.CloudBrightness = Maths.Lerp(sky.CloudBrightness, cloudBrightness, share);
        sky.Fogginess = Maths.Lerp(sky.Fogginess, atmosphereFog, share);
        sky.AtmosphereBrightness = Maths.Lerp(sky.AtmosphereBrightness, atmosphereBrightness, share);
        sky.lighting.FogDensity = Maths.Lerp(sky.lighting.FogDensity, atmosphereFog * FullFogDensity, share);
        SetRainEmission(Maths.Lerp(GetRainEmission(), rainEmission, share));
    }
}
