/*
 * Assembles the whole driving screen. Build creates the UIGame and its helpers, lets the builders
 * of this class fill their fields while they lay out the canvas, and then calls addDrivingControls
 * to fill the slots left free. Last, it puts the components on the root node "Interface", when
 * their references are already set. UIGame, VoyageGuide and HudSlots are shared by the builders,
 * so the order of the steps in Build matters.
 */
using xLib.libAdvert;
using xLib.OnEvent;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The driving screen. Everything stands at the edges: nothing stays in the middle, where the road is.</summary>
public static partial class Hud
{
    /// <summary>
    /// The inset from the screen's edges. The damage plate adds 13 to it, which puts both top
    /// plates on one middle line: the needs plate, 68 high, has it at 24 + 34 = 58, and the damage
    /// plate, 42 high, at 37 + 21 = 58.
    /// </summary>
    const float Edge = 24;

    /// <summary>The room left of the dial and above its switches, clear of the coach and of the cockpit's instruments.</summary>
    const float PocketWidth = 472;

    /// <param name="addDrivingControls">Fills the slots with the pedals, the wheel, the speedometer and the switches.</param>
    public static Node Build(GameManager game, Action<UIGame, HudSlots> addDrivingControls)
    {
        // The nested objects are made here because the builders write straight into them, such as
        // the fuel icon into uiBottomPanel and the result labels into success.
        var hud = new UIGame
        {
            uiBottomPanel = ServicePanel(),
            success = new UIGameSuccess(),
            gameover = new UIGameOver(),
            rightMirrorUi = true,
        };
        // Guide, gauge and information line are joined through this one object: Guide, Gauge and
        // TopRight fill in its parts during the layout below.
        var guide = new VoyageGuide { gauge = new ParkingGauge { inside = Theme.Teal, outside = Theme.Text } };
        var gps = Gps();
        // Has to run before the canvas is built, since RadioPanel.Button and RadioPanel.Build both
        // take the hud.uiRadio that it sets.
        var receiver = RadioPanel.Receiver(out hud.uiRadio);
        var slots = new HudSlots();
        // Later children lie over earlier ones, so the backdrop comes first and the pause screen
        // last. The arguments are evaluated in the order written, and each call fills further
        // fields of hud and guide.
        var canvas = CanvasRoot("Hud", 0,
            Stack(
                slots.Backdrop,
                slots.Controls.Keep(out hud.UIGameplay),
                GpsCard(gps).Anchored(Anchor.TopLeft, Edge, Edge),
                Needs(hud).Anchored(Anchor.Top, 0, Edge),
                Damage(hud).Anchored(Anchor.TopRight, 324, Edge + 13),
                Guide(guide).Anchored(Anchor.Top, 0, 172),
                TopRight(hud, slots, guide).Anchored(Anchor.TopRight, Edge, Edge),
                PassengerList(hud).Anchored(Anchor.TopLeft, Edge, 440),
                BottomBar(hud.uiBottomPanel, slots).Anchored(Anchor.Bottom, 0, Edge),
                Column(Line(Paragraph(out hud.txtPassengers).Font(24).Tinted(Theme.Text).Flexible()), Gauge(guide.gauge))
                    .Gap(8).Wide(PocketWidth).Anchored(Anchor.Bottom, -340, 144),
                RadioPanel.Build(hud.uiRadio).Anchored(Anchor.TopRight, Edge, 128))
                .Named("Game").With(new UIElement("Game", UIGame.Category)),
            Line(Value(out hud.txtInfo, 32).Bold().AtMost(840)).With(guide.infoLine = new CanvasGroup())
                .Anchored(Anchor.Top, 0, 104),
            ShortInfo(hud).Anchored(Anchor.TopLeft, Edge, 360),
            PricePopup(hud).Anchored(Anchor.TopRight, 324, 96),
            BuyPanel(hud),
            Results(hud.success),
            GameOver(hud),
            Delivery(hud, game),
            MessageBox(hud),
            Pause(hud).OnShow(hud, h => h.ShowBanner()).OnHide(hud, h => h.HideBanner()));
        // The slot nodes already stand in the canvas, so what is added to them now appears in
        // place. Called here, the callback also finds the fields of hud that the layout has set.
        addDrivingControls(hud, slots);
        // A minute into the drive the channel is asked for its banner; it shows one unless it showed another lately.
        var driving = new RelayOnStart();
        driving.eventEngine.eventClass.Bind(hud, _ => SDKTools.Instance.Timer60());
        return new Node("Interface",
            canvas.Keep(out hud.canvas),
            MapCamera(),
            MapSquares(),
            receiver,
            Sounds.Announcer(),
            new Node("UICamera").With(hud.uiCamera = new Camera { Priority = int.MinValue, LayerMask = 0 }).Inactive())
            .With(hud, hud.uiBottomPanel, hud.success, hud.gameover, gps, guide.gauge, guide,
                hud.googleBanner = new GoogleAdsBanner(), driving);
    }

