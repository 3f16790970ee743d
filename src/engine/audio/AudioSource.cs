namespace Coachline.Engine;

/// <summary>
/// Plays a clip or a stream. Clips take their time whether or not anybody listens; disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public float volume = 1;
    public float pitch = 1;
    public bool loop;
    public bool playOnWake;
    public MixerGroup? group;

    /// <summary>Metres at which it falls silent; 0 for a sound that is heard the same everywhere.</summary>
    public float range;

    /// <summary>Metres within which it is heard at full volume.</summary>
    public float nearRange = 4;

    [NotCopied] Voice? voice;

    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (clip is not null && IsActive)
            voice = Run.Current.State<SoundStage>().Start(new Voice(this, clip, 1, followsLoop: true));
    }

    public void Play(AudioClip? next)
    {
        clip = next;
        Play();
    }

    public void Play(IAudioStream stream)
    {
        Stop();
        if (IsActive)
            voice = Run.Current.State<SoundStage>().Start(new Voice(this, stream));
    }

    /// <summary>Plays a clip on top of whatever is playing.</summary>
    public void PlayOnce(AudioClip? extra, float volumeScale = 1)
    {
        if (extra is not null && IsActive)
            Run.Current.State<SoundStage>().Start(new Voice(this, extra, volumeScale, followsLoop: false));
    }

    public void Stop()
    {
        voice?.End();
        voice = null;
    }

    protected override void OnEnabled()
    {
        if (playOnWake)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
