/*
 * Lays the corridor that the streaming code later shows piece by piece. RoadInitZ sets the highway
 * pieces end to end along Z and fills the pool; StartEndRoads then finds the junctions in that
 * pool, caps the highway and attaches the two terminals, directly to a junction or at the far end
 * of a side road. It must run second, because the junctions supply the connection points. Pieces
 * and terminals are listed with TOD_LightMapSwitch, so that dusk and dawn reach hidden ones too.
 */
namespace Coachline.Game;

public sealed partial class RoadManager
{
    /// <summary>Under a connection point, turns a piece to run level and outward from the junction.</summary>
    static readonly Vector3 SideRoadEuler = new(0, 90, 90);

    static List<PrefabLightmapData> Lightmaps => TOD_LightMapSwitch.ins.lightmapDataPrefabs;

    static float LengthOf(Node piece) => piece.Require<Road>().lenght;

    void RoadInitZ()
    {
        // The running Z of the next piece: lengths of 100, 50 and 200 put three pieces at 0, 100
        // and 150.
        var laid = 0f;
        foreach (var (index, entry) in roadPrefabs.Index())
            foreach (var (place, template) in entry.roadPrefabs.Index())
            {
                var piece = template.Instantiate(Node);
                piece.Position = new Vector3(0, 0, laid);
                var road = piece.Require<Road>();
                road.ReverseTransform(entry.reverse);
                if (_cityStart.overrideDestinationRoad && piece.Get<RoadEnterExit>() == null)
                    TurnOnceMore(road);
                if (place == 0)
                    road.CurvedTrigger(entry.curvedTrigger);

                laid += road.lenght;
                Lightmaps.Add(piece.Require<PrefabLightmapData>());
                // A voyage that begins on a side road keeps the whole highway hidden; otherwise
                // the first entries form the opening window.
                if (isRoadX || index >= roadCount)
                    piece.SetActive(false);
                pool.Add(piece);
            }

        roadLengthZ = LengthOf(pool[roadIndex]);
    }

    static void TurnOnceMore(Road road)
    {
        // Turned twice, a piece lies forward yet counts as reversed, which would put its route on the oncoming carriageway.
        if (road.isReverseRoad)
            road.SwapRoutes();
        road.ReverseTransform(true);
    }

    void StartEndRoads(int startMapId, int endMapId)
    {
        // FindJunctions comes first because at a crossing it cuts the pool down to one piece, and
        // the far cap belongs on whichever piece is last after that.
        FindJunctions();
        CloseHighwayEnds();
        if (isRoadX)
            LaySideRoads(startMapId, endMapId);
        else
        {
            startMap = AttachMapToJunction(startMapId, startRoad.connectionPoint);
            endMap = AttachMapToJunction(endMapId, endRoad?.connectionPoint ?? startRoad.connectionPoint2!);
        }

        Lightmaps.Add(startMap.Node.Require<PrefabLightmapData>());
        Lightmaps.Add(endMap.Node.Require<PrefabLightmapData>());
    }

    void FindJunctions()
    {
        // Pool order is driving order, so the first junction is the start. One that joins the
        // highway needs a second behind it, or the index below fails; a crossing must be the
        // pool's first piece, since only that piece is kept.
        var junctions = pool.FindAll(piece => piece.Get<RoadEnterExit>() != null);
        (startRoad, sRoad) = (junctions[0].Require<RoadEnterExit>(), junctions[0].Require<Road>());
        startRoad.highwayExitTriger?.Node.Destroy();
        if (!startRoad.isEnterHighway)
        {
            foreach (var piece in pool.Skip(1))
            {
                Lightmaps.Remove(piece.Require<PrefabLightmapData>());
                piece.Destroy();
            }

            pool.RemoveRange(1, pool.Count - 1);
            return;
        }

        (endRoad, eRoad) = (junctions[1].Require<RoadEnterExit>(), junctions[1].Require<Road>());
        endRoad.highwayEnterTriger?.Node.Destroy();
        // With the exit junction at index 5 in a pool of 8, these are pieces 6 and 7.
        RoadsAfterExit.AddRange(pool.Skip(pool.IndexOf(junctions[1])).Except(junctions).Select(piece => piece.Require<Road>()));
    }

