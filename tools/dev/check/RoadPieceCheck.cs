/*
 * Checks the road tables first, then every road template, one piece at a time in the running game.
 * Contract compares the measures and lanes of a piece with what its neighbours rely on, Clearances
 * slides a coach along its lines, and Leaks floods its ground in search of a gap. The last two
 * query the physics world, so a piece must stand there alone while they run. Pieces without a Road
 * component are treated as terminals and have rules of their own.
 */
namespace Coachline.Dev;

/// <summary>
/// Every kind of road has a template that joins its neighbours, fits the longest coach and lets nothing fall off.
/// </summary>
public sealed class RoadPieceCheck : IContentCheck
{
    const float Tolerance = 0.05f;

    /// <summary>The longest coach, with a hand's breadth to spare on each side.</summary>
    static readonly Vector3 Coach = new(2.9f, 1, 15);

    /// <summary>
    /// The mask has one bit for each layer, so the shift selects the obstacle layer alone.
    /// </summary>
    static readonly PhysicsFilter Walls = new() { LayerMask = 1 << Layers.Obstacle };

    public IEnumerable<string> Faults(GameSession game)
    {
        List<string> faults =
        [
            .. Missing(RM.GetRoadDB().db.Select(row => row.value)),
            .. Missing(RM.GetRoadXDB().db.Select(row => row.value)),
            .. Missing(RM.GetHighwayConnectionDB().db.Select(row => row.value)),
            .. Missing(RM.GetConnectionPointDB().db.Select(row => row.value)),
        ];
        if (RM.GetRoadDB().db[0].resourceNames.Length is < 1 or > 3)
            faults.Add("The first kind of highway must have one to three templates, for the road beyond the exit.");

        // The plans are read on several threads and the values dropped: the read is only there to
        // have each one worked out before the pieces are built in turn.
        Parallel.ForEach(RoadCatalogue.Templates, template => _ = template.Piece.Plan);
        foreach (var (path, _) in RoadCatalogue.Templates)
        {
            var piece = Resources.Require<Node>(path).Instantiate();
            // The step lets the new piece take its place in the physics world before rays and
            // overlaps are tried on it.
            game.Step();
            // AddRange runs the lazy checks to their end while the piece still exists. Take(1)
            // stops the flood at its first leak, as one gap would otherwise be reported from many
            // cells.
            faults.AddRange(Contract(piece, path).Concat(Clearances(piece)).Concat(Leaks(piece).Take(1))
                .Select(fault => $"{path}: {fault}"));
            piece.Destroy();
            // Without this step, the destroyed piece could still be hit by the queries for the
            // next one.
            game.Step();
        }

        return faults;
    }

    /// <summary>
    /// Except works on sets, so a kind with several rows is fine and only a kind with none is
    /// reported.
    /// </summary>
    static IEnumerable<string> Missing<T>(IEnumerable<T> rows) where T : struct, Enum =>
        Enum.GetValues<T>().Except(rows).Select(kind => $"The road tables have no row for {kind}.");

    static IEnumerable<string> Contract(Node piece, string path)
    {
        if (piece.Get<PrefabLightmapData>() is null)
            yield return "it has no lightmaps";
        // Without a Road there is no length to compare, so a terminal is judged by its ways out
        // alone.
        if (piece.Get<Road>() is not { } road)
        {
            foreach (var fault in WaysOut(piece))
                yield return fault;
            yield break;
        }

        // A road 100 m long must have its first child at (0, 0, 50), so the piece's origin is at
        // its start and the child's in its middle.
        if (Vector3.Distance(piece.Children[0].LocalPosition, Vector3.UnitZ * road.lenght / 2) > Tolerance)
            yield return "its first child is not halfway along it";
        // Pieces with an entrance or exit are excused from the rules below, which hold for plain
        // pieces only.
        if (piece.Get<RoadEnterExit>() != null)
            yield break;

        if (road.lenght != Site.PieceLength)
            yield return "it is not of the common length";
        if (piece.GetInChildren<MiniMapCommand>(includeInactive: true) != null)
            yield return "a plain piece holds a GPS point, which would never be handed over";
        var laneX = path.StartsWith(RM.RoadFolder) ? Carriageways.OuterLane : Carriageways.SideLane;
        // Zip pairs each direction of travel with the waypoint route at the same index, so the
        // order of miniMapWaypoints matters. In its own frame, a route on a 100 m piece runs from
        // z = -50 to z = 50.
        foreach (var (frame, route) in Spot.BothWays.Zip(road.miniMapWaypoints))
        {
            var line = route.Require<RouteLine>().points;
            if (Vector3.Distance(line[0], frame.Point(laneX, 0, -road.lenght / 2)) > Tolerance
                || Vector3.Distance(line[^1], frame.Point(laneX, 0, road.lenght / 2)) > Tolerance)
                yield return $"{route.Name} does not run from end to end in the outer lane";
        }
    }

