/*
 * Brings up each service's screen over the menu or over a voyage. Most shots go through InMenu,
 * which takes no picture and so leaves the saving to the command; the privacy and driving shots
 * take two each, because the second screen is reached from the first.
 */
namespace Coachline.Dev;

/// <summary>What the platform services put in front of the game.</summary>
sealed class ServiceShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        InMenu("house-banner", () => HouseAdverts.ins.ShowBanner()),
        InMenu("house-interstitial", () => HouseAdverts.ins.ShowInterstitial()),
        InMenu("house-video", () => SDKTools.Instance.PlayRewardAd(null)),
        InMenu("house-reminder", () => xLib.MnOneSignal.ins.PushNotificationTemplate("driver-returned", 0)),
        new("house-privacy", studio =>
        {
            studio.OpenMenu();
            studio.Click("TopBar/Player");
            studio.Play(1);
            studio.Snap("player-panel");
            studio.Click("PlayerPanel/PrivacyTitle");
            studio.Play(1);
            studio.Snap("house-privacy");
        }),
        InMenu("house-achievements", () => GameService.Current.SignIn(_ =>
        {
            SocialHelper.ins.ReportScore(260);
            GameService.Current.ShowAchievements();
        })),
        InMenu("house-exit", () => SDKTools.Instance.AndroidExitGame()),
        new("house-driving", studio =>
        {
            studio.OpenVoyage();
            studio.Play(3);
            HouseAdverts.ins.ShowBanner();
            studio.Play(1);
            studio.Snap("house-driving");
            // The banner is put away and the game paused before the interstitial opens, so the
            // second picture shows that alone over the pause screen.
            HouseAdverts.ins.banner.Hide();
            studio.Press(Key.Escape);
            HouseAdverts.ins.ShowInterstitial();
            studio.Play(1);
            studio.Snap("house-driving-paused");
        }),
    ];

    /// <summary>
    /// The action runs only once the menu is open, as the service objects it uses belong to the
    /// running game. The 1.6 seconds let the screen finish appearing.
    /// </summary>
    static Shot InMenu(string name, Action show) => new(name, studio =>
    {
        studio.OpenMenu();
        show();
        studio.Play(1.6f);
    });
}
