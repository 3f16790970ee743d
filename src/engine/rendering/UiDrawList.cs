using System.Runtime.InteropServices;

namespace Coachline.Engine;

/// <summary>
/// A corner of a flat triangle: pixels from the top left, a texture coordinate and a <see cref="Color.Pack"/>ed tint.
/// </summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of vertices, three to a triangle, that share a texture and a clip rectangle.</summary>
public readonly record struct UiBatch(Texture Texture, Rect? Clip, int Start, int Count);

/// <summary>The flat triangles drawn over the world in one frame, back to front. Their winding does not matter.</summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    /// <summary>What is added from now on shows only inside this rectangle, in pixels.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = null;
    }

    public void AddTriangle(Texture? texture, UiVertex a, UiVertex b, UiVertex c) => Add(texture, [a, b, c]);

    /// <summary>The corners run round the quad.</summary>
    public void AddQuad(Texture? texture, UiVertex a, UiVertex b, UiVertex c, UiVertex d) => Add(texture, [a, b, c, a, c, d]);

    public void AddRect(Texture? texture, Rect area, Rect uv, Color color)
    {
        var tint = color.Pack();
        AddQuad(
            texture,
            new UiVertex(area.Position, uv.Position, tint),
            new UiVertex(new Vector2(area.Right, area.Y), new Vector2(uv.Right, uv.Y), tint),
            new UiVertex(area.Position + area.Size, uv.Position + uv.Size, tint),
            new UiVertex(new Vector2(area.X, area.Bottom), new Vector2(uv.X, uv.Bottom), tint));
    }

    public void Add(Texture? texture, ReadOnlySpan<UiVertex> triangles)
    {
        texture ??= Texture.White;
        if (batches is [.., var last] && last.Texture == texture && last.Clip == Clip)
            batches[^1] = last with { Count = last.Count + triangles.Length };
        else
            batches.Add(new UiBatch(texture, Clip, vertices.Count, triangles.Length));
        vertices.AddRange(triangles);
    }
}
