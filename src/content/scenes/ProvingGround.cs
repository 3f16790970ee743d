/*
 * Builds one node for the test field from a cached model and a cached collision mesh of boxes.
 * Walls feeds both, so the walls seen and the walls hit agree, while trees, cones and markings are
 * only drawn. Draw lays the ground, avenue, walls and cones and passes the same kit to Woods and
 * Markings.
 */
namespace Coachline.Content;

/// <summary>A walled field of asphalt with a straight, a slalom and a steering pad, for trying a bus without a voyage.</summary>
public static class ProvingGround
{
    const float HalfWidth = 70, Start = -60, End = 1140, WallHeight = 1.2f, TreeSpacing = 14, WoodsSpacing = 5;
    /// <summary>
    /// Length comes to 1200 and Middle to 540, the z on which the floors and side walls are
    /// centred.
    /// </summary>
    const float Length = End - Start, Middle = (Start + End) / 2;

    static readonly Vector3 Pad = new(-38, 0, 60);

    public static Node Build() => Model.Cached(nameof(ProvingGround), Draw).ToNode("Proving Ground")
        .With(new MeshCollider(SharedCache.Get(nameof(ProvingGround), Solids)));

    /// <summary>
    /// The ground box is 2 thick and centred at -1, so its top lies at 0, level with the asphalt.
    /// </summary>
    static CollisionMesh Solids() => CollisionMesh.OfBoxes(Walls()
        .Append((Center: new Vector3(0, -1, Middle), Size: new Vector3(2 * HalfWidth, 2, Length)))
        .Select(box => (box.Center, box.Size, Quaternion.Identity)));

    static IEnumerable<(Vector3 Center, Vector3 Size)> Walls() =>
    [
        (new(-HalfWidth, WallHeight / 2, Middle), new(0.6f, WallHeight, Length)),
        (new(HalfWidth, WallHeight / 2, Middle), new(0.6f, WallHeight, Length)),
        (new(0, WallHeight / 2, Start), new(2 * HalfWidth, WallHeight, 0.6f)),
        (new(0, WallHeight / 2, End), new(2 * HalfWidth, WallHeight, 0.6f)),
    ];

    static void Draw(MeshKit kit)
    {
        kit.UvAt = (point, _) => new Vector2(point.X, point.Z) / WorldMaterials.GrassTile;
        // The grass runs on beneath the asphalt, 0.15 lower, so that the two surfaces don't fight
        // for the same depth.
        kit.Use(WorldMaterials.Grass).Paint(0x7FA653).Floor(new Vector3(0, -0.15f, Middle), 1400, Length + 1200);
        kit.UvAt = (point, _) => new Vector2(point.X, point.Z) / WorldMaterials.AsphaltTile;
        kit.Use(WorldMaterials.Asphalt).Paint(0x676A70).Floor(new Vector3(0, 0, Middle), 2 * HalfWidth, Length);
        kit.UvAt = null;
        for (var row = 0; row < Length / TreeSpacing; row++)
        {
            var tree = Trees.Of(row % 3 == 0 ? Tree.Poplar : Tree.Lime, Trees.Distance.Middle, row % Trees.Variants);
            kit.Mirrored(() =>
            {
                // The remainder scatters the trees without dice: rows 0, 1 and 2 stand 78, 85 and
                // 80 from the middle, and none stands beyond 89.
                using (kit.At(HalfWidth + 8 + row * 7 % 12, 0, Start + row * TreeSpacing, yaw: row * 67))
                    kit.Paint(Color.White).Add(tree);
            });
        }

        Woods(kit);
        kit.Use(Material.Plain);
        foreach (var (center, size) in Walls())
            kit.Paint(0xC9C6BE).RoundedBox(center, size, 0.15f);
        for (var z = 40; z < 400; z += 30)
            Cone(kit, new Vector3(24, 0, z));
        Markings(kit.Use(WorldMaterials.Marking).Paint(0xF2F2EC));
    }

    /// <summary>Deeper woods all round beyond the avenue, so that the field never ends in bare grass at the haze.</summary>
    static void Woods(MeshKit kit)
    {
        // A fixed seed gives the same woods each time; an extra draw anywhere shifts all that
        // follow it.
        var dice = new Dice(nameof(Woods));
        Tree[] kinds = [Tree.Oak, Tree.Lime, Tree.Spruce, Tree.Birch, Tree.Spruce];
        for (var z = Start - 140; z < End + 140; z += WoodsSpacing)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var depth = dice.Range(0, 1);
                // Squaring crowds the trees towards the field: a depth of 0.5 adds 22.5 instead of
                // 45. The distance runs from 104 to 194, beyond the avenue.
                var x = side * (HalfWidth + 34 + 90 * depth * depth);
                using (kit.At(x, 0, z + dice.Range(-4, 4), yaw: dice.Range(0, 360), scale: dice.Range(0.9f, 1.4f)))
                    kit.Paint(Color.White).Add(Trees.Of(dice.Pick(kinds), Trees.Distance.Far, dice.Between(0, Trees.Variants - 1)));
            }
        }

        foreach (var end in (ReadOnlySpan<float>)[Start - 40, End + 40])
            for (var x = -HalfWidth - 60; x < HalfWidth + 60; x += WoodsSpacing)
                using (kit.At(x, 0, end + dice.Range(-25, 25), yaw: dice.Range(0, 360), scale: dice.Range(0.9f, 1.4f)))
                    kit.Paint(Color.White).Add(Trees.Of(dice.Pick(kinds), Trees.Distance.Far, dice.Between(0, Trees.Variants - 1)));
    }

    static void Markings(MeshKit kit)
    {
        // Dashes of 5 every 12 leave gaps of 7, while the outer strips of 12 join into an unbroken
        // line. Both lie 0.01 above the asphalt to stay visible.
        for (var z = Start + 10; z < End - 10; z += 12)
            kit.Mirrored(() => kit.Floor(new Vector3(1.9f, 0.01f, z), 0.15f, 5).Floor(new Vector3(5.7f, 0.01f, z), 0.2f, 12));
        // Two dashed circles of 36 marks each; the outer one reaches x = -38 - 25 = -63, inside
        // the wall at -70.
        for (var degrees = 0; degrees < 360; degrees += 10)
        {
            using (kit.At(Pad, yaw: degrees))
                kit.Floor(new Vector3(12.5f, 0.01f, 0), 0.2f, 1.4f).Floor(new Vector3(25, 0.01f, 0), 0.2f, 2.8f);
        }
    }

    static void Cone(MeshKit kit, Vector3 foot) => kit
        .Paint(0xF26A21).RoundedBox(foot, new Vector3(0.5f, 0.08f, 0.5f), 0.03f)
        .Cylinder(foot, foot + 0.8f * Vector3.UnitY, 0.19f, endRadius: 0.03f)
        .Paint(0xFFFFFF).Cylinder(foot + 0.35f * Vector3.UnitY, foot + 0.5f * Vector3.UnitY, 0.125f, endRadius: 0.095f);
}
