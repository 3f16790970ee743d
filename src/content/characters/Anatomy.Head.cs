/*
 * Draws a head around the neck joint, with hair, face and things worn on it. Head moves the kit to
 * the middle of the skull and calls the other methods, which place their shapes relative to that
 * point. The kit keeps its last paint from one call to the next, so the order of the calls decides
 * colours: ears take the skin colour and a beard the hair colour without setting them. Coarse
 * heads skip the ears and Face and go straight to Eyes.
 */
namespace Coachline.Content;

static partial class Anatomy
{
    static readonly Vector3 Skull = new(0, 0.155f, 0.008f);
    /// <summary>
    /// Head enlarges these by 1.08, so the skull ends about 0.02 above the joint (0.155 - 0.135).
    /// The neck rises to 0.08 and so ends inside it, which is why it needs no caps.
    /// </summary>
    static readonly Vector3 SkullRadii = new(0.1f, 0.125f, 0.11f);

    /// <param name="coarse">For a head only a few pixels tall: of the face only the eyes and glasses, and fewer sides.</param>
    public static void Head(MeshKit kit, Look look, bool coarse = false)
    {
        var sides = coarse ? CoarseSides : Sides;
        kit.Paint(look.Skin).Cylinder(new(0, -0.04f, 0), new(0, 0.08f, 0), 0.045f, LimbSidesOf(coarse), caps: false);
        // Holds until the method returns, so all that follows is placed from the skull's centre
        // and enlarged with it.
        using var skull = kit.At(Skull, scale: 1.08f);
        kit.Sphere(default, SkullRadii, sides);
        if (coarse)
            Eyes(kit, look, sides: 4);
        else
        {
            kit.Mirrored(() => kit.Sphere(new(0.098f, -0.01f, -0.005f), new Vector3(0.014f, 0.028f, 0.02f), 4));
            Face(kit, look);
        }
        Hairstyle(kit.Paint(look.HairColor, new Finish(0.15f)), look.Hair, sides);
        // Relies on the hair paint that Hairstyle was given; it must stay between Hairstyle and
        // Headwear, which changes the paint to the accent.
        if (look.Has(Extras.Beard))
            kit.Sphere(new(0, -0.075f, 0.035f), new Vector3(0.08f, 0.066f, 0.078f), coarse ? CoarseSides : 8);
        Headwear(kit, look, sides);
    }

    static void Face(MeshKit kit, Look look)
    {
        var skin = Color.Hex(look.Skin);
        // The nose throws a shadow onto the lip below it; the upper lip is darker than the lower, which catches the light.
        kit.Paint(skin.Shade(0.92f)).Sphere(new(0, -0.018f, 0.106f), new Vector3(0.017f, 0.026f, 0.02f), 4)
            .Paint(skin.Shade(0.72f)).Sphere(new(0, -0.038f, 0.099f), new Vector3(0.016f, 0.007f, 0.01f), 4)
            .Paint(0x7A3230).Sphere(new(0, -0.056f, 0.094f), new Vector3(0.022f, 0.005f, 0.007f), 4)
            .Paint(0xA24E46).Sphere(new(0, -0.064f, 0.092f), new Vector3(0.017f, 0.006f, 0.008f), 4);
        kit.Mirrored(() =>
        {
            // Brows rise from the bridge of the nose toward the temples, and their shade sits in the socket under them.
            kit.Paint(skin.Shade(0.84f)).Sphere(new(0.04f, 0.028f, 0.097f), new Vector3(0.022f, 0.007f, 0.008f), 4);
            // The two beams share their middle point, so the brow bends there without a gap.
            kit.Paint(look.HairColor).Beam(new(0.016f, 0.038f, 0.103f), new(0.04f, 0.046f, 0.098f), 0.009f, 0.011f)
                .Beam(new(0.04f, 0.046f, 0.098f), new(0.064f, 0.04f, 0.085f), 0.008f, 0.009f);
        });
        Eyes(kit, look, sides: 6);
    }

