using System.Collections.Concurrent;

namespace Coachline.Desktop;

/// <summary>Readies what a scene will draw later, hidden parts included, so that its first sight causes no hitch.</summary>
sealed class Prefetch(GpuStore store)
{
    readonly ConcurrentQueue<Texture> prepared = new();
    HashSet<object> lightmaps = [];

    /// <summary>
    /// Call once for each picture. Painting and sorting happen on a worker, and one texture is uploaded per call.
    /// </summary>
    public void Advance()
    {
        var seen = Run.Current.State<Seen>();
        var isNew = seen.Scene != Scenes.CurrentName;
        seen.Scene = Scenes.CurrentName;
        if (isNew && Camera.Main is not null)
        {
            // The one moment to give back what the last scene and the loading left behind.
            store.Release(original => original is null or Mesh || lightmaps.Contains(original));
            lightmaps = [.. RenderWorld.Current.Lightmaps];
            ProcessMemory.GiveBack();
            Begin();
        }

        if (prepared.TryDequeue(out var next))
            store.Bind(next, TextureSlot.ColorMap);
    }

    void Begin()
    {
        SkyPass.Prepare(store);
        var renderers = Scenes.FindAll<MeshRenderer>(includeInactive: true);
        var textures = renderers.SelectMany(each => new[] { each.Material.Texture, each.Material.EmissionTexture })
            .Concat(RenderWorld.Current.Lightmaps).OfType<Texture>()
            .Where(each => each is not RenderTexture && !store.Holds(each)).ToHashSet();
        var meshes = renderers.Select(each => each.Mesh).OfType<Mesh>().ToHashSet();
        Task.Run(() =>
        {
            foreach (var texture in textures)
            {
                _ = texture.Pixels;
                prepared.Enqueue(texture);
            }
            foreach (var mesh in meshes)
                MeshClusters.Of(mesh);
        });
    }

    sealed class Seen
    {
        public string? Scene;
    }
}
