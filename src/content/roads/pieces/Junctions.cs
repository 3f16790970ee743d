/*
 * Builds three map pieces where a side road joins, passes under or crosses the highway. Each
 * method shapes the land through Ground first, then lays roads, then adds scenery to the same
 * Site. Overpass and Underpass leave the roads to Trumpet, which calls back into CrossRoad and
 * Connection here; Flyover lays its own bridge and has no ramps. Half, Verge and the land's edge
 * functions must agree with the road ends.
 */
using static Coachline.Content.Carriageways;
using static Coachline.Content.Countryside;
using Command = Coachline.Game.MiniMap.Commands;

namespace Coachline.Content;

/// <summary>Where side roads meet the highway, and the country around them.</summary>
public static class Junctions
{
    public const float Length = 2 * Land.Reach;

    const float Half = Length / 2;
    const float Clearance = 8.4f;

    /// <summary>The grid is too coarse to follow a ramp closely, so each is given this much level land.</summary>
    internal const float Verge = 8;

    public static void Overpass(Site site)
    {
        Ground(site, x => x);
        new Trumpet(Clearance).Build(site);
        site.Billboard(site.Grounded(new Spot(46, -150)), 9);
        site.Farmland(new Plot(-120, -204, -190, 190));
        site.Farmland(new Plot(72, 180, 96, 220), Wheat, Rapeseed);
        site.Pasture(new Plot(88, 170, -170, -80));
        site.Orchard(new Plot(40, 70, 22, 62), Tree.Blossom, 0.9f);
        site.Land.Cover(new Plot(-40, -80, 24, 64), WorldMaterials.Crop, Color.Hex(Lavender));
        site.Farmstead(site.Grounded(new Spot(-70, -110, -90)));
        Plant(site, Broadleaf);
    }

    public static void Underpass(Site site)
    {
        Ground(site, x => x);
        site.Land.Hill(-170, -60, 130, 24);
        // The negated height makes Trumpet treat the side road as sunk by 8.4, so the highway gets
        // the bridge bed.
        new Trumpet(-Clearance).Build(site);
        site.Village(new Plot(80, 170, 66, 170), 12);
        site.Farmland(new Plot(72, 180, -220, -96), Wheat, Greens);
        site.Shed(site.Grounded(new Spot(-62, -120, -90)), 60, 30, Paints.Aluminium);
        site.WindTurbine(site.Grounded(new Spot(-170, -60, 60)));
        Plant(site, Mixed);
    }

    /// <summary>Two side roads meet on a bridge, and the highway below is only seen.</summary>
    public static void Flyover(Site site)
    {
        // The absolute value gives both the +X and -X edges a road valley, where the other pieces
        // pass x itself and open only +X.
        Ground(site, x => MathF.Abs(x));
        site.Highway();
        site.Routes = [];
        // Height depends on distance from the highway: 0 at 190 and beyond, about 4.2 at 107.5,
        // and the full 8.4 within 25.
        var line = Course.Straight(Half, 0, -Half, 0).Lifted(point => Clearance * Maths.SmoothStep(190, 25, MathF.Abs(point.X)));
        CrossRoad(site, line, overhead: true);
        var across = site.Street("Forward", CountryLimit, line.Beside(SideLane));
        site.Street("Backward", CountryLimit, line.Backward().Beside(SideLane));
        site.Lamps(line, 6.9f, 48);
        site.MedianLamps();
        site.Farmland(new Plot(32, 168, 24, 200));
        site.Farmland(new Plot(-32, -168, -200, -24));
        site.Village(new Plot(-50, -150, 40, 140), 12);
        Plant(site, Mixed);
        site.Fixture(piece =>
        {
            var junction = piece.Root.Add(new RoadEnterExit { isEnterHighway = false, connectionPoint = Connection(piece, 1) });
            // The side road leaves at both ends, so the second point takes -X; the route across
            // runs from the first point to this one.
            junction.connectionPoint2 = Connection(piece, -1);
            junction.miniMapWaypointXRoad = piece.Route("RouteAcross", across, (new(0, Clearance, 0), Command.Straight));
        });
    }

    /// <param name="outward">How far a point lies toward a side road; the land there must match that road's valley.</param>
    static void Ground(Site site, Func<float, float> outward)
    {
        var land = site.Land;
        land.Columns = land.Rows = [.. Land.Steps(-Half, -132, 12), .. Land.Steps(-120, 120, 8), .. Land.Steps(132, Half, 12)];
        land.Border = (x, z) => outward(x) > 0 ? MathF.Min(Land.Rim(x), Land.Rim(z)) : Land.Rim(x);
        // At x = -200, z = 0 the Trumpet pieces give Half, as no road leaves there, while Flyover
        // gives Half - 200.
        land.Inset = (x, z) => Half - MathF.Max(MathF.Abs(z), outward(x));
        land.Relief = 5;
    }

    internal static void CrossRoad(Site site, Vector3[] line, bool overhead)
    {
        var road = site.TwoWay(line, verge: Verge);
        // A sunken road keeps its default bed and edge, because the highway above it carries the
        // bridge.
        if (!overhead)
            return;
        road.BedAt = point => MathF.Abs(point.X) < 46 ? Bed.Bridge : Bed.Ground;
        road.EdgeAt = point => MathF.Abs(point.X) < 46 ? Edge.Railing : Edge.Rail;
    }

    static void Plant(Site site, Tree[] trees)
    {
        var all = new Plot(-Half, Half, -Half, Half);
        site.Woods(all, trees, 17, 0.58f);
        // The 900 spots are only candidates: those 14 or more from the nearest obstacle are
        // dropped, which keeps the bushes close in.
        foreach (var spot in site.Scatter(all, 900, 2.5f).Where(spot => site.Clearance(spot.Position) < 14))
            site.Plant(Tree.Bush, spot, 1.2f);
    }

    /// <summary>
    /// Side is 1 for the +X end and -1 for the -X end; the half turn makes the two points face
    /// opposite ways.
    /// </summary>
    internal static Node Connection(PieceNodes piece, int side) =>
        piece.Add(new Node("ConnectionPoint").At(side * Half, 0, 0).Turned(-90, side > 0 ? 0 : 180, 0));
}
