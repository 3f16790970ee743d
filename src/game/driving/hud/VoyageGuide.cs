namespace Coachline.Game;

/// <summary>Tells the player the next thing to do, and the key that does it.</summary>
public sealed class VoyageGuide : Component
{
    /// <summary>From this far the destination's bay is pointed out, even if the GPS is still counting.</summary>
    const float NearBayMetres = 70;
    const float OnDeckMetres = 20;
    const float UnderWayKmh = 20;

    /// <summary>A safe speed at the bay; each metre still to go allows one km/h more.</summary>
    const float CreepingKmh = 6;
    const float StuckSeconds = 2.5f;

    /// <summary>Between the tutorial's card and the guide that stands beneath it.</summary>
    const float UnderCardGap = 12;

    /// <summary>The gear lever's control, which a tutorial's card may point at.</summary>
    const string LeverName = "GearLever";

    /// <summary>Counts those aboard of those waiting.</summary>
    const string BoardingTerm = "GuideBoarding";

    public ParkingGauge gauge = null!;
    public Node card = null!;
    public Node keyCap = null!;
    public Label txtKey = null!;
    public Label txtStep = null!;

    /// <summary>The info line, which makes way for the tutorial at a stop.</summary>
    public CanvasGroup infoLine = null!;

    /// <summary>Offered from the end of the route until the bus is parked.</summary>
    public Node autoPark = null!;

    Step shown;
    Edges? ownPlace;
    bool underWay;
    float blockedSeconds;

    /// <summary>The term of the instruction on show; none while there is nothing to say.</summary>
    public string? Term => shown.Term;

    static GameManager Game => GameManager.ins;

    /// <summary>A click on the instruction works the switch that it names.</summary>
    public void Perform() => (shown.Key switch
    {
        DrivingKeys.Hold => UIGame.ins.uiBottomPanel.btnVehicleBaggage,
        DrivingKeys.Door => UIGame.ins.uiBottomPanel.btnVehicleDoor1,
        DrivingKeys.Engine => UIGame.ins.btnStartStop.Node.Get<Button>(),
        _ => null,
    })?.Click();

    protected override void AfterFrame()
    {
        underWay = Game.PassengersSat && (underWay || Game.carController.speed > UnderWayKmh);
        var pushing = Game.carController is { engineRunning: true, throttleInput: > 0.5f, speed: < 1, lever: GearLever.Drive };
        blockedSeconds = pushing ? blockedSeconds + Time.Delta : 0;
        autoPark.SetActive(MiniMap.ins.HasArrived && Game.PassengersSat);
        // At a stop the tutorial's card walks through the very orders that the info line gives, hold and then door. Before it,
        // a card that has grown tall with its words reaches up over the line, which then makes way as well.
        var tutorial = StartTutorial.ins.overlay;
        var cardUp = tutorial.IsPlaying && tutorial.Card.Node.IsActive;
        infoLine.Alpha = cardUp && (Game.HeldAtStop || Covers(tutorial.Card, infoLine.Node)) ? 0 : 1;
        StandClearOf(tutorial);
        var step = Game.startArea is null ? default : Game.HeldAtStop ? AtStop() : OnTheRoad();
        // The tutorial's card and the info line give their own orders, and one order is said once: the guide keeps quiet while
        // either speaks, but for the lever and the bay, which neither of them leads the player through unless the card points
        // at the lever, and for a running count, which is news that neither gives.
        var spoken = tutorial.IsPlaying || UIGame.ins.InfoShowing;
        var leadsLever = tutorial.IsPlaying && tutorial.Target?.Name == LeverName;
        if (spoken && ((step.Key != DrivingKeys.Gear && gauge.Bay is null) || leadsLever) && step.Term != BoardingTerm)
            step = default;
        if (step == shown)
            return;
        shown = step;
        card.SetActive(step.Term is not null);
        keyCap.SetActive(step.Key != Key.None);
        txtKey.Text = step.Key.ToString();
        if (step.Term == BoardingTerm)
            txtStep.Text = Terms.Format(BoardingTerm, step.Aboard, step.Waiting);
        else
            txtStep.Term = step.Term;
    }

