/*
 * Draws one mesh with the shader variant that its material, the scene and the weather call for.
 * The per-draw constants come first, because the emission they hold decides whether an emission
 * map is bound. Material, scene and finish then each add switches, and the complete set picks the
 * program. Scene constants and switches must be set before the first item of a picture, and the
 * caller resets the depth offset after its last.
 */
using SkiaSharp;

namespace Coachline.Desktop;

sealed partial class WorldPass
{
    static readonly Texture NoLightmap = Texture.FromBytes(3, 3, repeats: false, () => (_, _) => Color.Black);
    static readonly Texture NoEmission = new(1, 1, canvas => canvas.Clear(SKColors.Black));

    readonly ShaderFamily<SurfaceFeatures> programs = new("surface.vert", "surface.frag");
    readonly RangeDrawer drawer = new();
    /// <summary>
    /// Programs that already hold this picture's scene constants. It is cleared for each picture; a
    /// program left in it would go on drawing with the previous camera and light.
    /// </summary>
    readonly HashSet<ShaderProgram> briefed = [];

    void Draw(DrawItem item, RenderWorld world, Vector3 eye, Texture? drawnInto)
    {
        var (renderer, material) = (item.Renderer, item.Renderer.Material);
        // OpenGL leaves it undefined to sample a texture while drawing into it, so a screen is
        // left out of its own picture.
        if (drawnInto is not null && material.Texture == drawnInto)
            return;

        var rows = RowsFor(renderer, eye, world.Lighting.Night);
        // Emission scaled down to black, such as a night-only lamp's by day, needs no emission map
        // and so saves a switch.
        var features = BindMaterial(material, shines: rows.Emission.AsVector3() != default);
        if ((features & SurfaceFeatures.Unlit) == 0)
        {
            // Unlit things skip all this and so keep no scene switches, lightmap or gloss.
            features |= (sceneFeatures & ~Needless(material, world.Lighting)) | Finishing(renderer, world.Lighting);
            BindLightmap(renderer, world, ref rows);
        }

        var program = programs[features];
        if (briefed.Add(program))
            program.SetScene(scene);
        // The rows go up only now, since BindLightmap may still have changed them.
        program.Use(rows);
        Pipeline.Faces(material.TwoSided, mirrored: rows.Model.GetDeterminant() < 0);
        Gl.SetDepthOffset(-0.6f * material.DepthBias, -4 * material.DepthBias);
        store.Bind(renderer.Mesh!);
        drawer.Draw(list.RangesOf(item));
    }

    static DrawConstants RowsFor(MeshRenderer renderer, Vector3 eye, float night)
    {
        var (material, model) = (renderer.Material, renderer.Node.WorldMatrix);
        model.Translation -= eye;
        // Squared lengths of the matrix rows, that is, the squared scale per axis: a scale of 2
        // gives 4, and 0.25 once inverted below. The floor of 1e-12 there keeps a flattened axis
        // from dividing by zero.
        var scale = new Vector3(model.X.LengthSquared(), model.Y.LengthSquared(), model.Z.LengthSquared());
        // Additive things fade by alpha as well: at night 0.25, a night-only one with alpha 0.8 is
        // drawn with 0.2.
        var shining = material.EmitsOnlyAtNight ? night : 1;
        var tint = (material.Color * renderer.Tint).ToVector();
        var isAdditive = material.Surface == Surface.Additive;
        var emission = shining * SceneConstants.Linear(material.Emission);
        return new DrawConstants
        {
            Model = model,
            Tint = isAdditive ? tint with { W = tint.W * shining } : tint,
            Tiling = new Vector4(material.Tiling, material.Offset.X, material.Offset.Y),
            Emission = new Vector4(emission, isAdditive ? 0 : 1),
            Finish = new Vector4(material.Gloss, material.Metal, material.Bends ? 1 : 0, material.Haze),
            InverseScaleSquared = new Vector4(Vector3.One / Vector3.Max(scale, new Vector3(1e-12f)), material.LitAsFront ? 1 : 0),
        };
    }

    static SurfaceFeatures When(bool condition, SurfaceFeatures features) => condition ? features : SurfaceFeatures.None;

    SurfaceFeatures BindMaterial(Material material, bool shines)
    {
        var mapsEmission = shines && material.EmissionTexture is not null;
        if (mapsEmission)
            store.Bind(material.EmissionTexture!, TextureSlot.EmissionMap, NoEmission);
        // An emission map brings the Textured switch with it, so a material without a colour
        // texture gets white, which leaves its tint unchanged.
        if (mapsEmission || material.Texture is not null)
            store.Bind(material.Texture ?? Texture.White, TextureSlot.ColorMap, Texture.White);

        return When(mapsEmission, SurfaceFeatures.EmissionMap | SurfaceFeatures.Textured)
            | When(material.Texture is not null, SurfaceFeatures.Textured)
            | When(material.Surface == Surface.Cutout, SurfaceFeatures.Cutout)
            | When(material.IsBlended, SurfaceFeatures.Blended)
            | When(material.Unlit || material.Surface == Surface.Additive, SurfaceFeatures.Unlit);
    }

    /// <summary>
    /// Leaves and glass cover many pixels, and show next to nothing of the ground's shade; glass shows no shadow.
    /// </summary>
    static SurfaceFeatures Needless(Material material, SceneLighting lighting) =>
        When(material is { Surface: not Surface.Opaque, DepthBias: 0 } && lighting.Night == 0, SurfaceFeatures.Lightmapped)
        | When(material is { IsBlended: true, DepthBias: 0 }, SurfaceFeatures.Shadowed)
        | When(!material.FadesNear, SurfaceFeatures.FadesNear);

    static SurfaceFeatures Finishing(MeshRenderer renderer, SceneLighting lighting)
    {
        var material = renderer.Material;
        var isWeathered = material.Weathers && lighting.Wetness + lighting.SnowCover > 0;
        // Snow alone counts here too: with no wetness and a snow cover of 0.5, an opaque thing
        // that weathers turns glossy unless it is matt.
        var isWet = isWeathered && material.Surface == Surface.Opaque;
        var isGlossy = !material.Matt && (isWet || renderer.Mesh!.HasGloss || material.Gloss + material.Metal > 0);
        // Indoors is added only along with Glossy, so other things use the same program indoors
        // and out.
        return When(isWeathered, SurfaceFeatures.Weathered)
            | When(isGlossy, SurfaceFeatures.Glossy | When(lighting.Indoors, SurfaceFeatures.Indoors));
    }

    /// <summary>Only baked things take a lightmap's shade; a moving thing takes just the lamp light where it is.</summary>
    void BindLightmap(MeshRenderer renderer, RenderWorld world, ref DrawConstants rows)
    {
        // A renderer's own baked lightmap wins; otherwise the one found under the middle of its
        // bounds serves.
        var baked = lightmaps.Baked(renderer.LightmapIndex);
        if ((baked ?? lightmaps.Under(renderer.WorldBounds.Center)) is not { } lightmap)
        {
            // Black replaces whatever lightmap the previous item left bound, and the lightmap rows
            // stay zero.
            store.Bind(NoLightmap, TextureSlot.Lightmap);
            return;
        }

        store.Bind(world.Lightmaps[lightmap.Index], TextureSlot.Lightmap, NoLightmap);
        (rows.ToLightmapU, rows.ToLightmapV) = (lightmap.ToU, lightmap.ToV);
        // The first number tells the shader whether the lightmap was baked for this thing (1) or
        // merely lies beneath it (0).
        rows.Lighting = new Vector4(baked is null ? 0 : 1, lightmap.GroundHeight, 0, 0);
    }
}
