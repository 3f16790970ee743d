namespace Coachline.Engine;

/// <summary>How a surface meets what lies behind it.</summary>
public enum Surface
{
    Opaque,

    /// <summary>Solid where the alpha is above a half and absent elsewhere: fences, leaves.</summary>
    Cutout,

    /// <summary>Blended by its alpha, while reflections stay at full strength: glass, decals, text.</summary>
    Transparent,

    /// <summary>Only adds its light: beams and halos. Never lit.</summary>
    Additive,
}

/// <summary>
/// The look of a surface: its colour times its texture times the vertex colour. Every copy of a template shares it, so take a
/// <see cref="Copy"/> before changing one object alone.
/// </summary>
public sealed class Material : IShared
{
    /// <summary>Leaves everything to the vertices' colours and finishes. Shared by the whole process: never change it.</summary>
    public static Material Plain { get; } = new() { Name = "Plain" };

    public string Name { get; set; } = "";
    public Surface Surface { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>Added to each vertex's <see cref="Finish.Gloss"/>.</summary>
    public float Gloss { get; set; }

    /// <summary>Added to each vertex's <see cref="Finish.Metal"/>.</summary>
    public float Metal { get; set; }

    /// <summary>
    /// Light of its own, times <see cref="EmissionTexture"/> or else its textures and vertex colours. Above 1 it blooms.
    /// </summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? EmissionTexture { get; set; }

    /// <summary>The emission, or all of an additive surface, fades in at dusk and out at dawn.</summary>
    public bool EmitsOnlyAtNight { get; set; }

    /// <summary>Shows exactly its colour whatever the light: screens, mirrors, markers.</summary>
    public bool Unlit { get; set; }

    /// <summary>Mirrors nothing, whatever its gloss and its vertices say, which makes it cheaper to draw.</summary>
    public bool Matt { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>
    /// Lit from behind as from the front, for a two-sided card that stands for part of a rounder whole, such as a plant.
    /// </summary>
    public bool LitAsFront { get; set; }

    /// <summary>Decals lying on another surface win over it with 1, and over each other with 2, 3 and so on.</summary>
    public int DepthBias { get; set; }

    /// <summary>Follows the bending of the world. Off for a backdrop that stands for the horizon.</summary>
    public bool Bends { get; set; } = true;

    /// <summary>The share of the haze that it takes; a far backdrop with less than 1 stays in sight.</summary>
    public float Haze { get; set; } = 1;

    /// <summary>Its level parts shine in the rain and whiten in the snow.</summary>
    public bool Weathers { get; set; }

    /// <summary>
    /// Thins out to nothing within a few metres of a camera that has a subject, and before the subject, so that the view of it is
    /// never lost in leaves. Other cameras draw it whole, and spare its cost.
    /// </summary>
    public bool FadesNear { get; set; }

    /// <summary>Casts a shadow although it is blended, as tinted glass does.</summary>
    public bool IsTinted { get; set; }

    /// <summary>Blended over every other blended surface, whichever is nearer.</summary>
    public bool DrawsLast { get; set; }

    public bool IsBlended => Surface is Surface.Transparent or Surface.Additive;
    public bool BlocksSunlight => !Unlit && (!IsBlended || IsTinted);

    public static Material Glass(Color tint) => new() { Name = "Glass", Surface = Surface.Transparent, Color = tint, Gloss = 1 };

    public Material Copy() => (Material)MemberwiseClone();

    public Material MattCopy()
    {
        var copy = Copy();
        copy.Matt = true;
        return copy;
    }
}
