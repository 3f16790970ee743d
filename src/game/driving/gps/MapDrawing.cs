namespace Coachline.Game;

/// <summary>Flat strokes on the layer that only the minimap's camera sees.</summary>
public static class MapDrawing
{
    public const int RoadLevel = 1;
    public const int RouteLevel = 2;
    public const int BadgeLevel = 3;
    public const int BusLevel = 6;

    /// <summary>About one pixel of the map; the edges fade over it, since the map is drawn without smoothing.</summary>
    const float FeatherMetres = 0.8f;
    const float LevelMetres = 20;

    static readonly Material Ink = new() { Name = "MapInk", Surface = Surface.Transparent, Unlit = true, TwoSided = true };

    /// <summary>A stroke of a higher level covers one of a lower.</summary>
    public static Node Stroke(IReadOnlyList<Vector3> path, float width, Color color, int level) =>
        new Node("MapStroke").OnLayer(Layers.MiniMap).At(0, level * LevelMetres, 0)
            .With(new Movable(), new MeshRenderer(path.Count > 1 ? Ribbon(path, width / 2, color) : null, Ink) { CastsShadows = false });

    /// <summary>A picture a metre square, with its top toward +Z.</summary>
    public static Node Picture(Texture picture, Color tint, int level)
    {
        var material = new Material { Name = "MapPicture", Surface = Surface.Transparent, Unlit = true, Texture = picture, Color = tint };
        return new Node("MapPicture").OnLayer(Layers.MiniMap).At(0, level * LevelMetres, 0).Turned(90, 0, 0)
            .With(new MeshRenderer(Mesh.Quad, material) { CastsShadows = false });
    }

    static Mesh Ribbon(IReadOnlyList<Vector3> path, float halfWidth, Color color)
    {
        float[] across = [-halfWidth - FeatherMetres, -halfWidth, halfWidth, halfWidth + FeatherMetres];
        List<Vector3> positions = [];
        List<uint> colors = [];
        List<ushort> indices = [];
        for (var i = 0; i < path.Count; i++)
        {
            var along = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            var right = Vector3.Cross(Vector3.UnitY, along).Normalized();
            foreach (var offset in across)
            {
                var corner = positions.Count;
                positions.Add(path[i].Flat() + right * offset);
                colors.Add(color.WithAlpha(MathF.Abs(offset) > halfWidth ? 0 : 1).Pack());
                if (i == 0 || offset == across[0])
                    continue;
                var behind = corner - across.Length;
                foreach (var index in (int[])[behind - 1, corner - 1, corner, behind - 1, corner, behind])
                    indices.Add((ushort)index);
            }
        }
        return new Mesh([.. positions], [.. positions.Select(_ => Vector3.UnitY)], null, [.. colors], [.. indices]);
    }
}
