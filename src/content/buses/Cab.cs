using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>A place and a turn, measured from the driver's eye.</summary>
readonly record struct CabMount(Vector3 Position, Quaternion Rotation)
{
    public Node Hold(Node node)
    {
        node.LocalRotation = Rotation;
        return node.At(Position);
    }
}

/// <summary>The driver's workplace as it is seen from anywhere; the cockpit adds the instruments that work.</summary>
static class Cab
{
    public const float WheelRadius = 0.25f;

    const float PanelTilt = 20, PanelHeight = -0.585f, PanelStandoff = 0.058f;
    const uint Leather = 0x25272C, Braid = 0xE0B252;

    /// <summary>How far the shelf under the windscreen goes from the cowl's colour toward the fascia's.</summary>
    const float ShelfLightness = 0.55f;

    /// <summary>How far the sunlit slope of the cowl goes toward white.</summary>
    const float CowlPaling = 0.3f;

    /// <summary>How far the rim seen from outside goes toward white.</summary>
    const float OutsideRimLift = 0.22f;

    /// <summary>Where the driver sits, from his eye: his hips on the cushion, leant back into the seat by degrees.</summary>
    static readonly Vector3 DriverHips = new(0, -0.745f, -0.12f);

    /// <summary>Degrees; the head nods a little forward of the recline, so that he looks at the road.</summary>
    const float DriverRecline = -4, HeadNod = 3;

    /// <summary>Degrees: thighs out along the cushion, shins down to the pedals, knees a little apart.</summary>
    const float ThighPitch = -78, KneeBend = 70, KneeSpread = 6;

    /// <summary>The console from above, wrapped round the driver from left to right.</summary>
    static readonly Vector3[] Console = Points(-0.56, 0.76, -0.31, 0.94, 0.31, 0.94, 0.72, 0.77, 0.92, 0.53).AtY(0);

    /// <summary>The steering wheel turns about its own Y.</summary>
    public static readonly CabMount Wheel = new(new Vector3(0, -0.53f, 0.53f), Rotations.Euler(-42, 0, 0));

    /// <summary>The faces of the console, each looking along its own -Z.</summary>
    public static readonly CabMount LeftPanel = Panel(0), Cluster = Panel(1), ScreenPanel = Panel(2), RightPanel = Panel(3);

    public static void Draw(MeshKit kit, CoachDesign design)
    {
        DrawLedge(kit, design);
        using var cab = kit.At(design.Eye);
        var style = design.CabStyle;
        var body =
            Points(0.1, -0.72, 0, -0.45, -0.2, -0.47, -0.3, -0.7, -0.3, -1.27, 0, -1.27, 0.05, -0.9, 0.17, -0.79, 0.17, -0.735);
        var brow =
            Points(0.07, -0.455, 0.075, -0.43, 0.03, -0.41, -0.1, -0.41, -0.24, -0.48, -0.36, -0.68, -0.28, -0.68, -0.1, -0.46);
        kit.Paint(style.Fascia.Color, style.Fascia.Finish with { NightGlow = 0.012f }).Extrude(body, Console);
        kit.TintAt = CowlDaylight(design);
        kit.Paint(style.Cowl, new Finish(0.45f)).Extrude(brow, Curves.Rounded(Console, 0.08f));
        kit.TintAt = null;
        if (style.HoodRounding > 0)
            DrawHood(kit, style.HoodRounding);
        kit.Paint(design.HouseColors.Accent, new Finish(0.6f, NightGlow: 0.2f))
            .Extrude(Rectangle(0.008f, 0.007f).Moved(0.074f, -0.452f), Curves.Rounded(Console, 0.08f));
        kit.Paint(Color.Hex(design.Upholstery), Finish.Plastic).Extrude(Rectangle(0.08f, 0.016f).Moved(0.14f, -0.728f), Console);
        kit.Paint(Leather).Cylinder(
            Wheel.Position - Wheel.Rotation.Rotate(new(0, 0.05f, 0)), new(0, -0.95f, 0.88f), 0.055f, 8, endRadius: 0.08f);

        kit.Paint(Leather).Box(new(0, -1.08f, -0.08f), new(0.36f, 0.38f, 0.4f));
        kit.Paint(Color.Hex(design.Upholstery).Shade(0.7f)).RoundedBox(new(0, -0.84f, 0), new(0.52f, 0.14f, 0.52f), 0.06f)
            .RoundedBox(new(0, -0.5f, -0.36f), new(0.5f, 0.76f, 0.13f), 0.06f)
            .RoundedBox(new(0, -0.02f, -0.4f), new(0.28f, 0.22f, 0.11f), 0.05f);
    }

