/*
 * Maps an announcement to a clip of the current language and plays it on a single source. Start
 * creates that source, routes it by view and loads the clips, so until then Play returns without a
 * sound.
 */
namespace Coachline.Game;

/// <summary>Speaks to the passengers in the game's language. An announcement is never cut off and never queued.</summary>
public sealed class UIAnnouncement : Singleton<UIAnnouncement>
{
    const float PauseBeforeWish = 0.5f;

    public string testLanguage = "";
    public MixerGroup? mixerGroupExt;
    public MixerGroup? mixerGroupInt;
    public SoundInfo? sounds;
    public AudioSource source = null!;

    public enum Announcement { Starting, Ending, Resting, RestEnding, Catering, SeatBell, Info }

    /// <summary>
    /// The number is the position in the enum, so 4 is Catering; reordering the enum changes what
    /// callers of this overload hear.
    /// </summary>
    public void Play(int announcement) => Play((Announcement)announcement);

    public void Play(Announcement announcement)
    {
        if (sounds is null || source.IsPlaying)
            return;

        source.Play(announcement switch
        {
            Announcement.Starting => sounds.journeyStarting,
            Announcement.Ending => sounds.journeyEnding,
            Announcement.Resting => sounds.journeyResting,
            Announcement.RestEnding => sounds.journeyRestEnding,
            Announcement.Catering => sounds.cateringStarting,
            Announcement.SeatBell => sounds.seatBell,
            _ => sounds.captainInfo,
        });
        // The wish follows half a second after the opening clip: a clip of 6 seconds puts it at
        // 6.5. A missing clip counts as 0 seconds.
        if (announcement == Announcement.Starting && sounds.niceJourney is not null)
            CallLater((sounds.journeyStarting?.Length ?? 0) + PauseBeforeWish, PlayNiceJourney);
    }

    public void PlayNiceJourney() => source.Play(sounds?.niceJourney);

    protected override void Start()
    {
        source = Node.Add(new AudioSource());
        source.FollowView(mixerGroupExt, mixerGroupInt);
        // Only the game's language falls back to English; a test language is used as it is.
        sounds = testLanguage.Length > 0
            ? RM.GetSoundInfo(testLanguage)
            : RM.GetSoundInfo(Terms.Language) ?? RM.GetSoundInfo(Terms.English);
    }
}
