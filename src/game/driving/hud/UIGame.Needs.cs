/*
 * Runs down fuel and hunger while the bus moves, and keeps the happiness, warning and damage
 * displays. AfterFrame drives Fuel and Hungry, each with its own countdown, so they wear by time
 * on the move and not by distance. An empty tank opens the roadside offer through FuelControl, and
 * complete hunger raises a warning that a meal withdraws. Happiness changes only through
 * AddHapiness, which the services and purchases call.
 */
namespace Coachline.Game;

// The running needs of the voyage: fuel, hunger, happiness and damage.
public sealed partial class UIGame
{
    /// <summary>Below this speed the bus burns no fuel and nobody gets hungry.</summary>
    public const float MovingKmh = 5;

    const float Full = 100;
    const float HapinessPointsPerUnit = 20;
    const float ContentHapiness = 60;
    const float UnhappyHapiness = 30;
    const float KilometresPerFuelTick = 0.1f;
    const float HungerSpeechSeconds = 60;
    const float DamageBarSeconds = 4;

    public ProgressBar fuelBar = null!;
    public Color fuelColor;
    public Color lowFuelColor;
    public Node warningObj = null!;
    public Label txtWarning = null!;
    public Label txtHapiness = null!;
    public Image imgHapiness = null!;
    public Sprite[] hapinessList = [];
    public Label txtEat = null!;
    public ProgressBar damageBar = null!;

    /// <summary>
    /// Counts down from 100 when fed to 0 when starving, so a high value is good.
    /// </summary>
    public float hungry = Full;
    public float hapiness = Full;
    public int warning;

    /// <summary>
    /// Both countdowns start at 0, so the first moving frame already takes one step of fuel and one
    /// of hunger.
    /// </summary>
    float _fuelTick;
    float _hungryTick;
    Routine? hungerSpeech;
    Routine? hidingDamage;

    /// <summary>
    /// Caps only what is shown. The stored value may pass 100, and the surplus softens later
    /// losses: 120 less 20 still shows 100.
    /// </summary>
    float _hapiness => MathF.Min(hapiness, Full);

    protected override void AfterFrame()
    {
        // A missing controller fails the pattern too and counts as standing still. At exactly 5
        // km/h nothing is used up either.
        if (Game.carController is not { speed: > MovingKmh } || Game.testMode is { safeMode: true })
            return;
        Fuel();
        Hungry();
    }

    public void Fuel()
    {
        _fuelTick -= Time.Delta;
        if (_fuelTick > 0 || Game.selectedVehicle.fuel <= 0)
            return;
        _fuelTick = Game.settings.fuelDecreaseTime;
        // Each tick takes a tenth of the per-kilometre figure: at 0.05 that is 0.005 of a full
        // tank.
        Game.selectedVehicle.fuel -= Game.assetVehicle.fuelLiterPerKM * KilometresPerFuelTick;
        FuelControl();
    }

    public void FuelControl()
    {
        fuelBar.Value = Game.selectedVehicle.fuel;
        fuelBar.Fill.Color = fuelBar.Value < VehicleHud.LowFuel ? lowFuelColor : fuelColor;
        if (Game.selectedVehicle.fuel > 0)
            return;
        Log.Info("Out Of Fuel!");
        // Reached again at later checks while the tank is empty; BuyPanel itself turns the call
        // away during a purchase or after the voyage.
        BuyPanel(TriggerStation.Station.fuel, fromStation: false);
    }

    public void Hungry()
    {
        _hungryTick -= Time.Delta;
        // Once hunger is complete nothing more runs, so its warning is raised a single time.
        if (_hungryTick > 0 || hungry <= 0)
            return;
        _hungryTick = Game.settings.eatDecreaseTime;
        hungry -= Game.settings.eatDecreaseAmount;
        if (hungry <= 0)
        {
            hungry = 0;
            RaiseWarning();
            // The spoken complaint follows a minute later, unless a meal stops it first.
            hungerSpeech = this.Coroutine(() => ShowPassenger(PassengerSpeech.rest.RandomItem()), HungerSpeechSeconds);
            ShowInfoShort(PassengerSpeech.restInfo, happy: false);
        }
        ShowNeed(txtEat, hungry);
    }

    public void HungryFull()
    {
        // Tested before the level is refilled, since only a level of 0 shows that hunger had
        // raised a warning.
        if (hungry <= 0)
            CountWarning(-1);
        hungry = Full;
        ShowNeed(txtEat, hungry);
        hungerSpeech?.Stop();
    }

    public void AddHungry(float value) => hungry = Math.Clamp(hungry + value, 0, Full);

    public void AddHapiness(float value, string message)
    {
        // One unit is worth 20 points, so a value of -0.5 takes 10 away.
        hapiness += HapinessPointsPerUnit * value;
        // A step of nothing, such as the comfort of a plain coach, is no bad news: it keeps the happy face of its line.
        if (message != "")
            ShowInfoShort(message, happy: value >= 0);
        // Raises no further warning once two are standing.
        if (hapiness <= 0 && warning <= 1)
        {
            hapiness = 0;
            RaiseWarning();
        }
        if (hapiness > 0 && warning > 0)
            CountWarning(-1);
        // Needs three sprites, the happiest first: 60 gives the first, 45 the second and 29 the
        // third.
        imgHapiness.Sprite = hapinessList[hapiness >= ContentHapiness ? 0 : hapiness >= UnhappyHapiness ? 1 : 2];
        ShowNeed(txtHapiness, _hapiness);
    }

    /// <summary>
    /// Rounds the stored value, so it can return more than the 100 on show.
    /// </summary>
    public int GetHapiness() => Number.ToInt(hapiness);

    public void ShowDamageBar()
    {
        damageBar.Node.SetActive(true);
        damageBar.Value = Game.damage;
        // Fresh damage keeps the bar up for another four seconds.
        hidingDamage?.Stop();
        hidingDamage = this.Coroutine(DisableDamageBar, DamageBarSeconds);
    }

    public void DisableDamageBar() => damageBar.Node.SetActive(false);

    void RaiseWarning()
    {
        AudioManager.ins.Play("warning");
        CountWarning(1);
        warningObj.SetActive(true);
    }

    void CountWarning(int change)
    {
        warning += change;
        txtWarning.Text = warning.ToString();
    }

    /// <summary>Shows the level, white when full and redder as it falls.</summary>
    static void ShowNeed(Label label, float level)
    {
        // Green and blue fall together while red stays full: level 100 gives 1, 50 gives 130/255
        // or about 0.51, and 0 gives 5/255. The clamp keeps the colour in range for levels outside
        // 0 to 100.
        var paleness = (int)(255 - 2.5f * (Full - Math.Clamp(level, 0, Full))) / 255f;
        label.Text = Number.ToInt(level).ToString();
        label.Color = new Color(1, paleness, paleness);
    }
}
