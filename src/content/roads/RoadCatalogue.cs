/*
 * Ties the road kinds that cities are given to the designs that can be built for them. CityRoads
 * stores only enum values in a city; Between looks these up in the tables and returns the designs
 * that a trip between two cities needs. Roads and Templates flatten the same tables into resource
 * paths, and work them out anew on each read. The tables are filled once, when the class is
 * initialised, so designs are shared by all who read them.
 */
using Connection = Coachline.Game.DBConnectionPoint.ConnectionPoint;
using Highway = Coachline.Game.DBRoad.Road;
using Junction = Coachline.Game.DBHighwayConnection.HighwayConnection;
using SideRoad = Coachline.Game.DBRoadX.RoadX;

namespace Coachline.Content;

/// <summary>Every piece that a corridor can be laid from.</summary>
public static class RoadCatalogue
{
    /// <summary>
    /// Standart_3x3 has to stay first, because Between takes the row at index 0 for every corridor.
    /// A kind may have several pieces, and all of them come along. Names become resource paths in
    /// one folder, so they must differ across rows as well. Between passes over a kind that has no
    /// row here without any error, so a new kind used by CityRoads needs its row too.
    /// </summary>
    public static IReadOnlyList<(Highway Kind, PieceDesign[] Pieces)> Highways { get; } =
    [
        (Highway.Standart_3x3, [new("Farmland", HighwayPieces.Farmland), new("Woodland", HighwayPieces.Woodland)]),
        (Highway.Factory_3x3, [new("Factory", HighwayPieces.Factory)]),
        (Highway.Tunnel_3x3, [new("Tunnel", HighwayPieces.Tunnel)]),
        (Highway.Bridge_3x3, [new("RiverBridge", HighwayPieces.RiverBridge)]),
        (Highway.Train_3x3, [new("Railway", HighwayPieces.Railway)]),
        (Highway.Airport_3x3, [new("Airport", HighwayPieces.Airport)]),
        (Highway.Mountain_3x3, [new("Mountains", HighwayPieces.Mountains)]),
        (Highway.Skyscrapper_3x3, [new("Downtown", HighwayPieces.Downtown)]),
        (Highway.Istanbul_Stadium_3x3, [new("Arena", HighwayPieces.Arena)]),
        (Highway.Istanbul_Skyscrapper_3x3, [new("OldAndNewCity", HighwayPieces.OldAndNewCity)]),
        (Highway.Istanbul_Bridge_3x3, [new("Strait", HighwayPieces.Strait)]),
        (Highway.Toll, [new("TollPlaza", HighwayPieces.TollPlaza)]),
        (Highway.GasStation, [new("FuelStations", HighwayPieces.FuelStations)]),
        (Highway.Hotel, [new("Hotels", HighwayPieces.Hotels)]),
        (Highway.Restaurant, [new("Restaurants", HighwayPieces.Restaurants)]),
        (Highway.PoliceControl, [new("PoliceCheck", HighwayPieces.PoliceCheck)]),
        (Highway.RestArea1, [new("ForestRestAreas", HighwayPieces.ForestRestAreas)]),
        (Highway.RestArea2, [new("LakesideRestAreas", HighwayPieces.LakesideRestAreas)]),
        (Highway.Standart_2x2, [new("Orchards", HighwayPieces.Orchards)]),
        (Highway.Standart_2x2_Construction, [new("RoadWorks", HighwayPieces.RoadWorks)]),
        (Highway.Connection_1to2, [new("OneToTwoLanes", HighwayPieces.Taper(1, 2, Countryside.Autumn))]),
        (Highway.Connection_2to1, [new("TwoToOneLane", HighwayPieces.Taper(2, 1, Countryside.Conifers))]),
        (Highway.Connection_2to3, [new("TwoToThreeLanes", HighwayPieces.Taper(2, 3, Countryside.Mixed))]),
        (Highway.Connection_3to2, [new("ThreeToTwoLanes", HighwayPieces.Taper(3, 2, Countryside.Broadleaf))]),
    ];

    /// <summary>
    /// Some rows share a builder and differ only in arguments: Houses climbs by 6 for the uphill
    /// kind and sinks by 5 for the downhill one, with the swerve turned the other way. Outskirts is
    /// industrial here and not so among the connections.
    /// </summary>
    public static IReadOnlyList<(SideRoad Kind, PieceDesign Piece)> SideRoads { get; } =
    [
        (SideRoad.R1_Curve, new("Bends", SideRoadPieces.Bends)),
        (SideRoad.R2_Cliff, new("Cliff", SideRoadPieces.Cliff)),
        (SideRoad.R3_YachtPort, new("Marina", SideRoadPieces.Marina)),
        (SideRoad.R4_Bridge, new("TrussBridge", SideRoadPieces.TrussBridge)),
        (SideRoad.R4_Bridge2, new("GorgeBridge", SideRoadPieces.GorgeBridge)),
        (SideRoad.R5_Train, new("Viaduct", SideRoadPieces.Viaduct)),
        (SideRoad.R6_Intersection, new("OldCrossroads", SideRoadPieces.Crossroads(Towns.Old, 2, 3, Tree.Lime))),
        (SideRoad.R7_Uphill_Houses, new("HousesOnAHill", SideRoadPieces.Houses(rise: 6, swerve: 10))),
        (SideRoad.R7_Uphill_Field, new("FieldsOnAHill", SideRoadPieces.FieldsOnAHill)),
        (SideRoad.R8_Downhill, new("Hollow", SideRoadPieces.Hollow)),
        (SideRoad.R8_Downhill_Houses, new("HousesInAHollow", SideRoadPieces.Houses(rise: -5, swerve: -13))),
        (SideRoad.R9_GasStation, new("TownFuel", SideRoadPieces.TownFuel)),
        (SideRoad.R9_GasStation_Field, new("CountryFuel", SideRoadPieces.CountryFuel)),
        (SideRoad.R10_City_Metro, new("MetroStreet", SideRoadPieces.MetroStreet)),
        (SideRoad.R11_City_TwoSide, new("HighStreet", SideRoadPieces.HighStreet)),
        (SideRoad.R12_City_Mosquee, new("MosqueSquare", SideRoadPieces.MosqueSquare)),
        (SideRoad.Transition_1Side, new("TradingEstate", SideRoadPieces.Outskirts(bothSides: false, industrial: true))),
        (SideRoad.Transition_2Side, new("RetailPark", SideRoadPieces.Outskirts(bothSides: true, industrial: true))),
        (SideRoad.Connection_Forest, new("DeepForest", SideRoadPieces.DeepForest)),
    ];

