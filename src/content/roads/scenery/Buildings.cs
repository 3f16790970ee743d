/*
 * Builds houses, blocks of flats, towers and sheds out of simple solids in the site's shared mesh
 * kit. House, Block, Tower and Shed first claim the ground and then open a frame on the kit at the
 * claimed spot, so the measures inside are local, with y = 0 at the spot's height. The private
 * helpers draw in whichever frame is open when they are called. Paint, material, crease and
 * texture mapping are state of the kit that lasts until it is set again, so the order of calls
 * matters. Variety comes from the site's dice, so an added or moved draw alters what later draws
 * return.
 */
namespace Coachline.Content;

/// <summary>Houses, blocks and towers. Each stands on its spot with its front toward -Z.</summary>
public static class Buildings
{
    public static readonly uint[] Pastels = [0xFFF0D0, 0xFFD5A0, 0xF5B89C, 0xFFFBF2, 0xD5E8CC, 0xC8DFF5, 0xFFE392, 0xF5CCC4];
    public static readonly uint[] Tiles = [0xB5573A, 0xA2492F, 0xC46A42, 0x5D5F68, 0x7C4636];

    /// <summary>
    /// Also the mark by which StreetFront recognises shops: with them the upper floors begin at
    /// 4.4, without them at 0.8.
    /// </summary>
    const float ShopHeight = 4.2f;
    const uint Plinth = 0x8F8B84;
    const uint RoofFelt = 0x77797D;
    const uint RoofSheet = 0xA9AFB5;
    const uint ChimneyBrick = 0x9A5A44;

    static readonly Color BrickRed = Color.Hex(0xA2614A);
    /// <summary>
    /// Brick walls get a tint close to white over their facade, whereas gables have no facade and
    /// are painted in the full BrickRed.
    /// </summary>
    static readonly uint[] Bricks = [0xFFFFFF, 0xE0D0C8];
    static readonly uint[] Glazing = [0xFFFFFF, 0xBFE6E0, 0xA9C4F0, 0xE8D8B8, 0x9FB0C0];

    /// <summary>A gabled roof whose ridge runs along x, with its gable ends in the colour of the wall.</summary>
    public static void Gable(this MeshKit kit, float width, float depth, float eaves, float rise, Color wall, uint tiles,
        float overhang = 0.5f)
    {
        // The drop continues the roof's slope past the wall. With a depth of 8, a rise of 3 and an
        // overhang of 0.5 the edge ends 0.375 below the eaves. The depth must not be zero.
        var (half, drop) = (depth / 2 + overhang, overhang * rise / (depth / 2));
        // The quarter turn lets the profile be drawn across the depth and pushed out along the
        // width, which is what makes the ridge run along x.
        using (kit.At(0, eaves, 0, yaw: 90))
        {
            kit.Paint(wall).Prism([new(-depth / 2, 0), new(0, rise), new(depth / 2, 0)], -width / 2, width / 2);
            // The mapping follows height up the slope and distance along the ridge. It and the
            // crease belong to the shared kit, so they are set back to null and 50 at the end, or
            // the next solid would inherit them.
            kit.UvAt = (point, _) => new Vector2(point.Y / 3.2f, (point.X + point.Z) / 9);
            kit.Use(WorldMaterials.Crop).Paint(Color.Hex(tiles).Shade(1.1f)).Crease = 20;
            // The section is a bent slab 0.25 thick, measured upright, whose underside meets the
            // top of the gable triangle at the ridge.
            kit.Prism(Sections.Symmetric(new(0, rise + 0.25f), new(half, 0.25f - drop), new(half, -drop), new(0, rise)),
                -width / 2 - overhang, width / 2 + overhang);
            (kit.Use(Material.Plain).UvAt, kit.Crease) = (null, 50);
        }
    }

