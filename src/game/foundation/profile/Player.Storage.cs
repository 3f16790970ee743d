using Brimlow.SocialApi;

namespace Coachline.Game;

public sealed partial class Player
{
    public const string PreferenceKey = "Player";
    const string StartupFlag = "startup";

    sealed class Live
    {
        public Player? Profile;
    }

    static ref Player? Cached => ref Run.Current.State<Live>().Profile;

    public static Player Instance
    {
        get
        {
            FirstRunControl();
            return Cached ?? Load();
        }
    }

    public static void FirstRunControl()
    {
        if (!IsFirstRun(StartupFlag))
            return;

        SetMusicStatus(true);
        SetSfxtatus(true);
    }

    /// <summary>True the first time a name is asked for, and never again until the preferences are cleared.</summary>
    public static bool IsFirstRun(string name)
    {
        if (Preferences.GetInt(name) != 0)
            return false;

        Preferences.SetInt(name, 1);
        Preferences.Save();
        return true;
    }

    public static void SavePlayer(Player profile)
    {
        var json = StoredJson.Write(profile);
        Preferences.SetString(PreferenceKey, json);
        Preferences.Save();
        Cached = profile;
        BrimlowSocial.Instance?.SaveGameStatus(profile.CompanyLevel, profile.Money, json);
    }

    /// <summary>Forgets the profile, and with it every other preference of the game.</summary>
    public static void DeletePlayer()
    {
        Cached = null;
        BrimlowSocial.ForgetAccount();
        Preferences.DeleteAll();
    }

    public static void ResetPlayer(bool restoreGift, bool restoreMoney)
    {
        var old = Instance;
        DeletePlayer();
        if (restoreGift)
            Change(profile => profile.TakeGiftsFrom(old));
        if (restoreMoney && old.Money > Instance.Money)
            AddMoney(old.Money - Instance.Money);
        LoadingScreen.ins.LoadScene("Menu");
    }

    static void Change(Action<Player> change)
    {
        var profile = Instance;
        change(profile);
        SavePlayer(profile);
    }

    static Player Load()
    {
        var profile = StoredJson.Load<Player>(PreferenceKey, stored => stored.IsWellFormed(), NewProfile) ?? NewProfile();
        Cached = profile;
        profile.BalanceAccounts();
        if (profile.DropUnknownRecords())
        {
            Preferences.KeepAside(PreferenceKey);
            SavePlayer(profile);
        }

        profile.FreeIdleCrews();
        if (profile.Vehicles.Count == 0)
        {
            AddVehicle(RM.GetAllVehicles()[0].id, 0, 0, 0, 0);
            SelectVehicle(vehicleStartId);
        }
        else if (!profile.Vehicles.Exists(vehicle => vehicle.selected))
        {
            profile.Vehicles[0].selected = true;
        }

        return profile;
    }

    /// <summary>The serialiser refuses a null member, but lets a null element of a list through.</summary>
    bool IsWellFormed() => new IEnumerable<object?>[] { Drivers, Vehicles, Terminals, Voyages, EarnedMoneys }
        .All(list => !list.Contains(null));

    /// <summary>
    /// The balance is the income plus the expense. Where one of the three did not read and starts afresh, it is worked out again
    /// from the other two: a balance or an income at the starting sum is taken for the one that was lost.
    /// </summary>
    void BalanceAccounts()
    {
        if (Money == (long)MoneyIncoming + MoneyExpense)
            return;
        if (Money == moneyAtBegining)
            Money = Saturate((long)MoneyIncoming + MoneyExpense);
        else if (MoneyIncoming == moneyAtBegining)
            MoneyIncoming = Saturate((long)Money - MoneyExpense);
        else
            MoneyExpense = Saturate((long)Money - MoneyIncoming);
        Log.Warning("The accounts did not add up and were balanced again.");
    }

    /// <summary>Removes buses and terminals that this catalogue does not have; answers whether there were any.</summary>
    bool DropUnknownRecords() =>
        Vehicles.RemoveAll(vehicle => RM.GetVehicle(vehicle.assetId) is null)
        + Terminals.RemoveAll(terminal => RM.GetCity(terminal.cityId) is null) > 0;

    /// <summary>
    /// Only a settlement frees a driver or a bus, so one marked as working without a voyage would be lost for good.
    /// </summary>
    void FreeIdleCrews()
    {
        var away = Voyages.FindAll(voyage => voyage is { isActive: true, isDriver: true });
        Drivers.ForEach(driver => driver.isWorking &= away.Exists(voyage => voyage.driverId == driver.id));
        Vehicles.ForEach(bus => bus.isWorking &= away.Exists(voyage => voyage.vehicleId == bus.id));
    }

    void TakeGiftsFrom(Player old)
    {
        LastGiftTime = old.LastGiftTime;
        GiftCount = old.GiftCount;
        GiftVideoCount = old.GiftVideoCount;
        IsEarnGift = old.IsEarnGift;
        EarnGiftCount = old.EarnGiftCount;
        GiftWindow = old.GiftWindow;
        GiftMessageSend = old.GiftMessageSend;
        EarnPopup = old.EarnPopup;
        EarnedMoneys = old.EarnedMoneys;
    }
}
