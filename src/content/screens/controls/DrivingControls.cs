using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The part of the HUD that drives the bus: pedals, steering, gear lever, speedometer and switches.</summary>
public static partial class DrivingControls
{
    const float Edge = 24;

    /// <summary>The player's layout that has the pedals on the left and the steering on the right.</summary>
    const int SwappedLayout = 1;

    public static void Add(GameManager game, UIGame hud, HudSlots slots)
    {
        var (pedalSide, steeringSide) = Player.Instance.SelectedLayout == SwappedLayout
            ? (Anchor.BottomLeft, Anchor.BottomRight)
            : (Anchor.BottomRight, Anchor.BottomLeft);
        var input = new DrivingInput();
        var panel = hud.uiBottomPanel;
        var cruise = Cruise(hud.cruiseControl = new UICruiseControl());

        slots.Backdrop.Containing(new Node("OrbitArea").With(new DragArea()).Inactive().Keep(out game.touchArea));
        slots.Controls.With(input).Containing(
            Pedal("HudGo", ControlArt.Accelerator, 132, 216, Key.W, Key.Up).Keep(out input.go).Anchored(pedalSide, Edge, Edge),
            Pedal("HudBrake", ControlArt.BrakePedal, 164, 132, Key.S, Key.Down)
                .Keep(out input.brake).Anchored(pedalSide, Edge + 148, Edge),
            Handbrake().Keep(out input.handbrake).Anchored(pedalSide, Edge + 148, Edge + 144),
            Lever(input).Anchored(pedalSide, Edge, Edge + 232),
            SteeringButtons(input).Anchored(steeringSide, Edge, Edge),
            SteeringWheel(input).Anchored(steeringSide, Edge + 16, Edge),
            TiltGauge(input).Anchored(steeringSide, Edge, Edge),
            ParkingMeter().Anchored(Anchor.TopLeft, Edge + 372, Edge));
        input.brake.OnPress.Bind(hud.cruiseControl, control => control.CruiseOff());

        slots.LeftSwitches.Containing(
            Engine(game, hud),
            Lights(game, panel),
            Wipers(panel),
            Indicator("HudHazard", Icons.Hazard, Indicators.All, game, panel, out panel.hazardIndicator, Key.H, Key.PadLeft),
            Indicator("HudLeft", Icons.TurnLeft, Indicators.Left, game, panel,
                out panel.leftIndicator, Key.Q, Key.PadLeftBumper));
        slots.RightSwitches.Containing(
            Indicator("HudRight", Icons.TurnRight, Indicators.Right, game, panel,
                out panel.rightIndicator, Key.E, Key.PadRightBumper),
            cruise);
        slots.Dial.Containing(Speedometer(panel));
        slots.TopButtons.Containing(
            Switch("HudCamera", Icons.Camera, Key.C, Key.PadSelect).OnClick(game, g => g.carCamera.ChangeCamera()));

        var seat = new UICameraSetting();
        slots.Backdrop.Add(seat);
        slots.CockpitButtons.Containing(SeatAdjustment(seat));
    }

    static Node Speedometer(UIBottomPanel panel)
    {
        var ring = new SpeedRing { normal = Theme.Amber, warning = Theme.Red };
        return Stack(
            Ring(out ring.arc, 164, 9, Theme.Amber, from: -135, sweep: 270).Anchored(Anchor.Center),
            Value(out panel.txtSpeed, 60).Bold().Centered().Sized(130, 70).Anchored(Anchor.Top, 0, 42),
            Text("HudSpeedUnit", 17).Muted().Centered().Sized(100, 22).Anchored(Anchor.Top, 0, 108),
            Value(out panel.lblGear, 26).Bold().Centered().Tinted(Theme.Amber)
                .Sized(60, 32).Anchored(Anchor.Bottom, 0, 14).Keep(out panel.gear))
            .Named("Speedometer").Backed(Theme.Ink, 92).Outlined(Theme.Line).With(ring);
    }

    static Node ParkingMeter()
    {
        var meter = new SensorUI { color = [Theme.Teal, Theme.Red] };
        var card = Glass(
            Column(
                Picture(ControlArt.Echo, 96, 40).Keep<Image>(out var ahead),
                Picture(ControlArt.BusFromAbove, 36, 78),
                Picture(ControlArt.Echo, 96, 40).Turned(0, 0, 180).Keep<Image>(out var behind)).Gap(2).Aligned(0.5f),
            Value(out meter.meterText, 28).Bold().Centered().High(34),
            Bar(out var bar, Theme.Amber, 8))
            .Named("ParkingMeter").AsColumn(6).Padded(16).Wide(128).Inactive().Keep(out meter.mainObject);
        (meter.imageFront, meter.imageBack, meter.meterImages) = (ahead, behind, [bar.Fill]);
        return Column(card).With(meter);
    }

    static Node SeatAdjustment(UICameraSetting seat)
    {
        var sliders = Glass(
            Setting("HudSeatForward", out seat.sliderCamZoom, s => s.ZoomChanged()),
            Setting("HudSeatHeight", out seat.sliderCamHeight, s => s.HeightChanged()),
            Setting("HudSeatTilt", out seat.sliderCamRotation, s => s.RotationChanged()),
            Evenly(
                PlainButton("HudResetSeat").Small().OnClick(seat, s => s.Default1()),
                PlainButton("HudResetTilt").Small().OnClick(seat, s => s.Default2())).Gap(8))
            .Named("SeatSliders").AsColumn(6).Padded(20).Wide(420).Floating(Anchor.TopRight, 100, 100).Inactive();
        var button = KeyButton("HudSeat", Icons.Seat, Key.J).OnClick(sliders, card => card.SetActive(!card.ActiveSelf));
        return Stack(button, sliders).Sized(88);

        Node Setting(string term, out Slider slider, Action<UICameraSetting> changed)
        {
            var track = Track(out slider, -0.6f, 0.6f).Wide(240);
            slider.OnChanged.Bind(seat, changed);
            return Row(Text(term, 22).Flexible(), track).Named(term);
        }
    }
}
