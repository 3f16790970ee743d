namespace Coachline.Desktop;

/// <summary>How much one picture drew.</summary>
public readonly record struct DrawCounts(int Draws, int Triangles);

/// <summary>Draws what one camera sees: shadows, solid things, the sky, blended things, then particles.</summary>
sealed class WorldPass(GpuStore store)
{
    readonly Dictionary<Features, ShaderProgram> programs = [];
    readonly DrawList list = new();
    readonly SceneLights lights = new();
    readonly LightmapFinder lightmaps = new();
    readonly ShadowPass shadows = new(store);
    readonly SkyPass sky = new(store);
    readonly ParticlePass particles = new();
    SceneConstants scene;

    [Flags]
    enum Features { None = 0, Textured = 1, Cutout = 2, Unlit = 4 }

    public DrawCounts Draw(Camera camera, RenderTarget target, QualityLevel quality)
    {
        var world = RenderWorld.Current;
        var isWindow = camera.Target is null;
        var view = Viewpoint.Of(camera, target.Size, quality.DetailPixels);
        lights.Choose(world, view, Math.Min(quality.Lights, SceneConstants.MaxLamps));
        lightmaps.Gather(world, view.Eye);
        Describe(camera, view, world.Lighting);

        // Mirrors and maps are drawn often and small: they go without shadows.
        if (quality.ShadowMapSize > 0 && lights.SunCastsShadows && (isWindow || camera.RefreshInterval == 0))
            shadows.Draw(camera, lights.Sunlight, quality.ShadowMapSize, ref scene);
        foreach (var program in programs.Values)
            program.SetScene(scene);

        list.Collect(world, view);
        target.Begin();
        shadows.Bind();
        Pipeline.Clear(camera.Background is { } background ? background : default);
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
        if (isWindow)
            particles.Draw(world, camera, scene, target.Height);
        target.End();
        return new DrawCounts(list.Solid.Length + list.Blended.Length, list.Triangles);
    }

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
            Zenith = new Vector4(SceneConstants.Rgb(lighting.Zenith), lighting.Indoors ? 1 : 0),
            Horizon = new Vector4(SceneConstants.Rgb(lighting.Horizon), hazy * lighting.FogDensity / MathF.Log(2)),
            SunGlow = new Vector4(SceneConstants.Rgb(lighting.SunGlow), hazy / camera.Far),
            ToSun = new Vector4(lighting.Sky?.SunDirection ?? -lights.Sunlight, camera.Target is null ? 0 : 1),
        };
        lights.WriteLamps(ref scene, view.Eye);
    }

    void Draw(DrawItem item, RenderWorld world, Vector3 eye, Texture? drawnInto)
    {
        var (renderer, material) = (item.Renderer, item.Renderer.Material);
        if (drawnInto is not null && material.Texture == drawnInto)
            return;

        var features = (material.Texture is not null || material.EmissionTexture is not null ? Features.Textured : 0)
            | (material.Surface == Surface.Cutout ? Features.Cutout : 0)
            | (material.Unlit || material.Surface == Surface.Additive ? Features.Unlit : 0);
        var rows = RowsFor(renderer, eye, world.Lighting.Night);
        if (features is not (Features.None or Features.Cutout or Features.Unlit))
        {
            store.Bind(material.Texture ?? Texture.White, TextureSlot.ColorMap);
            store.Bind(material.EmissionTexture ?? Texture.White, TextureSlot.EmissionMap);
        }
        if ((features & Features.Unlit) == 0)
            Light(renderer, world, ref rows);

        ProgramFor(features).Use(rows);
        Pipeline.Faces(material.TwoSided, mirrored: rows.Model.GetDeterminant() < 0);
        Gl.SetDepthOffset(-0.6f * material.DepthBias, -4 * material.DepthBias);
        store.Bind(renderer.Mesh!);
        Gl.Draw(list.RangesOf(item));
    }

    static DrawConstants RowsFor(MeshRenderer renderer, Vector3 eye, float night)
    {
        var (material, model) = (renderer.Material, renderer.Node.WorldMatrix);
        model.Translation -= eye;
        var scale = new Vector3(model.X.LengthSquared(), model.Y.LengthSquared(), model.Z.LengthSquared());
        var shining = material.EmitsOnlyAtNight ? night : 1;
        var tint = (material.Color * renderer.Tint).ToVector();
        var isAdditive = material.Surface == Surface.Additive;
        var emission = shining * SceneConstants.Linear(material.Emission);
        return new DrawConstants
        {
            Model = model,
            Tint = isAdditive ? tint with { W = tint.W * shining } : tint,
            Tiling = new Vector4(material.Tiling, material.Offset.X, material.Offset.Y),
            Emission = new Vector4(emission, material.EmissionTexture is not null && emission != default ? 1 : 0),
            Finish = new Vector4(material.Gloss, material.Metal, material.Weathers ? 1 : 0, material.Haze),
            InverseScaleSquared = new Vector4(Vector3.One / Vector3.Max(scale, new Vector3(1e-12f)), material.Bends ? 1 : 0),
            Lighting = new Vector4(0, 0, 0, isAdditive ? 2 : material.IsBlended ? 1 : 0),
        };
    }

    /// <summary>
    /// Only baked things take a lightmap's shade; a moving thing takes just the lamp light of the place it is in.
    /// </summary>
    void Light(MeshRenderer renderer, RenderWorld world, ref DrawConstants rows)
    {
        var bounds = renderer.WorldBounds;
        rows.Lighting.Z = lights.MaskFor(bounds);
        var baked = lightmaps.Baked(renderer.LightmapIndex);
        if ((baked ?? (world.Lighting.Night > 0 ? lightmaps.Under(bounds.Center) : null)) is not { } lightmap)
            return;

        store.Bind(world.Lightmaps[lightmap.Index], TextureSlot.Lightmap);
        (rows.ToLightmapU, rows.ToLightmapV) = (lightmap.ToU, lightmap.ToV);
        (rows.Lighting.X, rows.Lighting.Y) = (baked is null ? 1 : 2, lightmap.GroundHeight);
    }

    ShaderProgram ProgramFor(Features features)
    {
        if (programs.TryGetValue(features, out var program))
            return program;

        program = programs[features] =
            new ShaderProgram("surface.vert", "surface.frag", features.ToString().ToUpperInvariant().Split(", "));
        program.SetScene(scene);
        return program;
    }
}
