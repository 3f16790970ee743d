/*
 * Assembles the tree of nodes that surrounds the drive. The sky is created first, because the
 * weather, the clock and the time-of-day events hold a reference to it; the weather manager comes
 * next, because its rain and snow nodes go under a holder that is also handed to the caller.
 * Bending adds a separate branch whose components share one WorldBend.
 */
namespace Coachline.Content;

/// <summary>What surrounds the road in the driving scene: sky, time of day, weather and the bending of the world.</summary>
public static class Outdoors
{
    /// <summary>Metres that the main camera sees on the top tier; the haze is complete there.</summary>
    public const float ViewDistance = 520;

    /// <param name="weatherEffects">Holds the falling rain and snow.</param>
    public static Node Build(out Node weatherEffects)
    {
        var skyNode = Sky.Create(out var sky);
        // This one emitter is used twice below: as the manager's particle system and as the
        // component on the rain node. Two separate emitters would leave the manager holding one
        // that isn't in the scene.
        var rain = Rain();
        var weather = new TOD_WeatherManager
        {
            sky = sky,
            RainParticleSystem = rain,
            RainEffect = new Node("Rain").With(rain).Inactive(),
            SnowEffect = new Node("Snow").With(Snow()).Inactive(),
            ChangeTime = 90,
        };
        // Rain and snow both start inactive under this holder, and WeatherAroundCamera sits on the
        // holder, so it covers them both.
        weatherEffects = new Node("WeatherEffects", weather.RainEffect, weather.SnowEffect).With(new WeatherAroundCamera());
        sky.light.Node.Add(new ProjectTypeShadowControl());

        return new Node(
            "Outdoors",
            skyNode.With(new TOD_Time { sky = sky, UseDeviceDate = true }, new TierQualityLimit()),
            new Node("TimeOfDay").With(new TOD_EventManager { sky = sky }, new TOD_LightMapSwitch()),
            new Node("Weather", weatherEffects).With(weather, new GroundWeather { weather = weather }),
            Bending(),
            new Node("QualityOptimizer").With(new QualityOptimizer { optimizeOnStart = true, cameraSetting = new(320, 420) }));
    }

    static Node Bending()
    {
        // The winding and the slider both take this object as their controller, so they act on the
        // same bend.
        var bend = new WorldBend();
        var winding = new CurvedWorldAutoValue
        {
            controller = bend,
            trigger = new Node("CurvedWorldTrigger")
                .With(new BoxCollider { Size = new Vector3(60, 20, 2), IsTrigger = true }, new CurvedWorldTrigger()),
            effectSpeedMultiplier = 4.8f,
            minStraightTime = 4,
            maxStraightTime = 10,
            minBendX = 1.2f,
            maxBendX = 2.6f,
            minBiasX = 25,
            maxBiasX = 40,
            minBendY = 0.6f,
            maxBendY = 1.6f,
            minBiasY = 30,
            maxBiasY = 50,
        };
        return new Node("CurvedWorld").With(bend, winding, new CurvedWorldSlider { controller = bend });
    }

    /// <summary>At its heaviest.</summary>
    static ParticleEmitter Rain() => new()
    {
        Rate = 2400,
        Lifetime = 1.2f,
        Volume = new Vector3(26, 14, 26),
        Wraps = true,
        Velocity = new Vector3(1.2f, -14, 0),
        Scatter = new Vector3(0.4f, 2, 0.4f),
        Size = 0.012f,
        Streak = 0.04f,
        ClearRadius = 2.8f,
        Color = Color.Hex(0xE4EEFA, 0.5f),
    };

    /// <summary>
    /// At 1300 a second for 3 seconds about 3900 flakes are alive at once, against 2400 × 1.2 =
    /// 2880 raindrops. A flake falls only about 5.4 metres in its life.
    /// </summary>
    static ParticleEmitter Snow() => new()
    {
        Rate = 1300,
        Lifetime = 3,
        Volume = new Vector3(26, 12, 26),
        Wraps = true,
        Velocity = new Vector3(0.5f, -1.8f, 0),
        Scatter = new Vector3(0.4f),
        Flutter = 0.6f,
        Size = 0.055f,
        Streak = 0.012f,
        ClearRadius = 2.8f,
        Color = Color.White.WithAlpha(0.95f),
    };
}
