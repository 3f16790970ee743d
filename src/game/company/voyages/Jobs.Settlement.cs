using xLib.libAdvert;

namespace Coachline.Game;

public sealed partial class Jobs
{
    const float SettlementPause = 2;
    const float AdvertDelay = 2;
    const float PauseAfterAdvert = 5;
    const string SettlementLogLine = "===AddReturnedDriver==";

    bool returnedDriverControl;
    bool showingAds;

    public void ControlReturnedDrivers() => ControlPassed();

    /// <summary>Pays every driver voyage whose time has passed; when there is none, the gifts get their turn.</summary>
    public void ControlPassed()
    {
        if (returnedDriverControl || showingAds || UIVersionChanges.ins.isChanged)
            return;

        var now = Time.DeviceNow;
        var due = Player.Instance.Voyages.FindAll(voyage => voyage is { isActive: true, isDriver: true } && voyage.timeEnd < now);
        returnedDriverControl = true;
        CallLater(SettlementPause, ReturnedDriverControlReset);

        // A list that the player is still reading keeps its rows.
        if (!Menu.IsShown(DriverReturn.Element))
            DriverReturn.ins.ClearList();
        if (due.Count == 0)
        {
            Gifts.ins.ControlGifts();
            return;
        }

        due.ForEach(AddReturnedDriver);
        Log.Error(SettlementLogLine);
        Menu.Show(DriverReturn.Element);
        SocialHelper.ins.ReportScore(Number.ToInt(Player.Instance.CompanyPoint));
        AudioManager.ins.Play("cash");
        CallLater(AdvertDelay, ShowAd);
    }

    public void AddReturnedDriver(Player.Voyage voyage)
    {
        Log.Error(SettlementLogLine);
        var money = voyage.GetTotalIncome();
        Player.AddMoney(money);
        SetCrewWorking(voyage, false);
        Player.FinishVoyage(voyage, byPlayer: false, 0);
        DriverReturn.ins.AddReturnedDriver(Drivers.ins.GetDriver(voyage.driverId), money);
    }

    public void ReturnedDriverControlReset() => returnedDriverControl = false;

    public void ShowAd()
    {
        showingAds = true;
        HelperAdvert.ins.onClose.RemoveAllListeners();
        HelperAdvert.ins.onClose.AddListener(() => CallLater(PauseAfterAdvert, DisableShowingAds));
        HelperAdvert.ins.TryShowInterstitial();

        // That request never shows an advert, so no close will come to end the hold.
        DisableShowingAds();
    }

    public void DisableShowingAds() => showingAds = false;
}
