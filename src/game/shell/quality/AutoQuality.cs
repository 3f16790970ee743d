namespace Coachline.Game;

/// <summary>
/// Scores the hardware at boot, and keeps the quality tier: the player's choice, or else the one the score earns.
/// </summary>
public sealed class AutoQuality : Singleton<AutoQuality>
{
    public const int LowTier = 0;
    public const int MediumTier = 1;

    // What earns one point in each part of the score.
    public int CPU = 4;
    public int VRAM = 1024;
    public int RAM = 2048;
    public int Shader = 30;
    public int Pixel = 1250000;

    public float scoreCPU, scoreVRAM, scoreRAM, scoreShader, scorePixel, scoreHardware;
    public bool isDebug = true;
    public float scoreSystem;
    public int valueAuto = -1;
    public int valueCurrent = -1;
    public bool applyExpensive;
    public int maxQualityForPcs = 5;
    public InfoQuality[] infoQuality = [];
    public string key = "xQuality";

    /// <summary>Raised whenever the current tier changes.</summary>
    public static event Action onRefresh
    {
        add => Run.Current.State<Listeners>().All += value;
        remove => Run.Current.State<Listeners>().All -= value;
    }

    /// <summary>Whether scenes are to thin themselves out, because of the tier or because a scene is testing that.</summary>
    public static bool IsLow => ins is { valueCurrent: LowTier } || QualityOptimizer.ins is { lowDeviceTest: true };

    public void SetValue(int value)
    {
        if (OnChange(value) && valueCurrent > valueAuto)
            UIManager.ins?.ShowMessage(Terms.Get("YouMayPlayLow"));
    }

    public void SetValue(string name) =>
        SetValue(Array.FindIndex(infoQuality, tier => tier.name == name) is >= 0 and var index ? index : valueAuto);

    public void GetValuePref() => OnChange(Preferences.GetInt(key, valueAuto));

    protected override void Wake()
    {
        valueCurrent = Quality.Level;
        Score();
        GetValuePref();
        SDKTools.Instance?.InitSDK();
    }

    static float Points(int measured, int reference) => reference == 0 ? 0 : measured / reference;

    void Score()
    {
        var (facts, pixels) = (Device.Facts, (int)(Device.ScreenSize.X * Device.ScreenSize.Y));
        scoreShader = Points(facts.ShaderLevel, Shader);
        scoreVRAM = Points(facts.GraphicsMemoryMb, VRAM);
        scoreRAM = Points(facts.MemoryMb, RAM);
        scoreCPU = Points(facts.ProcessorCount, CPU);
        scorePixel = Points(pixels, Pixel);
        scoreHardware = scoreSystem = (scoreShader + scoreVRAM + scoreRAM + scoreCPU) * 0.25f;
        valueAuto = Array.FindLastIndex(infoQuality, tier => scoreSystem >= tier.scoreQuality.scorePlatform);
        if (!isDebug)
            return;

        (string Name, float Value)[] lines =
        [
            ("CPU", facts.ProcessorCount), ("VRAM", facts.GraphicsMemoryMb), ("RAM", facts.MemoryMb),
            ("Shader", facts.ShaderLevel), ("Pixel", pixels),
            ("scoreCPU", scoreCPU), ("scoreVRAM", scoreVRAM), ("scoreRAM", scoreRAM),
            ("scoreShader", scoreShader), ("scorePixel", scorePixel),
            ("scoreHardware", scoreHardware), ("scoreSystem", scoreSystem), ("valueAuto", valueAuto),
        ];
        foreach (var (name, value) in lines)
            Log.Info(FormattableString.Invariant($"{name}: {value}"));
    }

    /// <summary>
    /// Answers whether the tier changed. A stored or unearned value outside the list counts as the nearest tier.
    /// </summary>
    bool OnChange(int value)
    {
        value = Math.Clamp(value, 0, Math.Max(0, infoQuality.Length - 1));
        if (value == valueCurrent)
            return false;

        Log.Info($"OnChange: {value}");
        valueCurrent = value;
        if (value == valueAuto)
            Preferences.Delete(key);
        else
            Preferences.SetInt(key, value);
        Run.Current.State<Listeners>().All?.Invoke();
        Quality.Level = Device.IsDesktop ? maxQualityForPcs : value;
        return true;
    }

    sealed class Listeners
    {
        public Action? All;
    }
}

/// <summary>A quality tier.</summary>
public sealed record InfoQuality(string name, ScoreQuality scoreQuality);

/// <summary>The least score that earns a tier.</summary>
public sealed record ScoreQuality(float scoreDefault, float scoreIOS = 0)
{
    public float scorePlatform => scoreDefault;
}