    /// <summary>
    /// The wheel as a passer-by sees it behind the tinted windscreen: a dark rim would be lost against the dark cab,
    /// so it is drawn a shade paler and glossier, and catches the sky along its top.
    /// </summary>
    public static void DrawSteeringWheelSeenFromOutside(MeshKit kit, CabStyle style, int steps) =>
        DrawSteeringWheel(kit, style with
        {
            Rim = style.Rim with
            {
                Color = Color.Lerp(style.Rim.Color, Color.White, OutsideRimLift),
                Finish = style.Rim.Finish with { Gloss = 0.7f },
            },
        }, steps);

    public static void DrawSteeringWheel(MeshKit kit, CabStyle style, int steps)
    {
        kit.Coat(style.Rim).Tube(Arc(default, WheelRadius, 0, 360, steps).AtY(0), 0.019f, steps / 4, caps: false);
        var pad = Symmetric(Points(0.1, 0.015, 0.1, -0.05, 0.05, -0.125)).Rounded(0.035f, steps / 12);
        kit.Paint(style.Cowl, Finish.Plastic)
            .Loft([pad.AtY(-0.06f), pad.AtY(0), pad.Scaled(0.84f, 0.84f).Moved(0, -0.008f).AtY(0.016f)]);
        kit.Mirrored(() =>
        {
            var spoke = Points(0.08, 0.012, 0.08, -0.07, 0.17, -0.048, 0.245, -0.04, 0.245, 0.004).Rounded(0.02f, 1);
            kit.Coat(style.Spokes).Loft([spoke.AtY(-0.02f), spoke.AtY(-0.002f)])
                .Beam(new(0.045f, -0.02f, -0.1f), new(0.11f, 0, -0.22f), 0.032f, 0.016f);
            kit.Coat(Coat.Rubber).Polygon(Rectangle(0.078f, 0.036f, 0.016f).Moved(0.152f, -0.02f).AtY(0), Vector3.UnitY);
            foreach (var x in new[] { 0.132f, 0.152f, 0.172f })
                kit.Coat(style.Bezel).Polygon(Circle(0.006f, 8).Moved(x, -0.02f).AtY(0.002f), Vector3.UnitY);
        });
        kit.Paint(0xFFB020, Finish.Paint).Polygon(Rectangle(0.056f, 0.056f, 0.016f).Moved(0, -0.048f).AtY(0.017f), Vector3.UnitY);
        Vector2[] mark = [new(0.016f, 0.012f), .. Arc(default, 0.012f, 90, 270, 4), new(0.016f, -0.012f)];
        kit.Paint(Leather).Ribbon(Points(-0.005, 0, 0.005, 0), mark.Moved(0, -0.048f).AtY(0.018f));
    }

    /// <summary>
    /// The driver as others see him, seated in shirt, tie and shoulder boards. His arms are <see cref="DriverArm"/>s.
    /// </summary>
    public static void DrawDriver(MeshKit kit)
    {
        var look = Look.Driver;
        kit.Crease = 75;
        using var body = kit.At(DriverHips, pitch: DriverRecline);
        Anatomy.Torso(kit, look, seated: true);
        using (kit.At(Anatomy.Neck, pitch: HeadNod - DriverRecline))
            Anatomy.Head(kit, look);
        kit.Mirrored(() =>
        {
            var (collar, tip) = (new Vector3(0.075f, 0.566f, 0), new Vector3(0.205f, 0.532f, 0));
            kit.Paint(look.Accent).Beam(collar, tip, 0.05f, 0.012f).Paint(Braid)
                .Beam(Vector3.Lerp(collar, tip, 0.74f), Vector3.Lerp(collar, tip, 0.86f), 0.053f, 0.015f);
        });
        foreach (var side in (int[])[-1, 1])
        {
            using (kit.At(Anatomy.Hip(look, side), yaw: side * KneeSpread, pitch: ThighPitch))
            {
                Anatomy.Thigh(kit, look);
                using (kit.At(Anatomy.Knee, pitch: KneeBend))
                    Anatomy.Shin(kit, look);
            }
        }
    }

    /// <summary>Where a hand of the driver holds the rim at rest, in the steering wheel's own space; -1 is the left.</summary>
    public static Vector3 Grip(int side) => new(side * WheelRadius, 0.01f, 0.03f);

    /// <summary>
    /// A shoulder, an elbow and a hand, bent as they are when the hand holds <see cref="Grip"/> of an unturned wheel.
    /// </summary>
    public static Node DriverArm(int side, out Limb limb)
    {
        var shoulder = DriverHips + Rotations.Euler(DriverRecline, 0, 0).Rotate(Anatomy.Shoulder(Look.Driver, side));
        var elbow = new Vector3(side * 0.31f, -0.66f, 0.1f);
        var hand = Wheel.Position + Wheel.Rotation.Rotate(Grip(side));
        var (upperLength, lowerLength) = (Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, hand));
        var (upperTurn, lowerTurn) = (Rotations.Look(elbow - shoulder), Rotations.Look(hand - elbow));

