/*
 * Builds what is fitted to a finished coach, as nodes that CoachTemplate hangs under the body.
 * Plates, lettering, stickers and wipers ask the design's uncut skin for a point and its normal,
 * then stand off along that normal; sign anchors, mast and dome are placed from the hull's
 * measurements instead. Wifi and Multimedia draw in the coach's own space and share Stickers,
 * which runs their symbol at each of its spots, while FillPlate and Lettering fill mounts made by
 * OnSkin.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>What is fitted to a coach's finished skin: plates, the company's name, wipers, aerials and stickers.</summary>
sealed class CoachFittings(CoachDesign design)
{
    /// <summary>Degrees through which a wiper turns about its own Z.</summary>
    public const float WiperSweep = 72;

    const float PlateWidth = 0.62f, PlateHeight = 0.14f;

    readonly Shell skin = CoachModel.Of(design).Surface;

    public Node Plates()
    {
        // The blank is 0.02 deep and grows inward from its mount, so these standoffs leave 0.015
        // behind the front plate and 0.002 behind the rear one.
        var front = OnSkin("FrontPlate", Elevation.Front, 0, design.FrontPlateHeight, standoff: 0.035f);
        var rear = OnSkin("RearPlate", Elevation.Rear, 0, design.RearPlateHeight, standoff: 0.022f);
        // Plate is given the rear labels only; each LabelEcho pairs one of them with its front
        // counterpart.
        var (code, number) = FillPlate(rear);
        var (frontCode, frontNumber) = FillPlate(front);
        return new Node("Plates", front, rear).With(
            new Plate { txtCountryCode = code, txtPlate = number }, new LabelEcho(code, frontCode),
            new LabelEcho(number, frontNumber));
    }

    /// <summary>White on the dark glass, where it reads whatever the livery.</summary>
    public Node Logo()
    {
        var (head, z) = (design.Windows.Head, design.Rear * 0.08f - 1.1f);
        return new Node("Logo",
            Lettering(OnSkin("LeftName", Elevation.Left, z, head - 0.27f, standoff: 0.025f), 3.6f, 0.42f),
            Lettering(OnSkin("RightName", Elevation.Right, z, head - 0.27f, standoff: 0.025f), 3.6f, 0.42f),
            Lettering(OnSkin("RearName", Elevation.Rear, 0, head - 0.17f, standoff: 0.03f), 1.62f, 0.26f, glows: true))
                .With(new VehicleLogo());
    }

    /// <summary>Two arms that lie toward each other along the foot of the windscreen.</summary>
    public Node[] Wipers() => [Wiper("LeftWiper", -1), Wiper("RightWiper", 1)];

    /// <summary>Just inside the windscreen, facing forward.</summary>
    public Node SignAnchor(string name, float x, float y, float halfWidth) =>
        new Node(name).At(x, y, design.Hull.FrontAt(MathF.Abs(x) + halfWidth, y + halfWidth * 0.2f) - 0.07f);

    /// <summary>
    /// The cache key holds the design's id because mast and stickers sit at places taken from that
    /// design's hull, axles and windows.
    /// </summary>
    public Node Wifi() => Model.Cached((nameof(Wifi), design.Id), kit =>
    {
        var mast = new Vector3(0.62f, design.Hull.Height - 0.04f, design.Hull.RearAt(design.Hull.Height) + 0.75f);
        using (kit.At(mast))
            kit.Coat(Coat.Piano).Loft([Fin(1, 0), Fin(0.6f, 0.18f), Fin(0.15f, 0.3f)]);
        Stickers(kit, place: 0, 0x1E88E5, () =>
        {
            kit.Polygon(Circle(0.018f, 8).Moved(0, -0.07f).AtZ(-0.004f), -Vector3.UnitZ);
            // Each arc is a band 0.024 wide: radius 0.055 runs from 0.043 to 0.067. The -0.004
            // lifts it off the tile, whose face looks along -Z.
            foreach (var radius in new[] { 0.055f, 0.1f, 0.145f })
                kit.Grid([Arc(new(0, -0.07f), radius + 0.012f, 135, 45, 6)
                    .AtZ(-0.004f), Arc(new(0, -0.07f), radius - 0.012f, 135, 45, 6).AtZ(-0.004f)]);
        });

        // The shift grows with height, so the fin leans to the rear: at y 0.3 its outline has
        // moved back 0.18 and shrunk to 0.15 of its size.
        static Vector3[] Fin(float scale, float y) => Circle(scale, 10).Scaled(0.06f, 0.22f).Moved(0, -y * 0.6f).AtY(y);
    }).ToNode("Wifi");

    public Node Multimedia() => Model.Cached((nameof(Multimedia), design.Id), kit =>
    {
        using (kit.At(-0.45f, design.Hull.Height - 0.02f, design.Hull.RearAt(design.Hull.Height) + 0.8f))
            kit.Paint(0xF2F4F7, Finish.Paint).Lathe([new(0.28f, 0), .. Arc(new(0, 0.1f), 0.28f, 0, 90, 4)], 14);
        foreach (var seat in Saloon.Seats(design))
            kit.Paint(0x6FC3FF, Finish.Display).Picture(seat + new Vector3(0, 0.93f, -0.43f), 0.24f, 0.15f);
        Stickers(kit, place: 1, 0x7B4FD0, () =>
        {
            kit.Picture(new(0, -0.03f, -0.004f), 0.2f, 0.14f);
            kit.Mirrored(() => kit.Beam(new(0, 0.04f, -0.004f), new(0.05f, 0.105f, -0.004f), 0.004f, 0.014f));
            // The tile's colour again, a further 0.004 out, covers the middle of the white picture
            // and leaves a frame 0.0175 wide.
            kit.Paint(0x7B4FD0).Picture(new(0, -0.03f, -0.008f), 0.165f, 0.105f);
        });
    }).ToNode("Multimedia");

    /// <summary>A coloured tile with a white symbol, on the tail and on each side.</summary>
    void Stickers(MeshKit kit, int place, uint color, Action drawSymbol)
    {
        // Tiles are 0.28 wide, so neighbouring places must differ by more: 0.34 along the sides,
        // and 0.36 on the tail, where places 0 and 1 fall at -0.18 and 0.18.
        var (z, y) = (design.Axles[^1] - 0.5f + place * 0.34f, design.Windows.Sill + 0.22f);
        (Elevation View, float X, float Y)[] spots =
            [(Elevation.Left, z, y), (Elevation.Right, z, y),
                (Elevation.Rear, place * 0.36f - 0.18f, design.Windows.Head - 0.66f)];
        foreach (var spot in spots)
        {
            var (position, normal) = skin.Find(spot.View, spot.X, spot.Y);
            using var tile = kit.At(position + normal * 0.015f, Rotations.Look(-normal));
            kit.Paint(color, new Finish(Glow: 0.1f)).Polygon(Rectangle(0.28f, 0.28f, 0.06f).AtZ(0), -Vector3.UnitZ);
            // Set anew for each spot, since a symbol may leave another paint behind, as
            // Multimedia's does.
            kit.Paint(Color.White, new Finish(Glow: 0.1f));
            drawSymbol();
        }
    }

    /// <summary>
    /// Turns in the plane that touches the glass halfway along it, so it never cuts the curved screen. The blade hangs on a
    /// parallel linkage: it keeps level while the arm swings, and so wipes the screen's whole height.
    /// </summary>
    Node Wiper(string name, int side)
    {
        const float Reach = 0.88f;
        var pivotX = design.HalfWidth - 0.36f;
        var (touch, normal) = skin.Find(Elevation.Front, side * (pivotX - 0.25f), design.ScreenBase + 0.36f);
        // The left arm's Z points out of the glass and the right arm's into it. That makes +X run
        // toward the middle on both, so the same positive turn about Z raises either arm.
        var turn = Rotations.Look(normal * -side);
        // The Z offset is 0.008 toward the glass on both sides, because the two arms' Z axes are
        // opposed.
        var tip = new Vector3(Reach * 0.6f, 0.055f, 0.008f * side);
        var arm = Model.Cached((nameof(Wiper), side), kit =>
        {
            using var outward = kit.Scaled(1, 1, -side);
            kit.Coat(Coat.Rubber).Cylinder(new(0, 0, -0.09f), new(0, 0, 0.02f), 0.026f, 6)
                .Beam(new(0, 0, 0.01f), new(Reach * 0.62f, 0.035f, 0.012f), 0.012f, 0.018f);
        }).ToNode(name, castsShadows: false);
        var blade = Model.Cached((nameof(Wiper), "Blade", side), kit =>
        {
            // Undoes the linkage's rotation, so at rest the blade lies along the arm although its
            // node's axes are turned.
            using var level = kit.At(Vector3.Zero, Quaternion.Inverse(BladeHinge));
            using var outward = kit.Scaled(1, 1, -side);
            // Subtracting tip.X moves the ends from the arm's space to the blade's: 0.229 to 0.88
            // from the pivot becomes -0.299 to 0.352 from the tip.
            kit.Coat(Coat.Rubber).Cylinder(new(0, 0, -0.01f), new(0, 0, 0.022f), 0.014f, 6)
                .Beam(new(Reach * 0.26f - tip.X, 0, 0), new(Reach - tip.X, 0, 0), 0.02f, 0.014f);
        }).ToNode("Blade", castsShadows: false).With(new WiperFreeze { oppositeDirection = true });
        blade.Require<WiperFreeze>().wiper = arm;
        arm.Containing(new Node("Linkage", blade) { LocalRotation = BladeHinge }.At(tip));
        arm.LocalRotation = turn;
        // Steps back from the touching point to the pivot. The 0.25 cancels the one taken off
        // pivotX above, and 0.36 - 0.41 puts the pivot about 0.05 below the screen's base.
        return arm.At(touch + normal * 0.035f + turn.Rotate(new Vector3(-0.25f, -0.41f, 0)));
    }

    /// <summary>Lays the blade's own Y, about which it follows, along the arm's Z, about which the arm sweeps.</summary>
    static readonly Quaternion BladeHinge = Rotations.Euler(90, 0, 0);

    /// <summary>A node whose -Z points out of the skin, as pictures and text face.</summary>
    Node OnSkin(string name, Elevation view, float x, float y, float standoff)
    {
        // On the left and right elevations x is a place along the coach's Z, as Logo passes it.
        var (position, normal) = skin.Find(view, x, y);
        return new Node(name) { LocalRotation = Rotations.Look(-normal) }.At(position + normal * standoff);
    }

    (Label3D Code, Label3D Number) FillPlate(Node mount)
    {
        var code = new Label3D("", 0.07f, 0.06f);
        var number = new Label3D("", PlateWidth - 0.13f, PlateHeight * 0.9f)
        {
            Color = Color.Hex(0x14171C),
            Placeholder = $"CL {design.Id}0{design.Axles.Length}",
        };
        // One blank serves every design, since its size comes from constants alone. Strip and text
        // lie at -0.002 and -0.005, in front of its face at 0.
        var blank = Model.Cached(nameof(Plate), kit => kit
            .Paint(0xF4F4EE, new Finish(NightGlow: 0.15f)).Prism(Rectangle(PlateWidth, PlateHeight, 0.015f, 1), 0, 0.02f)
            .Paint(0x1B46B0).Picture(new(0.046f - PlateWidth / 2, 0, -0.002f), 0.08f, PlateHeight - 0.012f));
        mount.Containing(
            blank.ToNode("Blank", castsShadows: false),
            new Node("Code").At(0.046f - PlateWidth / 2, -0.015f, -0.005f).With(code),
            new Node("Number").At(0.043f, 0, -0.005f).With(number));
        return (code, number);
    }

    static Node Lettering(Node mount, float width, float height, bool glows = false)
    {
        // A square emblem takes the left end, then a gap of a fifth of the height. At 3.6 by 0.42
        // the emblem spans -1.8 to -1.38 and the name -1.296 to 1.8.
        var name = new Label3D("COACHLINE", width - height * 1.2f, height)
        {
            Alignment = 0,
            Weight = FontWeight.Black,
            Glows = glows,
            LiesOnGlass = true,
        };
        return mount.Containing(
            new Node("Emblem").At((height - width) / 2, 0, 0)
                .With(new SpriteRenderer(height) { Sprite = Brand.Mark, Glows = glows }),
            new Node("Name").At(height * 0.6f, 0, 0).With(name));
    }
}
