/*
 * Builds industrial scenery and construction machines from simple solids. The machines are cached
 * models, to be stamped or placed by others; the rest are site methods that mostly claim their
 * ground first and then draw in the frame the claim returns. Round things are turned from profiles
 * given as radius and height, often starting below zero to meet uneven ground. Lights, smoke and
 * steam are added through the site and take positions of their own, outside the kit's frame.
 */
namespace Coachline.Content;

/// <summary>Works, yards and road machinery.</summary>
public static class Industry
{
    static readonly uint[] ContainerColors = [0xB5402F, Paints.Blue, Paints.Green, Paints.Ochre, 0x8E959C];

    public static Model Excavator => Model.Cached("excavator", kit =>
    {
        kit.Paint(Paints.Rubber).Mirrored(() => kit.RoundedBox(new(1.1f, 0.45f, 0), new(0.6f, 0.9f, 3.8f), 0.3f));
        kit.Paint(Paints.Yellow, Finish.Plastic).RoundedBox(new(0, 1.5f, -0.4f), new(2.6f, 1.1f, 3.4f), 0.2f)
            .RoundedBox(new(-0.65f, 2.4f, 0.5f), new(1.2f, 1.3f, 1.5f), 0.15f)
            .Beam(new(0.5f, 1.7f, 1), new(0.5f, 4.8f, 3.6f), 0.45f, 0.6f)
            .Beam(new(0.5f, 4.8f, 3.4f), new(0.5f, 1.4f, 5.8f), 0.35f, 0.45f);
        // The glass is a little wider than the cab but shorter, so it shows as side windows only.
        kit.Paint(Paints.DarkPane, Finish.Glass).Box(new(-0.65f, 2.5f, 0.6f), new(1.24f, 0.8f, 1.36f))
            .Paint(0x3A3E44).Beam(new(0.5f, 1.5f, 5.9f), new(0.5f, 0.5f, 5.2f), 1, 0.8f);
    });

    public static Model Roller => Model.Cached("road roller", kit =>
    {
        // Radius and axis height are both 0.7, so the drums just touch the ground.
        kit.Paint(0x6B7178, Finish.Steel).Cylinder(new(-0.95f, 0.7f, 1.5f), new(0.95f, 0.7f, 1.5f), 0.7f, 12)
            .Cylinder(new(-0.95f, 0.7f, -1.4f), new(0.95f, 0.7f, -1.4f), 0.7f, 12);
        kit.Paint(0xF2801C, Finish.Plastic).RoundedBox(new(0, 1.4f, 0), new(2.05f, 0.9f, 3.6f), 0.25f)
            .Box(new(0, 3.1f, -0.2f), new(1.8f, 0.12f, 1.8f));
        kit.Paint(Paints.DarkPane, Finish.Glass).Block(0, 1.85f, -0.2f, 1.5f, 1.2f, 1.4f);
    });

    public static void Chimney(this Site site, Spot spot, float height)
    {
        // Band -1 is the buried foot; the other eight divide the height. For a height of 80, four
        // grey bands reach 40, then white and red alternate and the top one is red. Each band ends
        // at the radius where the next begins, 2.6 - 0.14 * (band + 1), so the taper has no steps.
        using (site.Solid.At(site.Claim(spot, 6, 6)))
            for (var band = -1; band < 8; band++)
                site.Solid.Paint(band < 4 ? 0xB9B6AD : band % 2 == 0 ? Paints.White : Paints.Red)
                    .Lathe([new(2.6f - band * 0.14f, band * height / 8), new(2.46f - band * 0.14f, (band + 1) * height / 8)], 10);
        // Drawn after the claim's frame is closed, since the spot's position is already in site
        // coordinates.
        site.Solid.Paint(Paints.WarningLamp, Finish.NightLamp).Box(spot.Raised(height).Position, new(3, 0.4f, 3));
        site.Smoke(spot.Raised(height));
    }

    public static void CoolingTower(this Site site, Spot spot)
    {
        // The outer profile narrows to 11.3 at 41 and flares to the rim at 50; the last two points
        // turn back down inside, which gives the rim its thickness.
        Vector2[] shell = [new(21, -8), new(19, 0), new(14.5f, 16), new(11.5f, 32), new(11.3f, 41), new(12.4f, 50),
            new(11.8f, 50), new(10.8f, 40)];
        using (site.Solid.At(site.Claim(spot, 40, 40)))
            site.Solid.Paint(0xC6C2B8).Lathe(shell, 18);
        // Starts at 48, inside the mouth, so the plume's beginning is hidden by the rim.
        site.Steam(spot.Raised(48), 38);
    }

