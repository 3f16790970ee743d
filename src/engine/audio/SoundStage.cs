/*
 * Lists the voices from Start until they are over, with or without a mixer. EndFrame first keeps
 * each voice's time, then aims it at the ears if somebody listens, and last drops the finished
 * ones.
 */
namespace Coachline.Engine;

/// <summary>Keeps the time of everything that plays, and tells the mixer once a frame how each voice should sound.</summary>
sealed class SoundStage : RunSystem
{
    readonly List<Voice> voices = [];
    Mixer? mixer;

    public event Action<AudioClip>? ClipStarted;

    public List<Node> Listeners { get; } = [];
    public float Volume { get; set; } = 1;

    Node? Ears => Listeners.Count > 0 ? Listeners[^1] : null;

    public Mixer Listen()
    {
        if (mixer is null)
        {
            mixer = new Mixer();
            // Voices that began before anybody listened must join too, or they would stay silent.
            voices.ForEach(mixer.Add);
        }
        return mixer;
    }

    public Voice Start(Voice voice)
    {
        voices.Add(voice);
        mixer?.Add(voice);
        if (voice.Clip is { } clip)
            ClipStarted?.Invoke(clip);
        return voice;
    }

    public override void EndFrame()
    {
        foreach (var voice in voices)
        {
            // Unscaled, so sounds run on at their own pace when game time slows or stops.
            voice.KeepTime(Time.UnscaledDelta);
            if (mixer is not null)
                voice.Aim(Ears, Volume);
        }
        voices.RemoveAll(static voice => voice.IsOver);
    }
}
