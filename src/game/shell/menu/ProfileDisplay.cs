/*
 * Copies the profile into the wired controls at once when enabled, then every quarter of a second
 * until disabled. Each refresh reads the values afresh, so code that changes the profile need not
 * tell this display. Controls that are not wired are null, and their assignments are skipped.
 */
namespace Coachline.Game;

/// <summary>Keeps labels and pictures in step with the profile while they are shown. A screen wires only those it has.</summary>
public sealed class ProfileDisplay : Component
{
    const float RefreshSeconds = 0.25f;

    public CompanyInfos? company;
    public Image? imgAvatar;
    public Label? txtLevel;
    public Label? txtNextLevel;
    public ProgressBar? levelBar;
    public Label? txtVehicles;
    public Label? txtDrivers;
    public Label? txtTerminals;
    public Label? txtVoyages;
    public Label? txtCoach;

    protected override void OnEnabled()
    {
        Refresh();
        CallRepeatedly(RefreshSeconds, RefreshSeconds, Refresh);
    }

    protected override void OnDisabled() => CancelCalls();

    void Refresh()
    {
        var profile = Player.Instance;
        company?.Enable();
        imgAvatar?.Sprite = AvatarManager.ins.GetAvatar(profile.Avatar, profile.AvatarGender);
        txtLevel?.Text = $"{Terms.Get("Level")} {profile.CompanyLevel}";
        txtVehicles?.ShowNumber(profile.Vehicles.Count);
        txtDrivers?.ShowNumber(profile.Drivers.Count);
        txtTerminals?.ShowNumber(profile.Terminals.Count);
        txtVoyages?.ShowNumber(Player.TotalVoyageCount());
        txtCoach?.Text = Player.GetSelectedVehicle() is { } bus ? RM.GetVehicle(bus.assetId)?.assetName ?? "" : "";

        // Null when no row exists for the next level, which the lines below take to mean that the
        // top is reached.
        var goal = UIManager.ins.settings.companyLevels.FirstOrDefault(row => row.level == profile.CompanyLevel + 1)?.minValue;
        // Money of 50,000 towards a goal of 200,000 gives 0.25. Dividing by a null goal gives
        // null, so at the top level the bar is full.
        levelBar?.Value = (float)profile.Money / goal ?? 1;
        txtNextLevel?.Text = goal is { } money
            ? Terms.Format("Home.NextLevel", CurrencyManager.ins.MoneyToStringWithIcon(money))
            : Terms.Get("Home.TopLevel");
    }
}
