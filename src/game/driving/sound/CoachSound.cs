/*
 * Turns the state of the coach into loop volumes and pitches in every frame. Start finds the coach
 * and the weather, binds the crash sound and routes the sources by view. Frame smooths engine
 * level and load, then feeds either the electric motor loop or the three diesel loops through Set,
 * which also starts and stops them. The flags wasTurning and hasRolled remember earlier frames, so
 * that one-shot sounds play on a change and not continuously.
 */
namespace Coachline.Game;

/// <summary>
/// What the coach sounds like: an engine that follows revolutions and load, tyres, air brakes, impacts and rain.
/// </summary>
public sealed class CoachSound : Component
{
    /// <summary>The revolutions at which the loops were made; each is pitched from there.</summary>
    public const float IdleClipRpm = 600, RunningClipRpm = 1500;

    /// <summary>From here up, nothing of the idling loop is left.</summary>
    const float PullingRpm = 1000;

    const float FullTyreNoiseKmh = 110;
    const float HardCrashMetresPerSecond = 8;
    const float FadeRate = 5;

    public AudioSource idle = null!;
    public AudioSource coasting = null!;
    public AudioSource pulling = null!;
    public AudioSource motor = null!;
    public AudioSource tyres = null!;
    public AudioSource rain = null!;
    public AudioSource effects = null!;
    public AudioClip? start, stop, airBrake, impact;

    CarController coach = null!;
    TOD_EventManager? weather;
    float engineLevel;
    float load;
    bool wasTurning;
    bool hasRolled;

    protected override void Start()
    {
        (coach, weather) = (Node.GetInParent<CarController>()!, TOD_EventManager.ins);
        // Starts from the present state, so a coach whose engine already runs does not play the
        // start sound in its first frame.
        wasTurning = coach.engineRunning;
        coach.onCrash.Bind(this, (sound, collision) => sound.Crash(collision));
        foreach (var source in Node.GetAllInChildren<AudioSource>())
            source.FollowView(SoundGroups.WorldOutside, SoundGroups.WorldInside);
    }

    protected override void Frame()
    {
        var fade = Maths.Damp(FadeRate, Time.Delta);
        engineLevel = Maths.Lerp(engineLevel, coach.engineRunning ? 1 : 0, fade);
        load = Maths.Lerp(load, coach.engineLoad, 2 * fade);
        if (coach.isElectric)
            Set(motor, engineLevel * (0.2f + 0.45f * load), 0.35f + coach.speed / 55);
        else
            SoundDiesel();

        var rolling = Maths.Clamp01(coach.speed / FullTyreNoiseKmh);
        Set(tyres, 0.8f * rolling, 0.7f + 0.6f * rolling);
        // The source's own volume is the starting point of each step, so rain swells and dies away
        // at a fifth of the engine's fade step.
        Set(rain, Maths.Lerp(rain.volume, weather is { isRaining: true } ? 0.8f : 0, fade / FadeRate), 1);
        SoundAirBrake();
    }

    /// <summary>A loop that cannot be heard is stopped, and costs the mixer nothing.</summary>
    static void Set(AudioSource loop, float volume, float pitch)
    {
        (loop.volume, loop.pitch) = (volume, pitch);
        if (volume < 0.002f)
            loop.Stop();
        else if (!loop.IsPlaying)
            loop.Play();
    }

    void SoundDiesel()
    {
        var isTurning = coach.engineRunning || coach.IsCranking;
        if (isTurning != wasTurning)
            effects.PlayOnce(isTurning ? start : stop, 0.7f);
        wasTurning = isTurning;

        // The floor of 300 keeps the idling loop's pitch from falling below 0.5 while the engine
        // spins up or dies.
        var rpm = MathF.Max(coach.engineRPM, IdleClipRpm / 2);
        var running = Maths.SmoothStep(IdleClipRpm, PullingRpm, rpm);
        // The square roots keep the summed power of the three loops even while they cross over. At
        // 800 rpm running is 0.5, so with a load of 0.5 the factors are 0.71, 0.5 and 0.5, whose
        // squares add up to 1.
        Set(idle, 0.6f * engineLevel * MathF.Sqrt(1 - running), rpm / IdleClipRpm);
        Set(coasting, 0.55f * engineLevel * MathF.Sqrt(running * (1 - load)), rpm / RunningClipRpm);
        Set(pulling, 0.7f * engineLevel * MathF.Sqrt(running * load), rpm / RunningClipRpm);
    }

    void SoundAirBrake()
    {
        // Speed must have passed 8 once before a stop lets the brakes hiss; clearing the flag
        // below keeps a standing coach from hissing in every frame.
        hasRolled |= coach.speed > 8;
        if (!hasRolled || coach.speed > 0.5f)
            return;
        hasRolled = false;
        effects.PlayOnce(airBrake, 0.8f);
    }

    void Crash(Collision collision) =>
        effects.PlayOnce(impact, Maths.Lerp(0.35f, 1, collision.ImpactSpeed / HardCrashMetresPerSecond));
}
