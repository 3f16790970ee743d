/*
 * Shows a finished voyage in two steps and pays the bonus. Show stores the voyage and starts
 * CountAccounts, which fills in the money rows one by one. BtnClose1 then hides the accounts and,
 * after a pause, Rate turns happiness into stars, pays the bonus and opens the second panel.
 * PayVideoBonus adds the same sum again after a rewarded video, so it relies on Rate having set
 * bonusMoney.
 */
namespace Coachline.Game;

/// <summary>The results of a voyage that has been paid: first its accounts, then its stars and the bonus they earn.</summary>
public sealed class UIGameSuccess : Component
{
    const int BestStars = 5;
    const float StepSeconds = 1;
    const float BonusTopUp = 0.25f;

    public Node success1 = null!;
    public Label txtTime = null!;
    public Label txtVoyage = null!;
    public Label txtIncoming = null!;
    public Label txtOutgoing = null!;
    public Label txtPenalty = null!;
    public Label txtTotal = null!;
    public List<Image> imgMoney = [];
    public Node fxCamera = null!;
    public StarRating fxController = null!;
    public Node success2 = null!;
    public Label txtFx = null!;
    public Label txtBonus = null!;
    public Button btnWatch = null!;

    public Player.Voyage voyage = null!;
    public int bonusMoney;

    bool rated;
    bool videoPaid;

    /// <summary>
    /// The stars choose a share of the income, and a quarter of that share is added on top. With an
    /// income of 900, one star gives 300 + 75 = 375 and three stars give 900 + 225 = 1125.
    /// </summary>
    public static int Bonus(int totalIncome, int stars)
    {
        var amount = stars switch
        {
            1 => totalIncome / 3,
            2 => totalIncome / 2,
            3 => totalIncome,
            4 => Number.ToInt(totalIncome * 1.5f),
            _ => totalIncome * 2,
        };
        return amount + Number.ToInt(amount * BonusTopUp);
    }

    public void Show(Player.Voyage finished, int missionTime)
    {
        voyage = finished;
        SetUICamera();
        UIGame.ins.ShowEnding("GameSuccess");
        foreach (var icon in imgMoney)
            icon.Sprite = CurrencyManager.ins.GetPlayerMoneyIcon();
        txtTime.Text = missionTime.ConvertTimeToHourAndMinute();
        txtVoyage.Text = MissionManager.ins.mission.voyage.name.ConvertTurkishChars();
        StartRoutine(CountAccounts());
    }

    public void SetUICamera()
    {
        var hud = UIGame.ins;
        hud.uiCamera.Node.SetActive(true);
        hud.canvas.Camera = hud.uiCamera;
    }

    public void BtnClose1()
    {
        // A second click during the pause would start Rate again and pay the bonus twice.
        if (rated)
            return;
        rated = true;
        success1.SetActive(false);
        xLib.libAdvert.HelperAdvert.ins?.TryShowInterstitial();
        this.Coroutine(Rate, StepSeconds);
    }

    public void BtnWatchAdsX2() => SDKTools.Instance.PlayRewardAd(PayVideoBonus);

    public void BtnClose2() => UIGame.ins.LoadWait("Menu");

    /// <summary>
    /// CountUp starts a routine of its own and does not hold this one up, so the rows begin after
    /// about 1, 2, 3 and 4 seconds. Without a traffic penalty the third step passes with no row and
    /// no sound.
    /// </summary>
    IEnumerable<Wait> CountAccounts()
    {
        yield return Wait.Seconds(StepSeconds);
        CountUp(txtIncoming, "+", voyage.GetIncome());
        yield return Wait.Seconds(StepSeconds);
        CountUp(txtOutgoing, "-", voyage.GetOutgoing());
        yield return Wait.Seconds(StepSeconds);
        if (voyage.trafficPenalty > 0)
            CountUp(txtPenalty, "-", voyage.trafficPenaltyPrice);
        yield return Wait.Seconds(StepSeconds);
        CountUp(txtTotal, "+", voyage.GetTotalIncome());
    }

    void Rate()
    {
        var stars = Number.ToInt(voyage.GetHapiness());
        success2.SetActive(true);
        fxCamera.SetActive(true);
        fxController.Show(stars);
        // The terms count down as the stars go up: five stars read Success1, one star reads
        // Success5.
        txtFx.Text = Terms.Get($"Success{BestStars + 1 - stars}");
        if (stars == BestStars)
        {
            AudioManager.ins.Play("fireworks");
            AudioManager.ins.Play("claps");
        }
        bonusMoney = Bonus(voyage.GetTotalIncome(), stars);
        Player.AddMoney(bonusMoney);
        CountUp(txtBonus, "+", bonusMoney);
    }

    // The answer may come twice, or after the scene has been left.
    void PayVideoBonus()
    {
        if (videoPaid)
            return;
        videoPaid = true;
        // Paid before the check for a destroyed screen, so the player gets the money even after
        // leaving; only the button and label need the scene.
        Player.AddMoney(bonusMoney);
        if (IsDestroyed)
            return;
        btnWatch.Node.SetActive(false);
        CountUp(txtBonus, "+", bonusMoney);
    }

    void CountUp(Label label, string sign, int amount)
    {
        AudioManager.ins.Play("cash");
        StartRoutine(label.UpdateTextAmount(CurrencyManager.ins.ConvertMoney(amount), sign, "", 0));
    }
}
