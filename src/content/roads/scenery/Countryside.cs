/*
 * Covers the land beside the road with trees, bushes, hedges, fields and rocks. The area methods
 * scatter spots over a plot or step along a line, filter them by slope, height or free ground, and
 * pass them on to Plant, Hedge or Boulder, which stamp or build the shapes. Claims mark ground as
 * taken, and Avenue asks whether ground is free, so the order in which a site calls these methods
 * affects what grows. Hedge and Boulder change the settings of the shared solid kit and go back to
 * the plain material when done.
 */
namespace Coachline.Content;

/// <summary>What grows on a site: woods, hedges, verges and fields.</summary>
public static class Countryside
{
    /// <summary>
    /// In these lists a kind that is repeated is picked more often: here an oak comes up three
    /// times in nine.
    /// </summary>
    public static readonly Tree[] Mixed =
        [Tree.Oak, Tree.Oak, Tree.Oak, Tree.Lime, Tree.Lime, Tree.Birch, Tree.Spruce, Tree.Spruce, Tree.Maple];
    public static readonly Tree[] Broadleaf = [Tree.Oak, Tree.Oak, Tree.Lime, Tree.Lime, Tree.Birch];
    public static readonly Tree[] Autumn = [Tree.Maple, Tree.Maple, Tree.Birch, Tree.Oak, Tree.Spruce];
    public static readonly Tree[] Conifers = [Tree.Spruce];
    public static readonly Tree[] Southern = [Tree.StonePine, Tree.StonePine, Tree.Cypress, Tree.Oak];
    public static readonly int[] Sides = [-1, 1];

    public const uint Wheat = 0xE3C265;
    public const uint Rapeseed = 0xF0D93A;
    public const uint Lavender = 0x9A82CF;
    public const uint Ploughed = 0x93704C;
    public const uint Greens = 0x7DB348;

    /// <summary>
    /// Below this distance Plant uses the nearest model, and Woods also claims the ground of its
    /// trees.
    /// </summary>
    const float NearMetres = 20;
    const float MiddleMetres = 62;
    /// <summary>
    /// A height, not a distance: Woods plants nothing at or above it.
    /// </summary>
    const float TreeLine = 58;
    const float SteepestGrowth = 1.1f;
    /// <summary>
    /// Verges puts bushes only on ground flatter than this and Crags puts rocks only on steeper
    /// ground, so the two do not share a slope.
    /// </summary>
    const float BareSlope = 0.72f;

    static readonly uint[] Crops = [Wheat, Wheat, Rapeseed, Ploughed, Greens, 0xB9C45E];

    public static void Plant(this Site site, Tree tree, Spot spot, float scale = 1)
    {
        // Only drivable ways count here, as the detail matters where a bus can pass. A tree 19
        // metres off is Near, one at 20 is Middle and one at 62 is Far.
        var away = site.Clearance(spot.Position, drivableOnly: true);
        var distance = away < NearMetres ? Trees.Distance.Near : away < MiddleMetres ? Trees.Distance.Middle : Trees.Distance.Far;
        var dice = site.Dice;
        // Blossom trees keep a white tint, because the random hue takes most from blue and would
        // yellow them.
        var hue = tree == Tree.Blossom
            ? Color.White
            : new Color(dice.Range(0.82f, 1.08f), dice.Range(0.9f, 1.05f), dice.Range(0.78f, 0.95f));
        // Brightness varies for every kind, blossom included. Bushes and flowering shrubs then go
        // to the detail kit and trees to the solid one, each turned at random and scaled by 0.82
        // to 1.2.
        var tint = hue.Shade(dice.Range(0.9f, 1.06f));
        (tree is Tree.Bush or Tree.Flowering ? site.Detail : site.Solid).Stamp(
            Trees.Of(tree, distance, dice.Between(1, Trees.Variants)), spot.Turned(dice.Range(0, 360)),
            scale * dice.Range(0.82f, 1.2f), tint);
    }

