/*
 * Keeps the voyage's record and closes the voyage. Crashes, speeding and red lights count against
 * selectedVoyage and lower happiness through Upset, but only while PassengersSat is true. The
 * voyage closes through End, either from OnCrash once damage reaches 1 or from GameSuccess, which
 * pays; IsOver makes the two exclude each other.
 */
namespace Coachline.Game;

public sealed partial class GameManager
{
    const float DamagePerCrash = 0.05f;
    const float SpeedingLockSeconds = 15;
    const int HappyAbove = 80, UnhappyBelow = 30;

    public void OnCrash()
    {
        damage += DamagePerCrash;
        // At 0.05 a time, about twenty crashes wreck the bus. IsOver keeps later crashes, also
        // those after a pay-out, from showing the game-over panel.
        if (damage >= 1 && !IsOver)
        {
            End();
            UIGame.ins.gameover.Show();
        }
        UIGame.ins.ShowDamageBar();

        if (!PassengersSat)
            return;
        Upset(PassengerSpeech.crashed, PassengerSpeech.crashedInfo);
        selectedVoyage.accident++;
    }

    /// <summary>The fine is not taken at once; it lowers the pay-out.</summary>
    public void OnTrafficPenalty()
    {
        if (!PassengersSat)
            return;
        UIGame.ins.ShowPrice(settings.trafficPenaltyPrice);
        Upset(PassengerSpeech.trafficPenalty, PassengerSpeech.trafficPenaltyInfo);
        selectedVoyage.trafficPenalty++;
        selectedVoyage.trafficPenaltyPrice += settings.trafficPenaltyPrice;
    }

    public void OnDriveFastSpeed()
    {
        // The flag limits calls repeated all through a speeding stretch to one penalty per 15
        // seconds: 40 seconds of it count three times, at about 0, 15 and 30.
        if (fastSpeedControl || !PassengersSat)
            return;
        fastSpeedControl = true;
        Upset(PassengerSpeech.fastSpeed, PassengerSpeech.fastSpeedInfo);
        this.Coroutine(() => fastSpeedControl = false, SpeedingLockSeconds);
        selectedVoyage.fastSpeed++;
    }

    public void OnPassengerPenalty() => selectedVoyage.passengerPenalty++;

    public void ReachDestination()
    {
        AudioManager.ins?.Play("click");
        timer?.StopTimer();
    }

    public void OnArrival()
    {
        if (timer is { active: true })
            timer.StopTimer();

        var happiness = UIGame.ins.GetHapiness();
        // Values from 30 to 80, both included, bring no remark.
        if (happiness > HappyAbove)
            UIGame.ins.ShowPassenger(PassengerSpeech.happyPassengers.RandomItem());
        else if (happiness < UnhappyBelow)
            UIGame.ins.ShowPassenger(PassengerSpeech.unHappyPassengers.RandomItem());
    }

    /// <summary>Closes the voyage and pays it: once, and never after the bus was wrecked.</summary>
    public void GameSuccess()
    {
        // Without a timer StartGps has not started the voyage, so nothing is paid; IsOver stays
        // false and a later call can still pay.
        if (timer is null)
        {
            Log.Info("Yuk alinmadi!!!");
            return;
        }
        if (IsOver)
            return;

        End();
        SDKTools.Instance?.ShowInterstitialAd();
        var playerDuration = timer.GetElapsedTime();
        Player.FinishVoyage(selectedVoyage, true, playerDuration);
        Player.UpdateVehicle(selectedVehicle);
        Player.AddMoney(selectedVoyage.GetTotalIncome());
        DriverLevelControl();
        UIGame.ins.success.Show(selectedVoyage, playerDuration);
        SocialHelper.ins?.ReportScore(Number.ToInt(Player.Instance.CompanyPoint));
    }

    public void DriverLevelControl()
    {
        var player = Player.Instance;
        // Levels can be skipped: with rows for level 2 from 5 voyages and level 3 from 10, in that
        // order, a level 1 driver with 12 voyages goes straight to 3.
        if (GameSettings.Level.Reached(settings.driverLevels, player.VoyageCount, player.DriverLevel) is { } row)
            Player.SetDriverLevel(row.level);
    }

    public void AutoPark()
    {
        UIGame.ins.Resume();
        UIElement.Hide("Delivery", UIGame.Category);
        GameSuccess();
    }

    void End()
    {
        IsOver = true;
        DisableCar();
    }

    static void Upset(string[] speech, string info)
    {
        UIGame.ins.ShowPassenger(speech.RandomItem());
        UIGame.ins.AddHapiness(-Player.HapinessValue, info);
    }
}
