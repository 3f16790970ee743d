namespace Coachline.Game;

/// <summary>The home screen. Coming here settles what happened while the player was elsewhere.</summary>
public sealed class MainMenu : BaseScreen<MainMenu>
{
    public const string Element = "MainMenu";

    public float videoAdDefaultY = 114;
    public Node videoAd = null!;
    public CompanyInfos companyInfo = null!;

    public override void Enable()
    {
        base.Enable();
        AudioManager.ins.PlayBackgroundMusic();
        // A new company owns its free terminals from the start, so that the home screen counts them.
        Terminals.ins.FreeTerminalsControl();
        Jobs.ins.ControlPassed();
        CompanySuccess.ins.CompanyLevelControl();
        if (Player.Instance.EarnPopup)
            videoAd.LocalPosition = videoAd.LocalPosition with { Y = videoAdDefaultY };
        Garage.ins.ToggleVehicleDoor();
        companyInfo.Enable();
    }

    public override void Disable()
    {
        base.Disable();
        Garage.ins.ToggleVehicleDoor();
    }

    protected override void AfterFrame()
    {
        if (Input.WasPressed(Key.Escape) && !Ui.HasTaken(Key.Escape) && !Ui.HasModal)
            SDKTools.Instance.AndroidExitGame();
    }
}
