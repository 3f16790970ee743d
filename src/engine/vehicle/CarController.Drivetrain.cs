namespace Coachline.Engine;

public sealed partial class CarController
{
    /// <summary>How long the starter turns before the engine runs, and how long a change of gear takes, in seconds.</summary>
    const float CrankTime = 0.45f, ShiftTime = 0.4f;

    /// <summary>The most that the clutch passes on, in newtons at the road for each newton metre of the engine.</summary>
    const float LaunchLeverage = 19;

    /// <summary>In km/h. The other direction engages only below the first, and reversing ends at the second.</summary>
    const float TurnAroundSpeed = 4, ReverseSpeed = 18;

    /// <summary>The share of the top speed at which each gear reaches the engine's limit.</summary>
    static readonly float[] GearReach = [0.16f, 0.27f, 0.41f, 0.58f, 0.8f, 1.12f];

    /// <summary>In newton metres.</summary>
    public float engineTorque = 1350;

    /// <summary>In km/h.</summary>
    public float maxspeed = 125;

    public float minEngineRPM = 600;
    public float maxEngineRPM = 2400;

    /// <summary>One gear, and no idling.</summary>
    public bool isElectric;

    public GearLever lever;

    float crankLeft;
    float shiftLeft;
    float driveForce;

    public bool engineRunning { get; private set; }
    public bool IsCranking => crankLeft > 0;
    public float engineRPM { get; private set; }

    /// <summary>How hard the engine pulls, 0..1.</summary>
    public float engineLoad { get; private set; }

    /// <summary>1 forwards, -1 in reverse.</summary>
    public int direction { get; private set; } = 1;

    /// <summary>Counted from 0.</summary>
    public int currentGear { get; private set; }

    public bool changingGear => shiftLeft > 0;
    public bool neutral => lever == GearLever.Park || direction != LeverDirection;

    /// <summary>How hard it is pulling away, 0..1, eased.</summary>
    public float launch { get; private set; }

    int LeverDirection => lever == GearLever.Reverse ? -1 : 1;
    int TopGear => isElectric || direction < 0 ? 0 : GearReach.Length - 1;

    public void StartEngine()
    {
        if (!engineRunning && !IsCranking)
            crankLeft = CrankTime;
    }

    public void KillEngine() => (engineRunning, crankLeft) = (false, 0);

    public void ToggleEngine()
    {
        if (engineRunning || IsCranking)
            KillEngine();
        else
            StartEngine();
    }

    /// <summary>Changes up or down by that many gears, as far as there are any.</summary>
    public void ChangeGear(int steps)
    {
        var gear = Math.Clamp(currentGear + steps, 0, TopGear);
        if (gear != currentGear)
            (currentGear, shiftLeft) = (gear, steps > 0 ? ShiftTime : 0);
    }

    void RunDrivetrain()
    {
        if (IsCranking && (crankLeft -= Time.PhysicsDelta) <= 0)
            engineRunning = true;
        shiftLeft -= Time.PhysicsDelta;
        if (direction != LeverDirection && speed < TurnAroundSpeed)
            (direction, currentGear) = (LeverDirection, 0);
        if (VehicleSettings.Current.useAutomaticGear && !changingGear)
            ChooseGear();

        var limit = direction < 0 ? ReverseSpeed : MathF.Min(maxspeed, Reach(currentGear));
        var governor = Maths.InverseLerp(limit + 1, limit - 2, speed);
        var pull = engineRunning && !neutral && !changingGear ? throttleInput * governor : 0;
        engineLoad = Maths.Lerp(engineLoad, pull, Maths.Damp(12, Time.PhysicsDelta));
        driveForce = direction * engineLoad * FullForce();
        launch = Maths.Lerp(launch, MathF.Abs(driveForce) / (engineTorque * LaunchLeverage), Maths.Damp(3, Time.PhysicsDelta));
        engineRPM = Maths.Lerp(engineRPM, WantedRevolutions(), Maths.Damp(7, Time.PhysicsDelta));
    }

    /// <summary>The speed in km/h at which a gear reaches the engine's limit.</summary>
    float Reach(int gear) => maxspeed * (isElectric ? GearReach[^1] : GearReach[gear]);

    // A light foot changes up early. Changing down waits until the lower gear has room, so the box never hunts.
    void ChooseGear()
    {
        if (speed > Reach(currentGear) * Maths.Lerp(0.76f, 0.9f, throttleInput))
            ChangeGear(1);
        else if (currentGear > 0 && speed < Reach(currentGear - 1) * 0.66f)
            ChangeGear(-1);
    }

    float FullForce()
    {
        var revolutions = speed / Reach(currentGear);
        var peakPower = engineTorque * maxEngineRPM * MathF.Tau / 60;
        var force = isElectric
            ? 0.7f * peakPower / MathF.Max(1, speed / 3.6f)
            : peakPower / (Reach(currentGear) / 3.6f) * (1 - 1.2f * (revolutions - 0.6f) * (revolutions - 0.6f));
        return Math.Clamp(force, 0, engineTorque * LaunchLeverage * (direction < 0 ? 0.6f : 1));
    }

    float WantedRevolutions()
    {
        if (!engineRunning)
            return IsCranking && !isElectric ? minEngineRPM / 3 : 0;
        var geared = neutral ? 0 : maxEngineRPM * speed / Reach(currentGear);
        var slipping = Maths.Lerp(minEngineRPM, maxEngineRPM * (neutral ? 0.9f : 0.5f), throttleInput);
        return MathF.Min(maxEngineRPM, isElectric ? geared : MathF.Max(geared, slipping));
    }
}
