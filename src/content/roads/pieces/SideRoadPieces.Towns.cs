/*
 * Dresses side roads as town streets, from an old high street to a retail edge and a roundabout.
 * The methods work on a shared Site, and those with parameters return a closure that does so
 * later. All but Roundabout begin with Street, which levels the ground and lays a kerbed road; the
 * returned Way then guides lamps and edges. Roundabout instead draws one half of its layout and
 * repeats it through Spot.BothWays. Rows of houses are split by hand wherever a cross street or
 * square needs a gap.
 */
using static Coachline.Content.Carriageways;
using static Coachline.Content.Countryside;

namespace Coachline.Content;

// Side roads through towns.
public static partial class SideRoadPieces
{
    /// <summary>
    /// Building rows stop 2 short of each end of the piece.
    /// </summary>
    const float TownEnd = Site.HalfPiece - 2;

    /// <summary>Houses on both sides of a crossroads.</summary>
    public static Action<Site> Crossroads(Facade[] facades, int lowest, int tallest, Tree tree) => site =>
    {
        var road = Street(site);
        site.Crossroads(0);
        site.CrossStreetHouses(facades);
        site.StreetLamps(road);
        foreach (var side in Sides)
        {
            // Each side takes two rows, and the gap between -BuildingLine and BuildingLine is left
            // for the cross street.
            site.Terrace(side, -TownEnd, -Streets.BuildingLine, facades, lowest, tallest);
            site.Terrace(side, Streets.BuildingLine, TownEnd, facades, lowest, tallest);
            // The blocks behind are one storey higher at the least and four at the most, so they
            // show above the front row.
            site.Quarter(new Plot(40, 150).OnSide(side), facades, lowest + 1, tallest + 4, 48);
        }

        site.Pavements(tree, -TownEnd, TownEnd, Sides);
    };

    public static void HighStreet(Site site)
    {
        var road = Street(site, Swell(9));
        site.StreetLamps(road, 40);
        site.Zebra(site.Ground(0, 0).Raised(Land.Underlay), 11);
        site.SignBothWays(Symbol.Crossing, 7.4f, -14);
        site.Land.Cover(new Plot(-6, -50, -30, 30), WorldMaterials.Paving, Color.Hex(0xC9B9A0));
        site.Fountain(site.Ground(-22, 0), 4.5f);
        site.Temple(site.Fronting(-44, 0));
        site.Cafe(site.Ground(-15, 17), 3);
        site.Cafe(site.Ground(-15, -14), 3);
        site.Bunting(-100, -40);
        site.Bunting(36, 100);
        site.Terrace(1, -TownEnd, TownEnd, Towns.Old, 2, 4);
        // This side is split to keep z from -28 to 28 open for the square. Its paving runs to 30,
        // so it reaches 2 past the start of each row.
        site.Terrace(-1, -TownEnd, -28, Towns.Old, 2, 4);
        site.Terrace(-1, 28, TownEnd, Towns.Old, 2, 4);
        site.Pavements(Tree.Blossom, -TownEnd, TownEnd, Sides);
        foreach (var side in Sides)
            site.Quarter(new Plot(34, 130).OnSide(side), Towns.Old, 3, 6, 44);
    }

    public static void MetroStreet(Site site)
    {
        var road = Street(site);
        site.Crossroads(0);
        site.Land.Cover(new Plot(6, 24), WorldMaterials.Paving, Color.Hex(0xB5B4AE));
        site.Metro(17, Railways.Train(Paints.PaleGrey, Paints.Yellow, 2));
        site.CrossStreetHouses(Towns.New);
        site.StreetLamps(road);
        foreach (var end in Sides)
        {
            // Ordering the pair keeps start below stop at both ends: -1 gives -TownEnd to -26, and
            // 1 gives 26 to TownEnd.
            var (start, stop) = (MathF.Min(end * 26, end * TownEnd), MathF.Max(end * 26, end * TownEnd));
            site.Terrace(1, start, stop, Towns.New, 4, 8, line: 25);
            // The outer limit is shared with the row opposite, but the inner one is the building
            // line, since the metro entrance needs room only on the other side.
            site.Terrace(-1, end < 0 ? start : Streets.BuildingLine, end < 0 ? -Streets.BuildingLine : stop,
                Towns.New, 3, 7);
        }

        // Only the -1 side gets a pavement here; the paving from 6 to 24 already covers the metro
        // side.
        site.Pavements(Tree.Lime, -TownEnd, TownEnd, -1);
        foreach (var side in Sides)
            site.Quarter(new Plot(44, 160).OnSide(side), Towns.New, 10, 30, 52);
    }

