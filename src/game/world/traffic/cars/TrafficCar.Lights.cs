namespace Coachline.Game;

public sealed partial class TrafficCar
{
    const int WarningFlashes = 5;
    const float FlashSeconds = 0.25f;
    const float BrakeLightSeconds = 2;
    const float HornRange = 120;

    public AudioClip? warningSound;
    public float warningSoundVolume = 0.5f;
    public AudioSource warningSource = null!;
    public Node frontLight = null!;
    public Node lightGround = null!;
    public Node backLight = null!;
    public Node brakeLight = null!;

    /// <summary>The left indicator, then the right.</summary>
    public Node[] signals = [];

    public enum Signal { left, right }

    static bool IsNight => TOD_EventManager.ins is { isNight: true };

    public void SetSignal(Signal s, bool status) => signals[(int)s].SetActive(status);

    public void DisableSignals() => SetHazards(false);

    public void LightStatus(bool status)
    {
        SetHeadlights(status);
        backLight.SetActive(status);
    }

    public void SetWarning() => StartRoutine(Warning());

    public IEnumerable<Wait> BrakeLight()
    {
        brakeLight.SetActive(true);
        yield return Wait.Seconds(BrakeLightSeconds);
        brakeLight.SetActive(false);
    }

    void WakeLights()
    {
        warningSource =
            Node.Add(new AudioSource { clip = warningSound, volume = warningSoundVolume, range = HornRange, nearRange = 15 });
        shadowFirstPosition = shadow?.LocalPosition ?? default;
        if (ProjectType.IsDesktop)
            shadow?.SetActive(false);

        if (TOD_EventManager.ins is not { } events)
            return;
        events.onDay.Bind(this, car => car.LightStatus(false));
        events.onNight.Bind(this, car => car.LightStatus(true));
    }

    void SetHazards(bool on)
    {
        foreach (var signal in signals)
            signal.SetActive(on);
    }

    void SetHeadlights(bool on)
    {
        frontLight.SetActive(on);
        lightGround.SetActive(on);
    }

    IEnumerable<Wait> Warning()
    {
        warningSource.Play();
        for (var flash = 0; flash < WarningFlashes; flash++)
        {
            SetHeadlights(!frontLight.ActiveSelf);
            yield return Wait.Seconds(FlashSeconds);
        }
        SetHeadlights(IsNight);
    }
}
