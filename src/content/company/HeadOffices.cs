/*
 * Models six head offices in code, one for each entry of Levels. All caches a mesh per level, made
 * of the level's building, set back on its plot, and the ground, coaches and trees that Plot lays
 * around it. The buildings are put together from shared parts: Block for glazed storeys, Canopy
 * for entrances and Sign for the lit board. Placements made with kit.At hold until they are
 * disposed, so the using scopes decide what is moved with what.
 */
namespace Coachline.Content;

/// <summary>
/// The company's seat at each level, from a ticket hut to twin towers: a model on a round plot, its front toward -Z.
/// </summary>
public static class HeadOffices
{
    const uint Amber = 0xFFB020, Navy = 0x24406B, Stone = 0xE9EDF2, Slate = 0x4A5668, Glass = 0x5FB4E6, Lawn = 0x62B45A;
    /// <summary>
    /// Heights of stacked blocks are multiples of this, so a block can stand exactly on the roof
    /// line of another.
    /// </summary>
    const float Storey = 3.2f;

    static readonly Finish Lit = new(0.8f, Glow: 0.35f);

    /// <summary>
    /// The order is the level: an entry's index goes into its cache key and its node name,
    /// HeadOffice1 for the first. Radii are in the units of the buildings, so one that grows needs
    /// a larger plot.
    /// </summary>
    static readonly (float PlotRadius, int Coaches, Action<MeshKit> Building)[] Levels =
    [
        (13, 1, TicketHut), (18, 1, Depot), (21, 2, Station), (24, 2, OfficeBlock), (30, 3, Tower), (38, 4, TwinTowers),
    ];

    /// <summary>Each is scaled to a plot of radius 1.</summary>
    public static Node[] All() =>
    [
        .. Levels.Select((level, index) => Model.Cached(("head office", index), kit =>
        {
            // Moves only the building back, by a fifth of the radius, which leaves the front to
            // the coaches. The scope has ended when Plot runs, so the plot stays centred.
            using (kit.At(0, 0, level.PlotRadius * 0.2f))
                level.Building(kit);
            kit.ShadeGround(2.5f, 0.25f);
            Plot(kit, level.PlotRadius, level.Coaches);
        }).ToNode($"HeadOffice{index + 1}").Scaled(1 / level.PlotRadius)),
    ];

    /// <summary>
    /// Sizes are fractions of the radius, but coaches, road dashes and kerb heights keep their real
    /// size at each level.
    /// </summary>
    static void Plot(MeshKit kit, float radius, int coaches)
    {
        kit.Paint(Navy, Finish.Plastic)
            .Lathe(Sections.Points(radius * 0.9, -radius * 0.09, radius, -radius * 0.06, radius, -0.3), 48);
        kit.Paint(Amber, Lit).Lathe(Sections.Points(radius, -0.3, radius, 0, radius * 0.98, 0), 48);
        kit.Paint(Lawn).Polygon(Sections.Circle(radius * 0.98f, 48).AtY(0), Vector3.UnitY);
        // The arc passes through 270 degrees and is closed by a straight line, which makes a
        // forecourt on the -Z side. It lies 0.03 above the lawn so that the two don't flicker.
        kit.Paint(0x59616E).Polygon(Sections.Arc(default, radius * 0.96f, 188, 352, 24).AtY(0.03f), Vector3.UnitY);
        kit.Paint(0xC9CED6).RoundedBox(new(0, 0, radius * 0.17f), new(radius * 1.45f, 0.3f, radius * 0.72f), 0.1f);
        // One dash of 1.6 every 3 units; a radius of 13 gives five, starting at -7.02.
        for (var x = -radius * 0.54f; x < radius * 0.54f; x += 3)
            kit.Paint(Stone).Floor(new(x + 0.8f, 0.06f, -radius * 0.74f), 1.6f, 0.22f);

        for (var bay = 0; bay < coaches; bay++)
        {
            // A lone coach stands in the middle. Otherwise they pair up at -7 and 7, and
            // whole-number division sends bays 2 and 3 to a second row, 4.6 further forward and
            // shifted to -5 and 9.
            var x = coaches == 1 ? 0 : (bay % 2 - 0.5f) * 14 + bay / 2 * 2;
            using (kit.At(x, 0.04f, -radius * 0.42f - bay / 2 * 4.6f, yaw: 90))
                kit.Add(Coaches.Parked(1 + bay, Color.Hex(bay % 2 == 0 ? Amber : Stone)));
        }

        // Angles between 0 and 180 keep the trees on the back half, clear of the coaches and the
        // sign.
        foreach (var (index, angle) in new[] { 4, 22, 48, 66, 92, 116, 134, 158, 176 }.Index())
        {
            // Trees cycle through three sizes and grow with the root of the radius, slower than
            // the plot: about 1.45 times at radius 38, against 1 at 18.
            var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
            using (kit.At(cos * radius * 0.87f, 0, sin * radius * 0.87f, yaw: angle * 7,
                scale: (0.8f + index % 3 * 0.14f) * MathF.Sqrt(radius / 18)))
                Tree(kit, index % 2 == 0 ? 0x3F9A4Au : 0x6BBE4F);
        }
    }

