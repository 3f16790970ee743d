/*
 * Supplies the game's audio as nodes and resources. Register files the sound manager and, for each
 * language, one set of announcements and one of navigation phrases; it hands over functions, not
 * finished objects. OfCoach and Announcer instead return nodes for the caller to place.
 */
namespace Coachline.Content;

/// <summary>The sound manager, the spoken sets of each language, and what a coach carries to be heard.</summary>
public static class Sounds
{
    static readonly (string Name, float Volume)[] Effects =
    [
        ("click", 0.6f), ("cash", 0.8f), ("warning", 0.8f), ("claps", 0.8f), ("fireworks", 0.7f), ("fuel", 1), ("eat", 1),
        ("celebration", 0.8f),
    ];

    public static void Register(Run run)
    {
        Resources.Register("Managers/AudioManager", Manager);
        foreach (var language in Terms.Languages)
        {
            AudioClip Spoken(string name) => AudioClip.Named($"{language.ToLowerInvariant()}/{name}");
            Resources.Register(RM.AnnouncementsPath + language, () => Announcements(Spoken));
            Resources.Register(RM.GpsVoicePath + language, () => GpsVoice(Spoken));
        }
    }

    /// <summary>Goes anywhere below the coach's controller.</summary>
    public static Node OfCoach()
    {
        // The six loops start at volume 0, so they stay silent until something raises them. The
        // effects source has no clip of its own, as start, stop, air brake and impact are kept as
        // separate clips.
        var sound = new CoachSound
        {
            idle = Loop("engine-idle"),
            coasting = Loop("engine-coast"),
            pulling = Loop("engine-load"),
            motor = Loop("electric-motor"),
            tyres = Loop("tyres"),
            rain = Loop("rain"),
            effects = new AudioSource(),
            start = AudioClip.Named("engine-start"),
            stop = AudioClip.Named("engine-stop"),
            airBrake = AudioClip.Named("air-brake"),
            impact = AudioClip.Named("impact"),
        };
        // Each source is attached here as well as stored in a field. A new loop needs both, or it
        // would belong to no node.
        return new Node("Sound")
            .With(sound, sound.idle, sound.coasting, sound.pulling, sound.motor, sound.tyres, sound.rain, sound.effects);

        static AudioSource Loop(string name) => new() { clip = AudioClip.Named(name), loop = true, volume = 0 };
    }

    public static Node Announcer() =>
        new Node("Announcer")
            .With(new UIAnnouncement { mixerGroupExt = SoundGroups.VoiceOutside, mixerGroupInt = SoundGroups.VoiceInside });

    static Node Manager() => new Node(nameof(AudioManager)).With(new AudioManager
    {
        dontDestroy = true,
        sounds = [.. Effects.Select(effect =>
            new AudioManagerSound { clip = AudioClip.Named(effect.Name), volume = effect.Volume })],
        musicBackground = [new AudioManagerSound { clip = AudioClip.Named("menu-music"), volume = 0.6f, loop = true }],
    });

    /// <summary>
    /// The function passed in fixes the language, so one mapping serves them all. Field and clip
    /// names can differ, as with seatBell and "seat-belt".
    /// </summary>
    static SoundInfo Announcements(Func<string, AudioClip> spoken) => new()
    {
        niceJourney = spoken("nice-journey"),
        journeyStarting = spoken("journey-starting"),
        journeyEnding = spoken("journey-ending"),
        journeyResting = spoken("journey-resting"),
        journeyRestEnding = spoken("journey-rest-ending"),
        cateringStarting = spoken("catering-starting"),
        seatBell = spoken("seat-belt"),
        captainInfo = spoken("captain-info"),
    };

    static SoundMiniMap GpsVoice(Func<string, AudioClip> spoken) => new()
    {
        clipRight = spoken("gps-right"),
        clipLeft = spoken("gps-left"),
        clipStraight = spoken("gps-straight"),
        clipExitRight = spoken("gps-exit-right"),
        clipExitLeft = spoken("gps-exit-left"),
        clipStart = spoken("gps-start"),
        clipDestination = spoken("gps-destination"),
        clipWarning = spoken("gps-warning"),
    };
}
