/*
 * Stores single profile values through Change, which takes the cached profile from Instance, runs
 * the lambda on it and passes it to SavePlayer. Each call therefore serialises the whole profile
 * and saves the preferences, so values that belong together are set in one lambda. Arguments are
 * stored as given, without a range check.
 */
namespace Coachline.Game;

public sealed partial class Player
{
    /// <summary>
    /// FirstRunControl calls this from inside the Instance getter, and Change reads Instance again.
    /// The recursion ends there because IsFirstRun stores its flag before it answers true. Only the
    /// switch is stored here; AudioManager.SoundControl makes the music follow it.
    /// </summary>
    public static void SetMusicStatus(bool on) => Change(profile => profile.MusicStatus = on);

    public static void SetSfxtatus(bool on) => Change(profile => profile.SfxStatus = on);

    public static void SetQualitySettings(int level) => Change(profile => profile.QualitySettings = level);

    public static void SetSelectedCamera(int camera) => Change(profile => profile.SelectedCamera = camera);

    public static void SetSelectedControl(int control) => Change(profile => profile.SelectedControl = control);

    public static void SetSelectedLayout(int layout) => Change(profile => profile.SelectedLayout = layout);

    public static void SetCompanyLevel(int level) => Change(profile => profile.CompanyLevel = level);

    public static void SetDriverLevel(int level) => Change(profile => profile.DriverLevel = level);

    public static void SetPlayerInfo(string name, int avatar, int gender) =>
        Change(profile => (profile.Name, profile.Avatar, profile.AvatarGender) = (name, avatar, gender));

    public static void SetPlayerName(string name) => Change(profile => profile.Name = name);

    public static void SetCompanyInfo(string name, int logo) =>
        Change(profile => (profile.CompanyName, profile.CompanyLogo) = (name, logo));

    public static void SetFacebook(bool on) => Change(profile => profile.Facebook = on);

    public static void SetFacebookUserName(string name) => Change(profile => profile.FacebookUserName = name);

    public static void SetFacebookPhoto(string photo) => Change(profile => profile.FacebookPhoto = photo);

    public static void SetGiftMessage(bool sent) => Change(profile => profile.GiftMessageSend = sent);

    /// <summary>Adds to the count.</summary>
    public static void SetGiftCount(int added) => Change(profile => profile.GiftCount += added);

    /// <summary>Adds to the count.</summary>
    public static void SetGiftVideoCount(int added) => Change(profile => profile.GiftVideoCount += added);

    /// <summary>
    /// Takes the device clock, as NewProfile does for a fresh profile, so both times compare on the
    /// same basis.
    /// </summary>
    public static void SetGiftTime() => Change(profile => profile.LastGiftTime = Time.DeviceNow);

    public static void SetHungry(int value) => Change(profile => profile.Hungry = value);

    public static void SetSleep(int value) => Change(profile => profile.Sleep = value);

    /// <summary>
    /// Flag and time go into one save, so a stored profile cannot have the new flag with the old
    /// time.
    /// </summary>
    public static void StartingVoyage(bool status, DateTime time) =>
        Change(profile => (profile.VoyageStarting, profile.VoyageStartingTime) = (status, time));
}
