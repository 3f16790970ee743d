/*
 * Builds pieces of luggage as cached models. Piece picks a colour and one of three shapes from the
 * index, and the shape's method draws around the middle of the footprint with the ground at y = 0.
 * The shapes share Handle, which is drawn in whatever paint the kit has at that moment.
 */
namespace Coachline.Content;

/// <summary>Wheeled cases, holdalls and old suitcases, standing on the ground.</summary>
public static class Luggage
{
    const uint Fittings = 0x23262B;

    static readonly uint[] Colors = [0xC9413A, 0x2F6FB5, 0x8A5A33, 0xE5AE2E, 0x2E8F7B, 0x3A3F4A, 0xD8DCE2];

    /// <summary>Each index gives another shape or colour.</summary>
    public static Model Piece(int index) => Model.Cached(("luggage", index), kit =>
    {
        // Seven colours against a cycle of four shapes give 28 different pieces before index 28
        // repeats index 0. The index must not be negative, as the remainder would then fall
        // outside the array.
        var color = Color.Hex(Colors[index % Colors.Length]);
        if (index % 4 == 1)
            Holdall(kit, color);
        else if (index % 4 == 2)
            Suitcase(kit, color);
        else
            WheeledCase(kit, color, height: index % 4 == 0 ? 0.62f : 0.5f);
        kit.ShadeGround(0.2f);
    });

    static void WheeledCase(MeshKit kit, Color color, float height)
    {
        // Lifts the body 0.05 off the ground to leave room for the wheels, so a height of 0.62
        // spans 0.05 to 0.67.
        var middle = 0.05f + height / 2;
        kit.Paint(color, Finish.Plastic).RoundedBox(new(0, middle, 0), new(0.4f, height, 0.25f), 0.05f);
        // The ribs are 0.262 deep against the body's 0.25, so they stand out by 6 mm at front and
        // back.
        kit.Paint(color.Shade(0.75f), Finish.Plastic)
            .Mirrored(() => kit.Box(new(0.07f, middle, 0), new(0.03f, height - 0.14f, 0.262f)));
        kit.Paint(Fittings).Mirrored(() => kit.Cylinder(new(0.13f, 0.035f, -0.07f), new(0.17f, 0.035f, -0.07f), 0.035f, 6));
        Handle(kit.Paint(0xAEB4BC, Finish.Steel), new(0, height, -0.09f), 0.08f, 0.36f);
    }

    static void Holdall(MeshKit kit, Color color)
    {
        kit.Paint(color).RoundedBox(new(0, 0.15f, 0), new(0.62f, 0.3f, 0.3f), 0.11f, 2);
        kit.Paint(Fittings).Mirrored(() => kit.RoundedBox(new(0.13f, 0.152f, 0), new(0.04f, 0.31f, 0.31f), 0.018f));
        Handle(kit, new(0, 0.29f, 0), 0.13f, 0.1f);
    }

    static void Suitcase(MeshKit kit, Color color)
    {
        kit.Paint(color).RoundedBox(new(0, 0.22f, 0), new(0.62f, 0.44f, 0.19f), 0.03f);
        // Slightly larger than the case in height and depth, so the straps do not share a surface
        // with it.
        kit.Paint(color.Shade(0.55f)).Mirrored(() => kit.Box(new(0.18f, 0.222f, 0), new(0.04f, 0.448f, 0.198f)));
        Handle(kit, new(0, 0.44f, 0), 0.07f, 0.05f);
    }

    /// <summary>
    /// Runs up, across and down again; foot is the point midway between the two ends.
    /// </summary>
    static void Handle(MeshKit kit, Vector3 foot, float halfWidth, float height) => kit.Tube(
        [foot + new Vector3(-halfWidth, 0, 0), foot + new Vector3(-halfWidth, height, 0),
            foot + new Vector3(halfWidth, height, 0), foot + new Vector3(halfWidth, 0, 0)], 0.012f, 4);
}
