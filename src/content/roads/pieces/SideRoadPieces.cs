/*
 * Lays side roads through open country, forest, coast and over rivers, and dresses each one. A
 * method gets its road from SideRoad, directly or through River, shapes the land with hills,
 * levels or a valley, and then places scenery on the same Site. Where there is water, the land is
 * first dug below the level later given to Flood. Chevrons reads the finished road line, and
 * Roadside closes many of the pieces with verges and a skyline of matching trees.
 */
using static Coachline.Content.Carriageways;
using static Coachline.Content.Countryside;

namespace Coachline.Content;

/// <summary>Side roads through the country and along the coast.</summary>
public static partial class SideRoadPieces
{
    public static void Bends(Site site)
    {
        var road = site.SideRoad(Snake(9));
        site.Land.Hill(-90, -20, 90, 14);
        site.SignBothWays(Symbol.Bend, 7.6f, -108);
        Chevrons(site, road);
        site.Farmland(new Plot(12, 128), Rapeseed, Wheat);
        site.Pasture(new Plot(-14, -60, -20, 80));
        site.Farmstead(site.Fronting(-44, -62));
        site.Woods(new Plot(-62, -150), Mixed, 14, 0.7f);
        Roadside(site, Broadleaf);
    }

    public static void Cliff(Site site)
    {
        var road = site.SideRoad(Swell(15), Swell(6), Edge.StoneWall);
        // Order matters in this chain. Level drops everything beyond x = 26 to the sea bed at -16,
        // under the flood at -9, so the lighthouse's island at (120, 40) has to be raised after
        // it.
        site.Land.Hill(-62, 0, 105, 52, 0.6f).Level(26, 400, -16, blend: 18).Hill(120, 40, 34, 24, 0.4f);
        site.Flood(-9);
        site.Lighthouse(site.Ground(120, 40));
        site.Float(Waterside.Yacht(Paints.White, underSail: true), 95, -30, 20);
        site.Float(Waterside.Ship(Paints.Navy), 250, 0, 10);
        site.SignBothWays(Symbol.Bend, 7.8f, -108);
        site.Lamps(road.Line, -7.6f, 60);
        site.Crags(new Plot(-130, 150), 6.5f);
        site.Woods(new Plot(-9, -150), Southern, 15, 0.7f);
        site.Verges(8, 18, Southern, trees: 4);
        site.Skyline(Southern);
    }

    public static void Marina(Site site)
    {
        var road = site.SideRoad(edge: Edge.Kerb, speedLimit: TownLimit);
        // Only the land up to x = 10 is levelled for the town. From 19 on it falls to -7, which
        // the flood at -1.8 covers; the quay hides the drop between.
        site.Land.Level(-60, 10, -Land.Underlay).Hill(-130, 0, 110, 20).Level(19, 400, -7, blend: 6);
        site.Flood(-1.8f);
        // The quay spans x from 10.5 to 19.5 and z from -85 to 85, with its top at 0.1. The
        // railing, jetties and cafes below repeat these numbers and must move with it.
        site.Solid.Paint(Site.Concrete).Block(15, -5, 0, 9, 5.1f, 170);
        site.DrawEdge(Edge.Railing, Course.Straight(18.9f, -85, 18.9f, 85));
        // The jetties start at the quay's outer face, at the height of the water.
        foreach (var z in (ReadOnlySpan<float>)[-52, 0, 52])
            site.Jetty(new Spot(new Vector3(19.5f, -1.8f, z), 90), 52);
        site.Float(Waterside.Yacht(Paints.Navy, underSail: true), 110, -26, 160);
        site.Float(Waterside.Yacht(Paints.White, underSail: true), 150, 30, 30);
        site.Pavilion(new Spot(17, -103, 90), 14, Fascia.Marina, 0x14567A);
        site.ShipsHorn();
        site.StreetLamps(road);
        site.Terrace(-1, -104, 104, [Facade.Plaster], 1, 3);
        site.Pavements(Tree.StonePine, -90, 110, 1);
        foreach (var z in (ReadOnlySpan<float>)[-28, 26, 70])
            site.Cafe(new Spot(14.5f, z).Raised(0.1f), 3);
        site.Village(new Plot(-40, -140, -90, 90), 18);
        site.Skyline(Southern);
    }

