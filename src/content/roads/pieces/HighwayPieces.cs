/*
 * Furnishes the highway's pieces through open country, works, tunnels, industry and an airport. A
 * method receives a fresh Site and lays the ways, shapes the land and then places things, mostly
 * from the particular to the general: buildings and claims first, scattered trees after them, the
 * skyline at the end. Positions are metres beside the road, positive to the right, and metres
 * along it from -120 to 120. Taper differs from the rest in that it returns such a method for the
 * given lanes. OpenCountry is the common finish for several pieces and should stay their last big
 * step, since it plants only where Site.IsFree still finds room.
 */
using static Coachline.Content.Countryside;

namespace Coachline.Content;

/// <summary>The highway through open country.</summary>
public static partial class HighwayPieces
{
    public static void Farmland(Site site)
    {
        site.Highway();
        site.Land.Hill(170, 10, 110, 14);
        site.Farmland(new Plot(24, 144), Wheat, Rapeseed);
        site.Farmstead(site.Fronting(-62, 40));
        site.Pasture(new Plot(-28, -70, -90, 0));
        site.Farmland(new Plot(-84, -160));
        site.WorkingTractor(29, -90, -50);
        // Raised counts from height 0, not from the land, because this spot does not pass through
        // Ground.
        site.HotAirBalloon(new Spot(-95, 70).Raised(55));
        site.WindTurbine(site.Ground(165, -50, 20));
        site.WindTurbine(site.Ground(190, 60, 20));
        OpenCountry(site, Broadleaf);
        site.SignBothWays(Symbol.Limit100, 17.6f, -80, 1.4f);
    }

    public static void Woodland(Site site)
    {
        site.Highway();
        site.Land.Hill(-110, -10, 110, 20);
        foreach (var frame in Spot.BothWays)
            site.Gantry(frame.Moved(0, 30));
        site.Village(new Plot(70, 140, -60, 60), 9);
        site.Field(new Plot(24, 60, -100, 100), Greens);
        site.Woods(new Plot(-22, -150), Mixed, 12, 0.8f);
        OpenCountry(site, Mixed);
    }

    public static void Orchards(Site site)
    {
        // The function gives the number of lanes for each z. Two throughout leave room in the
        // middle for the row of limes that wideMedian asks for below.
        site.Highway(_ => 2);
        site.Land.Hill(-150, 0, 100, 34);
        site.Castle(site.Fronting(-146, 0));
        site.Orchard(new Plot(28, 68, -100, 10), Tree.Blossom, 1);
        site.Farmland(new Plot(-24, -98), Lavender, Lavender, Wheat);
        site.Farmstead(site.Fronting(58, 60));
        site.HotAirBalloon(new Spot(70, 20).Raised(48));
        site.Farmland(new Plot(84, 160));
        OpenCountry(site, Broadleaf, wideMedian: true);
    }

    public static void RoadWorks(Site site)
    {
        site.Highway(_ => 2, edge: Edge.Concrete);
        site.Land.Cover(new Plot(-6, 6), WorldMaterials.Asphalt, Color.Hex(0xA58B66));
        site.Land.Level(20, 70).Cover(new Plot(18, 60, -70, 70), WorldMaterials.Asphalt, Color.Hex(0xB09A76));
        // Everything here is built twice, the second time turned by 180 degrees. Whatever stands
        // on the median at z therefore also stands at -z, and both places must be free: excavators
        // at -30 and 30, heaps at -16 and 16, floodlights at 48 and -48, rollers at 62 and -62.
        foreach (var frame in Spot.BothWays)
        {
            foreach (var spot in frame.Path(Course.Straight(15.2f, -100, 15.2f, 100)).Every(10))
                site.Solid.Stamp(Streets.Cone, spot);
            site.Solid.Stamp(Industry.Excavator, site.Grounded(frame.Moved(0, -30)));
            site.Solid.Stamp(Industry.Roller, site.Grounded(frame.Moved(2, 62)));
            site.Heap(site.Grounded(frame.Moved(0, -16)), 3.6f, 0x8A8378);
            site.Floodlight(frame.Moved(0, 48), 11);
            site.Flagman(site.Grounded(frame.Moved(3.6f, -84, 170)));
            // Points are taken as they are, without asking the land for its height. The third lamp
            // belongs to the excavator at (0, -30) and has to move with it.
            site.Beacons(frame.Point(5, 0.95f, -112), frame.Point(16.45f, 0.95f, -104), frame.Point(-0.65f, 2.85f, -29.5f));
            using (site.Solid.At(frame.Moved(0, -104)))
                Structures.Roadblock(site.Solid, 4.5f);
        }

        // Keeps scattered trees off x 17 to 51 for the whole length of the piece, so it must come
        // before the woods and verges. The heaps, containers and crane that follow are placed by
        // Ground, which does not look at claims.
        site.Claim(site.Ground(34, 0), 34, Site.PieceLength);
        site.Heap(site.Ground(32, -40), 9, 0xD2B883);
        site.Heap(site.Ground(44, -20), 7, 0x8A8378);
        site.Containers(site.Ground(30, 20), 4);
        site.TowerCrane(site.Ground(48, 40, -60), 32);
        site.SignBothWays(Symbol.RoadWorks, 17.6f, -112, 1.8f);
        site.SignBothWays(Symbol.Limit70, 17.6f, -85, 1.4f);
        site.Farmland(new Plot(-24, -144));
        site.Woods(new Plot(64, 150), Mixed, 15);
        site.Verges(19, 30, Mixed);
        site.Skyline(Mixed);
    }