    void CloseHighwayEnds()
    {
        highwayEnd?.Instantiate(pool[0]).Turned(0, 180, 0);
        highwayEnd?.Instantiate(pool[^1]).At(0, 0, LengthOf(pool[^1]));
    }

    void LaySideRoads(int startMapId, int endMapId)
    {
        isEnterHighway = startRoad.isEnterHighway;
        var endPoint = isEnterHighway ? endRoad!.connectionPoint : startRoad.connectionPoint2!;
        var startLength = RoadInitX(true, startRoad.connectionPoint, roadXStartPrefabs);
        var endLength = RoadInitX(false, endPoint, roadXEndPrefabs);
        roadLengthX = LengthOf(poolXStart[0]);

        startMap = AttachMapToSideRoad(startMapId, startRoad.connectionPoint, startLength, poolXStart[0]);
        endMap = AttachMapToSideRoad(endMapId, endPoint, endLength, poolXEnd[^1]);
        // Moved out from under the junction, whose hidden state would hide the side road as well;
        // the terminals go along as children of their outermost pieces.
        poolXStart.ForEach(piece => piece.SetParent(RoadXStartRoads, keepWorld: true));
        poolXEnd.ForEach(piece => piece.SetParent(RoadXEndRoads, keepWorld: true));
    }

    float RoadInitX(bool isStart, Node parent, List<RoadPrefabX> roadPrefabs)
    {
        var laid = 0f;
        foreach (var (index, entry) in roadPrefabs.Index())
            foreach (var template in entry.roadPrefabs)
            {
                // Made under the manager, so that it wakes now although its junction is hidden.
                var piece = template.Instantiate(Node);
                var road = piece.Require<Road>();
                road.ReverseTransform(entry.reverse);
                if (isStart)
                    road.SwapRoutes();
                piece.SetParent(parent, keepWorld: false);
                piece.LocalPosition = new Vector3(laid, 0, 0);
                piece.LocalEuler = SideRoadEuler;

                laid += road.lenght;
                Lightmaps.Add(piece.Require<PrefabLightmapData>());
                // Of 6 start entries with a window of 4, entries 2 to 5 show: the outermost ones,
                // where the voyage begins.
                piece.SetActive(isStart && index >= roadPrefabs.Count - roadCountX);
                (isStart ? poolXStart : poolXEnd).Add(piece);
            }

        // Laid outward but driven inward, the start pool is turned round so that index 0 is the
        // first piece passed.
        if (isStart)
            poolXStart.Reverse();
        return laid;
    }

    Map AttachMapToSideRoad(int mapId, Node connection, float distance, Node outermostPiece)
    {
        var map = CreateMap(mapId, outermostPiece);
        // Placed in the connection point's space, though its parent is the outermost piece: side
        // road lengths of 100 and 80 put it 180 along the connection's X axis.
        map.Node.Position = Vector3.Transform(new Vector3(distance, 0, 0), connection.WorldMatrix);
        return map;
    }

    Map AttachMapToJunction(int mapId, Node connection)
    {
        var map = CreateMap(mapId, connection);
        connection.LocalRotation = Quaternion.Identity;
        map.Node.LocalEuler = new Vector3(0, 90, 0);
        return map;
    }

    /// <summary>
    /// The map wakes before it goes under a parent that may be hidden, or it would later undo the voyage's set-up.
    /// </summary>
    Map CreateMap(int mapId, Node parent)
    {
        var path = RM.MapPrefix + mapId;
        var map = (Resources.Load<Node>(path) ?? throw new MissingRoadException(path)).Instantiate(Node);
        map.SetParent(parent, keepWorld: false);
        return map.Require<Map>();
    }
}