    /// <summary>
    /// A terminal's ways out, from the last stretch of their painted guide on, lie in the lane of the street they lead to: a
    /// driver who holds the heading that the guide gave keeps to the right side of the road.
    /// </summary>
    static IEnumerable<string> WaysOut(Node piece)
    {
        // Edge is the first point at or beyond the yard's south end, and the point before it
        // starts the last stretch. If South were 0 and the points had Z 20, 10 and -5, edge would
        // be 2 and the points from index 1 on would need X = -SideLane. Lanes that never get
        // there, or start there, are skipped.
        foreach (var lane in piece.Children[0].Get<RoadLanes>()?.lanes ?? [])
            if (lane.Name == "Leaving" && Array.FindIndex(lane.Points, point => point.Z <= TerminalYard.South) is var edge and > 0
                && lane.Points[(edge - 1)..].Any(point => MathF.Abs(point.X + Carriageways.SideLane) > Tolerance))
                yield return $"the way out from {lane.Points[0]:F0} is not lined up with the street by the end of its guide";
    }

    /// <summary>Stands a coach on every route and lane, with its ends on the line, so that its flank cuts the bends.</summary>
    static IEnumerable<string> Clearances(Node piece)
    {
        var body = piece.Children[0];
        var lines = piece.GetAllInChildren<RouteLine>(includeInactive: true)
            .Select(route => (route.Node.Name, Points: route.points))
            .Concat(body.Require<RoadLanes>().lanes.Select(lane => (lane.Name, lane.Points)));
        foreach (var (name, local) in lines)
        {
            var line = Array.ConvertAll(local, body.TransformPoint);
            // The rear starts half a metre in and moves on by 3 m while the front, 15 m ahead, is
            // still on the line. A line of 30 m is tried at 0.5, 3.5, 6.5, 9.5 and 12.5; one of
            // 15.5 m or less is not tried.
            for (var along = 0.5f; along < line.Span() - Coach.Z; along += 3)
            {
                var (rear, front) = (line.SpotAt(along).Position, line.SpotAt(along + Coach.Z).Position);
                var fault = GroundBelow(rear) is not { } ground || MathF.Abs(ground.Y - rear.Y) > 0.15f ? "has no level ground"
                    : Physics.OverlapBox((rear + front) / 2 + Vector3.UnitY * 1.2f, Coach, Rotations.Look(front - rear), Walls)
                    ? "is too tight"
                    : null;
                if (fault == null)
                    continue;
                yield return $"{name} {fault} at {body.InverseTransformPoint(rear):F0}";
                // One fault for each line is enough, since a wall in the way tends to spoil
                // several positions in a row.
                break;
            }
        }
    }

    /// <summary>Floods all that can be reached without touching a wall, and reports where the ground gives out.</summary>
    static IEnumerable<string> Leaks(Node piece)
    {
        const float step = 1.25f;
        // A terminal has no length, so the far end sets no bound to its flood.
        var length = piece.Get<Road>()?.lenght ?? float.MaxValue;
        var routes = piece.GetAllInChildren<RouteLine>(includeInactive: true);
        // The flood starts from the third point of each route, so every route needs at least three
        // points.
        var open = new Queue<Vector3>(routes.Select(route => route.Node.TransformPoint(route.points[2])));
        HashSet<(int, int, int)> seen = [];
        while (open.TryDequeue(out var point))
        {
            // Cells are 1.25 m wide but 4 m high, so a bridge and the road under it count as
            // different places. X = 3.1 gives cell 2 and is moved to 2.5; heights 0 and 5 give
            // layers 0 and 1.
            var cell = ((int)MathF.Round(point.X / step), (int)MathF.Round(point.Y / 4), (int)MathF.Round(point.Z / step));
            point = point with { X = cell.Item1 * step, Z = cell.Item3 * step };
            // The margin of one step at the ends and sides keeps the flood from taking the piece's
            // own edge for a gap. Adding the cell to the set before the wall test means that each
            // cell is tested once, which also lets the loop end.
            if (point.Z < step || point.Z > length - step || MathF.Abs(point.X) > Land.Reach - step || !seen.Add(cell)
                || Physics.OverlapSphere(point + Vector3.UnitY * 1.2f, 0.7f, Walls))
                continue;
            if (GroundBelow(point) is not { } ground)
            {
                yield return $"a vehicle can leave the ground at {piece.Children[0].InverseTransformPoint(point):F0}";
                continue;
            }

            // Neighbours start at the height of the ground just found, so the flood follows
            // slopes.
            foreach (var corner in Sections.Circle(step, 4))
                open.Enqueue(ground + new Vector3(corner.X, 0, corner.Y));
        }
    }

    /// <summary>
    /// The ray starts 0.6 m above the point and is 1.2 m long, so it finds ground up to 0.6 m
    /// higher or lower and gives null beyond that.
    /// </summary>
    static Vector3? GroundBelow(Vector3 point) =>
        Physics.Raycast(point + Vector3.UnitY * 0.6f, -Vector3.UnitY, 1.2f, out var hit) ? hit.Point : null;
}
