/*
 * Checks what a voyage records when the game manager's events are raised directly: pay, fines,
 * crashes, speeding and parking. The constructor opens the same drawn voyage for each test, and
 * xUnit builds a new instance per test, so no record carries over. SetOff marks the start of the
 * voyage, and the first test shows that fines, arrival and success leave the money alone before
 * it.
 */
namespace Coachline.Tests;

public sealed class VoyageRecordTests : IDisposable
{
    readonly TestGame game = TestGame.Unopened();

    public VoyageRecordTests() => game.OpenVoyage(VoyagePlan.Draw(seed: 1, bus: 1, hour: 12));

    static GameManager Manager => GameManager.ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_voyage_is_paid_once_less_its_fines_and_only_after_it_began()
    {
        var before = Player.Instance.Money;
        Manager.OnTrafficPenalty();
        Manager.ReachDestination();
        Manager.OnArrival();
        Manager.GameSuccess();
        Assert.Equal(before, Player.Instance.Money);

        SetOff();
        // SetOff has already started the GPS, so a second start must still leave one timer.
        Manager.StartGps();
        Assert.Single(Manager.Node.GetAllInChildren<Utility.Timer>());

        Manager.OnTrafficPenalty();
        Manager.OnTrafficPenalty();
        Manager.GameSuccess();
        Manager.GameSuccess();

        // Three fines were reported but two count, as the first came before departure. The second
        // GameSuccess adds neither money nor another voyage.
        Assert.Equal(before + 30 * 100 - 2 * Manager.settings.trafficPenaltyPrice, Player.Instance.Money);
        Assert.Equal((1, false, 2),
            (Player.Instance.VoyageCount, Manager.selectedVoyage.isActive, Manager.selectedVoyage.trafficPenalty));
    }

    [Fact]
    public void The_twentieth_crash_wrecks_the_bus_for_good()
    {
        SetOff();
        game.StartEngine();
        for (var crash = 0; crash < 19; crash++)
            Manager.OnCrash();
        Assert.False(UIElement.IsShown("GameOver", UIGame.Category));

        var before = Player.Instance.Money;
        // Once wrecked, the bus earns nothing, and neither EnableCar nor the start button gives
        // control back.
        Manager.OnCrash();
        Manager.GameSuccess();
        Manager.EnableCar();
        UIGame.ins.btnStartStop.OnClicked();

        Assert.True(UIElement.IsShown("GameOver", UIGame.Category));
        Assert.Equal((before, false), (Player.Instance.Money, Manager.carController.canControl));
    }

    [Fact]
    public void Speeding_counts_once_in_fifteen_seconds()
    {
        SetOff();
        // 80 reports half a second apart span 40 seconds, so those at 0, 15 and 30 seconds count.
        for (var report = 0; report < 80; report++)
        {
            Manager.OnDriveFastSpeed();
            game.Play(0.5f);
        }
        Assert.Equal(3, Manager.selectedVoyage.fastSpeed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_parking_to_the_depot_never_leaves_the_game_paused(bool isPaused)
    {
        SetOff();
        if (isPaused)
            UIGame.ins.BtnDelivery();
        game.Play(0.5f);
        Manager.AutoPark();
        game.Play(0.5f);

        Assert.Equal((1, 1), (Time.Scale, Player.Instance.VoyageCount));
    }

    [Fact]
    public void A_mission_switches_test_mode_off_and_the_camera_starts_at_the_bus()
    {
        Assert.Null(Manager.testMode);
        // The lower bound also rules out a camera placed on the start point itself.
        Assert.InRange(Vector3.Distance(Camera.Main!.Node.Position, Manager.mapPointStart.startPoint.Position), 5, 25);
    }

    static void SetOff()
    {
        Manager.PassengersSat = true;
        Manager.StartGps();
    }
}
