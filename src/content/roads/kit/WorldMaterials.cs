/*
 * Makes the materials once and shares the same instances with all that draws the world, so a
 * change to one shows wherever it is used. Most textures come from a formula: Grey turns each
 * pixel into shares of the texture's size and asks a brightness function for its shade, while
 * Swells and Ripple supply the noise that those functions mix. Textures repeat, so a pattern has
 * to meet itself at the borders; that is why swells, ridges and slabs come in whole counts.
 */
namespace Coachline.Content;

/// <summary>
/// The few materials that the whole world is drawn with. Their textures are grey; colour comes from the vertices.
/// </summary>
public static class WorldMaterials
{
    // Metres that one repeat covers. Each divides a piece's length, so textures run on across the joins.
    public const float GrassTile = 12;
    public const float PatchTile = 8;
    public const float AsphaltTile = 6;

    public static Material Grass { get; } = Ground("Grass", 512, (x, y) =>
        0.5f + 0.3f * Swells(x, y, 6, 1) + 0.2f * Swells(x, y, 48, 2) + 0.2f * LandNoise.Smooth(x * 256, y * 256, 3, 256));

    public static Material Crop { get; } = Ground("Crop", 256, (x, y) =>
        0.5f + 0.3f * MathF.Abs(MathF.Sin(x * MathF.PI * 6)) + 0.24f * Swells(x, y, 32, 4));

    public static Material Asphalt { get; } = Ground("Asphalt", 512, (x, y) =>
        0.68f + 0.1f * Swells(x, y, 5, 5) + 0.08f * Swells(x, y, 64, 6)
            + 0.2f * LandNoise.Hash((int)(x * 512), (int)(y * 512), 7));

    public static Material Marking { get; } = new() { Name = "Marking", DepthBias = 1 };

    public static Material Paving { get; } = Ground("Paving", 512, (x, y) =>
    {
        var row = (int)(y * 16);
        // Every second row is shifted by half a slab, so joints do not line up from row to row.
        var along = x * 8 + row % 2 * 0.5f;
        // The two limits differ because a slab is twice as long as it is deep: 0.06 / 16 and 0.03
        // / 8 are both 0.00375 of the texture, about two pixels of 512.
        var isJoint = y * 16 % 1 < 0.06f || along % 1 < 0.03f;
        // A shifted row ends in half a slab that goes on in the next repeat. At x 0.95 along is
        // 8.1, and the remainder by 8 gives slab 0, the same shade as at the row's start.
        return (isJoint ? 0.66f : 0.84f + 0.1f * LandNoise.Hash((int)along % 8, row, 8)) + 0.06f * Swells(x, y, 16, 9);
    });

    public static Material Leaves { get; } =
        new()
        {
            Name = "Leaves",
            Surface = Surface.Cutout,
            TwoSided = true,
            LitAsFront = true,
            Weathers = true,
            FadesNear = true,
            Texture = Greenery.Picture,
        };

    /// <summary>The solid heart of a tree, a bush or a hedge.</summary>
    public static Material Foliage { get; } = Ground("Foliage", 256, (x, y) =>
        0.6f + 0.32f * Maths.SmoothStep(0.3f, 0.7f, Swells(x, y, 18, 10)), fadesNear: true);

    public static Material Screen { get; } = Material.Glass(Color.Hex(0x9FD0DC, 0.22f));

    public static Material Water { get; } =
        new() { Name = "Water", Gloss = 0.85f, Texture = Grey(256, (x, y) => 0.8f + 0.2f * Ripple(x, y)) };

    /// <summary>
    /// Swapping x and y mirrors the Water pattern across its diagonal, so the glints do not simply
    /// trace the crests of the water's own texture. Below a ripple of 0.86 they are fully
    /// transparent.
    /// </summary>
    public static Material Glints { get; } = new()
    {
        Name = "Glints",
        Surface = Surface.Transparent,
        Texture = Texture.Computed(256, 256,
            (x, y) => Color.White.WithAlpha(Maths.SmoothStep(0.86f, 1, Ripple(y / 256f, x / 256f)))),
    };

    static Material Ground(string name, int size, Func<float, float, float> brightnessAt, bool fadesNear = false) =>
        new() { Name = name, Weathers = true, FadesNear = fadesNear, Texture = Grey(size, brightnessAt) };

    static Texture Grey(int size, Func<float, float, float> brightnessAt) =>
        Texture.Computed(size, size, (x, y) => Color.White.Shade(brightnessAt(x / (float)size, y / (float)size)));

    /// <summary>
    /// The same count and seed give the same pattern again, so a new texture needs a seed that no
    /// other uses.
    /// </summary>
    static float Swells(float x, float y, int count, int seed) => LandNoise.Rough(x * count, y * count, seed * 10, 3, count);

    static float Ripple(float x, float y) => 1 - 2 * MathF.Abs(Swells(x, y, 7, 11) - 0.5f) - 0.25f * Swells(x, y, 3, 12) + 0.1f;
}
