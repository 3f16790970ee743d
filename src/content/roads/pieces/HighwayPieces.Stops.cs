/*
 * Furnishes highway pieces with places to stop, once for each direction of travel. Stops are
 * described in a frame in which the coach drives toward +Z and the roadside is at +X; the second
 * frame of Spot.BothWays, turned by 180 degrees, puts the same description on the other
 * carriageway. ServiceArea lays the road and its lay-bys and returns their frames, the caller
 * builds there, and Surroundings usually fills the land last, when paving and claims can already
 * keep trees away.
 */
using static Coachline.Content.Countryside;

namespace Coachline.Content;

// Pieces where a coach stops. A corridor may turn any piece round, so each serves both directions.
public static partial class HighwayPieces
{
    public static void TollPlaza(Site site)
    {
        site.Highway(edge: Edge.Concrete);
        site.IsSpawnable = false;
        site.Land.Level(-50, 50, -Land.Underlay);
        foreach (var frame in Spot.BothWays)
        {
            site.TollPlaza(frame);
            // The slow stretch runs from -115 to 30 in the frame, 145 metres. For the second frame
            // that is from z 115 down to -30 of the piece.
            site.Restrict(frame, -115, slow: true);
            site.EndRestriction(frame, 30);
            site.Pavilion(frame.Moved(30, 0, 90), 16, Fascia.Toll, 0x123A6B);
            site.Floodlight(frame.Moved(18.5f, -60));
        }

        site.SignBothWays(Symbol.Toll, 17.6f, -112, 1.7f);
        site.SignBothWays(Symbol.Limit50, 17.6f, -85, 1.4f);
        Surroundings(site, Mixed);
    }

    public static void FuelStations(Site site)
    {
        // ServiceArea runs once, before the loop body, so the road and both lay-bys exist when the
        // first station is placed.
        foreach (var stop in ServiceArea(site, "AheadFuel"))
            site.FuelStation(stop);
        Surroundings(site, Broadleaf);
    }

    public static void Restaurants(Site site)
    {
        foreach (var stop in ServiceArea(site, "AheadRestaurant"))
            site.Restaurant(stop);
        Surroundings(site, Autumn);
    }

    public static void Hotels(Site site)
    {
        foreach (var stop in ServiceArea(site, "AheadRestArea"))
            site.Hotel(stop);
        Surroundings(site, Southern);
    }

    public static void ForestRestAreas(Site site)
    {
        foreach (var stop in ServiceArea(site, "AheadRestArea"))
        {
            site.RestStop(stop, Fascia.RestArea, Symbol.Parking, Symbol.Food);
            site.Picnic(stop.Moved(23, 2), 6);
        }

        site.Birdsong();
        site.Woods(new Plot(-150, 150), Conifers, 11.5f);
        site.Skyline(Conifers);
    }

    public static void LakesideRestAreas(Site site)
    {
        // The stops are kept in a variable because the land has to be shaped and flooded between
        // laying the lay-bys and building on them. The hill of height -26 is the basin of the
        // lake.
        var stops = ServiceArea(site, "AheadRestArea");
        site.Land.Hill(125, 0, 75, -26, 0).Hill(-150, 0, 110, 30);
        site.Flood(-2.5f);
        site.Float(Waterside.Yacht(Paints.Crimson, underSail: true), 118, 0, 30);
        foreach (var stop in stops)
        {
            site.RestStop(stop, Fascia.RestArea, Symbol.Parking, Symbol.Coach);
            site.Pavilion(stop.Moved(27, 18, 90), 16, Fascia.RestArea, 0x2B6B3F);
            site.Picnic(stop.Moved(23, -16), 4);
        }

        site.Woods(new Plot(-150, 150), Broadleaf, 17, 0.7f);
        site.Skyline(Mixed);
    }

    public static void PoliceCheck(Site site)
    {
        site.Highway();
        foreach (var (index, frame) in Spot.BothWays.Index())
        {
            // The lay-by's route replaces the one for this direction. Site.Routes starts out
            // empty, so Highway must have filled it before an element can be written here.
            var stop = site.LayBy(frame, Carriageways.OuterLane, "AheadWeighBridge", out site.Routes[index]);
            site.Place(stop, Stops.WeighBridge);
            site.Obstacle(stop.Moved(5.6f, 10), 2.4f, 3.4f);
        }

        site.Land.Level(-75, 75, -Land.Underlay);
        foreach (var stop in Spot.BothWays.Select(frame => frame.Moved(Carriageways.OuterLane + Services.BayOffset, 0)))
        {
            site.Forecourt(stop, Fascia.Police, Symbol.Scales, Symbol.Coach);
            site.Pavilion(stop.Moved(26, 0, 90), 18, Fascia.Police, 0x17408B);
            site.Solid.Stamp(Cars.Parked(0, Color.Hex(Paints.Blue)), stop.Moved(11, -12, 200));
            site.Solid.Paint(0x3C8CFF, new Finish(Glow: 1)).Box(stop.Point(11, 1.55f, -12), new(1, 0.14f, 0.3f));
            // A stamp only adds to the mesh. The parked car becomes solid through this obstacle,
            // which has to keep the same place and turn as the stamp.
            site.Obstacle(stop.Moved(11, -12, 200), 2, 4.5f);
            for (var z = -36; z < -12; z += 4)
                site.Solid.Stamp(Streets.Cone, stop.Moved(3.6f, z));
        }

        Surroundings(site, Mixed);
    }

    static Spot[] ServiceArea(Site site, string notice)
    {
        site.Highway();
        site.MedianLamps();
        return site.LayBys(Carriageways.OuterLane, notice);
    }

    /// <summary>
    /// Fills the land behind the stops, so it is called after they are built. In the call to
    /// Verges, the third argument is this method's array, while trees: 0 sets a parameter of Verges
    /// that happens to share the name.
    /// </summary>
    static void Surroundings(Site site, Tree[] trees)
    {
        site.Farmland(new Plot(84, 160));
        site.Woods(new Plot(20, 84), trees, 17);
        site.Woods(new Plot(-20, -150), trees, 16, 0.75f);
        site.Verges(18, 50, trees, trees: 0);
        site.Skyline(trees);
    }
}
