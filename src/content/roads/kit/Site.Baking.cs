/*
 * Turns the ways, land and fixtures gathered on a site into a PiecePlan. Complete first draws into
 * the shared mesh builders Flat, Solid and Detail and fills the list of walls, and only then
 * builds meshes from them, so anything drawn later would be missing from the plan. Flat and Solid
 * go through the light baker, while Detail joins the body unbaked.
 */
namespace Coachline.Content;

public sealed partial class Site
{
    const float RailFriction = 0.05f;
    const float MapRoadMargin = 2;

    static readonly Color MapRoad = Color.Hex(0x4A6078);

    /// <summary>Paves the ways, walls them in and bakes the light.</summary>
    public PiecePlan Complete()
    {
        Land.Draw(Flat);
        // Waits until now because the dashes are cut wherever another way crosses, which takes the
        // full list of ways.
        PaintCentreLines();
        foreach (var (index, way) in ways.Index())
        {
            // Where ways overlap, the later one lies a hair above the earlier.
            if (way.IsPaved)
                Pave(way, lift: 0.003f * index);
            DrawEdges(way);
            Overgrow(way);
            if (way.Tracks != null)
                Repair(way);
            if (way.IsDrivable)
                Enclose(way);
        }

        var drivable = ways.FindAll(way => way.IsDrivable);
        var floor = Floor(drivable);
        var lightmaps =
            Lightmaps.Bake(new Node(Name, Flat.Build().ToNode("Flat", castsShadows: false), Solid.Build().ToNode("Solid"), lamps))
            .Require<PrefabLightmapData>();
        var body = new Node(PiecePlan.Body,
            new Node("Scenery").Containing(lightmaps.m_RendererInfo.Select(info => info.renderer.Node)),
            Detail.Build().ToNode(PiecePlan.Detail, castsShadows: false),
            new Node(PiecePlan.Ground)
                .With(new MeshCollider(new CollisionMesh(floor.Positions, floor.Indices.Select(index => (int)index)))),
            new Node(PiecePlan.Walls).OnLayer(Layers.Obstacle)
                .With(new MeshCollider(CollisionMesh.OfBoxes(walls)) { Friction = RailFriction }),
            new Node("Map").Containing(drivable.Select(MapStroke)),
            lamps);
        // The body has to be the first child, since PiecePlan and PieceNodes reach it as
        // Children[0]. A site is laid out around its middle, so moving the body by half the length
        // puts the start of the piece at the root's origin.
        var root = new Node(Name, body.At(0, 0, Length / 2).With(new RoadLanes { lanes = [.. lanes] }))
            .With(new PrefabLightmapData
            {
                m_RendererInfo = lightmaps.m_RendererInfo,
                m_Lightmaps = lightmaps.m_Lightmaps,
                m_Lightmaps_night = lightmaps.m_Lightmaps_night,
            });
        return new PiecePlan(root, Length, Routes, [.. fixtures], IsSpawnable);
    }

    /// <summary>
    /// Takes the width at the first point for the whole stroke, with 1 m to spare on either side.
    /// </summary>
    static Node MapStroke(Way way) =>
        MapDrawing.Stroke(way.Line, way.Left(way.Line[0]) + way.Right(way.Line[0]) + MapRoadMargin, MapRoad,
            MapDrawing.RoadLevel);
}
