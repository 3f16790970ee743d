namespace Coachline.Game;

/// <summary>Rewards that are paid once each, for a video or a visit. The list retires when all are taken.</summary>
public sealed class EarnPopup : Singleton<EarnPopup>
{
    /// <summary>One reward.</summary>
    public sealed class Earn
    {
        public Sprite? sprite;

        /// <summary>The term that says what to do.</summary>
        public string text = "";

        /// <summary>The key under which the profile remembers that it was paid.</summary>
        public string prefName = "";

        public string btnLocalize = "";
        public string url = "";
        public bool isAdvertisement;
        public int money;
        public int gold;
        public EarnButton? btn;
    }

    /// <summary>The preference that names the reward last clicked.</summary>
    public const string PendingKey = "EarnType";

    public Node prefabEarn = null!;
    public Node earnList = null!;
    public List<Earn> earns = [];
    public BoundEvent onDisabledEarn = new();

    /// <summary>Whoever is back sooner than this many seconds after the click has not earned the reward.</summary>
    public float waitTime = 5;

    public DateTime clickTime;

    public void EarnControl()
    {
        if (Player.Instance.EarnPopup)
        {
            DisableEarnedButtons();
            onDisabledEarn.Invoke();
            Node.SetActive(false);
            return;
        }

        var pending = Preferences.GetString(PendingKey);
        Preferences.SetString(PendingKey, "");
        if (EarnWithKey(pending) is { } earn && Time.DeviceNow > clickTime.AddSeconds(waitTime))
            Pay(earn);
        DisableEarnedButtons();
    }

    public void DisableEarnedButtons()
    {
        foreach (var key in Player.Instance.EarnedMoneys)
            EarnWithKey(key)?.btn?.btnEarn.Node.SetActive(false);
    }

    protected override void OnEnabled() => Rebuild();

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Rebuild();
    }

    void Rebuild()
    {
        earnList.ClearRows();
        foreach (var earn in earns)
        {
            earn.btn = earnList.AddRow<EarnButton>(prefabEarn);
            earn.btn.Setup(earn);
        }

        EarnControl();
    }

    void Pay(Earn earn)
    {
        var profile = Player.Instance;
        if (profile.EarnedMoneys.Contains(earn.prefName))
            return;

        profile.EarnedMoneys.Add(earn.prefName);
        profile.EarnPopup = profile.EarnedMoneys.Count >= earns.Count;
        if (earn.money > 0)
            Player.AddMoney(earn.money);
        if (earn.gold > 0)
            Player.AddGold(earn.gold);
        Player.SavePlayer(profile);
        AudioManager.ins.Play("cash");
        UIManager.ins.ShowMessage(Terms.Get("MoneyAdded"));
    }

    Earn? EarnWithKey(string key) => earns.Find(earn => earn.prefName == key);
}