    /// <summary>
    /// These kinds have their own enum and folder, so Transition_1Side here is another piece than
    /// the side road of that name. A city uses two of them at most, one to enter and one to exit.
    /// </summary>
    public static IReadOnlyList<(Connection Kind, PieceDesign Piece)> Connections { get; } =
    [
        (Connection.Circle, new("Roundabout", SideRoadPieces.Roundabout)),
        (Connection.Transition_1Side, new("TownEdge", SideRoadPieces.Outskirts(bothSides: false, industrial: false))),
        (Connection.Transition_2Side, new("Suburb", SideRoadPieces.Outskirts(bothSides: true, industrial: false))),
        (Connection.Forest, new("ForestEdge", SideRoadPieces.ForestEdge)),
        (Connection.Intersection, new("CityCrossroads", SideRoadPieces.Crossroads(Towns.New, 3, 6, Tree.Birch))),
    ];

    /// <summary>
    /// These designs are given their length explicitly, and share one value, as the terminals do
    /// with that of their yard.
    /// </summary>
    public static IReadOnlyList<(Junction Kind, PieceDesign Piece)> JunctionPieces { get; } =
    [
        (Junction.OneSide, new("Underpass", Junctions.Underpass, Junctions.Length)),
        (Junction.Bridge, new("Overpass", Junctions.Overpass, Junctions.Length)),
        (Junction.Bridge_TwoSide, new("Flyover", Junctions.Flyover, Junctions.Length)),
    ];

    /// <summary>In the order of their map ids, from 1.</summary>
    public static IReadOnlyList<PieceDesign> Terminals { get; } =
    [
        new("GlassTerminal", TerminalPieces.Glass, TerminalYard.Length),
        new("BrickTerminal", TerminalPieces.Brick, TerminalYard.Length),
        new("SouthernTerminal", TerminalPieces.Southern, TerminalYard.Length),
    ];

    /// <summary>
    /// Neither Roads nor Templates lists this piece, so it gets no path from them; Between adds it
    /// to every corridor.
    /// </summary>
    public static PieceDesign HighwayEnd { get; } = new("HighwayEnd", HighwayPieces.DeadEnd);

    /// <summary>Every piece that carries a <see cref="Road"/>, with the resource path of its template.</summary>
    public static IEnumerable<(string Path, PieceDesign Piece)> Roads =>
    [
        .. Highways.SelectMany(row => row.Pieces).Select(piece => (RM.RoadFolder + piece.Name, piece)),
        .. SideRoads.Select(row => (RM.SideRoadFolder + row.Piece.Name, row.Piece)),
        .. Connections.Select(row => (RM.ConnectionFolder + row.Piece.Name, row.Piece)),
        .. JunctionPieces.Select(row => (RM.JunctionFolder + row.Piece.Name, row.Piece)),
    ];

    /// <summary>The roads and the terminals.</summary>
    public static IEnumerable<(string Path, PieceDesign Piece)> Templates =>
        Roads.Concat(Terminals.Select((terminal, index) => (RM.MapPrefix + (index + 1), terminal)));

    /// <summary>What the corridor between two cities is built from.</summary>
    public static IEnumerable<PieceDesign> Between(AssetCity start, AssetCity end)
    {
        // The highway normally belongs to the destination, unless the start has its own. From city
        // 3, which overrides, to city 4, the road of 3 is used; from 4 to 5 it is the road of 5.
        var road = start.overrideDestinationRoad ? start.road : end.road;
        // Both side roads count whichever highway was chosen, since the trip leaves one city and
        // enters the other.
        AssetRoadX[] sides = [start.sideRoad, end.sideRoad];
        // Both cities must have been through Assign, as map ids count from 1 and index the
        // terminals here. Rows are filtered from the tables, so the result follows table order and
        // not the order of driving, and a kind that a road repeats still gives its pieces once. A
        // cross-country road, which enters and exits by Bridge_TwoSide, thus yields a single
        // Flyover.
        PieceDesign[] pieces =
        [
            .. JunctionPieces.Where(row => row.Kind == road.highwayEnter || row.Kind == road.highwayExit)
            .Select(row => row.Piece),
            Terminals[start.mapId - 1],
            Terminals[end.mapId - 1],
            .. Highways.Where((row, index) => index == 0 || road.roads.Exists(stretch => stretch.road == row.Kind))
            .SelectMany(row => row.Pieces),
            .. SideRoads.Where(row => sides.Any(side => side.roads.Any(stretch => stretch.road == row.Kind)))
            .Select(row => row.Piece),
            .. Connections.Where(row => sides.Any(side => side.connectionEnter == row.Kind || side.connectionExit == row.Kind))
            .Select(row => row.Piece),
            HighwayEnd,
        ];
        // Two cities with the same map id list one terminal twice, and this drops the second. The
        // array above is already complete, so later changes to the cities do not alter the result.
        return pieces.Distinct();
    }
}
