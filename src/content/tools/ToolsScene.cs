/*
 * Builds a yard for trying out physics, the log, the shortcuts and the phone overlay. Build first
 * makes the phone preview, because the help panel's switches read and write the PhoneMask it hands
 * out. Number keys toggle the log, the phone and the grant node, while the remaining keys come
 * from DeveloperContent.Shortcuts. Yard supplies the ground, parked coaches and loose bodies; the
 * suitcases and the ball share Draggable, which gives them their rigid body and drag component.
 */
using xLib;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>A yard with luggage to pick up, the on-screen log and the phone preview.</summary>
public static class ToolsScene
{
    public const string Name = "Tools";

    const int Pieces = 7;
    const float PieceScale = 1.6f;
    const int Grant = 1000;
    const float NotchZone = 104;
    const float HomeZone = 58;

    /// <summary>
    /// The outline is larger than the picture: 1168 is 1080 plus twice 44, and 2008 is 1920 plus
    /// twice 44. It therefore surrounds the screen and leaves the middle transparent.
    /// </summary>
    static readonly Sprite PhoneFrame = Sprite.Drawn(1080, 1920, canvas => canvas
        .Stroke("R -44 -44 1168 2008 170", Color.Black, 120)
        .Fill("R 260 -60 560 150 56", Color.Black).Fill("R 460 36 160 14 7", 0x232A35).Fill("O 668 43 14", 0x16233F));

    public static IEnumerable<Node> Build()
    {
        // The tuple is evaluated from left to right, and mask must be assigned before HelpPanel
        // receives it further down.
        var (phone, log) = (PhonePreview(out var mask), LogPanel());
        // Starts inactive, so the command component with its 1000 of money waits until the node is
        // switched on by key 3.
        var grant = new Node("Grant").With(new StartCommands { addMoney = Grant }).Inactive();
        // The first value of an entry agrees with the state its node is built in: the log is
        // visible, the phone and the grant are inactive. Change both together.
        var keys = new KeyObjectToggle
        { objects = [new(true, log, Key.Digit1), new(false, phone, Key.Digit2), new(false, grant, Key.Digit3)] };
        var canvas = CanvasRoot(Name, 0, log, HelpPanel(mask));
        var shortcuts = DeveloperContent.Shortcuts(canvas);
        // Shortcuts returns an inactive node when the device is not a developer's. In this scene
        // the keys are meant to work regardless, so the node is woken here.
        shortcuts.SetActive(true);

        var camera = new Node("Camera").At(0.7f, 2.6f, -10.5f).Turned(7, 0, 0)
            .With(new Camera { FieldOfView = 45 }, new AudioListener());
        var daylight = Sky.Create(out var sky);
        sky.Hour = 10;
        // The grant node hangs below "Keys", which stays active itself; a toggle component on an
        // inactive node could not bring it back.
        return [canvas, .. Managers.Starters(), daylight, camera, Yard(), phone, new Node("Keys", grant).With(keys), shortcuts];
    }

    static Node Yard()
    {
        var paving = Model.Cached(nameof(ToolsScene), kit =>
        {
            // The layers lie at slightly different heights, grass at -0.03, paving at 0 and lines
            // at 0.01, so that they do not flicker through one another.
            kit.Paint(0x6E9450).Floor(new Vector3(0, -0.03f, 0), 1200, 1200).Paint(0x666B73).Floor(Vector3.Zero, 44, 34);
            // Nine lines, 4.4 m apart, from x = -15.4 to 19.8. The shift of 2.2 puts them halfway
            // between the coaches, which stand at -4.4, 0, 4.4 and 8.8.
            for (var bay = -4; bay <= 4; bay++)
                kit.Paint(0xE8ECF0).Floor(new Vector3(bay * 4.4f + 2.2f, 0.01f, 9), 0.14f, 14);
        });
        // The box is 1 m thick and its centre lies at -0.5, which brings its upper face to y = 0,
        // level with the paving.
        var ground = new BoxCollider { Size = new Vector3(400, 1, 400), Center = new Vector3(0, -0.5f, 0) };
        Color[] paints = [Theme.Teal, Theme.Amber, Theme.Blue, Theme.Red];
        return paving.ToNode("Yard", castsShadows: false).With(ground, new GizmoEnabler())
            .Containing(
                paints.Select((paint, bay) => Coaches.Parked(bay + 1, paint).ToNode("Coach").At(4.4f * (bay - 1), 0, 10)
                    .Turned(0, 180, 0)))
            .Containing(Enumerable.Range(0, Pieces).Select(Suitcase))
            .Containing(Ball(), new Node("Origin").With(new GizmoDrawSphere { radius = 0.06f }));
    }

    /// <summary>
    /// Places a piece by its centre, so half its scaled height rests it on the ground. Even pieces
    /// stand at z = -1 and odd ones at -0.3; x runs from -1.1 for the first to 3.1 for the seventh.
    /// </summary>
    static Node Suitcase(int index)
    {
        var model = Luggage.Piece(index);
        return Draggable(model, "Suitcase", model.Bounds.Center)
            .At(index * 0.7f - 1.1f, model.Bounds.Size.Y * PieceScale / 2, index % 2 * 0.7f - 1)
            .Turned(0, 40 * index, 0).With(new BoxCollider { Size = model.Bounds.Size * PieceScale }, new GizmoBoxCollider());
    }