    /// <summary>A piece in which a lane opens or closes.</summary>
    public static Action<Site> Taper(int lanesBefore, int lanesAfter, Tree[] trees) => site =>
    {
        // The lanes change only between z -70 and 70, so the road has a whole number of lanes for
        // 50 metres at each join. From 1 to 2 lanes, the value at z 0 is 1.5.
        site.Highway(z => Maths.Lerp(lanesBefore, lanesAfter, Maths.SmoothStep(-70, 70, z)));
        // 1 when a lane opens in the forward direction, -1 when it closes; it also picks the side
        // for the hill, the woods and the fields.
        var open = lanesAfter > lanesBefore ? 1 : -1;
        // What closes for one direction opens for the other. With 2 lanes before and 1 after, open
        // is -1: forward traffic has to merge from z -115, and the restriction for oncoming
        // traffic ends at 90 in its own frame, which is z -90 of the piece, where it has two lanes
        // again. From 1 to 2 the frames swap.
        if (Math.Min(lanesBefore, lanesAfter) == 1)
        {
            site.Restrict(Spot.BothWays[open < 0 ? 0 : 1], -115, merge: true);
            site.EndRestriction(Spot.BothWays[open < 0 ? 1 : 0], 90);
        }

        site.Land.Hill(open * 120, 0, 110, 18);
        // Stands to the right of the traffic that is about to lose a lane: ahead of the taper when
        // it closes, and at the far end, turned round, when it opens.
        site.Sign(open < 0 ? site.Ground(17.6f, -105) : site.Ground(-17.6f, 105, 180), Symbol.Narrows, 1.8f, 3.2f);
        site.PowerLine(10, 0.25f * open);
        site.Billboard(site.Ground(-open * 28, -50));
        site.Farmland(new Plot(24, 144).OnSide(-open));
        site.Woods(new Plot(24, 150).OnSide(open), trees, 13, 0.65f);
        OpenCountry(site, trees);
    };

    public static void Tunnel(Site site)
    {
        site.Land.Hill(-40, 0, 190, 62, 0.4f).Hill(130, 0, 130, 34, 0.5f);
        site.Tunnel(0, 60);
        site.SignBothWays(Symbol.Tunnel, 17.6f, -108, 1.6f);
        // The condition leaves lamps out of the tunnel and its approaches, from z -75 to 75.
        site.MedianLamps(z => MathF.Abs(z) > 75);
        site.Crags(new Plot(-160, 160), 13);
        // Trees may also stand on the hill over the road, because Site.Clearance does not treat a
        // tunnel as paving.
        site.Woods(Plot.Everywhere, Conifers, 12, 0.75f);
    }

