namespace Coachline.Engine;

/// <summary>Notices that an indoor view would come out just as it did last time, so that it need not be drawn again.</summary>
public sealed class StillWatch
{
    int? last;

    /// <param name="canvas">Anything else that the picture depends on, such as where and how well it is drawn.</param>
    public bool HasChanged(RenderWorld world, Camera camera, int canvas)
    {
        var before = last;
        last = Signature(world, camera, canvas);
        return last is null || last != before;
    }

    /// <summary>Null for a view that moves by itself: clouds, particles, or another camera's picture.</summary>
    static int? Signature(RenderWorld world, Camera camera, int canvas)
    {
        var lighting = world.Lighting;
        if (!lighting.Indoors || world.Emitters.Count > 0)
            return null;

        var hash = new HashCode();
        hash.Add((canvas, camera.View, camera.Projection(1), camera.LayerMask, camera.Background));
        hash.Add((lighting, lighting.SkyLight, lighting.GroundLight, lighting.Zenith, lighting.Horizon, lighting.Night));
        foreach (var light in world.Lights)
            hash.Add((light, light.Node.TransformVersion, light.Color, light.Intensity, light.Range));
        foreach (var renderer in world.Renderers)
        {
            var material = renderer.Material;
            if ((camera.LayerMask >> renderer.Node.Layer & 1) == 0)
                continue;
            if (material.Texture is RenderTexture)
                return null;
            hash.Add((renderer, renderer.Node.TransformVersion, renderer.Mesh, renderer.Tint, material));
            hash.Add((material.Color, material.Emission, material.Offset, material.Texture, material.Texture?.Version));
        }
        return hash.ToHashCode();
    }
}
