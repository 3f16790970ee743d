/*
 * Builds tree and bush models from code and caches one for each combination of kind, distance and
 * variant. Of looks up the proportions, seeds the dice, draws a trunk where there is one, then
 * passes the same kit to Conifer for the spruce or Broadleaf for the rest. The kit carries
 * material, paint, UvAt and TintAt from step to step, so the solid parts are drawn first and those
 * settings change before the leaf cards.
 */
namespace Coachline.Content;

/// <summary>
/// The numeric value seeds the dice in Of, so reordering members changes the trees' shapes. Each
/// member also needs a row in Table, or Of throws.
/// </summary>
public enum Tree
{
    Oak,
    Lime,
    Birch,
    Poplar,
    Maple,
    Blossom,
    Spruce,
    Cypress,
    StonePine,
    Bush,
    Flowering,
}

/// <summary>Trees and bushes: a solid heart that is all a distant one needs, wrapped in clusters of leaves.</summary>
public static class Trees
{
    public enum Distance
    {
        Near,
        Middle,
        Far,
    }

    /// <param name="Crown">Radius and half height.</param>
    sealed record Species(float TrunkHeight, Vector2 Crown, uint Leaf, uint Bark = 0x5C4632);

    public const int Variants = 3;

    /// <summary>
    /// A negative TrunkHeight marks a shrub: it gets no trunk and its crown starts below ground.
    /// Bush is centred at -0.4 + 1.05 = 0.65, so it spans -0.4 to 1.7.
    /// </summary>
    static readonly Dictionary<Tree, Species> Table = new()
    {
        [Tree.Oak] = new(2.8f, new(4.8f, 3.9f), 0x5E9838),
        [Tree.Lime] = new(2.8f, new(3.3f, 3.7f), 0x7FB040),
        [Tree.Birch] = new(3, new(2.4f, 3.9f), 0x9CBF4C, 0xDDD8CC),
        [Tree.Poplar] = new(1.8f, new(1.9f, 7), 0x6CA040),
        [Tree.Maple] = new(2.6f, new(3.6f, 3.4f), 0xD9902F),
        [Tree.Blossom] = new(2.2f, new(3.2f, 2.5f), 0xFFC0D8),
        [Tree.Spruce] = new(1.4f, new(3.3f, 6.6f), 0x3F7848),
        [Tree.Cypress] = new(0.5f, new(1.1f, 4.4f), 0x3E7040),
        [Tree.StonePine] = new(7.5f, new(5, 1.9f), 0x4E8540, 0x7A5238),
        [Tree.Bush] = new(-0.4f, new(1.4f, 1.05f), 0x5C9440),
        [Tree.Flowering] = new(-0.3f, new(1.1f, 0.85f), 0xE8CF4A),
    };

    /// <summary>
    /// Corners of an icosahedron of radius about 1, as 0.894² + 0.447² ≈ 1. Lump relies on the
    /// order: 0 is the top, 1 to 5 the upper ring, 6 to 10 the lower ring and 11 the bottom.
    /// </summary>
    static readonly Vector3[] BallCorners =
    [
        Vector3.UnitY,
        .. Sections.Circle(0.894f, 5).AtY(0.447f),
        .. Sections.Arc(default, 0.894f, 36, 324, 4).AtY(-0.447f),
        -Vector3.UnitY,
    ];

    public static Model Of(Tree tree, Distance distance, int variant) => Model.Cached((tree, distance, variant), kit =>
    {
        // Each kind has ten seeds to itself: Oak's variant 2 gets 2, Lime's variant 0 gets 10. A
        // variant of 10 or more would run into the next kind's seeds.
        var (species, dice) = (Table[tree], new Dice((int)tree * 10 + variant));
        kit.UvAt = (point, _) => new Vector2(point.X + point.Z * 0.6f, point.Y + point.Z * 0.7f) / 7;
        if (species.TrunkHeight > 0)
            Trunk(kit, species, distance, dice);
        if (tree == Tree.Spruce)
            Conifer(kit, species, distance, dice);
        else
            Broadleaf(kit, species, distance, dice);
    });