    /// <summary>
    /// Trees about <paramref name="spacing"/> apart. The less <paramref name="cover"/>, the more they stand in copses.
    /// </summary>
    public static void Woods(this Site site, Plot plot, Tree[] kinds, float spacing = 12, float cover = 1)
    {
        // The plot's area over the squared spacing gives the number of candidates, about 69 for
        // 100 by 100 metres at 12. Those the noise, the tree line or the slope turn down are not
        // replaced, so less cover means fewer trees, in patches as wide as the noise. Trees far
        // from the road grow larger to fill the view: at a clearance of 130 the factor is 1.25.
        foreach (var spot in site.Scatter(plot, plot.Area / (spacing * spacing), 5))
            if (LandNoise.Smooth(spot.Position.X / 38, spot.Position.Z / 38, site.Seed) < cover
                && spot.Position.Y < TreeLine && site.Land.SlopeAt(spot.Position) < SteepestGrowth)
                site.Plant(site.Dice.Pick(kinds), site.Clearance(spot.Position) < NearMetres ? site.Claim(spot, 0, 0) : spot,
                    1 + 0.5f * Maths.InverseLerp(60, 200, site.Clearance(spot.Position)));
    }

    /// <summary>The woods on the valley's rim, which close the view.</summary>
    public static void Skyline(this Site site, Tree[] kinds, params int[] sides)
    {
        // Giving no sides means both.
        foreach (var side in sides.Length == 0 ? Sides : sides)
            site.Woods(new Plot(150, 235, -site.Length / 2, site.Length / 2).OnSide(side), kinds, 11, 0.62f);
    }

    /// <summary>Bushes and lone trees along the road, between two distances from its middle.</summary>
    public static void Verges(this Site site, float from, float to, Tree[] kinds, int trees = 9, int bushes = 22)
    {
        foreach (var side in Sides)
        {
            var strip = new Plot(from, to, -site.Length / 2, site.Length / 2).OnSide(side);
            // Trees claim their spot and bushes do not, so nothing later has to keep clear of a
            // bush.
            foreach (var spot in site.Scatter(strip, trees, 4.5f))
                site.Plant(site.Dice.Pick(kinds), site.Claim(spot, 0, 0));
            foreach (var spot in site.Scatter(strip, bushes, 2.2f).Where(spot => site.Land.SlopeAt(spot.Position) < BareSlope))
                site.Plant(site.Dice.Chance(0.18f) ? Tree.Flowering : Tree.Bush, spot, site.Dice.Range(0.7f, 1.4f));
        }
    }

    /// <summary>A row of trees beside the main road, with gaps where the ground is taken.</summary>
    public static void Avenue(this Site site, Tree tree, float beside, float spacing, float start = -Site.HalfPiece,
        float end = Site.HalfPiece,
        float scale = 1)
    {
        // The row starts half a spacing in, so that rows laid end to end keep their rhythm: from 0
        // to 30 at 10 the trees stand at 5, 15 and 25. Taken ground leaves a gap and does not
        // shift the rest.
        for (var z = start + spacing / 2; z < end; z += spacing)
            if (site.Ground(beside, z) is var spot && site.IsFree(spot.Position, 1.5f))
                site.Plant(tree, spot, scale);
    }

    public static void Hedge(this Site site, Vector3[] path, float height = 1.6f, float width = 1.5f)
    {
        var kit = site.Solid.Use(WorldMaterials.Foliage).Paint(0x568E3C);
        // Each ring is a five-point section with its own random width and height, and its feet are
        // sunk 0.4 into the ground. The array fixes these random draws once, before the rings are
        // counted and joined.
        var rings = path.Every(3.5f).Select(spot =>
        {
            var (half, top) = (width / 2 * site.Dice.Range(0.85f, 1.15f), height * site.Dice.Range(0.88f, 1.12f));
            return site.Grounded(spot)
                .Path([new(-half, -0.4f, 0), new(-half, top * 0.72f, 0), new(0, top, 0), new(half, top * 0.72f, 0),
                    new(half, -0.4f, 0)]);
        }).ToArray();
        (kit.Crease, kit.UvAt) = (85, (point, _) => new Vector2(point.X + point.Z, point.Y + point.X - point.Z * 0.2f) / 4);
        // A path too short for two rings has nothing to join and gives no hedge.
        if (rings.Length > 1)
            kit.Loft(rings);
        (kit.Crease, kit.UvAt) = (50, null);
        // Crease and mapping have just been reset, and with the plain material the kit is ready
        // for the next solid.
        kit.Use(Material.Plain);
    }

