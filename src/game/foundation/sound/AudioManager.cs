/*
 * Gives every authored sound its own source and plays them by clip name, beside one music track
 * and one source for random clips. Wake builds the sources from the authored lists, so it has to
 * run before effects are played or stopped. The profile's switches are read when a sound or the
 * music is started, so changing one does not silence what is already playing.
 */
namespace Coachline.Game;

/// <summary>An authored sound and the source made for it.</summary>
public sealed class AudioManagerSound
{
    public AudioClip clip = null!;
    public float volume = 1;
    public bool playOnAwake;
    public bool loop;
    /// <summary>
    /// Null until Wake fills it in.
    /// </summary>
    public AudioSource source = null!;
}

/// <summary>Plays effects by name and the background music, as far as the profile's two switches allow.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public List<AudioManagerSound> sounds = [];
    public List<AudioManagerSound> musicBackground = [];
    public List<AudioClip> randomSounds = [];
    public float randomVolume = 1;

    /// <summary>
    /// What is left of the current round of randomSounds; each play takes one clip out.
    /// </summary>
    readonly List<AudioClip> unusedClips = [];
    AudioSource? musicSource;
    AudioSource randomSource = null!;
    /// <summary>
    /// The authored volume of the chosen track, which ResetMusicVolume returns to after
    /// SetMusicVolume.
    /// </summary>
    float musicVolume;

    public void Play(string name)
    {
        if (Player.Instance.SfxStatus)
            SourceOf(name)?.Play();
    }

    public void Stop(string name) => SourceOf(name)?.Stop();

    public void StopAllSounds() => sounds.ForEach(sound => sound.source.Stop());

    public void PlayBackgroundMusic()
    {
        // The pattern fails both before Wake, when there is no source, and while the track plays,
        // so repeated calls do not restart it.
        if (Player.Instance.MusicStatus && musicSource is { IsPlaying: false })
            musicSource.Play();
    }

    public void StopBackgroundMusic() => musicSource?.Stop();

    public void SetMusicVolume(float value) => musicSource?.volume = value;

    public void ResetMusicVolume() => SetMusicVolume(musicVolume);

    public void SoundControl()
    {
        // Stopping comes first and ignores the switch; the music then starts again only if the
        // switch is on.
        StopBackgroundMusic();
        PlayBackgroundMusic();
    }

    /// <summary>Every clip plays once before any repeats.</summary>
    public void PlayRandomSound()
    {
        if (randomSource.IsPlaying || randomSounds.Count == 0)
            return;
        // With three clips, the fourth play finds the list empty and refills it, so a round's last
        // clip may also open the next.
        if (unusedClips.Count == 0)
            unusedClips.AddRange(randomSounds);
        randomSource.Play(unusedClips.RemoveRandom());
    }

    protected override void Wake()
    {
        base.Wake();
        foreach (var sound in sounds)
            sound.source = AddSource(sound);

        // One track is drawn at random here and kept; later calls replay the same one.
        musicSource = AddSource(musicBackground.RandomItem());
        musicVolume = musicSource.volume;
        randomSource = Node.Add(new AudioSource { volume = randomVolume });
    }

    AudioSource AddSource(AudioManagerSound sound) =>
        Node.Add(new AudioSource { clip = sound.clip, volume = sound.volume, loop = sound.loop, playOnWake = sound.playOnAwake });

    AudioSource? SourceOf(string name)
    {
        // The first sound whose clip has this name wins; an unknown name is logged and gives null,
        // which the callers skip.
        var source = sounds.Find(sound => sound.clip.Name == name)?.source;
        if (source is null)
            Log.Error($"-> Audio Manager is not found: {name}-> Please check sound name");
        return source;
    }
}