        var look = Look.Driver;
        var palm = ArmPart("Hand", side, kit => kit.Paint(look.Skin).Sphere(default, 0.045f, 8)
            .Box(new(0.036f, 0.005f, 0), new(0.022f, 0.012f, 0.02f))).At(0, 0, lowerLength);
        var forearm = ArmPart("Forearm", side, kit => kit.Paint(look.Top).Sphere(default, 0.05f, 8)
            .Cylinder(default, new(0, 0, lowerLength - 0.035f), 0.048f, 8, endRadius: 0.04f))
            .At(0, 0, upperLength).Containing(palm);
        forearm.LocalRotation = Quaternion.Inverse(upperTurn) * lowerTurn;
        palm.LocalRotation = Quaternion.Inverse(lowerTurn);
        var upperArm = ArmPart("UpperArm", side, kit => kit.Paint(look.Top).Sphere(default, new Vector3(0.066f, 0.07f, 0.066f), 8)
            .Cylinder(default, new(0, 0, upperLength), 0.05f, 8)).At(shoulder).Containing(forearm);
        upperArm.LocalRotation = upperTurn;
        limb = new Limb(upperArm, forearm, palm);
        return upperArm;
    }

    /// <summary>Drawn for the right side.</summary>
    static Node ArmPart(string name, int side, Action<MeshKit> draw) => Model.Cached(("DriverArm", name, side), kit =>
    {
        using var handed = kit.Scaled(side, 1, 1);
        draw(kit);
    }).ToNode((side < 0 ? "Left" : "Right") + name, castsShadows: false);

    /// <summary>
    /// The cowl is paler where it slopes away from the driver toward the windscreen and takes the daylight, so that from
    /// outside it shows its form rather than one dark hump; the slope that faces the driver keeps its colour.
    /// </summary>
    static Func<Vector3, Vector3, Color> CowlDaylight(CoachDesign design)
    {
        var (cowl, eye) = (Color.Hex(design.CabStyle.Cowl), design.Eye);
        var pale = Color.Lerp(cowl, Color.White, CowlPaling);
        var lift = new Color(pale.R / cowl.R, pale.G / cowl.G, pale.B / cowl.B, 1);
        return (at, normal) =>
        {
            var away = Vector3.Normalize((at - eye) with { Y = 0 });
            return Color.Lerp(Color.White, lift, Maths.Clamp01(Vector3.Dot(normal, away) + 0.5f * normal.Y));
        };
    }

    /// <summary>The arch that shades the instruments.</summary>
    static void DrawHood(MeshKit kit, float rounding)
    {
        Vector3[] Arch(float halfWidth, float top, float z) =>
            Curves.Rounded(Points(-halfWidth, -0.66, -halfWidth, top, halfWidth, top, halfWidth, -0.66).AtZ(z), rounding);

        Vector3[] Band(float top, float z) =>
            [.. Arch(0.305f, top, z), .. Arch(0.285f, top - 0.024f, z).AsEnumerable().Reverse()];

        kit.Loft([Band(-0.385f, 0.83f), Band(-0.375f, 0.86f), Band(-0.385f, 1), Band(-0.45f, 1.14f)]);
    }

    /// <summary>The shelf under the windscreen, from pillar to pillar.</summary>
    static void DrawLedge(MeshKit kit, CoachDesign design)
    {
        const int Slices = 14;
        var (top, floor) = (design.ScreenBase - 0.06f, design.CabFloor - 0.1f);
        var half = design.Hull.HalfWidthAt(top) - 0.03f;
        var style = design.CabStyle;
        var sections = Enumerable.Range(0, Slices + 1).Select(slice =>
        {
            var x = half * MathF.Sin(MathF.PI * (slice / (float)Slices - 0.5f));
            var glass = design.Hull.FrontAt(x, top) - 0.04f;
            var edge = MathF.Min(design.Eye.Z + 1.14f, glass - 0.06f);
            return Points(glass, top - 0.03, edge + 0.04, top + 0.04, edge, top, edge + 0.03,
                top - 0.22, edge + 0.05, floor, glass - 0.01, floor + 0.2).AtX(x);
        }).ToArray();
        // The shelf's top takes the daylight through the windscreen and is paler than the cowl, so from outside the
        // console stands against it instead of merging with it into one dark mass.
        var shelf = Color.Lerp(Color.Hex(style.Cowl), style.Fascia.Color, ShelfLightness);
        kit.Paint(shelf, new Finish(0.2f)).Use(Material.Plain).Loft([.. sections.Select(section => section[..3])]);
        kit.Paint(Color.Hex(style.Cowl).Shade(0.85f)).Loft([.. sections.Select(section => (Vector3[])[.. section[2..], section[0]])]);
    }

    static CabMount Panel(int index)
    {
        var (from, to) = (Console[index], Console[index + 1]);
        var yaw = Maths.Heading(to - from) - 90;
        var position = (from + to) / 2 + Rotations.Euler(0, yaw, 0).Rotate(new Vector3(0, PanelHeight, -PanelStandoff));
        return new CabMount(position, Rotations.Euler(PanelTilt, yaw, 0));
    }
}