    public static void House(this Site site, Spot spot)
    {
        var (kit, dice) = (site.Solid, site.Dice);
        // A house is three or four bays wide, and about seven in ten have two storeys.
        var (width, depth, storeys) = (dice.Between(3, 4) * Facades.Bay, dice.Range(7, 9), dice.Chance(0.7f) ? 2 : 1);
        // The 0.4 is the top of the plinth and 2.9 the storey height, both passed to Walls below,
        // so the three places must agree. Two storeys put the eaves at 6.2, one at 3.3.
        var (wall, tiles, eaves) = (Color.Hex(dice.Pick(Pastels)), dice.Pick(Tiles), 0.4f + storeys * 2.9f);
        using (kit.At(site.Claim(spot, width + 3, depth + 3).Turned(dice.Chance(0.3f) ? 90 : 0)))
        {
            // The plinth reaches 4 below the spot, so that no gap opens under the house on sloping
            // ground.
            kit.Paint(Plinth).Block(0, -4, 0, width + 0.1f, 4.4f, depth + 0.1f);
            kit.Paint(wall).Walls(Sections.Rectangle(width, depth), 0.4f, Facade.Cottage, storeys, dice.Between(0, 15), 2.9f);
            kit.Gable(width, depth, eaves, depth * dice.Range(0.3f, 0.45f), wall.Shade(0.95f), tiles);
            kit.Paint(ChimneyBrick).Block(width * 0.25f, eaves + 1, 1, 0.7f, depth * 0.36f, 0.7f);
            // One and a half bays from the left edge is the middle of the second bay. The quarter
            // turn brings the porch's door, which is on its +x side, to the front.
            using (kit.At(-width / 2 + Facades.Bay * 1.5f, 0, -depth / 2 - 0.6f, yaw: 90))
                Porch(kit, wall, tiles, dice.Pick(Frontages.Accents));
            if (dice.Chance(0.5f))
                using (kit.At(width / 2 + 1.8f, 0, 0.5f))
                    Garage(kit, wall.Shade(0.95f));
        }
    }

    /// <summary>A town house or a block of flats; with shops it has a taller ground floor and awnings.</summary>
    public static void Block(this Site site, Spot spot, float width, float depth, int storeys, Facade facade, bool shops = false)
    {
        var (kit, dice) = (site.Solid, site.Dice);
        // The list depends on the facade, because the tint colours the whole wall: brick and glass
        // have lists of their own and the rest share the pastels.
        var wall = Color.Hex(dice.Pick(facade switch { Facade.Brick => Bricks, Facade.Glass => Glazing, _ => Pastels }));
        var (outline, foot) = (Sections.Rectangle(width, depth), shops ? ShopHeight + 0.2f : 0.8f);
        var top = foot + storeys * Facades.Storey;
        using (kit.At(site.Claim(spot, width, depth)))
        {
            // Without shops the plinth ends at 0.8, where the walls start. With shops it ends at
            // 0.25, just over the foot of the shopfronts at 0.2.
            kit.Paint(Plinth).Block(0, -8, 0, width + 0.1f, shops ? 8.25f : 8.8f, depth + 0.1f);
            if (shops)
                Shopfronts(kit, dice, width, depth);
            kit.Paint(wall, facade == Facade.Glass ? Finish.Paint : default)
                .Walls(outline, foot, facade, storeys, dice.Between(0, 15));
            // The cornice fills the height from top to top + 0.4, and so the roofs below start at
            // top + 0.4.
            kit.Paint(Paints.Chalk).Box(new(0, top + 0.2f, 0), new(width + 0.3f, 0.4f, depth + 0.9f));
            if (facade is Facade.Plaster or Facade.Brick)
                PitchedTop(kit, dice, width, depth, top + 0.4f, facade == Facade.Brick ? BrickRed : wall.Shade(0.9f));
            else
                FlatTop(kit, dice, width, depth, top + 0.4f);
            // Relief is spent only on buildings near a road. The frame moves to the front wall, so
            // that z = 0 is the wall's face in StreetFront.
            if (site.Clearance(spot.Position) < depth + 6)
                using (kit.At(0, 0, -depth / 2))
                    StreetFront(kit, dice, wall, facade, width, foot, storeys);
        }
    }

