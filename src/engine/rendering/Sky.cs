namespace Coachline.Engine;

/// <summary>
/// The open sky at a date and hour, with its weather. It aims the sun or moon and colours the scene's lighting.
/// </summary>
public sealed class Sky : Component
{
    const float Sunrise = 5.6f;
    const float Sunset = 19.6f;

    /// <summary>
    /// Degrees above the horizon at noon, and the least from which light is let fall so that shadows stay short.
    /// </summary>
    const float HighestSun = 56;
    const float LowestLight = 17;

    /// <summary>
    /// The headings of sunrise and sunset. The sun passes behind a driver bound for +Z and sets ahead, on the left.
    /// </summary>
    const float SunriseHeading = 35;
    const float SunsetHeading = 328;

    static readonly Color Earth = new(0.84f, 0.77f, 0.66f);
    static readonly Color Snow = new(0.92f, 0.93f, 0.96f);

    public SceneLighting lighting = null!;
    public Light light = null!;

    public DateTime DateTime { get; set; } = new(2025, 6, 14, 12, 0, 0);

    public float Hour
    {
        get => (float)DateTime.TimeOfDay.TotalHours;
        set => DateTime = DateTime.Date.AddHours(value);
    }

    public bool IsDay => Hour is >= Sunrise and < Sunset;
    public bool IsNight => !IsDay;

    public float CloudOpacity { get; set; } = 1;
    public float CloudCoverage { get; set; } = 0.3f;
    public float CloudBrightness { get; set; } = 1;
    public float Fogginess { get; set; }
    public float AtmosphereBrightness { get; set; } = 1;

    /// <summary>0..1. Rain and snow dull the sky whatever its clouds.</summary>
    public float Precipitation { get; set; }

    public Vector3 SunDirection => OnArc((Hour - Sunrise) / (Sunset - Sunrise));
    public Vector3 MoonDirection => Direction(-25 + 50 * NightProgress, 15 + 12 * MathF.Sin(MathF.PI * NightProgress));

    public Color CloudLight { get; private set; }
    public Color CloudShade { get; private set; }

    /// <summary>How much of the sun, moon and stars the weather lets through.</summary>
    public float Clarity { get; private set; }

    float NightProgress => Maths.Repeat(Hour - Sunset + 1, 24) / (26 - Sunset + Sunrise);

    /// <summary>A node that holds a sky with its lighting and its light.</summary>
    public static Node Create(out Sky sky)
    {
        sky = new Sky { lighting = new SceneLighting(), light = new Light { Kind = LightKind.Directional } };
        sky.lighting.Sky = sky;
        return new Node("Sky", new Node("Sun").With(sky.light)).With(sky.lighting, sky);
    }

    protected override void Start() => Apply();

    protected override void AfterFrame() => Apply();

    static Vector3 Direction(float heading, float elevation) => Rotations.Euler(-elevation, heading, 0).Rotate(Vector3.UnitZ);

    static Vector3 OnArc(float progress, float lowest = -90) =>
        Direction(
            SunriseHeading + (SunsetHeading - SunriseHeading) * progress,
            MathF.Max(lowest, HighestSun * MathF.Sin(MathF.PI * Math.Clamp(progress, -0.4f, 1.4f))));

    static Color Greyed(Color color, float amount)
    {
        var level = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
        return Color.Lerp(color, new Color(level * 0.96f, level, level * 1.06f), amount);
    }

    void Apply()
    {
        var mood = SkyMood.At(Hour);
        var overcast = MathF.Max(Maths.SmoothStep(0.55f, 1, CloudCoverage) * CloudOpacity, Precipitation);
        var storm = Maths.Clamp01(2 * (1 - AtmosphereBrightness));
        var murk = Maths.Clamp01(MathF.Max(MathF.Max(0.75f * overcast, 0.9f * storm), Fogginess));
        var gloom = 1 - 0.2f * storm * (1 - 0.6f * mood.Night) * (1 - 0.8f * lighting.SnowCover);
        Clarity = 1 - murk;

        lighting.Horizon = Greyed(mood.Horizon, 0.8f * murk).Shade(gloom);
        lighting.Zenith = Color.Lerp(mood.Zenith, lighting.Horizon.Shade(0.8f + 0.15f * Fogginess), murk);
        lighting.SunGlow = mood.Glow.Shade(1 - 0.8f * murk);

        // The eye opens up under a dull sky, and snow throws light back from below.
        var dullness = murk * (1 - mood.Night);
        lighting.SkyLight = Greyed(mood.Fill, 0.5f * dullness).Shade((1 + 0.22f * dullness + 0.1f * lighting.SnowCover) * gloom);
        lighting.GroundLight = lighting.SkyLight * Color.Lerp(Earth, Snow, lighting.SnowCover);
        lighting.Night = mood.Night;

        var cloudLevel = Maths.Lerp(0.5f, 1, CloudBrightness);
        CloudLight = Color.Lerp(mood.Cloud, lighting.Horizon, 0.7f * murk).Shade(cloudLevel);
        CloudShade = Color.Lerp(Color.Lerp(lighting.Zenith, lighting.Horizon, 0.55f), CloudLight, 0.25f)
            .Shade(0.88f * cloudLevel);

        // The table dims the light to nothing at the hours when it passes between sun and moon.
        var sunlit = Hour is > SkyMood.FirstLight and < SkyMood.LastLight;
        light.Node.Rotation =
            Rotations.Look(-(sunlit ? OnArc((Hour - Sunrise) / (Sunset - Sunrise), LowestLight) : MoonDirection));
        light.Color = Greyed(mood.Light, 0.5f * murk);
        light.Intensity = mood.Intensity * (1 - 0.85f * murk);
    }
}
