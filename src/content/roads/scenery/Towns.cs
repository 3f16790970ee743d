/*
 * Fills stretches and plots beside the main road with houses, blocks, greenery and side streets.
 * Terrace and Gardens walk along one side of the road, while Quarter and Village fill a Plot and
 * plant woods once the buildings have their places. A crossroads takes two steps: Crossroads lays
 * streets and signals and records its centre in site.Crossings, and CrossStreetHouses later reads
 * that list to build along the side streets, so it must run after the crossroads are added and the
 * land is shaped. Variety comes from site.Dice.
 */
namespace Coachline.Content;

/// <summary>The rows, quarters, gardens and crossroads that make a town.</summary>
public static class Towns
{
    /// <summary>
    /// A facade listed more than once is drawn more often: Plaster holds three of these four
    /// places, and Flats two of the six in New.
    /// </summary>
    public static readonly Facade[] Old = [Facade.Plaster, Facade.Plaster, Facade.Plaster, Facade.Brick];
    public static readonly Facade[] New =
        [Facade.Flats, Facade.Flats, Facade.Office, Facade.Plaster, Facade.Brick, Facade.Glass];

    /// <summary>From a crossroads to the middle of the house that closes each side street.</summary>
    const float CourtyardDepth = 74;

    /// <summary>An unbroken row of houses along the main road.</summary>
    public static void Terrace(this Site site, int side, float start, float end, Facade[] facades, int lowest, int tallest,
        float line = Streets.BuildingLine)
    {
        const float depth = 13;
        // The step is the width of each house, added at the end of the body. Stopping a metre
        // short keeps a rounding error from starting one more house.
        for (var z = start; z < end - 1;)
        {
            var width = site.Dice.Between(4, 6) * Facades.Bay;
            // The last house takes up whatever is left, so the row ends exactly at end and leaves
            // no sliver. With 30 m to go and a width of 20, the 10 m over is less than 11, so the
            // house becomes 30 m wide.
            width = end - z - width < 11 ? end - z : width;
            // Half the depth is added to reach the middle of the house, so its front stands on the
            // line or up to 0.4 m behind it.
            site.Block(site.Fronting(side * (line + depth / 2 + site.Dice.Range(0, 0.4f)), z + width / 2)
                .Raised(Land.Underlay), width, depth,
                site.Dice.Between(lowest, tallest), site.Dice.Pick(facades), shops: site.Dice.Chance(0.82f));
            z += width;
        }
    }

    /// <summary>Fills a plot with blocks on a loose grid, and trees between them. Above twelve storeys they are towers.</summary>
    public static void Quarter(this Site site, Plot plot, Facade[] facades, int lowest, int tallest, float grid = 36)
    {
        var dice = site.Dice;
        // Rows are measured from plot.From toward plot.To, whichever is larger. From -20 to -92
        // with a grid of 36 gives rows 18 and 54, at x = -38 and -74 before the random shift.
        for (var row = grid / 2; row < MathF.Abs(plot.To - plot.From); row += grid)
            for (var z = plot.Start + grid / 2; z < plot.End - grid / 3; z += grid)
            {
                var spot = site.Fronting(plot.From + MathF.Sign(plot.To - plot.From) * row + dice.Range(-3, 3),
                    z + dice.Range(-3, 3));
                var storeys = dice.Between(lowest, tallest);
                // An occupied cell is left without a building; the loop does not look for another
                // place for it.
                if (!site.IsFree(spot.Position, grid * 0.33f))
                    continue;
                // Exactly twelve storeys still makes a block. A tower takes no facade from the
                // list.
                if (storeys > 12)
                    site.Tower(spot, grid * dice.Range(0.5f, 0.62f), storeys);
                else
                    site.Block(spot.Turned(dice.Pick(0, 0, 90)), grid * dice.Range(0.55f, 0.75f), 14, storeys,
                        dice.Pick(facades));
            }

        site.Woods(plot, Countryside.Broadleaf, 26);
    }

    /// <summary>Detached houses behind their hedges, along the main road.</summary>
    public static void Gardens(this Site site, int side, float start, float end, float line = 21)
    {
        for (var z = start + 12; z < end - 8; z += site.Dice.Range(23, 28))
        {
            var spot = site.Fronting(side * (line + site.Dice.Range(0, 3)), z);
            // Gives up the whole garden, hedge and trees included, and not just the house.
            if (!site.IsFree(spot.Position, 7))
                continue;

            site.House(spot);
            // The hedge is 18 m long and houses are at least 23 m apart, so an opening of 5 to 10
            // m stays between neighbouring hedges.
            site.Hedge(site.Across(side * (line - 8.5f), z - 11, side * (line - 8.5f), z + 7), 1.3f, 1.1f);
            site.Plant(site.Dice.Pick(Tree.Blossom, Tree.Birch, Tree.Lime, Tree.Cypress),
                site.Ground(side * (line - 4), z - 11), 0.75f);
            site.Plant(Tree.Flowering, site.Ground(side * (line - 6), z + 3));
        }
    }