    /// <summary>
    /// Wraps a text in a plate that starts fully transparent. LinePlate receives both the label and
    /// the plate, so the node passed in must supply a Label, as Value and Paragraph do here.
    /// </summary>
    static Node Line(Node text)
    {
        var plate = new Image { Color = Theme.Ink.WithAlpha(0), Radius = Theme.ControlRadius };
        var fading = new LinePlate { line = text.Require<Label>(), plate = plate };
        return Row(text).Named("Line").Padded(22, 8).With(plate, fading);
    }

    /// <summary>
    /// Stacks the top right corner from the radio and pause row down to the parking button. The
    /// look buttons and the parking button start inactive and are handed to hud and guide, which
    /// lets them be shown without building anything anew.
    /// </summary>
    static Node TopRight(UIGame hud, HudSlots slots, VoyageGuide guide)
    {
        var clock = new TOD_TimeUI { culture = "" };
        return Column(
            Row(
                RadioPanel.Button(hud.uiRadio),
                slots.TopButtons,
                KeyButton("HudPause", Icons.Pause, Key.Escape).OnKey(PauseKeys).OnClick(hud, h => h.BtnPause())).Gap(12),
            Glass(Value(out clock.txtTime, 21)).AsRow().Padded(14, 5).Rounded(12).With(clock),
            Glass(Icon(Icons.Timer, 28, Theme.Amber), Value(out hud.txtRemainingTime, 34).Bold())
                .AsRow(10).Padded(18, 6).Rounded(14).Keep(out hud.remainingTime),
            LookButtons(hud, slots).Inactive().Keep(out hud.cockpitButtons),
            GoodButton("HudAutoPark", Icons.Parking).OnKey(Key.Enter).OnClick(hud, h => h.BtnDelivery())
                .Containing(KeyCap(Key.Enter)).Inactive().Keep(out guide.autoPark))
            .Aligned(1);
    }

    /// <summary>
    /// Builds the cockpit's view buttons in two rows, the second ending in the slot for further
    /// cockpit buttons.
    /// </summary>
    static Node LookButtons(UIGame hud, HudSlots slots)
    {
        var mirror = KeyButton("HudMirror", Icons.Eye, Key.N).OnClick(hud, h => h.BtnRightMirror());
        // The lookup is by name, so KeyButton must go on giving its node a child called "active";
        // otherwise null would be stored here.
        hud.rightMirrorActive = mirror.Find("active")!;
        return Column(
            Row(
                Look("HudLookLeft", Icons.ChevronLeft, Key.Z, h => h.BtnCameraLeft()),
                Look("HudLookRight", Icons.ChevronRight, Key.X, h => h.BtnCameraRight()),
                mirror).Gap(12),
            Row(
                Look("HudLookUp", Icons.ChevronUp, Key.Home, h => h.BtnCameraUpDown(true)),
                Look("HudLookDown", Icons.ChevronDown, Key.End, h => h.BtnCameraUpDown(false)),
                slots.CockpitButtons).Gap(12))
            .Gap(12).Aligned(1);

        // Acts on press and release instead of on a click: the view turns while the button is
        // held, and letting go calls BtnCameraNormal. The mirror button has no such release and
        // uses a plain click.
        Node Look(string term, Sprite icon, Key key, Action<UIGame> look) => KeyButton(term, icon, key).Set<Button>(button =>
        {
            button.OnPress.Bind(hud, look);
            button.OnRelease.Bind(hud, h => h.BtnCameraNormal());
        });
    }

