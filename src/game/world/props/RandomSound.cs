namespace Coachline.Game;

/// <summary>The clips of one language.</summary>
public sealed class LanguageSound
{
    public enum Language
    {
        English,
        Turkish,
    }

    public Language LanguageName;
    public List<AudioClip> audioClips = [];
}

/// <summary>Now and then answers an event with a clip, never the same twice in a round.</summary>
public sealed class RandomSound : Component
{
    readonly List<AudioClip> used = [];

    public List<LanguageSound> playerSounds = [];
    public float soundPlayChance = 0.5f;
    public float volume = 1;
    public MixerGroup? mixerGroupExt;
    public MixerGroup? mixerGroupInt;

    AudioSource? source;

    protected override void Start()
    {
        source = Node.Add(new AudioSource { volume = volume });
        source.FollowView(mixerGroupExt, mixerGroupInt);
    }

    public void PlayRandomSound()
    {
        if (Rng.Value > soundPlayChance || source is not { IsPlaying: false })
            return;

        var language = Terms.Language == "TURKISH" ? LanguageSound.Language.Turkish : LanguageSound.Language.English;
        source.Play(playerSounds.First(sounds => sounds.LanguageName == language).audioClips.DrawUnused(used));
    }
}

/// <summary>Plays one of its clips on its node's source, at the start and on request.</summary>
public sealed class RandomSound2 : Component
{
    public AudioClip[] sounds = [];

    protected override void Start() => PlayRandomSound();

    public void PlayRandomSound() => Node.Require<AudioSource>().Play(sounds.RandomItem());
}
