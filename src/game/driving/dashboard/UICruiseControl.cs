/*
 * Drives the bus's permanentThrottle from two values, isOn and currentSpeed. The buttons change
 * those values and the display, and AfterFrame turns them into throttle, so a click takes effect
 * at the next AfterFrame. Disabling the component releases the throttle.
 */
using System.Globalization;

namespace Coachline.Game;

/// <summary>Holds a chosen speed. It owns the controller's permanent throttle for the whole drive.</summary>
public sealed class UICruiseControl : Component
{
    const float TopSpeed = 100;

    public Node panel = null!;
    public Animator? panelAnimation;
    public Node imgOn = null!;
    public Node btnOn = null!;
    public Label txtSpeed = null!;
    public float startSpeed = 60;
    public bool isOn;
    public float currentSpeed;

    static CarController Bus => GameManager.ins.carController;

    public void OnClickOnOff()
    {
        panel.SetActive(!panel.ActiveSelf);
        if (panel.ActiveSelf)
            panelAnimation?.Play(panelAnimation.Controller!.Clips[0].Name);
    }

    public void OnClickCruiseOnOff()
    {
        if (isOn)
            CruiseOff();
        else
            Switch(true);
    }

    /// <summary>
    /// Forgets the chosen speed as well, so the next switching on begins from startSpeed unless the
    /// speed is stepped in between.
    /// </summary>
    public void CruiseOff()
    {
        Switch(false);
        SetSpeed(startSpeed);
    }

    /// <summary>A step that would leave the range is ignored whole.</summary>
    public void BtnAddSpeed(int step)
    {
        // Both ends count: from 95 a step of 5 gives 100, while a step of 10 changes nothing.
        if (currentSpeed + step is >= 0 and <= TopSpeed)
            SetSpeed(currentSpeed + step);
    }

    protected override void Start()
    {
        SetSpeed(startSpeed);
        if (!Bus.runEngineAtWake && !Bus.engineRunning)
            Node.SetActive(false);
    }

    /// <summary>
    /// Written even while the cruise is off, which overwrites a true set elsewhere. With 60 chosen,
    /// the throttle is held up to and including 60 and released above it; nothing here brakes.
    /// </summary>
    protected override void AfterFrame() => Bus.permanentThrottle = isOn && Bus.speed <= currentSpeed;

    // Hidden, it could no longer take its foot off.
    protected override void OnDisabled() => GameManager.ins?.carController?.permanentThrottle = false;

    void Switch(bool on)
    {
        isOn = on;
        btnOn.SetActive(on);
        imgOn.SetActive(on);
    }

    void SetSpeed(float speed) => (currentSpeed, txtSpeed.Text) = (speed, speed.ToString(CultureInfo.CurrentCulture));
}
