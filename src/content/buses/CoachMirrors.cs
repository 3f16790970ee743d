namespace Coachline.Content;

/// <summary>The outside mirrors as the driver sees them: turned to his eye, and showing the road behind.</summary>
static class CoachMirrors
{
    const float Width = 0.24f, Height = 0.4f;

    /// <summary>Turned left for right, as any mirror is.</summary>
    static readonly Rect Reversed = new(1, 0, -1, 1);

    /// <summary>The left and then the right glass, each with its camera.</summary>
    public static Node Views(CoachDesign design) => new("Mirrors", View(design, "LeftMirror", -1), View(design, "RightMirror", 1));

    public static void DrawHousings(MeshKit kit, CoachDesign design)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var (center, turn) = Pose(design, side);
            var y = MathF.Min(center.Y + 0.55f, design.ScreenTop);
            var root = new Vector3(side * (design.Hull.HalfWidthAt(y) + 0.02f), y, design.Hull.PillarAt(y));
            kit.Coat(Coat.Plastic);
            if (!design.HasMirrorCameras)
                kit.Tube(Curves.Bend(root, center with { Y = y }, center + turn.Rotate(new(0, 0.1f, 0.06f)), 5), 0.022f);
            using var glass = kit.At(center, turn, Scale(design));
            kit.RoundedBox(new(0, 0, 0.054f), new(Width + 0.05f, Height + 0.05f, 0.1f), 0.03f, steps: 2)
                .Coat(Coat.SolidGlass).Picture(new(0, 0, 0.002f), Width - 0.02f, Height - 0.02f);
        }
    }

    static Node View(CoachDesign design, string name, int side)
    {
        var (center, turn) = Pose(design, side);
        var picture = new RenderTexture(168, 280);
        var glass = Model.Cached(nameof(CoachMirrors), kit => kit.Picture(default, Width, Height, Reversed)).Parts[0].Mesh;
        return new Node(name,
            new Node("Glass") { LocalRotation = turn }.Scaled(Scale(design)).OnLayer(Layers.Cockpit)
                .With(new MeshRenderer(glass, new Material { Name = "Mirror", Unlit = true, Texture = picture }) { CastsShadows = false }),
            new Node("MirrorCamera").At(side * (design.HalfWidth + 0.25f) - center.X, 0.2f, 0).Turned(6, 180 - side * 9, 0)
                .With(new Camera { Target = picture, FieldOfView = 46, Near = 0.4f, Far = 240, LayerMask = Layers.MirrorMask })).At(center);
    }

    static float Scale(CoachDesign design) => design.HasMirrorCameras ? 0.75f : 1;

    /// <summary>The left one shows through the side window, the right through the windscreen; displays stand inside the pillars.</summary>
    static (Vector3 Center, Quaternion Turn) Pose(CoachDesign design, int side)
    {
        var (eye, half) = (design.Eye, design.HalfWidth);
        var pillar = design.Hull.PillarAt(eye.Y - 0.2f);
        var center = design.HasMirrorCameras ? new Vector3(side * (half - 0.15f), eye.Y - 0.16f, pillar - 0.04f)
            : side < 0 ? new Vector3(-half - 0.22f, eye.Y - 0.27f, eye.Z + (pillar - eye.Z) * 1.3f - 0.24f)
            : new Vector3(half + 0.15f, eye.Y - 0.1f, eye.Z + 1.95f);
        return (center, Rotations.Look(Vector3.Lerp((center - eye).Flat().Normalized(), Vector3.UnitZ, 0.45f)));
    }
}
