/*
 * Adds relief to flat building fronts: awnings, signs, doors, balconies, bays, gables and shop
 * entrances. Each method draws into the kit's current frame, so the caller first moves that frame
 * onto the wall, and negative z then reaches out over the pavement. Parts are layered by small
 * steps in z, with the nearer layer a few hundredths further out, so that no two faces share a
 * plane. Colours and options come from the caller's dice, so the order of calls affects the
 * result.
 */
namespace Coachline.Content;

/// <summary>What stands out from a street front: the wall is the plane z = 0 and the street lies toward -Z.</summary>
public static class Frontages
{
    public static readonly uint[] Accents = [Paints.Crimson, Paints.Green, Paints.Navy, Paints.Ochre];

    public static void Awning(MeshKit kit, Dice dice, float left)
    {
        const float stripe = 0.62f;
        var color = dice.Pick(Accents);
        // Turning by 90 degrees makes the profile's x point away from the wall and lets the
        // stripes follow each other along it. Seven stripes of 0.62 cover 4.34, and the odd number
        // puts the accent colour at both ends.
        using (kit.At(left + 0.5f, 0, 0, yaw: 90))
            for (var i = 0; i < 7; i++)
                kit.Paint(i % 2 == 0 ? color : 0xF2EEE4)
                    .Prism([new(0, 3.15f), new(1.5f, 2.65f), new(1.5f, 2.45f)], i * stripe, (i + 1) * stripe);
    }

    /// <summary>A sign across the pavement, which shines at night.</summary>
    public static void HangingSign(MeshKit kit, Dice dice, float x)
    {
        kit.Paint(Paints.Iron).Box(new(x, 5.5f, -0.7f), new(0.06f, 0.06f, 1.4f));
        // The disc's axis runs along the wall, so its faces look up and down the street. Its top
        // at 5.42 ends just below the bracket.
        kit.Paint(Color.Hex(dice.Pick(Accents)).Shade(1.25f), new Finish(NightGlow: 0.9f))
            .Cylinder(new(x - 0.07f, 4.9f, -0.85f), new(x + 0.07f, 4.9f, -0.85f), 0.52f, 8);
    }

    /// <summary>
    /// The door leaf comes forward to z -0.3, past the surround at -0.25. It stands on the 0.3 step
    /// and ends at 2.6, leaving a narrow bar below the lit pane at 2.7.
    /// </summary>
    public static void Doorway(MeshKit kit, Dice dice, float x) => kit
        .Paint(Paints.Chalk).Block(x, 0, -0.1f, 2.3f, 3.4f, 0.3f).Block(x, 3.4f, -0.3f, 2.7f, 0.25f, 0.8f)
        .Paint(0x9A968E).Block(x, 0, -0.45f, 2.5f, 0.3f, 0.7f)
        .Paint(dice.Pick(Accents), Finish.Plastic).Block(x, 0.3f, -0.15f, 1.6f, 2.3f, 0.3f)
        .Paint(0xE8C888, Finish.NightWindow).Block(x, 2.7f, -0.15f, 1.6f, 0.5f, 0.3f);

    public static void Balcony(MeshKit kit, Dice dice, float x, float floor)
    {
        kit.Paint(Paints.Chalk).Box(new(x, floor, -0.45f), new(2.4f, 0.18f, 0.9f));
        kit.Paint(Paints.Iron).Box(new(x, floor + 1, -0.87f), new(2.4f, 0.06f, 0.06f))
            .Box(new(x - 1.17f, floor + 1, -0.45f), new(0.06f, 0.06f, 0.9f))
            .Box(new(x + 1.17f, floor + 1, -0.45f), new(0.06f, 0.06f, 0.9f));
        // Five bars at 0.58 apart reach 1.16 to either side, which puts the outer ones under the
        // side rails at 1.17.
        for (var bar = -2; bar <= 2; bar++)
            kit.Post(x + bar * 0.58f, -0.87f, floor + 1, 0.035f, 3, foot: floor);
        if (dice.Chance(0.5f))
            kit.Paint(dice.Pick(0xD9485Au, 0x5C9440u, 0xE8A0C0u)).Box(new(x, floor + 1.05f, -1), new(1.5f, 0.3f, 0.3f));
    }