    /// <summary>A line over the land from one place beside the road to another.</summary>
    public static Vector3[] Across(this Site site, float fromBeside, float fromZ, float toBeside, float toZ) =>
        Array.ConvertAll(Course.Straight(fromBeside, fromZ, toBeside, toZ), point => site.Ground(point.X, point.Z).Position);

    public static Plot Field(this Site site, Plot plot, uint crop)
    {
        var field = site.Land.Cover(plot, WorldMaterials.Crop, Color.Hex(crop));
        // Bales lie only on wheat whose near edge is within 60 of the road, about one for every
        // 450 square metres, so ten on 4500. The step of 50 turns each one differently.
        for (var bale = 0; bale < field.Area / 450 && crop == Wheat && MathF.Abs(field.From) < 60; bale++)
            site.Detail.Stamp(Farms.Bale,
                site.Ground(site.Dice.Range(field.From, field.To), site.Dice.Range(field.Start, field.End), bale * 50));
        // Farmland lays its hedges and trees along the edges of the field returned here, not along
        // those of the plot it asked for.
        return field;
    }

    /// <summary>A patchwork of fields with hedges and rows of trees between them.</summary>
    public static void Farmland(this Site site, Plot plot, params uint[] crops)
    {
        // The sign tells on which side of the road the plot lies, so that an offset times side
        // leads away from the road.
        var (dice, side) = (site.Dice, MathF.Sign(plot.From));
        for (var start = plot.Start + 10; start < plot.End - 40;)
        {
            var end = start + dice.Between(5, 9) * 10;
            // A field that would end within 50 of the plot's end is stretched to 10 before it, so
            // no sliver is left over. In a plot from 0 to 200, fields might run from 10 to 80 and
            // then, instead of to 160, on to 190, where the loop stops.
            end = end > plot.End - 50 ? plot.End - 10 : end;
            var split = Maths.Lerp(plot.From, plot.To, dice.Range(0.35f, 0.6f));
            // The caller's crops apply only to the field nearer the road; the one behind it draws
            // from the general list.
            var near = site.Field(new Plot(plot.From, split, start, end), dice.Pick(crops.Length > 0 ? crops : Crops));
            site.Field(new Plot(split, plot.To, start, end), dice.Pick(Crops));
            // A hedge borders the near field alone, while the poplars start 6 further from the
            // road and run on across both fields.
            if (dice.Chance(0.6f))
                site.Hedge(site.Across(near.From, near.Start, near.To, near.Start));
            else
                foreach (var spot in site.Across(near.From + side * 6, near.Start, plot.To, near.Start).Every(13))
                    site.Plant(Tree.Poplar, spot);
            // Trees on the line between the near and the far field. The dice are thrown as the
            // loop goes, in turn with the draws for each tree.
            foreach (var spot in site.Across(near.To, near.Start, near.To, near.End).Every(12).Where(_ => dice.Chance(0.55f)))
                site.Plant(dice.Pick(Broadleaf), spot);
            start = end;
        }
    }