    /// <summary>
    /// The key cap is 46 high and at least 46 wide, so a single letter gets a square and a longer
    /// name widens it. A click on the card and the gamepad key both lead to guide.Perform.
    /// </summary>
    static Node Guide(VoyageGuide guide) => Glass(
        Row(Value(out guide.txtKey, 28).Bold().Tinted(Theme.Ink))
            .Backed(Theme.Amber, 10).Justified(0.5f).Padded(12, 0).AtLeast(46).High(46).Keep(out guide.keyCap),
        Value(out guide.txtStep, 28).Margin(left: 4, right: 12))
        .Named("Guide").AsRow(12).Padded(12, 0).High(68).Outlined(Theme.Amber.WithAlpha(0.55f))
        .OnClick(guide, g => g.Perform()).OnKey(Key.PadEast).Silent().Inactive().Keep(out guide.card);

    /// <summary>
    /// Shows how far the coach is from its stop, as a marker on a track with the metres beside it.
    /// </summary>
    static Node Gauge(ParkingGauge gauge)
    {
        // The 144 taken from the pocket's width is the room for the rest of the plate: 96 for the
        // number, 8 for the gap and twice 20 for padding. That leaves a track of 328.
        const float track = PocketWidth - 144, marker = 64, spareMetres = 3.4f;
        // The marker's own width is taken off, since its left edge can travel only 328 - 64 = 264.
        // If the two distances added up to 12 metres, one metre would be 22 wide.
        const float metre = (track - marker) / (ParkingGauge.MetresBefore + ParkingGauge.MetresBeyond);
        var bus = Icon(Icons.Coach, marker - 12).Wide(marker).Anchored(Anchor.Left).Keep(out gauge.bus);
        // Marked as the bay, so that the box reads as the place to stop before the coach has reached it.
        var bay = Box(Theme.Teal.WithAlpha(0.18f), 8).Outlined(Theme.Teal).Sized(marker - 16 + spareMetres * metre, 48)
            .Anchored(Anchor.Left, 8 + (ParkingGauge.MetresBefore - spareMetres / 2) * metre)
            .Containing(Icon(Icons.Parking, 28, Theme.Teal.WithAlpha(0.7f)).Anchored(Anchor.Center));
        // The slider only displays: its value is in metres, negative before the stop and positive
        // beyond it, and the player can't drag it.
        gauge.position = new Slider
        {
            Min = -ParkingGauge.MetresBefore,
            Max = ParkingGauge.MetresBeyond,
            Handle = UiRect.Of(bus),
            Interactable = false,
            ShowsState = false,
        };
        return Glass(
            Stack(Box(Theme.Raised, 2).High(4).Anchored(Anchor.BottomEdge), bay, bus).Sized(track, 56).With(gauge.position),
            Value(out gauge.txtMetres, 30).Bold().RightAligned().Wide(96))
            .Named("ParkingGauge").AsRow(8).Padded(20, 8).Inactive().Keep(out gauge.card);
    }

    /// <summary>
    /// The same node is kept in two fields of hud, passengerList and UIPassengerList, so hiding it
    /// through one hides it for the other too.
    /// </summary>
    static Node PassengerList(UIGame hud) => Glass(
        Row(IconTile(Icons.People, Theme.Teal, 48), Heading("HudPassengerList").Flexible()).Gap(12),
        Fact("HudTickets", out hud.txtTicketCount, Icons.Ticket),
        Fact("HudOnBoard", out hud.txtPassengerCount, Icons.Seat),
        PlainButton("HudOk").Small().OnKey(ConfirmKeys).OnClick(hud, h => h.BtnPassengerListOK()).Containing(KeyCap(Key.Enter)))
        .Named("PassengerList").AsColumn(8).Padded(20).Wide(360).With(hud.passengerListFade = new CanvasGroup()).Inactive()
        .Keep(out hud.passengerList)
        .Keep(out hud.UIPassengerList);
}
