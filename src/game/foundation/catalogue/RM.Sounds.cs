/*
 * Loads a language's announcement and map voice sets by appending the language to a path prefix;
 * an unmatched name gives null.
 */
namespace Coachline.Game;

public static partial class RM
{
    public const string AnnouncementsPath = "Sounds/Info-";
    public const string GpsVoicePath = "Sounds/MiniMap-";

    public static SoundInfo? GetSoundInfo(string language) => Resources.Load<SoundInfo>(AnnouncementsPath + language);

    public static SoundMiniMap? GetSoundMiniMap(string language) => Resources.Load<SoundMiniMap>(GpsVoicePath + language);
}