    public static void MosqueSquare(Site site)
    {
        var road = Street(site);
        site.StreetLamps(road, 40);
        site.Land.Cover(new Plot(6, 72, -50, 50), WorldMaterials.Paving, Color.Hex(0xDDD0B6));
        site.Mosque(site.Fronting(46, 0));
        site.Fountain(site.Ground(19, -32), 3.5f);
        site.Avenue(Tree.Cypress, 14, 12, -48, 48);
        site.Shelter(site.Fronting(-9.2f, 10).Raised(0.3f));
        site.Terrace(-1, -TownEnd, TownEnd, Towns.Old, 2, 4);
        // The rows on the mosque's side stop at 66 either way, clear of the square's paving, which
        // ends at 50.
        site.Terrace(1, -TownEnd, -66, Towns.Old, 1, 2);
        site.Terrace(1, 66, TownEnd, Towns.Old, 1, 2);
        site.Pavements(Tree.Lime, -TownEnd, TownEnd, -1);
        foreach (var side in Sides)
            site.Quarter(new Plot(34, 140).OnSide(side), Towns.Old, 2, 5, 40);
    }

    public static void TownFuel(Site site)
    {
        var road = Street(site);
        foreach (var stop in site.LayBys(SideLane, "AheadFuel"))
            site.FuelStation(stop);
        site.StreetLamps(road);
        foreach (var side in Sides)
            site.Quarter(new Plot(22, 140).OnSide(side), Towns.New, 3, 8);
        site.Verges(10, 40, Broadleaf);
    }

    /// <summary>The edge of a town, built up on one side or on both.</summary>
    public static Action<Site> Outskirts(bool bothSides, bool industrial) => site =>
    {
        var road = Street(site, Swell(bothSides ? -8 : 11));
        // The side is judged against the road's own centre at that z, because the road swerves. If
        // the centre lies at x = 11, an edge at x = 7 is on the open side and gets a fence, though
        // its x is positive.
        road.EdgeAt = point => bothSides || point.X > site.Land.Spine(point.Z).X ? Edge.Kerb : Edge.Fence;
        site.StreetLamps(road);
        site.SignBothWays(Symbol.Limit50, 7.6f, -110);
        site.Billboard(site.Ground(-18, -70), 4);
        site.Shelter(site.Fronting(9.2f, -30).Raised(0.3f));
        // With one side built up it has to be 1, the side that EdgeAt kerbs; the farmland below
        // fills the other.
        foreach (var side in bothSides ? Sides : [1])
        {
            if (industrial)
                RetailPark(site, side);
            else
            {
                site.Gardens(side, -116, 0);
                site.Quarter(new Plot(14, 48, 8, 116).OnSide(side), [Facade.Flats, Facade.Brick], 3, 5, 34);
            }

            site.Pavements(industrial ? Tree.Birch : Tree.Maple, -TownEnd, TownEnd, side);
            site.Quarter(new Plot(60, 140).OnSide(side), [Facade.Flats], 4, 10, 44);
        }

        if (!bothSides)
            site.Farmland(new Plot(-12, -144));
        site.Skyline(Broadleaf);
    };