    /// <summary>
    /// The trunk ends at 2.6, inside the main ball of leaves, which starts at 2.
    /// </summary>
    static void Tree(MeshKit kit, uint leaves) => kit
        .Paint(0x7A5236).Cylinder(default, new(0, 2.6f, 0), 0.28f, 6, 0.18f)
        .Paint(leaves).Sphere(new(0, 3.7f, 0), 1.7f).Sphere(new(0.9f, 2.9f, 0.3f), 1.15f).Sphere(new(-0.8f, 3, -0.5f), 1.2f);

    /// <summary>
    /// The hut stands left of the middle, from -6 to 1, to leave room for the canopy on its right.
    /// </summary>
    static void TicketHut(MeshKit kit)
    {
        kit.Paint(Stone).RoundedBox(new(-2.5f, 1.8f, 0), new(7, 3.6f, 5), 0.15f);
        kit.Paint(Navy, Finish.Plastic).RoundedBox(new(-2.5f, 3.75f, 0), new(7.8f, 0.4f, 5.8f), 0.12f);
        kit.Paint(0xFFE2A0, Lit).Box(new(-3.6f, 2, -2.5f), new(3.6f, 1.4f, 0.1f));
        kit.Paint(Navy).Box(new(-0.4f, 1.3f, -2.5f), new(1.2f, 2.4f, 0.12f)).Box(new(-3.6f, 1.25f, -2.7f), new(4, 0.12f, 0.6f));
        // Seven tilted stripes make the awning, centred on the window at -3.6; an odd number gives
        // it the same colour at both ends.
        for (var stripe = 0; stripe < 7; stripe++)
        {
            using (kit.At(-5.4f + 0.6f * stripe, 2.95f, -3.1f, pitch: -24))
                kit.Paint(stripe % 2 == 0 ? Amber : Stone).Box(default, new(0.6f, 0.08f, 1.4f));
        }

        Canopy(kit, new(4.8f, 0, -0.8f), 5.5f, 3, 2.9f);
        Sign(kit, new(-2.5f, 4.9f, -1.5f), 4.4f);
    }

    static void Depot(MeshKit kit)
    {
        kit.Paint(Stone).Prism(Sections.Points(-4, 0, 12, 0, 12, 6, 4, 8.2, -4, 6), -4, 6);
        kit.Paint(Navy, Finish.Plastic)
            .Prism(Sections.Points(-4.5, 5.8, 4, 8.15, 12.5, 5.8, 12.5, 6.2, 4, 8.6, -4.5, 6.2), -4.6f, 6.5f);
        // Gates 5 apart and 4.3 wide. Their slats are 0.66 high at steps of 0.74, so the slate
        // behind shows as joints, and the fourth slat is a strip of window.
        for (var bay = 0; bay < 3; bay++)
        {
            kit.Paint(Slate).Box(new(-1 + 5 * bay, 2.4f, -4), new(4.3f, 4.8f, 0.16f));
            for (var slat = 0; slat < 6; slat++)
                kit.Paint(slat == 3 ? Glass : Amber, Finish.Plastic)
                    .Box(new(-1 + 5 * bay, 0.55f + 0.74f * slat, -4.1f), new(3.8f, 0.66f, 0.1f));
        }

        Block(kit, new(-8.2f, 0, 0.5f), 8, 8, 2);
        Sign(kit, new(-8.2f, 8.1f, -2.5f), 6);
    }

