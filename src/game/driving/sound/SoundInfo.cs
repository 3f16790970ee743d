/*
 * Holds one language's announcement clips, from which UIAnnouncement chooses by announcement; each
 * of them may be missing.
 */
namespace Coachline.Game;

/// <summary>The announcements of one language.</summary>
public sealed class SoundInfo : IShared
{
    public AudioClip? niceJourney;
    public AudioClip? journeyStarting;
    public AudioClip? journeyEnding;
    public AudioClip? journeyResting;
    public AudioClip? journeyRestEnding;
    public AudioClip? cateringStarting;
    public AudioClip? seatBell;
    public AudioClip? captainInfo;
}