    public static void Mountains(Site site)
    {
        site.MountainSnow();
        site.Highway();
        site.Land.Hill(-165, 22, 120, 82, 0.6f).Hill(-115, -38, 85, 48, 0.6f).Hill(-225, -25, 100, 50, 0.6f)
            .Hill(175, -15, 125, 84, 0.6f).Hill(125, 45, 75, 34, 0.6f).Hill(48, -10, 75, 24, 0.7f);
        site.Crags(Plot.Everywhere, 13);
        site.Crags(new Plot(20, 50), 6);
        site.Boulders(new Plot(-70, 70), 30, 2);
        site.Woods(new Plot(-150, 150), Conifers, 11, 0.75f);
        site.SignBothWays(Symbol.Deer, 17.6f, -60, 1.6f);
        OpenCountry(site, Conifers);
    }

    public static void RiverBridge(Site site)
    {
        site.WaterMist();
        site.Highway(bedAt: z => MathF.Abs(z) < 62 ? Bed.Bridge : Bed.Ground);
        site.Land.Valley(0, 34, -13, 34);
        // The water at -8 lies above the valley's floor of -13. Planting comes later because
        // Site.IsFree refuses land that is not above -7.
        site.Flood(-8);
        site.TiedArch(56, Carriageways.HighwayEdge + 1.4f, 26, 0xD9553B);
        site.Float(Waterside.Yacht(Paints.White, underSail: true), 80, 8, 70);
        site.Float(Waterside.Ship(Paints.Navy), -130, -6, 95);
        site.MedianLamps();
        site.Woods(new Plot(-150, 150), Broadleaf, 15, 0.7f);
        site.Skyline(Mixed);
    }

    public static void Railway(Site site)
    {
        site.Highway();
        site.RailwayHills(20);
        site.RailwayCrossing(20, 22, Railways.Train(Paints.White, Paints.Red, 3), brick: false);
        // The fields, the village and the pasture stop at z 0 and begin again at 40 or 42, which
        // leaves a strip for the railway at 20. If the railway moves, these plots have to move
        // too.
        site.Field(new Plot(24, 98, -100, 0), Rapeseed);
        site.Field(new Plot(-24, -98, 40, 110), Wheat);
        site.Village(new Plot(-36, -110, -100, 0), 8);
        site.Pasture(new Plot(28, 80, 42, 105));
        OpenCountry(site, Broadleaf);
    }

    public static void Factory(Site site)
    {
        site.Highway();
        site.Land.Level(-130, 130, -Land.Underlay);
        foreach (var side in Sides)
        {
            site.Land.Cover(new Plot(24, 112, -100, 100).OnSide(side), WorldMaterials.Asphalt, Color.Hex(0x9C9B96));
            site.Floodlight(site.Ground(side * 27, 0));
            site.Floodlight(site.Ground(side * 27, side * 70));
        }

        site.Shed(site.Fronting(52, -52), 64, 30, 0xD9C9A8, sawtooth: true);
        site.Shed(site.Fronting(56, 50), 52, 34, 0x7FA3C9, storeys: 3);
        site.Chimney(site.Ground(78, -8), 56);
        site.Chimney(site.Ground(90, 6), 48);
        site.CoolingTower(site.Ground(128, -44));
        site.CoolingTower(site.Ground(136, 34));
        site.Containers(site.Ground(40, 2), 6);
        // Two columns of three tanks, 27 metres apart. The remainder picks the column and the
        // whole division the row: tank 5 stands at x -48 - 27 = -75 and z -80 + 2 * 27 = -26, and
        // its last argument is 11 + 4 = 15.
        for (var tank = 0; tank < 6; tank++)
            site.Tank(site.Ground(-48 - tank % 2 * 27, -80 + tank / 2 * 27), 10, 11 + tank % 2 * 4);
        site.PipeRack(Course.Straight(-32, -90, -32, 20));
        site.Shed(site.Fronting(-66, 56), 70, 36, 0xC9705A);
        site.Containers(site.Ground(-38, 60, 90), 12);
        site.MedianLamps();
        site.Verges(18.5f, 23, [Tree.Poplar]);
        site.Skyline(Broadleaf);
    }

