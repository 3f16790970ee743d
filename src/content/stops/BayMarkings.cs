namespace Coachline.Content;

/// <summary>The glowing marks that lead the bus into a bay. They shine by their own light, so they read at any hour.</summary>
static class BayMarkings
{
    public const float Width = 4.2f;

    public static readonly Color Parking = Color.Hex(0x27E0B4);
    public static readonly Color Resting = Color.Hex(0x4AA8FF);
    public static readonly Color Service = Color.Hex(0xFFB020);

    const float Lift = 0.04f;
    const float CurtainHeight = 1.3f;
    const float PostHeight = 6;
    const float BadgeMetres = 34;

    static readonly Texture Disc = Sprite.Drawn(24, 24, canvas => canvas.Fill("O 12 12 11", Color.White)).Texture;

    static readonly Material Glow = new()
    {
        Name = "BayGlow",
        Surface = Surface.Transparent,
        Unlit = true,
        TwoSided = true,
        DepthBias = 3,
    };

    static readonly AnimationController Hover = new(new AnimationClip("Hover", 1.6f,
        new AnimationTrack("Pointer") { Offset = phase => new(0, 0.45f * MathF.Sin(phase * MathF.Tau), 0) }));

    /// <summary>A carpet inside a low curtain of light, 1 long: it is stretched with its area.</summary>
    public static Node Carpet(string name, Color color) => Model.Cached(("bay carpet", color), kit =>
    {
        kit.Use(Glow).Paint(color.WithAlpha(0.2f)).Floor(new(0, Lift, 0), Width, 1);
        kit.Paint(color).Mirrored(() => kit.Floor(new(Width / 2, Lift, 0), 0.18f, 1));
        kit.Floor(new(0, Lift, 0.5f), Width, 0.02f).Floor(new(0, Lift, -0.5f), Width, 0.012f);
        kit.TintAt = (position, _) => Color.White.WithAlpha(0.5f * (1 - position.Y / CurtainHeight));
        kit.Mirrored(() => Curtain(kit, new(Width / 2, 0, -0.5f), new(Width / 2, 0, 0.5f)));
        Curtain(kit, new(-Width / 2, 0, 0.5f), new(Width / 2, 0, 0.5f));
        // Corner posts show above and beside the bus that covers the carpet.
        kit.TintAt = (position, _) => Color.White.WithAlpha(0.9f * (1 - position.Y / PostHeight));
        foreach (var end in (float[])[-0.5f, 0.5f])
            kit.Mirrored(() => kit.Picture(new(Width / 2, PostHeight / 2, end), 0.18f, PostHeight));
    }).ToNode(name, castsShadows: false);

    /// <summary>
    /// Chevrons that run into the bay along the ground, a pointer that hovers over it, and a badge on the minimap.
    /// </summary>
    public static Node Guide(Color color, Sprite icon) => new Node("Arrow",
        MapBadge(icon, color),
        Model.Cached(("bay chevrons", color), kit =>
        {
            kit.Use(Glow);
            for (var z = -16f; z <= 4; z += 4)
            {
                kit.Paint(color.WithAlpha(Maths.Lerp(0.35f, 0.95f, (z + 16) / 12)));
                using (kit.At(0, Lift, z))
                    kit.Mirrored(() => kit.Quad(new(0, 0, 1.5f), new(1.1f, 0, 0.3f), new(1.1f, 0, -0.6f), new(0, 0, 0.6f)));
            }
        }).ToNode("Chevrons", castsShadows: false),
        Pointer(color).At(0, 2.6f, 0))
        .With(new Animator { Controller = Hover });

    /// <summary>
    /// It steps aside for a camera that comes close, as the one behind a bus that overshot the bay does: from there it would
    /// hide the bus.
    /// </summary>
    static Node Pointer(Color color)
    {
        const float ClearanceMetres = 12;
        var pointer = Model.Cached(("bay pointer", color), kit => kit.Paint(color, new Finish(0.3f, Glow: 0.35f))
            .Lathe([new(0, 0), new(0.95f, 1.2f), new(0.38f, 1.2f), new(0.38f, 2.2f), new(0, 2.2f)], 16))
            .ToNode("Pointer", castsShadows: false);
        pointer.Require<MeshRenderer>().DrawFromDistance = ClearanceMetres;
        return pointer;
    }

    /// <summary>A round badge on the minimap, upright for a bus that is heading into the bay.</summary>
    public static Node MapBadge(Sprite icon, Color color) => new Node("MapBadge",
        MapDrawing.Picture(Disc, color, MapDrawing.BadgeLevel).Scaled(BadgeMetres),
        MapDrawing.Picture(icon.Texture, Theme.Ink, MapDrawing.BadgeLevel + 1).Scaled(0.66f * BadgeMetres))
        .With(new Movable(), new MiniMapPoint { halfExtents = new Vector3(BadgeMetres / 2) });

    static void Curtain(MeshKit kit, Vector3 from, Vector3 to) =>
        kit.Quad(from + Vector3.UnitY * CurtainHeight, to + Vector3.UnitY * CurtainHeight, to, from);
}
