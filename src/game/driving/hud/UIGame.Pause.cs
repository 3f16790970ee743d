namespace Coachline.Game;

// The pause, and leaving the scene.
public sealed partial class UIGame
{
    const float PausedTimeScale = 0.0001f;
    const float PauseAfterSeconds = 0.2f;
    const float LeaveAfterSeconds = 1;

    public bool gamePaused;
    public float currentGameTimeScale = 1;

    Routine? pausing;
    bool timeHeld;
    bool leaving;

    /// <summary>Pauses under the pause panel, or resumes from it.</summary>
    public void BtnPause() => TogglePausedPanel("Pause");

    /// <summary>Pauses under the offer to have the depot park the bus, or resumes from it.</summary>
    public void BtnDelivery() => TogglePausedPanel("Delivery");

    public void PauseToggle()
    {
        if (leaving)
            return;
        if (gamePaused)
        {
            SDKTools.Instance.ShowBannerAd();
            Resume();
            return;
        }
        gamePaused = true;
        SDKTools.Instance.ShowInterstitialAd();
        uiRadio.RadioOff();
        Audio.Volume = 0;
        pausing = this.Coroutine(WaitPause, PauseAfterSeconds);
    }

    public void Resume()
    {
        Unpause();
        AudioManager.ins.Play("click");
    }

    public void ResumeLoadScene(string scene)
    {
        if (leaving)
            return;
        if (scene == "Menu")
            SDKTools.Instance.ShowBannerAd();
        Unpause();
        Time.Scale = 1;
        cruiseControl.CruiseOff();
        Game.DisableCar();
        if (Game.carController.engineRunning)
            Game.carController.KillEngine();
        LoadWait(scene);
    }

    public void LoadScene(string scene) => LoadWait(scene);

    public void LoadWait(string scene)
    {
        if (leaving)
            return;
        leaving = true;
        Unpause();
        this.Coroutine(() => LoadingScreen.ins.LoadScene(scene), LeaveAfterSeconds);
    }

    void TogglePausedPanel(string element)
    {
        if (leaving)
            return;
        PauseToggle();
        Hide("Pause");
        Hide("Delivery");
        if (gamePaused)
            Show(element);
    }

    void WaitPause()
    {
        currentGameTimeScale = Time.Scale;
        Time.Scale = PausedTimeScale;
        timeHeld = true;
    }

    // A pause that has not taken hold yet is called off, and has no time scale to give back.
    void Unpause()
    {
        pausing?.Stop();
        if (timeHeld)
            Time.Scale = currentGameTimeScale;
        timeHeld = gamePaused = false;
        Audio.Volume = 1;
    }
}
