/*
 * Draws the body parts, apart from the head, into a mesh kit. Each method takes its own joint as
 * the origin and leaves it to the caller to move the kit or node there; Neck, Elbow, Knee,
 * Shoulder and Hip give the place of the next joint within its parent part. Sizes are those of a
 * person of standard height, so the caller also scales for height, while girth is applied here.
 * Limbs share Limb, and the torso's layers are lofted from the ellipses of Ring.
 */
namespace Coachline.Content;

/// <summary>The rigid parts of a person of standard height, each drawn around the joint that it turns on, facing +Z.</summary>
static partial class Anatomy
{
    /// <summary>
    /// Divides a look's height to give the scale of the whole figure, so the measurements below
    /// belong to this height.
    /// </summary>
    public const float StandardHeight = 1.78f;
    /// <summary>
    /// Puts the soles on the ground with straight legs: 0.92 less 0.02 to the hip joint, 0.42 to
    /// the knee and 0.48 to the underside of the shoe is 0. Change one and the others must follow.
    /// </summary>
    public const float HipHeight = 0.92f;
    /// <summary>
    /// The torso reaches 0.1 below the hips, which puts its underside at about 0.45, the height of
    /// a seat.
    /// </summary>
    public const float SeatedHipHeight = 0.55f;

    public static readonly Vector3 Neck = new(0, 0.57f, 0);
    public static readonly Vector3 Elbow = new(0, -0.28f, 0);
    /// <summary>
    /// Shin repeats this length as -0.42 for its own limb.
    /// </summary>
    public static readonly Vector3 Knee = new(0, -0.42f, 0);

    const int Sides = 10;
    const int LimbSides = 6;

    /// <summary>Sides of a figure a few pixels tall, whose parts are left as coarse as their outline allows.</summary>
    const int CoarseSides = 6;
    const int CoarseLimbSides = 4;
    const uint ShoeLeather = 0x2A2624;
    const uint Reflective = 0xD9E021;

    /// <summary>
    /// The side is -1 or 1. The share of the torso grows with girth but the 0.025 of clearance does
    /// not: girth 1 gives 0.195, girth 1.18 gives about 0.226.
    /// </summary>
    public static Vector3 Shoulder(Look look, int side) => new(side * (0.17f * look.Girth + 0.025f), 0.455f, 0);

    /// <summary>
    /// Equals the upper radius of the thigh, also scaled by girth, so the thighs just meet in the
    /// middle for any build.
    /// </summary>
    public static Vector3 Hip(Look look, int side) => new(side * 0.085f * look.Girth, -0.02f, 0);

    /// <param name="seated">Leaves out what would stick into a seat.</param>
    public static void Torso(MeshKit kit, Look look, bool seated, bool coarse = false)
    {
        // Widens and deepens but keeps the height, so the neck and shoulders stay level whatever
        // the girth. It also covers the trimmings, scarf and bags.
        using var girth = kit.Scaled(look.Girth, 1, look.Girth);
        var skirted = look.Outfit is Outfit.Dress or Outfit.Coat;
        var sides = coarse ? CoarseSides : Sides;
        kit.Paint(skirted ? look.Top : look.Legs).Loft([Ring(-0.1f, 0.15f, 0.09f, sides), Ring(0.06f, 0.16f, 0.105f, sides)]);
        kit.Paint(look.Top).Loft(
        [
            Ring(0.02f, 0.175f, 0.118f, sides), Ring(0.18f, 0.16f, 0.11f, sides), Ring(0.37f, 0.185f, 0.125f, sides),
            Ring(0.49f, 0.19f, 0.097f, sides), Ring(0.56f, 0.07f, 0.06f, sides),
        ]);
        // Hangs from the waist down to knee height in the paint of the torso, so it has to come
        // before Trimmings changes the colour.
        if (skirted && !seated)
            kit.Loft([Ring(-0.42f, 0.23f, 0.2f), Ring(-0.15f, 0.2f, 0.155f), Ring(0.04f, 0.172f, 0.117f)]);
        Trimmings(kit, look);
        if (look.Has(Extras.Scarf))
            kit.Paint(look.Accent).Sphere(new(0, 0.545f, 0.01f), new Vector3(0.105f, 0.05f, 0.105f), 8)
                .Beam(new(0.05f, 0.53f, 0.1f), new(0.06f, 0.26f, 0.135f), 0.07f, 0.02f);
        if (!seated)
            Bags(kit, look);
    }

    public static void UpperArm(MeshKit kit, Look look, bool coarse = false)
    {
        // The shoulder keeps the colour of the top even with a dress, where the arm below is bare,
        // and so looks like a short sleeve.
        kit.Paint(look.Top).Sphere(new(0, -0.03f, 0), new Vector3(0.06f, 0.085f, 0.062f), coarse ? CoarseSides : 8);
        Limb(kit, look.Outfit == Outfit.Dress ? look.Skin : look.Top, Elbow.Y, 0.05f, 0.045f, coarse);
    }

    public static void Forearm(MeshKit kit, Look look, bool coarse = false)
    {
        Limb(kit, look.Outfit is Outfit.Shirt or Outfit.Dress ? look.Skin : look.Top, -0.24f, 0.046f, 0.034f, coarse);
        // The hand begins at -0.225, above the wrist at -0.24, so the two overlap.
        kit.Paint(look.Skin).Sphere(new(0, -0.29f, 0), new Vector3(0.028f, 0.065f, 0.043f), LimbSidesOf(coarse));
    }

    /// <summary>
    /// Limb makes the middle a little thicker than the average of the ends: at girth 1 it is 0.145
    /// * 0.54, about 0.078, against 0.0725.
    /// </summary>
    public static void Thigh(MeshKit kit, Look look, bool coarse = false) =>
        Limb(kit, look.Legs, Knee.Y, 0.085f * look.Girth, 0.06f, coarse);

