namespace Coachline.Engine;

/// <summary>The light, haze and backdrop that surround a scene. Outdoors a <see cref="Sky"/> keeps it up to date.</summary>
public sealed class SceneLighting : Component
{
    public static SceneLighting Current => RenderWorld.Current.Lighting;

    /// <summary>The fill light on surfaces that face up.</summary>
    public Color SkyLight { get; set; } = new(0.62f, 0.68f, 0.8f);

    /// <summary>The fill light on surfaces that face down.</summary>
    public Color GroundLight { get; set; } = new(0.48f, 0.46f, 0.43f);

    /// <summary>Straight overhead in the backdrop and in reflections.</summary>
    public Color Zenith { get; set; } = Color.Hex(0x3478D4);

    /// <summary>Level with the eye in the backdrop and in reflections, and so the colour of the haze.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xC3DCF0);

    /// <summary>Added to the horizon on the sun's side.</summary>
    public Color SunGlow { get; set; } = Color.Black;

    /// <summary>The share of light lost to fog in each metre. Haze hides the far end of the view even without any.</summary>
    public float FogDensity { get; set; }

    /// <summary>0 by day and 1 after dark: lamps and windows shine by it.</summary>
    public float Night { get; set; }

    public float Wetness { get; set; }
    public float SnowCover { get; set; }

    /// <summary>How strongly bright lamps bleed into their surroundings.</summary>
    public float Bloom { get; set; } = 1;

    /// <summary>Glossy things mirror rows of ceiling lamps rather than a landscape.</summary>
    public bool Indoors { get; set; }

    /// <summary>Metres ahead of the camera within which the sun casts shadows; less makes them sharper.</summary>
    public float ShadowDistance { get; set; } = 60;

    /// <summary>The highest <see cref="Quality"/> level at which this scene is drawn.</summary>
    public int QualityLimit { get; set; } = int.MaxValue;

    /// <summary>Adds the sun, moon, stars and clouds to the backdrop.</summary>
    public Sky? Sky { get; set; }

    protected override void OnEnabled() => RenderWorld.Current.Lightings.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Lightings.Remove(this);
}