    /// <summary>
    /// Draws one eye and half a pair of glasses, then their mirror image. The frame starts at x =
    /// 0, where the halves meet over the nose, and ends beside the head just above the ear.
    /// </summary>
    static void Eyes(MeshKit kit, Look look, int sides) => kit.Mirrored(() =>
    {
        kit.Paint(0x1E1A1A, Finish.Paint).Sphere(new(0.038f, 0.01f, 0.095f), new Vector3(0.013f, 0.016f, 0.012f), sides);
        if (look.Has(Extras.Glasses))
            kit.Paint(0x24242A).Tube(
            [
                new(0, 0.022f, 0.118f), new(0.018f, -0.012f, 0.116f), new(0.062f, -0.012f, 0.104f),
                new(0.07f, 0.03f, 0.102f), new(0.102f, 0.02f, 0),
            ], 0.005f, 3);
    });

    static void Hairstyle(MeshKit kit, Hair hair, int sides)
    {
        // Leaves a fringe round the back and sides: it tops out at 0.055, well below the crown at
        // 0.125.
        if (hair == Hair.Bald)
        {
            kit.Sphere(new(0, -0.005f, -0.04f), new Vector3(0.102f, 0.06f, 0.085f), 8);
            return;
        }
        // This cap of hair lies under the other styles. It rises to 0.144, above the skull, but
        // ends at z = 0.1, behind the skull's front at 0.11, so the face stays clear.
        kit.Sphere(new(0, 0.04f, -0.018f), new Vector3(0.109f, 0.104f, 0.118f), sides);
        // The arms draw as a side effect and the result is dropped. Short has no arm of its own,
        // as the cap is its whole shape.
        _ = hair switch
        {
            Hair.Quiff => kit.Sphere(new(0.015f, 0.11f, 0.05f), new Vector3(0.075f, 0.045f, 0.07f), 6),
            Hair.Bob => kit.Sphere(new(0, -0.015f, -0.035f), new Vector3(0.128f, 0.115f, 0.11f), 8),
            Hair.Long => kit.Sphere(new(0, -0.08f, -0.06f), new Vector3(0.122f, 0.2f, 0.09f), 8),
            Hair.Bun => kit.Sphere(new(0, 0.125f, -0.085f), 0.055f, 6),
            Hair.Ponytail => kit.Sphere(new(0, -0.03f, -0.145f), new Vector3(0.042f, 0.13f, 0.045f), 6),
            Hair.Curls => kit.Sphere(new(0, 0.06f, -0.04f), new Vector3(0.15f, 0.135f, 0.135f), sides),
            _ => kit,
        };
    }

    static void Headwear(MeshKit kit, Look look, int sides)
    {
        kit.Paint(look.Accent);
        // Tops out at 0.16 to clear the common cap of hair at 0.144. The extras are tested one by
        // one, so a look with two of them gets both.
        if (look.Has(Extras.Cap))
            kit.Lathe([new(0.122f, 0.055f), new(0.118f, 0.115f), new(0.07f, 0.152f), new(0, 0.16f)], sides)
                .Sphere(new(0, 0.062f, 0.11f), new Vector3(0.085f, 0.012f, 0.09f), 6);
        if (look.Has(Extras.BrimmedHat))
            kit.Lathe([new(0, 0.06f), new(0.18f, 0.062f), new(0.11f, 0.08f), new(0.098f, 0.165f), new(0, 0.17f)], sides);
        if (look.Has(Extras.Headphones))
            kit.Tube(Sections.Arc(new(0, 0.02f), 0.128f, 0, 180, 6).AtZ(0), 0.012f, 4)
                .Mirrored(() => kit.Sphere(new(0.112f, -0.005f, 0), new Vector3(0.028f, 0.048f, 0.042f), 6));
    }
}