    public static void TrussBridge(Site site)
    {
        River(site, 28, -5);
        site.Truss(45, 0x3F7F6A);
        site.Float(Waterside.Yacht(Paints.Crimson, underSail: true), 60, 4, 80);
        // Begins at z = 62, beyond the river bank, which ends at 54.
        site.Village(new Plot(20, 110, 62, 110), 6, temple: false);
        site.Woods(new Plot(-150, 150), Broadleaf, 15, 0.75f);
        Roadside(site, Broadleaf);
    }

    public static void GorgeBridge(Site site)
    {
        // The hills come before River, so that its valley cuts through them and forms the gorge.
        site.Land.Hill(-130, 0, 130, 50, 0.6f).Hill(130, 0, 130, 44, 0.6f);
        River(site, 18, -17);
        site.TiedArch(44, SideEdge + 1.4f, 17, Paints.White);
        site.Crags(new Plot(-170, 170), 9);
        site.Woods(new Plot(-150, 150), Conifers, 12, 0.8f);
        Roadside(site, Conifers);
    }

    public static void Viaduct(Site site)
    {
        site.SideRoad(edge: Edge.Fence);
        // The hills and the crossing take the same z of 0, and the fields and gardens below stay
        // at least 16 from it.
        site.RailwayHills(0);
        site.RailwayCrossing(0, 19, Railways.Train(Paints.Green, 0xF2D98A, 3), brick: true);
        site.Gardens(1, 16, 110);
        site.Field(new Plot(12, 98, -110, -20), Wheat);
        site.Field(new Plot(-12, -84, 20, 110), Greens);
        site.Pasture(new Plot(-14, -70, -100, -20));
        Roadside(site, Broadleaf);
    }

    /// <summary>A street of houses over a hill or, with a negative rise, through a hollow.</summary>
    public static Action<Site> Houses(float rise, float swerve) => site =>
    {
        var road = site.SideRoad(Swell(swerve), Swell(rise), Edge.Kerb, TownLimit);
        site.Land.Relief = 5;
        site.StreetLamps(road);
        site.SignBothWays(Symbol.Limit50, 7.6f, -112);
        site.Shelter(site.Fronting(9.2f, 22).Raised(0.3f));
        // The temple changes sides with the slope: a positive rise puts it at x = -30, a negative
        // one at 30. A rise of 0 would put it at x = 0, on the line of the road, so callers need a
        // hill or a hollow.
        site.Temple(site.Fronting(-MathF.Sign(rise) * 30, -8));
        foreach (var side in Sides)
        {
            site.Gardens(side, -116, 116);
            site.Village(new Plot(42, 120, -100, 100).OnSide(side), 9, temple: false);
        }

        site.Skyline(Mixed);
    };

    public static void FieldsOnAHill(Site site)
    {
        site.SideRoad(Swell(-14), Swell(6), Edge.Fence);
        site.Farmland(new Plot(12, 144), Lavender, Wheat, Lavender);
        site.Farmland(new Plot(-12, -144), Wheat, Rapeseed);
        // The fields start at 12, which leaves a strip beside the road for these rows at 9.5.
        site.Avenue(Tree.Cypress, 9.5f, 13);
        site.Avenue(Tree.Cypress, -9.5f, 13);
        site.HotAirBalloon(new Spot(-70, 40).Raised(45));
        site.WindTurbine(site.Ground(160, 0, -30));
        site.WindTurbine(site.Ground(-165, 50, -30));
        site.Skyline(Broadleaf);
    }

    public static void Hollow(Site site)
    {
        var road = site.SideRoad(Swell(18), Swell(-6));
        // The negative height digs a basin beside the road, and the flood at -8 fills just the
        // part of it that lies lower.
        site.Land.Hill(-46, 0, 52, -14, 0).Hill(110, 0, 110, 26);
        site.Flood(-8);
        site.SignBothWays(Symbol.Deer, 7.6f, -108);
        Chevrons(site, road);
        site.Woods(new Plot(-150, 150), Autumn, 13, 0.75f);
        Roadside(site, Autumn);
    }

