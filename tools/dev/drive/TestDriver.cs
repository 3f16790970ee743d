namespace Coachline.Dev;

/// <summary>Plays a voyage as a player would. It may look at anything, but it touches only the keys and the pointer.</summary>
public sealed partial class TestDriver(GameSession session)
{
    /// <summary>A door's button takes no second press for a few seconds.</summary>
    const float ButtonWaitSeconds = 6;
    const float WalkSeconds = 120;

    /// <summary>Raised at each moment that is worth a picture.</summary>
    public event Action<string>? Reached;

    static GameManager Game => GameManager.ins;
    static UIGame Hud => UIGame.ins;
    static CarController Bus => Game.carController;

    /// <summary>Starts the game for the first time: gives consent, and closes what greets a new player.</summary>
    public void Launch()
    {
        session.Open();
        Linger(1, "consent");
        session.Click("ConsentAgree");
        session.Click("ConsentContinue");
        AwaitScene("Menu");
        session.Click("VersionChanges/Close");
    }

    /// <summary>From the menu to the bus standing at the departure terminal.</summary>
    public void SetOut(VoyagePlan plan)
    {
        session.PlanRoute(RM.GetCity(plan.FromCity), RM.GetCity(plan.ToCity), plan.Hour);
        Reached?.Invoke("plan");
        session.StartOwnDrive();
        AwaitScene("Game");
    }

    /// <summary>Parks in the start area, takes the passengers on and shuts the bus.</summary>
    public void Board()
    {
        Reached?.Invoke("start");
        DriveToBay();
        Linger(1, "parked");
        OpenUp();
        Linger(7, "boarding");
        Depart();
        session.Press(Key.Enter);
        Linger(3, "boarded");
    }

    public void DriveToBay()
    {
        var bay = Game.startArea!.Position;
        route = new RouteAhead(Bus.Node.Position, bay - Game.startArea!.Forward * FinalApproachMetres,
            bay + Game.startArea.Forward);
        DriveUntil(() => Game.HeldAtStop);
    }

    /// <summary>Lets the passengers off at the destination, and waits for the results.</summary>
    public void Unload()
    {
        Linger(1, "arrived");
        OpenUp();
        Linger(4.7f, "alighting");
        session.PlayUntil(() => UIElement.IsShown("GameSuccess", UIGame.Category));
    }

    /// <summary>Reads both pages of the results, and goes back to the menu.</summary>
    public void CollectPay()
    {
        Linger(5, "accounts");
        session.Click("Accounts/HudNext");
        Linger(3, "rating");
        session.Click("Rating/HudToMenu");
        AwaitScene("Menu");
        Reached?.Invoke("menu");
    }

    /// <summary>Has a moment reported once the frame in which it happened is over.</summary>
    public void Notice(string moment) => Run.Current.Post(() => Reached?.Invoke(moment));

    public void AwaitScene(string name)
    {
        session.AwaitOutside(() => Scenes.CurrentName == name);
        session.Play(2.5f);
    }

    void OpenUp()
    {
        Work(Hud.uiBottomPanel.btnVehicleBaggage);
        Linger(3, "hold");
        Work(Hud.uiBottomPanel.btnVehicleDoor1);
    }

    void TakeBreak()
    {
        Linger(1, "rest-parked");
        Work(Hud.uiBottomPanel.btnVehicleDoor1);
        Linger(16, "rest");
        Depart();
    }

    void Depart()
    {
        session.PlayUntil(() => Game.PassengersSat, WalkSeconds);
        Linger(0.5f, "seated");
        Work(Hud.uiBottomPanel.btnVehicleDoor1);
        if (Game.vehicleBody.baggageOpened)
            Work(Hud.uiBottomPanel.btnVehicleBaggage);
    }

    void Work(Button button)
    {
        session.PlayUntil(() => button.Interactable, ButtonWaitSeconds);
        session.Press(button.Keys[0]);
    }

    void Linger(float seconds, string moment)
    {
        session.Play(seconds);
        Reached?.Invoke(moment);
    }
}