    /// <summary>A skyscraper in up to three stages, square, chamfered or round.</summary>
    public static void Tower(this Site site, Spot spot, float width, int storeys)
    {
        var (kit, dice) = (site.Solid, site.Dice);
        // Glass is listed twice, so two towers in three are of glass.
        var facade = dice.Pick(Facade.Glass, Facade.Glass, Facade.Office);
        var tint = Color.Hex(facade == Facade.Glass ? dice.Pick(Glazing) : dice.Pick(0xFFFFFFu, 0xE6DCC8u, 0xB8C0C8u));
        var outline = dice.Pick(Sections.Rectangle(width, width * 0.8f), Sections.Rectangle(width, width, width * 0.2f, 1),
            Sections.Circle(width * 0.55f, 12));
        var (foot, stages) = (0f, dice.Between(1, 3));
        using (kit.At(site.Claim(spot, width + 4, width + 4)))
        {
            kit.Paint(Plinth).Loft([outline.AtY(-12), outline.AtY(0)], caps: false);
            for (var stage = 0; stage < stages; stage++)
            {
                // With 30 storeys, two stages get 20 and 10, and three get 20, 5 and 5. The
                // divisions drop remainders, so 31 storeys in three stages also end at 30.
                var rise = stages == 1 ? storeys : stage == 0 ? storeys * 2 / 3 : storeys / 3 / (stages - 1);
                kit.Paint(tint, new Finish(facade == Facade.Glass ? 0.7f : 0.2f, 0.15f))
                    .Walls(outline, foot, facade, rise, dice.Between(0, 15));
                foot += rise * Facades.Storey;
                // The band is slightly wider than the stage and 1.2 high. The foot moves up past
                // it, so the next, narrower stage stands on top of it.
                var crown = outline.Scaled(1.02f, 1.02f);
                kit.Paint(Paints.Aluminium).Loft([crown.AtY(foot), crown.AtY(foot + 1.2f)]);
                foot += 1.2f;
                outline = outline.Scaled(0.76f, 0.76f);
            }

            // The loop has already narrowed the outline once more, so this cap is set back from
            // the last stage.
            kit.Paint(Paints.Zinc).Loft([outline.AtY(foot), outline.Scaled(0.8f, 0.8f).AtY(foot + 4)]);
            // The mast starts at the foot of the cap, not on its top, so its lowest 4 metres are
            // inside the cap and 16 show.
            if (dice.Chance(0.5f))
                kit.Paint(Paints.Aluminium).Cylinder(new(0, foot, 0), new(0, foot + 20, 0), 0.6f, 4, 0.15f, caps: false)
                    .Paint(Paints.WarningLamp, Finish.NightLamp).Block(0, foot + 20, 0, 0.9f, 0.9f, 0.9f);
        }
    }

    /// <summary>A shed of ribbed sheeting, under a shallow roof or a row of north lights.</summary>
    public static void Shed(this Site site, Spot spot, float width, float depth, uint color, bool sawtooth = false,
        int storeys = 2)
    {
        const float storey = 4.5f;
        var (kit, top) = (site.Solid, storeys * storey);
        using (kit.At(site.Claim(spot, width + 2, depth + 2)))
        {
            kit.Paint(Plinth).Block(0, -6, 0, width + 0.1f, 6.2f, depth + 0.1f);
            kit.Paint(color).Walls(Sections.Rectangle(width, depth), 0, Facade.Sheeting, storeys, 0, storey);
            // The darker band runs from 0.5 below the wall's top to 0.2 above it. The gable starts
            // on its upper edge, while the north lights start at the wall's top and hide their
            // feet in it.
            kit.Paint(Color.Hex(color).Shade(0.55f)).Block(0, top - 0.5f, 0, width + 0.3f, 0.7f, depth + 0.3f);
            if (sawtooth)
                NorthLights(kit, width, depth, top);
            else
                kit.Gable(width, depth, top + 0.2f, depth * 0.1f, Color.Hex(color).Shade(0.85f), RoofSheet, 0.2f);
        }
    }

    /// <summary>The outline of a round-headed opening that stands on the origin.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 6) =>
        [new(width / 2, 0), .. Sections.Arc(new(0, height - width / 2), width / 2, 0, 180, steps), new(-width / 2, 0)];

    /// <summary>
    /// Drawn with the door on the +x side; House turns the frame to bring it to the front. The
    /// walls end at 2.7, where the gable's eaves are, and go 3 deep to meet falling ground.
    /// </summary>
    static void Porch(MeshKit kit, Color wall, uint tiles, uint door)
    {
        kit.Paint(wall).Block(0, -3, 0, 1.4f, 5.7f, 2.3f).Gable(1.4f, 2.3f, 2.7f, 0.8f, wall, tiles, 0.25f);
        kit.Paint(door).Block(0.7f, 0.2f, 0, 0.1f, 2.1f, 1.1f);
    }

    static void Garage(MeshKit kit, Color wall) => kit
        .Paint(wall).Block(0, -3, 0, 3.6f, 5.7f, 6)
        .Paint(RoofFelt).Block(0, 2.7f, 0, 3.9f, 0.2f, 6.4f)
        .Paint(Paints.Chalk).Block(0, 0, -3, 2.7f, 2.2f, 0.1f);

    static void NorthLights(MeshKit kit, float width, float depth, float eaves)
    {
        // A width of 30 gives four teeth of 7.5 each. The count stays a float so that i / teeth
        // below is not a whole-number division, and a width of 4 or less gives no teeth at all.
        var teeth = MathF.Round(width / 8);
        Vector2[] tooth = [new(0, 0), new(0, 3), new(width / teeth, 0)];
        for (var i = 0; i < teeth; i++)
            kit.Paint(RoofSheet).Prism(tooth.Moved(width * (i / teeth - 0.5f), eaves), -depth / 2, depth / 2);
    }

