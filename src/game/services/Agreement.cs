/*
 * Holds the player at a consent panel until agreement is stored, then loads the next scene after a
 * delay. Start skips the question when agreement is already stored, and otherwise AgreeAll leads
 * to the same Open.
 */
namespace Coachline.Game;

/// <summary>The consent gate: asks once for the player's agreement, and then opens the game.</summary>
public sealed class Agreement : Component
{
    public const string PreferenceKey = "AgreementSDK";
    public const float OpeningDelay = 3;

    public Button confirm = null!;
    public Button cancel = null!;
    public Node agreePan = null!;
    public Toggle agree = null!;
    public string sceneName = "";

    bool opening;

    /// <summary>
    /// Tests that the key exists, not its value, so even a stored 0 would count.
    /// </summary>
    public static bool IsGiven => Preferences.Has(PreferenceKey);

    public void AgreeAll()
    {
        if (!agree.IsOn)
            return;
        Preferences.SetInt(PreferenceKey, 1);
        Preferences.Save();
        Open();
    }

    public void CancelAgree() => Run.Current.Quit();

    protected override void Start()
    {
        if (IsGiven)
            Open();
    }

    void Open()
    {
        agreePan.SetActive(false);
        // A second press during the delay must not schedule a second load.
        if (!opening)
            CallLater(OpeningDelay, LoadScene);
        opening = true;
    }

    void LoadScene() => Scenes.LoadInBackground(sceneName);
}
