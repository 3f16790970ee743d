/*
 * Leads each stop from the opening of the bus to its release. At a terminal the hold has to open
 * before the door. Opening the front door starts the walk that fits the area: boarding, leaving or
 * a break. The end of a walk calls back into this class, which frees the bus through
 * GamePlayActive, while the final stop pays out after a fixed delay. The area flags and HeldAtStop
 * on the game, with the door and hold flags on the bus, decide which steps are allowed.
 */
namespace Coachline.Game;

// The stop sequence: the hold, then the door, then the passengers walk, then the bus is released or the voyage is paid.
public sealed partial class UIBottomPanel
{
    const float NagSeconds = 15;
    const float ButtonRestSeconds = 4;
    const float BreakSeconds = 5;
    const float PayOutAfterSeconds = 5;

    Routine? nagging;

    static DoorAnimation BusDoors => Bus.Node.Require<DoorAnimation>();
    /// <summary>
    /// Null when the bus has no cockpit helper. Inactive nodes are searched too, so the inner door
    /// keeps in step while the cockpit is hidden.
    /// </summary>
    static DoorAnimation? CockpitDoors => Bus.cockpitHelper?.Node.GetInChildren<DoorAnimation>(includeInactive: true);
    static bool AtTerminal => Game.InStartArea || Game.InEndArea;

    public void ToggleVehicleDoor(int index)
    {
        // The second door only moves and lights its button; it has no part in the stop sequence.
        if (index == 1)
        {
            ShowToggled(btnVehicleDoor2, BusDoors.ToggleDoor(1, true));
            return;
        }
        // The door stays open for as long as the bus is held at a stop, and at a terminal the hold comes first.
        if (Game.HeldAtStop && Bus.doorOpened || AtTerminal && !Bus.baggageOpened)
            return;
        // The toggle's result is the new state, and the rest of the method goes by it. The
        // cockpit's door follows the same toggle, its own result unused.
        Bus.doorOpened = BusDoors.ToggleDoor(0, true);
        CockpitDoors?.ToggleDoor(0, true);
        ShowToggled(btnVehicleDoor1, Bus.doorOpened);
        // Shutting the door ends here; only opening it starts a walk.
        if (!Bus.doorOpened)
            return;
        nagging?.Stop();
        if (Game.InStartArea)
            PassengerEnter();
        else if (Game.InEndArea)
            PassengerExit();
        else if (Game.InRestArea)
            PassengerRest();
    }

    public void ToggleVehicleBaggage()
    {
        // An open hold cannot be shut at a terminal, because both the front door and the end of
        // boarding require it to be open.
        if (AtTerminal && Bus.baggageOpened)
            return;
        Bus.baggageOpened = BusDoors.ToggleBaggage(true);
        ShowToggled(btnVehicleBaggage, Bus.baggageOpened);
        if (!Bus.baggageOpened)
            return;
        if (Game.InStartArea)
            LuggageEnter();
        else if (Game.InEndArea)
            LuggageExit();
    }

    /// <summary>Every stop starts from a shut bus, also when a door was still opening as the bus came to rest.</summary>
    public void CloseDoorAndBaggage()
    {
        // Call this before the area and hold flags are set: the toggles below refuse to shut an
        // open hold at a terminal, or an open door while the bus is held.
        BusDoors.Halt(0, DoorAnimation.DoorType.Door);
        CockpitDoors?.Halt(0, DoorAnimation.DoorType.Door);
        for (var flap = 0; flap < BusDoors.DoorCount(DoorAnimation.DoorType.Baggage); flap++)
            BusDoors.Halt(flap, DoorAnimation.DoorType.Baggage);

        // Each toggle runs only if its part is open, so it can only close it and never starts a
        // walk.
        if (Bus.baggageOpened)
            ToggleVehicleBaggage();
        if (Bus.doorOpened)
            ToggleVehicleDoor(0);
    }

