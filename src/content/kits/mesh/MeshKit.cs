using System.Runtime.InteropServices;

namespace Coachline.Content;

/// <summary>
/// Models in code: choose a colour and a material, move with <c>using (kit.At(…))</c>, add shapes, then <see cref="Build"/>.
/// Whatever shares a material becomes one mesh. It touches no run, so it may work on any thread.
/// </summary>
public sealed partial class MeshKit
{
    readonly List<Batch> batches = [];
    Batch batch;
    Frame frame = new(Matrix4x4.Identity);
    Color color = Color.White;
    uint finish;

    public MeshKit(Material? material = null) => batches.Add(batch = new Batch(material ?? Material.Plain));

    /// <summary>
    /// Faces that meet at a sharper angle than this keep a hard edge: 0 makes every facet flat, 180 all smooth.
    /// </summary>
    public float Crease { get; set; } = 50;

    /// <summary>The metres that one repeat of a texture covers, on shapes that are given no texture coordinates.</summary>
    public float TileSize { get; set; } = 1;

    /// <summary>Overrides the texture coordinates, from a vertex's position and normal in the finished model.</summary>
    public Func<Vector3, Vector3, Vector2>? UvAt { get; set; }

    /// <summary>
    /// Multiplies the paint, from a vertex's position and normal in the finished model: gradients and mottling.
    /// </summary>
    public Func<Vector3, Vector3, Color>? TintAt { get; set; }

    public int TriangleCount => batches.Sum(each => each.Indices.Count) / 3;

    public MeshKit Paint(uint rgb, Finish surface = default) => Paint(Color.Hex(rgb), surface);

    public MeshKit Paint(Color paint, Finish surface = default)
    {
        (color, finish) = (paint, surface.Pack());
        return this;
    }

    public MeshKit Use(Material material)
    {
        if (batches.Find(each => each.Material == material) is not { } found)
            batches.Add(found = new Batch(material));
        batch = found;
        return this;
    }

    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), yaw, pitch, roll, scale);

    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(position, Rotations.Euler(pitch, yaw, roll), scale);

    public Scope At(Vector3 position, Quaternion rotation, float scale = 1) =>
        Transformed(
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Scope Transformed(Matrix4x4 transform)
    {
        var scope = new Scope(this, frame);
        frame = new Frame(transform * frame.Points);
        return scope;
    }

    /// <summary>Draws twice: as written, and reflected to the other side of x = 0.</summary>
    public MeshKit Mirrored(Action draw)
    {
        draw();
        using (Scaled(-1, 1, 1))
            draw();
        return this;
    }

    /// <summary>Stamps a finished model here, with its own materials, finishes and colours (times the tint).</summary>
    public MeshKit Add(Model model, Color? tint = null)
    {
        var material = batch.Material;
        foreach (var (mesh, partMaterial) in model.Parts)
        {
            var first = Use(partMaterial).batch.Vertices.Count;
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                var paint = tint is { } factor ? (Unpack(mesh.Colors[i]) * factor).Pack() : mesh.Colors[i];
                batch.Vertices.Add(new Vertex(frame.Point(mesh.Positions[i]), frame.Normal(mesh.Normals[i]), mesh.Uvs[i], paint,
                    mesh.Finishes[i]));
            }
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                Connect(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
        return Use(material);
    }

    /// <summary>Adds one vertex by hand and answers its index for <see cref="Connect"/>.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2? uv = null)
    {
        (position, normal) = (frame.Point(position), frame.Normal(normal));
        var paint = TintAt is null ? color : color * TintAt(position, normal);
        var place = UvAt?.Invoke(position, normal) ?? uv ?? Tiled(position, normal);
        batch.Vertices.Add(new Vertex(position, normal, place, paint.Pack(), finish));
        return batch.Vertices.Count - 1;
    }

    /// <summary>A triangle whose corners run clockwise when seen from its front.</summary>
    public void Connect(int a, int b, int c) => batch.Indices.AddRange(frame.IsMirrored ? [a, c, b] : [a, b, c]);

    /// <summary>Moves every vertex drawn so far, and leaves its normal as it is.</summary>
    public MeshKit Warp(Func<Vector3, Vector3> move)
    {
        foreach (var each in batches)
            foreach (ref var vertex in each.Span)
                vertex.Position = move(vertex.Position);
        return this;
    }

    public Model Build() =>
        new([.. batches.SelectMany(each => each.ToMeshes().Select(mesh => new ModelPart(mesh, each.Material)))]);

    Vector2 Tiled(Vector3 position, Vector3 normal)
    {
        var lean = Vector3.Abs(normal);
        var uv = lean.Y >= lean.X && lean.Y >= lean.Z ? new Vector2(position.X, -position.Z)
            : lean.X > lean.Z ? new Vector2(position.Z * MathF.Sign(normal.X), -position.Y)
            : new Vector2(-position.X * MathF.Sign(normal.Z), -position.Y);
        return uv / TileSize;
    }

    internal static Color Unpack(uint rgba) =>
        new((rgba & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 24) / 255f);

    /// <summary>Puts the kit back where it stood when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshKit kit;
        readonly Frame previous;

        internal Scope(MeshKit kit, Frame previous) => (this.kit, this.previous) = (kit, previous);

        public void Dispose() => kit.frame = previous;
    }

    internal sealed class Frame(Matrix4x4 points)
    {
        readonly Matrix4x4 normals = Matrix4x4.Invert(points, out var inverse) ? Matrix4x4.Transpose(inverse) : points;

        public Matrix4x4 Points => points;
        public bool IsMirrored { get; } = points.GetDeterminant() < 0;

        public Vector3 Point(Vector3 point) => Vector3.Transform(point, points);

        public Vector3 Normal(Vector3 normal) => Vector3.TransformNormal(normal, normals).Normalized();
    }

    record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish);

    sealed class Batch(Material material)
    {
        public Material Material => material;
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];
        public Span<Vertex> Span => CollectionsMarshal.AsSpan(Vertices);

        /// <summary>As many meshes as 16-bit indices need.</summary>
        public IEnumerable<Mesh> ToMeshes()
        {
            for (var next = 0; next < Indices.Count;)
            {
                var places = new int[Vertices.Count];
                var (used, indices) = (new List<Vertex>(), new List<ushort>());
                for (; next < Indices.Count && (next % 3 != 0 || used.Count + 3 <= Mesh.MaxVertices); next++)
                {
                    if (places[Indices[next]] == 0)
                    {
                        used.Add(Vertices[Indices[next]]);
                        places[Indices[next]] = used.Count;
                    }
                    indices.Add((ushort)(places[Indices[next]] - 1));
                }
                yield return new Mesh(
                    [.. used.Select(v => v.Position)], [.. used.Select(v => v.Normal)], [.. used.Select(v => v.Uv)],
                    [.. used.Select(v => v.Color)], [.. indices], [.. used.Select(v => v.Finish)]);
            }
        }
    }
}