    public static void Village(this Site site, Plot plot, int houses, bool temple = true, float setBack = 0)
    {
        // Comes before the houses, so the temple claims the middle of the plot first.
        if (temple)
            site.Temple(site.Fronting((plot.From + plot.To) / 2, (plot.Start + plot.End) / 2));
        // Asks for three times as many spots as houses, since those without enough clearance are
        // dropped. If too few remain, the village simply has fewer houses.
        foreach (var spot in site.Scatter(plot, houses * 3, 7).Where(spot => site.Clearance(spot.Position) > setBack)
            .Take(houses))
            site.House(spot with { Yaw = site.Dice.Pick(0, 90, 180) + site.Dice.Range(-12, 12) });
        site.Woods(plot, Countryside.Broadleaf, 20);
    }

    /// <summary>The dark mouth of a garage in a wall that faces -Z, where traffic comes and goes unseen.</summary>
    public static void Gateway(this Site site, Spot wall)
    {
        using (site.Solid.At(wall))
        {
            // Each layer stands 0.03 m in front of the one before, with faces at -2, -2.03 and
            // -2.06, so that frame, opening and lintel do not flicker through each other.
            site.Solid.Use(Material.Plain).Paint(0xCFCAC0).Block(0, 0, -1, 10.4f, 5.1f, 2)
                .Paint(0x0B0E12).Block(0, 0, -1.03f, 9, 4.3f, 2)
                .Paint(Site.WorksPaint).Block(0, 4.3f, -1.06f, 9, 0.25f, 2).Paint(0x4A4D52).Block(0, 0, -4, 9, 0.2f, 4.4f);
        }
    }

    /// <summary>A crossroads with signals: a short street to each side, which ends in the garage of a house.</summary>
    public static void Crossroads(this Site site, float z)
    {
        const float arm = 62;
        const float stopLine = 13;
        // Takes the road's own sideways position and height at z, so the crossing sits on the road
        // even where it bends or climbs.
        var centre = site.Ground(0, z) with { Position = new Vector3(site.Land.Spine(z), z) };
        foreach (var side in Countryside.Sides)
        {
            // In this frame +Z leads away from the main road, so one street layout serves both
            // sides.
            var outward = centre.Turned(side * 90);
            var street = outward.Path(Course.Straight(0, 0, 0, arm));
            site.TwoWay(street, Edge.Kerb, closedEnd: true);
            site.CrossStreet(outward, CourtyardDepth);
        }

        // Each of the four approaches is drawn in its own turned frame, coming in from -Z. The
        // stop line is at -13, the zebra nearer the centre at -9.5 and the arrow at -22.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var approach = centre.Turned(quarter * 90);
            site.Zebra(approach.Moved(0, 3.5f - stopLine), 2 * Carriageways.SideEdge - 1.2f);
            site.Stripe(approach.Moved(Carriageways.SideLane + 0.1f, -stopLine), 2 * Carriageways.SideLane, 0.5f);
            site.Arrow(approach.Moved(Carriageways.SideLane, -stopLine - 9));
            // Claims a strip beside the kerb, from 27 m to 11 m before the centre.
            site.Claim(approach.Moved(Carriageways.SideEdge + 1, -stopLine - 6), 3, 16);
        }

        site.Signals(centre, stopLine);
        // CrossStreetHouses finds its crossroads through this list.
        site.Crossings.Add(centre);
    }

    /// <summary>The houses along the side streets of every crossroads. Call it once the land is shaped.</summary>
    public static void CrossStreetHouses(this Site site, Facade[] facades)
    {
        foreach (var outward in site.Crossings.SelectMany(centre => Countryside.Sides.Select(side => centre.Turned(side * 90))))
        {
            site.Block(outward.Moved(0, CourtyardDepth), 32, 13, 4, site.Dice.Pick(facades), shops: true);
            // The house is 13 m deep, so 6.5 less is its front, at 67.5. The gateway's floor
            // reaches out to 61.3 and so overlaps the end of the 62 m street.
            site.Gateway(outward.Moved(0, CourtyardDepth - 6.5f));
            // Two houses on each side, 19.6 m wide and 20 m apart, cover 25.2 to 44.8 and 45.2 to
            // 64.8, just short of the closing house. The quarter turn lays their width along the
            // street.
            foreach (var side in Countryside.Sides)
                foreach (var along in (ReadOnlySpan<float>)[35, 55])
                    site.Block(outward.Moved(side * (Streets.BuildingLine + 6.5f), along, side * 90), 19.6f, 13,
                        site.Dice.Between(3, 5),
                        site.Dice.Pick(facades));
        }
    }
}