    public static void CountryFuel(Site site)
    {
        site.SideRoad();
        foreach (var stop in site.LayBys(SideLane, "AheadFuel"))
            site.FuelStation(stop);
        // Fields keep 60 away from the road to leave room for the fuel stations; the verges fill
        // the strip up to 58.
        site.Farmland(new Plot(60, 160), Wheat);
        site.Farmland(new Plot(-60, -160));
        site.Verges(8, 58, Broadleaf, trees: 16);
        site.Skyline(Broadleaf);
    }

    public static void DeepForest(Site site)
    {
        site.SideRoad(Swell(-12), edge: Edge.Fence);
        site.Land.Hill(80, 0, 100, 16).Hill(-100, 20, 100, 20);
        site.SignBothWays(Symbol.Deer, 7.6f, -100);
        site.Boulders(new Plot(-30, 30), 24, 1.2f);
        site.Birdsong();
        // Naming spruce three times in four makes birch the rarer tree. This narrow wood lines the
        // road, and the wider one after it covers the country beyond.
        site.Woods(new Plot(-40, 40), [Tree.Spruce, Tree.Spruce, Tree.Spruce, Tree.Birch], 9);
        site.Woods(new Plot(-150, 150), Conifers, 14);
        Roadside(site, Conifers);
    }

    public static void ForestEdge(Site site)
    {
        site.SideRoad(Swell(10));
        site.Land.Hill(-100, 0, 110, 18);
        site.SignBothWays(Symbol.Limit70, 7.6f, -100);
        site.Signpost(site.Ground(10, 40), Symbol.TownBoard, Symbol.Ahead);
        // The half turn and the mirrored position serve traffic coming the other way.
        site.Signpost(site.Ground(-10, -40, 180), Symbol.TownBoard, Symbol.Ahead);
        site.Pasture(new Plot(16, 70, -90, 10));
        site.Woods(new Plot(-9, -150), Mixed, 11.5f);
        site.Woods(new Plot(9, 150), Mixed, 14, 0.6f);
        Roadside(site, Mixed);
    }

    /// <summary>
    /// Lays a straight road over a river that crosses it at z = 0. Callers choose the half width of
    /// the river bed and the water level; the length of the bridge is fixed.
    /// </summary>
    static void River(Site site, float halfWidth, float level)
    {
        var road = site.SideRoad();
        road.BedAt = point => MathF.Abs(point.Z) < 52 ? Bed.Bridge : Bed.Ground;
        // The railing runs 4 past each end of the bridge bed, so it covers the edge of the bank at
        // 54 as well.
        road.EdgeAt = point => MathF.Abs(point.Z) < 56 ? Edge.Railing : Edge.Rail;
        // The bed lies 4 under the water. The last argument makes the bank end at 54 whatever the
        // width: 28 + 26 for the truss bridge, 18 + 36 for the gorge. A half width of 54 or more
        // would leave no bank.
        site.Land.Valley(0, halfWidth, level - 4, 54 - halfWidth);
        site.Flood(level);
        foreach (var z in (ReadOnlySpan<float>)[-50, 0, 50])
            site.Lamp(new Spot(6.8f, z), 7.5f);
    }

    /// <summary>Arrow boards on the outside of every sharp bend, for both directions.</summary>
    /// <summary>
    /// Boards on the outside of every bend. Each is painted on both faces, so traffic either way reads an arrow along its turn.
    /// </summary>
    static void Chevrons(Site site, Way road)
    {
        var spots = road.Line.Every(12).ToArray();
        // Pairs each spot with the next, so the last gets no board, and a line with fewer than two
        // spots gets none.
        foreach (var (spot, next) in spots.Zip(spots.Skip(1)))
            if (Maths.DeltaAngle(spot.Yaw, next.Yaw) is var turn && MathF.Abs(turn) > 4.5f)
                site.Sign(spot.Turned(turn > 0 ? 0 : 180).Moved(-SideEdge - 1, 0), Symbol.Chevron, 0.8f, 1.5f,
                    mirroredBehind: true);
    }

    /// <summary>
    /// Takes one set of trees for both the near verge and the skyline, so that they match the woods
    /// of the piece.
    /// </summary>
    static void Roadside(Site site, Tree[] trees)
    {
        site.Verges(8, 18, trees, trees: 10, bushes: 26);
        site.Skyline(trees);
    }
}
