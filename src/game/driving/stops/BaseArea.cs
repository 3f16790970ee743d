namespace Coachline.Game;

/// <summary>A bay that counts the bus's four park triggers and takes the bus over once all of it stands still inside.</summary>
public abstract class BaseArea : Component
{
    public const string RearTrigger = "parkTrigger";
    public const string FrontTrigger = "parkTriggerFront";

    const int TriggerCount = 4;
    const float StandstillKmh = 0.1f;

    public Node arrow = null!;
    public List<Node> triggers = [];
    public bool wrongWay;

    /// <summary>The areas that are in the scene and have not been used yet.</summary>
    public static List<BaseArea> Waiting => Run.Current.State<List<BaseArea>>();

    public bool HoldsWholeBus => triggers.Count >= TriggerCount;

    /// <summary>Whether a bus standing in the bay has any business there.</summary>
    public virtual bool AcceptsBus => GameManager.ins.PassengersSat;

    /// <summary>The area's box is 1 long, so the value is its length in metres.</summary>
    public void SetSize(float value)
    {
        if (value > 0)
            Node.LocalScale = Node.LocalScale with { Z = value };
    }

    public void SetArrow(bool value) => arrow.SetActive(!value);

    protected override void OnEnabled() => Waiting.Add(this);

    protected override void OnDisabled() => Waiting.Remove(this);

    protected override void OnTriggerEnter(Collider other)
    {
        // Passengers and traffic cross the bay too; they must not write on the HUD.
        if (!IsParkTrigger(other))
            return;
        triggers.Add(other.Node);
        if (triggers.Count <= TriggerCount / 2 && EntersWrongWay(other.Node))
            wrongWay = true;
        ShowWhatTheBayWants();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsParkTrigger(other))
            return;
        triggers.Remove(other.Node);
        wrongWay = false;
        if (triggers.Count > 0)
        {
            // A bus that backed in and pulls forward a little is welcome again, and the line must stop saying otherwise.
            ShowWhatTheBayWants();
            return;
        }
        arrow.SetActive(true);
        UIGame.ins.SetInfo("");
    }

    void ShowWhatTheBayWants()
    {
        if (!wrongWay)
            arrow.SetActive(false);
        UIGame.ins.SetInfo(Terms.Get(wrongWay ? "WrongWay" : AcceptsBus ? "ParkHerePerfectly" : "NoPassengers"));
    }

    protected override void AfterFrame()
    {
        if (HoldsWholeBus && !wrongWay && MathF.Abs(GameManager.ins.carController.speed) < StandstillKmh && AcceptsBus)
            OnParked(GameManager.ins, UIGame.ins);
    }

    /// <summary>
    /// Both rear corners came in first, on a bus that faces against the bay. One that overshot the bay and backs up into it, as
    /// the guide tells, faces the right way and is welcome.
    /// </summary>
    protected virtual bool EntersWrongWay(Node entering) =>
        triggers.Count(trigger => trigger.Name == RearTrigger) > 1 && FacesAgainst(entering);

    /// <summary>Whether the bus that <paramref name="corner"/> belongs to faces against the bay.</summary>
    protected bool FacesAgainst(Node corner) => Vector3.Dot(corner.Forward, Node.Forward) < 0;

    protected abstract void OnParked(GameManager game, UIGame hud);

    /// <summary>Shuts the bus, tells the player what to do next, and holds the bus with its engine off.</summary>
    protected static void TakeOver(GameManager game, UIGame hud, string instruction)
    {
        hud.uiBottomPanel.CloseDoorAndBaggage();
        hud.SetInfo(instruction);
        game.carCamera.ChangeCamera(BusCamera.CameraMode.ORBIT);
        game.OrbitCamArea();
        hud.cruiseControl.CruiseOff();
        game.DisableCar();
        game.HeldAtStop = true;
        hud.btnStartStop.Node.SetActive(true);
        hud.btnStartStop.KillEngine();
        game.carController.KillEngine();
        hud.UIGameplay.SetActive(false);
    }

    static bool IsParkTrigger(Collider other) => other.Node.Name is RearTrigger or FrontTrigger;
}
