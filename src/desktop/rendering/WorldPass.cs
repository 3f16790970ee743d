namespace Coachline.Desktop;

/// <summary>How much one picture drew.</summary>
public readonly record struct DrawCounts(int Draws, int Triangles);

/// <summary>Draws what one camera sees: shadows, solid things, the sky, blended things, then particles.</summary>
sealed partial class WorldPass(GpuStore store)
{
    readonly DrawList list = new();
    readonly SceneLights lights = new();
    readonly LightmapFinder lightmaps = new();
    readonly ShadowPass shadows = new(store);
    readonly SkyPass sky = new(store);
    readonly HaloPass halos = new();
    readonly ParticlePass particles = new();

    /// <summary>
    /// Without a graphics card the sun's view of the window's picture costs every frame a tenth of its time at the highest levels,
    /// and a map of 1,024 texels a side made the top tier's frame a tenth slower than this one, for edges hardly sharper.
    /// </summary>
    const int SoftwareShadowTexels = 768;
    SceneConstants scene;

    /// <summary>
    /// The same for all lit things, even where a lamp is far off, since each further set of switches is a hitch.
    /// </summary>
    SurfaceFeatures sceneFeatures;

    /// <summary>Call as a scene changes.</summary>
    public void ForgetIdlePrograms() => programs.Forget();

    public DrawCounts Draw(Camera camera, RenderTarget target, QualityLevel quality)
    {
        var world = RenderWorld.Current;
        var isWindow = camera.Target is null;
        var view = Viewpoint.Of(camera, target.Size, quality.DetailPixels);
        lights.Choose(world, view, Math.Min(quality.Lights, SceneConstants.MaxLamps));
        lightmaps.Gather(world, view.Eye);
        Describe(camera, view, world.Lighting);

        // Mirrors and maps are drawn often and small: they go without shadows.
        var hasShadows = quality.ShadowMapSize > 0 && lights.SunCastsShadows && (isWindow || camera.RefreshInterval == 0);
        var texels = target.Kind == TargetKind.Multisampled && !world.Lighting.Indoors ? 2 * quality.ShadowMapSize
            : Gl.IsSoftware ? Math.Min(quality.ShadowMapSize, SoftwareShadowTexels) : quality.ShadowMapSize;
        if (hasShadows)
            shadows.Draw(camera, lights.Sunlight, texels, ref scene);

        briefed.Clear();
        sceneFeatures = When(hasShadows, SurfaceFeatures.Shadowed) | When(world.Lightmaps.Count > 0, SurfaceFeatures.Lightmapped)
            | When(lights.LampCount > 0, SurfaceFeatures.FirstLamp) | When(lights.LampCount > 1, SurfaceFeatures.MoreLamps)
            | When(camera.Subject is not null, SurfaceFeatures.FadesNear);

        list.Collect(world, view);
        target.Begin();
        shadows.Bind();
        Pipeline.Clear(camera.Background ?? default);
        Pipeline.Solid();
        foreach (var item in list.Solid)
            Draw(item, world, view.Eye, camera.Target);
        Gl.SetDepthOffset(0, 0);
        if (camera.Background is null)
            sky.Draw(view, scene, world.Lighting.Sky);

        Pipeline.Blended(keepsAlpha: !isWindow);
        foreach (var item in list.Blended)
            Draw(item, world, view.Eye, camera.Target);
        Gl.SetDepthOffset(0, 0);
        halos.Draw(world, camera, view, scene);
        if (isWindow || camera.TargetShowsParticles)
            particles.Draw(world, camera, scene, target.Height);
        target.End();
        return new DrawCounts(list.Solid.Length + list.Blended.Length, list.Triangles);
    }

    /// <summary>The way along an offset, and its length; no way for none.</summary>
    static Vector4 Towards(Vector3 offset) =>
        offset.Length() is > 0 and var length ? new Vector4(offset / length, length) : default;

    void Describe(Camera camera, in Viewpoint view, SceneLighting lighting)
    {
        var hazy = camera.Orthographic || camera.Background is not null ? 0 : 1;
        scene = new SceneConstants
        {
            ViewProjection = view.ViewProjection * SceneConstants.ToOpenGl,
            Bend = view.Bend,
            ToLight = new Vector4(-lights.Sunlight, 0),
            Sunlight = new Vector4(lights.SunColor, lighting.Night),
            SkyLight = new Vector4(SceneConstants.Linear(lighting.SkyLight), lighting.Wetness),
            GroundLight = new Vector4(SceneConstants.Linear(lighting.GroundLight), lighting.SnowCover),
            Zenith = new Vector4(SceneConstants.Rgb(lighting.Zenith), 0),
            Horizon = new Vector4(SceneConstants.Rgb(lighting.Horizon), hazy * lighting.FogDensity),
            SunGlow = new Vector4(SceneConstants.Rgb(lighting.SunGlow), hazy / camera.Far),
            ToSun = new Vector4(lighting.Sky?.SunDirection ?? -lights.Sunlight, camera.Target is null ? 0 : 1),
            Subject = camera.Subject is { } subject ? Towards(subject - view.Eye) : default,
        };
        lights.WriteLamps(ref scene, view.Eye, lighting);
    }
}