    /// <summary>An uneven ball of twenty faces, for crowns and boulders.</summary>
    public static void Lump(MeshKit kit, Dice dice, Vector3 centre, Vector3 radii, Func<Vector3, Vector3> normalAt)
    {
        var turn = Rotations.Look(dice.Direction());
        var corners = Array.ConvertAll(BallCorners, corner =>
        {
            // Turning comes before scaling, so the radii stay upright however the corners fall.
            // Each corner is jittered once and shared by the faces around it, which leaves no
            // cracks.
            var point = centre + turn.Rotate(corner) * radii * dice.Range(0.88f, 1.12f);
            return kit.AddVertex(point, normalAt(point));
        });
        for (var i = 0; i < 5; i++)
        {
            var (upper, nextUpper, lower, nextLower) =
                (corners[1 + i], corners[1 + (i + 1) % 5], corners[6 + i], corners[6 + (i + 1) % 5]);
            kit.Connect(corners[0], nextUpper, upper);
            kit.Connect(upper, nextUpper, lower);
            kit.Connect(nextUpper, nextLower, lower);
            kit.Connect(corners[11], lower, nextLower);
        }
    }

    static void Trunk(MeshKit kit, Species species, Distance distance, Dice dice)
    {
        var (girth, top) = (0.1f + species.Crown.X * 0.06f, new Vector3(0, species.TrunkHeight + species.Crown.Y * 0.6f, 0));
        kit.Use(WorldMaterials.Foliage)
            .Paint(Color.Hex(species.Bark).Shade(1.15f))
            .Cylinder(Vector3.UnitY * -2.5f, top, girth, distance == Distance.Near ? 6 : 3, girth * 0.55f, caps: false);
        // Limbs need a near tree with a broad crown: Oak passes with 4.8 > 3.12, Birch fails with
        // 2.4 < 3.12. Steps of 120 degrees with up to 50 of jitter keep them at least 70 apart.
        for (var limb = 0; limb < 3 && distance == Distance.Near && species.Crown.X > species.Crown.Y * 0.8f; limb++)
        {
            var reach = new Spot(default, limb * 120 + dice.Range(0, 50)).Point(0, 0, species.Crown.X * 0.5f);
            kit.Cylinder(Vector3.UnitY * species.TrunkHeight * 0.75f, top + reach, girth * 0.5f, 3, girth * 0.25f, caps: false);
        }
    }