    static Node Ball()
    {
        const float radius = 0.22f;
        var model = Model.Cached("Ball", kit =>
        {
            // Points within a third of the radius from the equator, about 0.073 up or down, become
            // a white belt; the rest is red.
            kit.TintAt = (point, _) => MathF.Abs(point.Y) < radius / 3 ? Color.White : Theme.Red;
            kit.Paint(Color.White, Finish.Paint).Sphere(Vector3.Zero, radius, sides: 28);
        });
        return Draggable(model, "Ball", Vector3.Zero).At(1.6f, radius * PieceScale, -2.2f)
            .With(new SphereCollider { Radius = radius * PieceScale }, new GizmoSphereCollider());
    }

    /// <summary>
    /// Moves the scaled model by its scaled middle, so that the body's origin falls on the centre
    /// of the shape, where the colliders sit. The scale applies to the child alone, which is why
    /// the callers multiply their collider sizes by PieceScale themselves.
    /// </summary>
    static Node Draggable(Model model, string name, Vector3 middle) =>
        new Node(name, model.ToNode("Model").At(-middle * PieceScale).Scaled(PieceScale))
            .With(new RigidBody { Mass = 12, AngularDrag = 0.6f }, new Nl_DragObject());

    static Node LogPanel()
    {
        var text = Literal("", 17).Wrapped().Tinted(Theme.Teal).Clipped().Flexible().Keep(out Label label);
        (label.Alignment, label.SmallestScale) = (new Vector2(0, 1), 0.7f);
        // The inset of 120 is the notch zone of 104 plus 16, so the panel stays clear of the phone
        // preview's red side band. The help panel does the same at the left.
        return Panel(null, Caption("Tools.Log"), text).Named("Log").Sized(420, 760).Anchored(Anchor.TopRight, NotchZone + 16, 32)
            .With(new MnDebug { textDebug = label });
    }

    static Node HelpPanel(PhoneMask mask)
    {
        var push = new OneSignalId();
        return Panel("Tools.Title",
            Hint("Tools.Drag", Key.Alt),
            Hint("Tools.Turn", Key.W, Key.A, Key.S, Key.D),
            Hint("Tools.Hour", Key.T, Key.Y),
            Hint("Tools.Effects", Key.F, Key.B),
            Hint("Tools.Hide", Key.U),
            Hint("Tools.Log", Key.Digit1),
            Hint("Tools.Phone", Key.Digit2),
            Hint("Tools.Grant", Key.Digit3),
            Divider(),
            Part("Tools.Mask", mask.showMask, (m, on) => m.showMask = on),
            Part("Tools.Zones", mask.showZones, (m, on) => m.showZones = on),
            Part("Tools.HomeBar", mask.showHomeBar, (m, on) => m.showHomeBar = on),
            Part("Tools.Margins", mask.showMargins, (m, on) => m.showMargins = on),
            Part("Tools.Reference", mask.showReferenceZone, (m, on) => m.showReferenceZone = on),
            Part("Tools.Flip", false, (m, on) => m.orientation = on
                ? ScreenOrientation.LandscapeRight
                : ScreenOrientation.LandscapeLeft),
            Divider(),
            Row(Text("Tools.PushId", 21).Flexible(), Field("Tools.PushId", out push.input).Font(21).Sized(220, 48)))
            .Wide(500).Anchored(Anchor.TopLeft, NotchZone + 16, 32).With(push);

        static Node Hint(string term, params Key[] keys) =>
            Row([Text(term, 21).Flexible(),
                .. keys.Select(key => KeyCap(key).Font(19).Tinted(Theme.Raised).AtLeast(32).High(32))]).Gap(6);

        // A labelled switch for one field of the mask. It shows the field's present value before
        // the handler is bound, so the preview is not changed by building the panel.
        Node Part(string term, bool on, Action<PhoneMask, bool> set)
        {
            var row = Row(Text(term, 21).Flexible(), Switch(out var toggle)).Named(term);
            toggle.SetQuietly(on);
            toggle.OnChanged.Bind(mask, set);
            return row;
        }
    }

    static Node PhonePreview(out PhoneMask phone)
    {
        // Margins and reference zone are not set here and start with the defaults of PhoneMask;
        // HelpPanel's switches pick up whatever these are.
        phone = new PhoneMask { marginSize = 140, showMask = true, showZones = true, showHomeBar = true };
        var (danger, margin) = (Theme.Red.WithAlpha(0.3f), Theme.Amber.WithAlpha(0.25f));
        // The canvas has order 1, against 0 for the scene's own. The teal safe zone is inset by
        // the same constants as the red zones, 104 at the sides and 58 at the bottom, so it
        // outlines what they leave free. The margin bands begin with no width and are handed to
        // the PhoneMask.
        return CanvasRoot(nameof(PhoneMask), 1,
            phone.referenceZone =
                Stack(phone.referenceZoneBackground = Box(Theme.Blue.WithAlpha(0.2f), 0).Floating().Sized(880, 1564)),
            phone.statusBarZone = Stack(Band(danger, Anchor.LeftEdge, NotchZone), Band(danger, Anchor.RightEdge, NotchZone)),
            phone.homeBarZone = Box(danger, 0).Anchored(Anchor.BottomEdge, NotchZone).High(HomeZone),
            phone.safeZone = Box(Color.Clear, 0).Outlined(Theme.Teal, 3).Margin(NotchZone, 0, NotchZone, HomeZone),
            phone.margins = Stack(
                Band(margin, Anchor.LeftEdge, 0).Keep(out phone.leftMargin),
                Band(margin, Anchor.RightEdge, 0).Keep(out phone.rightMargin)),
            phone.maskZone = Stack(phone.mask = Picture(PhoneFrame, 1080, 1920).Floating()),
            phone.homeBar = Box(Theme.Text, 6).Sized(520, 12).Anchored(Anchor.Bottom, 0, 30)).With(phone).Inactive();

        static Node Band(Color color, Anchor edge, float width) => Box(color, 0).Anchored(edge).Wide(width);
    }
}