    static void Station(MeshKit kit)
    {
        // A circle of radius 16 whose centre lies 6 below ground: the roof peaks at 10 and meets
        // the side walls at about x 11.9, 4.7 high. The shell and the bars below use the same
        // circle, so change them together.
        var vault = Sections.Arc(new(0, -6), 16, 42, 138, 14);
        kit.Paint(Glass, Lit).Prism([new(vault[0].X, 0), .. vault, new(vault[^1].X, 0)], -3, 6);
        // Goes out along the outer arc and back along the inner one, which closes a band 0.7
        // thick.
        kit.Paint(Stone, Finish.Paint)
            .Prism([.. Sections.Arc(new(0, -6), 16.7f, 36, 144, 16), .. Sections.Arc(new(0, -6), 16, 144, 36, 16)], -4.6f, 7);
        // Each bar ends at the vault: 256 is 16 squared, so the height is 10 at x 0 and about 6.5
        // at x 10.
        for (var x = -10; x <= 10; x += 2)
            kit.Paint(Stone).Beam(new(x, 0, -3.05f), new(x, MathF.Sqrt(256 - x * x) - 6, -3.05f), 0.18f, 0.18f);
        Canopy(kit, new(0, 0, -5.4f), 22, 3.6f, 3.8f);
        kit.Paint(Navy, Finish.Plastic).RoundedBox(new(-13, 7.5f, 3), new(3.2f, 15, 3.2f), 0.2f);
        // One cylinder runs through the tower and sticks out 0.2 at the front and back as two
        // clock faces; only the front one has hands.
        kit.Paint(Stone, Lit).Cylinder(new(-13, 12.8f, 1.2f), new(-13, 12.8f, 4.8f), 1.25f, 16);
        kit.Paint(Navy).Beam(new(-13, 12.8f, 1.15f), new(-13, 13.8f, 1.15f), 0.15f, 0.15f)
            .Beam(new(-13, 12.8f, 1.15f), new(-12.3f, 12.5f, 1.15f), 0.15f, 0.15f);
        Sign(kit, new(0, 6.6f, -3.4f), 7);
    }

    static void OfficeBlock(MeshKit kit)
    {
        Block(kit, new(-5, 0, 1.5f), 16, 11, 6);
        Block(kit, new(9.5f, 0, 0), 13, 10, 3);
        // Covers the joint at x 3, where the two blocks meet.
        kit.Paint(Navy, Finish.Plastic).RoundedBox(new(3, 10.6f, -2.5f), new(3, 21.2f, 6), 0.2f);
        Canopy(kit, new(-5, 0, -6), 12, 4, 3.6f);
        Sign(kit, new(-5, 21.6f, -3), 10);
    }

    static void Tower(MeshKit kit)
    {
        Block(kit, default, 38, 16, 2);
        // Both towers start at two storeys, on the roof of the base block, and meet at x 2.5
        // behind the amber fin.
        Block(kit, new(-5, 2 * Storey, 1), 15, 12, 8);
        Block(kit, new(8, 2 * Storey, 2), 11, 10, 5);
        kit.Paint(Amber, Finish.Paint).RoundedBox(new(2.5f, 17.5f, -4), new(1.4f, 35, 4), 0.2f);
        Canopy(kit, new(0, 0, -10), 24, 4, 3.8f);
        Sign(kit, new(-5, 34.8f, -4), 11);
    }

    static void TwinTowers(MeshKit kit)
    {
        Block(kit, default, 50, 20, 2);
        kit.Mirrored(() =>
        {
            // The upper part starts at storey 10, which is the base's 2 plus the 8 below it, and
            // ends at 41.6, where the mast begins. A changed storey count must be carried through
            // all three.
            Block(kit, new(13, 2 * Storey, 1), 15, 14, 8);
            Block(kit, new(12, 10 * Storey, 1), 10, 10, 3);
            kit.Paint(Amber, Finish.Paint).RoundedBox(new(7, 23, -5.5f), new(1.6f, 46, 3), 0.2f)
                .Cylinder(new(12, 41.6f, 1), new(12, 51, 1), 0.6f, 8, 0.1f);
        });
        // A bridge over storeys 8 and 9; its ends at x -6 and 6 reach half a unit into the towers.
        Block(kit, new(0, 7 * Storey, 1), 12, 7, 2);
        Canopy(kit, new(0, 0, -12), 30, 4, 4.2f);
        Sign(kit, new(0, 31.6f, -2), 12);
    }

