namespace Coachline.Game;

/// <summary>
/// The templates that each kind of highway is laid from. The first row also continues the road beyond the exit.
/// </summary>
public sealed class DBRoad : IShared
{
    public enum Road
    {
        Standart_3x3,
        Factory_3x3,
        Tunnel_3x3,
        Bridge_3x3,
        Train_3x3,
        Airport_3x3,
        Mountain_3x3,
        Skyscrapper_3x3,
        Istanbul_Stadium_3x3,
        Istanbul_Skyscrapper_3x3,
        Istanbul_Bridge_3x3,
        Toll,
        GasStation,
        Hotel,
        Restaurant,
        PoliceControl,
        RestArea1,
        RestArea2,
        Standart_2x2,
        Standart_2x2_Construction,
        Connection_1to2,
        Connection_2to1,
        Connection_2to3,
        Connection_3to2,
    }

    public sealed record RoadDB(Road value, string[] resourceNames);

    public RoadDB[] db = [];

    public RoadDB Row(Road kind) => Array.Find(db, row => row.value == kind) ?? throw new MissingRoadException(kind);
}

/// <summary>The templates that each kind of side road is laid from.</summary>
public sealed class DBRoadX : IShared
{
    public enum RoadX
    {
        R1_Curve,
        R2_Cliff,
        R3_YachtPort,
        R4_Bridge,
        R4_Bridge2,
        R5_Train,
        R6_Intersection,
        R7_Uphill_Houses,
        R7_Uphill_Field,
        R8_Downhill,
        R8_Downhill_Houses,
        R9_GasStation,
        R9_GasStation_Field,
        R10_City_Metro,
        R11_City_TwoSide,
        R12_City_Mosquee,
        Transition_1Side = 150,
        Transition_2Side,
        Connection_Forest,
    }

    public sealed record RoadXDB(RoadX value, string[] resourceNames);

    public RoadXDB[] db = [];

    public RoadXDB Row(RoadX kind) => Array.Find(db, row => row.value == kind) ?? throw new MissingRoadException(kind);
}

/// <summary>The template of each kind of junction.</summary>
public sealed class DBHighwayConnection : IShared
{
    public enum HighwayConnection
    {
        OneSide,
        Bridge,
        Bridge_TwoSide,
    }

    public sealed record HighwayConnectionDB(HighwayConnection value, string resourceName);

    public HighwayConnectionDB[] db = [];

    public HighwayConnectionDB Row(HighwayConnection kind) =>
        Array.Find(db, row => row.value == kind) ?? throw new MissingRoadException(kind);
}

/// <summary>The template of each piece that a side road can begin or end with.</summary>
public sealed class DBConnectionPoint : IShared
{
    public enum ConnectionPoint
    {
        Circle,
        Transition_1Side,
        Transition_2Side,
        Forest,
        Intersection,
    }

    public sealed record ConnectionPointDB(ConnectionPoint value, string resourceName);

    public ConnectionPointDB[] db = [];

    public ConnectionPointDB Row(ConnectionPoint kind) =>
        Array.Find(db, row => row.value == kind) ?? throw new MissingRoadException(kind);
}

/// <summary>A city's road names a kind of piece or a template that was never authored.</summary>
public sealed class MissingRoadException(object what) : Exception($"No road piece is authored for {what}.");
