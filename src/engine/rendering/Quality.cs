namespace Coachline.Engine;

/// <summary>What one level of quality spends on the picture.</summary>
/// <param name="ShadowMapSize">Texels along a side, doubled where there is time to multisample; 0 for no shadows.</param>
/// <param name="DetailPixels">Things smaller than this on the screen are left out.</param>
public sealed record QualityLevel(string Name, int ShadowMapSize, bool AntiAliasing, bool Bloom, int Lights, float DetailPixels)
{
    /// <summary>The share of the window's width and height at which the world is drawn; screens stay sharp.</summary>
    public float Resolution { get; init; } = 1;

    /// <summary>Spends on fine edges even without a graphics card, where the scene allows.</summary>
    public bool IsLavish { get; init; }
}

/// <summary>The level of quality at which the run is drawn.</summary>
public static class Quality
{
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        // Without a graphics card, smoothing the window's edges would cost the lowest level a millisecond of every frame.
        new("Fastest", 0, false, false, 1, 10) { Resolution = 0.8f },
        new("Fast", 0, true, false, 2, 8),
        new("Simple", 1024, true, false, 3, 6),
        new("Good", 1024, true, true, 4, 5),
        new("Beautiful", 1280, true, true, 4, 4),
        new("Fantastic", 1536, true, true, 4, 3) { IsLavish = true },
    ];

    public static int Level
    {
        get => Run.Current.State<Choice>().Level;
        set => Run.Current.State<Choice>().Level = Math.Clamp(value, 0, Levels.Count - 1);
    }

    /// <summary>The chosen level, as far as the scene allows it.</summary>
    public static QualityLevel Current => Levels[Math.Clamp(SceneLighting.Current.QualityLimit, 0, Level)];

    sealed class Choice
    {
        public int Level = Levels.Count - 1;
    }
}