    /// <param name="coarse">Also gives the shoe square edges.</param>
    public static void Shin(MeshKit kit, Look look, bool coarse = false)
    {
        Limb(kit, look.Legs, -0.42f, 0.061f, look.Outfit == Outfit.Dress ? 0.034f : 0.048f, coarse);
        kit.Paint(look.Outfit is Outfit.Shirt or Outfit.Hoodie ? 0xEDEDED : ShoeLeather, Finish.Plastic);
        // The shoe runs from 0.075 behind the ankle to 0.175 in front of it.
        var (middle, size) = (new Vector3(0, -0.44f, 0.05f), new Vector3(0.1f, 0.08f, 0.25f));
        if (coarse)
            kit.Box(middle, size, bottom: false);
        else
            kit.RoundedBox(middle, size, 0.03f);
    }

    /// <summary>
    /// Adds what tells one outfit from another; a plain shirt has no case and gets nothing. The
    /// added layers must lie just outside the torso to be seen: at 0.13 the belt is 0.171 wide to
    /// each side and the torso about 0.165.
    /// </summary>
    static void Trimmings(MeshKit kit, Look look)
    {
        switch (look.Outfit)
        {
            case Outfit.Suit:
                ShirtFront(kit.Paint(0xF4F4F4), 0.24f, 0);
                kit.Paint(look.Accent).Beam(new(0, 0.51f, 0.1f), new(0, 0.29f, 0.135f), 0.035f, 0.02f);
                break;
            case Outfit.Jacket:
                ShirtFront(kit.Paint(look.Accent), 0.03f, 0.045f);
                break;
            case Outfit.Hoodie:
                kit.Paint(Color.Hex(look.Top).Shade(0.8f)).Sphere(new(0, 0.53f, -0.07f), new Vector3(0.125f, 0.07f, 0.09f), 8)
                    .Box(new(0, 0.12f, 0.105f), new(0.18f, 0.1f, 0.025f));
                break;
            case Outfit.Dress or Outfit.Coat:
                kit.Paint(look.Accent).Loft([Ring(0.13f, 0.171f, 0.119f), Ring(0.18f, 0.166f, 0.116f)], caps: false);
                break;
            case Outfit.Uniform:
                // The vest goes over the torso and the steel band over the vest, a few millimetres
                // further out each time.
                kit.Paint(Reflective, new Finish(NightGlow: 0.3f)).Loft(
                    [Ring(0.08f, 0.18f, 0.126f), Ring(0.37f, 0.192f, 0.134f), Ring(0.51f, 0.15f, 0.104f)], caps: false);
                kit.Paint(0xE8ECEF, Finish.Steel).Loft([Ring(0.18f, 0.188f, 0.134f), Ring(0.23f, 0.19f, 0.135f)], caps: false);
                break;
        }
    }

    /// <summary>
    /// Builds a strip from the collar down, just in front of the chest. With a half width of 0 the
    /// last row shrinks to a point, which gives the suit its V; the jacket's 0.045 keeps the strip
    /// open to the waist.
    /// </summary>
    static void ShirtFront(MeshKit kit, float bottom, float bottomHalfWidth) => kit.Grid(
    [
        [new(0.055f, 0.54f, 0.075f), new(-0.055f, 0.54f, 0.075f)],
        [new(0.055f, 0.49f, 0.103f), new(-0.055f, 0.49f, 0.103f)],
        [new(0.045f, 0.37f, 0.13f), new(-0.045f, 0.37f, 0.13f)],
        [new(bottomHalfWidth, bottom, 0.124f), new(-bottomHalfWidth, bottom, 0.124f)],
    ]);

    static void Bags(MeshKit kit, Look look)
    {
        kit.Paint(look.Accent);
        // The pack's front face is at z = -0.105, slightly inside the back, so no gap shows. The
        // straps run over the shoulders to the chest.
        if (look.Has(Extras.Backpack))
            kit.RoundedBox(new(0, 0.3f, -0.19f), new(0.28f, 0.38f, 0.17f), 0.06f).Mirrored(() => kit.Tube(
                [new(0.1f, 0.46f, -0.12f), new(0.11f, 0.535f, 0), new(0.11f, 0.44f, 0.1f), new(0.13f, 0.22f, 0.08f)], 0.016f, 4));
        if (look.Has(Extras.Handbag))
            kit.RoundedBox(new(-0.15f, 0, 0.15f), new(0.2f, 0.16f, 0.07f), 0.025f)
                .Tube([new(-0.13f, 0.07f, 0.14f), new(0.03f, 0.37f, 0.135f), new(0.11f, 0.52f, 0.06f), new(0.11f, 0.5f, -0.08f)],
                    0.01f, 4);
    }

    // The ends overlap the joints, so that no gap opens when one bends.
    static void Limb(MeshKit kit, uint color, float end, float radius, float endRadius, bool coarse) => kit.Paint(color).Lathe(
        [new(0, end - 0.04f), new(endRadius, end), new((radius + endRadius) * 0.54f, end / 2), new(radius, 0), new(0, 0.04f)],
        LimbSidesOf(coarse));

    static int LimbSidesOf(bool coarse) => coarse ? CoarseLimbSides : LimbSides;

    /// <summary>
    /// Stretches a unit circle into an ellipse at height y. The rings of any one loft here share
    /// the same number of sides.
    /// </summary>
    static Vector3[] Ring(float y, float halfWidth, float halfDepth, int sides = Sides) =>
        Sections.Circle(1, sides).Scaled(halfWidth, halfDepth).AtY(y);
}
