namespace Coachline.Content;

/// <summary>The arms that the player sees on the wheel, measured from the driver's eye.</summary>
static class DriverArms
{
    const float BoneLength = 0.405f;
    const uint Skin = 0xD9A07C, Shirt = 0xD6E2EF, Cuff = 0xEEF3F8;

    /// <summary>
    /// From the wrist to the rim inside the fist, in the hand's space: +Z along the fingers, +Y out of its back.
    /// </summary>
    static readonly Vector3 Grasp = new(0, -0.028f, 0.088f);

    static readonly AnimationController Fingers = new(new AnimationClip("Hold", 1), LetGo("left"), LetGo("right"));

    /// <summary>Also hangs the places that the hands go to on the wheel.</summary>
    public static Node Build(Node wheel)
    {
        var driver = new FpsIKDriver { steeringWheel = wheel, steerWheelRotateFactor = 4, lowestSpeedAtSteer = 16 };
        (driver.leftIkTarget, driver.leftIkTarget2, driver.leftIkTarget3, driver.leftIkTarget4, driver.leftIkTarget5) =
            Grips(wheel, -1);
        (driver.rightIkTarget, driver.rightIkTarget2, driver.rightIkTarget3, driver.rightIkTarget4, driver.rightIkTarget5) =
            Grips(wheel, 1);

        // The wheel is turned from above "hands", so that it still turns when the player hides them.
        var hands = new Node("hands", Arm("left", -1, out var left), Arm("right", 1, out var right));
        return new Node("DriverRig", hands,
                new Node("LeftElbow").At(-0.5f, -0.9f, 0).Keep(out driver.hintLeft),
                new Node("RightElbow").At(0.5f, -0.9f, 0).Keep(out driver.hintRight))
            .With(new LimbRig { arms = [left, right] }, new Animator { Controller = Fingers }, driver);
    }

    static AnimationClip LetGo(string side) =>
        new($"{side}Open", 1,
            new AnimationTrack($"{side}Fingers") { Turn = _ => new Vector3(-55, 0, 0) })
        { Flag = $"{side}Open" };

    /// <summary>
    /// At rest a hand holds its own side of the rim; pulling, it grips again at the bottom, and pushing, at the top.
    /// </summary>
    static (Node Home, Node PullLift, Node PullGrip, Node PushLift, Node PushGrip) Grips(Node wheel, int side)
    {
        var wrist = Rotations.Euler(14, -24 * side, -42 * side);
        var rest = new Vector3(side * Cab.WheelRadius, 0, 0) - wrist.Rotate(Grasp);
        return (Grip(-12), Lift(-90), Grip(90), Lift(150), Grip(-90));

        Node Grip(float degrees) => Target(Rotations.Euler(0, side * degrees, 0), rest);

        Node Lift(float degrees) => Target(Rotations.Euler(0, side * degrees, 0), new Vector3(side * 0.06f, 0.14f, -0.02f));

        Node Target(Quaternion turn, Vector3 place)
        {
            var target = new Node("Grip") { LocalRotation = turn * wrist }.At(turn.Rotate(place));
            target.SetParent(wheel);
            return target;
        }
    }

    static Node Arm(string name, int side, out Limb limb)
    {
        var hand = Part($"{name}Hand", side, DrawPalm).At(0, 0, BoneLength)
            .Containing(Part($"{name}Fingers", side, DrawFingers).At(0, 0, 0.085f));
        var forearm = Part($"{name}Forearm", side, DrawForearm).At(0, 0, BoneLength).Containing(hand);
        var upperArm = Part(
            $"{name}UpperArm", side, kit => kit.Paint(Shirt).Cylinder(default, new(0, 0, BoneLength), 0.056f, endRadius: 0.05f))
            .At(side * 0.22f, -0.36f, -0.05f).Containing(forearm);
        limb = new Limb(upperArm, forearm, hand);
        return upperArm;
    }

    /// <summary>Drawn for the right side.</summary>
    static Node Part(string name, int side, Action<MeshKit> draw) => Model.Cached((nameof(DriverArms), name), kit =>
    {
        using var handed = kit.Scaled(side, 1, 1);
        draw(kit);
    }).ToNode(name, castsShadows: false);

    static void DrawForearm(MeshKit kit) => kit
        .Paint(Shirt).Sphere(default, 0.052f).Cylinder(default, new(0, 0, BoneLength - 0.05f), 0.051f, 12, endRadius: 0.04f)
        .Paint(Cuff).Cylinder(new(0, 0, BoneLength - 0.05f), new(0, 0, BoneLength - 0.025f), 0.035f, 12)
        .Paint(Skin).Cylinder(new(0, 0, BoneLength - 0.03f), new(0, 0, BoneLength), 0.028f, caps: false)
        .Sphere(new(0, 0, BoneLength), 0.028f);

    static void DrawPalm(MeshKit kit)
    {
        kit.Paint(Skin).Loft(
            [Slice(0.054f, 0.044f, 0), Slice(0.084f, 0.05f, 0.04f), Slice(0.088f, 0.036f, 0.08f), Slice(0.076f, 0.02f, 0.094f)]);
        Digit(kit, [new(-0.018f, -0.008f, 0.02f), new(-0.046f, -0.022f, 0.052f), new(-0.05f, -0.034f, 0.095f)], 0.0145f);

        static Vector3[] Slice(float width, float thickness, float z) =>
            Sections.Rectangle(width, thickness, thickness / 2, 2).AtZ(z);
    }

    static void DrawFingers(MeshKit kit)
    {
        for (var finger = 0; finger < 4; finger++)
        {
            var (x, back) = (finger * 0.02f - 0.03f, finger * 0.005f);
            Digit(kit.Paint(Color.Hex(Skin).Shade(1 - finger % 2 * 0.05f)),
                [new(x, 0, -back), new(x, -0.022f, 0.034f - back), new(x, -0.054f, 0.022f - back),
                    new(x, -0.06f, -0.006f - back)], 0.0118f);
        }
    }

    static void Digit(MeshKit kit, Vector3[] joints, float radius) =>
        kit.Tube(Curves.Rounded(joints, 0.012f, 2), radius, 8, caps: false).Sphere(joints[0], radius * 1.08f, 8)
            .Sphere(joints[^1], radius, 8);
}