    /// <summary>The passengers complain now and then, until the door opens.</summary>
    public void PassengerWaiting()
    {
        // Ends an earlier round first, so that two never complain side by side.
        nagging?.Stop();
        nagging = this.CoroutineRepeat(Nag, NagSeconds);
    }

    static void Nag()
    {
        // Names the hold first, in the order in which the driver must open them. Away from the
        // terminals nothing is said.
        if (AtTerminal && !Bus.baggageOpened)
            Hud.ShowPassenger(PassengerSpeech.baggageNotOpened.RandomItem());
        else if (AtTerminal && !Bus.doorOpened)
            Hud.ShowPassenger(PassengerSpeech.doorNotOpened.RandomItem());
    }

    static void LuggageEnter()
    {
        Bus.ShowLuggage(true);
        Hud.SetInfo(PassengerSpeech.doorOpen);
    }

    static void LuggageExit()
    {
        Bus.ShowLuggage(false);
        Hud.SetInfo(PassengerSpeech.doorOpen);
    }

    void PassengerEnter()
    {
        Hud.SetInfo("");
        var platform = Game.mapPointStart.passengerManager;
        // Registered before the walk begins, so that its end cannot be missed.
        platform.OnPassengersWalkCompleted(ShowPassengerControl);
        platform.WalkPassengers();
    }

    void ShowPassengerControl()
    {
        // Boarding does not finish unless both are still open.
        if (!Bus.doorOpened || !Bus.baggageOpened)
            return;
        GamePlayActive();
        // Cleared so that opening the door later in the voyage does not start boarding again.
        Game.InStartArea = false;
        Hud.UIPassengerList.SetActive(true);
        Game.StartGps();
        StartMoodChecks();
    }

    /// <summary>
    /// Shared by the end of boarding and the end of a break. It hands control back to the driver,
    /// and clearing HeldAtStop lets the front door be shut again.
    /// </summary>
    static void GamePlayActive()
    {
        Game.PassengersSat = true;
        Game.HeldAtStop = false;
        Game.carCamera.Enabled = true;
        Game.carCamera.SetTarget(Game.carController);
        Game.carCamera.ChangeCamera(BusCamera.CameraMode.TPS);
        Game.EnableCar();
        Hud.SetInfo("");
        Hud.UIGameplay.SetActive(true);
    }

    /// <summary>
    /// The break runs in a chain: passengers walk out, ShowRestArea waits five seconds, EndBreak
    /// walks them back in, and GamePlayActive releases the bus.
    /// </summary>
    void PassengerRest()
    {
        Hud.SetInfo(PassengerSpeech.restArea);
        var stop = Game.restArea!.passengerManager;
        stop.OnPassengersWalkCompleted(ShowRestArea);
        stop.ExitPassengers();
    }

    void ShowRestArea() => this.Coroutine(EndBreak, BreakSeconds);

    static void EndBreak()
    {
        // From here catering can be served again and the door no longer starts another break.
        Game.InRestArea = false;
        Game.restArea!.RestEnding();
        var stop = Game.restArea.passengerManager;
        // The seats have to be set as the goal before WalkPassengers sends everyone off.
        stop.SetLastTargetToPassengers(Bus.passengerSeats.Node);
        stop.OnPassengersWalkCompleted(GamePlayActive);
        stop.WalkPassengers();
    }

    void PassengerExit()
    {
        Hud.SetInfo("");
        Game.mapPointEnd.passengerManager.ExitPassengers();
        // Paid after a fixed five seconds, whether or not the last passenger has finished walking.
        this.Coroutine(Game.GameSuccess, PayOutAfterSeconds);
    }

    void ShowToggled(Button button, bool open)
    {
        ShowActive(button, open);
        DisableButton(button);
    }

    /// <summary>
    /// Holds off clicks for four seconds. Calls from code, such as CloseDoorAndBaggage, still get
    /// through, and they start the same rest.
    /// </summary>
    void DisableButton(Button btn)
    {
        btn.Interactable = false;
        this.Coroutine(() => btn.Interactable = true, ButtonRestSeconds);
    }
}