    public static void Airport(Site site)
    {
        site.Highway();
        site.Land.Level(-110, 170, -Land.Underlay);
        // Being a way, the runway keeps trees off through Site.Clearance, though it is not
        // drivable and has nothing along its edges. It covers x 30 to 58.
        var runway = site.Add(new Way(Course.Straight(44, -100, 44, 100), 14) { IsDrivable = false, EdgeAt = _ => Edge.None });
        site.Dashes(runway.Line, 12, 24, 0.9f);
        site.Zebra(new Spot(44, -92), 24);
        site.Zebra(new Spot(44, 92), 24);
        // Neither end of the runway is closed, so Outline yields just its two long edges. The
        // margin sets the lamps half a metre outside the paving, at x 29.5 and 58.5.
        foreach (var spot in runway.Outline(0.5f, 0.5f).SelectMany(edge => edge.Every(12)))
            site.Solid.Paint(0x5FA8FF, Finish.NightLamp).Box(spot.Position, new(0.3f, 0.7f, 0.3f));
        site.Land.Cover(new Plot(60, 144, -80, 80), WorldMaterials.Paving, Color.Hex(0xB5B4AE));
        // Reserves x 19 to 131, z -110 to 110, for the aircraft, which are stamped at fixed spots
        // and claim nothing here themselves.
        site.Claim(new Spot(75, 0), 112, 220);
        site.GlassHall(site.Fronting(138, 0), 110, 22, Paints.PaleGrey);
        foreach (var (index, livery) in new uint[] { Paints.Blue, 0x27A08A, Paints.Ochre }.Index())
            site.Solid.Stamp(Landmarks.Airliner(livery), new Spot(82, index * 46 - 46, 70));
        site.ControlTower(site.Ground(100, 88));
        site.TouchAndGo(new Spot(44, 0), Landmarks.Airliner(Paints.Red));
        site.Floodlight(site.Ground(70, -40), 20);
        site.Floodlight(site.Ground(70, 40), 20);
        site.Totem(site.Ground(-22, 0), Fascia.Airport, Symbol.Parking, Symbol.Bed);
        site.Shed(site.Fronting(-62, -50), 56, 36, Paints.Aluminium, storeys: 3);
        site.Block(site.Fronting(-52, 46), 48, 16, 7, Facade.Office);
        site.Woods(new Plot(-24, -150), Broadleaf, 22);
        site.MedianLamps();
        site.Skyline(Broadleaf);
    }

    /// <summary>Where the highway ends: a closed tunnel.</summary>
    public static void DeadEnd(Site site)
    {
        site.Land.Hill(0, -20, 260, 40);
        site.Tunnel(-40, 50);
        // Roadblock receives only the mesh kit, so it cannot add a wall to the site. What stops a
        // coach here is the obstacle below at the same z, -110; the two have to move together.
        using (site.Solid.At(0, 0, -110))
            Structures.Roadblock(site.Solid, Carriageways.HighwayEdge + 0.5f);
        // A dark face across the tunnel, 55 metres beyond the roadblock, closes the view.
        site.Solid.Paint(0x0B0C0E).Block(0, 0, -55, 35, 10, 1);
        site.Obstacle(new Spot(0, -110), 36, 1.5f);
        site.Crags(Plot.Everywhere with { End = -10 }, 9);
        site.Woods(Plot.Everywhere with { End = -10 }, Mixed, 14);
    }

    static void OpenCountry(Site site, Tree[] trees, bool wideMedian = false)
    {
        if (wideMedian)
            site.Avenue(Tree.Lime, 0, 20, scale: 0.75f);
        // Bushes grow along the middle of the road only where the nearest paving is more than a
        // metre away, so a narrow median stays bare. The noise changes slowly, over 22 metres
        // against a spacing of 5, and thus gives groups with gaps instead of single bushes. The
        // dice are rolled only for spots that pass both tests, so a change in what is free also
        // changes the later rolls of this piece.
        foreach (var spot in Course.Straight(0, -Site.HalfPiece, 0, Site.HalfPiece).Every(5))
            if (site.IsFree(spot.Position, 1) && LandNoise.Smooth(spot.Position.Z / 22, 0, site.Seed) > 0.35f)
                site.Plant(site.Dice.Chance(0.2f) ? Tree.Flowering : Tree.Bush, spot, wideMedian ? 1.1f : 0.68f);
        site.Verges(18.5f, 30, trees);
        site.Skyline(trees);
    }
}