    public static void Roundabout(Site site)
    {
        const float ring = 19;
        const float mouth = 56;
        // The extra 5 degrees make the ring overlap itself by about 1.7, so no gap shows where it
        // closes.
        var circle = new Course(-ring, 0, 0).Turn(365, ring).Points;
        site.Add(new Way(circle, 5.5f) { EdgeAt = _ => Edge.Kerb, Shoulders = (0.4f, 0.4f), Verge = 12 });
        // One vehicle's way through, entering from -Z. It meets the ring at about (15.6, -10.8)
        // heading 35 degrees, follows it left through 70 degrees, and leaves at the mirrored point
        // heading -35. The factors 0.82 and 0.57 put the entry on the ring, so they must change
        // together with the angles.
        var through = new Course(SideLane, -Site.HalfPiece, 0).Ahead(Site.HalfPiece - mouth)
            .BendTo(ring * 0.82f, -ring * 0.57f, 35)
            .Turn(-70, ring).BendTo(SideLane, mouth, 0).Ahead(Site.HalfPiece - mouth).Points;
        // The opposite direction is the same path turned by half a circle, so both stay alike when
        // the path is edited.
        site.Routes =
            [.. Spot.BothWays.Select(frame => site.Street(frame.Yaw == 0 ? "Forward" : "Backward", 30, frame.Path(through)))];
        foreach (var frame in Spot.BothWays)
        {
            // Ends at z = -50, 6 inside the mouth, so that it overlaps the curved lanes that take
            // over from it.
            site.TwoWay(frame.Path(Course.Straight(0, -Site.HalfPiece, 0, -mouth + 6)), Edge.Kerb);
            // Keeps only the curved middle of the path and 4 of straight at each end; the two-way
            // road already covers the rest.
            site.Add(new Way(
                frame.Path(through.Between(Site.HalfPiece - mouth - 4, through.Span() - Site.HalfPiece + mouth + 4)), 4.6f)
            {
                EdgeAt = _ => Edge.Kerb,
                Shoulders = (0.4f, 0.4f),
            });
            site.Add(new Way(frame.Path(Course.Straight(0, -mouth, 0, -ring)), 5) { EdgeAt = _ => Edge.Kerb, Shoulders = null });
            var splitter = frame.Path(new Vector2[] { new(0, -50), new(-3.4f, -26), new(3.4f, -26) }.Rounded(2).AtY(0));
            site.Flat.TileSize = WorldMaterials.PatchTile / 2;
            // The island lies 0.035 above the road so that the two surfaces don't coincide.
            // Switching back to the plain material matters because Flat is shared with later
            // drawing.
            site.Flat.Use(WorldMaterials.Paving).Paint(0xB5806A).Polygon(splitter.Lifted(0.035f), Vector3.UnitY)
                .Use(Material.Plain);
            // The first point is repeated to close the outline.
            site.Line([.. splitter, splitter[0]], 0.3f);
            site.Dashes(frame.Path(Course.Straight(4.5f, -24.8f, 11.5f, -22.6f)), 0.6f, 1.1f, 0.45f);
            // Each turn of the frame adds one side stub with a closed end, from just outside the
            // ring's centre line to 70. No route uses them.
            site.TwoWay(frame.Path(Course.Straight(ring + 2, 0, 70, 0)), Edge.Kerb, closedEnd: true);
        }

        site.Land.Level(-110, 110, -Land.Underlay);
        site.Fountain(new Spot(0, 0), 6);
        site.SignBothWays(Symbol.Roundabout, 7.6f, -85, 1.3f);
        foreach (var frame in Spot.BothWays)
        {
            site.Signpost(frame.Moved(13, -68), Symbol.TownBoard, Symbol.Ahead);
            site.Lamps(frame.Path(Course.Straight(0, -Site.HalfPiece, 0, -mouth)), 6.9f, 32);
            site.Floodlight(frame.Moved(23, 23), 13);
            site.Block(frame.Moved(84, 0, 90), 38, 14, 4, Facade.Flats, shops: true);
        }

        // A full circle round the fountain, about 48 long, so a plant each 2.6 makes roughly 18.
        foreach (var spot in new Course(-7.6f, 0, 0).Turn(360, 7.6f).Points.Every(2.6f))
            site.Plant(Tree.Flowering, spot, 0.7f);
        foreach (var side in Sides)
        {
            // Gardens leave z from -50 to 50 free for the ring and its side stubs.
            site.Gardens(side, -116, -50, 26);
            site.Gardens(side, 50, 116, 26);
            site.Village(new Plot(36, 130, -105, 105).OnSide(side), 9, temple: side < 0);
        }

        site.Verges(12, 40, Broadleaf);
        site.Skyline(Broadleaf);
    }

    /// <summary>
    /// Gives the town pieces a common start: ground levelled to 100 on both sides, slightly below
    /// the road, then a kerbed road with the town limit. Callers may still replace EdgeAt on the
    /// result.
    /// </summary>
    static Way Street(Site site, Func<float, float>? swerve = null)
    {
        site.Land.Level(-100, 100, -Land.Underlay);
        return site.SideRoad(swerve, edge: Edge.Kerb, speedLimit: TownLimit);
    }

    static void RetailPark(Site site, int side)
    {
        site.Land.Cover(new Plot(12, 50, -100, 100).OnSide(side), WorldMaterials.Asphalt, Color.Hex(0x85878B));
        // Two stores a side, each with its car park at x = 19, between the road and the shed at
        // 40.
        foreach (var z in (ReadOnlySpan<float>)[-55, 50])
        {
            var front = site.Fronting(side * 40, z);
            site.Shed(front, 54, 22, site.Dice.Pick(0xE9E2D0u, 0x8FB0D0u, 0xD98A6Au));
            // The shed is 22 deep, so moving by 11 puts the shop front on its face; 54 repeats the
            // shed's width. A change to either size must be made in both places.
            using (site.Solid.At(front.Moved(0, -11)))
                Frontages.Superstore(site.Solid, site.Dice, 54);
            site.CarPark(site.Fronting(side * 19, z), 12, 4);
        }
    }
}
