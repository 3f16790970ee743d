/*
 * Builds flat marks for the minimap as nodes on its own layer. Stroke turns a path into a ribbon
 * mesh and Picture lays a textured quad on the ground; both finish in Mark, which adds the
 * renderer. A level becomes the depth bias of the unlit, transparent material.
 */
namespace Coachline.Game;

/// <summary>Flat strokes on the layer that only the minimap's camera sees.</summary>
public static class MapDrawing
{
    public const int GridLevel = 0;
    public const int RoadLevel = 1;
    public const int RouteLevel = 2;
    public const int BadgeLevel = 3;
    public const int BusLevel = 5;

    /// <summary>About one pixel of the map; the edges fade over it, since the map is drawn without smoothing.</summary>
    const float FeatherMetres = 0.8f;

    /// <summary>
    /// Strokes can share these two materials because their colour is in the mesh's vertices. A
    /// picture gets a new one, since the material holds its texture.
    /// </summary>
    static readonly Material RoadInk = Ink(RoadLevel);
    static readonly Material RouteInk = Ink(RouteLevel);

    /// <summary>A stroke of a higher level covers one of a lower.</summary>
    public static Node Stroke(IReadOnlyList<Vector3> path, float width, Color color, int level) => Mark(
        "MapStroke", path.Count > 1 ? Ribbon(path, width / 2, color) : null,
        level == RoadLevel ? RoadInk : RouteInk, Color.White);

    /// <summary>A picture a metre square, with its top toward +Z.</summary>
    public static Node Picture(Texture picture, Color tint, int level) =>
        Mark("MapPicture", Mesh.Quad, Ink(level, picture), tint).Turned(90, 0, 0);

    static Node Mark(string name, Mesh? mesh, Material ink, Color tint) => new Node(name).OnLayer(Layers.MiniMap)
        .With(new Movable(), new MeshRenderer(mesh, ink) { Tint = tint, CastsShadows = false });

    static Material Ink(int level, Texture? picture = null) => new()
    {
        Name = "MapInk",
        Surface = Surface.Transparent,
        Unlit = true,
        TwoSided = true,
        DepthBias = level,
        Texture = picture,
    };

    static Mesh Ribbon(IReadOnlyList<Vector3> path, float halfWidth, Color color)
    {
        // A stroke 4 m wide has corners at -2.8, -2, 2 and 2.8 m. The outer two are transparent
        // and the inner two solid, which makes the soft edge.
        float[] across = [-halfWidth - FeatherMetres, -halfWidth, halfWidth, halfWidth + FeatherMetres];
        List<Vector3> positions = [];
        List<uint> colors = [];
        List<ushort> indices = [];
        for (var i = 0; i < path.Count; i++)
        {
            // The direction runs from the point before to the point after, so a bend's corners sit
            // square to the mean of both sides. At either end the clamped index leaves the one
            // adjoining segment.
            var along = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            var right = Vector3.Cross(Vector3.UnitY, along).Normalized();
            foreach (var offset in across)
            {
                var corner = positions.Count;
                positions.Add(path[i].Flat() + right * offset);
                colors.Add(color.WithAlpha(MathF.Abs(offset) > halfWidth ? 0 : 1).Pack());
                // A quad needs a row behind it and a corner to its left, so the first row and each
                // row's first corner add none.
                if (i == 0 || offset == across[0])
                    continue;
                // Four corners back is the same offset at the previous point. Corner 5 gives the
                // triangles 0, 4, 5 and 0, 5, 1. Indices have 16 bits, which allows for 16,384
                // path points.
                var behind = corner - across.Length;
                foreach (var index in (int[])[behind - 1, corner - 1, corner, behind - 1, corner, behind])
                    indices.Add((ushort)index);
            }
        }
        return new Mesh([.. positions], [.. positions.Select(_ => Vector3.UnitY)], null, [.. colors], [.. indices]);
    }
}
