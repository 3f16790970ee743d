namespace Coachline.Engine;

public enum LightKind
{
    Point,
    Spot,

    /// <summary>The sun or the moon; only the brightest one counts.</summary>
    Directional,

    /// <summary>A lamp whose pool of light is painted into the night lightmap, and costs nothing to draw.</summary>
    Baked,
}

public enum LightShadows
{
    None,
    Soft,
}

/// <summary>
/// Shines along its node's +Z, or all round. Of the point and spot lights, the few nearest the camera are drawn.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a surface that faces the light from close by shows about its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which it has faded out.</summary>
    public float Range { get; set; } = 15;

    /// <summary>Degrees across a spot light's cone.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>Only a directional light casts any.</summary>
    public LightShadows Shadows { get; set; } = LightShadows.Soft;

    protected override void OnEnabled()
    {
        if (Kind != LightKind.Baked)
            RenderWorld.Current.Lights.Add(this);
    }

    protected override void OnDisabled() => RenderWorld.Current.Lights.Remove(this);
}
