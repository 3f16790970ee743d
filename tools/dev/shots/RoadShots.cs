/*
 * Makes one shot for each road piece and terminal in the catalogue. A shot sets up the road world
 * and an afternoon sky, lays the piece with its neighbours along Z, and then moves the camera
 * along the piece's own route line to take several pictures. Night pictures change the hour and
 * the lightmaps and put both back, so the day pictures that follow are lit as before. The picture
 * with the plain name is taken last.
 */
namespace Coachline.Dev;

/// <summary>Every road piece and terminal between plain neighbours, from the driver's seat.</summary>
sealed class RoadShots : IShotSet
{
    const float EyeHeight = 2.7f;
    const float DriverFieldOfView = 55;
    const float Afternoon = 15;
    const float Night = 23;

    /// <summary>
    /// Matched against the design's name exactly, case included; a road not named here gets day
    /// pictures only.
    /// </summary>
    static readonly string[] AlsoByNight = ["Downtown", "Strait", "FuelStations", "HighStreet", "Tunnel", "TollPlaza", "Suburb"];

    public IEnumerable<Shot> Shots =>
    [
        .. RoadCatalogue.Roads.Select(road =>
            new Shot($"road-{road.Piece.Name}", studio => Piece(studio, road.Path, road.Piece))),
        .. RoadCatalogue.Terminals.Select((terminal, index) =>
            new Shot($"terminal-{index + 1}", studio => Terminal(studio, index + 1))),
    ];

    /// <summary>
    /// The piece starts at Z 0, with one neighbour behind it and two beyond its far end, so the
    /// view down the road does not run out. With a piece length of 100 and a design 200 long, the
    /// neighbours would lie at -100, 200 and 300.
    /// </summary>
    static void Piece(Studio studio, string path, PieceDesign design)
    {
        var sky = Stage(studio);
        // The folder decides the kind of neighbour: open farmland for highway roads and junctions,
        // a forest edge for the rest.
        var isHighway = path.StartsWith(RM.RoadFolder) || path.StartsWith(RM.JunctionFolder);
        var neighbour = isHighway ? RM.RoadFolder + "Farmland" : RM.ConnectionFolder + "ForestEdge";
        var piece = Lay(path, 0);
        foreach (var z in (ReadOnlySpan<float>)[-Site.PieceLength, design.Length, design.Length + Site.PieceLength])
            Lay(neighbour, z);

        var name = $"road-{design.Name}";
        // Inactive children are searched too, and the first line found is the one driven. Its
        // points are local to its node, so they are turned into world positions before the camera
        // uses them.
        var line = piece.GetAllInChildren<RouteLine>(includeInactive: true)[0];
        var route = Array.ConvertAll(line.points, line.Node.TransformPoint);
        if (path.StartsWith(RM.JunctionFolder))
        {
            studio.Look(new Vector3(90, 110, design.Length / 4), new Vector3(0, 0, design.Length / 2), fieldOfView: 60);
            studio.Snap(name + "-above");
        }

        Drive(studio, route, 80);
        studio.Snap(name + "-within");
        if (AlsoByNight.Contains(design.Name))
            Nightfall(sky, name, studio, () => Drive(studio, route, 40));
        Drive(studio, route, 6);
        studio.Snap(name);
    }

    /// <summary>
    /// Map ids count from 1, as the shot names do. The final picture reuses the view that the night
    /// picture aimed, 95 along the way in, so the two show the same spot by day and by night.
    /// </summary>
    static void Terminal(Studio studio, int id)
    {
        var sky = Stage(studio);
        var map = Lay(RM.MapPrefix + id, 0).Require<Map>();
        Lay(RM.ConnectionFolder + "CityCrossroads", -Site.PieceLength);
        var area = map.mapPoints[0];
        // Picks the first city that uses this map; a map without a city would throw here.
        area.companies.Get(RM.GetCities().First(city => city.mapId == id));
        var name = $"terminal-{id}";
        var wayIn = area.miniMapWaypointEnter.Require<RouteLine>();
        var route = Array.ConvertAll(wayIn.points, wayIn.Node.TransformPoint);

        studio.Look(new Vector3(50, 60, 10), area.destination.Position, fieldOfView: 60);
        studio.Snap(name + "-above");
        studio.Look(area.startPoint.TransformPoint(new Vector3(0, 5, -14)), area.dolyPoint.Position + Vector3.UnitY * 3,
            DriverFieldOfView);
        studio.Snap(name + "-leaving");
        Drive(studio, route, 0);
        studio.Snap(name + "-gate");
        Nightfall(sky, name, studio, () => Drive(studio, route, 95));
        studio.Snap(name);
    }

    static Sky Stage(Studio studio)
    {
        Scenes.Add(Resources.Require<Node>("Managers/AvatarManager").Copy());
        var manager = Scenes.Add(RoadWorld.Build()).Require<RoadManager>();
        manager.cities = string.Join(',', RM.GetCities().Take(5).Select(city => city.assetName));
        studio.Look(Vector3.Zero, Vector3.UnitZ).LayerMask = Layers.MainViewMask;
        return studio.Outdoors(Afternoon);
    }

    /// <summary>
    /// The camera stays where aim put it, while the hour and the lightmaps go back to day. The two
    /// must change together, or baked light would disagree with the sky.
    /// </summary>
    static void Nightfall(Sky sky, string name, Studio studio, Action aim)
    {
        sky.Hour = Night;
        SetLightmaps(isDay: false);
        aim();
        studio.Snap(name + "-night");
        sky.Hour = Afternoon;
        SetLightmaps(isDay: true);
    }

    static void SetLightmaps(bool isDay) => Scenes.FindAll<PrefabLightmapData>().ForEach(data => data.SetLightMaps(isDay));

    static Node Lay(string path, float z) => Resources.Require<Node>(path).Instantiate(new Vector3(0, 0, z), Quaternion.Identity);

    /// <summary>
    /// Puts the eye on the route at the given distance and aims 30 further along and 1 higher. At
    /// 80, it sits 2.7 above the point at 80 and looks at 3.7 above the point at 110.
    /// </summary>
    static void Drive(Studio studio, Vector3[] route, float distance) => studio.Look(
        route.SpotAt(distance).Raised(EyeHeight).Position, route.SpotAt(distance + 30).Raised(EyeHeight + 1).Position,
        DriverFieldOfView);
}
