/*
 * Checks the city tables first, then builds a Corridor for each city pair that brings something
 * new and examines it in two passes. RouteFaults measures the joints and GPS points of the route
 * as laid, before the viewpoint has moved. StreamingFaults then carries the viewpoint from start
 * to end and casts rays for barriers and missing road. The corridors share one session, so each is
 * disposed before the next is built.
 */
namespace Coachline.Dev;

/// <summary>
/// Between any two cities that a voyage may join, the road is whole, is always there ahead, and leads the GPS home.
/// </summary>
public sealed class CorridorCheck : IContentCheck
{
    const int FewestSideRoadPieces = 5;
    const int FewestHighwayPieces = 7;
    const float Stride = 40;
    const float SightAhead = 400;
    const float FirstPointDistance = 40;

    /// <summary>A driver may keep to any lane, so the outer one must pass a point with this much to spare.</summary>
    const float PointMargin = 9;

    /// <summary>
    /// Clears the single bit of the Obstacle layer, so rays hit every other layer and pass through
    /// that one.
    /// </summary>
    static readonly PhysicsFilter NotRails = new() { LayerMask = ~(1 << Layers.Obstacle) };

    public IEnumerable<string> Faults(GameSession game)
    {
        var cities = RM.GetCities();
        var pairs = cities.SelectMany(start => cities.Where(end => MayJoin(start, end)).Select(end => (Start: start, End: end)));
        List<string> faults = [.. cities.SelectMany(city => CityFaults(city).Select(fault => $"{city.assetName}: {fault}"))];

        // Corridors differ only in their highway and in the side road at each end, and these meet only at the junctions.
        HashSet<object> tried = [];
        foreach (var (start, end) in pairs)
        {
            // The highway belongs to the destination unless the start city overrides it.
            var road = start.overrideDestinationRoad ? start.road : end.road;
            // The single | is needed: all three Adds must run so that each key is recorded, where
            // || would stop at the first new one. A pair is skipped only if its highway, its
            // departure and its arrival have all been tried: after A to B, A to C is still built,
            // because arriving at C is new.
            if (!(tried.Add((road, start.overrideDestinationRoad))
                | tried.Add((start, "leaving", road.highwayEnter == DBHighwayConnection.HighwayConnection.Bridge_TwoSide,
                    road.highwayEnterReverse))
                | tried.Add((end, "arriving", road.highwayExitReverse))))
                continue;

            using var corridor = new Corridor(game, start, end);
            // The faults are produced lazily, so Take(1) ends the walk at the first streaming
            // fault instead of repeating a gap from every place that sees it.
            faults.AddRange(RouteFaults(corridor).Concat(StreamingFaults(corridor).Take(1))
                .Select(fault => $"{start.assetName} to {end.assetName}: {fault}"));
        }

        return faults;
    }

    /// <summary>
    /// Permission is read from the start's country alone, so a pair across a border may be allowed
    /// in one direction only.
    /// </summary>
    static bool MayJoin(AssetCity start, AssetCity end) =>
        start != end && (start.country == end.country || start.country.allowedCountries.Contains(end.country));

    static IEnumerable<string> CityFaults(AssetCity city)
    {
        if (city.sideRoad.GetRoads().Count < FewestSideRoadPieces)
            yield return "its side road is too short";
        if (RM.GetTexture(city.country.code, RoadManager.TextureByCity.SignFolder) is null)
            yield return "its country has no road signs";
        // A highway that begins with a two-sided bridge is exempt from the length, fuel station
        // and rest area rules below.
        if (city.road.highwayEnter == DBHighwayConnection.HighwayConnection.Bridge_TwoSide)
            yield break;

        // Pieces are added up over all stretches, so stretches of 3 and 4 pieces reach the minimum
        // of 7.
        if (city.road.GetRoads(false).Sum(stretch => stretch.roadPrefabs.Count) < FewestHighwayPieces)
            yield return "its highway is too short";
        if (!city.road.roads.Exists(stretch => stretch.road == DBRoad.Road.GasStation))
            yield return "its highway has no fuel station";
        if (!city.road.roads.Exists(stretch =>
            stretch.road is DBRoad.Road.RestArea1 or DBRoad.Road.RestArea2 or DBRoad.Road.Hotel))
            yield return "its highway has no rest area";
    }

    static IEnumerable<string> RouteFaults(Corridor corridor)
    {
        var routes = corridor.Routes.ToList();
        // Each route object is paired with its successor, and the end of one may lie at most 0.2
        // from the start of the next.
        foreach (var (route, next) in routes.Zip(routes.Skip(1)))
            if (Vector3.Distance(Corridor.LineOf(route)[^1], Corridor.LineOf(next)[0]) > 0.2f)
                yield return $"the route breaks off before {next.Path}";

        var line = corridor.Line.Every(2).Select(spot => spot.Position).ToList();
        var points = routes.SelectMany(route => route.GetAllInChildren<MiniMapCommand>(includeInactive: true))
            .Select(point => point.Node).ToList();
        // Finds the first sample on the line that comes close enough to each point, or -1 if none
        // does. The limit is the trigger radius less the lane margin, plus 2, which equals the
        // sampling step: a radius of 30 would ask for a sample within 23.
        var reached =
            points.ConvertAll(point =>
                line.FindIndex(place => Vector3.Distance(place, point.Position) < MiniMapCommand.Radius - PointMargin + 2));
        // The indexes must already be in ascending order, or the bus would meet a later point
        // before an earlier one. Equal indexes pass.
        if (reached.Contains(-1) || !reached.SequenceEqual(reached.Order()))
            yield return "the route does not pass its GPS points in order";
        if (Vector3.Distance(points[0].Position, corridor.From.dolyPoint.Position) < FirstPointDistance)
            yield return "the first GPS point is too near the boarding bay";
        if (Vector3.Distance(points[^1].Position, corridor.To.destination.Position) > MiniMapCommand.Radius / 2)
            yield return "the last GPS point is not in the destination bay";
    }

    static IEnumerable<string> StreamingFaults(Corridor corridor)
    {
        var places = corridor.Line.Every(Stride).Select(spot => spot.Position).ToArray();
        foreach (var (index, place) in places.Index())
        {
            // Moves the viewpoint and steps the game once, so the road around the new place is
            // updated before any ray is cast.
            corridor.LookFrom(place);
            // The last place is its own successor, which gives a zero vector and skips the forward
            // ray.
            var ahead = places[Math.Min(index + 1, places.Length - 1)] - place;
            if (ahead != default && Physics.Raycast(place + Vector3.UnitY * 2, ahead, ahead.Length(), out var hit, NotRails))
                yield return $"{hit.Collider.Node.Path} bars the route";
            // Covers one place behind to nine ahead, cut off at both ends of the route: at index
            // 5, places 4 to 14. Each ray starts 1 above the line and reaches 1 below it, so the
            // road surface must lie within that span.
            foreach (var seen in places[Math.Max(0, index - 1)..Math.Min(places.Length, index + (int)(SightAhead / Stride))])
                if (!Physics.Raycast(seen + Vector3.UnitY, -Vector3.UnitY, 2, out _))
                    yield return $"from {place:F0} there is no road at {seen:F0}";
        }

        // Tested after the viewpoint has reached the last place, when the manager must have
        // stopped being active.
        if (corridor.Manager.active)
            yield return "the streaming never ends";
    }
}
