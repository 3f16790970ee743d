using System.Runtime.InteropServices;
using Raylib_cs;

namespace Coachline.Desktop;

/// <summary>Collects soft round spots, placed relative to the eye, and draws them at once.</summary>
sealed class SpriteBatch(params string[] switches)
{
    readonly ShaderProgram program = new("sprite.vert", "sprite.frag", switches);
    readonly VertexBuffer buffer = new();
    readonly List<Vertex> vertices = [];

    /// <summary>The two vectors reach from the middle to the spot's rim.</summary>
    public void Add(Vector3 middle, Vector3 across, Vector3 along, Color color)
    {
        var packed = color.Pack();
        var (first, third) = (Corner(-1, -1), Corner(1, 1));
        vertices.AddRange(first, Corner(1, -1), third, first, third, Corner(-1, 1));

        Vertex Corner(float x, float y) => new(middle + across * x + along * y, new Vector2(x, y), packed);
    }

    public void Draw(in SceneConstants scene)
    {
        if (vertices.Count == 0)
            return;
        program.SetScene(scene);
        Pipeline.Faces(twoSided: true);
        buffer.Fill<Vertex>(CollectionsMarshal.AsSpan(vertices), dimensions: 3);
        Rlgl.DrawVertexArray(0, vertices.Count);
        vertices.Clear();
    }

    readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);
}