    /// <summary>Storeys of glass between white floor slabs, with a light on in some of the rooms.</summary>
    static void Block(MeshKit kit, Vector3 foot, float width, float depth, int storeys)
    {
        using var placed = kit.At(foot);
        var height = storeys * Storey;
        // Starts at 1, as the ground needs no slab; the last one is the roof. A slab's top is 0.3
        // above its storey line, so the roof surface at 0.33 just clears it.
        for (var floor = 1; floor <= storeys; floor++)
            kit.Paint(Stone).RoundedBox(new(0, floor * Storey - 0.2f, 0), new(width + 0.5f, 1, depth + 0.5f), 0.2f);
        kit.Paint(Slate).Floor(new(0, height + 0.33f, 0), width - 0.8f, depth - 0.8f)
            .Paint(0xB4BCC8, Finish.Steel)
            .RoundedBox(new(width * 0.2f, height + 0.8f, depth * 0.2f), new(2.6f, 1.1f, 1.8f), 0.15f);

        for (var side = 0; side < 4; side++)
        {
            // Sides 0 and 2 run along the width and lie half the depth from the centre; the other
            // two swap these.
            var (length, reach) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
            // Rooms are about 2 wide and stretched to fill the side: 15 gives 7 rooms of 2.14. A
            // side shorter than 2 gets none.
            var rooms = (int)(length / 2);
            using var turned = kit.At(default, yaw: 90 * side);
            for (var room = 0; room < rooms; room++)
            {
                var x = ((room + 0.5f) / rooms - 0.5f) * length;
                // One post at the start of each room is enough: the end of a side is covered by
                // the first post of its neighbour.
                kit.Paint(Navy).Box(new(x - length / rooms / 2, height / 2, -reach), new(0.18f, height, 0.18f));
                for (var floor = 0; floor < storeys; floor++)
                {
                    // A fixed formula scatters the lights, so a rebuilt mesh looks the same. On
                    // side 0, rooms 0 and 6 of the ground floor are lit and none on the floor
                    // above. Unlit glass gets lighter toward the top.
                    var isLit = (room * 7 + floor * 5 + room * floor + side) % 6 == 0;
                    kit.Paint(isLit ? Color.Hex(0xFFE2A0) : Color.Hex(Glass).Shade(0.7f + 0.3f * floor / storeys), Lit)
                        .Picture(new(x, (floor + 0.5f) * Storey, -reach), length / rooms, Storey);
                }
            }
        }
    }

    /// <summary>
    /// The foot is the ground under the roof's middle, and height is that of the roof's centre.
    /// Posts and benches are given for one side and mirrored.
    /// </summary>
    static void Canopy(MeshKit kit, Vector3 foot, float width, float depth, float height)
    {
        using var placed = kit.At(foot);
        kit.Paint(Amber, Finish.Paint).RoundedBox(new(0, height, 0), new(width, 0.35f, depth), 0.15f);
        kit.Mirrored(() => kit
            .Paint(Slate, Finish.Steel).Cylinder(new(width * 0.42f, 0, 0), new(width * 0.42f, height, 0), 0.14f)
            .Paint(0xB07A48).RoundedBox(new(width * 0.2f, 0.55f, 0.4f), new(1.8f, 0.3f, 0.6f), 0.08f));
    }

    /// <summary>A lit board with the line's three chevrons.</summary>
    static void Sign(MeshKit kit, Vector3 centre, float width)
    {
        // The board is modelled 4 wide and scaled as a whole, so a width of 10 is also 2.5 times
        // as high and thick.
        using var placed = kit.At(centre, scale: width / 4);
        kit.Paint(Navy, Finish.Plastic).RoundedBox(default, new(4, 1.3f, 0.25f), 0.1f)
            .Mirrored(() => kit.Box(new(1.3f, -0.8f, 0.1f), new(0.12f, 0.6f, 0.12f)));
        // An arrow outline with its tip at 0.45 and its notch at -0.05. The prisms are thicker
        // than the board, so they stand out on both faces.
        var chevron = Sections.Points(-0.5, 0.42, 0, 0.42, 0.45, 0, 0, -0.42, -0.5, -0.42, -0.05, 0);
        for (var mark = -1; mark <= 1; mark++)
            kit.Paint(mark == 1 ? Stone : Amber, Lit).Prism(chevron.Moved(mark * 0.9f, 0), -0.18f, 0.18f);
    }
}
