/*
 * Enable copies the stored values into the controls, and the Set methods write a changed toggle
 * back. The dropdowns for quality, camera, control and layout are wired in Start instead, through
 * Listen. Most values go to the player's profile, three toggles go to Preferences, and the quality
 * tier belongs to AutoQuality, which calls Refresh when it changes.
 */
namespace Coachline.Game;

/// <summary>
/// The settings screen. It holds no state: each change is stored at once, and each opening reads the store again.
/// </summary>
public sealed class Settings : Singleton<Settings>
{
    public const string Element = "Settings";

    const int RestartBuildIndex = 2;

    public Toggle toggleMusic = null!;
    public Toggle toggleSfx = null!;
    public Toggle toggleFacebook = null!;
    public Dropdown dropLanguages = null!;
    public Dropdown dropQuality = null!;
    public Dropdown dropCamera = null!;
    public Dropdown dropControl = null!;
    public Dropdown dropLayout = null!;
    public Toggle toggleDriverHand = null!;
    public Toggle toggleGpsSound = null!;
    public Toggle toggleVibration = null!;

    /// <summary>
    /// Controls are set quietly, so that filling the screen is not taken for a choice by the player
    /// and stored again.
    /// </summary>
    public void Enable()
    {
        var profile = Player.Instance;
        toggleMusic.SetQuietly(profile.MusicStatus);
        toggleSfx.SetQuietly(profile.SfxStatus);
        toggleFacebook.SetQuietly(profile.Facebook);
        dropLanguages.Options = ["中文"];
        dropLanguages.SetQuietly(Terms.Languages.ToList().IndexOf(Terms.Language));
        Refresh();
        dropCamera.SetQuietly(profile.SelectedCamera);
        dropControl.SetQuietly(profile.SelectedControl);
        dropLayout.SetQuietly(profile.SelectedLayout);
        toggleDriverHand.SetQuietly(IsOn("DriverHand"));
        toggleGpsSound.SetQuietly(IsOn("GpsSound"));
        toggleVibration.SetQuietly(IsOn("Vibration"));
    }

    public void Refresh() => dropQuality.SetQuietly(AutoQuality.ins.valueCurrent);

    public void SetMusic()
    {
        Player.SetMusicStatus(toggleMusic.IsOn);
        AudioManager.ins.SoundControl();
    }

    /// <summary>
    /// Keeps the profile and the live switch in step; Start sets the same switch from the profile,
    /// so sounds are right before this screen is opened.
    /// </summary>
    public void SetSfx()
    {
        Player.SetSfxtatus(toggleSfx.IsOn);
        Ui.SoundsOn = toggleSfx.IsOn;
    }

    public void SetFacebook() => Player.SetFacebook(toggleFacebook.IsOn);

    /// <summary>For this run only.</summary>
    public void SetLanguage(int index) => Terms.Language = Terms.Languages[index];

    public void SetDriverHand() => Store("DriverHand", toggleDriverHand);

    public void SetGpsSound() => Store("GpsSound", toggleGpsSound);

    public void SetVibration() => Store("Vibration", toggleVibration);

    /// <summary>
    /// Only hands the deletion to the dialog as its action; nothing is deleted here.
    /// </summary>
    public void AskToDelete() =>
        DialogBox.ins.Show(DeleteAllUserData, Terms.Get("Settings.DeleteQuestion"), Terms.Get("Settings.Delete"));

    public void DeleteAllUserData()
    {
        // The profile goes before the scene loads, so the new scene does not start from the old
        // one.
        Player.DeletePlayer();
        Scenes.Load(RestartBuildIndex);
    }

    protected override void Start()
    {
        Ui.SoundsOn = Player.Instance.SfxStatus;
        AutoQuality.onRefresh += Refresh;
        Listen(dropQuality, "quality", AutoQuality.ins.SetValue);
        Listen(dropCamera, "camera", Player.SetSelectedCamera);
        Listen(dropControl, "control", Player.SetSelectedControl);
        Listen(dropLayout, "layout", Player.SetSelectedLayout);
    }

    /// <summary>
    /// Pairs with Start: the listeners belong to the run and would otherwise keep calling this
    /// screen after its scene is gone.
    /// </summary>
    protected override void OnDestroyed() => AutoQuality.onRefresh -= Refresh;

    /// <summary>
    /// A key never stored reads as 1, so these options are on until the player turns them off.
    /// </summary>
    static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;

    /// <summary>
    /// Writes 1 for on and 0 for off, the form IsOn reads, and saves at once.
    /// </summary>
    static void Store(string key, Toggle toggle)
    {
        Preferences.SetInt(key, toggle.IsOn ? 1 : 0);
        Preferences.Save();
    }

    static void Listen(Dropdown dropdown, string what, Action<int> store) => dropdown.OnChanged.AddListener(index =>
    {
        Log.Info($"{index} {what} selected");
        store(index);
    });
}