    /// <summary>A bay that rises through the upper floors.</summary>
    public static void Oriel(MeshKit kit, Color wall, Facade facade, float x, float floor, int storeys)
    {
        // The outline is centred on the wall plane, so 1.3 of its depth stands out and the rest is
        // hidden in the building. It is one bay wide, so the front shows a single column of
        // windows.
        var outline = Sections.Rectangle(Facades.Bay, 2.6f).Moved(x, 0);
        var top = floor + storeys * Facades.Storey;
        kit.Paint(wall).Walls(outline, floor, facade, storeys, 1);
        // Walls has switched the kit back to the plain material, so these two slabs carry no
        // windows.
        kit.Paint(Paints.Chalk).Box(new(x, floor, 0), new(Facades.Bay + 0.3f, 0.35f, 2.9f))
            .Box(new(x, top, 0), new(Facades.Bay + 0.3f, 0.3f, 2.9f));
    }

    /// <summary>A tall round-headed window in a stone surround, with glazing bars and doors at its foot.</summary>
    public static void Portal(MeshKit kit, float x, float width, float height, uint stone)
    {
        // The height at which the half circle begins: a portal 4 wide and 9 high springs at 7. The
        // surround adds 1.1 to the width and half of that to the height, so it springs at the same
        // level and keeps an even 0.55 border.
        var spring = height - width / 2;
        kit.Paint(stone).Prism(Buildings.Arch(width + 1.1f, height + 0.55f, 8).Moved(x, 0), -0.15f, 0);
        kit.Paint(0x5F8CAD, Finish.NightWindow).Prism(Buildings.Arch(width, height, 8).Moved(x, 0), -0.2f, 0);
        kit.Paint(Paints.Iron).Box(new(x, 2.9f, -0.25f), new(width, 0.3f, 0.1f))
            .Box(new(x, spring, -0.25f), new(width, 0.16f, 0.1f));
        // Three uprights stop at the spring line, and from there three bars fan out. The slanted
        // ones go 0.35 of the width both across and up, a length of about 0.495, just inside the
        // arch's radius of 0.5.
        for (var bar = -1; bar <= 1; bar++)
            kit.Block(x + bar * width / 4, 0, -0.25f, 0.12f, spring, 0.1f)
                .Beam(new(x, spring, -0.25f),
                    new(x + bar * width * 0.35f, spring + width * (bar == 0 ? 0.5f : 0.35f), -0.25f), 0.1f, 0.12f);
    }

    /// <summary>A glazed front one storey high, whose lights are on at night.</summary>
    public static void Glazing(MeshKit kit, Vector2[] outline, float height) =>
        kit.Paint(0xE6F2F8, new Finish(0.6f, NightGlow: 0.22f)).Walls(outline, 0.1f, Facade.Glass, 1, 0, height);

    /// <summary>A glazed entrance between two posters, under a band in the store's colour.</summary>
    public static void Superstore(MeshKit kit, Dice dice, float width)
    {
        kit.Paint(Color.Hex(dice.Pick(Accents)).Shade(1.15f), new Finish(0.3f, NightGlow: 0.2f))
            .Block(0, 7.2f, 0, width + 0.8f, 2.2f, 0.8f).Block(0, 4.4f, -1.6f, 21, 6.4f, 4.4f);
        // Starting at 0.1, a front 4.3 high ends at 4.4, exactly where the coloured box above
        // begins. That box comes forward to -3.8, so the poster hangs at -3.9.
        Glazing(kit, Sections.Rectangle(19, 6), 4.3f);
        kit.Face(SignArt.Poster(dice.Between(0, SignArt.Posters - 1)), new(0, 7.6f, -3.9f), 11, 5.5f);
        foreach (var side in Countryside.Sides)
            kit.Face(SignArt.Poster(dice.Between(0, SignArt.Posters - 1)), new(side * width * 0.34f, 4, -0.2f), 9, 4.5f);
    }

    /// <summary>A stepped gable that stands on the eaves.</summary>
    public static void SteppedGable(MeshKit kit, Color wall, float eaves)
    {
        // Each step is 1.2 high and 2.1 narrower than the one below: 8.4, 6.3, 4.2 and 2.1, which
        // puts the top of the wall 4.8 above the eaves. The pale caps are 0.3 wider, so they
        // overhang.
        for (var step = 0; step < 4; step++)
            kit.Paint(wall).Block(0, eaves + step * 1.2f, 1.5f, 8.4f - step * 2.1f, 1.2f, 3.2f)
                .Paint(Paints.Chalk).Block(0, eaves + step * 1.2f + 1.2f, 1.5f, 8.7f - step * 2.1f, 0.14f, 3.5f);
        kit.Paint(Paints.Pane, Finish.NightWindow).Prism(Buildings.Arch(1.3f, 2.1f, 4).Moved(0, eaves + 0.6f), -0.16f, 0);
    }
}
