using System.Collections.Concurrent;

namespace Coachline.Desktop;

/// <summary>
/// At a change of scene, frees what earlier ones left on the graphics card, and readies what the new one will draw later, hidden
/// parts included, so that their first sight causes no hitch.
/// </summary>
sealed class Prefetch(GpuStore store, Action sceneChanged)
{
    /// <summary>A picture painted ahead holds its pixels until its upload, one a picture: so only a few wait at a time.</summary>
    const int MostWaiting = 4;

    readonly ConcurrentQueue<Texture> prepared = new();
    readonly SemaphoreSlim room = new(MostWaiting);
    readonly HashSet<Texture> earlier = [];
    Task? preparing;

    /// <summary>Call once for each picture. Painting and sorting happen on a worker; one texture is uploaded per call.</summary>
    public void Advance()
    {
        var seen = Run.Current.State<Seen>();
        if (seen.Scene != Scenes.CurrentName)
        {
            if (Camera.Main is not null)
                ChangeScene();
            else
                LetGo();
        }
        seen.Scene = Scenes.CurrentName;

        if (!prepared.TryDequeue(out var next))
        {
            // Building a scene and readying it leave garbage and freed pictures behind. Once the scene stands they go back:
            // all at once indoors, where a moment's pause goes unseen, and in the background on the road.
            if (preparing is { IsCompleted: true })
            {
                preparing = null;
                if (SceneLighting.Current.Indoors)
                    ProcessMemory.GiveBack();
                else
                    ProcessMemory.GiveBackQuietly();
            }
            return;
        }
        store.Bind(next, TextureSlot.ColorMap);
        next.ReleasePixels();
        room.Release();
    }

    void ChangeScene()
    {
        sceneChanged();
        var renderers = Scenes.FindAll<MeshRenderer>(includeInactive: true);
        var current = TexturesOf(renderers);

        // What a scene does not show is painted again on workers when it is next needed, behind the fade from black.
        var stale = earlier.Except(current).ToHashSet();
        earlier.ExceptWith(stale);
        earlier.UnionWith(current);
        store.Release(original => original is null or Mesh || (original is Texture texture && stale.Contains(texture)));
        foreach (var texture in current.Where(store.Holds))
            texture.ReleasePixels();
        ProcessMemory.GiveBack();

        SkyPass.Prepare(store);
        var missing = current.Where(texture => !store.Holds(texture)).ToList();
        var meshes = renderers.Select(each => each.Mesh).OfType<Mesh>().ToHashSet();
        preparing = Task.WhenAll(Task.Run(() => Paint(missing)), Task.Run(() => Sort(meshes)));
    }

    /// <summary>
    /// A scene without a camera, such as the loading screen, shows none of what the last one drew: that goes before the next
    /// scene is built, so the two are never on the graphics card together. What the next one shares is painted again.
    /// </summary>
    void LetGo()
    {
        if (earlier.Count == 0)
            return;
        store.Release(original => original is null or Mesh || (original is Texture texture && earlier.Contains(texture)));
        earlier.Clear();
        ProcessMemory.GiveBackQuietly();
    }

    static void Sort(HashSet<Mesh> meshes)
    {
        foreach (var mesh in meshes)
            MeshClusters.Of(mesh);
    }

    static HashSet<Texture> TexturesOf(List<MeshRenderer> renderers) =>
    [
        .. renderers.SelectMany(each => new[] { each.Material.Texture, each.Material.EmissionTexture })
            .Concat(RenderWorld.Current.Lightmaps).OfType<Texture>().Where(texture => texture is not RenderTexture),
    ];

    /// <summary>Paints no faster than the pictures are uploaded.</summary>
    async Task Paint(List<Texture> textures)
    {
        foreach (var texture in textures)
        {
            await room.WaitAsync();
            texture.PaintAhead();
            prepared.Enqueue(texture);
        }
    }

    sealed class Seen
    {
        public string? Scene;
    }
}
