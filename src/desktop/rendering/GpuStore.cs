using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Coachline.Desktop;

/// <summary>
/// The graphics card's copies of meshes and textures: made on first use, and freed once the original is collected.
/// </summary>
sealed unsafe class GpuStore
{
    const int PicturesPerSweep = 300;

    /// <summary>
    /// A picture holds its pixels from its painting to its upload, up to 16 MB each: on a new scene's first pictures, when many
    /// are asked for at once, only so many are painted together.
    /// </summary>
    const int MostPainters = 2;

    static readonly SemaphoreSlim painters = new(MostPainters);

    readonly ConditionalWeakTable<object, IDisposable> copies = [];
    readonly List<(WeakReference Original, IDisposable Copy)> owned = [];
    readonly HashSet<Texture> painting = [];
    int pictures;

    /// <summary>Whether a picture still to be painted is painted at once, as a photograph needs it.</summary>
    public bool IsPatient { get; set; }

    public bool Holds(object original) => copies.TryGetValue(original, out _);

    public void Bind(Mesh mesh) => ((VertexBuffer)(Copy(mesh) ?? Load(mesh))).Bind();

    public void Bind(Texture texture, TextureSlot slot)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        if (texture is RenderTexture picture)
            TargetOf(picture, TargetKind.Color).Bind(slot);
        else
            ((Upload)(Copy(texture) ?? Keep(texture, new Upload(texture)))).Bind(texture);
    }

    /// <summary>
    /// Binds a surface's picture if it is ready. One still to be painted is painted on a worker, and the stand-in is bound until
    /// then: so a new scene's first picture waits for none of them, and what shows late is still behind the fade from black.
    /// </summary>
    public void Bind(Texture texture, TextureSlot slot, Texture standIn)
    {
        if (IsPatient || texture is RenderTexture || Holds(texture) || texture.IsPainted)
        {
            painting.Remove(texture);
            Bind(texture, slot);
            return;
        }
        if (painting.Add(texture))
            PaintLater(texture);
        Bind(standIn, slot);
    }

    /// <summary>
    /// One that was made only to be shown, before any camera drew it, is replaced by the kind that the camera needs.
    /// </summary>
    public RenderTarget TargetOf(RenderTexture texture, TargetKind kind)
    {
        if (copies.TryGetValue(texture, out var known))
        {
            if (kind == TargetKind.Color || ((RenderTarget)known).Kind != TargetKind.Color)
                return (RenderTarget)known;
            copies.Remove(texture);
        }
        return (RenderTarget)Keep(texture, new RenderTarget(texture.Width, texture.Height, kind));
    }

    /// <summary>
    /// Call once for each picture. A mesh is quick to upload again, so one that has long been out of sight goes too.
    /// </summary>
    public void Sweep()
    {
        if (++pictures % PicturesPerSweep != 0)
            return;
        Release(original => original is null || Copy(original) is VertexBuffer { WasBound: false });
        foreach (var (_, copy) in owned)
            (copy as VertexBuffer)?.WasBound = false;
    }

    /// <summary>
    /// The test is asked about each original, or about null for one that has been collected. Pictures that were being painted
    /// are let go too: one that is still drawn is simply asked for again. A mesh without its vertices keeps its copy.
    /// </summary>
    public void Release(Predicate<object?> isDone)
    {
        painting.Clear();
        owned.RemoveAll(entry =>
        {
            var original = entry.Original.Target;
            if (original is Mesh { HasVertices: false } || !isDone(original))
                return false;
            if (original is not null)
                copies.Remove(original);
            entry.Copy.Dispose();
            return true;
        });
    }

    // Apart from the caller, whose every call would otherwise allocate the captured variable.
    static void PaintLater(Texture texture) => painters.WaitAsync().ContinueWith(static (_, picture) =>
    {
        try
        {
            ((Texture)picture!).PaintAhead();
        }
        finally
        {
            painters.Release();
        }
    }, texture, TaskScheduler.Default);

    VertexBuffer Load(Mesh mesh)
    {
        var copy = new VertexBuffer(mesh);
        Keep(mesh, copy);
        if (mesh.OnlyDrawn)
            mesh.ReleaseVertices();
        return copy;
    }

    IDisposable? Copy(object original) => copies.TryGetValue(original, out var copy) ? copy : null;

    IDisposable Keep(object original, IDisposable copy)
    {
        copies.Add(original, copy);
        owned.Add((new WeakReference(original), copy));
        return copy;
    }

    sealed class Upload : IDisposable
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

        readonly uint id;
        int version;

        public Upload(Texture texture)
        {
            version = texture.Version;
            texture.TakeChanges();
            using (var read = texture.Read())
                id = Rlgl.LoadTexture((void*)read.Pixels.GetPixels(), texture.Width, texture.Height, Format, 1);
            texture.ReleasePixels();
            MakeMipmaps(texture);
            Rlgl.EnableTexture(id);
            Gl.SetSampling(texture.Repeats, texture.Mipmaps);
        }

        public void Bind(Texture texture)
        {
            if (version != texture.Version)
            {
                version = texture.Version;
                var area = texture.TakeChanges();
                Gl.SetUploadRowLength(texture.Width);
                using (var read = texture.Read())
                    Rlgl.UpdateTexture(id, area.Left, area.Top, area.Width, area.Height, Format,
                        (void*)read.Pixels.GetAddress(area.Left, area.Top));
                Gl.SetUploadRowLength(0);
                MakeMipmaps(texture);
            }
            Rlgl.EnableTexture(id);
        }

        public void Dispose() => Rlgl.UnloadTexture(id);

        void MakeMipmaps(Texture texture)
        {
            int levels;
            if (texture.Mipmaps)
                Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        }
    }
}
