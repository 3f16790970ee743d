namespace Coachline.Content;

/// <summary>What a part of a vehicle is finished in.</summary>
public sealed record Coat(Color Color, Finish Finish = default, Material? Material = null)
{
    /// <summary>Stands for the paint in a shared model, until a node or a parked copy is given a paint of its own.</summary>
    public static readonly Material PaintSlot = new() { Name = "Paint" };

    /// <summary>Stands for paint that takes the colour which the livery has along the skirt.</summary>
    public static readonly Material AccentSlot = new() { Name = "Accent" };

    public static readonly Material Glazing =
        new() { Name = "Glass", Surface = Surface.Transparent, Gloss = 0.86f, IsTinted = true };

    public static readonly Coat Paint = new(Color.White, Finish.Paint, PaintSlot);
    public static readonly Coat Accent = new(Color.White, Finish.Paint, AccentSlot);
    public static readonly Coat TintedGlass = new(Color.Hex(0x0A141C, 0.56f), default, Glazing);
    public static readonly Coat PrivacyGlass = new(Color.Hex(0x0A141C, 0.76f), default, Glazing);
    public static readonly Coat ClearGlass = new(Color.Hex(0x0C1C28, 0.44f), default, Glazing);
    public static readonly Coat SolidGlass = new(Color.Hex(0x18242F), Finish.Glass);
    public static readonly Coat Piano = new(Color.Hex(0x0A0C10), new Finish(0.9f));
    public static readonly Coat Rubber = new(Color.Hex(0x131417));
    public static readonly Coat Plastic = new(Color.Hex(0x2B2E34), Finish.Plastic);
    public static readonly Coat Graphite = new(Color.Hex(0x4A5059), Finish.Steel);
    public static readonly Coat Silver = new(Color.Hex(0xD2D4D6), new Finish(0.7f, 0.3f));
    public static readonly Coat Chrome = new(Color.Hex(0xF2F2F0), new Finish(1, 0.5f));
    public static readonly Coat Gold = new(Color.Hex(0xE0B252), new Finish(0.9f, 0.6f));
    public static readonly Coat Reflector = new(Color.Hex(0xB3141B), new Finish(0.8f, NightGlow: 0.15f));

    public bool IsGlass => Material == Glazing;
}

/// <summary>Lets the mesh kit paint with a <see cref="Coat"/>.</summary>
public static class Coating
{
    public static MeshKit Coat(this MeshKit kit, Coat coat) =>
        kit.Use(coat.Material ?? Material.Plain).Paint(coat.Color, coat.Finish);
}