    static void Broadleaf(MeshKit kit, Species species, Distance distance, Dice dice)
    {
        var radii = new Vector3(species.Crown.X, species.Crown.Y, species.Crown.X);
        var centre = Vector3.UnitY * (species.TrunkHeight + radii.Y);
        var isShrub = species.TrunkHeight < 0;
        kit.TintAt = (point, _) => Color.White.Shade(Maths.Lerp(0.62f, 1.08f, (point.Y - species.TrunkHeight) / (2 * radii.Y)));

        var heart = distance == Distance.Far ? 1 : distance == Distance.Middle ? 0.8f : 0.72f;
        kit.Paint(Color.Hex(species.Leaf).Shade(distance == Distance.Far ? 1 : 0.88f));
        Lump(kit, dice, centre, radii * heart, Outward);
        for (var lobe = 0; lobe < 2 && distance == Distance.Near && !isShrub; lobe++)
            Lump(kit, dice, centre + dice.Direction() * radii * 0.42f, radii * 0.52f, Outward);

        kit.UvAt = null;
        kit.Use(WorldMaterials.Leaves);
        // A near tree gets 60 clusters and a near shrub 15; at middle distance it is 16 and 4. A
        // far one gets none, which is why its heart fills the whole crown.
        var clusters = (distance == Distance.Near ? 60 : distance == Distance.Middle ? 16 : 0) / (isShrub ? 4 : 1);
        var size = MathF.Cbrt(radii.X * radii.X * radii.Y) * (distance == Distance.Near && !isShrub ? 0.44f : 0.7f);
        var lobes = dice.Between(0, 999);
        for (var i = 0; i < clusters; i++)
        {
            // Spread evenly, along a spiral from the top of the crown down.
            var height = 1 - 1.8f * (i + 0.5f) / clusters;
            // Height stays between 1 and -0.8, so the root is real and the crown's underside is
            // left bare. 137.5 degrees is the golden angle, which keeps successive turns from
            // lining up.
            var outward = new Spot(default, i * 137.5f).Point(0, height, MathF.Sqrt(1 - height * height));
            var bulge = LandNoise.Smooth(2 * outward.X + outward.Y, 2 * outward.Z - 2 * outward.Y, lobes);
            var place = centre + outward * radii * (0.56f + 0.5f * bulge);
            var turn = Rotations.Look(outward * 1.1f + dice.Direction(), dice.Direction());
            kit.Paint(Color.Hex(species.Leaf).Shade(0.85f + 0.3f * bulge + dice.Range(0, 0.1f)));
            kit.Card(Array.ConvertAll(Sections.Rectangle(2 * size, 2 * size).AtZ(0), corner => place + turn.Rotate(corner)),
                Greenery.Leaves, Outward);
        }

        // Normals follow the crown instead of each card's plane, with a lift towards the sky, so
        // that flat cards shade as one rounded mass.
        Vector3 Outward(Vector3 point) => (point - centre) / radii + Vector3.UnitY * 0.45f;
    }

    static void Conifer(MeshKit kit, Species species, Distance distance, Dice dice)
    {
        var (radius, height) = (species.Crown.X, species.Crown.Y * 2);
        var tiers = distance == Distance.Far ? 3 : 4;
        var heart = distance == Distance.Near ? 0.72f : 1;
        kit.Crease = 180;
        for (var tier = 0; tier < tiers; tier++)
        {
            // Tiers overlap and the last tip meets the crown's top. For a near Spruce the feet are
            // 13.2 / 4.7 = 2.81 apart, the cones 4.77 high, and the last ends at 1.4 + 13.2 =
            // 14.6.
            var (foot, share) = (species.TrunkHeight + height * tier / (tiers + 0.7f), 1 - tier / (tiers + 0.4f));
            var tip = new Vector3(0, foot + height * 1.7f / (tiers + 0.7f), 0);
            // The tint reads this tier's own foot, tip and share, so it is set anew before each
            // cone. It darkens towards the tip, and least on the top tier, where share is
            // smallest.
            kit.TintAt = (point, _) =>
                Color.White.Shade(Maths.Lerp(1.1f, 0.55f, Maths.InverseLerp(foot, tip.Y, point.Y) * share));
            using (kit.At(Vector3.Zero, dice.Range(0, 60)))
                kit.Paint(species.Leaf)
                    .Cylinder(tip with { Y = foot }, tip, radius * share * heart, distance == Distance.Far ? 5 : 7,
                        0, caps: false);
        }

        (kit.UvAt, kit.TintAt) = (null, null);
        kit.Use(WorldMaterials.Leaves);
        const int boughs = 34;
        for (var i = 0; i < boughs && distance == Distance.Near; i++)
        {
            var share = 1 - 0.84f * i / boughs;
            var (frame, reach) = (new Spot(Vector3.UnitY * (species.TrunkHeight + height * (1 - share)), i * 137.5f),
                radius * share * 1.2f + 0.3f);
            var (rise, half) = (reach * 0.7f + 1.5f, reach * 0.62f);
            kit.Paint(Color.Hex(species.Leaf).Shade(dice.Range(1, 1.25f)));
            kit.Card(frame.Path([new(-half, rise, 0), new(half, rise, 0), new(half, -0.5f, reach), new(-half, -0.5f, reach)]),
                Greenery.Bough,
                point => point.Flat().Normalized() + Vector3.UnitY * 0.8f);
        }
    }
}