    /// <summary>Rows of small trees.</summary>
    public static void Orchard(this Site site, Plot plot, Tree tree, float scale)
    {
        // Rows are 10 apart and go from From toward To, whichever is larger: 20 to 50 gives rows
        // at 20, 30 and 40.
        for (var row = 0; row < MathF.Abs(plot.To - plot.From) / 10; row++)
            site.Avenue(tree, plot.From + row * 10 * MathF.Sign(plot.To - plot.From), 10, plot.Start, plot.End, scale);
        // The claim must come after the planting. Made first, it would take the ground that Avenue
        // checks, and no tree would be planted.
        site.Claim(site.Ground((plot.From + plot.To) / 2, (plot.Start + plot.End) / 2), MathF.Abs(plot.To - plot.From),
            plot.End - plot.Start);
    }

    public static void Boulders(this Site site, Plot plot, int count, float size)
    {
        foreach (var spot in site.Scatter(plot, count, size * 1.5f + 1))
            site.Boulder(spot, size * site.Dice.Range(0.4f, 1.2f));
    }

    /// <summary>Outcrops wherever a plot is too steep for soil.</summary>
    public static void Crags(this Site site, Plot plot, float spacing = 11)
    {
        // Ten metres are left out at both ends, though the number of candidates still follows from
        // the whole plot.
        foreach (var spot in site.Scatter(plot with { Start = plot.Start + 10, End = plot.End - 10 },
            plot.Area / (spacing * spacing), 4))
            if (site.Land.SlopeAt(spot.Position) > BareSlope)
            {
                // Rocks grow with height, by 3 at 50 metres up, but never beyond half their
                // distance from the road: at a clearance of 8 the limit is 4.
                var size = MathF.Min(site.Clearance(spot.Position) * 0.5f, site.Dice.Range(3.5f, 7) + spot.Position.Y * 0.06f);
                // Sunk by a quarter of its size, so that the rock seems to come out of the slope.
                site.Boulder(site.Claim(spot, size, size).Raised(-size * 0.25f), size);
            }
    }

    static void Boulder(this Site site, Spot spot, float size)
    {
        var dice = site.Dice;
        // Each of the six points is pushed 0.22 in a random direction, which makes every boulder
        // different. The measures are for a rock of size 1, and the frame below scales them.
        Vector3[] Ring(float radius, float y) =>
            [.. Sections.Circle(radius, 6).AtY(y).Select(point => point + dice.Direction() * 0.22f)];

        // A crease of 0 keeps the facets hard-edged instead of smoothing them into one another.
        site.Solid.Use(WorldMaterials.Grass).Paint(Color.Hex(0xAEA89C).Shade(dice.Range(0.85f, 1.1f))).Crease = 0;
        site.Solid.TileSize = 6;
        site.Solid.TintAt = Weathered;
        // The last ring is one point repeated six times, because it must match the six points of
        // the others. It closes the top, so no caps are needed.
        using (site.Solid.At(spot, size))
            site.Solid.Loft([Ring(0.8f, -1.5f), Ring(1, 0.2f), Ring(0.55f, 0.95f),
                [.. Enumerable.Repeat(Vector3.UnitY * 1.1f, 6)]], caps: false);
        // Left set, this tint would also weather whatever is built next in the solid kit.
        site.Solid.TintAt = null;
        site.Solid.Use(Material.Plain).Crease = 50;
    }

    /// <summary>
    /// A factor, not a paint: it lifts red and green slightly and lowers blue, which Weathered
    /// applies to faces that look nearly straight up.
    /// </summary>
    static readonly Color Lichen = new(1.04f, 1.1f, 0.86f);

    /// <summary>
    /// Rock is dark where it overhangs and pale where rain and sun reach it, with lichen on its tops, so that each facet of an
    /// outcrop reads apart from the next.
    /// </summary>
    static Color Weathered(Vector3 at, Vector3 normal) =>
        Color.Lerp(Color.White.Shade(0.66f), Color.White.Shade(1.06f), Maths.SmoothStep(-0.5f, 0.45f, normal.Y))
        * Color.Lerp(Color.White, Lichen, Maths.SmoothStep(0.55f, 0.9f, normal.Y));
}
