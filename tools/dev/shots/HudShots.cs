/*
 * Stages two separate runs of the driving screen. The first follows a voyage from the start bay
 * through parking, boarding, the cockpit view and arrival to the rating; the second opens panels
 * one after another over a standing voyage. Both depend on their order, since the bus, the money
 * and the open panel carry over from one picture to the next.
 */
namespace Coachline.Dev;

/// <summary>The driving screen at each stage of a voyage, and every panel that opens over it.</summary>
sealed class HudShots : IShotSet
{
    static UIGame Hud => UIGame.ins;

    public IEnumerable<Shot> Shots => [new("hud-voyage", Voyage), new("hud-panels", Panels)];

    static void Voyage(Studio studio)
    {
        studio.OpenVoyage();
        studio.Snap("hud-start");
        studio.Press(DrivingKeys.Engine);
        studio.Hold(Key.W);
        // W stays held until after the picture, so the bus is still rolling in when the gauge has
        // a bay and reads more than -9 metres.
        studio.PlayUntil(() => Scenes.Find<ParkingGauge>() is { Bay: not null, MetresPast: > -9 });
        studio.Snap("hud-parking");
        studio.Release(Key.W);
        // Letting go of W does not stop the body at once; the speed is cleared so that the bus
        // stays where it is then placed.
        GameManager.ins.carController.Body.Velocity = default;
        studio.ParkIn(GameManager.ins.startArea!);
        studio.Snap("hud-parked");
        studio.OpenBus();
        SnapAfter(studio, 7, "hud-boarding");
        studio.PlayUntil(() => GameManager.ins.PassengersSat);
        SnapAfter(studio, 5, "hud-boarded");
        studio.OpenBus();
        studio.Press(Key.Enter);
        studio.Press(Key.Tab);
        studio.Press(Key.C);
        studio.Play(3);
        studio.Meet(Stops.RedLight(4));
        GameManager.ins.OnCrash();
        SnapAfter(studio, 2, "hud-cockpit");
        studio.Arrive();
        studio.OpenBus();
        SnapAfter(studio, 10, "hud-accounts");
        studio.Press(Key.Enter);
        SnapAfter(studio, 2.6f, "hud-rating");
    }

    static void Panels(Studio studio)
    {
        studio.OpenVoyage(_ => Player.GetSelectedVehicle()!.fuel = 0.3f);
        studio.Press(DrivingKeys.Engine);
        var bridge = studio.Meet(Stops.WeighBridge(), metresAhead: 2);
        SnapAfter(studio, 2.5f, "hud-weigh-bridge");
        bridge.Destroy();

        // The inspector's order fades before the panels are shown, since the bridge that gave it has gone.
        studio.PlayUntil(() => Hud.txtInfo.Alpha == 0);
        studio.Press(Key.Escape);
        SnapAfter(studio, 1, "hud-pause");
        studio.Click(studio.Find<Dropdown>("Pause/Settings.Quality"));
        SnapAfter(studio, 0.5f, "hud-pause-quality");
        // Pressed twice because the dropdown's list lies open over the pause panel.
        studio.Press(Key.Escape);
        studio.Press(Key.Escape);
        Hud.BtnDelivery();
        SnapAfter(studio, 1, "hud-delivery");
        studio.Press(Key.Escape);
        Hud.BuyPanel(TriggerStation.Station.fuel, fromStation: true);
        SnapAfter(studio, 1, "hud-fuel");
        Hud.BuyPanel(TriggerStation.Station.restaurant, fromStation: true);
        SnapAfter(studio, 1, "hud-meal");
        // Taking away the whole balance leaves nothing to pay for the meal with, so Enter brings
        // up a message in place of a purchase.
        Player.AddMoney(-Player.Instance.Money);
        studio.Press(Key.Enter);
        SnapAfter(studio, 1, "hud-message");
        studio.Press(Key.Enter);
        Hud.gameover.Show();
        SnapAfter(studio, 2, "hud-game-over");
    }

    static void SnapAfter(Studio studio, float seconds, string name)
    {
        studio.Play(seconds);
        studio.Snap(name);
    }
}
