namespace Coachline.Content;

/// <summary>The outside mirrors as the driver sees them: turned to his eye, and showing the road behind.</summary>
static class CoachMirrors
{
    const float Width = 0.24f, Height = 0.4f;

    /// <summary>Metres to the haze that closes a mirror's view: a car further back is a few pixels in the glass.</summary>
    const float Reach = 160;

    /// <summary>The left and then the right glass, each with its camera.</summary>
    public static Node Views(CoachDesign design) =>
        new("Mirrors", View(design, "LeftMirror", -1), View(design, "RightMirror", 1));

    public static void DrawHousings(MeshKit kit, CoachDesign design)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var (center, turn) = Pose(design, side);
            kit.Coat(Coat.Plastic);
            if (design.HasMirrorCameras)
                kit.Cylinder(center + turn.Rotate(new(0, 0, 0.06f)), center + turn.Rotate(new(0, -0.5f, 0.06f)), 0.02f);
            else
                foreach (var y in new[] { center.Y + Height * 0.3f, center.Y - Height * 0.3f })
                {
                    var root = new Vector3(side * (design.Hull.HalfWidthAt(y) - 0.03f), y, design.Hull.PillarAt(y) + 0.08f);
                    var edge = center with { Y = y } + turn.Rotate(new Vector3(Width / 2, 0, 0.04f));
                    kit.Cylinder(root, edge, 0.02f, sides: 8, endRadius: 0.014f);
                }

            using var glass = kit.At(center, turn, Scale(design));
            kit.Loft(
                [Rim(0, 0.002f), Rim(0.01f, -0.012f), Rim(0.035f, -0.01f), Rim(0.04f, 0.04f), Rim(-0.06f, 0.1f)], caps: false);
            kit.Paint(0x8496A8, Finish.Glass).Polygon(Rim(0.01f, 0.004f), -Vector3.UnitZ);
        }
    }

    /// <summary>Turned left for right, as any mirror is.</summary>
    static Vector2 Reversed(Vector3 position, Vector3 normal) => new(0.5f - position.X / Width, 0.5f - position.Y / Height);

    static Vector3[] Rim(float margin, float z) =>
        Sections.Rectangle(Width + margin, Height + margin, 0.05f + margin / 2, steps: 6).AtZ(z);

    static Node View(CoachDesign design, string name, int side)
    {
        var (center, turn) = Pose(design, side);
        var picture = new RenderTexture(168, 280);
        var glass = Model.Cached(nameof(CoachMirrors), kit => kit.Polygon(Rim(0, 0), -Vector3.UnitZ))
            .WithUvs(Reversed).Parts[0].Mesh;
        return new Node(name,
            new Node("Glass") { LocalRotation = turn }.Scaled(Scale(design)).OnLayer(Layers.Cockpit)
                .With(new MeshRenderer(glass, new Material { Name = "Mirror", Unlit = true, Texture = picture })),
            new Node("MirrorCamera").At(side * (design.HalfWidth + 0.25f) - center.X, 0.2f, 0).Turned(6, 180 - side * 9, 0)
                .With(new Camera { Target = picture, FieldOfView = 46, Near = 0.4f, Far = Reach, LayerMask = Layers.MirrorMask }))
                .At(center);
    }

    static float Scale(CoachDesign design) => design.HasMirrorCameras ? 0.6f : 1;

    /// <summary>
    /// The left one shows through the side window, the right through the windscreen; displays stand inside the cab.
    /// </summary>
    static (Vector3 Center, Quaternion Turn) Pose(CoachDesign design, int side)
    {
        var (eye, half) = (design.Eye, design.HalfWidth);
        var pillar = design.Hull.PillarAt(eye.Y - 0.2f);
        var center = (side, design.HasMirrorCameras) switch
        {
            (-1, false) => new Vector3(-half - 0.22f, eye.Y - 0.27f, MathF.Max(eye.Z + 0.85f, pillar - 0.02f)),
            (-1, true) => new Vector3(0.13f - half, eye.Y - 0.22f, pillar - 0.14f),
            (_, false) => new Vector3(half + 0.15f, eye.Y - 0.4f, eye.Z + 1.95f),
            (_, true) => new Vector3(half - 0.55f, design.ScreenBase + 0.16f, eye.Z + 1.28f),
        };
        return (center, Rotations.Look(Vector3.Lerp((center - eye).Flat().Normalized(), Vector3.UnitZ, 0.45f)));
    }
}
