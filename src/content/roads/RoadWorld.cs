/*
 * Turns the road catalogue into named resources and assembles the road manager from them. Register
 * stores factories under their paths, and Build then requires the highway end and the sign
 * material by path, so Register has to run first. Preparations narrows the templates to what lies
 * between the mission's two cities: it forgets the other designs and hands back actions that plan
 * the needed ones.
 */
namespace Coachline.Content;

/// <summary>Makes the roads known to a run, and gives the driving scene its road manager.</summary>
public static class RoadWorld
{
    const string SignMaterialPath = "Materials/RoadSigns";
    const string HighwayEndPath = "Roads/HighwayEnd";

    /// <summary>This run's own, since it takes the picture of the destination's country.</summary>
    public static Material SignMaterial => Resources.Require<Material>(SignMaterialPath);

    public static void Register(Run run)
    {
        // The tables refer to pieces by name alone. A highway kind may list several pieces, while
        // a side road's single piece is wrapped in an array of one.
        Resources.Register(RM.RoadTablePath, () => new DBRoad
        {
            db = [.. RoadCatalogue.Highways.Select(row =>
                new DBRoad.RoadDB(row.Kind, Array.ConvertAll(row.Pieces, piece => piece.Name)))],
        });
        Resources.Register(RM.SideRoadTablePath, () => new DBRoadX
        {
            db = [.. RoadCatalogue.SideRoads.Select(row => new DBRoadX.RoadXDB(row.Kind, [row.Piece.Name]))],
        });
        Resources.Register(RM.JunctionTablePath, () => new DBHighwayConnection
        {
            db = [.. RoadCatalogue.JunctionPieces.Select(row =>
                new DBHighwayConnection.HighwayConnectionDB(row.Kind, row.Piece.Name))],
        });
        Resources.Register(RM.ConnectionTablePath, () => new DBConnectionPoint
        {
            db = [.. RoadCatalogue.Connections.Select(row => new DBConnectionPoint.ConnectionPointDB(row.Kind, row.Piece.Name))],
        });

        foreach (var (path, piece) in RoadCatalogue.Templates)
            RegisterTemplate(path, piece);
        Resources.Register(HighwayEndPath, () => RoadCatalogue.HighwayEnd.Plan.ToAnnex());
        Resources.Register(SignMaterialPath, SignArt.Material.Copy);
        foreach (var country in SignArt.Countries.Keys)
            Resources.Register(RoadManager.TextureByCity.SignFolder + country, () => SignArt.Picture(country));
    }

    public static Node Build()
    {
        // The stop barrier spans 2 * (16 + 0.5) = 33 m and the side barrier 12 m. The travel
        // points stand in the outer lane, one to four junction lengths along z.
        var manager = new RoadManager
        {
            stopBarrier = Roadblock("StopBarrier", Carriageways.HighwayEdge + 0.5f).Inactive(),
            sideBarrier = Roadblock("SideBarrier", Carriageways.SideEdge).Inactive(),
            highwayEnd = Resources.Require<Node>(HighwayEndPath),
            texturesByCity =
            [
                new RoadManager.TextureByCity { material = SignMaterial },
                new RoadManager.TextureByCity { material = TerminalYard.BadgeInk },
            ],
            fastTravelPoints =
                [.. Enumerable.Range(0, 4)
                    .Select(i => new Node("FastTravel").At(Carriageways.OuterLane, 0, Junctions.Length * (1 + i)))],
        };
        return new Node("RoadManager", manager.stopBarrier, manager.sideBarrier).Containing(manager.fastTravelPoints)
            .With(manager);
    }

    /// <summary>Builds the pieces of the coming voyage while the loading screen is up, and lets go of all others.</summary>
    public static IEnumerable<Action> Preparations()
    {
        // Without a mission, or with either city missing, this returns before anything is
        // forgotten.
        if (MissionManager.ins?.mission is not { cityStart: { } start, cityEnd: { } end })
            return [];

        var needed = RoadCatalogue.Between(start, end).ToList();
        foreach (var (path, piece) in RoadCatalogue.Templates.Where(template => !needed.Contains(template.Piece)))
        {
            piece.Forget();
            // Registering again leaves the path with a factory, so a forgotten piece can still be
            // asked for.
            RegisterTemplate(path, piece);
        }

        // The forgetting is done by the time this returns, but a plan is read only when its action
        // runs, so the caller can spread the work.
        return needed.ConvertAll<Action>(piece => () => _ = piece.Plan);
    }

    /// <summary>
    /// The path's prefix decides the form: the same design becomes an annex under the map prefix
    /// and a road elsewhere.
    /// </summary>
    static void RegisterTemplate(string path, PieceDesign piece) =>
        Resources.Register(path, () => path.StartsWith(RM.MapPrefix) ? piece.Plan.ToAnnex() : piece.Plan.ToRoad());

    /// <summary>
    /// The model is cached under the name, so another width needs another name. The collider is 3 m
    /// high and centred at 1.5 m, which puts its foot on the ground.
    /// </summary>
    internal static Node Roadblock(string name, float halfWidth) =>
        Model.Cached(name, kit => Structures.Roadblock(kit, halfWidth)).ToNode(name)
            .With(new BoxCollider { Size = new(2 * halfWidth, 3, 0.6f), Center = new(0, 1.5f, 0) });
}