    public static void Tank(this Site site, Spot spot, float radius, float height)
    {
        // The blue band is 0.05 wider than the shell, so it lies on top of it. With radius 10 and
        // height 12 it runs from 8.16 to 9.6, and the shallow dome peaks at 14.2.
        using (site.Solid.At(site.Claim(spot, 2 * radius, 2 * radius)))
            site.Solid.Paint(Paints.PaleGrey, Finish.Plastic)
                .Lathe([new(radius, -4), new(radius, height), new(0, height + radius * 0.22f)], 16)
                .Paint(Paints.Blue).Post(0, 0, height * 0.8f, radius + 0.05f, 16, foot: height * 0.68f)
                .Paint(Paints.Slate).Block(0, 0, -radius, 0.8f, height + 1, 0.5f);
    }

    /// <summary>Containers stacked side by side along the spot's x.</summary>
    public static void Containers(this Site site, Spot spot, int stacks)
    {
        var kit = site.Solid.Use(WorldMaterials.Crop);
        kit.TileSize = 3;
        using (kit.At(site.Claim(spot, stacks * 2.7f, 13)))
            for (var stack = 0; stack < stacks; stack++)
                for (var tier = site.Dice.Between(0, 2); tier >= 0; tier--)
                    kit.Paint(site.Dice.Pick(ContainerColors))
                        .Block((stack - stacks / 2f) * 2.7f, tier * 2.6f, 0, 2.45f, 2.55f, 12);
        // The shared kit goes back to the plain material for whatever is drawn next.
        kit.Use(Material.Plain);
    }

    public static void PipeRack(this Site site, Vector3[] path)
    {
        var kit = site.Solid;
        // The index spreads the pipes to -0.9, 0 and 0.9 beside the path. At 5.4 with a radius of
        // 0.35 they rest just above the crossbars, whose tops are at 5.025.
        foreach (var (index, color) in new uint[] { Paints.Aluminium, 0xD9B02B, Paints.Green }.Index())
            kit.Paint(color, Finish.Steel).Tube(path.Beside(index * 0.9f - 0.9f).Lifted(5.4f), 0.35f, 5);
        foreach (var spot in path.Every(10))
            using (kit.At(spot))
                kit.Paint(Paints.Slate).Box(new(0, 4.9f, 0), new(3.4f, 0.25f, 0.25f))
                    .Mirrored(() => kit.Block(1.5f, -1, 0, 0.25f, 6, 0.25f));
    }

    public static void TowerCrane(this Site site, Spot spot, float height)
    {
        var kit = site.Solid.Paint(Paints.Yellow);
        using (kit.At(site.Claim(spot, 6, 6)))
        {
            // The arm is 52 long about z 12, so it reaches 38 forward and only 14 back, where the
            // concrete counterweight hangs. The mast rises 6 above it to hold the two stays.
            kit.Block(0, -2, 0, 1.4f, height + 8, 1.4f).Box(new(0, height, 12), new(1, 1.1f, 52));
            kit.Beam(new(0, height + 6, 0), new(0, height, 26), 0.15f, 0.15f)
                .Beam(new(0, height + 6, 0), new(0, height, -13), 0.15f, 0.15f);
            kit.Paint(Site.Concrete).Box(new(0, height - 1.6f, -12), new(1.6f, 2.6f, 3.4f))
                .Paint(Paints.Iron).Post(0, 24, height, 0.07f, 3, foot: height - 14);
        }
    }

    public static void Heap(this Site site, Spot spot, float radius, uint color)
    {
        site.Solid.TileSize = 5;
        // The profile is proportional to the radius, so heaps of any size have the same slope: a
        // radius of 5 gives a peak of 3.1. Nine sides keep the outline rough.
        using (site.Solid.At(site.Claim(spot, 2 * radius, 2 * radius)))
            site.Solid.Use(WorldMaterials.Asphalt)
                .Paint(color).Lathe([new(radius, -0.3f), new(radius * 0.3f, radius * 0.55f), new(0, radius * 0.62f)], 9)
                .Use(Material.Plain);
    }

    /// <summary>A tall mast that lights a yard.</summary>
    public static void Floodlight(this Site site, Spot spot, float height = 15)
    {
        using (site.Solid.At(site.Claim(spot, 1, 1)))
            site.Solid.Paint(0x8D969F, Finish.Steel).Cylinder(-Vector3.UnitY, new(0, height, 0), 0.24f, 6, 0.12f, caps: false)
                .Cylinder(new(0, height, 0), new(0, height + 0.25f, 0), 1.2f, 8)
                .Paint(Streets.WhiteLight, Finish.NightLamp).Cylinder(new(0, height - 0.3f, 0), new(0, height, 0), 1, 8);
        // The light's reach grows with the mast: 48 at the default height of 15.
        site.Light(spot.Raised(height).Position, Streets.WhiteLight, height * 3.2f, glare: 3.2f);
    }
}
