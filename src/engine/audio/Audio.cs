namespace Coachline.Engine;

/// <summary>The current run's sound as a whole.</summary>
public static class Audio
{
    public static float Volume { get => Stage.Volume; set => Stage.Volume = value; }

    /// <summary>Raised as each clip begins to play.</summary>
    public static event Action<AudioClip> ClipStarted
    {
        add => Stage.ClipStarted += value;
        remove => Stage.ClipStarted -= value;
    }

    static SoundStage Stage => Run.Current.State<SoundStage>();

    /// <summary>Begins real mixing, for a sound device or a test to read from. Until then the run is silent at no cost.</summary>
    public static Mixer Listen() => Stage.Listen();
}

/// <summary>The ears. The one enabled last hears; without one, distance counts for nothing.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnabled() => Run.Current.State<SoundStage>().Listeners.Add(Node);

    protected override void OnDisabled() => Run.Current.State<SoundStage>().Listeners.Remove(Node);
}
