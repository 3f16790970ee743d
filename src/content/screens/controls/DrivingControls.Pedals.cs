using static Coachline.Content.Widgets;

namespace Coachline.Content;

public static partial class DrivingControls
{
    const float LeverStep = 64;

    /// <summary>From the wheel's edge to a key cap that is centred on its rim.</summary>
    const float WheelKeyInset = 10;

    /// <summary>Held rather than clicked. It lights up for as long as it is down.</summary>
    static Node HeldControl(string name, Node face, params Key[] keys)
    {
        var glow = Box(Theme.Amber.WithAlpha(0.3f), Theme.PanelRadius).Outlined(Theme.Amber, 3).Inactive();
        var button = new Button { Keys = keys, IsPolled = true, MakesSound = false };
        button.OnPress.Bind(glow, node => node.SetActive(true));
        button.OnRelease.Bind(glow, node => node.SetActive(false));
        return Glass(glow, face, KeyCap(keys[0]).Anchored(Anchor.TopRight, 8, 8)).Named(name).With(button);
    }

    static Node Pedal(string term, Sprite tread, float width, float height, params Key[] keys) => HeldControl(
        term,
        Column(Picture(tread, width - 56, height - 72), Text(term, 20).Bold().Centered().High(24))
            .Gap(6).Aligned(0.5f).Justified(1).Padded(0, 12),
        keys).Sized(width, height);

    static Node Handbrake() =>
        HeldControl("HudHandbrake", Row(Icon(Icons.Handbrake, 40)).Padded(22, 0), Key.Space, Key.PadSouth).Sized(164, 72);

    static Node SteeringButtons(DrivingInput input) => Row(
        HeldControl("SteerLeft", Icon(Icons.ChevronLeft, 72).Anchored(Anchor.Center), Key.A, Key.Left)
            .Sized(150, 132).Keep(out input.left),
        HeldControl("SteerRight", Icon(Icons.ChevronRight, 72).Anchored(Anchor.Center), Key.D, Key.Right)
            .Sized(150, 132).Keep(out input.right))
        .Named("SteeringButtons").Gap(12).Keep(out input.steeringButtons);

    static Node SteeringWheel(DrivingInput input)
    {
        input.wheel = new UISteeringWheel { area = new DragArea() };
        // The keys sit on the rim where the spokes meet it; a ring looks the same however far the wheel is turned.
        return Stack(
                Picture(ControlArt.Wheel, 280, 280).Keep(out input.wheel.rim),
                KeyCap(Key.A).Anchored(Anchor.Left, WheelKeyInset),
                KeyCap(Key.D).Anchored(Anchor.Right, WheelKeyInset))
            .Named("SteeringWheel").Sized(280).With(input.wheel.area, input.wheel).Inactive();
    }

    static Node TiltGauge(DrivingInput input)
    {
        var knob = Icon(Icons.Steering, 44, Theme.Amber).Anchored(Anchor.Left);
        input.tiltGauge = new Slider { Min = -1, Handle = UiRect.Of(knob), Interactable = false, ShowsState = false };
        return Glass(
            SteeringKeys(Text("HudTilt", 18).Muted()),
            Stack(Box(Theme.Raised, 4).High(8), knob).High(48).With(input.tiltGauge))
            .Named("TiltGauge").AsColumn(8).Padded(16).Wide(312).Inactive();
    }

    static Node SteeringKeys(Node? between = null) => Row(KeyCap(Key.A), Spacer(), between, Spacer(), KeyCap(Key.D)).Gap(4);

    static Node Lever(DrivingInput input)
    {
        var display = new UIGearChange();
        var lever = input.lever = new Slider { Steps = 3, Vertical = true };
        lever.OnChanged.Bind(display, shown => shown.GearChange(lever));
        lever.OnChanged.Bind(input, driver => driver.LeverMoved());

        var gate = Column(
            Notch("R", out display.reverseGear), Notch("P", out display.parkGear), Notch("D", out display.frontGear))
            .Named("Gate").Gap(0).With(lever, display);
        display.frontGear.SetActive(true);
        var throwOver = Row(Icon(Icons.Swap, 24, Theme.Muted), KeyCap(DrivingKeys.Gear))
            .Named("Throw").Gap(4).Justified(0.5f).High(36).Backed(Color.Clear)
            .OnClick(input, driver => driver.ThrowLever()).OnKey(DrivingKeys.Gear, Key.PadWest);
        return Glass(throwOver, gate).Named("GearLever").AsColumn(4).Padded(8).Wide(88);

        static Node Notch(string letter, out Node chosen) => Stack(
            Literal(letter, 28).Bold().Centered().Muted(),
            Stack(Literal(letter, 30).Bold().Centered().Tinted(Theme.Ink)).Backed(Theme.Amber).Inactive().Keep(out chosen))
            .Named(letter).High(LeverStep);
    }
}
