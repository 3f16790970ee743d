using System.Runtime.InteropServices;
using Raylib_cs;

namespace Coachline.Desktop;

/// <summary>Vertices on the graphics card. Each begins with a position, a texture coordinate and a colour.</summary>
sealed unsafe class VertexBuffer : IDisposable
{
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint indices;
    uint vertices;
    int capacity;

    /// <summary>An empty buffer that is filled anew for every picture.</summary>
    public VertexBuffer()
    {
    }

    public VertexBuffer(Mesh mesh)
    {
        var packed = (MeshVertex*)NativeMemory.Alloc((nuint)mesh.VertexCount, (nuint)sizeof(MeshVertex));
        for (var i = 0; i < mesh.VertexCount; i++)
            packed[i] = new MeshVertex(mesh.Positions[i], mesh.Uvs[i], mesh.Colors[i], mesh.Normals[i], mesh.Finishes[i]);

        Bind();
        vertices = Rlgl.LoadVertexBuffer(packed, mesh.VertexCount * sizeof(MeshVertex), false);
        NativeMemory.Free(packed);
        fixed (ushort* address = MeshClusters.Of(mesh).Indices)
            indices = Rlgl.LoadVertexBufferElement(address, mesh.Indices.Length * sizeof(ushort), false);
        Describe(sizeof(MeshVertex), [3, 2, 0, 3, 0]);
    }

    /// <summary>Set by every <see cref="Bind"/>, for whoever wants to know whether it is still in use.</summary>
    public bool WasBound { get; set; }

    public void Bind()
    {
        WasBound = true;
        Rlgl.EnableVertexArray(array);
    }

    /// <summary>Also binds it. <paramref name="dimensions"/> is the number of floats in a position.</summary>
    public void Fill<T>(ReadOnlySpan<T> content, int dimensions) where T : unmanaged
    {
        Bind();
        if (content.Length > capacity)
        {
            Rlgl.UnloadVertexBuffer(vertices);
            capacity = 2 * content.Length;
            vertices = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
            Describe(sizeof(T), [dimensions, 2, 0]);
        }

        fixed (T* address = content)
            Rlgl.UpdateVertexBuffer(vertices, address, content.Length * sizeof(T), 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
    }

    /// <summary>Each attribute is so many floats, or with 0 four packed bytes.</summary>
    static void Describe(int stride, ReadOnlySpan<int> attributes)
    {
        var offset = 0;
        for (var i = 0; i < attributes.Length; i++)
        {
            var packed = attributes[i] == 0;
            Rlgl.SetVertexAttribute(
                (uint)i, packed ? 4 : attributes[i], packed ? Gl.UnsignedByte : Gl.Float, packed, stride, offset);
            Rlgl.EnableVertexAttribute((uint)i);
            offset += sizeof(float) * Math.Max(1, attributes[i]);
        }
    }

    readonly record struct MeshVertex(Vector3 Position, Vector2 Uv, uint Color, Vector3 Normal, uint Finish);
}