    static void Shopfronts(MeshKit kit, Dice dice, float width, float depth)
    {
        // The shop walls run from 0.2 to 4.4, exactly where Block starts the upper floors, and the
        // ledge that follows covers the joint.
        kit.Paint(Color.White).Walls(Sections.Rectangle(width, depth), 0.2f, Facade.Shops, 1, dice.Between(0, 15), ShopHeight);
        kit.Paint(0xE2DED4).Box(new(0, ShopHeight + 0.25f, 0), new(width + 0.1f, 0.25f, depth + 0.5f));
    }

    /// <summary>Relief for a front that is seen from close by; its upper floors begin at <paramref name="foot"/>.</summary>
    static void StreetFront(MeshKit kit, Dice dice, Color wall, Facade facade, float width, float foot, int storeys)
    {
        var (bays, hasShops) = ((int)MathF.Round(width / Facades.Bay), foot > ShopHeight);
        // Gives the middle of a bay, measured from the middle of the front. On a front of 12 with
        // four bays, bay 0 is at -4.5.
        float BayAt(int index) => width * ((index + 0.5f) / bays - 0.5f);
        if (!hasShops)
            Frontages.Doorway(kit, dice, BayAt(bays / 2));
        else if (dice.Chance(0.6f))
            Frontages.Awning(kit, dice, -width / 2);
        if (hasShops && dice.Chance(0.6f))
            Frontages.HangingSign(kit, dice, width / 2 - 0.6f);

        // A floor at 3 or lower is left out, so a ground floor at 0.8 gets no balcony, while above
        // shops, at 4.4, the first floor already counts.
        var upper = Enumerable.Range(0, storeys).Select(storey => foot + storey * Facades.Storey)
            .Where(floor => floor > 3).ToList();
        if (facade == Facade.Flats)
            upper.ForEach(floor => kit.Paint(Paints.Chalk).Box(new(0, floor + 0.55f, -0.55f), new(width * 0.6f, 1.05f, 1.1f)));
        if (facade is not (Facade.Plaster or Facade.Brick) || upper.Count == 0)
            return;

        // The oriel takes bay 1 over all upper floors, and balconies draw a bay for each floor.
        // Both keep off the outermost bays, which supposes a front of at least three.
        if (dice.Chance(0.45f))
            Frontages.Oriel(kit, wall, facade, BayAt(1), upper[0], upper.Count);
        else
            upper.ForEach(floor => Frontages.Balcony(kit, dice, BayAt(dice.Between(1, bays - 2)), floor + 0.6f));
        // The gable starts at the top of the cornice, the same height that Block passes to
        // PitchedTop as its eaves.
        if (dice.Chance(0.3f))
            Frontages.SteppedGable(kit, facade == Facade.Brick ? BrickRed : wall.Shade(0.92f),
                foot + storeys * Facades.Storey + 0.4f);
    }

    static void PitchedTop(MeshKit kit, Dice dice, float width, float depth, float eaves, Color wall)
    {
        var rise = depth * dice.Range(0.24f, 0.34f);
        // The gable is 0.2 narrower than the house and has 0.1 of overhang at each end, so the
        // roof comes out exactly as wide as the walls.
        kit.Gable(width - 0.2f, depth, eaves, rise, wall, dice.Pick(Tiles), 0.1f);
        // Base and height add up to a top 1.2 above the ridge line, whatever the rise.
        kit.Paint(ChimneyBrick).Block(width * 0.36f, eaves + rise * 0.6f, 0.8f, 1.4f, rise * 0.4f + 1.2f, 0.7f);
        // The step of half the width yields two dormers, at a quarter of the width on either side.
        // Their panes stand 0.04 before the dormer's face so that they are not buried in it.
        for (var x = -width / 4; x < width / 2; x += width / 2)
            kit.Paint(Paints.Chalk).Block(x, eaves + 0.3f, -depth / 2 + 2.2f, 1.6f, 1.7f, 2.6f)
                .Paint(Paints.Pane, Finish.Glass).Picture(new(x, eaves + 1.3f, -depth / 2 + 0.86f), 1.1f, 1);
    }

    static void FlatTop(MeshKit kit, Dice dice, float width, float depth, float top)
    {
        kit.Paint(RoofFelt).Block(0, top, 0, width - 0.8f, 0.1f, depth - 0.6f);
        // The rooftop hut is moved by up to a quarter of the width either way, so that
        // neighbouring roofs differ.
        kit.Paint(0xC9C6BE).Block(width * dice.Range(-0.25f, 0.25f), top, 0, 4, 2.6f, 3.5f)
            .Paint(Paints.Zinc).Block(width * 0.33f, top, -depth * 0.2f, 2, 1.2f, 1.5f);
    }
}