    static bool Covers(UiRect card, Node line) => !card.ScreenRect.Intersection(UiRect.Of(line).ScreenRect).IsEmpty;

    /// <summary>The tutorial's card rests where the guide stands, so while it is up the guide steps down beneath it.</summary>
    void StandClearOf(TutorialOverlay tutorial)
    {
        var place = UiRect.Of(card);
        ownPlace ??= place.Margin;
        var top = ownPlace.Value.Top;
        if (tutorial.IsPlaying && tutorial.Card.Node.IsActive && card.Parent is { } parent)
            top = MathF.Max(top, tutorial.Card.RectIn(UiRect.Of(parent)).Bottom + UnderCardGap);
        place.Margin = ownPlace.Value with { Top = top };
    }

    static Step AtStop()
    {
        if ((Game.InStartArea || Game.InEndArea) && !Game.vehicleBody.baggageOpened)
            return new("GuideOpenHold", DrivingKeys.Hold);
        if (!Game.vehicleBody.doorOpened)
            return new("GuideOpenDoor", DrivingKeys.Door);
        return Game.InStartArea ? Boarding() : new(Game.InEndArea ? "GuideAlighting" : "GuideBreak");
    }

    /// <summary>
    /// In tickets, as the passenger list then counts them: the platform shows only some of the travellers, each standing for a
    /// share of the rest.
    /// </summary>
    static Step Boarding()
    {
        var (figures, tickets) = (Game.mapPointStart.passengerManager.passengers, Game.selectedVoyage.passengerCount);
        var seated = 0;
        foreach (var passenger in figures)
            seated += passenger.animationState == Passenger.Animation.Sitting ? 1 : 0;
        return new(BoardingTerm, Aboard: seated * tickets / Math.Max(1, figures.Count), Waiting: tickets);
    }

    Step OnTheRoad()
    {
        var bus = Game.carController;
        if (Game.PassengersSat && Game.vehicleBody.doorOpened)
            return new("GuideCloseDoor", DrivingKeys.Door);
        if (Game.PassengersSat && Game.vehicleBody.baggageOpened)
            return new("GuideCloseHold", DrivingKeys.Hold);
        if (!bus.engineRunning)
            return new("GuideEngine", DrivingKeys.Engine);
        if (WeighBridge.Latest is { IsActive: true } bridge)
        {
            if (bridge.IsWeighing)
                return new("GuideWeighing", Key.S);
            if (bus.speed < 1 && Vector3.Distance(bridge.Node.Position, bus.Node.Position) < OnDeckMetres)
                return Forward("Continue");
        }
        if (blockedSeconds > StuckSeconds)
            return new("GuideStuck", DrivingKeys.Gear);
        if (gauge.Bay is { } bay)
            return InBay(bay, bus);
        if (!Game.PassengersSat)
            return Forward("GuideDriveToBay");
        if (Game.endArea is { IsActive: true } end && Vector3.Distance(end.Position, bus.Node.Position) < NearBayMetres)
            return new("GuidePark");
        return underWay ? default : Forward("GuideFollowRoute");
    }

    Step InBay(BaseArea bay, CarController bus)
    {
        if (Vector3.Dot(bay.Node.Forward, bus.Node.Forward) < 0)
            return default;
        if (bay.wrongWay)
            return Backward("GuideBackOut");
        if (bay.HoldsWholeBus)
            return new("GuideBrake", Key.S);
        if (gauge.MetresPast < 0)
            return bus.speed > CreepingKmh - gauge.MetresPast ? new("GuideSlowDown", Key.S) : Forward("GuidePullIn");
        // Driving on is a fair answer to a rest area, which need not be used.
        return bay is RestArea && bus.speed > UnderWayKmh ? default : Backward("GuideBackUp");
    }

    static Step Backward(string term) =>
        Game.carController.lever == GearLever.Reverse ? new(term, Key.W) : new("GuideReverse", DrivingKeys.Gear);

    static Step Forward(string term) =>
        Game.carController.lever == GearLever.Drive ? new(term, Key.W) : new("GuideGear", DrivingKeys.Gear);

    readonly record struct Step(string? Term, Key Key = Key.None, int Aboard = 0, int Waiting = 0);
}
