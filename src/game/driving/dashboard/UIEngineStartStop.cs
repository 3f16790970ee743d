namespace Coachline.Game;

/// <summary>The engine button's lamp and events. Switching the engine itself is another binding of the same button.</summary>
public sealed class UIEngineStartStop : Component
{
    /// <summary>Longer than the starter turns.</summary>
    const float CheckAfterSeconds = 0.6f;

    public Node activeImage = null!;
    public BoundEvent onStart = new();
    public BoundEvent onStop = new();

    static CarController Bus => GameManager.ins.carController;

    public void OnClicked()
    {
        if (GameManager.ins.MayDrive)
            Bus.canControl = true;
        CallLater(CheckAfterSeconds, CheckEngine);
    }

    public void StartEngine() => Show(running: true);

    public void KillEngine() => Show(running: false);

    protected override void Start() => activeImage.SetActive(Bus.runEngineAtWake || Bus.engineRunning);

    void CheckEngine() => Show(Bus.engineRunning);

    void Show(bool running)
    {
        activeImage.SetActive(running);
        VehicleHud.ins?.SetParkIcon(!running);
        (running ? onStart : onStop).Invoke();
    }
}
